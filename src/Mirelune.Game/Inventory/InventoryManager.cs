using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Gacha;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Status;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Inventory;

/// <summary>
/// The one owner of the items the player holds: counts by item id, the shelves of the inventory
/// screen, and the list saved under "inventoryItems". Every change raises an inventory event at
/// once and, within 30 ms, one change notice on which the whole list is saved.
/// </summary>
public sealed partial class InventoryManager : IDisposable
{
    public const string TAG = nameof(InventoryManager);
    public const string REQUEST_ID_MAILBOX_COSTUME = "MAILBOX_COSTUME";

    /// <summary>The game-reset tickets a new player starts with.</summary>
    public const int NEW_GAME_RESET_ITEMS = 3;

    private readonly ChangeNotice _notice = new(TAG);
    private List<InventoryItemInfo>? _saveItemDataList;
    private Dictionary<int, InventoryItemInfo>? _itemMap;
    private Dictionary<string, List<int>>? _categoryMap;
    private readonly DepositShelf _deposits = new();
    private readonly ItemSpending _spending;

    public InventoryManager()
    {
        _spending = new ItemSpending(this);
        ITEMS_AVAILABLE_DEPOSIT = DepositShelf.Depositable(Localization.Instance.IsKOR());
    }

    public static InventoryManager Instance => GameHost.Current.Singletons.Get(static () => new InventoryManager());

    /// <summary>Raised synchronously inside the call that changed the inventory.</summary>
    public event Action<InventoryEvent>? InventoryManagerEvent;

    /// <summary>One notice per burst of changes, on which the game-data coordinator saves the list.</summary>
    public event Action<CommonDataEvent>? OnChangeValues
    {
        add => _notice.Changed += value;
        remove => _notice.Changed -= value;
    }

    /// <summary>The costumes that can be deposited to the web market while it is usable.</summary>
    public IReadOnlyList<int> ITEMS_AVAILABLE_DEPOSIT { get; }

    /// <summary>The shelves the inventory screen shows, in order; "category_else" is never among them.</summary>
    public IReadOnlyList<string> CATEGORY_SORT { get; private set; } = [];

    public bool IsInitialized => _notice.IsEnabled;

    public void Initialize()
    {
        InitVariables();
        LoadInventoryInfo();
        GachaManager.Instance.CheckGachaState();
        Shop.Purchase.PurchaseManager.Instance.ResumeBookings();
    }

    public void Save()
    {
        if (_saveItemDataList is null)
        {
            Log.Warning(TAG, "Save: there is no inventory to save yet.");
            return;
        }

        GameDataDao.PutData(DataKey.GameContent.INVENTORY_ITEMS, new InventoryContentInfo
        {
            Items = _saveItemDataList,
            PendingDeposits = _deposits.PendingToSave,
        });
    }

    public void Dispose()
    {
        _notice.Dispose();
        _itemMap = null;
        _categoryMap = null;
        _saveItemDataList = null;
        _deposits.Clear();
        _notice.IsEnabled = false;
    }

    public int GetItemCountById(int itemId) =>
        itemId > 0 && _itemMap?.GetValueOrDefault(itemId) is { } item ? item.Count : 0;

    /// <summary>Owned: a costume on the saved list (the starting dresses included), any other item held at least once.</summary>
    public bool HasIvItem(int itemId)
    {
        if (itemId <= 0 || AllItemsData.Instance.GetItemInfo(itemId) is not { } info)
        {
            return false;
        }

        return info.type == ItemType.DRESS
            ? _saveItemDataList?.Exists(item => item.ItemId == itemId) == true
            : GetItemCountById(itemId) > 0;
    }

    public bool HasIvViewItem(int itemId) => GetItemCountById(itemId) > 0;

    /// <summary>The live id list of a shelf, the manager's own; null for an unknown shelf.</summary>
    public List<int>? GetItemListByType(string categoryType) => _categoryMap?.GetValueOrDefault(categoryType);

    public int GetItemCountInCategory(string categoryType) => GetItemListByType(categoryType)?.Count ?? 0;

    public ItemInfo? GetItemInfo(string category, int index) =>
        GetItemListByType(category) is { } list && index >= 0 && index < list.Count && list[index] > 0
            ? AllItemsData.Instance.GetItemInfo(list[index])
            : null;

    /// <summary>The shelf an item belongs on.</summary>
    public string GetCategoryType(int itemId) =>
        InventoryCategoryType.For(itemId, AllItemsData.Instance.GetItemInfo(itemId), depositable: CheckAvailableKelvoMarketItem(itemId));

    /// <summary>Gives items; ids below 1, counts below 1 and ids missing from the catalogue are ignored.</summary>
    public void PushItem(int itemId, int count, string? source)
    {
        if (itemId < 1 || count < 1 || AllItemsData.Instance.GetItemInfo(itemId) is not { } info || _itemMap is null)
        {
            return;
        }

        if (_itemMap.TryGetValue(itemId, out var held))
        {
            held.Count += count;
            if (!string.IsNullOrEmpty(source))
            {
                SendItemLog(AnalyticsEventId.ITEM_GET, itemId, count, source);
            }

            Raise(InventoryEvent.EVENT_UPDATE_ITEM_COUNT);
        }
        else
        {
            var entry = new InventoryItemInfo { ItemId = itemId, Count = count };
            _itemMap[itemId] = entry;
            AddToCategory(itemId);
            _saveItemDataList!.Add(entry);
            Raise(InventoryEvent.EVENT_UPDATE_ITEM_SLOT);
        }

        NotifyChanged(false);
    }

    /// <summary>Takes units away; an item whose count falls below 1 leaves its shelf, the map and the saved list.</summary>
    public void ReduceIvCount(int itemId, int count)
    {
        if (itemId < 1 || _itemMap?.GetValueOrDefault(itemId) is not { } held)
        {
            return;
        }

        held.Count -= count;
        if (held.Count >= 1)
        {
            Raise(InventoryEvent.EVENT_UPDATE_ITEM_COUNT);
        }
        else
        {
            RemoveFromCategory(itemId);
            DeleteOrigianlItems(itemId);
            _itemMap.Remove(itemId);
            Raise(InventoryEvent.EVENT_UPDATE_ITEM_SLOT);
        }

        NotifyChanged(false);
    }

    /// <summary>Schedules the change notice; <paramref name="immediately"/> sends a pending one at once.</summary>
    public void NotifyChanged(bool immediately) => _notice.Notify(immediately);

    private void Raise(string type) => InventoryManagerEvent?.Invoke(new InventoryEvent(type, true));

    internal void Raise(InventoryEvent inventoryEvent) => InventoryManagerEvent?.Invoke(inventoryEvent);

    private void InitVariables()
    {
        _itemMap = [];
        _saveItemDataList = [];
        _categoryMap = InventoryCategoryType.All.ToDictionary(static c => c, static _ => new List<int>(), StringComparer.Ordinal);
        _deposits.Reset(_categoryMap[InventoryCategoryType.CATEGORY_AVAILABLE_DEPOSIT]);
        CATEGORY_SORT = [.. InventoryCategoryType.All.Where(static c => c != InventoryCategoryType.CATEGORY_ELSE)
            .Where(static c => c != InventoryCategoryType.CATEGORY_AVAILABLE_DEPOSIT || Localization.Instance.KelvoMarketAvailable())];
        _notice.IsEnabled = false;
    }

    private void AddToCategory(int itemId)
    {
        var category = GetCategoryType(itemId);
        var list = _categoryMap![category];
        list.Add(itemId);
        if (category == InventoryCategoryType.CATEGORY_AVAILABLE_DEPOSIT)
        {
            _deposits.AddHeld(itemId);
        }
        else
        {
            list.Sort();
        }
    }

    // The deposit shelf follows the market list, so a costume leaving it leaves both together.
    private void RemoveFromCategory(int itemId)
    {
        var category = GetCategoryType(itemId);
        if (category != InventoryCategoryType.CATEGORY_AVAILABLE_DEPOSIT)
        {
            GetItemListByType(category)?.Remove(itemId);
            return;
        }

        _deposits.RemoveHeld(itemId);
    }

    private void DeleteOrigianlItems(int itemId)
    {
        var index = _saveItemDataList?.FindIndex(item => item.ItemId == itemId) ?? -1;
        if (index >= 0)
        {
            _saveItemDataList!.RemoveAt(index);
        }
    }

    internal static void SendItemLog(string eventName, int itemId, int count, string? from = null, string? characterId = null) =>
        AnalyticsLog.Instance.SendLogToServer(eventName, AnalyticsLog.Number(count), AnalyticsLog.ItemLabel(itemId, AllItemsData.Instance.GetItemInfo(itemId)?.name), characterId, from);
}
