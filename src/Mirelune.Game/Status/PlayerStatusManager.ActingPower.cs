using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Status;

/// <summary>
/// Acting power: what commands cost, bought stock up to 9999, and the advert cool-down; the automatic
/// recharge up to 100 is the charger's.
/// </summary>
public sealed partial class PlayerStatusManager
{
    public const int MAX_AUTO_RECHARGE_ACTING_POWER = 100;
    public const int MAX_ITEM_RECHARGE_ACTING_POWER = 9999;

    /// <summary>The highest acting power at which the shop still sells a recharge.</summary>
    public const int AVAILABLE_RECHARGE_ACTING_POWER_LIMIT = 9899;

    public const int DURATION_FOR_ACTING_POWER_CHARING = 1000;

    /// <summary>How long after an advert the next one may be watched, in seconds.</summary>
    public const int AD_COOL_DOWN_SECONDS = 420;

    /// <summary>Raised each second while the recharge runs below 100, with the acting power.</summary>
    public event Action<int>? OnTickActingPower
    {
        add => _charger.Ticked += value;
        remove => _charger.Ticked -= value;
    }

    public int actingPower => Info.ActingPower;

    /// <summary>Seconds until the next automatic point.</summary>
    public long timeRemaining => ChargingSeconds - ((GetServerTime() - Info.ActingpowerChargedTime) / 1000);

    /// <summary>Seconds until an advert may be watched again (0 or less: now). Writing stores the server time of a watched advert.</summary>
    public long timeRemainingByAD
    {
        get => AD_COOL_DOWN_SECONDS - ((GetServerTime() - Info.AdWatchTime) / 1000);
        set => Info.AdWatchTime = value;
    }

    /// <summary>Seconds one automatic point takes, after the runes' reductions.</summary>
    public int ChargingSeconds => RuneRules.GetActingPowerChargingTime(Info, RuneCatalogue);

    /// <summary>Catches up the points earned while the game was away, then recharges each second. A second start replaces the first.</summary>
    public void StartActingPowerCharging() => _charger.Start();

    public void StopActingPowerCharging() => _charger.Stop();

    /// <summary>Adds the whole periods passed since the last point; the remainder counts toward the next.</summary>
    public void UpdateActingPowerAuto() => _charger.CatchUp();

    /// <summary>Adds a signed amount with the 9999 ceiling; -1 while acting power is unlimited.</summary>
    public int UpdateActingPower(int value)
    {
        if (Info.ActingPowerInfinite)
        {
            return -1;
        }

        if (value < 0 || Info.ActingPower < MAX_ITEM_RECHARGE_ACTING_POWER)
        {
            var next = ActingPowerAfter(value);
            if (next < 1)
            {
                Platform.Analytics.AnalyticsLog.Instance.SendLogToServer(Platform.Analytics.AnalyticsEventId.AP_LIMIT, time: Platform.Analytics.AnalyticsLog.Number(Engine.Hosting.GameHost.Current.Wall.Now.ToUnixTimeSeconds()));
            }

            Info.ActingPower = next;
            NotifyChanged();
        }

        return Info.ActingPower;
    }

    /// <summary>What <see cref="UpdateActingPower"/> of <paramref name="value"/> would leave: never below 0, a gain never past the 9999 ceiling.</summary>
    public int ActingPowerAfter(int value) =>
        value < 0 || Info.ActingPower < MAX_ITEM_RECHARGE_ACTING_POWER
            ? Math.Clamp(Info.ActingPower + value, 0, MAX_ITEM_RECHARGE_ACTING_POWER)
            : Info.ActingPower;

    /// <summary>
    /// The automatic recharge and a script's change: a gain goes no higher than 100 by this road, but
    /// a larger bought stock stays whole, since a gain must never lower acting power; a cost takes
    /// only itself and stops at 0. No event of its own.
    /// </summary>
    public int UpdateActingPowerWithLimit(int value)
    {
        if (Info.ActingPowerInfinite)
        {
            return -1;
        }

        Info.ActingPower = value >= 0
            ? Math.Max(Info.ActingPower, Math.Min(Info.ActingPower + value, MAX_AUTO_RECHARGE_ACTING_POWER))
            : Math.Max(Info.ActingPower + value, 0);
        return Info.ActingPower;
    }

    /// <summary>A refill by an item, also while acting power is unlimited; false when the stock is already full.</summary>
    public bool UpdateActingPowerUsingItem(int value)
    {
        if (Info.ActingPower >= MAX_ITEM_RECHARGE_ACTING_POWER)
        {
            return false;
        }

        Info.ActingPower = Math.Min(Info.ActingPower + value, MAX_ITEM_RECHARGE_ACTING_POWER);
        NotifyChanged();
        return true;
    }
}
