namespace Mirelune.Engine.Diagnostics;

/// <summary>
/// The engine's log. Debug lines cost nothing unless debug logging is on; warnings and errors
/// always reach the sinks (the console in development, the log file beside the save in play).
/// </summary>
public static class Log
{
    private static readonly List<ILogSink> Sinks = [];
    private static readonly Lock Gate = new();

    public static bool DebugEnabled { get; set; }

    public static void AddSink(ILogSink sink)
    {
        lock (Gate)
        {
            Sinks.Add(sink);
        }
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate)
        {
            Sinks.Remove(sink);
        }
    }

    public static void Debug(string tag, string message)
    {
        if (DebugEnabled)
        {
            Write(LogLevel.Debug, tag, message);
        }
    }

    public static void Debug(string tag, Func<string> message)
    {
        if (DebugEnabled)
        {
            Write(LogLevel.Debug, tag, message());
        }
    }

    public static void Warning(string tag, string message) => Write(LogLevel.Warning, tag, message);

    public static void Error(string tag, string message) => Write(LogLevel.Error, tag, message);

    public static void Error(string tag, Exception exception) => Write(LogLevel.Error, tag, exception.ToString());

    private static void Write(LogLevel level, string tag, string message)
    {
        lock (Gate)
        {
            foreach (var sink in Sinks)
            {
                sink.Write(level, tag, message);
            }
        }
    }
}
