using System.Text.RegularExpressions;
using Mirelune.Game.Assets;
using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The after-school scenes and the chapters filed after school play at four, when the last bell
/// has gone and the day is still up; so do the thought at the last bell, the ordinary way home, the
/// company on it and the player's birthday. So their words may not set them at dusk or after dark,
/// have the lamps or the lighthouse come on, or put the scene at six. A scene that can only play in
/// winter, when four o'clock is already dusk, may, and so may a scenario's winter or snow lines.
/// Only what the player reads is looked at, and the pictures a script asks for: a background drawn
/// by the hour may not be fixed at night (a clock-led one shows four o'clock as the game draws it).
/// </summary>
internal sealed partial class AfterSchoolHourCheck : IContentCheck
{
    /// <summary>The hour the game's clock shows for the after-school part of a day.</summary>
    public const int Hour = 16;

    private static readonly string[] _scenarios =
    [
        "scenescripts/idle/afterschool.xml",
        "scenescripts/simpleevent/defaultafterschool.xml",
        "scenescripts/simpleevent/afterschoolfromheroine.xml",
        "scenescripts/simpleevent/afterschoolfromplayer.xml",
        "scenescripts/simpleevent/playerbirthday.xml",
    ];

    public string Name => "after-school hours";

    public string Run(ContentContext context, ContentReport report)
    {
        var scripts = StoryLines.EventRows(context)
            .Where(static s => s.Row.Phase == DayPhase.PHASE_AFTER_SCHOOL)
            .GroupBy(static s => s.File)
            .Where(static g => !g.All(static s => s.Row.Season == Season.WINTER))
            .Select(static g => g.Key)
            .ToList();
        var scenarios = _scenarios.Select(f => Path.Combine(context.ContentFolder, f)).Where(File.Exists).ToList();
        var lines = scripts.SelectMany(f => StoryLines.Quoted(context, f)).Concat(scenarios.SelectMany(f => StoryLines.ScenarioFile(context, f, static id => !WinterKey().IsMatch(id))));
        foreach (var line in lines)
        {
            if (LateWords().Match(line.Text) is { Success: true } late)
            {
                report.Error($"{line.File}:{line.Line}", $"sets an after-school scene at \"{late.Value}\", but it plays at {Hour}:00 in any season; write it for the afternoon");
            }
        }

        foreach (var script in scripts)
        {
            CheckPictures(context, report, script);
        }

        return $"{scripts.Count} after-school scripts and {scenarios.Count} scenario files";
    }

    // A picture follows the game's clock when it is drawn by the hour and named by its number alone;
    // one named as a variant, or drawn for a single hour, shows the light it was drawn in.
    private static void CheckPictures(ContentContext context, ContentReport report, string script)
    {
        var lines = File.ReadAllLines(script);
        for (var i = 0; i < lines.Length; i++)
        {
            if (NightBackground().Match(lines[i]) is { Success: true } night && AssetPath.IsBgWithDayPhase(night.Groups["id"].Value))
            {
                report.Error($"{context.Relative(script)}:{i + 1}", $"fixes b{night.Groups["id"].Value} at night, but the scene plays at {Hour}:00 in any season; leave out the hour so the picture follows the clock");
                continue;
            }

            if (Background().Match(lines[i]) is not { Success: true } found)
            {
                continue;
            }

            var bg = found.Groups["id"].Value;
            var named = found.Groups["named"].Success;
            if (!named && AssetPath.IsBgWithDayPhase(bg))
            {
                continue;
            }

            var only = named ? "b" + bg + found.Groups["variant"].Value
                : AssetPath.IsBgWithSeason(bg) || AssetPath.IsBgWithWeather(bg) ? null : "b" + bg;
            if (DatePictureHourCheck.EveningVariant(context, bg, only) is { } evening)
            {
                report.Error($"{context.Relative(script)}:{i + 1}", $"stands an after-school scene in front of {evening}, drawn with a starry sky (dusk or night), but it plays at {Hour}:00 in any season; show the afternoon's picture");
            }
        }
    }

    [GeneratedRegex(@"^\s*define\s+\w+\s*=\s*BACKGROUND\(\s*(?<named>b)?(?<id>\d{5})(?<variant>_\w+)?\s*\)")]
    private static partial Regex Background();

    // A background definition whose first extra number, the hour of its picture, is night.
    [GeneratedRegex(@"=\s*BACKGROUND\((?<id>\d+)\s*,\s*3\s*[,)]")]
    private static partial Regex NightBackground();

    [GeneratedRegex("winter|snow", RegexOptions.IgnoreCase)]
    private static partial Regex WinterKey();

    [GeneratedRegex(@"\b(" + DateHourCheck.DarkWords + @"|(at|by|till|until|before) (six|seven|eight|nine)( o'clock)?(?! (years|months|weeks|days|times|of)\b)|(six|seven|eight|nine) o'clock|[5-9] ?(pm|p\.m\.)|(five|six|seven|eight|nine) ?pm)\b", RegexOptions.IgnoreCase)]
    private static partial Regex LateWords();
}
