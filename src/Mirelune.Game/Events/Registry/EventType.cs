/*
 * Defines the codes that tell events apart and a lookup from code to a readable name. EventMap
 * puts a code at the start of each key, alone or followed by a feeling phase or by place and
 * season, and EventRow.IsDate compares against DATE to choose between the two ways of filing. Some
 * script names are built from these constants and others spell the digits out, so a changed value
 * can alter keys and paths unevenly. GetString reads only the private name table and has no effect
 * on filing.
 */
namespace Mirelune.Game.Events.Registry;

/// <summary>The event type codes. They are texts and are always compared as texts.</summary>
public static class EventType
{
    /// <summary>
    /// The leading zeros are part of the code. Turned into a number and back, "020" would become
    /// "20" and no longer match its key in EventMap.
    /// </summary>
    public const string PROLOGUE_DREAM = "000";
    public const string PROLOGUE_DREAM_END = "001";
    public const string PROLOGUE = "002";
    public const string APPEARANCE = "010";
    /// <summary>
    /// This code and the next three are inserted into script names by EventRegistrationTable, so
    /// changing a value also changes which files are looked for. Ordinary events add a two-digit
    /// feeling phase and a two-digit number, as in e010200101; the specials add one three-digit
    /// number, as in e01021001.
    /// </summary>
    public const string GOTO_SCHOOL = "020";
    public const string GOTO_SCHOOL_SPECIAL = "021";
    public const string AFTER_SCHOOL = "030";
    public const string AFTER_SCHOOL_SPECIAL = "031";
    /// <summary>
    /// Filed per feeling phase, so the keys run from "040_0" to "040_3"; a lookup with feeling
    /// phase -1 asks for plain "040" and finds none of them.
    /// </summary>
    public const string SCHOOL_COMMAND = "040";
    public const string SCHOOL_COMMAND_SPECIAL = "041";
    public const string NPC = "050";
    /// <summary>
    /// Rows of this type are filed as "060_place_season". Their script names hold the area, spot
    /// and season in place of this code.
    /// </summary>
    public const string DATE = "060";
    /// <summary>
    /// The registration table writes 070 into the script names as plain digits, so they do not
    /// follow a change made here. The same goes for 010, 040, 050, 090 and 100.
    /// </summary>
    public const string STORY = "070";
    public const string DAILY = "080";
    public const string ENDING = "090";
    public const string EPILOGUE = "091";
    public const string EPILOGUE_WITHOUT_ILLUST = "092";
    public const string DREAM = "100";
    public const string ILLUSION = "110";
    public const string GO_OUT = "120";
    public const string PLAYER_BIRTH_DAY = "510";
    public const string HEROINE_BIRTH_DAY = "520";
    public const string VISIT_SICK_PERSON_FROM_HEROINE = "530";
    public const string VALENTINE_DAY = "540";
    public const string WHITE_DAY = "550";
    public const string AWARD = "560";
    public const string PI_DAY = "570";
    public const string ATHLETIC_MEETING = "610";
    public const string ATHLETIC_MEETING_RESULT = "611";
    /// <summary>
    /// From here to BATTLE no code has an entry in _names, so GetString returns the empty text for
    /// them.
    /// </summary>
    public const string EXAM = "620";
    public const string EXAM_END = "621";
    public const string EXAM_RESULT = "630";
    public const string EXAM_RESULT_END = "631";
    public const string CAREER_COUNSELING = "640";
    public const string CAREER_DECISION = "650";
    public const string GRADUATION = "660";
    public const string ENTRANCE_EXAM_START = "670";
    public const string ENTRANCE_EXAM_END = "671";
    public const string OPENING_CEREMONY = "680";
    public const string HEROINE_QUESTION = "710";
    public const string MIRE_TALK_MESSAGE = "711";
    public const string MIRE_TALK_ONGOING = "712";
    public const string BATTLE = "810";
    /// <summary>
    /// The four-digit codes sort as texts, not as numbers: "1000" comes after "100" but before
    /// "110". Compare codes for equality only, not by range.
    /// </summary>
    public const string GOTO_SCHOOL_DEFAULT = "1000";
    public const string AFTER_SCHOOL_DEFAULT = "1001";
    public const string SCHOOL_COMMAND_DEFAULT = "1002";
    public const string HOME_COMMAND_DEFAULT = "1003";
    public const string ASKING_FOR_DATE = "1004";
    public const string CHEER_UP = "1005";
    public const string HEART_BROKEN = "1006";
    public const string RETURN_HOME_FROM_DATE = "1007";
    public const string ENCOURAGE_LEVEL_UP = "1009";
    /// <summary>
    /// The four codes from 1010 to 1013 alternate between going to school and after school, first
    /// for the player and then for the heroine. The heroine's going-to-school code is therefore
    /// 1012, not 1011.
    /// </summary>
    public const string GOTO_SCHOOL_FROM_PLAYER = "1010";
    public const string AFTER_SCHOOL_FROM_PLAYER = "1011";
    public const string GOTO_SCHOOL_FROM_HEROINE = "1012";
    public const string AFTER_SCHOOL_FROM_HEROINE = "1013";
    public const string ASK_HEROINE_INFORMATION = "1014";
    public const string HEALTH_STATE_CHANGED = "1015";
    public const string DATE_INFORMATION = "1016";
    /// <summary>
    /// A new code must differ from all the others. Events with equal codes would share lists in
    /// EventMap, and in _names the later entry would silently replace the earlier one, because the
    /// initializer assigns by key.
    /// </summary>
    public const string DEAL_WITH_THE_DEVIL = "1017";

    // The types with a name of their own; the valentine's day event is known by its number.
    private static readonly Dictionary<string, string> _names = new(StringComparer.Ordinal)
    {
        [PROLOGUE_DREAM] = nameof(PROLOGUE_DREAM),
        [PROLOGUE] = nameof(PROLOGUE),
        [APPEARANCE] = nameof(APPEARANCE),
        [GOTO_SCHOOL] = nameof(GOTO_SCHOOL),
        [GOTO_SCHOOL_SPECIAL] = nameof(GOTO_SCHOOL_SPECIAL),
        [AFTER_SCHOOL] = nameof(AFTER_SCHOOL),
        [AFTER_SCHOOL_SPECIAL] = nameof(AFTER_SCHOOL_SPECIAL),
        [SCHOOL_COMMAND] = nameof(SCHOOL_COMMAND),
        [SCHOOL_COMMAND_SPECIAL] = nameof(SCHOOL_COMMAND_SPECIAL),
        [NPC] = nameof(NPC),
        [DATE] = nameof(DATE),
        [STORY] = nameof(STORY),
        [ENDING] = nameof(ENDING),
        [DREAM] = nameof(DREAM),
        [PLAYER_BIRTH_DAY] = nameof(PLAYER_BIRTH_DAY),
        [HEROINE_BIRTH_DAY] = nameof(HEROINE_BIRTH_DAY),
        [VISIT_SICK_PERSON_FROM_HEROINE] = nameof(VISIT_SICK_PERSON_FROM_HEROINE),
        [VALENTINE_DAY] = VALENTINE_DAY,
        [WHITE_DAY] = nameof(WHITE_DAY),
        [AWARD] = nameof(AWARD),
        [ATHLETIC_MEETING] = nameof(ATHLETIC_MEETING),
        [ATHLETIC_MEETING_RESULT] = nameof(ATHLETIC_MEETING_RESULT),
        [GOTO_SCHOOL_DEFAULT] = nameof(GOTO_SCHOOL_DEFAULT),
        [AFTER_SCHOOL_DEFAULT] = nameof(AFTER_SCHOOL_DEFAULT),
        [SCHOOL_COMMAND_DEFAULT] = nameof(SCHOOL_COMMAND_DEFAULT),
        [HOME_COMMAND_DEFAULT] = nameof(HOME_COMMAND_DEFAULT),
        [ASKING_FOR_DATE] = nameof(ASKING_FOR_DATE),
        [CHEER_UP] = nameof(CHEER_UP),
        [HEART_BROKEN] = nameof(HEART_BROKEN),
        [RETURN_HOME_FROM_DATE] = nameof(RETURN_HOME_FROM_DATE),
        [ENCOURAGE_LEVEL_UP] = nameof(ENCOURAGE_LEVEL_UP),
        [GOTO_SCHOOL_FROM_PLAYER] = nameof(GOTO_SCHOOL_FROM_PLAYER),
        [AFTER_SCHOOL_FROM_PLAYER] = nameof(AFTER_SCHOOL_FROM_PLAYER),
        [GOTO_SCHOOL_FROM_HEROINE] = nameof(GOTO_SCHOOL_FROM_HEROINE),
        [AFTER_SCHOOL_FROM_HEROINE] = nameof(AFTER_SCHOOL_FROM_HEROINE),
        [ASK_HEROINE_INFORMATION] = nameof(ASK_HEROINE_INFORMATION),
        [HEALTH_STATE_CHANGED] = nameof(HEALTH_STATE_CHANGED),
        [DATE_INFORMATION] = nameof(DATE_INFORMATION),
        [DEAL_WITH_THE_DEVIL] = nameof(DEAL_WITH_THE_DEVIL),
    };

    /// <summary>The type's name for logs and the debug monitor; the empty text for a type without one.</summary>
    public static string GetString(string? type) => type is not null && _names.TryGetValue(type, out var name) ? name : "";
}
