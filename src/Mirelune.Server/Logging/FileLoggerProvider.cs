using System.Globalization;
using System.Text;
using Mirelune.Engine.Storage;

namespace Mirelune.Server.Logging;

/// <summary>
/// Writes warnings and errors, scrubbed of tokens, to one log file in the data folder. The file is
/// capped: when it is full it becomes the one older file and a new one starts, so a flood of
/// failures can never fill the disk. A line that cannot be written is dropped; logging never throws.
/// </summary>
internal sealed class FileLoggerProvider : ILoggerProvider
{
    public const string FileName = "server.log";

    /// <summary>The longest entry kept; a longer one is cut, so one entry can never take the whole file.</summary>
    private const int MaxEntryChars = 16 * 1024;

    private readonly string _path;
    private readonly TimeProvider _clock;
    private readonly long _maxBytes;
    private readonly Lock _gate = new();

    public FileLoggerProvider(string path, TimeProvider clock, long maxBytes = 1024 * 1024)
    {
        _path = path;
        _clock = clock;
        _maxBytes = maxBytes;

        // A log left from an earlier start may hold what an error said; it is closed to others at once.
        OwnerOnly.Tighten(path);
        OwnerOnly.Tighten(path + ".1");
    }

    public ILogger CreateLogger(string categoryName) => new FileLogger(this, categoryName);

    public void Dispose()
    {
    }

    private void Write(LogLevel level, string category, string message, Exception? error)
    {
        var stamp = _clock.GetUtcNow().ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture);
        var line = $"{stamp} {level} {category}: {message}";
        if (error is not null)
        {
            line += Environment.NewLine + error;
        }
        // Scrubbed whole before it is cut: a cut through a token would leave a part the scrubber no longer knows.
        line = Redactor.Scrub(line);
        if (line.Length > MaxEntryChars)
        {
            line = line[..MaxEntryChars] + " [cut]";
        }
        var bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
        lock (_gate)
        {
            try
            {
                Append(bytes);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full or read-only disk: the line is lost, the request it tells of is not.
            }
        }
    }

    private void Append(byte[] bytes)
    {
        // Made owner-only, like everything in the data folder; a file someone opened up is closed again.
        var file = OwnerOnly.OpenFile(_path, FileShare.ReadWrite);
        try
        {
            if (file.Length > 0 && file.Length + bytes.Length > _maxBytes)
            {
                file.Dispose();
                File.Move(_path, _path + ".1", overwrite: true);
                file = OwnerOnly.OpenFile(_path, FileShare.ReadWrite);
            }
            file.Seek(0, SeekOrigin.End);
            file.Write(bytes);
        }
        finally
        {
            file.Dispose();
        }
    }

    private sealed class FileLogger(FileLoggerProvider owner, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning && logLevel != LogLevel.None;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (IsEnabled(logLevel))
            {
                owner.Write(logLevel, category, formatter(state, exception), exception);
            }
        }
    }
}
