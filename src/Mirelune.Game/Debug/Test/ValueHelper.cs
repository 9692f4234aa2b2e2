using System.Globalization;
using Mirelune.Game.Events.Registry;

namespace Mirelune.Game.Debug.Test;

/// <summary>Turns the simulator's numbered codes into the game's own: heroine ids, day phases, event types, spots and script folders.</summary>
public static class ValueHelper
{
    // The game's code of each event type, in the order of EventTypeValue.
    private static readonly string[] EventCodes =
    [
        EventType.PROLOGUE_DREAM, EventType.PROLOGUE_DREAM_END, EventType.PROLOGUE, EventType.APPEARANCE,
        EventType.GOTO_SCHOOL, EventType.GOTO_SCHOOL_SPECIAL, EventType.AFTER_SCHOOL, EventType.AFTER_SCHOOL_SPECIAL,
        EventType.SCHOOL_COMMAND, EventType.SCHOOL_COMMAND_SPECIAL, EventType.NPC, EventType.DATE, EventType.STORY,
        EventType.DAILY, EventType.ENDING, EventType.DREAM, EventType.ILLUSION, EventType.GO_OUT,
        EventType.PLAYER_BIRTH_DAY, EventType.HEROINE_BIRTH_DAY, EventType.VISIT_SICK_PERSON_FROM_HEROINE,
        EventType.VALENTINE_DAY, EventType.WHITE_DAY, EventType.AWARD, EventType.PI_DAY, EventType.ATHLETIC_MEETING,
        EventType.ATHLETIC_MEETING_RESULT, EventType.EXAM, EventType.EXAM_END, EventType.EXAM_RESULT,
        EventType.EXAM_RESULT_END, EventType.HEROINE_QUESTION, EventType.GOTO_SCHOOL_DEFAULT,
        EventType.AFTER_SCHOOL_DEFAULT, EventType.SCHOOL_COMMAND_DEFAULT, EventType.HOME_COMMAND_DEFAULT,
        EventType.ASKING_FOR_DATE, EventType.CHEER_UP, EventType.HEART_BROKEN, EventType.RETURN_HOME_FROM_DATE,
        "1008", EventType.ENCOURAGE_LEVEL_UP, EventType.GOTO_SCHOOL_FROM_PLAYER, EventType.AFTER_SCHOOL_FROM_PLAYER,
        EventType.GOTO_SCHOOL_FROM_HEROINE, EventType.AFTER_SCHOOL_FROM_HEROINE, EventType.ASK_HEROINE_INFORMATION,
        EventType.HEALTH_STATE_CHANGED, EventType.DATE_INFORMATION, EventType.DEAL_WITH_THE_DEVIL,
    ];

    // Each place's first spot in PlaceID, its code and its first spot number (the school counts from 1).
    private static readonly (PlaceID First, string Place, int Number)[] Places =
    [
        (PlaceID.SCHOOL_ENTRANCE, "00", 1),
        (PlaceID.PARK_ENTRANCE, "01", 0),
        (PlaceID.DOWNTOWN_ENTRANCE, "02", 0),
        (PlaceID.THEME_PARK_ENTRANCE, "03", 0),
        (PlaceID.STATION_ENTRANCE, "04", 0),
        (PlaceID.STREET_ENTRANCE, "05", 0),
    ];

    public static string? GetHeroineID(CharacterValue id) => id switch
    {
        CharacterValue.COMMON => "00",
        CharacterValue.HEROINE_A => "01",
        CharacterValue.HEROINE_B => "02",
        CharacterValue.HEROINE_C => "03",
        _ => null,
    };

    /// <summary>The game's day phase (morning 0 to after the epilogue 7); -1, before the start, for anything else.</summary>
    public static int GetDayPhase(DayPhaseValue value) => value is >= DayPhaseValue.PHASE_MORNING and <= DayPhaseValue.PHASE_AFTER_EPILOGUE ? (int)value - 1 : -1;

    public static string? GetEventType(EventTypeValue value) => (int)value >= 0 && (int)value < EventCodes.Length ? EventCodes[(int)value] : null;

    public static bool IsCommonEvent(EventTypeValue value) =>
        value <= EventTypeValue.EXAM_RESULT && value is not (EventTypeValue.SCHOOL_COMMAND_SPECIAL or EventTypeValue.DAILY or EventTypeValue.ILLUSION
            or EventTypeValue.GO_OUT or EventTypeValue.VISIT_SICK_PERSON_FROM_HEROINE or EventTypeValue.PI_DAY
            or EventTypeValue.ATHLETIC_MEETING_RESULT or EventTypeValue.EXAM_END);

    public static bool IsSimpleEvent(EventTypeValue value) =>
        value is EventTypeValue.ATHLETIC_MEETING_RESULT or EventTypeValue.EXAM_END or EventTypeValue.EXAM_RESULT_END
            or (>= EventTypeValue.GOTO_SCHOOL_DEFAULT and <= EventTypeValue.DEAL_WITH_THE_DEVIL);

    public static bool IsIdleEvent(EventTypeValue value) =>
        value is EventTypeValue.ILLUSION or EventTypeValue.VISIT_SICK_PERSON_FROM_HEROINE or EventTypeValue.PI_DAY;

    public static SeasonID GetSeason(SeasonID value) => value is >= SeasonID.SPRING and <= SeasonID.WINTER ? value : SeasonID.COMMON;

    /// <summary>The spot's five-digit code: its place and its number within the place.</summary>
    public static string? GetPlaceID(PlaceID id)
    {
        if (id is < PlaceID.SCHOOL_ENTRANCE or > PlaceID.STREET_BUS_STOP)
        {
            return null;
        }

        var (first, place, number) = Places.Last(p => p.First <= id);
        return place + (number + id - first).ToString("000", CultureInfo.InvariantCulture);
    }

    /// <summary>The script folder of a target; a heroine's date folder when asked. The common events have no date folder.</summary>
    public static string? GetScenarioScriptPath(string? id, bool isDate) => id switch
    {
        "00" => EventScripts.Folder(id),
        "01" or "02" or "03" => isDate ? EventScripts.DateFolder(id) : EventScripts.Folder(id),
        _ => null,
    };
}
