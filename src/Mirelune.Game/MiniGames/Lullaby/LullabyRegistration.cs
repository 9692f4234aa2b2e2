/*
 * Registers the call's scene context and its stop dialog under their ids, so that opening either
 * id leads to the type named here.
 */
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.MiniGames.Lullaby;

/// <summary>The good-night call and its stop question.</summary>
internal sealed class LullabyRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Scene<LullabySceneContext>(SceneFactory.LullabyScene)
        .Dialog<LullabyStopDialog>(DialogIds.LullabyStopDialog);
}
