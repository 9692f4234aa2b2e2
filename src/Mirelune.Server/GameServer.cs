using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Mirelune.Engine.Storage;
using Mirelune.Server.Auth;
using Mirelune.Server.Catalogue;
using Mirelune.Server.Endpoints;
using Mirelune.Server.Http;
using Mirelune.Server.Logging;
using Mirelune.Server.Storage;

namespace Mirelune.Server;

/// <summary>
/// The game server, started inside the game or on its own. It listens on real HTTP, keeps its data
/// in SQLite in the data folder and writes warnings and errors to a log file there.
/// </summary>
public sealed class GameServer : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly ServerDatabase _database;
    private bool _stopped;

    private GameServer(WebApplication app, ServerDatabase database, Uri baseUrl, string dataFolder)
    {
        _app = app;
        _database = database;
        BaseUrl = baseUrl;
        DataFolder = dataFolder;
    }

    /// <summary>The root that every endpoint path is joined to; it ends in "/".</summary>
    public Uri BaseUrl { get; }

    public string DataFolder { get; }

    internal ServerDatabase Database => _database;

    /// <summary>Opens the data folder, binds the address of the options and starts answering.</summary>
    public static async Task<GameServer> StartAsync(ServerOptions options, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(options);
        LoopbackRule.CheckListenUrl(options.Url);
        var dataFolder = Path.GetFullPath(options.DataFolder);
        OwnerOnly.EnsureFolder(dataFolder);
        var catalogue = CatalogueArchive.Load(options.CatalogueFolder);
        var database = new ServerDatabase(dataFolder);
        try
        {
            var app = Build(options, dataFolder, database, catalogue);
            await app.StartAsync(cancellationToken);
            var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
            var root = new Uri(address.TrimEnd('/') + "/");
            app.Services.GetRequiredService<ServerContext>().Root = root;
            return new GameServer(app, database, root, dataFolder);
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>Stops answering and closes the store. Everything acknowledged is already on disk.</summary>
    public async Task StopAsync(CancellationToken cancellationToken = default)
    {
        if (_stopped)
        {
            return;
        }
        _stopped = true;
        await _app.StopAsync(cancellationToken);
        await _app.DisposeAsync();
        _database.Dispose();
    }

    public async ValueTask DisposeAsync() => await StopAsync();

    private static WebApplication Build(ServerOptions options, string dataFolder, ServerDatabase database, CatalogueArchive catalogue)
    {
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = [], ContentRootPath = AppContext.BaseDirectory });
        builder.Logging.ClearProviders();
        builder.Logging.AddProvider(new FileLoggerProvider(Path.Combine(dataFolder, FileLoggerProvider.FileName), options.Clock));
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        builder.WebHost.UseUrls(options.Url);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = 8 * 1024 * 1024;
        });
        builder.Services.AddSingleton(new ServerContext(options with { SigningKey = SigningKeys.Resolve(options, dataFolder) }, database, catalogue));
        var app = builder.Build();
        app.UseErrorReplies();
        app.UseLoopbackRule();
        ServiceEndpoints.Map(app);
        AccountEndpoints.Map(app);
        AuthEndpoints.Map(app);
        PlayerEndpoints.Map(app);
        GachaEndpoints.Map(app);
        MarketEndpoints.Map(app);
        return app;
    }
}
