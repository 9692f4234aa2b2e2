using System.IO.Compression;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Mirelune.Server.Catalogue;

namespace Mirelune.Server.Tests;

/// <summary>The game's own catalogues in content/catalogues, as the server loads and serves them.</summary>
public sealed class AuthoredCatalogueTests : IDisposable
{
    private static readonly string _authored = Path.Combine(RepositoryRoot(), "content", "catalogues");
    private readonly string _scratch = Path.Combine(Path.GetTempPath(), "mirelune-catalogue-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        if (Directory.Exists(_scratch))
        {
            Directory.Delete(_scratch, recursive: true);
        }
    }

    [Fact]
    public async Task The_server_serves_the_authored_files_as_they_are()
    {
        await using var server = await GameServer.StartAsync(new ServerOptions { DataFolder = Path.Combine(_scratch, "data"), CatalogueFolder = _authored });
        using var http = new HttpClient { BaseAddress = server.BaseUrl };
        var status = JsonNode.Parse(await http.GetStringAsync("service/status?appVersion=1.0"))!;
        using var archive = new ZipArchive(new MemoryStream(await http.GetByteArrayAsync((string)status["json"]!["url"]!)));
        foreach (var entry in archive.Entries)
        {
            using var stream = entry.Open();
            using var copy = new MemoryStream();
            await stream.CopyToAsync(copy);
            Assert.Equal(await File.ReadAllBytesAsync(Path.Combine(_authored, entry.FullName)), copy.ToArray());
        }
        Assert.Equal(4, archive.Entries.Count);
    }

    [Fact]
    public async Task Every_notice_has_an_authored_banner_and_a_baked_one_is_served_as_it_is()
    {
        var authored = Path.Combine(RepositoryRoot(), "content", "image", "server", "notices");
        Assert.All(Notices.All, notice => Assert.True(File.Exists(Path.Combine(authored, notice.Picture + ".svg")), $"{notice.Picture} has no banner"));

        var baked = Directory.CreateDirectory(Path.Combine(_scratch, "notices")).FullName;
        byte[] banner = [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3];
        await File.WriteAllBytesAsync(Path.Combine(baked, Notices.All[0].Picture + ".png"), banner);
        await using var server = await GameServer.StartAsync(new ServerOptions { DataFolder = Path.Combine(_scratch, "data"), NoticeFolder = baked });
        using var http = new HttpClient { BaseAddress = server.BaseUrl };
        Assert.Equal(banner, await http.GetByteArrayAsync($"notices/{Notices.All[0].Picture}.png"));
        var drawn = await http.GetByteArrayAsync($"notices/{Notices.All[1].Picture}.png");
        Assert.Equal(banner[..4], drawn[..4]);
        Assert.NotEqual(banner.Length, drawn.Length);
    }

    [Fact]
    public void No_weeks_mission_asks_for_one_of_a_plural_thing()
    {
        var descriptions = Enumerable.Range(0, WeeklyMissions.LastWeek + 1)
            .SelectMany(week => WeeklyMissions.ForWeek(week)["missions"]!.AsArray())
            .Select(mission => (string)mission!["description"]!)
            .Distinct();

        Assert.All(descriptions, text => Assert.DoesNotMatch(@"\b1 \w+s\b", text));
    }

    // The outing counters climb only when the player comes across her on a walk in town (a date is
    // counted as a date, not an outing), so their goals and missions must not read as if a date counted.
    [Fact]
    public void The_goals_counted_on_meetings_in_town_say_so()
    {
        var goals = JsonNode.Parse(File.ReadAllText(Path.Combine(_authored, "achievements.json")))!.AsArray()
            .SelectMany(type => type!["items"]!.AsArray())
            .Where(item => (int)item!["id"]! is 3 or 13 or 23)
            .Select(item => (string)item!["description"]!);
        var missions = Enumerable.Range(0, WeeklyMissions.LastWeek + 1)
            .SelectMany(week => WeeklyMissions.ForWeek(week)["missions"]!.AsArray())
            .Where(mission => (int)mission!["subMissions"]![0]!["id"]! is 100 or 101 or 102)
            .Select(mission => (string)mission!["description"]!)
            .Distinct()
            .ToList();

        Assert.Equal(3, goals.Count());
        Assert.Equal(3, missions.Count);
        Assert.All(goals.Concat(missions), text => Assert.Contains("Bump into", text, StringComparison.Ordinal));
    }

    [Fact]
    public void What_the_catalogue_shows_is_what_the_server_mails()
    {
        var items = Items();
        foreach (var offer in ItemTable.Shop.Where(o => o.Contents.Count > 0))
        {
            var shown = ((JsonArray)items[offer.ItemId]["rewardInfo"]!).Select(r => ((int)r!["itemId"]!, (int)r["count"]!));
            var mailed = offer.Contents.Concat(offer.Daily ?? []).Select(g => (g.ItemId, g.Count));
            Assert.Equal(mailed.Order(), shown.Order());
        }

        var special = JsonNode.Parse(File.ReadAllText(Path.Combine(_authored, "all-items.json")))!;
        var days = ((JsonArray)special["daily-reward"]!).OrderBy(d => (int)d!["sortIndex"]!).Select(d => new ItemGrant((int)d!["itemId"]!, (int)d["count"]!));
        Assert.Equal(ItemTable.DailyRewards, days);
        foreach (var heroine in new[] { "01", "02", "03" })
        {
            // The costume lists are keyed by character id, and hold exactly that heroine's costumes.
            var listed = ((JsonArray)special["dress-items"]![heroine]!).Select(i => (int)i!).ToList();
            Assert.Equal(14, listed.Count);
            Assert.All(listed, id => Assert.Equal(heroine, (string)items[id]["characterId"]!));
        }
    }

    [Theory]
    [InlineData(710, "item 710 is missing, and the server sells it")]
    [InlineData(408, "item 408 is missing")]
    [InlineData(138, "item 138 is missing, and the server mails it with item 535")]
    public void A_catalogue_without_an_item_the_server_hands_out_is_refused_at_start(int dropped, string fault)
    {
        Directory.CreateDirectory(_scratch);
        foreach (var file in Directory.GetFiles(_authored, "*.json").Where(f => Path.GetFileName(f) != "bundle.json"))
        {
            File.Copy(file, Path.Combine(_scratch, Path.GetFileName(file)));
        }
        var items = (JsonArray)JsonNode.Parse(File.ReadAllText(Path.Combine(_scratch, "items.json")))!;
        items.Remove(items.First(i => (int)i!["itemId"]! == dropped));
        File.WriteAllText(Path.Combine(_scratch, "items.json"), items.ToJsonString());

        var error = Assert.Throws<InvalidDataException>(() => CatalogueArchive.Load(_scratch));
        Assert.StartsWith("items.json: " + fault, error.Message, StringComparison.Ordinal);
    }

    private static Dictionary<int, JsonNode> Items() =>
        ((JsonArray)JsonNode.Parse(File.ReadAllText(Path.Combine(_authored, "items.json")))!).ToDictionary(i => (int)i!["itemId"]!, i => i!);

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Mirelune.slnx")))
            {
                return dir.FullName;
            }
        }
        throw new DirectoryNotFoundException("the tests run outside the repository, so content/catalogues cannot be found");
    }
}
