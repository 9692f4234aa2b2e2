using System.Globalization;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>
/// One item slot: the tile in its shelf's colour, the item's picture and the count held. It is also
/// the item picture of the detail, sell and use dialogs.
/// </summary>
public sealed class InventoryListItem : View, IPointerClickHandler
{
    public const float Size = 122f;
    public const string NamePrefix = "inventoryItem_";

    // The count in dark ink ringed in white, large enough to read at a glance on any tile or picture,
    // and kept inside the tile's frame so that no digit is cut at its edge.
    private static readonly TextMeshViewInfo CountFormat = new TextMeshViewInfo(28, UIHelper.TEXT_COLOR_INK, TextAlign.BottomRight, TextMeshViewInfo.Rect(0, 0, 88, 88), bold: true).WithGlow(UIHelper.TEXT_COLOR_WHITE);

    private ImageView? _frame;
    private ImageView? _item;
    private ImageView? _itemTargetIcon;
    private ImageView? _itemTagIcon;
    private TextMeshView? _count;

    /// <summary>A click on the slot, unless the finger dragged the list.</summary>
    public event Action<InventoryListItem>? Clicked;

    public int Index { get; set; }

    public string? Category { get; set; }

    public int ItemId { get; private set; }

    public string CountText => _count?.GetText() ?? "";

    /// <summary>The owner's badge shows: a costume of the market shelf made for one heroine.</summary>
    public bool ShowsHeroineTag => _itemTargetIcon?.IsVisible() == true;

    /// <summary>The "in market" ribbon shows: the costume waits in the web market.</summary>
    public bool ShowsDepositedTag => _itemTagIcon?.IsVisible() == true;

    public static InventoryListItem Make(Node parent, string name)
    {
        var cell = UIExtension.CreateView<InventoryListItem>(parent, name);
        cell.Node.EnsureRect().SizeDelta = new(Size, Size);
        cell._frame = cell.Node.AddImage(null, name: "itemFrame");
        cell._frame.imageComponent!.RaycastTarget = true;
        cell._item = cell.Node.AddImage(null, name: "item");
        cell._item.imageComponent!.RaycastTarget = true;
        cell._item.SetVisible(false);
        cell._itemTargetIcon = cell.Node.AddImage(null, (-25, -25), "itemTargetIcon");
        cell._itemTargetIcon.SetVisible(false);
        cell._itemTagIcon = cell.Node.AddImage(null, name: "itemTagIcon");
        cell._itemTagIcon.SetVisible(false);
        cell._count = cell.Node.AddText("", CountFormat, name: "itemCount");
        return cell;
    }

    /// <summary>Shows an item of a shelf (0 for an empty slot) with its held count, without either tag.</summary>
    public void Show(int itemId, int count, string? category)
    {
        ItemId = itemId;
        SetTargetIconImage(null);
        SetTagIconImage(null);
        _frame!.SetImage(InventoryArt.Frame(itemId > 0 ? InventoryArt.FrameIndex(category) : 1));
        SetPicture(itemId > 0 ? InventoryArt.ItemPicture(itemId) : null);
        SetCount(itemId > 0 ? count : 0);
    }

    /// <summary>The count in decimal; 0 shows nothing.</summary>
    public void SetCount(int count) => _count!.SetText(count > 0 ? count.ToString(CultureInfo.InvariantCulture) : "");

    /// <summary>The owner's badge; none hides it and leaves the rest of the slot as it is.</summary>
    public void SetTargetIconImage(Sprite? sprite) => SetIcon(_itemTargetIcon, sprite);

    /// <summary>The "in market" ribbon; none hides it and leaves the rest of the slot as it is.</summary>
    public void SetTagIconImage(Sprite? sprite) => SetIcon(_itemTagIcon, sprite);

    public void OnPointerClick(PointerEventData data) => Clicked?.Invoke(this);

    public override void Dispose()
    {
        Clicked = null;
        base.Dispose();
    }

    private static void SetIcon(ImageView? icon, Sprite? sprite)
    {
        icon?.SetImage(sprite);
        icon?.SetVisible(sprite is not null);
    }

    // The picture is named by its item, so a tour or a tree dump can tell the slots apart.
    private void SetPicture(Sprite? sprite)
    {
        _item!.Node.Name = ItemId > 0 ? "item_" + ItemId.ToString(CultureInfo.InvariantCulture) : "item";
        _item.SetImage(sprite);
        _item.SetVisible(sprite is not null);
    }
}
