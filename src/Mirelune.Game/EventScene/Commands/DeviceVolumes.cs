using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Settings;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>The player's volume settings for effects and voices, which a script's sound starts at.</summary>
internal static class DeviceVolumes
{
    public static float Effect => LocalSettingManager.Instance.volumeEffect;

    public static float Voice => LocalSettingManager.Instance.volumeVoice;

    /// <summary>The player's volume for a channel by its script type; none for a type that names no channel.</summary>
    public static float? Of(string? type) => type switch
    {
        SoundWrapper.TYPE_BGM => LocalSettingManager.Instance.volumeBGM,
        SoundWrapper.TYPE_EFFECT => Effect,
        SoundWrapper.TYPE_VOICE => Voice,
        _ => null,
    };
}
