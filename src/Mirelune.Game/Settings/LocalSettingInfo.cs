namespace Mirelune.Game.Settings;

/// <summary>
/// The device settings as saved under "localSettingInfo". A field missing from a stored record keeps
/// the value it is constructed with, which is why only the push wish starts true here; a first start
/// gets the defaults of <see cref="LocalSettingManager"/> instead.
/// </summary>
public sealed class LocalSettingInfo
{
    public float VolumeBGM { get; set; }

    public float VolumeVoice { get; set; }

    public float VolumeEffect { get; set; }

    /// <summary>Typing speed of the message window, 1 slowest to 5 fastest.</summary>
    public int ScriptSpeed { get; set; }

    public float BoardGameMapScale { get; set; }

    /// <summary>Tutorial type to whether the player finished it.</summary>
    public Dictionary<string, bool>? CompleteHelps { get; set; }

    /// <summary>The bit mask that older saves kept the finished tutorials in; zero once loaded.</summary>
    public int SkipHelp { get; set; }

    public bool SkipParameterAdDialog { get; set; }

    /// <summary>1 when the phone may vibrate.</summary>
    public int VibeToggle { get; set; }

    public bool EnableLogView { get; set; }

    public bool PushNotification { get; set; } = true;
}
