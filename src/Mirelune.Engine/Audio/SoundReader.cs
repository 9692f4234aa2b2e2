using System.Buffers.Binary;
using Concentus;

namespace Mirelune.Engine.Audio;

/// <summary>
/// Reads a baked sound's samples in order, a piece at a time, holding no more than one packet of
/// them: what decodes a clip whole and what streams a piece of music share it, so both give the
/// same samples. The file's bytes are passed to every read, since the reader keeps only where it is.
/// </summary>
internal sealed class SoundReader
{
    private readonly SoundFileHeader _header;
    private readonly string _name;
    private readonly short[]? _packet;
    private IOpusDecoder? _decoder;
    private int _offset;
    private int _packetIndex;
    private int _packetCount;
    private int _packetAt;
    private int _toSkip;

    public SoundReader(ReadOnlySpan<byte> file, string name)
    {
        _header = SoundFileHeader.Read(file, name);
        _name = name;
        var body = file.Length - SoundFileHeader.Size;
        switch (_header.Codec)
        {
            case SoundCodec.Pcm16:
                var count = _header.Frames * AudioFormat.Channels;
                if (body < count * 2)
                {
                    throw new InvalidDataException($"{name}: {body} bytes of samples, expected {count * 2}.");
                }

                break;
            case SoundCodec.Opus:
                _packet = new short[SoundFileDecoder.OpusFrameSize * AudioFormat.Channels];
                break;
            default:
                throw new InvalidDataException($"{name}: unknown sound codec {(byte)_header.Codec}.");
        }

        Restart();
    }

    public SoundFileHeader Header => _header;

    /// <summary>Frames from the start given so far.</summary>
    public int Frame { get; private set; }

    /// <summary>What the reader holds besides the file: its packet of samples.</summary>
    public int HeldBytes => (_packet?.Length ?? 0) * sizeof(short);

    /// <summary>Goes back to the first frame; Opus decodes from the first packet again, with a decoder of its own.</summary>
    public void Restart()
    {
        Frame = 0;
        _offset = 0;
        _packetIndex = 0;
        _packetCount = 0;
        _packetAt = 0;
        _toSkip = _header.SkipFrames * AudioFormat.Channels;
        if (_header.Codec == SoundCodec.Opus)
        {
            _decoder = OpusCodecFactory.CreateDecoder(AudioFormat.SampleRate, AudioFormat.Channels);
        }
    }

    /// <summary>
    /// Moves to <paramref name="frame"/>. Opus cannot start mid-stream and sound the same, so it
    /// decodes from the start up to there, as a straight decode of the whole sound would.
    /// </summary>
    public void SeekTo(ReadOnlySpan<byte> file, int frame)
    {
        frame = Math.Clamp(frame, 0, _header.Frames);
        if (_header.Codec == SoundCodec.Pcm16)
        {
            Frame = frame;
            return;
        }

        if (frame < Frame)
        {
            Restart();
        }

        Span<short> scratch = stackalloc short[SoundFileDecoder.OpusFrameSize * AudioFormat.Channels];
        while (Frame < frame)
        {
            Read(file, scratch[..(Math.Min(SoundFileDecoder.OpusFrameSize, frame - Frame) * AudioFormat.Channels)]);
        }
    }

    /// <summary>Fills <paramref name="into"/> (interleaved) with the next frames, stopping at the sound's end; returns the frames given.</summary>
    public int Read(ReadOnlySpan<byte> file, Span<short> into)
    {
        var wanted = Math.Min(into.Length / AudioFormat.Channels, _header.Frames - Frame);
        if (wanted <= 0)
        {
            return 0;
        }

        var body = file[SoundFileHeader.Size..];
        if (_header.Codec == SoundCodec.Pcm16)
        {
            var from = Frame * AudioFormat.Channels;
            for (var i = 0; i < wanted * AudioFormat.Channels; i++)
            {
                into[i] = BinaryPrimitives.ReadInt16LittleEndian(body[((from + i) * 2)..]);
            }

            Frame += wanted;
            return wanted;
        }

        var given = 0;
        while (given < wanted)
        {
            if (_packetAt == _packetCount)
            {
                NextPacket(body);
                continue;
            }

            var run = Math.Min((wanted - given) * AudioFormat.Channels, _packetCount - _packetAt);
            _packet.AsSpan(_packetAt, run).CopyTo(into[(given * AudioFormat.Channels)..]);
            _packetAt += run;
            given += run / AudioFormat.Channels;
        }

        Frame += given;
        return given;
    }

    /// <summary>Checks that the packets after the last frame given are whole, as a damaged file shows there too.</summary>
    public void CheckRest(ReadOnlySpan<byte> file)
    {
        if (_header.Codec != SoundCodec.Opus)
        {
            return;
        }

        var body = file[SoundFileHeader.Size..];
        var offset = _offset;
        for (var p = _packetIndex; p < _header.PacketCount; p++)
        {
            offset += 2 + PacketLength(body, offset, p);
        }
    }

    private void NextPacket(ReadOnlySpan<byte> body)
    {
        if (_packetIndex == _header.PacketCount)
        {
            var decoded = (long)_header.SkipFrames + Frame + ((_packetCount - _packetAt) / AudioFormat.Channels);
            throw new InvalidDataException($"{_name}: decoded {decoded} frames, header asks for {_header.SkipFrames + _header.Frames}.");
        }

        var length = PacketLength(body, _offset, _packetIndex);
        _offset += 2;
        var count = _decoder!.Decode(body.Slice(_offset, length), _packet, SoundFileDecoder.OpusFrameSize, false) * AudioFormat.Channels;
        _offset += length;
        _packetIndex++;

        // The codec's warm-up at the start is decoded and dropped.
        var skipped = Math.Min(_toSkip, count);
        _toSkip -= skipped;
        _packetAt = skipped;
        _packetCount = count;
    }

    private int PacketLength(ReadOnlySpan<byte> body, int offset, int packet)
    {
        if (offset + 2 > body.Length)
        {
            throw new InvalidDataException($"{_name}: cut short at packet {packet} of {_header.PacketCount}.");
        }

        int length = BinaryPrimitives.ReadUInt16LittleEndian(body[offset..]);
        if (offset + 2 + length > body.Length)
        {
            throw new InvalidDataException($"{_name}: packet {packet} runs past the end of the file.");
        }

        return length;
    }
}
