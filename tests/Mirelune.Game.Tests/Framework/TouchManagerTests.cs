/*
 * Feeds raw pointer input to a touch manager and checks the sequence of touch statuses it raises.
 * In each round a test pushes input to the host, steps the host and then updates the manager,
 * which takes its input and time from that step. Rows use | to separate steps, so they control
 * whether events fall in the same step or in different ones.
 */
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Framework;

[Collection(HostCollection.Name)]
public sealed class TouchManagerTests
{
    private static readonly Vector2 At = new(360, 700);

    // Each row is the pointer's phases, one group to a step.
    [Theory]
    [InlineData("down up", "press release")]
    [InlineData("down|up", "press release")]
    [InlineData("down", "press")]
    [InlineData("down up|down up", "press release press release")]
    public void A_click_is_a_press_and_a_release_however_quick(string steps, string heard)
    {
        using var game = new FrameworkGame();
        // This manager belongs to the test and is not driven by the game, so it hears nothing
        // until Update is called by hand.
        var touches = new TouchManager { Enable = true };
        var statuses = new List<string>();
        touches.Touched += touch => statuses.Add(touch.Status);

        foreach (var step in steps.Split('|'))
        {
            foreach (var phase in step.Split(' '))
            {
                // Phases of one group are all pushed before the single step below, so "down up"
                // arrives within one step and must still give both a press and a release.
                game.Host.Input.Push(new PointerInput(phase == "down" ? PointerPhase.Down : PointerPhase.Up, At));
            }

            // The host must step first: the manager then reads the input which that step has taken
            // in.
            game.Host.Step();
            touches.Update(game.Host);
        }

        var expected = heard.Split(' ').Select(word => word == "press" ? TouchStatus.Press : TouchStatus.Release);
        Assert.Equal(expected, statuses);
    }

    // Each row: the pointer's phases and positions (x,y), one group to a step, and how many steps
    // to hold after them; a press held 1.2 s grows into a long press, then a continuous one.
    [Theory]
    [InlineData("down 0,0", 72, "press longPress continuousLongPress")]
    [InlineData("down 360,700", 72, "press longPress continuousLongPress")]
    [InlineData("down 360,700", 30, "press")]
    [InlineData("down 100,100|move 200,200|up 200,200|down 300,300|move 200,200|up 200,200", 0, "press drag release press drag release")]
    public void Presses_drags_and_long_presses_are_told_wherever_they_are(string steps, int hold, string heard)
    {
        using var game = new FrameworkGame();
        var touches = new TouchManager { Enable = true };
        var statuses = new List<string>();
        touches.Touched += touch => statuses.Add(touch.Status);

        foreach (var step in steps.Split('|'))
        {
            var (phase, at) = (step.Split(' ')[0], step.Split(' ')[1].Split(','));
            var position = new Vector2(float.Parse(at[0], System.Globalization.CultureInfo.InvariantCulture), float.Parse(at[1], System.Globalization.CultureInfo.InvariantCulture));
            // The phase word is matched to the enum by name, ignoring case, so rows can use any
            // PointerPhase name.
            game.Host.Input.Push(new PointerInput(Enum.Parse<PointerPhase>(phase, ignoreCase: true), position));
            game.Host.Step();
            touches.Update(game.Host);
        }

        // No new input is pushed here, so only the passing of time can turn the press into a long
        // one. 72 steps make 1.2 s at 60 steps a second; 30 steps make 0.5 s, too short for a long
        // press.
        for (var i = 0; i < hold; i++)
        {
            game.Host.Step();
            touches.Update(game.Host);
        }

        // Compares the status strings themselves, so changing the text of a TouchStatus value
        // breaks these rows. In the drag row the up repeats the last move's position and adds no
        // further drag.
        Assert.Equal(heard, string.Join(' ', statuses));
    }
}
