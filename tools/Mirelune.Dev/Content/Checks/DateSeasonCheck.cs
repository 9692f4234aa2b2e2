using System.Globalization;
using System.Text.RegularExpressions;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A date's words hold on every day the game can play it. A spot plays her list for a season in
/// that season's months, and her all-season list in the months of every season that has no list
/// of its own there; each list plays its scenes in turn, in any week. So a scene that speaks of
/// snow or frost may only fall in months cold enough to freeze, blossom only from April to June,
/// and no scene can count on the winter feast (Christmas, its carols, New Year), which lasts a few
/// days while a winter list plays all winter long; nor may anyone in it wear a padded hat or mittens
/// outside the cold months. Only what the player reads is looked at: the quoted lines and choices.
/// </summary>
internal sealed partial class DateSeasonCheck : IContentCheck
{
    private static readonly string[] _monthNames = CultureInfo.InvariantCulture.DateTimeFormat.MonthNames;

    /// <summary>The words that tie a scene to a time of year, with the months in which they hold.</summary>
    internal static readonly (string What, Regex Words, Func<int, bool> Holds)[] Markers =
    [
        ("snow or frost", SnowAndFrost(), static month => WeatherRules.WEATHER_INFO_MAP[month - 1].Min < 0),
        ("the winter feast", WinterFeast(), static month => month == 12),
        ("blossom", Blossom(), static month => month is >= 4 and <= 6),
        ("winter wear", WinterWear(), static month => WeatherRules.WEATHER_INFO_MAP[month - 1].Min <= ColdestWearMin),
    ];

    /// <summary>The warmest low, in degrees, of a month in which a padded hat or mittens is still worn: November to March.</summary>
    internal const int ColdestWearMin = 3;

    public string Name => "date seasons";

    public string Run(ContentContext context, ContentReport report)
    {
        var checkedScripts = 0;
        foreach (var (_, file, months) in Scripts(context))
        {
            checkedScripts++;
            var lines = File.ReadAllLines(file);
            for (var i = 0; i < lines.Length; i++)
            {
                if (lines[i].TrimStart().StartsWith('#'))
                {
                    continue;
                }

                foreach (Match quoted in Quoted().Matches(lines[i]))
                {
                    foreach (var (what, words, holds) in Markers)
                    {
                        if (words.Match(quoted.Groups[1].Value) is { Success: true } word && months.Where(m => !holds(m)).ToList() is { Count: > 0 } wrong)
                        {
                            report.Error($"{context.Relative(file)}:{i + 1}",
                                $"speaks of {what} (\"{word.Value}\"), but this date can play in {Join(wrong)} too; write it for any week of {Join(months)}");
                        }
                    }
                }
            }
        }

        return $"{checkedScripts} date scripts";
    }

    /// <summary>Every written date script, with its file and the months it can play in.</summary>
    internal static IEnumerable<(EventRow Row, string File, IReadOnlyList<int> Months)> Scripts(ContentContext context)
    {
        var rows = EventRegistrationTable.Build().Where(static r => r.IsDate && r.HasScript).ToList();
        var ownLists = rows.Where(static r => r.Season != Season.COMMON)
            .GroupBy(static r => (r.Target, r.Place))
            .ToDictionary(static g => g.Key, static g => g.Select(static r => r.Season).ToHashSet());
        foreach (var row in rows)
        {
            var file = Path.Combine(context.ContentFolder, row.FilePath![EventScripts.ROOT.Length..].Insert(0, "eventscripts/"));
            if (File.Exists(file))
            {
                yield return (row, file, Months(row, ownLists.GetValueOrDefault((row.Target, row.Place)) ?? []));
            }
        }
    }

    /// <summary>The months a date row can play in: its season's, or those of the seasons without a list of their own at the spot.</summary>
    internal static IReadOnlyList<int> Months(EventRow row, ISet<int> ownSeasons)
    {
        ArgumentNullException.ThrowIfNull(row);
        return [.. Enumerable.Range(1, 12).Where(month => WeatherRules.WEATHER_INFO_MAP[month - 1].Season is var season
            && (row.Season == Season.COMMON ? !ownSeasons.Contains(season) : season == row.Season))];
    }

    internal static string Join(IReadOnlyList<int> months) =>
        months.Count == 1 ? _monthNames[months[0] - 1]
            : string.Join(", ", months.Take(months.Count - 1).Select(m => _monthNames[m - 1])) + " and " + _monthNames[months[^1] - 1];

    [GeneratedRegex("\"([^\"]*)\"")]
    private static partial Regex Quoted();

    [GeneratedRegex(@"\b(snow\w*|sleet|frost|frosts|frosty|hoarfrost|icicles?|frozen over|iced over|(skin|sheet|crust|film|rim) of ice)\b", RegexOptions.IgnoreCase)]
    private static partial Regex SnowAndFrost();

    [GeneratedRegex(@"\b(christmas|carols?|new year|yule(tide)?)\b", RegexOptions.IgnoreCase)]
    private static partial Regex WinterFeast();

    // The cherry blossom comes with the new school year, in April, and is gone by July; spring's
    // dates begin in March.
    [GeneratedRegex(@"\b(blossom\w*|cherry petals)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Blossom();
    // What is put on against the cold, not what is sold or knitted for later: a heroine's padded
    // cat-ear hat in July is as wrong as snow.
    [GeneratedRegex(@"\b(cat-ear hat|padded (jacket|hat)|mittens|woolly hats?|earmuffs)\b", RegexOptions.IgnoreCase)]
    private static partial Regex WinterWear();
}
