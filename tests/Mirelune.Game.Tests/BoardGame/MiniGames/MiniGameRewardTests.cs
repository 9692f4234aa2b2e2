/*
 * Checks how the mini games' results reach the player: levels, acting power, mire and rewards.
 * Each test builds a game, sets PlayerStatusManager.Instance, calls a static BoardPlayer method
 * and reads the same singleton back. The reward test also loads the game, since it looks in the
 * bag.
 */
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;

namespace Mirelune.Game.Tests.BoardGame.MiniGames;

[Collection(HostCollection.Name)]
public sealed class MiniGameRewardTests
{
    [Theory]
    [InlineData(0, -1, 0)]
    [InlineData(3, -1, 2)]
    [InlineData(7, 1, 8)]
    public void A_level_bowl_moves_the_level_by_one_but_never_below_zero(int level, int delta, int after)
    {
        using var game = new InventoryGame();
        PlayerStatusManager.Instance.artLevel = level;

        // The new level is returned as well as stored, and the experience within it ends at 0.
        // Level 0 with a change of -1 stays at 0.
        Assert.Equal(after, BoardPlayer.ChangeLevel(ParameterID.ART, delta));
        Assert.Equal((after, 0f), (PlayerStatusManager.Instance.artLevel, PlayerStatusManager.Instance.artExp));
    }

    [Fact]
    public void A_cost_takes_what_there_is_and_unlimited_acting_power_pays_nothing()
    {
        using var game = new InventoryGame();
        var status = PlayerStatusManager.Instance;
        // UpdateActingPower adds its argument, so passing the difference sets the power to exactly
        // 3.
        status.UpdateActingPower(3 - status.actingPower);
        // The return value is what was really taken: 3 out of the 5 asked for.
        Assert.Equal(3, BoardPlayer.UseActionPower(5));
        Assert.Equal(0, status.actingPower);

        status.mire = 40;
        BoardPlayer.UseMire(100);
        Assert.Equal(0f, status.mire);

        status.actingPowerInfinite = true;
        Assert.Equal(0, BoardPlayer.UseActionPower(5));
    }

    [Theory]
    [InlineData(BoardPlayer.MIRE, 500)]
    [InlineData(BoardPlayer.NIGHT_POINT, 5)]
    [InlineData(408, 2)]
    public void A_reward_goes_to_the_wallet_when_it_is_a_currency_and_to_the_bag_otherwise(int itemId, int count)
    {
        using var game = new InventoryGame().Load();
        var status = PlayerStatusManager.Instance;
        var (mire, np) = (status.mire, status.nightPoint);

        BoardPlayer.Obtain(itemId, count, "board_game");

        Assert.Equal(itemId == BoardPlayer.MIRE ? mire + count : mire, status.mire);
        Assert.Equal(itemId == BoardPlayer.NIGHT_POINT ? np + count : np, status.nightPoint);
        // Currencies must leave no item behind in the bag, while item 408 arrives there with its
        // full count.
        Assert.Equal(itemId is BoardPlayer.MIRE or BoardPlayer.NIGHT_POINT ? 0 : count, game.Inventory.GetItemCountById(itemId));
    }
}
