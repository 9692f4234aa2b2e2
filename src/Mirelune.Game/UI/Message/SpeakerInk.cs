using SkiaSharp;

namespace Mirelune.Game.UI.Message;

/// <summary>
/// Keeps a speaker's colour readable on the dark talk box. A colour that stands out from the
/// panel by less than the contrast of body text is lifted toward white just far enough, so it
/// keeps its hue; every other colour is shown as it is.
/// </summary>
public static class SpeakerInk
{
    /// <summary>The talk box's panel, as its picture paints it.</summary>
    public static readonly SKColor Panel = new(0x23, 0x1F, 0x2D);

    /// <summary>The least contrast of a line against the panel, that of body text.</summary>
    public const double MinimumContrast = 4.5;

    public static SKColor Readable(SKColor color)
    {
        for (var share = 0f; share < 1f; share += 0.05f)
        {
            var lifted = Mix(color, share);
            if (Contrast(lifted, Panel) >= MinimumContrast)
            {
                return lifted;
            }
        }

        return SKColors.White.WithAlpha(color.Alpha);
    }

    /// <summary>The contrast ratio of two colours, from 1 (the same) to 21 (black on white).</summary>
    public static double Contrast(SKColor first, SKColor second)
    {
        var (a, b) = (Luminance(first), Luminance(second));
        return (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);
    }

    private static SKColor Mix(SKColor color, float share) => new(
        (byte)Math.Round(color.Red + ((255 - color.Red) * share)),
        (byte)Math.Round(color.Green + ((255 - color.Green) * share)),
        (byte)Math.Round(color.Blue + ((255 - color.Blue) * share)),
        color.Alpha);

    private static double Luminance(SKColor color) =>
        (0.2126 * Linear(color.Red)) + (0.7152 * Linear(color.Green)) + (0.0722 * Linear(color.Blue));

    private static double Linear(byte channel)
    {
        var c = channel / 255.0;
        return c <= 0.03928 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }
}
