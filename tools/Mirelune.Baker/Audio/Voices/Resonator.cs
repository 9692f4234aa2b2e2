namespace Mirelune.Baker.Audio.Voices;

/// <summary>
/// A two-pole resonance with unity gain at zero Hz, as a vocal tract's formant is: a chain of them
/// gives a vowel its colour. Its frequency and width may be retuned while it runs.
/// </summary>
internal sealed class Resonator
{
    private const double Rate = Mirelune.Engine.Audio.AudioFormat.SampleRate;
    private double _a = 1;
    private double _b;
    private double _c;
    private double _y1;
    private double _y2;

    public void Tune(double frequency, double bandwidth)
    {
        var f = Math.Min(frequency, Rate * 0.45);
        _c = -Math.Exp(-2 * Math.PI * bandwidth / Rate);
        _b = 2 * Math.Exp(-Math.PI * bandwidth / Rate) * Math.Cos(2 * Math.PI * f / Rate);
        _a = 1 - _b - _c;
    }

    public double Process(double x)
    {
        var y = (_a * x) + (_b * _y1) + (_c * _y2);
        _y2 = _y1;
        _y1 = y;
        return y;
    }
}
