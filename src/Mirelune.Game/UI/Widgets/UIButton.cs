using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.UI.Widgets;

/// <summary>
/// The push button of every screen. It shows one picture of its info by its flags (selected,
/// greyed, pressed) and reports "Pressed", "Released", "Clicked" and "MoveOut". A press that
/// leaves the button never clicks, and a greyed button never clicks at all.
/// </summary>
public class UIButton : View, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerExitHandler
{
    private bool _grayout;
    private bool _select;
    private bool _focus;

    public event Action<ButtonData>? ButtonEvent;

    /// <summary>The picture of the current state; on the button's own object unless a subclass says otherwise.</summary>
    protected Image? ButtonImage { get; set; }

    protected UIButtonInfo? Info { get; private set; }

    public int width { get; private set; }

    public int height { get; private set; }

    /// <summary>A press began here and has neither clicked nor left.</summary>
    public bool isPress { get; private set; }

    public int index { get; set; }

    /// <summary>A button that stays quiet though its art has a press sound (a cell whose row sounds for it).</summary>
    public bool silent { get; set; }

    public bool grayout
    {
        get => _grayout;
        set
        {
            _grayout = value;
            _select = false;
            OnGrayout();
            ChangeState();
        }
    }

    public bool select
    {
        get => _select;
        set
        {
            _select = value;
            if (value)
            {
                _grayout = false;
            }

            OnSelect();
            ChangeState();
        }
    }

    /// <summary>The pressed look; code may set it to show a press without a touch.</summary>
    public bool focus
    {
        get => _focus;
        set
        {
            _focus = value;
            OnFocus();
            ChangeState();
        }
    }

    public UIButtonInfo? GetButtonInfo() => Info;

    public virtual void Initialize(UIButtonInfo? info) => Apply(info);

    public virtual void ChangeInfo(UIButtonInfo? info) => Apply(info);

    /// <summary>Shows the picture the flags choose: selected first, then greyed, then idle.</summary>
    public virtual void ChangeState()
    {
        if (Info is not { } info)
        {
            return;
        }

        var sprite = (_select, _grayout, _focus) switch
        {
            (true, _, false) => info.selectImg,
            (true, _, true) => info.selectFocusImg,
            (false, true, false) => info.grayoutImg,
            (false, true, true) => info.grayoutFocusImg,
            (false, false, false) => info.normalImg,
            (false, false, true) => info.focusImg,
        };
        ChangeImage(sprite);
    }

    /// <summary>Shows a picture at its own size; none keeps the one on screen.</summary>
    public virtual void ChangeImage(Sprite? sprite)
    {
        if (sprite is null || ButtonImage is null)
        {
            return;
        }

        ButtonImage.Sprite = sprite;

        // A picture on the button's own object shares its scale: that scale is the size the
        // screen gave the button, and a press must not undo it.
        if (ButtonImage.Node != Node)
        {
            ButtonImage.Node.LocalScale = Vector3.One;
        }

        ButtonImage.SetNativeSize();
    }

    /// <summary>Changes the sound the button presses with, where what a press means changes with its state.</summary>
    public void SetPressSound(string? sound)
    {
        if (Info is { } info)
        {
            info.pressSound = sound;
        }
    }

    public virtual void SetRaycastTarget(bool on)
    {
        if (ButtonImage is not null)
        {
            ButtonImage.RaycastTarget = on;
        }
    }

    public virtual void SetAlpha(float alpha)
    {
        if (ButtonImage is not null)
        {
            ButtonImage.Alpha = alpha;
        }
    }

    /// <summary>A key standing in for a tap: the press with its sound, the lift and the click, as a finger gives them.</summary>
    public void Tap()
    {
        var data = new PointerEventData();
        OnPointerDown(data);
        OnPointerUp(data);
        OnPointerClick(data);
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (!Node.ActiveSelf)
        {
            return;
        }

        isPress = true;
        focus = true;
        if (!silent && Info?.pressSound is { } sound)
        {
            UISound.Play(_grayout ? Info.greyedSound ?? UISound.Refused : sound);
        }

        Notify(ButtonStatus.PRESSED, data);
    }

    public void OnPointerUp(PointerEventData data)
    {
        if (!Node.ActiveSelf)
        {
            return;
        }

        focus = false;
        Notify(ButtonStatus.RELEASED, data);
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (!Node.ActiveSelf || _grayout || !isPress)
        {
            return;
        }

        isPress = false;
        Notify(ButtonStatus.CLICKED, data);
    }

    public void OnPointerExit(PointerEventData data)
    {
        if (!Node.ActiveSelf || !_focus)
        {
            return;
        }

        isPress = false;
        focus = false;
        Notify(ButtonStatus.MOVE_OUT, data);
    }

    protected override void OnCreate()
    {
        if (Node.GetComponent<Image>() is { } existing)
        {
            ButtonImage = existing;
            return;
        }

        ButtonImage = MakeButtonImage();
        Node.Layer = Mirelune.Engine.Rendering.Layers.UI;
        OnAwake();
    }

    /// <summary>Where the button's picture lives; a subclass may put it on a child.</summary>
    protected virtual Image MakeButtonImage() => Node.AddComponent<Image>();

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnGrayout()
    {
    }

    protected virtual void OnSelect()
    {
    }

    protected virtual void OnFocus()
    {
    }

    protected override void OnDispose()
    {
        ButtonEvent = null;
        if (ButtonImage is not null && ButtonImage.Node != Node)
        {
            ButtonImage.Node.Destroy();
        }

        ButtonImage = null;
        Info = null;
    }

    private void Apply(UIButtonInfo? info)
    {
        if (info is null)
        {
            return;
        }

        width = (int)info.contentRect.Width;
        height = (int)info.contentRect.Height;
        Info = info;
        if (ButtonImage is not null)
        {
            var a = info.normalImg?.Size ?? Vector2.Zero;
            var b = info.focusImg?.Size ?? Vector2.Zero;
            ButtonImage.Node.EnsureRect().SizeDelta = Vector2.Max(a, b);
        }

        ChangeState();
    }

    private void Notify(string status, PointerEventData data) => ButtonEvent?.Invoke(new ButtonData(status, Node.Name, index, data));
}
