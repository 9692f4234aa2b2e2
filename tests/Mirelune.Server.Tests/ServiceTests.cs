/*
 * Covers what the server publishes to its players: the status with its catalogue zip, the clock,
 * notices and pages, the weekly missions and the shop. The tests share one server from the fixture
 * and read its replies as JSON nodes. All but the shop test go without a token; that one signs in
 * a guest of its own, so its mail and package are not touched by the others.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Mirelune.Server.Tests;

public sealed class ServiceTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task Status_needs_no_token_and_names_a_catalogue_zip_whose_files_match_their_digests()
    {
        var status = JsonNode.Parse(await server.Http.GetStringAsync("service/status?appVersion=1.0"))!;
        Assert.Equal(13, (int)status["app"]!["market"]!["age_level"]!);

        var zip = await server.Http.GetByteArrayAsync((string)status["json"]!["url"]!);
        using var archive = new ZipArchive(new MemoryStream(zip));
        // Maps each file name in the zip to its key in the status's hash object. The two are not
        // always alike: gacha-event.json is listed as gachaevents.
        var keys = new Dictionary<string, string> { ["items.json"] = "items", ["all-items.json"] = "all-items", ["achievements.json"] = "achievements", ["gacha-event.json"] = "gachaevents" };
        // Comparing the sorted names makes a missing file fail as well as an extra one.
        Assert.Equal(keys.Keys.Order(), archive.Entries.Select(e => e.FullName).Order());
        foreach (var entry in archive.Entries)
        {
            using var stream = entry.Open();
            // The digest is over the unpacked file, not the zip, and must be in lower-case hex
            // because the comparison is case-sensitive.
            Assert.Equal((string)status["json"]!["hash"]![keys[entry.FullName]]!, Convert.ToHexStringLower(MD5.HashData(stream)));
        }
    }

    [Fact]
    public async Task Clock_notices_pictures_and_pages_are_served()
    {
        var now = JsonNode.Parse(await server.Http.GetStringAsync("now"))!;
        // The server runs on the fixture's clock, so the time can be compared to the exact
        // millisecond.
        Assert.Equal(server.Clock.Now.ToUnixTimeMilliseconds(), (long)now["now"]!);

        var notices = (JsonArray)JsonNode.Parse(await server.Http.GetStringAsync("notifications"))!;
        Assert.True(notices.Count >= 3);
        foreach (var notice in notices)
        {
            var picture = await server.Http.GetByteArrayAsync((string)notice!["imageUrl"]!);
            // A PNG file starts with these four bytes, so an error page served as a picture would
            // fail.
            Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], picture[..4]);
        }
        foreach (var page in new[] { "terms.html", "privacy.html", "terms/android.html", "privacy_policy/android.html", "mirelune/1282", "mirelune/1283" })
        {
            Assert.Contains("<h1>", await server.Http.GetStringAsync(page), StringComparison.Ordinal);
        }
    }

    [Fact]
    public async Task Every_week_from_0_to_169_has_the_same_missions_each_time_and_others_are_refused()
    {
        // Samples both ends of the range and two weeks between them.
        foreach (var week in new[] { 0, 1, 84, 169 })
        {
            var first = await server.Http.GetStringAsync($"weeks/{week}/missions");
            // The raw text is compared, so even the order of missions and fields must stay the
            // same between calls.
            Assert.Equal(first, await server.Http.GetStringAsync($"weeks/{week}/missions"));
            var missions = (JsonArray)JsonNode.Parse(first)!["missions"]!;
            Assert.InRange(missions.Count, 1, 4);
            Assert.All(missions, m => Assert.InRange(((JsonArray)m!["compensations"]!).Count, 1, 2));
            Assert.All(missions, m => Assert.All((JsonArray)m!["compensations"]!, c => Assert.Contains((int)c!["itemId"]!, new[] { 408, 701, 703 })));
        }
        // A week past the end is not found, while a negative one is a bad request.
        Assert.Equal(System.Net.HttpStatusCode.NotFound, (await server.Http.GetAsync("weeks/170/missions")).StatusCode);
        Assert.Equal(System.Net.HttpStatusCode.BadRequest, (await server.Http.GetAsync("weeks/-1/missions")).StatusCode);
    }

    [Fact]
    public async Task Shop_lists_offers_and_a_status_shows_unread_mail_and_a_running_package()
    {
        var player = await server.SignInAsync();
        var offers = (JsonArray)await player.GetJsonAsync("item-packages");
        Assert.Contains(offers, o => (int)o!["itemId"]! == 500 && (int)o["category"]! == 0);

        // The purchase has to come before the status is read: it brings both the unread mail and
        // the running package.
        await player.PostJsonAsync("purchase", new { itemId = 500, rawReceipt = "0" });
        var status = await player.GetJsonAsync("me/status");
        Assert.False((bool)status["mailbox"]!["readed"]!);
        Assert.Equal(15, (long)status["package"]!["remain"]!);

        // Fetching the mails is what turns the mailbox flag to read.
        await player.MailsAsync();
        Assert.True((bool)(await player.GetJsonAsync("me/status"))["mailbox"]!["readed"]!);
    }
}
