using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.GoOut.Weekend;
using Mirelune.Game.GoOut.Weekend.Scripts;
using Mirelune.Game.Inventory;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Dev.Tours.Outing;

/// <summary>
/// A weekend at every spot of the wheel, by taps: the street entrance on its two-hundredth visit
/// (opened as a debug start opens it) with Ludo's present on the level-up panel; the Tin Kettle on a
/// winter evening, a bowl paid for, a shift covered and its pay counted in coins, and a battle under
/// the railway bridge; Lanternmart on a morning, with the skip and a job declined; Café Halfmoon's
/// first visit, tea and cake paid for; and a spring morning at the playground with Poppy's game on the
/// art gauge, and Rosalind met on the way home. Each visit ends with its count raised. A tour has no running day, so the phase that
/// "next_phase" would bring is left to the tests; the walk opens each spot itself.
/// </summary>
internal static partial class OutingWeekendTour
{
    public static Tour Tour { get; } = new("outing-weekend", "Weekend outings by taps at all five spots: a level-up, coins spent and earned, a job, a battle and the ends.", Prepare, Walk);

    private static OutingWeekendDice _dice = new();

    private static void Prepare(GameHost host)
    {
        if (host.Assets is not { } assets)
        {
            throw new TourFailure("The weekend outing tour needs the baked bundles: run the baker (./test does) or give --bundles");
        }

        GameRegistry.InstallAll(host);
        BaseResource.Instance.Initialize();
        AllItemsData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/items.json"));
        (Game.Storage.Profile.UserData.Instance.familyName, Game.Storage.Profile.UserData.Instance.nickname) = ("Hart", "Sam");
        _dice = host.Singletons.Get<OutingDice>(static () => new OutingWeekendDice()) as OutingWeekendDice ?? new OutingWeekendDice();
        host.Scenes.Load(SceneFactory.GoOutWeekendScene);
    }

    private static void Walk(TourDriver tour)
    {
        EntranceMilestone(tour);
        SnackBarEvening(tour);
        ConvenienceMorning(tour);
        CoffeeShopFirstVisit(tour);
        PlaygroundSpringMorning(tour);
    }

    // Opened by itself, the scene visits the street entrance for the two-hundredth time.
    private static void EntranceMilestone(TourDriver tour)
    {
        var before = InventoryManager.Instance.GetItemCountById(190);
        Arrive(Opened(tour, "05000"), "entrance-setting-out", "entrance-gate");
        TapUntil(tour, Condition.Shown(GooutWeekendSceneView.VIEW_TAG_LEVELUP), "Ludo's present").Step(30).Shot("entrance-level-up");
        if (InventoryManager.Instance.GetItemCountById(190) != before + 1)
        {
            throw tour.Fail("the two-hundredth visit should put Ludo's book (item 190) in the bag");
        }

        Ended(tour, "05000", 200, "entrance-end");
    }

    private static void SnackBarEvening(TourDriver tour)
    {
        Day(season: 3, weather: 0, hour: 17);
        var player = PlayerStatusManager.Instance;
        player.mire = 5000;
        Tours.Battle.BattleTour.SetLevels(220);
        _dice.NextChance = 0.3f;
        Arrive(Visit(tour, "04003", 5), "tin-kettle-setting-out", "tin-kettle-station");
        TapUntil(tour, Condition.Shown("One special, please"), "the bowl on offer").Step(20).Shot("tin-kettle-offer");
        tour.Tap("One special, please");
        TapUntil(tour, MireShown(), "the bowl paid for").Step(38).Shot("tin-kettle-coins-thrown").Step(62).Shot("tin-kettle-paid");
        if (player.mire != 3500)
        {
            throw tour.Fail("the special should cost 1,500 of 5,000 Mire, leaving 3,500, not " + player.mire);
        }

        TapUntil(tour, Condition.Shown("I'll cover for Kit"), "Kit's plea").Step(20).Shot("tin-kettle-job");
        tour.Tap("I'll cover for Kit");
        TapUntil(tour, MireShown(), "the shift's pay").Step(40).Shot("tin-kettle-pay-counting").Step(60).Shot("tin-kettle-pay");
        if (player.mire != 9500)
        {
            throw tour.Fail("strength and art at 220 should pay the top band, 6,000 Mire, for a balance of 9,500, not " + player.mire);
        }

        TapUntil(tour, Condition.That("the battle to open", _ => Game.Battle.BattleManager.Instance.isInitialized), "the battle under the bridge");
        Battle(tour, "tin-kettle");
        Ended(tour, "04003", 6, "tin-kettle-end");
    }

    private static void ConvenienceMorning(TourDriver tour)
    {
        Day(season: 1, weather: 1, hour: 10);
        Arrive(Visit(tour, "04004", 10), "lanternmart-setting-out-in-rain", "lanternmart-counter");
        TapUntil(tour, Condition.Shown(GooutWeekendSceneView.VIEW_TAG_SKIP_BUTTON), "the skip button");
        tour.Tap(GooutWeekendSceneView.VIEW_TAG_SKIP_BUTTON).Until(Condition.Shown(Texts.Get("button_yes")), 5).Step(20).Shot("lanternmart-skip-question");
        tour.Tap(Texts.Get("button_yes")).Until(Condition.Shown("Sorry, I have to go"), 20).Step(20).Shot("lanternmart-job-offer");
        tour.Tap("Sorry, I have to go");
        Ended(tour, "04004", 11, "lanternmart-end");
    }

    private static void CoffeeShopFirstVisit(TourDriver tour)
    {
        Day(season: 2, weather: 0, hour: 17);
        PlayerStatusManager.Instance.mire = 2500;
        Arrive(Visit(tour, "05002", 0), null, "cafe-door");
        TapUntil(tour, Condition.Shown("Yes, please"), "Mrs Halloran's offer").Step(20).Shot("cafe-offer");
        tour.Tap("Yes, please");
        TapUntil(tour, MireShown(), "tea and cake paid for").Step(100).Shot("cafe-paid");
        Ended(tour, "05002", 1, "cafe-end");
    }

    private static void PlaygroundSpringMorning(TourDriver tour)
    {
        Day(season: 0, weather: 0, hour: 10);
        _dice.NextChance = 0.2f;
        HeroineStatusManager.Instance.AddHeroineConnection("01");
        var rosalind = HeroineStatusManager.Instance.GetHeroineInfo("01")!;
        (rosalind.FeelingLevel, rosalind.Heartbeat) = (40, 90);
        var art = PlayerStatusManager.Instance.GetPlayerStatusInfo().ArtExp;
        Arrive(Visit(tour, "05003", 3), "playground-setting-out", "playground");
        TapUntil(tour, Condition.Shown(GooutWeekendSceneView.VIEW_TAG_GAUAGE), "Poppy's game on the gauge").Step(40).Shot("playground-gauge");
        if (PlayerStatusManager.Instance.GetPlayerStatusInfo().ArtExp == art)
        {
            throw tour.Fail("drawing Poppy's castle should add art experience");
        }

        TapUntil(tour, Condition.That("Rosalind on the way home", _ => (Presenter()?.GetSceneView() as GooutWeekendSceneView)?.GetPuppetController() is { Node.ActiveInHierarchy: true }), "Rosalind on the way home")
            .Step(40).Shot("playground-rosalind");
        Ended(tour, "05003", 4, "playground-end");
    }
}
