using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Settings;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Storage;

/// <summary>
/// Asks the player what becomes of a save that cannot simply go on: one damaged on this device, or
/// one the server holds further on than this device's. It is the common alert, above every other
/// dialog, under an id and button names of its own; <paramref name="chosen"/> hears which choice.
/// </summary>
public sealed class SaveRescueDialog(SaveRescueDialog.Kind kind, Action<SaveRescueDialog.Choice> chosen) : Command
{
    /// <summary>The save on this device did not read: restore the server's copy, or go on from what was read.</summary>
    public const string DamagedId = "SaveDamagedDialog";

    /// <summary>The server's save is further on than this device's: keep the server's, or replace it with this one.</summary>
    public const string NewerOnServerId = "ServerSaveNewerDialog";

    public const string RestoreServerButton = "SaveRestoreServerButton";
    public const string GoOnButton = "SaveGoOnButton";
    public const string KeepServerButton = "SaveKeepServerButton";
    public const string KeepDeviceButton = "SaveKeepDeviceButton";

    /// <summary>What the dialog asks about.</summary>
    public enum Kind
    {
        /// <summary>Some saved values did not read and were kept aside.</summary>
        Damaged,

        /// <summary>The store's file itself was damaged; what could be read was kept.</summary>
        StoreDamaged,

        /// <summary>The server's save is further on than this device's.</summary>
        NewerOnServer,
    }

    /// <summary>The player's answer.</summary>
    public enum Choice
    {
        /// <summary>Take the server's save (restore it, or keep it as it is).</summary>
        ServerCopy,

        /// <summary>Go on with this device's save; it may replace the server's at the next upload.</summary>
        DeviceCopy,
    }

    private DialogManager? _manager;

    public string Id => kind == Kind.NewerOnServer ? NewerOnServerId : DamagedId;

    public override void Execute()
    {
        _manager = Dialogs;
        var (message, buttons, names) = kind switch
        {
            Kind.NewerOnServer => ("save_newer_message", new[] { "save_button_use_device", "save_button_keep_server" }, new[] { KeepDeviceButton, KeepServerButton }),
            Kind.StoreDamaged => ("save_damaged_store_message", ["save_button_go_on", "save_button_restore"], [GoOnButton, RestoreServerButton]),
            _ => ("save_damaged_message", ["save_button_go_on", "save_button_restore"], [GoOnButton, RestoreServerButton]),
        };
        var info = new SimpleErrorDialogInfo
        {
            Id = Id,
            TitleString = Texts.Get(kind == Kind.NewerOnServer ? "save_newer_title" : "save_damaged_title"),
            MessageString = Texts.Get(message),
            BtnTxts = buttons,
            ButtonNames = names,
            DimmingAlpha = CmdShowCommonErrorDialog.DIMMING,
        };
        if (_manager.Open(info) is not SimpleErrorDialog dialog)
        {
            return;
        }

        dialog.SetButtonEvent(OnButton);
        dialog.ChangeSortOrder(CmdShowCommonErrorDialog.SORT_ORDER);
    }

    private void OnButton(SimpleDialogButtonData data)
    {
        if (data.Status == TouchType.Clicked)
        {
            _manager?.Close(Id, data.LabelKey);
            chosen(data.Name is RestoreServerButton or KeepServerButton ? Choice.ServerCopy : Choice.DeviceCopy);
        }
    }
}
