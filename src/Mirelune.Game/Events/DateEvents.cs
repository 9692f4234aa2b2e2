using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Events;

/// <summary>The events around dates: a heroine asking the player out, advice before a date, and the events of a date's spots in rotation.</summary>
internal sealed class DateEvents(EventMap map, EventHistoryManager history, EventGates gates, IEventWorld world)
{
    /// <summary>
    /// A copy of the next spot event of a date place in rotation, counting every one shown; a place
    /// without events for the season falls back to its all-season list, with a count of its own.
    /// </summary>
    public EventInfo? SpotEvent(string characterId, string place, int season)
    {
        var key = EventMap.MakeDateKey(EventType.DATE, place, season);
        if (map.GetEvents(characterId, key, -1) is { Count: > 0 } list)
        {
            var next = history.GetLastEventIndex(characterId, key) + 1;
            history.SetLastEventIndex(characterId, key, next);
            return list[next % list.Count].Clone();
        }

        return season != Season.COMMON ? SpotEvent(characterId, place, Season.COMMON) : null;
    }

    /// <summary>A heroine in a very good mood asks the player out, once until she has been on a date.</summary>
    public EventInfo? AskForDateFromHeroine(int dayPhase, bool isHoliday)
    {
        var h = world.GetRandomHeroineInfo();
        if (dayPhase != 2 || h is null || isHoliday || world.ScheduledHeroineIds.Contains(h.CharacterId) || h.StateInfo.HasBeenSuggestedDate
            || !world.IsSatisfiedConditionForDateSuggestion(h))
        {
            return null;
        }

        h.StateInfo.HasBeenSuggestedDate = true;
        return EventSearcher.Simple(EventType.ASKING_FOR_DATE, h.CharacterId, 2);
    }

    /// <summary>Advice before a date, once an appointment, when the player lacks the charm for it.</summary>
    public EventInfo? AdviceForDate(int dayPhase, bool isHoliday)
    {
        var schedules = world.ScheduledHeroineIds;
        if (schedules.Count == 0)
        {
            return null;
        }

        var heroineId = schedules[MathUtil.RandomInt(gates.Random, 0, schedules.Count - 1)];
        if (dayPhase != 2 || isHoliday || history.GetLastEventIndex(heroineId, EventType.DATE_INFORMATION) == 1 || world.IsSatisfiedWithCharmingLevel(heroineId))
        {
            return null;
        }

        history.SetLastEventIndex(heroineId, EventType.DATE_INFORMATION, 1);
        return EventSearcher.Simple(EventType.DATE_INFORMATION, heroineId, 2);
    }
}
