/*
 * Adds one recipe layer to a stereo buffer that may already hold other sound. Render turns the
 * layer's settings into a start frame, length, gain, pan and Shape, then picks a method by the
 * layer's kind. Tone, Noise and Bell compute one sample at a time, scale it by the gain and the
 * Shape, and add it to the target. Notes instead has an instrument play the layer's text into a
 * buffer of its own, which is then mixed in. Noise draws from the same random source that is
 * handed to the Shape, so a changed number or order of draws changes the sound.
 */
using Mirelune.Baker.Audio.Scores;
using Mirelune.Baker.Audio.Synth;
using Mirelune.Engine.Timing;
using NWaves.Filters.BiQuad;

namespace Mirelune.Baker.Audio.Effects;

/// <summary>Renders one copy of a recipe layer: a tone, filtered noise, a bell, or notes on a music voice.</summary>
internal sealed class LayerRenderer(GameRandom random)
{
    private const double Rate = Mirelune.Engine.Audio.AudioFormat.SampleRate;
    /// <summary>
    /// Each partial's frequency and decay time are multiples of the bell's own. With decay 1 the
    /// lowest falls to 1/e after 1 s, the highest after 0.15 s.
    /// </summary>
    private static readonly (double Ratio, double Amp, double Decay)[] _bellPartials = [(1, 1, 1), (2.76, 0.45, 0.45), (5.4, 0.22, 0.25), (8.93, 0.1, 0.15)];

    public void Render(StereoBuffer target, LayerSettings s, double at)
    {
        var start = (int)Math.Round(at * Rate);
        var n = (int)(s.Seconds() * Rate);
        var gain = s.Number("gain", 0.5);
        var pan = (float)s.Number("pan", 0);
        var shape = new Shape(s, random);
        switch (s.Layer.Kind)
        {
            case "tone":
                Tone(target, s, start, n, gain, pan, shape);
                break;
            case "noise":
                Noise(target, s, start, n, gain, pan, shape);
                break;
            case "bell":
                Bell(target, s, start, n, gain, pan, shape);
                break;
            default:
                // Any other kind is read as notes. They take the start in seconds, not frames, and
                // their length comes from the text rather than from n.
                Notes(target, s, at, gain, pan);
                break;
        }
    }

    private static void Tone(StereoBuffer target, LayerSettings s, int start, int n, double gain, float pan, Shape shape)
    {
        var (f0, f1) = s.Glide("freq", 880);
        var wave = s.Word("wave", "sine");
        var vibrato = s.Number("vibrato", 0);
        var rate = s.Number("rate", 5);
        // Phase is summed sample by sample because the frequency moves; sin(2πft) with a changing
        // f would give the wrong pitch during a glide.
        var phase = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = i / Rate;
            // The glide is geometric, so equal times cover equal musical intervals: from 880 to
            // 440 it passes about 622 halfway, not 660. Vibrato is a fraction of the frequency, so
            // 0.01 swings it by 1% each way.
            var f = f0 * Math.Pow(f1 / f0, i / (double)n) * (1 + (vibrato * Math.Sin(2 * Math.PI * rate * t)));
            phase += 2 * Math.PI * f / Rate;
            // An unknown wave word falls back to a sine, whereas an unknown filter in Noise
            // throws.
            var x = wave switch
            {
                "triangle" => 2 / Math.PI * Math.Asin(Math.Sin(phase)),
                "square" => Math.Sin(phase) + (Math.Sin(3 * phase) / 9) + (Math.Sin(5 * phase) / 25),
                _ => Math.Sin(phase),
            };
            target.AddPanned(start + i, (float)(x * gain * shape.At(i, n)), pan);
        }
    }

    private void Noise(StereoBuffer target, LayerSettings s, int start, int n, double gain, float pan, Shape shape)
    {
        var (f0, f1) = s.Glide("freq", 2000);
        var q = s.Number("q", 0.7);
        var type = s.Word("filter", "bandpass");
        // The filters take frequency as a fraction of the sample rate, hence the division here and
        // in the glide below.
        BiQuadFilter filter = type switch
        {
            "lowpass" => new LowPassFilter(f0 / Rate, q),
            "highpass" => new HighPassFilter(f0 / Rate, q),
            "bandpass" => new BandPassFilter(f0 / Rate, q),
            _ => throw new ScoreFormatException("recipe", s.Layer.Line, $"no filter '{type}'; use lowpass, highpass or bandpass"),
        };
        for (var i = 0; i < n; i++)
        {
            // A gliding filter is retuned every 32 samples, which spares working out its
            // coefficients for each one. The same filter object is kept, since a new one would
            // lose its running state. A filter type added above needs a case here too, or it would
            // stay at its starting frequency.
            if (f0 != f1 && i % 32 == 0)
            {
                var f = f0 * Math.Pow(f1 / f0, i / (double)n) / Rate;
                switch (filter)
                {
                    case LowPassFilter low: low.Change(f, q); break;
                    case HighPassFilter high: high.Change(f, q); break;
                    case BandPassFilter band: band.Change(f, q); break;
                }
            }

            var white = (random.NextFloat() * 2) - 1;
            target.AddPanned(start + i, filter.Process(white) * (float)(gain * shape.At(i, n)), pan);
        }
    }

    private static void Bell(StereoBuffer target, LayerSettings s, int start, int n, double gain, float pan, Shape shape)
    {
        var f = s.Number("freq", 1320);
        var decay = s.Number("decay", 1);
        for (var i = 0; i < n; i++)
        {
            var t = i / Rate;
            var x = 0.0;
            foreach (var (ratio, amp, d) in _bellPartials)
            {
                // Partials at 16 kHz or above are left out: at freq 2000 the 5.4 partial sounds at
                // 10800 Hz, but the 8.93 one would be at 17860 and is dropped.
                if (ratio * f < 16000)
                {
                    x += amp * Math.Sin(2 * Math.PI * ratio * f * t) * Math.Exp(-t / (decay * d));
                }
            }

            // The amplitudes add up to 1.77, so 0.6 holds the sum to about 1.06 times the gain.
            // The partials already fade by themselves, so the shape is asked not to add its decay.
            target.AddPanned(start + i, (float)(x * gain * 0.6 * shape.At(i, n, decays: false)), pan);
        }
    }

    private static void Notes(StereoBuffer target, LayerSettings s, double at, double gain, float pan)
    {
        var voice = s.Word("voice", "musicbox");
        var instrument = Instruments.Create(voice) ?? throw new ScoreFormatException("recipe", s.Layer.Line, $"no voice '{voice}'");
        var beat = 60 / s.Number("tempo", 120);
        // The part is as long as the target, so note times count from the same zero in both.
        var part = new StereoBuffer(target.Frames);
        var t = at;
        foreach (var word in (s.Layer.Text ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var note = MelodyToken.Parse(word) ?? throw new ScoreFormatException("recipe", s.Layer.Line, $"'{word}' is not a note");
            // A word without a pitch is a rest: nothing is rendered, but time still moves on
            // below.
            if (note.Midi is { } midi)
            {
                // A note sounds for 95% of its length, leaving a short gap before the next: at
                // tempo 120 a one-beat note lasts 0.475 s and the next starts after 0.5 s.
                instrument.Render(part, new Note(t, note.Beats * beat * 0.95, midi, note.Accent ? 1f : 0.8f, pan));
            }

            t += note.Beats * beat;
        }

        // Gain is applied once to the whole part, while pan was already given to each note.
        target.Mix(part, (float)gain);
    }
}
