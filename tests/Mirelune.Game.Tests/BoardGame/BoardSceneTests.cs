using Mirelune.Game.BoardGame;
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.BoardGame.Hud;
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Status;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.BoardGame;

[Collection(HostCollection.Name)]
public sealed class BoardSceneTests
{
    [Fact]
    public void A_thousand_seeded_turns_play_through_the_scene_without_stalling()
    {
        using var board = new BoardHost(seed: 11);
        var player = PlayerStatusManager.Instance;
        player.actingPowerInfinite = true;
        player.ruby = 1_000_000;
        board.Open(new Dictionary<string, object?> { ["heroineId"] = "02" });
        var turns = 0;
        var games = 1;
        while (turns < Turns)
        {
            var presenter = board.Presenter!;
            var before = presenter.TurnsPlayed;
            board.Throw(turns % 3, 1 + (turns % 6)).Until(() => presenter.TurnsPlayed > before, 10);
            Assert.True(board.PlayOutTurn(), $"turn {turns} stalled on {string.Join(", ", presenter.Queue.Select(static e => e.GetCommandTag()))}");
            turns++;
            if (board.Game.GameTypes.Remove(GameNotification.NEXT_PHASE))
            {
                // A bomb ended the game and its rewards cleared it: a new game starts.
                Assert.False(new BoardGameManager().LoadInfo());
                board.Reopen(new Dictionary<string, object?> { ["heroineId"] = "02" });
                games++;
            }
        }

        Assert.True(board.Host.Problems.Seen.Count == 0, string.Join("\n", board.Host.Problems.Seen.Take(8)));
        // Over so many turns the bomber has blown the piece off the board more than once, and night points were won.
        Assert.True(games >= 2, $"{games} games");
        Assert.True(player.nightPoint > 0);
    }

    [Theory]
    [InlineData(new int[0], "")]
    [InlineData(new[] { 530 }, "Dice +10%")]
    [InlineData(new[] { 530, 531 }, "Dice +30%")]
    public void A_board_takes_only_the_dice_buffs_the_player_owns(int[] owned, string shown)
    {
        using var board = new BoardHost();
        foreach (var item in owned)
        {
            InventoryManager.Instance.PushItem(item, 1, "test");
        }

        board.Open(null);
        var info = board.Presenter!.Model!.Info;
        Assert.Equal(shown, board.Presenter.Hud!.DiceBuffText);
        Assert.Equal(owned, info.FixedItemIds);
        Assert.Equal(30 + (owned.Contains(530) ? 10 : 0) + (owned.Contains(531) ? 20 : 0), info.DiceProbability);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_clears_the_board_and_the_day_goes_on_with_or_without_a_throw(bool thrown)
    {
        using var board = new BoardHost();
        PlayerStatusManager.Instance.ruby = 500;
        board.Open(null);
        var presenter = board.Presenter!;
        var bag = InventoryManager.Instance;
        if (thrown)
        {
            presenter.OnDiceThrown(2, 3);
            Assert.True(board.PlayOutTurn());
            presenter.Model!.Info.CouponCount = 2;
            presenter.Model.Info.ItemCount = 3;
        }

        var coupons = bag.GetItemCountById(FixedItemID.LULLABY_COUPON);
        var held = Rewards(bag);

        board.Press(UIView.TAG_EXIT_BTN);
        board.PressDialogButton("button_no");
        Assert.True(new BoardGameManager().LoadInfo());
        Assert.DoesNotContain(GameNotification.NEXT_PHASE, board.Game.GameTypes);

        board.Press(UIView.TAG_EXIT_BTN);
        board.PressDialogButton("button_yes");
        board.Until(() => board.Game.GameTypes.Contains(GameNotification.NEXT_PHASE), 600);
        Assert.False(new BoardGameManager().LoadInfo());

        // A played game leaves through its rewards: the coupons and what the three boxes held reach the bag.
        Assert.Equal(coupons + (thrown ? 2 : 0), bag.GetItemCountById(FixedItemID.LULLABY_COUPON));
        Assert.Equal(held + (thrown ? 3 : 0), Rewards(bag));
    }

    [Fact]
    public void A_board_left_before_its_rewards_opens_only_the_rewards_at_the_next_start()
    {
        using var board = new BoardHost();
        GameDataDao.PutData(DataKey.GameContent.BOARD_GAME_INFO, """{"heroineId":"03","isGoOut":true,"isPlaying":true,"heroinePosition":9}""");
        var saved = new BoardGameManager();
        Assert.True(saved.LoadInfo());

        board.Host.Scenes.Load(BoardHost.Home);
        board.Until(() => board.Controller.GetSceneContext()?.ScenePresenter?.IsStarted == true);
        board.Controller.GetSceneContext()!.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.BoardGameScene, new Dictionary<string, object?> { ["manager"] = saved })));

        // The back key while the rewards are on their way asks nothing: there is no game left to leave.
        board.Until(() => board.Presenter?.IsStarted == true, 600);
        Assert.True(board.Presenter!.OnBackPressed());
        board.Host.Step();
        Assert.Null(((BaseSceneContext)board.Controller.GetSceneContext()!).DialogManager.GetDialogInStack(DialogIds.SimpleDialog));

        board.Until(() => board.Game.GameTypes.Contains(GameNotification.NEXT_PHASE), 600);

        Assert.False(board.Presenter?.IsReady ?? false);
        Assert.False(new BoardGameManager().LoadInfo());
    }

    private static int Rewards(InventoryManager bag) => EndRewardTable.ITEM_INFOS.Select(static r => r.ItemId).Distinct().Sum(bag.GetItemCountById);

    private const int Turns = 1000;
}
