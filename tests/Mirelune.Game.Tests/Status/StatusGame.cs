using CsCheck;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Status;
using Mirelune.Game.Storage;

namespace Mirelune.Game.Tests.Status;

/// <summary>
/// A real host with its own device store and a hand-moved wall clock, the two status managers, and a
/// count of the change events each one publishes.
/// </summary>
internal sealed class StatusGame : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-status-" + Guid.NewGuid().ToString("N"));

    public StatusGame(bool initialize = true)
    {
        Host = new GameHost(new HostOptions { DrawsPixels = false, WallClock = Wall });
        GameRegistry.InstallAll(Host);
        Host.OpenStore(_folder);
        Player.OnChangeValues += e => Count(e, PlayerStatusManager.TAG, ref _playerEvents);
        Heroines.OnChangeValues += e => Count(e, HeroineStatusManager.TAG, ref _heroineEvents);
        if (initialize)
        {
            Player.Initialize(loadDefault: true);
            Heroines.Initialize(loadDefault: true);
            Settle();
        }
    }

    private int _playerEvents;
    private int _heroineEvents;

    public ManualWallClock Wall { get; } = new(new DateTimeOffset(2026, 4, 6, 8, 0, 0, TimeSpan.Zero));

    public GameHost Host { get; }

    public PlayerStatusManager Player => PlayerStatusManager.Instance;

    public HeroineStatusManager Heroines => HeroineStatusManager.Instance;

    /// <summary>Lets pending change events fire, then forgets them: the counts start from here.</summary>
    public StatusGame Settle()
    {
        Events();
        return this;
    }

    /// <summary>The change events published since the last look, after letting pending ones fire.</summary>
    public (int Player, int Heroines) Events()
    {
        Steps(6);
        var seen = (_playerEvents, _heroineEvents);
        (_playerEvents, _heroineEvents) = (0, 0);
        return seen;
    }

    public StatusGame Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Step();
        }

        return this;
    }

    public long Now => Wall.Now.ToUnixTimeMilliseconds();

    public StatusGame Connect(params string[] ids)
    {
        foreach (var id in ids)
        {
            Heroines.AddHeroineConnection(id);
        }

        return Settle();
    }

    /// <summary>
    /// Hands <paramref name="check"/> a few hundred damaged copies of a saved text (a stretch cut out
    /// and JSON-like characters put in), each with the broken-data mark lifted first.
    /// </summary>
    public static void SampleDamage(string saved, Action<string> check) =>
        Gen.Select(Gen.Int[0, saved.Length - 1], Gen.Int[0, 12], Gen.String[Gen.Char["{}[]\":,.-+eE0123456789 tfnul"], 0, 8])
            .Sample(
                (at, cut, insert) =>
                {
                    SaveDamage.StartNewGame();
                    check(saved[..at] + insert + saved[Math.Min(saved.Length, at + cut)..]);
                },
                iter: 300,
                threads: 1);

    public void Dispose()
    {
        Host.Dispose();
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A store the host still holds open is left for the temporary folder's own clean-up.
        }
    }

    private static void Count(CommonDataEvent e, string tag, ref int count)
    {
        Assert.Equal(CommonDataEvent.CHANGE, e.Type);
        Assert.Equal(tag, e.Target);
        count++;
    }
}
