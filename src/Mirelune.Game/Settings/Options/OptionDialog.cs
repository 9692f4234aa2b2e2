/*
 * Builds the settings dialog from sprites and texts and leaves the decisions to its opener: button
 * clicks run the callbacks of the info object, slider and speed bar input goes to handlers set
 * separately, and the setters change only what is shown. OnCreate stores the info and then builds
 * the sections from top to bottom, filling the nullable fields that the setters and getters work
 * on. Before that the setters find no view to change and the slider getters return 0. OnDisposed
 * stops the typing preview and drops the handlers.
 */
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Settings.Options;

/// <summary>
/// The options: three volume sliders, the text speed bar with a line typed at the chosen speed,
/// switches for notifications and vibration, and the account, version and link buttons. Every
/// control writes straight through to the device settings.
/// </summary>
public sealed class OptionDialog : Dialog
{
    public const string BTN_CLOSE = "CloseXButton";
    public const string BTN_CONFIRM = "CancelButton";
    /// <summary>
    /// The gauge names are given to the sliders on creation, and a slider reports its node name
    /// with each change, so one shared handler can tell the three apart.
    /// </summary>
    public const string MUSIC_GAUGE = "MusicGauge";
    public const string SOUND_GAUGE = "SoundGauge";
    public const string VOICE_GAUGE = "VoiceGauge";
    public const string SPEED_VIEW = "SpeedView";
    public const string SAMPLE_TEXT = "SpeedSampleText";
    public const string TOGGLE_PUSH = "TogglePushNotiButton";
    public const string TOGGLE_VIBE = "ToggleVibeButton";
    public const string BTN_GOOGLE = "GoogleLinkButton";
    public const string BTN_APPLE = "AppleLinkButton";
    public const string BTN_LOGOUT = "LogoutButton";
    public const string BTN_GUIDES = "GuidesAgainButton";
    public const string ACCOUNT_LINE = "AccountLine";

    private static readonly SKColor SectionInk = UIExtension.hexToColor(0xCF5366);

    private OptionDialogInfo? _info;
    private SliderView? _music;
    private SliderView? _sound;
    private SliderView? _voice;
    private ImageView? _speedBar;
    private TextMeshView? _sample;
    private TextMeshView? _account;
    private UIButton? _push;
    private UIButton? _vibe;
    /// <summary>
    /// The last value passed to the setter, not the result of a click: a click only runs the info's
    /// callback.
    /// </summary>
    private bool _pushOn;
    private bool _vibeOn;
    /// <summary>
    /// The typing animation in progress, or null. It is kept so that a new speed or the disposal
    /// can stop it.
    /// </summary>
    private Tween? _preview;
    private Action<string, float>? _sliderEvent;
    private Action<PointerEventData>? _speedTouch;
    private Action? _speedPressed;

    /// <summary>
    /// Stays 0 until SetScriptSpeedView first runs, and afterwards holds the clamped speed rather
    /// than the requested one.
    /// </summary>
    public int SpeedShown { get; private set; }

    /// <summary>
    /// The whole displayed line, label included.
    /// </summary>
    public string AccountLine => _account?.GetText() ?? "";

    public TextButton? GoogleButton { get; private set; }

    public TextButton? AppleButton { get; private set; }

    public TextButton? LogoutButton { get; private set; }

    /// <summary>
    /// One handler serves all three sliders. A later call replaces it, and null silences them.
    /// </summary>
    public void SetSliderEvent(Action<string, float>? handler) => _sliderEvent = handler;

    /// <summary>What a press on the speed bar does, and what its click does with the pointer.</summary>
    public void SetSpeedTouch(Action? pressed, Action<PointerEventData>? clicked) => (_speedPressed, _speedTouch) = (pressed, clicked);

    /// <summary>
    /// The slider limits the value to 0 to 1, takes a non-finite one as 0, and does not call the
    /// handler, so showing a stored volume does not come back as a player's change.
    /// </summary>
    public void SetMusicGaugeValue(float value) => _music?.SetValue(value);

    public void SetSoundGaugeValue(float value) => _sound?.SetValue(value);

    public void SetVoiceGaugeValue(float value) => _voice?.SetValue(value);

    public float GetMusicGaugeValue() => _music?.GetValue() ?? 0;

    public float GetsoundGaugeValue() => _sound?.GetValue() ?? 0;

    public float GetVoiceGaugeValue() => _voice?.GetValue() ?? 0;

    public bool GetPushNotifyValue() => _pushOn;

    public bool GetVibeToggleValue() => _vibeOn;

    /// <summary>
    /// Keeps the value even when the button does not exist yet, and does not run the toggle
    /// callback.
    /// </summary>
    public void SetPushNotifyValue(bool on) => _pushOn = ShowToggle(_push, on);

    public void SetVibeToggleValue(bool on) => _vibeOn = ShowToggle(_vibe, on);

    /// <summary>
    /// SetText replaces the whole line, so the label is put in front again each time.
    /// </summary>
    public void SetUserAccount(string account) => _account?.SetText(Texts.Get("setEtc_account") + account);

    /// <summary>Shows the bar for a speed (the nearest end for one outside 1 to 5) and types the sample line at it.</summary>
    public void SetScriptSpeedView(int speed)
    {
        // Clamping comes first because the speed is used below both as a picture index and as a
        // divisor: a request for 0 becomes 1, which picks picture 0.
        speed = Math.Clamp(speed, 1, LocalSettingManager.MAX_SCRIPT_SPEED);
        SpeedShown = speed;
        _speedBar?.SetImage((_info?.speedImgPack ?? []).At(speed - 1));
        if (_sample is not { } sample)
        {
            return;
        }

        var length = sample.GetParsedText().Length;
        sample.SetMaxVisibleCharacters(0);
        // The previous preview must stop here, or two tweens would write different character
        // counts to the same line.
        _preview?.Kill();
        // The duration grows with the text and shrinks with the speed: 20 characters take 1.6 at
        // speed 1 and 0.32 at speed 5. Rounding down shows a character only once its full share
        // has passed, so halfway through 10 of the 20 are visible.
        _preview = Host.Tweens.Float(0f, 1f, length * 0.08f / speed, value => sample.SetMaxVisibleCharacters((int)MathF.Floor(value * length)))
            .SetOwner(Node)
            .OnComplete(() => _preview = null);
    }

    /// <summary>Shows the account buttons as the player's sign-in asks.</summary>
    public void SetAccountButtons(AccountButtons buttons)
    {
        Link(GoogleButton, buttons.Google);
        Link(AppleButton, buttons.Apple);
        LogoutButton?.SetVisible(buttons.Logout);
    }

    protected override void OnCreate(DialogInfo info)
    {
        // Set before the sections are built, since they read their pictures from it. With an info
        // of another type it is null, and the dialog is still built, but without pictures or
        // button actions.
        _info = info as OptionDialogInfo;
        var root = GetParent()!;
        CreateBase(root);
        CreateSound(root);
        CreateSpeed(root);
        CreateEtc(root);
        CreateGameInfo(root);
    }

    protected override void OnDisposed()
    {
        // The tween writes to the sample text, so it must not run on after the dialog is gone.
        _preview?.Kill();
        _preview = null;
        foreach (var slider in new[] { _music, _sound, _voice })
        {
            // Each slider holds a lambda that refers to this dialog; clearing it cuts that link.
            slider?.SetSliderEventHendler(null);
        }

        _sliderEvent = null;
        _speedTouch = null;
        _speedPressed = null;
    }

    /// <summary>
    /// The place is part of the text rectangle, so callers pass a default position to AddText. The
    /// rectangle sits 5 left of the given x: -180 becomes -185.
    /// </summary>
    private static TextMeshViewInfo SectionTitle(float x, float y) =>
        new(25, SectionInk, TextAlign.Left, TextMeshViewInfo.Rect(x - 5, y, 200, 40), bold: true) { WordWrap = false };

    private static TextMeshViewInfo InfoLine(float x, float y) =>
        new(20, UIHelper.TEXT_COLOR_INK, TextAlign.Left, TextMeshViewInfo.Rect(x, y, 500, 32), bold: true) { WordWrap = false };

    private void CreateBase(Node root)
    {
        root.AddImage(_info?.bgImg, (0, -70), "bg");
        root.AddImage(_info?.titleBarImg, (0, 470), "titleBar");
        var title = root.AddText(Texts.Get("option_dialog_title"), UIHelper.TEXT_FORMAT_DIALOG_TITLE, (-90, 474), "title");
        title.Node.LocalRotation = Angles.AboutZ(3f);
        root.AddImage(_info?.clipImg, (-220, 522), "clip");
        var close = _info?.closeBtn ?? [];
        // Close and confirm run the same callback; the click itself does not close the dialog, so
        // OnClose has to.
        root.AddButton(BTN_CLOSE, Art(close.At(0), close.At(1)), (300, 510)).OnClick(() => _info?.OnClose());
        var confirm = _info?.confirmBtn ?? [];
        root.AddTextButton(BTN_CONFIRM, Art(confirm.At(0), confirm.At(1)), Texts.Get("button_confirm"), (0, -625)).OnClick(() => _info?.OnClose());
    }

    private void CreateSound(Node root)
    {
        root.AddText(Texts.Get("setSound"), SectionTitle(-180, 380), default, "soundTitle");
        root.AddText(Texts.Get("option_music_credit"), new TextMeshViewInfo(20, UIHelper.TEXT_COLOR_INK, TextAlign.Right, TextMeshViewInfo.Rect(120, 380, 310, 32)) { WordWrap = false }, default, "credit");
        root.AddImage(_info?.lineImg, (0, 355), "line");
        _music = Row(root, 0, "setBgm", MUSIC_GAUGE, 305);
        _sound = Row(root, 1, "setSoundEffect", SOUND_GAUGE, 230);
        _voice = Row(root, 2, "setVoice", VOICE_GAUGE, 155);
    }

    /// <summary>
    /// Builds one volume row at height y. The icon number is both the index into IconPack and part
    /// of the node name ("icon0"), and the label is both the text key and the node name.
    /// </summary>
    private SliderView Row(Node root, int icon, string label, string name, float y)
    {
        var iconView = root.AddImage((_info?.IconPack ?? []).At(icon), (-262, y), "icon" + icon.ToString(System.Globalization.CultureInfo.InvariantCulture));
        iconView.Node.LocalScale = new Vector3(0.7f, 0.7f, 1);
        root.AddText(Texts.Get(label), new TextMeshViewInfo(23, UIHelper.TEXT_COLOR_INK, TextAlign.Left, TextMeshViewInfo.Rect(-150, y, 160, 40), bold: true) { WordWrap = false }, default, label);
        var slider = UIExtension.CreateView<SliderView>(root, name);
        var art = _info?.slider ?? [];
        slider.Create(art.At(0), art.At(1), art.At(2));
        slider.Node.LocalPosition = new Vector3(110, y, 0);
        // The field is read when the slider moves, not now, so SetSliderEvent may be called before
        // or after the rows are built.
        slider.SetSliderEventHendler((n, v) => _sliderEvent?.Invoke(n, v));
        return slider;
    }

    private void CreateSpeed(Node root)
    {
        root.AddText(Texts.Get("setVoice_speed"), SectionTitle(-180, 95), default, "speedTitle");
        root.AddImage(_info?.lineImg, (0, 70), "line");
        root.AddImage(_info?.scriptWindowImg, (0, -55), "scriptWindow");
        // Starts with the picture for speed 1 as a placeholder; SetScriptSpeedView puts in the one
        // for the actual speed.
        var bar = _speedBar = root.AddImage((_info?.speedImgPack ?? []).At(0), (0, 22), SPEED_VIEW);
        // Makes the picture a target for the pointer, which SpeedTouch on the same node then
        // handles.
        bar.imageComponent!.RaycastTarget = true;
        var touch = bar.Node.AddComponent<SpeedTouch>();
        touch.Touched = data => _speedTouch?.Invoke(data);
        touch.Pressed = () => _speedPressed?.Invoke();
        var sample = new TextMeshViewInfo(23, SKColors.White, TextAlign.Center, TextMeshViewInfo.Rect(0, -55, 560, 40), bold: true) { WordWrap = false };
        _sample = root.AddText(Texts.Get("setVoice_speed_ex"), sample, default, SAMPLE_TEXT);
    }

    private void CreateEtc(Node root)
    {
        root.AddText(Texts.Get("setEtc"), SectionTitle(-180, -115), default, "etcTitle");
        root.AddImage(_info?.lineImg, (0, -140), "line");
        // Only null falls back to the usual label; an empty string would be shown as it is.
        root.AddText(_info?.pushLabel ?? Texts.Get("setEtc_push"), InfoLine(-35, -175), default, "pushLabel");
        var toggle = _info?.toggleBtn ?? [];
        // The off picture serves for both idle and pressed, and the on picture appears through the
        // select state that ShowToggle sets. Both switches share this art.
        var toggleArt = Art(toggle.At(0), toggle.At(0)) with { Select = toggle.At(1) };
        _push = root.AddButton(TOGGLE_PUSH, toggleArt, (230, -175)).OnClick(() => _info?.OnPushToggle());
        root.AddText(Texts.Get("setEtc_vibrate"), InfoLine(-35, -232), default, "vibeLabel");
        _vibe = root.AddButton(TOGGLE_VIBE, toggleArt, (230, -232)).OnClick(() => _info?.OnVibeToggle());

        // A finished guide is not offered again on its own; this brings every one back.
        root.AddText(Texts.Get("option_guides"), InfoLine(-35, -289), default, "guidesLabel");
        var confirm = _info?.confirmBtn ?? [];
        var format = new TextMeshViewInfo(34, SKColors.White, TextAlign.Center, bold: true) { WordWrap = false };
        var guides = root.AddTextButton(BTN_GUIDES, Art(confirm.At(0), confirm.At(1)), Texts.Get("option_guides_again"), (215, -289), format).OnClick(() => _info?.OnGuides());
        // The button borrows the large confirm art, so it is scaled down; its size 34 text comes
        // out at about 20, like the row labels.
        guides.Node.LocalScale = new Vector3(0.6f, 0.6f, 1);
    }

    private void CreateGameInfo(Node root)
    {
        root.AddText(Texts.Get("setEtc_gameinfo"), SectionTitle(-180, -340), default, "infoTitle");
        root.AddImage(_info?.lineImg, (0, -365), "line");
        _account = root.AddText(Texts.Get("setEtc_account"), InfoLine(-35, -395), default, ACCOUNT_LINE);
        root.AddText(Texts.Get("setEtc_version") + (_info?.version ?? ""), InfoLine(-35, -427), default, "versionLine");
        root.AddText(Texts.Get("setEtc_account_status"), InfoLine(-35, -459), default, "statusLine");
        var account = _info?.accountBtns ?? [];
        var format = new TextMeshViewInfo(22, SKColors.White, TextAlign.Center, bold: true).WithDropShadow(UIHelper.TEXT_COLOR_BLACK.WithAlpha(120));
        GoogleButton = LinkButton(root, BTN_GOOGLE, account.At(2), account.At(3), (-115, -520), format).OnClick(() => _info?.OnGoogle());
        AppleButton = LinkButton(root, BTN_APPLE, account.At(0), account.At(1), (-115, -580), format).OnClick(() => _info?.OnApple());
        // The logout pictures are stored focused first, so the idle one is index 5 and the focused
        // one 4, the reverse of the link pairs.
        LogoutButton = LinkButton(root, BTN_LOGOUT, account.At(5), account.At(4), (200, -520), format).OnClick(() => _info?.OnLogout());
        LogoutButton.SetText(Texts.Get("option_logout"));
    }

    /// <summary>
    /// Starts hidden and without text, so no account button shows until SetAccountButtons has run.
    /// </summary>
    private TextButton LinkButton(Node root, string name, Sprite? normal, Sprite? focused, (float X, float Y) at, TextMeshViewInfo format)
    {
        var button = root.AddTextButton(name, Art(normal, focused), "", at, format);
        button.SetVisible(false);
        return button;
    }

    /// <summary>
    /// A null state hides the button. Connected and Usable are applied separately, because a button
    /// may be shown as not connected and still refuse touches, as Google is for an Apple sign-in on
    /// iOS.
    /// </summary>
    private void Link(TextButton? button, LinkButton? state)
    {
        if (button is null)
        {
            return;
        }

        button.SetVisible(state is not null);
        if (state is null)
        {
            return;
        }

        button.SetText(Texts.Get(state.Connected ? "connected_account" : "disconnected_account"));
        button.focus = state.Connected;
        button.SetRaycastTarget(state.Usable);
    }

    /// <summary>
    /// Hands the value back so that the setter can update the button and its own field in one
    /// expression, with or without a button.
    /// </summary>
    private static bool ShowToggle(UIButton? toggle, bool on)
    {
        if (toggle is not null)
        {
            toggle.select = on;
        }

        return on;
    }

    // Every button of the options presses with the dialog's closing sound.
    private static ButtonArt Art(Sprite? normal, Sprite? pressed) => new(normal, pressed, PressSound: SoundEffectID.COMMON_BTN_002);

    /// <summary>Passes a click on the speed bar with its pointer, so the band under the finger can be read.</summary>
    private sealed class SpeedTouch : Engine.Scenes.Component, IPointerDownHandler, IPointerClickHandler
    {
        public Action<PointerEventData>? Touched { get; set; }

        public Action? Pressed { get; set; }

        /// <summary>
        /// Runs as soon as the finger goes down, without the pointer data; the position is passed
        /// on only with the click.
        /// </summary>
        public void OnPointerDown(PointerEventData data) => Pressed?.Invoke();

        public void OnPointerClick(PointerEventData data) => Touched?.Invoke(data);
    }
}
