using System.Globalization;

namespace Mirelune.Desktop.Window;

/// <summary>How long each drawn frame took to step, draw and present, for the summary of a timed run.</summary>
internal sealed class FrameTimes(int capacity)
{
    private readonly List<long> _nanoseconds = new(capacity);

    public void Add(long nanoseconds)
    {
        if (_nanoseconds.Count < capacity)
        {
            _nanoseconds.Add(nanoseconds);
        }
    }

    public string Summary()
    {
        if (_nanoseconds.Count == 0)
        {
            return "no frames";
        }

        var sorted = _nanoseconds.Order().ToArray();
        double Ms(double fraction) => sorted[(int)Math.Min(sorted.Length - 1, fraction * sorted.Length)] / 1e6;
        return string.Create(CultureInfo.InvariantCulture, $"{sorted.Length} frames, median {Ms(0.5):0.00} ms, 99th percentile {Ms(0.99):0.00} ms, longest {sorted[^1] / 1e6:0.00} ms");
    }
}
