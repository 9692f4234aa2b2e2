/*
 * Posts saves to a running test server and checks two limits: an account's second upload is
 * refused while its first is in progress, and uploads from different accounts beyond the server's
 * slots wait instead. Both tests stall an upload part-way, observe what happens to a newcomer,
 * then let the stalled one finish and check that it succeeded. The first stalls inside the server
 * through the fixture's UploadGate; the second stalls on the client, with a SlowBody that
 * withholds half its bytes. Signals order the steps, and most waits have a timeout so that a
 * broken limit fails rather than hangs.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Mirelune.Server.Tests;

/// <summary>How many saves are read at once, for one account and for the whole server.</summary>
public sealed class UploadLimitTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task An_account_uploads_one_save_at_a_time_and_the_first_is_still_kept()
    {
        var player = await server.SignInAsync();
        var kept = PlayerDataTests.PackedSave("""[{"key":"gameStatus","value":"{\"day\":3}"}]""");
        var refused = PlayerDataTests.PackedSave("""[{"key":"gameStatus","value":"{\"day\":4}"}]""");

        // The first upload is held inside the server, turn taken, until the test lets it go.
        var held = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        server.UploadGate = async cancel =>
        {
            // Only the call that completes held waits here; for later calls TrySetResult returns
            // false and they pass straight through, so the other account's upload is not stopped
            // by the gate itself.
            if (held.TrySetResult())
            {
                await release.Task.WaitAsync(cancel);
            }
        };
        try
        {
            var first = player.Http.PostAsync("me/save-datas", PlayerDataTests.Json($$"""{"data":"{{kept}}"}"""));
            // The second post must not start before the first is inside the gate, or either of
            // them could be the one refused.
            await held.Task.WaitAsync(TimeSpan.FromSeconds(30));

            var second = await player.Http.PostAsync("me/save-datas", PlayerDataTests.Json($$"""{"data":"{{refused}}"}"""));
            Assert.Equal(HttpStatusCode.TooManyRequests, second.StatusCode);
            // Delta is null when the header is absent or carries a date, and null compares as
            // false, so this also requires a wait given in seconds.
            Assert.True(second.Headers.RetryAfter?.Delta > TimeSpan.Zero);
            Assert.Contains("still being uploaded", await second.Content.ReadAsStringAsync(), StringComparison.Ordinal);

            // Another account is not held by this one's upload.
            var other = await server.SignInAsync();
            await other.PostJsonAsync("me/save-datas", new { data = refused });

            release.SetResult();
            // The first response can only be awaited after the release; awaited earlier, the test
            // would wait on itself.
            Assert.Equal(HttpStatusCode.OK, (await first).StatusCode);
        }
        finally
        {
            // The fixture is shared by the tests of this class, so a gate left set would reach the
            // next one. The release is tried again for the case where an assertion failed before
            // it, and TrySetResult does nothing if it was already set.
            server.UploadGate = null;
            release.TrySetResult();
        }

        // Day 3 is still the last save, so the refused day 4 upload stored nothing over it.
        Assert.Equal(kept, (string)(await player.GetJsonAsync("me/save-datas/last"))["data"]!);

        // The turn was given back: the next upload goes through.
        await player.PostJsonAsync("me/save-datas", new { data = refused });
        Assert.Equal(refused, (string)(await player.GetJsonAsync("me/save-datas/last"))["data"]!);
    }

    [Fact]
    public async Task Only_a_few_saves_are_read_at_once_and_the_rest_wait_their_turn()
    {
        var save = PlayerDataTests.PackedSave("""[{"key":"gameStatus","value":"{}"}]""");
        var slots = Mirelune.Server.ServerContext.UploadsAtOnce;
        // Each slot needs its own account, because a second upload from the same one would be
        // refused instead of taking a slot.
        var stalled = await Task.WhenAll(Enumerable.Range(0, slots).Select(_ => server.SignInAsync()));
        // ToList fixes one set of bodies; a lazy query would build new ones on each pass, and
        // finishing those would not release the uploads. On the next line it starts all the posts
        // at once.
        var bodies = stalled.Select(_ => new SlowBody($$"""{"data":"{{save}}"}""")).ToList();
        var uploads = stalled.Select((p, i) => p.Http.PostAsync("me/save-datas", bodies[i])).ToList();
        await Task.WhenAll(bodies.Select(b => b.Started.Task.WaitAsync(TimeSpan.FromSeconds(10))));
        // Started only shows that the client has flushed its half, so the server gets a moment to
        // take up every upload.
        await Task.Delay(300);

        // Every slot is held by a stalled upload: a whole one from someone else waits until one ends.
        var late = await server.SignInAsync();
        var waiting = late.Http.PostAsync("me/save-datas", PlayerDataTests.Json($$"""{"data":"{{save}}"}"""));
        await Task.Delay(500);
        Assert.False(waiting.IsCompleted);

        // One finished upload must be enough to let the waiting one through while the others are
        // still stalled.
        bodies[0].Finish.SetResult();
        Assert.Equal(HttpStatusCode.OK, (await waiting.WaitAsync(TimeSpan.FromSeconds(10))).StatusCode);
        foreach (var body in bodies)
        {
            // The first body is already finished, and SetResult would throw on it.
            body.Finish.TrySetResult();
        }
        Assert.All(await Task.WhenAll(uploads), r => Assert.Equal(HttpStatusCode.OK, r.StatusCode));
    }

    /// <summary>A body whose first half is sent at once and the rest only when the test says so.</summary>
    private sealed class SlowBody : HttpContent
    {
        private readonly byte[] _bytes;

        public SlowBody(string text)
        {
            _bytes = Encoding.UTF8.GetBytes(text);
            Headers.ContentType = new MediaTypeHeaderValue("application/json");
        }

        public TaskCompletionSource Started { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public TaskCompletionSource Finish { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            // An odd length leaves the larger part for later: 7 bytes go as 3, then 4. Flushing
            // before Started is set keeps the first part from sitting in a buffer while the test
            // believes it was sent.
            var half = _bytes.Length / 2;
            await stream.WriteAsync(_bytes.AsMemory(0, half));
            await stream.FlushAsync();
            Started.TrySetResult();
            await Finish.Task;
            await stream.WriteAsync(_bytes.AsMemory(half));
        }

        protected override bool TryComputeLength(out long length)
        {
            // Giving the exact length lets the client announce the full size up front, though half
            // the bytes come late.
            length = _bytes.Length;
            return true;
        }
    }
}
