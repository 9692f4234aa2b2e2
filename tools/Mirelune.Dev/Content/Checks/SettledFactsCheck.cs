using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Facts docs/story.md settles that one line can get wrong however well it reads on its own:
/// Pip is five and the twins seven only in the player's first spring, so no line gives a brother's
/// age as it is now ("Pip's five", "for Pip, because he's five", "the twins are seven"), since any of
/// them may play in a later year; the zoo's adoption is
/// forty Mire a year; the town's one bandstand is the open-air stage in Lantern Park, called by that
/// name; the second-year trip goes to the capital by coach; and Biscuit the red panda comes down
/// from branch seven only for deep snow, so a text that brings him down names the snow.
/// </summary>
internal sealed partial class SettledFactsCheck : IContentCheck
{
    public string Name => "settled facts";

    public string Run(ContentContext context, ContentReport report)
    {
        var looked = 0;
        foreach (var file in StoryLines.All(context).GroupBy(static l => l.File))
        {
            var namesPip = file.Any(static l => Pip().IsMatch(l.Text));
            int? lastPip = null;
            foreach (var line in file)
            {
                looked++;
                if (Pip().IsMatch(line.Text))
                {
                    lastPip = line.Line;
                }

                if (PipsAge(line, namesPip, lastPip) is { } age)
                {
                    report.Error($"{line.File}:{line.Line}", $"gives Pip's age as it is now (\"{age}\"); he is five only in the first year, and a line may play in any year, so call him the littlest");
                }

                if (TwinsAge().Match(line.Text) is { Success: true } twins)
                {
                    report.Error($"{line.File}:{line.Line}", $"gives the twins' age as it is now (\"{twins.Value}\"); they are seven only in the first year, and a line may play in any year, so give them no age");
                }

                Facts(line, report);
            }
        }

        return $"{looked} texts";
    }

    // Pip's age is found by his name ("Pip's five"), by "he's five" in a text that names him (in Juno's
    // scenes the only small boy given an age is Pip), and by "a five-year-old" just after he is named.
    private static string? PipsAge(StoryLine line, bool namesPip, int? lastPip)
    {
        if (PipsAgeByName().Match(line.Text) is { Success: true } byName)
        {
            return byName.Groups["age"].Value;
        }

        if (namesPip && HisAge().Match(line.Text) is { Success: true } his)
        {
            return his.Value;
        }

        return line.Line - lastPip <= 3 && YearOld().Match(line.Text) is { Success: true } yearOld ? yearOld.Value : null;
    }

    private static void Facts(StoryLine line, ContentReport report)
    {
        var where = $"{line.File}:{line.Line}";
        if (AdoptionPrice().Match(line.Text) is { Success: true } price && !price.Groups["n"].Value.Equals("forty", StringComparison.OrdinalIgnoreCase) && price.Groups["n"].Value != "40")
        {
            report.Error(where, $"prices a year's adoption at the zoo as \"{price.Value}\"; it is forty Mire a year");
        }

        if (Bandstand().Match(line.Text) is { Success: true } bandstand)
        {
            report.Error(where, $"names a \"{bandstand.Value}\"; the town's one bandstand is the open-air stage in Lantern Park");
        }

        if (CapitalTrip().IsMatch(line.Text) && Train().Match(line.Text) is { Success: true } train)
        {
            report.Error(where, $"sends the capital trip by \"{train.Value}\"; it goes by coach");
        }

        if (line.Text.Contains("Biscuit", StringComparison.Ordinal) && BiscuitDown().Match(line.Text) is { Success: true } down && !Snow().IsMatch(line.Text))
        {
            report.Error(where, $"brings Biscuit down from his branch (\"{down.Value}\") without snow; he comes down from branch seven only for deep snow");
        }
    }

    private const string Small = @"(one|two|three|four|five|six|seven|eight|nine|ten|\d{1,2})";

    private const string NotAnAge = @"\b(?!( |-)(minutes?|o'clock|past|to|metres?|times|steps|stickers|points|goals|hours?|days?|weeks?|years? (ago|later|on)))";

    // "Pip's five", "Pip is five", "Pip, who is five", "Pip's only six"; not "Pip was five when he started it".
    [GeneratedRegex(@"(?<age>\bPip(,? who)?('s| is) (only |nearly |just )?" + Small + ")" + NotAnAge, RegexOptions.IgnoreCase | RegexOptions.ExplicitCapture)]
    private static partial Regex PipsAgeByName();

    [GeneratedRegex(@"\bPip\b")]
    private static partial Regex Pip();

    // "Because he's five", in a text that names Pip; not "He was five then."
    [GeneratedRegex(@"\bhe('s| is) (only |nearly |just )?" + Small + NotAnAge, RegexOptions.IgnoreCase | RegexOptions.ExplicitCapture)]
    private static partial Regex HisAge();

    [GeneratedRegex(@"\b" + Small + @"-year-old\b", RegexOptions.IgnoreCase | RegexOptions.ExplicitCapture)]
    private static partial Regex YearOld();

    // "the twins are seven", "twins of seven", "the twins, who are eight"; not "the twins were seven then" or "twins, two of them".
    [GeneratedRegex(@"\btwins(,? who are| are|'re| of|, aged) (only |nearly |just )?" + Small + NotAnAge + @"(?! of them)", RegexOptions.IgnoreCase | RegexOptions.ExplicitCapture)]
    private static partial Regex TwinsAge();

    // "three thousand Mire a year" (read by its last word), "ONE YEAR, 40 MIRE".
    [GeneratedRegex(@"\b(?<n>[\d,]+|[a-z]+) Mire a year\b|\bone year,? (?<n>[\d,]+|[a-z]+) Mire\b", RegexOptions.IgnoreCase | RegexOptions.ExplicitCapture)]
    private static partial Regex AdoptionPrice();

    [GeneratedRegex(@"\b(\w+ )?bandstands?\b", RegexOptions.IgnoreCase)]
    private static partial Regex Bandstand();

    [GeneratedRegex(@"\bcapital trip\b|\b(trip|days|day) (to|in) the capital\b", RegexOptions.IgnoreCase)]
    private static partial Regex CapitalTrip();

    [GeneratedRegex(@"\b(long )?trains?\b", RegexOptions.IgnoreCase)]
    private static partial Regex Train();

    // "climbs down", "comes down to the front", "jumps off the branch"; not "leans down from the branch" or "settles down".
    [GeneratedRegex(@"\b(climb|come|came|get|got|jump|scramble|hop)(s|ed|ing)? (down|off)\b", RegexOptions.IgnoreCase)]
    private static partial Regex BiscuitDown();

    [GeneratedRegex(@"\bsnow", RegexOptions.IgnoreCase)]
    private static partial Regex Snow();
}
