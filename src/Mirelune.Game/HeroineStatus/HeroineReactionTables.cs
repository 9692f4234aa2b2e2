namespace Mirelune.Game.HeroineStatus;

/// <summary>
/// The voices and motions of the heroine status scene: greetings by time slot, farewells, presents,
/// touches on her head, face and hand, and the fixed answers to situations. The cafe uniform has
/// its own lines. A voice id repeated in a table is drawn that much more often.
/// </summary>
public static class HeroineReactionTables
{
    public const string CafeCostume = "cafe_01";

    public static readonly string[] GREETING_EARLY_MORNING_VOICE_ID = ["501", "502"];
    public static readonly string[] GREETING_MORNING_VOICE_ID = ["503", "504"];
    public static readonly string[] GREETING_LUNCH_VOICE_ID = ["505", "506"];
    public static readonly string[] GREETING_EVENING_VOICE_ID = ["507", "508"];
    public static readonly string[] GREETING_NIGHT_VOICE_ID = ["509", "510"];
    public static readonly string[] GREETING_MIDNIGNT_VOICE_ID = ["511"];
    public static readonly string[] GREETING_DAWN = ["512"];
    public static readonly string[] GREETING_VOICE_ID = ["001", "004", "005", "015", "016"];
    public static readonly string[] GREETING_CAFE_VOICE_ID = ["cafe001", "cafe002", "cafe003", "cafe004", "cafe005"];
    public static readonly string[] GOODBYE_VOICE_ID = ["002", "003"];
    public static readonly string[] GOODBYE_CAFE_VOICE_ID = ["cafe006", "cafe007", "cafe008", "cafe009", "cafe010"];
    public static readonly string[] PRESENT_VOICE_ID = ["008", "010", "020", "013"];
    public static readonly string[] PRESENT_CAFE_VOICE_ID = ["020", "018"];
    public static readonly string[] HEAD_VOICE_ID = ["006", "304", "902", "928", "403"];
    public static readonly string[] HEAD_CAFE_VOICE_ID = ["cafe011", "cafe012", "cafe013", "cafe014", "cafe015"];
    public static readonly string[] FACE_VOICE_ID = ["928", "030", "927", "415", "928"];
    public static readonly string[] FACE_CAFE_VOICE_ID = ["cafe016", "cafe017", "cafe018", "cafe019", "cafe020"];
    public static readonly string[] HAND_VOICE_ID = ["916", "922", "206", "030", "032"];
    public static readonly string[] HAND_CAFE_VOICE_ID = ["cafe036", "cafe037", "cafe038", "cafe039", "cafe040"];

    /// <summary>Greetings of a time slot: the voices and the motion. Slots missing here greet with the general lines.</summary>
    public static readonly IReadOnlyDictionary<int, (string[] Voices, string Motion)> GreetingBySlot = new Dictionary<int, (string[], string)>
    {
        [0] = (GREETING_DAWN, "surprised"),
        [1] = (GREETING_EARLY_MORNING_VOICE_ID, "joy"),
        [2] = (GREETING_MORNING_VOICE_ID, "lovely"),
        [3] = (GREETING_LUNCH_VOICE_ID, "joy"),
        [5] = (GREETING_EVENING_VOICE_ID, "joy"),
        [6] = (GREETING_NIGHT_VOICE_ID, "lovely"),
        [7] = (GREETING_MIDNIGNT_VOICE_ID, "idle"),
    };

    /// <summary>Situations with one motion and one voice, whatever she wears.</summary>
    public static readonly IReadOnlyDictionary<string, (string Motion, string Voice)> Situations = new Dictionary<string, (string, string)>(StringComparer.Ordinal)
    {
        ["weather_clear"] = ("lovely", "513"),
        ["weather_rain"] = ("lovely", "514"),
        ["weather_snow"] = ("lovely", "515"),
        ["dust_bad"] = ("surprised", "516"),
        ["dust_worst"] = ("boredom", "517"),
        ["battery_low"] = ("sad", "522"),
        ["batteryfull"] = ("lovely", "524"),
        ["shake"] = ("sad", "525"),
        ["temperature_cold"] = ("headshake", "526"),
        ["temperature_hot"] = ("idle", "527"),
        ["temperature_warm"] = ("happy", "528"),
        ["temperature_chilly"] = ("idle", "529"),
        ["proximity"] = ("shy", "308"),
        ["charge"] = ("shy", "008"),
    };

    /// <summary>A touch on an area: the plain and cafe voices and the motion for each of the five draws.</summary>
    public static readonly IReadOnlyDictionary<string, (string[] Voices, string[] CafeVoices, string[] Motions)> Touches = new Dictionary<string, (string[], string[], string[])>(StringComparer.Ordinal)
    {
        ["head"] = (HEAD_VOICE_ID, HEAD_CAFE_VOICE_ID, ["shy", "joy", "happy", "shy", "shy"]),
        ["face"] = (FACE_VOICE_ID, FACE_CAFE_VOICE_ID, ["shy", "idle", "shy", "shy", "shy"]),
        ["hand"] = (HAND_VOICE_ID, HAND_CAFE_VOICE_ID, ["idle", "shy", "shy", "idle", "idle"]),
    };

    /// <summary>The model's hit areas and the touch they stand for; every other area gets no reaction.</summary>
    public static readonly IReadOnlyDictionary<string, string> TouchByHitArea = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Head"] = "head",
        ["Head_l"] = "head",
        ["Head_r"] = "head",
        ["Face"] = "face",
        ["Hand_l"] = "hand",
        ["Hand_r"] = "hand",
    };
}
