using System.Globalization;
using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;
using Newtonsoft.Json;

namespace Mirelune.Game.Inventory;

/// <summary>
/// The costumes the player owns, and the web market's deposit shelf: position i of the shelf and
/// entry i of the market list describe the same costume, held in the game or deposited.
/// </summary>
public sealed partial class InventoryManager
{
    public bool CheckAvailableKelvoMarketItem(int itemId) =>
        Localization.Instance.KelvoMarketAvailable() && ITEMS_AVAILABLE_DEPOSIT.Contains(itemId);

    public MarketResultInfo? GetKelvoItemInfo(int index) =>
        _kelvoItemList is { } list && index >= 0 && index < list.Count ? list[index] : null;

    /// <summary>The costumes owned in the game: those on the last shelf, then those on the deposit shelf not deposited.</summary>
    public List<int> GetHasInventoryCostumeIdList()
    {
        List<int> owned = [.. (GetItemListByType(InventoryCategoryType.CATEGORY_ELSE) ?? []).Where(IsDress)];
        foreach (var entry in _kelvoItemList ?? [])
        {
            if (!entry.IsDeposited && MarketItemId(entry) is { } id && IsDress(id))
            {
                owned.Add(id);
            }
        }

        return owned;
    }

    /// <summary>The owned costumes together with those waiting in the server mailbox; null when the mailbox cannot be asked.</summary>
    public void GetHasAllCostumeIdList(Action<List<int>?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var owned = GetHasInventoryCostumeIdList();
        APICallHelper.CheckPurchaseYukata(REQUEST_ID_MAILBOX_COSTUME, response =>
        {
            if (response.UniqueId != REQUEST_ID_MAILBOX_COSTUME)
            {
                return;
            }

            if (!NetworkStatus.IsSuccess(response.StatusCode))
            {
                callback(null);
                return;
            }

            try
            {
                // A null entry names no item and is passed over.
                foreach (var mail in JsonConvert.DeserializeObject<List<PurchasedItemInfo?>>(response.Text) ?? [])
                {
                    if (mail is not null && !owned.Contains(mail.itemId))
                    {
                        owned.Add(mail.itemId);
                    }
                }
            }
            catch (JsonException e)
            {
                Log.Warning(TAG, $"The mailbox's costumes could not be read: {e.Message}");
            }

            callback(owned);
        }, _ => callback(null));
    }

    /// <summary>
    /// The id a deposit of <paramref name="itemId"/> goes out under. A deposit whose answer never
    /// came keeps its id, saved with the inventory, so depositing the costume again (after a
    /// restart too) asks the server about that same deposit instead of making a second one.
    /// </summary>
    public string DepositRequestId(int itemId)
    {
        if (_pendingDeposits.Find(d => d.ItemId == itemId) is { RequestId: { } pending })
        {
            return pending;
        }

        var requestId = APICallHelper.NewRequestId();
        _pendingDeposits.Add(new PendingDeposit { ItemId = itemId, RequestId = requestId });
        Save();
        return requestId;
    }

    /// <summary>The server has answered the deposit of <paramref name="itemId"/> for good: its id is let go.</summary>
    public void SettleDeposit(int itemId)
    {
        if (_pendingDeposits.RemoveAll(d => d.ItemId == itemId) > 0)
        {
            Save();
        }
    }

    /// <summary>The inventory's side of a confirmed deposit: one held costume leaves for the market.</summary>
    public void PopKelvoItem(int itemId, int count)
    {
        if (_kelvoItemList is not { Count: > 0 } list)
        {
            Log.Warning(TAG, "PopKelvoItem: the market list is empty.");
            return;
        }

        // The held entry leaves with the last unit, inside the reduction, which sorts the shelf to
        // match; a player holding two alike keeps the other one's slot and its entry.
        var text = itemId.ToString(CultureInfo.InvariantCulture);
        if (list.Exists(e => e.game_item_master_id == text && !e.IsDeposited))
        {
            ReduceIvCount(itemId, count);
        }
    }

    /// <summary>The inventory's side of a confirmed retrieval: the deposited costume comes back as a held one.</summary>
    public void PushKelvoItem(MarketResultInfo resultItem)
    {
        ArgumentNullException.ThrowIfNull(resultItem);
        if (_kelvoItemList is not { Count: > 0 } list)
        {
            return;
        }

        var index = list.FindIndex(e => string.Equals(e.game_item_master_id, resultItem.game_item_master_id, StringComparison.Ordinal)
            && string.Equals(e.game_item_id, resultItem.game_item_id, StringComparison.Ordinal));
        if (index < 0 || MarketItemId(list[index]) is not { } itemId)
        {
            return;
        }

        list.RemoveAt(index);
        GetItemListByType(InventoryCategoryType.CATEGORY_AVAILABLE_DEPOSIT)?.RemoveAt(index);
        PushItem(itemId, 1, "");
    }

    /// <summary>Asks the market for its out box and merges it into the deposit shelf; calls back 1 on success, 0 otherwise.</summary>
    public void UpdateDepositableListWithOutBox(Action<int> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        APICallHelper.GetOutBoxList("GetOutBoxList", response =>
        {
            List<MarketResultInfo>? items = null;
            try
            {
                items = NetworkStatus.IsSuccess(response.StatusCode) ? JsonConvert.DeserializeObject<List<MarketResultInfo>>(response.Text) : null;
            }
            catch (JsonException e)
            {
                Log.Warning(TAG, $"The market's out box could not be read: {e.Message}");
            }

            onComplete(MergeOutBox(1, items));
        }, _ => onComplete(MergeOutBox(0, null)));
    }

    /// <summary>Adds the deposited costumes not yet listed; 1 when the market answered with a list, 0 otherwise.</summary>
    public int MergeOutBox(int result, IReadOnlyList<MarketResultInfo>? outBox)
    {
        if (result != 1 || outBox is not { Count: > 0 } || _kelvoItemList is not { } list)
        {
            return 0;
        }

        var added = outBox
            .Where(item => item is not null && !list.Exists(e => e.game_item_id == item.game_item_id))
            .Where(item => MarketItemId(item) is { } id && CheckAvailableKelvoMarketItem(id))
            .ToList();
        if (added.Count > 0)
        {
            list.AddRange(added);
            GetItemListByType(InventoryCategoryType.CATEGORY_AVAILABLE_DEPOSIT)?.AddRange(added.Select(item => MarketItemId(item)!.Value));
            SortKelvoraCostumeItemList();
            Raise(InventoryEvent.EVENT_UPDATE_ITEM_SLOT);
        }

        return 1;
    }

    /// <summary>
    /// Sorts the deposit shelf and the market list by costume, the same way, so that they stay in
    /// step; costumes of one kind keep the order of the heroines, a held one before a deposited one.
    /// </summary>
    public void SortKelvoraCostumeItemList()
    {
        if (_kelvoItemList is not { } list || GetItemListByType(InventoryCategoryType.CATEGORY_AVAILABLE_DEPOSIT) is not { } shelf)
        {
            return;
        }

        var sorted = list
            .Select(entry => (Entry: entry, Id: MarketItemId(entry) ?? 0))
            .OrderBy(static e => DepositOrder(e.Id))
            .ThenBy(static e => e.Id)
            .ThenBy(static e => e.Entry.IsDeposited)
            .ToList();
        list.Clear();
        list.AddRange(sorted.Select(static e => e.Entry));
        shelf.Clear();
        shelf.AddRange(sorted.Select(static e => e.Id));
    }

    // The order the deposit shelf lists its outfits in.
    private static readonly string[] _depositOrder = [Costume.TRACKSUIT_01, Costume.CLUB_SUIT_01, Costume.CAFE_01, Costume.TRAINING_SUIT, Costume.WINTER_02];

    private static int DepositOrder(int itemId) => Array.IndexOf(_depositOrder, Costume.GetCostumeId(itemId)) is var rank and >= 0 ? rank : _depositOrder.Length;

    private static int? MarketItemId(MarketResultInfo entry) =>
        int.TryParse(entry.game_item_master_id, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : null;

    private static bool IsDress(int itemId) => AllItemsData.Instance.GetItemInfo(itemId)?.type == ItemType.DRESS;
}
