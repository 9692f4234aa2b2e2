/*
 * Plays the rune page from a purchase to a shortage of stones, checking the game's own figures
 * between taps. Prepare loads the catalogues before the managers that draw on them, stocks three
 * reinforcing stones and one adjuvant, and loads a panel stage whose status button opens the
 * status dialog. Walk works through that dialog in a fixed order, since each check relies on what
 * the earlier steps bought or spent. The two methods are linked by the static
 * PanelStage.StatusCommand, which Prepare sets and Walk clears at its end.
 */
using Mirelune.Dev.Tours.MainPanel;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Inventory.Runes;
using Mirelune.Game.Inventory.Runes.Dialogs;
using Mirelune.Game.MyStatus;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Dev.Tours.Runes;

/// <summary>
/// The rune page of the player's status: a rune picked on the circle, bought for Mire, then enhanced
/// once with reinforcing stones, its result word and the page showing the new level; enhanced on until
/// the stones run short, the warning that sends the player to the Mire shop, cancelled.
/// </summary>
internal static class RunesTour
{
    public static Tour Tour { get; } = new("runes", "The rune page: buy a rune, enhance it, and be warned when the stones run short.", Prepare, Walk);

    /// <summary>
    /// The one id serves for the slot's name, the level lookup and the stone cost, so all three
    /// speak of the same rune.
    /// </summary>
    private const int Quill = 1002;

    private static void Prepare(GameHost host)
    {
        // The item catalogues are read from the bundles, so the tour stops here, before it has
        // touched any game state.
        if (host.Assets is not { } assets)
        {
            throw new TourFailure("The runes tour needs the baked bundles: run the baker (./test does) or give --bundles");
        }

        // Discovery covers only the assembly that holds GameRegistry, so the panel stage's
        // registry is added by hand.
        GameRegistry.Install(host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), new PanelStages()]);
        BaseResource.Instance.Initialize();
        AllItemsData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/items.json"));
        SpecificItemData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/all-items.json"));
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        // Needs the specific item catalogue loaded just above, because its rune list comes from
        // there.
        RuneManager.Instance.Initialize(SpecificItemData.Instance.GetRuneItemInfo());
        InventoryManager.Instance.Initialize();
        // Walk counts on exactly this stock: its checks compare against three stones and expect
        // the single adjuvant to be used up.
        InventoryManager.Instance.PushItem(FixedItemID.REINFORCING_STONE, 3, "");
        InventoryManager.Instance.PushItem(FixedItemID.ADJUVANT, 1, "");
        PanelStage.StatusCommand = static () => new CmdShowMyStatusDialog();
        Home.HomeGuides.MarkRead();
        host.Scenes.Load(PanelStage.Name);
    }

    private static void Walk(TourDriver tour)
    {
        var slot = RunePageView.SlotName(Quill);
        tour.Until(Condition.Shown(PanelStage.StatusButton)).Step(5)
            .Tap(PanelStage.StatusButton).Until(Condition.Shown(slot)).Step(10).Shot("rune-page")
            .Tap(slot).Step(5).Shot("quill-picked")
            .Tap(RunePageView.TAG_VIEW_ITEM_PURCHASE_BUTTON).Until(Condition.Shown(RunePurchaseDialog.BUY_BUTTON)).Step(10).Shot("quill-offer");

        // Read before the purchase so that the check below measures the price as a difference,
        // whatever balance the player starts with.
        var mire = PlayerStatusManager.Instance.mire;
        tour.Tap(RunePurchaseDialog.BUY_BUTTON).Until(Condition.Gone(RunePurchaseDialog.BUY_BUTTON)).Step(10).Shot("quill-bought");
        if (RuneManager.GetRuneLevel(Quill) != 0 || PlayerStatusManager.Instance.mire != mire - 6000)
        {
            throw tour.Fail($"buying the quill rune should own it at level 0 for 6,000 Mire, not level {RuneManager.GetRuneLevel(Quill)} for {mire - PlayerStatusManager.Instance.mire}");
        }

        tour.Tap(RunePageView.TAG_VIEW_ITEM_INTENSION_BUTTON).Until(Condition.Shown(RuneIntensionDialog.CONFIRM_BUTTON)).Step(10).Shot("enhance-offer")
            .Tap(RuneIntensionDialog.OPTION_BUTTON).Step(5).Shot("enhance-with-adjuvant")
            .Tap(RuneIntensionDialog.CONFIRM_BUTTON).Step(20).Shot("enhance-result")
            .Until(Condition.Gone(ReinforceEffectView.IMAGE)).Step(5).Shot("enhance-after");
        // With three stones at the start, any spending leaves two or fewer, so the check holds
        // whatever the first level costs.
        if (InventoryManager.Instance.GetItemCountById(FixedItemID.ADJUVANT) != 0 || InventoryManager.Instance.GetItemCountById(FixedItemID.REINFORCING_STONE) >= 3)
        {
            throw tour.Fail("an enhancement should spend its stones and the adjuvant chosen");
        }

        // Enhanced on until the stones left do not pay for the next level: then the warning, whose cancel leaves the enhancement open.
        for (var tries = 0; InventoryManager.Instance.GetItemCountById(FixedItemID.REINFORCING_STONE) >= RuneManager.Instance.GetIntensionStoneCount(Quill); tries++)
        {
            // One enhancement is already done before the loop, so three more passes make four
            // levels. At a stone or more per level, the two stones left at most pay for two
            // passes; the limit keeps a cost of zero from looping forever.
            if (tries == 3)
            {
                throw tour.Fail("three stones should not pay for four levels");
            }

            // The steps come before the wait because an effect that has not appeared yet would
            // also count as gone, and the stones would then be counted too early.
            tour.Tap(RuneIntensionDialog.CONFIRM_BUTTON).Step(20).Until(Condition.Gone(ReinforceEffectView.IMAGE)).Step(5);
        }

        // The same button now leads to the warning, because the loop ended with fewer stones than
        // the next level costs.
        tour.Tap(RuneIntensionDialog.CONFIRM_BUTTON).Until(Condition.Shown(DialogIds.RuneWarningLowStoneDialog)).Step(15).Shot("too-few-stones")
            .Tap(Texts.Get("button_cancel")).Until(Condition.Gone(DialogIds.RuneWarningLowStoneDialog)).Step(5);
        tour.Tap(RuneIntensionDialog.CANCEL_BUTTON).Until(Condition.Gone(RuneIntensionDialog.CANCEL_BUTTON)).Step(5).Shot("rune-page-after");
        // The command is static and would outlive this tour, so it is cleared for whichever stage
        // is loaded next.
        PanelStage.StatusCommand = null;
    }
}
