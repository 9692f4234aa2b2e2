/*
 * Keeps all history in one save object, _info, whose records are created when an Update method
 * first needs them. Each Update method changes its counter or last record in memory, then reports
 * to the weekly quests and accomplishments through CompleteQuest and Accomplish. Nothing reaches
 * storage until Save is called, and Initialize reads the stored value back record by record.
 * Characters are found or made by Character, and the three heroines are turned by HeroineSlot into
 * a number from 0 to 2 from which quest and accomplishment ids are computed.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.Accomplishment;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Flow.History;
using Mirelune.Game.Quest;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Flow;

/// <summary>
/// The play statistics of every play-through: per-character counts, last events and dates, the
/// gallery's stories and endings, and the global counters that quests and accomplishments read.
/// Saved under "gameHistoryInfo" by the game-data coordinator; a new play-through keeps it.
/// </summary>
public sealed partial class GameHistoryManager
{
    public const string TAG = nameof(GameHistoryManager);
    public const string SUCCESS = "success";
    public const string SOLD = "sold";
    public const string USED = "used";
    public const string PACKAGE = "package";

    private static readonly JsonSerializer _json = JsonSerializer.Create(SaveJson.Indented);

    /// <summary>
    /// Pairs each saved name with the code that reads it. A record added to GameHistorySaveInfo
    /// needs an entry here too, or it would be written by Save but not read back.
    /// </summary>
    private static readonly (string Member, Action<GameHistorySaveInfo, JToken> Set)[] _members =
    [
        ("characterInfo", (s, v) => s.CharacterInfo = v.ToObject<Dictionary<string, CharacterHistoryInfo>>(_json)),
        ("commandInfo", (s, v) => s.CommandInfo = v.ToObject<CommandHistoryInfo>(_json)),
        ("inventoryInfo", (s, v) => s.InventoryInfo = v.ToObject<CountHistoryInfo>(_json)),
        ("questInfo", (s, v) => s.QuestInfo = v.ToObject<CountHistoryInfo>(_json)),
        ("gachaInfo", (s, v) => s.GachaInfo = v.ToObject<CountHistoryInfo>(_json)),
        ("adInfo", (s, v) => s.AdInfo = v.ToObject<ADHistoryInfo>(_json)),
        ("boardGameInfo", (s, v) => s.BoardGameInfo = v.ToObject<CountHistoryInfo>(_json)),
        ("miniGameInfo", (s, v) => s.MiniGameInfo = v.ToObject<CountHistoryInfo>(_json)),
        ("arbeitInfo", (s, v) => s.ArbeitInfo = v.ToObject<ArbeitHistoryInfo>(_json)),
    ];

    private GameHistorySaveInfo _info = new();

    public static GameHistoryManager Instance => GameHost.Current.Singletons.Get(static () => new GameHistoryManager());

    /// <summary>The names of the nine saved records, in their saved order.</summary>
    public static IEnumerable<string> Members => _members.Select(static m => m.Member);

    /// <summary>
    /// Takes each of the nine records the saved value holds; records it lacks stay as they are. A
    /// value or record that cannot be read leaves that part as it was and is marked broken.
    /// </summary>
    public void Initialize()
    {
        if (SavedValue.ReadObject(DataKey.GameContent.GAME_HISTORY_INFO) is not { } saved)
        {
            return;
        }

        foreach (var (member, set) in _members)
        {
            // Only an absent member is skipped. A member stored as JSON null is present, and sets
            // its record to null.
            if (saved[member] is not { } value)
            {
                continue;
            }

            // Each record has its own try, so one bad record does not stop the others. The setter
            // assigns only after the conversion succeeds, which is why a failure keeps the former
            // record.
            try
            {
                set(_info, value);
            }
            catch (Exception e) when (e is JsonException or ArgumentException or FormatException or InvalidCastException or OverflowException)
            {
                SaveDamage.MarkBroken(DataKey.GameContent.GAME_HISTORY_INFO, GameDataDao.GetData(DataKey.GameContent.GAME_HISTORY_INFO, "") ?? "", $"{member}: {e.Message}");
            }
        }
    }

    public void Save() => GameDataDao.PutData(DataKey.GameContent.GAME_HISTORY_INFO, _info);

    /// <summary>
    /// Replaces the object in memory only; the stored value stays until the next Save. Records
    /// handed out before still belong to the old object.
    /// </summary>
    public void Clear() => _info = new GameHistorySaveInfo();

    /// <summary>Counts a school event of the morning or of after school and makes it the target's last; other types are not counted.</summary>
    public void UpdateEventInfo(EventInfo? info)
    {
        if (info?.EventType is not { } type || !(IsGoToSchool(type) || IsAfterSchool(type)))
        {
            return;
        }

        // An event without a target is counted under the empty id, unlike UpdateDateInfo, which
        // ignores it.
        var character = Character(info.TargetId ?? "");
        var counts = character.Count ??= new CharacterCounts();
        counts.EventInfo ??= new(StringComparer.Ordinal);
        counts.EventInfo[type] = counts.EventInfo.GetValueOrDefault(type) + 1;
        character.LastEventInfo = new LastEventInfo { EventType = type, Result = info.Result, Index = info.Index };
        if (HeroineSlot(info.TargetId) is { } slot)
        {
            // The slot is the accomplishment type and also the tens of the id: for HEROINE_B, slot
            // 1, a morning event gives 10 and an after-school event 11. Lunch and going out use
            // the endings 2 and 3.
            Accomplish(slot, (slot * 10) + (IsGoToSchool(type) ? 0 : 1));
        }
    }

    /// <summary>
    /// Keeps only the latest date, replacing the former record whole.
    /// </summary>
    public void UpdateDateInfo(EventInfo? info)
    {
        if (info?.TargetId is { } target)
        {
            Character(target).LastDateInfo = new LastDateInfo { PlaceId = info.Place, SpotIds = info.VisitSpotArr, Result = info.Result };
        }
    }

    /// <summary>
    /// Adds a season once per story: seeing story 4 in seasons 1, 1 and 3 leaves 1 and 3 in its
    /// list.
    /// </summary>
    public void UpdateGameStoryInfo(string targetId, int storyId, int season)
    {
        var stories = Character(targetId).CollectedStorys ??= [];
        if (!stories.TryGetValue(storyId, out var seasons))
        {
            stories[storyId] = seasons = [];
        }

        if (!seasons.Contains(season))
        {
            seasons.Add(season);
        }
    }

    public void UpdateGameClearInfo(string targetId, int endingId)
    {
        var endings = Character(targetId).CollectedEndings ??= [];
        // The check keeps ids unique, so reaching the same ending again changes nothing.
        if (!endings.Contains(endingId))
        {
            endings.Add(endingId);
        }
    }

    /// <summary>
    /// Counts any action code, but only code 2 reports further: accomplishment 301 for any target,
    /// and quests 210 to 212 for the three heroines.
    /// </summary>
    public void UpdatePhoneInfo(string targetId, uint phoneAction)
    {
        var counts = Character(targetId).Count ??= new CharacterCounts();
        counts.Phone ??= [];
        counts.Phone[phoneAction] = counts.Phone.GetValueOrDefault(phoneAction) + 1;
        if (phoneAction == 2)
        {
            Accomplish(30, 301);
            if (HeroineSlot(targetId) is { } slot)
            {
                CompleteQuest(210 + slot);
            }
        }
    }

    public void UpdateSuggestDateInfo(string targetId)
    {
        (Character(targetId).Count ??= new CharacterCounts()).SuggestDate++;
        Accomplish(30, 300);
    }

    public void UpdateLunchTimeInfo(string heroineId)
    {
        (Character(heroineId).Count ??= new CharacterCounts()).LunchTime++;
        // For HEROINE_C, slot 2, this completes quest 202 and accomplishment 22. Other characters
        // only have the lunch counted.
        if (HeroineSlot(heroineId) is { } slot)
        {
            CompleteQuest(200 + slot);
            Accomplish(slot, (slot * 10) + 2);
        }
    }

    /// <summary>
    /// The place and the companion are handled separately: a listed spot completes its quest even
    /// when the player goes alone. The quest numbers do not follow the order of the spot ids, so
    /// they are mapped one by one.
    /// </summary>
    public void UpdateGoOutInfo(string? spotId, string? heroineId)
    {
        int? quest = spotId switch
        {
            "05000" => 10,
            "05002" => 11,
            "05003" => 12,
            "05001" => 13,
            "05004" => 14,
            _ => null,
        };
        if (quest is { } q)
        {
            CompleteQuest(q);
        }

        // Stops before Character is called, so an outing alone creates no character entry.
        if (heroineId is null)
        {
            return;
        }

        (Character(heroineId).Count ??= new CharacterCounts()).GoOut++;
        if (HeroineSlot(heroineId) is { } slot)
        {
            CompleteQuest(100 + slot);
            Accomplish(slot, (slot * 10) + 3);
        }
    }

    /// <summary>The new last command; its run goes on when the same command follows itself.</summary>
    public void UpdateCommandInfo(string commandId, string? achievement, int dayPhase)
    {
        var commands = _info.CommandInfo ??= new CommandHistoryInfo();
        // Must be computed before the last command is replaced on the next line. Commands A, A, B
        // give runs of 1, 2 and 1, while the totals below become 2 for A and 1 for B.
        var run = commands.LastCommandInfo?.CommandId == commandId ? commands.LastCommandInfo.Count + 1 : 1;
        commands.LastCommandInfo = new LastCommandInfo { CommandId = commandId, Achievement = achievement, DayPhase = dayPhase, Count = run };
        commands.Count ??= new(StringComparer.Ordinal);
        commands.Count[commandId] = commands.Count.GetValueOrDefault(commandId) + 1;
    }

    /// <summary>
    /// Adds the amount under its kind. A sale reports its quest and accomplishment once per call,
    /// however many items were sold.
    /// </summary>
    public void UpdateInventoryInfo(string kind, int amount)
    {
        (_info.InventoryInfo ??= new CountHistoryInfo()).Add(kind, amount);
        if (kind == SOLD)
        {
            CompleteQuest(1);
            Accomplish(10, 105);
        }
    }

    /// <summary>
    /// A failed quest is not recorded at all.
    /// </summary>
    public void UpdateWeekQuestInfo(bool isSuccess)
    {
        if (isSuccess)
        {
            (_info.QuestInfo ??= new CountHistoryInfo()).Add(SUCCESS, 1);
            Accomplish(10, 104);
        }
    }

    /// <summary>
    /// Every kind is counted under its own name and reports the same accomplishment.
    /// </summary>
    public void UpdateGachaInfo(string kind)
    {
        (_info.GachaInfo ??= new CountHistoryInfo()).Add(kind, 1);
        Accomplish(10, 102);
    }

    public void UpdateAdInfo()
    {
        (_info.AdInfo ??= new ADHistoryInfo()).Count++;
        Accomplish(10, 103);
    }

    public void UpdateBoardGameInfo(string action)
    {
        (_info.BoardGameInfo ??= new CountHistoryInfo()).Add(action, 1);
        (int? Quest, int? Acc) done = action switch
        {
            BoardGameAction.GET_DROP_BOX => (315, 202),
            BoardGameAction.GO_ROUND => (313, 206),
            BoardGameAction.USE_ONE_DICE => (null, 200),
            BoardGameAction.USE_TWO_DICE => (null, 201),
            _ => (null, null),
        };
        // Actions outside the table are still counted above, but have two nulls here and report
        // nothing. One die reports accomplishment 200 and no quest; a drop box reports quest 315
        // and accomplishment 202.
        Complete(done.Quest, 20, done.Acc);
    }

    /// <summary>
    /// Only wins are stored, each under the type followed by "success", the key that
    /// GetMiniGameSuccessCount reads.
    /// </summary>
    public void UpdateMiniGameInfo(string type, bool isSuccess)
    {
        if (!isSuccess)
        {
            return;
        }

        (_info.MiniGameInfo ??= new CountHistoryInfo()).Add(type + SUCCESS, 1);
        (int? Quest, int? Acc) done = type switch
        {
            MiniGameResult.WIN_COUNT_GAME => (311, 204),
            MiniGameResult.WIN_SHUFFLE_GAME => (312, 203),
            MiniGameResult.ATTAIN_EAT_GAME_COMBO_10 => (null, 205),
            _ => (null, null),
        };
        Complete(done.Quest, 20, done.Acc);
    }

    /// <summary>
    /// A part-time work's start (not a bonus) counts it; a day's bonus is kept once taken, so a
    /// later report of the same day leaves the last-work record as it is.
    /// </summary>
    public void UpdateArbeitInfo(string arbeitType, bool isSuccess, string? dateString, bool isBuff)
    {
        var work = _info.ArbeitInfo ??= new ArbeitHistoryInfo();
        work.LastArbeitInfo ??= new(StringComparer.Ordinal);
        if (!work.LastArbeitInfo.TryGetValue(arbeitType, out var last))
        {
            work.LastArbeitInfo[arbeitType] = last = new LastArbeitInfo();
        }

        // True for a new day, or while the stored day has no success yet. A failure and then a
        // success on one day updates the record and completes the bonus quest; a second success
        // that day changes nothing. A first record starts without success, so it is filled in at
        // once.
        if (last.DateString != dateString || !last.IsSuccess)
        {
            (last.ArbeitType, last.IsSuccess, last.DateString) = (arbeitType, isSuccess, dateString);
            if (isSuccess && ArbeitQuests(arbeitType) is { } bonus)
            {
                CompleteQuest(bonus.Bonus);
            }
        }

        // Only the count and the work quest depend on this; the last-work record above is updated
        // for bonus reports as well.
        if (!isBuff)
        {
            work.Count ??= new(StringComparer.Ordinal);
            work.Count[arbeitType] = work.Count.GetValueOrDefault(arbeitType) + 1;
            if (ArbeitQuests(arbeitType) is { } done)
            {
                Complete(done.Work, 10, done.Acc);
            }
        }
    }

    /// <summary>
    /// Gives the bonus quest, the work quest and the accomplishment of a work type: a successful
    /// "sale" completes 225, and its counted work 224 and 101. Other types give null, so they are
    /// counted without any report.
    /// </summary>
    private static (int Bonus, int Work, int Acc)? ArbeitQuests(string arbeitType) =>
        arbeitType switch
        {
            "arbeit" => (227, 226, 106),
            "delivery" => (223, 222, 100),
            "sale" => (225, 224, 101),
            _ => null,
        };

    /// <summary>
    /// Keep in step with _goToSchoolTypes, which the sums per heroine are built from.
    /// </summary>
    private static bool IsGoToSchool(string type) => type is EventType.GOTO_SCHOOL or EventType.GOTO_SCHOOL_SPECIAL or EventType.GOTO_SCHOOL_FROM_PLAYER or EventType.GOTO_SCHOOL_FROM_HEROINE;

    private static bool IsAfterSchool(string type) => type is EventType.AFTER_SCHOOL or EventType.AFTER_SCHOOL_SPECIAL or EventType.AFTER_SCHOOL_FROM_PLAYER or EventType.AFTER_SCHOOL_FROM_HEROINE;

    // Heroines 01 to 03 are slots 0 to 2 of the quest and accomplishment tables.
    private static int? HeroineSlot(string? id) => id switch
    {
        CharacterID.HEROINE_A => 0,
        CharacterID.HEROINE_B => 1,
        CharacterID.HEROINE_C => 2,
        _ => null,
    };

    /// <summary>
    /// Reports whichever of the two ids is present; null means there is nothing of that sort to
    /// complete.
    /// </summary>
    private static void Complete(int? quest, int accType, int? accId)
    {
        if (quest is { } q)
        {
            CompleteQuest(q);
        }

        if (accId is { } a)
        {
            Accomplish(accType, a);
        }
    }

    // A history kept outside a running game, as a rules check builds one, tells no one.
    private static void CompleteQuest(int questId)
    {
        if (GameHost.IsRunning)
        {
            WeeklyQuestManager.Instance.CompleteQuest(questId);
        }
    }

    private static void Accomplish(int type, int id)
    {
        // The check comes before Instance is touched, so counters can be updated with no host
        // running.
        if (GameHost.IsRunning)
        {
            AccomplishmentManager.Instance.ConfirmComplete(type, id);
        }
    }

    /// <summary>
    /// Finds the character's record or adds an empty one, so it is for writers; queries use Find,
    /// which adds nothing.
    /// </summary>
    private CharacterHistoryInfo Character(string targetId)
    {
        var characters = _info.CharacterInfo ??= new(StringComparer.Ordinal);
        if (!characters.TryGetValue(targetId, out var character))
        {
            characters[targetId] = character = new CharacterHistoryInfo();
        }

        return character;
    }
}
