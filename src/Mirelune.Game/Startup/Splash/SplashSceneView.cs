using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Startup.Splash;

/// <summary>
/// The title screen: the bay at dusk with the game's name, a footer, and in turn the terms, the
/// loading line or the sign-in buttons, the new player's form, and the blinking "touch to start";
/// then the fade that hands over to the game.
/// </summary>
public sealed class SplashSceneView : SceneView
{
    public const string VIEW_TAG_UI_LAYER = "UILayer";
    public const string VIEW_TAG_BACKGROUND = "SplashBackground";
    public const string VIEW_TAG_PUPPET_LOGO = "PuppetLogo";
    public const string VIEW_TAG_COPYRIGHT = "Copyright";
    public const string VIEW_TAG_CHECK_TERM = "CheckTerm";
    public const string VIEW_TAG_LOADING = "LoadingView";
    public const string VIEW_TAG_USER_INFORMATION = "UserInformation";
    public const string VIEW_TAG_GAME_START_BUTTON = "GameStartButton";

    public const float BlinkSeconds = 3f;

    /// <summary>How many times a second the blink changes.</summary>
    public const float BlinkSteps = 10f;
    public const float FadeSeconds = 0.3f;

    private Node? _layer;
    private Image? _bgView;
    private Image? _puppetLogo;
    private Label? _copyrightTxt;
    private CheckTermConditionView? _checkTermView;
    private UserInformation? _userInfoView;
    private LoadingView? _loadingView;
    private Label? _gameStartTxt;
    private RoundedBox? _gameStartBand;
    private Tween? _txtTweener;
    private Tween? _startMotion;

    public LoadingView? Loading => _loadingView;

    public CheckTermConditionView? Terms => _checkTermView;

    public UserInformation? GetUserInfoView() => _userInfoView;

    public float StartTextAlpha => _gameStartTxt?.Alpha ?? 0f;

    public float BackgroundAlpha => _bgView?.Alpha ?? 0f;

    protected override void OnBuild()
    {
        _layer = Canvas.Create(Node.CreateChild(VIEW_TAG_UI_LAYER), Context!.GetScreenResolution(), sortingOrder: 100).Node;
        _bgView = Picture(VIEW_TAG_BACKGROUND, "scenes/splashscene/splash.jpg", Vector2.Zero);
        if (_bgView.Node.Rect is { } rect)
        {
            rect.Fill();
        }

        _bgView.AutoSize = false;
        _puppetLogo = Picture(VIEW_TAG_PUPPET_LOGO, "scenes/splashscene/icons/puppet_icon.png", new Vector2(264, -568));
        UseTouchEvent = false;
        AnnounceCreated();
    }

    public void ShowCopyright()
    {
        if (_copyrightTxt is not null)
        {
            return;
        }

        _copyrightTxt = DialogLook.AddText(_layer!, VIEW_TAG_COPYRIGHT, new Vector2(600, 32), new Vector2(0, -600), StartupLook.Format(20));
        _copyrightTxt.Text = Texts.Get("copyright");
        _copyrightTxt.Color = SKColors.White;
        _copyrightTxt.Effects.Glow = new SKColor(0x2A, 0x24, 0x40);
    }

    public void ShowCheckTermView()
    {
        if (_checkTermView is null)
        {
            _checkTermView = UIExtension.CreateView<CheckTermConditionView>(_layer!, VIEW_TAG_CHECK_TERM);
            _checkTermView.Node.LocalPosition = new Vector3(0, -335, 0);
            _checkTermView.Initialize();
        }

        _checkTermView.SetVisible(true);
    }

    public void HideCheckTermView() => _checkTermView?.SetVisible(false);

    public void ShowLoadingView(int status)
    {
        if (_loadingView is null)
        {
            _loadingView = UIExtension.CreateView<LoadingView>(_layer!, VIEW_TAG_LOADING);
            _loadingView.Node.LocalPosition = new Vector3(0, -460, 0);
        }

        _loadingView.ShowViewByStatus(status);
    }

    public void HideLoadingView() => _loadingView?.Hide();

    public void UpdateLoadingPercentage(float value) => _loadingView?.UpdateProgress(value);

    public void ShowUserInfoView()
    {
        HideLoadingView();
        if (_userInfoView is null)
        {
            _userInfoView = UIExtension.CreateView<UserInformation>(_layer!, VIEW_TAG_USER_INFORMATION);
            _userInfoView.Node.LocalPosition = new Vector3(0, -200, 0);
            _userInfoView.Initialize();
        }

        _userInfoView.SetVisible(true);
    }

    public void HideUserInfoView() => _userInfoView?.SetVisible(false);

    public void UpdateUserBirthday(int month, int day) => _userInfoView?.SetBirthDayInfo(month, day);

    /// <summary>The blinking "touch to start"; from here a touch on the screen starts the game.</summary>
    public void ShowStartButton()
    {
        HideLoadingView();
        HideUserInfoView();
        if (_gameStartTxt is null)
        {
            // A steady night-blue band under the words keeps them readable over the bright water while they blink.
            _gameStartBand = DialogLook.AddPanel(_layer!, VIEW_TAG_GAME_START_BUTTON + "Band", new Vector2(400, 76));
            _gameStartBand.Node.LocalPosition = new Vector3(0, -430, 0);
            _gameStartBand.Color = new SKColor(0x2A, 0x24, 0x40, 0xD0);
            _gameStartBand.CornerRadius = 38f;
            _gameStartBand.ShadowOffset = 0f;
            _gameStartBand.RaycastTarget = false;
            _gameStartTxt = DialogLook.AddText(_layer!, VIEW_TAG_GAME_START_BUTTON, new Vector2(600, 60), new Vector2(0, -430), StartupLook.Format(35, bold: true));
            _gameStartTxt.Text = Texts.Get("touch_game_start");
            _gameStartTxt.Color = new SKColor(0xFF, 0xD8, 0x5A);
            _gameStartTxt.Effects.Glow = new SKColor(0x2A, 0x24, 0x40);

            // The whole title takes the touch; the words are where a player aims.
            _gameStartTxt.RaycastTarget = true;
            _bgView!.RaycastTarget = true;
        }

        UseTouchEvent = true;
        _txtTweener?.Kill();
        _txtTweener = Host.Tweens.Float(0f, 1f, BlinkSeconds, v => SetStartAlpha(BlinkAlpha(v))).SetLoops(-1).SetOwner(Node);
    }

    /// <summary>
    /// The blink: 0.6 at the start and end of a cycle, 1 in its middle; it never fades far enough to
    /// be hard to read. It moves in ten steps a second, too slow a pulse to need more, so the title
    /// is drawn ten times a second rather than at every step.
    /// </summary>
    public static float BlinkAlpha(float value)
    {
        var phase = MathF.Floor(value * BlinkSeconds * BlinkSteps) / (BlinkSeconds * BlinkSteps);
        return (MathF.Sin(phase * MathF.PI) * 0.4f) + 0.6f;
    }

    /// <summary>Fades the title out, raises the busy overlay and calls back; a second call while it runs does nothing.</summary>
    public void StartGameMotion(Action callback)
    {
        if (_startMotion is not null)
        {
            return;
        }

        _txtTweener?.Kill();
        SetStartAlpha(0);
        _startMotion = Host.Tweens.Float(1f, 0f, FadeSeconds, SetAllAlpha).SetOwner(Node).OnComplete(() =>
        {
            SetAllAlpha(0);
            _startMotion = null;
            SetStartAlpha(0);
            GlobalLoadingView.Instance.Show();
            callback();
        });
    }

    /// <summary>Brings the title back after a start that failed, so the player can touch again.</summary>
    public void RestoreTitle()
    {
        SetAllAlpha(1);
        if (GlobalLoadingView.Instance.isShow)
        {
            GlobalLoadingView.Instance.Hide();
        }
    }

    protected override void OnDispose()
    {
        if (GlobalLoadingView.Instance.isShow)
        {
            GlobalLoadingView.Instance.Hide();
        }

        _txtTweener?.Kill();
        _startMotion?.Kill();
    }

    private void SetAllAlpha(float alpha)
    {
        foreach (var graphic in new Graphic?[] { _bgView, _puppetLogo, _copyrightTxt, _gameStartBand })
        {
            if (graphic is not null)
            {
                graphic.Alpha = alpha;
            }
        }

        SetStartAlpha(alpha);
    }

    private void SetStartAlpha(float alpha)
    {
        if (_gameStartTxt is not null)
        {
            _gameStartTxt.Alpha = alpha;
        }
    }

    private Image Picture(string name, string path, Vector2 at)
    {
        var node = _layer!.CreateChild(name);
        node.EnsureRect();
        node.LocalPosition = new Vector3(at, 0);
        var image = node.AddComponent<Image>();
        image.Sprite = Host.Assets?.LoadSprite(SplashSceneResources.Bundle, path);
        image.RaycastTarget = false;
        return image;
    }
}
