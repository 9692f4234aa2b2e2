using Mirelune.Engine.Hosting;
using Mirelune.Game.Storage.Server;
using Mirelune.Server;

namespace Mirelune.Dev.Tours.Mishaps;

/// <summary>
/// The built-in game server for the tour of a server that goes away: it can stop and come back at the
/// same address on the same data, with a guest signed in as the sign-in service would. Stopped and
/// removed with the host.
/// </summary>
internal sealed class AwayServer : IDisposable
{
    private const string SigningKey = "server-away-tour-signing-key";
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-tour-away-" + Guid.NewGuid().ToString("N"));
    private readonly string? _catalogues;
    private GameServer _server;

    private AwayServer(GameHost host)
    {
        _catalogues = host.Options.BundlesFolder is { } bundles && Directory.Exists(Path.Combine(bundles, "catalogues")) ? Path.Combine(bundles, "catalogues") : null;
        _server = Start("http://127.0.0.1:0");
        ServerSettings.Current = ServerSettings.For(_server.BaseUrl);
        Token = GuestToken.SignIn(_server.BaseUrl, SigningKey, "server-away", host.Wall.Now.AddYears(50));
    }

    /// <summary>The signed-in guest's access token.</summary>
    public string Token { get; }

    public static AwayServer Of(GameHost host) => host.Singletons.Get(() => new AwayServer(host));

    /// <summary>The server stops; the game finds nobody at its address.</summary>
    public void GoAway() => _server.StopAsync().GetAwaiter().GetResult();

    /// <summary>The server is back where it was.</summary>
    public void ComeBack() => _server = Start(_server.BaseUrl.GetLeftPart(UriPartial.Authority));

    public void Dispose()
    {
        _server.StopAsync().GetAwaiter().GetResult();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    private GameServer Start(string url) =>
        GameServer.StartAsync(new ServerOptions { DataFolder = Path.Combine(_folder, "server"), Url = url, CatalogueFolder = _catalogues, SigningKey = SigningKey })
            .GetAwaiter().GetResult();
}
