/*
 * Turns styled spans into positioned glyphs on a single line, measured by a pen that runs on from
 * span to span. Shape cuts each span into runs that one typeface can draw, FontIndex finds or adds
 * the sized font for a run, and ShapeRun has HarfBuzz place the run's glyphs and returns the moved
 * pen. Glyphs refer to fonts by index into the caller's list, so entries of that list must keep
 * their positions for as long as the glyphs are used.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Mirelune.Engine.Text;

/// <summary>
/// Shapes styled spans with HarfBuzz into one line of glyphs, switching to a fallback typeface
/// for characters the preferred one lacks.
/// </summary>
internal static class TextShaper
{
    /// <summary>
    /// Keyed by typeface alone, since the sized font is passed to each Shape call; one shaper
    /// therefore serves all sizes of a face.
    /// </summary>
    private static readonly ConcurrentDictionary<SKTypeface, SKShaper> Shapers = new();

    public static List<ShapedGlyph> Shape(List<TextSpan> spans, TextFormat format, float size, List<SKFont> fonts)
    {
        var glyphs = new List<ShapedGlyph>();
        // Span sizes are written relative to the format's size, so they shrink with it: format 40
        // drawn at 20 turns a span size of 30 into 15.
        var scale = format.Size > 0 ? size / format.Size : 1f;
        var pen = 0f;
        var character = 0;
        foreach (var span in spans)
        {
            var bold = format.Bold || span.Bold;
            var italic = format.Italic || span.Italic;
            var spanSize = (span.Size ?? format.Size) * scale;
            var preferred = FontLibrary.Get(format.Family, bold, italic);
            var text = span.Text;
            var i = 0;
            while (i < text.Length)
            {
                // A run of characters that one typeface can draw, up to a line break.
                if (text[i] == '\n')
                {
                    // A line break becomes a glyph of zero advance that keeps its character index;
                    // the pen is not reset, so text after it continues at the same x.
                    glyphs.Add(new ShapedGlyph(0, FontIndex(fonts, preferred, spanSize, bold, italic), pen, 0, 0, character + i, span.Color, spanSize));
                    i++;
                    continue;
                }

                var face = FontLibrary.ForCodepoint(preferred, CodepointAt(text, i, out _), bold, italic);
                var start = i;
                while (i < text.Length && text[i] != '\n')
                {
                    var codepoint = CodepointAt(text, i, out var length);
                    // Whitespace stays in the current run even if another face would be chosen for
                    // it, so a space does not split a run drawn in a fallback face.
                    if (FontLibrary.ForCodepoint(preferred, codepoint, bold, italic) != face && !char.IsWhiteSpace(text[i]))
                    {
                        break;
                    }

                    i += length;
                }

                pen = ShapeRun(text, start, i - start, FontIndex(fonts, face, spanSize, bold, italic), fonts, format, character, span, spanSize, pen, glyphs);
            }

            // Glyph character indices count UTF-16 units across all spans, not within one.
            character += text.Length;
        }

        return glyphs;
    }

    // Half of a surrogate pair reads as the replacement mark, as HarfBuzz reads it, rather than throwing on every draw.
    private static int CodepointAt(string text, int index, out int length)
    {
        _ = Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out length);
        return rune.Value;
    }

    private static float ShapeRun(string text, int start, int length, int fontIndex, List<SKFont> fonts, TextFormat format, int character, TextSpan span, float size, float pen, List<ShapedGlyph> into)
    {
        var font = fonts[fontIndex];
        var shaper = Shapers.GetOrAdd(font.Typeface, static face => new SKShaper(face));
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text.AsSpan(start, length));
        buffer.GuessSegmentProperties();
        var result = shaper.Shape(buffer, font);
        var count = result.Codepoints.Length;
        for (var g = 0; g < count; g++)
        {
            var x = result.Points[g].X;
            // Advances come from the gap between neighbouring points, and the last glyph takes
            // what remains of the width. Points 0, 10, 22 with width 30 and spacing 2 give
            // advances 12, 14, 10.
            var next = g + 1 < count ? result.Points[g + 1].X : result.Width;
            var advance = next - x + format.LetterSpacing;
            var offset = g * format.LetterSpacing;
            // Clusters count from the start of the slice given to the buffer, so the run's start
            // and the span's offset are added back.
            into.Add(new ShapedGlyph((ushort)result.Codepoints[g], fontIndex, pen + x + offset, result.Points[g].Y, advance, character + start + (int)result.Clusters[g], span.Color, size));
        }

        return pen + result.Width + (count * format.LetterSpacing);
    }

    private static int FontIndex(List<SKFont> fonts, SKTypeface face, float size, bool bold, bool italic)
    {
        for (var i = 0; i < fonts.Count; i++)
        {
            var font = fonts[i];
            // Bold and italic are synthesised only when the face lacks them, so the match compares
            // the resulting font settings, not the request.
            if (font.Typeface == face && Math.Abs(font.Size - size) < 0.01f && font.Embolden == (bold && !face.IsBold) && (font.SkewX != 0) == (italic && !face.IsItalic))
            {
                return i;
            }
        }

        fonts.Add(new SKFont(face, size)
        {
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Embolden = bold && !face.IsBold,
            SkewX = italic && !face.IsItalic ? -0.2f : 0f,
        });
        return fonts.Count - 1;
    }
}
