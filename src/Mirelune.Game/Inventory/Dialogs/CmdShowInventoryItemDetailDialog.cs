using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>
/// Opens an item's detail and routes its buttons: use opens the count dialog (or the reset
/// confirmation for the reset ticket), sell the sell dialog. It stays open beneath them and shows
/// the new count after a use or sale, closing when none is left.
/// </summary>
public sealed class CmdShowInventoryItemDetailDialog(ItemInfo itemInfo) : Command
{
    private InventoryItemDetailDialog? _dialog;
    private DialogManager? _manager;

    public InventoryItemDetailDialog? Dialog => _dialog;

    public override void Execute()
    {
        _manager = Dialogs;
        var info = new ItemDialogInfo { Id = DialogIds.InventoryItemDetailDialog, itemInfo = itemInfo, eventCallback = OnTouchDialog };
        if (_manager.PreOpen(info) is null || _manager.Open(info) is not InventoryItemDetailDialog dialog)
        {
            return;
        }

        _dialog = dialog;
        InventoryManager.Instance.InventoryManagerEvent += OnInventoryEvent;
        _manager.DialogManagerEvent += OnDialogManagerEvent;
    }

    private void OnTouchDialog(ButtonData data)
    {
        if (data.Status == ButtonStatus.PRESSED)
        {
            InventoryArt.PlayPress(closing: data.Name == InventoryItemDetailDialog.TAG_CLOSE_BUTTON);
            return;
        }

        if (data.Status != ButtonStatus.CLICKED)
        {
            return;
        }

        switch (data.Name)
        {
            case InventoryItemDetailDialog.TAG_CLOSE_BUTTON:
                _manager?.Close(DialogIds.InventoryItemDetailDialog, null);
                break;
            case InventoryItemDetailDialog.TAG_USE_BUTTON when itemInfo.canMultiUse == 1:
                Presenter?.ExecuteCommand(new CmdShowInventoryItemUseDialog(itemInfo));
                break;
            case InventoryItemDetailDialog.TAG_USE_BUTTON when itemInfo.itemId == FixedItemID.RESET_GAME:
                Presenter?.ExecuteCommand(new CmdShowGameResetConfirmDialog(itemInfo.itemId));
                break;
            case InventoryItemDetailDialog.TAG_SELL_BUTTON:
                Presenter?.ExecuteCommand(new CmdShowInventoryItemSellDialog(itemInfo));
                break;
        }
    }

    private void OnInventoryEvent(InventoryEvent e)
    {
        if (e.Type is InventoryEvent.EVENT_COMPLETE_USE_ITEM or InventoryEvent.EVENT_COMPLETE_SELL_ITEM && _dialog?.RefreshCount() == false)
        {
            _manager?.Close(DialogIds.InventoryItemDetailDialog, null);
        }
    }

    private void OnDialogManagerEvent(DialogManagerData data)
    {
        if (data.Status == DialogStatus.CloseAll || (data.Status == DialogStatus.Close && data.Id == DialogIds.InventoryItemDetailDialog))
        {
            InventoryManager.Instance.InventoryManagerEvent -= OnInventoryEvent;
            _manager!.DialogManagerEvent -= OnDialogManagerEvent;
            _dialog = null;
        }
    }
}
