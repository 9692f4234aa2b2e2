/*
 * Builds a bass note from three sine partials whose mix and loudness are shaped by two falling
 * factors, stepped once per sample.
 */
namespace Mirelune.Baker.Audio.Synth;

/// <summary>A round finger bass: a sine with a little second and third harmonic, thumped at the start.</summary>
internal sealed class Bass : Instrument
{
    public override double Release => 0.08;

    public override void Render(StereoBuffer target, Note note)
    {
        var f = note.Frequency;
        var start = StartFrame(note);
        var n = Frames(note.Held + Release);
        var first = new Phasor(f, 1);
        var second = new Phasor(2 * f, 1);
        var third = new Phasor(3 * f, 1);
        var (gainLeft, gainRight) = StereoBuffer.PanGains(note.Pan);
        // Multiplying by this once per sample brings bite down to about 0.37 after 0.06 seconds,
        // without an Exp call in the loop.
        var biteFall = Math.Exp(-1 / (0.06 * Rate));
        var bodyFall = Math.Exp(-1 / (0.3 * Rate));
        var bite = 1.0;
        var body = 1.0;
        for (var i = 0; i < n; i++)
        {
            var t = i / Rate;
            // As bite falls from 1 to 0, the second partial's weight drops from 0.45 to 0.2 and
            // the third's from 0.08 to nothing.
            var tone = first.Next() + ((0.2 + (0.25 * bite)) * second.Next()) + (0.08 * bite * third.Next());
            var env = Gate(t, 0.004, note.Held) * (0.65 + (0.35 * body));
            bite *= biteFall;
            body *= bodyFall;
            var sample = (float)(tone * env * note.Velocity * 0.5);
            target.Add(start + i, sample * gainLeft, sample * gainRight);
        }
    }
}
