using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Inventory;

/// <summary>Using, giving, consuming and selling items, and using up a subject shelf at once; the spending does the work.</summary>
public sealed partial class InventoryManager
{
    /// <summary>
    /// Uses units of a usable item on the player, at most those held; answers with
    /// "event_complete_use_item". An item not held is not used, so nothing is applied for free.
    /// </summary>
    public void UseCommonItem(int itemId, int count) => _spending.UseCommonItem(itemId, count);

    /// <summary>The recovery an advert watched to its end pays, used without being held; answers as a use does.</summary>
    public void UseWatchedAdvert() => _spending.UseWatchedAdvert();

    /// <summary>The empty text when the item may be used now, else the refusal text (null when its key is missing).</summary>
    public string? CheckUseableGetMessage(ItemInfo itemInfo) => ItemSpending.CheckUseableGetMessage(itemInfo);

    public static string GetEffectTargetType(ItemInfo itemInfo) => ItemSpending.GetEffectTargetType(itemInfo);

    public static string? GetString(string id) => ItemSpending.GetString(id);

    /// <summary>Gives one present to a heroine; the feeling experience she got (0 when nothing was given).</summary>
    public int UsePresentItem(int itemId, string heroineId) => _spending.UsePresentItem(itemId, heroineId);

    /// <summary>Takes rune materials away without applying them.</summary>
    public void ConsumeItem(int itemId, int count) => _spending.ConsumeItem(itemId, count);

    /// <summary>Sells units for Mire, at most those held.</summary>
    public void SellItem(int itemId, int count) => _spending.SellItem(itemId, count);

    public static int GetSellPrice(ItemInfo itemInfo) => ItemSpending.GetSellPrice(itemInfo);

    /// <summary>Uses every unit of every item on a subject shelf; answers with "event_complete_use_category_item".</summary>
    public void UseCategoryItem(string category) => _spending.UseCategoryItem(category);

    /// <summary>Only the seven subject shelves can be used up at once, and only below the top level.</summary>
    public string? CheckUseableCategoryGetMessage(string category) => ItemSpending.CheckUseableCategoryGetMessage(category);

    /// <summary>The range of a whole shelf's effect, as "▲10 ~ ▲30".</summary>
    public string GetCategoryUsedTotalEffect(string category) => _spending.GetCategoryUsedTotalEffect(category);

    /// <summary>Removes every item of a shelf at once.</summary>
    public void ReduceCategoryAllIv(string categoryType)
    {
        if (GetItemListByType(categoryType) is not { } list)
        {
            return;
        }

        foreach (var id in list)
        {
            DeleteOrigianlItems(id);
            _itemMap?.Remove(id);
        }

        list.Clear();
        Raise(InventoryEvent.EVENT_UPDATE_ITEM_SLOT);
        NotifyChanged(false);
    }
}
