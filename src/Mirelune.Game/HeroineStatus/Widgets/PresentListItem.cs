/*
 * Draws one cell of a recycled list, built once and then refilled for each row it shows. Make lays
 * the parts down in drawing order, and the setters only change them afterwards. SetItemCountText
 * therefore needs a cell that came from Make.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus.Widgets;

/// <summary>A present of the present list: its card (plain or chosen, pack 0 and 1), the item's picture and how many are held.</summary>
public sealed class PresentListItem : ThumbnailListItem
{
    public const float Width = 165f;
    public const float Height = 175f;

    private static readonly TextMeshViewInfo _countFormat = new TextMeshViewInfo(30, UIHelper.TEXT_COLOR_WHITE, TextAlign.Right, TextMeshViewInfo.Rect(22, -58, 90, 40), bold: true).WithDropShadow(UIHelper.TEXT_COLOR_INK);

    private IReadOnlyList<Sprite> _pack = [];
    private ImageView? _bg;
    private TextMeshView? _text;
    private bool _isSelected;

    public ItemInfo? ItemInfo { get; private set; }

    public bool isSelected
    {
        get => _isSelected;
        set
        {
            // The flag is kept even before the card exists; Make stores the pack before _bg, so a
            // non-null _bg implies a pack to index.
            _isSelected = value;
            _bg?.SetImage(_pack[value ? 1 : 0]);
        }
    }

    public static PresentListItem Make(Node parent, IReadOnlyList<Sprite> pack)
    {
        var cell = Make<PresentListItem>(parent, "PresentListItem", Width, Height);
        cell._pack = pack;
        cell._bg = cell.Body.AddImage(pack[0], name: "_bg");
        cell._bg.imageComponent!.RaycastTarget = true;
        cell.ItemImage = cell.Body.AddImage(null, at: (0, 12), name: "_item");
        // Stays hidden until SetItemImage receives a sprite; detaching passes null and hides it
        // again.
        cell.ItemImage.SetVisible(false);
        cell._text = cell.Body.AddText("", _countFormat, name: "_text");
        cell.isCreate = true;
        return cell;
    }

    public void SetItemCountText(string text) => _text!.SetText(text);

    public void SetItemInfo(ItemInfo itemInfo)
    {
        ItemInfo = itemInfo;
        // Assigning the flag to itself reruns the setter, which repaints the card; picture and
        // count are set separately.
        isSelected = _isSelected;
    }
}
