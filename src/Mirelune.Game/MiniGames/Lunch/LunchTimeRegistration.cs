/*
 * Ties the lunch scene's id to its context and the answer dialog's id to its type, in one chained
 * call on the registry.
 */
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>The lunch walk and its timed question.</summary>
internal sealed class LunchTimeRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Scene<LunchTimeSceneContext>(SceneFactory.LunchTimeScene)
        .Dialog<AnswerChoiceDialog>(DialogIds.AnswerChoiceDialog);
}
