using Microsoft.Data.Sqlite;

namespace Mirelune.Engine.Storage;

/// <summary>
/// The player-facing words for each way the device store can fail. They say what happened in the
/// game's own words; the system's wording stays in the inner exception, for the log.
/// </summary>
internal static class DeviceStoreMessages
{
    public const int SqliteReadOnly = 8;
    public const int SqliteFull = 13;
    private const int SqliteIoError = 10;
    private const int SqliteCantOpen = 14;

    // What a file lock held by someone else looks like from .NET: the Windows sharing violation,
    // or the errno of a refused non-blocking flock (EWOULDBLOCK on Linux, then on macOS).
    private static readonly int[] _heldByOther = [unchecked((int)0x80070020), 11, 35];

    public static DeviceStoreException InUse(string folder, Exception inner) =>
        new($"Another copy of the game is already using the save folder {folder}. "
            + "Close the other copy, then start the game again.", inner, DeviceStoreFailure.InUse);

    public static DeviceStoreException NotWritable(string folder, Exception inner) =>
        new($"The save folder {folder} is read-only or cannot be created. "
            + "Choose a folder you can write to, or free the disk, then start the game again.", inner, DeviceStoreFailure.NotWritable);

    public static bool IsHeldByOther(IOException e) => _heldByOther.Contains(e.HResult);

    /// <summary>A failed write in words; the data committed before it is still whole.</summary>
    public static DeviceStoreException WriteFailed(string folder, SqliteException e) =>
        e.SqliteErrorCode switch
        {
            SqliteFull => new($"The disk holding the save folder {folder} is full, so the latest progress "
                + "was not saved. Free some space; the progress saved before is safe.", e, DeviceStoreFailure.DiskFull),
            SqliteReadOnly or SqliteCantOpen => new($"The save folder {folder} has become read-only, so the "
                + "latest progress was not saved. Make it writable again; the progress saved before is safe.", e, DeviceStoreFailure.ReadOnly),
            SqliteIoError => new($"The disk holding the save folder {folder} failed to write, so the latest progress "
                + "was not saved. The progress saved before is safe.", e, DeviceStoreFailure.DiskError),
            _ => new($"The save in {folder} could not be written, so the latest progress was not saved. "
                + "The progress saved before is safe.", e),
        };

    /// <summary>The store could not be opened; a damaged file never comes here, it is rebuilt.</summary>
    public static DeviceStoreException OpenFailed(string folder, SqliteException e) => e.SqliteErrorCode switch
    {
        SqliteFull => new($"The disk holding the save folder {folder} is full, so the save cannot be opened. "
            + "Free some space, then start the game again.", e, DeviceStoreFailure.DiskFull),
        SqliteReadOnly or SqliteCantOpen => new($"The save folder {folder} is read-only, so the save cannot be opened. "
            + "Make it writable, then start the game again.", e, DeviceStoreFailure.NotWritable),
        SqliteIoError => new($"The disk holding the save folder {folder} failed to read the save. "
            + "Start the game again; the save's files are left as they are.", e, DeviceStoreFailure.DiskError),
        _ => new($"The save in {folder} could not be opened ({e.Message}). "
            + "Start the game again; the save's files are left as they are.", e),
    };
}
