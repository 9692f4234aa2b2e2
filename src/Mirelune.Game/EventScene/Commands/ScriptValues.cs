using System.Globalization;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>
/// How script variables count and compare. Values are texts as written, or numbers and truth values
/// that the variable command stored.
/// </summary>
public static class ScriptValues
{
    private static readonly char[] _operators = ['-', '+', '/', '*'];

    /// <summary>
    /// The new value of a variable holding <paramref name="current"/> after the expression
    /// <paramref name="text"/>: "+2", "-2", "*2" or "/2" work on the current value (the first of - + / *
    /// found decides), anything else is a new number (0 when it is none). Dividing by zero keeps the value.
    /// </summary>
    public static double GetNewValue(object? current, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var at = _operators.FirstOrDefault(o => text.Contains(o, StringComparison.Ordinal));
        if (at == default(char))
        {
            return ReadNumber(text) ?? 0;
        }

        var x = ReadNumber(TextOf(current)) ?? 0;
        var y = ReadNumber(text.Replace(at, ' ').Trim()) ?? 0;
        return at switch
        {
            '-' => x - y,
            '+' => x + y,
            '/' when x == 0 => 0,
            '/' when y == 0 => x,
            '/' => x / y,
            _ when x == 0 => 0,
            _ => x * y,
        };
    }

    /// <summary>
    /// A condition: the six operators compare both sides as whole numbers, and a side that is no whole
    /// number (an undefined variable among them) makes the condition false; without an operator, the
    /// value must be true or the text "true" in any case.
    /// </summary>
    public static bool Compare(object? value, string? vOperator, string? compareValue)
    {
        if (vOperator is not (">=" or "<=" or "==" or "!=" or ">" or "<"))
        {
            return value is true || (value is string text && text.Equals("true", StringComparison.OrdinalIgnoreCase));
        }

        if (ReadInteger(TextOf(value)) is not { } left || ReadInteger(compareValue) is not { } right)
        {
            return false;
        }

        return vOperator switch
        {
            ">=" => left >= right,
            "<=" => left <= right,
            "==" => left == right,
            "!=" => left != right,
            ">" => left > right,
            _ => left < right,
        };
    }

    public static string? TextOf(object? value) => value switch
    {
        null => null,
        string text => text,
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString(),
    };

    private static double? ReadNumber(string? text) =>
        double.TryParse(text?.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) ? value : null;

    private static int? ReadInteger(string? text) =>
        int.TryParse(text?.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;
}
