using Mirelune.Server;

namespace Mirelune.Dev.Tours.NetworkErrors;

/// <summary>The real game server and the bad one, with their data in a folder of the tour's own; stopped and removed when the host goes.</summary>
internal sealed class TourServers : IDisposable
{
    private TourServers(string folder, GameServer real)
    {
        Folder = folder;
        Real = real;
    }

    public string Folder { get; }

    public GameServer Real { get; }

    public BadServer Bad { get; } = new();

    /// <summary>A root where nothing listens: the port of a server that has stopped.</summary>
    public Uri Down { get; } = FreeRoot();

    public static TourServers Start()
    {
        var folder = Path.Combine(Path.GetTempPath(), "mirelune-tour-network-" + Guid.NewGuid().ToString("N"));
        var real = GameServer.StartAsync(new ServerOptions { DataFolder = Path.Combine(folder, "server") }).GetAwaiter().GetResult();
        return new TourServers(folder, real);
    }

    public void Dispose()
    {
        Bad.Dispose();
        Real.StopAsync().GetAwaiter().GetResult();
        if (Directory.Exists(Folder))
        {
            Directory.Delete(Folder, recursive: true);
        }
    }

    private static Uri FreeRoot()
    {
        var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        var port = ((System.Net.IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return new Uri($"http://127.0.0.1:{port}/");
    }
}
