using System.Globalization;
using Mirelune.Dev.Autoplay;
using Mirelune.Engine.Storage;

namespace Mirelune.Dev.Commands.CrashTest;

/// <summary>
/// The outside world's time across the killed games: each launch goes on a minute after the time the
/// last one had kept, so the clock that the game and its server share never runs backwards.
/// </summary>
internal sealed class SavedClock
{
    public const string FileName = "clock.txt";

    // The time kept is at most this far behind the game's; the minute of each relaunch covers it.
    private static readonly TimeSpan KeepEvery = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Relaunch = TimeSpan.FromMinutes(1);

    private readonly string _path;
    private DateTimeOffset _kept;

    private SavedClock(string path, DateTimeOffset start)
    {
        _path = path;
        _kept = start;
        Clock = new PlayWallClock(start);
    }

    public PlayWallClock Clock { get; }

    public static SavedClock Load(string path, DateTimeOffset first)
    {
        var start = File.Exists(path)
            ? DateTimeOffset.ParseExact(File.ReadAllText(path).Trim(), "O", CultureInfo.InvariantCulture) + Relaunch
            : first;
        var clock = new SavedClock(path, start);
        clock.Write();
        return clock;
    }

    /// <summary>Keeps the time now and then: a new file written whole, then put in the old one's place.</summary>
    public void Keep()
    {
        if (Clock.Now - _kept >= KeepEvery)
        {
            Write();
        }
    }

    private void Write()
    {
        _kept = Clock.Now;
        AtomicFile.Write(_path, _kept.ToString("O", CultureInfo.InvariantCulture));
    }
}
