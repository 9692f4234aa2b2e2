using System.Numerics;

namespace Mirelune.Engine.UI;

/// <summary>
/// The last few positions of a drag, by step, so that a release can tell a fling from a stop.
/// A drag that rested before its release has no recent samples and so no speed.
/// </summary>
internal sealed class DragSamples
{
    private const int Capacity = 8;

    /// <summary>Only movement in this many steps before the release counts towards the fling.</summary>
    private const int WindowSteps = 6;

    private readonly long[] _steps = new long[Capacity];
    private readonly Vector2[] _positions = new Vector2[Capacity];
    private int _next;
    private int _count;

    public void Clear() => _count = 0;

    public void Add(long step, Vector2 position)
    {
        _steps[_next] = step;
        _positions[_next] = position;
        _next = (_next + 1) % Capacity;
        _count = Math.Min(_count + 1, Capacity);
    }

    /// <summary>Speed in units a second at the release step, from the samples of the last few steps.</summary>
    public Vector2 VelocityAt(long releaseStep, float stepSeconds)
    {
        if (_count == 0)
        {
            return Vector2.Zero;
        }

        var latest = (_next - 1 + Capacity) % Capacity;
        if (releaseStep - _steps[latest] > 2)
        {
            return Vector2.Zero;
        }

        var oldest = latest;
        for (var i = 1; i < _count; i++)
        {
            var index = (latest - i + Capacity) % Capacity;
            if (releaseStep - _steps[index] > WindowSteps)
            {
                break;
            }

            oldest = index;
        }

        var steps = _steps[latest] - _steps[oldest];
        return steps <= 0 ? Vector2.Zero : (_positions[latest] - _positions[oldest]) / (steps * stepSeconds);
    }
}
