using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A lunch key of grade one ("common_who_1_…", "exam_who_1_…") plays from April to December of the
/// first school year, when Rosalind, Juno and Otti are new to the Hill with the player. A line there
/// that gives one of them a habit of past years at school ("Otti hides in the computer room. Every
/// year.") speaks of years that have not happened. The older pupils and the staff have such years,
/// so only lines that name one of the three are looked at.
/// </summary>
internal sealed partial class LunchFirstYearHabitCheck : IContentCheck
{
    private static readonly Regex _heroine = new($@"\b({StoryHeroines.GivenNames})\b", RegexOptions.None, TimeSpan.FromSeconds(1));

    public string Name => "first-year habits at lunch";

    public string Run(ContentContext context, ContentReport report)
    {
        var lines = 0;
        foreach (var key in LunchKey.All(context).Where(static k => FirstGrade().IsMatch(k.Id)))
        {
            foreach (var (at, message) in key.Lines)
            {
                lines++;
                if (_heroine.Match(message) is { Success: true } who && PastYears().Match(message) is { Success: true } habit)
                {
                    report.Error(at, $"gives {who.Value} a habit of past years at the Hill (\"{habit.Value}\") in a first-year lunch, when she is new there; write it as her first time");
                }
            }
        }

        return $"{lines} first-year lunch lines";
    }

    // prefix (common, exam, summer_vacation…), who, then grade 1.
    [GeneratedRegex(@"^[a-z_]+?_\d+_1(_|$)")]
    private static partial Regex FirstGrade();


    [GeneratedRegex(@"\b(every|each) year\b|\bagain this year\b", RegexOptions.IgnoreCase)]
    private static partial Regex PastYears();
}
