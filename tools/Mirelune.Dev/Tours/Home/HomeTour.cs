using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Home;
using Mirelune.Game.Home.Dialogs;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Dev.Tours.Home;

/// <summary>
/// The home scene by taps: a school-day morning, the study ring of the morning command phase and a
/// subject chosen, a holiday afternoon's full menu opened and folded back by the back key, and a
/// heroine button into her status scene.
/// </summary>
internal static class HomeTour
{
    public static Tour Tour { get; } = new("home", "The home scene: a school-day morning, the study ring and a subject, a holiday's menu and the back key, a heroine button.", Prepare, Walk);

    private static void Prepare(GameHost host)
    {
        if (host.Assets is not { } assets)
        {
            throw new TourFailure("The home tour needs the baked bundles: run the baker (./test does) or give --bundles");
        }

        GameRegistry.InstallAll(host);
        BaseResource.Instance.Initialize();
        AllItemsData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/items.json"));
        SpecificItemData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/all-items.json"));
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        HeroineStatusManager.Instance.AddHeroineConnection("01");
        HeroineStatusManager.Instance.AddHeroineConnection("02");
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        CalendarManager.Instance.Initialize(playTime, zeroTime);
        Open(host, DayPhase.PHASE_MORNING, holiday: false);
    }

    private static void Walk(TourDriver tour)
    {
        tour.Until(Condition.Shown("Morning already. I'd better get ready for school."), 20).Step(30).Shot("school-morning");
        tour.Tap(IdleSceneView.SCRIPT_FRAME).Until(Condition.Shown("Go to school")).Step(10).Shot("school-morning-command");

        Open(tour.Host, DayPhase.PHASE_MORNING_COMMAND, holiday: false);
        tour.Until(Condition.Shown("Reading"), 20).Step(30).Shot("study-ring");
        tour.Tap("Reading")
            .Until(Condition.Shown(DialogIds.ParameterUpdateDialog))
            .Step(20)
            .Shot("reading-preview")
            .Tap(ParameterUpdateDialog.ID_BTN_CONFIRM)
            .Until(Condition.Shown(ParameterUpdateDialog.ID_BTN_CLOSE))
            .Step(20)
            .Shot("reading-result")
            .Tap(ParameterUpdateDialog.ID_BTN_CLOSE)
            .Until(Condition.Gone(DialogIds.ParameterUpdateDialog));

        Open(tour.Host, DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: true);
        tour.Until(Condition.Shown("Board game"), 20).Step(30).Shot("holiday-menu");
        tour.Tap("Study")
            .Until(Condition.That("the study ring to open", host => Presenter(host)?.IsStudyOpen == true))
            .Step(20)
            .Shot("holiday-study-ring");
        tour.Back()
            .Until(Condition.That("the study ring to fold back", host => Presenter(host)?.IsStudyOpen == false))
            .Step(20)
            .Shot("back-to-menu");

        tour.Tap("My status")
            .Until(Condition.Shown(DialogIds.MyStatusDialog), 20)
            .Step(30)
            .Shot("my-status")
            .Back()
            .Until(Condition.Gone(DialogIds.MyStatusDialog))
            .Step(10);

        tour.Tap(IdleSceneView.HEROINE_BTN + "_01")
            .Until(Condition.That("the heroine status scene", _ => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter is Game.HeroineStatus.HeroineStatusScenePresenter), 20)
            .Step(90)
            .Shot("heroine-status");
    }

    private static void Open(GameHost host, int phase, bool holiday)
    {
        var calendar = CalendarManager.Instance;
        calendar.SetDate(4, holiday ? 11 : 9, calendar.year, new TodayInfo(0, calendar.year, 4, holiday ? 11 : 9, holiday ? 6 : 4, null, holiday));
        GameEngine.Instance.SetDayPhase(new DayPhaseInfo(phase));
        host.Scenes.Load(IdleSceneContext.SceneName);
    }

    private static IdleScenePresenter? Presenter(GameHost host) =>
        ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as IdleScenePresenter;
}
