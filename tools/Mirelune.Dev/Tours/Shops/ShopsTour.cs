/*
 * Drives the shops opened from the status panel by taps and, after the main purchases, compares
 * the player's balances, bag and server mail with what the step should have changed. Prepare
 * installs the stages, starts the server, loads the item catalogues and sets the purse, then loads
 * the panel scene; Walk hands the server's token to the game and goes through the shops in a fixed
 * order. The steps share one player, held in the game's singletons, so what one shop spends is
 * gone for the next, and the checks therefore compare with values read shortly before. A check
 * that does not hold ends the tour through tour.Fail.
 */
using Microsoft.Data.Sqlite;
using Mirelune.Dev.Tours.MainPanel;
using Mirelune.Dev.Tours.Startup;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Platform.Adverts;
using Mirelune.Game.Platform.Store;
using Mirelune.Game.Shop.Convenience;
using Mirelune.Game.Shop.MireShop;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Shop.Recovery;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Dev.Tours.Shops;

/// <summary>
/// The three shops from the status panel, against the real server: three bottles of milk at
/// Lanternmart, the dice offered on the Moon Kiosk's item tab, a costume set too dear for the ruby held (the
/// warning turns the kiosk to its ruby tab), a ruby pack that fails and one that is bought, and an energy drink bought and drunk in the recovery shop, then an advert watched there.
/// </summary>
internal static class ShopsTour
{
    public static Tour Tour { get; } = new("shops", "The convenience shop, the Mire shop and the recovery shop: buy in each, watch an advert for acting power, and be warned when poor.", Prepare, Walk);

    /// <summary>
    /// Catalogue ids, used in two ways: joined to a thumbnail's prefix to name what is tapped (200
    /// gives ITEM + "Thumbnail_200"), and for some passed to GetItemCountById to look in the bag.
    /// The prices and gains expected further down belong to these ids, so a changed catalogue entry
    /// needs both looked at.
    /// </summary>
    private const int Milk = 200;
    private const int Dice = 530;
    private const int CostumeSet = 502;
    private const int Drink = 220;
    private const int MirePouch = 710;
    private const int RubyHandful = 510;

    /// <summary>
    /// Ends with the scene load on purpose: by the time the panel opens, the registry, the server,
    /// the catalogues and the player's purse are in place. The installed registry is the discovered
    /// one plus PanelStages, beside the stage loaded here by name.
    /// </summary>
    private static void Prepare(GameHost host)
    {
        // The catalogues below are read from these assets, so a run without bundles stops here,
        // before a server has been started.
        if (host.Assets is not { } assets)
        {
            throw new TourFailure("The shops tour needs the baked bundles: run the baker (./test does) or give --bundles");
        }

        GameRegistry.Install(host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), new PanelStages()]);
        // The constructor also points ServerSettings.Current at this server, which is why it runs
        // ahead of the managers. Later calls to Start fetch the server from the host's singletons,
        // so the token and the database read in the walk are this one's.
        ShopsServer.Start(host);
        BaseResource.Instance.Initialize();
        AllItemsData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/items.json"));
        SpecificItemData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/all-items.json"));
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        // Set after Initialize, which loads the defaults and would otherwise replace them. 1000
        // Mire covers the milk at 600; 130 ruby covers the pouch at 10 and the drink at 10, yet
        // has to stay below the price of the costume set, or the warning would not come.
        PlayerStatusManager.Instance.mire = 1000;
        PlayerStatusManager.Instance.ruby = 130;
        InventoryManager.Instance.Initialize();
        PurchaseManager.Instance.Initialize();
        host.Scenes.Load(PanelStage.Name);
    }

    private static void Walk(TourDriver tour)
    {
        tour.Until(Condition.Shown(MainUIPanelView.TAG_ASSET_VIEW)).Step(10);
        // The token comes from the guest's sign-in made when the server started, and is set before
        // the first shop opens.
        HttpRequestManager.Instance.serverToken = ShopsServer.Start(tour.Host).Token;
        // Each shop is closed again before its method returns, as the next one is opened by
        // tapping the panel underneath. Recovery stands last because it ends by turning adverts
        // on.
        Convenience(tour);
        MireShop(tour);
        Recovery(tour);
    }

    private static void Convenience(TourDriver tour)
    {
        var mire = PlayerStatusManager.Instance.mire;
        // Looks at the fourth tab, then returns to the first, where the milk is listed. Two taps
        // on plus raise the count from one to three.
        TapAsset(tour, MainUIPanelView.TYPE_MIRE).Until(Condition.Shown(ConvenienceShopDialog.BTN_CLOSE)).Step(20).Shot("convenience")
            .Tap(ConvenienceShopDialog.TabLabels()[3]).Step(10).Shot("convenience-gifts")
            .Tap(ConvenienceShopDialog.TabLabels()[0]).Step(10)
            .Tap(ConvenienceShopListItem.ITEM + "Thumbnail_" + Milk).Until(Condition.Shown(CnvItemBuyDialog.BTN_PURCASE)).Step(10)
            .Tap(CnvItemBuyDialog.BTN_PLUS).Step(5).Tap(CnvItemBuyDialog.BTN_PLUS).Step(5).Shot("milk-three")
            .Tap(CnvItemBuyDialog.BTN_PURCASE).Until(Condition.Shown(SimpleDialog.Button)).Step(15).Shot("milk-bought");
        // At 200 Mire a bottle, 1000 goes down to 400. The bag is compared with 3 itself and not
        // with an earlier count, so it must hold no milk when the tour begins.
        if (PlayerStatusManager.Instance.mire != mire - 600 || InventoryManager.Instance.GetItemCountById(Milk) != 3)
        {
            throw tour.Fail($"three bottles of milk should cost 600 Mire and fill the bag, not {mire - PlayerStatusManager.Instance.mire} Mire for {InventoryManager.Instance.GetItemCountById(Milk)}");
        }

        // The result dialog has to be gone before the shop's own close button is tapped beneath
        // it.
        tour.Tap(SimpleDialog.Button).Until(Condition.Gone(SimpleDialog.Button)).Step(5)
            .Tap(ConvenienceShopDialog.BTN_CLOSE).Until(Condition.Gone(ConvenienceShopDialog.BTN_CLOSE)).Step(5);
    }

    private static void MireShop(TourDriver tour)
    {
        var ruby = PlayerStatusManager.Instance.ruby;
        TapAsset(tour, MainUIPanelView.TYPE_RUBY).Settle(Condition.Shown(MireShopDialog.BTN_CLOSE)).Step(20).Shot("mire-shop");

        // Far past the last package: the row stops at its end.
        tour.Drag("MireShopDialogListContent", new System.Numerics.Vector2(-3000, 0), 30).Step(60).Shot("mire-shop-row-end");
        // Allows a little slack around the end: with a MaxOffset.X of 800, anything from 799 to
        // 800.5 passes, while 798 stopped short and 801 ran over. The comparison is made when the
        // dialog has a row with a list.
        if (Shop(tour).Row?.List is { } list && (list.Scroll.Offset.X > list.Scroll.MaxOffset.X + 0.5f || list.Scroll.Offset.X < list.Scroll.MaxOffset.X - 1))
        {
            throw tour.Fail($"the row should stop at its end ({list.Scroll.MaxOffset.X}), not at {list.Scroll.Offset.X}");
        }

        // The offer for the dice is opened and cancelled, so this stretch leaves the purse alone.
        tour.Tap(Texts.Get("tap_item")).Step(10).Shot("mire-shop-items")
            .Tap(MireShopListItem.ITEM + "Thumbnail_" + Dice).Until(Condition.Shown(CashItemBuyDialog.BUTTON + "_button_purchase")).Step(10).Shot("dice-offer")
            .Tap(CashItemBuyDialog.BUTTON + "_button_cancel").Until(Condition.Gone(CashItemBuyDialog.BUTTON + "_button_cancel")).Step(10);
        BuyMirePouch(tour);
        // Read again because the pouch has just cost 10 ruby, 130 becoming 120. Both later checks
        // in this method, for the costume set and for the failed pack, compare with this value.
        ruby = PlayerStatusManager.Instance.ruby;
        tour.Tap(Texts.Get("package")).Step(10)
            .Tap(MireShopListItem.ITEM + "Thumbnail_" + CostumeSet).Until(Condition.Shown(CashItemBuyDialog.BUTTON + "_button_purchase")).Step(10)
            .Tap(CashItemBuyDialog.BUTTON + "_button_purchase").Settle(Condition.Shown(SimpleDialog.Button)).Step(15).Shot("warned-when-poor");
        // The purchase button was really tapped, so an unchanged balance shows that the refusal
        // came before any ruby was taken.
        if (PlayerStatusManager.Instance.ruby != ruby)
        {
            throw tour.Fail("a set the ruby does not cover should take nothing");
        }

        // Confirming leaves the kiosk open on its ruby tab. The ruby packs tapped next are found
        // there, without a tap on the tab itself.
        tour.Tap(Texts.Get("button_confirm")).Until(Condition.Gone(SimpleDialog.Button)).Step(15).Shot("mire-shop-ruby-tab");
        if (Shop(tour).Tabs?.SelectedIndex != MireShopRules.TAB_RUBY_INDEX)
        {
            throw tour.Fail("the warning's OK inside the shop should turn it to the ruby tab");
        }

        // A ruby pack paid for at the practice store, whose purchase is ended as failed: nothing is bought, and the shop says so.
        tour.Tap(MireShopListItem.ITEM + "Thumbnail_" + RubyHandful).Until(Condition.Shown(CashItemBuyDialog.BUTTON + "_button_purchase")).Step(10)
            .Tap(CashItemBuyDialog.BUTTON + "_button_purchase").Settle(Condition.Shown(Texts.Get("store_standin_fail"))).Step(10).Shot("practice-store")
            .Tap(Texts.Get("store_standin_fail")).Settle(Condition.Shown(DialogIds.FailBuyItemDialog)).Step(15).Shot("purchase-failed");
        if (PlayerStatusManager.Instance.ruby != ruby)
        {
            throw tour.Fail("a failed purchase should give no ruby");
        }

        // The kiosk is still on the ruby tab after the failure, which BuyRubyHandful needs, since
        // it taps the pack straight away.
        tour.Tap(Texts.Get("button_close")).Until(Condition.Gone(DialogIds.FailBuyItemDialog)).Step(10);
        BuyRubyHandful(tour);

        tour.Tap(MireShopDialog.BTN_CLOSE).Until(Condition.Gone(MireShopDialog.BTN_CLOSE)).Step(5);
    }

    // Booked on the server before it is paid: the ruby goes, and the Mire comes, only once the server has accepted.
    private static void BuyMirePouch(TourDriver tour)
    {
        var (ruby, mire) = (PlayerStatusManager.Instance.ruby, PlayerStatusManager.Instance.mire);
        tour.Tap(Texts.Get("mire")).Step(10).Shot("mire-shop-mire")
            .Tap(MireShopListItem.ITEM + "Thumbnail_" + MirePouch).Until(Condition.Shown(CashItemBuyDialog.BUTTON + "_button_purchase")).Step(10)
            .Tap(CashItemBuyDialog.BUTTON + "_button_purchase").Settle(Condition.Shown(SimpleDialog.Button)).Step(15).Shot("mire-pouch-bought");
        // With the tour's own figures ruby goes from 130 to 120 and Mire from 400 to 1400. The
        // count of 0 checks that the pouch has been turned into Mire and does not stay in the bag
        // as an item.
        if (PlayerStatusManager.Instance.ruby != ruby - 10 || PlayerStatusManager.Instance.mire != mire + 1000 || InventoryManager.Instance.GetItemCountById(MirePouch) != 0)
        {
            throw tour.Fail($"the Mire pouch should be booked, cost 10 ruby and pay 1000 Mire, not {ruby - PlayerStatusManager.Instance.ruby} for {PlayerStatusManager.Instance.mire - mire}");
        }

        // Closing the result makes the kiosk load its offers again; the next tap must wait until
        // the loading view has gone.
        tour.Tap(SimpleDialog.Button).Until(Condition.Gone(SimpleDialog.Button))
            .Settle(Condition.That("the kiosk to read its offers again", static _ => !GlobalLoadingView.Instance.isShow)).Step(10);
    }

    // Paid at the practice store, then booked on the server, which mails the ruby the pack holds.
    private static void BuyRubyHandful(TourDriver tour)
    {
        // Both are read before the purchase because the check looks at the increase, whatever
        // earlier mails or packs there were.
        var (mailed, packs) = (MailedRuby(tour), InventoryManager.Instance.GetItemCountById(RubyHandful));
        tour.Tap(MireShopListItem.ITEM + "Thumbnail_" + RubyHandful).Until(Condition.Shown(CashItemBuyDialog.BUTTON + "_button_purchase")).Step(10)
            .Tap(CashItemBuyDialog.BUTTON + "_button_purchase").Settle(Condition.Shown(Texts.Get("store_standin_buy"))).Step(10)
            .Tap(Texts.Get("store_standin_buy")).Settle(Condition.Shown(DialogIds.SuccessBuyItemDialog)).Step(15).Shot("ruby-bought");
        // Unlike the pouch, the pack itself is counted, so its number grows by one. The ruby is
        // looked for in the mail, not in the balance, and an empty list of unconfirmed receipts
        // shows that the store's side was finished too.
        if (MailedRuby(tour) != mailed + 60 || InventoryManager.Instance.GetItemCountById(RubyHandful) != packs + 1 || DesktopStore.Instance.UnconfirmedReceipts.Count != 0)
        {
            throw tour.Fail($"the ruby handful should be booked, confirmed and mail 60 ruby, not {MailedRuby(tour) - mailed}");
        }

        tour.Tap(Texts.Get("button_confirm")).Until(Condition.Gone(DialogIds.SuccessBuyItemDialog))
            .Settle(Condition.That("the kiosk to read its offers again", static _ => !GlobalLoadingView.Instance.isShow)).Step(10).Shot("mire-shop-after-ruby");
    }

    /// <summary>
    /// Asks the server's own database, because the bought ruby arrives as mail and the player's
    /// balance would not show it.
    /// </summary>
    private static long MailedRuby(TourDriver tour)
    {
        // Without pooling, disposing the connection really closes the file. A pooled one could
        // keep it open and hinder the deletion of the server's folder when the host ends.
        using var db = new SqliteConnection($"Data Source={Path.Combine(ShopsServer.Start(tour.Host).ServerFolder, "server.db")};Pooling=False");
        db.Open();
        using var query = db.CreateCommand();
        // SUM over no rows is NULL, so COALESCE turns "nothing mailed yet" into 0 and the cast to
        // long below holds before the first purchase as well. Mails of another item or from
        // another source are left out.
        query.CommandText = "SELECT COALESCE(SUM(count), 0) FROM mails WHERE item_id = 701 AND source = 'buy'";
        return (long)query.ExecuteScalar()!;
    }

    private static void Recovery(TourDriver tour)
    {
        var (ruby, power) = (PlayerStatusManager.Instance.ruby, PlayerStatusManager.Instance.actingPower);
        TapAsset(tour, MainUIPanelView.TYPE_ACTING_POWER).Until(Condition.Shown(ActingPowerRecoveryDialog.BTN_CLOSE)).Step(20).Shot("recovery")
            .Tap("ItemThumbnail_" + Drink).Until(Condition.Shown(CashItemBuyDialog.BUTTON + "_button_purchase")).Step(10).Shot("drink-offer")
            .Tap(CashItemBuyDialog.BUTTON + "_button_purchase").Until(Condition.Shown(SimpleDialog.Button)).Step(15).Shot("drink-drunk");
        // Compared with values read on entry, so the result does not depend on what the earlier
        // shops spent. The drink works at once: its full 30 must show in the acting power without
        // a separate step to use it.
        if (PlayerStatusManager.Instance.ruby != ruby - 10 || PlayerStatusManager.Instance.actingPower != power + 30)
        {
            throw tour.Fail($"the drink should cost 10 ruby and give 30 acting power, not {ruby - PlayerStatusManager.Instance.ruby} for {PlayerStatusManager.Instance.actingPower - power}");
        }

        tour.Tap(SimpleDialog.Button).Until(Condition.Gone(SimpleDialog.Button)).Step(10).Shot("recovery-after")
            .Tap(ActingPowerRecoveryDialog.BTN_CLOSE).Until(Condition.Gone(ActingPowerRecoveryDialog.BTN_CLOSE)).Step(5);
        // Runs once the shop has closed, so that the next opening builds it with adverts on.
        Advert(tour);
    }

    // With adverts on, the shop offers one: watched to its end it gives its acting power and starts its cool-down.
    private static void Advert(TourDriver tour)
    {
        AdsManager.Instance.Initialize(true);
        var (power, left) = (PlayerStatusManager.Instance.actingPower, AdsCountManager.Instance.GetRemainAdsCount());
        // The label of the button that ends the practice advert as watched. It serves as the sign
        // that the advert is showing, as the thing to tap, and, once gone, as the sign that it is
        // over.
        var watched = Texts.Get(DesktopAdsPlatform.ButtonKeys[0]);
        TapAsset(tour, MainUIPanelView.TYPE_ACTING_POWER).Until(Condition.Shown(ActingPowerRecoveryDialog.BTN_CLOSE)).Step(20).Shot("recovery-advert")
            .Tap("ItemThumbnail_" + FixedItemID.RECOVERY_ACTING_POWER_BY_ADS).Until(Condition.Shown(watched), 5).Step(10).Shot("practice-advert")
            .Tap(watched).Until(Condition.Gone(watched), 5).Step(30).Shot("advert-watched");
        // Both halves must hold: with 5 adverts left before, 4 must be left now, and the power
        // must be 10 higher than it was after the drink.
        if (PlayerStatusManager.Instance.actingPower != power + 10 || AdsCountManager.Instance.GetRemainAdsCount() != left - 1)
        {
            throw tour.Fail($"a watched advert should give 10 acting power and use one advert, not {PlayerStatusManager.Instance.actingPower - power} for {left - AdsCountManager.Instance.GetRemainAdsCount()}");
        }

        tour.Tap(ActingPowerRecoveryDialog.BTN_CLOSE).Until(Condition.Gone(ActingPowerRecoveryDialog.BTN_CLOSE)).Step(5);
    }

    /// <summary>
    /// Searches the nodes found under the dialog's id for the one carrying the component. It fails
    /// the tour instead of returning null, so callers can go straight to the row or the tabs.
    /// </summary>
    private static MireShopDialog Shop(TourDriver tour) =>
        Targets.Find(tour.Host, DialogIds.MireShopDialog).Select(static t => t.Node.GetComponent<MireShopDialog>()).FirstOrDefault(static d => d is not null)
        ?? throw tour.Fail("the Mire shop is not open");

    private static TourDriver TapAsset(TourDriver tour, int index)
    {
        // The asset views share one tag, so a tap by name could not tell Mire from ruby; the index
        // picks the view, and the tap goes to a point on it. If the view cannot be aimed at, the
        // refusal becomes the tour's failure message.
        var node = Targets.Find(tour.Host, MainUIPanelView.TAG_ASSET_VIEW).Select(static t => t.Node).First(n => n.GetComponent<AssetView>()?.index == index);
        return Aim.TryAt(tour.Host, node, out var point, out var refusal) ? tour.TapAt(point) : throw tour.Fail(refusal);
    }
}
