/*
 * Covers keys on two levels: through the framework to the live scene's presenter, and through a
 * KeyManager that the test creates and updates itself. In both, input is pushed to the host and
 * takes effect with a step.
 */
using Mirelune.Engine.Input;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Framework;

[Collection(HostCollection.Name)]
public sealed class KeyTests
{
    [Fact]
    public void The_home_key_reaches_the_live_scene_as_its_own_hook_and_not_as_back()
    {
        using var game = new FrameworkGame();
        game.Open(FrameworkGame.Home);

        game.Key(Key.Home).Key(Key.Home).Key(Key.Escape);

        Assert.Equal((2, 1), (game.LivePresenter.HomePresses, game.LivePresenter.BackPresses));
    }

    [Fact]
    public void Each_press_and_each_release_is_reported_once_while_the_manager_is_on()
    {
        using var game = new FrameworkGame();
        var keys = new KeyManager(game.Host);
        var heard = new List<string>();
        keys.OnKeyDown += key => heard.Add($"down {key}");
        keys.OnKeyUp += key => heard.Add($"up {key}");
        var held = new List<bool>();
        // One input, one step, one update, then a sample of the held state, so each call adds one
        // entry to the held list.
        void Push(Key key, bool down)
        {
            game.Host.Input.Push(new KeyInput(key, down));
            game.Host.Step();
            keys.Update();
            held.Add(keys.IsKeyDown(Key.A));
        }

        // The manager has not been switched on yet, so this pair gives two false samples and no
        // events.
        Push(Key.A, down: true);
        Push(Key.A, down: false);
        keys.Enable = true;
        Push(Key.A, down: true);
        Push(Key.A, down: false);
        Push(Key.A, down: true);
        Push(Key.A, down: false);
        Assert.Equal([false, false, true, false, true, false], held);

        // A tap that goes down and up within one step is a press and a release, and the next press is heard.
        game.Host.Input.Push(new KeyInput(Key.A, true));
        game.Host.Input.Push(new KeyInput(Key.A, false));
        game.Host.Step();
        keys.Update();
        Push(Key.A, down: true);
        // The last sample is true, so the quick tap left no stale state behind.
        Assert.Equal([false, false, true, false, true, false, true], held);
        Push(Key.A, down: false);

        keys.Dispose();
        Push(Key.A, down: true);
        // Four pairs: two pushed after enabling, the quick tap, and the one after it. The press
        // after Dispose adds nothing.
        Assert.Equal(["down A", "up A", "down A", "up A", "down A", "up A", "down A", "up A"], heard);
    }
}
