using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Inventory;

/// <summary>The costumes the player owns, and the inventory's side of the web market's deposits.</summary>
public sealed partial class InventoryManager
{
    public bool CheckAvailableKelvoMarketItem(int itemId) =>
        Localization.Instance.KelvoMarketAvailable() && ITEMS_AVAILABLE_DEPOSIT.Contains(itemId);

    public MarketResultInfo? GetKelvoItemInfo(int index) => _deposits.Entry(index);

    /// <summary>The costumes owned in the game: those on the last shelf, then those on the deposit shelf not deposited.</summary>
    public List<int> GetHasInventoryCostumeIdList() =>
        [.. (GetItemListByType(InventoryCategoryType.CATEGORY_ELSE) ?? []).Where(IsDress), .. _deposits.HeldIds().Where(IsDress)];

    /// <summary>The owned costumes together with those waiting in the server mailbox; null when the mailbox cannot be asked.</summary>
    public void GetHasAllCostumeIdList(Action<List<int>?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        MarketListRequests.AddMailboxCostumes(REQUEST_ID_MAILBOX_COSTUME, GetHasInventoryCostumeIdList(), callback);
    }

    /// <summary>
    /// The id a deposit of <paramref name="itemId"/> goes out under. A deposit whose answer never
    /// came keeps its id, saved with the inventory, so depositing the costume again (after a
    /// restart too) asks the server about that same deposit instead of making a second one.
    /// </summary>
    public string DepositRequestId(int itemId)
    {
        var (requestId, isNew) = _deposits.RequestIdFor(itemId);
        if (isNew)
        {
            Save();
        }

        return requestId;
    }

    /// <summary>The server has answered the deposit of <paramref name="itemId"/> for good: its id is let go.</summary>
    public void SettleDeposit(int itemId)
    {
        if (_deposits.Settle(itemId))
        {
            Save();
        }
    }

    /// <summary>The inventory's side of a confirmed deposit: one held costume leaves for the market.</summary>
    public void PopKelvoItem(int itemId, int count)
    {
        if (_deposits.IsEmpty)
        {
            Log.Warning(TAG, "PopKelvoItem: the market list is empty.");
            return;
        }

        // The held entry leaves with the last unit, inside the reduction, which sorts the shelf to
        // match; a player holding two alike keeps the other one's slot and its entry.
        if (_deposits.HasHeldEntry(itemId))
        {
            ReduceIvCount(itemId, count);
        }
    }

    /// <summary>The inventory's side of a confirmed retrieval: the deposited costume comes back as a held one.</summary>
    public void PushKelvoItem(MarketResultInfo resultItem)
    {
        ArgumentNullException.ThrowIfNull(resultItem);
        if (_deposits.TakeBack(resultItem) is { } itemId)
        {
            PushItem(itemId, 1, "");
        }
    }

    /// <summary>Asks the market for its out box and merges it into the deposit shelf; calls back 1 on success, 0 otherwise.</summary>
    public void UpdateDepositableListWithOutBox(Action<int> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        MarketListRequests.GetOutBox((result, items) => onComplete(MergeOutBox(result, items)));
    }

    /// <summary>Adds the deposited costumes not yet listed; 1 when the market answered with a list, 0 otherwise.</summary>
    public int MergeOutBox(int result, IReadOnlyList<MarketResultInfo>? outBox)
    {
        if (result != 1 || outBox is not { Count: > 0 } || !_deposits.HasList)
        {
            return 0;
        }

        if (_deposits.Merge(outBox, CheckAvailableKelvoMarketItem))
        {
            Raise(InventoryEvent.EVENT_UPDATE_ITEM_SLOT);
        }

        return 1;
    }

    /// <summary>
    /// Sorts the deposit shelf and the market list by costume, the same way, so that they stay in
    /// step; costumes of one kind keep the order of the heroines, a held one before a deposited one.
    /// </summary>
    public void SortKelvoraCostumeItemList() => _deposits.Sort();

    private static bool IsDress(int itemId) => AllItemsData.Instance.GetItemInfo(itemId)?.type == ItemType.DRESS;
}
