using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Text;
using Mirelune.Game.Status;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Debug;

/// <summary>
/// The event checker's overlay: the player's twenty status values and each heroine's six feeling
/// values down the left, a changed value in red for five seconds, and a free text block on the
/// right for the event being played or a message. It keeps refreshing while hidden.
/// </summary>
public sealed class ParameterMonitor : Component
{
    public const float UPDATE_DELAY_TIME = 5f;
    public const string MONITOR_BG_VIEW = "MonitorBgView";
    public const string CUSTOM_INFO_VIEW = "CustomInfoView";
    public const string NO_EVENT_INFO = "EventInfo is Null!";
    public const int SortOrder = 550;

    public static readonly string[] PLAYER_LEVEL_VALUE =
    [
        "artExp", "artLevel", "charmExp", "charmLevel", "generalKnowledgeExp", "generalKnowledgeLevel", "literatureExp", "literatureLevel",
        "mathAndScienceExp", "mathAndScienceLevel", "patienceExp", "patienceLevel", "strengthExp", "strengthLevel",
        "stress", "condition", "healthState", "mire", "ruby", "nightPoint",
    ];

    public static readonly string[] HEROINE_STATUS_VALUE = ["feelingExp", "feelingLevel", "heartBroken", "heartbeat", "hintIndex", "status"];

    public static readonly string[] HEROINE_IDS = ["01", "02", "03"];

    public static readonly SKColor PLAYER_LEVEL_COLOR = new(0xFF, 0xEB, 0x04);
    public static readonly SKColor PLAYER_STATUS_COLOR = new(0x00, 0xFF, 0x00);
    public static readonly SKColor VALUE_COLOR = PLAYER_LEVEL_COLOR;
    public static readonly SKColor CHANGED_COLOR = new(0xFF, 0x00, 0x00);

    // The first member of the status group, which gets a header of its own.
    private const string FirstStatus = "stress";

    // Rows step down from the top, by a little less than a title's height so that all three
    // heroines fit above the bottom edge; every title, header and label starts at one left edge.
    private const float RowStep = 29;
    private const float Left = -350;
    private const float Top = 640 - 20;
    private const float LabelWidth = 275;
    private const float ValueLeft = -72;
    private const float ValueWidth = 75;
    private const float TitleWidth = 320;

    private static readonly TextFormat TitleFormat = new() { Family = CustomFont.Family, Size = 22, Align = TextAlign.Left, Wrap = false, RichText = false, Overflow = TextOverflow.Shrink, MinSize = 18 };
    private static readonly TextFormat DefaultFormat = TitleFormat with { Size = 20 };
    private static readonly TextFormat InfoFormat = new() { Family = CustomFont.Family, Size = 22, Bold = true, Align = TextAlign.TopLeft, Wrap = true, RichText = true, Overflow = TextOverflow.Ellipsis };

    private static readonly TextDataHelper Colors = new(new EventScene.EventTextSource());

    private readonly Dictionary<string, Label> _playerParamMap = new(StringComparer.Ordinal);
    private readonly List<string> _playerParameters = [];
    private readonly Dictionary<string, Dictionary<string, Label>> _heroineParamMap = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<string>> _heroineParameters = new(StringComparer.Ordinal);
    private Canvas? _uiCanvas;
    private Image? _bgImage;
    private Label? _customInfoView;
    private TimerHandle? _timer;
    private bool _playerValueObserve;
    private bool _heroineValueObserve;
    private bool _enable;
    private float _lastY;

    /// <summary>On: the overlay listens and shows; off: it stops listening and hides.</summary>
    public bool Enable
    {
        get => _enable;
        set
        {
            if (value)
            {
                AddListenersForParameters();
            }
            else
            {
                RemoveListenersForParameters();
            }

            if (_uiCanvas is { } canvas && canvas.Node.ActiveSelf != value)
            {
                canvas.Node.SetActive(value);
            }

            _enable = value;
        }
    }

    public bool IsVisible => _uiCanvas?.Node.ActiveSelf == true;

    public string InfoText => _customInfoView?.Text ?? "";

    /// <summary>The value shown for a player member, or for a heroine's when <paramref name="heroineId"/> is given; null when it has no row.</summary>
    public Label? ValueView(string member, string? heroineId = null) =>
        heroineId is null ? _playerParamMap.GetValueOrDefault(member) : _heroineParamMap.GetValueOrDefault(heroineId)?.GetValueOrDefault(member);

    /// <summary>Takes the overlay off the screen without changing <see cref="Enable"/>; it goes on listening.</summary>
    public void Hide() => _uiCanvas?.Node.SetActive(false);

    public void Initialize()
    {
        CreateBaseView();
        CreateParameterView();
        AddListenersForParameters();
        _enable = true;
    }

    /// <summary>Shows an event's description, with the index of its last play when there is one (-1 for none).</summary>
    public void ShowEventInfo(EventInfo? info, int lastEventIndex)
    {
        var text = info?.ToString() is { Length: > 0 } description ? description : null;
        if (text is null)
        {
            text = NO_EVENT_INFO;
        }
        else if (lastEventIndex != -1)
        {
            text += "\n<color=green>lastEventIndex :</color> " + lastEventIndex.ToString(CultureInfo.InvariantCulture);
        }

        _customInfoView?.Text = text;
    }

    /// <summary>A message in place of the information text; an empty one changes nothing.</summary>
    public void ShowCustomMessage(string? message)
    {
        if (!string.IsNullOrEmpty(message))
        {
            _customInfoView?.Text = message;
        }
    }

    public void ClearInfoMessage() => _customInfoView?.Text = "";

    public void ShowPlayerParameters()
    {
        var info = PlayerStatusManager.Instance.GetPlayerStatusInfo();
        foreach (var name in _playerParameters)
        {
            if (_playerParamMap.TryGetValue(name, out var view))
            {
                UpdateValueText(view, view.Text, MemberReader.Read(info, name), VALUE_COLOR);
            }
        }

        StartReturnForChangedMark();
    }

    public void ShowHeroineParameters()
    {
        foreach (var id in HEROINE_IDS)
        {
            if (HeroineStatusManager.Instance.GetHeroineInfo(id) is not { } heroine || !_heroineParamMap.TryGetValue(id, out var views))
            {
                continue;
            }

            var color = HeroineColor(id);
            foreach (var name in _heroineParameters.GetValueOrDefault(id) ?? [])
            {
                if (views.TryGetValue(name, out var view))
                {
                    UpdateValueText(view, view.Text, MemberReader.Read(heroine.StateInfo, name), color);
                }
            }
        }

        StartReturnForChangedMark();
    }

    /// <summary>A changed value turns red; an unchanged one goes back to its own colour at once.</summary>
    public static void UpdateValueText(Label targetView, string? oldValue, string? newValue, SKColor defaluColor)
    {
        if (oldValue is null || newValue is null)
        {
            return;
        }

        if (oldValue == newValue)
        {
            targetView.Color = defaluColor;
            return;
        }

        targetView.Text = newValue;
        targetView.Color = CHANGED_COLOR;
    }

    protected override void OnLateUpdate()
    {
        // The overlay stands in front of whichever scene is shown.
        if (_uiCanvas is { } canvas && canvas.Node.ActiveSelf && (ApplicationContext.Instance.SceneController.GetSceneContext())?.GetMainCamera() is { } camera)
        {
            var eye = camera.Node.LocalPosition;
            Node.LocalPosition = new Vector3(eye.X, eye.Y, 0);
        }
    }

    protected override void OnDestroy()
    {
        StopReturnForChangedMark();
        RemoveListenersForParameters();
        _playerParamMap.Clear();
        _playerParameters.Clear();
        _heroineParamMap.Clear();
        _heroineParameters.Clear();
    }

    private void CreateBaseView()
    {
        if (_uiCanvas is not null)
        {
            return;
        }

        _uiCanvas = Canvas.Create(Node.CreateChild("MonitorCanvas"), Config.DefaultScreenSize, SortOrder);
        _uiCanvas.OverrideSorting = true;
    }

    private void CreateParameterView()
    {
        var layer = _uiCanvas!.Node;
        if (_bgImage is null)
        {
            _bgImage = layer.CreateChild(MONITOR_BG_VIEW).AddComponent<Image>();
            _bgImage.Sprite = Sprite.Of(Texture.Solid(SKColors.Black));
            _bgImage.AutoSize = false;
            _bgImage.Node.Rect!.Fill();
            _bgImage.Alpha = 0.6f;
            _bgImage.RaycastTarget = false;
        }

        CreatePlayerParameters(layer);
        CreateHeroineParameters(layer);
        _customInfoView ??= Text(layer, CUSTOM_INFO_VIEW, "", (20, 250), new Vector2(300, 400), SKColors.White, InfoFormat);
    }

    private void CreatePlayerParameters(Node layer)
    {
        _playerParameters.Clear();
        _lastY = Top;
        Title(layer, "LevelParameter", "<PlayerLevel>", CHANGED_COLOR);
        var info = PlayerStatusManager.Instance.GetPlayerStatusInfo();
        var status = false;
        foreach (var name in PLAYER_LEVEL_VALUE)
        {
            if (MemberReader.Read(info, name) is not { } value)
            {
                continue;
            }

            if (name == FirstStatus)
            {
                status = true;
                _lastY -= RowStep;
                Title(layer, "StatusParameter", "<PlayerStatus>", PLAYER_STATUS_COLOR);
            }

            _lastY -= RowStep;
            _playerParamMap[name] = Row(layer, name, value, status ? PLAYER_STATUS_COLOR : PLAYER_LEVEL_COLOR, VALUE_COLOR);
            _playerParameters.Add(name);
        }
    }

    private void CreateHeroineParameters(Node layer)
    {
        foreach (var id in HEROINE_IDS)
        {
            var views = _heroineParamMap.TryGetValue(id, out var found) ? found : _heroineParamMap[id] = new(StringComparer.Ordinal);
            var names = _heroineParameters[id] = [];
            if (HeroineStatusManager.Instance.GetHeroineInfo(id) is not { } heroine)
            {
                continue;
            }

            var color = HeroineColor(id);
            _lastY -= RowStep;
            Title(layer, id, heroine.Profile.FamilyName + " " + heroine.Profile.Name + "(" + id + ")", color);
            foreach (var name in HEROINE_STATUS_VALUE)
            {
                if (MemberReader.Read(heroine.StateInfo, name) is not { } value)
                {
                    continue;
                }

                _lastY -= RowStep;
                views[name] = Row(layer, name, value, color, color);
                names.Add(name);
            }
        }
    }

    private void Title(Node layer, string name, string text, SKColor color) =>
        Text(layer, name, text, (Left, _lastY), new Vector2(TitleWidth, RowStep), color, TitleFormat);

    private Label Row(Node layer, string name, string value, SKColor paramColor, SKColor valueColor)
    {
        Text(layer, name + "Parameter", name + " : ", (Left, _lastY), new Vector2(LabelWidth, 25), paramColor, DefaultFormat);
        return Text(layer, name, value, (ValueLeft, _lastY), new Vector2(ValueWidth, 25), valueColor, DefaultFormat with { RichText = true });
    }

    // A text by its left edge and the height of its middle, with the black glow every monitor text has.
    private static Label Text(Node layer, string name, string text, (float Left, float Y) at, Vector2 size, SKColor color, TextFormat format)
    {
        var label = DialogLook.AddText(layer, name, size, new Vector2(at.Left + (size.X / 2), at.Y), format);
        label.Text = text;
        label.Color = color;
        label.Effects.Glow = SKColors.Black;
        label.Effects.GlowRadius = 5;
        return label;
    }

    private static SKColor HeroineColor(string id) => UIExtension.UIntToColor(Colors.GetScriptWindowTagColor(id));

    private void AddListenersForParameters()
    {
        if (!_playerValueObserve)
        {
            PlayerStatusManager.Instance.OnChangeValues += OnPlayerChanged;
            _playerValueObserve = true;
        }

        if (!_heroineValueObserve)
        {
            HeroineStatusManager.Instance.OnChangeValues += OnHeroineChanged;
            _heroineValueObserve = true;
        }
    }

    private void RemoveListenersForParameters()
    {
        if (_playerValueObserve)
        {
            PlayerStatusManager.Instance.OnChangeValues -= OnPlayerChanged;
            _playerValueObserve = false;
        }

        if (_heroineValueObserve)
        {
            HeroineStatusManager.Instance.OnChangeValues -= OnHeroineChanged;
            _heroineValueObserve = false;
        }
    }

    private void OnPlayerChanged(Flow.Data.CommonDataEvent _) => ShowPlayerParameters();

    private void OnHeroineChanged(Flow.Data.CommonDataEvent _) => ShowHeroineParameters();

    // One reset for every red mark: a change while one is pending neither restarts nor extends it.
    private void StartReturnForChangedMark() => _timer ??= Host.Scheduler.After(UPDATE_DELAY_TIME, OnTick, Node);

    private void OnTick()
    {
        foreach (var view in _playerParamMap.Values)
        {
            view.Color = VALUE_COLOR;
        }

        foreach (var (id, views) in _heroineParamMap)
        {
            var color = HeroineColor(id);
            foreach (var view in views.Values)
            {
                view.Color = color;
            }
        }

        StopReturnForChangedMark();
    }

    private void StopReturnForChangedMark()
    {
        _timer?.Cancel();
        _timer = null;
    }
}
