/*
 * Builds the gacha table compiled into the server, as a new GachaEvent on each call. Costume rates
 * are percentages and item rates fractions, and the first item row has rate 0 because the
 * probability list leaves it out.
 */
namespace Mirelune.Server.Catalogue;

/// <summary>The gacha the server runs when no catalogue folder is given.</summary>
internal static class GachaDefaults
{
    /// <summary>
    /// Nine costumes at 2 % make 0.18 and the item rates make 0.82, so the chances total 1. Raise
    /// one rate and another must fall.
    /// </summary>
    public static GachaEvent Create() => new(
        "Spring collection",
        ["Spring", "Seaside", "Winter"],
        [new(600, 10), new(60, 1)],
        [
            new(104, 1, 3, 2, "Spring", IsNew: true),
            new(113, 1, 3, 2, "Spring", IsNew: true),
            new(122, 1, 3, 2, "Spring", IsNew: true),
            new(105, 1, 3, 2, "Seaside"),
            new(114, 1, 3, 2, "Seaside"),
            new(123, 1, 3, 2, "Seaside"),
            new(106, 1, 3, 2, "Winter"),
            new(115, 1, 3, 2, "Winter"),
            new(124, 1, 3, 2, "Winter"),
        ],
        [
            new(ItemTable.Mire, 100, 1, 0),
            new(ItemTable.Mire, 1000, 1, 0.30),
            new(ItemTable.Mire, 3000, 2, 0.10),
            new(ItemTable.ReinforcingStone, 1, 1, 0.20),
            new(ItemTable.Adjuvant, 1, 2, 0.10),
            new(ItemTable.Drink, 1, 1, 0.07),
            new(530, 1, 2, 0.05),
        ]);
}
