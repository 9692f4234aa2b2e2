using Mirelune.Engine.Hosting;
using Mirelune.Game.Storage;

namespace Mirelune.Game.Startup.Permission;

/// <summary>
/// The phone's runtime permissions, on the desktop a stand-in: a permission counts as granted once
/// the game has asked for it, and the answer is kept with the application's keys. It remembers
/// which request is pending until the splash scene completes it.
/// </summary>
public static class PermissionHelper
{
    public const string NONE = "None";
    public const string INTERNET = "Internet";
    public const string STORAGE_WRITE = "StorageWrite";
    public const string ACCOUNTS = "Accounts";
    public const string FINE_LOCATION = "FineLocation";

    private const string GrantedPrefix = "standInPermission.";

    private static readonly IReadOnlyDictionary<string, string> AndroidPermissions = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [INTERNET] = "android.permission.INTERNET",
        [STORAGE_WRITE] = "android.permission.WRITE_EXTERNAL_STORAGE",
        [ACCOUNTS] = "android.permission.GET_ACCOUNTS",
        [FINE_LOCATION] = "android.permission.ACCESS_FINE_LOCATION",
    };

    /// <summary>The kind of the pending request; <see cref="NONE"/> when none is pending.</summary>
    public static string requestType => State.Pending;

    private static PendingRequest State => GameHost.Current.Singletons.Get(static () => new PendingRequest());

    public static string? AndroidPermissionID(string kind) => AndroidPermissions.GetValueOrDefault(kind);

    /// <summary>True for a kind that stands for no permission, and for one the stand-in has granted.</summary>
    public static bool CheckPermission(string kind) =>
        AndroidPermissionID(kind) is not { } permission || AppDataDao.GetData(GrantedPrefix + permission, false);

    /// <summary>Asks for the permission; the stand-in grants it at once. True when a request was made.</summary>
    public static bool RequestPermission(string kind)
    {
        State.Pending = kind;
        if (AndroidPermissionID(kind) is not { } permission)
        {
            return false;
        }

        AppDataDao.PutData(GrantedPrefix + permission, true);
        return true;
    }

    public static void CompleteRequest() => State.Pending = NONE;

    private sealed class PendingRequest
    {
        public string Pending { get; set; } = NONE;
    }
}
