/*
 * Sells one rune for Mire. Confirm runs Buy, which checks the price against the player's Mire and
 * asks RuneManager for the purchase; the answer arrives through OnResultNotify, heard only while
 * the dialog is open. Only a successful purchase of this rune closes the dialog from the handler.
 */
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Inventory.Dialogs;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Shop.Dialogs;

namespace Mirelune.Game.Inventory.Runes.Dialogs;

/// <summary>Offers a rune for Mire; too little Mire opens the shop's warning, a purchase closes the dialog and refreshes the rune page.</summary>
public sealed class CmdShowRunePurchaseDialog(int runeId) : DialogCommand<RunePurchaseDialog>
{
    private RuneDialogInfo? _info;

    public override string DialogId => DialogIds.RunePurchaseDialog;

    protected override DialogInfo EarlyInfo() => _info ??= new RuneDialogInfo { Id = DialogId, runeId = runeId, OnClose = () => Close(), OnConfirm = Buy };

    protected override IEnumerable<DialogPicture> Pictures() => InventoryArt.Sheets("btn");

    protected override RunePurchaseDialog? Open() => Show(EarlyInfo()!);

    protected override void OnOpened(RunePurchaseDialog dialog) => RuneManager.Instance.OnResultNotify += OnResultHandler;

    protected override void OnClosed(object? result) => RuneManager.Instance.OnResultNotify -= OnResultHandler;

    private void Buy()
    {
        // A rune the manager does not know has no price, so nothing is logged or bought.
        if (RuneManager.Instance.GetRuneInfo(runeId) is not { } rune)
        {
            return;
        }

        Platform.Analytics.AnalyticsLog.Instance.SelectPurchaseRuneItem(rune.name);
        // Only whole Mire counts: 499.5 held against a price of 500 opens the warning.
        if ((int)PlayerStatusAccess.Mire < rune.purchasePrice)
        {
            Presenter?.ExecuteCommand(new CmdShowWarningLowGoodsDialog(GoodsType.MIRE, rune.purchasePrice));
            return;
        }

        RuneManager.Instance.PurchaseRune(runeId);
    }

    private void OnResultHandler(string type, bool result, int itemId)
    {
        // A failed purchase stops here too and leaves the dialog open.
        if (type != RuneManager.TYPE_ACTION_PURCHASE || !result || itemId != runeId)
        {
            return;
        }

        InventoryArt.PlayEffect(SoundEffectID.GET_ITEM);
        RunePages.Refocus(Manager, itemId);
        Close();
    }
}
