using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Flow;
using Mirelune.Game.Script;

namespace Mirelune.Game.EventScene;

public sealed partial class EventScenePresenter
{
    /// <summary>The event's music, its own or the one its kind of event plays; "no_bgm" silences the music.</summary>
    public override void PlayBGM()
    {
        if (eventInfo is not { } e)
        {
            return;
        }

        var id = EventSounds.MusicFor(e);
        if (id == EventSounds.NoMusic)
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
    public void PlaySound(SoundPlayInfo sound, float volume, bool isFade) => EventSounds.Play(sound, volume, isFade, StageView?.PuppetModel);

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
