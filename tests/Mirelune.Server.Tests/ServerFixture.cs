using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Mirelune.Server.Auth;

namespace Mirelune.Server.Tests;

/// <summary>A real server on a loopback port with its own temporary data folder, and signed-in players.</summary>
public sealed class ServerFixture : IAsyncLifetime
{
    public ManualClock Clock { get; } = new();

    public string DataFolder { get; } = Path.Combine(Path.GetTempPath(), "mirelune-server-" + Guid.NewGuid().ToString("N"));

    public GameServer Server { get; private set; } = null!;

    public HttpClient Http { get; private set; } = null!;

    /// <summary>The key this server is started with, so the tests can sign as the sign-in service does.</summary>
    public const string SigningKey = "server-tests-signing-key";

    public IdTokenSigner Signer { get; } = new(SigningKey);

    /// <summary>What each save upload awaits once it holds its account's turn; a test sets it to hold one there.</summary>
    public Func<CancellationToken, Task>? UploadGate { get; set; }

    public async Task InitializeAsync()
    {
        Server = await GameServer.StartAsync(new ServerOptions
        {
            DataFolder = DataFolder,
            Clock = Clock,
            Debug = true,
            SigningKey = SigningKey,
            WhileUploading = cancel => UploadGate?.Invoke(cancel) ?? Task.CompletedTask,
        });
        Http = new HttpClient { BaseAddress = Server.BaseUrl };
    }

    public async Task DisposeAsync()
    {
        Http.Dispose();
        await Server.StopAsync();
        SqliteConnection.ClearAllPools();
        Directory.Delete(DataFolder, recursive: true);
    }

    public string IdToken(string uid, string provider = "anonymous", string email = "") =>
        Signer.Issue(new IdTokenClaims(uid, provider, Clock.Now.AddHours(1), email));

    /// <summary>Signs a new guest in and answers a client that sends its access token.</summary>
    public async Task<Player> SignInAsync(string? uid = null, string email = "", string provider = "anonymous")
    {
        uid ??= "guest-" + Guid.NewGuid().ToString("N");
        var reply = await Http.PostAsJsonAsync("login", new { token = IdToken(uid, provider, email), email, pushToken = "", d = "device-1", isTakeover = "false" });
        reply.EnsureSuccessStatusCode();
        var login = (await reply.Content.ReadFromJsonAsync<JsonObject>())!;
        var client = new HttpClient { BaseAddress = Server.BaseUrl };
        client.DefaultRequestHeaders.Add("access-token", (string)login["accessToken"]!);
        return new Player(client, login);
    }

    /// <summary>
    /// A client whose connections come from another loopback address, so the server sees another
    /// caller, as it would another household.
    /// </summary>
    public HttpClient ClientFrom(string address) => Mirelune.Dev.Bench.OtherCaller.Client(Server.BaseUrl, address);

    /// <summary>Counts of every table and the sum of their flags, to show that a refused request changed nothing.</summary>
    public string Fingerprint()
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(DataFolder, "server.db")};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = """
            SELECT (SELECT COUNT(*) FROM accounts) || '/' || (SELECT COUNT(*) FROM tokens) || '/' || (SELECT COUNT(*) FROM saves) || '/'
                || (SELECT COUNT(*) FROM mails) || '/' || (SELECT TOTAL(used) FROM mails) || '/' || (SELECT COUNT(*) FROM purchases) || '/'
                || (SELECT COUNT(*) FROM draws) || '/' || (SELECT COUNT(*) FROM costumes) || '/' || (SELECT COUNT(*) FROM market_items) || '/'
                || (SELECT TOTAL(push_enabled) FROM accounts) || '/' || (SELECT COUNT(*) FROM market_points)
            """;
        return (string)command.ExecuteScalar()!;
    }
}
