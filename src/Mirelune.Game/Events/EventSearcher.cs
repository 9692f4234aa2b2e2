using System.Globalization;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Events;

/// <summary>
/// Decides which scripted event plays next: once per day phase that can carry one, for a date
/// spot, and for the fixed events of the school year's end. It keeps no state: every step of
/// progress is written into the event history when an event is chosen, before it plays.
/// </summary>
public sealed partial class EventSearcher(EventMap map, EventHistoryManager history, EventGates gates, IEventWorld world)
{
    public const string TAG = nameof(EventSearcher);

    private readonly DateEvents _dates = new(map, history, gates, world);

    /// <summary>The first record of the type's list with the phase and holiday flag; weather and conditions are not looked at.</summary>
    public EventInfo? GetEventInfo(string characterId, string eventType, int phase, bool isHoliday) =>
        map.GetEvents(characterId, eventType, -1)?.FirstOrDefault(e => e.Phase == phase && e.IsHoliday == isHoliday);

    /// <summary>
    /// The record at a position (the first when the position is past the end), when it fits the
    /// phase and holiday flag (phase -1: any) and the weather (-1: any; a record of weather 5 fits all).
    /// </summary>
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

        return weather == -1 || candidate.Weather == weather || candidate.Weather == Weather.COMMON ? candidate : null;
    }

    public int GetEventLength(string characterId, string eventType, int feelingPhase) => map.GetEventCount(characterId, eventType, feelingPhase);

    public EventInfo? GetEventInfoByCostumeId(string characterId, string eventType, string? costumeId) =>
        map.GetEvents(characterId, eventType, -1)?.FirstOrDefault(e => e.CostumeId == costumeId);

    /// <summary>The oldest feeling phase below the current one that still has unseen events, else the current one.</summary>
    public int GetTargetFeelingPhaseForEvent(string characterId, string eventType, int curFeelingPhase)
    {
        for (var p = 0; p < curFeelingPhase; p++)
        {
            var n = map.GetEventCount(characterId, eventType, p);
            if (n > 0 && history.GetLastEventIndexWithFeelingPhase(characterId, eventType, p) + 1 < n)
            {
                return p;
            }
        }

        return curFeelingPhase;
    }

    /// <summary>The event of a special day, if it has one (the award only while heroine 02 is met and in a good mood).</summary>
    public EventInfo? GetEventInfoByDayName(string? dayName, int phase, bool isHoliday)
    {
        if (DayEventTable.Find(dayName) is not { } day)
        {
            return null;
        }

        if (day.DayName == SpecialDay.AWARD)
        {
            var heroine = HeroineOf(CharacterID.HEROINE_B);
            return heroine is { IsConnected: true } && HeroineStatusHelper.GetConditionOfFeeling(heroine) >= 2
                ? GetEventInfo(day.Target, day.Type, phase, false)
                : null;
        }

        return GetEventInfo(day.Target, day.Type, phase, isHoliday);
    }

    /// <summary>Whether a normal way-to-school event of the heroine has been shown in any feeling phase.</summary>
    public bool HaveSeenGotoSchoolEvent(string targetId) => history.IsProcessingEvent(targetId, EventType.GOTO_SCHOOL, true);

    /// <summary>Whether the common NPC list has shown an event yet.</summary>
    public bool HaveSeenNPCEvent() => history.IsProcessingEvent(CharacterID.COMMON, EventType.NPC, false);

    /// <summary>The prologue's three steps: types "000" to "002" of the common target.</summary>
    public EventInfo? GetPrologueEvent(int prologueIndex) =>
        GetEventInfo(CharacterID.COMMON, prologueIndex switch
        {
            0 => EventType.PROLOGUE_DREAM,
            1 => EventType.PROLOGUE_DREAM_END,
            _ => EventType.PROLOGUE,
        }, -1, false);

    private HeroineInfo? HeroineOf(string id) => world.ConnectedHeroines.FirstOrDefault(h => h.CharacterId == id);

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

    // The simple events built on the spot: no script, the heroine's, always in clear weather.
    internal static EventInfo Simple(string type, string? heroineId, int phase) =>
        new(targetId: heroineId, eventType: type, phase: phase, index: -1, weather: Weather.CLEAR);
}
