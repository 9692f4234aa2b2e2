using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Exams.Entrance;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.SimpleEvent;
using static Mirelune.Dev.Tours.Exams.ExamTourSetup;

namespace Mirelune.Dev.Tours.Exams;

/// <summary>
/// The entrance exam: the subjects run by themselves, the second one with a finger held down at
/// double speed, and a press after the last one hands the score to its closing event.
/// </summary>
internal static class EntranceExamTour
{
    public static Tour Tour { get; } = new("entrance-exam", "The entrance exam: five subjects by themselves, one held at double speed, then the score handed on.", Prepare, Walk);

    private static readonly Vector2 Middle = new(360, 900);

    private static void Prepare(GameHost host)
    {
        ExamTourSetup.Prepare(host, "entrance-exam", 170);
        host.Scenes.Load(SceneFactory.EntranceExamScene);
    }

    private static void Walk(TourDriver tour)
    {
        tour.Until(Condition.That("the entrance exam on screen", _ => Exam() is { IsInitialized: true }), 20)
            .Step(30)
            .Shot("title-card")
            .Until(Condition.That("the second subject under way", _ => Exam() is { Phase: 1, IsSubjectRunning: true }), 15);

        // Held down through the second subject: it runs twice as fast, and so does the next one until a release.
        tour.Host.Input.Push(new PointerInput(PointerPhase.Down, Middle));
        tour.Until(Condition.That("double speed", _ => Exam() is { TimeScale: 2f }), 5).Step(40).Shot("held");
        tour.Until(Condition.That("the third subject", _ => Exam() is { Phase: 2 }), 10);
        tour.Host.Input.Push(new PointerInput(PointerPhase.Up, Middle));
        tour.Step(2);

        tour.Until(Condition.That("the last paper handed in", _ => Exam() is { IsWaitingForEnd: true }), 40).Step(30).Shot("last-paper");
        var score = Exam()!.Score;
        tour.Tap("ScriptWindow")
            .Until(Condition.That("the closing event with the score", _ => Presenter<SimpleEventScenePresenter>()?.eventInfo is { EventType: EventType.ENTRANCE_EXAM_END, UserParam: int s } && s == score), 10);
        if (EventHistoryManager.Instance.GetData(EventHistoryManager.COMMON, EventType.ENTRANCE_EXAM_END)?.ToObject<int>() != score)
        {
            throw tour.Fail("The entrance exam did not keep its score.");
        }
    }

    private static EntranceExamScenePresenter? Exam() => Presenter<EntranceExamScenePresenter>();
}
