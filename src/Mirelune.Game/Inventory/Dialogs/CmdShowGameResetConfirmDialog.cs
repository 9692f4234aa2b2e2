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
public sealed class CmdShowGameResetConfirmDialog(int itemId) : DialogCommand<SimpleDialog>
{
    private SimpleDialogInfo? _info;
    private bool _used;

    public int ItemId => itemId;

    public override string DialogId => DialogIds.InventoryUsedItemResultDialog;

    protected override DialogInfo EarlyInfo() => _info ??= ShopNotice.Info(DialogId, richText: true);

    protected override IEnumerable<DialogPicture> Pictures() => [];

    protected override SimpleDialog? Open()
    {
        var message = "<size=30><b>" + Texts.Get("game_reset_confirm_dialog_title") + "</b></size>\n" + Texts.Get("game_reset_confirm_dialog_message");
        return Show(EarlyInfo()!) is { } dialog ? ShopNotice.Fill(dialog, message, ["button_cancel", "button_confirm"], OnClicked) : null;
    }

    protected override void OnOpened(SimpleDialog dialog) => InventoryManager.Instance.InventoryManagerEvent += OnInventoryEvent;

    protected override void OnClosed(object? result) => InventoryManager.Instance.InventoryManagerEvent -= OnInventoryEvent;

    private void OnClicked(int index)
    {
        if (index == 0)
        {
            Close();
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
