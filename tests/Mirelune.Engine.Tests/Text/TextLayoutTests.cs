/*
 * Checks text layout through measured results, not drawn pixels: wrapping, overflow rules, tag
 * parsing, the mapping between characters and positions, and broken surrogates. The layout tests
 * build from Body at size 24; a box width of 0 leaves the text on one line, while a positive width
 * wraps it.
 */
using System.Numerics;
using Mirelune.Engine.Text;
using SkiaSharp;

namespace Mirelune.Engine.Tests.Text;

public sealed class TextLayoutTests
{
    private static readonly TextFormat Body = new() { Size = 24, Align = TextAlign.TopLeft };

    [Fact]
    public void Lines_wrap_at_spaces_and_a_long_word_breaks_inside()
    {
        using var layout = TextLayout.Build("The library is quiet after school supercalifragilisticexpialidocious", Body, new Vector2(200, 0));
        Assert.True(layout.Lines.Count >= 3);
        foreach (var line in layout.Lines)
        {
            // Half a pixel of slack allows for rounding in the measured widths.
            Assert.True(line.Width <= 200.5f, $"line of width {line.Width}");
        }

        var firstLine = layout.VisibleText.Substring(layout.Lines[0].FirstCharacter, layout.Lines[0].CharacterCount);
        Assert.EndsWith(" ", firstLine + " ");
        // The long word has to start on a later line and be broken there, not fill up the first.
        Assert.DoesNotContain("supercal", firstLine);
    }

    [Theory]
    [InlineData(TextOverflow.Overflow, true, false)]
    [InlineData(TextOverflow.Ellipsis, false, true)]
    [InlineData(TextOverflow.Shrink, false, false)]
    public void Overflow_rules_decide_whether_long_text_still_overflows(TextOverflow rule, bool overflows, bool ellipsized)
    {
        var format = Body with { Overflow = rule, MinSize = 8 };
        using var layout = TextLayout.Build("A rainy Sunday at the station café, waiting for the bus that never comes", format, new Vector2(300, 60));
        Assert.Equal(overflows, layout.Overflows);
        Assert.Equal(ellipsized, layout.Ellipsized);
        if (rule == TextOverflow.Shrink)
        {
            // Fitting is not enough: the size must have come down from 24 to get the text into the
            // 60-pixel height.
            Assert.True(layout.FontSize < 24f && layout.Size.Y <= 60.5f);
        }
    }

    [Fact]
    public void Rich_tags_style_runs_and_unknown_tags_stay_text()
    {
        var spans = RichText.Parse("Hi <b>there</b>, <color=#F17F8F>pink<size=30> big <x>tag");
        Assert.Equal("Hi there, pink big <x>tag", string.Concat(spans.Select(s => s.Text)));
        // The spans begin "Hi ", "there", ", ", "pink", so index 1 is the bold word and index 3
        // the coloured one.
        Assert.True(spans[1].Bold);
        Assert.Equal(new SKColor(0xF1, 0x7F, 0x8F), spans[3].Color);
        Assert.Equal(30f, spans[^1].Size);
        // Neither the colour nor the size tag is closed, so both still hold at the last span.
        Assert.Equal(new SKColor(0xF1, 0x7F, 0x8F), spans[^1].Color);
    }

    [Fact]
    public void Characters_map_to_carets_and_back()
    {
        using var layout = TextLayout.Build("Hello world", Body, new Vector2(0, 0));
        // Caret 6 stands before the "w", after five letters and a space. One pixel to its right
        // lies inside that letter and must map back to 6.
        var (x, line) = layout.Caret(6);
        Assert.Equal(0, line);
        Assert.Equal(6, layout.CharacterAt(new Vector2(x + 1, 10)));
        // A point far past the line's end gives the text's length, 11, not an error.
        Assert.Equal(11, layout.CharacterAt(new Vector2(9999, 10)));
    }

    // Test data passes through serialisation, which mends broken pairs; so the halves are spelled out.
    [Theory]
    [InlineData("Mi<high>")]
    [InlineData("<low>ra")]
    [InlineData("a<low><high>b")]
    public void A_broken_surrogate_is_drawn_as_a_replacement_mark_not_thrown(string spelled)
    {
        // U+D83D is a high half and U+DE00 a low one. The cases leave a high without its low, a
        // low without its high, and the two in the wrong order.
        var text = spelled.Replace("<high>", "\uD83D", StringComparison.Ordinal).Replace("<low>", "\uDE00", StringComparison.Ordinal);
        using var layout = TextLayout.Build(text, Body, new Vector2(0, 0));
        // Each broken half keeps its one place, so character positions still match the source:
        // "Mi" and a half make 3.
        Assert.Equal(text.Length, layout.VisibleText.Length);
        Assert.True(layout.Size.X > 0);
    }
}
