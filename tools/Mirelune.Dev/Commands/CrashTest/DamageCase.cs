using System.Text;
using Mirelune.Game.Storage;

namespace Mirelune.Dev.Commands.CrashTest;

/// <summary>
/// One way a closed save can be found damaged: what is done to the save folder, the keys it spoils,
/// and the value it leaves in the store, which the game must keep aside rather than lose.
/// </summary>
internal sealed record DamageCase(string Name, string What, Func<string, object?> Apply, string[] Keys)
{
    private const string Quest = DataKey.GameContent.WEEK_QUEST_PROGRESS_INFO;
    private const string Bag = DataKey.GameContent.INVENTORY_ITEMS;
    private const string Heroines = DataKey.GameContent.HEROINE_STATE;
    private const string Player = DataKey.GameContent.PLAYER_STATUS;
    private const string Deeds = DataKey.GameContent.ACCOMPLISHMENT_INFO;
    private const string Dice = DataKey.GameContent.DICE_LEVEL_INFO;
    private const string Status = DataKey.GameContent.GAME_STATUS;

    /// <summary>A save left as it was: the game must resume it without a word and upload nothing worse.</summary>
    public static DamageCase Control { get; } = new("control", "nothing is damaged", static _ => null, []);

    /// <summary>Every damage the test plays, in order; the save folder is handed to each.</summary>
    public static IReadOnlyList<DamageCase> All { get; } =
    [
        Value("quest-garbled", Quest, "{\"isQuest\":tr"),
        Value("bag-empty-object", Bag, "{}"),
        Value("heroines-empty-list", Heroines, "[]"),
        new("heroines-one-left", "'heroineStateInfo' holding only its first heroine",
            static save => StoreSurgery.SetValue(save, Heroines, FirstOnly(StoreSurgery.GetText(save, Heroines))), [Heroines]),
        Value("player-null", Player, "null"),
        Value("deeds-cut-off", Deeds, "{\"x\": [1,2"),
        Value("dice-not-a-number", Dice, "abc"),
        new("player-truncated", "the player's record cut off halfway",
            static save => StoreSurgery.SetValue(save, Player, Half(StoreSurgery.GetText(save, Player))), [Player]),
        Typed("player-as-bytes", Player, Encoding.UTF8.GetBytes("{\"mire\":1}")),
        Typed("status-as-integer", Status, 7L),
        Typed("token-as-integer", DataKey.Application.SERVER_TOKEN, 12345L),
        File("page-damaged", "a page in the middle of the file written over",
            static save => StoreSurgery.Scribble(StoreSurgery.DatabasePath(save), StoreSurgery.PageSize(save) * 2L, StoreSurgery.PageSize(save))),
        File("file-truncated", "the file cut to half its length",
            static save => StoreSurgery.Truncate(StoreSurgery.DatabasePath(save), new FileInfo(StoreSurgery.DatabasePath(save)).Length / 2)),
        File("header-damaged", "the file's header written over", static save => StoreSurgery.Scribble(StoreSurgery.DatabasePath(save), 0, 100)),
        File("file-empty", "the file emptied to no bytes", static save => StoreSurgery.Truncate(StoreSurgery.DatabasePath(save), 0)),
        File("file-empty-no-copy", "the file emptied, in a save kept before the account was copied beside it", static save =>
        {
            System.IO.File.Delete(AccountCopy.PathIn(save));
            StoreSurgery.Truncate(StoreSurgery.DatabasePath(save), 0);
        }),
    ];

    /// <summary>The log of a store lost after the save had been uploaded, so the device is older than the server.</summary>
    public static DamageCase LostLog { get; } = File("log-lost", "the write-ahead log lost after an upload", static save =>
    {
        System.IO.File.Delete(StoreSurgery.DatabasePath(save) + "-wal");
        System.IO.File.Delete(StoreSurgery.DatabasePath(save) + "-shm");
    });

    private static DamageCase Value(string name, string key, string text) =>
        new(name, $"'{key}' set to {text}", save => StoreSurgery.SetValue(save, key, text), [key]);

    private static DamageCase Typed(string name, string key, object value) =>
        new(name, $"'{key}' stored as {(value is byte[]? "bytes" : "an integer")}", save => StoreSurgery.SetValue(save, key, value), [key]);

    private static DamageCase File(string name, string what, Action<string> damage) =>
        new(name, what, save =>
        {
            damage(save);
            return null;
        }, []);

    private static string FirstOnly(string? list) =>
        list is null ? "[]" : new Newtonsoft.Json.Linq.JArray(Newtonsoft.Json.Linq.JArray.Parse(list)[0]).ToString(Newtonsoft.Json.Formatting.None);

    private static string Half(string? text) => text is null ? "{" : text[..(text.Length / 2)];

    public override string ToString() => Name;
}
