/*
 * Turns a purchase into the weekly mission it advances: WeeklyQuestManager.OnPurchasedItem passes
 * the store and item id of a successful purchase to QuestIdFor, which searches a fixed table for
 * the pair.
 */
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Shop.Purchase;

namespace Mirelune.Game.Quest;

/// <summary>Which bought item counts for which mission id, by store; one purchase counts once, whatever its quantity.</summary>
public static class WeeklyQuestPurchases
{
    /// <summary>
    /// A row credits one mission only, and rows are read from the top, so a second row with the
    /// same store and item would never be reached.
    /// </summary>
    private static readonly (string Store, int ItemId, int QuestId)[] Table =
    [
        (StoreID.CONVENIENCE_SHOP, FixedItemID.MILK_300_LITERATURE, WeeklyQuestID.BUY_MILK),
        (StoreID.CONVENIENCE_SHOP, FixedItemID.MILK_300_MATH_AND_SCIENCE, WeeklyQuestID.BUY_STRAWBERRY_MILK),
        (StoreID.CONVENIENCE_SHOP, FixedItemID.MILK_300_ART, WeeklyQuestID.BUY_CHOCOLATE_MILK),
        (StoreID.CONVENIENCE_SHOP, FixedItemID.MILK_300_STRENGTH, WeeklyQuestID.BUY_WATER_MELON_MILK),
        (StoreID.CONVENIENCE_SHOP, FixedItemID.MILK_300_GENERAL, WeeklyQuestID.BUY_BANANA_MILK),
        (StoreID.CONVENIENCE_SHOP, FixedItemID.MILK_300_CHARM, WeeklyQuestID.BUY_MELON_MILK),
        (StoreID.CONVENIENCE_SHOP, FixedItemID.MILK_300_PATIENCE, WeeklyQuestID.BUY_COFFEE_MILK),
        (StoreID.CONVENIENCE_SHOP, 301, WeeklyQuestID.BUY_DOUGHNUT),
        (StoreID.CONVENIENCE_SHOP, 302, WeeklyQuestID.BUY_HOTDOG),
        (StoreID.CONVENIENCE_SHOP, 303, WeeklyQuestID.BUY_TOPOKKI),
        (StoreID.CONVENIENCE_SHOP, 304, WeeklyQuestID.BUY_HAMBURGER),
        (StoreID.NP_SHOP, FixedItemID.LULLABY_COUPON, WeeklyQuestID.BOARD_GAME_PURCHASE_TICKET),
    ];

    /// <summary>The mission id a purchase counts for, or null.</summary>
    public static int? QuestIdFor(string? storeId, int itemId)
    {
        foreach (var (store, item, quest) in Table)
        {
            // Both parts must match, the store by exact, case-sensitive text: item 302 gives
            // BUY_HOTDOG from CONVENIENCE_SHOP, but the row does not apply to 302 from another
            // store.
            if (store == storeId && item == itemId)
            {
                return quest;
            }
        }

        // Null fails the caller's pattern test, so CompleteQuest is not called.
        return null;
    }
}
