using Mirelune.Engine.Timing;
using Mirelune.Game.Conversations;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;

namespace Mirelune.Game.BoardGame.Scene;

/// <summary>
/// The board scene's model and the one door to the game: it lays out a new board or takes over a
/// resumed one, and the turn, the presenter and the dialogs read and change the record, the
/// player's resources, quests and conversations only through it.
/// </summary>
public sealed partial class BoardGameSceneModel(GameRandom random) : SceneModel
{
    public const string DEFAULT_HEROINE = "01";
    public const string PARAM_MANAGER = "manager";
    public const string PARAM_HEROINE_ID = "heroineId";

    /// <summary>The corridor squares, where drops fall and the rival stands.</summary>
    public static readonly IReadOnlyList<int> CORRIDORS = [2, 6, 10, 14, 18, 22, 26, 30];

    private BoardGameConversation? _conversation;

    public GameRandom Random { get; } = random;

    public BoardGameManager manager { get; private set; } = new();

    public DropItemData dropItemData { get; private set; } = new(false);

    public EnemyData enemyData { get; private set; } = new(EnemyData.DEFAULT_DAMAGE);

    public List<int> availableDropPositions { get; } = [];

    /// <summary>The quest completed most recently, for the quest dialog.</summary>
    public int completeQuestIndex { get; set; }

    /// <summary>The tab the quest dialog opens on: the quest completed since it was last opened, else the first.</summary>
    public int TakeCompleteQuestIndex()
    {
        var index = completeQuestIndex;
        completeQuestIndex = 0;
        return index;
    }

    public BoardGameInfo Info => manager.boardGameInfo;

    public string heroineId => Info.HeroineId ?? DEFAULT_HEROINE;

    public bool isInfinityAP => PlayerStatusManager.Instance.actingPowerInfinite;

    public float mapScale => manager.mapScale;

    public DiceInfo diceInfo { get; private set; }

    public int initDiceProbability => manager.initDiceProbability;

    /// <summary>
    /// Lays out the board. <paramref name="param"/> is the scene's user parameter: a map with a
    /// resumed "manager", or a "heroineId" for a new game; anything else is a new game for "01".
    /// </summary>
    public void Initialize(object? param, ScenePresenter? presenter, Action? modelEventCallBack)
    {
        dropItemData = new DropItemData(isInfinityAP);
        enemyData = new EnemyData(isInfinityAP ? 0 : EnemyData.DEFAULT_DAMAGE);
        availableDropPositions.Clear();
        availableDropPositions.AddRange(CORRIDORS);
        var map = param as IReadOnlyDictionary<string, object?> ?? (param as IDictionary<string, object?>)?.AsReadOnly();
        if (map?.GetValueOrDefault(PARAM_MANAGER) is BoardGameManager resumed)
        {
            Resume(resumed);
        }
        else
        {
            NewGame(map?.GetValueOrDefault(PARAM_HEROINE_ID) as string is { Length: > 0 } id ? id : DEFAULT_HEROINE);
        }

        diceInfo = manager.diceInfo;
        if (isInfinityAP)
        {
            SetDiceInfoByInfinityAp();
        }

        if (presenter is null)
        {
            modelEventCallBack?.Invoke();
            return;
        }

        _conversation = new BoardGameConversation();
        _conversation.Initialize(presenter, modelEventCallBack);
    }

    public void BoardGameInfoSave() => manager.SaveBoardGameInfo();

    public void BoardGameInfoClear()
    {
        manager.Clear();
        BoardGameInfoSave();
    }

    public void SaveScale(float scale)
    {
        manager.mapScale = scale;
        Settings.LocalSettingManager.Instance.boardGameMapScale = scale;
    }

    /// <summary>With unlimited acting power a throw costs none; never saved.</summary>
    public void SetDiceInfoByInfinityAp() => diceInfo = diceInfo with { UseOneDice = 0, UseTwoDice = 0 };

    /// <summary>Takes the dice level again after the shop may have raised it.</summary>
    public void RefreshDiceInfo()
    {
        diceInfo = manager.diceInfo;
        if (isInfinityAP)
        {
            SetDiceInfoByInfinityAp();
        }
    }

    public EnemyInfo GetEnemyInfo() => Info.EnemyInfo ??= new EnemyInfo();

    public void SetEnemyInfo(EnemyInfo enemy) => Info.EnemyInfo = enemy;

    public void CompleteQuest(int index)
    {
        completeQuestIndex = index;
        if (Info.QuestArray is { } quests && index < quests.Count)
        {
            quests[index].IsComplete = true;
            quests[index].IsNeedCompleteMotion = true;
        }
    }

    /// <summary>The quests not yet complete: the move quest while its marker stands, the removal quest until the first enemy goes.</summary>
    public int OpenQuestCount()
    {
        var quests = Info.QuestArray ?? [];
        bool Done(int index) => index < quests.Count && quests[index].IsComplete;
        return (Info.QuestPosition >= 1 && !Done(QuestConst.TYPE_MOVE) ? 1 : 0) + (Info.EnemyRemoveCount == 0 && !Done(QuestConst.TYPE_REMOVE) ? 1 : 0);
    }

    /// <summary>Evil enemies come at even removal counts and bombers at odd ones; these are the first of each kind.</summary>
    public static bool isEnemyFirst(EnemyInfo info, int totalRemoveCount) =>
        info?.EnemyType == EnemyData.TYPE_EVIL ? totalRemoveCount == 0 : totalRemoveCount == 1;

    public List<ConversationInfo> GetConversation(string type)
    {
        if (_conversation is not { } c)
        {
            return [];
        }

        var enemy = GetEnemyInfo();
        return type switch
        {
            BoardGameConversation.TYPE_COUNT_GAME_INTRO_CONVERSATION => c.GetCountGameIntroConversation(heroineId, Info.EnemyHeroineId ?? ""),
            BoardGameConversation.TYPE_LOTTERY_SHOP_CONVERSATION => c.GetLotteryShopConversation(heroineId, GetNightPoint()),
            BoardGameConversation.TYPE_APPEARANCE_ENEMY_CONVERSATION => c.GetAppearanceEnemyCoversation(heroineId, enemy.EnemyType ?? "", isEnemyFirst(enemy, Info.EnemyRemoveCount)),
            BoardGameConversation.TYPE_REMOVE_ENEMY_CONVERSATION => c.GetRemoveEnemyConversation(heroineId, enemy.EnemyType ?? "", isEnemyFirst(enemy, Info.EnemyRemoveCount - 1)),
            BoardGameConversation.TYPE_RELEASE_CONVERSATION => c.GetReleaseByEnemyConversation(heroineId),
            BoardGameConversation.TYPE_EXIT_CONVERSATION => c.GetExitConversation(heroineId),
            _ => [],
        };
    }

    private void Resume(BoardGameManager resumed)
    {
        manager = resumed;
        manager.BaseInfoLoad();
        var enemy = GetEnemyInfo();
        if (enemy.Hp >= 1 && enemy.EnemyType is null)
        {
            enemy.EnemyType = Info.EnemyRemoveCount % 2 == 0 ? EnemyData.TYPE_EVIL : EnemyData.TYPE_BOMBER;
        }

        foreach (var drop in Info.DropItemArray ?? [])
        {
            availableDropPositions.Remove(drop.GridIndex);
        }

        if (Info.EnemyHeroinePosition > 0)
        {
            availableDropPositions.Remove(Info.EnemyHeroinePosition);
        }
    }

    private void NewGame(string id)
    {
        manager = new BoardGameManager();
        manager.Initialize();
        Info.HeroineId = id;
        Info.HeroinePosition = 0;
        Info.RemainCreateEnemyCount = 3;
        Info.QuestArray = [];
        foreach (var sets in QuestConst.OBTAINMENT_ITEMS)
        {
            Info.QuestArray.Add(new QuestInfo([Random.Next(0, sets[0].Count), Random.Next(0, sets[1].Count), 0]));
        }

        var classrooms = Enumerable.Range(0, 16).Select(static i => (2 * i) + 1).ToList();
        Info.QuestPosition = PickAndRemove(classrooms);
        Info.LotteryShopPosition = PickAndRemove(classrooms);
        var connected = HeroineStatusManager.Instance.GetConnectedHeroineInfo();
        if (connected.Count > 1)
        {
            Info.EnemyHeroinePosition = PickAndRemove(availableDropPositions);
            var rivals = connected.Select(static h => h.CharacterId).Where(c => c != id).ToList();
            Info.EnemyHeroineId = rivals.Count > 1 ? rivals[Random.Next(0, rivals.Count)] : rivals.FirstOrDefault();
        }

        BoardGameInfoSave();
    }

    private int PickAndRemove(List<int> from)
    {
        var i = Random.Next(0, from.Count);
        var picked = from[i];
        from.RemoveAt(i);
        return picked;
    }
}
