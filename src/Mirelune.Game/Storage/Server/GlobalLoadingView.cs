/*
 * Builds a persistent overlay node once and then only switches it on and off. The first use of
 * Instance creates the component, and OnCreate assembles the hidden layer that Show and Hide rely
 * on, so it has to run before either. Show activates the layer, places it at the camera, and
 * starts the icon and a repeating timer whose ticks rewrite the dots through OnDotTick. Hide stops
 * both and deactivates the layer. The isShow flag is what ties the two together.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using SkiaSharp;

namespace Mirelune.Game.Storage.Server;

/// <summary>
/// The busy overlay of the whole game: a dimmed layer over everything, dialogs included, with an
/// animated icon, the loading line and running dots. It is either shown or hidden: a second show is
/// ignored, and one hide takes it down however many shows came before.
/// </summary>
public sealed class GlobalLoadingView : Component
{
    public const string VIEW_TAG_UI_LAYER = "UILayer";
    public const string VIEW_TAG_LOADING_BG = "LoadingBgView";
    public const string VIEW_TAG_LOADING_ICON = "LoadingIconView";
    public const string VIEW_TAG_LOADING_TXT = "LoadingTxtView";
    public const string VIEW_TAG_LOADING_DOT_TXT = "LoadingDotTxtView";
    public const int LOADING_ICON_TYPE_COUNT = 5;
    public const int ICON_DURATION = 250;
    /// <summary>
    /// Milliseconds; Show divides by 1000f to give the scheduler 0.3 seconds, and an integer
    /// divisor would yield 0.
    /// </summary>
    public const int INTERVAL_DURATION = 300;
    public const string LOADING_DOT_TXT = ".";
    public const int LOADING_DOT_MAX_CNT = 3;
    public const float BACKGROUND_ALPHA = 0.7f;
    public const float TXT_YPOS = -40f;
    public const int SortOrder = 400;

    private static readonly SKColor TextColor = new(0xFF, 0xAA, 0x19);

    /// <summary>
    /// Null only until OnCreate assigns it, as are the icon and the dots label below.
    /// </summary>
    private Node _layer = null!;
    private LoadingIcon _icon = null!;
    private Label _dots = null!;
    /// <summary>
    /// Held only so that Hide can cancel the ticks; null while no timer runs.
    /// </summary>
    private TimerHandle? _dotTimer;
    private int _dotCount;
    private string _dotString = "";

    public static GlobalLoadingView Instance => GameHost.Current.Singletons.Get(static () =>
        GameHost.Current.World.CreatePersistent(nameof(GlobalLoadingView)).AddComponent<GlobalLoadingView>());

    public bool isShow { get; private set; }

    public string DotText => _dots.Text;

    public void Show()
    {
        // Without this guard a second call would overwrite _dotTimer, and the first timer could no
        // longer be cancelled by Hide.
        if (isShow)
        {
            return;
        }

        _layer.SetActive(true);
        var camera = (ApplicationContext.Instance.SceneController.GetSceneContext())?.GetMainCamera();
        // With no scene context or no main camera the overlay falls back to the origin. The
        // position is taken once per show, so a camera that moves later is not followed.
        var eye = camera?.Node.LocalPosition ?? Vector3.Zero;
        Node.LocalPosition = new Vector3(eye.X, eye.Y, 0);
        isShow = true;
        // Both ends count, so five icon types give an index from 0 to 4.
        _icon.Play(Host.Random.Inclusive(0, LOADING_ICON_TYPE_COUNT - 1));
        _dotString = "";
        _dotTimer = Host.Scheduler.Every(INTERVAL_DURATION / 1000f, OnDotTick, Node);
    }

    /// <summary>
    /// Does not check isShow: before any Show the timer is null and its cancel is skipped.
    /// </summary>
    public void Hide()
    {
        _layer.SetActive(false);
        isShow = false;
        _icon.Stop();
        _dotTimer?.Cancel();
        _dotTimer = null;
    }

    protected override void OnCreate()
    {
        var canvas = Canvas.Create(Node.CreateChild(VIEW_TAG_UI_LAYER), Config.DefaultScreenSize, SortOrder);
        canvas.OverrideSorting = true;
        _layer = canvas.Node;
        var background = _layer.CreateChild(VIEW_TAG_LOADING_BG).AddComponent<Image>();
        background.Sprite = Sprite.Of(Texture.Solid(SKColors.Black));
        background.AutoSize = false;
        background.Node.Rect!.Fill();
        background.Alpha = BACKGROUND_ALPHA;

        var icon = _layer.CreateChild(VIEW_TAG_LOADING_ICON);
        icon.EnsureRect().SizeDelta = new Vector2(160, 40);
        icon.LocalPosition = new Vector3(0, 90, 1);
        _icon = icon.AddComponent<LoadingIcon>();

        var format = new TextFormat { Family = CustomFont.Family, Size = 30, Align = TextAlign.Center, Wrap = false };
        AddLabel(VIEW_TAG_LOADING_TXT, new Vector2(400, 50), new Vector2(0, TXT_YPOS), format).Text = Texts.Get("loading_txt");
        // The dots follow the loading line's last letter.
        var dotX = Localization.Instance.IsJPN() ? 92f : 88f;
        // Left-aligned so that the first dot keeps its place as more are added; the copied format
        // leaves the loading line centred.
        _dots = AddLabel(VIEW_TAG_LOADING_DOT_TXT, new Vector2(60, 50), new Vector2(dotX, TXT_YPOS), format with { Align = TextAlign.Left });
        _layer.SetActive(false);
    }

    private Label AddLabel(string name, Vector2 size, Vector2 at, TextFormat format)
    {
        var label = DialogLook.AddText(_layer, name, size, at, format);
        label.Color = TextColor;
        label.Effects.Glow = SKColors.Black;
        return label;
    }

    // One, two, three dots, then none, a step every 300 ms.
    private void OnDotTick()
    {
        // The fourth tick exceeds the maximum of 3 and clears the text, so a full cycle takes four
        // ticks, or 1.2 seconds.
        _dotCount++;
        if (_dotCount <= LOADING_DOT_MAX_CNT)
        {
            _dotString += LOADING_DOT_TXT;
        }
        else
        {
            _dotCount = 0;
            _dotString = "";
        }

        _dots.Text = _dotString;
    }
}
