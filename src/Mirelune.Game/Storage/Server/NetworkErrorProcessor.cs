using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Storage.Server;

/// <summary>
/// Shows a failed request to the player and carries out the button chosen: close (the caller's
/// callback gets an empty result), retry (the same request goes again) or restart (back to the
/// splash scene). It holds at most one failed request; a second failure replaces it.
/// </summary>
public sealed class NetworkErrorProcessor
{
    public const string SplashScene = "SplashScene";

    private DialogManager? _subscribed;

    public static NetworkErrorProcessor Instance => GameHost.Current.Singletons.Get(static () => new NetworkErrorProcessor());

    /// <summary>The player chose restart; what waited on the failed request is dropped and will never hear back.</summary>
    public event Action<UIHttpRequest?>? Restarting;

    public NetworkErrorDialog? errorDialog { get; private set; }

    public bool isNeedToCallRetry { get; private set; }

    public UIHttpRequest? requestInfo { get; private set; }

    public void Run(long statusCode, UIHttpRequest? httpRequest, bool retry)
    {
        requestInfo = httpRequest;
        isNeedToCallRetry = httpRequest is not null && retry;
        Show(ErrorDialogRows.For(statusCode, NetworkStatus.hasNetworkConnection(), isNeedToCallRetry));
    }

    /// <summary>A single retry button for a request the caller sent through the manager; the re-sent request's failures go to <paramref name="callback"/>.</summary>
    public void RunForRetry(RestRequest? request, Action<string, HttpRequestResult>? callback)
    {
        requestInfo = UIHttpRequest.Builder.ProcessError(request, callback).CheckError(false).Build();
        isNeedToCallRetry = true;
        Show(ErrorDialogRows.For(-1, NetworkStatus.hasNetworkConnection(), retry: false) with { BtnTxts = [ErrorDialogRows.ButtonRetry] });
    }

    /// <summary>Restart and retry; restart alone for 401.</summary>
    public void RunForRestart(RestRequest? request, Action<string, HttpRequestResult>? callback, long statusCode)
    {
        var record = ErrorDialogRows.For(statusCode, NetworkStatus.hasNetworkConnection(), retry: false);
        if (statusCode != 401)
        {
            requestInfo = UIHttpRequest.Builder.ProcessError(request, callback).CheckError(false).Build();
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

    private void Show(SimpleErrorDialogInfo record)
    {
        errorDialog ??= new NetworkErrorDialog();
        if (_subscribed is null)
        {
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
        Clear();
        switch (key)
        {
            case ErrorDialogRows.ButtonClose:
                // The dialog's request is done with: its entry goes, and its caller hears of the failure.
                if (request is not null)
                {
                    UIHttpRequester.Instance.RemoveHttpRequest(request.ID);
                    request.Callback?.Invoke(request.ID, new HttpRequestResult(request.RequestHelper, null));
                }

                break;
            case ErrorDialogRows.ButtonRetry:
                UIHttpRequester.Instance.RequestAsyncByHttpRequest(request);
                break;
            case ErrorDialogRows.ButtonRestart:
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

    private void Clear()
    {
        Unsubscribe();
        requestInfo = null;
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
