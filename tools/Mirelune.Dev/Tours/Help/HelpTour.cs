using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;
using Mirelune.Game.Home;
using Mirelune.Game.Home.Dialogs;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;

namespace Mirelune.Dev.Tours.Help;

/// <summary>
/// The guides: first the home screens they explain are photographed into content (the school
/// morning, the study ring with a subject's preview and result, the afternoon menu, after school,
/// the evening, her room and the player's status), then every guide is played over the home
/// scene page by page by its arrows, closed by its question, and not offered again.
/// </summary>
internal static class HelpTour
{
    public static Tour Tour { get; } = new("help", "Every guide played page by page and closed by its question; the home screens they explain photographed for their pictures.", Prepare, Walk);

    // The arrows and the close button of the guide, on the screen.
    private static readonly Vector2 Next = new(660, 610);
    private static readonly Vector2 Previous = new(60, 610);

    private static readonly string[] Types =
    [
        HelpManager.TYPE_GOTO_SCHOOL, HelpManager.TYPE_AFTER_SCHOOL, HelpManager.TYPE_GOTO_BED, HelpManager.TYPE_MORNING_COMMAND,
        HelpManager.TYPE_AFTERNOON_COMMAND, HelpManager.TYPE_HEROINE_DETAIL, HelpManager.TYPE_MY_STATUS, HelpManager.TYPE_LUNCH_TIME,
        HelpManager.TYPE_GO_OUT, HelpManager.TYPE_GO_OUT_EVENT, HelpManager.TYPE_PHONE_MAIN, HelpManager.TYPE_SUGGEST_DATE,
        HelpManager.TYPE_TALK, HelpManager.TYPE_DATE, HelpManager.TYPE_BOARD_GAME, HelpManager.TYPE_BOARD_GAME_ATTACK, HelpManager.TYPE_EXAM,
    ];

    private static void Prepare(GameHost host)
    {
        TourSetup.Catalogued(host, "help");
        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        HeroineStatusManager.Instance.AddHeroineConnection("01");
        HeroineStatusManager.Instance.AddHeroineConnection("02");
        LocalSettingManager.Instance.Initialize();
        HelpManager.Instance.Initialize(null);
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        CalendarManager.Instance.Initialize(playTime, zeroTime);
        Home(host, DayPhase.PHASE_MORNING, holiday: false);
    }

    private static void Walk(TourDriver tour)
    {
        Photograph(tour);
        Home(tour.Host, DayPhase.PHASE_MORNING, holiday: false);
        tour.Until(Tours.Home.HomeTour.MorningLine(), 20).Step(20);
        foreach (var type in Types)
        {
            Play(tour, type);
        }

        PhotographHerRoom(tour);
    }

    private static void Photograph(TourDriver tour)
    {
        tour.Until(Tours.Home.HomeTour.MorningLine(), 20).Step(40).HelpPicture("help/gotoSchool1");

        Home(tour.Host, DayPhase.PHASE_MORNING_COMMAND, holiday: false);
        tour.Until(Condition.Shown("Reading"), 20).Step(40).HelpPicture("help/morningCommand1");
        tour.Tap("Reading").Until(Condition.Shown(DialogIds.ParameterUpdateDialog)).Step(30).HelpPicture("help/morningCommand2")
            .Tap(ParameterUpdateDialog.ID_BTN_CONFIRM).Until(Condition.Shown(ParameterUpdateDialog.ID_BTN_CLOSE)).Step(40).HelpPicture("help/morningCommand3")
            .Tap(ParameterUpdateDialog.ID_BTN_CLOSE).Until(Condition.Gone(DialogIds.ParameterUpdateDialog));

        Home(tour.Host, DayPhase.PHASE_AFTER_SCHOOL, holiday: false);
        Settled(tour).HelpPicture("help/afterSchool1");
        Home(tour.Host, DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: false);
        Settled(tour).HelpPicture("help/afternoonCommand1");
        tour.Tap("My status").Until(Condition.Shown(DialogIds.MyStatusDialog), 20).Step(30).HelpPicture("help/myStatus1")
            .Back().Until(Condition.Gone(DialogIds.MyStatusDialog)).Step(10);
        Home(tour.Host, DayPhase.PHASE_EVENING, holiday: false);
        Settled(tour).HelpPicture("help/gotoBed1");

    }

    // Her room, once its own guide has been read and no longer comes up over it.
    private static void PhotographHerRoom(TourDriver tour) =>
        tour.Tap(IdleSceneView.HEROINE_BTN + "_01")
            .Until(Condition.That("the heroine status scene", _ => Live() is Game.HeroineStatus.HeroineStatusScenePresenter), 20)
            .Step(120).HelpPicture("help/heroineDetail1");

    private static void Play(TourDriver tour, string type)
    {
        ApplicationContext.Instance.ExecuteCommand(new CmdShowHelpDialog(type));
        tour.ReadGuide(type, askTwice: type == HelpManager.TYPE_GOTO_SCHOOL);
    }

    /// <summary>
    /// Reads the guide on screen page by page by its arrows, shooting each page, and closes it by its
    /// question with "Yes" (first "No" when <paramref name="askTwice"/>); the guide then counts as read.
    /// </summary>
    public static TourDriver ReadGuide(this TourDriver tour, string type, bool askTwice = false)
    {
        var pages = HelpManager.Instance.GetInfo(type)!.DetailInfos.Count;
        tour.Until(Condition.Shown(HelpDialog.THUMBNAIL)).Step(20).Shot(type + "-1");
        for (var page = 2; page <= pages; page++)
        {
            tour.Drag(Next, Next + Vector2.UnitX).Step(20).Shot($"{type}-{page}");
        }

        if (pages > 1)
        {
            tour.Drag(Previous, Previous + Vector2.UnitX).Step(5);
        }

        tour.Tap(HelpDialog.BTN_CLOSE).Until(Condition.Shown(Texts.Get("tutorial_confirm_message"))).Step(10);
        if (askTwice)
        {
            tour.Shot(type + "-question").Tap("No").Until(Condition.Gone(Texts.Get("tutorial_confirm_message"))).Step(5)
                .Tap(HelpDialog.BTN_CLOSE).Until(Condition.Shown(Texts.Get("tutorial_confirm_message"))).Step(5);
        }

        tour.Tap("Yes").Until(Condition.Gone(HelpDialog.THUMBNAIL)).Step(5);
        if (HelpManager.Instance.IsShowTutorial(type))
        {
            throw tour.Fail($"Expected the guide {type} to count as read");
        }

        return tour;
    }

    private static TourDriver Settled(TourDriver tour) =>
        tour.Step(30).Until(Condition.Shown("My status"), 20).Step(90);

    private static void Home(GameHost host, int phase, bool holiday)
    {
        var calendar = CalendarManager.Instance;
        calendar.SetDate(4, holiday ? 11 : 9, calendar.year, new TodayInfo(0, calendar.year, 4, holiday ? 11 : 9, holiday ? 6 : 4, null, holiday));
        GameEngine.Instance.SetDayPhase(new DayPhaseInfo(phase));
        host.Scenes.Load(IdleSceneContext.SceneName);
    }

    private static ScenePresenter? Live() => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter;
}
