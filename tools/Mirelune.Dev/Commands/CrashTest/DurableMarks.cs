using System.Reflection;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Storage;

namespace Mirelune.Dev.Commands.CrashTest;

/// <summary>
/// Notes, before each commit that the game wants to survive a power loss, where the store's log
/// stood, so that a power cut in the test takes only what the disk had not been made to keep.
/// The marks go to a file beside the save, one line each, written before the commit they announce.
/// </summary>
internal static class DurableMarks
{
    public const string FileName = "durable.txt";

    // Whether the step's writes wait for the disk is the store's own business; the test peeks at
    // it. A store without the flag makes nothing durable, and then every cut may take anything.
    private static readonly FieldInfo? _durable = typeof(DeviceStore).GetField("_durable", BindingFlags.NonPublic | BindingFlags.Instance);

    /// <summary>Starts noting; <paramref name="where"/> words where the game stands, for the file's reader.</summary>
    public static void Watch(GameHost host, string folder, Func<string> where)
    {
        if (_durable is not { } durable)
        {
            return;
        }

        var marks = Path.Combine(folder, FileName);
        var log = Path.Combine(folder, "save", DeviceStore.DatabaseFileName + "-wal");
        void Look()
        {
            if (host.Store is { HasPendingWrites: true } store && durable.GetValue(store) is true && WriteAheadLog.Read(log) is { } now)
            {
                File.AppendAllLines(marks, [$"{new DurableMark(now.Salt1, now.Salt2, now.ValidEnd)} {where()}"]);
            }

            host.Scheduler.AtEndOfStep(Look);
        }

        host.Scheduler.AtEndOfStep(Look);
    }

    /// <summary>The marks written so far in <paramref name="folder"/>.</summary>
    public static IEnumerable<DurableMark> Read(string folder)
    {
        var marks = Path.Combine(folder, FileName);
        return File.Exists(marks) ? File.ReadAllLines(marks).Select(DurableMark.Parse).OfType<DurableMark>() : [];
    }
}
