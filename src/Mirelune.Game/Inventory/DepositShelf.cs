using System.Globalization;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Inventory;

/// <summary>
/// The web market's deposit shelf: position i of the shelf and entry i of the market list describe
/// the same costume, held in the game or deposited, so the two are only ever changed together. It
/// also keeps the id of each deposit whose answer never came, saved with the inventory.
/// </summary>
internal sealed class DepositShelf
{
    // The order the deposit shelf lists its outfits in.
    private static readonly string[] _depositOrder = [Costume.TRACKSUIT_01, Costume.CLUB_SUIT_01, Costume.CAFE_01, Costume.TRAINING_SUIT, Costume.WINTER_02];

    private List<MarketResultInfo>? _entries;
    private List<int>? _shelf;
    private List<PendingDeposit> _pending = [];

    /// <summary>The costumes that can be deposited. The yukatas never are, and the winter sets only in the Korean game.</summary>
    public static List<int> Depositable(bool korean)
    {
        List<int> depositable = [104, 108, 113, 117, 122, 126, 127, 128, 129, 136, 137, 138, 139, 140, 141];
        if (!korean)
        {
            depositable.RemoveAll(static id => id is 127 or 128 or 129);
        }

        return depositable;
    }

    /// <summary>Whether the market list holds nothing (or there is none before the inventory loads).</summary>
    public bool IsEmpty => _entries is not { Count: > 0 };

    /// <summary>Whether there is a market list at all: none before the inventory loads.</summary>
    public bool HasList => _entries is not null;

    /// <summary>The deposits still waiting for an answer, as saved; null when there are none.</summary>
    public List<PendingDeposit>? PendingToSave => _pending.Count > 0 ? _pending : null;

    /// <summary>An empty market list beside <paramref name="shelf"/>, the inventory's deposit shelf.</summary>
    public void Reset(List<int>? shelf)
    {
        _entries = [];
        _shelf = shelf;
        _pending = [];
    }

    public void Clear()
    {
        _entries = null;
        _shelf = null;
        _pending = [];
    }

    /// <summary>Takes the saved waiting deposits; entries without an item or an id are dropped.</summary>
    public void LoadPending(IEnumerable<PendingDeposit>? saved) =>
        _pending = [.. (saved ?? []).Where(static d => d is { ItemId: > 0, RequestId.Length: > 0 })];

    public MarketResultInfo? Entry(int index) =>
        _entries is { } list && index >= 0 && index < list.Count ? list[index] : null;

    /// <summary>The ids of the costumes on the list that are held in the game, not deposited.</summary>
    public IEnumerable<int> HeldIds()
    {
        foreach (var entry in _entries ?? [])
        {
            if (!entry.IsDeposited && ItemIdOf(entry) is { } id)
            {
                yield return id;
            }
        }
    }

    /// <summary>The id of the deposit of <paramref name="itemId"/> still waiting, or a new one kept from now on; whether it is new.</summary>
    public (string RequestId, bool IsNew) RequestIdFor(int itemId)
    {
        if (_pending.Find(d => d.ItemId == itemId) is { RequestId: { } pending })
        {
            return (pending, false);
        }

        var requestId = APICallHelper.NewRequestId();
        _pending.Add(new PendingDeposit { ItemId = itemId, RequestId = requestId });
        return (requestId, true);
    }

    /// <summary>Lets the waiting deposit of <paramref name="itemId"/> go; whether there was one.</summary>
    public bool Settle(int itemId) => _pending.RemoveAll(d => d.ItemId == itemId) > 0;

    /// <summary>A held costume joins the list (the caller has put it on the shelf); both are sorted again.</summary>
    public void AddHeld(int itemId)
    {
        _entries!.Add(new MarketResultInfo(itemId.ToString(CultureInfo.InvariantCulture), null));
        Sort();
    }

    /// <summary>A held costume leaves the list, and the shelf with it.</summary>
    public void RemoveHeld(int itemId)
    {
        TryRemoveHeldEntry(itemId);
        Sort();
    }

    /// <summary>Whether the list holds an entry of <paramref name="itemId"/> that is held, not deposited.</summary>
    public bool HasHeldEntry(int itemId)
    {
        var text = itemId.ToString(CultureInfo.InvariantCulture);
        return _entries?.Exists(e => e.game_item_master_id == text && !e.IsDeposited) ?? false;
    }

    /// <summary>Removes the first held entry of <paramref name="itemId"/> from the list alone; whether there was one.</summary>
    public bool TryRemoveHeldEntry(int itemId)
    {
        var text = itemId.ToString(CultureInfo.InvariantCulture);
        var index = _entries?.FindIndex(e => e.game_item_master_id == text && !e.IsDeposited) ?? -1;
        if (index < 0)
        {
            return false;
        }

        _entries!.RemoveAt(index);
        return true;
    }

    /// <summary>Takes the entry of a retrieved costume off the list and the shelf; its item id, or null when it is not there.</summary>
    public int? TakeBack(MarketResultInfo resultItem)
    {
        if (_entries is not { Count: > 0 } list)
        {
            return null;
        }

        var index = list.FindIndex(e => string.Equals(e.game_item_master_id, resultItem.game_item_master_id, StringComparison.Ordinal)
            && string.Equals(e.game_item_id, resultItem.game_item_id, StringComparison.Ordinal));
        if (index < 0 || ItemIdOf(list[index]) is not { } itemId)
        {
            return null;
        }

        list.RemoveAt(index);
        _shelf?.RemoveAt(index);
        return itemId;
    }

    /// <summary>Adds the deposited costumes of the market's out box not yet listed that <paramref name="depositable"/> allows; whether any was added.</summary>
    public bool Merge(IReadOnlyList<MarketResultInfo> outBox, Func<int, bool> depositable)
    {
        if (_entries is not { } list)
        {
            return false;
        }


        var added = outBox
            .Where(item => item is not null && !list.Exists(e => e.game_item_id == item.game_item_id))
            .Where(item => ItemIdOf(item) is { } id && depositable(id))
            .ToList();
        if (added.Count == 0)
        {
            return false;
        }

        list.AddRange(added);
        _shelf?.AddRange(added.Select(static item => ItemIdOf(item)!.Value));
        Sort();
        return true;
    }

    /// <summary>
    /// Sorts the shelf and the market list by costume, the same way, so that they stay in step;
    /// costumes of one kind keep the order of the heroines, a held one before a deposited one.
    /// </summary>
    public void Sort()
    {
        if (_entries is not { } list || _shelf is not { } shelf)
        {
            return;
        }

        var sorted = list
            .Select(static entry => (Entry: entry, Id: ItemIdOf(entry) ?? 0))
            .OrderBy(static e => DepositOrder(e.Id))
            .ThenBy(static e => e.Id)
            .ThenBy(static e => e.Entry.IsDeposited)
            .ToList();
        list.Clear();
        list.AddRange(sorted.Select(static e => e.Entry));
        shelf.Clear();
        shelf.AddRange(sorted.Select(static e => e.Id));
    }

    private static int DepositOrder(int itemId) => Array.IndexOf(_depositOrder, Costume.GetCostumeId(itemId)) is var rank and >= 0 ? rank : _depositOrder.Length;

    private static int? ItemIdOf(MarketResultInfo entry) =>
        int.TryParse(entry.game_item_master_id, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : null;
}
