using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Quest.Shared;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Mailbox.Dialogs;

/// <summary>The summary of receiving all mails: one line per item, a scroll bar past eight, and OK.</summary>
public sealed class ReceiveAllItemDialog : ButtonDialog
{
    public const string BTN_CONFIRM = nameof(ReceiveAllItemDialog) + "button_confirm";
    public const string LIST = nameof(ReceiveAllItemDialog) + "List";
    public const string SCROLLBAR = nameof(ReceiveAllItemDialog) + "Scrollbar";

    // The list fills the sheet's pale card under the subtitle (the card runs from 360 down to -60),
    // four lines high; more lines scroll inside it.
    public static readonly Vector2 ListSize = new(540, 352);

    // The list's centre, and the bar's width and shortest length.
    private const float ListY = 120;
    private const float BarWidth = 6;
    private const float BarMinLength = 40;

    private RecyclingList? _list;
    private Engine.UI.Image? _scrollbar;
    private Action<string, int, ReceiveAllListItem>? _listEvent;

    public RecyclingList? List => _list;

    public void SetListEvent(Action<string, int, ReceiveAllListItem>? handler) => _listEvent = handler;

    /// <summary>Whether the bar beside the list shows, as it does while the lines do not all fit.</summary>
    public bool IsScrollbarShown => _scrollbar?.Node.ActiveSelf ?? false;

    /// <summary>The lines from the first; the list scrolls only when they do not all fit.</summary>
    public void SetList(int count)
    {
        _list?.Reload(count);
        UpdateScrollbar();
    }

    public ReceiveAllListItem? GetListItem(int index) => _list?.CellAt(index)?.GetComponent<ReceiveAllListItem>();

    public override bool OnBackPressed()
    {
        Click();
        return true;
    }

    protected override void OnCreate(DialogInfo info)
    {
        var root = GetParent()!;
        root.AddImage(RewardArt.DialogSprite("common/bg_big"), name: nameof(ReceiveAllItemDialog) + "Bg");
        root.AddImage(RewardArt.DialogSprite("common/title"), (0, 395), nameof(ReceiveAllItemDialog) + "TitleBg");
        root.AddText(Texts.Get("mailbox_all_receive_title"), RewardArt.Title(40), (0, 398), nameof(ReceiveAllItemDialog) + "TitleTxt");
        root.AddText(Texts.Get("mailbox_all_receive_sub_title"), new TextMeshViewInfo(22, UIHelper.TEXT_COLOR_ORANGE, TextAlign.Center, TextMeshViewInfo.Rect(0, 320, 560, 34), bold: true), name: nameof(ReceiveAllItemDialog) + "SubTitleTxt");
        _list = RecyclingList.Create(root, LIST, ListSize);
        _list.Node.LocalPosition = new Vector3(0, ListY, 0);
        _list.FixedSize(ReceiveAllListItem.Size.Y);
        var frame = RewardArt.ItemFrame;
        BaseListItem.Attach(_list, parent =>
        {
            var row = ReceiveAllListItem.Make(parent, frame);
            row.EventCallBack = (type, index, item) => _listEvent?.Invoke(type, index, item);
            return row;
        });
        _list.Reload(0);

        // A bar along the list's right edge tells that more lines lie below and how far down the view is.
        _scrollbar = root.AddSliced(SCROLLBAR, Sprite.Of(Node.Own(Texture.Solid(UIHelper.TEXT_COLOR_INK, 1, 1))), new(BarWidth, ListSize.Y));
        _list.Scroll.PositionChanged += _ => UpdateScrollbar();
        UpdateScrollbar();
        Listen(root.AddTextButton(BTN_CONFIRM, RewardArt.Button("btn"), Texts.Get("button_confirm"), (0, -365), UIHelper.TEXT_FORMAT_DIALOG_BUTTON));
    }

    private void UpdateScrollbar()
    {
        if (_list is null || _scrollbar is null)
        {
            return;
        }

        var scroll = _list.Scroll;
        var shown = scroll.MaxOffset.Y > 0;
        _scrollbar.Node.SetActive(shown);
        if (!shown)
        {
            return;
        }

        var length = MathF.Max(BarMinLength, ListSize.Y * scroll.ViewportSize.Y / scroll.ContentSize.Y);
        var top = ListY + (ListSize.Y / 2) - (length / 2);
        _scrollbar.Node.EnsureRect().SizeDelta = new Vector2(BarWidth, length);
        _scrollbar.Node.LocalPosition = new Vector3((ListSize.X / 2) - BarWidth, top - ((ListSize.Y - length) * scroll.NormalizedPosition.Y), 0);
    }

    protected override void OnDisposed()
    {
        base.OnDisposed();
        _listEvent = null;
    }
}
