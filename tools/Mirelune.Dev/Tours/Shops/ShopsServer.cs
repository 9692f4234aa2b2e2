using Mirelune.Engine.Hosting;
using Mirelune.Game.Storage.Server;
using Mirelune.Server;

namespace Mirelune.Dev.Tours.Shops;

/// <summary>The built-in game server for the tours of the shops, the gacha and the notices, serving the baked catalogues and notices, with a guest signed in as the sign-in service would; stopped and removed with the host.</summary>
internal sealed class ShopsServer : IDisposable
{
    private const string SigningKey = "shops-tour-signing-key";
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-tour-shops-" + Guid.NewGuid().ToString("N"));
    private readonly GameServer _server;

    private ShopsServer(GameHost host)
    {
        var catalogues = Baked(host, "catalogues");
        _server = GameServer.StartAsync(new ServerOptions { DataFolder = ServerFolder, CatalogueFolder = catalogues, NoticeFolder = Baked(host, "notices"), SigningKey = SigningKey })
            .GetAwaiter().GetResult();
        ServerSettings.Current = ServerSettings.For(_server.BaseUrl);
        SignIn("shops-tour", host.Wall.Now.AddYears(50));
    }

    /// <summary>The signed-in guest's access token.</summary>
    public string Token { get; private set; } = "";

    /// <summary>The server's own reply to that sign-in, as the game reads it at start.</summary>
    public string LoginReply { get; private set; } = "";

    /// <summary>The server's data folder, its database inside.</summary>
    public string ServerFolder => Path.Combine(_folder, "server");

    public static ShopsServer Start(GameHost host) => host.Singletons.Get(() => new ShopsServer(host));

    public void Dispose()
    {
        _server.StopAsync().GetAwaiter().GetResult();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    public Uri BaseUrl => _server.BaseUrl;

    private static string? Baked(GameHost host, string folder) =>
        host.Options.BundlesFolder is { } bundles && Directory.Exists(Path.Combine(bundles, folder)) ? Path.Combine(bundles, folder) : null;

    private void SignIn(string uid, DateTimeOffset expires) =>
        (Token, LoginReply) = GuestToken.Login(_server.BaseUrl, SigningKey, uid, expires);
}
