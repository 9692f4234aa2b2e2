using System.Net.Http.Json;
using System.Text.Json;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Storage.Server;
using Mirelune.Server;
using Mirelune.Server.Auth;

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
        _server = GameServer.StartAsync(new ServerOptions { DataFolder = ServerFolder, CatalogueFolder = catalogues, SigningKey = SigningKey })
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

    private void SignIn(string uid, DateTimeOffset expires)
    {
        var token = new IdTokenSigner(SigningKey).Issue(new IdTokenClaims(uid, "anonymous", expires));
        using var client = new HttpClient { BaseAddress = _server.BaseUrl };
        using var reply = client.PostAsJsonAsync("login", new { token, email = "", pushToken = "", d = "device-" + uid, isTakeover = "false" }).GetAwaiter().GetResult();
        reply.EnsureSuccessStatusCode();
        LoginReply = reply.Content.ReadAsStringAsync().GetAwaiter().GetResult();
        using var body = JsonDocument.Parse(LoginReply);
        Token = body.RootElement.GetProperty("accessToken").GetString()!;
    }
}
