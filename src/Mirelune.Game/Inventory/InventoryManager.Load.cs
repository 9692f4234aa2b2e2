using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Inventory;

public sealed partial class InventoryManager
{
    private void LoadInventoryInfo()
    {
        var key = DataKey.GameContent.INVENTORY_ITEMS;
        var stored = GameDataDao.GetData(key, "") ?? "";
        if (stored.Length == 0)
        {
            PushItem(FixedItemID.RESET_GAME, NEW_GAME_RESET_ITEMS, "");
        }
        else if (InventoryContentInfo.Read(key, stored) is { Items: { } items } saved)
        {
            _deposits.LoadPending(saved.PendingDeposits);
            // A later entry of an id replaces an earlier one, in the map and in the saved list alike.
            foreach (var item in items.Where(static i => i is { Count: > 0 }))
            {
                _itemMap![item.ItemId] = item;
            }

            _saveItemDataList!.AddRange(_itemMap!.Values.OrderBy(static i => i.ItemId));
            foreach (var item in _saveItemDataList.Where(static i => AllItemsData.Instance.GetItemInfo(i.ItemId) is not null))
            {
                AddToCategory(item.ItemId);
            }
        }

        AddDefaultDresses();
        _notice.IsEnabled = true;
    }

    // The starting dresses are owned from the first moment, so they join the map and their shelf at
    // once and not only at the next load.
    private void AddDefaultDresses()
    {
        var added = false;
        foreach (var id in FixedItemID.getDefaultDressItems().Where(id => !HasIvItem(id) && !_itemMap!.ContainsKey(id)))
        {
            var entry = new InventoryItemInfo { ItemId = id, Count = 1 };
            _itemMap![id] = entry;
            _saveItemDataList!.Add(entry);
            if (AllItemsData.Instance.GetItemInfo(id) is not null)
            {
                AddToCategory(id);
            }

            added = true;
        }

        if (added)
        {
            _saveItemDataList!.Sort(static (a, b) => a.ItemId.CompareTo(b.ItemId));
            NotifyChanged(false);
        }
    }
}
