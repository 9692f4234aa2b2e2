using Mirelune.Engine.Timing;

namespace Mirelune.Engine.Audio;

/// <summary>
/// A sound that can be played: its length and loop points are known from the header at once, and
/// its samples (48 kHz stereo, 16-bit, as baked) are decoded on first need. Played on a device, a
/// short one decodes whole on a worker thread from its start on, and plays as far as it has
/// decoded; a long one (music) is streamed, each source decoding its own way through the file
/// just ahead of the mixer. Either way a sound costs the game's thread nothing when it starts.
/// </summary>
public sealed class AudioClip
{
    /// <summary>What one stored sample step is worth, the largest sample being just under one.</summary>
    internal const float SampleScale = 1f / 32768f;

    /// <summary>A baked clip longer than this (twenty seconds) streams when played on a device.</summary>
    internal const int StreamAboveFrames = AudioFormat.SampleRate * 20;

    private readonly Lock _gate = new();
    private readonly Action<short[], Action<int>>? _decode;
    private readonly byte[]? _file;
    private short[]? _samples;
    private int _readyFrames;
    private Task? _decoding;
    private Exception? _failure;

    private AudioClip(string name, int frames, int loopStart, int loopEnd, Action<short[], Action<int>>? decode, short[]? samples, byte[]? file = null)
    {
        _file = file;
        Name = name;
        Frames = frames;
        LoopStart = loopStart;
        LoopEnd = loopEnd;
        _decode = decode;
        if (samples is not null)
        {
            _samples = samples;
            _readyFrames = frames;
        }
    }

    public string Name { get; }

    /// <summary>Length in frames (one frame is a left and a right sample).</summary>
    public int Frames { get; }

    /// <summary>First frame of the looped part; a looping source plays the frames before it once.</summary>
    public int LoopStart { get; }

    /// <summary>Frame after the last frame of the looped part.</summary>
    public int LoopEnd { get; }

    public double Duration => Frames / (double)AudioFormat.SampleRate;

    public bool IsDecoded => ReadyFrames == Frames && _samples is not null;

    /// <summary>Whether a device plays the clip streamed rather than decoded whole.</summary>
    internal bool Streams => _file is not null && Frames > StreamAboveFrames;

    /// <summary>Why decoding failed, once it has; the mixer reports it on the game's thread.</summary>
    public Exception? DecodeFailure => Volatile.Read(ref _failure);

    /// <summary>Frames from the start whose samples are there; any thread may read it.</summary>
    internal int ReadyFrames => Volatile.Read(ref _readyFrames);

    /// <summary>The samples decoded so far (good up to <see cref="ReadyFrames"/>), or null before any are.</summary>
    internal short[]? DecodedSamples => ReadyFrames > 0 ? Volatile.Read(ref _samples) : null;

    /// <summary>The samples, all of them: decodes them now, or waits for the worker that is.</summary>
    internal short[] Samples
    {
        get
        {
            Decode();
            return _samples!;
        }
    }

    /// <summary>Reads the header of a baked sound now and keeps the bytes for decoding later.</summary>
    public static AudioClip FromBaked(string name, byte[] bytes)
    {
        var header = SoundFileHeader.Read(bytes, name);
        return new AudioClip(name, header.Frames, header.LoopStart, header.LoopEnd, (samples, progress) => SoundFileDecoder.DecodeInto(bytes, name, samples, progress), null, bytes);
    }

    /// <summary>
    /// A clip whose samples <paramref name="decode"/> writes into the array it is given, from the
    /// start on, telling how many frames are there as it goes; for tests of playing while decoding.
    /// </summary>
    internal static AudioClip FromDecoder(string name, int frames, Action<short[], Action<int>> decode) => new(name, frames, 0, frames, decode, null);

    /// <summary>A clip of samples already in memory; the loop covers the whole clip unless given.</summary>
    public static AudioClip FromSamples(string name, float[] interleaved, int loopStart = 0, int? loopEnd = null)
    {
        if (interleaved.Length % AudioFormat.Channels != 0)
        {
            throw new ArgumentException($"{name}: interleaved stereo needs an even number of samples, got {interleaved.Length}.", nameof(interleaved));
        }

        var frames = interleaved.Length / AudioFormat.Channels;
        var end = loopEnd ?? frames;
        if (loopStart < 0 || end > frames || loopStart > end)
        {
            throw new ArgumentOutOfRangeException(nameof(loopStart), $"{name}: loop {loopStart}..{end} does not fit {frames} frames.");
        }

        var samples = new short[interleaved.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)Math.Clamp(MathF.Round(interleaved[i] * 32768f), short.MinValue, short.MaxValue);
        }

        return new AudioClip(name, frames, loopStart, end, null, samples);
    }

    /// <summary>Decodes the samples if that has not happened yet, here or by waiting for the worker; safe from any thread.</summary>
    public void Decode()
    {
        if (IsDecoded)
        {
            return;
        }

        TaskCompletionSource? mine = null;
        Task decoding;
        lock (_gate)
        {
            if (_decoding is null)
            {
                mine = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                _decoding = mine.Task;
            }

            decoding = _decoding;
        }

        if (mine is not null)
        {
            Run();
            mine.SetResult();
        }
        else
        {
            BlockingWait.For(decoding, "the clip is played in this step and another thread is decoding it");
        }

        if (DecodeFailure is { } failure)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
        }
    }

    /// <summary>Starts decoding on a sound decoder thread, unless decoding has begun already; returns at once.</summary>
    public void DecodeAhead()
    {
        if (IsDecoded)
        {
            return;
        }

        TaskCompletionSource? mine = null;
        lock (_gate)
        {
            if (_decoding is null)
            {
                mine = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                _decoding = mine.Task;
            }
        }

        if (mine is not null)
        {
            SoundDecoder.Run(() =>
            {
                Run();
                mine.SetResult();
            });
        }
    }

    /// <summary>A stream of its own for one source that plays the clip on a device, kept full by the streaming thread.</summary>
    internal SoundStream OpenStream(bool loop)
    {
        var stream = new SoundStream(this, _file!, loop);
        SoundStreamer.Add(stream);
        return stream;
    }

    /// <summary>Whether decoding has begun, here or on a worker.</summary>
    internal bool IsDecodeStarted
    {
        get
        {
            lock (_gate)
            {
                return _decoding is not null || _decode is null;
            }
        }
    }

    // Decodes into the clip's array; each piece is published before its frames are counted ready.
    // A long clip decoded whole (music whose loudness is asked without a device) is megabytes:
    // kept where the collector never moves anything, a compacting collection does not copy it,
    // and the holes it leaves when let go are not what makes the collector compact the large objects.
    private void Run()
    {
        try
        {
            var samples = GC.AllocateArray<short>(Frames * AudioFormat.Channels, pinned: true);
            Volatile.Write(ref _samples, samples);
            _decode!(samples, frames => Volatile.Write(ref _readyFrames, Math.Clamp(frames, 0, Frames)));
            if (ReadyFrames < Frames)
            {
                throw new InvalidDataException($"{Name}: the decoder gave {ReadyFrames} of {Frames} frames.");
            }
        }
        catch (Exception e)
        {
            // Whatever the decoder met (a damaged file, say) is the clip's to report, not the worker's.
            Volatile.Write(ref _failure, e);
        }
    }
}
