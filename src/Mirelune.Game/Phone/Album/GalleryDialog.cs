/*
 * Builds the album's views once and switches between them on the album command's orders. OnCreate
 * makes the heroine list, the grid and the full view, all hidden, and connects their buttons to
 * the callbacks in GalleryDialogInfo. ShowMainList and ShowGridList set the type and the back
 * button's text along with showing their part, but neither hides the other, so the caller must
 * pair them with HideMainList and HideGridList. The full view is shown and hidden separately from
 * both.
 */
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.Phone.Lists;
using Mirelune.Game.Phone.Pages;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Phone.Album;

/// <summary>
/// The album in the phone's case: the list of heroines, one heroine's collection as a grid of
/// thumbnails, and an illustration full screen. The album command decides what each touch does.
/// </summary>
public sealed class GalleryDialog : Dialog
{
    public const string CLOSE_BUTTON = "GalleryDialogCloseBtn";
    public const string BACK_BUTTON = "GalleryDialogBackBtn";
    public const string FULL_IMAGE = "GalleryDialogFullImage";
    public const string TYPE_MAIN_LIST = "GalleryDialogMainListType";
    public const string TYPE_GRID_LIST = "GalleryDialogGridListType";
    public const string MAIN_LIST = "GalleryDialogMainList";
    public const string GRID_LIST = "GalleryDialogGridList";
    public const string EMPTY_TEXT = "GalleryDialogEmptyText";
    public const int GRID_COLUMNS = 3;

    private GalleryDialogInfo _info = new();
    private TextMeshView? _empty;
    private PhoneList? _mainList;
    private Node? _grid;
    private PhoneList? _gridList;
    private ImageView? _gridTitle;
    private ImageView? _gridLabel;
    private TextButton? _back;
    private OverlayView? _overlay;
    private GalleryFullView? _full;

    /// <summary>
    /// Changes only in ShowMainList and ShowGridList; the command's Back reads it to choose where
    /// to go.
    /// </summary>
    public string type { get; private set; } = TYPE_MAIN_LIST;

    public PhoneList? MainList => _mainList;

    public PhoneList? GridList => _gridList;

    public GalleryFullView? FullView => _full;

    public OverlayView? Overlay => _overlay;

    public bool IsFullImageShown => _full?.IsVisible() ?? false;

    /// <summary>
    /// Needs the view that OnCreate builds and does nothing before that. Each call adds a handler,
    /// so attaching the same one twice would toggle the overlay twice per click.
    /// </summary>
    public void SetTouchEvent(Action<string, PointerEventData, Node> handler)
    {
        if (_full is not null)
        {
            _full.TouchEvent += handler;
        }
    }

    public void ShowMainList()
    {
        type = TYPE_MAIN_LIST;
        _back?.SetText(Texts.Get("phone_to_home"));
        _mainList?.SetVisible(true);
    }

    public void HideMainList() => _mainList?.SetVisible(false);

    /// <summary>
    /// With no heroines the empty text takes the place of the rows.
    /// </summary>
    public void SetMainListInfo(int count)
    {
        _empty?.SetVisible(count < 1);
        _mainList?.SetItemCount(count);
    }

    /// <summary>
    /// The count includes locked cells. The same list serves each collection, so it is scrolled
    /// back to the first cell after the count changes.
    /// </summary>
    public void ShowGridList(int count, Sprite? titleImg, Sprite? typeImage)
    {
        type = TYPE_GRID_LIST;
        _back?.SetText(Texts.Get("phone_to_album"));
        _grid?.SetActive(true);
        _gridTitle?.SetImage(titleImg);
        _gridLabel?.SetImage(typeImage);
        _gridList?.SetItemCount(count);
        _gridList?.ScrollToCell(0);
    }

    public void HideGridList() => _grid?.SetActive(false);

    /// <summary>
    /// The arrow flag goes first because SetImage ends by showing the overlay, and that shows the
    /// arrows only if the flag is set. It also brings back an overlay that a tap had hidden on the
    /// previous illustration.
    /// </summary>
    public void ShowFullImage(IllustPage page, bool isArrowBtn)
    {
        _full!.SetVisible(true);
        _full.SetArrowBtn(isArrowBtn);
        _full.SetImage(page);
    }

    public void SetFullImage(IllustPage page) => _full?.SetImage(page);

    public void ToggleFullImage() => _full?.Toggle();

    public void HideFullImage() => _full?.SetVisible(false);

    public void SetTime(int hour, int minute) => _overlay?.SetTime(hour, minute);

    public override void PlayBGM() => PhoneArt.PlayMusic();

    protected override void OnCreate(DialogInfo info)
    {
        // Stored before anything is built, since the cell factories and the buttons take their
        // pictures and callbacks from it. Another kind of info is refused with an exception.
        _info = info as GalleryDialogInfo ?? throw new ArgumentException("The album opens with a GalleryDialogInfo.", nameof(info));
        var root = GetParent()!;
        root.AddImage(_info.bg, name: "GalleryDialogBg");
        _empty = PhoneArt.EmptyText(root, EMPTY_TEXT, Texts.Get("phone_gallery_empty"));
        _mainList = PhoneList.Create(root, MAIN_LIST, new(550, 480), GalleryListItem.Height, parent => GalleryListItem.Make(parent, _info.mainListBg, _info.mainListPack, _info.OnCollection));
        _mainList.At(0, 150);
        // Stays hidden until the command calls ShowMainList.
        _mainList.SetVisible(false);
        BuildGrid(root);
        _back = PhoneArt.BackButton(root, BACK_BUTTON, _info.backBtn).OnClick(_info.OnBack);
        _overlay = UIExtension.CreateView<OverlayView>(root, "GalleryDialogOverlay").Create(_info.overlayPack);
        root.AddButton(CLOSE_BUTTON, PhoneArt.Tapped(_info.closeBtnPack, 0, 1), at: (290, 580)).OnClick(_info.OnClose);
        _full = UIExtension.CreateView<GalleryFullView>(root, FULL_IMAGE).Create(_info.smallCloseBtn, _info.arrowBtnPack, _info.dim, _info.OnCloseFull, _info.OnTurn);
        _full.SetVisible(false);
    }

    /// <summary>
    /// Title, label and list hang under one node, so that switching that node on or off handles all
    /// three.
    /// </summary>
    private void BuildGrid(Node root)
    {
        _grid = root.CreateChild(GRID_LIST);
        _grid.Layer = root.Layer;
        _grid.LocalPosition = new(0, -50, 0);
        _gridTitle = _grid.AddImage(null, at: (0, 400), name: "GalleryGridListTitle");
        _gridLabel = _grid.AddImage(null, at: (200, 330), name: "GalleryGridListLabel");
        _gridList = PhoneList.Create(_grid, "GalleryGridListContent", new(570, 770), GalleryGridListItem.Size.Y, parent => GalleryGridListItem.Make(parent, _info.albumPack));
        _gridList.At(0, -80);
        if (_gridList.List is { } list)
        {
            // Three cells of 180 with two gaps of 10 take 560 of the list's width of 570.
            list.CellsPerLine = GRID_COLUMNS;
            list.Spacing = 10;
        }

        _grid.SetActive(false);
    }
}
