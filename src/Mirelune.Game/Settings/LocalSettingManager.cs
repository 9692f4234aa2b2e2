using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Status;
using Mirelune.Game.Storage;
using Mirelune.Game.UI.Message;

namespace Mirelune.Game.Settings;

/// <summary>
/// The settings of this device: volumes, typing speed, the board's zoom, vibration, the push wish,
/// the advert question and the finished tutorials. A change takes effect at once and is reported
/// once per 30 ms burst, so dragging a slider writes the record once.
/// </summary>
public sealed class LocalSettingManager : IDisposable
{
    public const string TAG = nameof(LocalSettingManager);
    public const int MAX_SCRIPT_SPEED = 5;
    public const float MAX_VOLUME = 1;
    public const float DEFAULT_BGM_VOLUME = 0.5f;
    public const float DEFAULT_SOUND_EFFECT_VOLUME = 0.5f;
    public const float DEFAULT_VOICE_VOLUME = 0.5f;
    public const int DEFAULT_SCRIPT_SPEED = 2;
    public const float DEFAULT_BOARD_GAME_SCALE = 0.5f;
    public const bool DEFAULT_PUSH_NOTIFICATION = true;

    /// <summary>The bits older saves gave each tutorial, in the order they are migrated; bit 0 belongs to none.</summary>
    public static readonly IReadOnlyList<(string Name, int Bit)> HELP_COMPARE_VALUES =
    [
        ("TutorialGotoSchool", 0x2),
        ("TutorialAfterSchool", 0x4),
        ("TutorialGotoBed", 0x8),
        ("TutorialMorningCommand", 0x10),
        ("TutorialAfterCommand", 0x20),
        ("TutorialHeroineDetail", 0x40),
        ("TutorialMyStatus", 0x80),
        ("TutorialLunchTime", 0x100),
        ("TutorialGoOut", 0x200),
        ("TutorialGoOutEvent", 0x400),
        ("TutorialPhoneMain", 0x800),
        ("TutorialSuggestDate", 0x1000),
        ("TutorialTalk", 0x2000),
        ("TutorialDate", 0x4000),
        ("TutorialBoardGame", 0x8000),
        ("TutorialBoardGameAttack", 0x10000),
        ("TutorialExam", 0x20000),
    ];

    private readonly ChangeNotice _notice = new(TAG);
    private LocalSettingInfo _info = new();

    public static LocalSettingManager Instance => GameHost.Current.Singletons.Get(static () => new LocalSettingManager());

    public event Action<CommonDataEvent>? OnChangeValues
    {
        add => _notice.Changed += value;
        remove => _notice.Changed -= value;
    }

    public float volumeBGM
    {
        get => _info.VolumeBGM;
        set => Change(() => SoundManager.Instance.BgmVolume = _info.VolumeBGM = value);
    }

    public float volumeVoice
    {
        get => _info.VolumeVoice;
        set => Change(() => SoundManager.Instance.VoiceVolume = _info.VolumeVoice = value);
    }

    public float volumeEffect
    {
        get => _info.VolumeEffect;
        set => Change(() => SoundManager.Instance.EffectVolume = _info.VolumeEffect = value);
    }

    public int scriptSpeed
    {
        get => _info.ScriptSpeed;
        set => Change(() => MessageSettings.Of(GameHost.Current).ScriptSpeed = _info.ScriptSpeed = value);
    }

    public float boardGameMapScale
    {
        get => _info.BoardGameMapScale;
        set => Change(() => _info.BoardGameMapScale = value);
    }

    public int vibeToggle
    {
        get => _info.VibeToggle;
        set => Change(() => _info.VibeToggle = value);
    }

    public bool enablePushNotification
    {
        get => _info.PushNotification;
        set => Change(() => _info.PushNotification = value);
    }

    public bool skipParameterAdDialog
    {
        get => _info.SkipParameterAdDialog;
        set
        {
            if (_info.SkipParameterAdDialog != value)
            {
                Change(() => _info.SkipParameterAdDialog = value);
            }
        }
    }

    /// <summary>Loads the record (defaults on a first start or when it cannot be read), moves the old tutorial mask over and applies the volumes. Raises no change and writes nothing.</summary>
    public void Initialize()
    {
        var stored = LoadPreviousLocalSettingData();
        _info = stored ?? NewRecord();
        if (stored is null && GameDataDao.GetData(DataKey.GameContent.LOCAL_SETTING_INFO, "") is { Length: > 0 })
        {
            // The damaged text is kept aside already; writing the defaults over it means the next
            // start reads them instead of finding the same damage again.
            Save();
        }

        _info.CompleteHelps ??= [];
        MigrateSkipHelp(_info);
        _notice.IsEnabled = true;
        ApplyVolumes();
        MessageSettings.Of(GameHost.Current).ScriptSpeed = _info.ScriptSpeed;
    }

    /// <summary>Sets the sound channels to the player's volumes, as after a scene that turned them up or down.</summary>
    public void ApplyVolumes()
    {
        if (!_notice.IsEnabled)
        {
            return;
        }

        var sound = SoundManager.Instance;
        sound.BgmVolume = _info.VolumeBGM;
        sound.VoiceVolume = _info.VolumeVoice;
        sound.EffectVolume = _info.VolumeEffect;
    }

    public void SetCompleteHelp(string id, bool isComplete)
    {
        (_info.CompleteHelps ??= [])[id] = isComplete;
        NotifyChanged(false);
    }

    /// <summary>Forgets every guide the player has finished, so each shows again on its screen.</summary>
    public void ClearCompleteHelps()
    {
        (_info.CompleteHelps ??= []).Clear();
        NotifyChanged(false);
    }

    public bool IsCompleteHelp(string id) => _info.CompleteHelps?.GetValueOrDefault(id) ?? false;

    public void Save() => GameDataDao.PutData(DataKey.GameContent.LOCAL_SETTING_INFO, _info);

    /// <summary>Immediately cancels a pending report and reports now; otherwise a report 30 ms on covers every change until then.</summary>
    public void NotifyChanged(bool immediately) => _notice.Notify(immediately);

    /// <summary>Tells the change at once, once the settings are loaded.</summary>
    public void DispatchEvent() => _notice.Dispatch();

    /// <summary>The stored record; null when nothing is stored, or when it cannot be read (then kept aside and marked broken).</summary>
    public static LocalSettingInfo? LoadPreviousLocalSettingData() => SavedValue.Read<LocalSettingInfo>(DataKey.GameContent.LOCAL_SETTING_INFO);

    /// <summary>Adds a finished entry for every tutorial whose bit the old mask holds, keeping entries already there, then clears the mask.</summary>
    public static void MigrateSkipHelp(LocalSettingInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (info.SkipHelp == 0)
        {
            return;
        }

        var complete = info.CompleteHelps ??= [];
        foreach (var (name, bit) in HELP_COMPARE_VALUES)
        {
            if ((bit & ~info.SkipHelp) == 0)
            {
                complete.TryAdd(name, true);
            }
        }

        info.SkipHelp = 0;
    }

    public void Dispose() => _notice.Dispose();

    private static LocalSettingInfo NewRecord() => new()
    {
        ScriptSpeed = DEFAULT_SCRIPT_SPEED,
        VolumeBGM = DEFAULT_BGM_VOLUME,
        VolumeVoice = DEFAULT_VOICE_VOLUME,
        VolumeEffect = DEFAULT_SOUND_EFFECT_VOLUME,
        BoardGameMapScale = DEFAULT_BOARD_GAME_SCALE,
        CompleteHelps = [],
        VibeToggle = 1,
        PushNotification = DEFAULT_PUSH_NOTIFICATION,
    };

    private void Change(Action set)
    {
        set();
        NotifyChanged(false);
    }
}
