using System.Text.RegularExpressions;
using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The scenes of the school day (a lesson, the town's own scenes at school, her scene in a lesson)
/// play while lessons run, between nine and the last bell. So they may not be set in the late
/// afternoon, at dusk or in the evening. Only what the player reads is looked at.
/// </summary>
internal sealed partial class SchoolHoursCheck : IContentCheck
{
    public string Name => "school hours";

    public string Run(ContentContext context, ContentReport report) =>
        StoryLines.FlagPhase(context, report, DayPhase.PHASE_MORNING_COMMAND, LateWords(),
            static late => $"sets a scene of the school day at \"{late}\", but it plays while lessons run; write it for the school day", "scripts of the school day");

    [GeneratedRegex(@"\b(" + DateHourCheck.DarkWords + @"|late afternoon|good evening)\b", RegexOptions.IgnoreCase)]
    private static partial Regex LateWords();
}
