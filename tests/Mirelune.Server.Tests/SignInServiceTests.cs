/*
 * Follows a player's identity through the sign-in endpoints. auth/guest and auth/credential give
 * an ID token, which login exchanges for a game account, and a refresh token, which keeps the
 * session. auth/chooser proves an address by its passphrase, and auth/link ties that address to a
 * guest. The uid has to stay the same throughout, because it leads login to the same account. The
 * last test starts its own servers to see whether a signing key outlives a restart.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Mirelune.Server.Tests;

/// <summary>The desktop's sign-in service: the chooser's passphrases, guests, kept sessions and the link of a guest.</summary>
public sealed class SignInServiceTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task The_chooser_keeps_only_a_salted_hash_and_refuses_a_wrong_passphrase()
    {
        // The first use of an address registers it with the passphrase given; later uses are
        // checked against that one. The capitals on the next call must reach the same entry.
        Assert.Equal(HttpStatusCode.OK, (await Chooser("hana@example.com", "lantern-path")).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await Chooser("HANA@example.com", "lantern-path")).StatusCode);
        var wrong = await Chooser("hana@example.com", "not-the-one");
        Assert.Equal(HttpStatusCode.Unauthorized, wrong.StatusCode);

        // An accent typed as a mark after its letter is the same address as the accented letter.
        Assert.Equal(HttpStatusCode.OK, (await Chooser("r\u00e9na@example.com", "lantern-path")).StatusCode);
        // The 401 is the proof: had the server taken this spelling for a new address, it would
        // have registered it with the other passphrase and answered 200.
        Assert.Equal(HttpStatusCode.Unauthorized, (await Chooser("re\u0301na@example.com", "another-path")).StatusCode);
        Assert.Equal(HttpStatusCode.BadRequest, (await Chooser("no-address", "lantern-path")).StatusCode);
        Assert.Equal(HttpStatusCode.BadRequest, (await Chooser("short@example.com", "abc")).StatusCode);

        // Closes the pooled connections in this process before the database file is read from
        // disk.
        SqliteConnection.ClearAllPools();
        var database = await File.ReadAllBytesAsync(Path.Combine(server.DataFolder, "server.db"));
        // Bytes that are not UTF-8 decode to replacement characters, but a plain ASCII passphrase
        // between them would still be found.
        Assert.Equal(-1, System.Text.Encoding.UTF8.GetString(database).IndexOf("lantern-path", StringComparison.Ordinal));
        // Recent writes may be only in the write-ahead log, so the database file alone would not
        // show that the passphrase was never stored.
        var wal = Path.Combine(server.DataFolder, "server.db-wal");
        if (File.Exists(wal))
        {
            // Shares write access, since the running server may still have this file open.
            using var copy = new FileStream(wal, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var reader = new StreamReader(copy);
            Assert.DoesNotContain("lantern-path", await reader.ReadToEndAsync(), StringComparison.Ordinal);
        }
    }

    [Fact]
    public async Task A_guest_links_an_address_keeps_its_account_and_another_device_gets_it_back()
    {
        var guest = await Post("auth/guest", new { });
        var login = await Post("login", new { token = (string)guest["idToken"]!, email = "", pushToken = "", d = "phone", isTakeover = "false" });
        var chosen = await Post("auth/chooser", new { email = "mio@example.com", passphrase = "seaside-walk" });

        // The chooser's own token proves an address but is no sign-in to the game server.
        var refused = await server.Http.PostAsJsonAsync("login", new { token = (string)chosen["idToken"]!, email = "", pushToken = "", d = "phone", isTakeover = "false" });
        Assert.Equal(HttpStatusCode.Unauthorized, refused.StatusCode);

        // The guest's refresh token says who is linking and the chooser's ID token says which
        // address. The guest's uid is kept and only stops being anonymous.
        var linked = await Post("auth/link", new { refreshToken = (string)guest["refreshToken"]!, idToken = (string)chosen["idToken"]! });
        Assert.Equal((string)guest["uid"]!, (string)linked["uid"]!);
        Assert.False((bool)linked["anonymous"]!);

        // Stands for a second device that knows only the address and passphrase: a new chooser
        // token is exchanged for a sign-in, which must carry the guest's uid.
        var elsewhere = await Post("auth/credential", new { idToken = (string)(await Post("auth/chooser", new { email = "mio@example.com", passphrase = "seaside-walk" }))["idToken"]! });
        Assert.Equal((string)guest["uid"]!, (string)elsewhere["uid"]!);
        // The first login named its device phone, so laptop is new to the account, while the
        // userId must be the same.
        var again = await Post("login", new { token = (string)elsewhere["idToken"]!, email = "", pushToken = "", d = "laptop", isTakeover = "false" });
        Assert.Equal((string)login["userId"]!, (string)again["userId"]!);
        Assert.True((bool)again["newDevice"]!);

        // A kept session gives a fresh ID token; an address that has an identity cannot be linked to another guest.
        var refreshed = await Post("auth/token", new { refreshToken = (string)elsewhere["refreshToken"]! });
        Assert.Equal("mio@example.com", (string)refreshed["email"]!);
        var other = await Post("auth/guest", new { });
        // The other guest's own session is valid, so the conflict comes from the address alone.
        var taken = await server.Http.PostAsJsonAsync("auth/link", new { refreshToken = (string)other["refreshToken"]!, idToken = (string)chosen["idToken"]! });
        Assert.Equal(HttpStatusCode.Conflict, taken.StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, (await server.Http.PostAsJsonAsync("auth/token", new { refreshToken = "unknown" })).StatusCode);
    }

    [Fact]
    public async Task Without_a_key_in_the_options_the_server_makes_one_and_keeps_it_for_its_owner()
    {
        // Lies inside the fixture's data folder, so it is deleted along with it.
        var folder = Path.Combine(server.DataFolder, "keyless");
        string token;
        // The first server is stopped at the end of this block, so the second can learn the key
        // only from the folder.
        await using (var first = await GameServer.StartAsync(new ServerOptions { DataFolder = folder }))
        {
            using var http = new HttpClient { BaseAddress = first.BaseUrl };
            token = (string)(await (await http.PostAsJsonAsync("auth/guest", new { })).Content.ReadFromJsonAsync<JsonObject>())!["idToken"]!;
        }

        var keyFile = Path.Combine(folder, "signing.key");
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keyFile));
        }
        await using var second = await GameServer.StartAsync(new ServerOptions { DataFolder = folder });
        using var again = new HttpClient { BaseAddress = second.BaseUrl };
        // The token was signed by the first server, so it is accepted only if the second one
        // loaded the same key.
        var login = await again.PostAsJsonAsync("login", new { token, email = "", pushToken = "", d = "x", isTakeover = "false" });
        Assert.Equal(HttpStatusCode.OK, login.StatusCode);
    }

    private Task<HttpResponseMessage> Chooser(string email, string passphrase) =>
        server.Http.PostAsJsonAsync("auth/chooser", new { email, passphrase });

    /// <summary>
    /// For calls that must succeed: a failure shows the path, status and reply text. Calls expected
    /// to be refused go through server.Http instead.
    /// </summary>
    private async Task<JsonObject> Post(string path, object body)
    {
        var reply = await server.Http.PostAsJsonAsync(path, body);
        var text = await reply.Content.ReadAsStringAsync();
        Assert.True(reply.IsSuccessStatusCode, $"{path} answered {(int)reply.StatusCode}: {text}");
        return JsonNode.Parse(text)!.AsObject();
    }
}
