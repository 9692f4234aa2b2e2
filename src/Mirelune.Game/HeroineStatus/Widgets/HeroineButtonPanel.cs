/*
 * Lays out the heroine scene's button column and connects each button to one of the scene's
 * actions. Create builds the buttons and collects in _hideable the views that vanish while the
 * screen is cleared; IsCleared then shows or hides that group. IsCleared's setter and
 * SetZoomBtnFocus use buttons that Create makes, so Create must run first.
 */
using System.Numerics;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus.Widgets;

/// <summary>
/// The column of buttons down the left of the heroine status scene, each doing what the scene's
/// actions say; while cleared only the zoom and clear buttons stay.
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

    /// <summary>
    /// Holds the shade, the back button and the six tail buttons. The clear button stays out of it,
    /// so the player can still bring the column back.
    /// </summary>
    private readonly List<View> _hideable = [];
    private UIButton? _clearBtn;
    private UIButton? _zoomBtn;
    private bool _isCleared;

    public bool IsCleared
    {
        get => _isCleared;
        // Applies the value even when it is unchanged, and changes looks only: no action is called
        // from here.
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

    /// <summary>
    /// Call it once per panel, because each call adds another full set of buttons and never empties
    /// _hideable.
    /// </summary>
    public HeroineButtonPanel Create(HeroineButtonPanelInfo info, HeroineStatusActions actions)
    {
        ArgumentNullException.ThrowIfNull(info);
        ArgumentNullException.ThrowIfNull(actions);

        // The shade behind the words goes with them.
        _hideable.Add(this.AddImage(info.bgImg, at: (-260, 224), name: "bg"));
        _hideable.Add(Add<UIButton>(BACK_BUTTON, info.backButtonInfo, -290, 494).OnClick(actions.OnBack));
        _zoomBtn = Add<UIButton>(ZOOM_BUTTON, info.zoomButtonInfo, -301, 378).OnClick(actions.OnZoom);
        _clearBtn = Add<UIButton>(CLEAR_BUTTON, info.clearButtonInfo, -301, 296).OnClick(actions.OnClear);
        (string Name, TailUIButtonInfo Info, Action Act)[] tails =
        [
            (EVENT_BUTTON, info.eventChkButtonInfo, actions.OnProgress), (COSTUME_BUTTON, info.costumeButtonInfo, actions.OnCostumes),
            (PRESENT_BUTTON, info.presentButtonInfo, actions.OnPresents), (SLEEP_BUTTON, info.sleepButtonInfo, actions.OnLullaby),
            (PROFILE_BUTTON, info.profileButtonInfo, actions.OnProfile), (BIORHYTHM_BUTTON, info.biorhythmButtonInfo, actions.OnBiorhythm),
        ];
        // Each button sits 129 below the one before: the first at 109, the second at -20, the
        // sixth at -536. The order of the array is therefore the order on screen.
        for (var i = 0; i < tails.Length; i++)
        {
            _hideable.Add(Add<TailUIButton>(tails[i].Name, tails[i].Info, -295, 109 - (129 * i)).OnClick(tails[i].Act));
        }

        return this;
    }

    /// <summary>
    /// HeroineZoom.Toggle calls this as the zoom starts, so the button changes before the picture
    /// has finished moving.
    /// </summary>
    public void SetZoomBtnFocus(bool focus) => _zoomBtn!.select = focus;

    /// <summary>
    /// Takes the base info type, so plain and tail buttons are made the same way.
    /// </summary>
    private T Add<T>(string name, UIButtonInfo info, float x, float y)
        where T : UIButton, new()
    {
        var button = UIExtension.CreateView<T>(Node, name);
        button.Initialize(info);
        button.Node.LocalPosition = new Vector3(x, y, 0);
        return button;
    }
}
