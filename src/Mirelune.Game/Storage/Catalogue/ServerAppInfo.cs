using Mirelune.Game.Storage.Server;
using Newtonsoft.Json;

namespace Mirelune.Game.Storage.Catalogue;

/// <summary>The server's service status: the newest versions per store, the web market's settings, and where the catalogue archive is with each file's digest.</summary>
public sealed record ServerAppInfo
{
    public PatchInfo? patch { get; init; }

    public ItemJsonInfo? json { get; init; }

    public Dictionary<string, AppStoreInfo>? app { get; init; }

    public string CheckValues() => $"patch {patch?.appVersion}, archive {json?.url}, {json?.hash?.Count ?? 0} digests, stores {string.Join(",", app?.Keys.ToArray() ?? [])}";

    public static ServerAppInfo? Read(string body)
    {
        try
        {
            return JsonConvert.DeserializeObject<ServerAppInfo>(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The keys of the digests.</summary>
    public static class HashKey
    {
        public const string ITEMS = "items";
        public const string ALL_ITEMS = "all-items";
        public const string ACHIEVEMENTS = "achievements";
        public const string GACHA_EVENTS = "gachaevents";
    }

    /// <summary>
    /// The terms of service and the privacy policy: the page host's own pages, the same English
    /// pages in every locale. Null only before the server is known.
    /// </summary>
    public static class WebPageURL
    {
        public static string? GetServiceTermConditionUrl() => Page("terms.html");

        public static string? GetPrivacyTermConditionUrl() => Page("privacy.html");

        private static string? Page(string path) =>
            ServerSettings.Current.PageHostRoot is { } root ? new Uri(root, path).AbsoluteUri : null;
    }

    /// <summary>The names of the files in the archive, without ".json".</summary>
    public static class FileName
    {
        public const string ITEMS = "items";
        public const string ALL_ITEMS = "all-items";
        public const string ACHIEVEMENTS = "achievements";
        public const string GACHA_EVENTS = "gacha-event";
    }
}

public sealed record PatchInfo(string? appVersion, int version, string? url);

public sealed record ItemJsonInfo(string? url, int version, Dictionary<string, string>? hash);

public sealed record AppStoreInfo(string? url, string? gameslug, string? version, int age_level);
