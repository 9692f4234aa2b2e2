using Mirelune.Game.Flow.Data;
using Mirelune.Game.Framework.Areas;

namespace Mirelune.Game.Status;

/// <summary>
/// A status manager's change event: one for each burst of changes within 30 ms of game time, and
/// none until the manager holds data. The delayed call counts as finished before it publishes, so a
/// subscriber's own change starts a new burst.
/// </summary>
internal sealed class ChangeNotice(string target) : IDisposable
{
    private readonly DelayedFunctionCall _delayedFunc = new(Config.DefaultDelayCall);

    public event Action<CommonDataEvent>? Changed;

    /// <summary>Set once the manager has installed its data; changes before then are not told.</summary>
    public bool IsEnabled { get; set; }

    public void Notify(bool immediately)
    {
        if (immediately)
        {
            _delayedFunc.Stop();
            Dispatch();
        }
        else if (!_delayedFunc.IsRunning)
        {
            _delayedFunc.Start(Dispatch);
        }
    }

    public void Dispose()
    {
        _delayedFunc.Dispose();
        Changed = null;
    }

    /// <summary>Tells the change now, if the manager holds data.</summary>
    public void Dispatch()
    {
        if (IsEnabled)
        {
            Changed?.Invoke(CommonDataEvent.Changed(target));
        }
    }
}
