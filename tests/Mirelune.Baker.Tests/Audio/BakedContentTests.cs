/*
 * Sorts the sound sources by their own "kind" line into loops, effects and pieces played once,
 * then holds each class to its limits for length, peak, loudness and ending. Loops go through
 * AudioBaker.Render and are judged by LoopFault, once on the raw samples and, for a sample of
 * them, again after encoding and decoding. Effects are measured as decoded from their baked bytes,
 * and stingers as rendered. The last test hands a baked piece to the engine's mixer to check that
 * it streams.
 */
using System.Collections.Concurrent;
using Mirelune.Baker.Audio;
using Mirelune.Baker.Audio.Synth;
using Mirelune.Engine.Audio;

namespace Mirelune.Baker.Tests.Audio;

/// <summary>Renders the game's real sound sources and measures them as a listener would.</summary>
public sealed class BakedContentTests
{
    /// <summary>
    /// A score counts as a loop unless it says "once", so one with no kind line is held to the loop
    /// rules too; an effect must say "ambience" to be included.
    /// </summary>
    private static readonly string[] _loops =
        [.. SoundSources.In("bgm", "*.score").Where(p => !SoundSources.IsKind(p, "once")), .. SoundSources.In(Path.Combine("effect", "ambience"), "*.sfx").Where(p => SoundSources.IsKind(p, "ambience"))];

    public static TheoryData<string> Effects => [.. SoundSources.In("effect", "*.sfx").Where(p => !SoundSources.IsKind(p, "ambience"))];

    public static TheoryData<string> Stingers => [.. SoundSources.In("bgm", "*.score").Where(p => SoundSources.IsKind(p, "once"))];

    // Every loop is rendered, in parallel, and measured before encoding; the encoder's own
    // treatment of the seam is checked on a sample below, since decoding every piece is slow.
    [Fact]
    public void Every_loop_stays_under_the_ceiling_keeps_its_level_and_has_no_click_at_the_seam()
    {
        // Faults are gathered from the parallel renders instead of asserted inside them, so one
        // run names each bad loop. The bag has no fixed order, hence the sort before the
        // assertion.
        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(_loops, path =>
        {
            var sound = AudioBaker.Render(path);
            if (LoopFault(sound, sound.Samples) is { } fault)
            {
                faults.Add($"{sound.Name}: {fault}");
            }
        });

        // Guards against passing on nothing: an empty or half-found folder would give no faults
        // either.
        Assert.True(_loops.Length >= 60, $"only {_loops.Length} loops");
        Assert.Empty(faults.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_decoded_loop_keeps_its_level_and_seam()
    {
        // Every sixteenth loop in list order, so 60 loops give the four at 0, 16, 32 and 48.
        var sample = _loops.Where((_, i) => i % 16 == 0).ToList();
        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(sample, path =>
        {
            var sound = AudioBaker.Render(path);
            var baked = AudioBaker.Encode(sound);
            // Kind, trim and loop flag come from the rendered sound; only the samples are the
            // decoded ones.
            if (LoopFault(sound, SoundFileDecoder.Decode(baked.Bytes, baked.Name)) is { } fault)
            {
                faults.Add($"{sound.Name} decoded: {fault}");
            }
        });

        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_short_soft_and_ends_in_silence(string path)
    {
        var baked = AudioBaker.Bake(path);
        var decoded = SoundFileDecoder.Decode(baked.Bytes, baked.Name);

        Assert.False(baked.Loops);
        Assert.InRange(baked.Seconds, 0.05, 3);
        Assert.InRange(AudioMeasure.PeakDbfs(decoded), -30, -1);
        Assert.InRange(AudioMeasure.IntegratedLoudness(decoded), -30, -16);
        // Samples are interleaved in stereo, so the last two are the final frame's right and left.
        Assert.True(Math.Abs(decoded[^1]) < 0.01 && Math.Abs(decoded[^2]) < 0.01, $"{baked.Name} ends on a click");
    }

    [Theory]
    [MemberData(nameof(Stingers))]
    public void A_piece_played_once_is_short_at_the_music_level_and_rings_out(string path)
    {
        var sound = AudioBaker.Render(path);

        Assert.False(sound.Loops);
        Assert.InRange(sound.Samples.Length / 2.0 / AudioFormat.SampleRate, 3, 20);
        // The same -18 with 1.5 either way that LoopFault asks of untrimmed music.
        Assert.InRange(AudioMeasure.IntegratedLoudness(sound.Samples), -19.5, -16.5);
        Assert.True(Math.Abs(sound.Samples[^1]) < 0.001, $"{sound.Name} is cut off");
    }

    [Fact]
    public void The_engine_plays_a_baked_piece_with_its_length_and_loop()
    {
        var baked = AudioBaker.Bake(Path.Combine(SoundSources.Root, "bgm", "bgm244.score"));
        var clip = AudioClip.FromBaked("bgm244", baked.Bytes);

        Assert.Equal((baked.Frames, 0, baked.Frames), (clip.Frames, clip.LoopStart, clip.LoopEnd));
        Assert.False(clip.IsDecoded);
        var mixer = new Mixer(MixerOutput.Device);
        var source = mixer.Play(clip, AudioGroup.Music, loop: true);

        // On a device the piece streams while it plays: it is heard, and never decoded whole.
        var buffer = new float[4800 * 2];
        // The first buffers may be silent while the stream starts, so rendering is repeated until
        // something is heard; running out of time returns false and fails the test.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                mixer.Render(buffer);
                return source.Loudness > 0.001f;
            },
            TimeSpan.FromSeconds(30)));
        Assert.False(clip.IsDecoded);
    }

    private static string? LoopFault(RenderedSound sound, float[] samples)
    {
        // A source's trim moves its target: music trimmed by +2 dB aims at -16 and passes from
        // -17.5 to -14.5.
        var target = (sound.Kind == SoundKind.Music ? -18 : -27) + sound.TrimDb;
        var peak = AudioMeasure.PeakDbfs(samples);
        var loudness = AudioMeasure.IntegratedLoudness(samples);
        var seconds = samples.Length / 2.0 / AudioFormat.SampleRate;
        var seam = AudioMeasure.SeamJump(samples);
        var steps = AudioMeasure.StepQuantile(samples, 0.99);
        // Returns the first fault found, or null for a good loop. The seam is judged against the
        // sound's own steps, so a bright, busy loop may jump further there than a smooth one.
        return !sound.Loops ? "does not loop"
            : peak is < -40 or > -1 ? $"peak {peak:F1} dBFS"
            : Math.Abs(loudness - target) > 1.5 ? $"loudness {loudness:F1} LUFS, wanted {target}"
            : sound.Kind == SoundKind.Music && seconds is < 30 or > 90 ? $"{seconds:F1} s long"
            : seam > 1.5 * steps ? $"seam jump {seam:F4}, 99% of steps under {steps:F4}"
            : null;
    }
}
