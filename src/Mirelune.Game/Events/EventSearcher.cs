using Mirelune.Game.Events.Registry;

namespace Mirelune.Game.Events;

/// <summary>
/// Finds the event a phase shows, over the registered events and the history of what was shown.
/// </summary>
public sealed class EventSearcher(EventMap map, EventHistoryManager history, EventGates gates, IEventWorld world)
{
    /// <summary>The first record of the type's list with the phase and holiday flag; weather and conditions are not looked at.</summary>
    public EventInfo? GetEventInfo(string characterId, string eventType, int phase, bool isHoliday) =>
        map.GetEvents(characterId, eventType, -1)?.FirstOrDefault(e => e.Phase == phase && e.IsHoliday == isHoliday);

    public EventInfo? GetEventInfoByIndex(string characterId, string eventType, int index, int phase, int feelingPhase, bool isHoliday, int weather)
    {
        if (map.GetEvents(characterId, eventType, feelingPhase) is not { Count: > 0 } list)
        {
            return null;
        }

        var candidate = list[index < list.Count ? index : 0];
        if (phase >= 0 && (candidate.Phase != phase || candidate.IsHoliday != isHoliday))
        {
            return null;
        }

        return weather == -1 || candidate.Weather == weather || candidate.Weather == Flow.Calendar.Weather.COMMON ? candidate : null;
    }

    /// <summary>
    /// The next NPC event of a target. A record that can never be played now (wrong phase, holiday or
    /// condition) is passed over for the next one that can, without moving the saved position past
    /// it, so it still plays first once it fits and never holds back the rest of the list.
    /// </summary>
    public EventInfo? GetNPCEventInfo(string targetId, string eventType, int dayPhase, string? commandId, bool isHoliday, bool ignoreProbability)
    {
        var passed = gates.IsAllowedShowNPCEvent();
        if (!passed && !ignoreProbability)
        {
            return null;
        }

        var count = map.GetEventCount(targetId, eventType, -1);
        var next = history.GetLastEventIndex(targetId, eventType) + 1;
        for (var i = next; i < count; i++)
        {
            if (GetEventInfoByIndex(targetId, eventType, i, dayPhase, -1, isHoliday, -1) is { } e && e.IsUsable(commandId, world))
            {
                if (i == next)
                {
                    history.SetLastEventIndex(targetId, eventType, next);
                }

                return e;
            }
        }

        return null;
    }

    /// <summary>The prologue's three steps: types "000" to "002" of the common target.</summary>
    public EventInfo? GetPrologueEvent(int prologueIndex) =>
        GetEventInfo("00", "00" + prologueIndex.ToString(System.Globalization.CultureInfo.InvariantCulture), -1, false);
}
