using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Storage;

namespace Mirelune.Game.Tests.Settings.Fixtures;

/// <summary>
/// A real host with the game's areas and a device store in a folder of its own, for the state
/// managers: the calendar can be put on a given day and the step clock run for some seconds.
/// </summary>
internal sealed class StateGame : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-state-" + Guid.NewGuid().ToString("N"));

    public StateGame(ulong seed = 1, string? bundles = null, string? folder = null)
    {
        if (folder is not null)
        {
            _folder = folder;
        }

        Wall = new ManualWallClock(new DateTimeOffset(2026, 4, 6, 8, 0, 0, TimeSpan.Zero));
        Host = new GameHost(new HostOptions { DrawsPixels = false, WallClock = Wall, Seed = seed, BundlesFolder = bundles });
        GameRegistry.InstallAll(Host);
        Host.OpenStore(_folder);
    }

    public GameHost Host { get; }

    public ManualWallClock Wall { get; }

    public string Folder => _folder;

    /// <summary>The stored text of a key, or null.</summary>
    public static string? Stored(string key) => GameDataDao.GetData(key, null);

    /// <summary>The game's calendar on a day, at 08:00.</summary>
    public StateGame On(int year, int month, int day)
    {
        CalendarManager.Instance.Initialize(-1, -1);
        CalendarManager.Instance.SetDate(month, day, year);
        CalendarManager.Instance.SetTime(8, 0);
        return this;
    }

    public StateGame Seconds(float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds * StepClock.StepsPerSecond); i++)
        {
            Host.Step();
        }

        return this;
    }

    public StateGame Until(Func<bool> condition, int maxSteps = 600)
    {
        Assert.True(Host.StepUntil(condition, maxSteps), "the game did not get there in time");
        return this;
    }

    /// <summary>Closes this host, keeping the folder, so a second one can start on the same store.</summary>
    public void Close() => Host.Dispose();

    public void Dispose()
    {
        Host.Dispose();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
