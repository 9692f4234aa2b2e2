using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Quest.Shared;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Mailbox.Dialogs;

/// <summary>Shows the receipt of one received mail over the mailbox; it changes nothing.</summary>
public sealed class CmdShowReceiveSingleMailboxItem(int itemId, int count) : Command
{
    public const string OPEN_SOUND = "effect00025";

    private DialogManager? _manager;

    public ReceiveSingleItemDialog? Dialog { get; private set; }

    public override void Execute()
    {
        _manager = Dialogs;
        var info = new DialogInfo { Id = DialogIds.ReceiveSingleMailboxItemDialog };
        if (_manager.PreOpen(info) is null || _manager.Open(info) is not ReceiveSingleItemDialog dialog)
        {
            return;
        }

        Dialog = dialog;
        dialog.SetButtonEvent(OnButtonEvent);
        var item = AllItemsData.Instance.GetItemInfo(itemId);
        dialog.SetMessage(MailboxTexts.Received(item, count));
        if (item is not null)
        {
            dialog.SetItemImage(RewardArt.Item(itemId));
            RewardArt.Effect(OPEN_SOUND);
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
            _manager?.Close(DialogIds.ReceiveSingleMailboxItemDialog, null);
        }
    }
}
