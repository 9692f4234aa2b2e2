using System.Globalization;
using System.Text.RegularExpressions;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A date is a Sunday, and the calendar starts in whatever year the player does, so a spot whose
/// list plays in a heroine's birthday month will, some year, play on her birthday itself. Such a
/// scene may not have anyone say it is nobody's birthday, or not hers.
/// </summary>
internal sealed partial class DateBirthdayCheck : IContentCheck
{
    public string Name => "date birthdays";

    public string Run(ContentContext context, ContentReport report)
    {
        var checkedScripts = 0;
        foreach (var (row, file, months) in DateSeasonCheck.Scripts(context))
        {
            checkedScripts++;
            var birthday = DefaultData.GetHeroineProfile(row.Target, static _ => null, splitAtBar: true).BirthDay;
            var month = birthday.Length == 4 ? int.Parse(birthday[..2], CultureInfo.InvariantCulture) : 0;
            if (!months.Contains(month))
            {
                continue;
            }

            var lines = File.ReadAllLines(file);
            for (var i = 0; i < lines.Length; i++)
            {
                if (!lines[i].TrimStart().StartsWith('#') && Denial().Match(lines[i]) is { Success: true } denial)
                {
                    report.Error($"{context.Relative(file)}:{i + 1}",
                        $"says \"{denial.Value}\", but this date can fall on her birthday ({DateSeasonCheck.Join([month])} {int.Parse(birthday[2..], CultureInfo.InvariantCulture)}); let the scene work on that day too");
                }
            }
        }

        return $"{checkedScripts} date scripts";
    }

    [GeneratedRegex(@"\b(?:(?:not|isn't|is not)\s+(?:my|her|anybody's|anyone's)|nobody's)\s+birthday\b", RegexOptions.IgnoreCase)]
    private static partial Regex Denial();
}
