using Mirelune.Game.Events.Registry;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Events;

/// <summary>The heroine and NPC steps the phase searches try in turn; each gives a record or none.</summary>
public sealed partial class EventSearcher
{
    /// <summary>The next story chapter, once her heartbeat and feeling open it.</summary>
    public EventInfo? GetStoryEventInfo(string characterId, int feelingLevel, int heartbeat, int dayPhase, int weather)
    {
        var n = map.GetEventCount(characterId, EventType.STORY, -1);
        var next = history.GetLastEventIndex(characterId, EventType.STORY) + 1;
        if (n < 1 || next >= n || !EventGates.IsSatisfiedConditionForStoryEvent(feelingLevel, heartbeat, next))
        {
            return null;
        }

        if (GetEventInfoByIndex(characterId, EventType.STORY, next, dayPhase, -1, false, weather) is not { } e)
        {
            return null;
        }

        history.SetLastEventIndex(characterId, EventType.STORY, next);
        return e;
    }

    /// <summary>
    /// A special event of the feeling phase: as many of a type are shown as the phase's list holds,
    /// each the first of the list that fits the season, weather (exactly), phase and holiday flag.
    /// </summary>
    public EventInfo? GetSpecialEventInfo(string characterId, string eventType, int feelingPhase, int season, int weather, int phase, bool isHoliday)
    {
        if (!gates.IsSatisfiedConditionForSpecialEvent())
        {
            return null;
        }

        var shown = history.GetLastEventIndex(characterId, eventType);
        if (map.GetEvents(characterId, eventType, feelingPhase) is not { Count: > 0 } list || shown >= list.Count - 1)
        {
            return null;
        }

        var e = list.FirstOrDefault(r => r.FeelingPhase == feelingPhase && r.Season == season && r.Weather == weather && r.Phase == phase && r.IsHoliday == isHoliday);
        if (e is not null)
        {
            history.SetLastEventIndex(characterId, eventType, shown + 1);
        }

        return e;
    }

    /// <summary>
    /// The next normal event, from the oldest feeling phase with unseen ones. A phase seen through
    /// offers the level-up encouragement instead, except in love and for the command events.
    /// </summary>
    public EventInfo? GetNormalEventInfo(string characterId, string eventType, int dayPhase, int feelingPhase, int feelingLevel, bool isHoliday, int weather)
    {
        if (!gates.IsSatisfiedConditionForNormalEvent())
        {
            return null;
        }

        var p = GetTargetFeelingPhaseForEvent(characterId, eventType, feelingPhase);
        var n = map.GetEventCount(characterId, eventType, p);
        if (n < 1)
        {
            return null;
        }

        var next = history.GetLastEventIndexWithFeelingPhase(characterId, eventType, p) + 1;
        if (next >= n)
        {
            return p == FeelingPhase.LOVE || eventType == EventType.SCHOOL_COMMAND ? null : Simple(EventType.ENCOURAGE_LEVEL_UP, characterId, dayPhase);
        }

        if (GetEventInfoByIndex(characterId, eventType, next, dayPhase, p, isHoliday, weather) is not { } e)
        {
            return null;
        }

        history.SetLastIndexWithFeelingPhase(characterId, eventType, p, next);
        return e;
    }

    /// <summary>Her first meeting, once the player qualifies for it; the day-phase flow connects her when it plays.</summary>
    public EventInfo? GetAppearanceEventInfo(string characterId, int dayPhase, bool isHoliday) =>
        world.IsAppearanceCondition(characterId) ? GetEventInfo(characterId, EventType.APPEARANCE, dayPhase, isHoliday) : null;

    /// <summary>
    /// The next NPC event of a target. The gate is drawn first, always. A record that does not fit
    /// now (phase, holiday flag, condition) holds the list until it fits; a record that can never be
    /// played is passed over, so it cannot hold the rest of the list for good. Positions stay those
    /// of the registered list.
    /// </summary>
    public EventInfo? GetNPCEventInfo(string targetId, string eventType, int dayPhase, string? commandId, bool isHoliday, bool ignoreProbability)
    {
        if (!gates.IsAllowedShowNPCEvent() && !ignoreProbability)
        {
            return null;
        }

        var n = map.GetEventCount(targetId, eventType, -1);
        var next = history.GetLastEventIndex(targetId, eventType) + 1;
        var list = map.GetEvents(targetId, eventType, -1);
        while (next < n && list![next].Usable is { } usable && (!usable.CanEverBeUsed || usable.HasPassed(world)))
        {
            next++;
        }

        if (next >= n)
        {
            return null;
        }

        if (GetEventInfoByIndex(targetId, eventType, next, dayPhase, -1, isHoliday, -1) is not { } e || !e.IsUsable(commandId, world))
        {
            return null;
        }

        history.SetLastEventIndex(targetId, eventType, next);
        return e;
    }

    /// <summary>The favourite cheers the player on after the same command three times in a row, and the run starts again.</summary>
    public EventInfo? GetCheerUpEventInfo(HeroineInfo? heroineInfo, string? commandId, int dayPhase, bool isHoliday)
    {
        if (dayPhase != 2 || isHoliday || world.LastCommand is not { } last)
        {
            return null;
        }

        if (last.CommandId != commandId || heroineInfo is null || last.Count < 3 || HeroineStatusHelper.GetConditionOfFeeling(heroineInfo) < 2)
        {
            return null;
        }

        last.Count = 0;
        return GetEventInfo(heroineInfo.CharacterId, EventType.CHEER_UP, 2, isHoliday);
    }

    /// <summary>A heroine in a very good mood asks the player out, once until she has been on a date.</summary>
    public EventInfo? GetAskForDateFromHeroineEventInfo(int dayPhase, bool isHoliday) => _dates.AskForDateFromHeroine(dayPhase, isHoliday);

    /// <summary>Advice before a date, once an appointment, when the player lacks the charm for it.</summary>
    public EventInfo? GetAdviceForDate(int dayPhase, bool isHoliday) => _dates.AdviceForDate(dayPhase, isHoliday);
}
