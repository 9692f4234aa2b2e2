using Mirelune.Engine.Hosting;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Storage.Server;

/// <summary>
/// The server clock: the device's time plus the gap measured against the server's "now". Daily
/// resets, time stamps and recovery timers read it instead of the device clock. While a
/// synchronisation is under way the clock stands still at its last value.
/// </summary>
public sealed class SystemTimeChecker
{
    public const string ID_REQUEST_SERVER_TIME = "id_request_serverTime";

    private static readonly long LatestInstant = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();

    private readonly GameHost _host;
    private readonly List<Action<bool>> _callbacks = [];

    private SystemTimeChecker(GameHost host) => _host = host;

    public static SystemTimeChecker Instance => GameHost.Current.Singletons.Get(static () => new SystemTimeChecker(GameHost.Current));

    public long serverTime { get; private set; }

    public long serverTimeGap { get; private set; }

    public bool isLoadingServerTime { get; private set; }

    /// <summary>Freezes the clock while set; nothing in the game sets it.</summary>
    public bool IsPause { get; set; }

    /// <summary>The device's time (the host's wall clock) in milliseconds since 1970 UTC.</summary>
    public long GetDeviceTime() => _host.Wall.Now.ToUnixTimeMilliseconds();

    public long GetServerTime()
    {
        if (!isLoadingServerTime && !IsPause)
        {
            serverTime = GetDeviceTime() + serverTimeGap;
        }

        return serverTime;
    }

    public void SetServerTime() => serverTime = GetDeviceTime() + serverTimeGap;

    /// <summary>Notes the server time at which the game was left.</summary>
    public void SaveGameEndTime() => SetServerTime();

    /// <summary>
    /// Measures the gap. With <paramref name="isInit"/> a failure shows the network error dialog;
    /// without, it only reports false. A call while one is under way sends nothing and hears the
    /// outcome of the one in flight, so a step waiting for the clock is never dropped.
    /// </summary>
    public void SyncServerTime(bool isInit, Action<bool>? callback)
    {
        if (callback is not null)
        {
            _callbacks.Add(callback);
        }

        if (isLoadingServerTime)
        {
            return;
        }

        isLoadingServerTime = true;

        // A restart from the error dialog never answers this request; the next start must not wait on it.
        NetworkErrorProcessor.Instance.Restarting += OnRestarting;
        UIHttpRequester.Instance.RequestAsyncGet(ID_REQUEST_SERVER_TIME, APIList.SERVER_TIME, OnResult, checkerror: isInit);
    }

    private void OnResult(string id, HttpRequestResult result)
    {
        if (id != ID_REQUEST_SERVER_TIME)
        {
            return;
        }

        var outcome = false;
        if (result.GetJsonData(id) is { Length: > 0 } body && ReadNow(body) is { } now)
        {
            serverTimeGap = now - GetDeviceTime();
            serverTime = GetDeviceTime() + serverTimeGap;
            outcome = true;
        }

        foreach (var waiting in Finish())
        {
            waiting(outcome);
        }
    }

    private void OnRestarting(UIHttpRequest? request)
    {
        if (request?.ID == ID_REQUEST_SERVER_TIME)
        {
            Finish();
        }
    }

    private List<Action<bool>> Finish()
    {
        NetworkErrorProcessor.Instance.Restarting -= OnRestarting;
        isLoadingServerTime = false;
        List<Action<bool>> waiting = [.. _callbacks];
        _callbacks.Clear();
        return waiting;
    }

    private static long? ReadNow(string body)
    {
        try
        {
            // Only an instant of the calendar, from 1970 to the year 9999: any other would throw where a date is made of it.
            return JObject.Parse(body)["now"] is JValue { Type: JTokenType.Integer, Value: long now } && now >= 0 && now <= LatestInstant ? now : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
