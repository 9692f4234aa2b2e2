using System.Text.RegularExpressions;
using Mirelune.Game.Assets;
using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// At four o'clock a place drawn by the hour and the season shows a late afternoon for most of the
/// year, but a winter sunset in December, with its lamps and the lighthouse already lit. So an
/// after-school scene that can play in winter in front of such a picture may not say the lights are
/// still off ("unlit", "not yet lit", "isn't even lit"), nor that the bay below is blue: true in June,
/// that is false in front of the winter picture. A scene that never plays in winter, or stands in front
/// of a picture that keeps one light all year, may.
/// </summary>
internal sealed partial class AfterSchoolWinterLightCheck : IContentCheck
{
    public string Name => "after-school lights in winter";

    public string Run(ContentContext context, ContentReport report)
    {
        var scripts = StoryLines.EventRows(context)
            .Where(static s => s.Row.Phase == DayPhase.PHASE_AFTER_SCHOOL)
            .GroupBy(static s => s.File)
            .Where(static g => g.Any(static s => s.Row.Season is not (Season.SPRING or Season.SUMMER or Season.AUTUMN)))
            .Select(static g => g.Key)
            .Where(ShowsTheSeasonByTheClock)
            .ToList();
        foreach (var line in scripts.SelectMany(f => StoryLines.Quoted(context, f)))
        {
            if (UnlitWords().Match(line.Text) is { Success: true } unlit)
            {
                report.Error($"{line.File}:{line.Line}", $"says \"{unlit.Value}\", but at {AfterSchoolHourCheck.Hour}:00 in winter the scene's picture is a sunset, the bay gold and the lamps and the lighthouse lit; write it for every season");
            }
        }

        return $"{scripts.Count} after-school scripts in front of a picture of the hour and season";
    }

    // A background named by its number alone follows the clock; one drawn by both the hour and the
    // season turns to a lit sunset at four in winter.
    private static bool ShowsTheSeasonByTheClock(string script) =>
        File.ReadLines(script).Select(static l => Background().Match(l))
            .Any(static m => m.Success && AssetPath.IsBgWithDayPhase(m.Groups["id"].Value) && AssetPath.IsBgWithSeason(m.Groups["id"].Value));

    [GeneratedRegex(@"^\s*define\s+\w+\s*=\s*BACKGROUND\(\s*(?<id>\d{5})\s*\)")]
    private static partial Regex Background();

    [GeneratedRegex(@"\b(unlit|not (yet |even )?lit|not lit yet|(is|are)n['’]t (yet |even )?lit|(lamps?|lights?|lighthouse|beam) (is|are) (still )?(off|dark)|(bay|sea)( below)? (is|looks) (very |so |deep |bright )?blue)\b", RegexOptions.IgnoreCase)]
    private static partial Regex UnlitWords();
}
