/*
 * Drives GachaManager against a game server and checks the price of a repeat, the odds list, a
 * granted draw and a draw that fails at the mailbox. The async tests each start an EconomyGame
 * through StartAsync, under an account name of their own, and it subscribes _events to the manager
 * before the test acts. A draw then runs while the game is stepped, and its outcome is read from
 * the recorded events and the player's Ruby.
 */
using Mirelune.Game.Gacha;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Gacha.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Gacha;

[Collection(HostCollection.Name)]
public sealed class GachaManagerTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the list starts empty while the
    /// server fixture is shared.
    /// </summary>
    private readonly List<GachaEvent> _events = [];

    /// <summary>
    /// Halves go to the even neighbour: 55 gives 49.5 and so 50, but 45 gives 40.5 and so 40.
    /// Rounding halves up would turn 45, 25 and 5 into 41, 23 and 5.
    /// </summary>
    [Theory]
    [InlineData(60, 54)]
    [InlineData(600, 540)]
    [InlineData(55, 50)]
    [InlineData(45, 40)]
    [InlineData(25, 22)]
    [InlineData(15, 14)]
    [InlineData(5, 4)]
    public void A_repeat_costs_nine_tenths_rounded_half_to_even(int price, int repeat) =>
        Assert.Equal(repeat, GachaPrices.RetryPrice(price));

    [Fact]
    public async Task Each_start_builds_the_odds_afresh_without_the_first_item_row()
    {
        using var game = await StartAsync("odds");
        var file = Path.Combine(EconomyGame.Catalogues, "gacha-event.json");
        GachaManager.Instance.Initialize(file);

        var info = GachaManager.Instance.GachaEventInfo!;
        // Costumes come first and items after them, so index costumeTable.Count is the first item
        // place. It holds itemTable[1], which shows that row 0 is the one left out.
        Assert.Equal(info.costumeTable!.Count + info.itemTable!.Count - 1, GachaManager.Instance.ProbabilityList!.Count);
        Assert.Equal(info.itemTable[1].rate, GachaManager.Instance.ProbabilityList[info.costumeTable.Count].rate);

        // A catalogue that is missing must clear the earlier load, not leave its odds in use.
        GachaManager.Instance.Initialize(Path.Combine(EconomyGame.Catalogues, "missing.json"));
        Assert.Null(GachaManager.Instance.GachaEventInfo);
        Assert.Null(GachaManager.Instance.ProbabilityList);
    }

    [Fact]
    public async Task A_draw_with_no_costume_owned_is_granted_and_announced_after_the_minimum_second()
    {
        using var game = await StartAsync("one-second");
        game.Player.Ruby = 100;
        var mire = game.Player.Mire;

        GachaManager.Instance.AsyncGetGachaResultInfo(1, [], isRetry: false);
        var steps = 0;
        game.Until(() =>
        {
            // The condition counts its own checks as frames: at 60 a second, 60 to 90 means 1 to
            // 1.5 seconds.
            steps++;
            return _events.Exists(static e => e.type == GachaEvent.RESULT_GACHA);
        });

        Assert.InRange(steps, 60, 90);
        var result = _events.Single(static e => e.type == GachaEvent.RESULT_GACHA);
        var prize = Assert.Single(Assert.IsType<GachaResultItemInfo[]>(result.data));
        Assert.Equal(40f, game.Player.Ruby);
        // Item 700 is paid into the Mire balance, while any other prize goes to the inventory.
        Assert.True(prize.itemId == 700 ? game.Player.Mire == mire + prize.count : game.Inventory.GetItemCountById(prize.itemId) >= 1);
        Assert.Contains("gachaStateNone", GameDataDao.GetData(DataKey.GameContent.GACHA_PROGRESS_INFO, ""), StringComparison.Ordinal);

        game.Until(() => _events.Exists(static e => e.type == GachaEvent.UPDATE_GACHA_EVENT_INFO));
        Assert.True(_events.Last().result);
    }

    [Fact]
    public async Task A_mailbox_that_cannot_be_asked_fails_the_draw_before_anything_is_sent_or_saved()
    {
        using var game = await StartAsync("no-mailbox", new Uri("http://127.0.0.1:9/"));
        game.Player.Ruby = 100;

        GachaManager.Instance.RequestDraw(1, isRetry: false);
        game.Until(() => _events.Count > 0, 3000);

        Assert.False(Assert.Single(_events).result);
        Assert.Null(GachaManager.Instance.PendingDraw);
        Assert.Equal(100f, game.Player.Ruby);
    }

    private async Task<EconomyGame> StartAsync(string uid, Uri? root = null)
    {
        // Signing in goes to the real server even when root sends the game elsewhere, so the token
        // is valid and only the game's own calls fail.
        var game = new EconomyGame(server.NewStoreFolder(), root ?? server.BaseUrl, await server.SignInAsync("gacha-" + uid));
        GachaManager.Instance.GachaEventHendler += _events.Add;
        return game;
    }
}
