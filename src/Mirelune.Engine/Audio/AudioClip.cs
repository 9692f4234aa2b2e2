namespace Mirelune.Engine.Audio;

/// <summary>
/// A sound that can be played: its length and loop points are known from the header at once, and
/// its samples (48 kHz stereo, 16-bit, as baked) are decoded on first need. A loader may call
/// <see cref="Decode"/> on a worker thread so that playing it later costs nothing.
/// </summary>
public sealed class AudioClip
{
    /// <summary>What one stored sample step is worth, the largest sample being just under one.</summary>
    internal const float SampleScale = 1f / 32768f;

    private readonly Lazy<short[]> _samples;

    private AudioClip(string name, int frames, int loopStart, int loopEnd, Lazy<short[]> samples)
    {
        Name = name;
        Frames = frames;
        LoopStart = loopStart;
        LoopEnd = loopEnd;
        _samples = samples;
    }

    public string Name { get; }

    /// <summary>Length in frames (one frame is a left and a right sample).</summary>
    public int Frames { get; }

    /// <summary>First frame of the looped part; a looping source plays the frames before it once.</summary>
    public int LoopStart { get; }

    /// <summary>Frame after the last frame of the looped part.</summary>
    public int LoopEnd { get; }

    public double Duration => Frames / (double)AudioFormat.SampleRate;

    public bool IsDecoded => _samples.IsValueCreated;

    /// <summary>Reads the header of a baked sound now and keeps the bytes for decoding later.</summary>
    public static AudioClip FromBaked(string name, byte[] bytes)
    {
        var header = SoundFileHeader.Read(bytes, name);
        return new AudioClip(name, header.Frames, header.LoopStart, header.LoopEnd,
            new Lazy<short[]>(() => SoundFileDecoder.DecodeShorts(bytes, name), LazyThreadSafetyMode.ExecutionAndPublication));
    }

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

        return new AudioClip(name, frames, loopStart, end, new Lazy<short[]>(samples));
    }

    /// <summary>Decodes the samples if that has not happened yet; safe from any thread.</summary>
    public void Decode() => _ = _samples.Value;

    internal short[] Samples => _samples.Value;

    /// <summary>The samples when decoded, else null; the audio thread never decodes.</summary>
    internal short[]? DecodedSamples => _samples.IsValueCreated ? _samples.Value : null;
}
