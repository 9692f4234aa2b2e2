using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Inventory.Dialogs;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Shop.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Runes.Dialogs;

/// <summary>Offers a rune for Mire; too little Mire opens the shop's warning, a purchase closes the dialog and refreshes the rune page.</summary>
public sealed class CmdShowRunePurchaseDialog(int runeId) : ListeningDialogCommand<RunePurchaseDialog>
{
    public override void Execute()
    {
        var info = new RuneDialogInfo { Id = DialogIds.RunePurchaseDialog, runeId = runeId, buttonEventHandler = OnButtonEventHandler };
        Open(info);
    }

    private void OnButtonEventHandler(ButtonData data)
    {
        if (data.Status == ButtonStatus.PRESSED)
        {
            InventoryArt.PlayPress(closing: false);
        }
        else if (data.Status == ButtonStatus.CLICKED && data.Name == RunePurchaseDialog.CLOSE_BUTTON)
        {
            Close();
        }
        else if (data.Status == ButtonStatus.CLICKED && data.Name == RunePurchaseDialog.BUY_BUTTON && RuneManager.Instance.GetRuneInfo(runeId) is { } rune)
        {
            Platform.Analytics.AnalyticsLog.Instance.SelectPurchaseRuneItem(rune.name);
            if ((int)PlayerStatusAccess.Mire < rune.purchasePrice)
            {
                Presenter?.ExecuteCommand(new CmdShowWarningLowGoodsDialog(GoodsType.MIRE, rune.purchasePrice));
                return;
            }

            RuneManager.Instance.PurchaseRune(runeId);
        }
    }

    private void OnResultHandler(string type, bool result, int itemId)
    {
        if (type != RuneManager.TYPE_ACTION_PURCHASE || !result || itemId != runeId)
        {
            return;
        }

        InventoryArt.PlayEffect(SoundEffectID.GET_ITEM);
        RunePages.Refocus(Manager, itemId);
        Close();
    }

    protected override void Listen(bool on)
    {
        if (on)
        {
            RuneManager.Instance.OnResultNotify += OnResultHandler;
        }
        else
        {
            RuneManager.Instance.OnResultNotify -= OnResultHandler;
        }
    }
}
