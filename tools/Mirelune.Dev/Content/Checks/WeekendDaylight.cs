using System.Text.RegularExpressions;
using Mirelune.Game.Scenario;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A day out at the weekend sets off at nine and comes home at five: the opening is read at home in
/// the morning, but from the spot on the lines are read in the afternoon's light and the way home in
/// the dusk's. So once the spot is on screen a morning outing's lines may not greet the morning, put
/// the clock before noon, or promise the whole day still ahead.
/// </summary>
internal static partial class WeekendDaylight
{
    /// <summary>The lines of a visit read once its spot is on screen that set them in the morning.</summary>
    public static IEnumerable<(string Text, string Words)> MorningLinesAtTheSpot(IReadOnlyList<SimpleScript> steps)
    {
        var backgrounds = 0;
        foreach (var step in steps)
        {
            if (step.action == SimpleScript.ACTION_SET_BACKGROUND)
            {
                backgrounds++;
            }
            else if (backgrounds >= 2 && step.action == SimpleScript.ACTION_MESSAGE && MorningWords().Match(step.message) is { Success: true } found)
            {
                yield return (step.message, found.Value);
            }
        }
    }

    /// <summary>
    /// The lines of a spring or summer visit read in the high light between noon and five that set
    /// them at sundown: a day out's lines from its spot on, and an evening out's opening at home.
    /// </summary>
    public static IEnumerable<(string Text, string Words)> DuskLinesInDaylight(IReadOnlyList<SimpleScript> steps, bool dayOut)
    {
        var backgrounds = 0;
        foreach (var step in steps)
        {
            if (step.action == SimpleScript.ACTION_SET_BACKGROUND)
            {
                backgrounds++;
            }
            else if (backgrounds >= 2 == dayOut && step.action == SimpleScript.ACTION_MESSAGE && DuskWords().Match(step.message) is { Success: true } found)
            {
                yield return (step.message, found.Value);
            }
        }
    }

    /// <summary>Where in the file a line is written, or the file alone when the line was filled in by the game.</summary>
    public static string Place(string file, string fileText, string message) =>
        Offset(fileText, message) is var at and >= 0 ? $"{file}:{fileText.AsSpan(0, at).Count('\n') + 1}" : file;

    /// <summary>Where the message attribute holding the line starts in the file's text; -1 when it is not written as it reads.</summary>
    public static int Offset(string fileText, string message)
    {
        var written = message.Replace("&", "&amp;", StringComparison.Ordinal).Replace("\"", "&quot;", StringComparison.Ordinal).Replace("<", "&lt;", StringComparison.Ordinal);
        return fileText.IndexOf("message=\"" + written + "\"", StringComparison.Ordinal);
    }

    [GeneratedRegex(@"(^|[.!?] )(good )?morning\b|\bup early\b|\b(isn't|not) even (eight|nine|ten)\b|\b(eight|nine|ten) in the morning\b|\b(not this|for the|best) morning\b|\bthe morning('s)? (air|rush)\b|\bmorning('s| is) (still|only)\b|\b(whole|long) (day|afternoon)( is)?( still)? (ahead|to spend|to come)\b|\b(morning|day) is (still )?young\b|\bonly just (got going|getting going|filling up)\b", RegexOptions.IgnoreCase)]
    private static partial Regex MorningWords();

    [GeneratedRegex(@"\b(low|late|setting) (sun|light)\b|\blow and gold(en)?\b|\b(light|evening) is (long and )?gold(en)?\b|\bdusk\b|\bsun(set| is setting| going down| goes down)\b|\bdark by\b|\bstars over\b|\blamps (are )?(lit|coming on)\b|\bshadows are growing long\b|\bas the light goes\b", RegexOptions.IgnoreCase)]
    private static partial Regex DuskWords();
}
