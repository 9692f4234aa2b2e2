namespace Mirelune.Dev.Sheets;

/// <summary>
/// The kinds of contact sheet, each with what provides its pictures: puppet poses for the
/// heroines, the catalogues' pictures for the items, bundle sprites for the rest.
/// </summary>
public static class SheetProviders
{
    public static IReadOnlyList<(string Kind, ISheetProvider Provider)> All { get; } =
    [
        ("heroines", new HeroinePoses()),
        ("npcs", new BundleSprites("npc")),
        ("backgrounds", new BundleSprites("eventbg")),
        ("illustrations", new BundleSprites("illust", byFolder: true)),
        ("items", new CatalogueSprites()),
        ("ui", new BundleSprites("ui")),
        ("maps", new BundleSprites("map")),
    ];

    public static IEnumerable<string> Kinds => All.Select(k => k.Kind);
}
