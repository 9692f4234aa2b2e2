/*
 * Builds one cell of the costume list and shows whether its costume is locked or chosen. Make
 * assembles the pictures and leaves the item picture, padlock and mark hidden; SetItemInfo then
 * ties the cell to a costume. SetItemInfo uses the padlock without a null check, so cells must
 * come from Make.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.HeroineStatus.Widgets;

/// <summary>
/// A costume of the costume list: its picture in a round frame, a padlock while she does not own
/// it, and a mark while it is chosen. Its pack: 0 background, 1 chosen mark, 2 frame, 3 padlock.
/// </summary>
public sealed class CostumeListItem : ThumbnailListItem
{
    public const float Width = 158f;
    /// <summary>
    /// Also passed to the list as its cell height, so changing it moves the rows as well as
    /// resizing the cell.
    /// </summary>
    public const float Height = 160f;

    private IReadOnlyList<Sprite> _pack = [];
    private ImageView? _bg;
    private ImageView? _frame;
    private ImageView? _lock;
    private ImageView? _selectIcon;
    private bool _isSelected;

    public ItemInfo? ItemInfo { get; private set; }

    protected override float ItemScale => 0.5f;

    public bool isSelected
    {
        get => _isSelected;
        set
        {
            _isSelected = value;
            _selectIcon?.SetVisible(value);
        }
    }

    public static CostumeListItem Make(Node parent, IReadOnlyList<Sprite> pack)
    {
        var cell = Make<CostumeListItem>(parent, "CostumeListItem", Width, Height);
        cell._pack = pack;
        cell._bg = cell.Body.AddImage(pack[0], name: "_bg");
        // The background takes the pointer hits for the cell; the mask's shape has them switched
        // off.
        cell._bg.imageComponent!.RaycastTarget = true;
        var mask = cell.Body.CreateChild("mask");
        mask.Layer = cell.Body.Layer;
        mask.LocalPosition = new Vector3(0, 11, 0);
        var shape = mask.AddComponent<Image>();
        // The mask clips its children to this circle, so the item picture is made as its child,
        // while the frame is added to the body and stays unclipped.
        shape.Sprite = UIExtension.CreateCircleSprite(SKColors.White, 140);
        shape.RaycastTarget = false;
        mask.AddComponent<Mask>();
        cell.ItemImage = mask.AddImage(null, name: "_item");
        cell.ItemImage.SetVisible(false);
        cell._frame = cell.Body.AddImage(pack[2], name: "_frame");
        cell._lock = cell.Body.AddImage(pack[3], at: (44, -46), name: "_lock");
        cell._lock.SetVisible(false);
        cell._selectIcon = cell.Body.AddImage(pack[1], at: (-43, 51), name: "_selectIcon");
        cell._selectIcon.SetVisible(false);
        cell.isCreate = true;
        return cell;
    }

    /// <summary>
    /// Padlock and mark are set independently, so a cell can show both. The item picture is not
    /// touched here.
    /// </summary>
    public void SetItemInfo(ItemInfo itemInfo, bool focus, bool isLock)
    {
        ItemInfo = itemInfo;
        _lock!.SetVisible(isLock);
        isSelected = focus;
    }
}
