using Mirelune.Engine.Hosting;
using Mirelune.Game.Storage.Server;
using Mirelune.Server;

namespace Mirelune.Dev.Tours.Day;

/// <summary>The built-in game server for a day's tour, with its data in a folder of its own; stopped and removed with the host.</summary>
internal sealed class DayServer : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-tour-day-" + Guid.NewGuid().ToString("N"));
    private readonly GameServer _server;

    private DayServer(GameHost host)
    {
        var catalogues = host.Options.BundlesFolder is { } bundles && Directory.Exists(Path.Combine(bundles, "catalogues")) ? Path.Combine(bundles, "catalogues") : null;
        _server = GameServer.StartAsync(new ServerOptions { DataFolder = Path.Combine(_folder, "server"), CatalogueFolder = catalogues }).GetAwaiter().GetResult();
        ServerSettings.Current = ServerSettings.For(_server.BaseUrl);
    }

    /// <summary>Starts the host's server once and points the game at it.</summary>
    public static void Start(GameHost host) => host.Singletons.Get(() => new DayServer(host));

    public void Dispose()
    {
        _server.StopAsync().GetAwaiter().GetResult();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
