using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Inventory.Runes;

/// <summary>
/// The eight runes: their catalogue records by item id, buying one with Mire and enhancing it
/// level by level with Mire and reinforcing stones. Levels live in the player's record. Whether the
/// player can pay is the dialogs' test; they and the charge share <see cref="GetIntensionCost"/>.
/// </summary>
public sealed class RuneManager : IDisposable
{
    public const string TAG = nameof(RuneManager);
    public const int MAX_LV = Rune.MAX_LEVEL;
    public const string TYPE_ACTION_PURCHASE = TAG + "TypeActionPurchase";
    public const string TYPE_ACTION_INTENSION = TAG + "TypeActionIntension";

    public static readonly IReadOnlyList<int> RUNE_IDS = [.. Rune.All.Select(static r => r.Id)];

    private Dictionary<int, RuneItemInfo>? _itemMap;

    public static RuneManager Instance => GameHost.Current.Singletons.Get(static () => new RuneManager());

    /// <summary>The action type, whether it succeeded, and the rune id; raised after everything was paid.</summary>
    public event Action<string, bool, int>? OnResultNotify;

    /// <summary>Indexes the records; an empty or missing list keeps those already indexed.</summary>
    public void Initialize(IReadOnlyList<RuneItemInfo>? itemList)
    {
        _itemMap ??= [];
        foreach (var item in itemList ?? [])
        {
            _itemMap[item.itemId] = item;
        }
    }

    public void Dispose()
    {
        _itemMap?.Clear();
        _itemMap = null;
    }

    public RuneItemInfo? GetRuneInfo(int id) => _itemMap?.GetValueOrDefault(id);

    public static int GetRuneLevel(int id) => PlayerStatusAccess.GetRuneLevel(id);

    public static void SetRuneLevel(int id, int level) => PlayerStatusAccess.SetRuneLevel(id, level);

    public string? GetRuneItemImagePath(int id, bool isSmall) =>
        GetRuneInfo(id) is { } rune ? (isSmall ? rune.imageSmallUrl : rune.imageLargeUrl) : null;

    /// <summary>The enhancement discount of the all-subject rune as a fraction: 7 at its level gives 0.07.</summary>
    public float GetUpgradeDiscountRate()
    {
        var level = GetRuneLevel(FixedItemID.RUNE_ID_01);
        return level >= 0 && GetRuneInfo(FixedItemID.RUNE_ID_01)?.effectInfos is { Count: > 1 } effects && At(effects[1].value, level) is { } value
            ? value / 100f
            : 0;
    }

    /// <summary>
    /// The Mire an enhancement from the rune's current level costs, discount taken off. The test
    /// before an attempt and the charge of the attempt both use this, so they never disagree.
    /// </summary>
    public int GetIntensionCost(int id)
    {
        var price = GetRuneInfo(id) is { } rune ? At(rune.intensionPrice, GetRuneLevel(id)) ?? 0 : 0;
        return price - (int)(GetUpgradeDiscountRate() * price);
    }

    /// <summary>The reinforcing stones an enhancement from the current level takes.</summary>
    public int GetIntensionStoneCount(int id) => GetRuneInfo(id) is { } rune ? At(rune.intensionStoneCount, GetRuneLevel(id)) ?? 0 : 0;

    /// <summary>The chance in percent of an enhancement from the current level, with or without an adjuvant.</summary>
    public int GetIntensionRate(int id, bool usingAdjuvan) =>
        GetRuneInfo(id) is { } rune ? At(usingAdjuvan ? rune.intensionRateUsingAdjuvan : rune.intensionRate, GetRuneLevel(id)) ?? 0 : 0;

    public static bool IsRuneUpdatable(int id) => GetRuneLevel(id) < MAX_LV;

    public static bool IsAllRunesIntensionComplete() => RUNE_IDS.All(static id => GetRuneLevel(id) >= MAX_LV);

    /// <summary>
    /// Buys a rune at level 0 for its price; a Mire balance below it ends at 0. A rune already
    /// owned is not bought again, which would throw its levels away.
    /// </summary>
    public void PurchaseRune(int id)
    {
        if (GetRuneInfo(id) is not { } rune || GetRuneLevel(id) >= 0)
        {
            OnResultNotify?.Invoke(TYPE_ACTION_PURCHASE, false, id);
            return;
        }

        SetRuneLevel(id, 0);
        PlayerStatusAccess.Mire -= rune.purchasePrice;
        OnResultNotify?.Invoke(TYPE_ACTION_PURCHASE, true, id);
    }

    /// <summary>One enhancement attempt: paid in full whether it succeeds or not.</summary>
    public void IntensionRune(int id, bool usingAdjuvan)
    {
        var level = GetRuneLevel(id);
        if (GetRuneInfo(id) is null || level is < 0 or >= MAX_LV)
        {
            OnResultNotify?.Invoke(TYPE_ACTION_INTENSION, false, id);
            return;
        }

        var cost = GetIntensionCost(id);
        var stones = GetIntensionStoneCount(id);
        // The chance is shown to the player as a percentage: one draw of a hundred, so that a rune
        // at 100 % (an adjuvant's whole point) never fails and one at 0 % never succeeds.
        var success = MathUtil.RandomInt(GameHost.Current.Random, 0, 99) < GetIntensionRate(id, usingAdjuvan);
        if (success)
        {
            SetRuneLevel(id, level + 1);
            AnalyticsLog.Instance.SendLogToServer(AnalyticsEventId.LEVEL_UP, AnalyticsLog.Number(level + 1), "rune");
        }

        PlayerStatusAccess.Mire -= cost;
        InventoryManager.Instance.ConsumeItem(FixedItemID.REINFORCING_STONE, stones);
        if (usingAdjuvan)
        {
            InventoryManager.Instance.ConsumeItem(FixedItemID.ADJUVANT, 1);
        }

        OnResultNotify?.Invoke(TYPE_ACTION_INTENSION, success, id);
    }

    private static int? At(IReadOnlyList<int>? values, int level) => values is not null && level >= 0 && level < values.Count ? values[level] : null;
}
