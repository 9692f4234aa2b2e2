using System.Globalization;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Inventory;

/// <summary>
/// What takes items away for a purpose: using one on the player, giving a present to a heroine,
/// consuming rune materials, selling for Mire and using up a subject shelf at once. It keeps no
/// state; the inventory it spends from holds the items.
/// </summary>
internal sealed class ItemSpending(InventoryManager inventory)
{
    /// <summary>Why a single use is refused, by effect target; targets not listed are refused unless the item is the reset ticket.</summary>
    private static readonly IReadOnlyList<(string Target, Func<bool> Allowed, string? Refusal)> UseRules =
    [
        .. PlayerSubject.All.Select(static s => (s.Id, (Func<bool>)(() => PlayerStatusAccess.GetLevel(s.Id) < PlayerStatusHelper.MAX_LEVEL), (string?)"not_available_max_level")),
        (ParameterID.ACTING_POWER, static () => PlayerStatusAccess.ActingPower < PlayerStatusManager.MAX_ITEM_RECHARGE_ACTING_POWER, "not_available_max_actingPower"),
        (ParameterID.STRESS, static () => PlayerStatusAccess.Info.Stress > 0, "not_available_max_stress"),
        (ParameterID.CONDITION, static () => PlayerStatusAccess.Info.Condition < PlayerStatusHelper.MAX_CONDITION, "not_available_max_condition"),
        ("resetGame", static () => true, null),
    ];

    /// <summary>
    /// Uses units of a usable item on the player, at most those held; answers with
    /// "event_complete_use_item". An item not held is not used, so nothing is applied for free.
    /// </summary>
    public void UseCommonItem(int itemId, int count) => Use(itemId, Math.Min(count, inventory.GetItemCountById(itemId)), fromBag: true);

    /// <summary>
    /// The recovery an advert watched to its end pays: its item is never kept in the bag, so it is
    /// used without being held, and a unit the bag may hold stays there. Answers as a use does.
    /// </summary>
    public void UseWatchedAdvert() => Use(FixedItemID.RECOVERY_ACTING_POWER_BY_ADS, 1, fromBag: false);

    private void Use(int itemId, int count, bool fromBag)
    {
        if (count < 1 || AllItemsData.Instance.GetItemInfo(itemId) is not { type: (int)ItemType.ITEM } info)
        {
            return;
        }

        var result = new InventoryEvent(InventoryEvent.EVENT_COMPLETE_USE_ITEM, false) { ItemId = itemId };
        var refusal = CheckUseableGetMessage(info);
        if (refusal is not "")
        {
            result.ErrorMessage = refusal;
        }
        else
        {
            var sum = 0;
            for (var i = 0; i < count; i++)
            {
                sum += ItemProcessHelper.Instance.ApplyEffectTarget(info, 1);
            }

            if (fromBag)
            {
                inventory.ReduceIvCount(itemId, count);
            }

            InventoryManager.SendItemLog(AnalyticsEventId.ITEM_USE, itemId, count);
            result.Result = true;
            result.Value = sum;
        }

        inventory.Raise(result);
    }

    /// <summary>
    /// The empty text when the item may be used now, else the refusal text (null when its key is
    /// missing). The lullaby coupon is spent by the good-night call itself: used here it would go
    /// for nothing, so it is refused.
    /// </summary>
    public static string? CheckUseableGetMessage(ItemInfo itemInfo)
    {
        ArgumentNullException.ThrowIfNull(itemInfo);
        var target = GetEffectTargetType(itemInfo);
        if (UseRules.FirstOrDefault(rule => rule.Target == target) is { Allowed: not null } rule)
        {
            return rule.Allowed() ? "" : GetString(rule.Refusal!);
        }

        return itemInfo.itemId switch
        {
            FixedItemID.RESET_GAME => "",
            FixedItemID.LULLABY_COUPON => GetString("not_available_lullaby_coupon"),
            _ => GetString("not_available_no_use_item"),
        };
    }

    public static string GetEffectTargetType(ItemInfo itemInfo) => itemInfo?.effectInfo?.FirstOrDefault()?.effectTarget ?? "";

    public static string? GetString(string id) => ItemTexts.Get(id);

    /// <summary>
    /// Gives one present to a heroine; the feeling experience she got (0 when nothing was given).
    /// A present not held is not given, so her feelings never grow for free.
    /// </summary>
    public int UsePresentItem(int itemId, string heroineId)
    {
        if (!inventory.HasIvViewItem(itemId) || HeroineStatusManager.Instance.GetHeroineInfo(heroineId) is not { } heroine
            || AllItemsData.Instance.GetItemInfo(itemId) is not { type: (int)ItemType.PRESENT } info)
        {
            return 0;
        }

        var required = HeroineLevels.GetRequiredExpForNextLevel(heroine.FeelingLevel);
        var exp = 0;
        if (info.effectInfo?.FirstOrDefault(static e => e.effectTarget == ParameterID.FEELING) is { } feeling)
        {
            // At the top level she still thanks the player, but her feelings have nowhere to go.
            exp = required <= 0 ? 0 : ItemProcessHelper.Instance.GetValueFromRange(feeling.minValue, feeling.maxValue);
            heroine.Update(exp, 0, 0);
            HeroineStatusManager.Instance.NotifyChanged();
        }

        inventory.ReduceIvCount(itemId, 1);
        InventoryManager.SendItemLog(AnalyticsEventId.ITEM_USE, itemId, 1, characterId: heroineId);
        return exp;
    }

    /// <summary>Takes rune materials away without applying them.</summary>
    public void ConsumeItem(int itemId, int count)
    {
        inventory.ReduceIvCount(itemId, count);
        InventoryManager.SendItemLog(AnalyticsEventId.ITEM_USE, itemId, count);
    }

    /// <summary>
    /// Sells units for Mire, at most those held: a tenth of a Mire price, or 1 a unit for anything
    /// bought otherwise.
    /// </summary>
    public void SellItem(int itemId, int count)
    {
        count = Math.Min(count, inventory.GetItemCountById(itemId));
        if (count < 1 || AllItemsData.Instance.GetItemInfo(itemId) is not { } info)
        {
            return;
        }

        var earned = GetSellPrice(info) * count;
        PlayerStatusAccess.Mire += earned;
        inventory.ReduceIvCount(itemId, count);
        InventoryManager.SendItemLog(AnalyticsEventId.ITEM_SELL, itemId, count);
        inventory.Raise(new InventoryEvent(InventoryEvent.EVENT_COMPLETE_SELL_ITEM, true) { ItemId = itemId, Value = earned });
    }

    public static int GetSellPrice(ItemInfo itemInfo)
    {
        ArgumentNullException.ThrowIfNull(itemInfo);
        return itemInfo.purchasableGoodsType == GoodsType.MIRE ? (int)(itemInfo.price * 0.1) : 1;
    }

    /// <summary>Uses every unit of every item on a subject shelf; answers with "event_complete_use_category_item".</summary>
    public void UseCategoryItem(string category)
    {
        var result = new InventoryEvent(InventoryEvent.EVENT_COMPLETE_USE_CATEGORY_ITEM, false);
        var refusal = CheckUseableCategoryGetMessage(category);
        if (refusal is not "")
        {
            result.ErrorMessage = refusal;
            inventory.Raise(result);
            return;
        }

        if (inventory.GetItemListByType(category) is not { Count: > 0 } list)
        {
            return;
        }

        var sum = 0;
        foreach (var id in list.ToList())
        {
            var info = AllItemsData.Instance.GetItemInfo(id);
            for (var unit = inventory.GetItemCountById(id); unit > 0; unit--)
            {
                sum += ItemProcessHelper.Instance.ApplyEffectTarget(info, 1);
            }
        }

        inventory.ReduceCategoryAllIv(category);
        result.Result = true;
        result.Value = sum;
        inventory.Raise(result);
    }

    /// <summary>Only the seven subject shelves can be used up at once, and only below the top level.</summary>
    public static string? CheckUseableCategoryGetMessage(string category) =>
        InventoryCategoryType.GetParameter(category) is { } parameter
            ? PlayerStatusAccess.GetLevel(parameter) < PlayerStatusHelper.MAX_LEVEL ? "" : GetString("not_available_max_level")
            : GetString("not_available_no_multiuse_item");

    /// <summary>The range of a whole shelf's effect, as "▲10 ~ ▲30".</summary>
    public string GetCategoryUsedTotalEffect(string category)
    {
        var (min, max) = (0, 0);
        foreach (var id in inventory.GetItemListByType(category) ?? [])
        {
            if (AllItemsData.Instance.GetItemInfo(id)?.effectInfo?.FirstOrDefault() is { } effect)
            {
                var count = inventory.GetItemCountById(id);
                min += count * effect.minValue;
                max += count * effect.maxValue;
            }
        }

        return string.Create(CultureInfo.InvariantCulture, $"▲{min} ~ ▲{max}");
    }
}
