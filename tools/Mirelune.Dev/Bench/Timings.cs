using System.Diagnostics;

namespace Mirelune.Dev.Bench;

/// <summary>Times an action many times over and gives its median and 99th percentile in milliseconds.</summary>
internal static class Timings
{
    public static (double Median, double P99) Measure(int warmup, int runs, Action action)
    {
        for (var i = 0; i < warmup; i++)
        {
            action();
        }

        var samples = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(samples);
        return (samples[runs / 2], samples[Math.Min(runs - 1, (int)(runs * 0.99))]);
    }

    /// <summary>Bytes this thread allocates in an average run of the action, after it has warmed up.</summary>
    public static double AllocatedPerRun(int runs, Action action)
    {
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
        {
            action();
        }

        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)runs;
    }
}
