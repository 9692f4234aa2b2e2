using System.Text;

namespace Mirelune.Engine.Storage;

/// <summary>
/// Writes a file so that a game killed or a disk filled half-way through leaves the file as it was
/// before, never half written: the bytes go to a new file beside it, reach the disk, and only then
/// take the old one's place. The file is readable by its owner only.
/// </summary>
public static class AtomicFile
{
    /// <summary>The suffix of a file still being written; one left by a killed game is written over next time.</summary>
    public const string PartSuffix = ".part";

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var part = path + PartSuffix;
        try
        {
            using (var stream = OwnerOnly.CreateFile(part))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(part, path, overwrite: true);
        }
        catch
        {
            TryDelete(part);
            throw;
        }
    }

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    private static void TryDelete(string part)
    {
        try
        {
            File.Delete(part);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The disk that refused the write may refuse this too; the next write replaces it.
        }
    }
}
