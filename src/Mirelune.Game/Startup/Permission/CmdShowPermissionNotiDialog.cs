using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;

namespace Mirelune.Game.Startup.Permission;

/// <summary>Shows the permission notice; its button asks for the permission, closes the notice and tells <paramref name="asked"/>.</summary>
public sealed class CmdShowPermissionNotiDialog(string permissionId, Action? asked = null) : DialogCommand<PermissionNotiDialog>
{
    private readonly DialogInfo _info = new() { Id = PermissionNotiDialog.ID };

    public override string DialogId => PermissionNotiDialog.ID;

    // The notice is drawn, not pictured.
    protected override IEnumerable<DialogPicture> Pictures() => [];

    protected override PermissionNotiDialog? Open() => Show(_info);

    protected override void OnOpened(PermissionNotiDialog dialog)
    {
        dialog.SetMessage(permissionId == PermissionHelper.STORAGE_WRITE ? Texts.Get("permission_rejected_write_external_storage") : "");
        dialog.SetButtonEvent(() =>
        {
            PermissionHelper.RequestPermission(permissionId);
            Close();
            asked?.Invoke();
        });
    }
}
