using System.Numerics;
using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Game.Assets;

/// <summary>
/// The event backgrounds: which of them come in variants by light, season and weather, which have a
/// crowd or object overlay, and the sunshine of each. A background id is five digits naming a place.
/// </summary>
public static class Background
{
    internal static readonly IReadOnlySet<string> ByDayNight = Set(
        "00001", "00002", "00003", "00004", "00005", "00007", "00009", "00010", "10010", "10011", "10020", "10030", "10040",
        "10050", "10060", "10121", "10200", "10230");

    // The pool terrace, the sun deck and the Comet's station take dates in every season, the boathouse a
    // summer and a winter date, and the boathouse, Bell Street and the Brook footbridge scenes after school in any season, so
    // their pictures follow the season too; so does the foot of the Steps, where Rosalind meets the player on
    // the way to school in every season, drawn in the morning only.
    internal static readonly IReadOnlySet<string> BySeason = Set(
        "00001", "00002", "00005", "00007", "01000", "01002", "01020", "01030", "01050", "02000", "03000", "03010", "03011", "03020", "03030",
        "03031", "10011", "10020", "10030", "10040", "10050", "10060", "10061", "10121", "10170", "10200", "10230", "10300");

    // The vending machines are the one lunch spot out of doors, so like the schoolyard they show the weather.
    internal static readonly IReadOnlySet<string> ByWeather = Set("00007", "00009", "00010", "10010");

    internal static readonly IReadOnlySet<string> WithPeople = Set("00001", "00002", "00003", "00004", "00010", "10050", "10060", "10061");

    private static readonly IReadOnlyDictionary<string, string> _overlays = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["02060"] = "b02060_01",
        ["04010"] = "b04010_01",
        ["10120"] = "b10120_01",
    };

    /// <summary>The object overlay of a background, or null when it has none.</summary>
    public static string? GetOverBgId(string id) => _overlays.GetValueOrDefault(id);

    /// <summary>The sunshine of a background at a time of day (a <see cref="DayNight"/> value).</summary>
    public static BackgroundSunshine GetSunshineInfo(string id, int dayNight)
    {
        var (c1, c2) = dayNight switch
        {
            DayNight.NIGHT => (new Vector4(0.95f, 0.6f, 0.95f, 0.5f), new Vector4(0.2f, 0.25f, 1f, 0.5f)),
            DayNight.DUSK => (new Vector4(1f, 0.85f, 0.6f, 0.5f), new Vector4(0.95f, 0.9f, 0.6f, 1f)),
            DayNight.AFTERNOON => (new Vector4(1f, 1f, 0.95f, 0.5f), new Vector4(1f, 0.9f, 0.5f, 0.5f)),
            _ => (Vector4.One, Vector4.One),
        };
        return id switch
        {
            "00005" => new BackgroundSunshine(c1, c2, 0.3f, 9f, -1f, 2f, 1f, 1f),
            "00007" => new BackgroundSunshine(c1, c2, 0.4f, 6f, 1f, 2f, 1f, 0.7f),
            _ => new BackgroundSunshine(c1, c2, 0.5f, 15f, 0.2f, 1.5f, 1f, 1.5f),
        };
    }

    private static HashSet<string> Set(params string[] ids) => new(ids, StringComparer.Ordinal);
}
