namespace Mirelune.Baker.Audio.Synth;

/// <summary>
/// A sine that turns by complex multiplication and may shrink by a fixed factor each sample:
/// a decaying partial for the cost of four multiplications, in place of a sin and an exp.
/// </summary>
internal struct Phasor(double frequency, double amplitude, double decaySeconds = double.PositiveInfinity)
{
    private static readonly double _rate = Mirelune.Engine.Audio.AudioFormat.SampleRate;
    private readonly double _cos = Math.Cos(2 * Math.PI * frequency / _rate) * Math.Exp(-1 / (decaySeconds * _rate));
    private readonly double _sin = Math.Sin(2 * Math.PI * frequency / _rate) * Math.Exp(-1 / (decaySeconds * _rate));
    private double _re = amplitude;
    private double _im;

    /// <summary>The current value, then one sample on.</summary>
    public double Next()
    {
        var value = _im;
        var re = (_re * _cos) - (_im * _sin);
        _im = (_re * _sin) + (_im * _cos);
        _re = re;
        return value;
    }
}
