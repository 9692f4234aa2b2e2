using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.EventScene;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Text;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.Scenario;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Dates.Simple;

/// <summary>
/// The date conversation's screen: the story stage (background, her model, message window, menu)
/// with her feeling gauge, on a date the mood gauge, and a row of four action buttons with the
/// Cancel button in the last one's place. It zooms the background and her in and out together.
/// </summary>
public sealed class SimpleDateSceneView : SceneView, EventScene.IEventStageView
{
    public const string VIEW_TAG_HEART_GAUAGE = "HeartGauage";
    public const string VIEW_TAG_FEELING_GAUAGE = "FeelingGauage";
    public const string VIEW_TAG_WATCH_BUTTON = "WatchButton";
    public const string VIEW_TAG_SPEAK_BUTTON = "SpeakButton";
    public const string VIEW_TAG_PRESENT_BUTTON = "PresentButton";
    public const string VIEW_TAG_MOVE_BUTTON = "MoveButton";
    public const string VIEW_TAG_CANCEL_BUTTON = "CancelButton";
    public const string PRESS_EFFECT = "effect00007";
    public const int BUTTON_YPOS = -330;
    public const float PUPPET_MIN_YPOS = -3.5f;
    public const float PUPPET_MAX_YPOS = -10.0f;
    public const float ZOOM_DURATION = 2.0f;
    public const float ZOOM_SCALE_FACTOR = 0.65f;

    private readonly Dictionary<string, StarButton> _starButtons = new(StringComparer.Ordinal);
    private readonly List<UIButton> _actionButtons = [];
    private SimpleEventView? _stage;
    private Node? _bgContainer;
    private Node? _puppetLayer;
    private bool _zoomTargetsKnown;
    private Action? _zoomCallback;
    private Tween? _zoomTween;
    private UIButton? _cancelButton;
    private HeroineStatusGauageView? _heartGauge;
    private DateGaugeView? _moodGauge;
    private Vector3? _menuHome;
    private const float MenuScaleBesideGauge = 0.88f;
    private const float MenuShiftBesideGauge = -36;
    private EventInfo? _eventInfo;

    public event Action<string>? ViewCreatedEvent;

    public bool isZoomIn { get; private set; }

    /// <summary>The zoom tween is still running.</summary>
    public bool IsZooming => _zoomTween is { IsActive: true };

    public SimpleEventView? Stage => _stage;

    /// <summary>Her feeling gauge, once built.</summary>
    public HeroineStatusGauageView? HeartGauge => _heartGauge;

    /// <summary>The mood gauge of a date; a meeting has none.</summary>
    public DateGaugeView? MoodGauge => _moodGauge;

    /// <summary>Builds the gauges and the buttons once the stage's parts exist; each button does its action of <paramref name="actions"/>.</summary>
    public void CreateAdditionView(EventInfo info, DateActions actions)
    {
        ArgumentNullException.ThrowIfNull(actions);
        _eventInfo = info;
        if (_stage is not { } stage)
        {
            return;
        }

        // Her feeling gauge stands in from the corner, so that its name ribbons stay on the screen and clear the mood's number.
        _heartGauge = UIExtension.CreateView<HeroineStatusGauageView>(stage.UILayer, VIEW_TAG_HEART_GAUAGE).At(232, 540);
        AddView(_heartGauge, VIEW_TAG_HEART_GAUAGE);
        _heartGauge.Initialize(ok =>
        {
            if (ok)
            {
                ViewCreatedEvent?.Invoke(VIEW_TAG_HEART_GAUAGE);
            }
        });
        _heartGauge.SetVisible(false);

        if (SimpleDateSceneModel.IsDate(info))
        {
            _moodGauge = UIExtension.CreateView<DateGaugeView>(stage.UILayer, VIEW_TAG_FEELING_GAUAGE);
            _moodGauge.Node.LocalPosition = new Vector3(297, 110, 0);
            AddView(_moodGauge, VIEW_TAG_FEELING_GAUAGE);
            _moodGauge.Create(() => ViewCreatedEvent?.Invoke(VIEW_TAG_FEELING_GAUAGE));
        }

        // The gauges stand behind the message window and the menu, which cross the whole screen.
        _heartGauge.Node.SetSiblingIndex(0);
        _moodGauge?.Node.SetSiblingIndex(0);

        var art = SimpleDateSceneResources.Instance;
        CreateStarButton(stage, VIEW_TAG_WATCH_BUTTON, SimpleDateSceneResources.ID_WATCH_NORMAL_BUTTON, SimpleDateSceneResources.ID_WATCH_FOCUS_BUTTON, -30).OnClick(actions.Watch);
        CreateStarButton(stage, VIEW_TAG_PRESENT_BUTTON, SimpleDateSceneResources.ID_PRESENT_NORMAL_BUTTON, SimpleDateSceneResources.ID_PRESENT_FOCUS_BUTTON, 190).OnClick(actions.Present);
        CreateStarButton(stage, VIEW_TAG_SPEAK_BUTTON, SimpleDateSceneResources.ID_SPEAK_NORMAL_BUTTON, SimpleDateSceneResources.ID_SPEAK_FOCUS_BUTTON, 80).OnClick(actions.Speak);
        _actionButtons.Add(CreateUIButton(stage, VIEW_TAG_MOVE_BUTTON, art.GetButtonImage(SimpleDateSceneResources.ID_MOVE_NORMAL_BUTTON), art.GetButtonImage(SimpleDateSceneResources.ID_MOVE_FOCUS_BUTTON)).OnClick(actions.Move));
        _cancelButton = CreateUIButton(stage, VIEW_TAG_CANCEL_BUTTON, art.GetButtonImage(SimpleDateSceneResources.ID_CANCEL_NORMAL_BUTTON), art.GetButtonImage(SimpleDateSceneResources.ID_CANCEL_FOCUS_BUTTON)).OnClick(actions.Cancel);
        _cancelButton.SetVisible(false);
    }

    public void SetStarCount(IReadOnlyList<int>? counts)
    {
        if (counts is not { Count: >= 3 })
        {
            return;
        }

        string[] names = [VIEW_TAG_WATCH_BUTTON, VIEW_TAG_SPEAK_BUTTON, VIEW_TAG_PRESENT_BUTTON];
        for (var i = 0; i < names.Length; i++)
        {
            if (GetStarButton(names[i]) is { } button)
            {
                button.count = counts[i];
            }
        }
    }

    /// <summary>Takes one use from a star button: false when it had none left, or there is no such button.</summary>
    public bool UpdateStartCount(string name)
    {
        if (GetStarButton(name) is not { } button)
        {
            return false;
        }

        var left = button.count;
        button.count = left < 1 ? 0 : left - 1;
        return left > 0;
    }

    public StarButton? GetStarButton(string name) => _starButtons.GetValueOrDefault(name);

    /// <summary>
    /// Shows or hides the four action buttons, and the message window with them while it holds a line
    /// (an empty box under the buttons says nothing); the Cancel button keeps its own.
    /// </summary>
    public void SetVisibleButtons(bool visible, int moodPhase)
    {
        foreach (var button in _actionButtons)
        {
            button.SetVisible(visible);
        }

        if (_stage?.ScriptWindow is { } window)
        {
            window.SetVisible(visible && window.GetScriptTxt()?.GetText() is { Length: > 0 });
        }
    }

    /// <summary>Whether the action buttons are on screen.</summary>
    public bool ButtonsShown => _actionButtons.Any(static b => b.IsVisible());

    public void SetEnableButtons(bool enable)
    {
        foreach (var button in _actionButtons)
        {
            button.SetRaycastTarget(enable);
        }
    }

    public UIButton? CancelButton => _cancelButton;

    public void ShowDecisionMenu(IReadOnlyList<SelectMenuInfo>? items)
    {
        if (items is null || _stage?.ChoiceMenu is not { } menu)
        {
            return;
        }

        var filler = new TextKoJosaHelper(new EventTextSource());
        var infos = items
            .Select((item, index) => (item, index))
            .Where(static c => c.item.text is not null)
            .Select(c => new DecisionMenuInfo(filler.ReplaceVarWithJosa(c.item.text), new Dictionary<string, object>(StringComparer.Ordinal) { ["index"] = c.index, ["value"] = c.item.param! }))
            .ToList();

        // Her line stays shown under the answers; the answers lie over the window's tap area so that they take the taps.
        _stage.MenuContainer.SetAsLastSibling();
        FitMenuBesideGauge(menu);
        menu.SetVisible(true);
        menu.Show(infos, 0);
    }

    // While the mood gauge stands at the right edge the rows are drawn a little smaller and to the
    // left, so that they end clear of it; without it they keep the whole width.
    private void FitMenuBesideGauge(DecisionMenu menu)
    {
        _menuHome ??= menu.Node.LocalPosition;
        var beside = _moodGauge?.IsVisible() == true;
        menu.Node.LocalScale = beside ? new Vector3(MenuScaleBesideGauge, MenuScaleBesideGauge, 1) : Vector3.One;
        menu.Node.LocalPosition = _menuHome.Value + (beside ? new Vector3(MenuShiftBesideGauge, 0, 0) : Vector3.Zero);
    }

    public void HideSelectMenu()
    {
        if (_stage?.ChoiceMenu is { } menu)
        {
            menu.Hide();
            menu.SetVisible(false);
        }
    }

    /// <summary>Zooms the background and her in (to 1.65, her layer down to -10) or back out over two seconds.</summary>
    public void Zoom(bool zoomIn, Action? callback)
    {
        _zoomTween?.Kill();
        if (!_zoomTargetsKnown && _stage is { } stage)
        {
            _zoomTargetsKnown = true;
            _bgContainer = stage.Background?.Node;
            _puppetLayer = stage.PuppetLayer;
        }

        _zoomCallback = callback ?? _zoomCallback;
        isZoomIn = zoomIn;
        _zoomTween = Host.Tweens.Float(0, 1, ZOOM_DURATION, ZoomStep).SetEase(Ease.Linear).SetOwner(Node).OnComplete(EndZoom);
    }

    protected override void OnBuild()
    {
        _stage = UIExtension.CreateView<SimpleEventView>(Node, SimpleEventView.VIEW_NAME);
        _stage.Initialize(Context!.GetScreenResolution());
        AddView(_stage, SimpleEventView.VIEW_NAME);
        UseTouchEvent = true;
    }

    protected override void OnDispose()
    {
        foreach (var name in new[] { VIEW_TAG_WATCH_BUTTON, VIEW_TAG_SPEAK_BUTTON, VIEW_TAG_PRESENT_BUTTON, VIEW_TAG_MOVE_BUTTON, VIEW_TAG_CANCEL_BUTTON, VIEW_TAG_FEELING_GAUAGE, VIEW_TAG_HEART_GAUAGE, SimpleEventView.VIEW_NAME })
        {
            if (HasView(name))
            {
                RemoveView(name);
            }
        }

        _stage = null;
        if (_zoomTween is { IsActive: true } zoom)
        {
            zoom.Kill();
            EndZoom();
        }

        _zoomCallback = null;
        ViewCreatedEvent = null;
    }

    private void ZoomStep(float t)
    {
        var scale = isZoomIn ? 1 + (ZOOM_SCALE_FACTOR * t) : 1 + ZOOM_SCALE_FACTOR - (ZOOM_SCALE_FACTOR * t);
        var y = isZoomIn ? PUPPET_MIN_YPOS + ((PUPPET_MAX_YPOS - PUPPET_MIN_YPOS) * t) : PUPPET_MAX_YPOS - ((PUPPET_MAX_YPOS - PUPPET_MIN_YPOS) * t);
        Place(scale, y);
    }

    private void EndZoom()
    {
        Place(isZoomIn ? 1 + ZOOM_SCALE_FACTOR : 1, isZoomIn ? PUPPET_MAX_YPOS : PUPPET_MIN_YPOS);
        _zoomCallback?.Invoke();
    }

    private void Place(float scale, float y)
    {
        var s = new Vector3(scale, scale, 1);
        if (_bgContainer is { IsDestroyed: false } bg)
        {
            bg.LocalScale = s;
        }

        if (_puppetLayer is { IsDestroyed: false } layer)
        {
            layer.LocalScale = s;
            layer.LocalPosition = new Vector3(0, y, 1);
        }
    }

    private StarButton CreateStarButton(SimpleEventView stage, string name, string normal, string focus, float x)
    {
        var art = SimpleDateSceneResources.Instance;
        var info = new StarButtonInfo { normalImg = art.GetButtonImage(normal), focusImg = art.GetButtonImage(focus), starPackImg = art.startIconPack, pressSound = PRESS_EFFECT };
        info.grayoutImg = info.normalImg;
        var button = UIExtension.CreateView<StarButton>(stage.UILayer, name).At(x, BUTTON_YPOS);
        button.Initialize(info);
        AddView(button, name);
        _starButtons[name] = button;
        _actionButtons.Add(button);
        return button;
    }

    private UIButton CreateUIButton(SimpleEventView stage, string name, Engine.Rendering.Sprite? normal, Engine.Rendering.Sprite? focus)
    {
        var button = UIExtension.CreateView<UIButton>(stage.UILayer, name).At(300, BUTTON_YPOS);
        button.Initialize(new ButtonArt(normal, focus, PressSound: PRESS_EFFECT).ToInfo());
        AddView(button, name);
        return button;
    }
}
