using System.Globalization;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage;

namespace Mirelune.Game.Status;

/// <summary>
/// The one owner of the player's live record. Changes publish one change event per burst (30 ms on
/// the step clock), on which the game-data coordinator saves the record under "playerStatusInfo".
/// </summary>
public sealed class PlayerStatusManager : IDisposable
{
    public const string TAG = nameof(PlayerStatusManager);
    public const int MAX_AUTO_RECHARGE_ACTING_POWER = 100;
    public const int MAX_ITEM_RECHARGE_ACTING_POWER = 9999;

    private readonly DelayedFunctionCall _delayedFunc = new(Config.DefaultDelayCall);

    public static PlayerStatusManager Instance => GameHost.Current.Singletons.Get(static () => new PlayerStatusManager());

    public event Action<CommonDataEvent>? OnChangeValues;

    public PlayerStatusInfo Info { get; private set; } = DefaultData.GetPlayerStatusInfo();

    public bool alreadySeenPrologue
    {
        get => Info.AlreadySeenPrologue;
        set
        {
            Info.AlreadySeenPrologue = value;
            NotifyChanged();
        }
    }

    public int actingPower => Info.ActingPower;

    public int healthState => Info.HealthState;

    public float mire
    {
        get => Info.Mire;
        set
        {
            PlayerStatusRules.SetMire(Info, value);
            NotifyChanged();
        }
    }

    /// <summary>Loads the saved record; <paramref name="loadDefault"/> (or a missing or unreadable record) installs the new-game record.</summary>
    public void Initialize(bool loadDefault)
    {
        Info = loadDefault ? DefaultData.GetPlayerStatusInfo() : GameDataDao.GetPlayerStatus();
        if (loadDefault)
        {
            NotifyChanged();
        }
    }

    /// <summary>A new play-through after an ending: the subjects, currencies, runes and acting power stay.</summary>
    public void InitializeExceptPlayerParams()
    {
        Info.AlreadySeenPrologue = false;
        Info.HealthState = HealthState.NORMAL;
        Info.Condition = PlayerStatusHelper.MAX_CONDITION;
        Info.Stress = 0;
    }

    public void Save() => GameDataDao.PutData(DataKey.GameContent.PLAYER_STATUS, Info);

    /// <summary>The currencies as one text: a change of it means the save must go to the server.</summary>
    public string ToStringForUpdating() =>
        string.Create(CultureInfo.InvariantCulture, $"{Info.Mire}|{Info.Ruby}|{Info.NightPoint}");

    /// <summary>Adds a signed amount with the 9999 ceiling; -1 while acting power is unlimited.</summary>
    public int UpdateActingPower(int value)
    {
        if (Info.ActingPowerInfinite)
        {
            return -1;
        }

        if (value < 0 || Info.ActingPower < MAX_ITEM_RECHARGE_ACTING_POWER)
        {
            Info.ActingPower = Math.Max(0, Math.Min(Info.ActingPower + value, MAX_ITEM_RECHARGE_ACTING_POWER));
            NotifyChanged();
        }

        return Info.ActingPower;
    }

    /// <summary>
    /// The automatic recharge and a script's gain: never above 100 by this road, but a stock above 100
    /// that was bought stays whole, since a gain must never lower acting power. Costs clamp to 0..100.
    /// </summary>
    public int UpdateActingPowerWithLimit(int value)
    {
        if (Info.ActingPowerInfinite)
        {
            return -1;
        }

        var raised = Math.Clamp(Info.ActingPower + value, 0, MAX_AUTO_RECHARGE_ACTING_POWER);
        Info.ActingPower = value >= 0 ? Math.Max(Info.ActingPower, raised) : raised;
        return Info.ActingPower;
    }

    public void StartActingPowerCharging() => Pending.Feature("acting power recharge");

    public void NotifyChanged()
    {
        if (!_delayedFunc.IsRunning)
        {
            _delayedFunc.Start(() => OnChangeValues?.Invoke(CommonDataEvent.Changed(TAG)));
        }
    }

    public void Dispose() => _delayedFunc.Dispose();
}
