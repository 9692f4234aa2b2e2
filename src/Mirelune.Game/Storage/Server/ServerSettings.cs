using Mirelune.Engine.Hosting;

namespace Mirelune.Game.Storage.Server;

/// <summary>
/// Where the game server and the one-time-token service answer, and what the game tells them about
/// itself. The access token goes only to these two roots. The desktop sets them at start (the server
/// it starts on loopback, or the one given by --server); tests point them at a server of their own.
/// </summary>
public sealed record ServerSettings
{
    /// <summary>The game server's root, ending in "/"; null while the game has none, when every request fails at once.</summary>
    public Uri? GameServerRoot { get; init; }

    /// <summary>The one-time-token service's root, ending in "/"; by default the game server's "ott/".</summary>
    public Uri? TokenServiceRoot { get; init; }

    /// <summary>The host of the terms and privacy pages; by default the game server, which serves them.</summary>
    public Uri? PageHost { get; init; }

    /// <summary>The community forum that holds the Korean terms and privacy posts; by default the game server.</summary>
    public Uri? Forum { get; init; }

    /// <summary>The application's package identifier, sent as "package-name".</summary>
    public string PackageName { get; init; } = "com.mirelune.game";

    /// <summary>The debug switch: only with it may the game use the development login, which needs no credential.</summary>
    public bool Debug { get; init; }

    /// <summary>The settings of the running host; their debug switch is the event checker's too.</summary>
    public static ServerSettings Current
    {
        get => Holder.Settings;
        set
        {
            Holder.Settings = value ?? throw new ArgumentNullException(nameof(value));
            Framework.Areas.Config.EVENT_CHECKER = value.Debug;
        }
    }

    /// <summary>The token service's root as configured, or the game server's "ott/".</summary>
    public Uri? TokenRoot => TokenServiceRoot ?? (GameServerRoot is { } root ? new Uri(root, "ott/") : null);

    /// <summary>The page host as configured, or the game server.</summary>
    public Uri? PageHostRoot => PageHost ?? GameServerRoot;

    /// <summary>The forum as configured, or the game server.</summary>
    public Uri? ForumRoot => Forum ?? GameServerRoot;

    /// <summary>Settings for a game server at <paramref name="root"/>; a root without its final "/" gets one.</summary>
    public static ServerSettings For(Uri root, bool debug = false) =>
        new() { GameServerRoot = root.AbsoluteUri.EndsWith('/') ? root : new Uri(root.AbsoluteUri + "/"), Debug = debug };

    /// <summary>Whether <paramref name="uri"/> lies under one of the configured roots: same scheme, host and port, and the root's path.</summary>
    public bool IsOwnServer(Uri uri) => Under(uri, GameServerRoot) || Under(uri, TokenRoot);

    private static bool Under(Uri uri, Uri? root) =>
        root is not null && uri.IsAbsoluteUri
        && string.Equals(uri.Scheme, root.Scheme, StringComparison.OrdinalIgnoreCase)
        && string.Equals(uri.IdnHost, root.IdnHost, StringComparison.OrdinalIgnoreCase)
        && uri.Port == root.Port
        && uri.AbsolutePath.StartsWith(root.AbsolutePath, StringComparison.Ordinal);

    private static SettingsHolder Holder => GameHost.Current.Singletons.Get(static () => new SettingsHolder());

    private sealed class SettingsHolder
    {
        public ServerSettings Settings { get; set; } = new();
    }
}
