namespace Mirelune.Engine.Input;

// Pointer events bubble: each goes to the first component up the tree from the hit object that
// takes it. A press is followed by up, then click if the pointer is still on the same taker.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData data);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData data);
}

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData data);
}

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData data);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData data);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData data);
}

public interface IDragHandler
{
    void OnDrag(PointerEventData data);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData data);
}

public interface IScrollHandler
{
    void OnScroll(PointerEventData data);
}

/// <summary>The object with the keyboard's focus: a text field takes typed and composed text and editing keys.</summary>
public interface ITextInputTarget
{
    void OnText(string text);

    void OnComposition(string text, int cursor);

    /// <summary>Returns true when the key was used and must not reach anything else.</summary>
    bool OnKey(KeyInput key);

    void OnFocusLost();
}
