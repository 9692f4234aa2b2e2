using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Flow.Calendar;

/// <summary>
/// Every special day of a play-through, filed by day key in the order they were filed, with the
/// questions the game asks of them: what is this day, when is the next one, how long is a vacation.
/// A record filed under the key of an earlier one takes its place and keeps its position.
/// </summary>
public sealed class SpecialDayBook
{
    private const double SecondsPerDay = 86400;

    private readonly OrderedDictionary<string, SpecialDayInfo> _days = new(StringComparer.Ordinal);

    public IEnumerable<KeyValuePair<string, SpecialDayInfo>> Entries => _days;

    public int Count => _days.Count;

    public void AddSpecialDayInfos(IEnumerable<SpecialDayInfo>? infos)
    {
        foreach (var info in infos ?? [])
        {
            _days[DayKeys.MakeKeyString(info)] = info;
        }
    }

    public SpecialDayInfo? Get(string key) => _days.GetValueOrDefault(key);

    /// <summary>The record under the key of <paramref name="info"/>, else the every-year record of its day, else the lunar record of its date.</summary>
    public SpecialDayInfo? FindSpecialDayInfo(SpecialDayInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (Get(DayKeys.MakeKeyString(info)) is { } exact)
        {
            return exact;
        }

        if (info.Year < 1)
        {
            return null;
        }

        return Get(DayKeys.MakeKeyString(info with { Year = -1 }))
            ?? (info.IsLunar ? null : Get(LunarKey(info.Year, info.Month, info.Day) ?? ""));
    }

    public SpecialDayInfo? GetSpecialDayInfo(string specialDayId) =>
        _days.Values.FirstOrDefault(d => d.Name == specialDayId);

    public SpecialDayInfo? GetThisYearSpecialDayInfo(string specialDayId, int currentYear) =>
        _days.Values.FirstOrDefault(d => d.Name == specialDayId && (d.Year == -1 || d.Year == currentYear));

    /// <summary>
    /// The record of a day. A dated record wins over a lunar every-year record, and that over a solar
    /// every-year one; Saturday and Sunday are always days off.
    /// </summary>
    public TodayInfo GetTodayInfo(DateTime date)
    {
        var special = Get(DayKeys.MakeDatedKey(date))
            ?? Get(LunarKey(date.Year, date.Month, date.Day) ?? "")
            ?? Get(DayKeys.MakeKeyStringUsingDate(date));
        var dayOfWeek = DateUtil.GetIntDayOfWeek(date.DayOfWeek);
        var weekend = dayOfWeek is 0 or 6;
        return special is null
            ? new TodayInfo(-1, date.Year, date.Month, date.Day, dayOfWeek, null, weekend)
            : new TodayInfo(special.Type, date.Year, date.Month, date.Day, dayOfWeek, special.Name, weekend || special.IsHoliday);
    }

    /// <summary>
    /// The next day named <paramref name="specialDayId"/> on or after <paramref name="criterion"/>, every-year
    /// records first. Month and day are read as Gregorian even on a lunar record.
    /// </summary>
    public DateTime? GetDateOfNextSpecialDay(string specialDayId, DateTime criterion)
    {
        foreach (var info in _days.Values.Where(d => d.Name == specialDayId).OrderBy(d => d.Year))
        {
            var year = info.Year;
            if (year < 1)
            {
                year = (info.Month, info.Day).CompareTo((criterion.Month, criterion.Day)) < 0 ? criterion.Year + 1 : criterion.Year;
            }

            if (TryDate(year, info.Month, info.Day) is { } candidate && candidate >= criterion)
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>Whole days from <paramref name="criterion"/> to the next such day, rounded up; 0 on the day, -1 when none comes.</summary>
    public int GetLeftDayOfNextSpecialDay(string specialDayId, DateTime criterion)
    {
        if (GetDateOfNextSpecialDay(specialDayId, criterion) is not { } next)
        {
            return -1;
        }

        return (int)Math.Ceiling(Math.Abs((next - criterion).TotalSeconds) / SecondsPerDay);
    }

    /// <summary>Days of a vacation left up to the day before school starts again; -1 for a name that is no vacation.</summary>
    public int GetVacationDuration(string vacationName, SchoolCalendar calendar, DateTime criterion)
    {
        var termStart = vacationName switch
        {
            SpecialDay.SUMMER_VACATION => SpecialDay.NEW_SCHOOL_TERM_0,
            SpecialDay.WINTER_VACATION when calendar == SchoolCalendar.Korean => SpecialDay.NEW_SCHOOL_YEAR,
            SpecialDay.WINTER_VACATION => SpecialDay.NEW_SCHOOL_TERM_1,
            SpecialDay.SPRING_VACATION => SpecialDay.NEW_SCHOOL_YEAR,
            _ => null,
        };
        return termStart is null ? -1 : GetLeftDayOfNextSpecialDay(termStart, criterion) - 1;
    }

    /// <summary>
    /// A special day after <paramref name="today"/> within <paramref name="withinDay"/> days, in the month the
    /// window ends in; the earliest wins. Today itself, and a window's days in an earlier month, are never found.
    /// </summary>
    public SpecialDayInfo? GetImminentSpecialDay(int withinDay, DateTime today)
    {
        today = today.Date;
        var target = today.AddDays(withinDay);
        SpecialDayInfo? best = null;
        foreach (var info in _days.Values)
        {
            var candidate = info.Month >= today.Month
                && (info.Year == -1 || info.Year == target.Year)
                && (info.Month != today.Month || info.Day > today.Day)
                && info.Month == target.Month
                && info.Day <= target.Day;
            if (candidate && (best is null || (info.Month, info.Day).CompareTo((best.Month, best.Day)) < 0))
            {
                best = info;
            }
        }

        return best;
    }

    /// <summary>"MMDDL" of the lunar date of a Gregorian day, or null outside the lunar calendar's range.</summary>
    private static string? LunarKey(int year, int month, int day) =>
        DateUtil.ConvertSolarToLunar(year, month, day) is { } lunar ? lunar[4..] + DayKeys.LUNAR_SUFFIX : null;

    private static DateTime? TryDate(int year, int month, int day) =>
        year is >= 1 and <= 9999 && day >= 1 && day <= DateUtil.GetSolarYearMonthDays(year, month)
            ? new DateTime(year, month, day)
            : null;
}
