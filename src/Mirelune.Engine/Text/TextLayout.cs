/*
 * Lays a text out once, in Build, and then answers questions about size, carets and hits from the
 * stored result. Fit runs its steps in a fixed order: shape the spans, break and place the lines,
 * shrink or add the ellipsis, test for overflow, and align last. Until Align runs, lines start at
 * x 0 and the first line at y 0, which TextEllipsis relies on. Glyphs name fonts by index and
 * lines name glyphs by range, so the three lists have to change together.
 */
using System.Numerics;
using SkiaSharp;

namespace Mirelune.Engine.Text;

/// <summary>
/// A text set into a box: shaped, broken into lines, aligned and fitted by the format's overflow
/// rule. Built at once, so sizes can be read in the same step that the text was set.
/// </summary>
public sealed class TextLayout : IDisposable
{
    /// <summary>
    /// Owned by the layout and disposed with it; PlacedGlyph.Font is an index into this list.
    /// </summary>
    private readonly List<SKFont> _fonts = [];
    private readonly List<PlacedGlyph> _glyphs = [];
    private readonly List<TextLine> _lines = [];

    private TextLayout(string visibleText, Vector2 box)
    {
        VisibleText = visibleText;
        Box = box;
    }

    /// <summary>The text as the reader sees it, tags removed; character indexes refer to this.</summary>
    public string VisibleText { get; }

    public Vector2 Box { get; }

    public IReadOnlyList<SKFont> Fonts => _fonts;

    public IReadOnlyList<PlacedGlyph> Glyphs => _glyphs;

    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>The size the text really takes, in design pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The base size used after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>True when the text does not fit its box even after the overflow rule.</summary>
    public bool Overflows { get; private set; }

    public bool Ellipsized { get; private set; }

    public int CharacterCount => VisibleText.Length;

    /// <summary>Lays out a text; a box dimension of 0 or less means unbounded on that axis.</summary>
    public static TextLayout Build(string text, TextFormat format, Vector2 box)
    {
        var spans = RichText.Parse(text ?? "", format.RichText);
        // This has to be the exact joining of the span texts, because the character indexes of
        // glyphs and lines point into it.
        var visible = spans.Count == 1 ? spans[0].Text : string.Concat(spans.Select(s => s.Text));
        var layout = new TextLayout(visible, box);
        layout.Fit(spans, format);
        return layout;
    }

    /// <summary>The x of the caret before character <paramref name="index"/> on its line, and that line.</summary>
    public (float X, int Line) Caret(int index)
    {
        for (var l = 0; l < _lines.Count; l++)
        {
            var line = _lines[l];
            var end = line.FirstCharacter + line.CharacterCount;
            // The last line also takes indexes past the end of the text, so a caret after the
            // final character lands at the right edge of the last glyph.
            if (index < end || l == _lines.Count - 1)
            {
                var x = LineStart(l);
                for (var g = line.FirstGlyph; g < line.FirstGlyph + line.GlyphCount; g++)
                {
                    if (_glyphs[g].Character >= index)
                    {
                        return (_glyphs[g].X, l);
                    }

                    x = _glyphs[g].X + _glyphs[g].Advance;
                }

                return (x, l);
            }
        }

        return (0f, 0);
    }

    /// <summary>The character index nearest to a point in the box (y down), for placing a caret.</summary>
    public int CharacterAt(Vector2 point)
    {
        if (_lines.Count == 0)
        {
            return 0;
        }

        var l = 0;
        while (l < _lines.Count - 1 && point.Y > _lines[l].Top + _lines[l].Height)
        {
            l++;
        }

        var line = _lines[l];
        for (var g = line.FirstGlyph; g < line.FirstGlyph + line.GlyphCount; g++)
        {
            var glyph = _glyphs[g];
            // The middle of the glyph decides: at x 10 with an advance of 8, a point left of 14
            // gives this character. A point further right moves on to the next glyph, and after
            // the last one to the line's end.
            if (point.X < glyph.X + (glyph.Advance / 2))
            {
                return glyph.Character;
            }
        }

        return line.FirstCharacter + line.CharacterCount;
    }

    public void Dispose()
    {
        foreach (var font in _fonts)
        {
            font.Dispose();
        }

        // Emptying the list makes a second Dispose harmless. Sizes, glyphs and lines stay
        // readable, but the font indexes no longer lead anywhere, so new blobs cannot be built
        // from this layout.
        _fonts.Clear();
    }

    private float LineStart(int line) => _lines[line].GlyphCount > 0 ? _glyphs[_lines[line].FirstGlyph].X : 0f;

    private void Fit(List<TextSpan> spans, TextFormat format)
    {
        var size = format.Size;
        var shaped = TextShaper.Shape(spans, format, size, _fonts);
        LayoutLines(shaped, format, size);
        if (format.Overflow == TextOverflow.Shrink && DoesNotFit() && size > format.MinSize)
        {
            // Binary search for the largest size that fits.
            float low = format.MinSize, high = size;
            // Seven halvings narrow a range of 14 to 24 to less than 0.1. The low end is the
            // largest size seen to fit, or MinSize, itself untested, when no probe did.
            for (var i = 0; i < 7; i++)
            {
                var mid = (low + high) / 2f;
                Reshape(spans, format, mid);
                if (DoesNotFit())
                {
                    high = mid;
                }
                else
                {
                    low = mid;
                }
            }

            size = low;
            // The last probe may have been a size that was too large, so the glyphs are rebuilt at
            // the chosen one. At MinSize the text can still overflow.
            Reshape(spans, format, size);
        }

        FontSize = size;
        if (format.Overflow == TextOverflow.Ellipsis && DoesNotFit())
        {
            TextEllipsis.Apply(this, format);
        }

        Overflows = DoesNotFit();
        Align(format);
    }

    private void Reshape(List<TextSpan> spans, TextFormat format, float size)
    {
        // These fonts belong to the previous size and have to go before shaping, because the new
        // glyphs' font numbers index the same list.
        foreach (var font in _fonts)
        {
            font.Dispose();
        }

        _fonts.Clear();
        LayoutLines(TextShaper.Shape(spans, format, size, _fonts), format, size);
    }

    /// <summary>
    /// Half a pixel of slack is allowed: in a box 30 high, a text of 30.4 fits and one of 30.6 does
    /// not. An unbounded axis cannot fail.
    /// </summary>
    private bool DoesNotFit() =>
        (Box.Y > 0 && Size.Y > Box.Y + 0.5f) || (Box.X > 0 && Size.X > Box.X + 0.5f);

    private void LayoutLines(List<ShapedGlyph> shaped, TextFormat format, float size)
    {
        _glyphs.Clear();
        _lines.Clear();
        var width = format.Wrap && Box.X > 0 ? Box.X : float.PositiveInfinity;
        var breaks = TextBreaks.Lines(shaped, VisibleText, width);
        var top = 0f;
        var widest = 0f;
        foreach (var (start, end) in breaks)
        {
            var lineSize = size;
            float ascent = 0, descent = 0;
            for (var i = start; i < end; i++)
            {
                lineSize = Math.Max(lineSize, shaped[i].Size);
                var metrics = _fonts[shaped[i].Font].Metrics;
                // Skia gives the ascent as a negative distance from the baseline, hence the change
                // of sign.
                ascent = Math.Max(ascent, -metrics.Ascent);
                descent = Math.Max(descent, metrics.Descent);
            }

            if (start == end)
            {
                // An empty line has no glyphs to measure, so it takes its height from the first
                // font, or from fixed shares of the size when there is no usable metric.
                var metrics = _fonts.Count > 0 ? _fonts[0].Metrics : default;
                ascent = -metrics.Ascent > 0 ? -metrics.Ascent : size * 0.9f;
                descent = metrics.Descent > 0 ? metrics.Descent : size * 0.25f;
            }

            var height = Math.Max(lineSize * format.LineSpacing, ascent + descent);
            // Spare height is split evenly above and below the glyphs. With size 24, spacing 1.25,
            // ascent 22 and descent 6, the height is 30, the spare 2, and the baseline lies 23
            // below the top.
            var baseline = top + ((height - (ascent + descent)) / 2f) + ascent;
            // Shaped positions run on from line to line, so the first glyph's x is subtracted to
            // start this line at 0.
            var origin = start < shaped.Count ? shaped[start].X : 0f;
            var lineWidth = 0f;
            var first = _glyphs.Count;
            for (var i = start; i < end; i++)
            {
                var g = shaped[i];
                var x = g.X - origin;
                _glyphs.Add(new PlacedGlyph(g.Glyph, g.Font, x, baseline + g.OffsetY, g.Advance, g.Character, g.Color));
                // Trailing spaces keep their glyphs, so carets can stand among them, but add no
                // width; otherwise they would push centred and right-aligned lines to the left.
                if (!char.IsWhiteSpace(VisibleText, g.Character))
                {
                    lineWidth = Math.Max(lineWidth, x + g.Advance);
                }
            }

            var firstChar = start < shaped.Count ? shaped[start].Character : VisibleText.Length;
            // In "ab\ncd" the first line covers characters 0 and 1, and the second starts at 3;
            // the line feed is counted in neither.
            var endChar = end < shaped.Count ? shaped[end].Character : VisibleText.Length;
            _lines.Add(new TextLine(first, _glyphs.Count - first, top, baseline, height, lineWidth, firstChar, endChar - firstChar));
            top += height;
            widest = Math.Max(widest, lineWidth);
        }

        Size = new Vector2(widest, top);
    }

    private void Align(TextFormat format)
    {
        // The enum's order is a grid of three columns and three rows, so its values must not be
        // reordered. BottomRight is 8: column 2 and row 2 both give 1, the far edge, while Center
        // is 4 and gives 0.5 twice.
        var horizontal = (int)format.Align % 3 / 2f;
        var vertical = (int)format.Align / 3 / 2f;
        // On an unbounded axis the text's own size stands in for the box, so lines align against
        // the widest one. When the text is larger than the box the difference is negative, and
        // centred text runs over both edges equally.
        var boxWidth = Box.X > 0 ? Box.X : Size.X;
        var boxHeight = Box.Y > 0 ? Box.Y : Size.Y;
        var dy = (boxHeight - Size.Y) * vertical;
        for (var l = 0; l < _lines.Count; l++)
        {
            var line = _lines[l];
            var dx = (boxWidth - line.Width) * horizontal;
            for (var g = line.FirstGlyph; g < line.FirstGlyph + line.GlyphCount; g++)
            {
                var glyph = _glyphs[g];
                // Positions are shifted in place, so a second call on the same lines would move
                // them again.
                _glyphs[g] = glyph with { X = glyph.X + dx, Y = glyph.Y + dy };
            }

            _lines[l] = line with { Top = line.Top + dy, Baseline = line.Baseline + dy };
        }
    }

    internal List<PlacedGlyph> MutableGlyphs => _glyphs;

    internal List<TextLine> MutableLines => _lines;

    internal List<SKFont> MutableFonts => _fonts;

    internal void SetMeasured(Vector2 size, bool ellipsized)
    {
        Size = size;
        Ellipsized = ellipsized;
    }
}
