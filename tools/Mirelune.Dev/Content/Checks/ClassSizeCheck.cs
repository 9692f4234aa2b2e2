using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// There is one size of class: twelve in 1-C, every year. So where the player reads a count of
/// the class ("a register of thirty", "thirty people" in a line about the lesson), the count is
/// twelve, or eleven for everybody but one. Crowds elsewhere (a choir, a fair, a queue) may be any size.
/// </summary>
internal sealed partial class ClassSizeCheck : IContentCheck
{
    public const int ClassSize = 12;

    private static readonly string[] _teens = ["ten", "eleven", "twelve", "thirteen", "fourteen", "fifteen", "sixteen", "seventeen", "eighteen", "nineteen"];

    public string Name => "class size";

    public string Run(ContentContext context, ContentReport report)
    {
        var looked = 0;
        foreach (var line in StoryLines.All(context))
        {
            looked++;
            var count = ClassCount().Match(line.Text);
            if (!count.Success && ClassWords().IsMatch(line.Text))
            {
                count = PeopleCount().Match(line.Text);
            }

            if (count.Success && CountOf(count.Groups["n"].Value) is { } n && n is not (ClassSize or ClassSize - 1))
            {
                report.Error($"{line.File}:{line.Line}", $"counts the class as {n} (\"{count.Value}\"); every class is {ClassSize}");
            }
        }

        return $"{looked} texts";
    }

    /// <summary>A count as written, in digits or words up to ninety-nine.</summary>
    internal static int? CountOf(string written)
    {
        var teen = Array.IndexOf(_teens, written.ToLowerInvariant());
        return teen >= 0 ? 10 + teen : SettledNumbersCheck.NumberOf(written);
    }

    private const string Count = @"(?<n>\d{1,3}|ten|eleven|twelve|thirteen|fourteen|fifteen|sixteen|seventeen|eighteen|nineteen|(twenty|thirty|forty|fifty|sixty|seventy|eighty|ninety)(-(one|two|three|four|five|six|seven|eight|nine))?)";

    // "a register of thirty", "a class of forty", "thirty pupils in the class", "twenty names on the register".
    [GeneratedRegex(@"\b((register|class|form) of " + Count + @"\b|" + Count + @" (people|pupils|names|desks|classmates|faces)( \w+){0,2} (in|on|of) (the|our|my|your|this) (class|register|classroom|form)\b)", RegexOptions.IgnoreCase | RegexOptions.ExplicitCapture)]
    private static partial Regex ClassCount();

    // A line about the class, where a bare count of people is the class's.
    [GeneratedRegex(@"\b(the class|our class|my class|the register|the classroom|in the lesson|front of the class)\b", RegexOptions.IgnoreCase)]
    private static partial Regex ClassWords();

    [GeneratedRegex(@"\b" + Count + @" (people|pupils|classmates|faces)\b", RegexOptions.IgnoreCase | RegexOptions.ExplicitCapture)]
    private static partial Regex PeopleCount();
}
