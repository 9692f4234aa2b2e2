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
        var body = bytes[SoundFileHeader.Size..];
        return header.Codec switch
        {
            SoundCodec.Pcm16 => DecodePcmShorts(header, body, name),
            SoundCodec.Opus => DecodeOpusShorts(header, body, name),
            _ => throw new InvalidDataException($"{name}: unknown sound codec {(byte)header.Codec}."),
        };
    }

    private static short[] DecodePcmShorts(SoundFileHeader header, ReadOnlySpan<byte> body, string name)
    {
        var count = header.Frames * AudioFormat.Channels;
        if (body.Length < count * 2)
        {
            throw new InvalidDataException($"{name}: {body.Length} bytes of samples, expected {count * 2}.");
        }

        var samples = new short[count];
        for (var i = 0; i < count; i++)
        {
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(i * 2)..]);
        }

        return samples;
    }

    private static short[] DecodeOpusShorts(SoundFileHeader header, ReadOnlySpan<byte> body, string name)
    {
        var decoder = OpusCodecFactory.CreateDecoder(AudioFormat.SampleRate, AudioFormat.Channels);
        var keep = header.Frames * AudioFormat.Channels;
        var skip = header.SkipFrames * AudioFormat.Channels;

        // Decoded straight into the clip's own array: the frames to skip at the start go into a
        // packet-sized scratch, so no second copy of the whole sound is ever made.
        var samples = new short[keep];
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
        }

        if (skip + keep > written)
        {
            throw new InvalidDataException($"{name}: decoded {written / 2} frames, header asks for {header.SkipFrames + header.Frames}.");
        }

        return samples;
    }
}
