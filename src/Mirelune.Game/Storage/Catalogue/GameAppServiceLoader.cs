using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Settings;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Storage.Catalogue;

/// <summary>
/// Asks the server for its service status at start, has the catalogue files checked and fetched,
/// retries through the error dialogs, and reports the outcome through <see cref="ResultHandler"/>.
/// </summary>
public sealed class GameAppServiceLoader
{
    public const string ID_REQUEST_SERVICE_APP = "id_async_service_app";
    public const string ID_ANDROID = "android";
    public const string ID_IOS = "ios";
    public const string ID_MARKET = "market";

    private ApplicationContext? _context;
    private string _downloadPath = "";
    private GameInfoDownloadHelper? _downloadHelper;
    private DialogManager? _retryDialogs;
    private SimpleErrorDialog? _retryAlert;

    public event Action<bool>? ResultHandler;

    public ServerAppInfo? ServerAppInfo { get; private set; }

    public void Initialize(ApplicationContext context)
    {
        _context = context;
        _downloadPath = Path.Combine(LocalDataBase.Instance.PersistentDataPath, LocalDataBase.CatalogueFolderName);
    }

    public void LoadServerInfo()
    {
        var context = _context ?? throw new InvalidOperationException("Initialize the service loader with the application context first.");
        HttpRequestManager.Instance.userAgent = context.UserAgent;
        HttpRequestManager.Instance.serverToken = "";
        HttpRequestManager.Instance.RequestGet(ID_REQUEST_SERVICE_APP, APIList.ServiceStatus(context.ApplicationVersion), OnStatus, OnStatusError);
    }

    public Dictionary<string, string>? GetGameInfo() => _downloadHelper?.GetGameInfoFromPath();

    /// <summary>The desktop takes the Android branch.</summary>
    public static string GetPlatformID() => ID_ANDROID;

    /// <summary>
    /// True when this platform's store offers a higher version. Versions compare part by part
    /// ("1.0.0" is below "1.2", "1.10" above "1.9"); a lone number counts as its major version.
    /// Read as one decimal number instead, "1.10" would sit below "1.9" and a player already on the
    /// newer build would be sent to update, and a three-part build number would never read at all.
    /// </summary>
    public bool CheckLatestAppVersion() =>
        Store(GetPlatformID()) is { version: { Length: > 0 } latest }
        && ReadVersion(latest) is { } offered
        && ReadVersion(_context?.ApplicationVersion) is { } running
        && running < offered;

    private static Version? ReadVersion(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        var trimmed = text.Trim();
        return Version.TryParse(trimmed.Contains('.', StringComparison.Ordinal) ? trimmed : trimmed + ".0", out var version) ? version : null;
    }

    public string GetLatestAppStoreUrl() => Store(GetPlatformID())?.url ?? "";

    public string GetMarketUrl() => Store(ID_MARKET)?.url ?? "";

    public string GetGameSlug() => Store(ID_MARKET)?.gameslug ?? "";

    public int GetAgeLevel() => MarketAgeLevel(ServerAppInfo);

    /// <summary>The market entry's age class; -1 when the entry gives none (0 or absent) or there is no market entry.</summary>
    public static int MarketAgeLevel(ServerAppInfo? info) =>
        info?.app?.GetValueOrDefault(ID_MARKET) is { age_level: not 0 } market ? market.age_level : -1;

    public void Notify(bool success) => ResultHandler?.Invoke(success);

    private AppStoreInfo? Store(string key) => ServerAppInfo?.app?.GetValueOrDefault(key);

    // Only a 2xx with a body is a status; any other answer is met like a failed request.
    private void OnStatus(RestResponse response)
    {
        if (response.UniqueId != ID_REQUEST_SERVICE_APP)
        {
            return;
        }

        if (NetworkStatus.IsSuccess(response.StatusCode) && response.Text.Length > 0)
        {
            Read(response.Text);
        }
        else
        {
            OnStatusError(new RequestError(response.Request, response.StatusCode, "no status"));
        }
    }

    private void OnStatusError(RequestError error)
    {
        if (error.UniqueId != ID_REQUEST_SERVICE_APP)
        {
            return;
        }

        NetworkErrorProcessor.Instance.RunForRetry(error.Request, (id, result) =>
        {
            if (result.GetJsonData(ID_REQUEST_SERVICE_APP) is { Length: > 0 } body)
            {
                Read(body);
            }
            else
            {
                OnStatusError(new RequestError(result.request ?? error.Request, result.StatusCode, "no status"));
            }
        });
    }

    private void Read(string body)
    {
        ServerAppInfo = ServerAppInfo.Read(body);
        if (ServerAppInfo is null)
        {
            Notify(false);
            return;
        }

        CheckCatalogues();
    }

    private void CheckCatalogues()
    {
        _downloadHelper ??= new GameInfoDownloadHelper();
        _downloadHelper.CheckAndDownload(ServerAppInfo, _downloadPath, ok =>
        {
            if (ok)
            {
                Notify(true);
            }
            else
            {
                ShowRetryDialog();
            }
        });
    }

    // There is no way past a failed catalogue fetch but a fetch that succeeds.
    private void ShowRetryDialog()
    {
        _retryDialogs = DialogManager.Instance;
        _retryDialogs.DialogManagerEvent += OnRetryDialog;
        _retryAlert = new CmdShowCommonErrorDialog(Texts.Get("dialog_title_error"), Texts.Get("dialog_msg_server_resource_failed"), ["dialog_txt_button_retry"]).OpenOn(_retryDialogs);
    }

    // Other alerts share the retry's id (the disk-full notice may come and go over it); only the
    // retry's own close, which lets its record go, fetches again.
    private void OnRetryDialog(DialogManagerData data)
    {
        if (data is { Status: DialogStatus.Close, Id: DialogIds.CommonErrorDialog } && _retryAlert?.GetDialogInfo() is null)
        {
            _retryAlert = null;
            _retryDialogs!.DialogManagerEvent -= OnRetryDialog;
            CheckCatalogues();
        }
    }
}
