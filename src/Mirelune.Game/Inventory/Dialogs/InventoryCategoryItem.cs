using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>
/// One shelf of the inventory list: its title, the "use all" button of the seven subject shelves,
/// and its item slots five to a line. The list fills it as it scrolls into view.
/// </summary>
public sealed class InventoryCategoryItem : BaseListItem
{
    public const string TAG_CATEGORY_BTN = "categorybtn";
    public const string FILL_ITEM = "FILL_ITEM";
    public const float Width = 650f;
    public const float TitleHeight = 80f;
    public const int PerLine = 5;

    private static readonly TextMeshViewInfo TitleFormat = new(30, UIHelper.TEXT_COLOR_INK, TextAlign.Center, bold: true) { WordWrap = false };

    private readonly List<InventoryListItem> _items = [];
    private Node _container = null!;
    private Node _grid = null!;
    private TextMeshView _title = null!;
    private TextButton _categoryBtn = null!;
    private string? _category;

    /// <summary>The row's events: "FILL_ITEM" when it comes into view, button statuses, and "Clicked" on a slot, with the row index, the touched object's name and the touched view.</summary>
    public Action<string, int, string, View>? EventCallBack { get; set; }

    public IReadOnlyList<InventoryListItem> Items => _items;

    public string? Category
    {
        get => _category;
        set
        {
            _category = value;
            _title.SetText(value is null ? "" : Texts.Get("title_" + value));
            _categoryBtn.SetVisible(InventoryCategoryType.GetParameter(value) is not null);

            // Named by the shelf it uses, so a tour or a tree dump can tell the buttons apart.
            _categoryBtn.Node.Name = TAG_CATEGORY_BTN + "_" + value;
        }
    }

    /// <summary>The row's height for a number of slots: the title band and a line for every five.</summary>
    public static float HeightFor(int slots) => TitleHeight + (slots / PerLine * InventoryListItem.Size);

    /// <summary>Slots a shelf of <paramref name="items"/> shows: whole lines, and at least one.</summary>
    public static int SlotCount(int items) => items <= 0 ? PerLine : (items + PerLine - 1) / PerLine * PerLine;

    public static InventoryCategoryItem Make(Node parent)
    {
        var row = UIExtension.CreateView<InventoryCategoryItem>(parent, "listItem");
        row.Node.EnsureRect().SizeDelta = new(Width, HeightFor(PerLine));
        row._container = row.Node.CreateChild("container");
        row._container.Layer = row.Node.Layer;
        row._container.LocalPosition = new Vector3(Width / 2, 0, 0);
        row._container.AddSliced("titleBand", InventoryArt.Ui("panel/list_row")!, new(Width - 10, 66), (0, -42)).RaycastTarget = false;
        row._title = row._container.AddText("", TitleFormat, (-40, -40), "categoryTitle");
        row._categoryBtn = row._container.AddTextButton(TAG_CATEGORY_BTN, InventoryArt.Pack("mini_btn"), Texts.Get("button_use_batch"), (250, -40), InventoryArt.Button(20));
        row._categoryBtn.ButtonEvent += row.OnButtonEvent;
        row._grid = row._container.CreateChild("itemContainer");
        row._grid.Layer = row.Node.Layer;
        row._grid.LocalPosition = new Vector3(0, -TitleHeight, 0);
        row.isCreate = true;
        return row;
    }

    /// <summary>Rebuilds the slots: the shelf's items in its order, then empty slots to the end of the line.</summary>
    public void CreateItems(int count)
    {
        foreach (var cell in _items)
        {
            cell.Clicked -= OnCellClicked;
            cell.Dispose();
        }

        _items.Clear();
        Node.EnsureRect().SizeDelta = new(Width, HeightFor(count));
        var inventory = InventoryManager.Instance;
        for (var i = 0; i < count; i++)
        {
            var cell = InventoryListItem.Make(_grid, InventoryListItem.NamePrefix + i.ToString(CultureInfo.InvariantCulture));
            cell.Node.LocalPosition = new Vector3(((i % PerLine) - 2) * InventoryListItem.Size, -(InventoryListItem.Size / 2) - (i / PerLine * InventoryListItem.Size), 0);
            cell.Index = i;
            cell.Category = _category;
            var item = _category is null ? null : inventory.GetItemInfo(_category, i);
            cell.Show(item?.itemId ?? 0, item is null ? 0 : ShownCount(inventory, item.itemId), _category);
            cell.Clicked += OnCellClicked;
            _items.Add(cell);
        }
    }

    // Each slot of the market shelf is one costume, held or deposited, so it counts one whatever the bag holds.
    private static int ShownCount(InventoryManager inventory, int itemId) =>
        inventory.CheckAvailableKelvoMarketItem(itemId) ? 1 : inventory.GetItemCountById(itemId);

    protected override void OnAttachItem(int idx) => EventCallBack?.Invoke(FILL_ITEM, idx, "", this);

    protected override void OnDetachItem(int idx)
    {
    }

    protected override void OnDispose()
    {
        _categoryBtn.ButtonEvent -= OnButtonEvent;
        EventCallBack = null;
    }

    private void OnButtonEvent(ButtonData data) => EventCallBack?.Invoke(data.Status, Index, TAG_CATEGORY_BTN, this);

    private void OnCellClicked(InventoryListItem cell) => EventCallBack?.Invoke(ButtonStatus.CLICKED, Index, cell.Node.Name, cell);
}
