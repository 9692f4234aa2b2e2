/*
 * Reads the counters and last records that the Update methods of the same class write. Lookups by
 * character go through Find, which never creates an entry, so asking about an unknown character
 * leaves the save unchanged. GetCommandCounts is the exception, as it creates its map when
 * missing. Returned lists, maps and records are live, and a change to one changes what is saved
 * next.
 */
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.History;

namespace Mirelune.Game.Flow;

/// <summary>What the play history answers. Missing records count 0; maps and records are the manager's own.</summary>
public sealed partial class GameHistoryManager
{
    /// <summary>
    /// Must list the same types as IsGoToSchool, and the array below the same as IsAfterSchool:
    /// UpdateEventInfo counts by those tests, and a type missing here would be counted but not
    /// summed.
    /// </summary>
    private static readonly string[] _goToSchoolTypes = [EventType.GOTO_SCHOOL, EventType.GOTO_SCHOOL_FROM_HEROINE, EventType.GOTO_SCHOOL_FROM_PLAYER, EventType.GOTO_SCHOOL_SPECIAL];
    private static readonly string[] _afterSchoolTypes = [EventType.AFTER_SCHOOL, EventType.AFTER_SCHOOL_FROM_HEROINE, EventType.AFTER_SCHOOL_FROM_PLAYER, EventType.AFTER_SCHOOL_SPECIAL];

    public int GetEventCount(string characterId, string eventType) =>
        Find(characterId)?.Count?.EventInfo?.GetValueOrDefault(eventType) ?? 0;

    public int GetGoToSchoolCountByHeroine(string heroineId) => _goToSchoolTypes.Sum(t => GetEventCount(heroineId, t));

    public int GetAfterSchoolCountByHeroine(string heroineId) => _afterSchoolTypes.Sum(t => GetEventCount(heroineId, t));

    public int GetLunchTimeCount(string characterId) => Find(characterId)?.Count?.LunchTime ?? 0;

    public int GetGoOutCount(string characterId) => Find(characterId)?.Count?.GoOut ?? 0;

    /// <summary>
    /// Sums phone action 2 over all characters, the same code for which UpdatePhoneInfo completes
    /// quests.
    /// </summary>
    public int GetSendMessageCount() => Characters.Sum(static c => c.Count?.Phone?.GetValueOrDefault(2u) ?? 0);

    public int GetSuggestDateCount() => Characters.Sum(static c => c.Count?.SuggestDate ?? 0);

    public Dictionary<int, List<int>>? GetCollectedStorys(string targetId) => Find(targetId)?.CollectedStorys;

    public List<int>? GetCollectedEndings(string targetId) => Find(targetId)?.CollectedEndings;

    public LastEventInfo? GetLastEventInfoByHeroine(string targetId) => Find(targetId)?.LastEventInfo;

    public LastDateInfo? GetLastDateInfoByHeroine(string targetId) => Find(targetId)?.LastDateInfo;

    public LastCommandInfo? GetLastCommandInfo() => _info.CommandInfo?.LastCommandInfo;

    /// <summary>The command counts, made empty when there are none, so there always is a map.</summary>
    public Dictionary<string, int> GetCommandCounts() => (_info.CommandInfo ??= new CommandHistoryInfo()).Count ??= new(StringComparer.Ordinal);

    /// <summary>
    /// A number of items, not of sales, because UpdateInventoryInfo adds the amount.
    /// </summary>
    public int GetItemSellCount() => _info.InventoryInfo?.Get(SOLD) ?? 0;

    public int GetWeekQuestSuccessCount() => _info.QuestInfo?.Get(SUCCESS) ?? 0;

    /// <summary>
    /// Covers draws stored under "package" only; other kinds share the record but are left out.
    /// </summary>
    public int GetGachaSommonCount() => _info.GachaInfo?.Get(PACKAGE) ?? 0;

    public int GetShowAdCount() => _info.AdInfo?.Count ?? 0;

    public int GetBoardGameCount(string action) => _info.BoardGameInfo?.Get(action) ?? 0;

    /// <summary>
    /// The key is built as UpdateMiniGameInfo builds it: "winCountGame" is read from
    /// "winCountGamesuccess".
    /// </summary>
    public int GetMiniGameSuccessCount(string type) => _info.MiniGameInfo?.Get(type + SUCCESS) ?? 0;

    public int GetArbeitCount(string type) => _info.ArbeitInfo?.Count?.GetValueOrDefault(type) ?? 0;

    public LastArbeitInfo? GetLastArbeitInfo(string commandId) => _info.ArbeitInfo?.LastArbeitInfo?.GetValueOrDefault(commandId);

    private IEnumerable<CharacterHistoryInfo> Characters => _info.CharacterInfo?.Values ?? Enumerable.Empty<CharacterHistoryInfo>();

    /// <summary>
    /// A missing character gives null, which the callers turn into 0 or pass on.
    /// </summary>
    private CharacterHistoryInfo? Find(string characterId) => _info.CharacterInfo?.GetValueOrDefault(characterId);
}
