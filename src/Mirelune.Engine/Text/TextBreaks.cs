/*
 * Splits shaped glyphs, which lie along one endless line, into half-open index ranges. A greedy
 * scan remembers the last allowed break and returns to it when a glyph passes the width. Line
 * feeds fall between ranges, and an empty text or a trailing line feed still yields an empty line.
 */
namespace Mirelune.Engine.Text;

/// <summary>Where lines break: at line feeds, after spaces and hyphens, between CJK characters, and inside a word that is wider than the line.</summary>
internal static class TextBreaks
{
    public static List<(int Start, int End)> Lines(List<ShapedGlyph> glyphs, string text, float width)
    {
        var lines = new List<(int, int)>();
        var start = 0;
        var lastBreak = -1;
        var i = 0;
        while (i < glyphs.Count)
        {
            var glyph = glyphs[i];
            var c = text[glyph.Character];
            if (c == '\n')
            {
                lines.Add((start, i));
                start = i + 1;
                lastBreak = -1;
                i++;
                continue;
            }

            var right = glyph.X + glyph.Advance - glyphs[start].X;
            if (right > width + 0.01f && i > start && !char.IsWhiteSpace(c))
            {
                // With glyphs 20 wide and a width of 100, "aaa bbb" overflows at index 5, so the
                // line ends at 4, after the space. With no earlier break it ends at i, which is
                // past start, so the scan moves on.
                var end = lastBreak > start ? lastBreak : i;
                lines.Add((start, end));
                start = end;
                while (start < glyphs.Count && text[glyphs[start].Character] == ' ')
                {
                    start++;
                }

                lastBreak = -1;
                i = start;
                continue;
            }

            if (c == ' ' || c == '-' || IsCjk(c) || (i + 1 < glyphs.Count && IsCjk(text[glyphs[i + 1].Character])))
            {
                lastBreak = i + 1;
            }

            i++;
        }

        lines.Add((start, glyphs.Count));
        return lines;
    }

    private static bool IsCjk(char c) =>
        c is (>= '\u3040' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uAC00' and <= '\uD7A3') or (>= '\uFF00' and <= '\uFFEF');
}
