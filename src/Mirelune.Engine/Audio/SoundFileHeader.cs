/*
 * Converts between a SoundFileHeader and the 32 little-endian bytes that open a baked sound. Read
 * and Write must agree on every offset, so a layout change touches both, and Version with them.
 * SoundReader calls Read first, then finds samples or packets straight after Size bytes.
 */
using System.Buffers.Binary;

namespace Mirelune.Engine.Audio;

/// <summary>
/// The header of a baked sound: what the samples are, how many frames to keep after decoding, and
/// where the loop lies. <see cref="SkipFrames"/> frames at the start of the decoded stream are
/// codec warm-up and are dropped.
/// </summary>
public sealed record SoundFileHeader(SoundCodec Codec, int Frames, int LoopStart, int LoopEnd, int SkipFrames, int PacketCount)
{
    public const int Size = 32;
    public const byte Version = 1;
    private static ReadOnlySpan<byte> Magic => "MLSD"u8;

    public static SoundFileHeader Read(ReadOnlySpan<byte> bytes, string name)
    {
        // The length test comes first so that the slice here and the fixed offsets below stay in
        // bounds.
        if (bytes.Length < Size || !bytes[..4].SequenceEqual(Magic))
        {
            throw new InvalidDataException($"{name}: not a baked sound (no MLSD header); bake it again.");
        }

        if (bytes[4] != Version || bytes[6] != AudioFormat.Channels
            || BinaryPrimitives.ReadInt32LittleEndian(bytes[8..]) != AudioFormat.SampleRate)
        {
            throw new InvalidDataException($"{name}: baked for another format (version {bytes[4]}, {bytes[6]} channels); bake it again.");
        }

        // The codec byte is cast unchecked; SoundReader's constructor rejects values it does not
        // know.
        var header = new SoundFileHeader(
            (SoundCodec)bytes[5],
            BinaryPrimitives.ReadInt32LittleEndian(bytes[12..]),
            BinaryPrimitives.ReadInt32LittleEndian(bytes[16..]),
            BinaryPrimitives.ReadInt32LittleEndian(bytes[20..]),
            BinaryPrimitives.ReadInt32LittleEndian(bytes[24..]),
            BinaryPrimitives.ReadInt32LittleEndian(bytes[28..]));
        // LoopEnd needs no sign test, since it may not be below a non-negative LoopStart. It is
        // exclusive: with 100 frames, 0..100 passes and 40..101 throws.
        if (header.Frames < 0 || header.LoopStart < 0 || header.LoopEnd > header.Frames || header.LoopStart > header.LoopEnd)
        {
            throw new InvalidDataException($"{name}: loop {header.LoopStart}..{header.LoopEnd} does not fit {header.Frames} frames.");
        }

        return header;
    }

    /// <summary>
    /// Needs at least Size bytes; a shorter span throws partway, with earlier fields already
    /// written.
    /// </summary>
    public void Write(Span<byte> bytes)
    {
        Magic.CopyTo(bytes);
        bytes[4] = Version;
        bytes[5] = (byte)Codec;
        bytes[6] = AudioFormat.Channels;
        bytes[7] = 0;
        BinaryPrimitives.WriteInt32LittleEndian(bytes[8..], AudioFormat.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[12..], Frames);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[16..], LoopStart);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[20..], LoopEnd);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[24..], SkipFrames);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[28..], PacketCount);
    }
}
