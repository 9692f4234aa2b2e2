using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Market;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>
/// One shelf of the inventory list: its title, the "use all" button of the seven subject shelves,
/// and its item slots five to a line. The list fills it as it scrolls into view.
/// </summary>
public sealed class InventoryCategoryItem : BaseListItem
{
    public const string TAG_CATEGORY_BTN = "categorybtn";
    public const string TAG_KELVO_LOGIN_BTN = "kelvologinbtn";
    public const float Width = 650f;
    public const float TitleHeight = 80f;
    public const int PerLine = 5;

    private static readonly TextMeshViewInfo NothingFormat = new(18, new SKColor(0x7A, 0x70, 0x86), TextAlign.Center) { WordWrap = false };
    private static readonly TextMeshViewInfo TitleFormat = new(30, UIHelper.TEXT_COLOR_INK, TextAlign.Center, bold: true) { WordWrap = false };

    private readonly List<InventoryListItem> _items = [];
    private Node _container = null!;
    private Node _grid = null!;
    private TextMeshView _title = null!;
    private Engine.UI.Image _titleBand = null!;
    private TextButton _categoryBtn = null!;
    private TextMeshView _nothingToUse = null!;
    private UIButton? _kelvoLogInBtn;
    private string? _category;

    /// <summary>What the shelf's buttons and slots do.</summary>
    public ShelfActions? Actions { get; set; }

    /// <summary>The list fills the row as it comes into view, by its index.</summary>
    public Action<InventoryCategoryItem, int>? Fill { get; set; }

    public IReadOnlyList<InventoryListItem> Items => _items;

    /// <summary>The market shelf offers the sign-up in place of its slots: the player has no market account.</summary>
    public bool ShowsSignUp => _kelvoLogInBtn?.IsVisible() == true;

    /// <summary>The shelf's title as shown; empty for a shelf without one.</summary>
    public string Title => _title.GetText();

    public string? Category
    {
        get => _category;
        set
        {
            _category = value;
            _title.SetText(InventoryCategoryType.HasTitle(value) ? Texts.Get("title_" + value) : "");
            ShowUseAll();

            // Named by the shelf it uses, so a tour or a tree dump can tell the buttons apart.
            _categoryBtn.Node.Name = TAG_CATEGORY_BTN + "_" + value;
        }
    }

    /// <summary>Whether the row offers its use-all button: a parameter shelf that holds something.</summary>
    public bool OffersUseAll => _categoryBtn.IsVisible();

    /// <summary>The row says it holds nothing to use: an empty parameter shelf.</summary>
    public bool SaysNothingToUse => _nothingToUse.IsVisible();

    // A parameter shelf offers to use all it holds; an empty one says there is nothing to use instead.
    private void ShowUseAll()
    {
        var usable = InventoryCategoryType.GetParameter(_category) is not null;
        var holds = _category is { } category && InventoryManager.Instance.GetItemCountInCategory(category) > 0;
        _categoryBtn.SetVisible(usable && holds);
        _nothingToUse.SetVisible(usable && !holds);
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
        row._titleBand = row._container.AddSliced("titleBand", InventoryArt.Ui("panel/list_row")!, new(Width - 10, 66), (0, -42));
        row._titleBand.RaycastTarget = false;
        row._title = row._container.AddText("", TitleFormat, (-40, -40), "categoryTitle");
        row._categoryBtn = row._container.AddTextButton(TAG_CATEGORY_BTN, InventoryArt.Pack("mini_btn"), Texts.Get("button_use_batch"), (250, -40), InventoryArt.Button(20))
            .OnClick(() => row.Actions?.UseAll(row._category ?? ""));
        row._nothingToUse = row._container.AddText(Texts.Get("inventory_nothing_to_use"), NothingFormat, (245, -40), "nothingToUse");
        row._nothingToUse.SetVisible(false);
        row._grid = row._container.CreateChild("itemContainer");
        row._grid.Layer = row.Node.Layer;
        row._grid.LocalPosition = new Vector3(0, -TitleHeight, 0);
        row.isCreate = true;
        return row;
    }

    /// <summary>Whether a shelf shows the market sign-up instead of its slots: the market shelf while the player has no account.</summary>
    public static bool NeedsSignUp(string? category) =>
        category == InventoryCategoryType.CATEGORY_AVAILABLE_DEPOSIT && !KelvoMarketManager.Instance.GetHasAccount();

    /// <summary>
    /// Rebuilds the slots: the shelf's items in its order, then empty slots to the end of the line.
    /// The market shelf without an account has one line's height and the sign-up button instead.
    /// </summary>
    public void CreateItems(int count)
    {
        foreach (var cell in _items)
        {
            cell.Clicked -= OnCellClicked;
            cell.Dispose();
        }

        _items.Clear();
        if (NeedsSignUp(_category))
        {
            CreateKelvoSignUpButton().SetVisible(true);
            _title.SetVisible(false);
            _titleBand.Node.SetActive(false);
            Node.EnsureRect().SizeDelta = new(Width, HeightFor(PerLine));
            return;
        }

        _title.SetVisible(true);
        _titleBand.Node.SetActive(true);
        _kelvoLogInBtn?.SetVisible(false);
        ShowUseAll();
        Node.EnsureRect().SizeDelta = new(Width, HeightFor(count));
        for (var i = 0; i < count; i++)
        {
            var cell = InventoryListItem.Make(_grid, InventoryListItem.NamePrefix + i.ToString(CultureInfo.InvariantCulture));
            cell.Node.LocalPosition = new Vector3(((i % PerLine) - 2) * InventoryListItem.Size, -(InventoryListItem.Size / 2) - (i / PerLine * InventoryListItem.Size), 0);
            cell.Index = i;
            cell.Category = _category;
            Show(cell);
            cell.Clicked += OnCellClicked;
            _items.Add(cell);
        }
    }

    // A costume of the market shelf is one slot each, held or deposited, so it counts one whatever the
    // bag holds; it wears its owner's badge, and the ribbon while it waits in the market.
    private static void Show(InventoryListItem cell)
    {
        var inventory = InventoryManager.Instance;
        if (cell.Category is not { } category || inventory.GetItemInfo(category, cell.Index) is not { } item)
        {
            cell.Show(0, 0, cell.Category);
            return;
        }

        if (!inventory.CheckAvailableKelvoMarketItem(item.itemId))
        {
            cell.Show(item.itemId, inventory.GetItemCountById(item.itemId), category);
            return;
        }

        cell.Show(item.itemId, 1, category);
        cell.SetTargetIconImage(InventoryArt.HeroineTag(item.characterId));
        cell.SetTagIconImage(inventory.GetKelvoItemInfo(cell.Index) is { IsDeposited: true } ? InventoryArt.DepositedTag() : null);
    }

    // Made the first time the market shelf needs it; afterwards only shown or hidden.
    private UIButton CreateKelvoSignUpButton()
    {
        if (_kelvoLogInBtn is null)
        {
            var pack = GameHost.Current.Assets?.LoadSheet("stringimage", AssetPath.GetStringImagePath("button/kelvo_login_btn_pack", false)) ?? [];
            _kelvoLogInBtn = _container.AddButton(TAG_KELVO_LOGIN_BTN, new ButtonArt(pack.ElementAtOrDefault(1), pack.ElementAtOrDefault(0), PressSound: SoundEffectID.COMMON_BTN_001), (0, -TitleHeight - (InventoryListItem.Size / 2)))
                .OnClick(OnSignUp);
        }

        return _kelvoLogInBtn;
    }

    protected override void OnAttachItem(int idx) => Fill?.Invoke(this, idx);

    protected override void OnDetachItem(int idx)
    {
    }

    protected override void OnDispose()
    {
        Actions = null;
        Fill = null;
    }

    // A hidden sign-up button takes no part.
    private void OnSignUp()
    {
        if (_kelvoLogInBtn?.IsVisible() == true)
        {
            Actions?.SignUp();
        }
    }

    // A slot is no button: it sounds on the click, so that a drag of the list stays quiet.
    private void OnCellClicked(InventoryListItem cell)
    {
        UISound.Play(SoundEffectID.COMMON_BTN_001);
        Actions?.OpenSlot(cell);
    }
}
