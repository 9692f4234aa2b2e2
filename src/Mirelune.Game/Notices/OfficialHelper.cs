using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Server;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Notices;

/// <summary>
/// The server's official notices and which of them the player has read, kept on the device by each
/// notice's registration date. The status panel's notices button shows its mark while one is unread.
/// </summary>
public static class OfficialHelper
{
    public const string ID_GET_NOTIFICATIONS = "id_get_notifications";

    private static State Current => GameHost.Current.Singletons.Get(static () => new State());

    /// <summary>The list of the last reply, in the server's order.</summary>
    public static IReadOnlyList<OfficialInfo> notifications => Current.List;

    /// <summary>Server time in milliseconds of the last list; 0 before the first.</summary>
    public static long responseTime => Current.ResponseTime;

    /// <summary>No notice of the last list is unread.</summary>
    public static bool readedAll => Current.ReadedAll;

    public static IReadOnlyDictionary<string, long> readTimes => Current.ReadTimes;

    /// <summary>
    /// Loads the read times, asks for the list and returns the read times as loaded now. The
    /// callback, when given, later hears the new list, or null when the request failed.
    /// </summary>
    public static IReadOnlyDictionary<string, long> RequestNotifications(Action<IReadOnlyList<OfficialInfo>?>? callback)
    {
        var state = Current;
        LoadReadTimes(state);
        HttpRequestManager.Instance.RequestGet(ID_GET_NOTIFICATIONS, APIList.GET_NOTIFICATION,
            response => OnReply(state, response, callback),
            _ => callback?.Invoke(null),
            retryCount: 1);
        return state.ReadTimes;
    }

    /// <summary>Records that the notice of <paramref name="regDate"/> was read now, stores the read times and updates the mark.</summary>
    public static void SaveReadTimes(string regDate)
    {
        var state = Current;
        state.ReadTimes[regDate] = SystemTimeChecker.Instance.GetServerTime();
        GameDataDao.PutData(DataKey.GameContent.NOTIFICATION_READ_TIMES, JObject.FromObject(state.ReadTimes));
        UpdateMark(state);
    }

    /// <summary>
    /// A notice was marked read. A list that arrives while the dialog shows an older one replaces the
    /// notices the mark counts, so a notice read from the older list is read in the new one as well;
    /// otherwise the mark would stay lit until the list was fetched again.
    /// </summary>
    internal static void Read(OfficialInfo notice)
    {
        var state = Current;
        if (notice.readed && !state.List.Contains(notice))
        {
            foreach (var same in state.List.Where(n => n.regDate == notice.regDate))
            {
                same.ReadElsewhere();
            }
        }

        SaveReadTimes(notice.regDate);
    }

    /// <summary>Reads a list reply; null when it is not an array of notice objects with whole-number types.</summary>
    public static List<OfficialInfo>? Parse(string body, IReadOnlyDictionary<string, long> readTimes)
    {
        try
        {
            if (JToken.Parse(body) is not JArray array)
            {
                return null;
            }

            return [.. array.Select(item => new OfficialInfo(item as JObject ?? throw new FormatException("a notice that is no object"), readTimes))];
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            Log.Warning(nameof(OfficialHelper), $"The notice list cannot be read: {e.Message}");
            return null;
        }
    }

    private static void LoadReadTimes(State state)
    {
        try
        {
            if (GameDataDao.GetData(DataKey.GameContent.NOTIFICATION_READ_TIMES) is not { } stored)
            {
                state.ReadTimes.Clear();
                return;
            }

            var times = stored.ToObject<Dictionary<string, long>>() ?? [];
            state.ReadTimes.Clear();
            foreach (var (key, time) in times)
            {
                state.ReadTimes[key] = time;
            }
        }
        catch (Exception e) when (e is JsonException or FormatException or ArgumentException or InvalidCastException or OverflowException)
        {
            // The read times of the last request stand in for what cannot be read.
            Log.Warning(nameof(OfficialHelper), $"The read notices cannot be read: {e.Message}");
        }
    }

    private static void OnReply(State state, RestResponse response, Action<IReadOnlyList<OfficialInfo>?>? callback)
    {
        if (response.UniqueId != ID_GET_NOTIFICATIONS)
        {
            return;
        }

        if (Parse(response.Text, state.ReadTimes) is not { } list)
        {
            callback?.Invoke(null);
            return;
        }

        state.List = list;
        state.ResponseTime = SystemTimeChecker.Instance.GetServerTime();
        UpdateMark(state);
        var published = list.Select(static n => n.regDate).ToHashSet(StringComparer.Ordinal);
        foreach (var key in state.ReadTimes.Keys.Where(k => !published.Contains(k)).ToList())
        {
            state.ReadTimes.Remove(key);
        }

        callback?.Invoke(list);
    }

    private static void UpdateMark(State state)
    {
        state.ReadedAll = state.List.All(static n => n.readed);
        MainUIPanelManager.Instance.SetNewIcon(!state.ReadedAll);
    }

    private sealed class State
    {
        public List<OfficialInfo> List { get; set; } = [];

        public long ResponseTime { get; set; }

        public bool ReadedAll { get; set; }

        public Dictionary<string, long> ReadTimes { get; } = new(StringComparer.Ordinal);
    }
}
