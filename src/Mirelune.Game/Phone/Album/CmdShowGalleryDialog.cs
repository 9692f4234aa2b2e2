/*
 * Runs the phone's album as a command that owns the data and decides what each touch does, while
 * GalleryDialog only shows what it is told. Open builds one AlbumCollection per heroine and hands
 * the dialog its pictures and callbacks, then OnOpened attaches the cell handlers and fills the
 * heroine list. Choosing a collection in ShowCollection sets _galleryType, _heroineId and
 * _thumbnails, and the grid handlers read these through Shown, Fill and OpenFull. A row or cell
 * index is the link between the lists, so they must keep the same order. OpenFull then fills
 * _pages, which Turn steps through.
 */
using System.Globalization;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Epilogue;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.Phone.Lists;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Phone.Album;

/// <summary>
/// The album, opened from the phone in its place: the heroines the player knows, each with her
/// story and ending illustrations, locked cells for those not seen yet, and each seen one full
/// screen, paged through the seasons it was seen in.
/// </summary>
public sealed class CmdShowGalleryDialog(int sortOrder) : DialogCommand<GalleryDialog>
{
    public const string TYPE_STORY = EventType.STORY;
    public const string TYPE_ENDING = EventType.ENDING;
    /// <summary>
    /// The order is that of the two buttons on a heroine's row, because ShowCollection uses the
    /// button number as an index here.
    /// </summary>
    public static readonly IReadOnlyList<string> GALLERY_TYPES = [TYPE_STORY, TYPE_ENDING];

    private static readonly DialogPicture _bg = PhoneArt.Picture("main_bg");
    private static readonly DialogPicture _arrows = PhoneArt.CommonPicture("button/arrow", isPack: true);
    private static readonly DialogPicture _listItem = PhoneArt.Picture("album/album_list_item_pack", isPack: true);
    private static readonly DialogPicture _listBg = PhoneArt.Picture("main/date_panel");
    private static readonly DialogPicture _album = PhoneArt.Picture("album/album_pack", isPack: true);
    private static readonly DialogPicture _dim = PhoneArt.CommonPicture("gradient_full");

    /// <summary>
    /// The position in this list is the heroine's row number; the heroine pictures in _info and the
    /// cell callbacks use the same index.
    /// </summary>
    private readonly List<string> _heroineIds = [.. HeroineStatusManager.Instance.GetConnectedHeroineInfo(isSorting: true).Select(static h => h.CharacterId).Where(CharacterID.IsHeroineID)];
    private readonly Dictionary<string, AlbumCollection> _collections = new(StringComparer.Ordinal);
    /// <summary>
    /// Runs parallel to Shown, with null where no picture was found, so that one cell index fits
    /// both.
    /// </summary>
    private readonly List<Sprite?> _thumbnails = [];
    private GalleryDialogInfo _info = new();
    private string _galleryType = TYPE_STORY;
    private string _heroineId = "";
    /// <summary>
    /// Replaced by each OpenFull and kept when the full view is hidden; _page is an index into it.
    /// </summary>
    private IllustPage[] _pages = [];
    private int _page;

    public GalleryDialog? Dialog => OpenDialog;

    /// <summary>
    /// Heroines without a picture drop out here through OfType, as only the set of pictures matters
    /// and not their positions.
    /// </summary>
    protected override IEnumerable<DialogPicture> Pictures() =>
    [
        _bg, PhoneArt.CloseButton, PhoneArt.Case, PhoneArt.SmallCloseButton, PhoneArt.BackButtonSheet, _arrows, _listItem, _listBg, _album, _dim,
        .. _heroineIds.Select(PhoneArt.HeroinePicture).Concat(_heroineIds.Select(PhoneArt.HeroineTitlePicture)).OfType<DialogPicture>(),
    ];

    protected override GalleryDialog? Open()
    {
        PhoneArt.PlayMusic();
        // Collections are built once per opening, before the dialog exists, so the list and the
        // grid both read from the same snapshot.
        foreach (var id in _heroineIds)
        {
            _collections[id] = BuildCollection(id);
        }

        // A heroine without a picture stays as null in heroines and albumHeroines, so that both
        // keep the row order of _heroineIds.
        _info = new GalleryDialogInfo
        {
            Id = DialogId,
            NeedToDimmingView = false,
            NeedToControlSceneBGM = false,
            bg = Image(_bg.Path),
            closeBtnPack = Pack(PhoneArt.CloseButton.Path),
            overlayPack = Pack(PhoneArt.Case.Path),
            smallCloseBtn = Pack(PhoneArt.SmallCloseButton.Path),
            backBtn = Pack(PhoneArt.BackButtonSheet.Path),
            arrowBtnPack = Pack(_arrows.Path),
            mainListPack = Pack(_listItem.Path),
            mainListBg = Image(_listBg.Path),
            albumPack = Pack(_album.Path),
            dim = Image(_dim.Path),
            heroines = [.. _heroineIds.Select(id => PhoneArt.HeroinePicture(id) is { } p ? Image(p.Path) : null)],
            albumHeroines = [.. _heroineIds.Select(id => PhoneArt.HeroineTitlePicture(id) is { } p ? Image(p.Path) : null)],
            OnClose = () => Close(true),
            OnBack = Back,
            OnCollection = ShowCollection,
            OnCloseFull = () => OpenDialog?.HideFullImage(),
            OnTurn = Turn,
        };
        return Show(_info);
    }

    /// <summary>
    /// The cell handlers are attached before SetMainListInfo gives the list its count, so that a
    /// fill raised by that call already finds them. The phone dialog is closed last, once the album
    /// is set up.
    /// </summary>
    protected override void OnOpened(GalleryDialog dialog)
    {
        dialog.ChangeSortOrder(sortOrder);
        dialog.MainList!.CellEvent += OnMainListCell;
        dialog.GridList!.CellEvent += OnGridCell;
        dialog.SetTouchEvent(OnFullViewTouched);
        dialog.SetTime(CalendarManager.Instance.hour, CalendarManager.Instance.minute);
        dialog.ShowMainList();
        dialog.SetMainListInfo(_heroineIds.Count);
        Manager.Close(DialogIds.PhoneDialog, null);
    }

    protected override void OnClosed(object? result) => _thumbnails.Clear();

    /// <summary>A heroine's collections from the play history; an old clear record becomes the two endings it stands for.</summary>
    public static AlbumCollection BuildCollection(string heroineId)
    {
        var history = GameHistoryManager.Instance;
        // The zeros are removed before 101 and 102 are recorded, so that the converted endings no
        // longer count as an old record. The null-forgiving read is sound because HasLegacyClear
        // is true only for a list that exists and contains 0.
        if (AlbumCollection.HasLegacyClear(history.GetCollectedEndings(heroineId)))
        {
            history.GetCollectedEndings(heroineId)!.RemoveAll(static e => e == 0);
            foreach (var ending in AlbumCollection.LegacyClearEndings)
            {
                history.UpdateGameClearInfo(heroineId, ending);
            }
        }

        // The endings are read again after the conversion instead of reusing the list tested
        // above.
        return AlbumCollection.Build(EventRegister.Register().GetEvents(heroineId, EventType.STORY, -1), history.GetCollectedStorys(heroineId),
            history.GetCollectedEndings(heroineId), EpilogueIllusts.ReadyList(heroineId));
    }

    /// <summary>
    /// The open collection's illustrations, packed without gaps: after events 0 and 3 are seen,
    /// cells 0 to 2 hold i001, i201 and i204. A heroine without a collection gives an empty list,
    /// not an error.
    /// </summary>
    private IReadOnlyList<AlbumIllust> Shown => _collections.TryGetValue(_heroineId, out var c)
        ? (_galleryType == TYPE_STORY ? c.storyIllustInfos : c.endingIllustInfos)
        : [];

    /// <summary>
    /// Only fills matter here; the row's two buttons report their clicks through OnCollection
    /// instead.
    /// </summary>
    private void OnMainListCell(string type, int index, PhoneListCell cell)
    {
        if (type != GalleryListItem.FILL_ITEM || cell is not GalleryListItem item)
        {
            return;
        }

        item.SetHeroine(_info.heroines.ElementAtOrDefault(index));
        if (_collections.TryGetValue(_heroineIds.ElementAtOrDefault(index) ?? "", out var c))
        {
            // The texts follow the button order, stories then endings. Three endings obtained read
            // "3/11" above the label.
            item.SetButtonText([
                Count(c.storyIllustInfos.Count, c.storyTotalCount) + "\n" + Texts.Get("phone_gallery_main"),
                Count(c.endingIllustInfos.Count, c.endingTotalCount) + "\n" + Texts.Get("phone_gallery_ending"),
            ]);
        }
    }

    private static string Count(int open, int total) => open.ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture);

    private void ShowCollection(int index, int button)
    {
        if (OpenDialog is not { } dialog || !_collections.TryGetValue(_heroineIds.ElementAtOrDefault(index) ?? "", out var c))
        {
            return;
        }

        // Type and heroine must be set before the thumbnails are loaded, since Shown picks the
        // list by both and Load puts the heroine into the path.
        _galleryType = GALLERY_TYPES[button];
        _heroineId = _heroineIds[index];
        _thumbnails.Clear();
        // A seasonal illustration is represented by the first season it was seen in, one without
        // seasons by its common picture. Failed loads stay in the list as null to keep the indexes
        // aligned.
        _thumbnails.AddRange(Shown.Select(i => Load(i.illustId, i.season?.FirstOrDefault() ?? Season.COMMON)));
        dialog.HideMainList();
        // The grid gets the total and not the number seen, so the cells past the end of Shown
        // appear as locked ones.
        dialog.ShowGridList(_galleryType == TYPE_STORY ? c.storyTotalCount : c.endingTotalCount, _info.albumHeroines.ElementAtOrDefault(index),
            _info.albumPack.ElementAtOrDefault(_galleryType == TYPE_STORY ? 0 : 2));
    }

    // An illustration not drawn yet is an empty cell, like one not seen.
    private Sprite? Load(string illustId, int season)
    {
        // Find is asked first, so a picture absent from the bundle, or a host without assets,
        // gives null and never reaches LoadSprite.
        var path = Illust.Path(_heroineId, illustId, season);
        return GameHost.Current.Assets is { } assets && assets.Find(Assets.AssetPath.ID_ASSET_BUNDLE_ILLUST, path) is not null
            ? assets.LoadSprite(Assets.AssetPath.ID_ASSET_BUNDLE_ILLUST, path)
            : null;
    }

    /// <summary>
    /// The one event carries both fills and touches, told apart by its type.
    /// </summary>
    private void OnGridCell(string type, int index, PhoneListCell cell)
    {
        if (cell is not GalleryGridListItem item)
        {
            return;
        }

        if (type == GalleryGridListItem.FILL_ITEM)
        {
            Fill(item, index);
            return;
        }

        // Only a click sounds: a press may be the start of a scroll through the grid, which should
        // not be met with the refusal of a locked cell.
        if (type != TouchType.Clicked)
        {
            return;
        }

        // isOpen reflects what Fill last did with the cell, so an illustration that was seen but
        // has no picture is refused like a locked one.
        PhoneArt.PlayEffect(item.isOpen ? PhoneArt.SE_PRESS : PhoneArt.SE_REFUSE);
        if (item.isOpen && Shown.ElementAtOrDefault(index) is { } illust)
        {
            OpenFull(index, illust);
        }
    }

    private void Fill(GalleryGridListItem item, int index)
    {
        if (Shown.ElementAtOrDefault(index) is not { } illust)
        {
            // Only stories can be "coming soon". With 11 cells, 6 ready indexes and 2
            // illustrations seen, cells 2 to 5 show a question mark and cells 6 to 10 the text.
            var ready = _collections.GetValueOrDefault(_heroineId)?.readyIndexes.Count ?? 0;
            if (_galleryType == TYPE_STORY && index >= ready)
            {
                item.SetReady(Texts.Get("phone_gallery_ready"));
            }
            else
            {
                item.SetQuestion();
            }

            return;
        }

        // A picture that is not in this build shows as one not seen yet.
        if (_thumbnails.ElementAtOrDefault(index) is not { } thumbnail)
        {
            item.SetQuestion();
            return;
        }

        // The number of seasons picks the badge: one season takes sprite 6, four or more take
        // sprite 9. Without seasons there is no badge.
        var badge = illust.season is { Count: > 0 } seasons ? _info.albumPack.ElementAtOrDefault(5 + Math.Min(seasons.Count, 4)) : null;
        item.SetImage(thumbnail, badge);
    }

    /// <summary>The illustration full screen; one seen in several seasons has a page for each, in the order seen.</summary>
    private void OpenFull(int index, AlbumIllust illust)
    {
        var first = _thumbnails.ElementAtOrDefault(index);
        // Pages builds its array at once, so the pictures of the later seasons are loaded here,
        // before the view appears, and turning a page loads nothing.
        _pages = Pages(Illust.TitleOf(_heroineId, illust.illustId), illust.season, first, s => Load(illust.illustId, s));
        _page = 0;
        // Pages returns at least one page, so the first always exists; arrows are asked for only
        // when there is a second.
        OpenDialog?.ShowFullImage(_pages[0], _pages.Length > 1);
    }

    /// <summary>
    /// The pages of an open illustration: one, or one per season it was seen in, in that order, each
    /// titled with its season. The first shows the thumbnail; the others are loaded when opened.
    /// </summary>
    public static IllustPage[] Pages(string title, IReadOnlyList<int>? seasons, Sprite? first, Func<int, Sprite?> load) =>
        seasons is not { Count: > 0 }
            ? [new IllustPage(first, title)]
            : [.. seasons.Select((s, j) => new IllustPage(j == 0 ? first : load(s), title + Illust.SeasonText(s)))];

    /// <summary>The next or previous page, round from the last to the first and back.</summary>
    public static int Turn(int page, int count, bool forward) => count < 1 ? 0 : (page + (forward ? 1 : count - 1)) % count;

    // From the list the back button returns to the phone; from a collection, to the list.
    private void Back()
    {
        if (OpenDialog is not { } dialog)
        {
            return;
        }

        // The dialog's type tells which level is open; the full view does not change it.
        if (dialog.type == GalleryDialog.TYPE_MAIN_LIST)
        {
            Presenter?.ExecuteCommand(new CmdShowPhoneDialog(DialogId, dialog.GetSortOrder()));
            return;
        }

        // The full view is hidden along with the grid, so it cannot remain open over the heroine
        // list.
        _thumbnails.Clear();
        dialog.HideFullImage();
        dialog.HideGridList();
        dialog.ShowMainList();
    }

    private void Turn(bool forward)
    {
        if (OpenDialog is { } dialog && _pages.Length > 0)
        {
            // With four pages, back from page 0 gives (0 + 3) % 4 = 3, and forward from page 3
            // gives 0.
            _page = Turn(_page, _pages.Length, forward);
            dialog.SetFullImage(_pages[_page]);
        }
    }

    /// <summary>
    /// The sound answers the press, but the title and buttons toggle only on a completed click.
    /// </summary>
    private void OnFullViewTouched(string type, PointerEventData data, Node touched)
    {
        if (type == TouchType.Pressed)
        {
            PhoneArt.PlayEffect(PhoneArt.SE_PRESS);
        }
        else if (type == TouchType.Clicked)
        {
            OpenDialog?.ToggleFullImage();
        }
    }
}
