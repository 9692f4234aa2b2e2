using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Storage.Server;

/// <summary>
/// "The service cannot be reached": a message with one close button, run before an action that
/// needs the server. Its close, by the button or the back key, calls <paramref name="callback"/> when there is one;
/// otherwise it closes every dialog.
/// </summary>
public sealed class CmdShowUnavailableServiceDialog(Action? callback = null) : Command
{
    private DialogManager? _manager;

    public override void Execute()
    {
        _manager = Dialogs;
        _manager.DialogManagerEvent += OnDialogEvent;
        var message = Texts.Get(NetworkStatus.hasNetworkConnection() ? "server_common_error" : "dialog_msg_network_disconnect");
        var format = new TextFormat { Family = CustomFont.Family, Size = 27, Align = TextAlign.Center, Overflow = TextOverflow.Shrink, MinSize = 20 };
        Presenter!.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(message, [ErrorDialogRows.ButtonClose])
        {
            Background = SimpleDialogBackgrounds.End,
            ButtonY = -130,
            MessageFormat = format,
        }));
    }

    private void OnDialogEvent(DialogManagerData data)
    {
        if (data is not { Id: DialogIds.SimpleDialog, Status: DialogStatus.Close })
        {
            return;
        }

        _manager!.DialogManagerEvent -= OnDialogEvent;
        if (callback is not null)
        {
            callback();
        }
        else
        {
            _manager.CloseAll(null);
        }
    }
}
