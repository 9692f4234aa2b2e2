using Mirelune.Engine.Hosting;
using Mirelune.Game.Inventory;
using Mirelune.Game.Status;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Server;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Mailbox;

/// <summary>
/// The device's client of the server mailbox: the list of waiting mails, receiving one or all of
/// them, and how much of an item waits. A mail is used on the server only together with a saved
/// receipt, and its item is applied in the step the answer comes, so no mail is lost or applied twice.
/// </summary>
public sealed class MailBoxManager
{
    public const string ID_REQUEST_MAILBOX_ITEMS = "id_request_mailbox_items";
    public const string ID_USE_ALL_MAILBOX_ITEM = "id_use_all_mailbox_item";
    public const string ID_GET_MAILBOX_ITEM_BY_ID = "id_get_mailbox_item_by_id";

    /// <summary>Device-only: the receipts asked of the server and not yet applied.</summary>
    public const string RECEIPTS_KEY = "mailboxReceipts";

    private readonly List<MailboxItemInfo> _mailboxItems = [];

    // The server answers a used mail the same again, so a mail left listed must not be applied twice.
    private readonly HashSet<string> _applied = new(StringComparer.Ordinal);

    // Mails whose use is on its way: a second tap would only wait for the same answer.
    private readonly HashSet<string> _using = new(StringComparer.Ordinal);
    private List<SimpleItemInfo> _summaries = [];
    private List<MailboxReceipt>? _receipts;
    private bool _isNeedToUpdateEvent;

    public static MailBoxManager Instance => GameHost.Current.Singletons.Get(static () => new MailBoxManager());

    /// <summary>(event type, the request's result, the received item or null); see <see cref="EventType"/>.</summary>
    public event Action<string, HttpRequestResult, SimpleItemInfo?>? ResultEventCallback;

    public IReadOnlyList<MailboxItemInfo> items => _mailboxItems;

    public IReadOnlyList<SimpleItemInfo> summaries => _summaries;

    /// <summary>Mails used on the server whose items wait for the answer.</summary>
    public IReadOnlyList<MailboxReceipt> Receipts => _receipts ??= GameDataDao.GetData<List<MailboxReceipt>>(RECEIPTS_KEY) ?? [];

    public int GetItemSize() => _mailboxItems.Count;

    public MailboxItemInfo? GetItemByIndex(int index) => index >= 0 && index < _mailboxItems.Count ? _mailboxItems[index] : null;

    public void RequestMailboxItemsFromServer()
    {
        _mailboxItems.Clear();
        UIHttpRequester.Instance.RequestAsyncGet(ID_REQUEST_MAILBOX_ITEMS, APIList.MAIL_BOX_ITEMS, (id, result) =>
        {
            if (id != ID_REQUEST_MAILBOX_ITEMS)
            {
                return;
            }

            _mailboxItems.Clear();
            _mailboxItems.AddRange(ReadList(result.GetJsonData()).Where(static m => m.remain != 0));
            Raise(EventType.GET_ITEMS_FROM_SERVER, result, null);
        }, checkerror: true, isNeedToRetry: false, loading: false, retryLoading: true);
    }

    public void CancelMailboxItemsFromServer() => UIHttpRequester.Instance.Cancel(ID_REQUEST_MAILBOX_ITEMS);

    /// <summary>Receives the listed mail at <paramref name="index"/>; a mail the device cannot apply is left in the mailbox.</summary>
    public void ReceiveOneItemByIndex(int index, bool isNeedToUpdateEvent)
    {
        if (GetItemByIndex(index) is not { mailboxItemId: { Length: > 0 } } mail)
        {
            return;
        }

        // Refused on the device, with an answer, so that the mailbox takes taps again.
        if (!CanReceive(mail))
        {
            Raise(EventType.RECEIVE_ITEM, new HttpRequestResult(null, 0), null);
            return;
        }

        _isNeedToUpdateEvent = isNeedToUpdateEvent;
        Use(Receipt(mail), (result, applied) =>
        {
            if (!applied)
            {
                Raise(EventType.RECEIVE_ITEM, result, null);
                return;
            }

            if (!string.IsNullOrEmpty(mail.from))
            {
                Platform.Analytics.AnalyticsLog.Instance.SendLogToServer(
                    Platform.Analytics.AnalyticsEventId.ITEM_GET,
                    Platform.Analytics.AnalyticsLog.Number(mail.count),
                    Platform.Analytics.AnalyticsLog.ItemLabel(mail.itemId, Storage.Catalogue.AllItemsData.Instance.GetItemInfo(mail.itemId)?.name),
                    from: mail.from);
            }

            if (_isNeedToUpdateEvent)
            {
                RemoveItemById(mail.mailboxItemId);
                Raise(EventType.RECEIVE_ITEM, result, new SimpleItemInfo(mail.itemId, mail.count));
            }
        });
    }

    /// <summary>
    /// Receives every listed mail that the device can apply, one use each, so that a mail that
    /// arrived after the list was fetched stays in the mailbox instead of being used unseen.
    /// </summary>
    public void ReceiveAllItems()
    {
        var mails = _mailboxItems.Where(m => m.mailboxItemId is { Length: > 0 } && CanReceive(m)).ToList();
        if (_mailboxItems.Count == 0)
        {
            return;
        }

        if (mails.Count == 0)
        {
            Raise(EventType.RECEIVE_ALL_ITEM, new HttpRequestResult(null, 0), null);
            return;
        }

        var receipts = mails.Select(Receipt).ToList();
        AddReceipts(receipts);
        var received = new List<SimpleItemInfo>();
        HttpRequestResult? failure = null;
        void Next(int at, HttpRequestResult? last)
        {
            if (at == receipts.Count)
            {
                if (received.Count > 0)
                {
                    _summaries = MailboxSummary.Build(received);
                }

                Raise(EventType.RECEIVE_ALL_ITEM, failure ?? last!, null);
                return;
            }

            var receipt = receipts[at];
            Use(receipt, (result, applied) =>
            {
                if (applied)
                {
                    received.Add(new SimpleItemInfo(receipt.itemId, receipt.count));
                    RemoveItemById(receipt.mailboxItemId);
                }
                else
                {
                    failure ??= result;
                }

                Next(at + 1, result);
            }, saved: true);
        }

        Next(0, null);
    }

    /// <summary>At start: asks the server again for every mail used before the game stopped, and applies what it answers.</summary>
    public void ResumeReceipts()
    {
        // A use dropped by a restart never answers; its saved receipt is asked again here instead.
        _using.Clear();
        _receipts = null;
        foreach (var receipt in Receipts.ToList())
        {
            APICallHelperForMail.Use(receipt.mailboxItemId, response => Settle(receipt, new HttpRequestResult(response.Request, response)),
                error => Settle(receipt, new HttpRequestResult(error.Request, error.StatusCode)));
        }
    }

    /// <summary>Asks how much of one item waits in the mailbox; always answers, with 0 and 0 after a failure.</summary>
    public void RequestGetItemByItemId(int itemId, Action<HttpRequestResult, int, int> callback)
    {
        if (itemId < 0)
        {
            return;
        }

        UIHttpRequester.Instance.RequestAsyncGet(ID_GET_MAILBOX_ITEM_BY_ID, APIList.MailboxItem(itemId), (id, result) =>
        {
            if (id != ID_GET_MAILBOX_ITEM_BY_ID)
            {
                return;
            }

            var (foundId, count) = (0, 0);
            foreach (var entry in ReadArray(result.GetJsonData()).OfType<JObject>())
            {
                foundId = entry.Value<int?>("itemId") ?? 0;
                count += entry.Value<int?>("count") ?? 0;
            }

            callback(result, foundId, count);
        });
    }

    /// <summary>Whether a mail of the item is waiting; the list is fetched first when there is none.</summary>
    public void HasItem(int itemId, Action<bool> callback)
    {
        if (_mailboxItems.Count > 0)
        {
            callback(_mailboxItems.Exists(m => m.itemId == itemId));
            return;
        }

        void Listed(string type, HttpRequestResult result, SimpleItemInfo? _)
        {
            if (type == EventType.GET_ITEMS_FROM_SERVER)
            {
                ResultEventCallback -= Listed;
                callback(_mailboxItems.Exists(m => m.itemId == itemId));
            }
        }

        ResultEventCallback += Listed;
        RequestMailboxItemsFromServer();
    }

    public bool RemoveItemById(string? id)
    {
        var index = _mailboxItems.FindIndex(m => m.mailboxItemId == id);
        if (index < 0)
        {
            return false;
        }

        _mailboxItems.RemoveAt(index);
        return true;
    }

    public void ClearItemsSummaries() => _summaries = [];

    private bool CanReceive(MailboxItemInfo mail) =>
        !_applied.Contains(mail.mailboxItemId!) && !_using.Contains(mail.mailboxItemId!) && MailboxItemRules.CanApply(mail.itemId);

    private static MailboxReceipt Receipt(MailboxItemInfo mail) => new(mail.mailboxItemId!, mail.itemId, mail.count, mail.from);

    // The receipt is saved in the step the request leaves, before any answer can come.
    private void Use(MailboxReceipt receipt, Action<HttpRequestResult, bool> done, bool saved = false)
    {
        if (!saved)
        {
            AddReceipts([receipt]);
        }

        _using.Add(receipt.mailboxItemId);
        UIHttpRequester.Instance.RequestAsyncPost(receipt.mailboxItemId, APIList.USE_MAIL_BOX_ITEM,
            new Dictionary<string, object?> { ["mailboxItemId"] = receipt.mailboxItemId },
            (_, result) =>
            {
                _using.Remove(receipt.mailboxItemId);
                done(result, Settle(receipt, result));
            },
            checkError: true, isNeedToRetry: false, loading: true, retryLoading: false);
    }

    /// <summary>Applies a receipt the server confirmed; drops one the server does not know. True when applied.</summary>
    private bool Settle(MailboxReceipt receipt, HttpRequestResult result)
    {
        if (!Receipts.Contains(receipt))
        {
            return false;
        }

        if (result.IsSuccess)
        {
            MailboxItemRules.Apply(receipt.itemId, receipt.count);
            _applied.Add(receipt.mailboxItemId);
            RemoveReceipt(receipt);

            // Written in this step with the removed receipt, so that a stop afterwards keeps both.
            PlayerStatusManager.Instance.Save();
            InventoryManager.Instance.Save();
            return true;
        }

        // Gone from this mailbox or expired unused: the server granted nothing and never will.
        if (result.StatusCode is 404 or 410)
        {
            RemoveReceipt(receipt);
        }

        return false;
    }

    private void AddReceipts(IEnumerable<MailboxReceipt> receipts)
    {
        var list = Receipts.ToList();
        list.AddRange(receipts.Where(r => !list.Exists(k => k.mailboxItemId == r.mailboxItemId)));
        SaveReceipts(list);
    }

    private void RemoveReceipt(MailboxReceipt receipt) => SaveReceipts([.. Receipts.Where(r => r.mailboxItemId != receipt.mailboxItemId)]);

    private void SaveReceipts(List<MailboxReceipt> list)
    {
        _receipts = list;
        GameDataDao.PutData(RECEIPTS_KEY, list.Count == 0 ? "" : JsonConvert.SerializeObject(list));

        // A gift taken from the mailbox is granted once; a power loss must not lose its receipt.
        LocalDataBase.Instance.RequireDurable();
    }

    private void Raise(string type, HttpRequestResult result, SimpleItemInfo? item) => ResultEventCallback?.Invoke(type, result, item);

    private static List<MailboxItemInfo> ReadList(string? json) =>
        [.. ReadArray(json).OfType<JObject>().Select(static o => o.ToObject<MailboxItemInfo>()).OfType<MailboxItemInfo>()];

    private static JArray ReadArray(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            return [];
        }

        try
        {
            return JToken.Parse(json) as JArray ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    /// <summary>The event types of <see cref="ResultEventCallback"/>.</summary>
    public static class EventType
    {
        public const string GET_ITEMS_FROM_SERVER = "GetItemsFromServer";
        public const string RECEIVE_ITEM = "EventReceiveItem";
        public const string RECEIVE_ALL_ITEM = "EventReceiveAllItems";
    }
}
