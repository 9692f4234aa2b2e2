using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Quest.Shared;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Mailbox.Dialogs;

/// <summary>
/// Fetches the waiting mails, opens the mailbox on them and receives one or all, showing a receipt
/// after each. One receive at a time; whatever its outcome, the rows take taps again once it ends.
/// </summary>
public sealed class CmdShowMailboxDialog : Command
{
    private readonly MailboxDialogInfo _info;
    private DialogManager? _manager;
    private MailboxDialog? _dialog;
    private bool _enableItemClick = true;
    private bool _disposed;

    public CmdShowMailboxDialog() => _info = new MailboxDialogInfo
    {
        Id = DialogIds.MailboxDialog,
        buttonEventHandler = OnButtonEvent,
        listEventHandler = OnListEvent,
    };

    public MailboxDialog? Dialog => _dialog;

    /// <summary>Whether a row's receive button starts a receive now.</summary>
    public bool IsItemClickEnabled => _enableItemClick;

    public override void Execute()
    {
        if (!GlobalLoadingView.Instance.isShow)
        {
            GlobalLoadingView.Instance.Show();
        }

        _manager = Dialogs;
        _manager.DialogManagerEvent += OnCloseDialog;
        _manager.PreOpen(_info);
        MailBoxManager.Instance.ResultEventCallback += OnReceivedItems;
        MailBoxManager.Instance.RequestMailboxItemsFromServer();
    }

    private void OnReceivedItems(string type, HttpRequestResult result, SimpleItemInfo? item)
    {
        if (GlobalLoadingView.Instance.isShow)
        {
            GlobalLoadingView.Instance.Hide();
        }

        switch (type)
        {
            case MailBoxManager.EventType.GET_ITEMS_FROM_SERVER when result.IsSuccess:
                _dialog = _manager?.Open(_info) as MailboxDialog;
                SetListCount();
                break;
            case MailBoxManager.EventType.GET_ITEMS_FROM_SERVER:
                _manager?.Close(DialogIds.MailboxDialog, null);
                break;
            case MailBoxManager.EventType.RECEIVE_ITEM:
                // A refused or failed mail leaves the other rows to be received.
                _enableItemClick = true;
                if (result.IsSuccess && item is not null)
                {
                    Presenter?.ExecuteCommand(new CmdShowReceiveSingleMailboxItem(item.itemId, item.count));
                    SetListCount();
                }

                break;
            case MailBoxManager.EventType.RECEIVE_ALL_ITEM:
                _enableItemClick = true;

                // Some mails may have come through though one failed: what was received is shown.
                if (MailBoxManager.Instance.summaries is { Count: > 0 } summaries)
                {
                    Presenter?.ExecuteCommand(new CmdShowReceiveAllMailboxItem(summaries));
                }

                SetListCount();
                break;
        }
    }

    private void SetListCount() => _dialog?.SetList(MailBoxManager.Instance.GetItemSize());

    private void OnListEvent(string type, int index, MailboxListItem row)
    {
        switch (type)
        {
            case MailboxListItem.FILL_ITEM:
                Fill(row, index);
                break;
            case ButtonStatus.PRESSED:
                RewardArt.Press(closing: false);
                break;
            case ButtonStatus.CLICKED when index >= 0 && _enableItemClick:
                _enableItemClick = false;
                MailBoxManager.Instance.ReceiveOneItemByIndex(index, true);
                break;
        }
    }

    private static void Fill(MailboxListItem row, int index)
    {
        var backs = RewardArt.DialogSheet("mailbox/msg_list");
        row.SetBackgroundImg(backs.ElementAtOrDefault(index % 2));

        // A recycled row holds the last mail it showed: one with no sender or an unknown item must not keep it.
        row.Clear();
        if (MailBoxManager.Instance.GetItemByIndex(index) is not { } mail || AllItemsData.Instance.GetItemInfo(mail.itemId) is not { } item)
        {
            return;
        }

        row.SetDescription(MailboxTexts.Description(item, mail.count));
        row.SetDestination(MailboxTexts.Sender(mail.from));
        row.SetNewiest(!mail.readed);

        // A yukata is shown by the picture of its package.
        var url = ItemProcessHelper.Instance.GetSpecificImageUrlInMailbox(mail.itemId) is { Length: > 0 } package ? package : item.imageSmallUrl;
        row.SetThumbnail(url is { Length: > 0 } && AssetPath.GetServerPicture(url) is var (bundle, path) ? RewardArt.Sprite(bundle, path) : null);
    }

    private void OnButtonEvent(ButtonData data)
    {
        if (data.Status == ButtonStatus.PRESSED)
        {
            RewardArt.Press(closing: data.Name != MailboxDialog.BTN_CONFIRM);
            return;
        }

        if (data.Status != ButtonStatus.CLICKED)
        {
            return;
        }

        switch (data.Name)
        {
            case MailboxDialog.BTN_CONFIRM or MailboxDialog.BTN_CLOSE:
                _manager?.Close(DialogIds.MailboxDialog, null);
                break;
            case MailboxDialog.BTN_RECEIVE_ALL when _enableItemClick && MailBoxManager.Instance.GetItemSize() > 0:
                _enableItemClick = false;
                MailBoxManager.Instance.ClearItemsSummaries();
                MailBoxManager.Instance.ReceiveAllItems();
                break;
        }
    }

    private void OnCloseDialog(DialogManagerData data)
    {
        if (_disposed || !(data.Status == DialogStatus.CloseAll || (data.Status == DialogStatus.Close && data.Id == DialogIds.MailboxDialog)))
        {
            return;
        }

        _disposed = true;

        // Closed before the list came: its answer is cancelled, and the overlay goes with it.
        MailBoxManager.Instance.CancelMailboxItemsFromServer();
        if (_dialog is null && GlobalLoadingView.Instance.isShow)
        {
            GlobalLoadingView.Instance.Hide();
        }

        MailBoxManager.Instance.ResultEventCallback -= OnReceivedItems;
        _manager!.DialogManagerEvent -= OnCloseDialog;
        _dialog = null;
        _enableItemClick = true;
    }
}
