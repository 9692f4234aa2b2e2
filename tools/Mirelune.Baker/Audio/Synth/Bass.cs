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
        for (var i = 0; i < n; i++)
        {
            var t = i / Rate;
            var phase = 2 * Math.PI * f * t;
            var bite = Math.Exp(-t / 0.06);
            var tone = Math.Sin(phase) + ((0.2 + (0.25 * bite)) * Math.Sin(2 * phase)) + (0.08 * bite * Math.Sin(3 * phase));
            var env = Gate(t, 0.004, note.Held) * (0.65 + (0.35 * Math.Exp(-t / 0.3)));
            target.AddPanned(start + i, (float)(tone * env * note.Velocity * 0.5), note.Pan);
        }
    }
}
