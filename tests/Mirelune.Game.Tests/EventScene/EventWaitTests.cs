/*
 * Checks which command the presenter is waiting on and what a tap does meanwhile. AwaitedCommand
 * names the command holding the script, while the shown line tells whether the script has moved
 * on. TapOnly with a few counted steps looks into the middle of a wait; Tap and Until carry on to
 * its end.
 */
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Game.EventScene.Commands;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.EventScene;

/// <summary>What the loop waits for besides a tap: a pause's timer, and an effect that a tap may not cut short.</summary>
[Collection(HostCollection.Name)]
public sealed class EventWaitTests
{
    [Fact]
    public void A_pause_holds_taps_until_its_time_is_up_and_a_pause_of_nothing_holds_none()
    {
        using var game = new EventGame().Play("""
            label start:
            	"One."
            	$ pause(0)
            	"Two."
            	$ pause(1000)
            	"Three."
            	return
            """);

        // One tap gets from "One." to "Two.", so the zero pause in between asked for no tap of its
        // own.
        Assert.Equal("Two.", game.Tap().Shown);

        game.TapOnly().Steps(2);
        Assert.IsType<CmdPause>(game.Presenter.AwaitedCommand);
        // A tap inside the pause must not shorten it: 20 steps later the old line still stands.
        game.TapOnly().Steps(20);
        Assert.Equal("Two.", game.Shown);

        game.Until(() => game.Shown == "Three.", 70);
        Assert.False(game.Model.isBlocked);
    }

    [Fact]
    public void A_tap_passes_an_effect_that_may_not_be_cut_short_and_leaves_it_running()
    {
        using var game = new EventGame().Play("""
            label start:
            	"One."
            	effect FadeOut bg 2 0
            	"Two."
            	return
            """);

        game.TapOnly().Steps(2);
        Assert.IsType<CmdEffect>(game.Presenter.AwaitedCommand);
        var effects = game.Presenter.StageView!.Effects;
        Assert.True(effects.IsRunning);

        // The tap releases the script, not the effect: the next line shows while IsRunning stays
        // true.
        game.Tap();
        Assert.Equal("Two.", game.Shown);
        Assert.True(effects.IsRunning);
        game.Until(() => !effects.IsRunning, 180);
        Assert.Equal("Two.", game.Shown);
        Assert.Empty(game.Sent);

        // The effect's late report takes nothing from the line: the next tap plays on.
        game.Tap();
        Assert.Single(game.Sent);
    }

    [Fact]
    public void A_model_shown_with_a_transition_holds_the_next_line_until_she_has_faded_in()
    {
        using var game = new EventGame(bundles: true).Play("""
            define ros = Character("Rosalind", characterId="HEROINE_A")
            define ros_model = Puppet(HEROINE_A)
            label start:
            	"One."
            	show ros_model
            	with Fade
            	ros "Two."
            	return
            """);

        game.TapOnly();
        game.Until(() => game.Presenter.StageView!.PuppetModel is not null, 300);
        // The model already exists here, yet the show command is still awaited, so loading alone
        // does not release the next line.
        Assert.IsType<CmdShow>(game.Presenter.AwaitedCommand);
        Assert.Equal("One.", game.Shown);

        game.Until(() => game.Shown == "Two.", 120);
    }

    /// <summary>
    /// Only a debug run with the tap near the top (y 30) leaves; lower down, or without debug, the
    /// same tap reads on to "Two.".
    /// </summary>
    [Theory]
    [InlineData(true, 30f, "next_phase")]
    [InlineData(true, 300f, null)]
    [InlineData(false, 30f, null)]
    public void A_debug_run_leaves_the_event_by_a_tap_along_the_top_of_the_screen(bool debug, float y, string? sent)
    {
        using var game = new EventGame().Play("""
            label start:
            	"One."
            	"Two."
            	return
            """);
        ServerSettings.Current = ServerSettings.Current with { Debug = debug };

        // Pushes raw pointer input because the position of the tap is what decides the outcome.
        game.Host.Input.Push(new PointerInput(PointerPhase.Down, new Vector2(360, y)));
        game.Host.Input.Push(new PointerInput(PointerPhase.Up, new Vector2(360, y)));
        game.Steps(2);

        Assert.Equal(sent, game.Sent.SingleOrDefault()?.Type);
        Assert.Equal(sent is null ? "Two." : "One.", game.Shown);
    }
}
