/*
 * Steps the host directly and renders only in Capture, so a tour needs no display and has nothing
 * to release at its end.
 */
using Mirelune.Engine.Hosting;
using SkiaSharp;

namespace Mirelune.Dev.Tours.Screens;

/// <summary>No window: steps draw nothing, and a screenshot draws the screen into memory.</summary>
public sealed class HeadlessScreen : ITourScreen
{
    public string Name => "headless";

    public HostOptions Prepare(HostOptions options) => options with { HasWindow = false, DrawsPixels = true };

    public void Attach(GameHost host)
    {
    }

    public void Step(GameHost host) => host.Step();

    /// <summary>
    /// Each call returns a new bitmap that the caller owns and must dispose; only the canvas is
    /// released here.
    /// </summary>
    public SKBitmap Capture(GameHost host)
    {
        var size = new SKSizeI(ScreenFit.DesignWidth, ScreenFit.DesignHeight);
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        host.Graphics.DrawScreen(canvas, size);
        canvas.Flush();
        return bitmap;
    }

    public void Dispose()
    {
    }
}
