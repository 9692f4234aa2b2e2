/*
 * Moves the mouth in two ways: with a voice played through SoundManager, whose events arrive in
 * OnVoiceEvent, and by a coroutine that sets random openings while IsPlayingLipSync is true.
 * Either way the mouth goes to Override blending at the start and is reset at the end. _curSoundId
 * decides which voice may touch the mouth, and _lipSyncPriority decides which requests may switch
 * the random movement.
 */
using Mirelune.Engine.Audio;
using Mirelune.Engine.Puppets;
using Mirelune.Engine.Timing;
using Mirelune.Game.Assets.Sound;

namespace Mirelune.Game.Assets.Models;

public sealed partial class FrontModelView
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
        // Set before the play call, because OnVoiceEvent ignores a START whose id is not the
        // current one. A late STOP of the previous voice no longer matches either, so it cannot
        // reset the mouth under the new one.
        _curSoundId = voiceId;
        _eventHandler = eventHandler ?? _eventHandler;
        SoundManager.Instance.PlayVoice(assetBundleId, path, voiceId, OnVoiceEvent);
    }

    public void PlayLipSyncAudio(SoundInfo soundInfo, SoundPlayerEvent? eventHandler)
    {
        _curSoundId = soundInfo.Id;
        _eventHandler = eventHandler ?? _eventHandler;
        // This replaces any handler the SoundInfo carried; only one passed as eventHandler, or
        // kept from an earlier call, is forwarded to.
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
            // Nothing to switch, but a stronger request still raises the bar for later ones.
            _lipSyncPriority = priority > _lipSyncPriority ? priority : _lipSyncPriority;
            return;
        }

        if (use)
        {
            _lipSyncPriority = priority;
            // Must be true before RandomMouth reaches its loop check, or the coroutine ends
            // without moving the mouth.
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
        _randomMouth = Host.Scheduler.Start(RandomMouth(), Node);
    }

    public void StopLipsync()
    {
        _randomMouth?.Stop();
        _randomMouth = null;
    }

    public void SetMouthOpening(float value)
    {
        if (Puppet is { } puppet)
        {
            puppet.Mouth.Opening = value;
        }
    }

    public void SetMouthBlendMode(MouthBlend blendMode)
    {
        if (Puppet is { } puppet)
        {
            puppet.Mouth.Blend = blendMode;
        }
    }

    public void ResetMouthBlendMode() => Puppet?.Mouth.Reset();

    private void OnVoiceEvent(string type, string id, AudioSource? source)
    {
        // Runs before the id check, so the listener also hears events of a voice that has since
        // been replaced.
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
        while (IsPlayingLipSync && Puppet is { } puppet)
        {
            // From 0.6 the next opening falls between -0.2 and 0.3; from 0.4 it falls between 0.12
            // and 0.7, so the mouth may open further twice running.
            puppet.Mouth.Opening = puppet.Mouth.Opening > 0.5f ? Host.Random.Range(-0.2f, 0.3f) : Host.Random.Range(0.12f, 0.7f);
            yield return Wait.Seconds(Host.Random.Range(0.1f, 0.2f));
        }
    }
}
