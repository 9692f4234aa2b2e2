using Mirelune.Game.Framework.Areas;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>The player's volume settings for effects and voices, which a script's sound starts at.</summary>
internal static class DeviceVolumes
{
    public static float Effect => Setting("local settings: effect volume");

    public static float Voice => Setting("local settings: voice volume");

    // Until the device settings exist every channel plays at full volume, the settings' default.
    private static float Setting(string name)
    {
        Pending.Feature(name);
        return 1f;
    }
}
