using Mirelune.Game.Flow.Data;
using Mirelune.Game.Inventory;
using Mirelune.Game.Settings;
using Mirelune.Game.Storage;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.BoardGame;

/// <summary>
/// The owner of one board game's record and of the dice level, which outlives games. The game flow
/// makes one at start to resume an unfinished game; the board scene makes a fresh one for a new game.
/// </summary>
public sealed class BoardGameManager
{
    public const string TAG = nameof(BoardGameManager);

    /// <summary>The dice buff packages the shop sells: +10 and +20 to the base chance.</summary>
    public const int DICE_PROBABILITY_UP_10 = 530;
    public const int DICE_PROBABILITY_UP_20 = 531;

    /// <summary>The smallest zoom the player can choose.</summary>
    public const float MIN_MAP_SCALE = 0.5f;

    public BoardGameManager() => initDiceProbability = DiceConst.INIT_PROBABILITY;

    public float mapScale { get; set; }

    public DiceInfo diceInfo { get; private set; }

    public BoardGameInfo boardGameInfo { get; private set; } = new();

    /// <summary>The working base chance of a roulette throw.</summary>
    public int initDiceProbability { get; private set; }

    /// <summary>A new game at the base chance.</summary>
    public void Initialize()
    {
        BaseInfoLoad();
        boardGameInfo = new BoardGameInfo(initDiceProbability);
    }

    public void BaseInfoLoad()
    {
        // A zoom never set (0) or out of the board's range starts the board at full size.
        var stored = LocalSettingManager.Instance.boardGameMapScale;
        mapScale = stored is >= MIN_MAP_SCALE and <= 1f ? stored : 1f;
        LoadDiceInfo();
    }

    /// <summary>The saved dice level; anything missing, unreadable or negative is level 0, and above 5 is 5.</summary>
    public void LoadDiceInfo() => diceInfo = DiceConst.Level(ReadDiceLevel(GameDataDao.GetData(DataKey.GameContent.DICE_LEVEL_INFO, "")));

    /// <summary>
    /// Reads the saved game; true when it is an unfinished one. A saved game that cannot be read is
    /// no game: its text is kept aside, uploads stop, and the day goes on without the board.
    /// </summary>
    public bool LoadInfo()
    {
        if (SavedValue.Read<BoardGameInfo>(DataKey.GameContent.BOARD_GAME_INFO) is not { } saved)
        {
            return false;
        }

        boardGameInfo = saved;
        initDiceProbability = Math.Max(DiceConst.INIT_PROBABILITY, saved.InitDiceProbability);
        return !string.IsNullOrEmpty(saved.HeroineId);
    }

    public void SaveBoardGameInfo() => GameDataDao.PutData(DataKey.GameContent.BOARD_GAME_INFO, boardGameInfo);

    /// <summary>Takes the level and writes it as bare digits.</summary>
    public void SaveDice(DiceInfo dice)
    {
        diceInfo = dice;
        GameDataDao.PutData(DataKey.GameContent.DICE_LEVEL_INFO, dice.Lv.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The dice level after the current one; all zero at the last.</summary>
    public DiceInfo GetNextDiceInfo() => diceInfo.Lv < DiceConst.MAX_LEVEL ? DiceConst.LEVEL_INFO[diceInfo.Lv + 1] : default;

    /// <summary>
    /// One attempt to raise the dice level, at the next level's chance; the caller pays its price.
    /// A success is saved and reported. At the last level every attempt fails.
    /// </summary>
    public bool UpdateDice(Engine.Timing.GameRandom random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var next = GetNextDiceInfo();
        if (random.Next(0, 100) >= next.UpdateProbability)
        {
            return false;
        }

        SaveDice(next);
        Platform.Analytics.AnalyticsLog.Instance.SendLogToServer("level_up", next.Lv.ToString(System.Globalization.CultureInfo.InvariantCulture), "dice");
        return true;
    }

    /// <summary>No game and no dice in memory; the saved dice level stays. Writes nothing.</summary>
    public void Clear()
    {
        diceInfo = default;
        boardGameInfo = new BoardGameInfo();
    }

    /// <summary>Applies a dice buff item once a game; false when it was applied already or is no buff.</summary>
    public bool UpgradeDiceBuffItem(int itemId)
    {
        var applied = boardGameInfo.FixedItemIds ??= [];
        if (applied.Contains(itemId))
        {
            return false;
        }

        applied.Add(itemId);
        var bonus = itemId switch
        {
            DICE_PROBABILITY_UP_10 => 10,
            DICE_PROBABILITY_UP_20 => 20,
            _ => 0,
        };
        if (bonus == 0)
        {
            return false;
        }

        initDiceProbability += bonus;
        boardGameInfo.InitDiceProbability = initDiceProbability;
        boardGameInfo.DiceProbability = Math.Clamp(boardGameInfo.DiceProbability + bonus, DiceConst.INIT_PROBABILITY, DiceConst.MAX_PROBABILITY);
        return true;
    }

    /// <summary>
    /// Applies the dice buff packages the player has bought and not yet applied to this game; a
    /// package the player does not own gives nothing. True when any was applied.
    /// </summary>
    public bool ApplyOwnedDiceBuffs(Func<int, bool> owns)
    {
        ArgumentNullException.ThrowIfNull(owns);
        var any = false;
        foreach (var id in (int[])[DICE_PROBABILITY_UP_10, DICE_PROBABILITY_UP_20])
        {
            any |= owns(id) && UpgradeDiceBuffItem(id);
        }

        return any;
    }

    /// <summary>Whether the player owns a package item, as the inventory knows it.</summary>
    public static bool OwnsPackageItem(int itemId) => InventoryManager.Instance.HasIvItem(itemId);

    private static int ReadDiceLevel(string? stored)
    {
        if (string.IsNullOrEmpty(stored))
        {
            return 0;
        }

        if (SaveShapes.Problem(DataKey.GameContent.DICE_LEVEL_INFO, stored) is { } problem)
        {
            // A level that does not read is lost, not the first: kept aside and never uploaded.
            SaveDamage.MarkBroken(DataKey.GameContent.DICE_LEVEL_INFO, stored, problem);
            return 0;
        }

        try
        {
            var text = JToken.Parse(stored) is JValue { Value: { } value } ? Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) : null;
            return int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var level) && level > 0 ? level : 0;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return 0;
        }
    }
}
