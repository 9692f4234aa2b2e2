using System.Buffers.Binary;
using Concentus;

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
        var header = SoundFileHeader.Read(bytes, name);
        if (samples.Length != header.Frames * AudioFormat.Channels)
        {
            throw new ArgumentException($"{name}: {samples.Length} samples given for {header.Frames} frames.", nameof(samples));
        }

        var body = bytes[SoundFileHeader.Size..];
        switch (header.Codec)
        {
            case SoundCodec.Pcm16:
                DecodePcm(header, body, name, samples, progress);
                break;
            case SoundCodec.Opus:
                DecodeOpus(header, body, name, samples, progress);
                break;
            default:
                throw new InvalidDataException($"{name}: unknown sound codec {(byte)header.Codec}.");
        }
    }

    private static void DecodePcm(SoundFileHeader header, ReadOnlySpan<byte> body, string name, short[] samples, Action<int> progress)
    {
        var count = header.Frames * AudioFormat.Channels;
        if (body.Length < count * 2)
        {
            throw new InvalidDataException($"{name}: {body.Length} bytes of samples, expected {count * 2}.");
        }

        // A second of frames at a time.
        const int Piece = AudioFormat.SampleRate * AudioFormat.Channels;
        for (var start = 0; start < count; start += Piece)
        {
            var end = Math.Min(count, start + Piece);
            for (var i = start; i < end; i++)
            {
                samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(i * 2)..]);
            }

            progress(end / AudioFormat.Channels);
        }
    }

    private static void DecodeOpus(SoundFileHeader header, ReadOnlySpan<byte> body, string name, short[] samples, Action<int> progress)
    {
        var decoder = OpusCodecFactory.CreateDecoder(AudioFormat.SampleRate, AudioFormat.Channels);
        var keep = header.Frames * AudioFormat.Channels;
        var skip = header.SkipFrames * AudioFormat.Channels;

        // Decoded straight into the clip's own array: the frames to skip at the start go into a
        // packet-sized scratch, so no second copy of the whole sound is ever made.
        var packet = new short[OpusFrameSize * AudioFormat.Channels];
        var written = 0;
        var offset = 0;
        for (var p = 0; p < header.PacketCount; p++)
        {
            if (offset + 2 > body.Length)
            {
                throw new InvalidDataException($"{name}: cut short at packet {p} of {header.PacketCount}.");
            }

            int length = BinaryPrimitives.ReadUInt16LittleEndian(body[offset..]);
            offset += 2;
            if (offset + length > body.Length)
            {
                throw new InvalidDataException($"{name}: packet {p} runs past the end of the file.");
            }

            var count = decoder.Decode(body.Slice(offset, length), packet, OpusFrameSize, false) * AudioFormat.Channels;
            offset += length;
            var from = Math.Max(0, skip - written);
            var to = Math.Min(count, skip + keep - written);
            if (to > from)
            {
                packet.AsSpan(from, to - from).CopyTo(samples.AsSpan(written + from - skip));
            }

            written += count;

            // Told every tenth packet (a fifth of a second of sound), and at the end.
            if (p % 10 == 9 && written > skip)
            {
                progress(Math.Min(keep, written - skip) / AudioFormat.Channels);
            }
        }

        if (skip + keep > written)
        {
            throw new InvalidDataException($"{name}: decoded {written / 2} frames, header asks for {header.SkipFrames + header.Frames}.");
        }

        progress(header.Frames);
    }
}
