using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Phone.Dialogs;

namespace Mirelune.Game.Phone.Album;

/// <summary>The album's pictures: the phone's case and buttons, the heroines' list cells, the grid's marks and the full view's arrows and shade.</summary>
public sealed record GalleryDialogInfo : DialogInfo
{
    public Sprite? bg { get; init; }

    public IReadOnlyList<Sprite> closeBtnPack { get; init; } = [];

    public IReadOnlyList<Sprite> overlayPack { get; init; } = [];

    public IReadOnlyList<Sprite> smallCloseBtn { get; init; } = [];

    public IReadOnlyList<Sprite> backBtn { get; init; } = [];

    public IReadOnlyList<Sprite> arrowBtnPack { get; init; } = [];

    public IReadOnlyList<Sprite> mainListPack { get; init; } = [];

    public Sprite? mainListBg { get; init; }

    /// <summary>0 the stories label, 2 the endings label, 5 to 9 the season badges (none to four), 10 the question mark.</summary>
    public IReadOnlyList<Sprite> albumPack { get; init; } = [];

    public Sprite? dim { get; init; }

    public IReadOnlyList<Sprite?> heroines { get; init; } = [];

    public IReadOnlyList<Sprite?> albumHeroines { get; init; } = [];

    public static GalleryDialogInfo Load(IReadOnlyList<string> heroineIds) => new()
    {
        Id = DialogIds.GalleryDialog,
        NeedToDimmingView = false,
        NeedToControlSceneBGM = false,
        bg = PhoneArt.Sprite("main_bg"),
        closeBtnPack = PhoneArt.CommonSheet("button/close_btn"),
        overlayPack = PhoneArt.Sheet("decoration_pack"),
        smallCloseBtn = PhoneArt.Sheet("btn_close_pack"),
        backBtn = PhoneArt.Sheet("btn_back_pack"),
        arrowBtnPack = PhoneArt.CommonSheet("button/arrow"),
        mainListPack = PhoneArt.Sheet("album/album_list_item_pack"),
        mainListBg = PhoneArt.Sprite("main/date_panel"),
        albumPack = PhoneArt.Sheet("album/album_pack"),
        dim = PhoneArt.Common("gradient_full"),
        heroines = [.. heroineIds.Select(PhoneArt.Heroine)],
        albumHeroines = [.. heroineIds.Select(PhoneArt.HeroineTitle)],
    };
}
