using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Quest.Shared;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Mailbox.Dialogs;

/// <summary>Shows what receiving all mails brought, one line per item in the summary's order; it changes nothing.</summary>
public sealed class CmdShowReceiveAllMailboxItem(IReadOnlyList<SimpleItemInfo> items) : Command
{
    private readonly List<SimpleItemInfo> _items = [.. items ?? []];
    private DialogManager? _manager;

    public ReceiveAllItemDialog? Dialog { get; private set; }

    public override void Execute()
    {
        _manager = Dialogs;
        var info = new DialogInfo { Id = DialogIds.ReceiveAllMailboxItemDialog };
        if (_manager.PreOpen(info) is null || _manager.Open(info) is not ReceiveAllItemDialog dialog)
        {
            return;
        }

        Dialog = dialog;
        dialog.SetButtonEvent(OnButtonEvent);
        dialog.SetListEvent(OnListEvent);
        dialog.SetList(_items.Count);
        RewardArt.Effect(CmdShowReceiveSingleMailboxItem.OPEN_SOUND);
    }

    private void OnListEvent(string type, int index, ReceiveAllListItem row)
    {
        if (type == ReceiveAllListItem.FILL_ITEM && index >= 0 && index < _items.Count)
        {
            row.SetItemInfo(_items[index].itemId, _items[index].count);
        }
    }

    private void OnButtonEvent(ButtonData data)
    {
        if (data.Status == ButtonStatus.PRESSED)
        {
            RewardArt.Press(closing: false);
        }
        else if (data.Status == ButtonStatus.CLICKED)
        {
            Dialog = null;
            _manager?.Close(DialogIds.ReceiveAllMailboxItemDialog, null);
        }
    }
}
