/*
 * Builds and drives a single row of the notice list. Make creates the views once, and attaching
 * the row to a position raises FILL_ITEM through EventCallBack, whose handler is expected to call
 * the setters. Pointer events swap the background and go out through the same callback, so the row
 * itself holds no notice and decides nothing about reading or opening one.
 */
using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Notices;

/// <summary>
/// One notice row: its picture (or the grey plate), kind badge, new mark, headline and text. The
/// command fills it when the list shows it at a position ("FILL_ITEM"); presses and clicks go to
/// the same handler, while drags fall through to the list.
/// </summary>
public sealed class OfficialDialogListItem : BaseListItem, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const string FILL_ITEM = "FILL_ITEM";
    public const string ROW = "OfficialDialogRow";
    public static readonly Vector2 THUMBNAIL_SIZE = new(580, 140);
    /// <summary>
    /// The height is also the fixed row size OfficialDialog gives its list, so the two change
    /// together.
    /// </summary>
    public static readonly Vector2 ROW_SIZE = new(660, 300);

    private Node _body = null!;
    private ImageView _bg = null!;
    private ImageView _thumbnail = null!;
    private NoImage _noImage = null!;
    private ImageView _typeIcon = null!;
    private ImageView _newIcon = null!;
    private TextMeshView _title = null!;
    private TextMeshView _desc = null!;
    /// <summary>
    /// Both backgrounds are kept because a press replaces the shown one and the release has to put
    /// the normal one back.
    /// </summary>
    private Sprite? _normal;
    private Sprite? _pressed;

    /// <summary>Every row's events: type, the row, and the pointer data (none for a fill).</summary>
    public Action<string, OfficialDialogListItem, PointerEventData?>? EventCallBack { get; set; }

    public string Title => _title.GetText();

    public bool IsNewShown => _newIcon.IsVisible();

    public Sprite? Background => _bg.GetSprite();

    /// <summary>
    /// Picture, texts and marks start empty or hidden, and no event is raised here: OfficialDialog
    /// sets EventCallBack only after this returns.
    /// </summary>
    public static OfficialDialogListItem Make(Node parent, Sprite? newMark)
    {
        var row = UIExtension.CreateView<OfficialDialogListItem>(parent, ROW);
        row.Node.EnsureRect().SizeDelta = ROW_SIZE;
        var body = row._body = row.Node.CreateChild("body");
        body.Layer = row.Node.Layer;
        row._bg = body.AddImage(null, default, "_bg");
        // Makes the background the target for pointer hits over the row.
        row._bg.imageComponent!.RaycastTarget = true;
        row._thumbnail = body.AddImage(null, (0, 59), "_thumbnail");
        row._noImage = UIExtension.CreateView<NoImage>(body, "_noImage").Create(THUMBNAIL_SIZE);
        // Same centre and size as the thumbnail, so that either one fills the same space when
        // SetThumbnail switches between them.
        row._noImage.Node.LocalPosition = new Vector3(0, 59, 0);
        row._noImage.SetVisible(false);
        row._title = body.AddText("", new TextMeshViewInfo(26, UIHelper.TEXT_COLOR_INK, TextAlign.Center, bold: true) { WordWrap = false, ContentRect = TextMeshViewInfo.Rect(0, -48, 560, 36) }, default, "title");
        row._desc = body.AddText("", new TextMeshViewInfo(19, UIHelper.TEXT_COLOR_INK, TextAlign.Top) { WordWrap = true, ContentRect = TextMeshViewInfo.Rect(0, -92, 530, 50) }, default, "desc");
        row._typeIcon = body.AddImage(null, (-250, 118), "_typeIcon");
        row._typeIcon.SetVisible(false);
        row._newIcon = body.AddImage(newMark, (258, 118), "_newIcon");
        row._newIcon.SetVisible(false);
        return row;
    }

    /// <summary>
    /// Shows the normal picture at once, even if the row is being pressed at that moment.
    /// </summary>
    public void SetBG(Sprite? normal, Sprite? pressed)
    {
        (_normal, _pressed) = (normal, pressed);
        _bg.SetImage(normal);
    }

    public void SetTypeIcon(Sprite? sprite)
    {
        _typeIcon.SetImage(sprite);
        _typeIcon.SetVisible(true);
    }

    public void SetNewState(bool isNew) => _newIcon.SetVisible(isNew);

    public void SetTitleStr(string text) => _title.SetText(text);

    public void SetDescriptionStr(string text) => _desc.SetText(text);

    /// <summary>The picture at its row size, or the grey plate when there is none.</summary>
    public void SetThumbnail(Sprite? sprite)
    {
        _thumbnail.SetImage(sprite);
        // Any picture is forced to 580 by 140, whatever its own proportions.
        _thumbnail.Node.SetSize(THUMBNAIL_SIZE);
        _thumbnail.SetVisible(sprite is not null);
        _noImage.SetVisible(sprite is null);
    }

    public void OnPointerDown(PointerEventData data)
    {
        // A row without a pressed picture keeps its normal one instead of going blank.
        _bg.SetImage(_pressed ?? _normal);
        EventCallBack?.Invoke(TouchType.Pressed, this, data);
    }

    public void OnPointerUp(PointerEventData data)
    {
        _bg.SetImage(_normal);
        EventCallBack?.Invoke(TouchType.Released, this, data);
    }

    public void OnPointerClick(PointerEventData data) => EventCallBack?.Invoke(TouchType.Clicked, this, data);

    /// <summary>
    /// Names the row after its position, places the body, and only then asks for the content, so
    /// the handler sees a row already in place.
    /// </summary>
    protected override void OnAttachItem(int idx)
    {
        Node.Name = ROW + "_" + idx.ToString(CultureInfo.InvariantCulture);
        var size = Node.EnsureRect().SizeDelta;
        // Moves the body half a row right and half a row down, so its children are placed from the
        // row's middle: a 660 by 300 row gives (330, -150).
        _body.LocalPosition = new Vector3(size.X / 2, -size.Y / 2, 0);
        EventCallBack?.Invoke(FILL_ITEM, this, null);
    }

    /// <summary>
    /// Nothing is cleared here, so a row used again keeps its former content wherever the next fill
    /// sets nothing.
    /// </summary>
    protected override void OnDetachItem(int idx)
    {
    }

    /// <summary>
    /// Drops the handler so that a disposed row can no longer call into the dialog.
    /// </summary>
    protected override void OnDispose() => EventCallBack = null;
}
