namespace Mirelune.Engine.Audio;

/// <summary>Turns a baked sound into the interleaved stereo samples the mixer plays.</summary>
public static class SoundFileDecoder
{
    /// <summary>Samples per channel in one Opus packet (20 ms).</summary>
    public const int OpusFrameSize = 960;

    /// <summary>The samples as floats, for measuring a baked sound; the game plays them as <see cref="DecodeShorts"/> gives them.</summary>
    public static float[] Decode(ReadOnlySpan<byte> bytes, string name)
    {
        var shorts = DecodeShorts(bytes, name);
        var samples = new float[shorts.Length];
        for (var i = 0; i < shorts.Length; i++)
        {
            samples[i] = shorts[i] / 32768f;
        }

        return samples;
    }

    /// <summary>
    /// The interleaved samples as 16-bit integers, as a clip keeps them: half the memory of floats,
    /// and all that the baked sound holds.
    /// </summary>
    public static short[] DecodeShorts(ReadOnlySpan<byte> bytes, string name)
    {
        var header = SoundFileHeader.Read(bytes, name);
        var samples = new short[header.Frames * AudioFormat.Channels];
        DecodeInto(bytes, name, samples, static _ => { });
        return samples;
    }

    /// <summary>
    /// Decodes a baked sound into <paramref name="samples"/> (its frames times two) from the start
    /// on, telling <paramref name="progress"/> after each piece how many frames from the start are
    /// there: a player can start on the first of them while the rest decode.
    /// </summary>
    public static void DecodeInto(ReadOnlySpan<byte> bytes, string name, short[] samples, Action<int> progress)
    {
        var reader = new SoundReader(bytes, name);
        var frames = reader.Header.Frames;
        if (samples.Length != frames * AudioFormat.Channels)
        {
            throw new ArgumentException($"{name}: {samples.Length} samples given for {frames} frames.", nameof(samples));
        }

        // Told every fifth of a second of sound, and at the end once the whole file is found sound.
        const int Piece = AudioFormat.SampleRate / 5;
        while (reader.Frame < frames)
        {
            var at = reader.Frame;
            reader.Read(bytes, samples.AsSpan(at * AudioFormat.Channels, Math.Min(Piece, frames - at) * AudioFormat.Channels));
            if (reader.Frame < frames)
            {
                progress(reader.Frame);
            }
        }

        reader.CheckRest(bytes);
        progress(frames);
    }
}
