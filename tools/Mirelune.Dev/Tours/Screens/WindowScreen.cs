using Mirelune.Desktop;
using Mirelune.Engine.Hosting;
using SkiaSharp;

namespace Mirelune.Dev.Tours.Screens;

/// <summary>A tour in the real window: every step is shown, and screenshots are read back from it.</summary>
internal sealed class WindowScreen(TourWindow window) : ITourScreen
{
    public string Name => window.Name;

    public HostOptions Prepare(HostOptions options) => options with { HasWindow = true, DrawsPixels = true, Platform = window.Platform };

    public void Attach(GameHost host) => window.Attach(host);

    public void Step(GameHost host) => window.Step(host);

    public SKBitmap Capture(GameHost host) => window.Capture(host);

    public void Dispose() => window.Dispose();
}
