using Mirelune.Engine.Storage;
using Mirelune.Engine.Timing;

namespace Mirelune.Dev.Commands.CrashTest;

/// <summary>
/// The power going off under a killed game: what the disk had not yet made durable is gone. With
/// the store in WAL mode that is the log's tail, so the log is cut at a random byte, and its index,
/// which lives in memory, goes too. SQLite drops a commit that the cut tears, so what is left is the
/// store as it stood after some earlier commit.
/// </summary>
internal static class PowerCut
{
    /// <summary>Cuts the log in <paramref name="saveFolder"/>; the bytes kept and the bytes it had, or null when there was no log to cut.</summary>
    public static (long Kept, long Had)? Apply(string saveFolder, GameRandom chance)
    {
        var log = Path.Combine(saveFolder, DeviceStore.DatabaseFileName + "-wal");
        if (!File.Exists(log) || new FileInfo(log).Length == 0)
        {
            return null;
        }

        var had = new FileInfo(log).Length;
        var kept = (long)(chance.NextFloat() * had);
        using (var file = new FileStream(log, FileMode.Open, FileAccess.Write))
        {
            file.SetLength(kept);
        }

        File.Delete(Path.Combine(saveFolder, DeviceStore.DatabaseFileName + "-shm"));
        return (kept, had);
    }
}
