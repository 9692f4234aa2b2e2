using Mirelune.Engine.Text;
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
    public override void Execute()
    {
        var message = Texts.Get(NetworkStatus.hasNetworkConnection() ? "server_common_error" : "dialog_msg_network_disconnect");
        var format = new TextFormat { Family = CustomFont.Family, Size = 27, Align = TextAlign.Center, Overflow = TextOverflow.Shrink, MinSize = 20 };
        ShowEndMessage(message, [ErrorDialogRows.ButtonClose], format, (dialogs, _) =>
        {
            if (callback is not null)
            {
                callback();
            }
            else
            {
                dialogs.CloseAll(null);
            }
        });
    }
}
