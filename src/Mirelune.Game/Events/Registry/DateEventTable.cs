namespace Mirelune.Game.Events.Registry;

/// <summary>
/// The date spots and each heroine's date events there: for every spot, the seasons she has a list
/// for and how many events each list holds. Files are counted by area and spot in file order, which
/// is not the order of the place ids. The net café and the ice rink have no dates.
/// </summary>
internal static class DateEventTable
{
    private static readonly DateLists Common6 = new(6, [4]);
    private static readonly DateLists Seasons3 = new(3, [0, 1, 2, 3]);
    private static readonly IReadOnlyDictionary<int, int> WinterPair = new Dictionary<int, int> { [3] = 2 };

    public static readonly IReadOnlyList<DateSpotRow> Spots =
    [
        //  place     area  spot  heroine 01              heroine 02          heroine 03
        // In winter the butterfly house sleeps as chrysalises in drawers, so Rosalind's and Juno's dates
        // there, which need butterflies on the wing, give way to a short winter list of their own.
        new("01001", "01", "01", new DateLists(3, [0, 3, 4]) { Sizes = WinterPair }, new DateLists(10, [3, 4]) { Sizes = WinterPair }, Seasons3),
        new("01002", "01", "02", Seasons3, Seasons3, Seasons3),
        new("01003", "01", "03", Seasons3, Seasons3, Seasons3),
        new("01005", "01", "04", Common6, Common6, Common6),
        new("01004", "01", "05", Seasons3, Seasons3, Seasons3),
        new("02001", "02", "01", Common6, Common6, Common6),
        new("02002", "02", "02", Common6, Common6, Common6),
        new("02003", "02", "03", Common6, Common6, Common6),
        new("02004", "02", "04", Common6, Common6, Common6),
        new("02005", "02", "05", Common6, Common6, Common6),
        new("03001", "03", "01", Seasons3, Seasons3, Seasons3),
        new("03002", "03", "02", Seasons3, Seasons3, Seasons3),
        new("03003", "03", "03", Common6, Common6, Common6),
        new("03005", "03", "04", Common6, Common6, Common6),
        new("03006", "03", "05", Common6, Common6, Common6),
    ];

    /// <summary>The three date events with music of their own.</summary>
    public static readonly IReadOnlyDictionary<string, string> Music = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["e010303405"] = "bgm112",
        ["e020104406"] = "bgm121",
        ["e030104406"] = "bgm132",
    };
}

/// <summary>
/// A heroine's date lists at one spot: one list of <c>Count</c> events for each season named, or of
/// the size <see cref="Sizes"/> gives a season whose list is shorter or longer.
/// </summary>
internal sealed record DateLists(int Count, IReadOnlyList<int> Seasons)
{
    public IReadOnlyDictionary<int, int> Sizes { get; init; } = new Dictionary<int, int>();

    /// <summary>How many events the list of <paramref name="season"/> holds.</summary>
    public int CountFor(int season) => Sizes.TryGetValue(season, out var n) ? n : Count;
}

/// <summary>A date spot: its place id, its area and spot digits in file names, and the lists of each heroine.</summary>
internal sealed record DateSpotRow(string Place, string Area, string Spot, DateLists Heroine01, DateLists Heroine02, DateLists Heroine03)
{
    public DateLists For(string heroine) =>
        heroine switch
        {
            "01" => Heroine01,
            "02" => Heroine02,
            _ => Heroine03,
        };
}
