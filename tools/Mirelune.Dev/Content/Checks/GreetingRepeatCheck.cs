using System.Xml.Linq;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Conversations;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// How often a player who greets a heroine every morning and every evening meets the same answer of
/// hers within one season. The three years are walked day by day: each school day or day off, with the
/// month's own odds of rain and snow, plain or heartfelt wording half the time each, asks for the key
/// the messenger builds, and each of that key's answers (the lines she sends, split at "|") is shown
/// with its share of the chance. A season in which one answer is expected more than
/// <see cref="MaxShowings"/> times is too thin a pool, and is a warning. The player's own messages
/// are measured the same way: a player greets in a handful of set phrases, so they may come round
/// more often, but one that is expected more than <see cref="MaxOwnShowings"/> times a season is a
/// pool of one or two lines sent night after night.
/// </summary>
internal sealed class GreetingRepeatCheck : IContentCheck
{
    /// <summary>The most times one answer may be expected in one season before the season needs more lines.</summary>
    public const double MaxShowings = 2.5;

    /// <summary>The most times one of the player's own greetings may be expected in one season.</summary>
    public const double MaxOwnShowings = 12;

    public string Name => "greeting repeats";

    public string Run(ContentContext context, ContentReport report)
    {
        var folder = Path.Combine(context.ContentFolder, "scenescripts", MessageConversation.FOLDER);
        var morningFile = Path.Combine(folder, "morninggreeting.xml");
        var eveningFile = Path.Combine(folder, "eveninggreeting.xml");
        if (!File.Exists(morningFile) || !File.Exists(eveningFile))
        {
            return "no greeting files";
        }

        var answers = Answers(morningFile).Concat(Answers(eveningFile)).ToDictionary(static p => p.Key, static p => p.Value, StringComparer.Ordinal);
        var days = SchoolDays();
        var seasons = Measure(answers, days);
        var worst = 0.0;
        var mean = 0.0;
        foreach (var ((heroine, grade, season), shown) in seasons.OrderBy(static s => s.Key))
        {
            var most = shown.MaxBy(static a => a.Value);
            worst = Math.Max(worst, most.Value);
            mean = Math.Max(mean, shown.Values.Sum() / shown.Count);
            if (most.Value > MaxShowings)
            {
                report.Warning(
                    context.Relative(folder),
                    $"heroine {heroine}, {SeasonName(season)} of year {grade}: her answer \"{Clip(most.Key)}\" is expected {most.Value:0.0} times in the season ({shown.Count} answers for {shown.Values.Sum():0} greetings); write more for that season");
            }
        }

        var own = Measure(Sent(morningFile).Concat(Sent(eveningFile)).ToDictionary(static p => p.Key, static p => p.Value, StringComparer.Ordinal), days, isReceive: false);
        var ownWorst = 0.0;
        foreach (var ((heroine, grade, season), shown) in own.OrderBy(static s => s.Key))
        {
            var most = shown.MaxBy(static a => a.Value);
            ownWorst = Math.Max(ownWorst, most.Value);
            if (most.Value > MaxOwnShowings)
            {
                report.Warning(
                    context.Relative(folder),
                    $"heroine {heroine}, {SeasonName(season)} of year {grade}: the player's greeting \"{Clip(most.Key)}\" is expected {most.Value:0.0} times in the season ({shown.Count} greetings to choose from); write more for that season");
            }
        }

        return $"{seasons.Count} heroine seasons, an answer met {mean:0.0} times a season on average in the thinnest, at most {worst:0.0}; the player's own greeting at most {ownWorst:0.0}";
    }

    /// <summary>Her answers of every receiving key: per key, the alternatives of each line she sends.</summary>
    public static Dictionary<string, List<string[]>> Answers(string file) => Messages(file, "_receive", fromPlayer: false);

    /// <summary>The player's own greetings of every sending key: per key, the alternatives of each line the player sends.</summary>
    public static Dictionary<string, List<string[]>> Sent(string file) => Messages(file, "_send", fromPlayer: true);

    private static Dictionary<string, List<string[]>> Messages(string file, string kind, bool fromPlayer) =>
        XDocument.Load(file).Descendants("key")
            .Where(k => ((string?)k.Attribute("id") ?? "").Contains(kind, StringComparison.Ordinal))
            .ToDictionary(
                static k => (string)k.Attribute("id")!,
                k => k.Elements("script")
                    .Where(s => (string?)s.Attribute("action") == SimpleScript.ACTION_MESSAGE && ((string?)s.Attribute("targetId") == CharacterID.PLAYER) == fromPlayer)
                    .Select(static s => ((string?)s.Attribute("message") ?? "").Split('|'))
                    .ToList(),
                StringComparer.Ordinal);

    /// <summary>
    /// The expected showings of each answer, by heroine, school year and season, over the given days.
    /// A day is its date, whether it is a day off, and its school year.
    /// </summary>
    public static Dictionary<(string Heroine, int Grade, int Season), Dictionary<string, double>> Measure(
        IReadOnlyDictionary<string, List<string[]>> answers, IEnumerable<(DateTime Day, bool IsHoliday, int Grade)> days, bool isReceive = true)
    {
        var seasons = new Dictionary<(string, int, int), Dictionary<string, double>>();
        foreach (var (day, holiday, grade) in days)
        {
            // The evening key takes the season the day's weather was rolled with.
            var season = WeatherRules.WEATHER_INFO_MAP[day.Month - 1].Season;
            foreach (var heroine in CharacterID.Heroines)
            {
                if (!seasons.TryGetValue((heroine, grade, season), out var shown))
                {
                    shown = new Dictionary<string, double>(StringComparer.Ordinal);
                    seasons[(heroine, grade, season)] = shown;
                }

                foreach (var sincerely in new[] { false, true })
                {
                    foreach (var (weather, odds) in WeatherOdds(day.Month))
                    {
                        Show(answers, MessageKeys.MorningGreeting(heroine, day.Day, holiday, weather, DayPhase.PHASE_MORNING, sincerely, isReceive), odds / 2, shown);
                    }

                    Show(answers, MessageKeys.EveningGreeting(heroine, day.Day, season, sincerely, isReceive), 0.5, shown);
                }
            }
        }

        return seasons;
    }

    /// <summary>The month's chance of a clear, a rainy and a snowy day, as the day's weather is rolled.</summary>
    public static IEnumerable<(int Weather, double Odds)> WeatherOdds(int month)
    {
        var row = WeatherRules.WEATHER_INFO_MAP[month - 1];
        var wet = Enumerable.Range(0, 101).Count(roll => row.Pp > roll) / 101.0;
        var snow = Enumerable.Range(row.Min, row.Max - row.Min + 1).Count(static t => t < WeatherRules.SNOW_BELOW) / (double)(row.Max - row.Min + 1);
        yield return (Weather.CLEAR, 1 - wet);
        yield return (Weather.RAINY, wet * (1 - snow));
        yield return (Weather.SNOWY, wet * snow);
    }

    private static void Show(IReadOnlyDictionary<string, List<string[]>> answers, string key, double odds, Dictionary<string, double> shown)
    {
        if (odds <= 0 || !answers.TryGetValue(key, out var lines))
        {
            return;
        }

        foreach (var line in lines)
        {
            foreach (var text in line)
            {
                shown[text] = shown.GetValueOrDefault(text) + odds / line.Length;
            }
        }
    }

    // Every day of the three school years, with the game's own calendar of days off.
    private static List<(DateTime, bool, int)> SchoolDays()
    {
        var store = Path.Combine(Path.GetTempPath(), "mirelune-greetings-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var host = new GameHost(new HostOptions { DrawsPixels = false, Seed = 7 });
            host.OpenStore(store);
            GameRegistry.InstallAll(host);
            var (playTime, zeroTime) = CalendarManager.GetInitTimes();
            var calendar = CalendarManager.Instance;
            calendar.Initialize(playTime, zeroTime);
            calendar.RegisterSpecialDays();
            var days = new List<(DateTime, bool, int)>();
            for (var day = calendar.zeroDate.Date; day < calendar.zeroDate.Date.AddYears(3); day = day.AddDays(1))
            {
                days.Add((day, calendar.GetTodayInfo(day).IsHoliday, GameClock.GetGrade(day, calendar.zeroDate, CalendarManager.Calendar)));
            }

            return days;
        }
        finally
        {
            if (Directory.Exists(store))
            {
                Directory.Delete(store, recursive: true);
            }
        }
    }

    private static string SeasonName(int season) => season switch
    {
        Season.SPRING => "spring",
        Season.SUMMER => "summer",
        Season.AUTUMN => "autumn",
        _ => "winter",
    };

    private static string Clip(string text) => text.Length <= 40 ? text : text[..40] + "...";
}
