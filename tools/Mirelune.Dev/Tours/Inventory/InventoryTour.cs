using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Home;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Dialogs;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Status;

namespace Mirelune.Dev.Tours.Inventory;

/// <summary>
/// The bag from home on a holiday afternoon: its shelves, a stack of milk sold whole, the literature
/// shelf used up at once, two melon buns eaten, and a fresh-start ticket spent on starting again.
/// </summary>
internal static class InventoryTour
{
    public static Tour Tour { get; } = new("inventory", "The bag: use, sell and use-all items; reset the game with its ticket.", Prepare, Walk);

    private const int MelonBun = 300;
    private const int Milk = 200;
    private const int Bookmark = 228;

    private static void Prepare(GameHost host)
    {
        TourSetup.Catalogued(host, "inventory");
        PlayerStatusManager.Instance.Info.Stress = 30;
        var inventory = InventoryManager.Instance;
        inventory.Initialize();
        inventory.PushItem(MelonBun, 2, "");
        inventory.PushItem(Milk, 3, "");
        inventory.PushItem(Bookmark, 2, "");
        inventory.PushItem(229, 1, "");
        inventory.PushItem(305, 1, "");
        inventory.PushItem(FixedItemID.REINFORCING_STONE, 4, "");
        inventory.PushItem(214, 1, "");
        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        TourSetup.HolidayAfternoon();
        Home.HomeGuides.MarkRead();
        host.Scenes.Load(IdleSceneContext.SceneName);
    }

    private static void Walk(TourDriver tour)
    {
        var inventory = InventoryManager.Instance;
        tour.Until(Condition.Shown(IdleSceneView.PLAYER_BTN_BAG), 20).Step(30)
            .Tap(IdleSceneView.PLAYER_BTN_BAG).Until(Condition.Shown(InventoryDialog.LIST)).Step(10).Shot("bag");

        // The whole stack of milk sold with MAX: a tenth of its price each.
        var mire = PlayerStatusManager.Instance.mire;
        tour.Tap("item_" + Milk).Until(Condition.Shown(InventoryItemDetailDialog.TAG_SELL_BUTTON)).Step(5)
            .Tap(InventoryItemDetailDialog.TAG_SELL_BUTTON).Until(Condition.Shown(InventoryItemCountDialog.TAG_MAX_BUTTON)).Step(5)
            .Tap(InventoryItemCountDialog.TAG_MAX_BUTTON).Step(3).Shot("milk-sell-all")
            .Tap(InventoryItemCountDialog.TAG_SELL_BUTTON).Until(Condition.Shown(SimpleDialog.Button)).Step(5).Shot("milk-sold");
        if (inventory.GetItemCountById(Milk) != 0 || PlayerStatusManager.Instance.mire != mire + 60)
        {
            throw tour.Fail($"selling three milks should bring 60 Mire, not {PlayerStatusManager.Instance.mire - mire}");
        }

        tour.Tap(SimpleDialog.Button).Until(Condition.Gone(InventoryItemDetailDialog.TAG_SELL_BUTTON)).Step(5);

        // The literature shelf used up at once.
        tour.Tap(InventoryCategoryItem.TAG_CATEGORY_BTN + "_" + InventoryCategoryType.CATEGORY_LITERATURE).Until(Condition.Shown(InventoryCategoryUseDialog.TAG_USE_BUTTON)).Step(5).Shot("literature-use-all")
            .Tap(InventoryCategoryUseDialog.TAG_USE_BUTTON).Until(Condition.Gone(InventoryCategoryUseDialog.TAG_USE_BUTTON)).Step(5).Shot("literature-used");
        if (inventory.GetItemCountInCategory(InventoryCategoryType.CATEGORY_LITERATURE) != 0)
        {
            throw tour.Fail("using the literature shelf should empty it");
        }

        tour.Tap(InventoryCategoryUseDialog.TAG_CLOSE_BUTTON).Until(Condition.Gone(InventoryCategoryUseDialog.TAG_CLOSE_BUTTON)).Step(5).Shot("bag-after");

        // Two melon buns at once: the count dialog, its plus, and what they did for the stress.
        var stress = PlayerStatusManager.Instance.Info.Stress;
        tour.Wheel(InventoryDialog.LIST, -40).Step(40).Shot("bag-recovery");
        tour.Tap("item_" + MelonBun).Until(Condition.Shown(InventoryItemDetailDialog.TAG_USE_BUTTON)).Step(5).Shot("melon-bun")
            .Tap(InventoryItemDetailDialog.TAG_USE_BUTTON).Until(Condition.Shown(InventoryItemCountDialog.TAG_PLUS_BUTTON)).Step(5)
            .Tap(InventoryItemCountDialog.TAG_PLUS_BUTTON).Tap(InventoryItemCountDialog.TAG_PLUS_BUTTON).Step(3).Shot("melon-bun-two")
            .Tap(InventoryItemCountDialog.TAG_USE_BUTTON).Until(Condition.Shown(SimpleDialog.Button)).Step(5).Shot("melon-bun-eaten");
        if (inventory.GetItemCountById(MelonBun) != 0 || PlayerStatusManager.Instance.Info.Stress != stress - 8)
        {
            throw tour.Fail($"two melon buns should be eaten and take 8 stress off {stress}, not leave {inventory.GetItemCountById(MelonBun)} and stress {PlayerStatusManager.Instance.Info.Stress}");
        }

        tour.Tap(SimpleDialog.Button).Until(Condition.Gone(SimpleDialog.Button)).Step(5).Shot("bag-without-buns");

        // The fresh-start ticket asks first; confirming spends one of the three.
        tour.Wheel(InventoryDialog.LIST, 40).Step(40);
        tour.Tap("item_" + FixedItemID.RESET_GAME).Until(Condition.Shown(InventoryItemDetailDialog.TAG_USE_BUTTON)).Step(5).Shot("ticket")
            .Tap(InventoryItemDetailDialog.TAG_USE_BUTTON).Until(Condition.Shown(SimpleDialog.Button)).Step(5).Shot("reset-confirm")
            .Tap(Texts.Get("button_confirm")).Step(2);

        // The game flow takes over from here and starts the three years again; a tour has no server
        // to start them against, so the walk ends with the ticket spent.
        if (inventory.GetItemCountById(FixedItemID.RESET_GAME) != 2)
        {
            throw tour.Fail("confirming the reset should spend one of the three tickets, leaving " + inventory.GetItemCountById(FixedItemID.RESET_GAME));
        }

    }
}
