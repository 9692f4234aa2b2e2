using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Storage.Server;

/// <summary>
/// Shows a failed request to the player and carries out the button chosen: close (the caller's
/// callback gets an empty result), retry (the same request goes again) or restart (back to the
/// splash scene). A failure that comes while the dialog is up joins the one shown: the dialog
/// shows the latest, and the choice answers every request that waits on it, so no caller is left
/// without an answer. A restart-only dialog stays until it is answered.
/// </summary>
public sealed class NetworkErrorProcessor
{
    public const string SplashScene = "SplashScene";

    private readonly List<UIHttpRequest> _displaced = [];
    private DialogManager? _subscribed;
    private bool _restartOnly;

    public static NetworkErrorProcessor Instance => GameHost.Current.Singletons.Get(static () => new NetworkErrorProcessor());

    /// <summary>The player chose restart; what waited on the failed request is dropped and will never hear back.</summary>
    public event Action<UIHttpRequest?>? Restarting;

    public NetworkErrorDialog? errorDialog { get; private set; }

    public bool isNeedToCallRetry { get; private set; }

    public UIHttpRequest? requestInfo { get; private set; }

    public void Run(long statusCode, UIHttpRequest? httpRequest, bool retry)
    {
        Remember(httpRequest);
        isNeedToCallRetry = httpRequest is not null && retry;
        Show(ErrorDialogRows.For(statusCode, NetworkStatus.hasNetworkConnection(), isNeedToCallRetry));
    }

    /// <summary>A single retry button for a request the caller sent through the manager; the re-sent request's failures go to <paramref name="callback"/>.</summary>
    public void RunForRetry(RestRequest? request, Action<string, HttpRequestResult>? callback)
    {
        Remember(UIHttpRequest.Builder.ProcessError(request, callback).CheckError(false).Build());
        isNeedToCallRetry = true;
        Show(ErrorDialogRows.For(-1, NetworkStatus.hasNetworkConnection(), retry: false) with { BtnTxts = [ErrorDialogRows.ButtonRetry] });
    }

    /// <summary>Restart and retry; restart alone for 401.</summary>
    public void RunForRestart(RestRequest? request, Action<string, HttpRequestResult>? callback, long statusCode)
    {
        var record = ErrorDialogRows.For(statusCode, NetworkStatus.hasNetworkConnection(), retry: false);
        if (statusCode != 401)
        {
            Remember(UIHttpRequest.Builder.ProcessError(request, callback).CheckError(false).Build());
            isNeedToCallRetry = true;
            record = record with { BtnTxts = [ErrorDialogRows.ButtonRestart, ErrorDialogRows.ButtonRetry] };
        }

        Show(record);
    }

    /// <summary>Asks the game to close; no dialog button leads here.</summary>
    public void QuitCommand()
    {
        ApplicationContext.Instance.SendNotification(new GameNotification(GameNotification.CLOSE_GAME));
        Clear();
    }

    // The request shown before, when the dialog is still up, waits for the same choice.
    private void Remember(UIHttpRequest? request)
    {
        if (errorDialog is not null && requestInfo is not null && !ReferenceEquals(requestInfo, request))
        {
            _displaced.Add(requestInfo);
        }

        requestInfo = request;
    }

    private void Show(SimpleErrorDialogInfo record)
    {
        var restartOnly = record.BtnTxts is [ErrorDialogRows.ButtonRestart];
        if (errorDialog is not null && _restartOnly && !restartOnly)
        {
            // A failed login or a server in trouble leaves only the restart; a milder failure does not offer more.
            return;
        }

        _restartOnly = restartOnly;
        errorDialog ??= new NetworkErrorDialog();

        // The dialog opens on the live scene's manager; the scene that showed an earlier one may be gone.
        if (_subscribed != DialogManager.Instance)
        {
            Unsubscribe();
            _subscribed = DialogManager.Instance;
            _subscribed.DialogManagerEvent += OnDialogEvent;
        }

        if (GlobalLoadingView.Instance.isShow)
        {
            GlobalLoadingView.Instance.Hide();
        }

        errorDialog.Show(record);
    }

    private void OnDialogEvent(DialogManagerData data)
    {
        if (errorDialog is null || data.Id != DialogIds.NetworkErrorDialog || data.UserParam is not string key)
        {
            return;
        }

        Unsubscribe();
        var request = requestInfo;
        List<UIHttpRequest> displaced = [.. _displaced];
        Clear();
        switch (key)
        {
            case ErrorDialogRows.ButtonClose:
                displaced.ForEach(Close);
                Close(request);
                break;
            case ErrorDialogRows.ButtonRetry:
                // A waiting request that offered no retry of its own is closed instead.
                displaced.ForEach(r => (r.IsNeedToRetry ? (Action<UIHttpRequest?>)UIHttpRequester.Instance.RequestAsyncByHttpRequest : Close)(r));
                UIHttpRequester.Instance.RequestAsyncByHttpRequest(request);
                break;
            case ErrorDialogRows.ButtonRestart:
                foreach (var waiting in displaced)
                {
                    UIHttpRequester.Instance.RemoveHttpRequest(waiting.ID);
                    Restarting?.Invoke(waiting);
                }

                if (request is not null)
                {
                    UIHttpRequester.Instance.RemoveHttpRequest(request.ID);
                }

                Restarting?.Invoke(request);
                ApplicationContext.Instance.SendNotification(new UINotification(
                    UINotification.MoveScene, new SceneInfo(SplashScene, true, useHistoryStack: false, keepCondition: false, transition: "WaitAndGo")));
                break;
        }
    }

    // A request closed is done with: its entry goes, and its caller hears of the failure.
    private static void Close(UIHttpRequest? request)
    {
        if (request is not null)
        {
            UIHttpRequester.Instance.RemoveHttpRequest(request.ID);
            request.Callback?.Invoke(request.ID, new HttpRequestResult(request.RequestHelper, null));
        }
    }

    private void Clear()
    {
        Unsubscribe();
        requestInfo = null;
        _displaced.Clear();
        _restartOnly = false;
        isNeedToCallRetry = false;
        errorDialog = null;
    }

    private void Unsubscribe()
    {
        if (_subscribed is not null)
        {
            _subscribed.DialogManagerEvent -= OnDialogEvent;
        }

        _subscribed = null;
    }
}
