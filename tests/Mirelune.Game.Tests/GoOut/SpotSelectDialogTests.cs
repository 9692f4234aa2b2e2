/*
 * Works the spot wheel inside a whole HomeGame: OpenWheel shows it by command, Press and Tap act
 * on it, and the spot in front, the acting power and the playing sound tell what happened. A turn
 * lasts several steps and a press during it is lost, so the tests wait for GetIsAnim to turn false
 * before the next one. Acting power is read before the action, because the checks compare against
 * that value.
 */
using Mirelune.Engine.Input;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.GoOut;
using Mirelune.Game.GoOut.SpotSelect;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Home;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.GoOut;

/// <summary>The wheel of a day out over a holiday morning at home, worked from the keyboard.</summary>
[Collection(HostCollection.Name)]
public sealed class SpotSelectDialogTests
{
    [Fact]
    public void The_side_arrows_turn_the_wheel_as_its_buttons_do_and_Enter_goes_to_the_spot_in_front()
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING_COMMAND, holiday: true, areas: [new GoOutRegistration()]);
        var wheel = OpenWheel(game);
        string Front() => wheel.GetFocusedSpotInfo()!.Id;

        // Right brings the spot on the right round to the front, as the right arrow does; a second
        // press while the wheel still turns is lost, as a second tap would be.
        Press(game, Key.Right);
        Press(game, Key.Right);
        game.Until(() => !wheel.GetIsAnim());
        Assert.Equal("04003", Front());

        // From 04003 the first turn left goes back to 05000, where the wheel opened, and the
        // second goes on to 05002.
        Press(game, Key.Left);
        game.Until(() => !wheel.GetIsAnim());
        Press(game, Key.Left);
        game.Until(() => !wheel.GetIsAnim());
        Assert.Equal("05002", Front());

        // Up and Down are no way round a wheel that turns sideways.
        Press(game, Key.Down);
        game.Until(() => !wheel.GetIsAnim());
        Assert.Equal("05002", Front());

        // Going out costs 5 acting power, so the value has to be read before Enter.
        var power = PlayerStatusManager.Instance.actingPower;
        Press(game, Key.Enter);
        game.Until(() => game.TopDialog is null);
        Assert.Equal(power - 5, PlayerStatusManager.Instance.actingPower);
    }

    [Fact]
    public void A_dialog_over_the_wheel_keeps_the_keys_to_itself()
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING_COMMAND, holiday: true, areas: [new GoOutRegistration()]);
        var wheel = OpenWheel(game);
        game.Presenter!.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest("Wait a moment.", ["button_ok"])));
        game.Until(() => game.TopDialog is SimpleDialog);

        // Enter answers the dialog on top, which brings the wheel back. Had Right reached the
        // wheel, it would be turning or stand at 04003 instead of 05000.
        Press(game, Key.Right);
        Press(game, Key.Enter);
        game.Until(() => game.TopDialog is GoOutSpotSelectDialog);

        Assert.False(wheel.GetIsAnim());
        Assert.Equal("05000", wheel.GetFocusedSpotInfo()!.Id);
    }

    [Fact]
    public void The_arrows_press_with_the_turning_sound_and_cancel_with_the_closing_one_and_takes_nothing()
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING_COMMAND, holiday: true, areas: [new GoOutRegistration()]);
        var wheel = OpenWheel(game);
        var power = PlayerStatusManager.Instance.actingPower;

        // The left arrow brings the spot on the left, the cafe, round to the front.
        Tap(wheel, GoOutSpotSelectDialog.CURSOR_L);
        Steps(game, 6);
        Assert.Equal("effect00035", SoundManager.Instance.Effect.GetCurrentPlayingId());
        game.Until(() => !wheel.GetIsAnim());
        Assert.Equal("05002", wheel.GetFocusedSpotInfo()!.Id);

        Tap(wheel, GoOutSpotSelectDialog.CANCEL_BUTTON);
        // The wheel's closing is waited for only after the sound is read, so that another effect
        // has less time to take its place.
        Steps(game, 6);
        Assert.Equal("effect00007", SoundManager.Instance.Effect.GetCurrentPlayingId());
        game.Until(() => game.TopDialog is null);
        Assert.Equal(power, PlayerStatusManager.Instance.actingPower);
    }

    private static void Steps(HomeGame game, int count)
    {
        for (var i = 0; i < count; i++)
        {
            game.Host.Step();
        }
    }

    /// <summary>
    /// Calls the button's handlers directly, in the order of a real tap: down, up, click. No hit
    /// test takes place, so a button covered by something else would answer too. A name that is not
    /// found ends in a null reference.
    /// </summary>
    private static void Tap(Dialog dialog, string name)
    {
        var button = Descendant(dialog.Node, name)!.GetComponent<UIButton>()!;
        button.OnPointerDown(new PointerEventData());
        button.OnPointerUp(new PointerEventData());
        button.OnPointerClick(new PointerEventData());
    }

    /// <summary>
    /// Searches depth first, starting with the node itself, and returns the first match or null.
    /// Select is lazy, so branches after the match are not walked.
    /// </summary>
    private static Engine.Scenes.Node? Descendant(Engine.Scenes.Node node, string name) =>
        node.Name == name ? node : node.Children.Select(c => Descendant(c, name)).FirstOrDefault(static n => n is not null);

    /// <summary>
    /// The type alone is not enough to wait for: IsCreated has to be true as well before a test may
    /// press anything.
    /// </summary>
    private static GoOutSpotSelectDialog OpenWheel(HomeGame game)
    {
        game.Presenter!.ExecuteCommand(new CmdShowGoOutSpotSelectDialog());
        game.Until(() => game.TopDialog is GoOutSpotSelectDialog { IsCreated: true });
        return (GoOutSpotSelectDialog)game.TopDialog!;
    }

    /// <summary>
    /// Down and up are both queued before the one step, so the key is not left held. The wheel may
    /// still be turning on return, and waiting is up to the caller.
    /// </summary>
    private static void Press(HomeGame game, Key key)
    {
        game.Host.Input.Push(new KeyInput(key, Down: true));
        game.Host.Input.Push(new KeyInput(key, Down: false));
        game.Host.Step();
    }
}
