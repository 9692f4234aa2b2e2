using System.Numerics;
using Mirelune.Dev.Tours.MiniGames;
using Mirelune.Dev.Tours.Vacation;
using Mirelune.Engine.Input;
using Mirelune.Game.Battle;
using Mirelune.Game.Epilogue;
using Mirelune.Game.Exams.Entrance;
using Mirelune.Game.Exams.Exam;
using Mirelune.Game.Exams.Ranking;
using Mirelune.Game.Exams.Shared;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.GoOut.SpotSelect;
using Mirelune.Game.GoOut.Weekend;
using Mirelune.Game.MiniGames.Lunch;
using Mirelune.Game.MiniGames.Sprint;
using Mirelune.Game.Vacation;

namespace Mirelune.Dev.Autoplay;

/// <summary>How the player plays the scenes that are more than lines to read: one move a turn.</summary>
internal sealed partial class AutoPlayer
{
    private static readonly Vector2 LunchMessageWindow = new(360, 1155);

    private static readonly Vector2 ScreenMiddle = new(360, 640);

    // Steps a finger hurries the epilogue's text between two looks at it.
    private const int EpilogueHoldSteps = 120;

    // Steps a finger stays on a lunch topic: long enough for the water gauge to fill.
    private const int LunchHoldSteps = 125;

    // Taps on the paper between two looks at the exam.
    private const int ExamTapsATurn = 6;

    // The battle being fought, so that each is noted once.
    private BattleDialog? _battle;

    // Places the spot wheel is still to turn before Go; -1 before it is drawn.
    private int _spotTurns = -1;

    // Taps on the track between two looks at the race.
    private const int SprintTapsATurn = 10;

    // The lunch walk: lines are tapped on, and each topic she offers is held until its gauge is full.
    private void Lunch(LunchTimeScenePresenter lunch)
    {
        if (lunch.IsFinished)
        {
            Step(1);
            return;
        }

        if (LunchButtons() is { } panel)
        {
            // The buttons take touches from the frame after they have faded in.
            Step(2);
            var topic = panel.Buttons[_chance.Inclusive(0, panel.Buttons.Count - 1)];
            var local = topic.Node.LocalPosition;
            Hold(new Vector2(360 + local.X, 640 - local.Y), LunchHoldSteps);
            return;
        }

        if (lunch.IsWaitingForTap)
        {
            _driver.TapAt(LunchMessageWindow);
        }
    }

    // The sports-day sprint: the track is tapped as fast as a thumb can while the player runs, and once more to leave the podium.
    private void Sprint(SprintRaceScenePresenter sprint)
    {
        if (sprint is { IsProgress: true, Race.PlayerFinished: false })
        {
            for (var taps = 0; taps < SprintTapsATurn; taps++)
            {
                SprintTour.TapTrack(_driver).Step(2);
            }
        }
        else if (sprint.IsGameOver)
        {
            SprintTour.TapTrack(_driver);
        }
    }

    // A term exam: each line is read out before the tap that goes on, and while the pencil moves the paper is tapped hard.
    private void Exam(ExamScenePresenter exam)
    {
        if (exam.IsCalendarMoving || exam.IsTyping)
        {
            return;
        }

        if (exam.CurrentState == ExamScenePresenter.STATE_START)
        {
            for (var taps = 0; exam.TouchEnable && taps < ExamTapsATurn; taps++)
            {
                _driver.Tap(ExamStageView.SCRIPT_WINDOW).Step(2);
            }

            return;
        }

        _driver.Tap(ExamStageView.SCRIPT_WINDOW);
    }

    // The class ranking: once its focus lines are done, a flick upwards sends it away.
    private void Ranking(ExamRankingScenePresenter ranking)
    {
        if (ranking is { IsInitialized: true, IsFocusing: false, isEnd: false })
        {
            _driver.Drag("_bg", new Vector2(0, -200), steps: 4);
        }
    }

    // The entrance exam sits itself; the last paper waits for a press.
    private void EntranceExam(EntranceExamScenePresenter entrance)
    {
        if (entrance.IsWaitingForEnd)
        {
            _driver.Tap(ExamStageView.SCRIPT_WINDOW);
        }
    }

    // The vacation: each line, once typed out, is tapped on, and so is the quiet window after the last day; the days flip by themselves.
    private void Vacation(VacationScenePresenter vacation)
    {
        if (!vacation.IsFinished && !vacation.IsCounting && VacationTour.Window() is { } window && !window.IsAnimating())
        {
            _driver.Tap(VacationSceneView.SCRIPT_WINDOW);
        }
    }

    // The epilogue: a finger held down hurries the summing-up, and OK on the closing notice ends the playthrough.
    private void Epilogue(EpilogueScenePresenter epilogue)
    {
        if (ApplicationContext.Instance.SceneController.GetSceneContext()?.SceneModel is EpilogueSceneModel { } told)
        {
            // Whom the story ended with, and how; an epilogue without a confession is with nobody.
            Ending = told.needsSkip ? new EndingReached(null, false) : new EndingReached(told.heroineId, told.isSuccess);
        }

        if (epilogue.IsNoticeShown && !epilogue.isEnd)
        {
            _driver.Tap(NoticeView.BTN);
            Playthroughs += epilogue.isEnd ? 1 : 0;
        }
        else if (epilogue.ScrollText is { } text && text.IsVisible())
        {
            Hold(ScreenMiddle, EpilogueHoldSteps);
        }
    }

    // A weekend outing: each line tapped on when the scene is still; its choices and battles come as menus and dialogs.
    private void WeekendOuting(GooutWeekendScenePresenter outing)
    {
        if (!outing.IsAnimating())
        {
            TapIfShown(GooutWeekendSceneView.VIEW_TAG_SCRIPT_WINDOW);
        }
    }

    // Where to go on a free day: the wheel of spots turned a few places at random, then Go.
    private void ChooseSpot(GoOutSpotSelectDialog spots)
    {
        if (spots.GetIsAnim())
        {
            return;
        }

        if (_spotTurns < 0)
        {
            _spotTurns = _chance.Next(0, 5);
        }

        if (_spotTurns > 0)
        {
            _spotTurns--;
            TapIfShown(GoOutSpotSelectDialog.CURSOR_R);
            return;
        }

        _spotTurns = -1;
        TapIfShown(GoOutSpotSelectDialog.CONFIRM_BUTTON);
    }

    // A battle: a bonk each time the command panel waits, yes to a revive, and OK on the last word of it.
    private void Battle(BattleDialog battle)
    {
        if (!ReferenceEquals(battle, _battle))
        {
            _battle = battle;
            _log.WriteLine($"autoplay: {Today()}: a battle");
        }

        if (!battle.isAnim && !OnwardWords.Any(TapIfShown))
        {
            TapIfShown(BattleCmdID.ATTACK);
        }
    }

    private static LunchTimeBtnPanel? LunchButtons() =>
        ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter is LunchTimeScenePresenter
        {
            CurrentState: LunchTimeScenePresenter.STATE_START_TALK or LunchTimeScenePresenter.STATE_PROGRESS_TALK,
        }
        && ApplicationContext.Instance.SceneController.GetSceneContext()?.SceneView?.GetViewByName(LunchTimeSceneView.BUTTON_PANEL) is LunchTimeBtnPanel { alpha: >= 1 } panel
        && panel.IsVisible() && panel.Buttons.Count > 0 ? panel : null;

    // A finger put down, held for a number of steps, and lifted.
    private void Hold(Vector2 at, int steps)
    {
        _driver.Host.Input.Push(new PointerInput(PointerPhase.Move, at));
        _driver.Host.Input.Push(new PointerInput(PointerPhase.Down, at));
        Step(steps);
        _driver.Host.Input.Push(new PointerInput(PointerPhase.Up, at));
        Step(1);
    }
}
