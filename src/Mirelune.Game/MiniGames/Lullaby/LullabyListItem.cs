/*
 * Builds a reusable row of the song list and turns touches on it into events for the list's
 * handler. Make creates the nodes once, with empty texts and hidden buttons. When the list
 * attaches the row to an index, OnAttachItem raises FILL_ITEM, and the handler answers by calling
 * SetItemInfo and setting IsSelected. The row holds no song and decides nothing about selection or
 * payment; it sends its Index and a tag, and the handler does the rest.
 */
using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.MiniGames.Lullaby;

/// <summary>One row of the song list: "n. title", and when selected the coupon and ruby buttons with what the player holds under each.</summary>
public sealed class LullabyListItem : BaseListItem, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const string TAG_COUPON_BTN = "couponBtn";
    public const string TAG_RUBY_BTN = "rubyBtn";
    public const string TAG_ROW = "LullabyListItem";
    public const float WIDTH = 674;
    public const float HEIGHT = 149;
    /// <summary>
    /// The list takes its slot heights from this constant and HEIGHT, and Place centres the body
    /// with the same two, so a change here moves both together.
    /// </summary>
    public const float SELECTED_HEIGHT = 270;

    private static readonly TextMeshViewInfo _countFormat = new(24, UIHelper.TEXT_COLOR_INK, TextAlign.Center, wordWrap: false);
    private static readonly TextMeshViewInfo _nameFormat = new(30, UIHelper.TEXT_COLOR_INK, TextAlign.Center, bold: true, wordWrap: false);

    private LullabyList? _list;
    private LullabyRowArt? _art;
    /// <summary>
    /// Null until Make fills it, and Place uses it unchecked, so rows have to come from Make.
    /// </summary>
    private Node _body = null!;
    private ImageView? _bg;
    private TextMeshView? _nameTextView;
    private Node? _btnContainer;
    private UIButton? _couponBtn;
    private UIButton? _rubyBtn;
    private TextMeshView? _couponText;
    private TextMeshView? _rubyText;
    private bool _isSelected;
    private bool _attached;

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            // Swaps the background and shows or hides the buttons, but leaves the node's own
            // height alone; the slot grows only when the list is laid out again. With fewer than
            // two pictures the background stays as it is.
            _isSelected = value;
            if (_art is { listItemImgPack.Count: >= 2 } art)
            {
                _bg?.SetImage(art.listItemImgPack[value ? 1 : 0]);
            }

            _btnContainer?.SetActive(value);
            Place();
        }
    }

    public string NameText => _nameTextView?.GetText() ?? "";

    public static LullabyListItem Make(Node parent, LullabyRowArt art, LullabyList list)
    {
        var row = UIExtension.CreateView<LullabyListItem>(parent, TAG_ROW);
        row._list = list;
        row._art = art;
        row.Node.EnsureRect().SizeDelta = new Vector2(WIDTH, HEIGHT);
        row._body = row.Node.CreateChild("container");
        row._body.Layer = row.Node.Layer;
        row._bg = row._body.AddImage(art.listItemImgPack.Count > 0 ? art.listItemImgPack[0] : null, name: "bg");
        row._bg.imageComponent!.RaycastTarget = true;
        row._nameTextView = row._body.AddText("", _nameFormat, name: "_nameTextView");
        row._btnContainer = row._body.CreateChild("btnContainer");
        row._btnContainer.Layer = row.Node.Layer;
        row._btnContainer.LocalPosition = new Vector3(0, -70, 0);
        var coupon = art.couponBtnImgPack;
        // The coupon pack is ordered greyed, normal, pressed, while ButtonArt is given normal,
        // pressed, greyed, hence the indices 1, 2, 0.
        row._couponBtn = row._btnContainer.AddButton(TAG_COUPON_BTN, new ButtonArt(At(coupon, 1), At(coupon, 2), At(coupon, 0), PressSound: UISound.Tap), at: (-120, 30)).OnClick(row.PayByCoupon);
        row._couponText = row._couponBtn.Node.AddText("", _countFormat, at: (0, -62), name: "_couponText");
        row._rubyBtn = row._btnContainer.AddButton(TAG_RUBY_BTN, new ButtonArt(At(art.rubyBtnImgPack, 0), At(art.rubyBtnImgPack, 1), PressSound: UISound.Tap), at: (130, 30)).OnClick(row.PayByRuby);
        row._rubyText = row._rubyBtn.Node.AddText("", _countFormat, at: (0, -62), name: "_rubyText");
        row._btnContainer.SetActive(false);
        row.isCreate = true;
        return row;
    }

    /// <summary>Fills the row: its number and title, and the coupons and ruby held under the buttons.</summary>
    public void SetItemInfo(SongInfo itemInfo, int coupon, float ruby)
    {
        ArgumentNullException.ThrowIfNull(itemInfo);
        // Index counts from zero, so the row at index 0 reads "1. title".
        _nameTextView?.SetText((Index + 1).ToString(CultureInfo.InvariantCulture) + ". " + itemInfo.name);
        _couponText?.SetText(Texts.Get("retain_count").Replace("{0}", coupon.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
        if (_couponBtn is not null)
        {
            _couponBtn.grayout = coupon < 1;
        }

        // Ruby is a float; "G" prints 15 as "15" and 12.5 as "12.5", with a point in any locale.
        _rubyText?.SetText(Texts.Get("retain_count").Replace("{0}", ruby.ToString("G", CultureInfo.InvariantCulture), StringComparison.Ordinal));
    }

    public void OnPointerDown(PointerEventData data) => Raise(TouchType.Pressed, TAG_ROW);

    public void OnPointerUp(PointerEventData data) => Raise(TouchType.Released, TAG_ROW);

    public void OnPointerClick(PointerEventData data) => Raise(TouchType.Clicked, TAG_ROW);

    protected override void OnAttachItem(int idx)
    {
        Node.Name = TAG_ROW + "_" + idx.ToString(CultureInfo.InvariantCulture);
        _attached = true;

        // The handler sets the texts and IsSelected during this call, so a reused row drops its
        // former song's look before Place runs.
        Raise(LullabyList.FILL_ITEM, TAG_ROW);
        Place();
    }

    protected override void OnDetachItem(int idx) => _attached = false;

    // A row waiting in the list's pool for its next song answers no button.
    private void PayByCoupon() => OnButtonEventCallBack(TAG_COUPON_BTN);

    private void PayByRuby() => OnButtonEventCallBack(TAG_RUBY_BTN);

    private void OnButtonEventCallBack(string tag)
    {
        if (_attached)
        {
            Raise(ButtonStatus.CLICKED, tag);
        }
    }

    /// <summary>
    /// The handler is read from the list at the time of the event; once the list is disposed it is
    /// null and the event is dropped.
    /// </summary>
    private void Raise(string type, string tag) => _list?.EventCallBack?.Invoke(type, Index, tag, Node);

    // The list places a row by its top-left corner; what the row shows hangs from its top centre.
    private void Place()
    {
        var size = Node.EnsureRect().SizeDelta;
        // For a row 674 wide the body sits at x 337, and at y -74.5 when plain or -135 when
        // selected, which is the middle of the slot.
        _body.LocalPosition = new Vector3(size.X / 2, -(_isSelected ? SELECTED_HEIGHT : HEIGHT) / 2, 0);
        if (_bg is not null)
        {
            _bg.Node.LocalPosition = Vector3.Zero;
        }

        if (_nameTextView is not null)
        {
            // Measured from the middle: in a selected row the title is 135 - 85 = 50 below the top
            // edge, leaving the lower part to the buttons.
            _nameTextView.Node.LocalPosition = new Vector3(0, _isSelected ? 85 : 0, 0);
        }
    }

    /// <summary>
    /// A picture missing from a short pack becomes null instead of an index error.
    /// </summary>
    private static Mirelune.Engine.Rendering.Sprite? At(IReadOnlyList<Mirelune.Engine.Rendering.Sprite> pack, int i) => i < pack.Count ? pack[i] : null;
}
