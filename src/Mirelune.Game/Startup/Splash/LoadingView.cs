/*
 * Switches the lower splash area between a busy mark with a status line, a download bar and the
 * sign-in buttons. OnCreate builds all the parts once, and ShowViewByStatus then only shows, hides
 * and repositions them. Sign-in clicks are published on the event bus under the button's name
 * after both buttons have been locked. Hide turns off the whole node, and the next
 * ShowViewByStatus turns it on again.
 */
using System.Numerics;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Startup.Splash;

/// <summary>
/// The lower half of the splash screen: three hopping hearts over a line that says what start-up is
/// doing, the download bar, or the two ways to sign in. A sign-in button reports its click once,
/// until the buttons are offered again.
/// </summary>
public sealed class LoadingView : View
{
    public const string VIEW_TAG_PROGRESSBAR = "Progressbar";
    public const string VIEW_TAG_LOADING_STATUS_TXT = "LoadingStatusTxt";
    public const string VIEW_TAG_LOADING_ANI = "LoadingAni";
    public const string VIEW_TAG_GOOGLE_SIGNIN_BUTTON = "GoogleSignInButton";
    public const string VIEW_TAG_GUEST_SIGNIN_BUTTON = "GuestSignInButton";
    public const string VIEW_TAG_SIGNIN_NOTE = "SignInNote";

    /// <summary>How long each frame of the busy mark shows.</summary>
    public const int FRAME_MS = 80;

    private static readonly SKColor StatusColor = new(0xFA, 0xC8, 0x00);

    private readonly List<SimpleDialogButton> _buttons = [];
    private DownloadProgressbar? _progress;
    private Label? _status;
    private AnimSpriteAtlas? _icon;
    private Label? _note;

    /// <summary>
    /// Starts at -1, which matches no LoadingStatus value, and is changed only by ShowViewByStatus.
    /// </summary>
    public int Status { get; private set; } = -1;

    public bool IsAnimating => _icon?.isAnimating ?? false;

    /// <summary>The frame of the busy mark on screen, -1 before any.</summary>
    public int AnimationFrame => _icon?.ShownIndex ?? -1;

    /// <summary>
    /// A hidden line counts as empty, even though its label keeps the last text.
    /// </summary>
    public string StatusText => _status is { Node.ActiveSelf: true } ? _status.Text : "";

    /// <summary>
    /// The first button can answer for both because SetButtons switches them together.
    /// </summary>
    public bool ButtonsShown => _buttons.Count > 0 && _buttons[0].Node.ActiveSelf;

    protected override void OnCreate()
    {
        _progress = UI.Widgets.UIExtension.CreateView<DownloadProgressbar>(Node, VIEW_TAG_PROGRESSBAR);
        _status = DialogLook.AddText(Node, VIEW_TAG_LOADING_STATUS_TXT, new Vector2(640, 50), Vector2.Zero, StartupLook.Format(25));
        _status.Color = SKColors.White;
        _status.Effects.Glow = SKColors.Black;

        var resources = SplashSceneResources.Instance;
        // The images must be loaded before the atlas is set, since the pack list and its last
        // index are read from the same resources just below.
        resources.LoadImages();
        _icon = UI.Widgets.UIExtension.CreateView<AnimSpriteAtlas>(Node, VIEW_TAG_LOADING_ANI);
        _icon.SetAtlas(resources.loadingAniPacks, FRAME_MS, resources.loadingAniPacks.Count - 1);
        _icon.Node.LocalPosition = new Vector3(0, 40, 0);
        _icon.Node.LocalScale = new Vector3(0.6f, 0.6f, 1);
        _icon.Node.SetActive(false);

        _buttons.Add(StartupLook.AddButton(Node, VIEW_TAG_GOOGLE_SIGNIN_BUTTON, "signin_account_btn", new Vector2(0, 95), new Vector2(460, 84), DialogLook.Coral, () => Clicked(VIEW_TAG_GOOGLE_SIGNIN_BUTTON)));
        _buttons.Add(StartupLook.AddButton(Node, VIEW_TAG_GUEST_SIGNIN_BUTTON, "signin_guest_btn", new Vector2(0, -5), new Vector2(460, 84), DialogLook.Sky, () => Clicked(VIEW_TAG_GUEST_SIGNIN_BUTTON)));
        _note = DialogLook.AddText(Node, VIEW_TAG_SIGNIN_NOTE, new Vector2(600, 40), new Vector2(0, -75), StartupLook.Format(19));
        _note.Text = Texts.Get("signin_stand_in_note");
        _note.Color = SKColors.White;
        _note.Effects.Glow = SKColors.Black;
        // Buttons and note are created visible to this point, so they are put away until a sign-in
        // is offered.
        SetButtons(false);
    }

    public void ShowViewByStatus(int status)
    {
        // Hide may have turned the node off, so it is switched on before any part is arranged.
        Node.SetActive(true);
        Status = status;
        // Signing in has no status line: TextKey gives null for this status, and the buttons take
        // the place of the line.
        if (status == LoadingStatus.TRY_TO_LOGIN)
        {
            ShowLoginButton();
            return;
        }

        if (status == LoadingStatus.DOWNLOAD_ASSET_BUNDLES)
        {
            _progress?.Node.SetActive(true);
            StopIcon();
            _status!.Node.SetActive(true);
            _status.Color = SKColors.White;
            _status.Text = Texts.Get("downloading");
            // The line sits at the centre here; the busy statuses move it down to -40 to make room
            // for the mark above it. Both branches set position and colour because they share the
            // one label.
            _status.Node.LocalPosition = Vector3.Zero;
            return;
        }

        SetButtons(false);
        _progress?.Node.SetActive(false);
        // A mark that is already running is left alone, so going from CHECKING_GAME_DATA to
        // LOADING_GAME changes the text without restarting the animation at frame 0.
        if (_icon is { } icon && !icon.isAnimating)
        {
            icon.Node.SetActive(true);
            icon.SetSprites(0);
            icon.Start();
        }

        // The label is taken as present, so this method must not be called before OnCreate has
        // run.
        _status!.Node.SetActive(true);
        _status.Node.LocalPosition = new Vector3(0, -40, 0);
        _status.Color = StatusColor;
        // A status without a key, such as 9, shows the busy mark over an empty line.
        _status.Text = LoadingStatus.TextKey(status) is { } key ? Texts.Get(key) : "";
    }

    /// <summary>
    /// Called directly, this leaves Status at its earlier value; only ShowViewByStatus records
    /// TRY_TO_LOGIN.
    /// </summary>
    public void ShowLoginButton()
    {
        _progress?.Node.SetActive(false);
        StopIcon();
        _status?.Node.SetActive(false);
        SetButtons(true);
    }

    public void HideLoginButton() => SetButtons(false);

    public void UpdateProgress(float value) => _progress?.UpdateProgress(value);

    /// <summary>
    /// Stops the mark as well as hiding the node, so that the animation does not go on unseen.
    /// Status keeps its last value.
    /// </summary>
    public void Hide()
    {
        StopIcon();
        Node.SetActive(false);
    }

    private void StopIcon()
    {
        if (_icon is { } icon)
        {
            icon.Stop();
            icon.Node.SetActive(false);
        }
    }

    /// <summary>
    /// Visibility and touch are set together, which also gives back the touch that Clicked took
    /// away when the buttons are offered again.
    /// </summary>
    private void SetButtons(bool on)
    {
        foreach (var button in _buttons)
        {
            button.Node.SetActive(on);
            StartupLook.SetTouchable(button, on);
        }

        _note?.Node.SetActive(on);
    }

    // A tapped button takes no more taps until the buttons are offered again.
    private void Clicked(string name)
    {
        // Both buttons are locked, not just the tapped one, so a second tap cannot start the other
        // sign-in as well.
        foreach (var button in _buttons)
        {
            StartupLook.SetTouchable(button, false);
        }

        // Published after the locking, so a handler that offers the buttons again is not undone by
        // the loop above.
        EventBus.Instance.Publish(ViewEvent.Changed, name);
    }
}
