using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.GoOut.Weekday;

/// <summary>
/// What an extra hands over on a weekday outing, from a draw of 0 to 100: the street's own prize
/// ladder for "000", three grades of an extra's own gift for the others, and nothing for the rest.
/// </summary>
public static class GooutWeekdayItems
{
    public const string ITEM_TYPE_A = "item_type_a";
    public const string ITEM_TYPE_B = "item_type_b";
    public const string ITEM_TYPE_C = "item_type_c";
    public const int NONE = -1;

    // The prize ladder of "000": the item while the draw is below the bound; 309 is never handed over.
    private static readonly (int Below, int Item)[] _ladder =
    [
        (1, 311), (2, 310), (4, 308), (6, 307), (8, 306), (11, 305), (16, 304), (26, 303), (41, 302), (66, 301),
    ];

    // Each extra's best gift; the lesser grades are the two ids below it.
    private static readonly Dictionary<string, int> _gifts = new(StringComparer.Ordinal)
    {
        ["109"] = 230,
        ["110"] = 233,
        ["105"] = 236,
        ["106"] = 239,
        ["111"] = 242,
        ["112"] = 245,
        ["103"] = 248,
        ["104"] = 251,
    };

    /// <summary>The grade of a draw: most draws give the plainest gift, one in five the best.</summary>
    public static string Grade(int draw) => draw switch
    {
        <= 55 => ITEM_TYPE_A,
        <= 80 => ITEM_TYPE_B,
        _ => ITEM_TYPE_C,
    };

    /// <summary>The item for a draw of 0 to 100; <see cref="NONE"/> for someone who hands nothing over.</summary>
    public static int For(string? target, int draw)
    {
        if (target == CharacterID.SYSOP)
        {
            return Array.Find(_ladder, rung => draw < rung.Below) is { Item: > 0 } rung ? rung.Item : 300;
        }

        if (target is null || !_gifts.TryGetValue(target, out var best))
        {
            return NONE;
        }

        return Grade(draw) switch
        {
            ITEM_TYPE_A => best - 2,
            ITEM_TYPE_B => best - 1,
            _ => best,
        };
    }
}
