using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Script;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.EventScene;

public sealed partial class EventScenePresenter
{
    /// <summary>
    /// The event's music: its own, else the season's for common and NPC events, the place's for a
    /// date, and otherwise the heroine's. "no_bgm" silences the music.
    /// </summary>
    public override void PlayBGM()
    {
        if (eventInfo is not { } e)
        {
            return;
        }

        var id = e.BgmId;
        if (string.IsNullOrEmpty(id))
        {
            id = e.TargetId == CharacterID.COMMON || e.EventType == EventType.NPC
                ? SoundHelper.GetBGMIdBySeason(AssetServices.Instance.Season())
                : e.EventType == EventType.DATE && e.Place is { } place && SoundHelper.GetBGMIdBySpotID(place) is { } spotMusic
                    ? spotMusic
                    : SoundHelper.GetBGMIdByHeroineID(e.TargetId ?? "", false);
        }

        if (id == "no_bgm")
        {
            StopBGM(fadeOut: true);
        }
        else if (!string.IsNullOrEmpty(id))
        {
            PlayBGM(id);
        }
    }

    public void PlayBGM(string id)
    {
        SoundWrapper.PlaySound(SoundWrapper.TYPE_BGM, id, isFade: true, isLoop: true);
        if (Model is { } model)
        {
            model.currentBGM = new SoundPlayInfo(SoundWrapper.TYPE_BGM, id, AssetPath.GetSoundPath(SoundWrapper.TYPE_BGM, id) ?? "", true, null);
        }
    }

    /// <summary>Plays a script's sound; a voice speaks through the heroine on stage, moving her mouth.</summary>
    public void PlaySound(SoundPlayInfo sound, float volume, bool isFade)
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
            Log.Warning(TAG, $"PlaySound >> no voice is named {sound.SoundName}.");
            return;
        }

        if (StageView?.PuppetModel is { } model)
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

    public static void StopSound(SoundPlayInfo sound, bool fadeOut)
    {
        ArgumentNullException.ThrowIfNull(sound);
        SoundWrapper.StopSound(sound.Type, sound.SoundName, fadeOut);
    }

    /// <summary>Ends the event: the scene is not kept nor remembered, and the game flow is told where to go.</summary>
    public void OnEventFinished(int result)
    {
        if (GetContext() is not { } context || eventInfo is not { } e || _isFinishedEvent)
        {
            return;
        }

        if (GetSceneInfo() is { } info)
        {
            info.UseHistoryStack = false;
            info.KeepCondition = false;
        }

        if (Model?.currentEffect is { } effect)
        {
            StopSound(effect, fadeOut: true);
        }

        _isFinishedEvent = true;
        _skip.End();
        Log.Debug(TAG, () => $"OnEventFinished >> result {result}, event type {e.EventType}");
        if (EventEnd.IsRecorded(e))
        {
            GameHistoryManager.Instance.UpdateEventInfo(e);
        }

        context.SendNotification(EventEnd.For(e, result));
    }
}
