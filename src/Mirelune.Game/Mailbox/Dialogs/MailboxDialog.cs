/*
 * Builds the mailbox window from a MailboxDialogInfo and shows as many rows as its caller asks
 * for, holding no mail data itself. OnCreate lays out the pictures, list and buttons and wires
 * them to the record's callbacks. SetList then sets the number of rows, and a row attached to an
 * index is filled through OnFillRow. The view fields are null until OnCreate has run, so earlier
 * calls to SetList or RefreshList change nothing.
 */
using System.Numerics;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Quest.Shared;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Mailbox.Dialogs;

/// <summary>The waiting mails on their letter paper, one receive button per row, and OK, close and receive-all below.</summary>
public sealed class MailboxDialog : Dialog
{
    public const string BG = "MailboxDialogBg";
    public const string LIST = "MailboxDialogList";
    public const string NO_ITEM = "MailboxDialogDescription";
    public const string TITLE = "MailboxDialogTitle";
    public const string BTN_CONFIRM = "MailboxDialogConfirm";
    public const string BTN_CLOSE = "MailboxDialogClose";
    public const string BTN_RECEIVE_ALL = "MailboxDialogReceiveAllBtn";
    public static readonly Vector2 ListSize = new(660, 760);

    private RecyclingList? _list;
    private TextMeshView? _noItem;
    private UIButton? _receiveAll;

    public RecyclingList? List => _list;

    public bool IsNoItemShown => _noItem?.IsVisible() ?? false;

    /// <summary>The rows, refilled from the first; none shows the empty-mailbox line instead, and greys receive-all.</summary>
    public void SetList(int count)
    {
        // The list and the empty line exclude each other: a count of 0 shows the line and hides
        // the list, a count of 3 does the reverse.
        _noItem?.SetVisible(count < 1);
        _receiveAll?.grayout = count < 1;
        _list?.Node.SetActive(count >= 1);
        _list?.Reload(Math.Max(0, count));
    }

    public void RefreshList() => _list?.Refresh();

    public MailboxListItem? GetListItem(int index) => _list?.CellAt(index)?.GetComponent<MailboxListItem>();

    protected override void OnCreate(DialogInfo info)
    {
        // Any other kind of info, or null, throws here before a single view is added.
        var record = info as MailboxDialogInfo ?? throw new ArgumentException("The mailbox opens with a MailboxDialogInfo.", nameof(info));
        var root = GetParent()!;
        root.AddImage(record.bg, name: BG);
        root.AddImage(record.listBg, (0, 0), "MailboxDialogListBg");
        _noItem = root.AddText(Texts.Get("mailbox_noitem"), RewardArt.Ink(30, TextAlign.Center, (0, 0, 600, 50), bold: true), name: NO_ITEM);
        // Hidden until SetList brings a count, so the mailbox is not called empty before the
        // number of mails is known.
        _noItem.SetVisible(false);
        _list = RecyclingList.Create(root, LIST, ListSize);
        _list.Node.LocalPosition = new Vector3(0, 0, 0);
        _list.FixedSize(MailboxListItem.Size.Y);
        // Each row's button reads the row's index at the click, not when the row is made, so a
        // reused row reports the mail it shows now.
        BaseListItem.Attach(_list, parent => MailboxListItem.Make(parent, record.newIcon, record.receiveBtn, record.OnFillRow, record.OnReceiveRow));
        _list.Reload(0);
        root.AddImage(record.titleBg, (0, 505), "MailboxDialogTitlebg");
        root.AddText(Texts.Get("mailbox_title"), RewardArt.Title(40), (20, 510), TITLE);
        root.AddImage(record.clipIcon, (-170, 512), "MailboxDialogClipIcon");
        root.AddButton(BTN_CLOSE, record.closeIconBtn, (300, 545)).OnClick(record.OnConfirm);
        root.AddTextButton(BTN_CONFIRM, record.confirmBtn, Texts.Get("button_confirm"), (-135, -500), UIHelper.TEXT_FORMAT_DIALOG_BUTTON).OnClick(record.OnConfirm);
        _receiveAll = root.AddButton(BTN_RECEIVE_ALL, record.receiveAllBtn, (135, -500)).OnClick(record.OnReceiveAll);
    }
}
