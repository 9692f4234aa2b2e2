using System.Text.RegularExpressions;
using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A lunch meeting of an ordinary day ("common_who_grade_season…") comes round on every school day
/// of its season, and the days' own seasons put March to May in spring and June to August in summer.
/// Juno's tournament falls in June and Sports Day in June or May (by the school calendar), each in one
/// week of spring or summer, so a spring or summer meeting that brings either up is wrong on most of
/// the days it plays: before them it is months early, after them it talks of something over. The week before Sports Day has meetings of its own.
/// </summary>
internal sealed partial class LunchJuneEventCheck : IContentCheck
{
    public string Name => "June events at lunch";

    public string Run(ContentContext context, ContentReport report)
    {
        var meetings = 0;
        foreach (var key in LunchKey.All(context))
        {
            var season = OrdinaryMeeting().Match(key.Id) is { Success: true } meeting ? meeting.Groups[1].Value[0] - '0' : -1;
            if (season is not (Season.SPRING or Season.SUMMER))
            {
                continue;
            }

            meetings++;
            foreach (var (at, message) in key.Lines)
            {
                if (JuneEvent().Match(message) is { Success: true } named)
                {
                    report.Error(at, $"brings up \"{named.Value}\" in a meeting of every {(season == Season.SPRING ? "spring" : "summer")} lunch; it falls on one day of the season, so write for any day of the season (the week before Sports Day has its athletic_meeting meetings)");
                }
            }
        }

        return $"{meetings} spring and summer meetings";
    }

    // common_, who, grade, then the season: the meetings that rotate through a whole season.
    [GeneratedRegex(@"^common_\d+_\d_(\d)(_|$)")]
    private static partial Regex OrdinaryMeeting();

    [GeneratedRegex(@"\bSports Day\b|\btournament\b", RegexOptions.IgnoreCase)]
    private static partial Regex JuneEvent();
}
