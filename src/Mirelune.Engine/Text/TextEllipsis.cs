/*
 * Shortens a layout in place so that it ends in an ellipsis. Apply finds the last line within the
 * box height, drops glyphs from its end until the mark fits the width, removes what follows and
 * gives the layout its new size. It has to run before alignment, since it compares line tops
 * counted from zero with the box height.
 */
using System.Numerics;

namespace Mirelune.Engine.Text;

/// <summary>Cuts a layout after its last line that fits, ending that line with an ellipsis.</summary>
internal static class TextEllipsis
{
    private const char Mark = '\u2026';

    public static void Apply(TextLayout layout, TextFormat format)
    {
        var lines = layout.MutableLines;
        var glyphs = layout.MutableGlyphs;
        if (lines.Count == 0)
        {
            return;
        }

        var keep = 0;
        while (keep < lines.Count && (layout.Box.Y <= 0 || lines[keep].Top + lines[keep].Height <= layout.Box.Y + 0.5f))
        {
            keep++;
        }

        // A first line taller than the box is still kept, so that there is a line to carry the
        // mark.
        keep = Math.Max(1, keep);
        var last = lines[keep - 1];
        var fontIndex = last.GlyphCount > 0 ? glyphs[last.FirstGlyph].Font : 0;
        var font = layout.MutableFonts.Count > 0 ? layout.MutableFonts[fontIndex] : null;
        var markGlyph = font?.GetGlyph(Mark) ?? 0;
        var markWidth = font?.MeasureText(Mark.ToString()) ?? 0f;
        var limit = layout.Box.X > 0 ? layout.Box.X : float.PositiveInfinity;
        var count = last.GlyphCount;
        var origin = count > 0 ? glyphs[last.FirstGlyph].X : 0f;
        while (count > 0)
        {
            var g = glyphs[last.FirstGlyph + count - 1];
            var end = g.X + g.Advance - origin;
            var isSpace = char.IsWhiteSpace(layout.VisibleText, g.Character);
            // With a limit of 100 and a mark of 15, a glyph ending at 95 is dropped (110) and one
            // ending at 80 stays (95).
            if (!isSpace && end + markWidth <= limit)
            {
                break;
            }

            count--;
        }

        var cut = last.FirstGlyph + count;
        glyphs.RemoveRange(cut, glyphs.Count - cut);
        var x = count > 0 ? glyphs[cut - 1].X + glyphs[cut - 1].Advance : origin;
        // The mark takes the index after the last kept character, so typing reveals it after the
        // kept text.
        var character = count > 0 ? glyphs[cut - 1].Character + 1 : last.FirstCharacter;
        glyphs.Add(new PlacedGlyph(markGlyph, fontIndex, x, last.Baseline, markWidth, Math.Min(character, layout.VisibleText.Length - 1), null));
        lines.RemoveRange(keep, lines.Count - keep);
        lines[keep - 1] = last with { GlyphCount = count + 1, Width = x - origin + markWidth };
        var widest = 0f;
        foreach (var line in lines)
        {
            widest = Math.Max(widest, line.Width);
        }

        layout.SetMeasured(new Vector2(widest, last.Top + last.Height), ellipsized: true);
        _ = format;
    }
}
