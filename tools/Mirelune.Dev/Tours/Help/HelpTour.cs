using System.Numerics;
using Mirelune.Dev.Tours.Day;
using Mirelune.Dev.Tours.Home;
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
using Mirelune.Game.MainPanel;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Tours.Help;

/// <summary>
/// The guides: first the home screens they explain are photographed into content, each as the player
/// first meets its guide (the first morning before school and the first evening; the first school
/// day's study ring with a subject's preview and result, its after school and afternoon menu), with
/// nobody met yet; then the player's status, every guide played over the home scene page by page by
/// its arrows, closed by its question, and not offered again, and her room.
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

    // The days the home's guides first come up on: the first day (the morning before school and its
    // evening) and the first school day after it (the study ring, after school and the afternoon).
    private static readonly (int Day, int Weekday) FirstDay = (6, 1);
    private static readonly (int Day, int Weekday) FirstSchoolDay = (7, 2);

    // A later school day, for the guides played over the home once it has been photographed.
    private static readonly (int Day, int Weekday) SchoolDay = (9, 4);

    private static void Prepare(GameHost host)
    {
        TourSetup.Catalogued(host, "help");

        // The first day is the prologue's, until its night is slept.
        PlayerStatusManager.Instance.alreadySeenPrologue = false;
        LocalSettingManager.Instance.Initialize();
        HelpManager.Instance.Initialize(null);
        Day.DayServer.Start(host);
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        CalendarManager.Instance.Initialize(playTime, zeroTime);

        // The home screens are photographed bare; their guides are read afterwards.
        HomeGuides.MarkRead();
        Home(host, DayPhase.PHASE_BEFORE_START, FirstDay);
    }

    private static void Walk(TourDriver tour)
    {
        Photograph(tour);

        // Later guides explain her room and the phone: by then the player has met two of them.
        HeroineStatusManager.Instance.AddHeroineConnection("01");
        HeroineStatusManager.Instance.AddHeroineConnection("02");

        // The morning offers its own guide as the home opens; the rest are opened one by one over it.
        HomeGuides.MarkRead(false);
        Home(tour.Host, DayPhase.PHASE_MORNING, SchoolDay, byScenes: true);
        tour.Until(Tours.Home.HomeTour.MorningLine(), 20).ReadGuide(HelpManager.TYPE_GOTO_SCHOOL, askTwice: true).Step(20);
        foreach (var type in Types.Where(static t => t != HelpManager.TYPE_GOTO_SCHOOL))
        {
            Play(tour, type);
        }

        PhotographHerRoom(tour);
    }

    // Each home guide's outlines are checked against the screen its picture is taken from: the
    // first morning has no phone yet, and no heroine is met before the first school day is out.
    private static void Photograph(TourDriver tour)
    {
        Settled(tour).LinesUntil(CommandID.GOTO_SCHOOL).Step(40);
        string[] later = [IdleSceneView.PHONE_BTN, IdleSceneView.LOTTERY_BTN, IdleSceneView.HEROINE_BTN + "_01"];
        if (later.FirstOrDefault(name => Targets.Find(tour.Host, name).Any(static t => t.Node.ActiveInHierarchy)) is { } early)
        {
            throw tour.Fail($"Expected the first morning as the prologue leaves it, without {early}");
        }

        tour.OutlineHolds(HelpManager.TYPE_GOTO_SCHOOL, 0, 0, Control(tour, MainUIPanelView.TAG_TIME_BOX))
            .OutlineHolds(HelpManager.TYPE_GOTO_SCHOOL, 0, 1, Control(tour, IdleSceneView.PLAYER_BTN_BAG))
            .OutlineHolds(HelpManager.TYPE_GOTO_SCHOOL, 0, 2, Control(tour, IdleSceneView.PLAYER_BTN))
            .OutlineHolds(HelpManager.TYPE_GOTO_SCHOOL, 1, 0, Control(tour, CommandID.GOTO_SCHOOL))
            .HelpPicture("help/gotoSchool1");

        Home(tour.Host, DayPhase.PHASE_EVENING, FirstDay);
        Settled(tour).LinesUntil(CommandID.GOTO_BED).Step(40).OutlineHolds(HelpManager.TYPE_GOTO_BED, 0, 0, Control(tour, CommandID.GOTO_BED)).HelpPicture("help/gotoBed1");

        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        Home(tour.Host, DayPhase.PHASE_MORNING_COMMAND, FirstSchoolDay);
        tour.Until(Condition.Shown("Reading"), 20).Step(40).Until(Tours.Home.HomeTour.Typed(), 20);
        for (var i = 0; i < HomeCommandMenu.StudyList.Length; i++)
        {
            tour.OutlineHolds(HelpManager.TYPE_MORNING_COMMAND, 0, i, Control(tour, HomeCommandMenu.StudyList[i]));
        }

        tour.HelpPicture("help/morningCommand1");
        var rows = ParameterUpdateDialog.RowIds;
        tour.Tap("Reading").Until(Condition.Shown(DialogIds.ParameterUpdateDialog)).Step(30)
            .OutlineHolds(HelpManager.TYPE_MORNING_COMMAND, 1, 0, Control(tour, rows[0] + "Bg"), Control(tour, rows[^1] + "Bg"))
            .OutlineHolds(HelpManager.TYPE_MORNING_COMMAND, 1, 1, Control(tour, ParameterUpdateDialog.ID_BTN_CONFIRM))
            .HelpPicture("help/morningCommand2")
            .Tap(ParameterUpdateDialog.ID_BTN_CONFIRM).Until(Condition.Shown(ParameterUpdateDialog.ID_BTN_CLOSE), 600).Step(40)
            .OutlineHolds(HelpManager.TYPE_MORNING_COMMAND, 2, 0, Control(tour, ParameterUpdateDialog.GRADE_TEXT))
            .OutlineHolds(HelpManager.TYPE_MORNING_COMMAND, 2, 1, Control(tour, "stressBg"))
            .HelpPicture("help/morningCommand3")
            .Tap(ParameterUpdateDialog.ID_BTN_CLOSE).Served().Until(Condition.Gone(DialogIds.ParameterUpdateDialog));

        Home(tour.Host, DayPhase.PHASE_AFTER_SCHOOL, FirstSchoolDay);
        Settled(tour).OutlineHolds(HelpManager.TYPE_AFTER_SCHOOL, 0, 0, Control(tour, CommandID.AFTER_SCHOOL)).HelpPicture("help/afterSchool1");
        Home(tour.Host, DayPhase.PHASE_AFTERNOON_COMMNAD, FirstSchoolDay);
        Settled(tour);
        string[] afternoon = [CommandID.ACTION, CommandID.GO_OUT, CommandID.BOARD_GAME, CommandID.ARBEIT];
        for (var i = 0; i < afternoon.Length; i++)
        {
            tour.OutlineHolds(HelpManager.TYPE_AFTERNOON_COMMAND, 0, i, Control(tour, afternoon[i]));
        }

        tour.OutlineHolds(HelpManager.TYPE_AFTERNOON_COMMAND, 1, 0, Control(tour, CommandID.GO_OUT))
            .OutlineHolds(HelpManager.TYPE_AFTERNOON_COMMAND, 1, 1, Control(tour, CommandID.ARBEIT))
            .HelpPicture("help/afternoonCommand1");
        tour.Tap("My status").Until(Condition.Shown(DialogIds.MyStatusDialog), 20).Step(30).HelpPicture("help/myStatus1")
            .Back().Until(Condition.Gone(DialogIds.MyStatusDialog)).Step(10);
    }

    // Her room, once its own guide has been read and no longer comes up over it.
    private static void PhotographHerRoom(TourDriver tour) =>
        tour.Tap(IdleSceneView.HEROINE_BTN + "_01").Served()
            .Until(Condition.That("the heroine status scene", _ => Live() is Game.HeroineStatus.HeroineStatusScenePresenter), 20)
            .Step(120).HelpPicture("help/heroineDetail1");

    private static void Play(TourDriver tour, string type)
    {
        ApplicationContext.Instance.ExecuteCommand(new CmdShowHelpDialog(type));
        tour.ReadGuide(type);
    }

    /// <summary>
    /// Reads the guide on screen page by page by its arrows, shooting each page, and closes it by its
    /// question with "Yes" (first "No" when <paramref name="askTwice"/>); the guide then counts as read.
    /// </summary>
    public static TourDriver ReadGuide(this TourDriver tour, string type, bool askTwice = false)
    {
        var details = HelpManager.Instance.GetInfo(type)!.DetailInfos;
        var pages = details.Count;
        tour.Until(Condition.Shown(HelpDialog.THUMBNAIL)).Step(20);
        OutlinesLit(tour, details[0]).Shot(type + "-1");
        for (var page = 2; page <= pages; page++)
        {
            tour.Drag(Next, Next + Vector2.UnitX).Step(20);
            OutlinesLit(tour, details[page - 1]).Shot($"{type}-{page}");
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

    // The outlines blink; a page that has some is shot while they are lit, so its picture shows where they fall.
    private static TourDriver OutlinesLit(TourDriver tour, HelpDetailInfo page) =>
        page.Highlights is { Count: > 0 } ? tour.Until(Condition.Shown(HelpDialogHighlightView.HIGHLIGHT), 2) : tour;

    private static TourDriver Settled(TourDriver tour) =>
        tour.Step(30).Until(Condition.Shown("My status"), 20).Step(90).Until(Tours.Home.HomeTour.Typed(), 20);

    // A school day's home in April. A home loaded straight into the host is set up at once; moved to by the scene controller it
    // opens as in play, through its transition, and offers its guide at the end of it.
    private static void Home(GameHost host, int phase, (int Day, int Weekday) april, bool byScenes = false)
    {
        var calendar = CalendarManager.Instance;
        calendar.SetDate(4, april.Day, calendar.year, new TodayInfo(0, calendar.year, 4, april.Day, april.Weekday, null, false));
        GameEngine.Instance.SetDayPhase(new DayPhaseInfo(phase));
        if (byScenes)
        {
            ApplicationContext.Instance.SceneController.MoveToScene(new SceneInfo(SceneFactory.IdleScene));
        }
        else
        {
            host.Scenes.Load(IdleSceneContext.SceneName);
        }
    }

    // The control of a name on the screen, the one whose outline a guide page draws.
    private static Mirelune.Engine.Scenes.Node Control(TourDriver tour, string name) =>
        Targets.Find(tour.Host, name).Where(static t => !t.ByText && t.Node.ActiveInHierarchy).Select(static t => t.Node).FirstOrDefault()
        ?? throw tour.Fail($"no {name} on the home screen");

    private static ScenePresenter? Live() => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter;
}
