/*
 * Turns pointer and wheel events into handler calls on the nodes under the pointer. HandlePointer
 * refreshes the shared _data and hit-tests first, then passes the hit to the press, move or
 * release step. A press sets _pressed, a long enough move sets _dragTarget, and the release reads
 * both and clears them. Handlers receive the same _data instance, so its fields must be filled
 * before a call.
 */
using System.Numerics;
using Mirelune.Engine.Scenes;

namespace Mirelune.Engine.Input;

public sealed partial class InputSystem
{
    private void HandlePointer(PointerInput pointer)
    {
        var previous = PointerPosition;
        PointerPosition = pointer.Position;
        _data.Position = pointer.Position;
        _data.Delta = pointer.Position - previous;
        _data.Button = pointer.Button;
        _data.Scroll = 0f;
        var hit = HitTest(pointer.Position, out var world);
        _data.Hit = hit;
        _data.WorldPosition = world;
        switch (pointer.Phase)
        {
            case PointerPhase.Down:
                PointerDown(hit);
                break;
            case PointerPhase.Move:
                UpdateHover(hit);
                if (PointerHeld)
                {
                    PointerMove();
                }

                break;
            case PointerPhase.Up:
                PointerUp(hit, click: true);
                break;
            case PointerPhase.Cancel:
                PointerUp(hit, click: false);
                break;
        }
    }

    private void PointerDown(Node? hit)
    {
        // A press whose release never came (let go outside the window, say) ends before the new one
        // begins, so that nothing it was dragging is left thinking the finger is still on it.
        PointerUp(hit, click: false);
        PointerHeld = true;
        PointerWentDown = true;
        _data.PressPosition = PointerPosition;
        _data.IsDragging = false;
        UpdateHover(hit);
        var down = Taker<IPointerDownHandler>(hit);
        // Without a down handler the click handler's node takes the press, so a component that
        // only takes clicks can still match itself on release.
        _pressed = NodeOf(down) ?? NodeOf(Taker<IPointerClickHandler>(hit));
        _data.Pressed = _pressed;
        _eligibleForClick = true;
        _dragTarget = null;
        down?.OnPointerDown(_data);
    }

    private void PointerMove()
    {
        // Distance is measured from the press point, not from the last event: a press at (100,
        // 100) moved to (106, 108) is exactly 10 away and starts a drag.
        if (!_data.IsDragging && Vector2.Distance(PointerPosition, _data.PressPosition) >= DragThreshold)
        {
            var start = _pressed ?? _data.Hit;
            var taker = Taker<IDragHandler>(start) ?? (object?)Taker<IBeginDragHandler>(start);
            if (taker is not null)
            {
                _dragTarget = NodeOf(taker);
                _data.IsDragging = true;
                // A started drag rules out the click; a long move that finds no drag taker leaves
                // it possible.
                _eligibleForClick = false;
                Taker<IBeginDragHandler>(_dragTarget)?.OnBeginDrag(_data);
            }
        }

        if (_data.IsDragging)
        {
            Taker<IDragHandler>(_dragTarget)?.OnDrag(_data);
        }
    }

    private void PointerUp(Node? hit, bool click)
    {
        if (!PointerHeld)
        {
            return;
        }

        // Cleared before the handlers run, so a handler that polls the input state sees the press
        // as already over.
        PointerHeld = false;
        PointerWentUp = true;
        var pressed = _pressed;
        _pressed = null;
        if (pressed is not null && !pressed.IsDestroyed)
        {
            Taker<IPointerUpHandler>(pressed)?.OnPointerUp(_data);
            var clickTaker = Taker<IPointerClickHandler>(hit);
            // The click taker under the release must be the very node that took the press. Sliding
            // off a button and letting go gives it the up alone, and a child that took the press
            // by its down handler keeps its parent from being clicked.
            if (click && _eligibleForClick && NodeOf(clickTaker) == pressed)
            {
                clickTaker!.OnPointerClick(_data);
            }
        }

        if (_data.IsDragging)
        {
            Taker<IEndDragHandler>(_dragTarget)?.OnEndDrag(_data);
            _data.IsDragging = false;
        }

        _dragTarget = null;
        _data.Pressed = null;
    }

    private void UpdateHover(Node? hit)
    {
        if (hit == _hover)
        {
            return;
        }

        var left = Taker<IPointerExitHandler>(_hover);
        // Moving between two children of the same handler's node is not an exit, because the new
        // hit still lies within that node.
        if (left is not null && !IsWithin(hit, NodeOf(left)))
        {
            left.OnPointerExit(_data);
        }

        var entered = Taker<IPointerEnterHandler>(hit);
        if (entered is not null && !IsWithin(_hover, NodeOf(entered)))
        {
            entered.OnPointerEnter(_data);
        }

        _hover = hit;
    }

    private void HandleWheel(WheelInput wheel)
    {
        WheelDelta += wheel.Delta;
        PointerPosition = wheel.Position;
        var hit = HitTest(wheel.Position, out var world);
        _data.Position = wheel.Position;
        _data.WorldPosition = world;
        _data.Hit = hit;
        _data.Scroll = wheel.Delta * WheelStep;
        if (Taker<IScrollHandler>(hit) is { } scroller)
        {
            scroller.OnScroll(_data);
            return;
        }

        // The wheel drags what can only be dragged: a short drag downwards for a turn up.
        var drag = Taker<IDragHandler>(hit);
        // While a press is held the wheel must not drag, as it would overwrite that press's start
        // point and drag flag.
        if (drag is null || PointerHeld)
        {
            return;
        }

        var target = NodeOf(drag);
        _data.PressPosition = wheel.Position;
        _data.Delta = new Vector2(0, wheel.Delta * WheelStep);
        _data.IsDragging = true;
        Taker<IBeginDragHandler>(target)?.OnBeginDrag(_data);
        // The begin call still sees the starting position; a Delta of 1 then puts the position 60
        // pixels lower for the one drag call.
        _data.Position = wheel.Position + _data.Delta;
        drag.OnDrag(_data);
        Taker<IEndDragHandler>(target)?.OnEndDrag(_data);
        _data.IsDragging = false;
    }

    /// <summary>
    /// Counts a node as within itself; a null node is within nothing.
    /// </summary>
    private static bool IsWithin(Node? node, Node? ancestor)
    {
        for (var up = node; up is not null; up = up.Parent)
        {
            if (up == ancestor)
            {
                return true;
            }
        }

        return false;
    }
}
