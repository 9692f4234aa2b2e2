using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Gacha;

/// <summary>The gacha's own pictures, and the prizes' pictures by item; buttons and sounds come from the shared kit.</summary>
internal static class GachaArt
{
    public const string Bundle = "dialog";
    public const string Folder = "Assets/bundles/image/dialog/lottery/";
    public const string LargeBackground = "Assets/bundles/image/dialog/common/bg_large.png";
    public const string TitlePlate = "Assets/bundles/image/dialog/common/title.png";
    public const string Clip = "Assets/bundles/image/dialog/common/clip.png";

    /// <summary>A picture of the lottery folder, by its name without extension.</summary>
    public static Sprite? Picture(string name) => Load(Bundle, Folder + name + ".png");

    /// <summary>A sheet of the lottery folder; empty when the bundle lacks it.</summary>
    public static IReadOnlyList<Sprite> Sheet(string name) => GameHost.Current.Assets?.LoadSheet(Bundle, Folder + name + ".png") ?? [];

    public static Sprite? Dialog(string path) => Load(Bundle, path);

    /// <summary>
    /// The large paper sheet of the gacha's dialogs. Past its rounded rim and soft shadow, 40 design
    /// pixels in, it is wholly opaque, so the home screen under that part is not drawn at all.
    /// </summary>
    public static ImageView AddSheet(Engine.Scenes.Node root, string name)
    {
        var sheet = root.AddImage(Dialog(LargeBackground), (0, -37), name);
        if (sheet.imageComponent is { } image)
        {
            image.OpaqueInset = 28f;
        }

        return sheet;
    }

    /// <summary>
    /// A panel on the sheet (the circle's night stage, a tray, the banner) whose rounded rim and
    /// shadow end <paramref name="inset"/> design pixels in: past that it is wholly opaque, so the
    /// sheet under that part is not drawn.
    /// </summary>
    public static ImageView AddPanel(Engine.Scenes.Node root, Sprite? picture, (float X, float Y) at, string name, float inset)
    {
        var panel = root.AddImage(picture, at, name);
        if (panel.imageComponent is { } image)
        {
            image.OpaqueInset = inset;
        }

        return panel;
    }

    /// <summary>
    /// Where the gacha's dialogs stand, from the screen's centre: low enough that the event plate
    /// above the sheet's top edge clears the status bar, with the sheet still ending above the foot of the screen.
    /// </summary>
    public static readonly System.Numerics.Vector2 Placement = new(0, -24);

    /// <summary>An event gacha's plate and tag, which stand behind the top edge of the sheet: added before it.</summary>
    public static void AddEventPlate(Engine.Scenes.Node root)
    {
        root.AddImage(Picture("event_bg"), (14, 550), "eventBg");
        root.AddImage(NoticeIcons().ElementAtOrDefault(1), (-275, 587), "eventIcon");
    }

    /// <summary>
    /// The event's title and description on its plate, added after the sheet so that its top edge
    /// does not cut them: the plate stands high enough for both lines to fit above that edge, the
    /// description clear of the clip on the left.
    /// </summary>
    public static void AddEventTexts(Engine.Scenes.Node root, GachaEventInfo gacha)
    {
        ArgumentNullException.ThrowIfNull(gacha);
        root.AddText(gacha.title ?? "", Shadowed(22, UIHelper.TEXT_COLOR_RED, UIHelper.TEXT_COLOR_WHITE, TextMeshViewInfo.Rect(14, 576, 560, 30)), name: "_titleView");
        root.AddText(gacha.description ?? "", Shadowed(20, UIHelper.TEXT_COLOR_BROWN, UIHelper.TEXT_COLOR_WHITE, TextMeshViewInfo.Rect(34, 550, 520, 26)), name: "_descriptionView");
    }

    /// <summary>A sheet of the common bundle by its whole path.</summary>
    public static IReadOnlyList<Sprite> CommonSheet(string path) => GameHost.Current.Assets?.LoadSheet("common", path) ?? [];

    /// <summary>A picture of the shared effects folder.</summary>
    public static Sprite? EffectPicture(string name) => Load("common", "Assets/bundles/image/common/effect/" + name + ".png");

    /// <summary>A sheet of the shared effects folder.</summary>
    public static IReadOnlyList<Sprite> Effect(string name) =>
        GameHost.Current.Assets?.LoadSheet("common", "Assets/bundles/image/common/effect/" + name + ".png") ?? [];

    /// <summary>The badges: [1] the event tag, [3] the new tag.</summary>
    public static IReadOnlyList<Sprite> NoticeIcons() =>
        GameHost.Current.Assets?.LoadSheet("stringimage", AssetPath.GetStringImagePath("common/notice_icon", false)) ?? [];

    /// <summary>A prize's small or large picture; costumes come from the clothes bundle. Null when the catalogue has none.</summary>
    public static Sprite? Prize(int itemId, bool large)
    {
        if (AssetPath.GetItemPathById(itemId, large) is not { } path)
        {
            return null;
        }

        var dress = AllItemsData.Instance.GetItemInfo(itemId)?.type == (int)Inventory.Items.ItemType.DRESS;
        return Load(dress ? AssetPath.ID_ASSET_BUNDLE_SERVER_CLOTHES : AssetPath.ID_ASSET_BUNDLE_SERVER_ITEMS, path);
    }

    /// <summary>A costume on its hanger, full length.</summary>
    public static Sprite? Costume(int itemId) =>
        AssetPath.GetCostumeFullIPathById(itemId) is { } path ? Load(AssetPath.ID_ASSET_BUNDLE_SERVER_CLOTHES, path) : null;

    public static ButtonArt Plate(IReadOnlyList<Sprite> sheet, int normal, int pressed) => new(sheet.ElementAtOrDefault(normal), sheet.ElementAtOrDefault(pressed));

    /// <summary>The bright press sound of the gacha's buttons.</summary>
    public const string PressSound = SoundEffectID.COMMON_BTN_001;

    public static void PlayEffect(string id) =>
        SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(id), id, false, false, false);

    /// <summary>A one-line centred text with a drop shadow, as the gacha's plates and buttons carry it.</summary>
    public static TextMeshViewInfo Shadowed(float size, SkiaSharp.SKColor color, SkiaSharp.SKColor shadow, SkiaSharp.SKRect box, bool bold = false) =>
        new TextMeshViewInfo(size, color, Engine.Text.TextAlign.Center, box, bold: bold).WithDropShadow(shadow);

    /// <summary>Every picture under <paramref name="root"/>, shown or hidden, for <see cref="KeepAhead"/>.</summary>
    public static IEnumerable<Sprite?> PicturesUnder(Engine.Scenes.Node root)
    {
        var images = new List<Engine.UI.Image>();
        root.GetComponentsInChildren(images, includeInactive: true);
        return images.Select(static i => i.Sprite);
    }

    /// <summary>
    /// Keeps pictures that a gacha dialog shows only later (another page of costumes, a prize, a light
    /// that comes on, the shop again after a long draw) from the idle sweep until the hold is
    /// disposed, and has those not decoded yet decode on workers. By default they are asked for from
    /// the next step on, after the dialog's opening has asked for what its first frame shows, so they
    /// queue behind it; <paramref name="withOpening"/> asks at once, ahead of the opening's own, for
    /// what is needed the moment the dialog shows though not drawn yet (a light fading in).
    /// </summary>
    public static IDisposable KeepAhead(Engine.Scenes.Node owner, IEnumerable<Sprite?> sprites, bool withOpening = false)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var textures = sprites.OfType<Sprite>().Select(static s => s.Texture).Distinct().ToList();
        var host = GameHost.Current;
        if (withOpening)
        {
            host.Graphics.Prepare(textures);
        }
        else
        {
            host.Scheduler.After(0f, () => host.Graphics.Prepare(textures), owner);
        }

        return host.Assets?.Pictures.Keep(textures) ?? NoHold.Instance;
    }

    private static Sprite? Load(string bundle, string path) => GameHost.Current.Assets?.LoadSprite(bundle, path);

    private sealed class NoHold : IDisposable
    {
        public static readonly NoHold Instance = new();

        public void Dispose()
        {
        }
    }
}
