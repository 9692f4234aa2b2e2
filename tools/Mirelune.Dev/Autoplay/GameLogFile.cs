using System.Globalization;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Timing;

namespace Mirelune.Dev.Autoplay;

/// <summary>The game's warnings and errors during a run, each stamped with the game time, in a file beside the run's evidence.</summary>
internal sealed class GameLogFile : ILogSink, IDisposable
{
    private readonly StreamWriter _file;
    private StepClock? _clock;

    public GameLogFile(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        _file = new StreamWriter(path, append: false) { AutoFlush = true };
        Log.AddSink(this);
    }

    public void Follow(StepClock clock) => _clock = clock;

    public void Write(LogLevel level, string tag, string message)
    {
        if (level >= LogLevel.Warning)
        {
            _file.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{_clock?.Seconds ?? 0,9:0.00} {level} {tag}: {message}"));
        }
    }

    /// <summary>A line of the run's own, such as the scene that has just loaded.</summary>
    public void Note(string message) => _file.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{_clock?.Seconds ?? 0,9:0.00} {message}"));

    public void Dispose()
    {
        Log.RemoveSink(this);
        _file.Dispose();
    }
}
