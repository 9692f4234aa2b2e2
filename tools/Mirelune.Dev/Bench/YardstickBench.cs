/*
 * Compares drawing the same art directly with drawing it through a game host's scene, on one
 * in-memory surface. Run times both in alternating halves, then measures the engine's allocation
 * in a pass of its own. SavePictures draws one frame of each to a PNG, so that the two can be
 * compared by eye.
 */
using Mirelune.Engine.Hosting;
using SkiaSharp;

namespace Mirelune.Dev.Bench;

/// <summary>The yardstick on the raster path, bare and from engine objects, in the same run and on the same surface.</summary>
internal static class YardstickBench
{
    /// <summary>
    /// Times are in milliseconds, as Timings gives them.
    /// </summary>
    public sealed record Result(double BareMedian, double BareP99, double EngineMedian, double EngineP99, double EngineBytesPerFrame);

    /// <summary>
    /// Frames must be at least 2, since each half times frames / 2 runs and needs a sample to
    /// report.
    /// </summary>
    public static Result Run(int frames)
    {
        var size = new SKSizeI(ScreenFit.DesignWidth, ScreenFit.DesignHeight);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        // Declared before the host and so disposed after it: the scene is built from these
        // textures.
        using var art = new YardstickArt();
        using var bare = new BareYardstick(art);
        using var host = new GameHost(new HostOptions());
        host.Scenes.Register(EngineYardstick.SceneName, scene => EngineYardstick.Build(scene, art));
        host.Scenes.Load(EngineYardstick.SceneName);
        host.Step();

        void EngineFrame()
        {
            // The flush belongs to the timed action, so drawing still pending on the canvas is
            // charged to its own frame.
            host.Step(canvas, size);
            canvas.Flush();
        }

        // Interleaved halves, so that a slow spell of the machine falls on both alike.
        var warm = frames / 5;
        // With 600 frames, each side gets 120 warm-up runs, then two timed halves of 300. The
        // second halves skip the warm-up because both paths have already run.
        var bare1 = Timings.Measure(warm, frames / 2, () => bare.Frame(canvas));
        var engine1 = Timings.Measure(warm, frames / 2, EngineFrame);
        var bare2 = Timings.Measure(0, frames / 2, () => bare.Frame(canvas));
        var engine2 = Timings.Measure(0, frames / 2, EngineFrame);
        var bytes = Timings.AllocatedPerRun(frames / 2, EngineFrame);
        // Checked after the last frame, so that figures from a scene that reported problems are
        // never returned.
        if (host.Problems.Seen.Count > 0)
        {
            throw new InvalidOperationException($"The yardstick scene met a problem: {host.Problems.Seen[0]}");
        }

        // The medians of the two halves are averaged, while the higher 99th percentile is kept, so
        // a slow spell in either half still shows.
        return new Result(
            (bare1.Median + bare2.Median) / 2,
            Math.Max(bare1.P99, bare2.P99),
            (engine1.Median + engine2.Median) / 2,
            Math.Max(engine1.P99, engine2.P99),
            bytes);
    }

    /// <summary>One engine frame of the yardstick as a PNG, to see that it draws what the bare frame draws.</summary>
    public static void SavePictures(string folder)
    {
        Directory.CreateDirectory(folder);
        var size = new SKSizeI(ScreenFit.DesignWidth, ScreenFit.DesignHeight);
        using var art = new YardstickArt();
        using var bare = new BareYardstick(art);
        using var host = new GameHost(new HostOptions());
        host.Scenes.Register(EngineYardstick.SceneName, scene => EngineYardstick.Build(scene, art));
        host.Scenes.Load(EngineYardstick.SceneName);
        host.Step();
        Save(Path.Combine(folder, "yardstick-bare.png"), size, bare.Frame);
        Save(Path.Combine(folder, "yardstick-engine.png"), size, canvas => host.Step(canvas, size));
    }

    private static void Save(string path, SKSizeI size, Action<SKCanvas> draw)
    {
        // Each picture gets a surface of its own, so nothing drawn for one can show through in the
        // other.
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }
}
