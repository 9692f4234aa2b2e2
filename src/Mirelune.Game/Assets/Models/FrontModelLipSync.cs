using Mirelune.Engine.Audio;
using Mirelune.Engine.Puppets;
using Mirelune.Engine.Timing;
using Mirelune.Game.Assets.Sound;

namespace Mirelune.Game.Assets.Models;

/// <summary>
/// A model's mouth: it follows the voice she speaks with, or opens and closes at random while she
/// talks without one; a request of lower priority than the running one is ignored.
/// </summary>
public sealed class FrontModelLipSync(FrontModelView view)
{
    private AudioSource? _voiceSource;
    private string? _curSoundId;
    private SoundPlayerEvent? _eventHandler;
    private LipSyncPriority _lipSyncPriority;
    private Coroutine? _randomMouth;

    public bool IsPlayingLipSync { get; private set; }

    /// <summary>Plays a voice and moves the mouth with it; a handler given here hears every voice event from now on.</summary>
    public void PlayLipSyncAudio(string assetBundleId, string voiceId, string path, SoundPlayerEvent? eventHandler)
    {
        _curSoundId = voiceId;
        _eventHandler = eventHandler ?? _eventHandler;
        SoundManager.Instance.PlayVoice(assetBundleId, path, voiceId, OnVoiceEvent);
    }

    public void PlayLipSyncAudio(SoundInfo soundInfo, SoundPlayerEvent? eventHandler)
    {
        _curSoundId = soundInfo.Id;
        _eventHandler = eventHandler ?? _eventHandler;
        soundInfo.EventHandler = OnVoiceEvent;
        SoundManager.Instance.PlayVoice(soundInfo);
    }

    /// <summary>Back to the motions' own mouth.</summary>
    public void StopLipSyncAudio()
    {
        _voiceSource = null;
        ResetMouthBlendMode();
    }

    /// <summary>Random mouth movement on or off; a request of lower priority than the current one is ignored.</summary>
    public void SetAutoLipsync(bool use, LipSyncPriority priority)
    {
        if (priority < _lipSyncPriority)
        {
            return;
        }

        if (use == IsPlayingLipSync)
        {
            _lipSyncPriority = priority > _lipSyncPriority ? priority : _lipSyncPriority;
            return;
        }

        if (use)
        {
            _lipSyncPriority = priority;
            IsPlayingLipSync = true;
            SetMouthBlendMode(MouthBlend.Override);
            StartLipsync();
        }
        else
        {
            _lipSyncPriority = LipSyncPriority.None;
            IsPlayingLipSync = false;
            StopLipsync();
            ResetMouthBlendMode();
        }
    }

    public void StartLipsync()
    {
        StopLipsync();
        _randomMouth = view.Host.Scheduler.Start(RandomMouth(), view.Node);
    }

    public void StopLipsync()
    {
        _randomMouth?.Stop();
        _randomMouth = null;
    }

    public void SetMouthOpening(float value)
    {
        if (view.Puppet is { } puppet)
        {
            puppet.Mouth.Opening = value;
        }
    }

    public void SetMouthBlendMode(MouthBlend blendMode)
    {
        if (view.Puppet is { } puppet)
        {
            puppet.Mouth.Blend = blendMode;
        }
    }

    public void ResetMouthBlendMode() => view.Puppet?.Mouth.Reset();

    /// <summary>Each step: the mouth opens with the voice's loudness while it plays.</summary>
    public void Follow(Puppet puppet)
    {
        if (_voiceSource is { IsPlaying: true } voice)
        {
            puppet.Mouth.SetLoudness(voice.Loudness);
        }
    }

    /// <summary>The model goes: the random mouth stops and the motions get their mouth back.</summary>
    public void Stop()
    {
        StopLipsync();
        StopLipSyncAudio();
    }

    private void OnVoiceEvent(string type, string id, AudioSource? source)
    {
        _eventHandler?.Invoke(type, id, source);
        if (id != _curSoundId)
        {
            return;
        }

        switch (type)
        {
            case SoundPlayer.START:
                SetMouthBlendMode(MouthBlend.Override);
                _voiceSource = source;
                break;
            case SoundPlayer.COMPLETE or SoundPlayer.STOP:
                _curSoundId = null;
                StopLipSyncAudio();
                break;
        }
    }

    private IEnumerator<object?> RandomMouth()
    {
        yield return Wait.Seconds(0.1f);
        while (IsPlayingLipSync && view.Puppet is { } puppet)
        {
            puppet.Mouth.Opening = puppet.Mouth.Opening > 0.5f ? view.Host.Random.Range(-0.2f, 0.3f) : view.Host.Random.Range(0.12f, 0.7f);
            yield return Wait.Seconds(view.Host.Random.Range(0.1f, 0.2f));
        }
    }
}
