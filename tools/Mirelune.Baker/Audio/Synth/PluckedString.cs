namespace Mirelune.Baker.Audio.Synth;

/// <summary>
/// A plucked string built from its partials: each harmonic starts at the strength a pluck near
/// the bridge gives it and dies faster the higher it is, with a hint of stiffness.
/// </summary>
internal sealed class PluckedString : Instrument
{
    private const double PluckPoint = 0.18;
    private const double Stiffness = 0.00008;

    public override double Release => 0.12;

    public override void Render(StereoBuffer target, Note note)
    {
        var f = note.Frequency;
        var start = StartFrame(note);
        var ring = 1.4 * Math.Pow(220 / f, 0.4);
        var length = Math.Min(note.Held + Release, ring * 4);
        var count = Math.Max(1, Math.Min(14, (int)(9000 / f)));

        // Each partial turns as a rotating phasor and shrinks by a fixed factor per sample:
        // the same sound as sin and exp per sample, at a fraction of the cost.
        var re = new double[count];
        var im = new double[count];
        var turnCos = new double[count];
        var turnSin = new double[count];
        var shrink = new double[count];
        for (var k = 1; k <= count; k++)
        {
            var w = 2 * Math.PI * k * f * Math.Sqrt(1 + (Stiffness * k * k)) / Rate;
            re[k - 1] = Math.Abs(Math.Sin(Math.PI * k * PluckPoint)) / Math.Pow(k, 1.3);
            turnCos[k - 1] = Math.Cos(w);
            turnSin[k - 1] = Math.Sin(w);
            shrink[k - 1] = Math.Exp(-(1 + (0.7 * (k - 1))) / (ring * Rate));
        }

        var n = Frames(length);
        for (var i = 0; i < n; i++)
        {
            var sum = 0.0;
            for (var k = 0; k < count; k++)
            {
                sum += im[k];
                var r = ((re[k] * turnCos[k]) - (im[k] * turnSin[k])) * shrink[k];
                im[k] = ((re[k] * turnSin[k]) + (im[k] * turnCos[k])) * shrink[k];
                re[k] = r;
            }

            var env = Gate(i / Rate, 0.001, note.Held);
            target.AddPanned(start + i, (float)(sum * env * note.Velocity * 0.45), note.Pan);
        }
    }
}
