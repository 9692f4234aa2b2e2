using Mirelune.Engine.Hosting;

namespace Mirelune.Game.Storage.Server;

/// <summary>
/// The request layer for screens: it shows the busy overlay while a request runs, matches each reply
/// to its caller by id, and hands either the result to the callback or the failure to the network
/// error dialogs, whose retry sends the same request again through here. A request sent under an
/// id that is still pending waits until the earlier one is done, so each caller hears its own reply.
/// </summary>
public sealed class UIHttpRequester : IDisposable
{
    private readonly Dictionary<string, UIHttpRequest> _requested = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Queue<Action>> _waiting = new(StringComparer.Ordinal);

    public static UIHttpRequester Instance => GameHost.Current.Singletons.Get(static () => new UIHttpRequester());

    public IReadOnlyDictionary<string, UIHttpRequest> Requested => _requested;

    private static HttpRequestManager Manager => HttpRequestManager.Instance;

    public void RequestAsyncGet(string id, string url, Action<string, HttpRequestResult>? callback, bool checkerror = false,
        bool isNeedToRetry = false, bool loading = false, bool retryLoading = false)
    {
        if (loading)
        {
            ShowLoadingView();
        }

        if (WaitsBehind(id, () => RequestAsyncGet(id, url, callback, checkerror, isNeedToRetry, loading, retryLoading)))
        {
            return;
        }

        var request = Manager.RequestGet(id, url, OnResponse, OnError, OnRetry, useBaseUrl: true, HttpRequestManager.Configuration.RETRY_COUNT);
        Register(id, request, callback, checkerror, isNeedToRetry, loading, retryLoading);
    }

    /// <summary>
    /// Posts <paramref name="parameters"/> as the JSON body. A failure of status
    /// <paramref name="callerAnswers"/> goes to the callback even under <paramref name="checkError"/>.
    /// </summary>
    public void RequestAsyncPost(string id, string url, IReadOnlyDictionary<string, object?>? parameters, Action<string, HttpRequestResult>? callback,
        bool checkError = false, bool isNeedToRetry = false, bool loading = false, bool retryLoading = false, long callerAnswers = 0)
    {
        if (loading)
        {
            ShowLoadingView();
        }

        if (WaitsBehind(id, () => RequestAsyncPost(id, url, parameters, callback, checkError, isNeedToRetry, loading, retryLoading, callerAnswers)))
        {
            return;
        }

        if (Manager.RequestPost(id, url, parameters, OnResponse, OnError, OnRetry, useBaseUrl: true, HttpRequestManager.Configuration.RETRY_COUNT) is { } request)
        {
            Register(id, request, callback, checkError, isNeedToRetry, loading, retryLoading, callerAnswers);
            return;
        }

        // A post without a body is never sent, so no reply will come to take the overlay down, and
        // a send that waited behind this one must not wait for it either.
        if (loading)
        {
            HideLoadingView();
        }

        SendNextWaiting(id);
    }

    /// <summary>Sends a registered or built request again, under its own id, path, callback and flags.</summary>
    public void RequestAsyncByHttpRequest(UIHttpRequest? httpRequest)
    {
        if (httpRequest?.RequestHelper is not { } old)
        {
            return;
        }

        if (httpRequest.Loading)
        {
            ShowLoadingView();
        }

        Manager.DisposeRequest(old);

        // The entry's own retry goes out at once; only another caller's send waits behind it.
        if (_requested.TryGetValue(httpRequest.ID, out var registered) && ReferenceEquals(registered, httpRequest))
        {
            _requested.Remove(httpRequest.ID);
        }

        if (old.Method == HttpRequestManager.Method.POST)
        {
            RequestAsyncPost(httpRequest.ID, httpRequest.Url, old.Body, httpRequest.Callback, httpRequest.CheckError, httpRequest.IsNeedToRetry, httpRequest.Loading, httpRequest.RetryLoading, httpRequest.CallerAnswers);
        }
        else
        {
            RequestAsyncGet(httpRequest.ID, httpRequest.Url, httpRequest.Callback, httpRequest.CheckError, httpRequest.IsNeedToRetry, httpRequest.Loading, httpRequest.RetryLoading);
        }
    }

    public UIHttpRequest? GetHttpRequest(string uniqueId) => _requested.GetValueOrDefault(uniqueId);

    /// <summary>Forgets the request under the id; the next send that waited behind it goes out.</summary>
    public bool RemoveHttpRequest(string uniqueId)
    {
        if (!Forget(uniqueId))
        {
            return false;
        }

        SendNextWaiting(uniqueId);
        return true;
    }

    /// <summary>Aborts and forgets the request and every send waiting behind it; no callback of theirs is called.</summary>
    public void Cancel(string uniqueId)
    {
        _waiting.Remove(uniqueId);
        if (_requested.TryGetValue(uniqueId, out var entry))
        {
            Manager.AbortRequest(entry.RequestHelper);
            RemoveHttpRequest(uniqueId);
        }
    }

    public void CancelAll()
    {
        _waiting.Clear();
        foreach (var id in _requested.Keys.ToArray())
        {
            Cancel(id);
        }

        _requested.Clear();
    }

    public void Dispose()
    {
        _waiting.Clear();
        foreach (var id in _requested.Keys.ToArray())
        {
            RemoveHttpRequest(id);
        }

        _requested.Clear();
    }

    public void ShowLoadingView() => GlobalLoadingView.Instance.Show();

    public void HideLoadingView() => GlobalLoadingView.Instance.Hide();

    // A send under an id that is pending, or held by its error dialog, goes out once that one is
    // done; sent at once, it would take over the entry and its reply would reach the first caller.
    private bool WaitsBehind(string id, Action send)
    {
        if (!_requested.ContainsKey(id))
        {
            return false;
        }

        if (!_waiting.TryGetValue(id, out var queue))
        {
            _waiting[id] = queue = new Queue<Action>();
        }

        queue.Enqueue(send);
        return true;
    }

    private bool Forget(string uniqueId)
    {
        if (!_requested.Remove(uniqueId))
        {
            return false;
        }

        Manager.DisposeRequest(uniqueId);
        return true;
    }

    private void SendNextWaiting(string uniqueId)
    {
        if (_waiting.TryGetValue(uniqueId, out var queue) && queue.TryDequeue(out var send))
        {
            if (queue.Count == 0)
            {
                _waiting.Remove(uniqueId);
            }

            send();
        }
    }

    // The caller hears its reply before the next send under its id goes out.
    private void Deliver(UIHttpRequest entry, string uniqueId, HttpRequestResult result)
    {
        Forget(uniqueId);
        entry.Callback?.Invoke(uniqueId, result);
        if (!_requested.ContainsKey(uniqueId))
        {
            SendNextWaiting(uniqueId);
        }
    }

    private void Register(string id, RestRequest? request, Action<string, HttpRequestResult>? callback, bool checkError, bool isNeedToRetry, bool loading, bool retryLoading,
        long callerAnswers = 0)
    {
        _requested[id] = new UIHttpRequest
        {
            RequestHelper = request,
            Callback = callback,
            CheckError = checkError,
            IsNeedToRetry = isNeedToRetry,
            Loading = loading,
            RetryLoading = retryLoading,
            CallerAnswers = callerAnswers,
        };
    }

    private void OnRetry(RequestError error, int attempt)
    {
        if (_requested.TryGetValue(error.UniqueId, out var entry))
        {
            entry.Retried = true;
            if (entry.RetryLoading)
            {
                ShowLoadingView();
            }
        }
    }

    private void OnResponse(RestResponse response)
    {
        if (!_requested.TryGetValue(response.UniqueId, out var entry) || !ReferenceEquals(entry.RequestHelper, response.Request))
        {
            return;
        }

        HideIfShown(entry);
        if (NetworkStatus.IsSuccess(response.StatusCode) || !GoesToDialog(entry, response.StatusCode))
        {
            Deliver(entry, response.UniqueId, new HttpRequestResult(entry.RequestHelper, response));
            return;
        }

        ProcessError(response.StatusCode, entry);
    }

    private void OnError(RequestError error)
    {
        if (!_requested.TryGetValue(error.UniqueId, out var entry) || !ReferenceEquals(entry.RequestHelper, error.Request))
        {
            return;
        }

        HideIfShown(entry);
        if (GoesToDialog(entry, error.StatusCode))
        {
            ProcessError(error.StatusCode, entry);
            return;
        }

        Deliver(entry, error.UniqueId, new HttpRequestResult(entry.RequestHelper, error.StatusCode));
    }

    private void HideIfShown(UIHttpRequest entry)
    {
        if (entry.Loading || entry.RetryLoading || entry.Retried)
        {
            HideLoadingView();
        }
    }

    private static bool GoesToDialog(UIHttpRequest entry, long status) => entry.CheckError && (entry.CallerAnswers == 0 || status != entry.CallerAnswers);

    // The entry stays registered while the dialog is open, so that its retry finds it.
    private static void ProcessError(long status, UIHttpRequest entry) => NetworkErrorProcessor.Instance.Run(status, entry, entry.IsNeedToRetry);
}
