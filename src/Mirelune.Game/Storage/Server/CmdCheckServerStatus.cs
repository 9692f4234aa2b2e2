using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Storage.Server;

/// <summary>
/// Runs a step that needs the server only once the server clock has been synchronised; offline it
/// shows the unavailable-service message instead and the step does not run.
/// </summary>
public sealed class CmdCheckServerStatus(Action? callback) : Command
{
    public override void Execute()
    {
        Presenter?.GetContext()?.SendNotification(new UINotification(UINotification.BackScene));
        if (!NetworkStatus.hasNetworkConnection())
        {
            Presenter!.ExecuteCommand(new CmdShowUnavailableServiceDialog());
            return;
        }

        SystemTimeChecker.Instance.SyncServerTime(true, ok =>
        {
            if (ok)
            {
                callback?.Invoke();
            }
        });
    }
}
