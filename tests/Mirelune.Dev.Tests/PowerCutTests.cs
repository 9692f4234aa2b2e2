/*
 * Simulates a power cut on a SQLite store by shortening copies of its write-ahead log, and checks
 * which commits survive. The first test plays thirty commits, copies the files while the store is
 * open, then cuts a fresh copy for each seed and reopens it. The second asks the log directly how
 * far it must survive, given no mark or one with other salts. A durable mark records the log's
 * salts and valid end just before a commit that has to reach the disk.
 */
using System.Globalization;
using Mirelune.Dev.Commands.CrashTest;
using Mirelune.Engine.Storage;
using Mirelune.Engine.Timing;

namespace Mirelune.Dev.Tests;

public sealed class PowerCutTests : IDisposable
{
    /// <summary>
    /// Parent of the played, killed and cut folders. xUnit makes a new instance for each test, so
    /// both tests can use the same folder names.
    /// </summary>
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("mirelune-powercut-");

    public void Dispose()
    {
        // Pooled connections can keep the database files open after a store is disposed, so they
        // are closed before the folder is deleted.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        _root.Delete(recursive: true);
    }

    // Thirty commits, each writing the same number under two keys; the tenth waits for the disk.
    // The files are copied while the store is still open, as a killed game leaves them.
    [Fact]
    public void A_cut_log_leaves_a_whole_earlier_commit_and_never_loses_one_that_waited_for_the_disk()
    {
        var played = Path.Combine(_root.FullName, "played");
        var log = Path.Combine(played, "save", DeviceStore.DatabaseFileName + "-wal");
        using (var store = DeviceStore.Open(Path.Combine(played, "save")))
        {
            for (var n = 1; n <= 30; n++)
            {
                if (n == 10)
                {
                    // The mark is taken before commit 10 is written, so its end is that of commit
                    // 9 and it announces the commit that follows.
                    var before = WriteAheadLog.Read(log)!;
                    File.WriteAllLines(Path.Combine(played, DurableMarks.FileName), [new DurableMark(before.Salt1, before.Salt2, before.ValidEnd).ToString()]);
                    store.RequireDurable();
                }

                store.Set("a", Number(n));
                store.Set("b", Number(n));
                store.Commit();
            }

            // Must happen inside the using block: when the last connection closes, SQLite normally
            // moves the log into the database and deletes it, leaving nothing to cut.
            Copy(played, Path.Combine(_root.FullName, "killed"));
        }

        var found = new HashSet<int>();
        for (ulong seed = 1; seed <= 12; seed++)
        {
            var run = Path.Combine(_root.FullName, "cut" + seed);
            // The cut changes the files it is given, so each seed starts from an untouched copy.
            Copy(Path.Combine(_root.FullName, "killed"), run);
            var cut = PowerCut.Apply(run, new GameRandom(seed));
            Assert.NotNull(cut);
            Assert.InRange(cut.Value.Kept, cut.Value.Durable, cut.Value.Had);

            using var reopened = DeviceStore.Open(Path.Combine(run, "save"));
            var a = int.Parse(reopened.GetText("a")!, CultureInfo.InvariantCulture);
            // Both keys were set in one commit, so different values would mean half a commit was
            // recovered.
            Assert.Equal(reopened.GetText("a"), reopened.GetText("b"));
            // Commit 10 waited for the disk, so the nine before it are the most that may not be
            // the latest state found.
            Assert.InRange(a, 10, 30);
            found.Add(a);
        }

        Assert.True(found.Count > 1, "the cuts fell at different places in the log");
    }

    [Fact]
    public void Without_a_mark_the_cut_may_take_every_commit_since_the_file_was_last_written_and_a_mark_of_the_last_round_keeps_the_first_of_this_one()
    {
        var played = Path.Combine(_root.FullName, "played");
        using (var store = DeviceStore.Open(Path.Combine(played, "save")))
        {
            store.Set("a", "1");
            store.Commit();
            Copy(played, Path.Combine(_root.FullName, "killed"));
        }

        var log = WriteAheadLog.Read(Path.Combine(_root.FullName, "killed", "save", DeviceStore.DatabaseFileName + "-wal"))!;
        // The last check reads the first commit's end, so there must be one.
        Assert.NotEmpty(log.CommitEnds);
        Assert.Equal(0, log.DurableEnd([]));

        // A last mark taken in the log's round before: the commit that opened this round was the one it announced.
        Assert.Equal(log.CommitEnds[0], log.DurableEnd([new DurableMark(log.Salt1 + 1, log.Salt2, 0)]));
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    // The folder's lock goes with the process that held it.
    private static void Copy(string from, string to)
    {
        // Keeps the layout below the folder, so the marks file stays beside the save folder.
        // File.Copy does not overwrite, so the target must be new.
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories).Where(static f => Path.GetFileName(f) != DeviceStore.LockFileName))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
