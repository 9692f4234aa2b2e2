using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;
using Mirelune.Game.Flow;
using Mirelune.Game.Inventory;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Gacha;

/// <summary>
/// Everything of the gacha that outlives a screen: the current event and its odds, the draw on
/// the server with its minimum busy time, and the saved draw under way. A draw's prizes are
/// granted and its ruby charged in the step its answer arrives, together with the saved state,
/// so a draw is never lost nor paid out twice, whenever the game stops.
/// </summary>
public sealed class GachaManager
{
    public const string TAG = nameof(GachaManager);
    public const string API_ID_ASYNC_GET_GACHA_EVENT_INFO = "API_ID_ASYNC_GET_GACHA_EVENT_INFO";
    public const string API_ID_ASYNC_GET_GACHA_RESULT = "API_ID_ASYNC_GET_GACHA_RESULT";
    public const string API_ID_ASYNC_GET_LAST_GACHA_RESULT = "API_ID_ASYNC_GET_LAST_GACHA_RESULT";
    public const float LOADING_MIN_TIME = 1.0f;
    public const string GACHA_STATE_NONE = "gachaStateNone";
    public const string GACHA_STATE_WAIT = "gachaStateWait";

    private TimerHandle? _timer;
    private bool _response;
    private GachaResultItemInfo[]? _resultItemList;
    private GachaProgressInfo _gachaProgressInfo = new();

    public static GachaManager Instance => GameHost.Current.Singletons.Get(static () => new GachaManager());

    /// <summary>Every announcement of the manager; handlers run in the order they were added.</summary>
    public event Action<GachaEvent>? GachaEventHendler;

    public GachaEventInfo? GachaEventInfo { get; set; }

    public List<GachaEventInfo.CommonItem>? ProbabilityList { get; private set; }

    /// <summary>The draw that is saved as waiting for its prizes, or null.</summary>
    public GachaProgressInfo? PendingDraw => IsWaiting(_gachaProgressInfo) ? _gachaProgressInfo : null;

    /// <summary>Reads the event file of a game start; the odds are built afresh from it.</summary>
    public void Initialize(string? url)
    {
        var text = url is not null && File.Exists(url) ? File.ReadAllText(url) : "";
        GachaEventInfo = text.Length == 0 ? null : GachaEventInfo.CrateFromJson(text);
        ProbabilityList = null;
        if (GachaEventInfo is { } info)
        {
            SetProbabilityList(info.costumeTable, info.itemTable);
        }
    }

    /// <summary>The costume rows, then the item rows after the first (the first item row is the duplicate pay-out, never drawn).</summary>
    private void SetProbabilityList(List<GachaEventInfo.CostumeItem>? costumeItems, List<GachaEventInfo.CommonItem>? commonItems)
    {
        ProbabilityList = [.. (costumeItems ?? []).Select(static c => c.GetCommonItemInfo()), .. (commonItems ?? []).Skip(1)];
    }

    /// <summary>Reads the current event from the server; answers with "UPDATE_GACHA_EVENT_INFO".</summary>
    public void AsyncGetGachaEventInfo()
    {
        RestRequest? request = null;
        request = APICallHelper.GetGachaEventInfo(API_ID_ASYNC_GET_GACHA_EVENT_INFO, response =>
        {
            if (response.UniqueId != API_ID_ASYNC_GET_GACHA_EVENT_INFO)
            {
                return;
            }

            if (NetworkStatus.IsSuccess(response.StatusCode) && response.Text.Length > 0)
            {
                ProcessGachaEventInfo(response.Text);
            }
            else
            {
                ProcessError(response.StatusCode, request);
            }
        }, error => ProcessError(error.StatusCode, request));
    }

    // The network error dialog offers a retry; a retry that brings nothing announces the failure.
    private void ProcessError(long statusCode, RestRequest? request)
    {
        var screenRequest = UIHttpRequest.Builder.RequestHelper(request).CheckError(true).Loading(true).RetryLoading(true)
            .Callback((id, result) =>
            {
                if (id != API_ID_ASYNC_GET_GACHA_EVENT_INFO)
                {
                    return;
                }

                if (result.GetJsonData(id) is { Length: > 0 } body)
                {
                    ProcessGachaEventInfo(body);
                }
                else
                {
                    NotifyResult(GachaEvent.UPDATE_GACHA_EVENT_INFO, null);
                }
            }).Build();
        NetworkErrorProcessor.Instance.Run(statusCode, screenRequest, retry: false);
    }

    private void ProcessGachaEventInfo(string jsonStr)
    {
        var current = GachaJson.Read<GachaCurrentInfo>(jsonStr);
        if (current is not null && GachaEventInfo is { } info)
        {
            info.eventStatus = current.eventStatus;
            info.costumeTable = current.costumelist;
        }

        NotifyResult(GachaEvent.UPDATE_GACHA_EVENT_INFO, current);
    }

    /// <summary>
    /// Sends one draw of <paramref name="count"/> prizes under a fresh id and saves it as waiting
    /// (a draw still waiting is sent again instead);
    /// "RESULT_GACHA" follows no sooner than <see cref="LOADING_MIN_TIME"/>, with the prizes already granted.
    /// </summary>
    public void AsyncGetGachaResultInfo(int count, IReadOnlyList<int> hasCostumeIdList, bool isRetry)
    {
        // A draw whose answer never came is sent again first: the server may have drawn it already.
        _gachaProgressInfo = PendingDraw ?? new GachaProgressInfo
        {
            state = GACHA_STATE_WAIT,
            isRetry = isRetry,
            drawId = APICallHelper.NewDrawId(),
            count = count,
            costumeList = [.. hasCostumeIdList],
            price = GachaPrices.DrawPrice(GachaEventInfo, count, isRetry),
        };
        SaveGachaProgressInfo(null);
        _response = false;
        _resultItemList = null;
        GlobalLoadingView.Instance.Show();
        _timer?.Cancel();
        _timer = GameHost.Current.Scheduler.After(LOADING_MIN_TIME, OnMinimumTimeOver);
        SendDraw(_gachaProgressInfo, API_ID_ASYNC_GET_GACHA_RESULT, OnDrawAnswered);
    }

    /// <summary>
    /// A draw with the costumes the player owns, in the inventory or waiting in the mailbox. Only a
    /// mailbox that cannot be asked fails the draw; owning no costume at all is an ordinary draw.
    /// </summary>
    public void RequestDraw(int count, bool isRetry) =>
        InventoryManager.Instance.GetHasAllCostumeIdList(owned =>
        {
            if (owned is null)
            {
                NotifyResult(GachaEvent.RESULT_GACHA, null);
                return;
            }

            AsyncGetGachaResultInfo(count, owned, isRetry);
        });

    /// <summary>Writes the record; a given state replaces the record's own.</summary>
    public void SaveGachaProgressInfo(string? state)
    {
        if (state is not null)
        {
            _gachaProgressInfo.state = state;
        }

        GameDataDao.PutData(DataKey.GameContent.GACHA_PROGRESS_INFO, GachaJson.Write(_gachaProgressInfo));
    }

    /// <summary>At start, after the inventory is loaded: a draw saved as waiting is sent again under its own id and granted.</summary>
    public void CheckGachaState()
    {
        LoadGachaProgressInfo();
        if (PendingDraw is { } pending)
        {
            // The recovery grants quietly: no screen is waiting for it.
            SendDraw(pending, API_ID_ASYNC_GET_LAST_GACHA_RESULT, static _ => { });
        }
    }

    private void LoadGachaProgressInfo()
    {
        var text = GameDataDao.GetData(DataKey.GameContent.GACHA_PROGRESS_INFO, "") ?? "";
        if (text.Length > 0)
        {
            _gachaProgressInfo = GachaJson.Read<GachaProgressInfo>(text) ?? new GachaProgressInfo();
        }
    }

    private static bool IsWaiting(GachaProgressInfo record) =>
        record.state == GACHA_STATE_WAIT && !string.IsNullOrEmpty(record.drawId);

    // The server answers a draw id it has seen with that draw's prizes, so sending again is safe.
    private void SendDraw(GachaProgressInfo draw, string requestId, Action<GachaResultItemInfo[]?> answered) =>
        APICallHelper.GetGachaResultInfo(requestId, draw.drawId!, draw.count, draw.costumeList ?? [], response =>
        {
            if (response.UniqueId != requestId)
            {
                return;
            }

            if (!NetworkStatus.IsSuccess(response.StatusCode))
            {
                ForgetRefusedDraw(draw, response.StatusCode);
                answered(null);
                return;
            }

            var items = GachaJson.Read<GachaResultItemInfo[]>(response.Text);
            if (items is not null && ReferenceEquals(draw, _gachaProgressInfo) && IsWaiting(draw))
            {
                GachaSettlement.Grant(items, draw);
                if (items.Length > 1)
                {
                    GameHistoryManager.Instance.UpdateGachaInfo(GameHistoryManager.PACKAGE);
                }

                SaveGachaProgressInfo(GACHA_STATE_NONE);
            }

            answered(items);
        }, _ => answered(null));

    // A refusal means the server drew nothing and never will for this id; anything else may still have drawn.
    private void ForgetRefusedDraw(GachaProgressInfo draw, long status)
    {
        if (status is 400 or 404 or 409 && ReferenceEquals(draw, _gachaProgressInfo))
        {
            Log.Warning(TAG, $"The server refused draw {draw.drawId} ({status}); nothing was drawn or charged.");
            SaveGachaProgressInfo(GACHA_STATE_NONE);
        }
    }

    private void OnDrawAnswered(GachaResultItemInfo[]? items)
    {
        _response = true;
        _resultItemList = items;
        if (items is not null && GachaEventInfo is { IsEventCompleted: false })
        {
            AsyncGetGachaEventInfo();
        }

        if (_timer is null || _timer.IsFinished)
        {
            GlobalLoadingView.Instance.Hide();
            NotifyResult(GachaEvent.RESULT_GACHA, _resultItemList);
        }
    }

    private void OnMinimumTimeOver()
    {
        _timer = null;
        if (_response)
        {
            GlobalLoadingView.Instance.Hide();
            NotifyResult(GachaEvent.RESULT_GACHA, _resultItemList);
        }
    }

    private void NotifyResult(string type, object? data) =>
        GachaEventHendler?.Invoke(new GachaEvent(type, data is not null) { data = data });
}
