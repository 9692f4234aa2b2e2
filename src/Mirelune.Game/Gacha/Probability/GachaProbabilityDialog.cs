/*
 * Builds the odds window once in OnCreate, then fills a recycling list from the ProbabilityList
 * that GachaManager holds. SetList stores the rows and reloads the list; each cell calls FillRow,
 * which looks its row up by index and takes name and percentage from GachaOdds. Thumbnails are
 * kept per item id, so scrolling back to a row does not fetch its picture again. OnUpdate compares
 * the scroll offset with its limits to light or dim the two arrows.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Dialogs;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Gacha.Probability;

/// <summary>
/// Every prize of the current gacha with its chance, costumes first, in a scrolling list. The
/// arrows above and below light where more rows lie.
/// </summary>
public sealed class GachaProbabilityDialog : Dialog
{
    public const string CANCEL_BUTTON = "CancelButton";
    public const string CLOSE_X_BUTTON = "CloseXButton";
    public const string LIST = "ProbabilityList";
    /// <summary>
    /// With 10 rows or fewer scrolling is switched off and both arrows stay dim; the 11th row turns
    /// it on.
    /// </summary>
    public const int VISIBLE_COUNT = 10;
    public static readonly Vector2 ListSize = new(668, 800);

    private static readonly TextMeshViewInfo Heading = new TextMeshViewInfo(28, UIHelper.TEXT_COLOR_RED, TextAlign.Center, bold: true).WithDropShadow(UIHelper.TEXT_COLOR_WHITE);

    /// <summary>
    /// Keyed by item id; a null value records that the lookup gave no picture, so it is not tried
    /// again.
    /// </summary>
    private readonly Dictionary<int, Sprite?> _thumbnails = [];
    private IReadOnlyList<GachaEventInfo.CommonItem> _itemlist = [];
    private RecyclingList? _list;
    private ImageView? _topArrow;
    private ImageView? _bottomArrow;
    private IReadOnlyList<Sprite> _arrows = [];

    public RecyclingList? List => _list;

    public ProbabilityListItem? GetItem(int index) => _list?.CellAt(index)?.GetComponent<ProbabilityListItem>();

    protected override void OnCreate(DialogInfo info)
    {
        // Both buttons share this action; without a GachaProbabilityDialogInfo or its OnClose they
        // do nothing.
        var close = (info as GachaProbabilityDialogInfo)?.OnClose ?? (static () => { });
        var root = GetParent()!;
        GachaArt.AddSheet(root, "dialogBg");
        root.AddImage(GachaArt.Dialog(GachaArt.TitlePlate), (0, 500), "dialogTitleBg");
        var title = root.AddText(Texts.Get("button_probability"), UIHelper.TEXT_FORMAT_DIALOG_TITLE, (-20, 504), "dialogTitle");
        title.Node.LocalRotation = Angles.AboutZ(3f);
        root.AddImage(GachaArt.Dialog(GachaArt.Clip), (-262, 552), "clipIcon");
        root.AddText("[ " + Texts.Get("gacha_item_name") + " ]", Heading, (-130, 400), "itemTitle");
        root.AddText("[ " + Texts.Get("gacha_item_probability") + " ]", Heading, (220, 400), "itemRate");
        // Loaded before the two Arrow calls, which take their first picture from this list.
        _arrows = GachaArt.CommonSheet("Assets/bundles/image/common/button/arrow.png");
        _topArrow = Arrow(root, "TopCursor", 452);
        _bottomArrow = Arrow(root, "BottomCursor", -473);
        root.AddButton(CLOSE_X_BUTTON, InterfaceKit.Button("close_btn"), (305, 545)).OnClick(close);
        root.AddTextButton(CANCEL_BUTTON, InterfaceKit.Button("btn"), Texts.Get("button_close"), (0, -545), UIHelper.TEXT_FORMAT_DIALOG_BUTTON).OnClick(close);

        var holder = root.CreateChild("listHolder");
        holder.Layer = root.Layer;
        holder.LocalPosition = new Vector3(0, -30, 0);
        _list = RecyclingList.Create(holder, LIST, ListSize);
        _list.FixedSize(ProbabilityListItem.ITEM_SIZE.Y);
        _list.Spacing = 2;
        var plate = InventoryArt.Frame(1);
        var rowBg = InventoryArt.Ui("panel/list_row");
        BaseListItem.Attach(_list, parent =>
        {
            var row = ProbabilityListItem.Make(parent, plate, rowBg);
            // Cells are reused for other rows, so FillRow has to set every part of a cell that
            // differs between rows.
            row.Fill = FillRow;
            return row;
        });
        // Comes after the list has its row size, spacing and cell factory, since SetList reloads
        // it at once; a missing odds table counts as no rows.
        SetList(GachaManager.Instance.ProbabilityList ?? []);

        // The rows below the first ten, and the lit arrows, are readied while the player reads those.
        var thumbnails = _itemlist.Select(row => Thumbnail(row.itemId));
        Node.Own(GachaArt.KeepAhead(Node, GachaArt.PicturesUnder(root).Concat(_arrows).Concat(thumbnails)));
    }

    /// <summary>Shows the rows; without any the list is hidden.</summary>
    public void SetList(IReadOnlyList<GachaEventInfo.CommonItem> rows)
    {
        // Stored before Reload, because FillRow reads the rows from this field. OnCreate must have
        // made the list first.
        _itemlist = rows;
        _list!.Node.SetActive(rows.Count > 0);
        _list.Reload(rows.Count);
        _list.Scroll.Axes = rows.Count > VISIBLE_COUNT ? ScrollAxes.Vertical : 0;
        UpdateArrows();
    }

    protected override void OnUpdate() => UpdateArrows();

    protected override void OnDisposed()
    {
        _thumbnails.Clear();
    }

    private void FillRow(ProbabilityListItem cell)
    {
        // An index outside the current rows leaves the cell as it was.
        if (_itemlist.ElementAtOrDefault(cell.Index) is not { } row)
        {
            return;
        }

        // An item not in the catalogue gets an empty name, and its rate is read as a fraction:
        // 0.05 shows as 5.0000%.
        var item = AllItemsData.Instance.GetItemInfo(row.itemId);
        cell.SetItemName(GachaOdds.GetItemName(row, item));
        cell.SetPercentage(GachaOdds.GetPercentage(row.rate, GachaOdds.IsDress(item)));
        cell.SetThumbnailImage(Thumbnail(row.itemId));
    }

    private Sprite? Thumbnail(int itemId)
    {
        if (!_thumbnails.TryGetValue(itemId, out var thumbnail))
        {
            thumbnail = _thumbnails[itemId] = GachaArt.Prize(itemId, large: false);
        }

        return thumbnail;
    }

    private void UpdateArrows()
    {
        if (_list is not { } list)
        {
            return;
        }

        var scrolls = list.Node.ActiveSelf && list.Scroll.Axes != 0;
        // One unit of slack at either end keeps an arrow dim when the list rests almost at its
        // limit: with a MaxOffset of 300, the bottom arrow goes dim from 299 on.
        Light(_topArrow, 1, 0, scrolls && list.Scroll.Offset.Y > 1f);
        Light(_bottomArrow, 3, 2, scrolls && list.Scroll.Offset.Y < list.Scroll.MaxOffset.Y - 1f);
    }

    private void Light(ImageView? arrow, int lit, int dim, bool on)
    {
        // A sheet with too few pictures gives null here instead of an exception.
        arrow?.SetImage(_arrows.ElementAtOrDefault(on ? lit : dim));
        arrow?.SetAlpha(on ? 1f : 0.3f);
    }

    private ImageView Arrow(Node root, string name, float y)
    {
        var arrow = root.AddImage(_arrows.ElementAtOrDefault(0), (0, y), name);
        arrow.Node.LocalScale = new Vector3(0.7f, 0.7f, 1);
        // Both arrows get the same quarter turn; up and down differ only by the sheet pictures
        // Light picks, 0 and 1 for the top, 2 and 3 for the bottom.
        arrow.Node.LocalRotation = Angles.AboutZ(-90f);
        return arrow;
    }
}
