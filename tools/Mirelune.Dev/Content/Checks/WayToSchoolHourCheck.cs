using System.Text.RegularExpressions;
using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The day starts at eight, so the way to school is walked at eight or later: a scene on the way may
/// not put itself before eight ("before eight o'clock", "half past seven"). Only what the player
/// reads is looked at.
/// </summary>
internal sealed partial class WayToSchoolHourCheck : IContentCheck
{
    public string Name => "way to school hour";

    public string Run(ContentContext context, ContentReport report) =>
        StoryLines.FlagPhase(context, report, DayPhase.PHASE_GOTO_SCHOOL, EarlyWords(),
            static early => $"puts the way to school at \"{early}\", but it is walked at eight or later", "scripts of the way to school");

    [GeneratedRegex(@"\b(before (?:seven|eight)(?: o'clock)?|(?:six|seven) o'clock|half past (?:six|seven)|quarter (?:past|to) seven|quarter to eight)\b", RegexOptions.IgnoreCase)]
    private static partial Regex EarlyWords();
}
