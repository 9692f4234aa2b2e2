using Mirelune.Engine.Diagnostics;

namespace Mirelune.Desktop;

/// <summary>Writes the engine's warnings and errors to the terminal the game was started from.</summary>
internal sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string tag, string message) =>
        Console.Error.WriteLine($"{level.ToString().ToLowerInvariant()} [{tag}] {message}");
}
