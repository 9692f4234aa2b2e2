using System.Runtime.CompilerServices;
using Mirelune.Engine.Rendering;
using SkiaSharp;

namespace Mirelune.Engine.UI;

/// <summary>
/// How far in from each edge of a sprite its picture is solid: a card or a dialog's paper is drawn
/// with a soft shadow and a clear margin round it, which the layout check must not take for paper.
/// Read once a sprite's pixels are decoded, since they are decoded only to be drawn.
/// </summary>
internal static class OpaqueBounds
{
    private static readonly ConditionalWeakTable<Sprite, StrongBox<Reading>> Readings = [];

    /// <summary>The solid part's insets, as fractions of the sprite's width and height (left, top, right, bottom), or null before its pixels are read.</summary>
    public static SKRect? Of(Sprite sprite) => Get(sprite)?.Insets;

    /// <summary>
    /// Whether the sprite is clear in its middle, as a frame, a case or a sheen of glass is, and so
    /// hides nothing drawn beneath its middle; null before its pixels are read.
    /// </summary>
    public static bool? IsHollow(Sprite sprite) => Get(sprite)?.Hollow;

    private static Reading? Get(Sprite sprite)
    {
        if (Readings.TryGetValue(sprite, out var known))
        {
            return known.Value;
        }

        if (!sprite.Texture.IsDecoded || sprite.Texture.IsDisposed)
        {
            return null;
        }

        var reading = Read(sprite);
        Readings.AddOrUpdate(sprite, new StrongBox<Reading>(reading));
        return reading;
    }

    private static Reading Read(Sprite sprite)
    {
        var reduction = sprite.Texture.Reduction;
        var source = sprite.Source;
        var area = new SKRectI(source.Left / reduction, source.Top / reduction, source.Right / reduction, source.Bottom / reduction);
        if (area.Width <= 0 || area.Height <= 0)
        {
            return new Reading(SKRect.Empty, true);
        }

        using var bitmap = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        if (!sprite.Texture.Image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, area.Left, area.Top))
        {
            return new Reading(SKRect.Empty, true);
        }

        // Half opaque or more is solid; a shadow is fainter.
        var pixels = bitmap.GetPixelSpan();
        int left = area.Width, top = area.Height, right = -1, bottom = -1;
        for (var y = 0; y < area.Height; y++)
        {
            for (var x = 0; x < area.Width; x++)
            {
                if (pixels[(y * bitmap.RowBytes) + (x * 4) + 3] >= 128)
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    top = Math.Min(top, y);
                    bottom = Math.Max(bottom, y);
                }
            }
        }

        var hollow = pixels[(area.Height / 2 * bitmap.RowBytes) + (area.Width / 2 * 4) + 3] < 128;
        var insets = right < 0
            ? SKRect.Empty
            : new SKRect(left / (float)area.Width, top / (float)area.Height, (area.Width - 1 - right) / (float)area.Width, (area.Height - 1 - bottom) / (float)area.Height);
        return new Reading(insets, hollow);
    }

    private readonly record struct Reading(SKRect Insets, bool Hollow);
}
