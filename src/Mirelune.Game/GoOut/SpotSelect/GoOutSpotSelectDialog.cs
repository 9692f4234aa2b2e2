using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.GoOut.Map;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.GoOut.SpotSelect;

/// <summary>
/// The wheel of the five places for a day out: the focused spot stands large at the front, its card
/// below, and a swipe, the arrows or the Left and Right keys turn the wheel a tenth of a second at a
/// time; Space or Enter goes to the spot in front.
/// </summary>
public sealed class GoOutSpotSelectDialog : Dialog
{
    public const string CLOSE_X_BUTTON = "officialdialog_closexbutton";
    public const string CONFIRM_BUTTON = "officialdialog_confirmbutton";
    public const string CANCEL_BUTTON = "officialdialog_caclebutton";
    public const string CURSOR_L = "officialdialog_cursor_l";
    public const string CURSOR_R = "officialdialog_cursor_r";
    public const string SWIPE_AREA = "touchableView";
    public const float TURN_SECONDS = 0.1f;
    private const float ButtonsY = -406;

    private readonly List<SpotView> _spotViews = [];
    private readonly Dictionary<string, UIButton> _buttons = new(StringComparer.Ordinal);
    private GoOutSpotSelectDialogInfo _info = new();
    private SpotInfoView? _spotInfoView;
    private SwipeArea? _swipe;
    private Tween? _tween;
    private Func<KeyInput, bool>? _keys;
    private float _stepAngle;
    private float _pressX;

    public int focusedIndex { get; private set; }

    public bool GetIsAnim() => _tween is { IsActive: true };

    public GooutSpotInfo? GetFocusedSpotInfo() => focusedIndex < _spotViews.Count ? _spotViews[focusedIndex].Info : null;

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as GoOutSpotSelectDialogInfo ?? throw new ArgumentException("The spot wheel opens with a GoOutSpotSelectDialogInfo.", nameof(info));
        var root = GetParent()!;
        root.AddImage(_info.bg, (0, -35), "bg");
        root.AddImage(_info.titleBg, (0, 331), "titleBg").Node.LocalScale = new Vector3(0.9f, 1, 1);
        root.AddText(Texts.Get("holiday_go_out"), new TextMeshViewInfo(34, SKColors.White, Engine.Text.TextAlign.Center, bold: true).WithDropShadow(UIHelper.TEXT_COLOR_INK), (0, 332), "dialogTitle");
        root.AddImage(_info.spinBase, (SpotWheel.Centre.X, SpotWheel.Centre.Y), "spinBase");

        _spotInfoView = UIExtension.CreateView<SpotInfoView>(root, "_spotInfoView").At(0, -267);
        _spotInfoView.Create(new SpotInfoViewInfo(_info.ninepatchRoudRect, _info.gaugePack));

        var container = root.CreateChild("spotContainer");
        container.EnsureRect();
        var count = _info.spotInfos.Count;
        _stepAngle = count > 0 ? 360f / count : 0;
        for (var i = 0; i < count; i++)
        {
            var spot = _info.spotInfos[i];
            var view = UIExtension.CreateView<SpotView>(container, spot.Name.Length > 0 ? spot.Name : spot.Id);
            view.Create(spot.SpotImg);
            view.Info = spot;
            view.Degree = SpotWheel.StartDegree(i, count);
            SetSpotAngle(view, view.Degree);
            _spotViews.Add(view);
        }

        _swipe = UIExtension.CreateView<SwipeArea>(root, SWIPE_AREA);
        var area = _swipe.Node.AddImage(UIExtension.CreateSolidSprite(SKColors.Transparent, Config.DefaultScreenSize), name: SWIPE_AREA + "Image");
        if (area.imageComponent is { } image)
        {
            image.RaycastTarget = true;
        }

        _swipe.TouchEvent += OnSwipe;

        // The left arrow brings the spot on the left round to the front, which turns the wheel rightwards.
        AddButton(root.AddButton(CLOSE_X_BUTTON, _info.xBtnInfo, (280, 340)).OnClick(_info.OnClose));
        AddButton(root.AddButton(CURSOR_L, _info.arrowLBtnInfo, (-300, 0)).OnClick(RotationRight));
        AddButton(root.AddButton(CURSOR_R, _info.arrowRBtnInfo, (300, 0)).OnClick(RotationLeft));

        // The two buttons sit in the band between the spot's card and the paper's lower edge.
        AddButton(root.AddTextButton(CANCEL_BUTTON, _info.cancelBtnInfo, Texts.Get("button_cancel"), (-140, ButtonsY)).OnClick(_info.OnClose));
        AddButton(root.AddTextButton(CONFIRM_BUTTON, _info.moveBtnInfo, Texts.Get("button_move"), (140, ButtonsY)).OnClick(_info.OnConfirm));
        BringFocusedToFront();
        if (GetFocusedSpotInfo() is { } focused)
        {
            _spotInfoView.SetInfo(focused);
        }

        _keys = OnKey;
        ChoiceKeys.Instance.Add(_keys);
    }

    /// <summary>Focuses the spot before and turns every spot on by one step.</summary>
    public void RotationLeft() => Rotate(-1);

    /// <summary>Focuses the spot after and turns every spot back by one step.</summary>
    public void RotationRight() => Rotate(1);

    private void Rotate(int direction)
    {
        if (GetIsAnim() || _spotViews.Count == 0)
        {
            return;
        }

        focusedIndex = SpotWheel.Turn(focusedIndex, direction, _spotViews.Count);
        _spotInfoView?.SetDefault();
        BringFocusedToFront();

        // Turning left the angles grow; turning right they shrink.
        var sign = -direction;
        _tween = Host.Tweens.Float(0, sign, TURN_SECONDS, v =>
        {
            foreach (var view in _spotViews)
            {
                SetSpotAngle(view, view.Degree + (_stepAngle * v));
            }
        }).SetEase(Ease.Linear).SetOwner(Node).OnComplete(() =>
        {
            foreach (var view in _spotViews)
            {
                view.Degree += _stepAngle * sign;
                SetSpotAngle(view, view.Degree);
            }

            if (GetFocusedSpotInfo() is { } focused)
            {
                _spotInfoView?.SetInfo(focused);
            }
        });
    }

    // The wheel turns across the screen, so Left and Right work it as the arrow beside them does,
    // sound and all; the keys are the wheel's only while no other dialog stands over it.
    private bool OnKey(KeyInput key)
    {
        if (!key.Down || (GetContext() as BaseSceneContext)?.DialogManager.GetDialog() != this)
        {
            return false;
        }

        var button = key.Key switch
        {
            Key.Left => CURSOR_L,
            Key.Right => CURSOR_R,
            Key.Space or Key.Enter => CONFIRM_BUTTON,
            _ => null,
        };
        if (button is null)
        {
            return false;
        }

        // A key works the button as a finger would, its sound included.
        var target = _buttons[button];
        var data = new PointerEventData();
        target.OnPointerDown(data);
        target.OnPointerUp(data);
        target.OnPointerClick(data);
        return true;
    }

    // A horizontal swipe past ten pixels turns the wheel: leftwards as the finger goes left.
    private void OnSwipe(string type, PointerEventData data, Engine.Scenes.Node touched)
    {
        if (type == TouchType.Pressed)
        {
            _pressX = data.Position.X;
        }
        else if (type == TouchType.Released)
        {
            switch (SpotWheel.Swipe(data.Position.X - _pressX))
            {
                case < 0:
                    RotationLeft();
                    break;
                case > 0:
                    RotationRight();
                    break;
            }
        }
    }

    private static void SetSpotAngle(SpotView view, float degree)
    {
        var (position, scale, alpha) = SpotWheel.Place(degree);
        view.Node.LocalPosition = new Vector3(position, 0);
        view.SetScale(scale);
        view.SetAlpha(alpha);
    }

    private void BringFocusedToFront()
    {
        if (focusedIndex < _spotViews.Count)
        {
            _spotViews[focusedIndex].Node.SetAsLastSibling();
        }
    }

    private void AddButton(UIButton button) => _buttons[button.Node.Name] = button;

    protected override void OnDisposed()
    {
        _tween?.Kill();
        if (_keys is not null)
        {
            ChoiceKeys.Instance.Remove(_keys);
        }

        if (_swipe is not null)
        {
            _swipe.TouchEvent -= OnSwipe;
        }

        foreach (var view in _spotViews)
        {
            view.Dispose();
        }

        _spotInfoView?.Dispose();
        _spotViews.Clear();
        _buttons.Clear();
    }

    /// <summary>The invisible sheet over the dialog that takes swipes.</summary>
    private sealed class SwipeArea : TouchableView;
}
