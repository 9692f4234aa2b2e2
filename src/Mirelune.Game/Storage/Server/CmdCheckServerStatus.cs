using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Storage.Server;

/// <summary>
/// Runs a step that needs the server only once the server clock has been synchronised; offline it
/// shows the unavailable-service message instead and the step does not run. Closing the message
/// closes every dialog, unless <paramref name="keepDialogs"/> asks that the dialog the step belongs
/// to stay open, so that the player may try again from it.
/// </summary>
public sealed class CmdCheckServerStatus(Action? callback, bool keepDialogs = false) : Command
{
    public override void Execute()
    {
        Presenter?.GetContext()?.SendNotification(new UINotification(UINotification.BackScene));
        if (!NetworkStatus.hasNetworkConnection())
        {
            Presenter!.ExecuteCommand(new CmdShowUnavailableServiceDialog(keepDialogs ? static () => { } : null));
            return;
        }

        // The step belongs to the scene that asked; one left while the clock was answering runs nothing.
        var asking = Presenter;
        SystemTimeChecker.Instance.SyncServerTime(true, ok =>
        {
            if (ok && asking?.GetContext() is not null)
            {
                callback?.Invoke();
            }
        });
    }
}
