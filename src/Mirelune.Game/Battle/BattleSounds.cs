/*
 * Plays the battle's sounds through SoundManager: Effect and Music each build the asset path from
 * an id and its category, "effect" or "bgm", and pass that same id along.
 */
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;

namespace Mirelune.Game.Battle;

/// <summary>The battle's music and its cartoon sounds.</summary>
public static class BattleSounds
{
    public const string BGM_BATTLE = "bgm412";
    public const string BGM_WIN = "bgm403";
    public const string BGM_LOSE = "bgm404";
    public const string CRITICAL = "am029";
    public const string SWING = "am031";
    public const string EVADE = "am032";
    public const string GUARD = "am033";
    public const string HIT = "am034";
    public const string BUTTON = "effect00007";

    public static void Effect(string id) =>
        SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundPath("effect", id)!, id, false, false, false);

    /// <summary>
    /// Asks for the previous music to stop, so the result's tune replaces the battle's.
    /// </summary>
    public static void Music(string id, bool loop) =>
        SoundManager.Instance.PlayBgm(AssetPath.ID_ASSET_BUNDLE_BGM, AssetPath.GetSoundPath("bgm", id)!, id, isLoop: loop, isFadeIn: true, prevSoundStop: true);
}
