using System.Runtime.ExceptionServices;

namespace Mirelune.Engine.Audio;

/// <summary>
/// Mixes every playing source into one stereo stream. The game thread plays, fades and stops
/// sources and calls <see cref="Update"/> once a step; the device thread pulls samples with
/// <see cref="Render"/>. Without a device the engine calls <see cref="AdvanceWithoutDevice"/>
/// each step before <see cref="Update"/>, so playback keeps time with the step clock.
/// </summary>
public sealed class Mixer(MixerOutput output)
{
    private readonly Lock _gate = new();
    private readonly List<AudioSource> _sources = new(64);
    private readonly List<AudioSource> _ended = new(16);
    private readonly float[] _groupVolumes = [1f, 1f, 1f];
    private float _masterVolume = 1f;
    private double _frameDebt;

    // A mixer for a device has its sound decoders and its streaming thread made now, as the game
    // starts, not in the step that plays the first sound.
    public MixerOutput Output { get; } = WithDecoders(output);

    /// <summary>While paused (the window is minimised) the device gets silence and nothing moves.</summary>
    public bool Paused { get; set; }

    public float MasterVolume
    {
        get => _masterVolume;
        set
        {
            lock (_gate)
            {
                _masterVolume = Math.Clamp(value, 0, 1);
            }
        }
    }

    /// <summary>Sources that have started and not yet been reported ended.</summary>
    public int SourceCount
    {
        get
        {
            lock (_gate)
            {
                return _sources.Count;
            }
        }
    }

    private static MixerOutput WithDecoders(MixerOutput output)
    {
        if (output == MixerOutput.Device)
        {
            SoundDecoder.Warm();
            SoundStreamer.Warm();
        }

        return output;
    }

    public float GetVolume(AudioGroup group) => _groupVolumes[(int)group];

    /// <summary>Sets a channel's volume, 0 to 1; it applies at once to every source of the channel.</summary>
    public void SetVolume(AudioGroup group, float volume)
    {
        lock (_gate)
        {
            _groupVolumes[(int)group] = Math.Clamp(volume, 0, 1);
        }
    }

    /// <summary>Starts a clip; with a fade-in it rises from silence to <paramref name="volume"/>.</summary>
    public AudioSource Play(AudioClip clip, AudioGroup group, bool loop = false, float volume = 1f, float fadeInSeconds = 0f)
    {
        // On a device a long clip streams; a short one decodes whole on a worker, from the start
        // on. Either way the source plays as far as the decoding has come.
        var streamed = Output == MixerOutput.Device && clip.Streams;
        if (Output == MixerOutput.Device && !streamed)
        {
            clip.DecodeAhead();
        }

        var target = Math.Clamp(volume, 0, 1);
        var source = new AudioSource(_gate, clip, group, loop, fadeInSeconds > 0 ? 0 : target, streamed);
        if (fadeInSeconds > 0)
        {
            source.FadeTo(target, fadeInSeconds);
        }

        lock (_gate)
        {
            _sources.Add(source);
        }

        return source;
    }

    /// <summary>Fades <paramref name="from"/> out while the new clip fades in over the same time.</summary>
    public AudioSource CrossFade(AudioSource? from, AudioClip clip, AudioGroup group, float seconds, bool loop = true, float volume = 1f)
    {
        from?.FadeOut(seconds);
        return Play(clip, group, loop, volume, seconds);
    }

    /// <summary>Stops every source of a channel, at once or by fading over that many seconds.</summary>
    public void StopAll(AudioGroup group, float fadeSeconds = 0f)
    {
        lock (_gate)
        {
            foreach (var source in _sources)
            {
                if (source.Group != group)
                {
                    continue;
                }

                if (fadeSeconds > 0)
                {
                    source.FadeOut(fadeSeconds);
                }
                else
                {
                    source.Stop();
                }
            }
        }
    }

    /// <summary>
    /// Game thread, once a step: moves fades by <paramref name="seconds"/> of game time, then
    /// raises <see cref="AudioSource.Ended"/> for every source that has ended since the last call.
    /// </summary>
    public void Update(float seconds)
    {
        ExceptionDispatchInfo? failure = null;
        lock (_gate)
        {
            for (var i = 0; i < _sources.Count; i++)
            {
                // A clip that could not be decoded ends its sources here, and the loop hears why.
                if (_sources[i].DecodeFailure is { } broken && _sources[i].IsPlaying)
                {
                    _sources[i].Stop();
                    failure ??= ExceptionDispatchInfo.Capture(broken);
                }

                if (_sources[i].StepAndCheckEnded(seconds))
                {
                    _ended.Add(_sources[i]);
                }
            }

            _sources.RemoveAll(static s => !s.IsPlaying);
        }

        foreach (var source in _ended)
        {
            try
            {
                source.RaiseEnded();
            }
            catch (Exception e) when (failure is null)
            {
                // The other sources are still told; the first failure goes on to the engine's loop.
                failure = ExceptionDispatchInfo.Capture(e);
            }
        }

        _ended.Clear();
        failure?.Throw();
    }

    /// <summary>Where there is no device: moves every source by that much game time, silently.</summary>
    public void AdvanceWithoutDevice(float seconds)
    {
        if (Output == MixerOutput.Device)
        {
            throw new InvalidOperationException("This mixer feeds a device, which moves playback; make it with MixerOutput.None to advance it by the step clock.");
        }

        if (Paused)
        {
            return;
        }

        lock (_gate)
        {
            _frameDebt += seconds * AudioFormat.SampleRate;
            var frames = (int)Math.Floor(_frameDebt);
            _frameDebt -= frames;
            foreach (var source in _sources)
            {
                source.Advance(Span<float>.Empty, frames, 0);
            }
        }
    }

    /// <summary>
    /// Device thread: fills <paramref name="interleavedStereo"/> with the mix of every source.
    /// Allocates nothing; holds the lock only while mixing.
    /// </summary>
    public void Render(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        if (Paused)
        {
            return;
        }

        var frames = interleavedStereo.Length / AudioFormat.Channels;
        lock (_gate)
        {
            foreach (var source in _sources)
            {
                var gain = source.Volume * _groupVolumes[(int)source.Group] * _masterVolume;
                source.Advance(interleavedStereo, frames, gain);
            }
        }

        foreach (ref var sample in interleavedStereo)
        {
            sample = Math.Clamp(sample, -1f, 1f);
        }
    }
}
