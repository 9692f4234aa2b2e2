namespace Mirelune.Baker.Audio.Synth;

/// <summary>
/// A warm string pad: three detuned band-limited saws spread across the field, under a gentle
/// low-pass that breathes, fading in and out slowly.
/// </summary>
internal sealed class Pad : Instrument
{
    private static readonly (double Detune, float Pan)[] _oscillators = [(-0.09, -0.7f), (0.0, 0f), (0.08, 0.7f)];

    public override double Release => 1.4;

    public override void Render(StereoBuffer target, Note note)
    {
        var start = StartFrame(note);
        var n = Math.Min(Frames(note.Held + Release), target.Frames - start);
        foreach (var (detune, pan) in _oscillators)
        {
            var f = note.Frequency * Math.Pow(2, detune / 12);
            var dt = f / Rate;
            var phase = (detune + 0.3) % 1;
            var low = new SoftLowPass();
            var (gainLeft, gainRight) = StereoBuffer.PanGains(note.Pan + pan);
            var level = note.Velocity * 0.18;
            var left = target.Left;
            var right = target.Right;
            for (var i = 0; i < n; i++)
            {
                var t = i / Rate;
                var saw = (2 * phase) - 1 - PolyBlep(phase, dt);
                phase += dt;
                if (phase >= 1)
                {
                    phase -= 1;
                }

                if (i % 64 == 0)
                {
                    low.Tune(900 + (300 * Math.Sin(2 * Math.PI * 0.15 * t)));
                }

                var sample = (float)(low.Process(saw) * Gate(t, 0.8, note.Held) * level);
                left[start + i] += sample * gainLeft;
                right[start + i] += sample * gainRight;
            }
        }
    }

    /// <summary>Takes the step out of a saw's jump, so high notes do not alias.</summary>
    private static double PolyBlep(double phase, double dt)
    {
        if (phase < dt)
        {
            var x = phase / dt;
            return x + x - (x * x) - 1;
        }

        if (phase > 1 - dt)
        {
            var x = (phase - 1) / dt;
            return (x * x) + x + x + 1;
        }

        return 0;
    }
}
