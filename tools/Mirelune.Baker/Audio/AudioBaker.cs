using Mirelune.Baker.Audio.Scores;
using Mirelune.Baker.Audio.Voices;
using Mirelune.Engine.Audio;

namespace Mirelune.Baker.Audio;

/// <summary>
/// Bakes one sound source of content/sound/ into the bytes the engine plays: a text score
/// (.score) for music or a song, a recipe (.sfx) for an effect or ambience, and a voice script
/// (.voices), which makes one sound for each voice id it lists.
/// </summary>
public static class AudioBaker
{
    /// <summary>Short one-shots are kept as plain samples so that they start on the very sample.</summary>
    private const double PcmUnderSeconds = 1.0;

    public const string VoiceExtension = ".voices";

    public static IReadOnlyList<string> Extensions { get; } = [".score", ".sfx", VoiceExtension];

    public static BakedAudio Bake(string sourcePath) => Encode(Render(sourcePath));

    /// <summary>Bakes every sound of a source: one for a score or recipe, one a line for a voice script.</summary>
    public static IReadOnlyList<BakedAudio> BakeAll(string sourcePath, int jobs) =>
        Path.GetExtension(sourcePath) == VoiceExtension
            ? [.. RenderVoices(sourcePath, jobs).AsParallel().AsOrdered().WithDegreeOfParallelism(Math.Max(1, jobs)).Select(Encode)]
            : [Bake(sourcePath)];

    public static BakedAudio Encode(RenderedSound sound)
    {
        var codec = !sound.Loops && sound.Samples.Length / 2 < AudioFormat.FramesOf(PcmUnderSeconds) ? SoundCodec.Pcm16 : SoundCodec.Opus;
        var bitrate = sound.Kind == SoundKind.Music ? 128_000 : 96_000;
        var bytes = SoundEncoder.Encode(sound.Samples, codec, sound.Loops, bitrate);
        var frames = sound.Samples.Length / 2;
        return new BakedAudio(sound.Name, sound.Kind, bytes, codec, frames, 0, sound.Loops ? frames : 0,
            Synth.AudioMeasure.PeakDbfs(sound.Samples), Synth.AudioMeasure.IntegratedLoudness(sound.Samples), sound.TrimDb);
    }

    /// <summary>Renders and masters a score or recipe, without encoding: what tests and listening checks measure.</summary>
    public static RenderedSound Render(string sourcePath)
    {
        var text = File.ReadAllText(sourcePath);
        var name = Path.GetFileNameWithoutExtension(sourcePath);
        var seed = StableSeed(name);
        RenderedSound sound = Path.GetExtension(sourcePath) switch
        {
            ".score" => RenderScore(text, sourcePath, name, seed),
            ".sfx" => Effects.RecipeRenderer.Render(Effects.RecipeParser.Parse(text, sourcePath), name, seed),
            var other => throw new ArgumentException($"{sourcePath}: no single sound is baked from '{other}' files; use .score or .sfx", nameof(sourcePath)),
        };
        Mastering.Apply(sound.Samples, sound.Kind, sound.TrimDb);
        return sound;
    }

    /// <summary>Renders and masters every line of a voice script, up to <paramref name="jobs"/> at once, in the order it lists them.</summary>
    public static IReadOnlyList<RenderedSound> RenderVoices(string sourcePath, int jobs)
    {
        var script = VoiceScriptParser.Parse(File.ReadAllText(sourcePath), sourcePath);
        return [.. script.Lines.AsParallel().AsOrdered().WithDegreeOfParallelism(Math.Max(1, jobs)).Select(line =>
        {
            var sound = VoiceRenderer.Render(script, line, StableSeed("v" + script.Speaker + line.Id));
            Mastering.Apply(sound.Samples, sound.Kind, sound.TrimDb);
            return sound;
        })];
    }

    private static RenderedSound RenderScore(string text, string path, string name, ulong seed)
    {
        var score = ScoreParser.Parse(text, path);
        var kind = score.Kind == ScoreKind.Song ? SoundKind.Voice : SoundKind.Music;
        return new RenderedSound(name, kind, ScoreRenderer.Render(score, seed), Loops: score.Kind == ScoreKind.Loop, score.TrimDb);
    }

    // The same name gives the same noise and the same humanising on every machine and run.
    private static ulong StableSeed(string name)
    {
        var hash = 14695981039346656037UL;
        foreach (var c in name)
        {
            hash = (hash ^ c) * 1099511628211UL;
        }

        return hash;
    }
}
