/*
 * Drives the request layer against a loopback stub server and checks both sides: what the
 * callbacks hear, and what reached the wire. Each networked test opens a StorageGame pointed at
 * the stub, sends through the static Instance of HttpRequestManager or UIHttpRequester, then
 * advances the game with Until or Step, because replies are delivered in steps and not inside the
 * sending call. The cases cover the delayed second attempt, where the token may go, sends that
 * share an id, cancelling, and the busy overlay. The game is created after the stub because it
 * needs the stub's address.
 */
using Mirelune.Engine.Timing;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Storage;

/// <summary>
/// The request managers and the overlay are reached through static instances, so these tests share
/// one xUnit collection, whose tests do not run in parallel with one another.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class HttpRequestTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the GUID gives every case a save folder
    /// of its own.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-http-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void A_failed_attempt_is_tried_again_three_seconds_later_on_the_step_clock_and_then_fails_once()
    {
        using var stub = new StubServer(500, """{"error":"down"}""");
        using var game = new StorageGame(_folder, stub.BaseUrl, "token");
        var retries = new List<(int Attempt, long Step)>();
        var errors = new List<(long Status, long Step)>();
        var sentAt = game.Host.Clock.Step;
        // The last callback stamps the step in which the first failure was reported, the one
        // before it the step of the final error; their difference is the wait measured below.
        HttpRequestManager.Instance.RequestGet("probe", "now", _ => Assert.Fail("a 500 is no response"),
            error => errors.Add((error.StatusCode, game.Host.Clock.Step)), (_, attempt) => retries.Add((attempt, game.Host.Clock.Step)));
        Assert.Empty(errors);
        game.Until(() => errors.Count > 0);

        Assert.Equal(1, retries.Single().Attempt);
        Assert.Equal([500L], errors.Select(e => e.Status));
        // The lower bound is the three-second wait itself. The three extra steps leave room for
        // the second attempt to travel and its answer to be picked up.
        Assert.InRange(errors[0].Step - retries[0].Step, 3 * StepClock.StepsPerSecond, (3 * StepClock.StepsPerSecond) + 3);
        // Two requests are the first attempt and its one repeat, so a third attempt would fail
        // here.
        Assert.Equal(2, stub.Requests.Count);
        Assert.False(HttpRequestManager.Instance.Pending.ContainsKey("probe"));
        Assert.True(errors[0].Step > sentAt);
    }

    [Fact]
    public void The_access_token_goes_only_to_the_configured_roots()
    {
        using var own = new StubServer(200, """{"now":1}""");
        using var stranger = new StubServer(200, "picture");
        using var game = new StorageGame(_folder, own.BaseUrl, "secret-token");
        var answers = 0;
        HttpRequestManager.Instance.RequestGet("own", "now", _ => answers++, _ => Assert.Fail("no error expected"));
        HttpRequestManager.Instance.RequestGetTexture("picture", new Uri(stranger.BaseUrl, "notices/a.png").AbsoluteUri, _ => answers++, _ => Assert.Fail("no error expected"));
        game.Until(() => answers == 2);

        Assert.Contains("access-token: secret-token", own.Requests.Single(), StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("secret-token", stranger.Requests.Single(), StringComparison.Ordinal);
        // The header's name is checked besides its value, so sending the header with an empty
        // token would fail too.
        Assert.DoesNotContain("access-token", stranger.Requests.Single(), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void No_server_at_all_fails_with_status_zero_in_a_later_step()
    {
        // This stub only lends a port. Its address is read while it listens, and after Dispose
        // nothing answers there. The second Dispose, at the end of the test, returns early because
        // the stop token is already cancelled.
        using var stub = new StubServer(200);
        var down = stub.BaseUrl;
        stub.Dispose();
        using var game = new StorageGame(_folder, down, "token");
        HttpRequestResult? result = null;
        UIHttpRequester.Instance.RequestAsyncGet("down", "now", (_, r) => result = r);
        // The failure must not be reported from inside the sending call, so a caller can finish
        // its own setup before its callback runs.
        Assert.Null(result);
        game.Until(() => result is not null);
        Assert.Equal((0L, false), (result!.StatusCode, result.IsSuccess));
    }

    /// <summary>
    /// A space becomes %20 and not a plus sign, the characters &amp; = / are escaped so that the
    /// token stays one query value, and é becomes its two UTF-8 bytes, %C3%A9.
    /// </summary>
    [Theory]
    [InlineData("a b&c=d/é", "login?token=a%20b%26c%3Dd%2F%C3%A9")]
    public void Query_values_are_escaped(string token, string path) => Assert.Equal(path, APIList.FakeLogin(token));

    [Fact]
    public void The_development_login_needs_the_debug_switch_and_get_user_an_access_token()
    {
        using var stub = new StubServer(200);
        using var game = new StorageGame(_folder, stub.BaseUrl, "");
        // The game starts without the debug switch and with an empty token, so this call is
        // refused by its return value and the next one by an exception.
        Assert.False(APICallHelper.FakeLogin(APIList.GetDummyToken("Dev-ICE-42"), (_, _) => { }));
        Assert.Throws<InvalidOperationException>(() => APICallHelper.GetUser("a@b.c", "id", _ => { }, _ => { }));
        ServerSettings.Current = ServerSettings.For(stub.BaseUrl, debug: true);
        Assert.True(APICallHelper.FakeLogin(APIList.GetDummyToken("Dev-ICE-42"), (_, _) => { }));
        game.Until(() => !stub.Requests.IsEmpty);
        // Single also proves that the two refused calls sent nothing. The device name Dev-ICE-42
        // arrives in lower case, without hyphens and behind a prefix, and the closing space in the
        // expected text marks the end of the path.
        Assert.StartsWith("GET /login?token=mldev_device42 ", stub.Requests.Single(), StringComparison.Ordinal);
        Assert.NotEqual(APICallHelper.NewDrawId(), APICallHelper.NewDrawId());
    }

    [Fact]
    public void A_send_under_a_pending_id_waits_for_the_first_reply_and_hears_its_own()
    {
        using var stub = new StubServer(200, """{"reply":1}""");
        using var game = new StorageGame(_folder, stub.BaseUrl, "token");
        var heard = new List<(string Caller, string? Body)>();
        UIHttpRequester.Instance.RequestAsyncGet("same", "now", (_, r) =>
        {
            heard.Add(("first", r.GetJsonData()));
            // The stub's answer changes only once the first reply has been heard, so the second
            // caller can get reply 2 only if its request goes out after that.
            stub.Body = """{"reply":2}""";
        }, loading: false, retryLoading: true);
        UIHttpRequester.Instance.RequestAsyncGet("same", "now", (_, r) => heard.Add(("second", r.GetJsonData())), loading: true);

        // One entry, the first send's; the second waits and is not on the wire yet.
        Assert.Single(UIHttpRequester.Instance.Requested);
        Assert.False(UIHttpRequester.Instance.GetHttpRequest("same")!.Loading);
        // The first send asked for no overlay, so it is up on behalf of the second, which is still
        // waiting.
        Assert.True(GlobalLoadingView.Instance.isShow);
        game.Until(() => heard.Count == 2).Step(5);

        Assert.Equal([("first", """{"reply":1}"""), ("second", """{"reply":2}""")], heard);
        Assert.Equal(2, stub.Requests.Count);
        Assert.Empty(UIHttpRequester.Instance.Requested);
        Assert.False(GlobalLoadingView.Instance.isShow);
    }

    /// <summary>
    /// With a null body the call ends at once: no pending entry, no request and no callback, so a
    /// caller must not wait for an answer. An overlay left up here would have nothing to take it
    /// down.
    /// </summary>
    [Fact]
    public void A_post_without_a_body_sends_nothing_and_takes_its_overlay_down_at_once()
    {
        using var stub = new StubServer(200, """{"reply":1}""");
        using var game = new StorageGame(_folder, stub.BaseUrl, "token");
        var heard = 0;
        UIHttpRequester.Instance.RequestAsyncPost("empty", "save", null, (_, _) => heard++, loading: true);

        Assert.False(GlobalLoadingView.Instance.isShow);
        Assert.Empty(UIHttpRequester.Instance.Requested);
        game.Step(5);
        Assert.Equal(0, heard);
        Assert.Empty(stub.Requests);
    }

    [Fact]
    public void Cancelling_an_id_also_drops_the_sends_waiting_behind_it()
    {
        using var stub = new StubServer(200, """{"now":1}""");
        using var game = new StorageGame(_folder, stub.BaseUrl, "token");
        var heard = 0;
        UIHttpRequester.Instance.RequestAsyncGet("same", "now", (_, _) => heard++);
        UIHttpRequester.Instance.RequestAsyncGet("same", "now", (_, _) => heard++);
        UIHttpRequester.Instance.Cancel("same");
        // This reply adds 10 where the cancelled ones would add 1, so a total of 10 means it alone
        // was heard; 11 or 12 would betray a cancelled send. The 30 further steps give a late
        // reply time to show.
        UIHttpRequester.Instance.RequestAsyncGet("after", "now", (_, _) => heard += 10);
        game.Until(() => heard >= 10).Step(30);

        Assert.Equal(10, heard);
        Assert.Empty(UIHttpRequester.Instance.Requested);
    }

    [Fact]
    public void The_busy_overlay_is_one_switch_and_its_dots_run_one_two_three_none()
    {
        using var game = new StorageGame(_folder, null);
        var overlay = GlobalLoadingView.Instance;
        // The overlay is a static instance, so the test first puts it in a known state.
        overlay.Hide();
        Assert.False(overlay.isShow);
        overlay.Show();
        overlay.Show();
        // One Hide undoes two Shows: calls are not counted, so whoever hides the overlay hides it
        // for everyone.
        overlay.Hide();
        Assert.False(overlay.isShow);

        overlay.Show();
        // Five ticks of 300 ms, read after every step; each change of the dot text is kept.
        var seen = new List<string> { overlay.DotText };
        // The loop has to end after the fifth tick at 1500 ms and before the sixth at 1800 ms, or
        // the list below would come out one entry short or long.
        for (var step = 0; step < 92; step++)
        {
            game.Step();
            if (overlay.DotText != seen[^1])
            {
                seen.Add(overlay.DotText);
            }
        }

        Assert.Equal(["", ".", "..", "...", "", "."], seen);
        overlay.Hide();
    }

    public void Dispose()
    {
        // The query-escaping cases open no game and so may leave no folder, and Directory.Delete
        // throws when the folder is missing.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
