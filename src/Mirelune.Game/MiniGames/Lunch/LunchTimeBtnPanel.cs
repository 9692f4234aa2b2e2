using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>
/// The four topic buttons of a lunch talk. Holding one fills a red disc behind it; after 1.8 s the
/// topic is chosen, the button swells and the panel says "complete". The first topic chosen then
/// leaves the panel and the other three close up in a row.
/// </summary>
public sealed class LunchTimeBtnPanel : View
{
    public const string NOTI_COMPLETE = "complete";
    public const float MAX_COUNT = 30f;
    public const float HOLD_SECONDS = 1.8f;
    public const float POP_SECONDS = 0.5f;

    private static readonly (float X, float Y)[] _places = [(-280, -240), (-100, -120), (100, -120), (280, -240)];
    private static readonly (float X, float Y)[] _rowOfThree = [(-180, -120), (0, -120), (180, -120)];

    private static readonly TextMeshViewInfo _label = new(26, UIHelper.TEXT_COLOR_WHITE, TextAlign.Bottom, TextMeshViewInfo.Rect(0, 0, 160, 150), wordWrap: false)
    {
        Filter = TextMeshViewInfo.FilterDropShadow,
        FilterColor = UIHelper.TEXT_COLOR_INK,
    };

    // The hold's own sound, apart from an ordinary press.
    private const string HoldSound = "effect00020";

    private readonly List<TextButton> _btns = [];
    private Image? _gauge;
    private Tween? _timer;
    private Coroutine? _pop;
    private TextButton? _focusBtn;
    private float _alpha = 1;

    public IReadOnlyList<TextButton> Buttons => _btns;

    public string FocusBtnTag { get; private set; } = "";

    public float alpha
    {
        get => _alpha;
        set
        {
            _alpha = value;
            SetAlpha(value);
        }
    }

    public LunchTimeBtnPanel Create(IReadOnlyList<Sprite> pack)
    {
        ArgumentNullException.ThrowIfNull(pack);
        var disc = Node.AddImage(UIExtension.CreateCircleSprite(new SKColor(0xF4, 0x52, 0x19), 160), name: "_gauge");
        _gauge = disc.imageComponent!;
        _gauge.Mode = ImageMode.Filled;
        _gauge.Fill = new SpriteFill(FillMethod.Radial, 0);
        for (var i = 0; i < LunchTimeRules.TOPICS; i++)
        {
            var art = new ButtonArt(pack.ElementAtOrDefault(i * 2), pack.ElementAtOrDefault(i * 2), Select: pack.ElementAtOrDefault((i * 2) + 1), PressSound: HoldSound);
            var button = Node.AddTextButton(LunchTimeRules.ButtonNames[i], art, Texts.Get(LunchTimeRules.TitleKeys[i]), at: _places[i], format: _label);
            _btns.Add(button);
        }

        UIExtension.SetLayerInChildren(Node, Layers.UI);
        return this;
    }

    /// <summary>What a finger does on a topic: goes down on one (by its name), lifts, or slides off.</summary>
    public void SetButtonEventHandler(Action<string> pressed, Action released, Action movedOut)
    {
        foreach (var button in _btns)
        {
            var name = button.Node.Name;
            button.OnPressed(() => pressed(name)).OnReleased(released).OnMovedOut(movedOut);
        }
    }

    public void SetButtonTouchEnable(bool enable)
    {
        foreach (var button in _btns)
        {
            button.SetRaycastTarget(enable);
        }
    }

    public void SetAlpha(float value)
    {
        foreach (var button in _btns)
        {
            button.SetAlpha(value);
        }
    }

    /// <summary>Starts the hold on the named button: its selected look, and the disc behind it filling.</summary>
    public void Press(string name)
    {
        FocusBtnTag = name;
        if (_btns.Find(b => b.Node.Name == name) is { } button)
        {
            _focusBtn = button;
            button.select = true;
            _gauge!.Node.LocalPosition = button.Node.LocalPosition;
        }

        _timer?.Kill();
        _timer = Host.Tweens.Float(0, MAX_COUNT, HOLD_SECONDS, v => _gauge!.FillAmount = v / MAX_COUNT).SetOwner(Node).OnComplete(Complete);
    }

    /// <summary>Ends a hold without a choice.</summary>
    public void Release()
    {
        if (_focusBtn is { } button && button.IsVisible())
        {
            button.select = false;
        }

        _timer?.Kill();
        _timer = null;
        if (_gauge is not null)
        {
            _gauge.FillAmount = 0;
        }
    }

    protected override void OnDispose()
    {
        _timer?.Kill();
        _pop?.Stop();
    }

    private void Complete()
    {
        Release();
        if (_focusBtn is { } button)
        {
            _pop?.Stop();
            _pop = Host.Scheduler.Start(PopOut(button), Node);
        }

        EventBus.Instance.Publish(ViewEvent.Changed, NOTI_COMPLETE);
    }

    // The chosen button swells for half a second; the first one chosen then leaves and the rest close up.
    private IEnumerator<object?> PopOut(TextButton button)
    {
        var t = 0f;
        while (t < POP_SECONDS)
        {
            t += StepClock.StepSeconds;
            button.Node.LocalScale = new Vector3(1 + t, 1 + t, 1);
            yield return null;
        }

        if (_btns.Count == LunchTimeRules.TOPICS)
        {
            _btns.Remove(button);
            button.SetVisible(false);
            for (var i = 0; i < _btns.Count; i++)
            {
                _btns[i].At(_rowOfThree[i].X, _rowOfThree[i].Y);
            }
        }
    }
}
