using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>Items as the board's reward lists show them: the catalogue's name and small picture.</summary>
public static class ItemArt
{
    /// <summary>The item's small picture; none when the catalogue or the bundles lack it.</summary>
    public static Sprite? Small(int itemId) =>
        AssetPath.GetItemAssetInfo(itemId, false) is { } asset ? GameHost.Current.Assets?.LoadSprite(asset.Bundle, asset.Path) : null;

    public static Sprite? Large(int itemId) =>
        AssetPath.GetItemAssetInfo(itemId, true) is { } asset ? GameHost.Current.Assets?.LoadSprite(asset.Bundle, asset.Path) : null;

    /// <summary>A prize to list; an item the catalogue lacks shows its number instead of a name.</summary>
    public static ViewingItemInfo Viewing(int itemId, int count) =>
        new(itemId, AllItemsData.Instance.GetItemInfo(itemId)?.name ?? "#" + itemId.ToString(System.Globalization.CultureInfo.InvariantCulture), Small(itemId), count);
}
