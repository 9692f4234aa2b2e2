/*
 * Tests the shops' calculations and reading rules by calling them directly with small inputs. Most
 * are pure functions, where the rows are the specification and their edge values matter most.
 * MireShopItemModel is filled from a JSON reply before its tabs are read, and the outfit rule
 * alone needs a loaded game, because it looks at what the bag holds.
 */
using Mirelune.Game.Shop.Convenience;
using Mirelune.Game.Shop.MireShop;
using Mirelune.Game.Shop.Recovery;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;

namespace Mirelune.Game.Tests.Shop;

/// <summary>The shops' rules without a screen: the recovery row's order, the convenience count, the offer list's reading.</summary>
[Collection(HostCollection.Name)]
public sealed class ShopRulesTests
{
    /// <summary>
    /// Each row gives the source ids, the held ids, whether adverts are available, whether acting
    /// power is unlimited, and the expected order. Without adverts 221 disappears. Unlimited power
    /// leaves only 222 of the third row, even with adverts on. In the last row 222 leads because it
    /// is the final entry of the source, ahead of 220, which is held.
    /// </summary>
    public static TheoryData<int[], int[], bool, bool, int[]> Rows => new()
    {
        // a, b, drink, advert; two of b held: the advert (last) goes in front, the drink (second-to-last) stays, a waits at the end.
        { [1, 2, 220, 221], [2], true, false, [221, 2, 220, 1] },
        { [1, 2, 220, 221], [2], false, false, [2, 220, 1] },
        { [220, 221, 222], [], true, true, [222] },
        { [220, 221, 222], [220], false, false, [222, 220] },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void The_recovery_row_puts_what_is_held_first(int[] source, int[] held, bool ads, bool infinite, int[] expected) =>
        Assert.Equal(expected, RecoveryRow.SortItemList(source, id => held.Contains(id) ? 2 : 0, ads, infinite));

    /// <summary>
    /// The count is rounded down, so 299.5 Mire at a price of 100 pays for 2. A price of zero gives
    /// 0 instead of dividing by it.
    /// </summary>
    [Theory]
    [InlineData(299.5f, 100, 2)]
    [InlineData(300f, 100, 3)]
    [InlineData(99f, 100, 0)]
    [InlineData(500f, 0, 0)]
    public void The_largest_count_is_what_the_mire_pays_for(float mire, int price, int max) => Assert.Equal(max, ConvenienceCount.Max(mire, price));

    /// <summary>
    /// The count shown never falls below one, even when the purse pays for none: Largest(0) is 1,
    /// plus stays at 1, and the total is then the price of one item, 100.
    /// </summary>
    [Fact]
    public void Plus_and_minus_stay_between_one_and_the_largest()
    {
        Assert.Equal(3, ConvenienceCount.Step(3, +1, 3));
        Assert.Equal(1, ConvenienceCount.Step(1, -1, 3));
        Assert.Equal(1, ConvenienceCount.Step(1, +1, 0));
        Assert.Equal(1, ConvenienceCount.Largest(0));
        Assert.Equal(100, ConvenienceCount.Total(0, 100));
    }

    [Fact]
    public void Offers_keep_the_reply_order_on_their_tabs_and_odd_rows_are_left_out()
    {
        var model = new MireShopItemModel();
        Assert.True(model.ProcessJsonData("""
            [{"itemId":3,"category":1,"lockPurchase":false,"sortIndex":9},{"itemId":4,"category":1,"lockPurchase":true,"sortIndex":1},
             {"itemId":5,"category":7,"lockPurchase":false,"sortIndex":1},"nonsense"]
            """));
        // Item 3 stays ahead of item 4 although its sortIndex is higher, so that field does not
        // decide the order.
        Assert.Equal([3, 4], model.GetItems(1)!.Select(o => o.itemId));
        Assert.Empty(model.GetItems(0)!);
        // A known tab without offers is an empty list, while a category that has no tab gives
        // null. Callers have to handle both.
        Assert.Null(model.GetItems(7));
        // Only a reply that is not a list at all fails; an empty list is a valid reply with
        // nothing for sale.
        Assert.False(new MireShopItemModel().ProcessJsonData("{\"not\":\"a list\"}"));
        Assert.True(new MireShopItemModel().ProcessJsonData("[]"));
    }

    // A reply is the server's word, not ours: an offer of the wrong shape is one bad row, not a shop that never opens.
    [Theory]
    [InlineData("""{"itemId":"504","category":1}""", 1)]
    [InlineData("""{"itemId":"half","category":1}""", 0)]
    [InlineData("""{"itemId":99999999999,"category":1}""", 0)]
    [InlineData("""{"itemId":[504],"category":1}""", 0)]
    [InlineData("""{"itemId":504,"category":"one"}""", 0)]
    public void An_offer_that_does_not_convert_is_left_out_and_the_rest_are_read(string odd, int read)
    {
        var model = new MireShopItemModel();
        Assert.True(model.ProcessJsonData("[" + odd + """,{"itemId":505,"category":1}]"""));
        // A numeric string such as "504" converts and counts as read. Text, an array or a number
        // too large for an int drops that row only, and 505 behind it must still arrive as the
        // last offer.
        Assert.Equal(read + 1, model.GetItems(1)!.Count);
        Assert.Equal(505, model.GetItems(1)![^1].itemId);
    }

    /// <summary>
    /// A null or unknown key falls back to the first tab, so a wrong link still opens the shop.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("tab_tag_ruby", 3)]
    [InlineData("elsewhere", 0)]
    public void A_tab_key_names_its_tab(string? key, int tab) => Assert.Equal(tab, MireShopRules.GetTabIndexByTabTag(key));

    // A set of outfits counts as bought once any one of them is owned; a single outfit's offer only by its own.
    [Theory]
    [InlineData(502, new[] { 125 }, true)]
    [InlineData(502, new int[0], false)]
    [InlineData(503, new[] { 107 }, true)]
    [InlineData(503, new[] { 116, 125 }, false)]
    [InlineData(504, new[] { 116 }, true)]
    [InlineData(505, new[] { 125 }, true)]
    [InlineData(533, new[] { 136 }, true)]
    [InlineData(534, new[] { 136 }, false)]
    [InlineData(535, new[] { 138 }, true)]
    [InlineData(536, new[] { 137 }, true)]
    [InlineData(530, new[] { 107, 136 }, false)]
    public void An_outfit_offer_is_sold_out_once_its_outfit_is_owned(int offer, int[] owned, bool soldOut)
    {
        // Ownership is read from the bag, so the outfits are pushed into it first. Outfit 125
        // marks both 502 and 505 as sold out but not 503, which needs 107. Offer 530 is no outfit
        // and stays on sale whatever is owned.
        using var game = new InventoryGame().Load();
        foreach (var costume in owned)
        {
            game.Inventory.PushItem(costume, 1, Game.Inventory.Items.ItemSource.BUY);
        }

        Assert.Equal(soldOut, MireShopRules.IsPaidDress(offer));
    }

    /// <summary>
    /// Goods type 1 leads to tab 1 and type 2 to tab 3, so the type is not the tab index. Types
    /// without a tab, such as 4 or -1, fall back to tab 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(4, 0)]
    [InlineData(-1, 0)]
    public void The_warning_turns_the_shop_to_the_tab_that_sells_its_currency(int goodsType, int tab) =>
        Assert.Equal(tab, MireShopRules.GetCategoryIndexByGoodsType(goodsType));

    /// <summary>
    /// Both conditions must hold: the board game scene and one of the items 537 or 538. When no
    /// scene name is known, nothing is refused.
    /// </summary>
    [Theory]
    [InlineData("BoardGameScene", 537, true)]
    [InlineData("BoardGameScene", 538, true)]
    [InlineData("BoardGameScene", 530, false)]
    [InlineData("HomeScene", 537, false)]
    [InlineData(null, 538, false)]
    public void Unlimited_acting_power_is_not_sold_during_a_board_game(string? scene, int itemId, bool refused) =>
        Assert.Equal(refused, MireShopRules.IsRefusedOnBoard(scene, itemId));
}
