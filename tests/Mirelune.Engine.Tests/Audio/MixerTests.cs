/*
 * Checks fades, endings and loop points of the mixer's sources. Without a device, Update moves the
 * fades and reports endings while AdvanceWithoutDevice moves playback, so a test that lets a clip
 * run out calls both, advancing first. The loop test renders as a device would and reads the
 * frames back from the output.
 */
using Mirelune.Engine.Audio;
using Mirelune.Engine.Timing;

namespace Mirelune.Engine.Tests.Audio;

public sealed class MixerTests
{
    private const float Step = StepClock.StepSeconds;

    /// <summary>
    /// The last number is the fade's length in steps at 60 a second: 2.5 seconds make 150.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1f, 60)]
    [InlineData(1f, 0.25f, 0.5f, 30)]
    [InlineData(0.2f, 0.8f, 2.5f, 150)]
    public void A_fade_reaches_its_target_on_the_last_step_and_not_before(float from, float to, float seconds, int steps)
    {
        var mixer = new Mixer(MixerOutput.None);
        var source = mixer.Play(Constant(10, 1f), AudioGroup.Music, loop: true, volume: from);
        source.FadeTo(to, seconds);

        // Stops one step short, so the next Update is the one that must land on the target
        // exactly.
        for (var i = 0; i < steps - 1; i++)
        {
            mixer.Update(Step);
        }

        Assert.NotEqual(to, source.Volume);
        Assert.InRange(source.Volume, Math.Min(from, to), Math.Max(from, to));
        mixer.Update(Step);
        Assert.Equal(to, source.Volume);
        // One step more shows that a finished fade neither overshoots nor stops the source.
        mixer.Update(Step);
        Assert.Equal(to, source.Volume);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_fade_in_from_play_is_halfway_at_half_time()
    {
        var mixer = new Mixer(MixerOutput.None);
        // The given volume is where the fade-in ends, not where it starts: from 0, 30 of 60 steps
        // give half of 0.8.
        var source = mixer.Play(Constant(10, 1f), AudioGroup.Music, loop: true, volume: 0.8f, fadeInSeconds: 1f);
        Assert.Equal(0f, source.Volume);
        Steps(mixer, 30);
        Assert.Equal(0.4f, source.Volume, 3);
    }

    [Fact]
    public void A_cross_fade_ends_the_old_piece_when_the_new_one_is_at_full_volume()
    {
        var mixer = new Mixer(MixerOutput.None);
        var old = mixer.Play(Constant(10, 1f), AudioGroup.Music, loop: true);
        var ended = 0;
        old.Ended += _ => ended++;

        var next = mixer.CrossFade(old, Constant(10, 1f), AudioGroup.Music, 1f);
        // One step short of the 60 that a second takes; the old piece must end on the last step,
        // not earlier.
        Steps(mixer, 59);
        Assert.True(old.IsPlaying);
        Steps(mixer, 1);

        Assert.Equal((false, AudioEndReason.Stopped, 1), (old.IsPlaying, old.EndReason, ended));
        Assert.Equal(1f, next.Volume);
        Assert.Equal(1, mixer.SourceCount);
    }

    [Fact]
    public void Without_a_device_a_clip_completes_on_the_step_clock_and_reports_once()
    {
        var mixer = new Mixer(MixerOutput.None);
        var source = mixer.Play(Constant(AudioFormat.SampleRate / 2, 1f), AudioGroup.Effects);
        var endedAt = new List<int>();
        // The handler does not know the step, so it adds -1 and the loop puts the step's number in
        // its place. A second report would add a second entry.
        source.Ended += _ => endedAt.Add(-1);

        // Half a second of sound ends at step 30; going on to 90 would bring out a late second
        // report.
        for (var step = 1; step <= 90; step++)
        {
            mixer.AdvanceWithoutDevice(Step);
            mixer.Update(Step);
            if (endedAt.Count > 0 && endedAt[^1] == -1)
            {
                endedAt[^1] = step;
            }
        }

        Assert.Equal([30], endedAt);
        Assert.Equal(AudioEndReason.Completed, source.EndReason);
        Assert.Equal(0, mixer.SourceCount);
    }

    [Fact]
    public void Stopping_twice_or_stopping_a_fading_source_still_reports_once()
    {
        var mixer = new Mixer(MixerOutput.None);
        var a = mixer.Play(Constant(100, 1f), AudioGroup.Voice, loop: true);
        var b = mixer.Play(Constant(100, 1f), AudioGroup.Voice, loop: true);
        var ended = new List<AudioSource>();
        a.Ended += ended.Add;
        b.Ended += ended.Add;

        a.Stop();
        a.Stop();
        b.FadeOut(1f);
        Steps(mixer, 10);
        // Stops b 10 steps into a fade of 60. The 100 steps that follow pass the point where the
        // fade would have ended and must not report it again.
        b.Stop();
        Steps(mixer, 100);

        Assert.Equal([a, b], ended);
        Assert.All(ended, s => Assert.Equal(AudioEndReason.Stopped, s.EndReason));
    }

    [Fact]
    public void A_looping_source_plays_the_intro_once_then_repeats_between_the_loop_points()
    {
        // Each frame holds its own index (over 1000, as the mix is clamped to one), so the output
        // spells out the order in which frames were played; two buffers cross the loop end apart.
        var samples = new float[100 * 2];
        for (var i = 0; i < 100; i++)
        {
            samples[2 * i] = samples[(2 * i) + 1] = i / 1000f;
        }

        var mixer = new Mixer(MixerOutput.Device);
        var source = mixer.Play(AudioClip.FromSamples("ramp", samples, loopStart: 40, loopEnd: 80), AudioGroup.Music, loop: true);
        var output = new float[200 * 2];
        // The loop end is crossed after output frames 80, 120 and 160. The cut at 130 falls inside
        // the second repeat, at clip frame 50, so the position must carry over between buffers.
        mixer.Render(output.AsSpan(0, 130 * 2));
        mixer.Render(output.AsSpan(130 * 2));

        int[] expected = [.. Enumerable.Range(0, 80), .. Enumerable.Range(40, 40), .. Enumerable.Range(40, 40), .. Enumerable.Range(40, 40)];
        // Scales back to frame numbers and rounds, as a value such as 0.079 is not exact in a
        // float.
        var played = Enumerable.Range(0, 200).Select(i => (int)Math.Round(output[2 * i] * 1000f)).ToArray();
        Assert.Equal(expected[..200], played);
        Assert.True(source.IsPlaying);
    }

    private static void Steps(Mixer mixer, int count)
    {
        for (var i = 0; i < count; i++)
        {
            mixer.Update(Step);
        }
    }

    /// <summary>
    /// A clip of one unchanging value, two samples a frame, so that what is heard depends only on
    /// the volumes; the level tests use it too.
    /// </summary>
    internal static AudioClip Constant(int frames, float value)
    {
        var samples = new float[frames * 2];
        Array.Fill(samples, value);
        return AudioClip.FromSamples("constant", samples);
    }
}
