using Mirelune.Engine.Hosting;
using Mirelune.Game.Storage.Server;
using Mirelune.Server;

namespace Mirelune.Dev.Tours.Shops;

/// <summary>The built-in game server for the shops' tour, with a guest signed in as the sign-in service would; stopped and removed with the host.</summary>
internal sealed class ShopsServer : IDisposable
{
    private const string SigningKey = "shops-tour-signing-key";
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-tour-shops-" + Guid.NewGuid().ToString("N"));
    private readonly GameServer _server;

    private ShopsServer(GameHost host)
    {
        var catalogues = host.Options.BundlesFolder is { } bundles && Directory.Exists(Path.Combine(bundles, "catalogues")) ? Path.Combine(bundles, "catalogues") : null;
        _server = GameServer.StartAsync(new ServerOptions { DataFolder = Path.Combine(_folder, "server"), CatalogueFolder = catalogues, SigningKey = SigningKey })
            .GetAwaiter().GetResult();
        ServerSettings.Current = ServerSettings.For(_server.BaseUrl);
        Token = GuestToken.SignIn(_server.BaseUrl, SigningKey, "shops-tour", host.Wall.Now.AddYears(50));
    }

    /// <summary>The signed-in guest's access token.</summary>
    public string Token { get; }

    public static ShopsServer Start(GameHost host) => host.Singletons.Get(() => new ShopsServer(host));

    public void Dispose()
    {
        _server.StopAsync().GetAwaiter().GetResult();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
