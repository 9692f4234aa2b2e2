using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;

namespace Mirelune.Game.BoardGame.Map;

/// <summary>The board under the HUD: a press and every drag step on it, in design pixels, go to the presenter.</summary>
public sealed class BoardDragArea : Component, IPointerDownHandler, IDragHandler
{
    public event Action? Pressed;

    public event Action<Vector2>? Dragged;

    public void OnPointerDown(PointerEventData data) => Pressed?.Invoke();

    public void OnDrag(PointerEventData data) => Dragged?.Invoke(data.Delta);
}
