using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;

namespace Mirelune.Game.Status;

/// <summary>
/// The automatic recharge of acting power: one point per charging period of the server clock up to
/// 100, caught up for the time the game was away, then counted each second while it runs.
/// </summary>
public sealed class ActingPowerCharger(PlayerStatusManager status)
{
    private TimerHandle? _tick;

    /// <summary>Raised each second while the recharge runs below 100, with the acting power.</summary>
    public event Action<int>? Ticked;

    /// <summary>Catches up the points earned while the game was away, then recharges each second. A second start replaces the first.</summary>
    public void Start()
    {
        var info = status.Info;
        if (info.ActingPowerInfinite)
        {
            return;
        }

        var now = status.GetServerTime();
        if (info.ActingpowerChargedTime < 0 || info.ActingpowerChargedTime >= now)
        {
            info.ActingpowerChargedTime = now;
        }

        if (info.ActingPower < PlayerStatusManager.MAX_AUTO_RECHARGE_ACTING_POWER)
        {
            CatchUp();
        }

        Stop();
        _tick = GameHost.Current.Scheduler.Every(PlayerStatusManager.DURATION_FOR_ACTING_POWER_CHARING / 1000f, OnTick);
    }

    public void Stop()
    {
        _tick?.Cancel();
        _tick = null;
    }

    /// <summary>Adds the whole periods passed since the last point; the remainder counts toward the next.</summary>
    public void CatchUp()
    {
        var info = status.Info;
        if (info.ActingPowerInfinite)
        {
            return;
        }

        // Runes that took the whole period away would divide by nothing; such a period earns nothing.
        var period = status.ChargingSeconds * 1000L;
        var now = status.GetServerTime();
        if (period <= 0 || info.ActingpowerChargedTime + period > now)
        {
            return;
        }

        var points = (now - info.ActingpowerChargedTime) / period;
        info.ActingpowerChargedTime += points * period;
        status.UpdateActingPowerWithLimit((int)Math.Min(points, PlayerStatusManager.MAX_ITEM_RECHARGE_ACTING_POWER));
        status.NotifyChanged();
    }

    // The recharge clock stands still while acting power is full, so after spending the first
    // point comes one whole period later.
    private void OnTick()
    {
        var info = status.Info;
        if (info.ActingPowerInfinite)
        {
            return;
        }

        if (info.ActingPower < PlayerStatusManager.MAX_AUTO_RECHARGE_ACTING_POWER)
        {
            CatchUp();
            Ticked?.Invoke(info.ActingPower);
        }
        else
        {
            info.ActingpowerChargedTime = status.GetServerTime();
        }
    }
}
