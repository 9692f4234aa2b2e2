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
        var touches = new TouchManager { Enable = true };
        var statuses = new List<string>();
        touches.Touched += touch => statuses.Add(touch.Status);

        foreach (var step in steps.Split('|'))
        {
            foreach (var phase in step.Split(' '))
            {
                game.Host.Input.Push(new PointerInput(phase == "down" ? PointerPhase.Down : PointerPhase.Up, At));
            }

            game.Host.Step();
            touches.Update(game.Host);
        }

        var expected = heard.Split(' ').Select(word => word == "press" ? TouchStatus.Press : TouchStatus.Release);
        Assert.Equal(expected, statuses);
    }
}
