namespace Mirelune.Baker.Audio.Synth;

/// <summary>
/// A tine piano from two-operator FM: the bite of the modulator fades fast, leaving a round tone,
/// with a faint bell partial and a slow tremolo that sways between the speakers.
/// </summary>
internal sealed class ElectricPiano : Instrument
{
    public override double Release => 0.25;

    public override void Render(StereoBuffer target, Note note)
    {
        var f = note.Frequency;
        var start = StartFrame(note);
        var length = Math.Min(note.Held + Release, 6.0);
        var decay = 1.6 * Math.Pow(220 / f, 0.35);
        var modulator = new Phasor(f, 1);
        var bell = new Phasor(f * 14, f * 14 < 15000 ? 0.05 * note.Velocity : 0, 0.05);
        var sway = new Phasor(4.2, 0.25);
        var index = 1.1 + (1.2 * note.Velocity);
        var indexFall = Math.Exp(-1 / (0.35 * Rate));
        var level = note.Velocity * 0.5;
        var levelFall = Math.Exp(-1 / (decay * Rate));
        var phase = 0.0;
        var step = 2 * Math.PI * f / Rate;
        var n = Frames(length);
        for (var i = 0; i < n; i++)
        {
            var body = Math.Sin(phase + (index * modulator.Next()));
            phase += step;
            index *= indexFall;
            level *= levelFall;
            var sample = (float)((body + bell.Next()) * level * Gate(i / Rate, 0.002, note.Held));
            target.AddPanned(start + i, sample, Math.Clamp(note.Pan + (float)sway.Next(), -1, 1));
        }
    }
}
