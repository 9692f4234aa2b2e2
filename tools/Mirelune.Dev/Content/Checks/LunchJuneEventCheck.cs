using System.Text.RegularExpressions;
using System.Xml.Linq;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Scenario;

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
    private const string Folder = "scenescripts/lunchtime";

    public string Name => "June events at lunch";

    public string Run(ContentContext context, ContentReport report)
    {
        var folder = Path.Combine(context.ContentFolder, Folder);
        var meetings = 0;
        IEnumerable<string> files = Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.xml").Order(StringComparer.Ordinal) : [];
        foreach (var file in files)
        {
            foreach (var key in XDocument.Load(file, LoadOptions.SetLineInfo).Root!.Elements(ScenarioKeys.ID_KEY))
            {
                var season = OrdinaryMeeting().Match((string?)key.Attribute("id") ?? "") is { Success: true } meeting ? meeting.Groups[1].Value[0] - '0' : -1;
                if (season is not (Season.SPRING or Season.SUMMER))
                {
                    continue;
                }

                meetings++;
                foreach (var line in key.Elements(ScenarioKeys.ID_SCIRPT))
                {
                    if (JuneEvent().Match((string?)line.Attribute(SimpleScript.XmlNode.MESSAGE) ?? "") is { Success: true } named)
                    {
                        var at = $"{context.Relative(file)}:{((System.Xml.IXmlLineInfo)line).LineNumber}";
                        report.Error(at, $"brings up \"{named.Value}\" in a meeting of every {(season == Season.SPRING ? "spring" : "summer")} lunch; it falls on one day of the season, so write for any day of the season (the week before Sports Day has its athletic_meeting meetings)");
                    }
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
