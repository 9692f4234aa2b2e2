/*
 * Plays the capsule draw against a running server and checks it by what the screen shows and what
 * ruby is left. Prepare fills the game's singletons and loads the home scene; Walk then opens the
 * shop and runs Odds, DrawOne and DrawTen in turn. Each of those three starts with the shop open
 * and closes its own dialog to return there. The ruby balance is shared by the draws and its
 * checks are cumulative, so reordering, adding or dropping a draw changes the later sums.
 */
using System.Numerics;
using Mirelune.Dev.Tours.Home;
using Mirelune.Dev.Tours.Shops;
using Mirelune.Dev.Tours.Startup;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Gacha;
using Mirelune.Game.Gacha.Probability;
using Mirelune.Game.Gacha.Result;
using Mirelune.Game.Gacha.Shop;
using Mirelune.Game.Home;
using Mirelune.Game.Inventory;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Dev.Tours.Gacha;

/// <summary>
/// The capsule draw from the home scene's button, against the real server: the shop and its
/// pages, the odds scrolled to their end, a single draw watched through the whole spin, a draw of
/// ten with the later capsules opening one by one and one looked at again, and a draw again at
/// nine tenths of the price, opened all at once.
/// </summary>
internal static class GachaTour
{
    public static Tour Tour { get; } = new("gacha", "The capsule draw: the shop, the odds, a single draw, a draw of ten with the full show, and a draw again.", Prepare, Walk);

    /// <summary>
    /// Covers all three draws with a little over: 1250 - 60 - 600 - 540 leaves 50.
    /// </summary>
    private const float Ruby = 1250;

    private static void Prepare(GameHost host)
    {
        // Both are needed: the item catalogues are read through the assets, the gacha event by its
        // path under the bundles folder.
        if (host.Assets is not { } assets || host.Options.BundlesFolder is not { } bundles)
        {
            throw new TourFailure("The gacha tour needs the baked bundles: run the baker (./test does) or give --bundles");
        }

        GameRegistry.InstallAll(host);
        ShopsServer.Start(host);
        BaseResource.Instance.Initialize();
        AllItemsData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/items.json"));
        SpecificItemData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/all-items.json"));
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        PlayerStatusManager.Instance.ruby = Ruby;
        HeroineStatusManager.Instance.AddHeroineConnection("01");
        GachaManager.Instance.Initialize(Path.Combine(bundles, "catalogues", "gacha-event.json"));
        InventoryManager.Instance.Initialize();
        // The calendar is initialized first because the date set below keeps its year and replaces
        // only month and day.
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        CalendarManager.Instance.Initialize(playTime, zeroTime);
        var calendar = CalendarManager.Instance;
        calendar.SetDate(4, 11, calendar.year, new TodayInfo(0, calendar.year, 4, 11, 6, null, true));
        GameEngine.Instance.SetDayPhase(new DayPhaseInfo(DayPhase.PHASE_AFTERNOON_COMMNAD));
        HomeGuides.MarkRead();
        // Loaded last, so that the home scene starts on the status, calendar and day phase set
        // above.
        host.Scenes.Load(IdleSceneContext.SceneName);
    }

    private static void Walk(TourDriver tour)
    {
        // The request manager gets the server's token before the first tap of the walk.
        HttpRequestManager.Instance.serverToken = ShopsServer.Start(tour.Host).Token;
        tour.Until(Condition.Shown(IdleSceneView.LOTTERY_BTN), 30).Step(30).Shot("home");
        tour.Tap(IdleSceneView.LOTTERY_BTN).Settle(Condition.Shown(GachaShopDialog.GACHA_ONCE_BUTTON)).Step(15).Shot("shop");
        Expect(tour, Shop(tour).CurrentCategoryIndex == 0 && !Visible(tour, GachaShopDialog.LEFT_BUTTON), "the shop should open on its first page, with no way further left");
        // Buttons are found by their printed text; the ruby checks after the draws rest on these
        // same two prices.
        Expect(tour, Targets.Find(tour.Host, "60 Ruby").Count > 0 && Targets.Find(tour.Host, "600 Ruby").Count > 0, "the draw buttons should print the prices charged");
        // Three taps must be enough to reach the last page from the first; a longer shop would
        // fail the check below until taps are added.
        tour.Tap(GachaShopDialog.RIGHT_BUTTON).Step(5).Tap(GachaShopDialog.RIGHT_BUTTON).Step(5).Tap(GachaShopDialog.RIGHT_BUTTON).Step(10).Shot("shop-last-page");
        Expect(tour, !Visible(tour, GachaShopDialog.RIGHT_BUTTON), "the last page should hide the right arrow");

        Odds(tour);
        DrawOne(tour);
        DrawTen(tour);
        tour.Tap(GachaShopDialog.CLOSE_BUTTON).Until(Condition.Gone(DialogIds.GachaShopDialog)).Step(10).Shot("home-after");
    }

    private static void Odds(TourDriver tour)
    {
        tour.Tap(GachaShopDialog.GACHA_PROBABILITY_BUTTON).Until(Condition.Shown(GachaProbabilityDialog.CANCEL_BUTTON)).Step(15).Shot("odds");
        var odds = Dialog<GachaProbabilityDialog>(tour, DialogIds.GachaProbabilityDialog);
        // A missing first row gives null, which also fails the comparison.
        Expect(tour, odds.GetItem(0)?.Percentage == "1.5000%", $"a costume's chance should read 1.5000%, not {odds.GetItem(0)?.Percentage}");
        // Two upward drags of 700 each, then a longer wait so the list can come to rest before it
        // is measured.
        tour.Drag(new Vector2(360, 800), new Vector2(360, 100), 20).Step(20).Drag(new Vector2(360, 800), new Vector2(360, 100), 20).Step(60).Shot("odds-end");
        var list = odds.List!;
        // The first half catches a list resting past its end, with half a unit allowed for
        // rounding; the second catches one that has no cell for its last row.
        Expect(tour, list.Scroll.Offset.Y <= list.Scroll.MaxOffset.Y + 0.5f && list.CellAt(list.Count - 1) is not null, "the odds should stop at their last row");
        tour.Tap(GachaProbabilityDialog.CANCEL_BUTTON).Until(Condition.Gone(DialogIds.GachaProbabilityDialog)).Step(10);
    }

    private static void DrawOne(TourDriver tour)
    {
        tour.Tap(GachaShopDialog.GACHA_ONCE_BUTTON).Settle(Condition.Shown(DialogIds.GachaResultDialog)).Step(180).Shot("one-spinning");
        var result = Dialog<GachaResultDialog>(tour, DialogIds.GachaResultDialog);
        // The spin must still be running 180 steps after the dialog settles, so a much shorter
        // animation would fail here.
        Expect(tour, result.IsSpinning && result.Boxes.Count == 1, "a single draw should spin over one capsule");
        tour.Until(Condition.That("the capsule to open", _ => result.AreButtonsShown), 600).Step(30).Shot("one-opened");
        ExpectRuby(tour, Ruby - 60, "a single draw");
        tour.Tap(Texts.Get("button_close")).Until(Condition.Gone(DialogIds.GachaResultDialog)).Step(10).Shot("shop-after-one");
    }

    private static void DrawTen(TourDriver tour)
    {
        tour.Tap(GachaShopDialog.GACHA_MULTI_BUTTON).Settle(Condition.Shown(DialogIds.GachaResultDialog)).Step(240).Shot("ten-spinning");
        var result = Dialog<GachaResultDialog>(tour, DialogIds.GachaResultDialog);
        Expect(tour, result.Boxes.Count == 10, "a draw of ten should stand ten capsules");
        tour.Until(Condition.That("the first capsule to open", _ => result.Boxes[0].IsOpen), 600).Step(40).Shot("ten-opening");
        // Checked 40 steps after the first capsule opens, while the last must still be closed.
        Expect(tour, !result.Boxes[^1].IsOpen, "the later capsules should open one by one");
        tour.Until(Condition.That("every capsule to open", _ => result.AreButtonsShown), 600).Step(20).Shot("ten-opened");
        // 60 for the single draw and 600 for this one, leaving 590.
        ExpectRuby(tour, Ruby - 660, "a draw of ten");
        // Index 3 is the fourth capsule, counted from zero.
        TapBox(tour, result, 3).Step(20).Shot("ten-fourth-again");
        Expect(tour, result.CurrentIndex == 3 && result.Boxes[3].Select, "a tap on an open capsule should show its prize again");

        // The same dialog object serves the new draw. Its buttons are still up from the last one,
        // so waiting for them to go and the spin to run tells the new draw from the old.
        tour.Tap(GachaResultDialog.RETRY_BUTTON).Settle(Condition.That("the draw again to arrive", _ => !result.AreButtonsShown && result.IsSpinning)).Step(60).Shot("again-spinning");
        tour.Tap(GachaResultDialog.OPEN_ALL_BUTTON).Step(30).Shot("again-all-open");
        Expect(tour, result.AreButtonsShown && result.Boxes.All(static b => b.IsOpen), "open all should open every capsule and bring the buttons");
        // Nine tenths of 600 is 540, so 60 + 600 + 540 = 1200 is spent and 50 is left.
        ExpectRuby(tour, Ruby - 1200, "a draw again of ten at nine tenths");
        tour.Tap(Texts.Get("button_close")).Until(Condition.Gone(DialogIds.GachaResultDialog)).Step(15).Shot("shop-after-ten");
    }

    /// <summary>
    /// Capsules are aimed at by node, not by name; when one can't be tapped, the reason given
    /// becomes the tour's failure.
    /// </summary>
    private static TourDriver TapBox(TourDriver tour, GachaResultDialog result, int index) =>
        Aim.TryAt(tour.Host, result.Boxes[index].Node, out var point, out var refusal) ? tour.TapAt(point) : throw tour.Fail(refusal);

    /// <summary>
    /// Exact comparison works on these floats because the amounts are whole numbers.
    /// </summary>
    private static void ExpectRuby(TourDriver tour, float ruby, string what) =>
        Expect(tour, PlayerStatusManager.Instance.ruby == ruby, $"after {what} the ruby should be {ruby}, not {PlayerStatusManager.Instance.ruby}");

    /// <summary>
    /// The message is built before the call even when the check holds, so its expressions must cope
    /// with missing values.
    /// </summary>
    private static void Expect(TourDriver tour, bool holds, string what)
    {
        if (!holds)
        {
            throw tour.Fail(what);
        }
    }

    /// <summary>
    /// A name with no match counts as not visible, just like a node that is inactive.
    /// </summary>
    private static bool Visible(TourDriver tour, string name) => Targets.Find(tour.Host, name).Exists(static t => t.Node.ActiveInHierarchy);

    private static GachaShopDialog Shop(TourDriver tour) => Dialog<GachaShopDialog>(tour, DialogIds.GachaShopDialog);

    /// <summary>
    /// Takes the first node found under the id that carries a T, and fails the tour if none does,
    /// so callers never get null.
    /// </summary>
    private static T Dialog<T>(TourDriver tour, string id)
        where T : Dialog =>
        Targets.Find(tour.Host, id).Select(static t => t.Node.GetComponent<T>()).FirstOrDefault(static d => d is not null)
        ?? throw tour.Fail($"{id} is not open");
}
