using Mirelune.Engine.Diagnostics;

namespace Mirelune.Game.Assets.Sound;

/// <summary>
/// How event scripts play and stop sounds by type ("bgm", "effect") and id. Voices are played by
/// their callers through the voice player or a heroine's model, so a voice here only warns.
/// </summary>
public static class SoundWrapper
{
    public const string TYPE_BGM = "bgm";
    public const string TYPE_EFFECT = "effect";
    public const string TYPE_VOICE = "voice";

    public static void PlaySound(string type, string soundId, bool isFade, bool isLoop, float volume = -1f) =>
        PlaySound(type, soundId, SoundHelper.GetSoundFilePath(type, soundId), isFade, isLoop, volume);

    /// <summary>A volume other than -1 becomes the channel's volume for every later sound too.</summary>
    public static void PlaySound(string type, string soundId, string? path, bool isFade, bool isLoop, float volume)
    {
        var sound = SoundManager.Instance;
        switch (type)
        {
            case TYPE_EFFECT when path is not null:
                sound.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, path, soundId, isLoop, false, false);
                if (volume != -1f)
                {
                    sound.EffectVolume = volume;
                }

                break;
            case TYPE_BGM when path is not null:
                sound.PlayBgm(AssetPath.ID_ASSET_BUNDLE_BGM, path, soundId, isLoop, isFade, true);
                if (volume != -1f)
                {
                    sound.BgmVolume = volume;
                }

                break;
            case TYPE_VOICE:
                Log.Warning(nameof(SoundWrapper), $"PlaySound >> voice {soundId} is played by its caller, not here.");
                break;
        }
    }

    /// <summary>Stops one effect or voice by id; "bgm" stops whatever music plays.</summary>
    public static void StopSound(string type, string soundId, bool fadeOut)
    {
        switch (type)
        {
            case TYPE_EFFECT:
                SoundManager.Instance.StopSound(SoundManager.EFFECT, soundId, fadeOut);
                break;
            case TYPE_VOICE:
                SoundManager.Instance.StopSound(SoundManager.VOICE, soundId, fadeOut);
                break;
            case TYPE_BGM:
                SoundManager.Instance.StopBgm(fadeOut);
                break;
        }
    }
}
