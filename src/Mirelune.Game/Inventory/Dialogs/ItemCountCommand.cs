using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>
/// The command half of the use and sell dialogs: opens the count dialog, steps the count, and
/// waits for the inventory's answer to the action, which the subclass reports.
/// </summary>
public abstract class ItemCountCommand(ItemInfo itemInfo, string dialogId, bool isSale) : ListeningDialogCommand<InventoryItemCountDialog>
{
    protected ItemInfo Item => itemInfo;

    /// <summary>The inventory event that answers the action.</summary>
    protected abstract string ResultEvent { get; }

    public override void Execute()
    {
        var info = new ItemDialogInfo { Id = dialogId, itemInfo = itemInfo, isSale = isSale, NeedToDimmingView = false, eventCallback = OnTouchDialog };
        Open(info);
    }

    /// <summary>The use or sale of the chosen count.</summary>
    protected abstract void Act(int count);

    /// <summary>The inventory answered; the count dialog has closed by now.</summary>
    protected abstract void OnResult(InventoryEvent e, int count);

    /// <summary>A message with one OK button, opened under <paramref name="id"/> (the plain message dialog's by default).</summary>
    protected void ShowMessage(string message, TextMeshViewInfo format, string? id = null) =>
        Presenter?.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(message, ["button_confirm"]) { MessageFormat = Wrapped(format), Id = id }));

    private static TextFormat Wrapped(TextMeshViewInfo format)
    {
        var copy = format.Copy();
        copy.WordWrap = true;
        copy.RichText = true;
        copy.ContentRect = TextMeshViewInfo.Rect(0, 0, 520, 220);
        return copy.ToFormat();
    }

    private void OnTouchDialog(ButtonData data)
    {
        if (Dialog is not { } dialog)
        {
            return;
        }

        if (data.Status == ButtonStatus.PRESSED)
        {
            InventoryArt.PlayPress(closing: data.Name == InventoryItemCountDialog.TAG_CANCEL_BUTTON);
            return;
        }

        if (data.Status != ButtonStatus.CLICKED)
        {
            return;
        }

        switch (data.Name)
        {
            case InventoryItemCountDialog.TAG_CANCEL_BUTTON:
                Close();
                break;
            case InventoryItemCountDialog.TAG_USE_BUTTON or InventoryItemCountDialog.TAG_SELL_BUTTON:
                Act(dialog.Count);
                break;
            case InventoryItemCountDialog.TAG_MINUS_BUTTON:
                dialog.SetCountMinus();
                break;
            case InventoryItemCountDialog.TAG_PLUS_BUTTON:
                dialog.SetCountPlus();
                break;
            case InventoryItemCountDialog.TAG_MAX_BUTTON:
                dialog.SetCountMax();
                break;
        }
    }

    private void OnInventoryEvent(InventoryEvent e)
    {
        if (e.Type != ResultEvent || Dialog is not { } dialog)
        {
            return;
        }

        var count = dialog.Count;
        Close();
        OnResult(e, count);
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
