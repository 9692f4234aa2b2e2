/*
 * Checks the board's rules on the model alone, with no scene running. Tests that need the store or
 * the status singletons open a StateGame first and initialize the managers before the model reads
 * them. The model draws its chances from a GameRandom with a fixed seed, so a failing case repeats
 * exactly. What was written to the store is verified through a second BoardGameManager, which has
 * to load it afresh.
 */
using Mirelune.Engine.Timing;
using Mirelune.Game.BoardGame;
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.Status;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Settings.Fixtures;

namespace Mirelune.Game.Tests.BoardGame;

[Collection(HostCollection.Name)]
public sealed class BoardModelTests
{
    /// <summary>
    /// With nobody connected the board falls back to heroine "01"; with "01" and "03" connected and
    /// "01" playing, "03" is left to be the rival.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "01", 0)]
    [InlineData(new[] { "02" }, "02", 0)]
    [InlineData(new[] { "01", "03" }, "01", 1)]
    public void A_new_board_has_its_marks_on_classrooms_and_a_rival_only_with_a_second_heroine(string[] connected, string heroine, int rivals)
    {
        using var game = new StateGame();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        foreach (var id in connected)
        {
            HeroineStatusManager.Instance.AddHeroineConnection(id);
        }

        // The marks are placed by chance, so the rules are checked over twenty different seeds
        // instead of one lucky draw.
        for (var seed = 1UL; seed <= 20; seed++)
        {
            var model = new BoardGameSceneModel(new GameRandom(seed));
            model.Initialize(connected.Length == 0 ? null : new Dictionary<string, object?> { ["heroineId"] = heroine }, null, null);
            var info = model.Info;
            Assert.Equal(heroine, info.HeroineId);
            Assert.True(info.QuestPosition % 2 == 1 && info.LotteryShopPosition % 2 == 1 && info.QuestPosition != info.LotteryShopPosition);
            Assert.Equal(3, info.RemainCreateEnemyCount);
            Assert.Equal(2, info.QuestArray!.Count);
            // A position above 0 means a rival stands on the board; it is turned into 1 or 0 to
            // compare with the row's count.
            Assert.Equal(rivals, info.EnemyHeroinePosition > 0 ? 1 : 0);
            if (rivals > 0)
            {
                Assert.Equal("03", info.EnemyHeroineId);
                Assert.Contains(info.EnemyHeroinePosition, BoardGameSceneModel.CORRIDORS);
                Assert.DoesNotContain(info.EnemyHeroinePosition, model.availableDropPositions);
            }
        }

        // The test calls no save itself, so a board found here was written by the model's
        // Initialize.
        Assert.True(new BoardGameManager().LoadInfo());
    }

    [Fact]
    public void A_resumed_board_keeps_its_drops_and_rival_off_the_free_corridors_and_names_its_enemy()
    {
        using var game = new StateGame();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        // The saved enemy has hp but no type, so the bomber asserted below is worked out by the
        // code and not read from the save.
        GameDataDao.PutData(DataKey.GameContent.BOARD_GAME_INFO, """
            {"heroineId":"02","enemyHeroinePosition":14,"enemyRemoveCount":3,"enemyInfo":{"hp":500},
             "dropItemArray":[{"type":"np","quantity":5,"gridIndex":6},{"type":"ruby","quantity":15,"gridIndex":30}]}
            """);
        var saved = new BoardGameManager();
        Assert.True(saved.LoadInfo());

        var model = new BoardGameSceneModel(new GameRandom(1));
        model.Initialize(new Dictionary<string, object?> { ["manager"] = saved }, null, null);

        // The drops take 6 and 30 and the rival takes 14, so these three are missing from the free
        // corridors.
        Assert.Equal([2, 10, 18, 22, 26], model.availableDropPositions);
        Assert.Equal(EnemyData.TYPE_BOMBER, model.GetEnemyInfo().EnemyType);
        Assert.Equal("02", model.heroineId);
    }

    [Theory]
    [InlineData("evil", 0, true)]
    [InlineData("evil", 2, false)]
    [InlineData("bomber", 1, true)]
    [InlineData("bomber", 3, false)]
    public void The_first_enemy_of_each_kind_is_told_apart(string kind, int removed, bool first) =>
        Assert.Equal(first, BoardGameSceneModel.isEnemyFirst(new EnemyInfo { EnemyType = kind }, removed));

    [Fact]
    public void The_quest_dialog_opens_once_on_the_quest_just_completed_then_on_the_first()
    {
        using var game = new StateGame();
        var model = new BoardGameSceneModel(new GameRandom(3));
        model.Info.QuestArray = [new([0, 0, 0]), new([0, 0, 0])];

        model.CompleteQuest(1);
        Assert.Equal(1, model.TakeCompleteQuestIndex());
        // Taking the index resets it to 0, which is also the index of the first quest.
        Assert.Equal(0, model.TakeCompleteQuestIndex());
        Assert.True(model.Info.QuestArray[1] is { IsComplete: true, IsNeedCompleteMotion: true });
    }

    [Fact]
    public void Rewards_pay_by_type_and_the_dice_level_rises_until_the_last()
    {
        using var game = new StateGame();
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        var player = PlayerStatusManager.Instance;
        player.nightPoint = 0;
        var model = new BoardGameSceneModel(new GameRandom(3));
        model.ObtainItem("np", 20);
        // An item box must not pay night points: the total below stays at the 20 from "np".
        model.ObtainItem("itembox", 3);
        Assert.Equal(20, player.nightPoint);

        // Level 1 is reached for sure: saved, and in use by the throws at once.
        Assert.True(model.UpdateDice());
        Assert.Equal(1, model.diceInfo.Lv);
        // A fresh manager shows that the level reached the store and not just the model's memory.
        var reread = new BoardGameManager();
        reread.LoadDiceInfo();
        Assert.Equal(1, reread.diceInfo.Lv);

        // Writes the last level directly instead of climbing to it, so that the next rise has
        // nowhere to go.
        model.manager.SaveDice(DiceConst.LEVEL_INFO[DiceConst.MAX_LEVEL]);
        Assert.False(model.UpdateDice());
        Assert.Equal(DiceConst.MAX_LEVEL, model.manager.diceInfo.Lv);
    }
}
