/*
 * Checks what happens when items are used, given to a heroine or sold, both through the inventory
 * and directly on ItemProcessHelper. A typical test loads a game, pushes the items it needs,
 * clears the events this raised, acts, and then compares player values, remaining counts and
 * recorded events. Some requests are refused with an event that carries a message, while others
 * are ignored without any event, and the tests keep the two apart. Where an effect is drawn at
 * random, the result is compared with a range.
 */
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;

namespace Mirelune.Game.Tests.Inventory;

/// <summary>
/// Shares its collection with the other inventory tests, so they do not run at the same time and
/// disturb singletons such as HeroineStatusManager.Instance.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class ItemUseTests
{
    /// <summary>
    /// Each guarded value has two rows, one at the limit and one a single step inside it:
    /// literature is refused at 500 and allowed at 499. Stress is guarded at the bottom, because
    /// its items lower it: 0 is refused and 1 is allowed. An empty message means the item may be
    /// used.
    /// </summary>
    [Theory]
    [InlineData(190, "literature", 500, "not_available_max_level")]
    [InlineData(190, "literature", 499, "")]
    [InlineData(220, "actingPower", 9999, "not_available_max_actingPower")]
    [InlineData(220, "actingPower", 9998, "")]
    [InlineData(215, "stress", 0, "not_available_max_stress")]
    [InlineData(215, "stress", 1, "")]
    [InlineData(214, "condition", 100, "not_available_max_condition")]
    [InlineData(214, "condition", 99, "")]
    [InlineData(223, "", 0, "")]
    [InlineData(408, "", 0, "not_available_no_use_item")]
    [InlineData(222, "", 0, "not_available_no_use_item")]
    [InlineData(600, "", 0, "not_available_lullaby_coupon")]
    public void A_use_is_refused_at_the_limit_its_target_guards(int itemId, string value, int amount, string refusalKey)
    {
        using var game = new InventoryGame().Load();
        switch (value)
        {
            case "literature": game.Player.LiteratureLevel = amount; break;
            case "actingPower": game.Player.ActingPower = amount; break;
            case "stress": game.Player.Stress = amount; break;
            case "condition": game.Player.Condition = amount; break;
        }

        var expected = refusalKey.Length == 0 ? "" : InventoryManager.GetString(refusalKey);
        // Guards the test itself. If a refusal key had no text, the expected message could be
        // empty and look the same as permission. Rows without a key pass "x" to skip the check.
        Assert.False(string.IsNullOrEmpty(refusalKey.Length == 0 ? "x" : expected), $"'{refusalKey}' has no text");
        Assert.Equal(expected, game.Inventory.CheckUseableGetMessage(AllItemsData.Instance.GetItemInfo(itemId)!));
    }

    [Fact]
    public void The_lullaby_coupon_is_not_spent_from_the_inventory()
    {
        using var game = new InventoryGame().Load();
        game.Inventory.PushItem(FixedItemID.LULLABY_COUPON, 1, "");
        game.Events.Clear();

        game.Inventory.UseCommonItem(FixedItemID.LULLABY_COUPON, 1);

        // A refusal is still reported as a completed use, with Result false and a message. Being
        // the only event, it also shows that no slot or count changed.
        var refused = Assert.Single(game.Events);
        Assert.Equal((InventoryEvent.EVENT_COMPLETE_USE_ITEM, false), (refused.Type, refused.Result));
        Assert.Equal(InventoryManager.GetString("not_available_lullaby_coupon"), refused.ErrorMessage);
        Assert.Equal(1, game.Inventory.GetItemCountById(FixedItemID.LULLABY_COUPON));
    }

    [Fact]
    public void Using_the_last_units_applies_each_and_reports_after_the_slot_empties()
    {
        using var game = new InventoryGame().Load();
        game.Inventory.PushItem(252, 3, "");
        game.Events.Clear();

        game.Inventory.UseCommonItem(252, 3);

        // The three units are reported together, and the slot event comes first, so a listener to
        // the completion event already finds the item gone.
        Assert.Equal([InventoryEvent.EVENT_UPDATE_ITEM_SLOT, InventoryEvent.EVENT_COMPLETE_USE_ITEM], game.EventTypes());
        var done = game.Events[^1];
        // The value is the total over all units: 3 times 10 gives 30.
        Assert.Equal((true, 252, 30), (done.Result, done.ItemId, done.Value));

        // Three clovers give 30 experience in each subject: from level 10, that is level 12 and 7 over.
        Assert.Equal((12, 7f), (game.Player.PatienceLevel, game.Player.PatienceExp));
        Assert.Equal((12, 7f), (game.Player.LiteratureLevel, game.Player.LiteratureExp));
        Assert.Equal(0, game.Inventory.GetItemCountById(252));
    }

    /// <summary>
    /// The rows are a present, a dress, an item outside the catalogue and a usable item of which
    /// none is held. PushItem ignores 9999 and a count of 0, so the last two rows really start with
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(306, 1)]
    [InlineData(100, 1)]
    [InlineData(9999, 1)]
    [InlineData(190, 0)]
    public void Only_usable_items_that_are_held_are_used(int itemId, int held)
    {
        using var game = new InventoryGame().Load();
        game.Inventory.PushItem(itemId, held, "");
        game.Events.Clear();
        var literature = game.Player.LiteratureLevel;

        game.Inventory.UseCommonItem(itemId, 1);
        // Item 190 is not held in any of the rows, so this sale must neither pay nor raise an
        // event.
        game.Inventory.SellItem(190, 1);

        Assert.Empty(game.Events);
        Assert.Equal((literature, 150000f), (game.Player.LiteratureLevel, game.Player.Mire));
    }

    [Fact]
    public void No_more_units_are_used_or_sold_than_are_held()
    {
        using var game = new InventoryGame().Load();
        // Leaves room below the limit of 100, where the sweet would be refused. Five sweets would
        // give at least 25, which the range checked below would expose.
        game.Player.Condition = 50;
        game.Inventory.PushItem(214, 1, "");
        game.Inventory.PushItem(300, 2, "");

        game.Inventory.UseCommonItem(214, 5);
        game.Inventory.SellItem(300, 9);

        // One throat sweet is 5 to 8 condition; two melon buns sell for 15 Mire each.
        Assert.InRange(game.Player.Condition, 55, 58);
        Assert.Equal(150000f + 30, game.Player.Mire);
        Assert.Equal(30, game.Events[^1].Value);
        Assert.Equal((0, 0), (game.Inventory.GetItemCountById(214), game.Inventory.GetItemCountById(300)));
    }

    /// <summary>
    /// Level 50 is the top: the present then adds 0, yet one unit is still spent, as the count of 1
    /// shows for both rows.
    /// </summary>
    [Theory]
    [InlineData(5, 20, 35)]
    [InlineData(50, 0, 0)]
    public void A_present_raises_her_feelings_unless_they_are_at_the_top(int level, int least, int most)
    {
        using var game = new InventoryGame().Load();
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo("02")!;
        heroine.StateInfo.FeelingLevel = level;
        game.Inventory.PushItem(308, 2, "");

        var exp = game.Inventory.UsePresentItem(308, "02");

        Assert.InRange(exp, least, most);
        Assert.Equal(1, game.Inventory.GetItemCountById(308));
        // Neither the id "07" nor an item that is not a present leads to a gift. Both calls return
        // 0, and the count stays at 1.
        Assert.Equal(0, game.Inventory.UsePresentItem(308, "07"));
        Assert.Equal(0, game.Inventory.UsePresentItem(214, "02"));
        Assert.Equal(1, game.Inventory.GetItemCountById(308));

        // A present not held gives her nothing for free.
        var feeling = (heroine.FeelingLevel, heroine.StateInfo.FeelingExp);
        Assert.Equal(0, game.Inventory.UsePresentItem(306, "02"));
        Assert.Equal(feeling, (heroine.FeelingLevel, heroine.StateInfo.FeelingExp));
    }

    /// <summary>
    /// Item 300 pays 15 apiece, so three give 45. Item 530 is priced in another currency and pays a
    /// flat 1 apiece, so two give 2.
    /// </summary>
    [Theory]
    [InlineData(300, 3, 45)]
    [InlineData(530, 2, 2)]
    [InlineData(214, 1, 12)]
    public void Selling_pays_a_tenth_of_a_Mire_price_and_1_for_other_currencies(int itemId, int count, int earned)
    {
        using var game = new InventoryGame().Load();
        game.Inventory.PushItem(itemId, count, "");
        game.Events.Clear();

        game.Inventory.SellItem(itemId, count);
        // The same sale again finds nothing held. It must pay nothing, which is why the balance
        // below grows by a single payment and the two events cover both calls.
        game.Inventory.SellItem(itemId, count);

        Assert.Equal(150000f + earned, game.Player.Mire);
        var sold = game.Events[^1];
        Assert.Equal((InventoryEvent.EVENT_COMPLETE_SELL_ITEM, true, earned), (sold.Type, sold.Result, sold.Value));
        Assert.Equal(2, game.Events.Count);
    }

    [Fact]
    public void A_subject_shelf_is_used_up_at_once_but_other_shelves_are_refused()
    {
        using var game = new InventoryGame().Load();
        game.Inventory.PushItem(200, 2, "");
        game.Inventory.PushItem(228, 1, "");
        game.Inventory.PushItem(220, 1, "");
        // The range adds up every unit on the shelf, so item 200 counts twice and item 228 once.
        // The actual use further down has to land between these two sums.
        Assert.Equal("▲22 ~ ▲34", game.Inventory.GetCategoryUsedTotalEffect(InventoryCategoryType.CATEGORY_LITERATURE));
        game.Events.Clear();

        game.Inventory.UseCategoryItem(InventoryCategoryType.CATEGORY_RECOVERY);
        // The art shelf is empty, so this call raises no event at all, unlike the recovery shelf,
        // which is refused with a message.
        game.Inventory.UseCategoryItem(InventoryCategoryType.CATEGORY_ART);
        game.Inventory.UseCategoryItem(InventoryCategoryType.CATEGORY_LITERATURE);

        // Two different items leave the literature shelf, but only one slot event is raised for
        // the whole shelf before its completion event.
        Assert.Equal([InventoryEvent.EVENT_COMPLETE_USE_CATEGORY_ITEM, InventoryEvent.EVENT_UPDATE_ITEM_SLOT, InventoryEvent.EVENT_COMPLETE_USE_CATEGORY_ITEM], game.EventTypes());
        Assert.Equal(InventoryManager.GetString("not_available_no_multiuse_item"), game.Events[0].ErrorMessage);
        Assert.InRange(game.Events[2].Value, 22, 34);
        Assert.Empty(game.Inventory.GetItemListByType(InventoryCategoryType.CATEGORY_LITERATURE)!);
        Assert.Equal(1, game.Inventory.GetItemCountById(220));
        Assert.False(game.Inventory.HasIvItem(200));
    }

    [Fact]
    public void Effect_ranges_draw_only_when_their_minimum_is_not_0()
    {
        using var game = new InventoryGame().Load();
        var helper = ItemProcessHelper.Instance;
        // A minimum of 0 means the maximum is given as it is, with no draw.
        Assert.Equal(10, helper.GetValueFromRange(0, 10));
        Assert.Equal(5, helper.GetValueFromRange(5, 5));
        // Both ends can be drawn. With 400 draws over four values, a missing one points to a wrong
        // range and not to bad luck.
        var drawn = Enumerable.Range(0, 400).Select(_ => helper.GetValueFromRange(3, 6)).ToHashSet();
        Assert.Equal([3, 4, 5, 6], drawn.Order());

        // Acting power and stress take the maximum; rune materials are never applied.
        var stress = game.Player.Stress = 50;
        // The returned value keeps its sign, so -6 takes stress from 50 to 44.
        Assert.Equal(-6, helper.ApplyEffectTarget(AllItemsData.Instance.GetItemInfo(215), 1));
        Assert.Equal(stress - 6, game.Player.Stress);
        // An item that cannot be applied gives 0 whatever the count, and so does a null item.
        Assert.Equal(0, helper.ApplyEffectTarget(AllItemsData.Instance.GetItemInfo(408), 3));
        Assert.Equal(0, helper.ApplyEffectTarget(null, 1));
    }

    [Fact]
    public void Currencies_received_as_items_are_credited_only_when_positive()
    {
        using var game = new InventoryGame().Load();
        var helper = ItemProcessHelper.Instance;
        var mire = AllItemsData.Instance.GetItemInfo(700);
        // Amounts of 0 and -5 must leave the balance alone. Only the 250 counts, giving 150250; if
        // -5 were applied, the sum would be 150245.
        helper.ReceiveItemForGoodsType(mire, 0);
        helper.ReceiveItemForGoodsType(mire, -5);
        helper.ReceiveItemForGoodsType(mire, 250);
        helper.ReceiveItemForGoodsType(AllItemsData.Instance.GetItemInfo(702), 40);
        helper.ReceiveItemForGoodsType(AllItemsData.Instance.GetItemInfo(703), 30);

        Assert.Equal((150250f, 40, 130), (game.Player.Mire, game.Player.NightPoint, game.Player.ActingPower));

        // While acting power is infinite, an item that restores it is not a valid use. Item 190
        // has another target and is unaffected.
        game.Player.ActingPowerInfinite = true;
        Assert.False(helper.CheckValidActingPowerEffectTarget(AllItemsData.Instance.GetItemInfo(220)));
        Assert.True(helper.CheckValidActingPowerEffectTarget(AllItemsData.Instance.GetItemInfo(190)));
    }
}
