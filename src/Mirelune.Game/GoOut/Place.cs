using Mirelune.Game.Framework.Resources;

namespace Mirelune.Game.GoOut;

/// <summary>
/// The town's places and spots. A place id has two digits ("01" park, "02" downtown, "03" theme
/// park, "04" station, "05" the street of weekday outings); a spot id is its place's id and three
/// more. Two further ids name maps that are no place.
/// </summary>
public static class Place
{
    /// <summary>The map of the three date places.</summary>
    public const string ID = "Place";

    /// <summary>The street map of weekday outings.</summary>
    public const string ID_GOOUT = "Goout";

    public const string PARK = "01";
    public const string DOWNTOWN = "02";
    public const string THEME_PARK = "03";
    public const string STATION = "04";
    public const string STREET = "05";

    /// <summary>How many spots each place has, numbered from 000.</summary>
    private static readonly Dictionary<string, int> _spotCounts = new(StringComparer.Ordinal)
    {
        [PARK] = 6,
        [DOWNTOWN] = 6,
        [THEME_PARK] = 7,
        [STATION] = 8,
        [STREET] = 5,
    };

    public static bool IsPlace(string? placeId) => placeId is "00" or PARK or DOWNTOWN or THEME_PARK or STATION or STREET;

    public static bool IsSpot(string? spotId) =>
        spotId is { Length: 5 } && _spotCounts.TryGetValue(spotId[..2], out var count)
        && int.TryParse(spotId.AsSpan(2), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var number) && number < count;

    /// <summary>The name of a known spot; null for any other id.</summary>
    public static string? GetSpotName(string? spotId) => IsSpot(spotId) ? Texts.Get("place_" + spotId) : null;

    /// <summary>The name of a place "00" to "05"; null for any other id.</summary>
    public static string? GetPlaceName(string? placeId) => IsPlace(placeId) ? Texts.Get("place_" + placeId) : null;

    /// <summary>The date places in the order they are shown.</summary>
    public static string[] GetPlaces() => [DOWNTOWN, PARK, THEME_PARK];
}
