/*
 * Runs the recovery shop: it opens the dialog, decides which ways to recover power are listed,
 * fills their cards and acts on clicks. SortItemList builds the item ids and their counts; Fill
 * and OnListItemClicked then look both up by the card's index. While the dialog is open, the
 * command listens to the inventory and to the purchase manager: a completed item use rebuilds the
 * row and the shown amount, and a bought drink updates the amount. Both handlers are removed on
 * closing.
 */
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Platform.Adverts;
using Mirelune.Game.Shop.Dialogs;
using Mirelune.Game.Shop.MireShop;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;

using Mirelune.Game.UI;

namespace Mirelune.Game.Shop.Recovery;

/// <summary>
/// The recovery shop: items held are used from the bag, the drink is bought with ruby and drunk at
/// once when none is held, and an advert gives a little back after its cool-down. While acting power
/// is unlimited the row shows only that, as applying. Opened with 0, it shows the player's value.
/// </summary>
public sealed class CmdShowActingPowerRecoveryDialog(int actingPower = 0) : DialogCommand<ActingPowerRecoveryDialog>
{
    /// <summary>
    /// Highest total a click may lead to; reaching it exactly is allowed.
    /// </summary>
    public const int MaxActingPower = 9999;

    /// <summary>
    /// Item ids in row order; _itemCountList holds the count held at the same index, so the two
    /// lists must be rebuilt together.
    /// </summary>
    private readonly List<int> _items = [];
    private readonly List<int> _itemCountList = [];
    /// <summary>
    /// Created on the first EarlyInfo call and reused, so Open shows the dialog with the same info
    /// object and handlers.
    /// </summary>
    private ShopDialogInfo? _info;

    public IReadOnlyList<int> Items => _items;

    public override string DialogId => DialogIds.ActingPowerRecoveryDialog;

    public override void Execute()
    {
        // A second request while the dialog is already in the stack does nothing.
        if (!Dialogs.ContainInStack(DialogId))
        {
            base.Execute();
        }
    }

    protected override DialogInfo EarlyInfo() => _info ??= new ShopDialogInfo { Id = DialogId, OnClose = () => Close(), listEventHandler = ShopCell.Route<ActingPowerRecoveryListItem>(Fill, OnListItemClicked) };

    protected override IEnumerable<DialogPicture> Pictures() => [.. new[] { "btn", "close_btn", "slide_btn" }.Select(InterfaceKit.ButtonSheet)];

    protected override ActingPowerRecoveryDialog? Open()
    {
        if (Show(EarlyInfo()!) is not { } dialog)
        {
            return null;
        }

        // The rows must be ready before SetList, since filling a card reads _items and
        // _itemCountList.
        SortItemList();
        dialog.ChangeActingPowerLevel(actingPower == 0 ? PlayerStatusManager.Instance.actingPower : actingPower);
        dialog.SetList(_items.Count);
        return dialog;
    }

    protected override void OnOpened(ActingPowerRecoveryDialog dialog)
    {
        // Subscribed on opening and removed in OnClosed; without the removal, a closed shop's
        // command would go on being called.
        InventoryManager.Instance.InventoryManagerEvent += OnInventoryEvent;
        PurchaseManager.Instance.ResultEventCallback += OnPurchaseResult;
    }

    protected override void OnClosed(object? result)
    {
        InventoryManager.Instance.InventoryManagerEvent -= OnInventoryEvent;
        PurchaseManager.Instance.ResultEventCallback -= OnPurchaseResult;
    }

    private void SortItemList()
    {
        var source = SpecificItemData.Instance.GetRecoveryItems() ?? [];
        // The rows depend on what is held, on whether adverts are enabled and on unlimited power,
        // so the row can change in length and order after an item is used.
        var rows = RecoveryRow.SortItemList(source, InventoryManager.Instance.GetItemCountById, AdsManager.Instance.IsEnabled, PlayerStatusAccess.ActingPowerInfinite);
        _items.Clear();
        _items.AddRange(rows);
        _itemCountList.Clear();
        // A snapshot: cards and clicks use these counts until the next rebuild, not the live
        // inventory.
        _itemCountList.AddRange(rows.Select(InventoryManager.Instance.GetItemCountById));
    }

    private void Fill(ActingPowerRecoveryListItem card)
    {
        // The row may have shrunk under a card still in view.
        if (card.Index < 0 || card.Index >= _items.Count || AllItemsData.Instance.GetItemInfo(_items[card.Index]) is not { } item)
        {
            card.SetItem("");
            card.SetItemCount(0);
            card.SetItemEffect("");
            card.SetThumbnail(0, null);
            return;
        }

        var count = _itemCountList[card.Index];
        card.SetItem(item.name ?? "");
        switch (item.itemId)
        {
            // Unlimited acting power reads as applying only while it is on; otherwise it is an item like the others.
            case FixedItemID.LIMITLESS_ACTING_POWER when PlayerStatusAccess.ActingPowerInfinite:
                card.SetItemPrice(item.price, (uint)item.purchasableGoodsType, isApplied: true);
                break;
            // A drink in the bag falls through to the default and shows its count; only with none
            // held does the card show the price.
            case FixedItemID.RECOVERY_DRINK when count < 1:
                card.SetItemPrice(item.price, (uint)item.purchasableGoodsType, isApplied: false);
                break;
            case FixedItemID.RECOVERY_ACTING_POWER_BY_ADS:
                card.SetItemADWatchingCount(AdsCountManager.Instance.GetRemainAdsCount());
                break;
            default:
                card.SetItemCount(Math.Max(count, 0));
                break;
        }

        // Only the first effect is described; an item without one shows "--", and the unlimited
        // item shows a fixed text instead of an amount.
        card.SetItemEffect(item.effectInfo?.FirstOrDefault() is not { } effect ? "--"
            : item.itemId == FixedItemID.LIMITLESS_ACTING_POWER ? Framework.Resources.Texts.Get("limitless_actingPower")
            : ItemFormatHelper.getActingPowerInformation(effect));
        card.SetThumbnail(item.itemId, ShopArt.Item(item.itemId, large: true));
    }

    private void OnListItemClicked(int index)
    {
        if (index < 0 || index >= _items.Count || AllItemsData.Instance.GetItemInfo(_items[index]) is not { } item)
        {
            return;
        }

        // An item without effects gains 0, so it is refused only if the player is already above
        // the limit.
        var gain = item.effectInfo?.FirstOrDefault()?.maxValue ?? 0;
        // Checked before any purchase, advert or use, so nothing is spent on a refused recovery.
        // With a gain of 100, a player at 9899 reaches 9999 and may go on, while one at 9900 would
        // reach 10000 and is refused.
        if (PlayerStatusManager.Instance.actingPower + gain > MaxActingPower)
        {
            Presenter?.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(Framework.Resources.Texts.Get("recovery_unable_use_text"), ["button_close"])
            {
                Background = SimpleDialogBackgrounds.End,
                ButtonY = -130,
            }));
            return;
        }

        var held = _itemCountList[index];
        // With none held the drink is sold instead of used. At a price of 30, a player with 29
        // ruby gets the low-balance warning and one with 30 gets the buy dialog.
        if (item.itemId == FixedItemID.RECOVERY_DRINK && held <= 0)
        {
            if ((int)PlayerStatusAccess.Ruby < item.price)
            {
                Presenter?.ExecuteCommand(new CmdShowWarningLowGoodsDialog(GoodsType.RUBY, item.price));
            }
            else
            {
                Presenter?.ExecuteCommand(new CmdShowCashItemBuyDialog(item, StoreID.RECHARGE_ACTING_POWER_SHOP));
            }

            return;
        }

        if (item.itemId == FixedItemID.RECOVERY_ACTING_POWER_BY_ADS)
        {
            WatchAdvert();
            return;
        }

        // Stays below the drink and advert branches, which both work with none held; any other
        // item needs at least one.
        if (held < 1)
        {
            return;
        }

        Presenter?.ExecuteCommand(new CmdShowSuccessBuyItemDialog(item, 1, "", immediatelyUse: true));
        InventoryManager.Instance.UseCommonItem(item.itemId, 1);
    }

    private void WatchAdvert()
    {
        if (!AdsManager.Instance.IsReady)
        {
            return;
        }

        AdsManager.Instance.Show(watched =>
        {
            // An advert that was not watched to the point of reward costs no count and starts no
            // cool-down.
            if (!watched)
            {
                return;
            }

            // The count and the cool-down are updated before the inventory call, so a refresh
            // raised by that call already fills the advert card with the new values.
            AdsCountManager.Instance.ConsumeAdsCount();
            PlayerStatusManager.Instance.timeRemainingByAD = Storage.Server.SystemTimeChecker.Instance.GetServerTime();
            InventoryManager.Instance.UseWatchedAdvert();
        });
    }

    private void OnInventoryEvent(InventoryEvent e)
    {
        if (e.Type != InventoryEvent.EVENT_COMPLETE_USE_ITEM || OpenDialog is not { } dialog)
        {
            return;
        }

        dialog.ChangeActingPowerLevel(PlayerStatusManager.Instance.actingPower);
        // Rebuilt before RefreshList, which needs the new row count; using the last drink, for
        // example, turns its card from a count into a price.
        SortItemList();
        dialog.RefreshList(_items.Count);
    }

    private void OnPurchaseResult(string type, PurchaseData data)
    {
        // BuyAndUseItem raises this event after applying the effect, so the amount read here
        // already includes the drink.
        if (type == PurchaseManager.PurchaseResultSuccess && data.ItemInfo?.itemId == FixedItemID.RECOVERY_DRINK)
        {
            OpenDialog?.ChangeActingPowerLevel(PlayerStatusManager.Instance.actingPower);
        }
    }
}
