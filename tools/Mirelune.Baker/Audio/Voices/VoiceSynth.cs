using Mirelune.Baker.Audio.Synth;
using Mirelune.Engine.Timing;
using NWaves.Filters.BiQuad;

namespace Mirelune.Baker.Audio.Voices;

/// <summary>
/// A small singing tract. The source is the harmonic series of a glottal pulse, band-limited and
/// falling by the speaker's tilt, with breath noise that pulses with each cycle; it passes through a
/// chain of four formant resonances that move from sound to sound. Consonants add soft bursts and
/// hisses of their own. Controls are worked out every few samples and smoothed, so nothing clicks.
/// </summary>
internal sealed class VoiceSynth(VoiceProfile profile, GameRandom random)
{
    private const double Rate = Mirelune.Engine.Audio.AudioFormat.SampleRate;
    private const int Block = 16;
    private const int MaxHarmonics = 48;
    private const double Ceiling = 9000;
    public const double ReleaseSeconds = 0.3;

    // How strongly the first formant of an open "a" rings: its frequency over its width.
    private const double OpenRing = 850 / 90.0;

    /// <summary>Seconds the syllables take, pauses included, without the release.</summary>
    public static double Length(IReadOnlyList<Syllable> syllables) => syllables.Sum(s => s.Seconds + s.Pause);

    /// <summary>Adds the syllables, spoken from <paramref name="start"/> seconds, into the target.</summary>
    public void Render(StereoBuffer target, double start, IReadOnlyList<Syllable> syllables, float gain, float pan)
    {
        if (syllables.Count == 0)
        {
            return;
        }

        Pass(target, start, syllables, gain, pan, 1.0);
        if (profile.Shimmer > 0)
        {
            Pass(target, start + 0.011, syllables, gain * (float)profile.Shimmer, -pan * 0.5f, Math.Pow(2, 9 / 1200.0));
        }
    }

    private void Pass(StereoBuffer target, double start, IReadOnlyList<Syllable> syllables, float gain, float pan, double detune)
    {
        var timeline = Timeline.Of(syllables, profile.Attack);
        var frames = (int)((timeline.End + ReleaseSeconds) * Rate);
        var first = (int)Math.Round(start * Rate);
        var (gainLeft, gainRight) = StereoBuffer.PanGains(pan);
        var tract = new[] { new Resonator(), new Resonator(), new Resonator(), new Resonator() };
        var amps = new double[MaxHarmonics + 1];
        var slope = profile.Tilt / 6.02;

        var f0 = profile.Pitch * detune * Math.Pow(2, (syllables[0].Semitones - 1.2) / 12);
        var formant = Vowel.Of(Timeline.Sound(syllables[0], onset: true));
        var voice = 0.0;
        var breath = 0.0;
        var theta = 0.0;
        var wobble = 0.0;
        var wobbleTarget = 0.0;
        var glide = 1 - Math.Exp(-Block / (profile.Glide * Rate));
        var shape = 1 - Math.Exp(-Block / (0.022 * Rate));
        var level = 1 - Math.Exp(-Block / (0.006 * Rate));
        var noise = new Noise(random);
        var lips = 0.0;
        for (var b = 0; b < frames; b += Block)
        {
            var t = b / Rate;
            var at = timeline.At(t);
            var s = syllables[at.Index];

            // Pitch glides to the syllable's note, with vibrato that grows on a held vowel and a
            // little unsteadiness, as a real voice has.
            if (b % (Block * 180) == 0)
            {
                wobbleTarget = (random.NextDouble() - 0.5) * 0.16;
            }

            wobble += (wobbleTarget - wobble) * 0.02;
            var held = Math.Clamp((at.InNucleus - 0.12) / 0.25, 0, 1);
            var vibrato = profile.Vibrato * held * Math.Sin(2 * Math.PI * 5.4 * t);
            var targetF0 = profile.Pitch * detune * Math.Pow(2, (s.Semitones + vibrato + wobble) / 12);
            f0 += (targetF0 - f0) * glide;

            var sound = Vowel.Of(Timeline.Sound(s, at.InOnset));
            formant = Vowel.Lerp(formant, sound, shape);
            var width = formant.Width;
            tract[0].Tune(formant.F1 * profile.Tract, 90 * width);
            tract[1].Tune(formant.F2 * profile.Tract, 110 * width);
            tract[2].Tune(formant.F3 * profile.Tract, 170 * width);
            tract[3].Tune(formant.F4 * profile.Tract, 260 * width);

            // A low, wide first formant rings far less than an open "a": make up for it, so a hum
            // or an "i" is as loud as its level says and the mouth still moves on it.
            var makeUp = Math.Clamp(OpenRing / (formant.F1 / (90 * width)), 1, 8);
            voice += (at.Voice * formant.Level * s.Level * makeUp - voice) * level;
            breath += ((profile.Breath * at.Voice * s.Level) + (at.Aspiration * s.Level) - breath) * level;

            var count = Math.Min(MaxHarmonics, (int)(Ceiling / f0) + 1);
            for (var k = 1; k <= count; k++)
            {
                amps[k] = Math.Pow(k, -slope) * Math.Clamp((Ceiling - (k * f0)) / 1500, 0, 1);
            }

            var step = 2 * Math.PI * f0 / Rate;
            for (var i = b; i < Math.Min(frames, b + Block); i++)
            {
                theta += step;
                if (theta > 2 * Math.PI)
                {
                    theta -= 2 * Math.PI;
                }

                var (sin, cos) = Math.SinCos(theta);
                var source = 0.0;
                var sPrev = 0.0;
                var sK = sin;
                var twoCos = 2 * cos;
                for (var k = 1; k <= count; k++)
                {
                    source += amps[k] * sK;
                    var next = (twoCos * sK) - sPrev;
                    sPrev = sK;
                    sK = next;
                }

                var puff = noise.White() * (0.6 + (0.4 * cos));
                var excitation = (source * voice) + (puff * breath * 0.5);
                var x = excitation;
                for (var r = 0; r < tract.Length; r++)
                {
                    x = tract[r].Process(x);
                }

                // A little of the source leaks past the tract, the air above the top formant.
                x += excitation * 0.04;

                // The lips radiate the highs more than the lows: a gentle lift of six dB an octave.
                var lifted = x - (0.9 * lips);
                lips = x;
                var sample = (float)(lifted * gain * 1.1);
                target.Add(first + i, sample * gainLeft, sample * gainRight);
            }
        }

        Consonants(target, first, timeline, syllables, gain, gainLeft, gainRight, noise);
    }

    // The hiss of a fricative through its onset, the pop of a stop at its release.
    private static void Consonants(StereoBuffer target, int first, Timeline timeline, IReadOnlyList<Syllable> syllables, float gain, float gainLeft, float gainRight, Noise noise)
    {
        for (var i = 0; i < syllables.Count; i++)
        {
            if (!Consonant.TryGet(syllables[i].Onset, out var c) || c.NoiseLevel <= 0)
            {
                continue;
            }

            var filter = new BandPassFilter(c.NoiseHz / Rate, c.NoiseQ);
            var onset = timeline.Starts[i];
            var from = c.Burst ? onset + c.Seconds - 0.004 : onset;
            var length = c.Burst ? 0.03 : c.Seconds + 0.02;
            var n = (int)(length * Rate);
            var at = first + (int)(from * Rate);
            for (var k = 0; k < n; k++)
            {
                var u = k / (double)n;
                var env = c.Burst ? Math.Min(1, k / (0.001 * Rate)) * Math.Exp(-u * 5) : Math.Sin(Math.PI * u) * Math.Sin(Math.PI * u);
                var sample = (float)(filter.Process((float)noise.White()) * env * c.NoiseLevel * syllables[i].Level * gain);
                target.Add(at + k, sample * gainLeft, sample * gainRight);
            }
        }
    }

    private sealed class Noise(GameRandom random)
    {
        public double White() => (random.NextDouble() * 2) - 1;
    }
}
