namespace Mirelune.Game.Flow.Calendar;

/// <summary>Weather values. The day's roll gives clear, rain or snow; the others are keys of events and pictures.</summary>
public static class Weather
{
    public const int CLEAR = 0;
    public const int RAINY = 1;
    public const int SNOWY = 2;
    public const int CLOUDY = 3;
    public const int WINDY = 4;

    /// <summary>Any weather, on events that do not care.</summary>
    public const int COMMON = 5;

    private static readonly string[] _names = ["CLEAR", "RAINY", "SNOWY", "CLOUDY", "WINDY"];

    /// <summary>The weather's name, or null for a value without one.</summary>
    public static string? GetString(int type) => type is >= 0 and < 5 ? _names[type] : null;
}
