using Mirelune.Dev.Tours.MainPanel;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.HeroineStatus;
using Mirelune.Game.HeroineStatus.Dialogs;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.MyStatus;
using Mirelune.Game.Status;

namespace Mirelune.Dev.Tours.HeroineStatus;

/// <summary>
/// The heroine status scene by taps: she greets, the zoom goes in and out, the costume list opens,
/// a costume is bought and put on behind the curtain, a present is given, and the progress and
/// profile cards open and close.
/// </summary>
internal static class HeroineStatusTour
{
    public static Tour Tour { get; } = new("heroine-status", "The heroine status scene: greeting, zoom, costumes bought and worn, a present, the progress and profile cards.", Prepare, Walk);

    private const int ArtBook = 313;
    private const string Yukata = "yukata_01";

    private static void Prepare(GameHost host)
    {
        HeroineRoomSetup.FirstMorning(host, "heroine status");

        // The service status names the game's age class, which lets the player greet her by touch.
        Mirelune.Game.Market.KelvoMarketManager.Instance.Initialize("", "", 13);

        // A player a few weeks in: the guide to her room read, her three uniforms, some ruby saved, and art books to give.
        PlayerStatusManager.Instance.Info.Ruby = 500;
        HeroineRoomSetup.RoomReady();

        // Her room opens only once the player has met her, so her first chapter is marked seen.
        HeroineStatusManager.Instance.AddHeroineConnection("03");
        var inventory = InventoryManager.Instance;
        foreach (var uniform in (int[])[118, 119, 120])
        {
            inventory.PushItem(uniform, 1, ItemSource.REWARD);
        }

        inventory.PushItem(ArtBook, 2, ItemSource.BUY);
        host.Scenes.Load(HeroineStatusSceneContext.SceneName);
    }

    private static void Walk(TourDriver tour)
    {
        tour.Until(Condition.That("her model to be shown and greeting", host => Presenter(host)?.PuppetModel is { Node.ActiveInHierarchy: true }), 20)
            .Step(70)
            .Shot("greeting");

        tour.Tap("ZoomButton")
            .Until(Condition.That("the zoom to end on her face", host => Presenter(host) is { IsZoomed: true, IsZooming: false }))
            .Step(10)
            .Shot("zoomed");
        tour.Tap("ZoomButton")
            .Until(Condition.That("the zoom to come back", host => Presenter(host) is { IsZoomed: false, IsZooming: false }));

        tour.Tap("ClearButton")
            .Until(Condition.Gone("CostumeButton"))
            .Step(10)
            .Shot("on-her-own")
            .Tap("ClearButton")
            .Until(Condition.Shown("CostumeButton"));

        tour.Tap("CostumeButton")
            .Until(Condition.Shown("CostumeListItem_0"))
            .Until(Condition.Shown(Texts.Get("heroine_list_costumes")))
            .Step(30)
            .Shot("costume-list");
        tour.Tap("CostumeListItem_1")
            .Until(Condition.Shown("Wear"))
            .Step(5)
            .Shot("summer-uniform-chosen")
            .Tap("Wear")
            .Until(Condition.That("the curtain to close", host => Presenter(host)?.Curtain is { isClose: true, isAnim: false }))
            .Shot("curtain")
            .Until(Condition.That("her in the summer uniform, the curtain open", host => Wearing(host, "summer_school_01")), 20)
            .Step(30)
            .Shot("summer-uniform");

        // The summer uniform again: she wears it already, so its panel says so and offers nothing.
        tour.Tap("CostumeListItem_0").Tap("CostumeListItem_1")
            .Until(Condition.Shown("She's wearing it now."));

        // Her PE kit is won in play, not sold: its panel says so and offers no button.
        tour.Tap("CostumeListItem_4")
            .Until(Condition.Shown(Texts.Get("costume_not_sold_desc")))
            .Step(5)
            .Shot("pe-kit-not-sold");

        tour.Wheel("ListContent", -8).Step(40)
            .Tap("CostumeListItem_7")
            .Until(Condition.Shown("Buy"))
            .Step(5)
            .Shot("yukata-on-its-hanger")
            .Tap("Buy")
            .Until(Condition.Shown(DialogIds.HeroineCostumeBuyDialog))
            .Step(20)
            .Shot("buy-the-yukata")
            .Tap(HeroineCostumeBuyDialog.ID_BTN_CONFIRM)
            .Until(Condition.Shown(DialogIds.SuccessBuyItemDialog), 10)
            .Step(10)
            .Shot("yukata-bought")
            .Tap("OK")
            .Until(Condition.Gone(DialogIds.SuccessBuyItemDialog))
            .Until(Condition.That("her in the yukata she was bought", host => Wearing(host, Yukata)), 20)
            .Step(30)
            .Shot("yukata");
        CloseList(tour);

        tour.Tap("PresentButton")
            .Until(Condition.Shown("PresentListItem_0"))
            .Tap("PresentListItem_0")
            .Until(Condition.Shown(HeroineItemDataView.CONFIRM_BUTTON))
            .Step(5)
            .Shot("present-list")
            .Tap(HeroineItemDataView.CONFIRM_BUTTON)
            .Until(Condition.Shown(DialogIds.HeroinePresentDialog))
            .Tap(HeroinePresentDialog.ID_BTN_PLUS)
            .Step(10)
            .Shot("two-art-books")
            .Tap(HeroinePresentDialog.ID_BTN_CONFIRM)
            .Until(Condition.Shown(DialogIds.SimpleDialog), 10)
            .Step(20)
            .Shot("present-result")
            .Tap("OK")
            .Until(Condition.Gone(DialogIds.SimpleDialog));
        CloseList(tour);

        // Both books given, the drawer, named on its tab, has nothing left and says so.
        tour.Tap("PresentButton")
            .Until(Condition.Shown(HeroineStatusSceneView.LIST_EMPTY))
            .Until(Condition.Shown(Texts.Get("heroine_list_presents")))
            .Step(20)
            .Shot("present-list-empty");
        CloseList(tour);

        OpenAndClose(tour, "EventButton", DialogIds.EventProgressDialog, "event-progress");
        OpenAndClose(tour, "ProfileButton", DialogIds.HeroineProfileDialog, "profile");

        // Her biorhythm beside the player's, drawn out before it is closed.
        tour.Tap("BiorhythmButton")
            .Until(Condition.Shown(DialogIds.BiorhythmDialog))
            .Until(Condition.That("her biorhythm to finish drawing", static host => PanelTours.Biorhythm(host) is { IsReady: true, IsProgress: false, MarkerPoint: >= 0 }))
            .Step(10)
            .Shot("biorhythm")
            .Tap(BiorhythmDialog.CONFIRM_BUTTON)
            .Until(Condition.Gone(DialogIds.BiorhythmDialog));

        tour.Back()
            .Until(Condition.Shown(DialogIds.SimpleDialog))
            .Step(20)
            .Shot("leaving");
    }

    private static void CloseList(TourDriver tour) => tour.Tap("listCloseBtn")
        .Until(Condition.That("the list to close", host => Presenter(host)?.CurrentState == ListStatus.NOLIST))
        .Step(20);

    private static void OpenAndClose(TourDriver tour, string button, string dialog, string shot) => tour.Tap(button)
        .Until(Condition.Shown(dialog))
        .Step(20)
        .Shot(shot)
        .Tap("closeBtn")
        .Until(Condition.Gone(dialog));

    private static bool Wearing(GameHost host, string costume) =>
        Presenter(host) is { PuppetModel: { Node.ActiveInHierarchy: true } model, Curtain: { isAnim: false, isClose: false } } && model.CostumeId == costume;

    private static HeroineStatusScenePresenter? Presenter(GameHost host) =>
        ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as HeroineStatusScenePresenter;
}
