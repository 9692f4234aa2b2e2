using System.Globalization;
using System.Text;
using Mirelune.Engine.Storage;

namespace Mirelune.Server.Logging;

/// <summary>Writes warnings and errors, scrubbed of tokens, to one log file in the data folder.</summary>
internal sealed class FileLoggerProvider : ILoggerProvider
{
    public const string FileName = "server.log";

    private readonly string _path;
    private readonly TimeProvider _clock;
    private readonly Lock _gate = new();

    public FileLoggerProvider(string path, TimeProvider clock)
    {
        _path = path;
        _clock = clock;

        // A log left from an earlier start may hold what an error said; it is closed to others at once.
        OwnerOnly.Tighten(path);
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
        lock (_gate)
        {
            // Made owner-only, like everything in the data folder; a file someone opened up is closed again.
            using var file = OwnerOnly.OpenFile(_path, FileShare.ReadWrite);
            file.Seek(0, SeekOrigin.End);
            file.Write(Encoding.UTF8.GetBytes(Redactor.Scrub(line) + Environment.NewLine));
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
