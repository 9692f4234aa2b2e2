/*
 * Filters one sample per Process call, carrying its state between calls, so each signal needs its
 * own instance.
 */
namespace Mirelune.Baker.Audio.Synth;

/// <summary>A two-pole state-variable low-pass whose cutoff may move while it runs.</summary>
internal sealed class SoftLowPass
{
    private const double Damping = 1.2;
    private double _low;
    private double _band;

    private double _f = 0.1;

    /// <summary>
    /// The 8000 Hz cap keeps _f at or below 1 at 48 kHz: 2 * sin(pi / 6).
    /// </summary>
    public void Tune(double cutoff) => _f = 2 * Math.Sin(Math.PI * Math.Min(cutoff, 8000) / Mirelune.Engine.Audio.AudioFormat.SampleRate);

    public double Process(double input)
    {
        var f = _f;
        _low += f * _band;
        var high = input - _low - (Damping * _band);
        _band += f * high;
        return _low;
    }
}
