/*
 * Tests how the board game manager saves and restores a game, and how the dice chance grows with
 * bought buffs. The game and the dice level live under two separate keys, so a cleared game does
 * not take the dice level with it. Most tests write raw JSON or text under a key, let a new
 * manager load it and compare the result. StateGame and InventoryGame provide the storage, and the
 * shared collection keeps tests on it from running side by side.
 */
using Mirelune.Game.BoardGame;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;
using Mirelune.Game.Tests.Settings.Fixtures;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Tests.BoardGame;

[Collection(HostCollection.Name)]
public sealed class BoardGameManagerTests
{
    private const string Key = DataKey.GameContent.BOARD_GAME_INFO;
    private const string DiceKey = DataKey.GameContent.DICE_LEVEL_INFO;

    [Fact]
    public void A_new_game_starts_at_thirty_percent_and_saves_every_field()
    {
        using var game = new StateGame();
        var board = new BoardGameManager();
        board.Initialize();
        board.SaveBoardGameInfo();

        Assert.Equal(0, board.diceInfo.Lv);
        Assert.Equal((30, 0), (board.boardGameInfo.DiceProbability, board.boardGameInfo.InitDiceProbability));
        var saved = JObject.Parse(StateGame.Stored(Key)!);
        // Adding a field to the saved type changes this count, so the number has to be updated
        // along with it.
        Assert.Equal(23, saved.Count); // the 22 fields and "$id"
        Assert.Equal(JTokenType.Array, saved["fixedItemIds"]!.Type);
        Assert.Empty((JArray)saved["questArray"]!);
        // The key is matched letter for letter, so this spelling is part of the save format; a
        // renamed field would no longer find its value in stored games.
        Assert.True(((JObject)saved["enemyInfo"]!).ContainsKey("damgeParameter"));
    }

    /// <summary>
    /// Levels run from 0 to 5 and numbers outside are pulled to the nearer end: 9 becomes 5 and -2
    /// becomes 0. A quoted number still counts, while missing, empty or unreadable text gives level
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 0)]
    [InlineData("3", 3)]
    [InlineData("9", 5)]
    [InlineData("-2", 0)]
    [InlineData("\"4\"", 4)]
    [InlineData("lots", 0)]
    [InlineData("{", 0)]
    public void The_dice_level_is_read_within_its_table(string? stored, int level)
    {
        using var game = new StateGame();
        if (stored is not null)
        {
            GameDataDao.PutData(DiceKey, stored);
        }

        var board = new BoardGameManager();
        board.LoadDiceInfo();
        Assert.Equal(DiceConst.LEVEL_INFO[level], board.diceInfo);
    }

    [Fact]
    public void The_dice_level_is_saved_as_bare_digits_and_outlives_a_cleared_game()
    {
        using var game = new StateGame();
        var board = new BoardGameManager();
        board.SaveDice(DiceConst.LEVEL_INFO[4]);
        Assert.Equal("4", StateGame.Stored(DiceKey));

        board.Initialize();
        // A heroine id is what makes a saved game count as unfinished; with it set, LoadInfo on a
        // new manager returns true.
        board.boardGameInfo.HeroineId = "02";
        board.SaveBoardGameInfo();
        Assert.True(new BoardGameManager().LoadInfo());

        board.Clear();
        board.SaveBoardGameInfo();
        var again = new BoardGameManager();
        // The cleared game is no longer there to resume, yet BaseInfoLoad still brings back level
        // 4 from its own key.
        Assert.False(again.LoadInfo());
        again.BaseInfoLoad();
        Assert.Equal(4, again.diceInfo.Lv);
    }

    /// <summary>
    /// Fields missing from the JSON take defaults and do not count as damage: without
    /// initDiceProbability the base chance is 30. The last row shows that the base chance is read
    /// even when there is no game to resume.
    /// </summary>
    [Theory]
    [InlineData("""{"heroineId":"01","initDiceProbability":40}""", true, 40)]
    [InlineData("""{"heroineId":"01"}""", true, 30)]
    [InlineData("""{"heroineId":"","initDiceProbability":50}""", false, 50)]
    public void A_saved_game_resumes_with_its_base_chance(string stored, bool unfinished, int baseChance)
    {
        using var game = new StateGame();
        GameDataDao.PutData(Key, stored);
        var board = new BoardGameManager();
        Assert.Equal(unfinished, board.LoadInfo());
        Assert.Equal(baseChance, board.initDiceProbability);
        Assert.False(GameDataDao.HasBrokenData);
    }

    /// <summary>
    /// The rows are cut-off JSON, an object where a list belongs, text where a position belongs and
    /// a list in place of the whole game. LoadInfo returns false instead of throwing, and the text
    /// is kept unchanged under the damaged key.
    /// </summary>
    [Theory]
    [InlineData("{ \"heroineId\": \"01\", ")]
    [InlineData("""{"heroineId":"01","questArray":{"isComplete":true}}""")]
    [InlineData("""{"heroineId":"01","heroinePosition":"start"}""")]
    [InlineData("[]")]
    public void A_saved_game_that_cannot_be_read_is_no_game_and_marks_the_save(string stored)
    {
        using var game = new StateGame();
        GameDataDao.PutData(Key, stored);
        Assert.False(new BoardGameManager().LoadInfo());
        Assert.True(GameDataDao.HasBrokenData);
        Assert.Equal(stored, StateGame.Stored(SaveDamage.DamagedKey(Key)));
    }

    [Fact]
    public void Each_dice_buff_counts_once_a_game_and_the_chance_stops_at_a_hundred()
    {
        using var game = new StateGame();
        var board = new BoardGameManager();
        board.Initialize();

        Assert.True(board.UpgradeDiceBuffItem(530));
        // Item 530 adds 10 to the base chance of 30. The new base goes into the saved info too,
        // where it was 0 until now, and the current chance rises by the same 10.
        Assert.Equal((40, 40, 40), (board.initDiceProbability, board.boardGameInfo.InitDiceProbability, board.boardGameInfo.DiceProbability));
        Assert.False(board.UpgradeDiceBuffItem(530));
        board.boardGameInfo.DiceProbability = 95;
        Assert.True(board.UpgradeDiceBuffItem(531));
        // Item 531 adds 20. The base goes from 40 to 60, while the current chance would be 95 + 20
        // = 115 and is cut to 100.
        Assert.Equal((60, 100), (board.initDiceProbability, board.boardGameInfo.DiceProbability));
        // An item that is not a dice buff returns false and changes no chance, but its id is
        // recorded all the same, as the next assert shows.
        Assert.False(board.UpgradeDiceBuffItem(600));
        Assert.Equal([530, 531, 600], board.boardGameInfo.FixedItemIds);
    }

    [Fact]
    public void A_resumed_game_without_a_buff_list_still_takes_a_buff()
    {
        using var game = new StateGame();
        // The stored game has no fixedItemIds, so the manager must cope with an absent list before
        // it can record the buff. The chance then goes from 30 to 50.
        GameDataDao.PutData(Key, """{"heroineId":"03","diceProbability":30}""");
        var board = new BoardGameManager();
        board.LoadInfo();
        Assert.True(board.UpgradeDiceBuffItem(531));
        Assert.Equal(50, board.boardGameInfo.DiceProbability);
    }

    [Theory]
    [InlineData(new int[0], 30)]
    [InlineData(new[] { 530 }, 40)]
    [InlineData(new[] { 531 }, 50)]
    [InlineData(new[] { 530, 531 }, 60)]
    public void Only_the_buff_packages_the_player_owns_are_applied(int[] owned, int baseChance)
    {
        using var game = new StateGame();
        var board = new BoardGameManager();
        board.Initialize();

        // The array's Contains stands in for the inventory lookup. The result tells whether a buff
        // was newly applied, so the second call returns false and leaves the chance alone even
        // though the packages are still owned.
        Assert.Equal(owned.Length > 0, board.ApplyOwnedDiceBuffs(owned.Contains));
        Assert.Equal(baseChance, board.initDiceProbability);
        Assert.False(board.ApplyOwnedDiceBuffs(owned.Contains));
        Assert.Equal(baseChance, board.initDiceProbability);
    }

    [Fact]
    public void A_buff_package_counts_once_the_inventory_holds_it()
    {
        using var game = new InventoryGame().Load();
        var board = new BoardGameManager();
        board.Initialize();
        // Asking before the package is owned must not mark the buff as used; otherwise the same
        // call after the purchase would return false and the chance would stay at 30.
        Assert.False(board.ApplyOwnedDiceBuffs(BoardGameManager.OwnsPackageItem));

        game.Inventory.PushItem(BoardGameManager.DICE_PROBABILITY_UP_20, 1, "shop");
        Assert.True(board.ApplyOwnedDiceBuffs(BoardGameManager.OwnsPackageItem));
        Assert.Equal(50, board.initDiceProbability);
    }
}
