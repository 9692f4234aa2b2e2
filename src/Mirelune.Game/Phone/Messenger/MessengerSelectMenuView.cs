/*
 * Builds the messenger's reply panel once in Create, then lets its owner fill it: SetTitle and
 * SetSubTitle supply the words, IsUseSubTitle makes room for the cost line, and Show supplies the
 * replies. Create must come first, since the other methods use the nodes and sizes it stores. The
 * title band and the choices' background both hang from their top edges, so resizing either one
 * extends it downward. A choice travels from the inner menu through OnSelectMenuEvnet to
 * SelectedItemHandler.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>
/// The reply panel: a title band, an optional cost line with its icon, and the replies in rows on
/// a sliced background. Its bottom edge stays put however many rows it has.
/// </summary>
public sealed class MessengerSelectMenuView : View
{
    public const string TITLE_BG = "MessengerSelectMenuViewTitleBg";
    public const string TITLE = "MessengerSelectMenuViewTitle";
    public const string SUB_TITLE_IMG = "MessengerSelectMenuViewSubTitleImg";
    public const string SUB_TITLE = "MessengerSelectMenuViewSubTitle";
    public const string SELECT_MENU_BG = "MessengerSelectMenuViewSelectMenuBg";
    public const string SELECT_MENU = "MessengerSelectMenuViewSelectMenu";

    public const float TITLE_TEXT_HEIGHT = 50;
    public const float SELECT_MENU_BG_GAP = 50;
    public const int SELECT_MENU_ITEM_GAP = 2;

    private Image _titleBg = null!;
    private TextMeshView _title = null!;
    private ImageView _subTitleImg = null!;
    private TextMeshView _subTitle = null!;
    private Image _menuBg = null!;
    private SelectMenu _menu = null!;
    private float _width;
    private float _itemHeight;
    /// <summary>
    /// Distance from the top of the choices' background down to the menu: half a row plus 10, so 40
    /// for a row 60 high. Create and IsUseSubTitle must both apply it, or the rows slip against
    /// their background.
    /// </summary>
    private float _slectMenuGapY;
    private int _count;

    /// <summary>(row index, the row's data) when a reply is chosen.</summary>
    public event Action<int, object?>? SelectedItemHandler;

    public SelectMenu Menu => _menu;

    /// <summary>The height of the title band and the choices together.</summary>
    public float Height => (_titleBg.Node.Rect?.SizeDelta.Y ?? 0) + (_menuBg.Node.Rect?.SizeDelta.Y ?? 0);

    /// <summary>
    /// Takes its pictures by fixed place in the pack: 0 cost icon, 1 choices' background, 2 title
    /// band, 9 and 10 the rows. The band's picture sets the panel's width and picture 9 the row
    /// height, with 600 and 60 used when they are missing.
    /// </summary>
    public MessengerSelectMenuView Create(IReadOnlyList<Sprite> imagePack)
    {
        ArgumentNullException.ThrowIfNull(imagePack);
        var titleSprite = imagePack.ElementAtOrDefault(2);
        var rowSprite = imagePack.ElementAtOrDefault(9);
        _width = titleSprite?.Size.X ?? 600;
        _itemHeight = rowSprite?.Size.Y ?? 60;
        _slectMenuGapY = (_itemHeight / 2) + 10;
        Node.EnsureRect().SizeDelta = new Vector2(_width, 0);

        _titleBg = Node.AddSliced(TITLE_BG, titleSprite!, new Vector2(_width, TITLE_TEXT_HEIGHT));
        // With the pivot on the top edge, IsUseSubTitle can double the band's height without
        // moving its top.
        _titleBg.Node.EnsureRect().Pivot = new Vector2(0.5f, 1);
        _title = Node.AddText("", Format(30, bold: false, y: -25), name: TITLE);
        _subTitleImg = Node.AddImage(imagePack.ElementAtOrDefault(0), (0, -75), SUB_TITLE_IMG);
        // The pivot on the right edge lets SetSubTitle place the icon by the side that faces the
        // text.
        _subTitleImg.Node.EnsureRect().Pivot = new Vector2(1, 0.5f);
        _subTitleImg.SetVisible(false);
        _subTitle = Node.AddText("", Format(26, bold: true, y: -75), name: SUB_TITLE);
        _subTitle.SetVisible(false);
        _menuBg = Node.AddSliced(SELECT_MENU_BG, imagePack.ElementAtOrDefault(1)!, new Vector2(_width, SELECT_MENU_BG_GAP), (0, -TITLE_TEXT_HEIGHT));
        _menuBg.Node.EnsureRect().Pivot = new Vector2(0.5f, 1);

        _menu = UIExtension.CreateView<SelectMenu>(Node, SELECT_MENU);
        var normal = new TextMeshViewInfo(28, UIHelper.TEXT_COLOR_WHITE, TextAlign.Left, TextMeshViewInfo.Rect(20, 0, _width - 90, _itemHeight)) { WordWrap = false, Filter = TextMeshViewInfo.FilterNormal };
        // A separate copy, so the ink colour of the pressed row leaves the normal row white.
        var pressed = normal.Copy();
        pressed.Color = UIHelper.TEXT_COLOR_INK;
        _menu.Initialize(rowSprite, imagePack.ElementAtOrDefault(10), normal, pressed, SELECT_MENU_ITEM_GAP);
        _menu.SelectedItemHandler += OnSelectMenuEvnet;
        _menu.At(0, -(_slectMenuGapY + TITLE_TEXT_HEIGHT));
        return this;
    }

    public void SetTitle(string str) => _title.SetText(str);

    /// <summary>Switches the cost line on or off and moves the choices under the title band.</summary>
    public void IsUseSubTitle(bool isUse)
    {
        // The band is 50 high, or 100 with the cost line. The background starts exactly at its
        // lower edge, which is why Height can simply add the two; with rows 60 high the menu then
        // sits at -90 or -140.
        var h = isUse ? TITLE_TEXT_HEIGHT * 2 : TITLE_TEXT_HEIGHT;
        _subTitle.SetVisible(isUse);
        _subTitleImg.SetVisible(isUse);
        _titleBg.Node.EnsureRect().SizeDelta = new Vector2(_width, h);
        _menuBg.Node.LocalPosition = new Vector3(0, -h, 0);
        _menu.At(0, -h - _slectMenuGapY);
    }

    /// <summary>The cost line and its icon, the icon's right edge against the start of the centred text.</summary>
    public void SetSubTitle(Sprite? img, string str)
    {
        _subTitleImg.SetImage(img);
        _subTitle.SetText(str);
        // The text must be set before it is measured. It is centred on 0, so a text 200 wide
        // starts at -100 and the icon's right edge goes to -106, leaving a gap of 6.
        _subTitleImg.At(-(_subTitle.GetPreferredWidth() / 2) - 6, _subTitleImg.Node.LocalPosition.Y);
    }

    public void Show(IReadOnlyList<SelectMenuData> date)
    {
        ArgumentNullException.ThrowIfNull(date);
        _count = date.Count;
        _menu.Show(date);
        // Each row counts with its gap, plus 50 of margin: three rows of 60 give (60 + 2) * 3 + 50
        // = 236, and an empty list leaves just the 50. Height changes with it, so read it after
        // Show.
        _menuBg.Node.EnsureRect().SizeDelta = new Vector2(_width, ((_itemHeight + SELECT_MENU_ITEM_GAP) * _count) + SELECT_MENU_BG_GAP);
    }

    public void OnSelectMenuEvnet(int index, object? data) => SelectedItemHandler?.Invoke(index, data);

    protected override void OnDispose()
    {
        SelectedItemHandler = null;
        // Unhooked before the menu is disposed, so the menu no longer holds a reference to this
        // view.
        _menu.SelectedItemHandler -= OnSelectMenuEvnet;
        _menu.Dispose();
        _title.Dispose();
        _subTitle.Dispose();
        _titleBg.Node.Destroy();
        _subTitleImg.Node.Destroy();
        _menuBg.Node.Destroy();
    }

    /// <summary>
    /// Reads _width, so Create has to set that before asking for a format; the text box stays 20
    /// narrower than the panel.
    /// </summary>
    private TextMeshViewInfo Format(float size, bool bold, float y) =>
        new(size, UIHelper.TEXT_COLOR_INK, TextAlign.Center, TextMeshViewInfo.Rect(0, y, _width - 20, TITLE_TEXT_HEIGHT), bold: bold) { WordWrap = false };
}
