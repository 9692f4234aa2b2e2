using System.Text.RegularExpressions;
using Mirelune.Game.SimpleEvent.Events;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A heroine's birthday on a school day is drawn in the entrance hall, among the shoe lockers, and on
/// a day without school on Crescent Row. Its openings and its plain "happy birthday" say where she is,
/// so on a school day they may not put her at a desk or in the classroom the picture lacks, and in
/// town they may not put her at the shut school.
/// </summary>
internal sealed partial class BirthdayPlaceCheck : IContentCheck
{
    private const string Scene = "scenescripts/simpleevent/heroinebirthday.xml";

    public string Name => "birthday places";

    public string Run(ContentContext context, ContentReport report)
    {
        var path = Path.Combine(context.ContentFolder, Scene);
        if (!File.Exists(path))
        {
            return "no birthday scene";
        }

        var lines = 0;
        foreach (var inTown in new[] { false, true })
        {
            foreach (var line in StoryLines.ScenarioFile(context, path, id => DayKey().Match(id) is { Success: true } day && day.Groups[1].Success == inTown))
            {
                lines++;
                if ((inTown ? SchoolPlace() : ClassroomPlace()).Match(line.Text) is { Success: true } named)
                {
                    report.Error(
                        $"{line.File}:{line.Line}",
                        inTown
                            ? $"puts her at \"{named.Value}\" on a day without school, but she is met on Crescent Row ({HeroineBirthdayModel.HOLIDAY_BG})"
                            : $"puts her at \"{named.Value}\", but a school day's birthday is drawn in the entrance hall ({HeroineBirthdayModel.ENTRANCE_HALL_BG}): write the shoe lockers");
                }
            }
        }

        return $"{lines} lines of birthday openings";
    }

    // The keys that say where she is: the opening and the plain "happy birthday", of a school day or of a day in town.
    [GeneratedRegex(@"^(?:start|ignore)_\d\d_(holiday_)?\d$")]
    private static partial Regex DayKey();

    [GeneratedRegex(@"\b(?:desks?|classroom|seat)\b", RegexOptions.IgnoreCase)]
    private static partial Regex ClassroomPlace();

    [GeneratedRegex(@"\b(?:shoe lockers?|desks?|classroom|corridor)\b", RegexOptions.IgnoreCase)]
    private static partial Regex SchoolPlace();
}
