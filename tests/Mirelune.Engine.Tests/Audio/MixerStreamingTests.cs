/*
 * Checks long Opus pieces, which a mixer with a device plays through a SoundStream's ring instead
 * of decoding them whole. The tests share one tune, encoded once by EncodeOpus. Another thread
 * fills the ring, so a test waits for enough Ready frames before each Render; a Render that came
 * too early would find frames missing. The looped output is compared with a whole decode of the
 * same bytes, and other tests cover completion, damaged data and play without a device.
 */
using System.Buffers.Binary;
using Concentus;
using Concentus.Enums;
using Mirelune.Engine.Audio;
using Mirelune.Engine.Timing;

namespace Mirelune.Engine.Tests.Audio;

public sealed class MixerStreamingTests
{
    /// <summary>
    /// Two seconds over the limit above which a clip is streamed, so it stays a streamed piece if
    /// that limit changes.
    /// </summary>
    private const int Frames = AudioClip.StreamAboveFrames + (AudioFormat.SampleRate * 2);
    private const int LoopStart = AudioFormat.SampleRate + 777;
    /// <summary>
    /// Half a second before the end, so a source that ran on to the end instead of looping would
    /// give different samples.
    /// </summary>
    private const int LoopEnd = Frames - (AudioFormat.SampleRate / 2);
    private const int Chunk = 1024;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    // One piece of Opus music long enough to stream, its loop starting off a packet's edge.
    private static readonly Lazy<byte[]> Tune = new(() => EncodeOpus(Frames, LoopStart, LoopEnd));

    [Fact]
    public void A_streamed_piece_plays_the_whole_decodes_samples_across_a_pause_and_its_loop_point()
    {
        var bytes = Tune.Value;
        var whole = SoundFileDecoder.DecodeShorts(bytes, "tune");
        var clip = AudioClip.FromBaked("tune", bytes);
        var mixer = new Mixer(MixerOutput.Device);
        var source = mixer.Play(clip, AudioGroup.Music, loop: true);
        var stream = Assert.IsType<SoundStream>(source.Stream);

        // Past the loop end, round to the loop start and two seconds on, with a pause on the way.
        var heard = new List<float>();
        var buffer = new float[Chunk * AudioFormat.Channels];
        var wanted = LoopEnd + (AudioFormat.SampleRate * 2);
        // heard counts samples and wanted counts frames, hence the factor.
        while (heard.Count < wanted * AudioFormat.Channels)
        {
            Assert.True(SpinWait.SpinUntil(() => stream.Ready >= Chunk, Patience));
            // Each pass adds exactly one buffer, so this is met once, after 100 of them.
            if (heard.Count == Chunk * AudioFormat.Channels * 100)
            {
                mixer.Paused = true;
                var position = source.Position;
                // The silence rendered during the pause is checked but not added to heard, so the
                // comparison below runs straight across the gap.
                mixer.Render(buffer);
                Assert.All(buffer, static s => Assert.Equal(0f, s));
                Assert.Equal(position, source.Position);
                mixer.Paused = false;
            }

            mixer.Render(buffer);
            heard.AddRange(buffer);
            mixer.Update(StepClock.StepSeconds);
        }

        var expected = new float[heard.Count];
        for (var i = 0; i < expected.Length; i++)
        {
            var frame = i / AudioFormat.Channels;
            // Folds the output frame back into the piece: frame LoopEnd maps to LoopStart, LoopEnd
            // + 1 to LoopStart + 1, and the remainder covers further rounds.
            var at = frame < LoopEnd ? frame : LoopStart + ((frame - LoopEnd) % (LoopEnd - LoopStart));
            expected[i] = whole[(at * AudioFormat.Channels) + (i % AudioFormat.Channels)] * AudioClip.SampleScale;
        }

        // Exact equality, without tolerance: the source plays at full volume, so streaming must
        // give the very values of the whole decode.
        Assert.True(expected.AsSpan().SequenceEqual(heard.ToArray()), $"first difference at sample {FirstDifference(expected, heard)}");
        Assert.True(source.IsPlaying);
        Assert.True(source.Loudness > 0.001f);

        // The piece is never decoded whole; the source holds its ring, a small part of the piece.
        Assert.False(clip.IsDecodeStarted);
        // The ring may hold at most 300,000 bytes or a tenth of the decoded piece, whichever is
        // less.
        Assert.InRange(stream.HeldBytes, 1, Math.Min(300_000, whole.Length * sizeof(short) / 10));

        source.Stop();
        mixer.Update(StepClock.StepSeconds);
        Assert.Equal((AudioEndReason.Stopped, true), (source.EndReason, stream.IsClosed));
    }

    [Fact]
    public void A_streamed_piece_played_once_completes_and_a_damaged_one_reports_why()
    {
        var bytes = Tune.Value;
        var mixer = new Mixer(MixerOutput.Device);
        var once = mixer.Play(AudioClip.FromBaked("tune", bytes), AudioGroup.Music);
        var buffer = new float[AudioFormat.SampleRate * AudioFormat.Channels];
        var ended = new List<AudioEndReason>();
        once.Ended += s => ended.Add(s.EndReason);
        // The limit of 40 rounds, each rendering one second, keeps the test from running for ever
        // if the source does not complete.
        for (var second = 0; second < 40 && ended.Count == 0; second++)
        {
            // Waits for the most the ring is expected to offer or, near the end, for what is left.
            // With 500 frames to go, waiting for more would only time out.
            Assert.True(SpinWait.SpinUntil(() => once.Stream!.Ready >= Math.Min(SoundStream.Capacity - SoundStream.History, Frames - (int)once.Stream.Taken), Patience));
            mixer.Render(buffer);
            mixer.Update(StepClock.StepSeconds);
        }

        Assert.Equal([AudioEndReason.Completed], ended);
        Assert.Equal(Frames, (int)Math.Round(once.Position * AudioFormat.SampleRate));

        // Cut off in its first second: the source plays what there was, then the step hears the fault.
        var damaged = mixer.Play(AudioClip.FromBaked("cut", bytes[..(SoundFileHeader.Size + 5000)]), AudioGroup.Music, loop: true);
        Assert.True(SpinWait.SpinUntil(() => damaged.DecodeFailure is not null, Patience));
        var failure = Assert.Throws<InvalidDataException>(() => mixer.Update(StepClock.StepSeconds));
        Assert.Contains("packet", failure.Message, StringComparison.Ordinal);
        Assert.Equal((AudioEndReason.Stopped, 0), (damaged.EndReason, mixer.SourceCount));
    }

    [Fact]
    public void Without_a_device_a_long_piece_keeps_time_with_the_step_clock_and_decodes_nothing()
    {
        var clip = AudioClip.FromBaked("tune", Tune.Value);
        var mixer = new Mixer(MixerOutput.None);
        var source = mixer.Play(clip, AudioGroup.Music, loop: true);
        // Sixty steps make one second, which the position must show although nothing was decoded.
        for (var step = 0; step < 60; step++)
        {
            mixer.AdvanceWithoutDevice(StepClock.StepSeconds);
            mixer.Update(StepClock.StepSeconds);
        }

        Assert.Null(source.Stream);
        Assert.False(clip.IsDecodeStarted);
        Assert.Equal(1.0, source.Position, 3);
    }

    /// <summary>
    /// Runs even when the samples match, as the message is built before the assertion is called; it
    /// then returns -1. heard must be at least as long as expected.
    /// </summary>
    private static int FirstDifference(float[] expected, List<float> heard)
    {
        for (var i = 0; i < expected.Length; i++)
        {
            if (expected[i] != heard[i])
            {
                return i;
            }
        }

        return -1;
    }

    // Two tones and a slow sweep, so that every packet differs, encoded as the baker lays out a sound.
    private static byte[] EncodeOpus(int frames, int loopStart, int loopEnd)
    {
        const int Size = SoundFileDecoder.OpusFrameSize;
        var encoder = OpusCodecFactory.CreateEncoder(AudioFormat.SampleRate, AudioFormat.Channels, OpusApplication.OPUS_APPLICATION_AUDIO);
        encoder.Bitrate = 64000;
        encoder.Complexity = 0;
        // The encoder delays the sound by this many frames. The header carries the number, so that
        // the decoder can drop them from the start.
        var skip = encoder.Lookahead;
        // Rounds up to whole packets that cover the delay and the piece. With a Size of 960, a
        // skip of 312 and 48000 frames, 49272 is cut to 48960, which still covers the 48312
        // needed.
        var total = skip + frames + Size;
        total -= total % Size;
        using var body = new MemoryStream();
        var frame = new short[Size * AudioFormat.Channels];
        var packet = new byte[4000];
        var count = 0;
        for (var at = 0; at < total; at += Size)
        {
            for (var i = 0; i < Size; i++)
            {
                var t = (at + i) / (double)AudioFormat.SampleRate;
                frame[2 * i] = (short)(8000 * Math.Sin(2 * Math.PI * (220 + (20 * t)) * t));
                frame[(2 * i) + 1] = (short)(6000 * Math.Sin(2 * Math.PI * 331 * t));
            }

            var length = encoder.Encode(frame, Size, packet, packet.Length);
            // Each packet is preceded by its length in two little-endian bytes; the 4000-byte
            // packet buffer keeps that length well within a ushort.
            var prefix = new byte[2];
            BinaryPrimitives.WriteUInt16LittleEndian(prefix, (ushort)length);
            body.Write(prefix);
            body.Write(packet, 0, length);
            count++;
        }

        var bytes = new byte[SoundFileHeader.Size + body.Length];
        // Written last because the packet count is known only after encoding.
        new SoundFileHeader(SoundCodec.Opus, frames, loopStart, loopEnd, skip, count).Write(bytes);
        body.ToArray().CopyTo(bytes, SoundFileHeader.Size);
        return bytes;
    }
}
