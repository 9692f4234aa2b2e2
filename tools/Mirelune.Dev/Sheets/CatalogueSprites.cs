using System.Text.Json;
using Mirelune.Engine.Assets;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets;

namespace Mirelune.Dev.Sheets;

/// <summary>
/// Every picture the item catalogue and the rune list name, in catalogue order and labelled with
/// the item's id and name, loaded from the baked items, clothes and rune bundles the way the game
/// turns a picture address into a bundle path. A picture the bundles lack is a problem of the sheet.
/// </summary>
public sealed class CatalogueSprites : ISheetProvider
{
    private const string Bundle = "catalogues";
    private const string Folder = "Assets/bundles/catalogues/";

    public IReadOnlyList<SheetEntry> Entries(GameHost host, out string? nothing)
    {
        if (host.Assets is not { } assets)
        {
            nothing = $"nothing is baked to show: give --bundles with the folder the baker wrote (it holds {BundleManifest.FileName})";
            return [];
        }

        if (assets.LoadText(Bundle, Folder + "items.json") is not { } items || assets.LoadText(Bundle, Folder + "all-items.json") is not { } special)
        {
            nothing = $"the bundles have no catalogue; bake content/catalogues (bundle '{Bundle}') first";
            return [];
        }

        var entries = new List<SheetEntry>();
        using (var document = JsonDocument.Parse(items))
        {
            foreach (var item in document.RootElement.EnumerateArray())
            {
                var dress = item.GetProperty("type").GetInt32() == CataloguePictures.TypeDress;
                var bundle = dress ? AssetPath.ID_ASSET_BUNDLE_SERVER_CLOTHES : AssetPath.ID_ASSET_BUNDLE_SERVER_ITEMS;
                var folder = dress ? AssetPath.GetServerClothesPath() : AssetPath.GetServerItemPath();
                var label = $"{item.GetProperty("itemId").GetInt32()} {item.GetProperty("name").GetString()}";
                Add(entries, assets, bundle, folder, label, item, "imageLargeUrl", "imageSmallUrl", "imageFullUrl");
            }
        }

        using (var document = JsonDocument.Parse(special))
        {
            foreach (var rune in document.RootElement.GetProperty("rune-items").EnumerateArray())
            {
                var label = $"{rune.GetProperty("itemId").GetInt32()} {rune.GetProperty("name").GetString()}";
                Add(entries, assets, AssetPath.ID_ASSET_BUNDLE_SERVER_RUNE, AssetPath.GetServerRunePath(), label, rune, "imageLargeUrl", "imageSmallUrl");
            }
        }

        nothing = entries.Count == 0 ? "the catalogue names no pictures" : null;
        return entries;
    }

    // The first picture carries the item's name; its smaller and fuller siblings follow, marked by size.
    private static void Add(List<SheetEntry> entries, BundleStore assets, string bundle, string folder, string label, JsonElement item, params string[] fields)
    {
        var first = true;
        foreach (var field in fields)
        {
            if (!item.TryGetProperty(field, out var url) || url.GetString() is not { Length: > 0 } address)
            {
                continue;
            }

            if (assets.LoadSprite(bundle, folder + CataloguePictures.RelativePath(address)) is { } sprite)
            {
                entries.Add(new SheetEntry(first ? label : $"{label.Split(' ')[0]} · {field[5..^3].ToLowerInvariant()}", sprite));
            }

            first = false;
        }
    }
}
