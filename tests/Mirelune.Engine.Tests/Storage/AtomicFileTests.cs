/*
 * Checks that AtomicFile.Write leaves either the whole new content or the earlier file, using a
 * real folder and the part file that sits beside the target under PartSuffix.
 */
using Mirelune.Engine.Storage;

namespace Mirelune.Engine.Tests.Storage;

public sealed class AtomicFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees another's files.
    /// </summary>
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void A_write_replaces_the_file_whole_and_over_a_part_left_by_a_killed_game()
    {
        Directory.CreateDirectory(_temp.Store);
        var path = Path.Combine(_temp.Store, "items.json");
        File.WriteAllText(path, "old");
        File.WriteAllText(path + AtomicFile.PartSuffix, "half of someth");

        AtomicFile.Write(path, "new and whole");

        Assert.Equal("new and whole", File.ReadAllText(path));
        Assert.False(File.Exists(path + AtomicFile.PartSuffix));
        // File.GetUnixFileMode throws on Windows; elsewhere the file must be open to its owner
        // alone.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        }
    }

    [Fact]
    public void A_write_that_cannot_finish_leaves_the_earlier_file_as_it_was()
    {
        Directory.CreateDirectory(_temp.Store);
        var path = Path.Combine(_temp.Store, "manifest.json");
        File.WriteAllText(path, "earlier");

        // Where the new file would go is taken by a folder: the write fails before the old file is touched.
        Directory.CreateDirectory(path + AtomicFile.PartSuffix);
        // Depending on the platform, opening a folder as a file gives an IOException or an
        // UnauthorizedAccessException; SystemException is the base of both.
        Assert.ThrowsAny<SystemException>(() => AtomicFile.Write(path, new byte[4096]));
        Assert.Equal("earlier", File.ReadAllText(path));
    }
}
