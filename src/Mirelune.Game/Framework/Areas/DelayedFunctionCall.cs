using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;

namespace Mirelune.Game.Framework.Areas;

/// <summary>
/// A one-shot call after a delay in milliseconds of game time. State managers start it only when
/// it is not running, so a burst of changes within the delay produces one notification or save.
/// </summary>
public sealed class DelayedFunctionCall(int delay) : IDisposable
{
    /// <summary>What a negative delay becomes.</summary>
    public const int DefaultDelay = 300;

    private int _delay = delay;
    private TimerHandle? _caller;

    public int Delay
    {
        get => _delay;
        set => _delay = value < 0 ? DefaultDelay : value;
    }

    public bool IsRunning => _caller is not null;

    /// <summary>Starts the timer; a timer already pending is replaced, so only the last start fires.</summary>
    public void Start(Action action)
    {
        _caller?.Cancel();
        TimerHandle? mine = null;
        mine = GameHost.Current.Scheduler.After(Math.Max(0, _delay) / 1000f, () =>
        {
            if (ReferenceEquals(_caller, mine))
            {
                _caller = null;
            }

            action();
        });
        _caller = mine;
    }

    public void Stop()
    {
        _caller?.Cancel();
        _caller = null;
    }

    public void Dispose()
    {
        Stop();
        _delay = -1;
    }
}
