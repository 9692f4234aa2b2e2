using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Shop;

/// <summary>The shops' own pictures and text formats; buttons, panels and sounds come from the shared kit.</summary>
internal static class ShopArt
{
    public const string Bundle = "dialog";
    public const string Folder = "Assets/bundles/image/dialog/shop/";
    public const string LargeBackground = "Assets/bundles/image/dialog/common/bg_large.png";
    public const string TitleBackground = "Assets/bundles/image/dialog/common/title.png";

    public static readonly TextMeshViewInfo Title = new TextMeshViewInfo(44, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, bold: true).WithDropShadow(UIHelper.TEXT_COLOR_INK);

    /// <summary>A sheet of the shop folder, by its name without extension; empty when the bundle lacks it.</summary>
    public static IReadOnlyList<Sprite> Sheet(string name) => GameHost.Current.Assets?.LoadSheet(Bundle, Folder + name + ".png") ?? [];

    public static Sprite? Picture(string path) => GameHost.Current.Assets?.LoadSprite(Bundle, path);

    public static Sprite? At(IReadOnlyList<Sprite> sheet, int index) => sheet.ElementAtOrDefault(index);

    public static ButtonArt Plate(IReadOnlyList<Sprite> sheet, int normal, int pressed) => new(At(sheet, normal), At(sheet, pressed));

    /// <summary>A shopkeeper's standing picture for the current season.</summary>
    public static Sprite? Npc(string npcId) => GameHost.Current.Assets?.LoadSprite(AssetPath.ID_ASSET_BUNDLE_NPC, AssetPath.GetNPCImagePathById(npcId, -1));

    /// <summary>An item's picture; null when the catalogue or the bundle has none.</summary>
    public static Sprite? Item(int itemId, bool large) =>
        AssetPath.GetItemAssetInfo(itemId, large) is { } asset ? GameHost.Current.Assets?.LoadSprite(asset.Bundle, asset.Path) : null;

    /// <summary>Ink text in a box, for the cream cards and sheets.</summary>
    public static TextMeshViewInfo Ink(float size, (float X, float Y, float W, float H) box, TextAlign align = TextAlign.Center, bool bold = false) =>
        new(size, UIHelper.TEXT_COLOR_INK, align, TextMeshViewInfo.Rect(box.X, box.Y, box.W, box.H), bold: bold, wordWrap: true, richText: true);

    /// <summary>White text with the ink's shadow, for coloured plates.</summary>
    public static TextMeshViewInfo OnPlate(float size, (float X, float Y, float W, float H) box, bool bold = true) =>
        new TextMeshViewInfo(size, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, TextMeshViewInfo.Rect(box.X, box.Y, box.W, box.H), bold: bold, wordWrap: true, richText: true).WithDropShadow(UIHelper.TEXT_COLOR_INK);

    /// <summary>White words on a kit button, with the ink's shadow.</summary>
    public static TextMeshViewInfo ButtonText(float size = 28) => new TextMeshViewInfo(size, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, bold: true).WithDropShadow(UIHelper.TEXT_COLOR_INK);

    public static void PlayEffect(string id) =>
        SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(id), id, false, false, false);
}
