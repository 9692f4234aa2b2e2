/*
 * Tests the limits on the chooser and on guest sign-ups, which are counted for each calling
 * address. Clients from different loopback addresses play different households. Each test starts a
 * server of its own through Started, because counts and clock changes left by one test would spoil
 * the other. PassphraseGuard supplies the sign-up limits, so the first test follows them when they
 * change.
 */
using System.Net;
using System.Net.Http.Json;

namespace Mirelune.Server.Tests;

/// <summary>How many new accounts one caller may make, and who may lock whom out of the chooser.</summary>
public sealed class SignUpLimitTests
{
    [Fact]
    public async Task One_caller_makes_only_so_many_new_accounts_but_signs_in_again_and_others_sign_up()
    {
        await using var server = await Started();
        using var home = server.ClientFrom("127.0.0.2");
        // Uses up one of the caller's new accounts, hence the - 1 in the count below.
        Assert.Equal(HttpStatusCode.OK, (await Chooser(home, "kept@example.com", "lantern-path")).StatusCode);

        // Guests and new addresses draw on the same allowance; all at once, no more slip through.
        var replies = await Task.WhenAll(Enumerable.Range(0, 40).Select(i => i % 2 == 0
            ? home.PostAsJsonAsync("auth/guest", new { })
            : Chooser(home, $"new{i}@example.com", "seaside-walk")));
        // The 40 requests, 20 guests and 20 new addresses, run at the same time, so a limit that
        // checks first and counts later would let too many through. The limit has to stay at 40 or
        // less, or nothing is refused and refused[0] fails.
        Assert.Equal(Mirelune.Server.Auth.PassphraseGuard.NewAccountsPerCaller - 1, replies.Count(r => r.StatusCode == HttpStatusCode.OK));
        var refused = replies.Where(r => r.StatusCode != HttpStatusCode.OK).ToList();
        Assert.All(refused, r => Assert.Equal(HttpStatusCode.TooManyRequests, r.StatusCode));
        // A missing Retry-After fails too, since comparing null with a time gives false.
        Assert.All(refused, r => Assert.True(r.Headers.RetryAfter?.Delta > TimeSpan.Zero));
        Assert.Contains("new accounts", await refused[0].Content.ReadAsStringAsync(), StringComparison.Ordinal);

        // A player who has an account is never counted as new, and sign-ups refused are no wrong passphrases.
        Assert.Equal(HttpStatusCode.OK, (await Chooser(home, "kept@example.com", "lantern-path")).StatusCode);
        // Sends as many refused sign-ups as PerCaller. If they counted as wrong passphrases, the
        // sign-in after them would be held.
        await Task.WhenAll(Enumerable.Range(0, Mirelune.Server.Auth.PassphraseGuard.PerCaller).Select(i => Chooser(home, $"more{i}@example.com", "seaside-walk")));
        Assert.Equal(HttpStatusCode.OK, (await Chooser(home, "kept@example.com", "lantern-path")).StatusCode);
        using var elsewhere = server.ClientFrom("127.0.0.3");
        Assert.Equal(HttpStatusCode.OK, (await elsewhere.PostAsJsonAsync("auth/guest", new { })).StatusCode);

        // Moves the server's clock on by the whole window instead of waiting for it.
        server.Clock.Now = server.Clock.Now.Add(Mirelune.Server.Auth.PassphraseGuard.NewAccountWindow);
        Assert.Equal(HttpStatusCode.OK, (await home.PostAsJsonAsync("auth/guest", new { })).StatusCode);
    }

    [Fact]
    public async Task Wrong_passphrases_from_elsewhere_never_lock_the_owner_out()
    {
        await using var server = await Started();
        using var owner = server.ClientFrom("127.0.0.2");
        using var stranger = server.ClientFrom("127.0.0.3");
        Assert.Equal(HttpStatusCode.OK, (await Chooser(owner, "hana@example.com", "lantern-path")).StatusCode);

        var guesses = await Task.WhenAll(Enumerable.Range(0, 12).Select(i => Chooser(stranger, "hana@example.com", $"guess-{i}")));
        // Of 12 guesses sent together, 5 are checked and answered 401; the other 7 get 429 without
        // learning whether they were right.
        Assert.Equal(5, guesses.Count(r => r.StatusCode == HttpStatusCode.Unauthorized));
        Assert.All(guesses.Where(r => r.StatusCode != HttpStatusCode.Unauthorized), r => Assert.Equal(HttpStatusCode.TooManyRequests, r.StatusCode));

        // The stranger stays held even with the right passphrase; the owner never was.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await Chooser(stranger, "hana@example.com", "lantern-path")).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await Chooser(owner, "hana@example.com", "lantern-path")).StatusCode);
    }

    /// <summary>
    /// Returns the server only once it runs, since ClientFrom needs its base address.
    /// </summary>
    private static async Task<StartedServer> Started()
    {
        var server = new StartedServer();
        await server.InitializeAsync();
        return server;
    }

    private static Task<HttpResponseMessage> Chooser(HttpClient client, string email, string passphrase) =>
        client.PostAsJsonAsync("auth/chooser", new { email, passphrase });

    /// <summary>
    /// Lets a test own a ServerFixture with await using. xunit starts and disposes the fixture
    /// itself only when it is a class fixture.
    /// </summary>
    private sealed class StartedServer : IAsyncDisposable
    {
        private readonly ServerFixture _fixture = new();

        public ManualClock Clock => _fixture.Clock;

        public Task InitializeAsync() => _fixture.InitializeAsync();

        public HttpClient ClientFrom(string address) => _fixture.ClientFrom(address);

        public async ValueTask DisposeAsync() => await _fixture.DisposeAsync();
    }
}
