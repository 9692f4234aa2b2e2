using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Mirelune.Game.Framework.Util;

/// <summary>
/// Small text helpers shared by every screen: name checks, joining and number formats. The packing,
/// cipher and Korean particle helpers live in the other parts of this class.
/// </summary>
public static partial class StringUtil
{
    /// <summary>
    /// True when a typed name holds a character that profile names refuse: the listed marks, any
    /// symbol (maths, currency, modifier and other symbols such as ★ and emoji), or a character that
    /// draws as nothing or not at all (controls, zero-width and direction marks, private use,
    /// unassigned code points, half of a surrogate pair, Hangul fillers, emoji selectors), or an
    /// accent with no letter under it.
    /// Letters of every script with their accents, digits, spaces, apostrophes, hyphens and underscores pass.
    /// </summary>
    public static bool HasSpecialChar(string? input)
    {
        if (string.IsNullOrEmpty(input))
        {
            return false;
        }

        // An accent belongs on a letter: one at the start or after a space has nothing to sit on, and
        // a name made of such marks alone draws as loose accents over nothing.
        var onLetter = false;
        foreach (var rune in input.EnumerateRunes())
        {
            var isMark = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark;
            if (IsRefused(rune) || (isMark && !onLetter))
            {
                return true;
            }

            onLetter = isMark ? onLetter : !Rune.IsWhiteSpace(rune);
        }

        return false;
    }

    /// <summary>The name without the characters that <see cref="HasSpecialChar"/> refuses, each with the marks that join it.</summary>
    public static string RemoveSpecialChars(string input)
    {
        ArgumentNullException.ThrowIfNull(input);
        if (!HasSpecialChar(input))
        {
            return input;
        }

        var kept = new StringBuilder(input.Length);
        var elements = StringInfo.GetTextElementEnumerator(input);
        while (elements.MoveNext())
        {
            var element = elements.GetTextElement();
            if (!HasSpecialChar(element))
            {
                kept.Append(element);
            }
        }

        return kept.ToString();
    }

    /// <summary>True for a name that would show as nothing: empty, or only spaces and Hangul fillers.</summary>
    public static bool IsBlank(string? input)
    {
        foreach (var rune in (input ?? "").EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(rune) && !HangulFillers.Contains(rune.Value))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The number with group separators and no decimals, in the invariant culture: 1,234,567.</summary>
    public static string GetNumberWithComma(int value) => value.ToString("n0", CultureInfo.InvariantCulture);

    public static string Trim(string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return value.Trim();
    }

    /// <summary>The texts joined in order; null for a missing or empty array. Missing elements add nothing.</summary>
    public static string? GetSingleString(string?[]? values) =>
        values is null || values.Length == 0 ? null : string.Concat(values);

    /// <summary>Removes every markup tag such as &lt;color=#fff&gt; or &lt;/b&gt;.</summary>
    public static string DeleteHtmlTag(string txt)
    {
        ArgumentNullException.ThrowIfNull(txt);
        return MarkupTagPattern().Replace(txt, string.Empty);
    }

    // The apostrophe is not among them: O'Brien and D'Arcy are names.
    private const string RefusedMarks = "~!@#$%^&*ⓒ(){}₩¥=+|\\/:;?\"<>";

    // Invisible letters that make a blank name look typed, and the selectors that turn a digit into an emoji.
    private static readonly int[] HangulFillers = [0x115F, 0x1160, 0x3164, 0xFFA0];
    private static readonly int[] EmojiSelectors = [0xFE0E, 0xFE0F, 0x20E3];

    // A broken surrogate reads as the replacement mark, itself a symbol, so it is refused too.
    private static bool IsRefused(Rune rune) =>
        (rune.IsBmp && RefusedMarks.Contains((char)rune.Value, StringComparison.Ordinal))
        || HangulFillers.Contains(rune.Value)
        || EmojiSelectors.Contains(rune.Value)
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.MathSymbol or UnicodeCategory.CurrencySymbol or UnicodeCategory.ModifierSymbol
            or UnicodeCategory.OtherSymbol or UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.PrivateUse
            or UnicodeCategory.Surrogate or UnicodeCategory.OtherNotAssigned or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex MarkupTagPattern();
}
