using System.Numerics;
using Mirelune.Engine.Hosting;
using SkiaSharp;

namespace Mirelune.Desktop.Window;

/// <summary>
/// Converts between the window's coordinates (what mouse events and the input method use), its
/// pixels (what is drawn, more of them on a dense display) and the game's design pixels.
/// </summary>
public readonly record struct WindowMapping(SKSizeI WindowSize, SKSizeI PixelSize)
{
    /// <summary>Pixels to one window coordinate across and down (2 on a typical dense display).</summary>
    public Vector2 Density => WindowSize.Width > 0 && WindowSize.Height > 0
        ? new Vector2(PixelSize.Width / (float)WindowSize.Width, PixelSize.Height / (float)WindowSize.Height)
        : Vector2.One;

    public ScreenFit Fit => ScreenFit.For(PixelSize);

    public Vector2 ToDesign(Vector2 windowPoint) => Fit.ToDesign(windowPoint * Density);

    public Vector2 ToWindow(Vector2 designPoint) => Fit.ToTarget(designPoint) / Density;

    /// <summary>A design rectangle in window coordinates, rounded outwards to whole units.</summary>
    public SKRectI ToWindow(SKRect design)
    {
        var topLeft = ToWindow(new Vector2(design.Left, design.Top));
        var bottomRight = ToWindow(new Vector2(design.Right, design.Bottom));
        return SKRectI.Round(SKRect.Create(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y));
    }
}
