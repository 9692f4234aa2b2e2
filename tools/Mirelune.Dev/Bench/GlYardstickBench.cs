using Mirelune.Desktop;
using Mirelune.Engine.Hosting;
using SkiaSharp;

namespace Mirelune.Dev.Bench;

/// <summary>The yardstick in the real window through OpenGL, bare and from engine objects, frames shown as the game shows them.</summary>
internal static class GlYardstickBench
{
    /// <summary>
    /// The figures, or null with the reason when no OpenGL window can be had (no display, or GL failed).
    /// With a <paramref name="peer"/>, its scene is drawn before, between and after the two halves, in a
    /// window of the same size; <paramref name="peerReason"/> says why a run of it failed. With
    /// <paramref name="pictures"/>, the peer's first run saves its last frame there.
    /// </summary>
    public static YardstickBench.Result? Run(int frames, out string reason, PeerScene? peer, out string peerReason, string? pictures = null)
    {
        peerReason = "";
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
        var size = default(SKSizeI);
        window.Present((_, s) => size = s);
        var failure = "";
        var shot = pictures is null ? null : Path.Combine(pictures, "yardstick-peer.png");
        void Peer()
        {
            if (peer is not null && failure.Length == 0)
            {
                peer.Measure(size, frames / 2, warm, out failure, shot);
                shot = null;
            }
        }

        Peer();
        var bare1 = Timings.Measure(warm, frames / 2, BareFrame);
        var engine1 = Timings.Measure(warm, frames / 2, EngineFrame);
        Peer();
        var bare2 = Timings.Measure(0, frames / 2, BareFrame);
        var engine2 = Timings.Measure(0, frames / 2, EngineFrame);
        Peer();
        peerReason = failure;
        return new YardstickBench.Result(
            (bare1.Median + bare2.Median) / 2,
            Math.Max(bare1.P99, bare2.P99),
            (engine1.Median + engine2.Median) / 2,
            Math.Max(engine1.P99, engine2.P99),
            0);
    }
}
