/*
 * Plays the exam ranking scene with pushed pointer and wheel input and checks what counts as a
 * flick and what follows from it. Open starts a game, sends a ranking to the scene and waits until
 * its presenter is ready; the tests then push input and step the host. A flick sets isEnd, after
 * which the game moves on to the EXAM_RESULT_END event with the shown list. If that list was the
 * stored ranking, it is also removed from the saved history.
 */
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Exams;
using Mirelune.Game.Exams.Ranking;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.SimpleEvent;
using Mirelune.Game.Tests.Framework.Fixtures;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Tests.Exams;

[Collection(HostCollection.Name)]
public sealed class ExamRankingSceneTests
{
    private static readonly Vector2 Middle = new(360, 700);

    [Fact]
    public void Small_steps_and_a_wheel_turn_away_keep_the_list_and_a_turn_towards_the_player_flicks_it()
    {
        using var game = Open(out var ranking, out var list);

        // A long slow drag upwards, 30 pixels a step, is no flick; nor is a turn of the wheel the other way.
        game.Host.Input.Push(new PointerInput(PointerPhase.Down, Middle));
        game.Steps(1);
        // The movement within one step decides, not the sum: eight steps of 30 pixels make 240 and
        // still do not flick the list.
        for (var i = 1; i <= 8; i++)
        {
            game.Host.Input.Push(new PointerInput(PointerPhase.Move, Middle - new Vector2(0, 30 * i)));
            game.Steps(1);
        }

        game.Host.Input.Push(new PointerInput(PointerPhase.Up, Middle - new Vector2(0, 240)));
        game.Host.Input.Push(new WheelInput(Middle, 2));
        // Gives a flick time to show itself, so that isEnd is not read too early.
        game.Steps(30);
        Assert.False(ranking.isEnd);

        game.Host.Input.Push(new WheelInput(Middle, -1));
        // The event must receive the very list that was shown, hence the comparison by reference.
        game.Until(() => game.Presenter<SimpleEventScenePresenter>()?.eventInfo is { EventType: EventType.EXAM_RESULT_END } info && ReferenceEquals(info.UserParam, list));
    }

    [Fact]
    public void One_quick_step_upwards_is_a_flick_even_if_the_finger_comes_back_down()
    {
        using var game = Open(out var ranking, out _);
        game.Host.Input.Push(new PointerInput(PointerPhase.Down, Middle));
        game.Steps(1);
        // One pixel more than the steps of the slow drag, which puts the limit between 30 and 31.
        game.Host.Input.Push(new PointerInput(PointerPhase.Move, Middle - new Vector2(0, 31)));
        game.Steps(1);
        // Runs 91 pixels back down, ending 60 below the start. The flick was decided in the step
        // before and is not taken back.
        game.Host.Input.Push(new PointerInput(PointerPhase.Move, Middle + new Vector2(0, 60)));
        game.Steps(1);
        game.Host.Input.Push(new PointerInput(PointerPhase.Up, Middle + new Vector2(0, 60)));
        game.Steps(1);
        Assert.True(ranking.isEnd);
    }

    // The board is cleared once the player has pushed it away, and saved so: the results event
    // then has nothing more to show, after a restart too. A board handed in from elsewhere leaves
    // the stored one alone.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stored_ranking_is_cleared_and_saved_once_it_has_been_flicked_away(bool shownIsStored)
    {
        // The function passed in returns the lower bound each time, so the ranking comes out the
        // same on every run.
        var stored = ExamRanking.Build(61, (min, _) => min);
        using var game = Open(out _, out var list, shownIsStored ? stored : null);
        var history = EventHistoryManager.Instance;
        if (!shownIsStored)
        {
            // Stored only after the scene has opened with another ranking, so the shown and the
            // stored one differ.
            history.SetData(EventHistoryManager.COMMON, EventType.EXAM_RESULT, JToken.FromObject(stored));
            history.Save();
        }

        // Makes sure there is something to clear; otherwise the null expected at the end would
        // prove nothing.
        Assert.NotNull(history.GetExamResultInfo(EventHistoryManager.COMMON, EventType.EXAM_RESULT));
        game.Host.Input.Push(new WheelInput(Middle, -1));
        game.Until(() => game.Presenter<SimpleEventScenePresenter>()?.eventInfo is { EventType: EventType.EXAM_RESULT_END });

        // Loads the history again, so the check sees what was saved and not just what is in
        // memory.
        history.Initialize();
        var left = history.GetExamResultInfo(EventHistoryManager.COMMON, EventType.EXAM_RESULT);
        if (shownIsStored)
        {
            Assert.Null(left);
        }
        else
        {
            Assert.Equal(stored, left);
            // Shows that the two rankings really differ, so the match above cannot come from the
            // shown list.
            Assert.NotEqual(stored, list);
        }
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it. When a stored ranking is given, list
    /// is the copy read back from the history, not the object passed in.
    /// </summary>
    private static ExamGame Open(out ExamRankingScenePresenter ranking, out List<ExamResultInfo> list, List<ExamResultInfo>? stored = null)
    {
        var game = new ExamGame().Open(ExamGame.Home);
        list = ExamRanking.Build(88, (min, _) => min);
        if (stored is not null)
        {
            // As the results event does: the stored ranking, read back, goes to the scene.
            EventHistoryManager.Instance.SetData(EventHistoryManager.COMMON, EventType.EXAM_RESULT, JToken.FromObject(stored));
            EventHistoryManager.Instance.Save();
            list = EventHistoryManager.Instance.GetExamResultInfo(EventHistoryManager.COMMON, EventType.EXAM_RESULT)!;
        }

        // The move is sent through the live scene, which is why Home has to be open first.
        game.Controller.GetSceneContext()!.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.ExamRankingScene, list, useHistoryStack: true)));
        // Waits for the focusing to end too, so that input starts from a settled scene.
        game.Until(() => game.Presenter<ExamRankingScenePresenter>() is { IsInitialized: true, IsFocusing: false });
        ranking = game.Presenter<ExamRankingScenePresenter>()!;
        return game;
    }
}
