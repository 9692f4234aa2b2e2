using Mirelune.Engine.Timing;

namespace Mirelune.Baker.Audio.Effects;

/// <summary>
/// The loudness of a layer over its life: attack, an exponential decay when one is set, a short
/// fall at its end so it never stops on a click, and tremolo or flutter on top.
/// </summary>
internal sealed class Shape(LayerSettings s, GameRandom random)
{
    private const double Rate = Mirelune.Engine.Audio.AudioFormat.SampleRate;
    private readonly double _attack = s.Number("attack", s.Layer.IsBed ? 0 : 0.002);
    private readonly double _decay = s.Number("decay", 0);
    private readonly double _tremolo = s.Number("tremolo", 0);
    private readonly double _flutterDepth = s.Number("flutter", 0);
    private readonly double _rate = s.Number("rate", 4);
    private readonly Flutter? _flutter = s.Number("flutter", 0) > 0 ? new Flutter(random, s.Number("rate", 4)) : null;
    private readonly bool _bed = s.Layer.IsBed;

    public double At(int i, int n, bool decays = true)
    {
        var t = i / Rate;
        var env = _attack > 0 ? Math.Min(1, t / _attack) : 1;
        if (decays && _decay > 0)
        {
            env *= Math.Exp(-t / _decay);
        }

        var left = (n - i) / Rate;
        if (!_bed && left < 0.01)
        {
            env *= left / 0.01;
        }

        if (_tremolo > 0)
        {
            env *= 1 - (_tremolo * (0.5 + (0.5 * Math.Sin(2 * Math.PI * _rate * t))));
        }

        if (_flutter is not null)
        {
            env *= 1 - _flutterDepth + (_flutterDepth * _flutter.Next(1 / Rate));
        }

        return env;
    }
}
