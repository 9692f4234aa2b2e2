using System.Diagnostics;
using Mirelune.Desktop;
using Mirelune.Dev.Tours.Screens;
using Mirelune.Engine.Audio;
using Mirelune.Engine.Hosting;
using SkiaSharp;

namespace Mirelune.Dev.Bench;

/// <summary>
/// One step with its update and its drawing timed apart, the time the collector held every thread
/// within it, and the pictures decoded, or waited for, while it ran.
/// </summary>
internal readonly record struct SplitSample(int Step, string Where, bool Settled, double UpdateMs, double DrawMs, long Bytes, double PausedMs = 0, long DecodedHere = 0, string? LastDecodedHere = null, long WaitedHere = 0, string? LastWaitedHere = null, string? Collections = null)
{
    public double Milliseconds => UpdateMs + DrawMs;
}

/// <summary>
/// A tour's screen that draws every step, in the window or into memory, and times the step's
/// update apart from its drawing (and, in the window, showing it). The step runs first and draws
/// after, so a frame shows the state that the step left.
/// </summary>
internal sealed class SplitTimedScreen : ITourScreen
{
    private readonly TourWindow? _window;
    private readonly SKSurface? _memory;
    private readonly List<SplitSample> _samples = [];
    private readonly float[] _sound = new float[AudioFormat.SampleRate / 60 * AudioFormat.Channels];

    private SplitTimedScreen(TourWindow? window)
    {
        _window = window;
        _memory = window is null ? SKSurface.Create(new SKImageInfo(ScreenFit.DesignWidth, ScreenFit.DesignHeight, SKColorType.Rgba8888, SKAlphaType.Premul)) : null;
    }

    public IReadOnlyList<SplitSample> Samples => _samples;

    public string Name => _window is { } window ? window.Name : "memory";

    /// <summary>
    /// In a window that outlives it, so that a round played after another finds the GPU as the
    /// game would after showing those screens once: its programs built, its caches filled.
    /// </summary>
    public static SplitTimedScreen InWindow(TourWindow window) => new(window);

    /// <summary>Without a window, drawn on the processor at the design size.</summary>
    public static SplitTimedScreen InMemory() => new(null);

    // The mixer feeds a device, as in the game, so that music and voices are decoded when played;
    // each step takes a step's worth of samples from it, as the device would.
    public HostOptions Prepare(HostOptions options) =>
        options with { HasWindow = _window is not null, DrawsPixels = true, HasAudioDevice = true, Platform = _window?.Platform ?? options.Platform };

    public void Attach(GameHost host) => _window?.Attach(host);

    public void Step(GameHost host)
    {
        var (where, settled) = TimedScreen.Where(host);
        var counts = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var paused = GC.GetTotalPauseDuration();
        var decodedBefore = host.Assets?.Pictures.DecodedHere ?? 0;
        var waitedBefore = host.Assets?.Pictures.WaitedHere ?? 0;
        var start = Stopwatch.GetTimestamp();
        host.Step();
        var update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        start = Stopwatch.GetTimestamp();
        if (_window is { } window)
        {
            window.Present(host.Graphics.DrawScreen);
        }
        else
        {
            host.Graphics.DrawScreen(_memory!.Canvas, new SKSizeI(ScreenFit.DesignWidth, ScreenFit.DesignHeight));
            _memory.Canvas.Flush();
        }

        var draw = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var decoded = (host.Assets?.Pictures.DecodedHere ?? 0) - decodedBefore;
        var waited = (host.Assets?.Pictures.WaitedHere ?? 0) - waitedBefore;
        _samples.Add(new SplitSample(
            _samples.Count, where, settled, update, draw, GC.GetAllocatedBytesForCurrentThread() - bytes,
            (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
            decoded, decoded > 0 ? host.Assets!.Pictures.LastDecodedHere : null,
            waited, waited > 0 ? host.Assets!.Pictures.LastWaitedHere : null, Collected(counts)));

        // Outside the timing: a device mixes on a thread of its own.
        host.Audio.Render(_sound);
    }

    // The collections that ran during a step, by generation, and what the last of them was: a full
    // collection that compacts holds every thread for far longer than a young one.
    private static string? Collected((int Gen0, int Gen1, int Gen2) before)
    {
        // A collection of a generation counts for the younger ones too.
        var gen2 = GC.CollectionCount(2) - before.Gen2;
        var gen1 = GC.CollectionCount(1) - before.Gen1 - gen2;
        var gen0 = GC.CollectionCount(0) - before.Gen0 - gen1 - gen2;
        if (gen0 + gen1 + gen2 == 0)
        {
            return null;
        }

        var last = GC.GetGCMemoryInfo(GCKind.Any);
        var kind = (last.Compacted ? "compacting " : "") + (last.Concurrent ? "background " : "") + $"gen{last.Generation}";
        return $"collections gen0 {gen0}, gen1 {gen1}, gen2 {gen2}, the last a {kind}";
    }

    public SKBitmap Capture(GameHost host)
    {
        if (_window is { } window)
        {
            return window.Capture(host);
        }

        var bitmap = new SKBitmap(ScreenFit.DesignWidth, ScreenFit.DesignHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        host.Graphics.DrawScreen(canvas, new SKSizeI(ScreenFit.DesignWidth, ScreenFit.DesignHeight));
        canvas.Flush();
        return bitmap;
    }

    public void Dispose()
    {
        _memory?.Dispose();
    }
}
