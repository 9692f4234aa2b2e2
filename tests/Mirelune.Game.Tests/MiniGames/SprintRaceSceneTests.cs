/*
 * Runs a whole sprint race in a hosted scene, from the start dialog to the event that reports the
 * rank. The dialog has to be closed before the race's ticks are awaited, and the race is then left
 * to end with no counted tap. The Tap helper sends real pointer input, so taps take the same way
 * as a player's.
 */
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.MiniGames.Sprint;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.MiniGames;

[Collection(HostCollection.Name)]
public sealed class SprintRaceSceneTests
{
    private static readonly Vector2 _track = new(360, 900);

    [Fact]
    public void Taps_before_the_gun_do_not_count_and_the_result_event_carries_the_rank()
    {
        using var game = new MiniGameHost();
        PlayerStatusManager.Instance.condition = 0;
        game.Open(SceneFactory.SprintRaceScene, null);
        var presenter = game.Presenter<SprintRaceScenePresenter>()!;
        var dialogs = ((BaseSceneContext)game.Controller.GetSceneContext()!).DialogManager;
        game.Until(() => dialogs.GetDialog() is SprintRaceStartDialog, 300);
        dialogs.Close(DialogIds.SprintRaceStartDialog, null);

        // By tick 30 the race is running its clock but the gun has not gone, so this tap must
        // leave ClickCount at 0.
        game.Until(() => presenter.Tick >= 30);
        Tap(game);
        Assert.Equal(0, presenter.ClickCount);

        game.Until(() => presenter.IsGameOver, 60 * 80);
        // Without a counted tap the player comes fifth, and the event must carry that rank as the
        // text "5".
        Assert.Equal(5, presenter.Race!.PlayerRanking);
        Tap(game);
        Tap(game);

        var info = game.Controller.GetCurrentSceneInfo()!;
        Assert.Equal(SceneFactory.SimpleEventScene, info.SceneName);
        var result = Assert.IsType<EventInfo>(info.UserParam);
        Assert.Equal((EventType.ATHLETIC_MEETING_RESULT, "00", "5"), (result.EventType, result.TargetId, result.Result));
    }

    /// <summary>
    /// Down and up go in separate steps, so the press is seen before its release.
    /// </summary>
    private static void Tap(MiniGameHost game)
    {
        game.Host.Input.Push(new PointerInput(PointerPhase.Down, _track));
        game.Host.Step();
        game.Host.Input.Push(new PointerInput(PointerPhase.Up, _track));
        game.Host.Step();
    }
}
