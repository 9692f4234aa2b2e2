namespace Mirelune.Baker.Audio.Synth;

/// <summary>
/// A music-box comb tooth: a clear fundamental with the inharmonic overtones of a vibrating bar,
/// which ring briefly, and a slightly detuned twin on the right for shimmer.
/// </summary>
internal sealed class MusicBox : Instrument
{
    private static readonly (double Ratio, double Amp, double Decay)[] _partials =
    [
        (1.0, 1.0, 1.8),
        (2.0, 0.12, 0.5),
        (5.4, 0.10, 0.18),
        (8.9, 0.04, 0.08),
    ];

    public override double Release => 0.4;

    public override void Render(StereoBuffer target, Note note)
    {
        var f = note.Frequency;
        var start = StartFrame(note);
        var scale = Math.Pow(523 / f, 0.5);
        var length = Math.Min(note.Held + Release, (3.0 * scale) + 0.5);
        var audible = _partials.Where(p => p.Ratio * f < 16000).ToArray();
        var left = audible.Select(p => new Phasor(p.Ratio * f, p.Amp, p.Decay * scale)).ToArray();
        var right = audible.Select(p => new Phasor(p.Ratio * f * 1.0015, p.Amp, p.Decay * scale)).ToArray();
        var pan = (note.Pan + 1) / 2;
        var n = Frames(length);
        for (var i = 0; i < n; i++)
        {
            double l = 0;
            double r = 0;
            for (var k = 0; k < left.Length; k++)
            {
                l += left[k].Next();
                r += right[k].Next();
            }

            var env = Gate(i / Rate, 0.0015, note.Held) * note.Velocity * 0.4;
            target.Add(start + i, (float)(((l * 0.8) + (r * 0.2)) * env * (1.2 - pan)), (float)(((r * 0.8) + (l * 0.2)) * env * (0.2 + pan)));
        }
    }
}
