using System.Globalization;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Profile;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Status;

/// <summary>
/// The one owner of the player's live record. Changes publish one change event per burst (30 ms on
/// the step clock), on which the game-data coordinator saves the record under "playerStatusInfo".
/// Nothing is published before a record has been installed.
/// </summary>
public sealed partial class PlayerStatusManager : IDisposable
{
    public const string TAG = nameof(PlayerStatusManager);

    private readonly ChangeNotice _notice = new(TAG);
    private readonly ActingPowerCharger _charger;

    private PlayerStatusManager() => _charger = new ActingPowerCharger(this);

    public static PlayerStatusManager Instance => GameHost.Current.Singletons.Get(static () => new PlayerStatusManager());

    public event Action<CommonDataEvent>? OnChangeValues
    {
        add => _notice.Changed += value;
        remove => _notice.Changed -= value;
    }

    // Reads give a new game's values until a record is installed; nothing is announced before then.
    public PlayerStatusInfo Info { get; private set; } = DefaultData.GetPlayerStatusInfo();

    /// <summary>Where rune effects are looked up: the rune manager's catalogue, unless a test hands in its own.</summary>
    public IRuneCatalogue RuneCatalogue { get; set; } = Status.RuneCatalogue.Instance;

    public bool alreadySeenPrologue
    {
        get => Info.AlreadySeenPrologue;
        set
        {
            Info.AlreadySeenPrologue = value;

            // Kept in the save at once: a prologue seen and then lost to a quit would play again.
            NotifyChanged();
        }
    }

    public float mire
    {
        get => Info.Mire;
        set
        {
            PlayerStatusRules.SetMire(Info, value);
            NotifyChanged();
        }
    }

    public float ruby
    {
        get => Info.Ruby;
        set
        {
            PlayerStatusRules.SetRuby(Info, value);
            NotifyChanged();
        }
    }

    /// <summary>Written without bounds or event; the board game announces it itself.</summary>
    public int nightPoint
    {
        get => Info.NightPoint;
        set => Info.NightPoint = value;
    }

    public int stress
    {
        get => Info.Stress;
        set => PlayerStatusRules.SetStress(Info, value);
    }

    public int condition
    {
        get => Info.Condition;
        set => PlayerStatusRules.SetCondition(Info, value);
    }

    public int healthState
    {
        get => Info.HealthState;
        set => Info.HealthState = value;
    }

    public bool actingPowerInfinite
    {
        get => Info.ActingPowerInfinite;
        set
        {
            Info.ActingPowerInfinite = value;
            NotifyChanged();
        }
    }

    public PlayerStatusInfo GetPlayerStatusInfo() => Info;

    /// <summary>Installs the saved record, or with <paramref name="loadDefault"/> a new game's.</summary>
    public void Initialize(bool loadDefault)
    {
        Install(loadDefault ? DefaultData.GetPlayerStatusInfo() : GameDataDao.GetPlayerStatus());

        // A new game's record is written at once, so a reset survives a quit straight after it.
        if (loadDefault)
        {
            NotifyChanged();
        }
    }

    public void Clear() => Install(DefaultData.GetPlayerStatusInfo());

    public void Reload()
    {
        Install(GameDataDao.GetPlayerStatus());
        NotifyChanged();
    }

    public void Save()
    {
        if (_notice.IsEnabled)
        {
            GameDataDao.PutData(DataKey.GameContent.PLAYER_STATUS, Info);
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

    /// <summary>A new game's record that keeps the larger of the old and new currencies and acting power, and the unlimited flag.</summary>
    public void InitializeExceptGoods()
    {
        var old = Info;
        Install(DefaultData.GetPlayerStatusInfo());
        Info.Mire = Math.Max(old.Mire, Info.Mire);
        Info.Ruby = Math.Max(old.Ruby, Info.Ruby);
        Info.NightPoint = Math.Max(old.NightPoint, Info.NightPoint);
        Info.ActingPower = Math.Max(old.ActingPower, Info.ActingPower);
        Info.ActingPowerInfinite = old.ActingPowerInfinite;
        NotifyChanged();
    }

    /// <summary>Publishes the change event at once, or once 30 ms after the first change of a burst.</summary>
    public void NotifyChanged(bool immediately = false) => _notice.Notify(immediately);

    /// <summary>The currencies as one text: a change of it means the save must go to the server.</summary>
    public string ToStringForUpdating() =>
        string.Create(CultureInfo.InvariantCulture, $"mire:{Info.Mire}ruby:{Info.Ruby}NP:{Info.NightPoint}");

    public long GetServerTime() => SystemTimeChecker.Instance.GetServerTime();

    /// <summary>The player's birthday in the fixed birth year, from the "MMDD" the player entered.</summary>
    public DateTime GetBirthday() => BiorhythmType.GetBirthday(UserData.Instance.birthday);

    /// <summary>One of the player's curves today, from -1 to 1; the study rolls add them.</summary>
    public float GetBiorhythm(string type) => BiorhythmType.GetBiorhythm(type, CalendarManager.Instance.date, GetBirthday());

    public void Dispose()
    {
        StopActingPowerCharging();
        _notice.Dispose();
    }

    private void Install(PlayerStatusInfo? record)
    {
        if (record is null)
        {
            return;
        }

        Info = record;
        _notice.IsEnabled = true;
    }
}
