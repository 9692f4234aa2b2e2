/*
 * Follows a player's stored data through the HTTP interface: saves, purchases, mail, the costume
 * market and repeated requests. Most tests sign in a new player on the class's shared server,
 * while the deposit test runs servers of its own because it needs a restart. Successful calls go
 * through the Player helpers, and expected refusals or exact statuses through the raw client.
 * PackedSave and Json are also used by the other test classes to build their request bodies.
 */
using System.IO.Compression;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Mirelune.Server.Tests;

public sealed class PlayerDataTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    public static string PackedSave(string json) => PackedSave(Encoding.UTF8.GetBytes(json));

    /// <summary>
    /// Compresses the bytes with zlib and encodes the result as Base64, the form the save endpoint
    /// accepts. The inner block must close before the buffer is read, because disposing the zlib
    /// stream writes its last block and checksum; reading earlier would give a truncated save.
    /// </summary>
    public static string PackedSave(byte[] json)
    {
        using var buffer = new MemoryStream();
        using (var zlib = new ZLibStream(buffer, CompressionLevel.Optimal, leaveOpen: true))
        {
            zlib.Write(json);
        }
        return Convert.ToBase64String(buffer.ToArray());
    }

    [Fact]
    public async Task An_empty_list_is_an_empty_array_never_an_empty_body()
    {
        var player = await server.SignInAsync();
        // A new player can already have mail waiting, so the mailbox is used up first; otherwise
        // the lists below need not be empty.
        await player.PostJsonAsync("me/mail-box/items/all/use", new { });
        foreach (var path in new[] { "me/mail-box/items", "me/mail-box/items/116", "me/mail-box/items/yukatas", "kelvo-market/list-items" })
        {
            var reply = await player.Http.GetAsync(path);
            Assert.True(reply.StatusCode == HttpStatusCode.OK, $"{path} answered {(int)reply.StatusCode}");
            // Compares the raw text, because parsing would hide the difference this test is about.
            Assert.True(await reply.Content.ReadAsStringAsync() == "[]", $"{path} is not an empty array");
        }

        var last = await player.GetJsonAsync("gacha/last");
        Assert.Equal("[]", last["results"]!.ToJsonString());
    }

    [Fact]
    public async Task A_save_comes_back_as_uploaded_and_no_save_is_an_empty_success()
    {
        var player = await server.SignInAsync();
        var none = await player.GetJsonAsync("me/save-datas/last");
        Assert.Equal("", (string)none["data"]!);

        var save = PackedSave("""[{"key":"gameStatus","value":"{}"}]""");
        var stored = await player.PostJsonAsync("me/save-datas", new { data = save });
        var last = await player.GetJsonAsync("me/save-datas/last");
        Assert.Equal(save, (string)last["data"]!);
        // The upload's reply and the later read must carry the same date, so a client can rely on
        // either.
        Assert.Equal((long)stored["regDate"]!, (long)last["regDate"]!);
        Assert.Equal(player.UserId, (string)last["userId"]!);
    }

    [Fact]
    public async Task A_save_based_on_a_last_save_that_has_moved_on_is_refused_and_changes_nothing()
    {
        var player = await server.SignInAsync();
        var phone = PackedSave("""[{"key":"gameStatus","value":"{\"day\":5}"}]""");
        var tablet = PackedSave("""[{"key":"gameStatus","value":"{\"day\":9}"}]""");

        // Both devices read the account before either uploads: it holds no save.
        var none = (string)(await player.GetJsonAsync("me/save-datas/last"))["key"]!;
        Assert.Equal("", none);
        await player.PostJsonAsync("me/save-datas", new { data = tablet, lastKey = none });
        // The key now names the tablet's save. The phone still holds the one read before that
        // upload, which is what makes its next request stale.
        var tabletKey = (string)(await player.GetJsonAsync("me/save-datas/last"))["key"]!;

        // The phone compared its save with "none" and must not replace the tablet's unseen.
        var before = server.Fingerprint();
        var stale = await player.Http.PostAsync("me/save-datas", Json($$"""{"data":"{{phone}}","lastKey":"{{none}}"}"""));
        Assert.Equal(HttpStatusCode.Conflict, stale.StatusCode);
        var error = JsonNode.Parse(await stale.Content.ReadAsStringAsync())!;
        Assert.Contains("changed since it was read", (string)error["error"]!, StringComparison.Ordinal);
        // The fingerprint covers more than the save read back below, so a refusal that left some
        // other trace would show here.
        Assert.Equal(before, server.Fingerprint());
        Assert.Equal(tablet, (string)(await player.GetJsonAsync("me/save-datas/last"))["data"]!);

        // Read again, the phone's save is taken.
        var stored = await player.PostJsonAsync("me/save-datas", new { data = phone, lastKey = tabletKey });

        // Its answer lost and the same upload sent again on the key it was based on: it went
        // through the first time, so the answer is the same and nothing more is kept.
        before = server.Fingerprint();
        // The key is out of date by now, just as in the refused upload. What differs is that the
        // data sent is already the last save, so the request counts as a repeat, and the unchanged
        // date and fingerprint show that nothing was written.
        var again = await player.PostJsonAsync("me/save-datas", new { data = phone, lastKey = tabletKey });
        Assert.Equal((long)stored["regDate"]!, (long)again["regDate"]!);
        Assert.Equal(before, server.Fingerprint());

        // A client that sends no key replaces the last save as clients always did.
        await player.PostJsonAsync("me/save-datas", new { data = tablet });
        Assert.Equal(tablet, (string)(await player.GetJsonAsync("me/save-datas/last"))["data"]!);

        // A key that is a number and not text is a malformed request, answered 400, unlike the 409
        // for a key that is merely out of date.
        var wrong = await player.Http.PostAsync("me/save-datas", Json($$"""{"data":"{{phone}}","lastKey":7}"""));
        Assert.Equal(HttpStatusCode.BadRequest, wrong.StatusCode);
    }

    [Fact]
    public async Task Bought_packages_mail_their_contents_never_the_package_and_using_a_mail_twice_grants_once()
    {
        var player = await server.SignInAsync();
        // Counts the mails present before anything is bought. They stay at the front of the list,
        // so this number serves below as the index of the first bought mail.
        var attendance = (await player.MailsAsync()).Count;
        await player.PostJsonAsync("purchase", new { itemId = 502, rawReceipt = "0" });
        await player.PostJsonAsync("purchase", new { itemId = 710, rawReceipt = "0" });
        var mails = await player.MailsAsync();
        // Two purchases give three mails, and the comparison fixes their order as well as their
        // items.
        Assert.Equal([107, 116, 125], mails.Skip(attendance).Select(m => (int)m!["itemId"]!).ToArray());
        Assert.All(mails, m => Assert.NotEqual(502, (int)m!["itemId"]!));
        // Package 502 can be bought once per player, so a repeat is a conflict and not a second
        // set of mails.
        Assert.Equal(HttpStatusCode.Conflict, (await player.Http.PostAsync("purchase", Json("""{"itemId":502,"rawReceipt":"0"}"""))).StatusCode);

        var yukatas = (JsonArray)await player.GetJsonAsync("me/mail-box/items/yukatas");
        Assert.Equal(3, yukatas.Count);
        // The mailbox names its owner in each mail; the costume list is the same mails without the owner.
        Assert.All(mails, m => Assert.Equal(player.UserId, (string)m!["userId"]!));
        // Compares the names as a sequence, so adding, renaming or reordering a field fails the
        // test.
        Assert.All(yukatas, y => Assert.Equal(["itemId", "count", "from", "fireDate", "expireDate", "addedDate", "mailboxItemId", "used", "readed", "remain"], ((JsonObject)y!).Select(p => p.Key)));
        var mailId = (string)mails[attendance]!["mailboxItemId"]!;
        var first = await player.PostJsonAsync("me/mail-box/items/use", new { mailboxItemId = mailId });
        var second = await player.PostJsonAsync("me/mail-box/items/use", new { mailboxItemId = mailId });
        // The repeat gets the first answer again, not an error, so a client that lost the reply
        // can simply resend. The count below falls by one and not two.
        Assert.Equal(first.ToJsonString(), second.ToJsonString());
        Assert.Equal(mails.Count - 1, (await player.MailsAsync()).Count);

        var all = await player.PostJsonAsync("me/mail-box/items/all/use", new { });
        // One mail was used singly, so the rest must be reported here. Unlike a single use, a
        // second call does not replay the first answer but reports an empty list.
        Assert.Equal(mails.Count - 1, ((JsonArray)all["used"]!).Count);
        Assert.Empty((JsonArray)(await player.PostJsonAsync("me/mail-box/items/all/use", new { }))["used"]!);
        Assert.Equal("[]", await player.Http.GetStringAsync("me/mail-box/items"));
    }

    [Fact]
    public async Task A_15_day_package_mails_its_daily_part_once_on_each_day_it_runs()
    {
        var player = await server.SignInAsync();
        await player.PostJsonAsync("purchase", new { itemId = 500, rawReceipt = "0" });
        // Tells the daily part from the package's other mails by its sender, so mails from
        // elsewhere do not disturb the count.
        int Daily(JsonArray mails) => mails.Count(m => (string)m!["from"]! == "package_15days");
        Assert.Equal(1, Daily(await player.MailsAsync()));
        // Reading the mailbox again on the same day must not deliver a second part.
        Assert.Equal(1, Daily(await player.MailsAsync()));
        // No purchase or login follows, so reading the mailbox must be enough to bring the new
        // day's part. The clock belongs to the shared fixture and stays moved for tests that run
        // later in this class.
        server.Clock.Now = server.Clock.Now.AddDays(1);
        Assert.Equal(2, Daily(await player.MailsAsync()));
    }

    [Fact]
    public async Task Market_deposits_and_retrieves_costumes_and_credits_an_accomplishment_once()
    {
        var player = await server.SignInAsync();
        // Uses the raw client because the exact status matters: a deposit answers 201, and
        // PostJsonAsync would accept any success.
        var deposit = await player.Http.PostAsync("kelvo-market/item/deposit", Json("""{"itemId":104,"attribute_overrides":{}}"""));
        Assert.Equal(HttpStatusCode.Created, deposit.StatusCode);
        var record = JsonNode.Parse(await deposit.Content.ReadAsStringAsync())!;
        Assert.Equal("104", (string)record["game_item_master_id"]!);
        Assert.Single((JsonArray)await player.GetJsonAsync("kelvo-market/list-items"));

        // The itemId sent here is the market's own id from the deposit record, not the catalogue
        // id 104 used to deposit.
        var retrieve = await player.PostJsonAsync("kelvo-market/item/retrieve", new { itemId = (string)record["game_item_id"]!, attribute_overrides = new { } });
        // Retrieving gives the allowance back: a first deposit leaves 9, as the resend test below
        // shows, and taking the item out restores 10.
        Assert.Equal(10, (int)retrieve["deposit_remaining"]!);
        Assert.Empty((JsonArray)await player.GetJsonAsync("kelvo-market/list-items"));

        // An accomplishment reported again (its first answer lost) is answered with the points it was credited.
        var credited = (JsonArray)await player.PostJsonAsync("kelvo-market/achievements", new { achievementId = "1" });
        // Assert.Single returns the one element it finds, so this checks both the number of
        // credits and the points.
        Assert.Equal(10, (int)Assert.Single(credited)!["point"]!);
        Assert.Equal(credited.ToJsonString(), ((JsonArray)await player.PostJsonAsync("kelvo-market/achievements", new { achievementId = "1" })).ToJsonString());
        Assert.False(string.IsNullOrEmpty((string)(await player.GetJsonAsync("ott/get-ott"))["ott"]!));
    }

    // A deposit whose reply was lost is sent again under its id: it must not store the costume a
    // second time, even when the server was restarted in between.
    [Fact]
    public async Task A_deposit_sent_again_under_its_id_is_stored_once_and_answered_alike()
    {
        // Uses a folder of its own, since both servers must open the same data and the shared
        // fixture's server keeps running for the other tests.
        var folder = Path.Combine(Path.GetTempPath(), "mirelune-deposit-" + Guid.NewGuid().ToString("N"));
        const string Deposit = """{"itemId":104,"attribute_overrides":{},"requestId":"deposit-1"}""";
        try
        {
            string first;
            await using (var running = await GameServer.StartAsync(new ServerOptions { DataFolder = folder, Debug = true }))
            {
                using var http = await DebugPlayer(running);
                first = await Created(http, Deposit);
                // The whole reply must match, including the item id. A second stored costume would
                // also show in the lines below, as an allowance of 8 or two listed items.
                Assert.Equal(first, await Created(http, Deposit));
                Assert.Equal(9, (int)JsonNode.Parse(first)!["deposit_remaining"]!);
                Assert.Single(JsonNode.Parse(await http.GetStringAsync("kelvo-market/list-items"))!.AsArray());

                // The same request id with another item is not a resend, so it must be refused and
                // not answered with the first deposit.
                var other = await http.PostAsync("kelvo-market/item/deposit", Json("""{"itemId":108,"attribute_overrides":{},"requestId":"deposit-1"}"""));
                Assert.Equal(HttpStatusCode.Conflict, other.StatusCode);
            }

            // Declared inside the try block, so the client and then the server are disposed before
            // the finally block deletes the folder.
            await using var restarted = await GameServer.StartAsync(new ServerOptions { DataFolder = folder, Debug = true });
            using var again = await DebugPlayer(restarted);
            // Equality with the reply from before the restart shows that the request id and its
            // answer are kept in the folder, not just in memory.
            Assert.Equal(first, await Created(again, Deposit));
            Assert.Single(JsonNode.Parse(await again.GetStringAsync("kelvo-market/list-items"))!.AsArray());

            // A new deposit of the same costume is a new deposit.
            await Created(again, Deposit.Replace("deposit-1", "deposit-2", StringComparison.Ordinal));
            Assert.Equal(2, JsonNode.Parse(await again.GetStringAsync("kelvo-market/list-items"))!.AsArray().Count);
        }
        finally
        {
            // Releases the pooled connections that would otherwise keep the database file open
            // while its folder is deleted.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }

        static async Task<HttpClient> DebugPlayer(GameServer running)
        {
            var http = new HttpClient { BaseAddress = running.BaseUrl };
            // The same device token is used on both servers, so after the restart this signs in to
            // the account that made the deposit.
            var login = JsonNode.Parse(await http.GetStringAsync("login?token=deposit_device"))!;
            http.DefaultRequestHeaders.Add("access-token", (string)login["accessToken"]!);
            return http;
        }

        static async Task<string> Created(HttpClient http, string body)
        {
            var reply = await http.PostAsync("kelvo-market/item/deposit", Json(body));
            // Applies to resends too: they must answer 201 like the first, not a plain 200.
            Assert.Equal(HttpStatusCode.Created, reply.StatusCode);
            return await reply.Content.ReadAsStringAsync();
        }
    }

    /// <summary>
    /// Sends the text exactly as written, which lets tests post wrong types or exact field layouts
    /// that serializing an object would not produce.
    /// </summary>
    public static StringContent Json(string text) => new(text, Encoding.UTF8, "application/json");
}
