using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Script;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.EventScene;

/// <summary>The music an event plays, and a script's sounds, of which a voice speaks through the heroine on stage.</summary>
public static class EventSounds
{
    /// <summary>The music id that silences the music.</summary>
    public const string NoMusic = "no_bgm";

    /// <summary>
    /// The event's music: its own, else the season's for common and NPC events, the place's for a
    /// date, and otherwise the heroine's.
    /// </summary>
    public static string? MusicFor(EventInfo e)
    {
        ArgumentNullException.ThrowIfNull(e);
        var id = e.BgmId;
        if (!string.IsNullOrEmpty(id))
        {
            return id;
        }

        return e.TargetId == CharacterID.COMMON || e.EventType == EventType.NPC
            ? SoundHelper.GetBGMIdBySeason(AssetServices.Instance.Season())
            : e.EventType == EventType.DATE && e.Place is { } place && SoundHelper.GetBGMIdBySpotID(place) is { } spotMusic
                ? spotMusic
                : SoundHelper.GetBGMIdByHeroineID(e.TargetId ?? "", false);
    }

    /// <summary>Plays a script's sound; a voice speaks through the heroine on stage, moving her mouth.</summary>
    public static void Play(SoundPlayInfo sound, float volume, bool isFade, FrontModelView? puppet)
    {
        ArgumentNullException.ThrowIfNull(sound);
        if (sound.Type != SoundWrapper.TYPE_VOICE)
        {
            SoundWrapper.PlaySound(sound.Type, sound.SoundName, AssetPath.GetSoundPath(sound.Type, sound.SoundName), isFade, sound.IsLoop, volume);
            return;
        }

        var bundle = AssetPath.GetHeroineVoiceBundleID(sound.SoundName);
        if (AssetPath.GetSoundPath(SoundWrapper.TYPE_VOICE, sound.SoundName) is not { } path || string.IsNullOrEmpty(bundle))
        {
            Log.Warning(nameof(EventScenePresenter), $"PlaySound >> no voice is named {sound.SoundName}.");
            return;
        }

        if (puppet is { } model)
        {
            model.PlayLipSyncAudio(bundle, sound.SoundName, path, null);
        }
        else
        {
            SoundManager.Instance.PlayVoice(bundle, path, sound.SoundName, null);
        }

        if (volume != -1f)
        {
            SoundManager.Instance.VoiceVolume = volume;
        }
    }
}
