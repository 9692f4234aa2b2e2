namespace Mirelune.Engine.Audio;

/// <summary>
/// One playing sound. Its volume fades on the game's step clock; its position moves with the
/// device, or with the step clock where there is none. <see cref="Ended"/> is raised exactly once,
/// on the game thread, from <see cref="Mixer.Update"/>.
/// </summary>
public sealed class AudioSource
{
    /// <summary>The window that <see cref="Loudness"/> measures, about 50 ms.</summary>
    public const int LoudnessWindowFrames = 2400;

    private readonly Lock _gate;
    private readonly SoundStream? _stream;
    private long _frame;
    private bool _reachedEnd;
    private bool _stopRequested;
    private float _appliedGain = -1;
    private float _fadeFrom;
    private float _fadeTo;
    private double _fadeSeconds;
    private double _fadeElapsed;
    private bool _fading;
    private bool _stopWhenFaded;

    internal AudioSource(Lock gate, AudioClip clip, AudioGroup group, bool loop, float volume, bool streamed = false)
    {
        _gate = gate;
        Clip = clip;
        Group = group;
        Loop = loop && clip.LoopEnd > clip.LoopStart;
        Volume = volume;
        _stream = streamed ? clip.OpenStream(Loop) : null;
    }

    /// <summary>Raised once when the source has ended, for whatever reason; see <see cref="EndReason"/>.</summary>
    public event Action<AudioSource>? Ended;

    public AudioClip Clip { get; }

    public AudioGroup Group { get; }

    public bool Loop { get; }

    /// <summary>The source's own volume, 0 to 1, as its fade has brought it so far.</summary>
    public float Volume { get; private set; }

    public bool IsPlaying { get; private set; } = true;

    public AudioEndReason EndReason { get; private set; }

    /// <summary>The source's stream, when its clip is streamed to a device.</summary>
    internal SoundStream? Stream => _stream;

    /// <summary>Why the samples could not be decoded, once that has happened.</summary>
    internal Exception? DecodeFailure => _stream is null ? Clip.DecodeFailure : _stream.Failure;

    /// <summary>Seconds into the clip.</summary>
    public double Position
    {
        get
        {
            lock (_gate)
            {
                return _frame / (double)AudioFormat.SampleRate;
            }
        }
    }

    /// <summary>
    /// RMS of the clip over the last <see cref="LoudnessWindowFrames"/> frames heard, times the
    /// source's volume but not its channel's: a mouth keeps moving when the player mutes voices.
    /// </summary>
    public float Loudness
    {
        get
        {
            long frame;
            lock (_gate)
            {
                frame = _frame;
            }

            if (!IsPlaying || frame <= 0)
            {
                return 0;
            }

            if (_stream is not null)
            {
                return StreamLoudness(_stream);
            }

            // A clip decoding on a worker is measured as far as it has come; one that nothing decodes
            // (there is no device) is decoded now.
            var samples = Clip.IsDecodeStarted ? Clip.DecodedSamples : Clip.Samples;
            if (samples is null)
            {
                return 0;
            }

            var end = (int)Math.Min(Math.Min(frame, Clip.Frames), Clip.ReadyFrames) * AudioFormat.Channels;
            var start = Math.Max(0, end - (LoudnessWindowFrames * AudioFormat.Channels));
            var sum = 0.0;
            for (var i = start; i < end; i++)
            {
                sum += samples[i] * (double)samples[i];
            }

            return end > start ? (float)Math.Sqrt(sum / (end - start)) * AudioClip.SampleScale * Volume : 0;
        }
    }

    // Over the frames heard last, which the stream keeps behind the mixer for this.
    private float StreamLoudness(SoundStream stream)
    {
        var end = stream.Taken;
        var start = Math.Max(0, end - LoudnessWindowFrames);
        var sum = 0.0;
        for (var f = start; f < end; f++)
        {
            for (var c = 0; c < AudioFormat.Channels; c++)
            {
                var sample = stream.Sample(f, c);
                sum += sample * (double)sample;
            }
        }

        var count = (end - start) * AudioFormat.Channels;
        return count > 0 ? (float)Math.Sqrt(sum / count) * AudioClip.SampleScale * Volume : 0;
    }

    /// <summary>Moves the volume to <paramref name="volume"/> over that many seconds of game time.</summary>
    public void FadeTo(float volume, float seconds) => StartFade(Math.Clamp(volume, 0, 1), seconds, stopWhenFaded: false);

    /// <summary>Fades to silence over that many seconds of game time, then stops.</summary>
    public void FadeOut(float seconds) => StartFade(0, seconds, stopWhenFaded: true);

    /// <summary>Stops at once; harmless when already ended.</summary>
    public void Stop()
    {
        lock (_gate)
        {
            _stopRequested = true;
        }

        IsPlaying = false;
    }

    private void StartFade(float target, float seconds, bool stopWhenFaded)
    {
        if (!IsPlaying)
        {
            return;
        }

        lock (_gate)
        {
            _fadeFrom = Volume;
            _fadeTo = target;
            _fadeSeconds = Math.Max(0, seconds);
            _fadeElapsed = 0;
            _fading = true;
            _stopWhenFaded = stopWhenFaded;
            if (_fadeSeconds == 0)
            {
                StepFade(0);
            }
        }
    }

    /// <summary>Game thread, under the mixer's lock: moves the fade and says whether the source has ended.</summary>
    internal bool StepAndCheckEnded(double seconds)
    {
        if (_fading)
        {
            StepFade(seconds);
        }

        if (_stopRequested || _reachedEnd)
        {
            IsPlaying = false;
            EndReason = _reachedEnd && !_stopRequested ? AudioEndReason.Completed : AudioEndReason.Stopped;
            _stream?.Close();
            return true;
        }

        return false;
    }

    internal void RaiseEnded() => Ended?.Invoke(this);

    private void StepFade(double seconds)
    {
        _fadeElapsed += seconds;

        // A tolerance of a microsecond, so that sixty steps of 1/60 s finish a one-second fade.
        if (_fadeElapsed >= _fadeSeconds - 1e-6)
        {
            Volume = _fadeTo;
            _fading = false;
            if (_stopWhenFaded)
            {
                _stopRequested = true;
                IsPlaying = false;
            }

            return;
        }

        Volume = _fadeFrom + ((_fadeTo - _fadeFrom) * (float)(_fadeElapsed / _fadeSeconds));
    }

    /// <summary>
    /// Under the mixer's lock: moves the position by <paramref name="frames"/>, wrapping at the loop
    /// end, and mixes into <paramref name="output"/> when it is given, no further than the clip has
    /// decoded. The
    /// gain ramps from the last buffer's gain so that volume steps do not click.
    /// </summary>
    internal void Advance(Span<float> output, int frames, float gain)
    {
        if (_stopRequested || _reachedEnd)
        {
            return;
        }

        // On a device a clip still decoding plays as far as its worker has come, then waits there;
        // one whose decoding failed goes on in silence until the game's thread hears of it.
        // A streamed one plays as far as its ring holds.
        var silent = output.IsEmpty || DecodeFailure is not null;
        var ready = silent || _stream is not null ? int.MaxValue : Clip.ReadyFrames;
        var samples = silent || _stream is not null ? null : Clip.DecodedSamples;
        var stream = silent ? null : _stream;
        var streamed = stream?.Ready ?? int.MaxValue;
        var from = _appliedGain < 0 ? gain : _appliedGain;
        var step = frames > 0 ? (gain - from) / frames : 0;
        _appliedGain = gain;
        var done = 0;
        while (done < frames)
        {
            var end = Loop ? Clip.LoopEnd : Clip.Frames;
            var run = (int)Math.Min(frames - done, end - _frame);
            if (run <= 0)
            {
                if (!Loop)
                {
                    _reachedEnd = true;
                    return;
                }

                _frame = Clip.LoopStart;
                continue;
            }

            run = (int)Math.Min(run, Math.Min(ready - _frame, streamed - done));
            if (run <= 0)
            {
                break;
            }

            if (stream is not null)
            {
                var first = stream.Taken + done;
                var target = done * AudioFormat.Channels;
                for (var i = 0; i < run; i++)
                {
                    var g = (from + (step * (done + i))) * AudioClip.SampleScale;
                    output[target++] += stream.Sample(first + i, 0) * g;
                    output[target++] += stream.Sample(first + i, 1) * g;
                }
            }
            else if (samples is not null)
            {
                var source = (int)_frame * AudioFormat.Channels;
                var target = done * AudioFormat.Channels;
                for (var i = 0; i < run; i++)
                {
                    var g = (from + (step * (done + i))) * AudioClip.SampleScale;
                    output[target++] += samples[source++] * g;
                    output[target++] += samples[source++] * g;
                }
            }

            _frame += run;
            done += run;
        }

        stream?.Take(done);

        if (!Loop && _frame >= Clip.Frames)
        {
            _reachedEnd = true;
        }
    }
}
