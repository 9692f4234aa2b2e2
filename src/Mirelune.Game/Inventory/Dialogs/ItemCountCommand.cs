using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>
/// The command half of the use and sell dialogs: opens the count dialog and, while it is open,
/// waits for the inventory's answer to the action, which the subclass reports.
/// </summary>
public abstract class ItemCountCommand(ItemInfo itemInfo, string dialogId, bool isSale) : DialogCommand<InventoryItemCountDialog>
{
    private ItemDialogInfo? _info;

    public override string DialogId => dialogId;

    protected ItemInfo Item => itemInfo;

    /// <summary>The inventory event that answers the action.</summary>
    protected abstract string ResultEvent { get; }

    protected override DialogInfo EarlyInfo() => _info ??= new ItemDialogInfo
    {
        Id = dialogId,
        itemInfo = itemInfo,
        isSale = isSale,
        NeedToDimmingView = false,
        OnClose = () => Close(),
        OnUse = () => Act(OpenDialog?.Count ?? 0),
        OnSell = () => Act(OpenDialog?.Count ?? 0),
    };

    protected override IEnumerable<DialogPicture> Pictures() => InventoryArt.Sheets("btn", "mini_btn", "variation_btn");

    protected override InventoryItemCountDialog? Open() => Show(EarlyInfo()!);

    protected override void OnOpened(InventoryItemCountDialog dialog) => InventoryManager.Instance.InventoryManagerEvent += OnInventoryEvent;

    protected override void OnClosed(object? result) => InventoryManager.Instance.InventoryManagerEvent -= OnInventoryEvent;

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

    private void OnInventoryEvent(InventoryEvent e)
    {
        if (e.Type != ResultEvent || OpenDialog is not { } dialog)
        {
            return;
        }

        var count = dialog.Count;
        Close();
        OnResult(e, count);
    }
}
