using Mirelune.Baker.Audio.Synth;
using Mirelune.Engine.Audio;
using Mirelune.Engine.Timing;

namespace Mirelune.Baker.Audio.Effects;

/// <summary>Renders a recipe's layers into one effect, or into one seamless ambience loop.</summary>
internal static class RecipeRenderer
{
    private const double TailSeconds = 2;
    private const double CrossSeconds = 1;

    public static RenderedSound Render(Recipe recipe, string name, ulong seed)
    {
        var random = new GameRandom(seed);
        var loops = recipe.Kind == SoundKind.Ambience;
        var frames = AudioFormat.FramesOf(recipe.Length);
        var events = new StereoBuffer(frames + AudioFormat.FramesOf(TailSeconds));
        // A loop shorter than two crossings crosses over half of itself.
        var beds = new StereoBuffer(frames + Math.Min(AudioFormat.FramesOf(CrossSeconds), frames / 2));
        var layers = new LayerRenderer(random);
        foreach (var layer in recipe.Layers)
        {
            if (layer.IsBed)
            {
                layers.Render(beds, new LayerSettings(layer, random, beds.Frames / (double)AudioFormat.SampleRate), 0);
                continue;
            }

            var copies = layer.Scatter > 0 ? layer.Scatter : layer.Repeat;
            for (var i = 0; i < copies; i++)
            {
                var settings = new LayerSettings(layer, random, 0);
                var at = layer.Scatter > 0 ? random.NextDouble() * recipe.Length : settings.Number("at", 0) + (i * layer.Every);
                layers.Render(events, settings, at);
            }
        }

        if (recipe.Reverb > 0)
        {
            var dry = events.Slice(events.Frames);
            new Reverb(0.7, 0.4).Process(dry, events, recipe.Reverb * 3);
        }

        var sound = loops ? events.FoldTail(frames) : events.Slice(frames);
        sound.Mix(loops ? CrossOver(beds, frames) : beds.Slice(frames), 1);
        if (!loops)
        {
            FadeEnd(sound, AudioFormat.FramesOf(0.01));
        }

        return new RenderedSound(name, recipe.Kind, sound.Interleave(), loops, recipe.TrimDb);
    }

    /// <summary>
    /// A bed is rendered a second longer than the loop; that second is laid over the loop's start
    /// with an equal-power cross, so the frame after the last is the one the bed would have played.
    /// </summary>
    private static StereoBuffer CrossOver(StereoBuffer bed, int frames)
    {
        var loop = bed.Slice(frames);
        var cross = bed.Frames - frames;
        for (var i = 0; i < cross; i++)
        {
            var w = i / (double)cross;
            var keep = (float)Math.Sqrt(w);
            var carry = (float)Math.Sqrt(1 - w);
            loop.Left[i] = (loop.Left[i] * keep) + (bed.Left[frames + i] * carry);
            loop.Right[i] = (loop.Right[i] * keep) + (bed.Right[frames + i] * carry);
        }

        return loop;
    }

    private static void FadeEnd(StereoBuffer sound, int frames)
    {
        for (var i = 0; i < Math.Min(frames, sound.Frames); i++)
        {
            var g = i / (float)frames;
            sound.Left[sound.Frames - 1 - i] *= g;
            sound.Right[sound.Frames - 1 - i] *= g;
        }
    }
}
