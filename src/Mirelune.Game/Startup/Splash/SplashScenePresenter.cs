using Mirelune.Game.Accounts.SignIn;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Platform.Browser;
using Mirelune.Game.Startup.Permission;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Startup.Splash;

/// <summary>
/// The sequencer of start-up: base resources, terms, service status, bundles, sign-in, the ban
/// check and the restore, the profile, then the title touch that starts the game. The model does
/// the work and reports; this decides the next step. Every failure on the road says what went
/// wrong and offers to try again, so start-up never waits without a word.
/// </summary>
public sealed partial class SplashScenePresenter : BaseScenePresenter
{
    private SplashSceneModel _scenemodel = null!;
    private SplashSceneView _sceneview = null!;
    private bool _hasPressedStartButton;
    private bool _hasFromOtherScene;
    private bool _hasSwitchUser;
    private bool _rescuing;

    public string SceneName => SplashSceneContext.Name;

    public SplashSceneModel Model => _scenemodel;

    /// <summary>The title's own tune; asking again while it plays changes nothing.</summary>
    public override void PlayBGM()
    {
        if (Assets.Sound.SoundHelper.GetSoundFilePath(Assets.Sound.SoundWrapper.TYPE_BGM, TitleMusic) is { } path)
        {
            Assets.Sound.SoundManager.Instance.PlayBgm(Assets.AssetPath.ID_ASSET_BUNDLE_BGM, path, TitleMusic, isLoop: true, isFadeIn: true, prevSoundStop: true);
        }
    }

    private const string TitleMusic = "bgm000";

    protected override void OnSetup()
    {
        Platform.Attribution.AttributionManager.Instance.Initialize();
        _scenemodel = (SplashSceneModel)GetSceneModel()!;
        _sceneview = (SplashSceneView)GetSceneView()!;
        if (GetSceneInfo()?.UserParam is bool fromOtherScene)
        {
            _hasFromOtherScene = fromOtherScene;
        }
    }

    protected override void OnViewCreated(object? data)
    {
        if (_hasFromOtherScene)
        {
            EventBus.Instance.Publish(ViewEvent.Started);
        }

        _hasSwitchUser = _scenemodel.HasSwitchUserInfo();
        if (_hasSwitchUser)
        {
            SplashSceneModel.SkipCheckPolicies();
        }

        if (!SplashSceneModel.IsInitializeAssetBundle())
        {
            _hasFromOtherScene = false;
        }

        _scenemodel.LoadBaseResource(_hasFromOtherScene);
    }

    protected override void OnModelChanged(BaseModelData data)
    {
        if (data.ModelTag != SplashSceneModel.TAG)
        {
            return;
        }

        switch (data.DataType)
        {
            case SplashSceneModel.ON_COMPLETE_LOAD_BASE:
                _sceneview.ShowCopyright();
                CheckPermission();
                break;
            case SplashSceneModel.ON_SHOW_APP_UPATE_DIALOG:
                Notice("dialog_msg_app_updated", ["button_update"], _ => _scenemodel.MoveToAppMarket(), title: "dialog_title_inform");
                break;
            case SplashSceneModel.ON_COMPLETE_LOAD_APP_SERVICE when data.Data is true:
                CheckResources();
                break;
            case SplashSceneModel.ON_COMPLETE_LOAD_APP_SERVICE:
                // The game cannot start on a status it could not read; it says so and asks again.
                Notice("dialog_msg_service_failed", ["button_retry"], _ => ShowLoadingView(), title: TitleError);
                break;
            case SplashSceneModel.ON_COMPLETE_LOAD_ASSETS when data.Data is true:
                PlayBGM();
                CheckFirstCallLogin();
                break;
            case SplashSceneModel.ON_COMPLETE_LOAD_ASSETS:
                Notice("dialog_msg_bundles_failed", ["button_retry"], _ => CheckResources(force: true), title: TitleError);
                break;
            case SplashSceneModel.ON_COMPLETE_LOAD_USER:
                CheckAuthAndUserInfo((AuthManager.ResultStatus)data.Data!);
                break;
            case SplashSceneModel.ON_LOGIN_BANNED_USER:
                Notice("dialog_msg_ban_user", ["end"], _ => GetContext()!.SendNotification(new GameNotification(GameNotification.CLOSE_GAME)));
                break;
            case SplashSceneModel.ON_FAILED_LOAD_GAME_INFO:
                Notice("dialog_msg_restore_failed", ["button_retry"], _ =>
                {
                    _sceneview.ShowLoadingView(LoadingStatus.CHECKING_VALID_ACCOUNT);
                    TryToLoginAccount(AuthManager.LoginType.SAVED_TOKEN, hasSwitchUser: false);
                }, title: TitleError);
                break;
            case SplashSceneModel.ON_COMPLETE_LOAD_GAME_INFO_FROM_SERVER when data.Data is true:
                _rescuing = false;
                ShowUserInfoView();
                break;
            case SplashSceneModel.ON_COMPLETE_LOAD_GAME_INFO_FROM_SERVER when _rescuing:
                // The player asked for the server's copy and the account has none there.
                _rescuing = false;
                SaveDamage.GoOnFromWhatWasRead();
                Notice("save_no_server_copy", ["button_close"], _ => ShowUserInfoView());
                break;
            case SplashSceneModel.ON_COMPLETE_LOAD_GAME_INFO_FROM_SERVER:
                _scenemodel.CheckDeviceSave();
                break;
            case SplashSceneModel.ON_DEVICE_SAVE_DAMAGED:
                AskAboutSave(data.Data is true ? SaveRescueDialog.Kind.StoreDamaged : SaveRescueDialog.Kind.Damaged);
                break;
            case SplashSceneModel.ON_SERVER_SAVE_NEWER:
                AskAboutSave(SaveRescueDialog.Kind.NewerOnServer);
                break;
            case SplashSceneModel.ON_DEVICE_SAVE_CHECKED:
                ShowUserInfoView();
                break;
        }
    }

    protected override void OnViewChanged(object? data)
    {
        switch (data as string)
        {
            case CheckTermConditionView.VIEW_TAG_CONFIRM:
                ShowLoadingView();
                break;
            case CheckTermConditionView.VIEW_TAG_PRIVACY:
                ApplicationHelper.OpenBroswer(ServerAppInfo.WebPageURL.GetPrivacyTermConditionUrl());
                break;
            case CheckTermConditionView.VIEW_TAG_SERVICE:
                ApplicationHelper.OpenBroswer(ServerAppInfo.WebPageURL.GetServiceTermConditionUrl());
                break;
            case LoadingView.VIEW_TAG_GOOGLE_SIGNIN_BUTTON:
                TryToLoginAccount(AuthManager.LoginType.GOOGLE, hasSwitchUser: false);
                break;
            case LoadingView.VIEW_TAG_GUEST_SIGNIN_BUTTON:
                ShowWarningGuestLoginDialog();
                break;
            default:
                OnProfileEvent(data as string);
                break;
        }
    }

    protected override void OnViewTouched(TouchData data)
    {
        if (data.Status == TouchStatus.Release && !GlobalLoadingView.Instance.isShow && Dialogs?.IsOpened() != true)
        {
            StartGame();
        }
    }

    // At a keyboard, Space and Enter start from the title as a touch does, once it asks for one.
    public override bool OnAdvancePressed()
    {
        if (!_sceneview.UseTouchEvent || GlobalLoadingView.Instance.isShow || Dialogs?.IsOpened() == true)
        {
            return false;
        }

        StartGame();
        return true;
    }

    // The desktop's stand-in asks no system: once the notice's button has asked, the request is
    // complete at once and the check runs again, as it would on the return to the foreground.
    private void CheckPermission()
    {
        if (_hasFromOtherScene || PermissionHelper.CheckPermission(PermissionHelper.STORAGE_WRITE))
        {
            CheckPoliceies();
            return;
        }

        ExecuteCommand(new CmdShowPermissionNotiDialog(PermissionHelper.STORAGE_WRITE, () =>
        {
            PermissionHelper.CompleteRequest();
            CheckPermission();
        }));
    }

    private void CheckPoliceies()
    {
        if (SplashSceneModel.IsCheckedPolicies())
        {
            ShowLoadingView();
        }
        else
        {
            _sceneview.ShowCheckTermView();
        }
    }

    private void ShowLoadingView()
    {
        _sceneview.HideCheckTermView();
        _sceneview.ShowLoadingView(LoadingStatus.CHECKING_GAME_DATA);
        _scenemodel.LoadAppServiceInfo();
    }

    private void CheckResources(bool force = false)
    {
        if (!force && _hasFromOtherScene && SplashSceneModel.IsInitializeAssetBundle())
        {
            CheckFirstCallLogin();
            return;
        }

        _sceneview.ShowLoadingView(LoadingStatus.CHECKING_VALID_BUNDLES);
        _scenemodel.DownloadEntireAssets();
    }

    // The title: the game starts on a touch; when its start fails, the title comes back with a word and a retry.
    private void StartGame()
    {
        if (_hasPressedStartButton)
        {
            return;
        }

        _hasPressedStartButton = true;
        _sceneview.StartGameMotion(() => GetContext()!.SendNotification(new GameNotification(GameNotification.INITIALIZE_GAME, OnResult: ok =>
        {
            if (ok)
            {
                GetContext()!.SendNotification(new GameNotification(GameNotification.START_GAME));
                return;
            }

            _sceneview.RestoreTitle();
            Notice("dialog_msg_start_failed", ["button_retry"], _ =>
            {
                _hasPressedStartButton = false;
                _sceneview.ShowStartButton();
                StartGame();
            }, title: TitleError);
        })));
    }

    // The player's word on a save that cannot simply go on: the server's copy, or this device's.
    private void AskAboutSave(SaveRescueDialog.Kind kind) => ExecuteCommand(new SaveRescueDialog(kind, choice =>
    {
        if (choice == SaveRescueDialog.Choice.ServerCopy)
        {
            _rescuing = true;
            _scenemodel.LoadGameInfoFromServer();
            return;
        }

        if (kind == SaveRescueDialog.Kind.NewerOnServer)
        {
            GameDataDao.AllowReplacingServerSave();
        }
        else
        {
            SaveDamage.GoOnFromWhatWasRead();
        }

        ShowUserInfoView();
    }));

    // Start-up speaks through the alert that needs no bundle and sits above everything, the busy
    // overlay included. The back key answers a question with its first button; a lone button waits to be pressed.
    private void Notice(string messageKey, IReadOnlyList<string> buttons, Action<int>? callback = null, string? message = null, string title = TitleNotice) =>
        ExecuteCommand(new Settings.CmdShowCommonErrorDialog(Texts.Get(title), message ?? Texts.Get(messageKey), buttons, callback) { BackButton = buttons.Count == 1 ? null : 0 });

    private const string TitleNotice = "dialog_title_notice";
    private const string TitleError = "dialog_title_error";
}
