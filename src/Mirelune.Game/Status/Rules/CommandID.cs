/*
 * Names the daily commands by string ids and resolves each id to the text key of its label through
 * one dictionary. The same ids key the rows of CommandData and the training table of
 * CommandHelper, so a changed value follows there by itself, but not in stored texts: the sample
 * game history counts commands under these literal strings.
 */
namespace Mirelune.Game.Status.Rules;

/// <summary>The daily commands and the text keys of their names.</summary>
public static class CommandID
{
    public const string ACTION = "action";
    public const string GO_OUT = "goOut";
    public const string GO_OUT_HOLIDAY = "goOutHoliday";
    public const string SLEEP = "sleep";
    public const string ARBEIT = "arbeit";
    public const string GOTO_SCHOOL = "gotoSchool";
    public const string AFTER_SCHOOL = "afterSchool";
    public const string LITERATURE = "literature";
    public const string MATH_AND_SCIENCE = "mathAndScience";
    public const string ART = "art";
    public const string EXERCISE = "exercise";
    public const string FASHION = "fashion";
    /// <summary>
    /// The value is "game", not "hobby", and the sample history counts the command under that key.
    /// </summary>
    public const string HOBBY = "game";
    public const string REST = "rest";
    /// <summary>
    /// Shares its text key with SLEEP, but only this id has rows in CommandData.
    /// </summary>
    public const string GOTO_BED = "gotoBed";
    public const string BOARD_GAME = "boardGame";
    public const string SALE = "sale";
    public const string DELIVERY = "delivery";
    public const string MIRE_SHOP = "mireShop";
    /// <summary>
    /// All lower case, unlike the other ids of several words; look-ups are ordinal, so the casing
    /// must match exactly.
    /// </summary>
    public const string RESIDENTIAL_STREET = "residentialstreet";
    public const string CONVENIENCE_STORE = "convenienceStore";

    /// <summary>
    /// Text keys cannot be derived from ids, nor ids from text keys: "go_dream" belongs to two
    /// commands. An id with other casing, such as "Art", finds nothing and GetTextKey returns null.
    /// </summary>
    private static readonly Dictionary<string, string> _textKeys = new(StringComparer.Ordinal)
    {
        [ACTION] = "go_selfdev",
        [GO_OUT] = "go_out",
        [GO_OUT_HOLIDAY] = "holiday_go_out",
        [SLEEP] = "go_dream",
        [ARBEIT] = "go_arbeit",
        [GOTO_SCHOOL] = "go_school",
        [AFTER_SCHOOL] = "go_home",
        [LITERATURE] = "selfdev_literature",
        [MATH_AND_SCIENCE] = "selfdev_science",
        [ART] = "selfdev_art",
        [EXERCISE] = "selfdev_exercise",
        [FASHION] = "selfdev_fashion",
        [HOBBY] = "selfdev_hobby",
        [REST] = "selfdev_rest",
        [GOTO_BED] = "go_dream",
        [BOARD_GAME] = "go_nightschool",
        [SALE] = "arbeitSell",
        [DELIVERY] = "arbeitDeliver",
        [MIRE_SHOP] = "go_out_mireshop",
        [RESIDENTIAL_STREET] = "go_out_street",
        [CONVENIENCE_STORE] = "go_out_convenience",
    };

    /// <summary>The text key of a command's name, or null for an id that is no command.</summary>
    public static string? GetTextKey(string? commandId) =>
        commandId is not null && _textKeys.TryGetValue(commandId, out var key) ? key : null;

    /// <summary>The six study commands, in the order the epilogue lists them.</summary>
    public static IReadOnlyList<string> GetCommandList() => [LITERATURE, MATH_AND_SCIENCE, ART, EXERCISE, FASHION, HOBBY];
}
