/*
 * Ties the heroine status scene's name to its context and four dialog ids to their dialog types in
 * one chain on the registry; the presenter's close handler later matches HeroinePresentDialog by
 * the same id.
 */
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.HeroineStatus.Dialogs;

namespace Mirelune.Game.HeroineStatus;

/// <summary>The heroine status scene and its dialogs.</summary>
internal sealed class HeroineStatusRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Scene<HeroineStatusSceneContext>(HeroineStatusSceneContext.SceneName)
        .Dialog<EventProgressDialog>(DialogIds.EventProgressDialog)
        .Dialog<HeroineProfileDialog>(DialogIds.HeroineProfileDialog)
        .Dialog<HeroinePresentDialog>(DialogIds.HeroinePresentDialog)
        .Dialog<HeroineCostumeBuyDialog>(DialogIds.HeroineCostumeBuyDialog);
}
