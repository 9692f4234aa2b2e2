using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Assets;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Quest.Shared;

/// <summary>The pictures and text formats shared by the mailbox, the weekly missions, the attendance card and the accomplishments.</summary>
internal static class RewardArt
{
    public const string Dialog = AssetPath.ID_ASSET_BUNDLE_DIALOG;
    public const string Common = AssetPath.ID_ASSET_BUNDLE_COMMON;
    public const string StringImage = "stringimage";
    public const string DialogPath = "Assets/bundles/image/dialog/";

    public static Sprite? Sprite(string bundle, string path) => GameHost.Current.Assets?.LoadSprite(bundle, path);

    public static IReadOnlyList<Sprite> Sheet(string bundle, string path) => GameHost.Current.Assets?.LoadSheet(bundle, path) ?? [];

    public static Sprite? DialogSprite(string path) => Sprite(Dialog, DialogPath + path + ".png");

    public static IReadOnlyList<Sprite> DialogSheet(string path) => Sheet(Dialog, DialogPath + path + ".png");

    /// <summary>A button of the common kit by its pack name, normal and pressed.</summary>
    public static ButtonArt Button(string name, int normal = 0, int pressed = 1)
    {
        var pack = Sheet(Common, "Assets/bundles/image/common/button/" + name + ".png");
        return new ButtonArt(pack.ElementAtOrDefault(normal), pack.ElementAtOrDefault(pressed));
    }

    /// <summary>A worded button of the string images, normal and pressed.</summary>
    public static ButtonArt Worded(string name)
    {
        var pack = Sheet(StringImage, AssetPath.GetStringImagePath(name, false));
        return new ButtonArt(pack.ElementAtOrDefault(0), pack.ElementAtOrDefault(1), pack.ElementAtOrDefault(2));
    }

    public static Sprite? ItemFrame => Sheet(Dialog, Inventory.Dialogs.InventoryArt.FrameSheet).ElementAtOrDefault(1);

    public static Sprite? ItemBox => DialogSprite("common/itembox_146x146");

    public static Sprite? Item(int itemId) => Inventory.Dialogs.InventoryArt.ItemPicture(itemId);

    public static TextMeshViewInfo Ink(float size, TextAlign align, (float X, float Y, float W, float H) box, bool bold = false, bool wrap = false, bool rich = false) =>
        new(size, UIHelper.TEXT_COLOR_INK, align, TextMeshViewInfo.Rect(box.X, box.Y, box.W, box.H), bold: bold, wordWrap: wrap, richText: rich);

    /// <summary>A dialog's title on its ribbon: white with the ink's shadow.</summary>
    public static TextMeshViewInfo Title(float size = 40) => new TextMeshViewInfo(size, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, bold: true).WithDropShadow(UIHelper.TEXT_COLOR_INK);

    public static void Effect(string id) => Inventory.Dialogs.InventoryArt.PlayEffect(id);
}
