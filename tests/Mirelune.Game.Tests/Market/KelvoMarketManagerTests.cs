/*
 * Checks how KelvoMarketManager builds its addresses and judges the server's replies to deposits,
 * retrievals and account checks, and how the age class is read from the service status. Each
 * request test starts a StubServer with a fixed status and body, opens a StorageGame against it,
 * makes the call and steps the game with Until until the callback has answered. The manager is a
 * shared Instance, so the cases expecting -1 rely on a new game starting without stored counts.
 * The longest test opens two games in turn on one folder to stand for a restart and compares the
 * request ids the server received.
 */
using System.Text.Json.Nodes;
using Mirelune.Game.Inventory;
using Mirelune.Game.Market;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Market;

/// <summary>
/// Classes in one xunit collection do not run in parallel, which matters here because the managers
/// are shared instances. xunit also creates a new object for each test case, so every case gets its
/// own folder and its own Dispose.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class KelvoMarketManagerTests : IDisposable
{
    /// <summary>
    /// Only the path is made here; nothing creates the folder yet, so Dispose has to check that it
    /// exists before deleting it.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "market-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    /// <summary>
    /// Spaces go first, then a single slash: the second row keeps one of its two slashes, so its
    /// link prefix shows a double slash before ott. An empty slug falls back to quendari. The age
    /// is stored as given, 0 and -1 included.
    /// </summary>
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

        // The reply arrives through the callback while the game is stepped, so a null answer means
        // that none has come yet.
        market.DepositItem(104, (result, code) => answer = (result, code));
        game.Until(() => answer is not null);

        // The HTTP status reaches the caller for refused replies too, so a result of 0 can come
        // with status 201.
        Assert.Equal((expected, (long)status), answer!.Value);
        // A refused reply must leave no trace: the second and third bodies also say that 4 remain,
        // yet the count stays at -1.
        Assert.Equal(remaining, market.GetDepositRemaining());
    }

    // A deposit whose every answer was lost (a server error, and again for the time-out resend)
    // keeps its id with the inventory: trying that costume again, after a restart too, is the same
    // deposit to the server. Once the server has answered it, taken or refused, the id is let go
    // and the next deposit is a new one.
    [Fact]
    public void A_deposit_keeps_its_id_on_the_device_until_the_server_has_answered_it()
    {
        using var server = new StubServer(500, """{"error":"slow"}""");
        var answers = new List<int>();
        using (var game = new StorageGame(_folder, server.BaseUrl, "token"))
        {
            InventoryManager.Instance.Initialize();
            Deposit(game, answers);
            // The id must already be in the saved inventory data when the failed answer is in, or
            // the restart below would have nothing to read back.
            Assert.Contains("pendingDeposits", GameDataDao.GetData(DataKey.GameContent.INVENTORY_ITEMS, ""), StringComparison.Ordinal);
            game.Step();
        }

        // A second game on the same folder acts as the restart. Initialize must come before the
        // deposit, as it is the inventory that holds the pending id.
        using (var game = new StorageGame(_folder, server.BaseUrl, "token"))
        {
            InventoryManager.Instance.Initialize();
            Deposit(game, answers);
            (server.Status, server.Body) = (201, """{"game_item_master_id":"104","game_item_id":"m-1","deposit_remaining":4,"deposit_limit":5}""");
            Deposit(game, answers);
            Assert.DoesNotContain("pendingDeposits", GameDataDao.GetData(DataKey.GameContent.INVENTORY_ITEMS, ""), StringComparison.Ordinal);
            (server.Status, server.Body) = (409, """{"error":"the market account has no free slot"}""");
            Deposit(game, answers);
            Deposit(game, answers);
        }

        var ids = server.Bodies.Select(body => (string?)JsonNode.Parse(body)!["requestId"]).ToList();
        // Without this check, ids missing from the bodies would compare as equal and pass for a
        // repeated id.
        Assert.All(ids, id => Assert.False(string.IsNullOrEmpty(id)));
        // Two deposits lost to the server error, one taken, two refused with 409.
        Assert.Equal([0, 0, 1, 0, 0], answers);

        // Before the deposit was taken, each try carried the first try's id; after it, each was new.
        var taken = ids.LastIndexOf(ids[0]);
        // The two lost deposits sent two requests each, the first try and its resend, and the
        // taken one sent one: 2 + 2 + 1 = 5 requests with the first id.
        Assert.Equal(5, taken + 1);
        // A 409 is an answer, so it releases the id as well, and the two refused deposits carry
        // two different ids.
        Assert.Equal(2, ids.Skip(taken + 1).Distinct().Count());
        Assert.DoesNotContain(ids[0], ids.Skip(taken + 1));
    }

    /// <summary>
    /// Makes one deposit and steps the game until its result has been added, so that deposits never
    /// overlap. The wait is for exactly one more answer than before.
    /// </summary>
    private static void Deposit(StorageGame game, List<int> answers)
    {
        var count = answers.Count;
        KelvoMarketManager.Instance.DepositItem(104, (result, _) => answers.Add(result));
        game.Until(() => answers.Count == count + 1);
    }

    /// <summary>
    /// Here 200 is the success status, unlike a deposit's 201. The reply must repeat the market id
    /// asked for, m-7; with m-8 or unreadable text the result is 0 and the limit of 5 is not
    /// stored.
    /// </summary>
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

    /// <summary>
    /// The text null is valid JSON but holds no account, so it counts as unreadable. With status
    /// 500 the body is ignored although it says hasAccount is true. Both leave the account unlinked
    /// and the count at -1.
    /// </summary>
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

    /// <summary>
    /// An age level counts only under app.market and above 0. A missing level, a level of 0 and one
    /// given under another entry all come out as -1.
    /// </summary>
    [Theory]
    [InlineData("""{"app":{"market":{"url":"u","age_level":13}}}""", 13)]
    [InlineData("""{"app":{"market":{"url":"u"}}}""", -1)]
    [InlineData("""{"app":{"market":{"url":"u","age_level":0}}}""", -1)]
    [InlineData("""{"app":{"android":{"url":"u","age_level":13}}}""", -1)]
    public void The_age_class_comes_from_the_market_entry_of_the_service_status(string status, int ageLevel) =>
        Assert.Equal(ageLevel, GameAppServiceLoader.MarketAgeLevel(ServerAppInfo.Read(status)));
}
