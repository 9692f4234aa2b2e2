/*
 * Turns tagged text into styled runs in one left-to-right scan. Parse has TryTag split a candidate
 * at a '<' and IsKnown judge it. An accepted tag first closes the current run and then changes the
 * style; anything refused goes into the run character by character. Strip joins the same runs
 * without their styles, so both agree on what counts as a tag.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Mirelune.Engine.Text;

/// <summary>
/// Reads the tags <c>b</c>, <c>i</c>, <c>color</c> and <c>size</c> (a tag left open runs to the end).
/// Anything that is not one of these tags is text, angle brackets included.
/// </summary>
public static class RichText
{
    private static readonly Dictionary<string, SKColor> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = SKColors.White,
        ["black"] = SKColors.Black,
        ["red"] = SKColors.Red,
        ["green"] = SKColors.Green,
        ["blue"] = SKColors.Blue,
        ["yellow"] = SKColors.Yellow,
        ["orange"] = SKColors.Orange,
        ["grey"] = SKColors.Gray,
        ["gray"] = SKColors.Gray,
    };

    public static List<TextSpan> Parse(string text, bool enabled = true)
    {
        var spans = new List<TextSpan>();
        if (!enabled || text.IndexOf('<', StringComparison.Ordinal) < 0)
        {
            // With nothing to parse, the whole text, even an empty one, comes back as one unstyled
            // span. The scan below differs: a text made of tags alone gives an empty list.
            spans.Add(new TextSpan(text, false, false, null, null));
            return spans;
        }

        // Bold and italic count their open tags, so after two opening b tags the first closing one
        // leaves 1 and the text stays bold. Colours and sizes are stacks because closing one has
        // to bring back the value around it.
        var bold = 0;
        var italic = 0;
        var colors = new Stack<SKColor>();
        var sizes = new Stack<float>();
        var run = new StringBuilder();
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, out var name, out var value, out var closing, out var end) && IsKnown(name, value, closing))
            {
                // The text gathered so far belongs to the style before this tag, so it has to be
                // flushed before the switch changes anything.
                Flush();
                switch (name)
                {
                    case "b":
                        bold = closing ? Math.Max(0, bold - 1) : bold + 1;
                        break;
                    case "i":
                        italic = closing ? Math.Max(0, italic - 1) : italic + 1;
                        break;
                    case "color" when closing:
                        colors.TryPop(out _);
                        break;
                    case "color":
                        // IsKnown has accepted the value before this point; the unchecked reads
                        // here and for size depend on that.
                        colors.Push(ParseColor(value!)!.Value);
                        break;
                    case "size" when closing:
                        sizes.TryPop(out _);
                        break;
                    case "size":
                        sizes.Push(float.Parse(value!, CultureInfo.InvariantCulture));
                        break;
                }

                i = end;
                continue;
            }

            run.Append(text[i]);
            i++;
        }

        Flush();
        return spans;

        void Flush()
        {
            if (run.Length == 0)
            {
                return;
            }

            spans.Add(new TextSpan(run.ToString(), bold > 0, italic > 0, colors.Count > 0 ? colors.Peek() : null, sizes.Count > 0 ? sizes.Peek() : null));
            run.Clear();
        }
    }

    /// <summary>The text without its tags, as the reader sees it.</summary>
    public static string Strip(string text)
    {
        var spans = Parse(text);
        return spans.Count == 1 ? spans[0].Text : string.Concat(spans.Select(s => s.Text));
    }

    public static SKColor? ParseColor(string value)
    {
        var v = value.Trim().Trim('"', '\'');
        if (Named.TryGetValue(v, out var named))
        {
            return named;
        }

        if (v.StartsWith('#') && (v.Length == 7 || v.Length == 9) && uint.TryParse(v.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var hex))
        {
            // Alpha comes last in the long form: #FF000080 gives red 255 and alpha 128, while
            // #FF8000 is opaque.
            return v.Length == 7
                ? new SKColor((byte)(hex >> 16), (byte)(hex >> 8), (byte)hex)
                : new SKColor((byte)(hex >> 24), (byte)(hex >> 16), (byte)(hex >> 8), (byte)hex);
        }

        return null;
    }

    /// <summary>
    /// A refusal here leaves the tag visible as text, as with a size of 0 or an unknown colour
    /// name. A closing color or size may carry a value, which is ignored; b and i may not.
    /// </summary>
    private static bool IsKnown(string name, string? value, bool closing) => name switch
    {
        "b" or "i" => value is null,
        "color" => closing || (value is not null && ParseColor(value) is not null),
        "size" => closing || (value is not null && float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && size > 0),
        _ => false,
    };

    private static bool TryTag(string text, int start, out string name, out string? value, out bool closing, out int end)
    {
        name = "";
        value = null;
        closing = false;
        // The '>' found may belong to a later tag. In "a < b" followed by an i tag, the name read
        // is not a known one, so the lone '<' becomes text and the scan still reaches the i tag.
        end = text.IndexOf('>', start + 1);
        if (end < 0 || end - start > 40)
        {
            return false;
        }

        var inner = text.AsSpan(start + 1, end - start - 1).Trim();
        // From here end is the index after the '>', where Parse resumes.
        end++;
        if (inner.StartsWith("/"))
        {
            closing = true;
            inner = inner[1..];
        }

        var equals = inner.IndexOf('=');
        name = (equals < 0 ? inner : inner[..equals]).Trim().ToString().ToLowerInvariant();
        if (equals >= 0)
        {
            value = inner[(equals + 1)..].Trim().ToString();
        }

        return name.Length > 0;
    }
}
