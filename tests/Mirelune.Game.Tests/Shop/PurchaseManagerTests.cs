/*
 * Drives PurchaseManager through whole purchases and checks what they leave in the result
 * callback, the purses, the bag, the pending bookings and the store's open receipts. Shops outside
 * the Mire shop answer within the call, while Mire shop purchases need game frames to pass until
 * the desktop store, the server or both have answered. Each test builds its game with Game(),
 * which also hooks _results to the callback, then buys, steps the game and reads _results. The
 * managers and the store are reached through static Instance properties, so the game has to be set
 * up before they are used.
 */
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.Platform.Attribution;
using Mirelune.Game.Platform.Store;
using Mirelune.Game.Shop.Dialogs;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Shop;

/// <summary>
/// Sharing HostCollection keeps xUnit from running these tests in parallel with others of that
/// collection, which matters because they work on the same static instances. One server serves the
/// whole class, so the online tests sign in under different names.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class PurchaseManagerTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// Filled by the callback that Game() subscribes. xUnit creates a new instance of the class for
    /// each test case, so the list starts empty and Assert.Single really means one answer for this
    /// purchase.
    /// </summary>
    private readonly List<(string Result, PurchaseData Data)> _results = [];

    /// <summary>
    /// The rows come in pairs: a purse that holds exactly the price, then one just short of it.
    /// Three of item 200 cost 600 Mire, so 599.5 is refused; item 139 costs 250 ruby and item 600
    /// costs 100 night points.
    /// </summary>
    [Theory]
    [InlineData(200, "002", 3, 600f, 0f, 0f, true)]
    [InlineData(200, "002", 3, 599.5f, 0f, 0f, false)]
    [InlineData(139, "004", 1, 0f, 250f, 0f, true)]
    [InlineData(139, "004", 1, 0f, 249f, 0f, false)]
    [InlineData(600, "005", 1, 0f, 0f, 100f, true)]
    [InlineData(600, "005", 1, 0f, 0f, 99f, false)]
    public void Shops_outside_the_Mire_shop_pay_and_add_at_once(int itemId, string store, int count, float mire, float ruby, float nightPoints, bool bought)
    {
        using var game = Game();
        game.Player.Mire = mire;
        game.Player.Ruby = ruby;
        game.Player.NightPoint = (int)nightPoints;
        var item = Item(itemId);
        var before = game.Inventory.GetItemCountById(itemId);

        PurchaseManager.Instance.BuyItem(item, store, count);

        // No frame is stepped between the purchase and this check, so the result must have arrived
        // before BuyItem returned.
        var (result, data) = Assert.Single(_results);
        Assert.Equal(bought ? PurchaseManager.PurchaseResultSuccess : PurchaseManager.PurchaseResultFail, result);
        Assert.Equal((item, store, count, 0), (data.ItemInfo, data.StoreId, data.Count, data.FailureReason));
        Assert.Equal(before + (bought ? count : 0), game.Inventory.GetItemCountById(itemId));
        // Each row fills only one of the three purses, so their sum is what is left in the one
        // that pays: nothing after a purchase, the full amount after a refusal.
        var left = game.Player.Mire + game.Player.Ruby + game.Player.NightPoint;
        Assert.Equal(bought ? 0f : mire + ruby + nightPoints, left);
    }

    /// <summary>
    /// The dice cost 20 ruby. The balance must stay at 50 while the booking is on its way and drop
    /// to 30 only with the result.
    /// </summary>
    [Fact]
    public async Task A_Mire_shop_purchase_is_paid_only_once_the_server_booked_it()
    {
        using var game = Game(await server.SignInAsync("ruby-dice"));
        game.Player.Ruby = 50;
        var dice = Item(530);

        PurchaseManager.Instance.BuyItem(dice, StoreID.MIRE_SHOP, 1);
        // The second request comes while the first is in flight. It is dropped without a failure
        // result, so _results stays empty here and holds a single success at the end.
        PurchaseManager.Instance.BuyItem(dice, StoreID.MIRE_SHOP, 1);
        Assert.True(PurchaseManager.Instance.IsPurchaseProcessing);
        Assert.Equal(50f, game.Player.Ruby);
        Assert.Empty(_results);

        // The ten extra frames after the first result give a second answer, payment or grant the
        // chance to show up before the counts are checked.
        game.Until(() => _results.Count > 0).Step(10);
        Assert.Equal(PurchaseManager.PurchaseResultSuccess, Assert.Single(_results).Result);
        Assert.False(PurchaseManager.Instance.IsPurchaseProcessing);
        Assert.Equal(30f, game.Player.Ruby);
        Assert.Equal(1, game.Inventory.GetItemCountById(530));
    }

    /// <summary>
    /// Resuming and buying lead to the same booking here, so one result, one payment of 20 ruby and
    /// one pair of dice must come out of two requests.
    /// </summary>
    [Fact]
    public async Task A_purchase_bought_again_while_its_resumed_booking_is_on_its_way_is_paid_once()
    {
        using var game = Game(await server.SignInAsync("ruby-dice-resumed"));
        game.Player.Ruby = 50;
        var dice = Item(530);

        // A booking whose answer was lost before the last stop goes again at start; the player buys the same dice meanwhile.
        PurchaseBookings.For(dice.itemId, 1, StoreID.MIRE_SHOP, "0");
        // The resumed booking has to be under way before the player buys. With the calls swapped,
        // the test would no longer cover a purchase that meets a booking already sent.
        PurchaseManager.Instance.ResumeBookings();
        PurchaseManager.Instance.BuyItem(dice, StoreID.MIRE_SHOP, 1);
        game.Until(() => _results.Count > 0).Step(30);

        Assert.Equal(PurchaseManager.PurchaseResultSuccess, Assert.Single(_results).Result);
        Assert.Equal(30f, game.Player.Ruby);
        Assert.Equal(1, game.Inventory.GetItemCountById(530));
        // An entry left here would be sent again by the next ResumeBookings, so a finished
        // purchase must leave none.
        Assert.Empty(PurchaseBookings.All());
    }

    /// <summary>
    /// A refusal is a final answer, unlike a server that stays silent: the reason is ServerError
    /// and the booking is removed instead of being kept for a later start.
    /// </summary>
    [Fact]
    public async Task A_booking_the_server_refuses_fails_with_the_server_reason_and_costs_nothing()
    {
        using var game = Game(await server.SignInAsync("milk-in-the-ruby-shop"));

        // Milk is not sold in the Mire shop, so the server answers 404.
        PurchaseManager.Instance.BuyItem(Item(200), StoreID.MIRE_SHOP, 1);
        game.Until(() => _results.Count > 0);

        var (result, data) = Assert.Single(_results);
        Assert.Equal((PurchaseManager.PurchaseResultFail, StoreErrorReason.ServerError), (result, data.FailureReason));
        // The test never sets the Mire balance; 150000 is what the loaded game holds, so this
        // shows that nothing was taken.
        Assert.Equal(150000f, game.Player.Mire);
        Assert.Equal(0, game.Inventory.GetItemCountById(200));
        Assert.Empty(PurchaseBookings.All());
    }

    /// <summary>
    /// Item 511 is paid for in the store, not from a purse. The item is granted only after the
    /// server has booked the receipt, and the receipt is confirmed to the store as part of the same
    /// purchase.
    /// </summary>
    [Fact]
    public async Task A_real_money_purchase_goes_through_the_store_then_the_server_and_a_repeated_answer_grants_nothing()
    {
        using var game = Game(await server.SignInAsync("ruby-pouch"));
        StorePurchaseResult? answer = null;
        // Returning None makes the desktop store accept the purchase; another reason code would
        // become the failure that the purchase reports.
        DesktopStore.Instance.Decide = static _ => StoreErrorReason.None;

        // The store says it twice, the second time while the server is still booking the first.
        DesktopStore.Instance.OnPurchaseResult += r =>
        {
            // Kept so that the same result object can be handed in again after the purchase has
            // finished.
            answer = r;
            PurchaseManager.Instance.OnResultPurchaseEvent(r);
        };

        PurchaseManager.Instance.BuyItem(Item(511), StoreID.MIRE_SHOP, 1);
        game.Until(() => _results.Count > 0).Step(30);

        Assert.Equal(PurchaseManager.PurchaseResultSuccess, Assert.Single(_results).Result);
        Assert.Equal(1, game.Inventory.GetItemCountById(511));
        Assert.StartsWith(DesktopStore.ReceiptPrefix, answer!.Receipt, StringComparison.Ordinal);
        // An empty list means the store was told that the goods were delivered. A receipt that
        // stays here marks a purchase which is paid for but still open.
        Assert.Empty(DesktopStore.Instance.UnconfirmedReceipts);

        // The same success once more, late: it is not the purchase in flight.
        PurchaseManager.Instance.OnResultPurchaseEvent(answer);
        game.Step(30);
        Assert.Single(_results);
        Assert.Equal(1, game.Inventory.GetItemCountById(511));
    }

    /// <summary>
    /// The store accepts and the server does not, so the failure reason is ServerPending rather
    /// than ServerError: the money is taken and the purchase can still be completed.
    /// </summary>
    [Fact]
    public void A_store_purchase_the_server_refuses_stays_unconfirmed_in_the_store()
    {
        // Not signed in: the server cannot book the receipt, so nothing is granted and the store keeps the purchase open.
        using var game = Game();
        DesktopStore.Instance.Decide = static _ => StoreErrorReason.None;

        PurchaseManager.Instance.BuyItem(Item(511), StoreID.MIRE_SHOP, 1);
        game.Until(() => _results.Count > 0);

        Assert.Equal((PurchaseManager.PurchaseResultFail, StoreErrorReason.ServerPending), (Assert.Single(_results).Result, _results[0].Data.FailureReason));
        Assert.Equal(0, game.Inventory.GetItemCountById(511));
        // The receipt begins with the prefix and the product id, so the check ties the open
        // receipt to item 511 and not just to some purchase.
        Assert.StartsWith(DesktopStore.ReceiptPrefix + "511:", Assert.Single(DesktopStore.Instance.UnconfirmedReceipts), StringComparison.Ordinal);
    }

    // The store's refusals come back at once, and no answer follows them.
    [Theory]
    [InlineData(true, true, "511", StoreErrorReason.None)]
    [InlineData(true, true, "529", StoreErrorReason.UnknownItem)]
    [InlineData(true, false, "511", StoreErrorReason.NotInitialization)]
    [InlineData(false, false, "511", StoreErrorReason.UnableEventHandler)]
    public void The_store_refuses_what_it_cannot_sell_before_anything_is_asked(bool listening, bool ready, string product, int reason)
    {
        // The store is used directly here; the game is needed for its frames, because an accepted
        // request is answered through the event only after BuyProduct has returned.
        using var game = Game();
        // A store of its own has no listener and is not initialized until the test does so, which
        // lets each row leave out one condition.
        var store = new DesktopStore { Decide = static _ => StoreErrorReason.None };
        var answers = 0;
        if (listening)
        {
            store.OnPurchaseResult += _ => answers++;
        }

        if (ready)
        {
            store.InitializeIAP(static _ => { });
        }

        // The return value carries an immediate refusal. With neither a listener nor
        // initialization the missing listener is reported, so that check wins over the one for
        // readiness.
        Assert.Equal(reason, store.BuyProduct(product, ""));
        game.Step(3);
        Assert.Equal(reason == StoreErrorReason.None && listening ? 1 : 0, answers);
    }

    /// <summary>
    /// Covers a purchase across a lost connection: the store accepts, the server is away, the
    /// booking stays, and a resume delivers the item exactly once.
    /// </summary>
    [Fact]
    public async Task A_purchase_the_server_never_answered_is_said_to_be_kept_and_goes_through_once_at_the_next_start()
    {
        using var game = Game(await server.SignInAsync("ruby-while-away"));
        DesktopStore.Instance.Decide = static _ => StoreErrorReason.None;
        await server.GoAwayAsync();
        try
        {
            PurchaseManager.Instance.BuyItem(Item(511), StoreID.MIRE_SHOP, 1);
            game.Until(() => _results.Count > 0);
        }
        finally
        {
            // The server is shared by the whole class, so it has to come back even when the
            // purchase or the wait throws; otherwise the tests that run later would fail too.
            await server.ComeBackAsync();
        }

        // The store has taken the money: the player hears that the purchase is kept, not that nothing was spent.
        var (result, data) = Assert.Single(_results);
        Assert.Equal((PurchaseManager.PurchaseResultFail, StoreErrorReason.ServerPending), (result, data.FailureReason));
        Assert.Equal(Texts.Get("purchase_error_server_pending"), PurchaseResultTexts.FailureMessage(data));
        Assert.Equal(0, game.Inventory.GetItemCountById(511));
        // The kept booking is what the resume works from. Without it the paid item could not be
        // delivered below.
        Assert.Single(PurchaseBookings.All());

        PurchaseManager.Instance.ResumeBookings();
        // Waits for the booking to disappear instead of for a result, because _results already
        // holds the earlier failure and would end the wait at once. The 30 further frames would
        // reveal a second grant.
        game.Until(() => PurchaseBookings.All().Count == 0).Step(30);
        Assert.Equal(1, game.Inventory.GetItemCountById(511));
        Assert.Empty(DesktopStore.Instance.UnconfirmedReceipts);
    }

    /// <summary>
    /// The store's own reason must reach the result unchanged, and the manager must be free for the
    /// next purchase afterwards.
    /// </summary>
    [Fact]
    public void A_cancelled_store_purchase_fails_with_the_store_reason()
    {
        using var game = Game();
        DesktopStore.Instance.Decide = static _ => StoreErrorReason.UserCancelled;

        PurchaseManager.Instance.BuyItem(Item(510), StoreID.MIRE_SHOP, 1);
        game.Until(() => _results.Count > 0);

        var (result, data) = Assert.Single(_results);
        Assert.Equal((PurchaseManager.PurchaseResultFail, StoreErrorReason.UserCancelled), (result, data.FailureReason));
        Assert.False(PurchaseManager.Instance.IsPurchaseProcessing);
        Assert.Equal(0, game.Inventory.GetItemCountById(510));

        // The store took the request before the player cancelled, so the purchase was counted for attribution.
        Assert.Equal(
            new Dictionary<string, string>
            {
                ["attribution_currency"] = AttributionManager.Instance.currencyCode,
                ["attribution_revenue"] = Item(510).price.ToString(System.Globalization.CultureInfo.InvariantCulture),
                ["attribution_quantity"] = "1",
                ["attribution_content_type"] = StoreID.MIRE_SHOP,
            },
            AttributionManager.Instance.LastPurchase);
    }

    /// <summary>
    /// Both purchases succeed with the exact price in ruby, but only the one through "001" switches
    /// unlimited acting power on and leaves item 537 in the bag.
    /// </summary>
    [Theory]
    [InlineData("001", true)]
    [InlineData("002", false)]
    public async Task Unlimited_acting_power_bought_in_the_Mire_shop_is_on_and_saved_with_the_purchase(string store, bool unlimited)
    {
        using var game = Game(await server.SignInAsync("endless-" + store));
        game.Player.Ruby = Item(537).price;

        PurchaseManager.Instance.BuyItem(Item(537), store, 1);
        game.Until(() => _results.Count > 0);

        Assert.Equal(PurchaseManager.PurchaseResultSuccess, Assert.Single(_results).Result);
        Assert.Equal(unlimited, game.Player.ActingPowerInfinite);
        // Reads the stored player status rather than the live one, so the flag must have been
        // saved by the time the result is reported.
        Assert.Equal(unlimited, GameDataDao.GetPlayerStatus().ActingPowerInfinite);
        Assert.Equal(store == "001" ? 1 : 0, game.Inventory.GetItemCountById(537));
    }

    /// <summary>
    /// A pouch is turned into Mire instead of being put in the bag: 710 takes 10 ruby and gives
    /// 1000 Mire, 712 takes 100 ruby and gives 12000. The purse starts at zero Mire, so the final
    /// balance is the pouch's content alone.
    /// </summary>
    [Theory]
    [InlineData(710, 10, 1000)]
    [InlineData(712, 100, 12000)]
    public async Task A_Mire_pouch_bought_in_the_Mire_shop_pays_its_Mire_into_the_purse(int pouch, float price, float mire)
    {
        using var game = Game(await server.SignInAsync("pouch-" + pouch));
        (game.Player.Mire, game.Player.Ruby) = (0, price);

        PurchaseManager.Instance.BuyItem(Item(pouch), StoreID.MIRE_SHOP, 1);
        game.Until(() => _results.Count > 0);

        Assert.Equal(PurchaseManager.PurchaseResultSuccess, Assert.Single(_results).Result);
        Assert.Equal((mire, 0f), (game.Player.Mire, game.Player.Ruby));
        Assert.Equal(0, game.Inventory.GetItemCountById(pouch));
    }

    /// <summary>
    /// The limit is checked against the acting power before drinking, not after. At 9899 the drink
    /// is allowed and its 30 points lead to 9929, above the limit; at 9900 it is refused and the 10
    /// ruby stay.
    /// </summary>
    [Theory]
    [InlineData(9900, false)]
    [InlineData(9899, true)]
    public void The_recovery_drink_is_bought_and_drunk_at_once_below_9900(int actingPower, bool bought)
    {
        using var game = Game().WithScene();
        // The refusal is shown as a dialog, so this test needs a scene and hands its presenter to
        // the manager, which the other purchases here do without.
        PurchaseManager.Instance.ScenePresenter = ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter;
        game.Player.ActingPower = actingPower;
        game.Player.Ruby = 10;

        PurchaseManager.Instance.BuyAndUseItem(Item(220), StoreID.RECHARGE_ACTING_POWER_SHOP, 1);

        // A refusal raises no result at all, not even a failed one; the player only learns of it
        // from the dialog checked below.
        Assert.Equal(bought ? 1 : 0, _results.Count);
        Assert.Equal(bought ? (0f, 9929) : (10f, 9900), (game.Player.Ruby, game.Player.ActingPower));
        Assert.Equal(0, game.Inventory.GetItemCountById(220));
        var refusal = DialogManager.Instance.GetDialog() as SimpleDialog;
        Assert.Equal(bought ? null : Texts.Get("recovery_unable_use_text"), refusal?.Message?.Text);
    }

    /// <summary>
    /// Loads the game, then initializes the manager and subscribes to its results, all before a
    /// test can buy. Without a token the game knows the server's address but is not signed in,
    /// which is enough for purchases that never reach the server and makes its bookings fail.
    /// </summary>
    private InventoryGame Game(string? token = null)
    {
        var game = new InventoryGame(serverRoot: server.BaseUrl, accessToken: token).Load();
        PurchaseManager.Instance.Initialize();
        PurchaseManager.Instance.ResultEventCallback += (result, data) => _results.Add((result, data));
        return game;
    }

    /// <summary>
    /// Looks the item up in the loaded catalogue, so call it after Game(). The ids used here must
    /// exist there, as a missing one would be passed on as null.
    /// </summary>
    private static ItemInfo Item(int itemId) => AllItemsData.Instance.GetItemInfo(itemId)!;
}
