/*
 * Drives CloseSequence against a GameHost without pixels and checks when the window may go. Ask
 * starts a close, and IsDone is polled with a time in nanoseconds that the tests supply
 * themselves, so no real waiting happens. The optional callback tells whether the game takes on
 * saving first; if so, the quit notice is held back until the game requests to quit or the time
 * runs out.
 */
using Mirelune.Desktop.Window;
using Mirelune.Engine.Hosting;

namespace Mirelune.Desktop.Tests;

public sealed class CloseSequenceTests
{
    private const long Second = 1_000_000_000;

    private sealed class Saver : ILifecycleListener
    {
        public int Quits { get; private set; }

        public void OnApplicationPause(bool paused)
        {
        }

        public void OnApplicationQuit() => Quits++;
    }

    [Fact]
    public void Closing_tells_the_game_once_and_waits_for_its_hold()
    {
        using var host = new GameHost(new HostOptions { DrawsPixels = false });
        var saver = new Saver();
        host.AddLifecycleListener(saver);
        var uploaded = false;
        host.HoldClose(() => uploaded);
        var close = new CloseSequence(host);

        // Before Ask no amount of time finishes the close.
        Assert.False(close.IsDone(10 * Second));
        close.Ask();
        Assert.False(close.IsDone(10 * Second));
        // A second Ask must not tell the listeners again: Quits is still 1 at the end.
        close.Ask();
        Assert.False(close.IsDone(11 * Second));
        uploaded = true;
        Assert.True(close.IsDone(11 * Second));
        Assert.Equal(1, saver.Quits);
    }

    [Fact]
    public void A_hold_that_never_lets_go_gives_way_after_three_seconds()
    {
        using var host = new GameHost(new HostOptions { DrawsPixels = false });
        host.HoldClose(() => false);
        var close = new CloseSequence(host);
        close.Ask();
        // Ask takes no time, so the three seconds count from this first poll, at 1 s.
        Assert.False(close.IsDone(Second));
        // Exactly three seconds is still within the limit; one nanosecond more ends the wait.
        Assert.False(close.IsDone(4 * Second));
        Assert.True(close.IsDone((4 * Second) + 1));
    }

    [Fact]
    public void The_game_asking_to_quit_closes_the_window()
    {
        using var host = new GameHost(new HostOptions { DrawsPixels = false });
        var close = new CloseSequence(host);
        Assert.False(close.IsDone(0));
        // No Ask is needed here: the game's own request is enough to finish the close.
        host.RequestQuit();
        Assert.True(close.IsDone(0));
        Assert.True(host.IsClosing);
    }

    [Fact]
    public void A_game_that_saves_on_close_is_asked_first_and_the_window_goes_when_it_quits()
    {
        using var host = new GameHost(new HostOptions { DrawsPixels = false });
        var saver = new Saver();
        host.AddLifecycleListener(saver);
        var asked = 0;
        // Counts its calls and returns true, meaning that the game will save and then quit by
        // itself.
        var close = new CloseSequence(host, () => ++asked > 0);

        close.Ask();
        Assert.False(close.IsDone(Second));
        Assert.False(close.IsDone(2 * Second));
        // Repeated polls neither ask the game again nor send the quit notice early.
        Assert.Equal((1, 0), (asked, saver.Quits));
        host.RequestQuit();
        Assert.True(close.IsDone(2 * Second));
        Assert.Equal((1, 1), (asked, saver.Quits));
    }

    [Fact]
    public void A_game_that_never_finishes_saving_gets_three_seconds_in_all()
    {
        using var host = new GameHost(new HostOptions { DrawsPixels = false });
        var saver = new Saver();
        host.AddLifecycleListener(saver);
        host.HoldClose(() => false);
        var close = new CloseSequence(host, () => true);

        close.Ask();
        Assert.False(close.IsDone(Second));
        Assert.False(close.IsDone(4 * Second));
        Assert.Equal(0, saver.Quits);
        // Saving and the hold share one limit. When it passes, the quit notice goes out and the
        // close finishes in the same poll, without a further three seconds for the hold.
        Assert.True(close.IsDone((4 * Second) + 1));
        Assert.Equal(1, saver.Quits);
    }

    [Fact]
    public void Without_a_game_to_save_the_close_begins_at_once()
    {
        using var host = new GameHost(new HostOptions { DrawsPixels = false });
        var close = new CloseSequence(host, () => false);
        close.Ask();
        Assert.True(close.IsDone(0));
        Assert.True(host.IsClosing);
    }
}
