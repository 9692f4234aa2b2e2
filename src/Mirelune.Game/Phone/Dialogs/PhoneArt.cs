using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Phone.Dialogs;

/// <summary>The phone's pictures, sounds and text formats: one place for the paths that the phone, its pages and the album share.</summary>
public static class PhoneArt
{
    public const string Bundle = "dialog";
    public const string Root = "Assets/bundles/image/dialog/phone/";
    public const string BGM = "bgm011";

    public const string SE_PRESS = "effect00006";
    public const string SE_REFUSE = "effect00010";
    public const string SE_RINGING = "am014";
    public const string SE_BUSY = "am015";

    /// <summary>The dark ink of the map's and scheduler's texts.</summary>
    public static readonly SKColor Navy = new(45, 85, 110);
    public static readonly SKColor ButtonGrey = new(119, 119, 119);

    public const string CommonBundle = "common";
    public const string CommonRoot = "Assets/bundles/image/common/";

    /// <summary>The close button of the phone's screens: normal, then pressed.</summary>
    public static readonly DialogPicture CloseButton = CommonPicture("button/close_btn", isPack: true);

    /// <summary>The case drawn over every screen of the phone, with its status bar.</summary>
    public static readonly DialogPicture Case = Picture("decoration_pack", isPack: true);

    /// <summary>The small close button of a page.</summary>
    public static readonly DialogPicture SmallCloseButton = Picture("btn_close_pack", isPack: true);

    /// <summary>The back button's sheet: pressed, then normal.</summary>
    public static readonly DialogPicture BackButtonSheet = Picture("btn_back_pack", isPack: true);

    /// <summary>A picture of the phone's folder by its path there, without the extension.</summary>
    public static DialogPicture Picture(string path, bool isPack = false) => new(Bundle, Root + path + ".png", isPack);

    /// <summary>A picture of the common folder by its path there, without the extension.</summary>
    public static DialogPicture CommonPicture(string path, bool isPack = false) => new(CommonBundle, CommonRoot + path + ".png", isPack);

    public static Sprite? Sprite(string path) => Load(Picture(path));

    public static IReadOnlyList<Sprite> Sheet(string path) => LoadSheet(Picture(path, isPack: true));

    public static Sprite? Common(string path) => Load(CommonPicture(path));

    public static IReadOnlyList<Sprite> CommonSheet(string path) => LoadSheet(CommonPicture(path, isPack: true));

    /// <summary>A heroine's round contact picture; none for anyone but the three heroines.</summary>
    public static DialogPicture? HeroinePicture(string? heroineId) => CharacterID.IsHeroineID(heroineId) ? Picture("main/sp_img_" + heroineId) : null;

    /// <summary>The ribbon with a heroine's name that tops her scheduler page and her album; none for anyone but the three heroines.</summary>
    public static DialogPicture? HeroineTitlePicture(string? heroineId) => CharacterID.IsHeroineID(heroineId) ? Picture("schedule/schedule_title_" + heroineId![1]) : null;

    /// <summary>A heroine's round contact picture; null for anyone but the three heroines.</summary>
    public static Sprite? Heroine(string? heroineId) => HeroinePicture(heroineId) is { } picture ? Load(picture) : null;

    /// <summary>The ribbon with a heroine's name that tops her scheduler page and her album.</summary>
    public static Sprite? HeroineTitle(string? heroineId) => HeroineTitlePicture(heroineId) is { } picture ? Load(picture) : null;

    /// <summary>The scheduler's picture of a date place; null for any other id.</summary>
    public static Sprite? PlacePicture(string? placeId) => placeId switch
    {
        GoOut.Place.PARK => Sprite("schedule/representation_park"),
        GoOut.Place.DOWNTOWN => Sprite("schedule/representation_downtown"),
        GoOut.Place.THEME_PARK => Sprite("schedule/representation_themepark"),
        _ => null,
    };

    public static ButtonArt Art(IReadOnlyList<Sprite> pack, int normal, int pressed, int? grayout = null) =>
        new(pack.ElementAtOrDefault(normal), pack.ElementAtOrDefault(pressed), grayout is { } g ? pack.ElementAtOrDefault(g) : null);

    /// <summary>The same faces pressing with the phone's tap.</summary>
    public static ButtonArt Tapped(IReadOnlyList<Sprite> pack, int normal, int pressed, int? grayout = null) => Art(pack, normal, pressed, grayout).Pressing(SE_PRESS);

    public static TextMeshViewInfo Text(float size, SKColor color, TextAlign align = TextAlign.Center, bool bold = false) =>
        new(size, color, align, bold: bold) { WordWrap = false };

    public static TextMeshViewInfo Glow(float size, SKColor color, SKColor glow, TextAlign align = TextAlign.Center, bool bold = false) =>
        new TextMeshViewInfo(size, color, align, bold: bold).WithGlow(glow);

    public static TextMeshViewInfo Boxed(float size, SKColor color, (float X, float Y, float W, float H) box, TextAlign align = TextAlign.Center, bool wrap = false) =>
        new(size, color, align, TextMeshViewInfo.Rect(box.X, box.Y, box.W, box.H)) { WordWrap = wrap };

    /// <summary>The back button of the phone's screens, at the top left with its label beside it.</summary>
    public static TextButton BackButton(Node parent, string name, IReadOnlyList<Sprite> pack) =>
        parent.AddTextButton(name, Tapped(pack, 1, 0), "", at: (-280, 470), new TextMeshViewInfo(25, SKColors.White, TextAlign.Left, TextMeshViewInfo.Rect(140, 0, 200, 60), bold: true).WithGlow(UIHelper.TEXT_COLOR_INK));

    /// <summary>What a list says while it is empty, in the middle of the screen.</summary>
    public static TextMeshView EmptyText(Node parent, string name, string text)
    {
        var view = parent.AddText(text, new TextMeshViewInfo(30, SKColors.White, TextAlign.Center, TextMeshViewInfo.Rect(0, 150, 480, 200), bold: true, wordWrap: true).WithGlow(UIHelper.TEXT_COLOR_INK), name: name);
        view.SetVisible(false);
        return view;
    }

    private static Sprite? Load(DialogPicture picture) => GameHost.Current.Assets?.LoadSprite(picture.Bundle, picture.Path);

    private static IReadOnlyList<Sprite> LoadSheet(DialogPicture picture) => GameHost.Current.Assets?.LoadSheet(picture.Bundle, picture.Path) ?? [];

    public static void PlayEffect(string id) =>
        SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundPath("effect", id) ?? AssetPath.GetSoundEffectPath(id), id, false, false, false);

    public static void StopEffect(string id) => SoundManager.Instance.StopSound(SoundManager.EFFECT, id, false);

    public static void PlayMusic() =>
        SoundManager.Instance.PlayBgm(AssetPath.ID_ASSET_BUNDLE_BGM, AssetPath.GetSoundPath("bgm", BGM) ?? "", BGM, true, true, true);
}
