using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Gacha.Result;

/// <summary>What every prize box of a result is drawn with, and the prize of the box it is handed to last.</summary>
public sealed class ItemBoxViewInfo
{
    public Sprite? boxCloseImg { get; init; }

    public Sprite? frameImg { get; init; }

    public Sprite? frameSelectImg { get; init; }

    public Sprite? itemImg { get; set; }

    public int count { get; set; }

    public int grade { get; set; }
}

/// <summary>One prize box of the row: a closed capsule, or open with the prize, its count, and a frame marking the selected one.</summary>
public sealed class ItemBoxView : TouchableView
{
    public const float ITEM_SCALE = 0.8f;

    private ImageView? _frame;
    private ImageView? _item;
    private ImageView? _box;
    private TextMeshView? _tf;
    private ItemBoxViewInfo _info = new();
    private bool _select;

    public int Index { get; set; }

    public bool IsOpen { get; set; }

    public int Grade { get; private set; }

    public ItemBoxViewInfo GetInfo() => _info;

    public bool Select
    {
        get => _select;
        set
        {
            _select = value;
            _frame?.SetImage(value ? _info.frameSelectImg : _info.frameImg);
        }
    }

    /// <summary>The count as a box shows it: with a thousands separator from 1,000.</summary>
    public static string FormatCount(int count) =>
        count > 999 ? ItemFormatHelper.getItemPrice(count) : count.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public ItemBoxView Create(ItemBoxViewInfo info)
    {
        _info = info ?? throw new ArgumentNullException(nameof(info));
        Grade = info.grade;
        Node.EnsureRect().SizeDelta = new Vector2(96, 96);
        _box = Node.AddImage(info.boxCloseImg, name: "_box");
        _frame = Node.AddImage(info.frameImg, name: "_frame");
        _item = Node.AddImage(info.itemImg, name: "_item");
        _item.Node.LocalScale = new Vector3(ITEM_SCALE, ITEM_SCALE, 1);
        _tf = Node.AddText("", new TextMeshViewInfo(22, UIHelper.TEXT_COLOR_WHITE, TextAlign.Right, TextMeshViewInfo.Rect(-6, -28, 80, 36), bold: true).WithDropShadow(UIHelper.TEXT_COLOR_BLACK), name: "_tf");
        foreach (var picture in new[] { _box, _frame })
        {
            if (picture.imageComponent is { } image)
            {
                image.RaycastTarget = true;
            }
        }

        Close();
        return this;
    }

    /// <summary>Takes the prize of the record; what is shown stays as it is.</summary>
    public void Refresh(ItemBoxViewInfo info)
    {
        _info = info ?? throw new ArgumentNullException(nameof(info));
        Grade = info.grade;
        _item?.SetImage(info.itemImg);
        _tf?.SetText(FormatCount(info.count));
    }

    public void Close()
    {
        _frame?.SetVisible(false);
        _item?.SetVisible(false);
        _tf?.SetVisible(false);
        _box?.SetImage(_info.boxCloseImg);
        _box?.SetVisible(true);
        IsOpen = false;
    }

    public void ShowItem()
    {
        _frame?.SetVisible(true);
        _item?.SetVisible(true);
        _tf?.SetVisible(true);
        _box?.SetVisible(false);
        IsOpen = true;
    }
}
