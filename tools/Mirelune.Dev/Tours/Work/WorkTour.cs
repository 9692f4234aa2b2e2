using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Home;
using Mirelune.Game.Inventory;
using Mirelune.Game.Quest.Compensation;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Work;

namespace Mirelune.Dev.Tours.Work;

/// <summary>
/// A shift at the café from a holiday afternoon at home: the offer, Start, the door opening, the
/// countdown at the counter, the bonus offer, the bonus by video, and OK back at home; then the
/// part-time scene of its own, as a notice would open it. A tour has
/// no running day, so the evening that "next_phase" brings is left to the tests.
/// </summary>
internal static class WorkTour
{
    public static Tour Tour { get; } = new("work", "Part-time work from home: the offer, the shift, the bonus and back home.", Prepare, Walk);

    private static float _mireBefore;

    private static void Prepare(GameHost host)
    {
        TourSetup.Catalogued(host, "work");
        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        InventoryManager.Instance.Initialize();
        Game.Platform.Adverts.AdsManager.Instance.Initialize(true);
        HeroineStatusManager.Instance.AddHeroineConnection("01");
        TourSetup.HolidayAfternoon();
        Home.HomeGuides.MarkRead();
        host.Scenes.Load(IdleSceneContext.SceneName);
    }

    private static void Walk(TourDriver tour)
    {
        tour.Until(Condition.Shown("Part-time job"), 20).Step(30).Shot("home");
        _mireBefore = PlayerStatusManager.Instance.mire;
        tour.Tap("Part-time job")
            .Until(Condition.Shown(ArbeitStartView.OK), 20)
            .Step(20)
            .Shot("offer");
        if (!(Dialog(tour.Host)?.StartView?.InfoTexts?.TotalText.StartsWith("3,6", StringComparison.Ordinal) ?? false))
        {
            throw tour.Fail("the offer should show a wage of 3,600 Mire and more, not " + Dialog(tour.Host)?.StartView?.InfoTexts?.TotalText);
        }

        tour.Tap(ArbeitStartView.OK)
            .Until(Condition.Shown(ArbeitStartMotionView.IMG))
            .Step(50)
            .Shot("door-opening");
        if (PlayerStatusManager.Instance.mire <= _mireBefore)
        {
            throw tour.Fail("starting the shift should pay the wage");
        }

        tour.Until(Condition.Shown(ArbeitGameView.COUNT), 5)
            .Step(40)
            .Shot("at-the-counter")
            .Until(Condition.Shown("All done!"), 5)
            .Step(10)
            .Shot("shift-done")
            .Until(Condition.Shown(ArbeitResultDialog.QUESTION), 8)
            .Step(20)
            .Shot("bonus-offer")
            .Tap("Watch")
            .Until(Condition.Shown("Watched"), 5)
            .Step(20)
            .Shot("practice-advert")
            .Tap("Watched")
            .Until(Condition.Shown(ArbeitResultDialog.REWARD_ITEMS), 5)
            .Step(20)
            .Shot("bonus-paid")
            .Tap("OK")
            .Until(Condition.Gone(nameof(ArbeitStartDialog)), 5)
            .Step(20)
            .Shot("back-home");
        if (Presenter() is null)
        {
            throw tour.Fail("OK should leave the player at home, where the day goes on");
        }

        // A weekly reward over the home scene, as a Monday morning pays one; the back key closes it like OK.
        var stone = AllItemsData.Instance.GetItemInfo(408)!;
        var adjuvant = AllItemsData.Instance.GetItemInfo(409) ?? stone;
        var reward = new CmdShowCompensationConfirmDialog.CompensationInfo("dialog/weekquesttitle", "Three shifts at the café", Texts.Get("weekly_quest_complete"), [adjuvant, stone], [1, 2], null, null);
        Presenter()!.ExecuteCommand(new CmdShowCompensationConfirmDialog(reward, isNextAction: false));
        tour.Until(Condition.Shown(CompensationConfirmDialog.BTN), 5)
            .Step(20)
            .Shot("weekly-reward")
            .Back()
            .Until(Condition.Gone(CompensationConfirmDialog.BTN), 5);

        // The part-time scene of its own, which a notice may point to.
        ApplicationContext.Instance.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.ArbeitScene, transition: "Fade")));
        tour.Until(Condition.That("the part-time scene", _ => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter is Game.Work.Scene.ArbeitScenePresenter { IsStarted: true }), 10)
            .Step(30)
            .Shot("the-tin-kettle");
    }

    private static ArbeitStartDialog? Dialog(GameHost host) =>
        (ApplicationContext.Instance.SceneController.GetSceneContext() as BaseSceneContext)?.DialogManager.GetDialog() as ArbeitStartDialog;

    private static IdleScenePresenter? Presenter() =>
        ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as IdleScenePresenter;
}
