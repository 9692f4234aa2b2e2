using System.Globalization;
using System.Text.RegularExpressions;

namespace Mirelune.Game.Framework.Util;

/// <summary>
/// Small text helpers shared by every screen: name checks, joining and number formats. The packing,
/// cipher and Korean particle helpers live in the other parts of this class.
/// </summary>
public static partial class StringUtil
{
    /// <summary>
    /// True when a typed name holds a character that profile names refuse: the listed marks, or any
    /// symbol (maths, currency, modifier and other symbols such as ★). Letters, digits, spaces,
    /// hyphens and underscores pass.
    /// </summary>
    public static bool HasSpecialChar(string? input) =>
        !string.IsNullOrEmpty(input) && SpecialCharPattern().IsMatch(input);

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

    [GeneratedRegex("""[~!@#$%^&*ⓒ(){}₩¥=+|\\/:;?"<>']|[\p{Sm}\p{Sc}\p{Sk}\p{So}]""")]
    private static partial Regex SpecialCharPattern();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex MarkupTagPattern();
}
