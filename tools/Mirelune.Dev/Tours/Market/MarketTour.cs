using Mirelune.Dev.Tours.Day;
using Mirelune.Dev.Tours.Startup;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Accomplishment;
using Mirelune.Game.Accomplishment.Dialogs;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Home;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Dialogs;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Market;
using Mirelune.Game.Market.Dialogs;
using Mirelune.Game.Quest.Compensation;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Dev.Tours.Market;

/// <summary>
/// The web market of a run with --market, against a server of its own. An earlier run signs a
/// guest in and puts the prologue behind them, with three costumes in the bag and Rosalind in her
/// choir dress. This launch reads the game's age class from the service status; at home the bag's
/// market shelf offers the sign-up until the account is linked again, refuses the dress she wears, deposits the PE kit, shows it waiting in the market,
/// and retrieves it again; then a goal claimed is reported to the market for its points.
/// </summary>
internal static class MarketTour
{
    public static Tour Tour { get; } = new("market", "With --market: the age class read at launch, a worn costume refused, a costume deposited to the web market and retrieved.", Prepare, Walk)
    {
        Earlier = new EarlierRun(SameData: true, PrepareFirstRun, FirstRun),
    };

    private const int PeKit = 104;
    private const int ChoirDress = 108;
    private const int CafeUniform = 136;

    private static void PrepareFirstRun(GameHost host)
    {
        Localization.Instance.KelvoMarket = true;
        FirstLaunchTour.Prepare(host).HandOn(host);
    }

    private static void Prepare(GameHost host)
    {
        if (host.Assets is null)
        {
            throw new TourFailure("The market tour needs the baked bundles: run the baker (./test does) or give --bundles");
        }

        Localization.Instance.KelvoMarket = true;
        FirstLaunchTour.Prepare(host);
    }

    // A guest signs in and reaches the title; the game data is loaded as the title's touch would, and
    // moved on past the prologue to a holiday with the costumes in the bag.
    private static void FirstRun(TourDriver tour)
    {
        tour.FirstLaunchToTitle(shots: false);
        bool? loaded = null;
        MireluneManager.Instance.SendNotification(new GameNotification(GameNotification.INITIALIZE_GAME, null, ok => loaded = ok));
        tour.Settle(Condition.That("the game data to load", _ => loaded is not null), 30);
        DayWalk.PastThePrologueTo(calendar => calendar.todayInfo.IsHoliday && calendar.todayInfo.DayName is null);
        foreach (var costume in (int[])[PeKit, ChoirDress, CafeUniform])
        {
            InventoryManager.Instance.PushItem(costume, 1, ItemSource.REWARD);
        }

        HeroineStatusManager.Instance.GetHeroineInfo(CharacterID.HEROINE_A)!.StateInfo.CostumeId = Costume.GetCostumeId(ChoirDress);
        GameDataManager.Instance.Save();
        tour.Step(10);
    }

    private static void Walk(TourDriver tour)
    {
        tour.Settle(Condition.Shown("Click to start"), 30).Step(30);
        var market = KelvoMarketManager.Instance;
        if (market.ageLevel != 13 || !market.KELVO_MARKET_OTT_URL.Contains("/ott/", StringComparison.Ordinal))
        {
            throw tour.Fail($"the launch should read the market entry of the service status, age class 13, not {market.ageLevel}");
        }

        tour.StartFromTitle().AtHome(DayPhase.PHASE_MORNING, "holiday-morning").Tap(IdleSceneView.SCRIPT_FRAME)
            .EventsUntilHome(DayPhase.PHASE_MORNING_COMMAND, "holiday-event", "holiday-menu");
        if (!market.GetHasAccount() || market.GetDepositRemaining() < 1)
        {
            throw tour.Fail("the start of the game should have checked the market account");
        }

        // The game forgets the link, as for a player who never made one: the market shelf offers the
        // sign-up in place of its slots, and linking brings the costumes onto it.
        market.Reset();
        tour.Tap(IdleSceneView.PLAYER_BTN_BAG).Until(Condition.Shown(InventoryDialog.LIST)).Step(10);
        ToShelf(tour).Shot("sign-up-shelf");
        tour.Tap(InventoryCategoryItem.TAG_KELVO_LOGIN_BTN)
            .Settle(Condition.That("the market to link the account", _ => market.GetHasAccount() && !GlobalLoadingView.Instance.isShow), 20).Step(10);
        ToShelf(tour).Shot("market-shelf");

        // The dress Rosalind has on stays.
        Detail(tour, ChoirDress).Shot("dress-detail")
            .Tap(InventoryItemMarketDetailDialog.TAG_DEPOSIT_BUTTON).Until(Condition.Shown(SimpleDialog.Button)).Step(10).Shot("dress-refused")
            .Tap(SimpleDialog.Button).Until(Condition.Gone(SimpleDialog.Button)).Step(5)
            .Tap(InventoryItemMarketDetailDialog.TAG_CLOSE_BUTTON).Until(Condition.Gone(InventoryItemMarketDetailDialog.TAG_CLOSE_BUTTON)).Step(5);

        // The PE kit goes to the market, and is seen waiting there.
        var remaining = market.GetDepositRemaining();
        Detail(tour, PeKit).Shot("kit-detail")
            .Tap(InventoryItemMarketDetailDialog.TAG_DEPOSIT_BUTTON).Until(Condition.Shown("Yes")).Step(10).Shot("deposit-question")
            .Tap("Yes").Settle(Condition.Shown(Texts.Get("kelvo_deposit_complete_message")), 20).Step(10).Shot("deposited")
            .Tap(SimpleDialog.Button).Until(Condition.Gone(SimpleDialog.Button)).Step(20);
        if (InventoryManager.Instance.GetItemCountById(PeKit) != 0 || market.GetDepositRemaining() != remaining - 1)
        {
            throw tour.Fail("the deposit should take the kit out of the bag and use one market slot");
        }

        tour.Settle(Condition.That("the shelf to show the kit waiting in the market", _ => WaitingIndex() >= 0), 20);
        ToShelf(tour).Shot("kit-in-market");
        Detail(tour, PeKit).Until(Condition.Shown(InventoryItemMarketDetailDialog.TAG_RETRIEVE_BUTTON)).Shot("kit-retrieve-detail")
            .Tap(InventoryItemMarketDetailDialog.TAG_RETRIEVE_BUTTON).Until(Condition.Shown("Yes")).Step(10).Shot("retrieve-question")
            .Tap("Yes").Settle(Condition.Shown(Texts.Get("kelvo_retrieve_complete_message")), 20).Step(10).Shot("retrieved")
            .Tap(SimpleDialog.Button).Until(Condition.Gone(SimpleDialog.Button)).Step(20);
        if (InventoryManager.Instance.GetItemCountById(PeKit) != 1 || market.GetDepositRemaining() != remaining || WaitingIndex() >= 0)
        {
            throw tour.Fail("the retrieval should bring the kit back to the bag and free its slot");
        }

        ToShelf(tour).Shot("kit-back");
        tour.Tap(InventoryDialog.ID_BTN_CLOSE).Until(Condition.Gone(InventoryDialog.LIST)).Step(10);
        ClaimGoal(tour);
    }

    // With the market on and an account linked, a goal is first reported to the market as an
    // achievement, and the reward's confirmation names the market points it earned.
    private static void ClaimGoal(TourDriver tour)
    {
        // Ten after-school meetings with Rosalind reach the first rung of this server's one goal.
        for (var i = 0; i < 10; i++)
        {
            GameHistoryManager.Instance.UpdateEventInfo(new EventInfo(CharacterID.HEROINE_A, eventType: "030"));
        }

        var (status, goals) = (PlayerStatusManager.Instance, AccomplishmentManager.Instance);
        var (mire, phase) = (status.mire, goals.GetPhase(1, 1));
        tour.Step(5).Tap(IdleSceneView.PLAYER_BTN_ACCOMPLISHMENT).Until(Condition.Shown(AccomplishmentDialog.LIST)).Step(10).Shot("goals-with-market")
            .Tap(AccomplishmentDialogListItem.BUTTON + "_0").Settle(Condition.Shown(CompensationConfirmDialog.BTN), 20).Step(10).Shot("goal-claimed-market");
        if (status.mire <= mire || goals.GetPhase(1, 1) != phase + 1 || !ShowsText(tour.Host, "| MP 10"))
        {
            throw tour.Fail("claiming the outing goal should report it to the market, pay Mire, move it on and show the market points");
        }

        tour.Tap(CompensationConfirmDialog.BTN).Until(Condition.Gone(CompensationConfirmDialog.BTN)).Step(5)
            .Tap(AccomplishmentDialog.BTN_CLOSE).Until(Condition.Gone(AccomplishmentDialog.LIST)).Step(5).Shot("home-after-goal");
    }

    // The market shelf is the bag's first; the list is wheeled back up to it.
    private static TourDriver ToShelf(TourDriver tour) => tour.Wheel(InventoryDialog.LIST, 80).Step(40);

    private static TourDriver Detail(TourDriver tour, int itemId) =>
        tour.Tap("item_" + itemId).Until(Condition.Shown(InventoryItemMarketDetailDialog.TAG_CLOSE_BUTTON)).Step(10);

    private static bool ShowsText(GameHost host, string fragment)
    {
        static IEnumerable<Mirelune.Engine.Scenes.Node> All(Mirelune.Engine.Scenes.Node node) => node.Children.SelectMany(All).Prepend(node);
        return host.World.AllScenes.SelectMany(static scene => scene.Roots).SelectMany(All)
            .Any(node => Targets.ShownText(node)?.Contains(fragment, StringComparison.Ordinal) == true);
    }

    private static int WaitingIndex()
    {
        var inventory = InventoryManager.Instance;
        for (var i = 0; inventory.GetKelvoItemInfo(i) is { } entry; i++)
        {
            if (entry.IsDeposited)
            {
                return i;
            }
        }

        return -1;
    }
}
