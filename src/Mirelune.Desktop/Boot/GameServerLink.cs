using Mirelune.Desktop.Launch;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Timing;
using Mirelune.Game.Storage.Server;
using Mirelune.Server;

namespace Mirelune.Desktop.Boot;

/// <summary>
/// The game's line to its server: the one given by --server, or one started inside the game on a
/// free loopback port with its data beside the save. It points the game's server settings at it and
/// stops the built-in server when the game ends.
/// </summary>
public sealed class GameServerLink : IDisposable
{
    private readonly ServerSettings _settings;

    private GameServerLink(ServerSettings settings, GameServer? server = null)
    {
        _settings = settings;
        Server = server;
    }

    /// <summary>The root the game talks to; null when the built-in server could not start.</summary>
    public Uri? Root => _settings.GameServerRoot;

    /// <summary>The server started inside the game, or null when it talks to another.</summary>
    public GameServer? Server { get; }

    /// <summary>Starts the link and points the current host's server settings at it, waiting for the server.</summary>
    public static GameServerLink Open(LaunchOptions options, DataFolders folders, IWallClock wall, string? bundlesFolder)
    {
        var link = BlockingWait.For(Start(options, folders, wall, bundlesFolder), "the game cannot start before its server");
        link.Apply();
        return link;
    }

    /// <summary>
    /// Starts the built-in server (unless --server names one) on another thread, so that the window
    /// can open meanwhile. A server that cannot start is logged; the game then meets its network
    /// error dialogs. The task never fails.
    /// </summary>
    public static Task<GameServerLink> Start(LaunchOptions options, DataFolders folders, IWallClock wall, string? bundlesFolder)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (options.ServerUrl is { } given)
        {
            return Task.FromResult(new GameServerLink(ServerSettings.For(given, options.Debug)));
        }

        var serverOptions = new ServerOptions
        {
            DataFolder = folders.Server,
            CatalogueFolder = BakedFolder(bundlesFolder, "catalogues"),
            NoticeFolder = BakedFolder(bundlesFolder, "notices"),
            Clock = new WallClockTime(wall),
            Debug = options.Debug,
        };
        if (Environment.GetEnvironmentVariable(SigningKeyVariable) is { Length: > 0 } key)
        {
            serverOptions = serverOptions with { SigningKey = key };
        }

        return Task.Run(async () =>
        {
            try
            {
                var server = await GameServer.StartAsync(serverOptions);
                return new GameServerLink(ServerSettings.For(server.BaseUrl, options.Debug), server);
            }
            catch (Exception e) when (e is IOException or System.Net.Sockets.SocketException or InvalidOperationException or UnauthorizedAccessException)
            {
                Log.Error(nameof(GameServerLink), $"The game's server could not start in '{folders.Server}': {e.Message}");
                return new GameServerLink(new ServerSettings { Debug = options.Debug });
            }
        });
    }

    /// <summary>Points the current host's server settings at this link; the game's first request may go once this is done.</summary>
    public void Apply() => ServerSettings.Current = _settings;

    /// <summary>The environment variable that holds the ID-token signing key, shared with the sign-in service.</summary>
    public const string SigningKeyVariable = "MIRELUNE_SIGNING_KEY";

    /// <summary>Stops the built-in server; everything it acknowledged is already on disk.</summary>
    public void Dispose() => BlockingWait.For(Server?.StopAsync() ?? Task.CompletedTask, "the server is stopped on the way out");

    // The baker puts the authored catalogues and the notice banners beside the bundles; without a
    // bake the server builds a catalogue of its own and draws plain banners.
    private static string? BakedFolder(string? bundlesFolder, string name) =>
        bundlesFolder is not null && Directory.Exists(Path.Combine(bundlesFolder, name)) ? Path.Combine(bundlesFolder, name) : null;
}
