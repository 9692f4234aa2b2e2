using Mirelune.Engine.Hosting;
using SkiaSharp;

namespace Mirelune.Dev.Tours.Screens;

/// <summary>
/// Where a tour's frames go: nowhere until a screenshot asks for one, or a real window that shows
/// every step. The tour owns the host and its steps either way, so both play alike.
/// </summary>
public interface ITourScreen : IDisposable
{
    /// <summary>For the tour's report: "headless", "window (OpenGL)".</summary>
    string Name { get; }

    /// <summary>What the host must be given to run on this screen (its platform, whether it has a window).</summary>
    HostOptions Prepare(HostOptions options);

    /// <summary>Called once the host exists, before its first step.</summary>
    void Attach(GameHost host);

    /// <summary>Runs one step of the host, drawing where this screen draws.</summary>
    void Step(GameHost host);

    /// <summary>The picture the screen shows now, at the game's 720 by 1280.</summary>
    SKBitmap Capture(GameHost host);
}
