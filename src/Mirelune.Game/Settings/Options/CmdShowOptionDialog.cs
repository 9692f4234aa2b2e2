using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Accounts.Link;
using Mirelune.Game.Accounts.SignIn;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Platform.Push;
using Mirelune.Game.Quest;
using Mirelune.Game.Storage.Profile;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Settings.Options;

/// <summary>
/// Opens the options from the status panel and carries out every change at once through the
/// device settings: there is nothing to apply or cancel, so either button closes and keeps it all.
/// </summary>
public sealed class CmdShowOptionDialog : Command
{
    public const string BUNDLE_DIALOG = "dialog";
    public const string BUNDLE_COMMON = "common";
    public const string PATH = "Assets/bundles/image/dialog/option/";

    // The desktop signs in through the stand-in of the Android sign-in, so it takes the Android
    // rules: a guest may link an account there, and a linked player may log out.
    private const string Platform = "android";

    // With the event checker on, the notifications row switches the parameter monitor instead.
    public const string MONITOR_LABEL = "[ParameterMonitor] Enable/Disable";

    private CommonResourceLoader? _loader;
    private OptionDialogInfo? _info;
    private OptionDialog? _dialog;
    private DialogManager? _manager;

    public OptionDialog? Dialog => _dialog;

    public override void Execute()
    {
        _manager = Dialogs;
        _info = new OptionDialogInfo { Id = DialogIds.OptionDialog, Position = new(0, 45) };
        _manager.PreOpen(_info);
        var loader = _loader = new CommonResourceLoader();
        foreach (var name in new[] { "bg", "line", "script_window_bg" })
        {
            loader.AddTargetAsset(BUNDLE_DIALOG, name, PATH + name + ".png", false);
        }

        loader.AddTargetAsset(BUNDLE_DIALOG, "title", "Assets/bundles/image/dialog/common/title.png", false);
        loader.AddTargetAsset(BUNDLE_DIALOG, "clip", "Assets/bundles/image/dialog/common/clip.png", false);
        foreach (var name in new[] { "slider_track", "slider_fill", "slider_handle" })
        {
            loader.AddTargetAsset(BUNDLE_DIALOG, name, PATH + name + ".png", false);
        }

        foreach (var pack in new[] { "option_icon_pack", "speed_indicator_pack_tile_size_553x64", "toggle_btn_pack", "account_buttons" })
        {
            loader.AddTargetAsset(BUNDLE_DIALOG, pack, PATH + pack + ".png", true);
        }

        loader.AddTargetAsset(BUNDLE_COMMON, "close_btn", "Assets/bundles/image/common/button/close_btn.png", true);
        loader.AddTargetAsset(BUNDLE_COMMON, "btn", "Assets/bundles/image/common/button/btn.png", true);
        loader.CompletedEvent += _ => OnLoaded(loader);
        loader.StartLoadAsset();
    }

    private void OnLoaded(CommonResourceLoader loader)
    {
        if (_manager is null || _info is not { } info || !ReferenceEquals(loader, _loader))
        {
            return;
        }

        info.bgImg = loader.GetAsset("bg") as Sprite;
        info.titleBarImg = loader.GetAsset("title") as Sprite;
        info.clipImg = loader.GetAsset("clip") as Sprite;
        info.lineImg = loader.GetAsset("line") as Sprite;
        info.scriptWindowImg = loader.GetAsset("script_window_bg") as Sprite;
        info.IconPack = loader.Pack("option_icon_pack");
        info.speedImgPack = loader.Pack("speed_indicator_pack_tile_size_553x64");
        info.toggleBtn = loader.Pack("toggle_btn_pack");
        info.accountBtns = loader.Pack("account_buttons");
        info.closeBtn = loader.Pack("close_btn");
        info.confirmBtn = loader.Pack("btn");
        info.slider = [.. new[] { "slider_track", "slider_fill", "slider_handle" }.Select(id => loader.GetAsset(id) as Sprite).OfType<Sprite>()];
        info.version = ApplicationContext.Instance.ApplicationVersion;
        info.pushLabel = Monitor is null ? null : MONITOR_LABEL;
        if (_manager.Open(info) is not OptionDialog dialog)
        {
            return;
        }

        _dialog = dialog;
        var settings = LocalSettingManager.Instance;
        dialog.SetMusicGaugeValue(settings.volumeBGM);
        dialog.SetSoundGaugeValue(settings.volumeEffect);
        dialog.SetVoiceGaugeValue(settings.volumeVoice);
        dialog.SetScriptSpeedView(settings.scriptSpeed);
        dialog.SetPushNotifyValue(Monitor is { } monitor ? monitor.IsVisible : settings.enablePushNotification);
        dialog.SetVibeToggleValue(settings.vibeToggle > 0);
        dialog.SetButtonEvent(OnButtonEvent);
        dialog.SetSliderEvent(OnSlider);
        dialog.SetSpeedTouch(() => PlayEffect(SoundEffectID.COMMON_BTN_001), OnSpeedTouch);
        _manager.DialogManagerEvent += OnDialogEvent;
        SetAccount(dialog);
    }

    // The parameter monitor, when the event checker is on and a simulation start made one.
    private static Debug.ParameterMonitor? Monitor => Config.EVENT_CHECKER ? Debug.GameSimulator.RunningMonitor : null;

    private static void SetAccount(OptionDialog dialog)
    {
        var auth = AuthManager.Instance;
        var (isGuest, type) = (auth.IsConnectedGuest(), auth.AccountType);
        var account = OptionRules.AccountText(isGuest, type, UserData.Instance.GetEmail(), Texts.Get("setEtc_private_account"));
        if (account.Length > 0)
        {
            dialog.SetUserAccount(account);
        }

        dialog.SetAccountButtons(OptionRules.AccountStatus(Platform, isGuest, type));
    }

    private static void OnSlider(string name, float value)
    {
        var settings = LocalSettingManager.Instance;
        switch (name)
        {
            case OptionDialog.MUSIC_GAUGE:
                settings.volumeBGM = value;
                break;
            case OptionDialog.SOUND_GAUGE:
                settings.volumeEffect = value;
                break;
            case OptionDialog.VOICE_GAUGE:
                settings.volumeVoice = value;
                break;
        }
    }

    private void OnSpeedTouch(PointerEventData data)
    {
        if (_dialog is not { } dialog)
        {
            return;
        }

        var speed = OptionRules.ScriptSpeedAt(PointerSpace.ToWorld(dialog.Node, data.Position).X);
        dialog.SetScriptSpeedView(speed);
        LocalSettingManager.Instance.scriptSpeed = speed;
        if (speed == LocalSettingManager.MAX_SCRIPT_SPEED)
        {
            WeeklyQuestManager.Instance.CompleteQuest(WeeklyQuestID.TUTORIAL_OPTION_CHANGE_SPEED);
        }
    }

    private void OnButtonEvent(ButtonData data)
    {
        if (data.Status == ButtonStatus.PRESSED)
        {
            PlayEffect(SoundEffectID.COMMON_BTN_002);
            return;
        }

        if (data.Status != ButtonStatus.CLICKED || _dialog is not { } dialog)
        {
            return;
        }

        switch (data.Name)
        {
            case OptionDialog.BTN_CLOSE or OptionDialog.BTN_CONFIRM:
                _manager?.Close(DialogIds.OptionDialog, null);
                break;
            case OptionDialog.BTN_GOOGLE:
                Presenter?.ExecuteCommand(new CmdShowLinkAccountDialog(isGoogleAccount: true));
                break;
            case OptionDialog.BTN_APPLE:
                Presenter?.ExecuteCommand(new CmdShowLinkAccountDialog(isGoogleAccount: false));
                break;
            case OptionDialog.BTN_LOGOUT:
                Presenter?.ExecuteCommand(new CmdShowLogoutDialog());
                break;
            case OptionDialog.BTN_GUIDES:
                Help.HelpManager.Instance.ShowTutorialsAgain();
                Presenter?.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(Texts.Get("option_guides_again_done"), ["button_confirm"])
                {
                    Background = SimpleDialogBackgrounds.End,
                    ButtonY = -130,
                    IsMessageCenterAlign = false,
                }));
                break;
            case OptionDialog.TOGGLE_VIBE:
                var vibe = !dialog.GetVibeToggleValue();
                dialog.SetVibeToggleValue(vibe);
                LocalSettingManager.Instance.vibeToggle = vibe ? 1 : 0;
                SendChanged(vibe, OptionDialog.TOGGLE_VIBE);
                break;
            case OptionDialog.TOGGLE_PUSH when Monitor is { } monitor:
                // Shown or not is what a tester sees, so the switch follows that.
                monitor.Enable = !monitor.IsVisible;
                dialog.SetPushNotifyValue(monitor.IsVisible);
                break;
            case OptionDialog.TOGGLE_PUSH:
                var push = !dialog.GetPushNotifyValue();
                if (push == LocalSettingManager.Instance.enablePushNotification)
                {
                    return;
                }

                PushMessageHandler.Instance.SetEnablePushNotification(push, (ok, value) =>
                {
                    if (!ok)
                    {
                        Presenter?.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(Texts.Get("dialog_msg_failed_push_notification"), ["button_confirm"])
                        {
                            Background = SimpleDialogBackgrounds.End,
                            ButtonY = -130,
                            IsMessageCenterAlign = false,
                        }));
                        return;
                    }

                    _dialog?.SetPushNotifyValue(value);
                    LocalSettingManager.Instance.enablePushNotification = value;
                    SendChanged(value, OptionDialog.TOGGLE_PUSH);
                });
                break;
        }
    }

    private static void SendChanged(bool on, string itemId) =>
        AnalyticsLog.Instance.SendLogToServer(AnalyticsEventId.OPTION_CHANGED, param: on ? "on" : "off", itemId: itemId);

    private void OnDialogEvent(DialogManagerData data)
    {
        if (data.Id == DialogIds.SuccessLinkAccountDialog && _dialog is { } dialog)
        {
            SetAccount(dialog);
            return;
        }

        if (data.Status is not (DialogStatus.Close or DialogStatus.CloseAll) || (data.Status == DialogStatus.Close && data.Id != DialogIds.OptionDialog))
        {
            return;
        }

        _manager!.DialogManagerEvent -= OnDialogEvent;
        _loader?.Dispose();
        _loader = null;
        _dialog = null;
    }

    private static void PlayEffect(string effect) =>
        SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(effect), effect, false, false, false);
}
