using Mirelune.Baker.Audio;
using Mirelune.Baker.Audio.Synth;
using Mirelune.Engine.Audio;

namespace Mirelune.Baker.Tests.Audio;

/// <summary>Renders the game's real sound sources and measures them as a listener would.</summary>
public sealed class BakedContentTests
{
    private static readonly string _sound = Path.Combine(RepoRoot(), "content", "sound");

    public static TheoryData<string> Music => [.. Sources("bgm", "*.score")];

    public static TheoryData<string> Ambiences => [.. Sources(Path.Combine("effect", "ambience"), "*.sfx").Where(IsLoop)];

    public static TheoryData<string> Effects => [.. Sources("effect", "*.sfx").Concat(Sources(Path.Combine("effect", "ambience"), "*.sfx")).Where(p => !IsLoop(p))];

    [Theory]
    [MemberData(nameof(Music))]
    [MemberData(nameof(Ambiences))]
    public void A_loop_stays_under_the_ceiling_keeps_its_level_and_has_no_click_at_the_seam(string path)
    {
        var baked = AudioBaker.Bake(path);
        var decoded = SoundFileDecoder.Decode(baked.Bytes, baked.Name);

        Assert.True(baked.Loops);
        Assert.InRange(AudioMeasure.PeakDbfs(decoded), -40, -1);
        var target = (baked.Kind == SoundKind.Music ? -18 : -27) + baked.TrimDb;
        Assert.InRange(AudioMeasure.IntegratedLoudness(decoded), target - 1.5, target + 1.5);
        if (baked.Kind == SoundKind.Music)
        {
            Assert.InRange(baked.Seconds, 30, 90);
        }

        // The step from the last frame back to the first is no bigger than the ordinary steps inside.
        Assert.True(AudioMeasure.SeamJump(decoded) <= 1.5 * AudioMeasure.StepQuantile(decoded, 0.99),
            $"{baked.Name}: seam jump {AudioMeasure.SeamJump(decoded):F4}, 99% of steps under {AudioMeasure.StepQuantile(decoded, 0.99):F4}");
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
        Assert.True(Math.Abs(decoded[^1]) < 0.01 && Math.Abs(decoded[^2]) < 0.01, $"{baked.Name} ends on a click");
    }

    [Fact]
    public void The_engine_plays_a_baked_piece_with_its_length_and_loop()
    {
        var baked = AudioBaker.Bake(Path.Combine(_sound, "bgm", "bgm111.score"));
        var clip = AudioClip.FromBaked("bgm111", baked.Bytes);

        Assert.Equal((baked.Frames, 0, baked.Frames), (clip.Frames, clip.LoopStart, clip.LoopEnd));
        Assert.False(clip.IsDecoded);
        var mixer = new Mixer(MixerOutput.Device);
        var source = mixer.Play(clip, AudioGroup.Music, loop: true);
        var buffer = new float[4800 * 2];
        mixer.Render(buffer);
        Assert.True(clip.IsDecoded);
        Assert.True(source.Loudness > 0.001f);
    }

    private static IEnumerable<string> Sources(string folder, string pattern) =>
        Directory.GetFiles(Path.Combine(_sound, folder), pattern).Order(StringComparer.Ordinal);

    private static bool IsLoop(string path) => File.ReadLines(path).Any(l => l.Trim() == "kind    ambience" || l.Split(' ', StringSplitOptions.RemoveEmptyEntries) is ["kind", "ambience"]);

    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Mirelune.slnx")))
        {
            dir = dir.Parent;
        }

        return dir?.FullName ?? throw new InvalidOperationException("the tests run inside the repository");
    }
}
