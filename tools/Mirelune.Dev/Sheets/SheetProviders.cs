namespace Mirelune.Dev.Sheets;

/// <summary>
/// The kinds of contact sheet, each with what provides its pictures. A kind whose pictures are not
/// made yet has no provider; its row gains one when they are (puppet poses for the characters,
/// bundle sprites for the rest).
/// </summary>
public static class SheetProviders
{
    public static IReadOnlyList<(string Kind, ISheetProvider? Provider)> All { get; } =
    [
        ("heroines", new HeroinePoses()),
        ("npcs", new BundleSprites("npc")),
        ("backgrounds", new BundleSprites("eventbg")),
        ("illustrations", null),
        ("items", new CatalogueSprites()),
        ("ui", new BundleSprites("ui")),
        ("maps", new BundleSprites("map")),
    ];

    public static IEnumerable<string> Kinds => All.Select(k => k.Kind);
}
