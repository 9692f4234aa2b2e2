using System.Buffers.Binary;
using Concentus;
using Concentus.Enums;
using Mirelune.Engine.Audio;

namespace Mirelune.Baker.Audio;

/// <summary>Writes mastered samples as a baked sound the engine's decoder reads.</summary>
internal static class SoundEncoder
{
    private const int FrameSize = SoundFileDecoder.OpusFrameSize;
    private const int WarmUpFrames = FrameSize * 3;

    /// <summary>
    /// 16-bit samples, or Opus. Opus needs a run-up and delays its output: a loop is encoded with
    /// its own end before it and its own start after it, so both sides of the seam decode as they
    /// would mid-stream; a one-shot gets silence there instead.
    /// </summary>
    public static byte[] Encode(float[] interleaved, SoundCodec codec, bool loops, int bitrate)
    {
        var frames = interleaved.Length / 2;
        var loopEnd = loops ? frames : 0;
        if (codec == SoundCodec.Pcm16)
        {
            var pcm = new byte[SoundFileHeader.Size + (interleaved.Length * 2)];
            new SoundFileHeader(codec, frames, 0, loopEnd, 0, 0).Write(pcm);
            for (var i = 0; i < interleaved.Length; i++)
            {
                var s = (short)Math.Clamp(Math.Round(interleaved[i] * 32767), -32768, 32767);
                BinaryPrimitives.WriteInt16LittleEndian(pcm.AsSpan(SoundFileHeader.Size + (i * 2)), s);
            }

            return pcm;
        }

        var encoder = OpusCodecFactory.CreateEncoder(AudioFormat.SampleRate, AudioFormat.Channels, OpusApplication.OPUS_APPLICATION_AUDIO);
        encoder.Bitrate = bitrate;
        encoder.Complexity = 10;
        var lookahead = encoder.Lookahead;
        var warm = Math.Min(WarmUpFrames, frames);
        var total = warm + frames + lookahead + FrameSize;
        total -= total % FrameSize;
        using var body = new MemoryStream();
        var packet = new byte[4000];
        var frame = new float[FrameSize * 2];
        var count = 0;
        Span<byte> prefix = stackalloc byte[2];
        for (var at = 0; at < total; at += FrameSize)
        {
            Array.Clear(frame);
            for (var i = 0; i < FrameSize; i++)
            {
                var source = at + i - warm;
                if (loops)
                {
                    source = ((source % frames) + frames) % frames;
                }
                else if (source < 0 || source >= frames)
                {
                    continue;
                }

                frame[2 * i] = interleaved[2 * source];
                frame[(2 * i) + 1] = interleaved[(2 * source) + 1];
            }

            var length = encoder.Encode(frame, FrameSize, packet, packet.Length);
            BinaryPrimitives.WriteUInt16LittleEndian(prefix, (ushort)length);
            body.Write(prefix);
            body.Write(packet, 0, length);
            count++;
        }

        var bytes = new byte[SoundFileHeader.Size + body.Length];
        new SoundFileHeader(codec, frames, 0, loopEnd, warm + lookahead, count).Write(bytes);
        body.GetBuffer().AsSpan(0, (int)body.Length).CopyTo(bytes.AsSpan(SoundFileHeader.Size));
        return bytes;
    }
}
