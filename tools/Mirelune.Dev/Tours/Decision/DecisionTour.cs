using Mirelune.Engine.Hosting;
using Mirelune.Game.Decision;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Newtonsoft.Json.Linq;

namespace Mirelune.Dev.Tours.Decision;

/// <summary>
/// The career decision of the third year, from a game at the decision day with the entrance exam
/// passed and the first careers appointment had: leaving the house plays the second appointment,
/// whose end opens the decision scene; its lines are read by taps, a top college is chosen,
/// and the player's last words end the scene with the choice in the event history. Then a lunch
/// break spent napping, and the confession's opening lines and menu.
/// </summary>
internal static class DecisionTour
{
    public static Tour Tour { get; } = new("decision", "The career decision: the scene, the choice of a top college and the final message.", Prepare, Walk);

    private static void Prepare(GameHost host)
    {
        if (host.Assets is null)
        {
            throw new TourFailure("The decision tour needs the baked bundles: run the baker (./test does) or give --bundles");
        }

        GameRegistry.InstallAll(host);
        BaseResource.Instance.Initialize();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        TourSetup.Named();
        foreach (var heroine in new[] { "01", "02", "03" })
        {
            HeroineStatusManager.Instance.AddHeroineConnection(heroine);
        }

        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        GameEngine.Instance.Initialize(ApplicationContext.Instance, playTime, zeroTime);
        var calendar = CalendarManager.Instance;
        var day = calendar.specialDayInfo.Entries.Select(static e => e.Value).First(static d => d.Name == "career_decision");
        calendar.SetDate(day.Month, day.Day, day.Year);
        EventHistoryManager.Instance.SetData(CharacterID.COMMON, PlayerStatusHelper.ENTRANCE_EXAM_SCORE_KEY, new JValue(412));

        // The first careers appointment was had on the counselling day, so the second opens this morning.
        EventHistoryManager.Instance.SetLastEventIndex(CharacterID.COMMON, EventType.CAREER_COUNSELING, 0);
        GameEngine.Instance.SetDayPhase(new DayPhaseInfo(DayPhase.PHASE_MORNING));
        host.Scenes.Load(Game.Home.IdleSceneContext.SceneName);
    }

    private static void Walk(TourDriver tour)
    {
        tour.Until(Condition.That("the home scene on the decision day", _ => Presenter<Game.Home.IdleScenePresenter>() is { IsStarted: true }), 20).Step(30);
        SecondAppointment(tour);
        tour.Until(Condition.That("the decision scene", _ => Presenter<SelectScenePresenter>() is { IsStarted: true }), 20)
            .Until(Condition.Shown(Texts.Get("start_career_message_0")), 10)
            .Step(200)
            .Shot("the-blank-form");
        ReadOn(tour, Texts.Get("career_1")).Step(30).Shot("the-choice");
        var offered = Presenter<SelectScenePresenter>()!.Menu!.Items.Count;
        if (offered != 4)
        {
            throw tour.Fail($"with an entrance exam score all four roads should be offered, not {offered}");
        }

        tour.Tap(Texts.Get("career_1"))
            .Until(Condition.Shown(Texts.Get("selected_career_1")), 5)
            .Step(150)
            .Shot("a-top-college");
        ReadOn(tour, Texts.Get("selected_career_common")).Step(240).Shot("the-final-message");
        tour.Tap("ScriptWindowView")
            .Tap("ScriptWindowView")
            .Until(Condition.That("the scene to leave once", _ => Presenter<SelectScenePresenter>() is { HasLeft: true }), 5)
            .Tap("ScriptWindowView")
            .Step(10);
        if (PlayerStatusHelper.GetChoicedCareer(EventHistoryManager.Instance) != FutureCareer.GOTO_COLLEGE_FIRST_CLASS)
        {
            throw tour.Fail("the chosen road should be kept in the event history");
        }

        // The other two decisions, opened as the flow opens them: a lunch break spent napping, and the confession's menu.
        PlayerStatusManager.Instance.condition = 60;
        GameEngine.Instance.MoveToOtherScene(GameEngine.SelectScene, new Dictionary<string, object> { ["bgId"] = "00009", ["selectMenuType"] = DecisionMenus.TYPE_LUNCH_TIME }, "WaitAndGo", false);
        tour.Until(Condition.That("the lunch break", _ => Presenter<SelectScenePresenter>() is { IsStarted: true, HasLeft: false }), 20);
        ReadOn(tour, Texts.Get("goto_sleep")).Step(30).Shot("lunch-break");
        tour.Tap(Texts.Get("goto_sleep")).Until(Condition.Shown(Texts.Get("selected_sleep")), 5);
        ReadOn(tour, "never shown").Until(Condition.That("the nap to end the lunch break", _ => Presenter<SelectScenePresenter>() is { HasLeft: true }), 5);
        if (PlayerStatusManager.Instance.condition != 65)
        {
            throw tour.Fail("a nap should restore five condition, not leave " + PlayerStatusManager.Instance.condition);
        }

        GameEngine.Instance.ShowConfessionEvent();
        tour.Until(Condition.That("the confession", _ => Presenter<SelectScenePresenter>() is { IsStarted: true, HasLeft: false }), 20);
        ReadOn(tour, "Rosalind").Step(30).Shot("the-confession");
    }

    // Leaving the house opens the second careers appointment, and its end opens the decision; the
    // tour answers both notifications as the game's manager would.
    private static void SecondAppointment(TourDriver tour)
    {
        var departure = Game.Home.MorningDeparture.NotificationFor(CalendarManager.Instance.todayInfo.DayName, Localization.Instance.IsKOR());
        if (departure != GameNotification.CAREER_COUNSELING_EVENT)
        {
            throw tour.Fail("the decision day should open with the second careers appointment, not " + departure);
        }

        GameEngine.Instance.ShowCareerCounseling();
        tour.Until(Condition.That("the second careers appointment", _ => Presenter<Game.EventScene.EventScenePresenter>() is { IsStarted: true }), 30)
            .Step(120).Shot("second-appointment");
        for (var taps = 0; taps < 20 && !Condition.Shown("Somewhere near the sea, still").Holds(tour.Host); taps++)
        {
            tour.Tap("ScriptWindowView").Step(40);
        }

        tour.Step(20).Shot("second-appointment-list").Tap("Somewhere near the sea, still").Step(60).Shot("second-appointment-answer");
        for (var taps = 0; taps < 20 && Presenter<Game.EventScene.EventScenePresenter>() is { IsFinishedEvent: false }; taps++)
        {
            tour.Tap("ScriptWindowView").Step(40);
        }

        if (Presenter<Game.EventScene.EventScenePresenter>() is not { IsFinishedEvent: true } || EventSearcher.IsSecondCareerCounselingDue(EventHistoryManager.Instance))
        {
            throw tour.Fail("the second careers appointment should play to its end and count as had");
        }

        GameEngine.Instance.ShowCareerDecision();
    }

    /// <summary>Taps the message window, as a reader would, until a text shows.</summary>
    private static TourDriver ReadOn(TourDriver tour, string text)
    {
        for (var taps = 0; taps < 20 && !Condition.Shown(text).Holds(tour.Host) && Presenter<SelectScenePresenter>() is { HasLeft: false }; taps++)
        {
            tour.Tap("ScriptWindowView").Step(40);
        }

        return Presenter<SelectScenePresenter>() is { HasLeft: true } ? tour : tour.Until(Condition.Shown(text), 2);
    }

    private static T? Presenter<T>()
        where T : class => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as T;
}
