using Mirelune.Game.Dates;

namespace Mirelune.Game.Events.Registry;

/// <summary>Views of the date appointments that the event search and the date scenes share.</summary>
public static class ScheduleFilters
{
    /// <summary>
    /// The heroine of every appointment, in order and with repeats; appointments with <paramref name="exceptId"/>
    /// left out when it is given, and those without a heroine when it is not. None for no appointments.
    /// </summary>
    public static List<string>? GetScheduledHeroineIds(IReadOnlyList<DateInfo?>? schedules, string? exceptId)
    {
        if (schedules is null || schedules.Count == 0)
        {
            return null;
        }

        return [.. from s in schedules
                   where s?.HeroineId is not null && !string.Equals(s.HeroineId, exceptId, StringComparison.Ordinal)
                   select s.HeroineId];
    }

    /// <summary>Other heroines' appointments at the same place.</summary>
    public static List<DateInfo>? GetOtherSchedulesPlaceOverlap(DateInfo? info, IReadOnlyList<DateInfo?>? schedules) =>
        Others(info, schedules, static (i, s) => !SameHeroine(i, s) && string.Equals(i.PlaceId, s.PlaceId, StringComparison.Ordinal));

    /// <summary>The appointments at another place.</summary>
    public static List<DateInfo>? GetOtherPlaceSchedules(DateInfo? info, IReadOnlyList<DateInfo?>? schedules) =>
        Others(info, schedules, static (i, s) => !string.Equals(i.PlaceId, s.PlaceId, StringComparison.Ordinal));

    /// <summary>The appointments with another heroine.</summary>
    public static List<DateInfo>? GetOtherSchedules(DateInfo? info, IReadOnlyList<DateInfo?>? schedules) =>
        Others(info, schedules, static (i, s) => !SameHeroine(i, s));

    private static bool SameHeroine(DateInfo a, DateInfo b) => string.Equals(a.HeroineId, b.HeroineId, StringComparison.Ordinal);

    private static List<DateInfo>? Others(DateInfo? info, IReadOnlyList<DateInfo?>? schedules, Func<DateInfo, DateInfo, bool> keep)
    {
        if (info is null || schedules is null || schedules.Count == 0)
        {
            return null;
        }

        return [.. from s in schedules where s is not null && keep(info, s) select s];
    }
}
