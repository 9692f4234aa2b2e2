using System.Numerics;
using SkiaSharp;

namespace Mirelune.Engine.Hosting;

/// <summary>
/// Where the game's fixed 720 by 1280 screen sits inside a window or framebuffer of any size:
/// as large as fits, centred, with black bars on the sides that are left over.
/// </summary>
public readonly record struct ScreenFit(float Scale, Vector2 Offset, SKSizeI Target)
{
    public const int DesignWidth = 720;
    public const int DesignHeight = 1280;

    public static Vector2 DesignSize => new(DesignWidth, DesignHeight);

    /// <summary>The design screen's rectangle inside the target, in target pixels.</summary>
    public SKRect Viewport => SKRect.Create(Offset.X, Offset.Y, DesignWidth * Scale, DesignHeight * Scale);

    public static ScreenFit For(SKSizeI target)
    {
        if (target.Width <= 0 || target.Height <= 0)
        {
            return new ScreenFit(1f, Vector2.Zero, target);
        }

        var scale = MathF.Min(target.Width / (float)DesignWidth, target.Height / (float)DesignHeight);
        var offset = new Vector2((target.Width - (DesignWidth * scale)) / 2f, (target.Height - (DesignHeight * scale)) / 2f);
        return new ScreenFit(scale, offset, target);
    }

    /// <summary>A target pixel position as a design pixel position (outside the bars it falls beyond 0..720 or 0..1280).</summary>
    public Vector2 ToDesign(Vector2 targetPixel) => (targetPixel - Offset) / Scale;

    public Vector2 ToTarget(Vector2 designPixel) => (designPixel * Scale) + Offset;
}
