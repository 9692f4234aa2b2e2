/*
 * Checks how the inventory keeps costumes when the market is on or off: which shelf they stand on,
 * how deposits and retrievals move them, and which ones count as owned. The deposit shelf and the
 * market list run side by side by position, and Shelf prints both together so that one string
 * shows whether they still agree. Answers from the server come back through callbacks, so a test
 * starts a call, steps the game with Until, and then reads what the callback stored. Some tests
 * talk to the fixture's server and others to a StubServer with a fixed reply.
 */
using Mirelune.Game.Inventory;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Inventory;

/// <summary>
/// xUnit makes one ServerFixture for the class and its tests share it, so each test that signs in
/// uses a name of its own. Classes in the same collection do not run beside each other, which
/// matters because the managers are reached through static instances.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class CostumeListTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    private const string Deposit = InventoryCategoryType.CATEGORY_AVAILABLE_DEPOSIT;

    /// <summary>
    /// With the market off, costume 104 falls to the catch-all shelf and the deposit shelf is
    /// empty, so position 0 of the market list has nothing to give.
    /// </summary>
    [Fact]
    public void Without_the_market_costumes_stay_with_the_others()
    {
        using var game = new InventoryGame().Load();
        game.Inventory.PushItem(104, 1, "");

        Assert.False(game.Inventory.CheckAvailableKelvoMarketItem(104));
        Assert.Empty(game.Inventory.GetItemListByType(Deposit)!);
        Assert.Null(game.Inventory.GetKelvoItemInfo(0));
        Assert.Contains(104, game.Inventory.GetItemListByType(InventoryCategoryType.CATEGORY_ELSE)!);
    }

    [Fact]
    public async Task The_deposit_shelf_follows_the_market_through_deposits_out_box_and_retrievals()
    {
        var token = await server.SignInAsync("market-shelf");
        using var game = new InventoryGame(market: true, serverRoot: server.BaseUrl, accessToken: token).Load();
        game.Inventory.PushItem(104, 1, "");
        game.Inventory.PushItem(139, 1, "");
        Assert.Equal(11, game.Inventory.CATEGORY_SORT.Count);
        // Nothing after the colon means the costume is held and has no market id. The order is by
        // falling id, not by arrival: 108 comes in last below and still lands between 139 and 104.
        Assert.Equal("139:,104:", Shelf(game));
        Assert.Equal([139, 104], game.Inventory.GetHasInventoryCostumeIdList()[^2..]);

        // A costume deposited elsewhere appears from the out box, once however often it is merged.
        var deposited = false;
        // Deposits straight through the server call, past this inventory, which therefore learns
        // of 108 only by merging the out box.
        APICallHelper.DepositItem("deposit-108", 108, APICallHelper.NewRequestId(), _ => deposited = true, _ => { });
        game.Until(() => deposited);
        // Cleared so that the count below covers the two merges alone: both answer 1, yet they
        // raise one event between them.
        game.Events.Clear();
        Assert.Equal(1, Merge(game));
        Assert.Equal(1, Merge(game));
        Assert.Single(game.Events);
        Assert.Matches("^139:,108:k.+,104:$", Shelf(game));
        Assert.DoesNotContain(108, game.Inventory.GetHasInventoryCostumeIdList());

        game.Inventory.PopKelvoItem(104, 1);
        Assert.Matches("^139:,108:k.+$", Shelf(game));
        Assert.False(game.Inventory.HasIvItem(104));

        // Position 1 is 108, as the shelf reads 139, 108. Taking it back drops its market id and
        // adds one to the inventory.
        game.Inventory.PushKelvoItem(game.Inventory.GetKelvoItemInfo(1)!);
        Assert.Equal("139:,108:", Shelf(game));
        Assert.Equal(1, game.Inventory.GetItemCountById(108));
    }

    [Fact]
    public void Depositing_one_of_two_alike_costumes_keeps_the_other_on_the_shelf()
    {
        // The statue's lottery can award a cafe uniform that the player already holds.
        using var game = new InventoryGame(market: true).Load();
        game.Inventory.PushItem(136, 1, "");
        game.Inventory.PushItem(136, 1, "");
        game.Inventory.PushItem(139, 1, "");

        // Two of 136 become one, so its place on the shelf and in the market list stays; the
        // second removal brings the count to 0 and takes the place away.
        game.Inventory.PopKelvoItem(136, 1);
        Assert.Equal((1, "136"), (game.Inventory.GetItemCountById(136), game.Inventory.GetKelvoItemInfo(1)?.game_item_master_id));
        Assert.Equal("139:,136:", Shelf(game));
        Assert.Contains(136, game.Inventory.GetHasInventoryCostumeIdList());

        game.Inventory.PopKelvoItem(136, 1);
        Assert.Equal((0, "139:"), (game.Inventory.GetItemCountById(136), Shelf(game)));
    }

    [Fact]
    public async Task Owned_costumes_include_those_waiting_in_the_mailbox()
    {
        var token = await server.SignInAsync("mailbox-yukata");
        using var game = new InventoryGame(serverRoot: server.BaseUrl, accessToken: token).Load();
        game.Player.Ruby = 350;
        var bought = false;
        PurchaseManager.Instance.Initialize();
        PurchaseManager.Instance.ResultEventCallback += (_, _) => bought = true;
        // Buying item 503 is what puts costume 107 in the mailbox, while 100 is owned without
        // being pushed here.
        PurchaseManager.Instance.BuyItem(AllItemsData.Instance.GetItemInfo(503), StoreID.MIRE_SHOP, 1);
        game.Until(() => bought);

        List<int>? owned = null;
        var answered = false;
        game.Inventory.GetHasAllCostumeIdList(list => (owned, answered) = (list, true));
        game.Until(() => answered);

        Assert.Contains(107, owned!);
        Assert.Contains(100, owned!);
        // The list joins inventory and mailbox, and no id may come out twice.
        Assert.Equal(owned!.Count, owned.Distinct().Count());
    }

    [Fact]
    public void An_unreachable_mailbox_or_market_answers_nothing()
    {
        using var stub = new StubServer(500);
        using var game = new InventoryGame(market: true, serverRoot: stub.BaseUrl).Load();
        // The starting values differ from the expected answers, null and 0, so neither can pass
        // without its callback having run.
        var (owned, merged) = (new List<int>(), -1);
        var answered = false;
        game.Inventory.GetHasAllCostumeIdList(list => (owned, answered) = (list!, true));
        game.Inventory.UpdateDepositableListWithOutBox(result => merged = result);
        game.Until(() => answered && merged >= 0, maxSteps: 3000);

        Assert.Null(owned);
        Assert.Equal(0, merged);
    }

    [Fact]
    public void A_null_entry_in_the_mailbox_reply_is_passed_over()
    {
        using var stub = new StubServer(200, """[null,{"itemId":104,"count":1}]""");
        using var game = new InventoryGame(serverRoot: stub.BaseUrl).Load();
        List<int>? owned = null;
        var answered = false;
        game.Inventory.GetHasAllCostumeIdList(list => (owned, answered) = (list, true));
        game.Until(() => answered);

        // Costumes from the mailbox follow those of the inventory, and the entry after the null
        // one is still read.
        Assert.Equal([.. game.Inventory.GetHasInventoryCostumeIdList(), 104], owned);
    }

    /// <summary>
    /// Starts at -1 because 0 is a proper answer, then steps the game until the callback has given
    /// a result of zero or more.
    /// </summary>
    private static int Merge(InventoryGame game)
    {
        var result = -1;
        game.Inventory.UpdateDepositableListWithOutBox(r => result = r);
        game.Until(() => result >= 0);
        return result;
    }

    // The deposit shelf beside the market list, as "id:market id" by position.
    private static string Shelf(InventoryGame game) =>
        string.Join(",", game.Inventory.GetItemListByType(Deposit)!.Select((id, i) => $"{id}:{game.Inventory.GetKelvoItemInfo(i)?.game_item_id}"));
}
