using System.Globalization;

namespace Mirelune.Dev.Autoplay;

/// <summary>
/// Where a run's acting power went and came from, and when the player waited for it: each change
/// seen between two looks is put down to what was on screen, by year of play, and each wait to its
/// month. What the run's log prints at the end, and the worst month the report gives.
/// </summary>
internal sealed class ActingPowerLedger
{
    /// <summary>Days in a year of the ledger: twelve of the report's months.</summary>
    public const int DaysInAYear = AutoplayReport.DaysInAMonth * 12;

    private readonly Dictionary<int, Dictionary<string, int>> _spent = [];
    private readonly Dictionary<int, Dictionary<string, int>> _gained = [];
    private readonly Dictionary<int, double> _waitedByMonth = [];
    private int? _last;

    /// <summary>Notes the acting power as it stands now, the change since the last look put down to <paramref name="where"/>.</summary>
    public void See(int actingPower, string where, int day)
    {
        if (_last is { } last && actingPower != last)
        {
            var year = day / DaysInAYear;
            var book = actingPower < last ? _spent : _gained;
            var entries = book.TryGetValue(year, out var found) ? found : book[year] = new(StringComparer.Ordinal);
            entries[where] = entries.GetValueOrDefault(where) + Math.Abs(actingPower - last);
        }

        _last = actingPower;
    }

    /// <summary>Real seconds the player put the phone down, on the given day of play.</summary>
    public void Waited(double seconds, int day)
    {
        var month = day / AutoplayReport.DaysInAMonth;
        _waitedByMonth[month] = _waitedByMonth.GetValueOrDefault(month) + seconds;
    }

    /// <summary>The most seconds waited in any one month of play; 0 when the player never waited.</summary>
    public double WorstMonth => _waitedByMonth.Count == 0 ? 0 : Math.Round(_waitedByMonth.Values.Max(), 1);

    /// <summary>The month of play, counted from 0, that <see cref="WorstMonth"/> fell in; -1 when none.</summary>
    public int WorstMonthIndex => _waitedByMonth.Count == 0 ? -1 : _waitedByMonth.MaxBy(static m => m.Value).Key;

    /// <summary>Lines for the run's log: each year's spending and income by where, its seconds waited, then the months waited in.</summary>
    public IEnumerable<string> Lines()
    {
        var years = _spent.Keys.Union(_gained.Keys).Order();
        foreach (var year in years)
        {
            var waited = _waitedByMonth.Where(m => m.Key / 12 == year).Sum(static m => m.Value);
            yield return FormattableString.Invariant($"year {year + 1}: spent {Total(_spent, year)}, gained {Total(_gained, year)}, waited {waited:0} s");
            yield return "  spent on " + Top(_spent, year);
            yield return "  gained from " + Top(_gained, year);
        }

        if (_waitedByMonth.Count > 0)
        {
            yield return "waited by month: " + string.Join(", ", _waitedByMonth.OrderBy(static m => m.Key).Select(static m => string.Create(CultureInfo.InvariantCulture, $"{m.Key + 1}: {m.Value:0}")));
        }
    }

    private static int Total(Dictionary<int, Dictionary<string, int>> book, int year) =>
        book.TryGetValue(year, out var entries) ? entries.Values.Sum() : 0;

    private static string Top(Dictionary<int, Dictionary<string, int>> book, int year) =>
        book.TryGetValue(year, out var entries)
            ? string.Join(", ", entries.OrderByDescending(static e => e.Value).Take(10).Select(static e => $"{e.Key} {e.Value}"))
            : "nothing";
}
