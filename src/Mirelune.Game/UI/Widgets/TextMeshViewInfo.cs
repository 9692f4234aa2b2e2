using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Resources;
using SkiaSharp;

namespace Mirelune.Game.UI.Widgets;

/// <summary>
/// A text format shared by reference: every view holding the same record sees a change to it at
/// its next text, except a size set on one view, which that view keeps to itself. Sizes are design
/// pixels and never under <see cref="MinimumSize"/>; a size of 0 shrinks the text to fit its box.
/// </summary>
public sealed class TextMeshViewInfo
{
    /// <summary>The smallest text the game shows, in design pixels.</summary>
    public const float MinimumSize = 18f;

    public const string FilterNormal = "normal";
    public const string FilterGlow = "glow";
    public const string FilterDropShadow = "dropshadow";

    public TextMeshViewInfo()
    {
    }

    public TextMeshViewInfo(float fontSize, SKColor color, TextAlign align = TextAlign.TopLeft, SKRect contentRect = default, bool bold = false, bool wordWrap = false, bool richText = false, float leading = 0)
    {
        FontSize = fontSize;
        Color = color;
        Align = align;
        ContentRect = contentRect;
        Bold = bold;
        WordWrap = wordWrap;
        RichText = richText;
        Leading = leading;
    }

    /// <summary>Design pixels; below 1 the text shrinks to fit its box.</summary>
    public float FontSize { get; set; }

    /// <summary>Extra line spacing in design pixels.</summary>
    public float Leading { get; set; }

    public SKColor Color { get; set; } = SKColors.White;

    /// <summary>Centre x, centre y, width and height in the parent; empty lets the text's box follow its content.</summary>
    public SKRect ContentRect { get; set; }

    public TextAlign Align { get; set; } = TextAlign.TopLeft;

    public bool WordWrap { get; set; } = true;

    public bool RichText { get; set; }

    public bool Bold { get; set; }

    /// <summary>"normal", "glow" or "dropshadow"; null for none.</summary>
    public string? Filter { get; set; }

    public SKColor FilterColor { get; set; } = SKColors.Transparent;

    public bool HasContentRect => ContentRect.Width > 0 && ContentRect.Height > 0;

    /// <summary>A copy of this format at another size.</summary>
    public TextMeshViewInfo WithFontSize(float fontSize)
    {
        var copy = (TextMeshViewInfo)MemberwiseClone();
        copy.FontSize = fontSize;
        return copy;
    }

    /// <summary>A copy of this format with a drop shadow of <paramref name="color"/>.</summary>
    public TextMeshViewInfo WithDropShadow(SKColor color) => WithFilter(FilterDropShadow, color);

    /// <summary>A copy of this format with a glow of <paramref name="color"/>.</summary>
    public TextMeshViewInfo WithGlow(SKColor color) => WithFilter(FilterGlow, color);

    /// <summary>A copy of this format that reads its tags, or shows them as they are.</summary>
    public TextMeshViewInfo WithRichText(bool richText)
    {
        var copy = (TextMeshViewInfo)MemberwiseClone();
        copy.RichText = richText;
        return copy;
    }

    /// <summary>The engine format this record stands for now.</summary>
    public TextFormat ToFormat()
    {
        var size = FontSize < 1 ? 40f : Math.Max(MinimumSize, FontSize);
        return new TextFormat
        {
            Family = CustomFont.Family,
            Size = size,
            Bold = Bold,
            Align = Align,
            LineSpacing = 1.25f + (Leading / size),
            Wrap = WordWrap,
            RichText = RichText,
            Overflow = TextOverflow.Shrink,
            MinSize = MinimumSize,
        };
    }

    /// <summary>A copy that can be changed without touching the shared record.</summary>
    public TextMeshViewInfo Copy() => (TextMeshViewInfo)MemberwiseClone();

    private TextMeshViewInfo WithFilter(string filter, SKColor color)
    {
        var copy = (TextMeshViewInfo)MemberwiseClone();
        copy.Filter = filter;
        copy.FilterColor = color;
        return copy;
    }

    /// <summary>A centre-based content rectangle: centre (x, y), width and height.</summary>
    public static SKRect Rect(float x, float y, float width, float height) => SKRect.Create(x, y, width, height);
}
