namespace Mirelune.Baker.Audio.Synth;

/// <summary>One note for an instrument: when, how long it is held, its pitch and strength.</summary>
internal readonly record struct Note(double Start, double Held, int Midi, float Velocity, float Pan = 0)
{
    public double Frequency => 440.0 * Math.Pow(2, (Midi - 69) / 12.0);
}
