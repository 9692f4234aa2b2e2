/*
 * Checks that work the server has acknowledged outlives a sudden kill. The first server runs as a
 * separate dotnet process, takes a save, a purchase and a mail use, and is then killed without an
 * orderly shutdown. A second server is started inside the test on the same folder, and the same
 * device token must lead back to the same account with those three changes in place. The two must
 * not overlap, so the test waits for the process to exit before it opens the folder again.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Mirelune.Server.Tests;

public sealed class KillSurvivalTests
{
    [Fact]
    public async Task What_a_killed_server_acknowledged_is_there_when_its_folder_is_opened_again()
    {
        // A new name for each run keeps data left by an earlier run from being picked up.
        var folder = Path.Combine(Path.GetTempPath(), "mirelune-kill-" + Guid.NewGuid().ToString("N"));
        var save = PlayerDataTests.PackedSave("""[{"key":"gameStatus","value":"{\"day\":12}"}]""");
        string mailId;
        using (var process = StartServerProcess(folder))
        {
            try
            {
                var baseUrl = await ReadBaseUrlAsync(process);
                using var http = new HttpClient { BaseAddress = new Uri(baseUrl) };
                var login = (await (await http.GetAsync("login?token=kill_device")).Content.ReadFromJsonAsync<JsonObject>())!;
                // The requests that follow are answered for an account, so the token must be on
                // the client first.
                http.DefaultRequestHeaders.Add("access-token", (string)login["accessToken"]!);
                (await http.PostAsJsonAsync("me/save-datas", new { data = save })).EnsureSuccessStatusCode();
                (await http.PostAsJsonAsync("purchase", new { itemId = 504, rawReceipt = "0" })).EnsureSuccessStatusCode();
                var mails = (JsonArray)JsonNode.Parse(await http.GetStringAsync("me/mail-box/items"))!;
                // Single throws unless exactly one mail holds item 116, so the id kept for the
                // check after the restart is unambiguous.
                mailId = (string)mails.Single(m => (int)m!["itemId"]! == 116)!["mailboxItemId"]!;
                (await http.PostAsJsonAsync("me/mail-box/items/use", new { mailboxItemId = mailId })).EnsureSuccessStatusCode();
            }
            finally
            {
                // Runs in the finally block so that a failed step does not leave the process
                // behind. Waiting for the exit matters too: until then the process may still hold
                // its files open.
                process.Kill(entireProcessTree: true);
                await process.WaitForExitAsync();
            }
        }

        await using (var server = await GameServer.StartAsync(new ServerOptions { DataFolder = folder, Debug = true }))
        {
            using var http = new HttpClient { BaseAddress = server.BaseUrl };
            var login = (await (await http.GetAsync("login?token=kill_device")).Content.ReadFromJsonAsync<JsonObject>())!;
            Assert.False((bool)login["newUser"]!);
            http.DefaultRequestHeaders.Add("access-token", (string)login["accessToken"]!);
            Assert.Equal(save, (string)JsonNode.Parse(await http.GetStringAsync("me/save-datas/last"))!["data"]!);
            var mails = (JsonArray)JsonNode.Parse(await http.GetStringAsync("me/mail-box/items"))!;
            Assert.DoesNotContain(mails, m => (string)m!["mailboxItemId"]! == mailId);
            // The conflict shows that the purchase itself was kept, and not just the mail that was
            // used.
            Assert.Equal(System.Net.HttpStatusCode.Conflict, (await http.PostAsJsonAsync("purchase", new { itemId = 504, rawReceipt = "0" })).StatusCode);
        }
        // Pooled SQLite connections keep the database file open after the server is disposed, and
        // on Windows that would make the delete fail.
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    private static Process StartServerProcess(string folder)
    {
        var assembly = Path.Combine(AppContext.BaseDirectory, "Mirelune.Server.dll");
        // Redirecting the output requires UseShellExecute to be false, and the output is where the
        // address is read from.
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // Port 0 lets the system pick a free port. ArgumentList passes each value as one argument,
        // so a folder path with spaces stays whole.
        foreach (var arg in new[] { assembly, "--data", folder, "--urls", "http://127.0.0.1:0", "--debug" })
        {
            start.ArgumentList.Add(arg);
        }
        return Process.Start(start) ?? throw new InvalidOperationException("The server process did not start.");
    }

    private static async Task<string> ReadBaseUrlAsync(Process process)
    {
        // The 60 seconds cover the whole wait, not each line. When they run out, the pending read
        // throws.
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        while (await process.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
        {
            const string marker = "listening on ";
            var at = line.IndexOf(marker, StringComparison.Ordinal);
            if (at >= 0)
            {
                return line[(at + marker.Length)..].Split(' ')[0];
            }
        }
        // Reached when standard output closes without the marker, as when the process exits early.
        // Its error output then goes into the message.
        throw new InvalidOperationException("The server process ended before it listened: " + await process.StandardError.ReadToEndAsync());
    }
}
