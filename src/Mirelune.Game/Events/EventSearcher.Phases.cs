/*
 * Picks the one event that a phase of the day will show, by trying candidates in a fixed order and
 * returning the first that is found. Each public search starts from the state in the world object,
 * asks the gates whether a heroine's event may come up and which heroine it concerns, and then
 * tries her candidates by feeling, season and weather. The morning command and after-school
 * searches hand part of this to private helpers, whose null result sends the caller on to its
 * default event. Searching is not free of side effects: the command and dream searches write to
 * the event history, so calling one twice can give different results.
 */
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Events;

/// <summary>The searches of the day phases: the way to school, after a morning command, after school and the evening dream.</summary>
public sealed partial class EventSearcher
{
    /// <summary>A special day's event, else a heroine's (a met one in a fair mood, or a first meeting), else the default walk.</summary>
    public EventInfo? GetGotoSchoolEvent(int phase, bool isHoliday)
    {
        // Without a special day the name is null, which matches neither test, so the search goes
        // straight on to the heroines.
        var dayName = world.Today?.DayName;
        var dayEventToday = DayEventTable.MorningDays.Contains(dayName)
            || (dayName == SpecialDay.AWARD && world.IsConnectedHeroine(CharacterID.HEROINE_B));
        if (dayEventToday && GetEventInfoByDayName(dayName, phase, false) is { } dayEvent)
        {
            return dayEvent;
        }

        // The pick can be a heroine the player has not met yet; she can only bring her first
        // meeting, while a met one goes through the story, special and normal events.
        if (gates.IsAllowedGotoSchoolShowEvent() && gates.GetHeroineInfoForEvent(world.ConnectedHeroines) is { } h)
        {
            if (h.IsConnected)
            {
                // A met heroine whose condition is below 2 brings nothing here, and the search
                // drops to the default walk; after school the same condition leads to her sulk
                // instead.
                if (HeroineStatusHelper.GetConditionOfFeeling(h) >= 2)
                {
                    var feelingPhase = HeroineStatusHelper.GetFeelingPhase(h.FeelingLevel);
                    var found = GetStoryEventInfo(h.CharacterId, h.FeelingLevel, h.Heartbeat, phase, world.Weather)
                        ?? GetSpecialEventInfo(h.CharacterId, EventType.GOTO_SCHOOL_SPECIAL, feelingPhase, world.Season, world.Weather, phase, false)
                        ?? GetNormalEventInfo(h.CharacterId, EventType.GOTO_SCHOOL, phase, feelingPhase, h.FeelingLevel, false, world.Weather);
                    if (found is not null)
                    {
                        return found;
                    }
                }
            }
            else if (GetAppearanceEventInfo(h.CharacterId, phase, isHoliday) is { } appearance)
            {
                return appearance;
            }
        }

        // With the gate closed the result is null, so callers must cope with a morning that has no
        // event.
        return gates.IsSatisfiedConditionForDefaultEvent(world.Weather) ? GetEventInfo(CharacterID.COMMON, EventType.GOTO_SCHOOL_DEFAULT, phase, isHoliday) : null;
    }

    /// <summary>
    /// After a morning command: a special day's event, a birthday, a sick day's visit on a holiday,
    /// else the first NPC event, a first meeting, a heroine's event, advice or an NPC; else the default.
    /// </summary>
    public EventInfo? GetCommandEvent(string? commandId, int phase, bool isHoliday)
    {
        var today = world.Today;
        var mmdd = today is null ? null : DayKeys.MakeKeyString(today.Month, today.Day);
        if (today?.DayName is { } dayName && GetEventInfoByDayName(dayName, phase, isHoliday) is { } dayEvent)
        {
            // The flag reads -1 when the record is missing, deleted or has no such member. Any
            // other value is used up by deleting the record, and only -1 or 1 lets the event
            // through. With a flag of 0, for example, the record is deleted and the search moves
            // on to the birthday; the next read gives -1, so the event is no longer held back.
            var flag = history.GetContinuousEventInfo(dayEvent.TargetId!, dayEvent.EventType!);
            if (flag != -1)
            {
                history.DeleteEventInfo(dayEvent.TargetId!, dayEvent.EventType!);
            }

            if (flag is -1 or 1)
            {
                FixedEvents.MarkFirstCareerCounseling(history, dayEvent);
                return dayEvent;
            }
        }

        if (mmdd is not null && world.GetBirthDayHeroine(mmdd) is { IsConnected: true } birthday)
        {
            // Returned as it is, even when null, so a birthday without a matching event does not
            // fall back to the default.
            return GetEventInfo(birthday.CharacterId, EventType.HEROINE_BIRTH_DAY, phase, isHoliday);
        }

        // This goes by the calendar day, not by the isHoliday argument. On a holiday the
        // school-day search is skipped altogether, and without a current day it is the one that
        // runs.
        if (today?.IsHoliday == true)
        {
            var favourite = world.GetMostFavorableHeroine();
            // The visit is looked up with phase 2 and the holiday flag fixed, whatever the caller
            // passed.
            if (world.HealthState == HealthState.SICK && world.ConnectedHeroines.Count > 0 && favourite is not null
                && HeroineStatusHelper.GetConditionOfFeeling(favourite) >= 3
                && GetEventInfo(favourite.CharacterId, EventType.VISIT_SICK_PERSON_FROM_HEROINE, 2, true) is { } visit)
            {
                return visit;
            }
        }
        else if (GetSchoolDayCommandEvent(commandId, phase, isHoliday) is { } schoolDay)
        {
            return schoolDay;
        }

        return GetEventInfo(CharacterID.COMMON, EventType.SCHOOL_COMMAND_DEFAULT, phase, isHoliday);
    }

    /// <summary>The player's birthday, else a heroine's after-school event (her sulk when she is upset), else the default walk home.</summary>
    public EventInfo? GetAfterSchoolEvent(int phase, bool isHoliday)
    {
        // A birthday that is null or empty never matches; one that matches ends the search, even
        // if no event is found for it.
        if (world.PlayerBirthday is { Length: > 0 } birthday && world.Today is { } today && birthday == DayKeys.MakeKeyString(today.Month, today.Day))
        {
            return GetEventInfo(CharacterID.COMMON, EventType.PLAYER_BIRTH_DAY, phase, isHoliday);
        }

        if (gates.IsAllowedAfterSchoolShowEvent() && gates.GetHeroineInfoForEvent(world.ConnectedHeroines) is { } h)
        {
            if (h.IsConnected)
            {
                // An upset heroine ends the search here: a null from this lookup is returned
                // without trying the default walk home.
                if (HeroineStatusHelper.GetConditionOfFeeling(h) < 2)
                {
                    return GetEventInfo(h.CharacterId, EventType.HEART_BROKEN, phase, isHoliday);
                }

                if (GetHeroineAfterSchoolEvent(h, phase, isHoliday) is { } found)
                {
                    return found;
                }
            }
            else if (GetAppearanceEventInfo(h.CharacterId, phase, isHoliday) is { } appearance)
            {
                return appearance;
            }
        }

        return gates.IsSatisfiedConditionForDefaultEvent(world.Weather) ? GetEventInfo(CharacterID.COMMON, EventType.AFTER_SCHOOL_DEFAULT, phase, isHoliday) : null;
    }

    /// <summary>The dream of the heroine's costume, once a costume.</summary>
    public EventInfo? GetDreamEventInfo()
    {
        if (gates.GetHeroineInfoForEvent(world.ConnectedHeroines) is not { } h
            || GetEventInfoByCostumeId(h.CharacterId, EventType.DREAM, h.StateInfo.CostumeId) is not { } e)
        {
            return null;
        }

        // The costume is part of the history key, so each costume keeps its own mark and a new one
        // can bring a dream again.
        var key = EventType.DREAM + "_" + h.StateInfo.CostumeId;
        if (history.GetLastEventIndex(h.CharacterId, key) != -1)
        {
            return null;
        }

        // Storing 0 is enough to block a repeat, since the check above lets only -1 pass.
        history.SetLastEventIndex(h.CharacterId, key, 0);
        return e;
    }

    /// <summary>
    /// Tries the school-day candidates in order of priority; null leaves the default to the caller.
    /// </summary>
    private EventInfo? GetSchoolDayCommandEvent(string? commandId, int phase, bool isHoliday)
    {
        // Until an NPC event has been seen, one is looked up with the probability ignored and
        // ahead of everything else.
        if (!HaveSeenNPCEvent() && GetNPCEventInfo(CharacterID.COMMON, EventType.NPC, phase, commandId, isHoliday, ignoreProbability: true) is { } firstNpc)
        {
            return firstNpc;
        }

        if (world.GetHeroineInfoByCommand(commandId) is { IsConnected: false } met && GetAppearanceEventInfo(met.CharacterId, phase, isHoliday) is { } appearance)
        {
            return appearance;
        }

        // Leaving here also skips the advice and the NPC events below, which therefore need an
        // open gate and a met heroine as well.
        if (!gates.IsAllowedSchoolShowEvent() || world.ConnectedHeroines.Count == 0 || gates.GetHeroineInfoForEvent(world.ConnectedHeroines) is not { } h)
        {
            return null;
        }

        EventInfo? found = null;
        if (HeroineStatusHelper.GetConditionOfFeeling(h) >= 2)
        {
            var feelingPhase = HeroineStatusHelper.GetFeelingPhase(h.FeelingLevel);
            // The chain stops at the first hit, so its order is the priority. The normal event
            // also requires that her way-to-school event has been seen; if not, only that step
            // gives null and the chain goes on. The cheer-up step asks for the most favourable
            // heroine, who need not be the one picked above.
            found = GetStoryEventInfo(h.CharacterId, h.FeelingLevel, h.Heartbeat, phase, -1)
                ?? GetSpecialEventInfo(h.CharacterId, EventType.SCHOOL_COMMAND_SPECIAL, feelingPhase, world.Season, world.Weather, phase, false)
                ?? (HaveSeenGotoSchoolEvent(h.CharacterId) ? GetNormalEventInfo(h.CharacterId, EventType.SCHOOL_COMMAND, phase, feelingPhase, h.FeelingLevel, false, -1) : null)
                ?? GetCheerUpEventInfo(world.GetMostFavorableHeroine(), commandId, phase, false)
                ?? GetAskForDateFromHeroineEventInfo(phase, isHoliday);
        }

        // Reached with null also when her condition is below 2, so a low mood still leaves advice
        // and NPC events possible. The common NPC events come before her own.
        return found
            ?? GetAdviceForDate(phase, isHoliday)
            ?? GetNPCEventInfo(CharacterID.COMMON, EventType.NPC, phase, commandId, isHoliday, ignoreProbability: false)
            ?? GetNPCEventInfo(h.CharacterId, EventType.NPC, phase, commandId, isHoliday, ignoreProbability: false);
    }

    /// <summary>
    /// Goes from story and special events to normal ones and last to a simple event; null sends the
    /// caller to the default walk home.
    /// </summary>
    private EventInfo? GetHeroineAfterSchoolEvent(HeroineInfo h, int phase, bool isHoliday)
    {
        var feelingPhase = HeroineStatusHelper.GetFeelingPhase(h.FeelingLevel);
        var found = GetStoryEventInfo(h.CharacterId, h.FeelingLevel, h.Heartbeat, phase, world.Weather)
            ?? GetSpecialEventInfo(h.CharacterId, EventType.AFTER_SCHOOL_SPECIAL, feelingPhase, world.Season, world.Weather, phase, false);
        // Until her way-to-school event has been seen, only a story or special event can come from
        // here; with neither, this returns null.
        if (found is not null || !HaveSeenGotoSchoolEvent(h.CharacterId))
        {
            return found;
        }

        if (GetNormalEventInfo(h.CharacterId, EventType.AFTER_SCHOOL, phase, feelingPhase, h.FeelingLevel, false, world.Weather) is { } normal)
        {
            return normal;
        }

        if (!gates.IsSatisfiedConditionForSimpleEvent(h.Heartbeat, h.HeartBroken))
        {
            return null;
        }

        // Her feeling level, heartbeat and heartbroken values decide whether the simple event
        // starts from her or from the player.
        var type = HeroineStatusHelper.IsSatisfiedShowEventFromHeroine(h.FeelingLevel, h.Heartbeat, h.HeartBroken) ? EventType.AFTER_SCHOOL_FROM_HEROINE : EventType.AFTER_SCHOOL_FROM_PLAYER;
        return GetEventInfo(h.CharacterId, type, phase, isHoliday);
    }
}
