using System.Numerics;
using Mirelune.Engine.Hosting;

namespace Mirelune.Game.Framework.Views;

/// <summary>
/// The scene-wide touch reader, polled once a step while enabled: press, drag, release, and a long
/// press 800 ms into a press held anywhere, then a continuous long press 350 ms after that.
/// The mouse is the finger, reported as finger -1.
/// </summary>
public sealed class TouchManager : IDisposable
{
    public const int LongPressDelay = 800;
    public const int ContinuousLongPressDelay = 350;
    private const int MouseFinger = -1;

    // A press is tracked by this flag rather than by its position, so that a press in the corner
    // at (0, 0) still grows into a long press.
    private bool _isPressed;
    private Vector2 _pressedPos;
    private Vector2 _draggedPos;
    private bool _isLongPressed;
    private bool _isContinuousLongPressed;
    private long _pressedTime;

    public event Action<TouchData>? Touched;

    public bool Enable { get; set; }

    public void Update(GameHost host)
    {
        if (!Enable)
        {
            return;
        }

        var input = host.Input;
        var now = host.Clock.Milliseconds;
        if (input.PointerWentDown)
        {
            OnPress(input.PointerPosition, now);

            // A quick click can go down and up within one step; it is still a press and a release.
            if (input.PointerWentUp && !input.PointerHeld)
            {
                Raise(TouchStatus.Release, MouseFinger, input.PointerPosition);
                Clear();
            }
        }
        else if (input.PointerHeld)
        {
            OnDrag(input.PointerPosition);
        }
        else if (input.PointerWentUp)
        {
            Raise(TouchStatus.Release, MouseFinger, input.PointerPosition);
            Clear();
        }

        OnCheckLongPressed(now);
    }

    public void Clear()
    {
        _pressedTime = 0;
        _isPressed = false;
        _isLongPressed = false;
        _isContinuousLongPressed = false;
        _pressedPos = Vector2.Zero;
    }

    public void Dispose()
    {
        Enable = false;
        Touched = null;
    }

    private void OnPress(Vector2 position, long now)
    {
        _isPressed = true;
        _pressedPos = position;

        // Each gesture starts its own drag: a move to where the last one ended is still reported.
        _draggedPos = position;
        _isLongPressed = false;
        _isContinuousLongPressed = false;
        _pressedTime = now;
        Raise(TouchStatus.Press, MouseFinger, position);
    }

    // A held pointer that has not moved reports nothing; each new position is reported once.
    private void OnDrag(Vector2 position)
    {
        if (position == _draggedPos || position == _pressedPos)
        {
            return;
        }

        _draggedPos = position;
        Raise(TouchStatus.Drag, MouseFinger, position);
    }

    private void OnCheckLongPressed(long now)
    {
        if (!_isPressed)
        {
            return;
        }

        var elapsed = now - _pressedTime;
        if (elapsed > LongPressDelay && !_isLongPressed)
        {
            _isLongPressed = true;
            _pressedTime = now;
            Raise(TouchStatus.LongPress, 0, Vector2.Zero);
        }
        else if (_isLongPressed && elapsed > ContinuousLongPressDelay && !_isContinuousLongPressed)
        {
            _isContinuousLongPressed = true;
            Raise(TouchStatus.ContinuousLongPress, 0, Vector2.Zero);
        }
    }

    private void Raise(string status, int finger, Vector2 position) => Touched?.Invoke(new TouchData(status, finger, position));
}
