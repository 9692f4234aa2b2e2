using Mirelune.Engine.Storage;
using Mirelune.Engine.Timing;

namespace Mirelune.Dev.Commands.CrashTest;

/// <summary>
/// The power going off under a killed game: what the disk had not yet made durable is gone. With
/// the store in WAL mode that is the log's tail, so the log is cut at a random byte, and its index,
/// which lives in memory, goes too; what the game made wait for the disk stays. SQLite drops a
/// commit that the cut tears, so what is left is the store as it stood after some earlier commit.
/// </summary>
internal static class PowerCut
{
    /// <summary>
    /// Cuts the log in <paramref name="folder"/>'s save, never before the end of the last commit that
    /// the game had made wait for the disk (<see cref="DurableMarks"/>); the bytes kept, those that
    /// could not be lost, and the bytes it had, or null when there was no log to cut.
    /// </summary>
    public static (long Kept, long Durable, long Had)? Apply(string folder, GameRandom chance)
    {
        var saveFolder = Path.Combine(folder, "save");
        var log = Path.Combine(saveFolder, DeviceStore.DatabaseFileName + "-wal");
        if (!File.Exists(log) || new FileInfo(log).Length == 0)
        {
            return null;
        }

        var had = new FileInfo(log).Length;
        var durable = Math.Min(had, WriteAheadLog.Read(log)?.DurableEnd(DurableMarks.Read(folder)) ?? 0);
        var kept = durable + (long)(chance.NextFloat() * (had - durable));
        using (var file = new FileStream(log, FileMode.Open, FileAccess.Write))
        {
            file.SetLength(kept);
        }

        File.Delete(Path.Combine(saveFolder, DeviceStore.DatabaseFileName + "-shm"));
        return (kept, durable, had);
    }
}
