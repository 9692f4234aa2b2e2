using System.Globalization;
using Mirelune.Dev.Tours.Day;
using Mirelune.Dev.Tours.Help;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Dates;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;
using Mirelune.Game.HeroineStatus.Dialogs;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.Home;
using Mirelune.Game.Home.Dialogs;
using Mirelune.Game.Platform.Adverts;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Dev.Tours.Home;

/// <summary>
/// The home scene by taps: the morning's guide read page by page, a school-day morning's lines, the study ring of the morning command phase
/// and a subject chosen, a holiday morning with two dates and its choice of who, a vacation morning's
/// menu of trips, a holiday afternoon's full menu opened and folded back by the back key, and the
/// heroine buttons into two status scenes in turn, each heroine's profile card opened there.
/// </summary>
internal static class HomeTour
{
    public static Tour Tour { get; } = new("home", "The home scene: a school-day morning's lines, the study ring and a subject, two dates and who, a vacation's trips, a holiday's menu and the back key, two heroines' rooms and profile cards.", Prepare, Walk);

    private static void Prepare(GameHost host)
    {
        TourSetup.Catalogued(host, "home");
        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        HeroineStatusManager.Instance.AddHeroineConnection("01");
        HeroineStatusManager.Instance.AddHeroineConnection("02");
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        CalendarManager.Instance.Initialize(playTime, zeroTime);
        Day.DayServer.Start(host);
        LocalSettingManager.Instance.Initialize();
        HelpManager.Instance.Initialize(null);

        // The morning's guide is read on the walk; the other phases' were read on earlier days.
        HomeGuides.MarkRead();
        LocalSettingManager.Instance.SetCompleteHelp(HelpManager.TYPE_GOTO_SCHOOL, false);
        Open(host, DayPhase.PHASE_MORNING, holiday: false);
    }

    private static void Walk(TourDriver tour)
    {
        tour.Until(Condition.That("the morning's first line", static _ => Line().StartsWith("Thursday", StringComparison.Ordinal)), 20)
            .ReadGuide(HelpManager.TYPE_GOTO_SCHOOL)
            .Step(30).Shot("school-morning");
        tour.Tap(IdleSceneView.SCRIPT_FRAME).Step(10).Shot("school-morning-second-line-typing");
        if (!Typing())
        {
            throw tour.Fail("the second line should be typed out, not shown whole at once");
        }

        tour.Until(Typed()).Shot("school-morning-second-line");
        tour.Tap(IdleSceneView.SCRIPT_FRAME).Until(Condition.Shown("Go to school")).Step(10).Shot("school-morning-command");

        TwoDates(tour);
        Vacation(tour);
        EpilogueDay(tour);

        Open(tour.Host, DayPhase.PHASE_MORNING_COMMAND, holiday: false);
        tour.Until(Condition.Shown("Reading"), 20).Step(30).Shot("study-ring");
        tour.Tap("Reading")
            .Until(Condition.Shown(DialogIds.ParameterUpdateDialog))
            .Step(20)
            .Shot("reading-preview")
            .Tap(ParameterUpdateDialog.ID_BTN_CONFIRM)
            .Step(40)
            .Shot("reading-grade")
            .Until(Condition.Shown(ParameterUpdateDialog.ID_BTN_CLOSE), 600)
            .Step(20)
            .Shot("reading-result")
            .Tap(ParameterUpdateDialog.ID_BTN_CLOSE).Served()
            .Until(Condition.Gone(DialogIds.ParameterUpdateDialog));
        DoubledByAdvert(tour);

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

        tour.Tap(IdleSceneView.HEROINE_BTN + "_01").Served()
            .Until(Condition.That("the heroine status scene", _ => InHerRoom("01")), 20)
            .Step(90)
            .Shot("heroine-status")
            .ReadGuide(HelpManager.TYPE_HEROINE_DETAIL);
        Profile(tour, "01");

        // Back home, and the other heroine met so far: her card has her own photo and doodle.
        tour.Back().Until(Condition.Shown("Leave")).Tap("Leave")
            .Until(Condition.That("the home again", _ => Presenter(tour.Host)?.IsStarted == true), 20)
            .Step(60);
        tour.Tap(IdleSceneView.HEROINE_BTN + "_02").Served()
            .Until(Condition.That("her status scene", _ => InHerRoom("02")), 20)
            .Step(90);
        Profile(tour, "02");
    }

    private static bool InHerRoom(string heroineId) =>
        ApplicationContext.Instance.SceneController.GetSceneContext() is { ScenePresenter: Game.HeroineStatus.HeroineStatusScenePresenter } room
        && room.GetSceneInfo()?.UserParam as string == heroineId;

    private static void Profile(TourDriver tour, string heroineId) => tour.Tap(HeroineButtonPanel.PROFILE_BUTTON)
        .Until(Condition.Shown(DialogIds.HeroineProfileDialog))
        .Step(20)
        .Shot("profile-" + heroineId)
        .Tap(HeroineProfileDialog.ID_BTN_CLOSE)
        .Until(Condition.Gone(DialogIds.HeroineProfileDialog));

    // Where adverts run, a school morning's study can be doubled by a video: the question first, then
    // the practice advert panel, watched to the end, and the doubled gains.
    private static void DoubledByAdvert(TourDriver tour)
    {
        AdsManager.Instance.Initialize(true);
        Open(tour.Host, DayPhase.PHASE_MORNING_COMMAND, holiday: false);
        tour.Until(Condition.Shown("Art"), 20).Step(30)
            .Tap("Art").Until(Condition.Shown(DialogIds.ParameterUpdateDialog)).Step(20)
            .Tap(ParameterUpdateDialog.ID_BTN_CONFIRM).Until(Condition.Shown(ParameterUpdateDialog.ID_BTN_DOUBLE), 600).Step(20).Shot("art-result-double-offered")
            .Tap(ParameterUpdateDialog.ID_BTN_DOUBLE).Until(Condition.Shown(Texts.Get("button_yes"))).Step(20).Shot("double-question")
            .Tap(Texts.Get("button_yes")).Until(Condition.Shown(Texts.Get("ads_standin_watch"))).Step(20).Shot("practice-advert")
            .Tap(Texts.Get("ads_standin_watch")).Until(Condition.Shown(ParameterUpdateDialog.DOUBLE_MARK)).Step(6).Shot("art-doubling")
            .Until(Condition.Shown(ParameterUpdateDialog.ID_BTN_CLOSE), 600).Step(20).Shot("art-doubled")
            .Tap(ParameterUpdateDialog.ID_BTN_CLOSE).Served().Until(Condition.Gone(DialogIds.ParameterUpdateDialog));
        AdsManager.Instance.Initialize(false);
    }

    // Saturday with Rosalind and Juno both expecting the player: the lines ask who, and the player stays home.
    private static void TwoDates(TourDriver tour)
    {
        var calendar = CalendarManager.Instance;
        DateManager.Instance.makeSchedule("01", "01", 4, 11, calendar.year, DateInfo.FROM_PLAYER);
        DateManager.Instance.makeSchedule("02", "02", 4, 11, calendar.year, DateInfo.FROM_PLAYER);
        Open(tour.Host, DayPhase.PHASE_MORNING, holiday: true);
        tour.Until(Condition.That("the holiday's first line", static _ => Line().Length > 0), 20).Step(30).Shot("holiday-morning");
        for (var taps = 0; taps < 6 && !Choosing(); taps++)
        {
            tour.Until(Typed()).Tap(IdleSceneView.SCRIPT_FRAME).Step(10);
        }

        tour.Until(Condition.Shown("Stay home and hide"), 20).Step(30).Shot("date-menu");
        tour.Tap("Stay home and hide")
            .Until(Condition.Shown(Texts.Get("idle_cancel_date")))
            .Step(20)
            .Shot("date-cancelled");
        DateManager.Instance.ClearTodaySchedules(-1);
    }

    // The first morning of the summer holidays, with Mire for the seaside but not for abroad.
    private static void Vacation(TourDriver tour)
    {
        PlayerStatusManager.Instance.mire = 60000;
        Open(tour.Host, DayPhase.PHASE_MORNING, holiday: true, "summer_vacation");
        tour.Until(Condition.That("the vacation's first line", static _ => Line().Length > 0), 20).Step(30).Shot("vacation-morning");
        for (var taps = 0; taps < 6 && !Choosing(); taps++)
        {
            tour.Until(Typed()).Tap(IdleSceneView.SCRIPT_FRAME).Step(10);
        }

        tour.Until(Condition.Shown(string.Format(CultureInfo.InvariantCulture, Texts.Get("idle_arrive_select_2"), "100,000")), 20).Step(30).Shot("vacation-menu");
    }

    // The morning after graduation: the heroines the player met are still on their row, but the lottery is gone with the school years.
    private static void EpilogueDay(TourDriver tour)
    {
        Open(tour.Host, DayPhase.PHASE_MORNING, holiday: false, "epilogue");
        tour.Until(Condition.That("the epilogue's first line", static _ => Line().Length > 0), 20).Until(Typed()).Step(30).Shot("epilogue-morning");
        if (Condition.Shown(IdleSceneView.LOTTERY_BTN).Holds(tour.Host))
        {
            throw tour.Fail("the lottery belongs to the school years, not to the epilogue's morning");
        }
    }

    /// <summary>The home scene has begun the phase's first line.</summary>
    internal static Condition MorningLine() => Condition.That("the morning's first line", static _ => Line().Length > 0);

    private static bool Choosing() => Presenter(GameHost.Current)?.IsChoosing == true;

    private static bool Typing() =>
        (ApplicationContext.Instance.SceneController.GetSceneContext()?.SceneView as IdleSceneView)?.IsAnimating() == true;

    /// <summary>The home scene's line has been typed out whole.</summary>
    internal static Condition Typed() => Condition.That("the line to be typed out", static _ => !Typing());

    /// <summary>The line the home scene's message window shows now; other tours wait on it too.</summary>
    internal static string Line() =>
        Targets.Find(GameHost.Current, IdleSceneView.SCRIPT_TEXT)
            .Select(static t => t.Node.GetComponent<TextMeshView>()?.GetText())
            .FirstOrDefault(static t => t is not null) ?? "";

    private static void Open(GameHost host, int phase, bool holiday, string? dayName = null)
    {
        var calendar = CalendarManager.Instance;
        calendar.SetDate(4, holiday ? 11 : 9, calendar.year, new TodayInfo(0, calendar.year, 4, holiday ? 11 : 9, holiday ? 6 : 4, dayName, holiday));
        GameEngine.Instance.SetDayPhase(new DayPhaseInfo(phase));
        host.Scenes.Load(IdleSceneContext.SceneName);
    }

    private static IdleScenePresenter? Presenter(GameHost host) =>
        ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as IdleScenePresenter;
}
