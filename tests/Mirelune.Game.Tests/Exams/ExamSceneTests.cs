/*
 * Plays the exam and entrance exam scenes in a stepped game host and checks what they leave
 * behind. ExamGame opens a scene, Until steps it until a condition holds and Touch presses the
 * screen, while the presenter's state tells how far the exam has come. A subject waits in READY
 * for a touch, takes two attempts and stops in END until the next touch. After the last subject
 * the simple event scene takes over, and the tests then read the status, calendar and event
 * history singletons.
 */
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Exams.Entrance;
using Mirelune.Game.Exams.Exam;
using Mirelune.Game.Exams.Shared;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.SimpleEvent;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Message;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Tests.Exams;

/// <summary>
/// The tests change process-wide singletons such as PlayerStatusManager.Instance. Tests of one
/// xUnit collection do not run in parallel, so they cannot disturb each other's state.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class ExamSceneTests
{
    [Fact]
    public void The_first_exam_waits_for_its_guide_to_be_closed()
    {
        using var game = new ExamGame(guideDue: true).Open(SceneFactory.ExamScene);
        var context = (BaseSceneContext)game.Controller.GetSceneContext()!;
        // The 120 extra steps after the guide appears give the exam time to move on by mistake; it
        // must still be in STATE_MOVE afterwards.
        game.Until(() => context.DialogManager.GetDialog()?.GetDialogInfo()?.Id == DialogIds.HelpDialog).Steps(120);
        Assert.Equal(ExamScenePresenter.STATE_MOVE, game.Presenter<ExamScenePresenter>()!.CurrentState);

        context.DialogManager.Close(DialogIds.HelpDialog, null);
        game.Until(() => game.Presenter<ExamScenePresenter>()!.CurrentState == ExamScenePresenter.STATE_READY);
    }

    // The first subject's taps are being counted, with the message window built.
    private static (ExamGame Game, ExamScenePresenter Exam, ScriptWindowView Window) Tapping()
    {
        // The game is returned running, so the caller has to dispose it.
        var game = new ExamGame().Open(SceneFactory.ExamScene);
        var exam = game.Presenter<ExamScenePresenter>()!;
        // A subject is started only once the state is READY and the desk calendar has stopped
        // moving; TouchEnable then shows that taps count.
        game.Until(() => exam is { CurrentState: ExamScenePresenter.STATE_READY, IsCalendarMoving: false }).Touch()
            .Until(() => exam.TouchEnable);
        return (game, exam, game.Find(ExamStageView.SCRIPT_WINDOW)!.GetComponent<ScriptWindowView>()!);
    }

    [Fact]
    public void A_click_on_the_message_window_while_tapping_is_only_a_tap()
    {
        var (game, exam, window) = Tapping();
        using var _ = game;
        // The opening animation has to be over first, so that the clicks below meet a window that
        // is at rest.
        game.Until(() => !window.IsAnimating(), 120);

        // Twelve taps, each also a click on the window with no line being typed.
        for (var i = 0; i < 12; i++)
        {
            game.Touch();
            // The events go straight to the window's handlers, in addition to the screen touch, to
            // act out one finger doing both.
            window.OnPointerDown(new Engine.Input.PointerEventData());
            window.OnPointerClick(new Engine.Input.PointerEventData());
        }

        game.Until(() => exam.Grades.Count == 1, 120).Until(() => exam.CurrentState == ExamScenePresenter.STATE_END, 600);
        // A click taken as "go on" would start the countdown again. One start and two grades show
        // that the subject ran through its attempts just once.
        Assert.Equal(1, exam.TimerStarts);
        Assert.Equal(2, exam.Grades.Count);
    }

    // The window sounds its own tap; the scene adding the same effect would double every tap.
    [Fact]
    public void A_press_on_the_message_window_sounds_once()
    {
        var (game, _, window) = Tapping();
        using var scene = game;
        var effects = Mirelune.Game.Assets.Sound.SoundManager.Instance.Effect;
        // Sounds left from opening the scene would be counted too, so they are stopped without a
        // fade and given two steps to clear.
        effects.StopAll(fadeOut: false);
        game.Steps(2);

        window.OnPointerDown(new Engine.Input.PointerEventData());
        game.Steps(6);

        Assert.Equal(1, effects.SourceCount);
        Assert.Equal(Mirelune.Game.UI.Widgets.UISound.Tap, effects.GetCurrentPlayingId());
    }

    [Fact]
    public void The_exam_stores_its_score_count_ranking_and_days_once_at_its_end_and_hands_the_ranking_on()
    {
        using var game = new ExamGame();
        PlayerStatusManager.Instance.literatureLevel = 90;
        game.Open(SceneFactory.ExamScene);
        var exam = game.Presenter<ExamScenePresenter>()!;
        // Stress and date are read before the first attempt, as the base for the changes expected
        // at the end.
        var stress = PlayerStatusManager.Instance.stress;
        var firstDay = Mirelune.Game.Flow.CalendarManager.Instance.date.Date;
        for (var subject = 0; subject < ExamScenePresenter.MAX_PHASE; subject++)
        {
            // Phase is compared as well as the state, so the loop cannot go on with a READY that
            // belongs to another subject.
            game.Until(() => exam is { CurrentState: ExamScenePresenter.STATE_READY, IsCalendarMoving: false, Phase: var p } && p == subject).Touch()
                .Until(() => exam.CurrentState == ExamScenePresenter.STATE_END, 900);

            // The desk calendar turns a page a subject, but a game closed now must find the first exam day saved.
            Assert.Equal((subject, firstDay), (exam.DaysPassed, Mirelune.Game.Flow.CalendarManager.Instance.date.Date));
            // The touch that leads to the next subject is left out after the last one, whose
            // touches follow the loop.
            if (subject < ExamScenePresenter.MAX_PHASE - 1)
            {
                game.Steps(5).Touch();
            }
        }

        // The second touch must not store anything again: the history index stays 0, stress rises
        // by 20 once and the date moves by four days once.
        game.Steps(5).Touch().Touch();
        game.Until(() => game.Presenter<SimpleEventScenePresenter>()?.eventInfo is { EventType: EventType.EXAM_END });

        var history = EventHistoryManager.Instance;
        Assert.Equal(0, history.GetLastEventIndex(EventHistoryManager.COMMON, EventType.EXAM));
        Assert.Equal(exam.Score, history.GetData(EventHistoryManager.COMMON, EventType.EXAM_RESULT_END)!.Value<int>());
        var stored = (JArray)history.GetData(EventHistoryManager.COMMON, EventType.EXAM_RESULT)!;
        Assert.Equal(12, stored.Count);
        // The property names and their order are part of the save format, so renaming a field of
        // ExamResultInfo must not change them.
        Assert.Equal(["rank", "id", "score"], ((JObject)stored[0]).Properties().Select(p => p.Name));
        Assert.Equal(1, stored[0]["rank"]!.Value<int>());
        Assert.Contains(stored, r => r["id"]!.Value<string>() == "04" && r["score"]!.Value<int>() == exam.Score);
        // The rise of 20 stops at 100, so a start at 90 would end at 100.
        Assert.Equal(Math.Min(100, stress + 20), PlayerStatusManager.Instance.stress);
        // The date is compared without cutting off the time, so the stored value must be midnight
        // of the last exam day.
        Assert.Equal(firstDay.AddDays(4), Mirelune.Game.Flow.CalendarManager.Instance.date);
        Assert.Equal(12, ((List<ExamResultInfo>)game.Presenter<SimpleEventScenePresenter>()!.eventInfo!.UserParam!).Count);
    }

    [Fact]
    public void An_exam_left_after_two_attempts_and_sat_again_costs_one_exams_stress()
    {
        using var game = new ExamGame().Open(SceneFactory.ExamScene);
        var stress = PlayerStatusManager.Instance.stress;
        var first = game.Presenter<ExamScenePresenter>()!;
        game.Until(() => first is { CurrentState: ExamScenePresenter.STATE_READY, IsCalendarMoving: false }).Touch()
            .Until(() => first.CurrentState == ExamScenePresenter.STATE_END, 900);
        Assert.Equal(2, first.Grades.Count);

        // The game is closed here and comes back on the first exam day, where the exam starts over.
        game.Controller.GetSceneContext()!.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.ExamScene, null)));
        // Until the scene has changed, the old presenter may still be found; waiting for a
        // different, started instance avoids driving the exam that was left.
        game.Until(() => game.Presenter<ExamScenePresenter>() is { IsStarted: true } p && p != first);
        var exam = game.Presenter<ExamScenePresenter>()!;
        for (var subject = 0; subject < ExamScenePresenter.MAX_PHASE; subject++)
        {
            game.Until(() => exam is { CurrentState: ExamScenePresenter.STATE_READY, IsCalendarMoving: false, Phase: var p } && p == subject).Touch()
                .Until(() => exam.CurrentState == ExamScenePresenter.STATE_END, 900);
            // Stress must stay untouched after each subject, including the last, because it is
            // added only when the exam is closed. That is why the abandoned attempts cost nothing.
            Assert.Equal(stress, PlayerStatusManager.Instance.stress);
            if (subject < ExamScenePresenter.MAX_PHASE - 1)
            {
                game.Steps(5).Touch();
            }
        }

        game.Steps(5).Touch();
        game.Until(() => game.Presenter<SimpleEventScenePresenter>()?.eventInfo is { EventType: EventType.EXAM_END });
        Assert.Equal(Math.Min(100, stress + 20), PlayerStatusManager.Instance.stress);
    }

    /// <summary>
    /// No touch is needed until the exam waits for its end. The lower bound of 18 is what the
    /// smallest total, 40, gives an ill pupil at 45%.
    /// </summary>
    [Fact]
    public void The_entrance_exam_runs_by_itself_and_keeps_its_score()
    {
        using var game = new ExamGame().Open(SceneFactory.EntranceExamScene);
        var exam = game.Presenter<EntranceExamScenePresenter>()!;
        game.Until(() => exam.IsWaitingForEnd, 3000).Touch();
        // The score travels to the next scene as a boxed int, so the pattern checks its type along
        // with its value.
        game.Until(() => game.Presenter<SimpleEventScenePresenter>()?.eventInfo is { EventType: EventType.ENTRANCE_EXAM_END, UserParam: int s } && s == exam.Score);
        Assert.Equal(exam.Score, EventHistoryManager.Instance.GetData(EventHistoryManager.COMMON, EventType.ENTRANCE_EXAM_END)!.Value<int>());

        // A new game's levels are far below the top level: every attempt lands in the lowest band.
        Assert.InRange(exam.Score, 18, 50);
    }
}
