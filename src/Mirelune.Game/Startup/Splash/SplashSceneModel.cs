using Mirelune.Game.Accounts.SignIn;
using Mirelune.Game.Assets;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Platform.Browser;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Profile;

namespace Mirelune.Game.Startup.Splash;

/// <summary>
/// The work of the splash scene: the text table, the consents, the service status with the version
/// check, the bundles, the sign-in, the restore of the server save, and the player's names and
/// birthday. It reports every result as a model notification; the presenter decides what follows.
/// </summary>
public sealed partial class SplashSceneModel : SceneModel
{
    public const string TAG = nameof(SplashSceneModel);
    public const string ON_COMPLETE_LOAD_BASE = "onCompleteLoadBase";
    public const string ON_COMPLETE_LOAD_APP_SERVICE = "onCompleteLoadAppService";
    public const string ON_SHOW_APP_UPATE_DIALOG = "OnShowAppUpdateDialog";
    public const string ON_COMPLETE_LOAD_ASSETS = "onCompleteLoadAssets";
    public const string ON_COMPLETE_LOAD_USER = "onCompleteLoadUserInfo";
    public const string ON_COMPLETE_LOAD_GAME_INFO_FROM_SERVER = "onCompleteLoadGameInfoFromServer";
    public const string ON_LOGIN_BANNED_USER = "onLoginBannedUser";

    /// <summary>The restore could not be read, or the account's status is one the game does not know; the splash offers to try again.</summary>
    public const string ON_FAILED_LOAD_GAME_INFO = "onFailedLoadGameInfo";

    public const string ID_REQUEST_LOAD_GAMEINFO = "LoadGameInfo";

    /// <summary>The save kept on this device did not read; the data say whether the store's file itself was damaged.</summary>
    public const string ON_DEVICE_SAVE_DAMAGED = "onDeviceSaveDamaged";

    /// <summary>The server's last save is further on than the one kept on this device.</summary>
    public const string ON_SERVER_SAVE_NEWER = "onServerSaveNewer";

    /// <summary>The save kept on this device reads, and the server holds none further on.</summary>
    public const string ON_DEVICE_SAVE_CHECKED = "onDeviceSaveChecked";

    public const string ID_REQUEST_CHECK_SERVER_SAVE = "CheckServerSave";
    public const float CHECKING_BUNDLES_DELAY = 2f;

    private readonly GameAppServiceLoader? _serviceLoader;
    private readonly AuthModel _auth = new();
    private bool _listening;

    public SplashSceneModel()
    {
        _serviceLoader = ApplicationContext.Instance is MireluneManager game ? game.AppServiceLoader : null;
        AddModel(AuthModel.TAG, _auth);
    }

    public bool HasComeFromOtherScene { get; private set; }

    public SignInInfo? SwitchUser { get; private set; }

    public void LoadBaseResource(bool hasComeFromOtherScene)
    {
        HasComeFromOtherScene = hasComeFromOtherScene;
        BaseResource.Instance.Initialize();
        Raise(ON_COMPLETE_LOAD_BASE, true);
    }

    public static bool IsCheckedPolicies() =>
        AppDataDao.GetData(DataKey.Application.CHECKED_SERIVCE_POLICY, false) && AppDataDao.GetData(DataKey.Application.CHECKED_PRIVACY_POLICY, false);

    public static void SkipCheckPolicies()
    {
        AppDataDao.PutData(DataKey.Application.CHECKED_SERIVCE_POLICY, true);
        AppDataDao.PutData(DataKey.Application.CHECKED_PRIVACY_POLICY, true);
    }

    /// <summary>Records the consent, then reads the service status and the catalogues; reports the update dialog or the result.</summary>
    public void LoadAppServiceInfo()
    {
        if (!IsCheckedPolicies())
        {
            AppDataDao.PutData(DataKey.Application.CHECKED_PRIVACY_POLICY, true);
            AppDataDao.PutData(DataKey.Application.CHECKED_SERIVCE_POLICY, true);
        }

        if (_serviceLoader is null)
        {
            Raise(ON_COMPLETE_LOAD_APP_SERVICE, false);
            return;
        }

        if (!_listening)
        {
            _listening = true;
            _serviceLoader.ResultHandler += OnServiceResult;
        }

        _serviceLoader.LoadServerInfo();
    }

    public void MoveToAppMarket()
    {
        if (_serviceLoader?.GetLatestAppStoreUrl() is { Length: > 0 } url)
        {
            ApplicationHelper.OpenBroswer(url);
        }

        ApplicationContext.Instance.Quit();
    }

    public static bool IsInitializeAssetBundle() => AssetBundleManager.Instance.Initialized;

    public static bool IsDownloadedAssetBundles() => AssetBundleManager.Instance.IsUseStreamingAssetPath;

    /// <summary>Readies the bundles from the game's own folder; the result comes two seconds after the manifest is read.</summary>
    public void DownloadEntireAssets()
    {
        if (HasComeFromOtherScene)
        {
            Raise(ON_COMPLETE_LOAD_ASSETS, true);
            return;
        }

        var bundles = AssetBundleManager.Instance;
        bundles.UseStreamingAssetPath();
        bundles.Initialize(found => Host.Scheduler.After(CHECKING_BUNDLES_DELAY, () => Raise(ON_COMPLETE_LOAD_ASSETS, found)));
    }

    public void LoadUserInfo(string loginType) => _auth.Login(loginType, OnResultLoadUserInfo);

    /// <summary>
    /// Signs in with the account-switch record. The record holds the chooser's token, so it is
    /// tried once and then goes from the device, whatever came of it.
    /// </summary>
    public void LoadSwitchUserInfo(SignInInfo? switchUser = null)
    {
        if ((switchUser ?? SwitchUser) is { } record)
        {
            _auth.Login(record, status =>
            {
                ClearSwitchUserInfo();
                OnResultLoadUserInfo(status);
            });
        }
    }

    /// <summary>A debug run (./play --debug) signs every way in with the development login; any other run keeps the way chosen.</summary>
    public static string GetChangedLoginType(string type) => Storage.Server.ServerSettings.Current.Debug ? AuthManager.LoginType.FAKE_TOKEN : type;

    /// <summary>Reads the account-switch record; a text that is no such record counts as none.</summary>
    public bool HasSwitchUserInfo()
    {
        SwitchUser = SignInInfo.FromJson(AppDataDao.GetData(DataKey.Application.SWITCH_ACCOUNT_INFO, ""));
        return SwitchUser is not null;
    }

    /// <summary>Forgets the account-switch record and lifts the deleting mark the switch set.</summary>
    public void ClearSwitchUserInfo()
    {
        AppDataDao.Delete(DataKey.Application.SWITCH_ACCOUNT_INFO);
        GameDataDao.IsDeleting = false;
        SwitchUser = null;
    }

    public override void Dispose()
    {
        if (_listening && _serviceLoader is not null)
        {
            _serviceLoader.ResultHandler -= OnServiceResult;
            _listening = false;
        }

        base.Dispose();
    }

    private void OnServiceResult(bool success)
    {
        if (success && _serviceLoader is { } loader)
        {
            Market.KelvoMarketManager.Instance.Initialize(loader);
            if (loader.CheckLatestAppVersion())
            {
                Raise(ON_SHOW_APP_UPATE_DIALOG, null);
                return;
            }
        }

        Raise(ON_COMPLETE_LOAD_APP_SERVICE, success);
    }

    private void OnResultLoadUserInfo(AuthManager.ResultStatus status)
    {
        if (status == AuthManager.ResultStatus.Success && !HasComeFromOtherScene)
        {
            Shop.Purchase.PurchaseManager.Instance.Initialize();
            Platform.Adverts.AdsManager.Instance.Initialize(!Localization.Instance.IsJPN());
            Platform.Push.PushMessageHandler.Instance.AddListener();
        }

        Raise(ON_COMPLETE_LOAD_USER, status);
    }

    private static Engine.Hosting.GameHost Host => Engine.Hosting.GameHost.Current;

    private static UserData User => UserData.Instance;

    private static string TwoDigits(int value) => TimeUtil.GetTwoDigit(value);

    private void Raise(string type, object? data) => Notify(new BaseModelData(TAG, type, data));
}
