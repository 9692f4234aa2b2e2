/*
 * Sends the running game to a scene name it does not know and checks that the day carries on and
 * the failure is reported once. Real scenes are used here, so the game has to settle after each
 * step before its state is read.
 */
using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Flow;

[Collection(HostCollection.Name)]
public sealed class UnbuiltSceneTests : IDisposable
{
    private readonly FlowSandbox _sandbox = new();

    [Fact]
    public void A_move_to_a_scene_the_game_does_not_have_is_reported_and_goes_on_to_the_next_phase_instead_of_stopping_the_day()
    {
        using var game = _sandbox.Game("unbuilt");
        Assert.True(game.Initialize());
        // Set before the start, so that the prologue does not stand in the way of the morning.
        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        game.Send(GameNotification.START_GAME);
        game.Settle();
        game.Send(GameNotification.SET_PHASE, new DayPhaseInfo(DayPhase.PHASE_MORNING_COMMAND));
        game.Settle();
        var day = CalendarManager.Instance.date.Date;

        game.Context.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo("SceneOfAnAreaNotBuilt", "00", transition: "WaitAndGo")));
        game.Settle();

        Assert.Equal(day, CalendarManager.Instance.date.Date);
        // Any later phase will do, while the date check above rules out a jump to another day.
        Assert.True(GameEngine.DAY_PHASE > DayPhase.PHASE_MORNING_COMMAND, "the day should have gone on past the morning's commands");
        Assert.DoesNotContain("SceneOfAnAreaNotBuilt", game.Scenes);
        // Exactly one problem over the whole run, so the ordinary start must report none.
        var problem = Assert.Single(game.Host.Problems.Seen);
        Assert.Equal((ProblemKind.MissingAsset, "scene SceneOfAnAreaNotBuilt"), (problem.Kind, problem.Subject));
    }

    public void Dispose() => _sandbox.Dispose();
}
