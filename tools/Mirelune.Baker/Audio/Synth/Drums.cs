/*
 * Adds single drum hits to a stereo buffer, each made from a fading sine, filtered noise or both.
 * Render turns the start time into a frame and picks the recipe for the piece. Noise draws from
 * the random source passed in, so the order of hits affects how they sound.
 */
using Mirelune.Engine.Timing;
using NWaves.Filters.BiQuad;

namespace Mirelune.Baker.Audio.Synth;

/// <summary>A soft kit: a round kick, a brushed snare, a quiet closed hat and a shaker.</summary>
internal sealed class Drums(GameRandom random)
{
    private const double Rate = Mirelune.Engine.Audio.AudioFormat.SampleRate;

    /// <summary>
    /// ScoreParser checks drum names against this list, so it must match the cases in Render.
    /// </summary>
    public static IReadOnlyList<string> Pieces { get; } = ["kick", "snare", "hat", "shaker"];

    public void Render(StereoBuffer target, string piece, double start, float velocity)
    {
        var at = (int)Math.Round(start * Rate);
        switch (piece)
        {
            case "kick":
                Kick(target, at, velocity);
                break;
            case "snare":
                // Each hit gets a new filter because a filter remembers past samples. Its
                // frequency is given as a fraction of the sample rate.
                Noise(target, at, velocity * 0.35f, new BandPassFilter(2200 / Rate, 0.7), 0.004, 0.14, 0.1f);
                Tone(target, at, velocity * 0.25f, 185, 0.05);
                break;
            case "hat":
                Noise(target, at, velocity * 0.12f, new HighPassFilter(7500 / Rate, 0.7), 0.001, 0.035, 0.35f);
                break;
            case "shaker":
                Noise(target, at, velocity * 0.1f, new BandPassFilter(6000 / Rate, 1.2), 0.012, 0.05, -0.35f);
                break;
            default:
                throw new ArgumentException($"no drum called '{piece}'; the kit has {string.Join(", ", Pieces)}", nameof(piece));
        }
    }

    private static void Kick(StereoBuffer target, int at, float velocity)
    {
        var phase = 0.0;
        var n = (int)(0.45 * Rate);
        for (var i = 0; i < n; i++)
        {
            var t = i / Rate;
            // The pitch falls from 118 Hz towards 48 Hz, so the phase is summed step by step;
            // multiplying time by a changing frequency would bend the pitch wrongly.
            phase += 2 * Math.PI * (48 + (70 * Math.Exp(-t / 0.035))) / Rate;
            var env = Math.Min(1, t / 0.002) * Math.Exp(-t / 0.16);
            target.AddPanned(at + i, (float)(Math.Sin(phase) * env * velocity * 0.7), 0);
        }
    }

    private static void Tone(StereoBuffer target, int at, float velocity, double frequency, double decay)
    {
        var n = (int)(decay * 6 * Rate);
        for (var i = 0; i < n; i++)
        {
            var t = i / Rate;
            target.AddPanned(at + i, (float)(Math.Sin(2 * Math.PI * frequency * t) * Math.Exp(-t / decay) * velocity), 0.05f);
        }
    }

    private void Noise(StereoBuffer target, int at, float velocity, BiQuadFilter filter, double attack, double decay, float pan)
    {
        // After six decay times the level is about 0.0025, low enough to stop: a decay of 0.05
        // lasts 0.3 seconds.
        var n = (int)(decay * 6 * Rate);
        for (var i = 0; i < n; i++)
        {
            var t = i / Rate;
            var env = Math.Min(1, t / attack) * Math.Exp(-t / decay);
            // Centres the noise on zero: a draw of 0 gives -1 and 0.5 gives 0.
            var white = (random.NextFloat() * 2) - 1;
            target.AddPanned(at + i, filter.Process(white) * (float)env * velocity, pan);
        }
    }
}
