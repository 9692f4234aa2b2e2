using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;

namespace Mirelune.Game.Framework.Views;

/// <summary>
/// A view that reports the pointer as one event with a type: pressed, released, clicked and the
/// drags. A press that leaves the view never becomes a click.
/// </summary>
public abstract class TouchableView : View, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerExitHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public event Action<string, PointerEventData, Node>? TouchEvent;

    /// <summary>A press on this view is under way.</summary>
    public bool IsPress { get; private set; }

    public void OnPointerDown(PointerEventData data)
    {
        OnPress();
        IsPress = true;
        Raise(TouchType.Pressed, data);
    }

    public void OnPointerUp(PointerEventData data)
    {
        OnRelease();
        Raise(TouchType.Released, data);
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (!IsPress)
        {
            return;
        }

        OnClick();
        IsPress = false;
        Raise(TouchType.Clicked, data);
    }

    public void OnPointerExit(PointerEventData data)
    {
        if (IsPress)
        {
            OnExit();
        }

        IsPress = false;
    }

    public void OnBeginDrag(PointerEventData data) => Raise(TouchType.BeginDrag, data);

    public void OnDrag(PointerEventData data) => Raise(TouchType.Drag, data);

    public void OnEndDrag(PointerEventData data) => Raise(TouchType.EndDrag, data);

    public override void Dispose()
    {
        base.Dispose();
        TouchEvent = null;
    }

    protected virtual void OnPress()
    {
    }

    protected virtual void OnRelease()
    {
    }

    protected virtual void OnClick()
    {
    }

    protected virtual void OnExit()
    {
    }

    private void Raise(string type, PointerEventData data) => TouchEvent?.Invoke(type, data, Node);
}
