using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>
/// Opens an item's detail and routes its buttons: use opens the count dialog (or the reset
/// confirmation for the reset ticket), sell the sell dialog. It stays open beneath them and shows
/// the new count after a use or sale, closing when none is left.
/// </summary>
public sealed class CmdShowInventoryItemDetailDialog(ItemInfo itemInfo) : ListeningDialogCommand<InventoryItemDetailDialog>
{
    public override void Execute()
    {
        var info = new ItemDialogInfo { Id = DialogIds.InventoryItemDetailDialog, itemInfo = itemInfo, eventCallback = OnTouchDialog };
        Open(info);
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
                Close();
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
        if (e.Type is InventoryEvent.EVENT_COMPLETE_USE_ITEM or InventoryEvent.EVENT_COMPLETE_SELL_ITEM && Dialog?.RefreshCount() == false)
        {
            Close();
        }
    }

    protected override void Listen(bool on)
    {
        if (on)
        {
            InventoryManager.Instance.InventoryManagerEvent += OnInventoryEvent;
        }
        else
        {
            InventoryManager.Instance.InventoryManagerEvent -= OnInventoryEvent;
        }
    }
}
