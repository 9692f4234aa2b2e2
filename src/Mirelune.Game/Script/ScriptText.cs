using System.Globalization;

namespace Mirelune.Game.Script;

/// <summary>The small text rules the statements share.</summary>
internal static class ScriptText
{
    public static string RemoveQuotes(string text) =>
        text.Replace("\"", "", StringComparison.Ordinal).Replace("'", "", StringComparison.Ordinal);

    /// <summary>
    /// The argument pieces of <c>Name(a, b, c)</c>: the text from the first <c>(</c> to the last <c>)</c>,
    /// brackets turned into blanks, quotes removed, split at every comma. Pieces keep their blanks.
    /// Null when the brackets are missing or the closing one comes first.
    /// </summary>
    public static string[]? Arguments(string line)
    {
        var open = line.IndexOf('(', StringComparison.Ordinal);
        var close = line.LastIndexOf(')');
        if (open < 0 || close < open)
        {
            return null;
        }

        var inside = line[open..(close + 1)].Replace('(', ' ').Replace(')', ' ');
        return RemoveQuotes(inside).Split(',');
    }

    /// <summary>The shown text of a speaker or narrator line; null when nothing is left to show.</summary>
    public static string? SpokenText(string text)
    {
        var shown = text
            .Replace("\"", "", StringComparison.Ordinal)
            .Replace("{i}", "<i>", StringComparison.Ordinal)
            .Replace("{/i}", "</i>", StringComparison.Ordinal);
        if (shown.Contains("font size", StringComparison.Ordinal))
        {
            shown = shown
                .Replace("font size", "size", StringComparison.Ordinal)
                .Replace("/font", "/size", StringComparison.Ordinal);
        }

        return shown.Length == 0 ? null : shown;
    }

    public static bool TryWhole(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static bool TryDecimal(string text, out double value) =>
        double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    /// <summary>A choice line: <c>"text":</c>.</summary>
    public static bool IsChoice(string text) =>
        text.Length >= 2 && text[0] == '"' && text[^1] == ':' && text[^2] == '"';

    /// <summary>A narrator line: <c>"text"</c>.</summary>
    public static bool IsNarration(string text) => text.Length >= 1 && text[0] == '"' && text[^1] == '"';

    public static string Quote(string text) => text.Length > 60 ? $"`{text[..57]}...`" : $"`{text}`";
}
