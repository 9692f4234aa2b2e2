using System.Text.RegularExpressions;
using Mirelune.Game.Conversations;
using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The phone's messages and her profile lines hold in every month they can come in, as a date's
/// words must. A greeting or a profile line filed for a season plays in all of that season's months
/// (spring from March, before the blossom; summer from June, before the cicadas), a snowy one only
/// in the months cold enough to snow, the entrance exam's wishes in January, New Year's on the day
/// itself, and everything else all year.
/// Her quiz is left out: a question about snowflakes is no weather.
/// </summary>
internal sealed partial class MessageSeasonCheck : IContentCheck
{
    /// <summary>The words that tie a message to a time of year, with the months in which they hold.</summary>
    private static readonly (string What, Regex Words, Func<int, bool> Holds)[] _markers =
    [
        .. DateSeasonCheck.Markers,
        ("cicadas", Cicadas(), static month => month is 7 or 8),
    ];

    private static readonly IReadOnlyList<int> _allYear = [.. Enumerable.Range(1, 12)];

    public string Name => "message seasons";

    public string Run(ContentContext context, ContentReport report)
    {
        var folder = Path.Combine(context.ContentFolder, "scenescripts", MessageConversation.FOLDER);
        var files = Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*.xml").Where(static f => !Path.GetFileName(f).StartsWith("questionfromheroine", StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToList()
            : [];
        var lines = files.SelectMany(file => StoryLines.ScenarioFile(context, file).Select(line => (Line: line, Months: Months(StoryLines.KeyAt(context, line)))));
        var table = context.Relative(TextTable.FullPath(context));
        var profile = TextTable.Rows(context).Where(static r => r.Value is { Length: > 0 } && ProfileLine().IsMatch(r.Id))
            .Select(r => (Line: new StoryLine(table, r.Line, r.Value!), Months: Months(r.Id)));
        var read = 0;
        foreach (var (line, months) in lines.Concat(profile))
        {
            read++;
            foreach (var (what, words, holds) in _markers)
            {
                if (words.Match(line.Text) is { Success: true } word && months.Where(m => !holds(m)).ToList() is { Count: > 0 } wrong)
                {
                    report.Error($"{line.File}:{line.Line}",
                        $"speaks of {what} (\"{word.Value}\"), but it can come in {DateSeasonCheck.Join(wrong)} too; write it for any day of {(months.Count == 12 ? "the year" : DateSeasonCheck.Join(months))}");
                }
            }
        }

        return $"{read} messages and profile lines";
    }

    /// <summary>The months a message key or a profile text id can come in.</summary>
    internal static IReadOnlyList<int> Months(string? key)
    {
        if (key is null)
        {
            return _allYear;
        }

        if (SeasonPiece().Match(key) is { Success: true } piece)
        {
            var season = piece.Groups[1].Value switch
            {
                "spring" => Season.SPRING,
                "summer" => Season.SUMMER,
                "fall" or "autumn" => Season.AUTUMN,
                _ => Season.WINTER,
            };
            return [.. _allYear.Where(m => WeatherRules.WEATHER_INFO_MAP[m - 1].Season == season)];
        }

        if (key.Contains("snowy", StringComparison.Ordinal))
        {
            return [.. _allYear.Where(static m => WeatherRules.WEATHER_INFO_MAP[m - 1].Min < WeatherRules.SNOW_BELOW)];
        }

        // New Year's wishes come on the feast itself, so they hold whatever they say of it.
        return key.StartsWith("firstday", StringComparison.Ordinal) ? []
            : key.StartsWith("entranceexamday", StringComparison.Ordinal) ? [1] : _allYear;
    }

    [GeneratedRegex(@"_(spring|summer|fall|autumn|winter)(_|$)")]
    private static partial Regex SeasonPiece();

    [GeneratedRegex(@"^heroine_\d\d_season_")]
    private static partial Regex ProfileLine();

    [GeneratedRegex(@"\bcicadas?\b", RegexOptions.IgnoreCase)]
    private static partial Regex Cicadas();
}
