using System.Numerics;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Storage.Server;
using SkiaSharp;

namespace Mirelune.Game.Startup.Splash;

/// <summary>
/// The lower half of the splash screen: a turning icon over a line that says what start-up is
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

    private static readonly SKColor StatusColor = new(0xFA, 0xC8, 0x00);

    private readonly List<SimpleDialogButton> _buttons = [];
    private DownloadProgressbar? _progress;
    private Label? _status;
    private LoadingIcon? _icon;
    private Label? _note;

    public int Status { get; private set; } = -1;

    public bool IsAnimating => _icon?.IsPlaying ?? false;

    public string StatusText => _status is { Node.ActiveSelf: true } ? _status.Text : "";

    public bool ButtonsShown => _buttons.Count > 0 && _buttons[0].Node.ActiveSelf;

    protected override void OnCreate()
    {
        _progress = UI.Widgets.UIExtension.CreateView<DownloadProgressbar>(Node, VIEW_TAG_PROGRESSBAR);
        _status = DialogLook.AddText(Node, VIEW_TAG_LOADING_STATUS_TXT, new Vector2(640, 50), Vector2.Zero, StartupLook.Format(25));
        _status.Color = SKColors.White;
        _status.Effects.Glow = SKColors.Black;

        var icon = Node.CreateChild(VIEW_TAG_LOADING_ANI);
        icon.EnsureRect().SizeDelta = new Vector2(160, 40);
        icon.LocalPosition = new Vector3(0, 40, 0);
        _icon = icon.AddComponent<LoadingIcon>();
        icon.SetActive(false);

        _buttons.Add(StartupLook.AddButton(Node, VIEW_TAG_GOOGLE_SIGNIN_BUTTON, "signin_account_btn", new Vector2(0, 95), new Vector2(460, 84), DialogLook.Coral, () => Clicked(VIEW_TAG_GOOGLE_SIGNIN_BUTTON)));
        _buttons.Add(StartupLook.AddButton(Node, VIEW_TAG_GUEST_SIGNIN_BUTTON, "signin_guest_btn", new Vector2(0, -5), new Vector2(460, 84), DialogLook.Sky, () => Clicked(VIEW_TAG_GUEST_SIGNIN_BUTTON)));
        _note = DialogLook.AddText(Node, VIEW_TAG_SIGNIN_NOTE, new Vector2(600, 40), new Vector2(0, -75), StartupLook.Format(19));
        _note.Text = Texts.Get("signin_stand_in_note");
        _note.Color = SKColors.White;
        _note.Effects.Glow = SKColors.Black;
        SetButtons(false);
    }

    public void ShowViewByStatus(int status)
    {
        Node.SetActive(true);
        Status = status;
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
            _status.Node.LocalPosition = Vector3.Zero;
            return;
        }

        SetButtons(false);
        _progress?.Node.SetActive(false);
        if (_icon is { } icon && !icon.IsPlaying)
        {
            icon.Node.SetActive(true);
            icon.Play(0);
        }

        _status!.Node.SetActive(true);
        _status.Node.LocalPosition = new Vector3(0, -40, 0);
        _status.Color = StatusColor;
        _status.Text = LoadingStatus.TextKey(status) is { } key ? Texts.Get(key) : "";
    }

    public void ShowLoginButton()
    {
        _progress?.Node.SetActive(false);
        StopIcon();
        _status?.Node.SetActive(false);
        SetButtons(true);
    }

    public void HideLoginButton() => SetButtons(false);

    public void UpdateProgress(float value) => _progress?.UpdateProgress(value);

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
        foreach (var button in _buttons)
        {
            StartupLook.SetTouchable(button, false);
        }

        EventBus.Instance.Publish(ViewEvent.Changed, name);
    }
}
