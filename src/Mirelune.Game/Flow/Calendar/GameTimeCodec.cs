using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Flow.Calendar;

/// <summary>
/// How the game date is kept as a number: milliseconds since 1970 of the wall-clock value read in
/// one fixed zone, UTC+9. Saves made on a phone in that zone keep their times, and moving the phone
/// to another zone can no longer shift the game's day or hour.
/// </summary>
public static class GameTimeCodec
{
    /// <summary>The zone the stored instants are read in.</summary>
    public static readonly TimeSpan SavedZoneOffset = TimeSpan.FromHours(9);

    /// <summary>The stored form of a game date.</summary>
    public static long ToPlayTime(DateTime wallClock) =>
        new DateTimeOffset(DateTime.SpecifyKind(wallClock, DateTimeKind.Unspecified), SavedZoneOffset).ToUnixTimeMilliseconds();

    /// <summary>The game date of a stored number.</summary>
    public static DateTime FromPlayTime(long millisecs) =>
        DateTimeOffset.FromUnixTimeMilliseconds(millisecs).ToOffset(SavedZoneOffset).DateTime;

    /// <summary>
    /// The game date of a stored play time, or the first start date when nothing was stored (any
    /// number below 1 means "start afresh").
    /// </summary>
    public static DateTime Restore(long millisecs, SchoolCalendar calendar, int deviceYear) =>
        millisecs < 1 ? GameClock.GetFirstStartDate(calendar, deviceYear) : FromPlayTime(millisecs);

    /// <summary>Milliseconds from 1970 to the wall-clock value itself, with no zone; phone messages are stamped with it.</summary>
    public static long GetTimeMillisecs(DateTime wallClock) => DateUtil.GetTimeMillisecs(wallClock);
}
