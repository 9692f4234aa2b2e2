namespace Mirelune.Server;

/// <summary>How a game server is started: where its data lives, where it listens and what it trusts.</summary>
public sealed record ServerOptions
{
    /// <summary>Folder of the server's database and log file; created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Address to listen on. Port 0 picks a free port. Plain HTTP is accepted only on loopback.</summary>
    public string Url { get; init; } = "http://127.0.0.1:0";

    /// <summary>
    /// Folder holding items.json, all-items.json, achievements.json and gacha-event.json.
    /// When it is null or missing, the server builds a small complete set of its own.
    /// </summary>
    public string? CatalogueFolder { get; init; }

    /// <summary>
    /// Folder of the notices' banners as baked (NAME.png for each notice); a notice whose banner is
    /// not there gets one the server draws.
    /// </summary>
    public string? NoticeFolder { get; init; }

    /// <summary>
    /// Key that ID tokens are signed with (at least 16 characters); the sign-in service in this server
    /// signs with it too. Without one, the server makes a random key on its first start and keeps it,
    /// readable by its owner only, in the data folder.
    /// </summary>
    public string? SigningKey { get; init; }

    /// <summary>Turns on the development login, which needs no credential.</summary>
    public bool Debug { get; init; }

    /// <summary>The wall clock; the game hands in its own so that both agree on the day.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// Awaited by each save upload once it holds its account's turn, before its body is read. The
    /// tests hold an upload there to show what the server does meanwhile; null everywhere else.
    /// </summary>
    internal Func<CancellationToken, Task>? WhileUploading { get; init; }

    /// <summary>Newest application version that the stores offer.</summary>
    public string LatestAppVersion { get; init; } = "1.0";
}
