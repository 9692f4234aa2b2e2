using Mirelune.Engine.Hosting;

namespace Mirelune.Game.Storage.Server;

/// <summary>
/// Whether the device can reach a network, and the success test of a status code. A desktop is
/// taken to be on its local network; tests and tours switch the network off to see the game without one.
/// </summary>
public static class NetworkStatus
{
    public const string MOBILE_CONNECTION = "MobileConnection";
    public const string WIFI_CONNECTION = "WifiConnection";
    public const string NO_CONNECTION = "NoConnection";

    /// <summary>The reachability the device reports: one of the three constants.</summary>
    public static string Reachability
    {
        get => Holder.Value;
        set => Holder.Value = value is MOBILE_CONNECTION or WIFI_CONNECTION or NO_CONNECTION
            ? value
            : throw new ArgumentException($"Reachability is {WIFI_CONNECTION}, {MOBILE_CONNECTION} or {NO_CONNECTION}, not '{value}'.", nameof(value));
    }

    private static ReachabilityHolder Holder => GameHost.Current.Singletons.Get(static () => new ReachabilityHolder());

    public static bool IsSuccess(long statusCode) => statusCode is >= 200 and <= 299;

    public static bool hasNetworkConnection() => Reachability != NO_CONNECTION;

    public static string GetStatus() => Reachability;

    public static long GetStatusCode(RequestError? error) => error?.StatusCode ?? -1;

    private sealed class ReachabilityHolder
    {
        public string Value { get; set; } = WIFI_CONNECTION;
    }
}
