namespace Mirelune.Baker.Audio.Synth;

/// <summary>A voice that renders notes into a buffer, release tail included.</summary>
internal abstract class Instrument
{
    protected const double Rate = Mirelune.Engine.Audio.AudioFormat.SampleRate;

    /// <summary>How long the sound goes on after the note is let go.</summary>
    public abstract double Release { get; }

    public abstract void Render(StereoBuffer target, Note note);

    /// <summary>Attack ramp, then 1 while held, then a smooth fall over <see cref="Release"/>.</summary>
    protected double Gate(double t, double attack, double held)
    {
        var a = attack > 0 ? Math.Min(1, t / attack) : 1;
        if (t <= held)
        {
            return a;
        }

        var r = (t - held) / Release;
        return r >= 1 ? 0 : a * (0.5 + (0.5 * Math.Cos(Math.PI * r)));
    }

    protected static int Frames(double seconds) => (int)(seconds * Rate);

    protected static int StartFrame(Note note) => (int)Math.Round(note.Start * Rate);
}
