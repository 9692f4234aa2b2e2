using System.Numerics;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.GoOut;

/// <summary>
/// The icons of every map, the image folder of each, and what a date place asks of the player:
/// the parameter, and by icon index (0 the entrance) the level needed and the Mire a visit costs.
/// </summary>
public static class MapDataHelper
{
    public const string PLACE = "place";
    public const string PLACE_PARK = "park";
    public const string PLACE_DOWNTOWN = "downtown";
    public const string PLACE_THEME_PARK = "themepark";
    public const string PLACE_GOOUT = "goout";

    public static readonly IReadOnlyList<int> SPOT_NEED_LVS = [0, 0, 50, 100, 200, 300];
    public static readonly IReadOnlyList<int> SPOT_NEED_MIRES = [0, 0, 5000, 10000, 20000, 30000];

    // The street at night: spot, position, icon; the bus stop is drawn smaller.
    private static readonly (string Id, float X, float Y, string Img, float Press, float Normal)[] _goout =
    [
        ("05000", -152, -350, "entrance", 1, 0.75f),
        ("05002", 134, 272, "cafe", 1, 0.75f),
        ("05003", 9, 90, "playground", 1, 0.75f),
        ("05001", 98, -196, "mart", 1, 0.75f),
        ("05004", -190, 293, "bus_stop", 0.7f, 0.5f),
    ];

    private static readonly (string Id, float X, float Y, string Img)[] _places =
    [
        (Place.PARK, 86, 220, "park"),
        (Place.DOWNTOWN, 99, -62, "downtown"),
        (Place.THEME_PARK, -196, -225, "theme_park"),
    ];

    // The date places by icon index; the park's last two are out of number order, and the theme park shows no 03004.
    private static readonly Dictionary<string, (string Id, float X, float Y, string Img)[]> _datePlaces = new(StringComparer.Ordinal)
    {
        [Place.PARK] =
        [
            ("01000", -165, -330, "entrance"), ("01001", 125, -265, "insect_garden"), ("01002", -200, -60, "fountain"),
            ("01003", -150, 420, "ferry_home"), ("01005", 175, 40, "gymnasium"), ("01004", -70, 190, "concer_hall"),
        ],
        [Place.DOWNTOWN] =
        [
            ("02000", -250, -410, "entrance"), ("02001", 160, 315, "singing_rooms"), ("02002", -20, -270, "character_shop"),
            ("02003", 155, 85, "cinema"), ("02004", -165, 440, "bowling_alley"), ("02005", -240, 140, "restaurant"),
        ],
        [Place.THEME_PARK] =
        [
            ("03000", 160, -380, "entrance"), ("03001", 140, 415, "roller_coaster"), ("03002", -225, -130, "zoo"),
            ("03003", 100, 165, "pool"), ("03006", -200, 370, "observatory"), ("03005", -215, 130, "garden"),
        ],
    };

    /// <summary>A new array of a map's icons; null for an id that is no map.</summary>
    public static MapIconInfo[]? GetIconInfosByPlaceId(string? id) => id switch
    {
        Place.ID_GOOUT => GetGooutInfo(),
        Place.ID => GetPlaceInfo(),
        Place.PARK or Place.DOWNTOWN or Place.THEME_PARK => GetDatePlaceInfo(id),
        _ => null,
    };

    public static MapIconInfo[] GetGooutInfo() =>
        [.. _goout.Select(static i => Icon(i.Id, Place.GetSpotName(i.Id), i.X, i.Y, i.Press, i.Normal, i.Img + "_night", i.Img + "_thumbnail"))];

    public static MapIconInfo[] GetPlaceInfo() =>
        [.. _places.Select(static i => Icon(i.Id, Place.GetPlaceName(i.Id), i.X, i.Y, 1.1f, 1, i.Img, null))];

    public static MapIconInfo[] GetParkInfo() => GetDatePlaceInfo(Place.PARK);

    public static MapIconInfo[] GetDowntownInfo() => GetDatePlaceInfo(Place.DOWNTOWN);

    public static MapIconInfo[] GetThemeParkInfo() => GetDatePlaceInfo(Place.THEME_PARK);

    /// <summary>The image folder of a map; any other id comes back as it is.</summary>
    public static string GetIconRepositoryById(string id) => id switch
    {
        Place.ID => PLACE,
        Place.PARK => PLACE_PARK,
        Place.DOWNTOWN => PLACE_DOWNTOWN,
        Place.THEME_PARK => PLACE_THEME_PARK,
        Place.ID_GOOUT => PLACE_GOOUT,
        _ => id,
    };

    /// <summary>The parameter a date place asks of the player; null for any other place.</summary>
    public static string? GetNeedParameterId(string? placeId) => placeId switch
    {
        Place.PARK => ParameterID.PATIENCE,
        Place.DOWNTOWN => ParameterID.GENERAL_KNOWLEDGE,
        Place.THEME_PARK => ParameterID.CHARM,
        _ => null,
    };

    private static MapIconInfo[] GetDatePlaceInfo(string placeId) =>
        [.. _datePlaces[placeId].Select(static i => Icon(i.Id, Place.GetSpotName(i.Id), i.X, i.Y, 0.8f, 0.7f, i.Img, i.Img + "_thumbnail"))];

    private static MapIconInfo Icon(string id, string? name, float x, float y, float press, float normal, string main, string? thumb) =>
        new(id, name, new Vector3(x, y, 0), IsPrepare: false, press, normal, main, thumb);
}
