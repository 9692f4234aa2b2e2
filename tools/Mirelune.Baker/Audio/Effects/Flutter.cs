using Mirelune.Engine.Timing;

namespace Mirelune.Baker.Audio.Effects;

/// <summary>
/// A slow random wobble between 0 and 1, a new value every 1/rate seconds with smooth turns
/// between them: the rise and fall of a murmur, of rain on a roof, of insects.
/// </summary>
internal sealed class Flutter(GameRandom random, double rate)
{
    private readonly double _period = 1 / Math.Max(0.01, rate);
    private double _from = random.NextDouble();
    private double _to = random.NextDouble();
    private double _elapsed;

    public double Next(double step)
    {
        _elapsed += step;
        if (_elapsed >= _period)
        {
            _elapsed -= _period;
            _from = _to;
            _to = random.NextDouble();
        }

        var x = _elapsed / _period;
        return _from + ((_to - _from) * (0.5 - (0.5 * Math.Cos(Math.PI * x))));
    }
}
