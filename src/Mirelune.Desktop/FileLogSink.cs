using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Timing;

namespace Mirelune.Desktop;

/// <summary>
/// Writes the game's warnings and errors to "game.log" in the data folder, scrubbed of anything
/// token-like, so that a player can send it when something went wrong. The file stays small: past
/// its cap it becomes "game.log.1" (replacing the one before) and a new one begins.
/// </summary>
internal sealed partial class FileLogSink(string folder, IWallClock clock, long cap = FileLogSink.DefaultCap) : ILogSink
{
    public const string FileName = "game.log";
    public const long DefaultCap = 1024 * 1024;

    /// <summary>The longest entry kept, in characters; a longer one is cut, after it is scrubbed, so that no part of a token is left.</summary>
    public const int MaxEntry = 16 * 1024;

    public string Path { get; } = System.IO.Path.Combine(folder, FileName);

    public void Write(LogLevel level, string tag, string message)
    {
        if (level < LogLevel.Warning)
        {
            return;
        }

        var stamp = clock.Now.ToUniversalTime().ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture);
        var line = Encoding.UTF8.GetBytes($"{stamp} {level.ToString().ToLowerInvariant()} [{tag}] {Cut(Scrub(message))}{Environment.NewLine}");
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(Path) && new FileInfo(Path).Length + line.Length > cap)
            {
                File.Move(Path, Path + ".1", overwrite: true);
            }

            using var file = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(Path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }

            file.Write(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written must not stop the game; the terminal still has the line.
        }
    }

    // One entry never fills the file on its own: a huge message (a whole save in an exception, say)
    // keeps its start, and the cut never splits a character.
    private static string Cut(string text)
    {
        if (text.Length <= MaxEntry)
        {
            return text;
        }

        var end = char.IsHighSurrogate(text[MaxEntry - 1]) ? MaxEntry - 1 : MaxEntry;
        return text[..end] + " [cut]";
    }

    /// <summary>The line with access tokens, ID tokens and signatures taken out.</summary>
    public static string Scrub(string text) => LongRun().Replace(TokenQuery().Replace(text, "$1[redacted]"), "[redacted]");

    [GeneratedRegex(@"((?:token|access-token|ott|bearer)[=: ]+)[^&\s""]*", RegexOptions.IgnoreCase)]
    private static partial Regex TokenQuery();

    // Tokens and signatures are long unbroken runs of base64url characters.
    [GeneratedRegex(@"[A-Za-z0-9_\-\.]{32,}")]
    private static partial Regex LongRun();
}
