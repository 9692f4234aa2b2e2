namespace Mirelune.Engine.Storage;

/// <summary>
/// Creates and tightens files and folders so that only the user running the game can read them.
/// Windows folders under the user's profile are private already, so only Unix modes are set.
/// </summary>
internal static class OwnerOnly
{
    private const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static void EnsureFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        // Others lose their access; the owner keeps only what they had, so a folder made read-only stays so.
        Directory.CreateDirectory(path, FolderMode);
        File.SetUnixFileMode(path, File.GetUnixFileMode(path) & FolderMode);
    }

    /// <summary>Opens or creates a file, born owner-only, and tightens one that was made before.</summary>
    public static FileStream OpenFile(string path, FileShare share)
    {
        var options = new FileStreamOptions
        {
            Mode = System.IO.FileMode.OpenOrCreate,
            Access = FileAccess.ReadWrite,
            Share = share,
        };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = FileMode;
        }

        var stream = new FileStream(path, options);
        Tighten(path);
        return stream;
    }

    /// <summary>Creates a file afresh, or empties the one there, owner-only, for writing.</summary>
    public static FileStream CreateFile(string path)
    {
        var options = new FileStreamOptions { Mode = System.IO.FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = FileMode;
        }

        var stream = new FileStream(path, options);
        Tighten(path);
        return stream;
    }

    /// <summary>Sets an existing file to owner-only; a file that is not there is left alone.</summary>
    public static void Tighten(string path)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(path))
        {
            File.SetUnixFileMode(path, FileMode);
        }
    }
}
