using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Startup.Permission;

/// <summary>Shows the permission notice; its button asks for the permission, closes the notice and tells <paramref name="asked"/>.</summary>
public sealed class CmdShowPermissionNotiDialog(string permissionId, Action? asked = null) : Command
{
    public override void Execute()
    {
        var manager = Dialogs;
        var info = new DialogInfo { Id = PermissionNotiDialog.ID };
        if (manager.PreOpen(info) is null || manager.Open(info) is not PermissionNotiDialog dialog)
        {
            return;
        }

        dialog.SetMessage(permissionId == PermissionHelper.STORAGE_WRITE ? Texts.Get("permission_rejected_write_external_storage") : "");
        dialog.SetButtonEvent(() =>
        {
            PermissionHelper.RequestPermission(permissionId);
            manager.Close(PermissionNotiDialog.ID, null);
            asked?.Invoke();
        });
    }
}
