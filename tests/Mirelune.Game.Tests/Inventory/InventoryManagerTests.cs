/*
 * Checks how an inventory is loaded, changed and written back to the save, with a fresh
 * InventoryGame for each test. A test that needs particular saved text stores it through
 * GameDataDao.PutData before Load, because Load is what reads it. Changes show at once in the
 * inventory's queries and in game.Events, but the saved text follows only after Settle, so
 * SavedItems is compared after that call. Tests that compare events clear the list once their own
 * set-up is done.
 */
using Mirelune.Game.Flow;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;

namespace Mirelune.Game.Tests.Inventory;

/// <summary>
/// xUnit runs classes of one collection one after another. That matters here because the tests go
/// through static state such as GameDataDao and GameDataManager.Instance, which parallel tests
/// would overwrite for each other.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class InventoryManagerTests
{
    /// <summary>
    /// Written exactly as SavedItems gives it: id:count pairs in ascending id order. The tests
    /// compare whole strings, so a change to the default dresses must be made here in the same
    /// order.
    /// </summary>
    private const string DefaultDresses = "100:1,101:1,102:1,103:1,105:1,106:1,109:1,110:1,111:1,112:1,114:1,115:1,118:1,119:1,120:1,121:1,123:1,124:1,130:1,131:1,132:1,133:1,134:1,135:1";

    [Fact]
    public void A_new_game_holds_three_reset_tickets_and_owns_its_dresses_at_once()
    {
        using var game = new InventoryGame().Load();

        Assert.Equal(3, game.Inventory.GetItemCountById(FixedItemID.RESET_GAME));
        Assert.Equal([FixedItemID.RESET_GAME], game.Inventory.GetItemListByType(InventoryCategoryType.CATEGORY_SPECIAL));
        Assert.True(game.Inventory.HasIvItem(100));
        Assert.Equal(1, game.Inventory.GetItemCountById(100));
        Assert.Contains(135, game.Inventory.GetItemListByType(InventoryCategoryType.CATEGORY_ELSE)!);
        Assert.Contains(100, game.Inventory.GetHasInventoryCostumeIdList());
        // Nothing is saved yet although the items can already be queried; the write waits for
        // Settle below.
        Assert.Null(game.Saved);

        game.Settle();
        Assert.Equal(1, game.Notices);
        Assert.Equal(DefaultDresses + ",223:3", game.SavedItems());
    }

    /// <summary>
    /// The rows cover the clean-up on load. Item 150 with count 0 is dropped, a null entry is
    /// skipped, and entries come out by ascending id. When 408 appears twice the later count
    /// replaces the earlier one, giving 2 and not 7.
    /// </summary>
    [Theory]
    [InlineData("""{"items":[{"itemId":300,"count":2},{"itemId":150,"count":0},{"itemId":214,"count":1}]}""", "214:1,300:2")]
    [InlineData("""{"items":[{"itemId":408,"count":5},{"itemId":200,"count":1},{"itemId":408,"count":2},null]}""", "200:1,408:2")]
    [InlineData("""{"items":[{"itemId":9999,"count":4}]}""", "9999:4")]
    public void A_saved_inventory_loads_sorted_without_empty_entries(string saved, string heldBesideDresses)
    {
        using var game = new InventoryGame();
        GameDataDao.PutData(DataKey.GameContent.INVENTORY_ITEMS, saved);
        game.Load().Settle();

        // Whole id:count pairs are filtered out, so a dress saved with a count other than 1 would
        // stay in the result and fail the comparison.
        var held = game.SavedItems().Split(',').Where(e => !DefaultDresses.Split(',').Contains(e));
        Assert.Equal(heldBesideDresses, string.Join(",", held));
        Assert.False(GameDataDao.HasBrokenData);
        // The three tickets belong to a game with no inventory entry. This save has one, so none
        // are added.
        Assert.Equal(0, game.Inventory.GetItemCountById(FixedItemID.RESET_GAME));

        // An item missing from the catalogue is kept and saved, but stands on no shelf.
        Assert.DoesNotContain(InventoryCategoryType.All, c => game.Inventory.GetItemListByType(c)!.Contains(9999));
    }

    /// <summary>
    /// The first row is cut off and has a word for a count; the others are well-formed JSON without
    /// an items list. Both kinds must count as damage. If they passed for a missing save, the
    /// player would be given new-game tickets.
    /// </summary>
    [Theory]
    [InlineData("""{"items":[{"itemId":300,"count":"many"}""")]
    [InlineData("""{"items":null}""")]
    [InlineData("{}")]
    [InlineData("null")]
    public void An_unreadable_inventory_keeps_its_text_marks_the_save_and_gives_no_new_game_tickets(string damaged)
    {
        using var game = new InventoryGame();
        GameDataDao.PutData(DataKey.GameContent.INVENTORY_ITEMS, damaged);
        game.Load().Settle();

        Assert.True(GameDataDao.HasBrokenData);
        // The damaged text is copied under its own key, because the normal key is overwritten by
        // the save that follows with only the default dresses.
        Assert.Equal(damaged, game.Host.Store!.GetText(SaveDamage.DamagedKey(DataKey.GameContent.INVENTORY_ITEMS)));
        Assert.Equal(0, game.Inventory.GetItemCountById(FixedItemID.RESET_GAME));
        Assert.Equal(DefaultDresses, game.SavedItems());
    }

    [Fact]
    public void Gifts_open_a_slot_then_count_and_are_saved_once_per_burst()
    {
        // Settling here gets the opening save out of the way, so the later notice count measures
        // only the burst of gifts.
        using var game = new InventoryGame().Load().Settle();
        game.Events.Clear();
        var notices = game.Notices;

        game.Inventory.PushItem(202, 2, ItemSource.GACHA);
        game.Inventory.PushItem(200, 1, ItemSource.GACHA);
        game.Inventory.PushItem(202, 1, ItemSource.GACHA);
        game.Inventory.PushItem(228, 1, "");
        game.Inventory.PushItem(201, 1, ItemSource.BUY);

        // The first unit of an item raises a slot event and a further unit a count event. Only the
        // third push, 202 again, finds its item already held.
        Assert.Equal(["event_update_item_slot", "event_update_item_slot", "event_update_item_count", "event_update_item_slot", "event_update_item_slot"], game.EventTypes());
        Assert.Equal([200, 228], game.Inventory.GetItemListByType(InventoryCategoryType.CATEGORY_LITERATURE));
        Assert.Equal(3, game.Inventory.GetItemCountById(202));
        Assert.Equal(228, game.Inventory.GetItemInfo(InventoryCategoryType.CATEGORY_LITERATURE, 1)!.itemId);
        // Positions on a shelf start at 0. With two items, index 1 is the last and index 2 gives
        // null instead of throwing.
        Assert.Null(game.Inventory.GetItemInfo(InventoryCategoryType.CATEGORY_LITERATURE, 2));

        game.Settle();
        // Five pushes lead to a single notice, since the changes wait together until Settle.
        Assert.Equal(notices + 1, game.Notices);
        Assert.Contains("202:3", game.SavedItems(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The rows are ids that name no item, counts below 1, and 9999, which is not in the catalogue.
    /// A loaded save keeps 9999, but PushItem refuses it.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-5, 1)]
    [InlineData(300, 0)]
    [InlineData(300, -2)]
    [InlineData(9999, 1)]
    public void Gifts_of_nothing_change_nothing(int itemId, int count)
    {
        using var game = new InventoryGame().Load().Settle();
        game.Events.Clear();
        var notices = game.Notices;

        game.Inventory.PushItem(itemId, count, ItemSource.REWARD);
        // Reducing an item that is not held must be just as silent: no event, no save and no
        // negative count.
        game.Inventory.ReduceIvCount(itemId, 1);
        game.Settle();

        Assert.Empty(game.Events);
        Assert.Equal(notices, game.Notices);
        Assert.Equal(0, game.Inventory.GetItemCountById(itemId));
        Assert.False(game.Inventory.HasIvViewItem(itemId));
        Assert.False(game.Inventory.HasIvItem(itemId));
    }

    [Fact]
    public void Taking_the_last_unit_empties_the_slot_everywhere()
    {
        using var game = new InventoryGame().Load();
        game.Inventory.PushItem(214, 3, "");
        game.Events.Clear();

        game.Inventory.ReduceIvCount(214, 2);
        game.Inventory.ReduceIvCount(214, 1);
        game.Settle();

        // Of 3 units, taking 2 leaves 1 and raises a count event; taking the last leaves 0 and
        // raises a slot event.
        Assert.Equal(["event_update_item_count", "event_update_item_slot"], game.EventTypes());
        Assert.Empty(game.Inventory.GetItemListByType(InventoryCategoryType.CATEGORY_RECOVERY)!);
        Assert.False(game.Inventory.HasIvItem(214));
        Assert.DoesNotContain("214:", game.SavedItems(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The id 9999 is answered with category_else here, even though a loaded 9999 is listed on no
    /// shelf.
    /// </summary>
    [Theory]
    [InlineData(190, "category_literature")]
    [InlineData(201, "category_math_and_science")]
    [InlineData(236, "category_art")]
    [InlineData(193, "category_strength")]
    [InlineData(241, "category_general_knowledge")]
    [InlineData(245, "category_charm")]
    [InlineData(248, "category_patience")]
    [InlineData(220, "category_recovery")]
    [InlineData(215, "category_recovery")]
    [InlineData(216, "category_recovery")]
    [InlineData(408, "category_special")]
    [InlineData(409, "category_special")]
    [InlineData(223, "category_special")]
    [InlineData(600, "category_special")]
    [InlineData(222, "category_else")]
    [InlineData(530, "category_else")]
    [InlineData(306, "category_present")]
    [InlineData(104, "category_else")]
    [InlineData(700, "category_else")]
    [InlineData(537, "category_else")]
    [InlineData(9999, "category_else")]
    public void Each_item_has_its_shelf(int itemId, string category)
    {
        using var game = new InventoryGame().Load();
        Assert.Equal(category, game.Inventory.GetCategoryType(itemId));
        Assert.Equal(10, game.Inventory.CATEGORY_SORT.Count);
        Assert.DoesNotContain(InventoryCategoryType.CATEGORY_ELSE, game.Inventory.CATEGORY_SORT);
    }

    [Fact]
    public void The_start_of_a_game_loads_the_inventory_and_each_change_is_saved()
    {
        using var game = new InventoryGame();
        // Load is not called here: Initialize alone must bring in the inventory, which the three
        // tickets prove.
        GameDataManager.Instance.Initialize(null, null);
        Assert.True(GameDataManager.Instance.IsInitialized);
        Assert.Equal(3, game.Inventory.GetItemCountById(FixedItemID.RESET_GAME));

        game.Inventory.PushItem(306, 1, ItemSource.GACHA);
        game.Settle();
        Assert.Contains("306:1", game.SavedItems(), StringComparison.Ordinal);
    }
}
