using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Mirelune.Server.Tests;

public sealed class AccountTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task Signing_in_again_finds_the_same_account_and_attendance_is_mailed_once_a_day()
    {
        var first = await server.SignInAsync("guest-attend");
        Assert.True((bool)first.Login["newUser"]!);
        Assert.True((bool)first.Login["todayFirstLogin"]!);

        var again = await server.SignInAsync("guest-attend");
        Assert.Equal(first.UserId, again.UserId);
        Assert.False((bool)again.Login["newUser"]!);
        Assert.False((bool)again.Login["todayFirstLogin"]!);
        Assert.Equal(HttpStatusCode.Unauthorized, (await first.Http.GetAsync("me/status")).StatusCode);

        server.Clock.Now = server.Clock.Now.AddDays(1);
        var nextDay = await server.SignInAsync("guest-attend");
        Assert.Equal(2, (int)nextDay.Login["dailyLoginCount"]!);
        var attendance = (await nextDay.MailsAsync()).Where(m => (string)m!["from"]! == "attendance").ToList();
        Assert.Equal(2, attendance.Count);
    }

    [Fact]
    public async Task An_access_token_is_random_and_only_its_digest_reaches_the_disk()
    {
        var one = (string)(await server.SignInAsync("guest-digest")).Login["accessToken"]!;
        var two = (string)(await server.SignInAsync("guest-digest")).Login["accessToken"]!;
        Assert.NotEqual(one, two);
        Assert.True(one.Length >= 40, "an access token carries at least 32 random bytes");

        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        foreach (var file in Directory.GetFiles(server.DataFolder))
        {
            byte[] bytes;
            using (var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
            {
                bytes = new byte[stream.Length];
                stream.ReadExactly(bytes);
            }
            foreach (var token in new[] { one, two })
            {
                Assert.True(bytes.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(token)) < 0, $"{Path.GetFileName(file)} holds an access token in clear");
            }
        }
    }

    [Fact]
    public async Task A_forged_or_expired_id_token_is_refused_and_the_development_login_needs_the_debug_switch()
    {
        var forged = new Auth.IdTokenSigner("another-key-that-nobody-shares").Issue(new("u1", "anonymous", server.Clock.Now.AddHours(1)));
        var expired = server.Signer.Issue(new("u1", "anonymous", server.Clock.Now.AddSeconds(-1)));
        foreach (var token in new[] { forged, expired, "", "mlid1.garbage.sig" })
        {
            var reply = await server.Http.PostAsJsonAsync("login", new { token, email = "", pushToken = "", d = "x", isTakeover = "false" });
            Assert.Equal(HttpStatusCode.Unauthorized, reply.StatusCode);
        }

        Assert.Equal(HttpStatusCode.OK, (await server.Http.GetAsync("login?token=dev_abc")).StatusCode);
        var folder = Path.Combine(Path.GetTempPath(), "mirelune-nodebug-" + Guid.NewGuid().ToString("N"));
        await using var plain = await GameServer.StartAsync(new ServerOptions { DataFolder = folder, Clock = server.Clock });
        using var http = new HttpClient { BaseAddress = plain.BaseUrl };
        var refused = await http.GetAsync("login?token=dev_abc");
        Assert.Equal(HttpStatusCode.Forbidden, refused.StatusCode);
        Assert.Contains("development login", await refused.Content.ReadAsStringAsync(), StringComparison.Ordinal);
    }

    [Fact]
    public async Task The_link_check_answers_only_for_an_address_the_caller_proves()
    {
        await server.SignInAsync("google-owner", "owner@example.com", "google");
        var guest = await server.SignInAsync();

        async Task<HttpResponseMessage> AskAsync(string email, string proofEmail)
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, "get-user?email=" + Uri.EscapeDataString(email));
            request.Headers.Add("id-token", server.IdToken("google-x", "google", proofEmail));
            return await guest.Http.SendAsync(request);
        }

        var owned = await AskAsync("owner@example.com", "owner@example.com");
        Assert.Equal(HttpStatusCode.OK, owned.StatusCode);
        Assert.Equal("owner@example.com", (string)JsonNode.Parse(await owned.Content.ReadAsStringAsync())!["email"]!);
        Assert.Equal(HttpStatusCode.NoContent, (await AskAsync("nobody+tag@example.com", "nobody+tag@example.com")).StatusCode);
        Assert.Equal(HttpStatusCode.Forbidden, (await AskAsync("owner@example.com", "someone@example.com")).StatusCode);

        // The store takes only ASCII letters as alike in either case, so a proof of "ÉMILE" is no proof of "émile".
        await server.SignInAsync("google-accent", "\u00e9mile@example.com", "google");
        Assert.Equal(HttpStatusCode.OK, (await AskAsync("OWNER@example.com", "owner@example.com")).StatusCode);
        Assert.Equal(HttpStatusCode.Forbidden, (await AskAsync("\u00e9mile@example.com", "\u00c9MILE@example.com")).StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, (await server.Http.GetAsync("get-user?email=owner%40example.com")).StatusCode);
    }

    [Fact]
    public async Task A_guest_that_links_a_credential_keeps_its_account()
    {
        var guest = await server.SignInAsync("guest-link");
        await guest.PostJsonAsync("purchase", new { itemId = 503, rawReceipt = "0" });
        var reply = await guest.Http.PostAsJsonAsync("login", new
        {
            token = server.IdToken("google-link", "google", "linked@example.com"),
            email = "linked@example.com",
            pushToken = "",
            d = "device-1",
            isTakeover = "true",
        });
        var login = JsonNode.Parse(await reply.Content.ReadAsStringAsync())!;
        Assert.Equal(guest.UserId, (string)login["userId"]!);
        Assert.Equal("linked@example.com", (string)login["email"]!);
        var linked = await server.SignInAsync("google-link", "linked@example.com", "google");
        Assert.Contains(await linked.MailsAsync(), m => (int)m!["itemId"]! == 107);
    }
}
