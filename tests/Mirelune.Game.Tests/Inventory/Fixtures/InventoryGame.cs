using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Assets;

namespace Mirelune.Game.Tests.Inventory.Fixtures;

/// <summary>
/// A host with the game's own item catalogues, a device store in a folder of its own and, when
/// given, the real server. The player's record is the new-game one unless a test changes it.
/// </summary>
internal sealed class InventoryGame : IDisposable
{
    private readonly string _folder;

    public InventoryGame(string? storeFolder = null, bool market = false, int locale = Localization.Japanese, Uri? serverRoot = null, string? accessToken = null, ulong seed = 7)
    {
        _folder = storeFolder ?? Path.Combine(Path.GetTempPath(), "mirelune-inventory-" + Guid.NewGuid().ToString("N"));
        Host = new GameHost(new HostOptions { DrawsPixels = false, Seed = seed, WallClock = new ManualWallClock(new DateTimeOffset(2026, 4, 6, 8, 0, 0, TimeSpan.Zero)) });
        GameRegistry.InstallAll(Host);
        Host.OpenStore(_folder);
        Localization.Instance.Locale = locale;
        Localization.Instance.KelvoMarket = market;
        var catalogues = Path.Combine(AssetsGame.RepoRoot(), "content", "catalogues");
        AllItemsData.Instance.SetItemInfo(File.ReadAllText(Path.Combine(catalogues, "items.json")));
        SpecificItemData.Instance.SetItemInfo(File.ReadAllText(Path.Combine(catalogues, "all-items.json")));
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        if (serverRoot is not null)
        {
            ServerSettings.Current = ServerSettings.For(serverRoot);
            HttpRequestManager.Instance.userAgent = "Mirelune/test";
            HttpRequestManager.Instance.serverToken = accessToken ?? "";
        }
    }

    public GameHost Host { get; }

    public InventoryManager Inventory => InventoryManager.Instance;

    public PlayerStatusInfo Player => PlayerStatusManager.Instance.Info;

    /// <summary>Every inventory event in the order raised.</summary>
    public List<InventoryEvent> Events { get; } = [];

    /// <summary>The change notices the inventory sent.</summary>
    public int Notices { get; private set; }

    /// <summary>Loads the inventory as the start of a game does, and records what it raises from then on.</summary>
    public InventoryGame Load(string? saved = null)
    {
        if (saved is not null)
        {
            GameDataDao.PutData(DataKey.GameContent.INVENTORY_ITEMS, saved);
        }

        Inventory.InventoryManagerEvent += Events.Add;
        Inventory.OnChangeValues += _ =>
        {
            Notices++;
            Inventory.Save();
        };
        Inventory.Initialize();
        return this;
    }

    /// <summary>Lets the 30 ms change notice fire.</summary>
    public InventoryGame Settle()
    {
        Step(4);
        return this;
    }

    public InventoryGame Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (HttpRequestManager.Instance.TransfersInFlight > 0)
            {
                HttpRequestManager.Instance.WaitForTransfer(TimeSpan.FromSeconds(10));
            }

            Host.Step();
        }

        return this;
    }

    public InventoryGame Until(Func<bool> condition, int maxSteps = 1200)
    {
        for (var i = 0; i < maxSteps && !condition(); i++)
        {
            Step();
        }

        Assert.True(condition(), "the game did not get there in time");
        return this;
    }

    public string? Saved => GameDataDao.GetData(DataKey.GameContent.INVENTORY_ITEMS, null);

    /// <summary>The saved list as "id:count" in saved order.</summary>
    public string SavedItems() =>
        string.Join(",", GameDataDao.GetData<InventoryContentInfo>(DataKey.GameContent.INVENTORY_ITEMS)?.Items?.Select(static i => $"{i.ItemId}:{i.Count}") ?? []);

    public List<string> EventTypes() => [.. Events.Select(static e => e.Type)];

    public void Dispose()
    {
        Host.Dispose();
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A store folder still held open is left for the system's temporary clean-up.
        }
    }
}
