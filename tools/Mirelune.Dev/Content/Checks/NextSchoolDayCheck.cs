using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The scenes on the way to school, at school and after it can play on any school day, so the day
/// may be a Friday or a Monday. Tomorrow's lesson is then a Saturday's, and yesterday after school
/// was a Sunday. So a line of such a scene may not put the school's business on tomorrow or
/// yesterday ("tomorrow's quiz", "yesterday, after school", "tomorrow, after the first bell", "see
/// you tomorrow"); it says the next school day, or last time. Tomorrow alone ("you'll feel it
/// tomorrow") passes, and dates and dreams, which keep no school, are not looked at.
/// </summary>
internal sealed partial class NextSchoolDayCheck : IContentCheck
{
    public string Name => "the next school day";

    public string Run(ContentContext context, ContentReport report)
    {
        var scripts = StoryLines.SchoolDayScripts(context);
        foreach (var line in scripts.SelectMany(f => StoryLines.Quoted(context, f)))
        {
            if (NextDay().Match(line.Text) is { Success: true } day && SchoolBusiness().Match(line.Text) is { Success: true } business)
            {
                report.Error($"{line.File}:{line.Line}", $"puts \"{business.Value}\" on \"{day.Value}\", but a school day may be a Friday or a Monday; say the next school day, or last time");
            }
        }

        return $"{scripts.Count} scripts of school days";
    }

    [GeneratedRegex(@"\b(tomorrow|yesterday)\b", RegexOptions.IgnoreCase)]
    private static partial Regex NextDay();

    [GeneratedRegex(@"\b(lessons?|quiz(zes)?|tests?|homework|register|bell|library|school|period|assembly|timetable|the gate|the Steps|rota|see you)\b", RegexOptions.IgnoreCase)]
    private static partial Regex SchoolBusiness();
}
