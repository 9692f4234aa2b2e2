using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Quest.Shared;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Mailbox.Dialogs;

/// <summary>
/// Fetches the waiting mails, opens the mailbox on them and receives one or all, showing a receipt
/// after each. One receive at a time; whatever its outcome, the rows take taps again once it ends.
/// </summary>
public sealed class CmdShowMailboxDialog : DialogCommand<MailboxDialog>
{
    private static readonly DialogPicture _bg = InterfaceKit.Dialog("image/dialog/common/bg_large.png");
    private static readonly DialogPicture _titleBg = InterfaceKit.Dialog("image/dialog/common/title.png");
    private static readonly DialogPicture _letter = InterfaceKit.Dialog("image/dialog/mailbox/letter.png");
    private static readonly DialogPicture _clipIcon = InterfaceKit.Dialog("image/dialog/mailbox/msg_title_icon.png");
    private static readonly DialogPicture _rowBacks = InterfaceKit.Dialog("image/dialog/mailbox/msg_list.png", isPack: true);
    private static readonly DialogPicture _newIcon = new(AssetPath.ID_ASSET_BUNDLE_COMMON, AssetPath.PATH_ROOT + "image/common/new_icon.png");
    private static readonly DialogPicture _closeButton = InterfaceKit.ButtonSheet("close_btn");
    private static readonly DialogPicture _receiveButton = Worded("button/receive_2_btn");
    private static readonly DialogPicture _receiveAllButton = Worded("button/all_receive_btn");

    // Made at once and filled when its pictures come: the pre-opened dialog lays itself out from this one record.
    private readonly MailboxDialogInfo _info = new() { Id = DialogIds.MailboxDialog };
    private DialogManager? _manager;
    private bool _enableItemClick = true;
    private bool _closed;
    private IReadOnlyList<Engine.Rendering.Sprite> _rowBackSprites = [];

    public override string DialogId => DialogIds.MailboxDialog;

    public MailboxDialog? Dialog => OpenDialog;

    /// <summary>Whether a row's receive button starts a receive now.</summary>
    public bool IsItemClickEnabled => _enableItemClick;

    public override void Execute()
    {
        if (!GlobalLoadingView.Instance.isShow)
        {
            GlobalLoadingView.Instance.Show();
        }

        // The dimming and the block on touches stand while the list is on its way.
        _manager = Dialogs;
        _manager.PreOpen(_info);
        _manager.DialogManagerEvent += OnCloseDialog;
        MailBoxManager.Instance.ResultEventCallback += OnReceivedItems;
        MailBoxManager.Instance.RequestMailboxItemsFromServer();
    }

    protected override IEnumerable<DialogPicture> Pictures() =>
        [_bg, _titleBg, _letter, _clipIcon, _rowBacks, _newIcon, InterfaceKit.Buttons, _closeButton, _receiveButton, _receiveAllButton];

    protected override MailboxDialog? Open()
    {
        // Closed while its pictures were readied: it stays closed.
        if (_closed)
        {
            return null;
        }

        _rowBackSprites = Pack(_rowBacks.Path);
        _info.bg = Image(_bg.Path);
        _info.titleBg = Image(_titleBg.Path);
        _info.listBg = Image(_letter.Path);
        _info.clipIcon = Image(_clipIcon.Path);
        _info.newIcon = Image(_newIcon.Path);

        // OK presses with the plain sound, the cross and receive-all with the closing one.
        _info.confirmBtn = InterfaceKit.Button(Pack(InterfaceKit.Buttons.Path), SoundEffectID.COMMON_BTN_001);
        _info.closeIconBtn = InterfaceKit.Button(Pack(_closeButton.Path), SoundEffectID.COMMON_BTN_002);
        _info.receiveAllBtn = Worded(Pack(_receiveAllButton.Path), SoundEffectID.COMMON_BTN_002);
        _info.receiveBtn = Worded(Pack(_receiveButton.Path), SoundEffectID.COMMON_BTN_001);
        _info.OnConfirm = () => Close();
        _info.OnReceiveAll = ReceiveAll;
        _info.OnFillRow = Fill;
        _info.OnReceiveRow = Receive;
        var dialog = Show(_info);
        dialog?.SetList(MailBoxManager.Instance.GetItemSize());
        return dialog;
    }

    private void OnReceivedItems(string type, HttpRequestResult result, SimpleItemInfo? item)
    {
        if (GlobalLoadingView.Instance.isShow)
        {
            GlobalLoadingView.Instance.Hide();
        }

        if (type == MailBoxManager.EventType.GET_ITEMS_FROM_SERVER)
        {
            if (result.IsSuccess)
            {
                base.Execute();
            }
            else
            {
                _manager?.Close(DialogId, null);
            }

            return;
        }

        // A refused or failed receive leaves the other rows to be received, where they stood.
        _enableItemClick = true;
        if (type == MailBoxManager.EventType.RECEIVE_ITEM && result.IsSuccess && item is not null)
        {
            Presenter?.ExecuteCommand(new CmdShowReceiveSingleMailboxItem(item.itemId, item.count));
            OpenDialog?.SetList(MailBoxManager.Instance.GetItemSize());
        }
        else if (type == MailBoxManager.EventType.RECEIVE_ALL_ITEM)
        {
            // Some mails may have come through though one failed: what was received is shown.
            if (MailBoxManager.Instance.summaries is { Count: > 0 } summaries)
            {
                Presenter?.ExecuteCommand(new CmdShowReceiveAllMailboxItem(summaries));
            }

            OpenDialog?.SetList(MailBoxManager.Instance.GetItemSize());
        }
    }

    private void Receive(int index)
    {
        if (index < 0 || !_enableItemClick)
        {
            return;
        }

        _enableItemClick = false;
        MailBoxManager.Instance.ReceiveOneItemByIndex(index, true);
    }

    private void ReceiveAll()
    {
        if (!_enableItemClick || MailBoxManager.Instance.GetItemSize() == 0)
        {
            return;
        }

        _enableItemClick = false;
        MailBoxManager.Instance.ClearItemsSummaries();
        MailBoxManager.Instance.ReceiveAllItems();
    }

    private void Fill(int index, MailboxListItem row)
    {
        row.SetBackgroundImg(_rowBackSprites.ElementAtOrDefault(index % 2));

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

    // Closed before the list came, the command still has its request and the overlay to let go;
    // once open, the mailbox closes through the base class as well.
    private void OnCloseDialog(DialogManagerData data)
    {
        if (_closed || !(data.Status == DialogStatus.CloseAll || (data.Status == DialogStatus.Close && data.Id == DialogId)))
        {
            return;
        }

        _closed = true;
        MailBoxManager.Instance.CancelMailboxItemsFromServer();
        if (OpenDialog is null && GlobalLoadingView.Instance.isShow)
        {
            GlobalLoadingView.Instance.Hide();
        }

        MailBoxManager.Instance.ResultEventCallback -= OnReceivedItems;
        _manager!.DialogManagerEvent -= OnCloseDialog;
        _enableItemClick = true;
    }

    private static DialogPicture Worded(string name) => new(RewardArt.StringImage, AssetPath.GetStringImagePath(name, false), IsPack: true);

    // A worded button's sheet holds its idle, pressed and greyed faces.
    private static ButtonArt Worded(IReadOnlyList<Engine.Rendering.Sprite> sheet, string sound) =>
        new(sheet.ElementAtOrDefault(0), sheet.ElementAtOrDefault(1), sheet.ElementAtOrDefault(2), PressSound: sound);
}
