/*
 * Checks that a mixer with a device decodes clips on worker threads, and what a source does while
 * decoding lags or after it fails. The tests play two parts: they call Render as the audio device
 * would and Update as the game's step would. A decoder given to AudioClip.FromDecoder fills the
 * sample array and reports how many frames are ready, and the tests wait for that state before
 * they render. Endings and decode failures reach the game in Update.
 */
using Mirelune.Engine.Audio;
using Mirelune.Engine.Timing;

namespace Mirelune.Engine.Tests.Audio;

public sealed class MixerDecodingTests
{
    /// <summary>
    /// Limit for waits on another thread. A passing test goes on as soon as its condition holds, so
    /// a long limit does not slow it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void A_clip_played_on_a_device_decodes_on_a_worker_and_plays_as_far_as_it_has_come()
    {
        // The decoder gives the first half, then waits to be let go before the second: were it run
        // by Play itself, the test would hang on the gate rather than pass.
        using var gate = new ManualResetEventSlim();
        var decodedOn = 0;
        var clip = AudioClip.FromDecoder("slow", 100, (samples, progress) =>
        {
            decodedOn = Environment.CurrentManagedThreadId;
            // 16384 of 32768 is 0.5 in the mix. Fill counts samples while progress counts frames,
            // so these 100 samples are the 50 stereo frames reported next; they must be written
            // before they are reported.
            Array.Fill(samples, (short)16384, 0, 100);
            progress(50);
            Assert.True(gate.Wait(Patience));
            Array.Fill(samples, (short)8192, 100, 100);
            progress(100);
        });
        var mixer = new Mixer(MixerOutput.Device);
        var source = mixer.Play(clip, AudioGroup.Music);
        var ended = new List<AudioEndReason>();
        source.Ended += s => ended.Add(s.EndReason);
        Assert.True(SpinWait.SpinUntil(() => clip.ReadyFrames == 50, Patience));

        // The half that is there plays; then the source waits where the decoding stands, in silence.
        var first = new float[80 * 2];
        // Asks for 80 frames with 50 ready: samples 0 to 99 carry sound, samples 100 to 159 are
        // silent, and the position stops at frame 50.
        mixer.Render(first);
        Assert.All(first[..100], s => Assert.Equal(0.5f, s));
        Assert.All(first[100..], s => Assert.Equal(0f, s));
        Assert.Equal(50, (int)Math.Round(source.Position * AudioFormat.SampleRate));
        // Running out of decoded frames must not be taken for the end of the clip.
        mixer.Update(StepClock.StepSeconds);
        Assert.True(source.IsPlaying);

        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => clip.IsDecoded, Patience));
        var second = new float[80 * 2];
        // Goes on from frame 50: the 50 frames left fill the first 100 samples, and silence
        // follows the clip's end.
        mixer.Render(second);
        Assert.All(second[..100], s => Assert.Equal(0.25f, s));
        Assert.All(second[100..], s => Assert.Equal(0f, s));
        mixer.Update(StepClock.StepSeconds);

        Assert.Equal([AudioEndReason.Completed], ended);
        Assert.NotEqual(Environment.CurrentManagedThreadId, decodedOn);
    }

    [Fact]
    public void A_clip_that_fails_to_decode_on_the_worker_ends_its_source_and_the_step_hears_why()
    {
        var clip = AudioClip.FromDecoder("broken", 100, static (_, _) => throw new InvalidDataException("broken: cut short at packet 3 of 9."));
        var mixer = new Mixer(MixerOutput.Device);
        var source = mixer.Play(clip, AudioGroup.Voice);
        var ended = 0;
        source.Ended += _ => ended++;
        Assert.True(SpinWait.SpinUntil(() => clip.DecodeFailure is not null, Patience));

        var buffer = new float[40 * 2];
        mixer.Render(buffer);
        // The worker's exception comes out of the first Update only. The second must return
        // normally, with the source gone and Ended raised once.
        var failure = Assert.Throws<InvalidDataException>(() => mixer.Update(StepClock.StepSeconds));
        mixer.Update(StepClock.StepSeconds);

        Assert.Contains("cut short", failure.Message, StringComparison.Ordinal);
        Assert.Equal((1, AudioEndReason.Stopped, 0), (ended, source.EndReason, mixer.SourceCount));
        Assert.All(buffer, s => Assert.Equal(0f, s));
    }

    [Fact]
    public void A_baked_sound_decoded_on_the_worker_is_the_same_as_one_decoded_at_once()
    {
        // Three seconds and a bit of PCM, so that the decoder reports several pieces.
        const int Frames = (AudioFormat.SampleRate * 3) + 123;
        // The header, then two bytes for each sample of each channel.
        var bytes = new byte[SoundFileHeader.Size + (Frames * AudioFormat.Channels * 2)];
        new SoundFileHeader(SoundCodec.Pcm16, Frames, 0, Frames, 0, 0).Write(bytes);
        for (var i = 0; i < Frames * AudioFormat.Channels; i++)
        {
            // The remainder stays below 20000 and so fits a short. Neighbouring samples differ, so
            // a piece lost or put in the wrong place would show.
            BitConverter.TryWriteBytes(bytes.AsSpan(SoundFileHeader.Size + (i * 2)), (short)((i * 37) % 20000));
        }

        var ahead = AudioClip.FromBaked("ramp", bytes);
        ahead.DecodeAhead();
        Assert.True(SpinWait.SpinUntil(() => ahead.IsDecoded, Patience));

        // PCM needs no real decoding, so the bytes behind the header are themselves the expected
        // result.
        Assert.Equal(bytes.AsSpan(SoundFileHeader.Size).ToArray(), ahead.Samples.SelectMany(BitConverter.GetBytes).ToArray());
    }

    [Fact]
    public void Sounds_decode_on_kept_threads_and_none_waits_behind_another()
    {
        // Four decodes that each wait for all four to be under way: one queued behind another
        // would never start, and the barrier would time out.
        const int Clips = 4;
        using var together = new Barrier(Clips);
        var threads = new System.Collections.Concurrent.ConcurrentBag<(int Id, string? Name)>();
        AudioClip Waiting(string name) => AudioClip.FromDecoder(name, 10, (samples, progress) =>
        {
            threads.Add((Environment.CurrentManagedThreadId, Thread.CurrentThread.Name));
            Assert.True(together.SignalAndWait(Patience));
            progress(10);
        });

        var mixer = new Mixer(MixerOutput.Device);
        // ToList makes the clips once. Left lazy, the sequence would build new clips, never
        // played, each time the wait below looked at it.
        var clips = Enumerable.Range(0, Clips).Select(i => Waiting($"clip {i}")).ToList();
        clips.ForEach(c => mixer.Play(c, AudioGroup.Effects));
        Assert.True(SpinWait.SpinUntil(() => clips.All(c => c.IsDecoded), Patience));

        // Played after the first four are done, to show that a later sound also gets a decoder
        // thread and not the caller's.
        var later = AudioClip.FromDecoder("later", 10, (samples, progress) =>
        {
            threads.Add((Environment.CurrentManagedThreadId, Thread.CurrentThread.Name));
            progress(10);
        });
        mixer.Play(later, AudioGroup.Effects);
        Assert.True(SpinWait.SpinUntil(() => later.IsDecoded, Patience));

        // One entry for each decode, so a decoder that ran twice would show here.
        Assert.Equal(Clips + 1, threads.Count);
        Assert.All(threads, t => Assert.Equal("Sound decoder", t.Name));
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, threads.Select(t => t.Id));
    }

    [Fact]
    public void Decoded_music_stays_where_it_is_when_the_collector_compacts_large_objects()
    {
        // A large object freed just before the music leaves a hole that compacting would close by
        // moving the music down into it, tens of megabytes copied inside a frame.
        var frames = AudioFormat.SampleRate * 4;
        LeaveAHole();
        var clip = AudioClip.FromDecoder("tune", frames, static (samples, progress) => progress(samples.Length / AudioFormat.Channels));
        clip.Decode();
        // This only reads the address and pins nothing, so the array stays put only if the way it
        // was allocated sees to that.
        var before = System.Runtime.InteropServices.Marshal.UnsafeAddrOfPinnedArrayElement(clip.Samples, 0);

        // By default a collection sweeps the large object heap without compacting it; CompactOnce
        // asks the next blocking full collection to do so.
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);

        Assert.Equal(before, System.Runtime.InteropServices.Marshal.UnsafeAddrOfPinnedArrayElement(clip.Samples, 0));
    }

    /// <summary>
    /// Not inlined, so that no reference to the 4 MB array outlives the call in the test's own
    /// frame and the collector is free to take it.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void LeaveAHole() => GC.KeepAlive(new byte[4 << 20]);
}
