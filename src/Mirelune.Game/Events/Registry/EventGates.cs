using Mirelune.Engine.Timing;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Events.Registry;

/// <summary>
/// The random gates that decide whether a phase shows an event at all, and the small shared rules of
/// event choice. With <paramref name="eventChecker"/> on (a debug switch) every gate passes without a draw.
/// </summary>
public sealed class EventGates(GameRandom random, bool eventChecker = false)
{
    public const int LOW_AP = 20;

    /// <summary>The source the gates draw from, shared with the searches' own draws.</summary>
    public GameRandom Random => random;

    public bool IsAllowedGotoSchoolShowEvent() => eventChecker || Draw() <= 0.8f;

    public bool IsAllowedSchoolShowEvent() => eventChecker || Draw() <= 0.7f;

    public bool IsAllowedAfterSchoolShowEvent() => eventChecker || Draw() <= 0.8f;

    public bool IsAllowedShowNPCEvent() => eventChecker || Draw() <= 0.6f;

    public bool IsSatisfiedConditionForSpecialEvent() => eventChecker || Draw() <= 0.9f;

    public bool IsSatisfiedConditionForNormalEvent() => eventChecker || Draw() <= 0.6f;

    public bool IsSatisfiedConditionForSimpleEvent(int heartbeat, int heartBroken) =>
        eventChecker || ((heartbeat - heartBroken) / 200f) + Draw() >= 0.5f;

    /// <summary>A default event plays on 40% of clear days and on every day with other weather.</summary>
    public bool IsSatisfiedConditionForDefaultEvent(int weather) => eventChecker || Draw() > 0.6f || weather != Weather.CLEAR;

    public bool IsSatisfiedConditionForEscapingDanger() => eventChecker || Draw() > 0.5f;

    /// <summary>1 when a parameter check passes: a level of 200 or more nearly always does, 0 never.</summary>
    public int IsSatisfiedCondition(int paramLevel) => eventChecker || paramLevel / 200f * 100f > MathUtil.RandomInt(random, 0, 100) ? 1 : 0;

    /// <summary>
    /// The heroine the next event is about, among the connected ones (which this sorts by feeling,
    /// highest first, in place): the favourite most often. One number is drawn whatever follows.
    /// </summary>
    public HeroineInfo? GetHeroineInfoForEvent(List<HeroineInfo> connected)
    {
        ArgumentNullException.ThrowIfNull(connected);
        var r = MathUtil.RandomInt(random, 0, 100);
        if (connected.Count >= 2)
        {
            HeroineStatusHelper.GetHeroineInfoSortedByFeeling(connected);
        }

        return connected.Count switch
        {
            1 => connected[0],
            2 when connected[0].FeelingLevel != connected[1].FeelingLevel => connected[r < 70 ? 0 : 1],
            2 => connected[r <= 49 ? 1 : 0],
            3 => connected[Pick(r, connected[0].FeelingLevel, connected[1].FeelingLevel, connected[2].FeelingLevel)],
            _ => null,
        };
    }

    /// <summary>The story chapter at a position needs heartbeat 60 and a feeling level above four per chapter.</summary>
    public static bool IsSatisfiedConditionForStoryEvent(int feelingLevel, int heartbeat, int lastEventIndex) =>
        heartbeat >= 60 && lastEventIndex < (int)MathUtil.Ceil(feelingLevel * 0.25f);

    /// <summary>Acting power runs low (20 or less, when it is not unlimited) and its explanation has never been shown.</summary>
    public static bool IsTimingForAPExplain(bool actingPowerInfinite, int actingPower, Events.EventHistoryManager history)
    {
        ArgumentNullException.ThrowIfNull(history);
        return !actingPowerInfinite && actingPower <= LOW_AP && history.GetLastEventIndex(CharacterID.COMMON, EventType.ILLUSION) == -1;
    }

    /// <summary>A date's result from 1 to 5 by its mood.</summary>
    public static int GetResultByMoodPhase(int moodPhase) =>
        moodPhase switch
        {
            > 99 => 5,
            >= 70 => 4,
            >= 40 => 3,
            >= 20 => 2,
            _ => 1,
        };

    /// <summary>
    /// A heroine's progress on one event type, for the debug monitor: the last position shown in
    /// her current feeling phase for the normal events, the last index for the special and story
    /// events and for the date type followed by the season, and -1 for the common target, a target
    /// without heroine and any other type.
    /// </summary>
    public static int GetLastEventIndex(string? targetId, string? eventType, HeroineInfo? heroine, int season, Events.EventHistoryManager history)
    {
        ArgumentNullException.ThrowIfNull(history);
        if (targetId is null or CharacterID.COMMON || heroine is null || eventType is null)
        {
            return -1;
        }

        return eventType switch
        {
            EventType.GOTO_SCHOOL or EventType.AFTER_SCHOOL or EventType.SCHOOL_COMMAND =>
                history.GetLastEventIndexWithFeelingPhase(targetId, eventType, HeroineStatusHelper.GetFeelingPhase(heroine.FeelingLevel)),
            EventType.GOTO_SCHOOL_SPECIAL or EventType.AFTER_SCHOOL_SPECIAL or EventType.SCHOOL_COMMAND_SPECIAL or EventType.STORY =>
                history.GetLastEventIndex(targetId, eventType),
            EventType.DATE => history.GetLastEventIndex(targetId, EventType.DATE + season.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            _ => -1,
        };
    }

    /// <summary>Dates can be asked for on any day but Sundays and the summer and winter vacations.</summary>
    public static bool IsAllowedAskingForDate(TodayInfo? today) =>
        today is null || (today.DayOfWeek != 0 && today.DayName is not (SpecialDay.SUMMER_VACATION or SpecialDay.WINTER_VACATION));

    private static int Pick(int r, int l0, int l1, int l2) =>
        (l0 == l1, l1 == l2) switch
        {
            (true, true) => r <= 33 ? 0 : r <= 66 ? 1 : 2,
            (true, false) => r <= 40 ? 0 : r <= 80 ? 1 : 2,
            (false, true) => r <= 50 ? 0 : r <= 75 ? 1 : 2,
            _ => r <= 50 ? 0 : r <= 80 ? 1 : 2,
        };

    private float Draw() => MathUtil.RandomFloat(random, 0, 1);
}
