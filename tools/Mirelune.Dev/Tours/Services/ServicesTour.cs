/*
 * Takes adverts, the store and push notifications through their different endings and checks the
 * game's figures after each. Prepare sets the locale before the managers that depend on it, fills
 * the catalogues and loads the home scene on a holiday afternoon. Walk then plays three parts in
 * turn: the part-time job's bonus video, three purchases of one ruby pack, and a notification
 * closed by its button. The advert and purchase checks compare with values read or results
 * gathered earlier in the walk, so their steps depend on their order.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Home;
using Mirelune.Game.Inventory;
using Mirelune.Game.Platform.Adverts;
using Mirelune.Game.Platform.Push;
using Mirelune.Game.Platform.Store;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Work;

namespace Mirelune.Dev.Tours.Services;

/// <summary>
/// The phone's services on their desktop stand-ins, in the Korean locale where adverts are on: the
/// part-time bonus video skipped, failed and at last watched on the practice-advert panel, then a
/// push message shown as a local notification and cleared by a pause.
/// </summary>
internal static class ServicesTour
{
    public static Tour Tour { get; } = new("services", "The desktop stand-ins: the practice advert and store ended every way, and a local notification.", Prepare, Walk);

    private static void Prepare(GameHost host)
    {
        // Both catalogues below come out of the bundles, so nothing can be set up without them.
        if (host.Assets is not { } assets)
        {
            throw new TourFailure("The services tour needs the baked bundles: run the baker (./test does) or give --bundles");
        }

        GameRegistry.InstallAll(host);
        Localization.Instance.Locale = Localization.Korean;
        BaseResource.Instance.Initialize();
        AllItemsData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/items.json"));
        SpecificItemData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/all-items.json"));
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        InventoryManager.Instance.Initialize();
        // The locale has to be set before this call, since it decides the flag passed in; Walk
        // stops at its first check when adverts are off.
        AdsManager.Instance.Initialize(!Localization.Instance.IsJPN());
        PushMessageHandler.Instance.AddListener();
        TourSetup.HolidayAfternoon();
        Home.HomeGuides.MarkRead();
        host.Scenes.Load(IdleSceneContext.SceneName);
    }

    private static void Walk(TourDriver tour)
    {
        if (!AdsManager.Instance.IsEnabled)
        {
            throw tour.Fail("adverts should be on in the Korean locale");
        }

        tour.Until(Condition.Shown("Part-time job"), 20).Step(30)
            .Tap("Part-time job")
            .Until(Condition.Shown(ArbeitStartView.OK), 20).Step(20)
            .Tap(ArbeitStartView.OK)
            .Until(Condition.Shown(ArbeitResultDialog.QUESTION), 20).Step(20)
            .Shot("bonus-offer");
        // Read while the bonus offer is open: the skipped and failed videos must leave this
        // balance exactly as it is, and only the watched one may raise it.
        var mire = PlayerStatusManager.Instance.mire;

        // Both endings must return to the offer, because the next pass, and the watched video
        // after the loop, tap Watch again.
        foreach (var (button, shot) in new[] { ("Skipped", "video-skipped"), ("Failed", "video-failed") })
        {
            tour.Tap("Watch").Until(Condition.Shown(button), 5).Step(20).Shot("practice-advert-" + button.ToLowerInvariant())
                .Tap(button).Until(Condition.Gone(button), 5).Step(20).Shot(shot);
            // The count of 25 is the full number of adverts left before any is used, so an
            // unfinished video must not lower it.
            if (PlayerStatusManager.Instance.mire != mire || AdsCountManager.Instance.GetRemainAdsCount() != 25)
            {
                throw tour.Fail($"a video {button.ToLowerInvariant()} should pay no bonus and use no advert");
            }
        }

        tour.Tap("Watch").Until(Condition.Shown("Watched"), 5).Step(10)
            .Tap("Watched")
            .Until(Condition.Shown(ArbeitResultDialog.REWARD_ITEMS), 5).Step(20)
            .Shot("video-watched");
        // The bonus is checked only as a rise in Mire, not as an exact sum, while the advert count
        // must fall by exactly one, from 25 to 24.
        if (PlayerStatusManager.Instance.mire <= mire || AdsCountManager.Instance.GetRemainAdsCount() != 24)
        {
            throw tour.Fail("a video watched to the end should pay the bonus and use one advert of the day");
        }

        tour.Tap("OK").Until(Condition.Gone(ArbeitResultDialog.REWARD_ITEMS), 5).Step(20);

        // The store stand-in, as the Mire shop's ruby pack would start it: cancelled, failed, then bought.
        var results = new List<(string Result, int Reason)>();
        var purchases = PurchaseManager.Instance;
        purchases.Initialize();
        // Results arrive through this callback and are gathered in order, so the last entry
        // belongs to the latest purchase.
        purchases.ResultEventCallback += (result, data) => results.Add((result, data.FailureReason));
        var ruby = AllItemsData.Instance.GetItemInfo(511) ?? throw tour.Fail("the catalogue should sell the ruby pack 511");
        // The -1 stands for no expected failure: it skips the reason check below, leaving the
        // bought case to the receipt check after the loop.
        foreach (var (button, reason) in new[] { ("Cancel", StoreErrorReason.UserCancelled), ("Failed", StoreErrorReason.PaymentFailed), ("Bought", -1) })
        {
            // Taken before the purchase starts, so the wait ends only on a new result and not on
            // one left from an earlier pass. On the first pass it is 0, and the first entry ends
            // the wait.
            var before = results.Count;
            purchases.BuyItem(ruby, StoreID.MIRE_SHOP, 1);
            tour.Until(Condition.Shown(button), 5).Step(20).Shot("practice-store-" + button.ToLowerInvariant())
                .Tap(button)
                .Until(Condition.That("the purchase's result", _ => results.Count > before), 10).Step(10);
            // Compares result and reason together, so a failure reported for the wrong reason is
            // caught too.
            if (reason >= 0 && results[^1] != (PurchaseManager.PurchaseResultFail, reason))
            {
                throw tour.Fail($"a purchase ended as '{button}' should fail with reason {reason}, not {results[^1]}");
            }
        }

        // The bought purchase may end either way here. On success its receipt must be confirmed,
        // leaving 0 open; on any other result exactly 1 must remain. The cancelled and failed
        // purchases must leave none in both cases.
        if (DesktopStore.Instance.UnconfirmedReceipts.Count != (results[^1].Result == PurchaseManager.PurchaseResultSuccess ? 0 : 1))
        {
            throw tour.Fail("a bought purchase should stay open in the store exactly until its goods are granted");
        }

        // A push message as the service would deliver it: shown a second later, in the game's own panel.
        PushMessageHandler.Instance.OnMessageReceived(new Dictionary<string, string> { ["title"] = "Rosalind", ["content"] = "Don't forget the library book tomorrow!" });
        // These steps have to add up to less than the one-second delay, or the check below would
        // find the notification already showing.
        tour.Step(30);
        if (PushMessageHandler.Instance.Notifications!.Displayed.Count != 0)
        {
            throw tour.Fail("a notification should wait a second before it shows");
        }

        tour.Until(Condition.Shown("Close"), 5).Step(20).Shot("local-notification")
            .Tap("Close").Until(Condition.Gone("Close"), 5).Step(10);
        // Looks at the handler's own list as well, since a panel gone from the screen does not
        // prove that the notification was dismissed.
        if (PushMessageHandler.Instance.Notifications.Displayed.Count != 0)
        {
            throw tour.Fail("closing the notification should dismiss it");
        }
    }
}
