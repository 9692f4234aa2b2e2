using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;

namespace Mirelune.Game.Shop.MireShop;

/// <summary>The Mire shop's tabs and which costume sets the player already owns.</summary>
public static class MireShopRules
{
    public const string TAB_TAG_PACKAGE = "tab_tag_package";
    public const string TAB_TAG_MIRE = "tab_tag_mire";
    public const string TAB_TAG_ITEM = "tab_tag_item";
    public const string TAB_TAG_RUBY = "tab_tag_ruby";

    public const int TAB_PACKAGE_INDEX = 0;
    public const int TAB_MIRE_INDEX = 1;
    public const int TAB_ITEM_INDEX = 2;
    public const int TAB_RUBY_INDEX = 3;

    /// <summary>The tabs' labels, by index.</summary>
    public static readonly IReadOnlyList<string> TabLabelKeys = ["package", "mire", "tap_item", "ruby"];

    /// <summary>A costume set counts as owned when the inventory holds any (or the one) costume it brings.</summary>
    private static readonly IReadOnlyDictionary<int, int[]> DressSets = new Dictionary<int, int[]>
    {
        [FixedItemID.PACKAGE_YUKATA_SET] = [FixedItemID.YUKATA_HEROINE_A, FixedItemID.YUKATA_HEROINE_B, FixedItemID.YUKATA_HEROINE_C],
        [FixedItemID.PACKAGE_YUKATA_HEROINE_A] = [FixedItemID.YUKATA_HEROINE_A],
        [FixedItemID.PACKAGE_YUKATA_HEROINE_B] = [FixedItemID.YUKATA_HEROINE_B],
        [FixedItemID.PACKAGE_YUKATA_HEROINE_C] = [FixedItemID.YUKATA_HEROINE_C],
        [FixedItemID.PACKAGE_CAFE_UNIFORM_HEROINE_A] = [FixedItemID.CAFE_UNIFORM_HEROINE_A],
        [FixedItemID.PACKAGE_CAFE_UNIFORM_HEROINE_B] = [FixedItemID.CAFE_UNIFORM_HEROINE_B],
        [FixedItemID.PACKAGE_CAFE_UNIFORM_HEROINE_C] = [FixedItemID.CAFE_UNIFORM_HEROINE_C],
        [FixedItemID.PACKAGE_CAFE_UNIFORM_SET] = [FixedItemID.CAFE_UNIFORM_HEROINE_A, FixedItemID.CAFE_UNIFORM_HEROINE_B, FixedItemID.CAFE_UNIFORM_HEROINE_C],
    };

    public static int GetTabIndexByTabTag(string? tabTag) => tabTag switch
    {
        TAB_TAG_MIRE => TAB_MIRE_INDEX,
        TAB_TAG_ITEM => TAB_ITEM_INDEX,
        TAB_TAG_RUBY => TAB_RUBY_INDEX,
        _ => TAB_PACKAGE_INDEX,
    };

    /// <summary>The tab that sells a currency: Mire for Mire, ruby for ruby, packages for anything else.</summary>
    public static int GetCategoryIndexByGoodsType(int goodsType) => (uint)goodsType switch
    {
        GoodsType.MIRE => TAB_MIRE_INDEX,
        GoodsType.RUBY => TAB_RUBY_INDEX,
        _ => TAB_PACKAGE_INDEX,
    };

    public static bool IsPaidDress(int itemId) =>
        DressSets.TryGetValue(itemId, out var costumes) && costumes.Any(InventoryManager.Instance.HasIvItem);

    /// <summary>The offers the tab of the board game may not sell: unlimited acting power would outlast the game.</summary>
    public static bool IsRefusedOnBoard(string? sceneName, int itemId) =>
        sceneName == "BoardGameScene" && itemId is FixedItemID.PACKAGE_LIMITLESS_AP_I or FixedItemID.PACKAGE_LIMITLESS_AP_II;
}
