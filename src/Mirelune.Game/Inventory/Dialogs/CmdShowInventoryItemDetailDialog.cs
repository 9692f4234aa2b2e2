using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>
/// Opens an item's detail and says what its buttons do: use opens the count dialog (or the reset
/// confirmation for the reset ticket), sell the sell dialog. It stays open beneath them and shows
/// the new count after a use or sale, closing when none is left.
/// </summary>
public sealed class CmdShowInventoryItemDetailDialog(ItemInfo itemInfo) : DialogCommand<InventoryItemDetailDialog>
{
    private ItemDialogInfo? _info;

    public override string DialogId => DialogIds.InventoryItemDetailDialog;

    protected override DialogInfo EarlyInfo() => _info ??= new ItemDialogInfo
    {
        Id = DialogId,
        itemInfo = itemInfo,
        OnClose = () => Close(),
        OnUse = Use,
        OnSell = () => Presenter?.ExecuteCommand(new CmdShowInventoryItemSellDialog(itemInfo)),
    };

    protected override IEnumerable<DialogPicture> Pictures() => InventoryArt.Sheets("btn", "mini_btn");

    protected override InventoryItemDetailDialog? Open() => Show(EarlyInfo()!);

    protected override void OnOpened(InventoryItemDetailDialog dialog) => InventoryManager.Instance.InventoryManagerEvent += OnInventoryEvent;

    protected override void OnClosed(object? result) => InventoryManager.Instance.InventoryManagerEvent -= OnInventoryEvent;

    private void Use()
    {
        if (itemInfo.canMultiUse == 1)
        {
            Presenter?.ExecuteCommand(new CmdShowInventoryItemUseDialog(itemInfo));
        }
        else if (itemInfo.itemId == FixedItemID.RESET_GAME)
        {
            Presenter?.ExecuteCommand(new CmdShowGameResetConfirmDialog(itemInfo.itemId));
        }
    }

    private void OnInventoryEvent(InventoryEvent e)
    {
        if (e.Type is InventoryEvent.EVENT_COMPLETE_USE_ITEM or InventoryEvent.EVENT_COMPLETE_SELL_ITEM && OpenDialog?.RefreshCount() == false)
        {
            Close();
        }
    }
}
