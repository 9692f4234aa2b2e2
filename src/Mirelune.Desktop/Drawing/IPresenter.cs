using SkiaSharp;

namespace Mirelune.Desktop.Drawing;

/// <summary>Gets the game's frame onto the window: gives a canvas of the window's pixel size, then shows it.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>How frames reach the window, for the log.</summary>
    string Name { get; }

    /// <summary>The GPU context that render textures should use, or null when drawing in memory.</summary>
    GRContext? Gpu { get; }

    /// <summary>A canvas for the next frame, or null when it cannot be made (the caller may fall back).</summary>
    SKCanvas? BeginFrame(SKSizeI pixelSize);

    void EndFrame();

    /// <summary>What the frame being drawn holds so far, read back into memory; call before <see cref="EndFrame"/>.</summary>
    SKImage? ReadFrame();
}
