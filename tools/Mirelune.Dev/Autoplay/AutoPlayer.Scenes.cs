using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.MiniGames.Lunch;

namespace Mirelune.Dev.Autoplay;

/// <summary>How the player plays the scenes that are more than lines to read: one move a turn.</summary>
internal sealed partial class AutoPlayer
{
    private static readonly Vector2 LunchMessageWindow = new(360, 1155);

    // Steps a finger stays on a lunch topic: long enough for the water gauge to fill.
    private const int LunchHoldSteps = 125;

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
