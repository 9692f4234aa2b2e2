using System.Globalization;

namespace Mirelune.Game.Framework.Resources;

/// <summary>
/// Joins a count into words written for many, so that a count of one still reads as English:
/// "Send {0} messages" gives "Send 1 message", and "{0} times" gives "once".
/// </summary>
public static class CountedText
{
    // A plural noun sits within a few words of its count ("{0} weekly mission rewards"); past
    // that, or past a joining word, the sentence has moved on to something else.
    private const int Reach = 3;
    private static readonly HashSet<string> Joins = ["of", "in", "on", "at", "to", "with", "from", "for", "by", "and", "or"];

    /// <summary>
    /// Puts <paramref name="count"/> in place of "{0}". Any other brace stays as written, since
    /// the words may come from downloaded data rather than a format string.
    /// </summary>
    public static string Fill(string text, int count)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (count == 1)
        {
            text = text.Replace("{0} times", "once", StringComparison.Ordinal);
            var at = text.IndexOf("{0} ", StringComparison.Ordinal);
            if (at >= 0)
            {
                text = text[..(at + 4)] + Singular(text[(at + 4)..]);
            }
        }

        return text.Replace("{0}", count.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    // The first plural within reach loses its ending; a word already singular is left alone.
    private static string Singular(string rest)
    {
        var words = rest.Split(' ');
        for (var i = 0; i < Math.Min(Reach, words.Length); i++)
        {
            var word = words[i];
            if (Joins.Contains(word))
            {
                break;
            }

            if (SingularOf(word) is { } one)
            {
                words[i] = one;
                break;
            }
        }

        return string.Join(' ', words);
    }

    private static string? SingularOf(string word) => word switch
    {
        { Length: > 3 } when word.EndsWith("ies", StringComparison.Ordinal) => word[..^3] + "y",
        { Length: > 3 } when word.EndsWith("xes", StringComparison.Ordinal) || word.EndsWith("ches", StringComparison.Ordinal)
            || word.EndsWith("shes", StringComparison.Ordinal) || word.EndsWith("sses", StringComparison.Ordinal) => word[..^2],
        { Length: > 2 } when word.EndsWith('s') && !word.EndsWith("ss", StringComparison.Ordinal) => word[..^1],
        _ => null,
    };
}
