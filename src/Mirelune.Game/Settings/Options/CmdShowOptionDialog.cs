/*
 * Shows the options dialog and connects its controls to the device settings, the account dialogs,
 * the tutorials and the push handler. `Pictures` names the images; `Open` puts them and the
 * callbacks into the one `_info` record, shows the dialog and then fills in the current values.
 * From then on the sliders, the speed bar and the switches call back into this command, which
 * writes to `LocalSettingManager` and redraws the control where needed. While the dialog is open,
 * `OnLinked` listens on the dialog manager and refreshes the account area after a link.
 */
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
using Mirelune.Game.UI;

namespace Mirelune.Game.Settings.Options;

/// <summary>
/// Opens the options from the status panel and carries out every change at once through the
/// device settings: there is nothing to apply or cancel, so either button closes and keeps it all.
/// </summary>
public sealed class CmdShowOptionDialog : DialogCommand<OptionDialog>
{
    public const string PATH = "image/dialog/option/";

    // The desktop signs in through the stand-in of the Android sign-in, so it takes the Android
    // rules: a guest may link an account there, and a linked player may log out.
    private const string Platform = "android";

    // With the event checker on, the notifications row switches the parameter monitor instead.
    public const string MONITOR_LABEL = "[ParameterMonitor] Enable/Disable";

    /// <summary>
    /// This order is carried over into `info.slider`: track, fill, handle.
    /// </summary>
    private static readonly string[] _sliders = ["slider_track", "slider_fill", "slider_handle"];
    private static readonly DialogPicture _title = InterfaceKit.Dialog("image/dialog/common/title.png");
    private static readonly DialogPicture _clip = InterfaceKit.Dialog("image/dialog/common/clip.png");
    private static readonly DialogPicture _close = InterfaceKit.ButtonSheet("close_btn");

    /// <summary>
    /// One record for the life of the command: `EarlyInfo` hands it out and `Open` fills the same
    /// object, so it has to be changed in place, not replaced.
    /// </summary>
    private readonly OptionDialogInfo _info = new() { Id = DialogIds.OptionDialog, Position = new(0, 45) };

    public override string DialogId => DialogIds.OptionDialog;

    private static DialogPicture Own(string name, bool isPack = false) => InterfaceKit.Dialog(PATH + name + ".png", isPack);

    protected override DialogInfo EarlyInfo() => _info;

    /// <summary>
    /// Has to cover the pictures that `Open` asks for by path; one added there needs its entry here
    /// too.
    /// </summary>
    protected override IEnumerable<DialogPicture> Pictures() =>
    [
        Own("bg"), Own("line"), Own("script_window_bg"), _title, _clip, .. _sliders.Select(static s => Own(s)),
        Own("option_icon_pack", true), Own("speed_indicator_pack_tile_size_553x64", true), Own("toggle_btn_pack", true), Own("account_buttons", true),
        _close, InterfaceKit.Buttons,
    ];

    protected override OptionDialog? Open()
    {
        var info = _info;
        info.bgImg = Image(Own("bg").Path);
        info.titleBarImg = Image(_title.Path);
        info.clipImg = Image(_clip.Path);
        info.lineImg = Image(Own("line").Path);
        info.scriptWindowImg = Image(Own("script_window_bg").Path);
        info.IconPack = Pack(Own("option_icon_pack", true).Path);
        info.speedImgPack = Pack(Own("speed_indicator_pack_tile_size_553x64", true).Path);
        info.toggleBtn = Pack(Own("toggle_btn_pack", true).Path);
        info.accountBtns = Pack(Own("account_buttons", true).Path);
        info.closeBtn = Pack(_close.Path);
        info.confirmBtn = Pack(InterfaceKit.Buttons.Path);
        // `OfType` drops a null image, so the result can be shorter than `_sliders`, with the
        // later pictures moved up.
        info.slider = [.. _sliders.Select(s => Image(Own(s).Path)).OfType<Sprite>()];
        info.version = ApplicationContext.Instance.ApplicationVersion;
        // The label is set only while the monitor takes over the notifications row; `TogglePush`
        // makes the same choice again at each press.
        info.pushLabel = Monitor is null ? null : MONITOR_LABEL;
        info.OnClose = () => Close();
        info.OnGoogle = () => Presenter?.ExecuteCommand(new CmdShowLinkAccountDialog(isGoogleAccount: true));
        info.OnApple = () => Presenter?.ExecuteCommand(new CmdShowLinkAccountDialog(isGoogleAccount: false));
        info.OnLogout = () => Presenter?.ExecuteCommand(new CmdShowLogoutDialog());
        info.OnGuides = ShowGuidesAgain;
        info.OnPushToggle = TogglePush;
        info.OnVibeToggle = ToggleVibe;
        // The record is complete, callbacks included, before the dialog is shown from it. Without
        // a dialog there is nothing to fill in.
        if (Show(info) is not { } dialog)
        {
            return null;
        }

        // The values go in before `SetSliderEvent` and `SetSpeedTouch` attach their handlers, so
        // filling the dialog cannot be taken for a change by the player and written back.
        var settings = LocalSettingManager.Instance;
        dialog.SetMusicGaugeValue(settings.volumeBGM);
        dialog.SetSoundGaugeValue(settings.volumeEffect);
        dialog.SetVoiceGaugeValue(settings.volumeVoice);
        dialog.SetScriptSpeedView(settings.scriptSpeed);
        dialog.SetPushNotifyValue(Monitor is { } monitor ? monitor.IsVisible : settings.enablePushNotification);
        dialog.SetVibeToggleValue(settings.vibeToggle > 0);
        dialog.SetSliderEvent(OnSlider);
        dialog.SetSpeedTouch(() => PlayEffect(SoundEffectID.COMMON_BTN_001), OnSpeedTouch);
        SetAccount(dialog);
        return dialog;
    }

    // A linked account shows at once on the open options.
    protected override void OnOpened(OptionDialog dialog) => Manager.DialogManagerEvent += OnLinked;

    /// <summary>
    /// Takes off what `OnOpened` put on; otherwise the manager would hold on to this command and
    /// keep calling it for later dialogs.
    /// </summary>
    protected override void OnClosed(object? result) => Manager.DialogManagerEvent -= OnLinked;

    // The parameter monitor, when the event checker is on and a simulation start made one.
    private static Debug.ParameterMonitor? Monitor => Config.EVENT_CHECKER ? Debug.GameSimulator.RunningMonitor : null;

    /// <summary>
    /// Reads the account afresh from the sign-in and the profile, so it serves both the first
    /// display and the refresh after a link. An empty text leaves the account line as it was, while
    /// the buttons are set either way.
    /// </summary>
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

    /// <summary>
    /// The names differ from the settings in one place: the sound gauge drives `volumeEffect`. A
    /// name that matches none of the three gauges is ignored.
    /// </summary>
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
        if (OpenDialog is not { } dialog)
        {
            return;
        }

        // The speed follows from where the bar is touched, not from a step up or down: the pointer
        // position is converted through the dialog's node and its X picks the speed.
        var speed = OptionRules.ScriptSpeedAt(PointerSpace.ToWorld(dialog.Node, data.Position).X);
        dialog.SetScriptSpeedView(speed);
        LocalSettingManager.Instance.scriptSpeed = speed;
        // Choosing the top speed, 5, completes a quest; the call is made again at each further
        // touch there.
        if (speed == LocalSettingManager.MAX_SCRIPT_SPEED)
        {
            WeeklyQuestManager.Instance.CompleteQuest(WeeklyQuestID.TUTORIAL_OPTION_CHANGE_SPEED);
        }
    }

    private void ShowGuidesAgain()
    {
        Help.HelpManager.Instance.ShowTutorialsAgain();
        ShowNotice("option_guides_again_done");
    }

    /// <summary>
    /// Flips what the switch shows, not what is stored, and stores 1 or 0; `Open` reads any value
    /// above 0 as on.
    /// </summary>
    private void ToggleVibe()
    {
        if (OpenDialog is not { } dialog)
        {
            return;
        }

        var vibe = !dialog.GetVibeToggleValue();
        dialog.SetVibeToggleValue(vibe);
        LocalSettingManager.Instance.vibeToggle = vibe ? 1 : 0;
        SendChanged(vibe, OptionDialog.TOGGLE_VIBE);
    }

    /// <summary>
    /// Serves two switches. With a monitor running it shows or hides that and leaves the push
    /// setting and the analytics alone; otherwise it asks the push handler for the opposite of what
    /// the switch shows.
    /// </summary>
    private void TogglePush()
    {
        if (OpenDialog is not { } dialog)
        {
            return;
        }

        if (Monitor is { } monitor)
        {
            // Shown or not is what a tester sees, so the switch follows that.
            monitor.Enable = !monitor.IsVisible;
            // Read back after the change, so the switch shows the state the monitor really took.
            dialog.SetPushNotifyValue(monitor.IsVisible);
            return;
        }

        var push = !dialog.GetPushNotifyValue();
        // No request goes out when the wanted value is the one already saved.
        if (push == LocalSettingManager.Instance.enablePushNotification)
        {
            return;
        }

        // The switch moves only when the handler answers. With the setting on, a press asks for
        // off: on success the reported value goes to the switch, the setting and the log; on
        // failure switch and setting both stay on and a notice appears.
        PushMessageHandler.Instance.SetEnablePushNotification(push, (ok, value) =>
        {
            if (!ok)
            {
                ShowNotice("dialog_msg_failed_push_notification");
                return;
            }

            // The dialog may be closed before the answer comes, hence the null check; the setting
            // is saved all the same.
            OpenDialog?.SetPushNotifyValue(value);
            LocalSettingManager.Instance.enablePushNotification = value;
            SendChanged(value, OptionDialog.TOGGLE_PUSH);
        });
    }

    private void ShowNotice(string key) =>
        Presenter?.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(Texts.Get(key), ["button_confirm"])
        {
            Background = SimpleDialogBackgrounds.End,
            ButtonY = -130,
            IsMessageCenterAlign = false,
        }));

    /// <summary>
    /// Called after a change has gone through, so a failed push request leaves no entry.
    /// </summary>
    private static void SendChanged(bool on, string itemId) =>
        AnalyticsLog.Instance.SendLogToServer(AnalyticsEventId.OPTION_CHANGED, param: on ? "on" : "off", itemId: itemId);

    private void OnLinked(DialogManagerData data)
    {
        // Only the id is compared, not the status, so each event of that dialog refreshes the
        // account; a repeat just writes the current state again.
        if (data.Id == DialogIds.SuccessLinkAccountDialog && OpenDialog is { } dialog)
        {
            SetAccount(dialog);
        }
    }

    private static void PlayEffect(string effect) =>
        SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(effect), effect, false, false, false);
}
