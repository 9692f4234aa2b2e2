/*
 * Builds the whole shop window once, from a GachaShopDialogInfo, and afterwards changes only the
 * carousel page, the owned markers and the two event icons. OnCreate lays out the nodes and hands
 * over to CreateCostumeView, which makes the cells and arrows and shows the first page. The arrows
 * and a refresh of the owned markers go through ChangeCategory, which sets index, page name, cells
 * and arrows together. Presses on the close, draw and odds buttons leave through the callbacks in
 * the info, so the price check happens in the command that opened the shop. That command calls the
 * two Update methods when a dialog above the shop closes.
 */
using System.Globalization;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Gacha.Shop;

/// <summary>
/// The gacha shop: the event's banner, title and notice, a single and a multi draw with their
/// real prices, a carousel of the costumes on offer a category at a time, and the odds.
/// </summary>
public sealed class GachaShopDialog : Dialog
{
    public const string CLOSE_BUTTON = "close_button";
    public const string GACHA_MULTI_BUTTON = "gacha_multi_button";
    public const string GACHA_ONCE_BUTTON = "gacha_once_button";
    public const string GACHA_PROBABILITY_BUTTON = "gacha_probability_button";
    public const string LEFT_BUTTON = "left_button";
    public const string RIGHT_BUTTON = "right_button";
    public const string CATEGORY = "_costumeCategory";
    /// <summary>
    /// The cells are placed at (i - 1) * step, which centres exactly three; another count needs
    /// another offset there.
    /// </summary>
    public const int CELL_COUNT = 3;

    private readonly List<CostumeViewItem> _arrCostumeItem = [];
    private GachaShopDialogInfo _info = new();
    /// <summary>
    /// The same list object the opening command holds. The command changes isHas on its items in
    /// place, but the cells show that only once ChangeCategory runs again.
    /// </summary>
    private List<GachaCostumeCategoryInfo> _categories = [];
    private TextMeshView? _costumeCategory;
    private UIButton? _leftButton;
    private UIButton? _rightButton;
    private ImageView? _eventIcon2;
    private ImageView? _completedIcon;

    /// <summary>
    /// -1 until the first page is shown and whenever there are no pages, otherwise a valid index
    /// into _categories: ChangeCategory is the one place that sets it, through Clamp.
    /// </summary>
    public int CurrentCategoryIndex { get; private set; } = -1;

    /// <summary>A draw button's label: the offer's count and price, as the player is charged.</summary>
    public static string PriceLabel(GachaEventInfo.PriceInfo offer) =>
        offer.price.ToString("n0", CultureInfo.InvariantCulture) + " " + Texts.Get("ruby");

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as GachaShopDialogInfo ?? throw new ArgumentException("The gacha shop opens with a GachaShopDialogInfo.", nameof(info));
        _categories = _info.costumeCategorylList;
        var root = GetParent()!;
        var gacha = _info.gachaEventInfo;
        // True only when there is an event info, which is why the isEvent branch further down can
        // use gacha without a null check.
        var isEvent = gacha?.isEvent == true;
        var icons = GachaArt.NoticeIcons();
        // Later nodes draw over earlier ones, so the event plate has to be added before the sheet
        // to lie behind it.
        if (isEvent)
        {
            GachaArt.AddEventPlate(root);
        }

        GachaArt.AddSheet(root, "bg");
        root.AddImage(GachaArt.Picture("gachashop_box_3"), (-90, -150), "clothTitleBg");
        GachaArt.AddPanel(root, GachaArt.Picture("gachashop_box_2"), (0, 20), "btnAreaBg", inset: 26);
        // An event's own banner may have see-through places; the built-in one is opaque past its corners.
        var banner = _info.eventBannerImg is { } eventBanner
            ? root.AddImage(eventBanner, (0, 275), "_imageView")
            : GachaArt.AddPanel(root, GachaArt.Picture("default_bg"), (0, 275), "_imageView", inset: 10);
        if (banner.imageComponent is { } image)
        {
            image.RaycastTarget = false;
        }

        root.AddImage(GachaArt.Dialog(GachaArt.TitlePlate), (0, 460), "title");
        root.AddImage(GachaArt.Picture("gachashop_logo"), (-252, 402), "logo");
        root.AddText(Texts.Get("gacha"), UIHelper.TEXT_FORMAT_DIALOG_TITLE, (0, 464), "dialogTitle");
        root.AddImage(GachaArt.Dialog(GachaArt.Clip), (-262, 513), "clip");
        if (isEvent)
        {
            GachaArt.AddEventTexts(root, gacha!);
        }

        root.AddText(gacha?.warning ?? "", GachaArt.Shadowed(20, UIHelper.TEXT_COLOR_BROWN, UIHelper.TEXT_COLOR_WHITE, TextMeshViewInfo.Rect(0, -95, 620, 30)), name: "textView");
        // Two buttons share this name, this one and the text button at the bottom. Both run
        // OnClose, so a lookup by name has the same effect whichever it finds.
        root.AddButton(CLOSE_BUTTON, InterfaceKit.Button("close_btn", sound: GachaArt.PressSound), (311, 500)).OnClick(_info.OnClose);
        var pack = GachaArt.Sheet("gachashop_btn_pack");
        // The press passes on the offer's index, not its price; the command looks the offer up
        // again at that moment and compares the ruby with what it finds then.
        DrawButton(root, GACHA_MULTI_BUTTON, GachaArt.Plate(pack, 2, 3), "gacha_multi", GachaShopPages.Offer(gacha, GachaShopPages.MULTI_OFFER), (-165, 28)).OnClick(() => _info.OnDraw(GachaShopPages.MULTI_OFFER));
        DrawButton(root, GACHA_ONCE_BUTTON, GachaArt.Plate(pack, 0, 1), "gacha_once", GachaShopPages.Offer(gacha, GachaShopPages.ONCE_OFFER), (165, 28)).OnClick(() => _info.OnDraw(GachaShopPages.ONCE_OFFER));
        _eventIcon2 = root.AddImage(icons.ElementAtOrDefault(1), (-270, 82), "_eventIcon2");
        _eventIcon2.SetVisible(isEvent && gacha?.IsEventCompleted != true);
        root.AddTextButton(CLOSE_BUTTON, InterfaceKit.Button("btn", sound: GachaArt.PressSound), Texts.Get("button_close"), (0, -560), UIHelper.TEXT_FORMAT_DIALOG_BUTTON).OnClick(_info.OnClose);
        _costumeCategory = root.AddText("", GachaArt.Shadowed(28, UIHelper.TEXT_COLOR_WHITE, UIHelper.TEXT_COLOR_INK, TextMeshViewInfo.Rect(-90, -150, 380, 42), bold: true), name: CATEGORY);
        _completedIcon = root.AddImage(GachaArt.Picture("ntc_icon_completed"), (0, 580), "_completedIcon");
        _completedIcon.SetVisible(isEvent && gacha?.IsEventCompleted == true);
        root.AddTextButton(GACHA_PROBABILITY_BUTTON, InterfaceKit.Button("small_01_btn", sound: GachaArt.PressSound), Texts.Get("button_probability"), (230, -150),
            GachaArt.Shadowed(20, UIHelper.TEXT_COLOR_WHITE, UIHelper.TEXT_COLOR_INK, default, bold: true)).OnClick(_info.OnOdds);
        // Has to follow the creation of _costumeCategory: it ends by showing page 0, and the
        // page's name would be silently skipped while that field is null.
        CreateCostumeView(root, icons);

        // The other pages' costumes are readied behind the first page, and all the shop shows is kept
        // while it is open, so neither a page turned nor the shop shown again after a draw decodes
        // pictures inside its frame.
        var costumes = _categories.SelectMany(static c => c.itemlist).Select(static c => GachaArt.Costume(c.itemId));
        // Comes last because PicturesUnder gathers what already hangs under root; a picture added
        // after this line would not be among those kept.
        Node.Own(GachaArt.KeepAhead(Node, GachaArt.PicturesUnder(root).Concat(costumes)));
    }

    protected override void OnDisposed()
    {
    }

    /// <summary>Shows a page: its name, its first three costumes, and the arrows that lead somewhere.</summary>
    public void ChangeCategory(int index)
    {
        // With 4 pages, 9 becomes 3 and -2 becomes 0; with no pages the result is -1, and the page
        // below is then null.
        CurrentCategoryIndex = GachaShopPages.Clamp(index, _categories.Count);
        var page = CurrentCategoryIndex < 0 ? null : _categories[CurrentCategoryIndex];
        _costumeCategory?.SetText(page?.name ?? "");
        for (var i = 0; i < _arrCostumeItem.Count; i++)
        {
            // A page of two costumes fills cells 0 and 1 and gives cell 2 null, which clears its
            // picture and markers and hides it. A fourth costume on a page gets no cell.
            var costume = page?.itemlist.ElementAtOrDefault(i);
            _arrCostumeItem[i].Show(costume);
            _arrCostumeItem[i].SetVisible(costume is not null);
        }

        // With three pages, index 0 shows the right arrow only, 1 shows both and 2 the left only.
        // One page or none shows neither.
        _leftButton?.SetVisible(CurrentCategoryIndex > 0);
        _rightButton?.SetVisible(CurrentCategoryIndex >= 0 && CurrentCategoryIndex < _categories.Count - 1);
    }

    public void Prev()
    {
        if (CurrentCategoryIndex > 0)
        {
            ChangeCategory(CurrentCategoryIndex - 1);
        }
    }

    public void Next()
    {
        // Stops at the last page without wrapping round. Without pages the test is -1 < -1, so
        // nothing happens.
        if (CurrentCategoryIndex < _categories.Count - 1)
        {
            ChangeCategory(CurrentCategoryIndex + 1);
        }
    }

    /// <summary>Takes the pages with their owned markers set anew and shows the current one again.</summary>
    public void UpdateHasCostumeIdList(List<GachaCostumeCategoryInfo> categories)
    {
        _categories = categories;
        // Keeps the player on the page they were looking at; Clamp moves the index only if the new
        // list is too short for it.
        ChangeCategory(CurrentCategoryIndex);
    }

    public void UpdateEventCompleted(bool isCompleted)
    {
        // Whether this is an event comes from the info the shop opened with, while completion is
        // passed in anew. At most one of the two icons shows, and neither outside an event.
        var isEvent = _info.gachaEventInfo?.isEvent == true;
        _eventIcon2?.SetVisible(isEvent && !isCompleted);
        _completedIcon?.SetVisible(isEvent && isCompleted);
    }

    private void CreateCostumeView(Node root, IReadOnlyList<Engine.Rendering.Sprite> icons)
    {
        var bg = GachaArt.Picture("gachashop_cloth_box");
        // Card width plus a gap of 20. Without the card picture the step is 170 + 20 = 190,
        // putting the cells at -190, 0 and 190.
        var step = (bg?.Size.X ?? 170) + 20;
        for (var i = 0; i < CELL_COUNT; i++)
        {
            var cell = UIExtension.CreateView<CostumeViewItem>(root, "item_" + i.ToString(CultureInfo.InvariantCulture))
                .Create(bg, icons.ElementAtOrDefault(3), GachaArt.Picture("gachashop_cloth_box_marker"));
            cell.Node.LocalPosition = new System.Numerics.Vector3((i - 1) * step, -367, 0);
            _arrCostumeItem.Add(cell);
        }

        _leftButton = root.AddButton(LEFT_BUTTON, InterfaceKit.Button("slide_btn", 1, 0, GachaArt.PressSound), (-316, -367)).OnClick(Prev);
        _rightButton = root.AddButton(RIGHT_BUTTON, InterfaceKit.Button("slide_btn", 3, 2, GachaArt.PressSound), (316, -367)).OnClick(Next);
        // Runs after the cells and both arrows exist, since ChangeCategory passes over whatever is
        // not there yet and the arrows would keep their initial visibility.
        ChangeCategory(0);
    }

    // A draw button shows its offer's real price; without an offer in the list there is nothing to draw.
    private static UIButton DrawButton(Node root, string name, ButtonArt art, string titleKey, GachaEventInfo.PriceInfo? offer, (float X, float Y) at)
    {
        var button = root.AddButton(name, art.Pressing(GachaArt.PressSound), at);
        button.Node.AddText(Texts.Get(titleKey), GachaArt.Shadowed(24, UIHelper.TEXT_COLOR_WHITE, UIHelper.TEXT_COLOR_INK, TextMeshViewInfo.Rect(30, 18, 190, 34), bold: true), name: "title");
        // A price of 3000 reads "3,000" followed by the ruby text, with the same comma on any
        // system culture.
        var price = button.Node.AddText(offer is null ? "" : PriceLabel(offer), GachaArt.Shadowed(22, UIHelper.TEXT_COLOR_YELLOW, UIHelper.TEXT_COLOR_INK, TextMeshViewInfo.Rect(30, -16, 190, 30), bold: true), name: "price");
        price.Node.SetActive(offer is not null);
        // Without an offer the button is hidden but still returned, so the caller can attach its
        // click handler either way.
        button.SetVisible(offer is not null);
        return button;
    }

}
