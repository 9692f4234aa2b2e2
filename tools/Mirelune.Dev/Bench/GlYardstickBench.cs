using Mirelune.Desktop;
using Mirelune.Engine.Hosting;
using SkiaSharp;

namespace Mirelune.Dev.Bench;

/// <summary>The yardstick in the real window through OpenGL, bare and from engine objects, frames shown as the game shows them.</summary>
internal static class GlYardstickBench
{
    /// <summary>The figures, or null with the reason when no OpenGL window can be had (no display, or GL failed).</summary>
    public static YardstickBench.Result? Run(int frames, out string reason)
    {
        using var window = TourWindow.Open(raster: false, out reason);
        if (window is null)
        {
            return null;
        }

        if (!window.IsGpu)
        {
            reason = "the window could not draw with OpenGL";
            return null;
        }

        using var art = new YardstickArt();
        using var bare = new BareYardstick(art);
        using var host = new GameHost(new HostOptions { HasWindow = true, Platform = window.Platform });
        window.Attach(host);
        host.Scenes.Register(EngineYardstick.SceneName, scene => EngineYardstick.Build(scene, art));
        host.Scenes.Load(EngineYardstick.SceneName);
        host.Step();

        // The bare frame is drawn at the design size, scaled into the window as the game's screen is.
        void BareFrame() => window.Present((canvas, size) =>
        {
            var fit = ScreenFit.For(size);
            canvas.ResetMatrix();
            canvas.Clear(SKColors.Black);
            canvas.Translate(fit.Offset.X, fit.Offset.Y);
            canvas.Scale(fit.Scale);
            bare.Frame(canvas);
        });

        void EngineFrame() => window.Step(host);

        var warm = frames / 5;
        var bare1 = Timings.Measure(warm, frames / 2, BareFrame);
        var engine1 = Timings.Measure(warm, frames / 2, EngineFrame);
        var bare2 = Timings.Measure(0, frames / 2, BareFrame);
        var engine2 = Timings.Measure(0, frames / 2, EngineFrame);
        return new YardstickBench.Result(
            (bare1.Median + bare2.Median) / 2,
            Math.Max(bare1.P99, bare2.P99),
            (engine1.Median + engine2.Median) / 2,
            Math.Max(engine1.P99, engine2.P99),
            0);
    }
}
