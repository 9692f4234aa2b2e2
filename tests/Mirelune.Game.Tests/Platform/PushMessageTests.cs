/*
 * Checks the push message switch and the handling of incoming messages. The switch goes to a stub
 * server and answers through a callback once the game has been stepped far enough. Incoming
 * messages are first scheduled in a desktop tray and shown about a second of game time later. The
 * local settings must be initialized before the switch is used, since a request is compared with
 * the state stored there.
 */
using Mirelune.Game.Platform.Push;
using Mirelune.Game.Settings;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Platform;

[Collection(HostCollection.Name)]
public sealed class PushMessageTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each gets a save folder of
    /// its own.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "push-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder exists only if the game wrote to it, and deleting a missing folder would
        // throw.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    /// <summary>
    /// Only 200 counts as success. For 201, also a success code in HTTP, the answer is false
    /// together with the old state, as it is for 500.
    /// </summary>
    [Theory]
    [InlineData(200, true, true)]
    [InlineData(201, false, false)]
    [InlineData(500, false, false)]
    public void The_push_switch_is_the_servers_plain_200_or_the_old_state(int status, bool ok, bool value)
    {
        using var server = new StubServer(status);
        using var game = new StorageGame(_folder, server.BaseUrl, "token");
        LocalSettingManager.Instance.Initialize();
        // The stored state must differ from the requested one, or no request would be sent and the
        // wait below would not end.
        LocalSettingManager.Instance.enablePushNotification = false;
        (bool Ok, bool Value)? answer = null;

        PushMessageHandler.Instance.SetEnablePushNotification(true, (o, v) => answer = (o, v));
        game.Until(() => answer is not null);

        Assert.Equal((ok, value), answer!.Value);
        Assert.Contains(server.Requests, r => r.StartsWith("POST /me/push/enable", StringComparison.Ordinal));
    }

    [Fact]
    public void Asking_for_the_current_state_sends_nothing_and_never_answers()
    {
        using var server = new StubServer(200);
        using var game = new StorageGame(_folder, server.BaseUrl, "token");
        LocalSettingManager.Instance.Initialize();
        var answered = false;

        PushMessageHandler.Instance.SetEnablePushNotification(LocalSettingManager.Instance.enablePushNotification, (_, _) => answered = true);
        // Thirty steps leave time for a late request or answer to show up.
        game.Step(30);

        Assert.False(answered);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_message_fires_a_second_later_and_a_pause_clears_shown_and_scheduled_ones()
    {
        using var game = new StorageGame(_folder, null);
        var push = PushMessageHandler.Instance;
        push.AddListener();
        var tray = push.Notifications!;

        // A null message is ignored, so only the one with a title is scheduled.
        push.OnMessageReceived(null);
        push.OnMessageReceived(new Dictionary<string, string> { ["title"] = "Rosalind" });
        Assert.Single(tray.Scheduled);
        // At 60 steps a second, 59 steps fall just short of the delay and 61 are past it.
        game.Step(59);
        Assert.Empty(tray.Displayed);
        game.Step(2);
        // Fields missing from the message become empty strings.
        Assert.Equal(new DesktopNotice("Rosalind", "", "", ""), Assert.Single(tray.Displayed));

        push.OnMessageReceived(new Dictionary<string, string> { ["title"] = "Later", ["content"] = "See you" });
        // At this point one notice is on display and one is waiting. Two seconds of steps then
        // show that the waiting one was really cancelled.
        push.ClearAll();
        game.Step(120);
        Assert.Empty(tray.Scheduled);
        Assert.Empty(tray.Displayed);
    }
}
