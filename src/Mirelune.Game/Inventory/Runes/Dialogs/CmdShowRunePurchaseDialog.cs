using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory.Dialogs;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Shop.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Runes.Dialogs;

/// <summary>Offers a rune for Mire; too little Mire opens the shop's warning, a purchase closes the dialog and refreshes the rune page.</summary>
public sealed class CmdShowRunePurchaseDialog(int runeId) : Command
{
    private DialogManager? _manager;

    public RunePurchaseDialog? Dialog { get; private set; }

    public override void Execute()
    {
        _manager = Dialogs;
        var info = new RuneDialogInfo { Id = DialogIds.RunePurchaseDialog, runeId = runeId, buttonEventHandler = OnButtonEventHandler };
        if (_manager.PreOpen(info) is null || _manager.Open(info) is not RunePurchaseDialog dialog)
        {
            return;
        }

        Dialog = dialog;
        RuneManager.Instance.OnResultNotify += OnResultHandler;
        _manager.DialogManagerEvent += OnDialogManagerEvent;
    }

    private void OnButtonEventHandler(ButtonData data)
    {
        if (data.Status == ButtonStatus.PRESSED)
        {
            InventoryArt.PlayPress(closing: false);
        }
        else if (data.Status == ButtonStatus.CLICKED && data.Name == RunePurchaseDialog.CLOSE_BUTTON)
        {
            _manager?.Close(DialogIds.RunePurchaseDialog, null);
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
        RunePages.Refocus(_manager, itemId);
        _manager?.Close(DialogIds.RunePurchaseDialog, null);
    }

    private void OnDialogManagerEvent(DialogManagerData data)
    {
        if (data.Status == DialogStatus.CloseAll || (data.Status == DialogStatus.Close && data.Id == DialogIds.RunePurchaseDialog))
        {
            RuneManager.Instance.OnResultNotify -= OnResultHandler;
            _manager!.DialogManagerEvent -= OnDialogManagerEvent;
            Dialog = null;
        }
    }
}
