using System.Collections.Concurrent;
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;

namespace Mirelune.Engine.Input;

/// <summary>
/// Turns what the host saw into pointer events on the topmost object hit, key events for the
/// focused field and the game, and a state that code can poll. Runs first in every step.
/// </summary>
public sealed partial class InputSystem
{
    /// <summary>How far a press moves, in design pixels, before it becomes a drag.</summary>
    public const float DragThreshold = 10f;

    /// <summary>How far one wheel notch moves what it scrolls or drags, in design pixels.</summary>
    public const float WheelStep = 60f;

    private readonly GameHost _host;
    private readonly ConcurrentQueue<InputEvent> _queue = new();
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _downThisStep = [];
    private readonly HashSet<Key> _upThisStep = [];
    private readonly PointerEventData _data = new();
    private readonly List<Camera> _cameras = [];
    private Node? _pressed;
    private Node? _dragTarget;
    private Node? _hover;
    private bool _eligibleForClick;

    internal InputSystem(GameHost host) => _host = host;

    /// <summary>Every key event, after the focused field has had its chance; the game's back key listens here.</summary>
    public event Action<KeyInput>? KeyPressed;

    /// <summary>The pointer's design-screen position.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerWentDown { get; private set; }

    public bool PointerWentUp { get; private set; }

    /// <summary>The wheel's turn in this step, in notches.</summary>
    public float WheelDelta { get; private set; }

    /// <summary>The field that takes typed text, or null.</summary>
    public ITextInputTarget? Focus { get; private set; }

    /// <summary>The object that took the current press, if any.</summary>
    public Node? Pressed => _pressed;

    /// <summary>Hands an event to the game; it takes effect at the start of the next step. Safe from any thread.</summary>
    public void Push(InputEvent input) => _queue.Enqueue(input);

    public bool IsKeyHeld(Key key) => _held.Contains(key);

    public bool WentDown(Key key) => _downThisStep.Contains(key);

    public bool WentUp(Key key) => _upThisStep.Contains(key);

    /// <summary>Gives a field the keyboard; the one before it is told it lost focus.</summary>
    public void SetFocus(ITextInputTarget? target)
    {
        if (ReferenceEquals(Focus, target))
        {
            return;
        }

        var previous = Focus;
        Focus = target;
        previous?.OnFocusLost();
    }

    /// <summary>The object a press at this design position would land on, or null.</summary>
    public Node? HitTest(Vector2 position) => HitTest(position, out _);

    internal void Dispatch()
    {
        PointerWentDown = false;
        PointerWentUp = false;
        WheelDelta = 0f;
        _downThisStep.Clear();
        _upThisStep.Clear();
        while (_queue.TryDequeue(out var input))
        {
            try
            {
                Handle(input);
            }
            catch (Exception exception)
            {
                _host.ReportException(input, exception);
            }
        }
    }

    private void Handle(InputEvent input)
    {
        switch (input)
        {
            case PointerInput pointer:
                HandlePointer(pointer);
                break;
            case WheelInput wheel:
                HandleWheel(wheel);
                break;
            case KeyInput key:
                HandleKey(key);
                break;
            case TextInput text:
                Focus?.OnText(text.Text);
                break;
            case CompositionInput composition:
                Focus?.OnComposition(composition.Text, composition.Cursor);
                break;
        }
    }

    private void HandleKey(KeyInput key)
    {
        if (key.Down)
        {
            if (_held.Add(key.Key))
            {
                _downThisStep.Add(key.Key);
            }
        }
        else if (_held.Remove(key.Key))
        {
            _upThisStep.Add(key.Key);
        }

        if (Focus is not null && Focus.OnKey(key))
        {
            return;
        }

        KeyPressed?.Invoke(key);
    }

    private Node? HitTest(Vector2 position, out Vector2 world)
    {
        _cameras.Clear();
        _host.Graphics.ScreenCamerasTopFirst(_cameras);
        foreach (var camera in _cameras)
        {
            var point = camera.ScreenToWorld(position);
            var items = _host.Graphics.ItemsSeenBy(camera);
            for (var i = items.Count - 1; i >= 0; i--)
            {
                if (items[i].HitTarget(point) is { } hit)
                {
                    world = point;
                    return hit;
                }
            }
        }

        world = default;
        return null;
    }

    /// <summary>The first live component of type T on the object or up its parents.</summary>
    private static T? Taker<T>(Node? start)
        where T : class
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T taker && components[i].IsLive)
                {
                    return taker;
                }
            }
        }

        return null;
    }

    private static Node? NodeOf(object? taker) => (taker as Component)?.Node;
}
