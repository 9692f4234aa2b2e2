using System.Numerics;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus.Widgets;

/// <summary>
/// The column of buttons down the left of the heroine status scene. Every button's events go to
/// one handler, told apart by name; while cleared only the zoom and clear buttons stay.
/// </summary>
public sealed class HeroineButtonPanel : View
{
    public const string BACK_BUTTON = "BackButton";
    public const string ZOOM_BUTTON = "ZoomButton";
    public const string CLEAR_BUTTON = "ClearButton";
    public const string EVENT_BUTTON = "EventButton";
    public const string COSTUME_BUTTON = "CostumeButton";
    public const string PRESENT_BUTTON = "PresentButton";
    public const string SLEEP_BUTTON = "SleepButton";
    public const string PROFILE_BUTTON = "ProfileButton";
    public const string BIORHYTHM_BUTTON = "BiorhythmButton";

    private readonly List<View> _hideable = [];
    private UIButton? _clearBtn;
    private UIButton? _zoomBtn;
    private Action<ButtonData>? _buttonEvent;
    private bool _isCleared;

    public bool IsCleared
    {
        get => _isCleared;
        set
        {
            _isCleared = value;
            _clearBtn!.select = value;
            foreach (var view in _hideable)
            {
                view.SetVisible(!value);
            }
        }
    }

    public HeroineButtonPanel Create(HeroineButtonPanelInfo info)
    {
        // The shade behind the words goes with them.
        _hideable.Add(this.AddImage(info.bgImg, at: (-260, 224), name: "bg"));
        _hideable.Add(Add<UIButton>(BACK_BUTTON, info.backButtonInfo, -290, 494));
        _zoomBtn = Add<UIButton>(ZOOM_BUTTON, info.zoomButtonInfo, -301, 378);
        _clearBtn = Add<UIButton>(CLEAR_BUTTON, info.clearButtonInfo, -301, 296);
        (string Name, TailUIButtonInfo Info)[] tails =
        [
            (EVENT_BUTTON, info.eventChkButtonInfo), (COSTUME_BUTTON, info.costumeButtonInfo), (PRESENT_BUTTON, info.presentButtonInfo),
            (SLEEP_BUTTON, info.sleepButtonInfo), (PROFILE_BUTTON, info.profileButtonInfo), (BIORHYTHM_BUTTON, info.biorhythmButtonInfo),
        ];
        for (var i = 0; i < tails.Length; i++)
        {
            _hideable.Add(Add<TailUIButton>(tails[i].Name, tails[i].Info, -295, 109 - (129 * i)));
        }

        return this;
    }

    /// <summary>The one handler of every button of the panel; without one the panel swallows their events.</summary>
    public void SetButtonEvent(Action<ButtonData>? handler) => _buttonEvent = handler;

    public void SetZoomBtnFocus(bool focus) => _zoomBtn!.select = focus;

    private T Add<T>(string name, UIButtonInfo info, float x, float y)
        where T : UIButton, new()
    {
        var button = UIExtension.CreateView<T>(Node, name);
        button.Initialize(info);
        button.Node.LocalPosition = new Vector3(x, y, 0);
        button.ButtonEvent += data => _buttonEvent?.Invoke(data);
        return button;
    }
}
