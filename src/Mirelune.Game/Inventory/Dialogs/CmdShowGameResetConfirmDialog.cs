using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Shop.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>
/// Asks before the reset ticket starts the playthrough again. Confirming spends one ticket; once the
/// inventory says it was spent, the game flow restarts. The other items stay.
/// </summary>
public sealed class CmdShowGameResetConfirmDialog(int itemId) : ShopNoticeCommand
{
    private bool _used;

    public int ItemId => itemId;

    protected override string DialogId => DialogIds.InventoryUsedItemResultDialog;

    protected override int? BackButton => 0;

    public override void Execute()
    {
        var message = "<size=30><b>" + Texts.Get("game_reset_confirm_dialog_title") + "</b></size>\n" + Texts.Get("game_reset_confirm_dialog_message");
        if (Show(message, ["button_cancel", "button_confirm"], richText: true))
        {
            InventoryManager.Instance.InventoryManagerEvent += OnInventoryEvent;
        }
    }

    protected override void OnClicked(int index)
    {
        if (index == 0)
        {
            Manager?.Close(DialogIds.InventoryUsedItemResultDialog, null);
            return;
        }

        // The dialog stays open while the reset starts, so a second tap must not spend a second ticket.
        if (_used)
        {
            return;
        }

        _used = true;
        InventoryManager.Instance.UseCommonItem(itemId, 1);
    }

    protected override void OnClosed() => InventoryManager.Instance.InventoryManagerEvent -= OnInventoryEvent;

    private void OnInventoryEvent(InventoryEvent e)
    {
        if (e.Type != InventoryEvent.EVENT_COMPLETE_USE_ITEM)
        {
            return;
        }

        if (e.Result)
        {
            Scene.SendNotification(new GameNotification(GameNotification.RESET_GAME));
            return;
        }

        _used = false;

        Presenter?.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(e.ErrorMessage ?? "", ["button_confirm"]) { MessageFormat = UIHelper.TEXT_FORMAT_ERROR_MESSAGE.ToFormat() with { Wrap = true } }));
    }
}
