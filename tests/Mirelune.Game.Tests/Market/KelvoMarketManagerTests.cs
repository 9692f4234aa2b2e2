using System.Text.Json.Nodes;
using Mirelune.Game.Market;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Market;

[Collection(HostCollection.Name)]
public sealed class KelvoMarketManagerTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "market-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(" https://market.example/ ", "", 13, "https://market.example", "https://market.example/ott/quendari")]
    [InlineData("https://market.example//", "mire", 0, "https://market.example/", "https://market.example//ott/mire")]
    [InlineData("https://market.example ", "mire", -1, "https://market.example", "https://market.example/ott/mire")]
    public void The_market_address_is_trimmed_of_spaces_and_one_final_slash(string url, string slug, int age, string address, string linkPrefix)
    {
        using var game = new StorageGame(_folder, new Uri("http://127.0.0.1:9/"));
        var market = KelvoMarketManager.Instance;
        market.Initialize(url, slug, age);

        Assert.Equal((address, linkPrefix, age), (market.KELVO_MARKET_URL, market.KELVO_MARKET_OTT_URL, market.ageLevel));
    }

    // Only a created reply that names the deposited costume, with a decimal id, is a deposit.
    [Theory]
    [InlineData(201, """{"game_item_master_id":"104","game_item_id":"m-1","deposit_remaining":4,"deposit_limit":5}""", 1, 4)]
    [InlineData(200, """{"game_item_master_id":"104","game_item_id":"m-1","deposit_remaining":4,"deposit_limit":5}""", 0, -1)]
    [InlineData(201, """{"game_item_master_id":"105","game_item_id":"m-1","deposit_remaining":4,"deposit_limit":5}""", 0, -1)]
    [InlineData(201, """{"game_item_master_id":"1O4","game_item_id":"m-1"}""", 0, -1)]
    [InlineData(201, """{"game_item_master_id":""", 0, -1)]
    [InlineData(201, "", 0, -1)]
    public void A_deposit_counts_only_when_the_reply_names_the_costume(int status, string body, int expected, int remaining)
    {
        using var server = new StubServer(status, body);
        using var game = new StorageGame(_folder, server.BaseUrl, "token");
        var market = KelvoMarketManager.Instance;
        (int Result, long Status)? answer = null;

        market.DepositItem(104, (result, code) => answer = (result, code));
        game.Until(() => answer is not null);

        Assert.Equal((expected, (long)status), answer!.Value);
        Assert.Equal(remaining, market.GetDepositRemaining());
    }

    // The time-out resend goes out as the same deposit, so the server can tell it from a second one.
    [Fact]
    public void A_deposit_sent_again_carries_its_own_id_and_the_next_deposit_a_new_one()
    {
        using var server = new StubServer(500, """{"error":"slow"}""");
        using var game = new StorageGame(_folder, server.BaseUrl, "token");
        var answers = new List<int>();

        KelvoMarketManager.Instance.DepositItem(104, (result, _) => answers.Add(result));
        game.Until(() => answers.Count == 1);
        KelvoMarketManager.Instance.DepositItem(104, (result, _) => answers.Add(result));
        game.Until(() => answers.Count == 2);

        var ids = server.Bodies.Select(body => (string?)JsonNode.Parse(body)!["requestId"]).ToList();
        Assert.Equal(4, ids.Count);
        Assert.All(ids, id => Assert.False(string.IsNullOrEmpty(id)));
        Assert.Equal(ids[0], ids[1]);
        Assert.Equal(ids[2], ids[3]);
        Assert.NotEqual(ids[0], ids[2]);
        Assert.Equal([0, 0], answers);
    }

    [Theory]
    [InlineData(200, """{"game_item_master_id":"104","game_item_id":"m-7","deposit_remaining":5,"deposit_limit":5}""", 1)]
    [InlineData(200, """{"game_item_master_id":"104","game_item_id":"m-8","deposit_remaining":5,"deposit_limit":5}""", 0)]
    [InlineData(200, "not json", 0)]
    public void A_retrieval_counts_only_when_the_reply_names_the_market_item(int status, string body, int expected)
    {
        using var server = new StubServer(status, body);
        using var game = new StorageGame(_folder, server.BaseUrl, "token");
        (int Result, long Status)? answer = null;

        KelvoMarketManager.Instance.RetrieveItem("m-7", (result, code) => answer = (result, code));
        game.Until(() => answer is not null);

        Assert.Equal((expected, (long)status), answer!.Value);
        Assert.Equal(expected == 1 ? 5 : -1, KelvoMarketManager.Instance.GetDeposit_limit());
    }

    [Theory]
    [InlineData(200, """{"hasAccount":true,"deposit_limit":5,"deposit_remaining":2}""", 1, true, 2)]
    [InlineData(200, "null", 0, false, -1)]
    [InlineData(500, """{"hasAccount":true}""", 0, false, -1)]
    public void An_account_is_stored_only_from_a_readable_reply(int status, string body, int expected, bool linked, int remaining)
    {
        using var server = new StubServer(status, body);
        using var game = new StorageGame(_folder, server.BaseUrl, "token");
        var market = KelvoMarketManager.Instance;
        int? answer = null;

        market.CheckAccount(result => answer = result);
        game.Until(() => answer is not null);

        Assert.Equal((expected, linked, remaining), (answer!.Value, market.GetHasAccount(), market.GetDepositRemaining()));
    }

    [Theory]
    [InlineData("""{"app":{"market":{"url":"u","age_level":13}}}""", 13)]
    [InlineData("""{"app":{"market":{"url":"u"}}}""", 0)]
    [InlineData("""{"app":{"android":{"url":"u","age_level":13}}}""", -1)]
    public void The_age_class_comes_from_the_market_entry_of_the_service_status(string status, int ageLevel) =>
        Assert.Equal(ageLevel, GameAppServiceLoader.MarketAgeLevel(ServerAppInfo.Read(status)));
}
