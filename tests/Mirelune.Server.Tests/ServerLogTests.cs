/*
 * Tests the log at three levels: Redactor.Scrub on single lines, FileLoggerProvider writing to a
 * real file, and a whole server whose log cannot be opened. The tests share no server; each works
 * in a temporary folder of its own, which the constructor creates and Dispose deletes. Only the
 * last test starts a server, so the pools cleared in Dispose matter for that one.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;
using Mirelune.Server.Auth;
using Mirelune.Server.Logging;

namespace Mirelune.Server.Tests;

/// <summary>The server's log: scrubbed of secrets but not of names, capped, and never the reason a reply is lost.</summary>
public sealed class ServerLogTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-log-" + Guid.NewGuid().ToString("N"));

    public ServerLogTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Secrets_are_scrubbed_and_type_names_and_stack_frames_are_kept()
    {
        // Real tokens are made here, so the cases follow the format the server issues. In each
        // case Kept must survive the scrubbing and Gone must disappear; null skips that check. The
        // long dotted and underscored names guard against a rule that takes any long run of
        // characters for a secret.
        var access = AccessTokens.Create();
        var idToken = new IdTokenSigner("log-tests-signing-key").Issue(new IdTokenClaims("u1", "anonymous", DateTimeOffset.UnixEpoch.AddYears(60)));
        (string Line, string? Kept, string? Gone)[] cases =
        [
            ("System.InvalidOperationException: Cannot transcode invalid UTF-8 JSON text to UTF-16 string.", "System.InvalidOperationException", null),
            ("   at System.Text.Json.ThrowHelper.ThrowInvalidOperationException_ReadInvalidUTF8(DecoderFallbackException innerException)", "ThrowInvalidOperationException_ReadInvalidUTF8", null),
            ("   at Mirelune.Server.Http.RequestBody.Text(String name, Int32 maxLength, Boolean allowEmpty) in /work/src/Mirelune.Server/Http/RequestBody.cs:line 66", "Mirelune.Server.Http.RequestBody.Text", null),
            ("Microsoft.AspNetCore.Server.Kestrel.Core.Internal.Http.HttpProtocol.ProcessRequests", "Microsoft.AspNetCore.Server.Kestrel.Core.Internal.Http.HttpProtocol.ProcessRequests", null),
            ($"access token {access} refused", "access token", access),
            ($"id token {idToken}", "id token", idToken),
            ($"GET login?token=abc&x=1", "x=1", "abc"),
            ("session Zq3vT9xK2mB7wY4rL8nP1sD6fH0jG5cA.", "session", "Zq3vT9xK2mB7wY4rL8nP1sD6fH0jG5cA"),
        ];
        foreach (var (line, kept, gone) in cases)
        {
            var scrubbed = Redactor.Scrub(line);
            if (kept is not null)
            {
                Assert.Contains(kept, scrubbed, StringComparison.Ordinal);
            }

            if (gone is not null)
            {
                Assert.DoesNotContain(gone, scrubbed, StringComparison.Ordinal);
            }
        }

        // Here the token follows a colon with no space, so it must be found without a blank before
        // it.
        Assert.DoesNotContain(access, Redactor.Scrub("token:" + access), StringComparison.Ordinal);
    }

    [Fact]
    public void The_log_is_capped_and_rotated_and_keeps_the_newest_lines()
    {
        var path = Path.Combine(_folder, FileLoggerProvider.FileName);
        using var provider = new FileLoggerProvider(path, TimeProvider.System, maxBytes: 64 * 1024);
        var logger = provider.CreateLogger("test");
        // 2000 entries are more than 64 KiB holds, so the file has to be rotated on the way.
        for (var i = 0; i < 2000; i++)
        {
            logger.LogError(new InvalidOperationException("boom"), "failure {Number}", i);
        }

        Assert.True(new FileInfo(path).Length <= 64 * 1024);
        // Length throws when the file is missing, so this also proves that a rotation took place.
        Assert.True(new FileInfo(path + ".1").Length <= 64 * 1024);
        Assert.Contains("failure 1999", File.ReadAllText(path), StringComparison.Ordinal);
        // One rotated file is kept beside the current one, which holds the log to 2 × 64 KiB = 128
        // KiB on disk.
        Assert.Equal([path, path + ".1"], Directory.GetFiles(_folder).Order());
    }

    [Fact]
    public void An_entry_cut_to_the_longest_kept_never_leaves_part_of_a_token()
    {
        var path = Path.Combine(_folder, FileLoggerProvider.FileName);
        using (var provider = new FileLoggerProvider(path, TimeProvider.System))
        {
            // The entry is cut 30 characters into the token.
            const string token = "AbCdEfGhIjKlMnOpQrStUvWxYz_-AbCdEfGhIjKlMnO";
            // Only the length of this sample counts, 37 characters. It must match what the
            // provider writes before the message, so a change to the line format, the level or the
            // category name has to be made here too.
            var prefix = "2026-01-01T00:00:00.000Z Error test: ".Length;
            // The padding is 16384 - 30 - 37 - 1 = 16316 characters. With the prefix and the space
            // after the padding, the token starts at 37 + 16316 + 1 = 16354, so 30 of its 43
            // characters lie before the limit of 16384.
            provider.CreateLogger("test").LogError("{Padding} {Token}", new string('x', (16 * 1024) - 30 - prefix - 1), token);
        }

        // Looks for the token's first 20 characters, since the whole token could never be in an
        // entry cut that early.
        Assert.DoesNotContain("AbCdEfGhIjKlMnOpQrSt", File.ReadAllText(path), StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_full_disk_is_a_JSON_5xx_even_when_the_log_cannot_be_written()
    {
        await using var server = await GameServer.StartAsync(new ServerOptions { DataFolder = _folder, Debug = true });
        using var http = new HttpClient { BaseAddress = server.BaseUrl };
        // The login comes before the page limit, since it needs room in the database for its own
        // rows.
        var login = (await (await http.GetAsync("login?token=full_disk")).Content.ReadFromJsonAsync<JsonObject>())!;
        http.DefaultRequestHeaders.Add("access-token", (string)login["accessToken"]!);

        // No page more for the database, and a log that cannot be opened: a disk with no room left.
        await server.Database.RunAsync(db => db.Execute("PRAGMA max_page_count = 1"));
        // A folder with the log's name makes opening the log as a file fail.
        Directory.CreateDirectory(Path.Combine(_folder, FileLoggerProvider.FileName));
        // Random GUIDs compress badly, so the packed save stays large and needs new database
        // pages.
        var save = PlayerDataTests.PackedSave("[" + string.Join(",", Enumerable.Range(0, 4000).Select(i => $$"""{"key":"k{{i}}","value":"{{Guid.NewGuid()}}"}""")) + "]");

        var reply = await http.PostAsJsonAsync("me/save-datas", new { data = save });
        Assert.Equal(HttpStatusCode.ServiceUnavailable, reply.StatusCode);
        Assert.False(string.IsNullOrWhiteSpace((await reply.Content.ReadFromJsonAsync<JsonObject>())?["error"]?.ToString()));
        // The account still has no save, so the refused upload left nothing behind.
        Assert.Equal("", (string)(await http.GetFromJsonAsync<JsonObject>("me/save-datas/last"))!["data"]!);
    }
}
