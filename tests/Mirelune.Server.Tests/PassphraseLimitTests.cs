/*
 * Checks two limits on wrong passphrases: five for one address and twenty for one caller across
 * addresses. Each test starts and disposes its own ServerFixture instead of sharing one, because
 * failures are counted by the server and one test's failures would hold the other's caller. Time
 * passes by moving the fixture's clock.
 */
using System.Net;
using System.Net.Http.Json;

namespace Mirelune.Server.Tests;

/// <summary>How many wrong passphrases the chooser takes, for one address and from one caller.</summary>
public sealed class PassphraseLimitTests
{
    [Fact]
    public async Task An_address_refuses_even_the_right_passphrase_after_five_wrong_ones_until_its_window_has_passed()
    {
        var server = new ServerFixture();
        await server.InitializeAsync();
        try
        {
            // The address is new to this server, so the passphrase it first comes with is accepted
            // and is the right one from then on.
            Assert.Equal(HttpStatusCode.OK, (await Chooser(server, "hana@example.com", "lantern-path")).StatusCode);

            // Twenty at once: no more than five are let through to be tried.
            var wrong = await Task.WhenAll(Enumerable.Range(0, 20).Select(i => Chooser(server, "hana@example.com", $"guess-{i}")));
            // Of the twenty, five answer 401 and the other fifteen must answer 429. Counting a
            // failure only after its check had finished could let more through at once.
            Assert.Equal(5, wrong.Count(r => r.StatusCode == HttpStatusCode.Unauthorized));
            Assert.All(wrong.Where(r => r.StatusCode != HttpStatusCode.Unauthorized), r => Assert.Equal(HttpStatusCode.TooManyRequests, r.StatusCode));

            // The capitals show that the count ignores the case of the address.
            var held = await Chooser(server, "HANA@example.com", "lantern-path");
            Assert.Equal(HttpStatusCode.TooManyRequests, held.StatusCode);
            // A missing header gives null, and comparing null is false, so this also fails when no
            // waiting time is sent.
            Assert.True(held.Headers.RetryAfter?.Delta > TimeSpan.Zero);
            Assert.Contains("error", await held.Content.ReadAsStringAsync(), StringComparison.Ordinal);

            // Another address is not held for this one's failures.
            Assert.Equal(HttpStatusCode.OK, (await Chooser(server, "mio@example.com", "seaside-walk")).StatusCode);

            server.Clock.Now = server.Clock.Now.AddMinutes(16);
            Assert.Equal(HttpStatusCode.OK, (await Chooser(server, "hana@example.com", "lantern-path")).StatusCode);
        }
        finally
        {
            await server.DisposeAsync();
        }
    }

    [Fact]
    public async Task A_caller_that_fails_across_many_addresses_is_held_too()
    {
        var server = new ServerFixture();
        await server.InitializeAsync();
        try
        {
            for (var i = 0; i < 20; i++)
            {
                Assert.Equal(HttpStatusCode.OK, (await Chooser(server, $"p{i}@example.com", "the-right-one")).StatusCode);
            }

            var statuses = new List<HttpStatusCode>();
            for (var i = 0; i < 20; i++)
            {
                statuses.Add((await Chooser(server, $"p{i}@example.com", "a-wrong-one")).StatusCode);
            }

            // Each address has failed once, far below its own five, so the refusals that follow
            // can come only from the caller's count. The last one uses an address with no failures
            // at all.
            Assert.Equal(20, statuses.Count(s => s == HttpStatusCode.Unauthorized));
            Assert.Equal(HttpStatusCode.TooManyRequests, (await Chooser(server, "p0@example.com", "the-right-one")).StatusCode);
            Assert.Equal(HttpStatusCode.TooManyRequests, (await Chooser(server, "new@example.com", "the-right-one")).StatusCode);
        }
        finally
        {
            await server.DisposeAsync();
        }
    }

    /// <summary>
    /// Returns the reply unchecked, since refusals are what these tests look for.
    /// </summary>
    private static Task<HttpResponseMessage> Chooser(ServerFixture server, string email, string passphrase) =>
        server.Http.PostAsJsonAsync("auth/chooser", new { email, passphrase });
}
