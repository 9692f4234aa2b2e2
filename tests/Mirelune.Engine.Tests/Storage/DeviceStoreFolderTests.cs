/*
 * Checks who may use a save folder: the modes its files get, the lock that keeps a second user
 * out, and the refusal when it cannot be made or written. The lock is tried within this process
 * and against child processes running flock, with HoldLock taking it before the store and TryLock
 * asking for it while the store is open. ReadOnly makes a folder unwritable and hands back an
 * object that undoes this on disposal, which must happen before the temp folder is deleted.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Mirelune.Engine.Storage;

namespace Mirelune.Engine.Tests.Storage;

// File modes and the flock command are Unix matters.
[UnsupportedOSPlatform("windows")]
public sealed class DeviceStoreFolderTests : IDisposable
{
    /// <summary>
    /// Mode 0600.
    /// </summary>
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    /// <summary>
    /// Mode 0700; on a folder the execute bit is the right to enter it.
    /// </summary>
    private const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;

    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void Folder_and_files_are_owner_only()
    {
        using (var store = DeviceStore.Open(_temp.Store))
        {
            store.Set("a", "1");
            store.Commit();

            Assert.Equal(OwnerFolder, File.GetUnixFileMode(_temp.Store));
            Assert.All(
                Directory.GetFiles(_temp.Store),
                file => Assert.Equal(OwnerFile, File.GetUnixFileMode(file)));
            // SQLite keeps the -wal file while a connection is open and normally removes it at the
            // last close, so the modes are checked inside the using block. This assert proves that
            // the check above covered that file too.
            Assert.Contains(Path.Combine(_temp.Store, DeviceStore.DatabaseFileName + "-wal"), Directory.GetFiles(_temp.Store));
        }

        // A folder someone opened up is closed again on the next start.
        File.SetUnixFileMode(_temp.Store, OwnerFolder | UnixFileMode.GroupRead | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        // The folder now stands at 0745 and the database at 0604; opening must bring them back to
        // 0700 and 0600.
        File.SetUnixFileMode(Path.Combine(_temp.Store, DeviceStore.DatabaseFileName), OwnerFile | UnixFileMode.OtherRead);
        using var reopened = DeviceStore.Open(_temp.Store);
        Assert.Equal(OwnerFolder, File.GetUnixFileMode(_temp.Store));
        Assert.Equal(OwnerFile, File.GetUnixFileMode(Path.Combine(_temp.Store, DeviceStore.DatabaseFileName)));
    }

    [Fact]
    public void A_second_store_on_the_folder_is_refused_until_the_first_closes()
    {
        var first = DeviceStore.Open(_temp.Store);
        first.Set("a", "1");

        var refused = Assert.Throws<DeviceStoreException>(() => DeviceStore.Open(_temp.Store));
        Assert.Contains("Another copy of the game is already using the save folder", refused.Message);
        Assert.Contains(_temp.Store, refused.Message);
        // The refused open must leave the first store working, its uncommitted value included.
        Assert.Equal("1", first.GetText("a"));

        first.Dispose();
        using var second = DeviceStore.Open(_temp.Store);
        Assert.Equal("1", second.GetText("a"));
    }

    [Fact]
    public void Another_process_holding_the_folder_is_refused()
    {
        // The shell can create the lock file but not its folder, and no store has made the folder
        // yet.
        Directory.CreateDirectory(_temp.Store);
        var lockFile = Path.Combine(_temp.Store, DeviceStore.LockFileName);
        using (var other = HoldLock(lockFile))
        {
            var refused = Assert.Throws<DeviceStoreException>(() => DeviceStore.Open(_temp.Store));
            Assert.Contains("Another copy of the game", refused.Message);
            other.Kill();
            // Kill does not wait for the process to end. The lock goes only when the process does,
            // so opening sooner could still be refused.
            other.WaitForExit();
        }

        using var store = DeviceStore.Open(_temp.Store);
        // The other direction: while the store is open, a foreign flock must fail to get the lock.
        Assert.NotEqual(0, TryLock(lockFile));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_fails_with_a_clear_message()
    {
        // A plain file where a parent folder is needed stops the creation for root as well, so no
        // modes have to change here.
        var blocker = Path.Combine(_temp.Root, "a-file");
        File.WriteAllText(blocker, "not a folder");

        var failed = Assert.Throws<DeviceStoreException>(() => DeviceStore.Open(Path.Combine(blocker, "save")));
        Assert.Contains("read-only or cannot be created", failed.Message);
        // The system's own wording stays in InnerException and out of the message.
        Assert.DoesNotContain(failed.InnerException!.Message, failed.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_read_only_folder_is_refused_with_a_clear_message_and_its_save_kept_whole()
    {
        using (var store = DeviceStore.Open(_temp.Store))
        {
            store.Set("day", "12");
        }

        // The block has to end before the reopening below, which needs a writable folder again.
        using (ReadOnly(_temp.Store))
        {
            var refused = Assert.Throws<DeviceStoreException>(() => DeviceStore.Open(_temp.Store));
            Assert.Equal(DeviceStoreFailure.NotWritable, refused.Failure);
            Assert.Contains("is read-only or cannot be created", refused.Message);
            Assert.Contains(_temp.Store, refused.Message);
            Assert.DoesNotContain(refused.InnerException!.Message, refused.Message, StringComparison.Ordinal);
        }

        using var reopened = DeviceStore.Open(_temp.Store);
        Assert.Equal("12", reopened.GetText("day"));
    }

    // The owner may always change a mode, and root ignores modes: an immutable folder is read-only to both.
    private static IDisposable ReadOnly(string folder)
    {
        if (Environment.UserName == "root")
        {
            Run("chattr", "+i", folder);
            return new Undo(() => Run("chattr", "-i", folder));
        }

        // Mode 0500: the folder can be listed and entered, but no file can be created in it.
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        return new Undo(() => File.SetUnixFileMode(folder, OwnerFolder));
    }

    private static void Run(string program, params string[] args)
    {
        using var process = Process.Start(new ProcessStartInfo(program, args))!;
        process.WaitForExit();
        // Without this check a chattr that failed would leave the folder writable, and the test
        // would fail later for a misleading reason.
        Assert.Equal(0, process.ExitCode);
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    // The util-linux flock command takes the same kind of lock as the store. The shell opens the
    // file and becomes sleep itself, so one process holds the lock and killing it lets go.
    private static Process HoldLock(string lockFile)
    {
        // The path arrives as $0, an argument and not part of the script, so spaces or quotes in
        // it need no escaping. Opening with >> creates the file if missing and does not truncate
        // it. Descriptor 9 carries the lock and stays open across exec.
        var process = Process.Start(new ProcessStartInfo("sh", ["-c", "exec 9>>\"$0\" && flock -n 9 && echo held && exec sleep 60", lockFile])
        {
            RedirectStandardOutput = true,
        })!;
        // ReadLine blocks until the lock is held. If flock is refused, the && chain stops before
        // echo, the output ends, and null fails this assert.
        Assert.Equal("held", process.StandardOutput.ReadLine());
        return process;
    }

    private static int TryLock(string lockFile)
    {
        // With -n flock does not wait: it runs "true" and exits with 0 if it gets the lock, and
        // exits with nonzero if another holds it.
        using var process = Process.Start(new ProcessStartInfo("flock", ["-n", lockFile, "true"]))!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
