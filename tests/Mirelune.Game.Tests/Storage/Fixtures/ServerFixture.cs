using System.Net.Http.Json;
using System.Text.Json;
using Mirelune.Server;
using Mirelune.Server.Auth;

namespace Mirelune.Game.Tests.Storage.Fixtures;

/// <summary>The real game server on a free loopback port with its data in a temporary folder, and the folders of the tests' device stores.</summary>
public sealed class ServerFixture : IAsyncLifetime
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "mirelune-storage-" + Guid.NewGuid().ToString("N"));
    private const string SigningKey = "storage-tests-signing-key";
    private GameServer? _server;

    public Uri BaseUrl => _server!.BaseUrl;

    /// <summary>The server's own data folder, for tests that put rows in its database.</summary>
    public string DataFolder => _server!.DataFolder;

    public async Task InitializeAsync() =>
        _server = await GameServer.StartAsync(new ServerOptions { DataFolder = Path.Combine(_root, "server"), Debug = true, SigningKey = SigningKey });

    /// <summary>The server stops, as a server that goes away in play; its data stay.</summary>
    public async Task GoAwayAsync() => await _server!.StopAsync();

    /// <summary>The server is back at the same address, on the same data.</summary>
    public async Task ComeBackAsync() =>
        _server = await GameServer.StartAsync(new ServerOptions
        {
            DataFolder = _server!.DataFolder,
            Url = _server.BaseUrl.GetLeftPart(UriPartial.Authority),
            Debug = true,
            SigningKey = SigningKey,
        });

    public async Task DisposeAsync()
    {
        if (_server is not null)
        {
            await _server.StopAsync();
        }

        Directory.Delete(_root, recursive: true);
    }

    /// <summary>An empty folder for a device store.</summary>
    public string NewStoreFolder() => Path.Combine(_root, "device-" + Guid.NewGuid().ToString("N"));

    /// <summary>Signs a new player in as the sign-in service would, and returns the access token.</summary>
    public async Task<string> SignInAsync(string uid)
    {
        var token = new IdTokenSigner(SigningKey).Issue(new IdTokenClaims(uid, "anonymous", DateTimeOffset.UtcNow.AddHours(1)));
        using var client = new HttpClient { BaseAddress = BaseUrl };
        using var reply = await client.PostAsJsonAsync("login", new { token, email = "", pushToken = "", d = "device-" + uid, isTakeover = "false" });
        reply.EnsureSuccessStatusCode();
        using var body = JsonDocument.Parse(await reply.Content.ReadAsStringAsync());
        return body.RootElement.GetProperty("accessToken").GetString()!;
    }
}
