using Mirelune.Dev.Tours.Help;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Exams.Exam;
using Mirelune.Game.Exams.Ranking;
using Mirelune.Game.Exams.Shared;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;
using Mirelune.Game.SimpleEvent;
using static Mirelune.Dev.Tours.Exams.ExamTourSetup;

namespace Mirelune.Dev.Tours.Exams;

/// <summary>
/// The term exam by taps: the calendar on the first exam day, the first subject tapped hard, the
/// rest sat more lazily, each new day flipped on the calendar; the ranking stored and then shown
/// as the results day would show it, a tap for the hint and a flick that sends it away.
/// </summary>
internal static class ExamTour
{
    public static Tour Tour { get; } = new("exam", "The term exam by taps, five subjects and the calendar between them, then the class ranking flicked away.", Prepare, Walk);

    private static void Prepare(GameHost host)
    {
        ExamTourSetup.Prepare(host, "exam", 80);
        host.Scenes.Load(SceneFactory.ExamScene);
    }

    private static void Walk(TourDriver tour)
    {
        // The first exam opens with its guide.
        tour.ReadGuide(HelpManager.TYPE_EXAM);
        tour.Until(Condition.That("the calendar on the first exam day", _ => Exam() is { CurrentState: ExamScenePresenter.STATE_READY, IsCalendarMoving: false }), 20)
            .Step(10)
            .Shot("first-day")
            .HelpPicture("help/exam1");

        for (var subject = 0; subject < ExamScenePresenter.MAX_PHASE; subject++)
        {
            Sit(tour, subject);
        }

        var days = Exam()!.Grades.Count;
        if (days != 10 || Exam()!.TimerStarts != 5)
        {
            throw tour.Fail($"Five subjects should make ten attempts with one timer each, not {days} attempts and {Exam()!.TimerStarts} timers.");
        }

        tour.Until(Typed, 5).Shot("last-paper").Tap(ExamStageView.SCRIPT_WINDOW)
            .Until(Condition.That("the exam-end event with the ranking", _ => ExamEvent() is { EventType: EventType.EXAM_END, UserParam: List<ExamResultInfo> { Count: 12 } }), 15);

        var ranking = EventHistoryManager.Instance.GetExamResultInfo(EventHistoryManager.COMMON, EventType.EXAM_RESULT)
            ?? throw tour.Fail("The exam stored no ranking.");
        if (EventHistoryManager.Instance.GetLastEventIndex(EventHistoryManager.COMMON, EventType.EXAM) != 0)
        {
            throw tour.Fail("The first exam should leave the exam count at 0.");
        }

        // The results day reads the stored ranking and opens the ranking with it.
        ApplicationContext.Instance.SceneController.GetSceneContext()?.SendNotification(
            new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.ExamRankingScene, ranking, useHistoryStack: true)));
        tour.Until(Condition.Scene(SceneFactory.ExamRankingScene), 10)
            .Until(Condition.That("the ranking on screen", _ => Ranking() is { IsInitialized: true }), 10)
            .Step(12)
            .Shot("ranking-focus")
            .Until(Condition.That("the focus lines to end", _ => Ranking() is { IsFocusing: false }), 5)
            .Step(5)
            .Shot("ranking")
            .HelpPicture("help/exam3")
            .Tap("_bg")
            .Step(12)
            .Shot("ranking-hint");
        tour.Drag("_bg", new System.Numerics.Vector2(0, -200), steps: 4)
            .Until(Condition.That("the results event with the same ranking", _ => ExamEvent() is { EventType: EventType.EXAM_RESULT_END, UserParam: IReadOnlyList<ExamResultInfo> { Count: 12 } }), 10);
    }

    // A subject: a tap starts it, taps while the pencil moves, the result read, a tap brings the calendar back.
    private static void Sit(TourDriver tour, int subject)
    {
        tour.Tap(ExamStageView.SCRIPT_WINDOW)
            .Until(Condition.That("the tapping window", _ => Exam() is { TouchEnable: true }), 10);
        var taps = subject == 0 ? 14 : 6;
        for (var i = 0; i < taps; i++)
        {
            tour.Tap(ExamStageView.SCRIPT_WINDOW).Step(2);
        }

        if (subject == 0)
        {
            tour.Shot("tapping");
        }

        tour.Until(Condition.That("the first attempt marked", _ => Exam()!.Grades.Count == (subject * 2) + 1), 5).Until(Typed, 5);
        if (subject == 0)
        {
            // The guide's second page: a subject sat under its name.
            tour.Shot("first-attempt").HelpPicture("help/exam2");
        }

        tour.Until(Condition.That("the subject to end", _ => Exam() is { CurrentState: ExamScenePresenter.STATE_END }), 10).Until(Typed, 5);
        if (subject == 0)
        {
            tour.Shot("subject-end");
        }

        if (subject < ExamScenePresenter.MAX_PHASE - 1)
        {
            tour.Tap(ExamStageView.SCRIPT_WINDOW)
                .Until(Condition.That("the next exam day", _ => Exam() is { CurrentState: ExamScenePresenter.STATE_READY, IsCalendarMoving: false, Phase: var p } && p == subject + 1), 10);
            if (subject == 0)
            {
                tour.Step(5).Shot("next-day");
            }
        }
    }

    private static readonly Condition Typed = Condition.That("the line typed out", _ => Exam()?.IsTyping == false);

    private static ExamScenePresenter? Exam() => Presenter<ExamScenePresenter>();

    private static ExamRankingScenePresenter? Ranking() => Presenter<ExamRankingScenePresenter>();

    private static EventInfo? ExamEvent() => Presenter<SimpleEventScenePresenter>()?.eventInfo;
}
