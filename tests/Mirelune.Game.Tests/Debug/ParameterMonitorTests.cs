/*
 * Checks a debug overlay that mirrors player and heroine status values as text and colours the
 * ones that changed. Each test gets a game on its own temporary folder, loads default statuses and
 * takes the monitor from the simulator. Changes go through one helper that sets a value, notifies
 * and steps the game, after which the tests read the monitor's text, colours and visibility.
 */
using Mirelune.Game.Debug;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Debug;

[Collection(HostCollection.Name)]
public sealed class ParameterMonitorTests : IDisposable
{
    private const int Second = 60;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "monitor-" + Guid.NewGuid().ToString("N"));
    private readonly StorageGame _game;
    private readonly ParameterMonitor _monitor;

    public ParameterMonitorTests()
    {
        _game = new StorageGame(_folder, null);
        // The managers are reached through static instances, so reloading the defaults keeps
        // values from an earlier test out of this one.
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        var simulator = GameSimulator.Instance;
        simulator.AddParameterMonitor();
        _monitor = simulator.Monitor!;
    }

    private static PlayerStatusManager Player => PlayerStatusManager.Instance;

    public void Dispose()
    {
        // The game is closed before the folder it was opened on is deleted.
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void The_simulator_leaves_it_listening_but_hidden_and_the_status_header_comes_before_stress()
    {
        Assert.Same(_monitor, GameSimulator.RunningMonitor);
        Assert.Equal((true, false), (_monitor.Enable, _monitor.IsVisible));
        var strength = _monitor.ValueView("strengthLevel")!.Node.LocalPosition.Y;
        var header = _monitor.Node.Children.Single().Children.Single(static n => n.Name == "StatusParameter").LocalPosition.Y;
        var stress = _monitor.ValueView("stress")!.Node.LocalPosition.Y;
        // A larger Y sits higher, so descending values mean strength, then the header, then
        // stress.
        Assert.True(strength > header && header > stress, $"{strength} > {header} > {stress}");
        Assert.All(ParameterMonitor.HEROINE_IDS, id => Assert.NotNull(_monitor.ValueView("heartbeat", id)));
    }

    [Fact]
    public void A_change_stays_red_until_the_first_marks_timer_and_an_unchanged_value_clears_at_once()
    {
        Change(() => Player.mire += 10);
        Assert.Equal(ParameterMonitor.CHANGED_COLOR, _monitor.ValueView("mire")!.Color);

        _game.Step(3 * Second);
        // This second change leaves mire alone, so the update turns it back to the value colour
        // while the mark timer is still running.
        Change(() => Player.stress += 5);
        Assert.Equal((ParameterMonitor.VALUE_COLOR, ParameterMonitor.CHANGED_COLOR), (_monitor.ValueView("mire")!.Color, _monitor.ValueView("stress")!.Color));

        // Five seconds after the first change, not the second, every mark goes together.
        _game.Step(2 * Second);
        // That makes 180 + 1 + 120 = 301 steps since the first change was shown, just past 300,
        // while stress has been red for only about two seconds.
        Assert.Equal(ParameterMonitor.VALUE_COLOR, _monitor.ValueView("stress")!.Color);
        Assert.Equal(Player.stress.ToString(System.Globalization.CultureInfo.InvariantCulture), _monitor.ValueView("stress")!.Text);
    }

    [Fact]
    public void Switched_off_it_hides_and_stops_following_the_values()
    {
        _monitor.Enable = false;
        var shown = _monitor.ValueView("mire")!.Text;
        Change(() => Player.mire += 10);
        Assert.Equal((shown, false), (_monitor.ValueView("mire")!.Text, _monitor.IsVisible));

        _monitor.Enable = true;
        Change(() => Player.mire += 10);
        Assert.True(_monitor.IsVisible);
        Assert.NotEqual(shown, _monitor.ValueView("mire")!.Text);
    }

    [Fact]
    public void The_information_text_shows_an_event_or_a_message_and_ignores_an_empty_one()
    {
        _monitor.ShowEventInfo(null, 3);
        Assert.Equal(ParameterMonitor.NO_EVENT_INFO, _monitor.InfoText);

        _monitor.ShowCustomMessage("Saturday at the fountain");
        // The empty message leaves the earlier text standing; ClearInfoMessage is what blanks it.
        _monitor.ShowCustomMessage("");
        Assert.Equal("Saturday at the fountain", _monitor.InfoText);

        _monitor.ClearInfoMessage();
        Assert.Equal("", _monitor.InfoText);
    }

    private void Change(Action change)
    {
        // The value is set before the notification so that listeners read the new one, and the
        // step gives the game a frame to act on it.
        change();
        Player.NotifyChanged(immediately: true);
        _game.Step();
    }
}
