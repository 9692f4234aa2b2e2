using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Framework.Areas;

/// <summary>The framework's own scene and dialogs: the loading scene and the ids shown by the simple dialog.</summary>
internal sealed class FrameworkRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry)
    {
        registry.Scene(SceneController.LoadingScene, LoadingScene.Build);
        foreach (var id in DialogIds.SimpleDialogIds)
        {
            registry.Dialog<SimpleDialog>(id);
        }
    }
}
