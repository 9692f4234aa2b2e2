using Mirelune.Game.Settings;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>The player's volume settings for effects and voices, which a script's sound starts at.</summary>
internal static class DeviceVolumes
{
    public static float Effect => LocalSettingManager.Instance.volumeEffect;

    public static float Voice => LocalSettingManager.Instance.volumeVoice;
}
