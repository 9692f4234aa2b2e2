using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Facts docs/story.md settles that one line can get wrong however well it reads on its own:
/// Pip is five and the twins seven only in the player's first spring, so no line gives a brother's
/// age as it is now ("Pip's five", "for Pip, because he's five", "the twins are seven"), since any of
/// them may play in a later year; the zoo's adoption is
/// forty Mire a year; the town's one bandstand is the open-air stage in Lantern Park, called by that
/// name; and the second-year trip goes to the capital by coach.
/// </summary>
internal sealed partial class SettledFactsCheck : IContentCheck
{
    public string Name => "settled facts";

    public string Run(ContentContext context, ContentReport report)
    {
        var looked = 0;
        foreach (var line in StoryLines.All(context))
        {
            looked++;
            var where = $"{line.File}:{line.Line}";
            if ((PipsAge().Match(line.Text) is { Success: true } age ? age : PipThenHisAge().Match(line.Text)) is { Success: true } pip)
            {
                report.Error(where, $"gives Pip's age as it is now (\"{pip.Groups["age"].Value}\"); he is five only in the first year, and a line may play in any year, so call him the littlest");
            }

            if (TwinsAge().Match(line.Text) is { Success: true } twins)
            {
                report.Error(where, $"gives the twins' age as it is now (\"{twins.Value}\"); they are seven only in the first year, and a line may play in any year, so give them no age");
            }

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
        }

        return $"{looked} texts";
    }

    private const string Small = @"(one|two|three|four|five|six|seven|eight|nine|ten|\d{1,2})";

    private const string NotAnAge = @"\b(?!( |-)(minutes?|o'clock|past|to|metres?|times|steps|stickers|points|goals|hours?|days?|weeks?|years? (ago|later|on)))";

    // "Pip's five", "Pip is five", "Pip, who is five", "Pip's only six"; not "Pip was five when he started it".
    [GeneratedRegex(@"(?<age>\bPip(,? who)?('s| is) (only |nearly |just )?" + Small + ")" + NotAnAge, RegexOptions.IgnoreCase | RegexOptions.ExplicitCapture)]
    private static partial Regex PipsAge();

    // "It's for Pip. I'd have to help him. Because he's five."; not "Pip stopped. He was five then."
    [GeneratedRegex(@"\bPip\b.*?(?<age>\b(he's|he is) (only |nearly |just )?" + Small + ")" + NotAnAge, RegexOptions.IgnoreCase | RegexOptions.ExplicitCapture)]
    private static partial Regex PipThenHisAge();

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



}
