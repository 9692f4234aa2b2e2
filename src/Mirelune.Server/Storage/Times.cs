using System.Globalization;

namespace Mirelune.Server.Storage;

/// <summary>The server's units of time: milliseconds since 1970 UTC, and whole UTC days.</summary>
internal static class Times
{
    public const long DayMs = 86_400_000;

    public static long Day(long ms) => ms / DayMs;

    public static string Text(long ms) =>
        DateTimeOffset.FromUnixTimeMilliseconds(ms).ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture);
}
