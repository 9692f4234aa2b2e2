/*
 * Plays purchases against a real test server, with a proxy that loses or holds the traffic on the
 * purchase path, and checks that ruby, inventory and server mail agree afterwards. A first game
 * buys through the proxy and is disposed; later games open the same store folder with the same
 * token but talk to the server directly, and settle what was left open. Buy starts each purchase
 * and returns a function that reads its outcome.
 */
using Mirelune.Game.Platform.Store;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Gacha.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Shop;

/// <summary>A Moon Kiosk purchase whose traffic is lost, or whose game is stopped half-way, is paid, added and mailed exactly once.</summary>
[Collection(HostCollection.Name)]
public sealed class InterruptedPurchaseTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    // The first heroine's yukata: 350 ruby, and the server mails the costume in it.
    private const int Yukata = 503;
    private const int YukataCostume = 107;
    /// <summary>
    /// Enough for one yukata but not two: a single booking leaves 400 - 350 = 50.
    /// </summary>
    private const float RubyBefore = 400;

    public static TheoryData<DropMode> Cases => new() { DropMode.Request, DropMode.Reply, DropMode.HoldReply };

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task Nothing_is_lost_or_booked_twice(DropMode mode)
    {
        // The mode is part of the sign-in name, giving each case its own account, so mail from one
        // cannot be counted in another.
        var token = await server.SignInAsync($"lossy-purchase-{mode}");
        var folder = server.NewStoreFolder();
        using (var proxy = new DroppingProxy(server.BaseUrl) { Path = "purchase", Mode = mode })
        using (var game = new EconomyGame(folder, proxy.BaseUrl, token))
        {
            game.Player.Ruby = RubyBefore;
            // The balance has to be in the store before the purchase, because the next game reads
            // it from there.
            PlayerStatusManager.Instance.Save();
            var outcome = Buy(game, Yukata);

            // A lost request or answer fails the purchase; a held answer is one the server gave while the game was being stopped.
            game.Until(() => mode == DropMode.HoldReply ? proxy.Relayed > 0 : outcome() is not null, 3000);
            // Without an answer, nothing is booked on the device: neither the ruby nor the item
            // has moved.
            Assert.Equal(RubyBefore, game.Player.Ruby);
            Assert.Equal(0, game.Inventory.GetItemCountById(Yukata));
        }

        // The first start settles the open purchase; the second shows that settling is not
        // repeated, with 50 ruby and one item both times.
        for (var start = 0; start < 2; start++)
        {
            using var game = new EconomyGame(folder, server.BaseUrl, token).Settle();
            Assert.Equal(RubyBefore - 350, game.Player.Ruby);
            Assert.Equal(1, game.Inventory.GetItemCountById(Yukata));
        }

        Assert.Single(await ServerMail.WaitingAsync(server, token), m => m.ItemId == YukataCostume);
    }

    [Fact]
    public async Task A_purchase_tried_again_after_a_lost_answer_is_the_same_purchase()
    {
        var token = await server.SignInAsync("purchase-again");
        using var proxy = new DroppingProxy(server.BaseUrl) { Path = "purchase", Mode = DropMode.Reply };
        using var game = new EconomyGame(server.NewStoreFolder(), proxy.BaseUrl, token);
        game.Player.Ruby = RubyBefore;
        var first = Buy(game, Yukata);
        game.Until(() => first() is not null, 3000);
        Assert.Equal(PurchaseManager.PurchaseResultFail, first());

        // The same game now gets its answers through. The server saw the first attempt too, so one
        // charge and one mail show that it took both as a single purchase.
        proxy.Mode = DropMode.None;
        var again = Buy(game, Yukata);
        game.Until(() => again() is not null, 3000);

        Assert.Equal(PurchaseManager.PurchaseResultSuccess, again());
        Assert.Equal(RubyBefore - 350, game.Player.Ruby);
        Assert.Single(await ServerMail.WaitingAsync(server, token), m => m.ItemId == YukataCostume);
    }

    [Fact]
    public async Task A_signed_in_player_is_booked_before_the_client_has_named_itself()
    {
        using var game = new EconomyGame(server.NewStoreFolder(), server.BaseUrl, await server.SignInAsync("purchase-no-agent"));
        // Cleared after the game is built and signed in, so the purchase goes out with a token but
        // no user agent.
        HttpRequestManager.Instance.userAgent = null;
        game.Player.Ruby = RubyBefore;

        var outcome = Buy(game, Yukata);
        game.Until(() => outcome() is not null, 3000);

        Assert.Equal(PurchaseManager.PurchaseResultSuccess, outcome());
        Assert.Equal(RubyBefore - 350, game.Player.Ruby);
    }

    /// <summary>
    /// Starts buying one item and returns at once. The returned function gives null until the
    /// manager reports a result, so callers must step the game while polling it. The handler is
    /// attached before BuyItem so that an early result is caught, and the desktop store is set to
    /// report no error.
    /// </summary>
    private static Func<string?> Buy(EconomyGame game, int itemId)
    {
        string? outcome = null;
        DesktopStore.Instance.Decide = static _ => StoreErrorReason.None;
        PurchaseManager.Instance.Initialize();
        PurchaseManager.Instance.ResultEventCallback += (result, _) => outcome = result;
        PurchaseManager.Instance.BuyItem(AllItemsData.Instance.GetItemInfo(itemId), StoreID.MIRE_SHOP, 1);
        return () => outcome;
    }
}
