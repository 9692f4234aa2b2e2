using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Text;
using Mirelune.Game.Status;
using SkiaSharp;

namespace Mirelune.Game.Debug;

/// <summary>
/// The event checker's overlay: the player's twenty status values and each heroine's six feeling
/// values down the left, a changed value in red for five seconds, and a free text block on the
/// right for the event being played or a message. It keeps refreshing while hidden.
/// </summary>
public sealed partial class ParameterMonitor : Component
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
}
