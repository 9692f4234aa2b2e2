using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The lunch meetings of the days before the winter holiday ("winter_vacation_who_grade_season") play
/// in both school calendars. Where school opens in April the holiday ends in January; where it opens
/// in March it runs on into the new school year, so a meeting that promises the class back in January
/// or February is wrong there. Say "when you're back" instead.
/// </summary>
internal sealed partial class LunchWinterHolidayCheck : IContentCheck
{
    public string Name => "winter holiday at lunch";

    public string Run(ContentContext context, ContentReport report)
    {
        var meetings = 0;
        foreach (var key in LunchKey.All(context).Where(static k => k.Id.StartsWith("winter_vacation_", StringComparison.Ordinal)))
        {
            meetings++;
            foreach (var (at, message) in key.Lines)
            {
                if (ReturnMonth().Match(message) is { Success: true } month)
                {
                    report.Error(at, $"names \"{month.Value}\" before the winter holiday; where school opens in March the holiday runs on to the new school year, so say when they are back without a month");
                }
            }
        }

        return $"{meetings} meetings before the winter holiday";
    }

    [GeneratedRegex(@"\b(January|February)\b")]
    private static partial Regex ReturnMonth();
}
