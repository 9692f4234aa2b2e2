namespace Mirelune.Game.Flow.Calendar;

/// <summary>Season values; <see cref="COMMON"/> marks what belongs to every season.</summary>
public static class Season
{
    public const int SPRING = 0;
    public const int SUMMER = 1;
    public const int AUTUMN = 2;
    public const int WINTER = 3;
    public const int COMMON = 4;

    private static readonly string[] _countryKeys = ["spring", "summer", "autumn", "winter"];

    /// <summary>The text key of the season's name, "season_0" to "season_3"; null for any other value.</summary>
    public static string? GetTextKey(int type) => type is >= 0 and < 4 ? "season_" + (char)('0' + type) : null;

    /// <summary>The text key the heroine scenes show, "spring" to "winter"; null for any other value.</summary>
    public static string? GetCountryTextKey(int type) => type is >= 0 and < 4 ? _countryKeys[type] : null;

    /// <summary>
    /// The season of a month by the usual reckoning, with November in winter. The day's season comes
    /// from the weather table instead, where November is autumn.
    /// </summary>
    public static int GetSeason(int month) =>
        month switch
        {
            >= 3 and <= 5 => SPRING,
            >= 6 and <= 8 => SUMMER,
            9 or 10 => AUTUMN,
            _ => WINTER,
        };
}
