using System.Buffers.Binary;
using Concentus;

namespace Mirelune.Engine.Audio;

/// <summary>Turns a baked sound into the mixer's interleaved float samples.</summary>
public static class SoundFileDecoder
{
    /// <summary>Samples per channel in one Opus packet (20 ms).</summary>
    public const int OpusFrameSize = 960;

    public static float[] Decode(ReadOnlySpan<byte> bytes, string name)
    {
        var header = SoundFileHeader.Read(bytes, name);
        var body = bytes[SoundFileHeader.Size..];
        return header.Codec switch
        {
            SoundCodec.Pcm16 => DecodePcm(header, body, name),
            SoundCodec.Opus => DecodeOpus(header, body, name),
            _ => throw new InvalidDataException($"{name}: unknown sound codec {(byte)header.Codec}."),
        };
    }

    private static float[] DecodePcm(SoundFileHeader header, ReadOnlySpan<byte> body, string name)
    {
        var count = header.Frames * AudioFormat.Channels;
        if (body.Length < count * 2)
        {
            throw new InvalidDataException($"{name}: {body.Length} bytes of samples, expected {count * 2}.");
        }

        var samples = new float[count];
        for (var i = 0; i < count; i++)
        {
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(i * 2)..]) / 32768f;
        }

        return samples;
    }

    private static float[] DecodeOpus(SoundFileHeader header, ReadOnlySpan<byte> body, string name)
    {
        var decoder = OpusCodecFactory.CreateDecoder(AudioFormat.SampleRate, AudioFormat.Channels);
        var stream = new float[header.PacketCount * OpusFrameSize * AudioFormat.Channels];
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

            var frames = decoder.Decode(body.Slice(offset, length), stream.AsSpan(written), OpusFrameSize, false);
            written += frames * AudioFormat.Channels;
            offset += length;
        }

        var keep = header.Frames * AudioFormat.Channels;
        var skip = header.SkipFrames * AudioFormat.Channels;
        if (skip + keep > written)
        {
            throw new InvalidDataException($"{name}: decoded {written / 2} frames, header asks for {header.SkipFrames + header.Frames}.");
        }

        return stream.AsSpan(skip, keep).ToArray();
    }
}
