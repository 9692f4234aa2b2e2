using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Assets;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Inventory.Fixtures;

/// <summary>
/// A game with the game's own item catalogues, a device store in a folder of its own and, when
/// given, the real server. The player's record and the heroines are those of a new game.
/// </summary>
internal sealed class InventoryGame : IDisposable
{
    private readonly string _folder;
    private readonly StorageGame _game;

    public InventoryGame(string? storeFolder = null, bool market = false, int locale = Localization.Japanese, Uri? serverRoot = null, string? accessToken = null, bool withBundles = false)
    {
        _folder = storeFolder ?? Path.Combine(Path.GetTempPath(), "mirelune-inventory-" + Guid.NewGuid().ToString("N"));
        _game = new StorageGame(_folder, serverRoot, accessToken, withBundles);
        Localization.Instance.Locale = locale;
        Localization.Instance.KelvoMarket = market;
        var catalogues = Path.Combine(AssetsGame.RepoRoot(), "content", "catalogues");
        AllItemsData.Instance.SetItemInfo(File.ReadAllText(Path.Combine(catalogues, "items.json")));
        SpecificItemData.Instance.SetItemInfo(File.ReadAllText(Path.Combine(catalogues, "all-items.json")));
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
    }

    public GameHost Host => _game.Host;

    public InventoryManager Inventory => InventoryManager.Instance;

    public PlayerStatusInfo Player => PlayerStatusManager.Instance.Info;

    /// <summary>Every inventory event in the order raised.</summary>
    public List<InventoryEvent> Events { get; } = [];

    /// <summary>The change notices the inventory sent.</summary>
    public int Notices { get; private set; }

    /// <summary>Loads the inventory as the start of a game does, and records what it raises from then on.</summary>
    public InventoryGame Load()
    {
        Inventory.InventoryManagerEvent += Events.Add;
        Inventory.OnChangeValues += _ =>
        {
            Notices++;
            Inventory.Save();
        };
        Inventory.Initialize();
        return this;
    }

    /// <summary>Opens a scene, for tests that show dialogs.</summary>
    public InventoryGame WithScene()
    {
        _game.WithScene();
        return this;
    }

    /// <summary>Lets the 30 ms change notice fire.</summary>
    public InventoryGame Settle() => Step(4);

    public InventoryGame Step(int count = 1)
    {
        _game.Step(count);
        return this;
    }

    public InventoryGame Until(Func<bool> condition, int maxSteps = 1200)
    {
        _game.Until(condition, maxSteps);
        return this;
    }

    public string? Saved => GameDataDao.GetData(DataKey.GameContent.INVENTORY_ITEMS, null);

    /// <summary>The saved list as "id:count" in saved order.</summary>
    public string SavedItems() =>
        string.Join(",", GameDataDao.GetData<InventoryContentInfo>(DataKey.GameContent.INVENTORY_ITEMS)?.Items?.Select(static i => $"{i.ItemId}:{i.Count}") ?? []);

    public List<string> EventTypes() => [.. Events.Select(static e => e.Type)];

    public void Dispose()
    {
        _game.Dispose();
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
