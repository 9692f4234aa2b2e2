/*
 * Gives tour stages a presenter with nothing beyond the base behaviour.
 */
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Dev.Tours.Transitions;

internal sealed class TourStagePresenter : BaseScenePresenter;
