/*
 * Registers the sprint scene and its start dialog in one chain, under the ids that the scene
 * context and the dialog command use.
 */
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.MiniGames.Sprint;

/// <summary>The sprint race scene and its start card.</summary>
internal sealed class SprintRaceRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Scene<SprintRaceSceneContext>(SceneFactory.SprintRaceScene)
        .Dialog<SprintRaceStartDialog>(DialogIds.SprintRaceStartDialog);
}
