using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Settings.Options;

/// <summary>
/// A horizontal volume slider, 0 to 1 without steps: a press puts the handle under the finger and a
/// drag moves it, and each turn of the mouse wheel nudges it; every change tells the handler the
/// slider's name and the new value.
/// </summary>
public sealed class SliderView : View, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public const float WIDTH = 350;
    public const float TOUCH_HEIGHT = 50;

    /// <summary>How far one notch of the wheel moves the handle; a turn up is louder.</summary>
    public const float WHEEL_NOTCH = 0.05f;

    private Image? _fill;
    private ImageView? _handle;
    private float _value;
    private Action<string, float>? _handler;

    public SliderView Create(Sprite? track, Sprite? fill, Sprite? handle)
    {
        Node.EnsureRect().SizeDelta = new Vector2(WIDTH, TOUCH_HEIGHT);
        var touch = Node.AddImage(UIExtension.CreateSolidSprite(SKColors.White.WithAlpha(0), new Vector2(WIDTH, TOUCH_HEIGHT)), default, "touch");
        touch.imageComponent!.RaycastTarget = true;
        Node.AddImage(track, default, "track");
        var fillView = Node.AddImage(fill, default, "fill");
        _fill = fillView.imageComponent;
        if (_fill is not null)
        {
            _fill.Mode = ImageMode.Filled;
            _fill.Fill = new SpriteFill(FillMethod.Horizontal, 0f);
        }

        _handle = Node.AddImage(handle, default, "handle");
        SetValue(0);
        return this;
    }

    public void SetValue(float value)
    {
        _value = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
        if (_fill is not null)
        {
            _fill.FillAmount = _value;
        }

        if (_handle is not null)
        {
            _handle.Node.LocalPosition = new Vector3((_value - 0.5f) * WIDTH, 0, 0);
        }
    }

    public float GetValue() => _value;

    public void SetSliderEventHendler(Action<string, float>? handler) => _handler = handler;

    public void OnPointerDown(PointerEventData data) => MoveTo(data);

    public void OnBeginDrag(PointerEventData data) => MoveTo(data);

    public void OnDrag(PointerEventData data) => MoveTo(data);

    public void OnEndDrag(PointerEventData data) => MoveTo(data);

    public void OnScroll(PointerEventData data) => ChangeTo(_value + (data.Scroll / InputSystem.WheelStep * WHEEL_NOTCH));

    public override void Dispose()
    {
        _handler = null;
        base.Dispose();
    }

    private void MoveTo(PointerEventData data)
    {
        var local = PointerSpace.ToLocal(Node, data.Position);
        ChangeTo((local.X / WIDTH) + 0.5f);
    }

    private void ChangeTo(float wanted)
    {
        var value = Math.Clamp(wanted, 0f, 1f);
        if (value != _value)
        {
            SetValue(value);
            _handler?.Invoke(Node.Name, value);
        }
    }
}
