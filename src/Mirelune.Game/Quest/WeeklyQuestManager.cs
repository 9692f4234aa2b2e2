using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Server;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Quest;

/// <summary>
/// The missions of one in-game week: fetched from the server by week number, counted from what
/// other features report, saved as "weekQuestProgressInfo", and paid out one mission at a time
/// once the calendar has passed the week.
/// </summary>
public sealed partial class WeeklyQuestManager
{
    public const string TAG = nameof(WeeklyQuestManager);
    public const string API_ID = "WeekQuestManagerApiCallId";
    public const string ERROR_OF_API = "WeeklyQuestManagerErrorOfAPI";
    public const string OUT_OF_RANGE = "WeeklyQuestManagerOutOfRange";
    public const string REQUEST = "WeeklyQuestManagerRequestComplete";
    public const string UPDATE = "WeeklyQuestManagerUpdated";
    public const int LAST_WEEK = 169;

    private bool _isInit;
    private bool _awaitingReply;
    private bool _listening;
    private RestRequest? _requestHelper;
    private WeeklyQuestProgressInfo? _progressInfos;

    public static WeeklyQuestManager Instance => GameHost.Current.Singletons.Get(static () => new WeeklyQuestManager());

    /// <summary>Every change of the manager's state, by event type.</summary>
    public event Action<string>? eventHandler;

    /// <summary>The missions of the record's week as received; counts and completion change in place.</summary>
    public List<WeeklyQuestInfo.QuestInfo>? questInfos { get; private set; }

    /// <summary>The progress record; null before the first <see cref="Initialize"/>.</summary>
    public WeeklyQuestProgressInfo? progressInfos => _progressInfos;

    public static bool IsErrorStatus(string? type) => string.IsNullOrEmpty(type) || type == ERROR_OF_API;

    public static bool IsOutOfRange(string? type) => type == OUT_OF_RANGE;

    /// <summary>At each start of a game: loads the saved week and asks for its missions; the first event says how it went.</summary>
    public void Initialize()
    {
        // One listener for the run, however often a game starts in it.
        if (!_listening)
        {
            _listening = true;
            PurchaseManager.Instance.ResultEventCallback += OnPurchasedItem;
        }

        var saved = GameDataDao.GetData(DataKey.GameContent.WEEK_QUEST_PROGRESS_INFO, null) is { Length: > 0 } text ? TryParse(text) : null;
        if (saved is null && GameDataDao.GetData(DataKey.GameContent.WEEK_QUEST_PROGRESS_INFO, null) is { Length: > 0 } damaged)
        {
            // The week's progress is lost, not new: kept aside, and never uploaded over the server's.
            SaveDamage.MarkBroken(DataKey.GameContent.WEEK_QUEST_PROGRESS_INFO, damaged, "not an object");
        }
        _progressInfos = new WeeklyQuestProgressInfo();
        questInfos = null;
        _isInit = false;
        _awaitingReply = false;
        if (saved is null)
        {
            RequestQuest(_progressInfos.week);
            return;
        }

        _progressInfos.SetJObject(saved);
        _isInit = true;
        if (_progressInfos.isQuest || _progressInfos.week != 0)
        {
            RequestQuest(_progressInfos.week);
        }
        else
        {
            Raise(ERROR_OF_API);
        }
    }

    /// <summary>
    /// Moves the record to the calendar's week and fetches its missions, unless it is of that week
    /// already, or its own missions have not arrived yet: its rewards are not paid out until they have.
    /// </summary>
    public void StartQuest()
    {
        var week = CalendarManager.Instance.overWeek;
        if (_progressInfos is not null && (_progressInfos.week == week || _awaitingReply))
        {
            return;
        }

        _progressInfos = new WeeklyQuestProgressInfo { week = week };
        RequestQuest(week);
    }

    public void RemoveQuest()
    {
        _progressInfos = new WeeklyQuestProgressInfo { isQuest = true };
        questInfos = null;
        Raise(UPDATE);
        Save();
    }

    public void Save()
    {
        if (_progressInfos is not null)
        {
            GameDataDao.PutData(DataKey.GameContent.WEEK_QUEST_PROGRESS_INFO, _progressInfos.obj);
        }
    }

    public void AddCompleteStampViewCount(string missionId, int count)
    {
        if (_progressInfos is null)
        {
            return;
        }

        _progressInfos.SetCompleteStampViewCount(missionId, _progressInfos.GetCompleteStampViewCount(missionId) + count);
        Save();
    }

    public int GetCompleteStampViewCount(string missionId) => _progressInfos?.GetCompleteStampViewCount(missionId) ?? 0;

    /// <summary>Counts the purchases of the convenience shop and the night-point shop, once per purchase.</summary>
    public void OnPurchasedItem(string resultType, PurchaseData data)
    {
        if (resultType == PurchaseManager.PurchaseResultSuccess && data.ItemInfo is { } item && WeeklyQuestPurchases.QuestIdFor(data.StoreId, item.itemId) is { } questId)
        {
            CompleteQuest(questId);
        }
    }

    private void RequestQuest(int week)
    {
        if (week is < 0 or > LAST_WEEK)
        {
            Raise(OUT_OF_RANGE);
            return;
        }

        _awaitingReply = true;
        _requestHelper = HttpRequestManager.Instance.RequestGet(API_ID, $"weeks/{week}/missions", response =>
        {
            if (response.UniqueId != API_ID)
            {
                return;
            }

            if (!NetworkStatus.IsSuccess(response.StatusCode) || !ProcessWeeklyQuestInfo(response.Text))
            {
                ProcessError(response.StatusCode);
            }
        }, error => ProcessError(error.StatusCode));
    }

    // Until a reply is merged the missions are unknown: the player is asked to retry (or restart),
    // never shown an empty week, since an empty week would let the Monday pay-out pass unpaid.
    private void ProcessError(long statusCode)
    {
        Log.Warning(TAG, $"The week's missions could not be read ({statusCode}).");
        if (_isInit)
        {
            NetworkErrorProcessor.Instance.RunForRetry(_requestHelper, RecursiveProcessError);
        }
        else
        {
            NetworkErrorProcessor.Instance.RunForRestart(_requestHelper, RecursiveProcessError, statusCode);
        }
    }

    private void RecursiveProcessError(string id, HttpRequestResult result)
    {
        if (id != API_ID)
        {
            return;
        }

        if (result.GetJsonData(API_ID) is not { } body || !ProcessWeeklyQuestInfo(body))
        {
            ProcessError(result.StatusCode);
        }
    }

    /// <summary>Merges a missions reply; false when the text cannot be read at all (a cut-off or foreign answer).</summary>
    private bool ProcessWeeklyQuestInfo(string jsonStr)
    {
        WeeklyQuestInfo? info;
        try
        {
            info = JsonConvert.DeserializeObject<WeeklyQuestInfo>(jsonStr);
        }
        catch (JsonException)
        {
            info = null;
        }

        if (info is null || _progressInfos is null)
        {
            return false;
        }

        // A readable week without a missions list is a week without missions.
        _awaitingReply = false;
        questInfos = info.missions;
        if (info.missions is { Count: > 0 } missions)
        {
            _progressInfos.isQuest = true;
            if (_isInit)
            {
                foreach (var mission in missions)
                {
                    SetQuestResult(mission, -1);
                }
            }
        }

        _isInit = false;
        Raise(REQUEST);
        return true;
    }

    private void Raise(string type) => eventHandler?.Invoke(type);

    private static JObject? TryParse(string text)
    {
        try
        {
            return JToken.Parse(text) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
