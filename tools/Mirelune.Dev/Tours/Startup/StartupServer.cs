using Mirelune.Engine.Hosting;
using Mirelune.Game.Storage.Server;
using Mirelune.Server;

namespace Mirelune.Dev.Tours.Startup;

/// <summary>
/// The game server of a start-up tour, with its data in a folder of the tour's own. It outlives a
/// host, so that a second launch on the same data meets the same server; it stops with the last
/// host that holds it.
/// </summary>
internal sealed class StartupServer : IDisposable
{
    private StartupServer(string folder, GameServer server, bool debug)
    {
        Folder = folder;
        Server = server;
        Debug = debug;
    }

    public string Folder { get; }

    public GameServer Server { get; }

    /// <summary>The server takes the development sign-in, and the game runs as with --debug.</summary>
    public bool Debug { get; }

    /// <summary>A server of its own; with <paramref name="debug"/>, one that takes the development sign-in, for a debug run.</summary>
    public static StartupServer Start(string? latestAppVersion = null, bool debug = false)
    {
        var folder = Path.Combine(Path.GetTempPath(), "mirelune-tour-startup-" + Guid.NewGuid().ToString("N"));
        var options = new ServerOptions { DataFolder = Path.Combine(folder, "server"), Debug = debug };
        if (latestAppVersion is not null)
        {
            options = options with { LatestAppVersion = latestAppVersion };
        }

        return new StartupServer(folder, GameServer.StartAsync(options).GetAwaiter().GetResult(), debug);
    }

    private static StartupServer? _handedOn;

    /// <summary>The server an earlier run handed on, or a new one.</summary>
    public static StartupServer TakeOrStart()
    {
        var server = _handedOn ?? Start();
        _handedOn = null;
        return server;
    }

    /// <summary>Points the running host at this server and lets the host stop it when it goes.</summary>
    public StartupServer Use(GameHost host)
    {
        ServerSettings.Current = ServerSettings.For(Server.BaseUrl, Debug);
        HttpRequestManager.Instance.userAgent = "Mirelune/tour";
        host.Singletons.Get(() => new Holder(this));
        return this;
    }

    /// <summary>Keeps the server running past this host, for the next host of the same tour.</summary>
    public void HandOn(GameHost host)
    {
        host.Singletons.Get(() => new Holder(this)).HandedOn = true;
        _handedOn = this;
    }

    public void Dispose()
    {
        Server.StopAsync().GetAwaiter().GetResult();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        if (Directory.Exists(Folder))
        {
            Directory.Delete(Folder, recursive: true);
        }
    }

    // Stops the server when its host goes, unless the tour hands it on to a later host.
    internal sealed class Holder(StartupServer server) : IDisposable
    {
        public bool HandedOn { get; set; }

        public StartupServer Server => server;

        public void Dispose()
        {
            if (!HandedOn)
            {
                server.Dispose();
            }
        }
    }
}
