using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.UI;

/// <summary>
/// The pictures of the interface kit that dialogs share: the button sheet, the middle panel, the
/// reward ribbon and the item frames. A dialog lists the ones it shows among its pictures and
/// reads them back by the same entry.
/// </summary>
public static class InterfaceKit
{
    /// <summary>The kit's button sheet: idle, then pressed.</summary>
    public static readonly DialogPicture Buttons = new(AssetPath.ID_ASSET_BUNDLE_COMMON, AssetPath.PATH_ROOT + "image/common/button/btn.png", IsPack: true);

    /// <summary>The cream panel of a middle-sized dialog.</summary>
    public static readonly DialogPicture MiddlePanel = Dialog("image/dialog/common/bg_middle.png");

    /// <summary>The ribbon over a list of rewards.</summary>
    public static readonly DialogPicture RewardTitle = Dialog("image/dialog/common/reward_icon.png");

    /// <summary>The frames behind an item's picture, one for each grade.</summary>
    public static readonly DialogPicture ItemFrames = Dialog("image/dialog/inventory/item.png", isPack: true);

    /// <summary>A picture of the dialog bundle by its path under the bundles' root.</summary>
    public static DialogPicture Dialog(string path, bool isPack = false) => new(AssetPath.ID_ASSET_BUNDLE_DIALOG, AssetPath.PATH_ROOT + path, isPack);

    /// <summary>The picture of an item, from the item bundles; none for an item without one.</summary>
    public static DialogPicture? Item(int itemId) =>
        AssetPath.GetItemAssetInfo(itemId, false) is { } info ? new DialogPicture(info.Bundle, info.Path, info.SubAsset) : null;

    /// <summary>A sheet of the kit's buttons by its name ("btn", "mini_btn", "close_btn", "slide_btn"...): idle and pressed faces in turn.</summary>
    public static DialogPicture ButtonSheet(string name) => new(AssetPath.ID_ASSET_BUNDLE_COMMON, AssetPath.PATH_ROOT + "image/common/button/" + name + ".png", IsPack: true);

    /// <summary>
    /// A button of the kit's sheet <paramref name="name"/>, read from the open kit bundle: the faces at
    /// <paramref name="normal"/> and <paramref name="pressed"/>, pressing with <paramref name="sound"/> (none stays quiet).
    /// </summary>
    public static ButtonArt Button(string name, int normal = 0, int pressed = 1, string? sound = UISound.Button)
    {
        var sheet = GameHost.Current.Assets?.LoadSheet(AssetPath.ID_ASSET_BUNDLE_COMMON, ButtonSheet(name).Path) ?? [];
        return new ButtonArt(sheet.ElementAtOrDefault(normal), sheet.ElementAtOrDefault(pressed), PressSound: sound);
    }

    /// <summary>A button of the kit's sheet, pressing with <paramref name="sound"/>.</summary>
    public static ButtonArt Button(IReadOnlyList<Sprite> sheet, string sound = UISound.Button)
    {
        ArgumentNullException.ThrowIfNull(sheet);
        return new ButtonArt(sheet.ElementAtOrDefault(0), sheet.ElementAtOrDefault(1), PressSound: sound);
    }
}
