using Mirelune.Dev.Tours;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Dialogs;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Shop.Convenience;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;
using V = Mirelune.Game.Home.IdleSceneView;

namespace Mirelune.Dev.Autoplay;

/// <summary>
/// Spare Mire spent as a player would: at the convenience store the milk of the subject the policy
/// wants most, as many as the purse allows, then drunk from the bag's shelf at once.
/// </summary>
internal sealed partial class AutoPlayer
{
    // Days between two trips to the store.
    private const int ShoppingEvery = 7;

    // Game seconds a shop's screen may take to come up before the trip is given up.
    private const double ShopPatience = 10;

    // The row of the store's cards, which a finger slides along.
    private const string StoreShelf = "ConvenienceShopDialogListContent";

    // Bottles bought on one trip at most.
    private const int MostAtOnce = 80;

    private DateTime _shoppedOn;

    /// <summary>A trip to the store from home when it is due and the policy wants something; true when one was made.</summary>
    private bool GoShopping()
    {
        var today = CalendarManager.Instance.date.Date;
        if ((today - _shoppedOn).TotalDays < ShoppingEvery || _policy.Shopping(PlayerStatusManager.Instance.mire) is not { } want)
        {
            return false;
        }

        _shoppedOn = today;
        var category = InventoryCategoryType.ByEffect.First(c => c.EffectTarget == want.Subject).Category;
        var before = InventoryManager.Instance.GetItemCountById(want.ItemId);
        var bought = Buy(want.ItemId, want.Budget);
        var count = InventoryManager.Instance.GetItemCountById(want.ItemId) - before;
        if (bought && InventoryManager.Instance.GetItemCountInCategory(category) > 0)
        {
            UseShelf(category);
        }

        _log.WriteLine($"autoplay: {Today()}: bought {count} of item {want.ItemId}, {InventoryManager.Instance.GetItemCountById(want.ItemId)} left unused");

        return true;
    }

    private bool Buy(int itemId, float budget)
    {
        var mire = Targets.Find(_driver.Host, MainUIPanelView.TAG_ASSET_VIEW).Select(static t => t.Node).FirstOrDefault(static n => n.GetComponent<AssetView>()?.index == MainUIPanelView.TYPE_MIRE);
        if (mire is null || !Aim.TryAt(_driver.Host, mire, out var point, out _))
        {
            return false;
        }

        _driver.TapAt(point);
        if (!Await(ConvenienceShopDialog.BTN_CLOSE, shown: true))
        {
            return false;
        }

        Step(20);
        var card = ConvenienceShopListItem.ITEM + "Thumbnail_" + itemId;
        var found = TapIfShown(ConvenienceShopDialog.TabLabels()[1]);
        Step(10);
        for (var drags = 0; found && drags < 8 && !IsShown(card); drags++)
        {
            _driver.Drag(StoreShelf, new System.Numerics.Vector2(-150, 0), steps: 6);
            Step(30);
        }

        if (found && TapIfShown(card) && Await(CnvItemBuyDialog.BTN_PURCASE, shown: true))
        {
            Step(10);
            var price = Math.Max(1, AllItemsData.Instance.GetItemInfo(itemId)?.price ?? 1);
            for (var more = Math.Min(MostAtOnce, (int)(budget / price)) - 1; more > 0; more--)
            {
                TapIfShown(CnvItemBuyDialog.BTN_PLUS);
                Step(2);
            }

            Step(5);
            TapIfShown(CnvItemBuyDialog.BTN_PURCASE);
            if (Await(SimpleDialog.Button, shown: true))
            {
                Step(10);
                TapIfShown(SimpleDialog.Button);
                Await(SimpleDialog.Button, shown: false);
            }
        }

        // Out of the store, whatever happened inside it.
        CloseDialog(ConvenienceShopDialog.BTN_CLOSE);

        return found;
    }

    private void UseShelf(string category)
    {
        if (!TapIfShown(V.PLAYER_BTN_BAG) || !Await(InventoryDialog.LIST, shown: true))
        {
            return;
        }

        Step(10);
        for (var turns = 0; turns < 8 && !IsShown(InventoryCategoryItem.TAG_CATEGORY_BTN + "_" + category); turns++)
        {
            _driver.Wheel(InventoryDialog.LIST, -20);
            Step(30);
        }

        if (TapIfShown(InventoryCategoryItem.TAG_CATEGORY_BTN + "_" + category) && Await(InventoryCategoryUseDialog.TAG_USE_BUTTON, shown: true))
        {
            Step(5);
            TapIfShown(InventoryCategoryUseDialog.TAG_USE_BUTTON);
            Await(InventoryCategoryUseDialog.TAG_USE_BUTTON, shown: false);
            Step(5);
            TapIfShown(SimpleDialog.Button);
            TapIfShown(InventoryCategoryUseDialog.TAG_CLOSE_BUTTON);
            Step(10);
        }

        for (var tries = 0; tries < 4 && IsShown(InventoryDialog.LIST); tries++)
        {
            if (!TapIfShown(SimpleDialog.Button) && !TapIfShown(InventoryDialog.ID_BTN_CLOSE))
            {
                _driver.Back();
            }

            Step(20);
        }
    }

    private bool IsShown(string name) => Targets.Find(_driver.Host, name).Any(t => Aim.TryAt(_driver.Host, t.Node, out _, out _));

    // Steps the game until the named thing is shown (or gone); false when it takes too long.
    private bool Await(string name, bool shown)
    {
        var until = _driver.GameSeconds + ShopPatience;
        while (IsShown(name) != shown)
        {
            if (_driver.GameSeconds >= until)
            {
                return false;
            }

            WaitForServer();
            Step(2);
        }

        return true;
    }
}
