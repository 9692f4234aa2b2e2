using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;

namespace Mirelune.Game.Framework.Views;

/// <summary>
/// Reports key presses and releases to whoever owns it and calls <see cref="Update"/> each step.
/// A key held down is reported once; a key that goes down and up within one step is a press and a release.
/// </summary>
public sealed class KeyManager(GameHost host) : IDisposable
{
    private static readonly Key[] _keys = Enum.GetValues<Key>();

    private readonly HashSet<Key> _pressedKeys = [];

    public event Action<Key>? OnKeyDown;

    public event Action<Key>? OnKeyUp;

    /// <summary>Off at first; while off, <see cref="Update"/> reads nothing.</summary>
    public bool Enable { get; set; }

    public bool IsKeyDown(Key key) => _pressedKeys.Contains(key);

    public void Update()
    {
        if (!Enable)
        {
            return;
        }

        var input = host.Input;
        foreach (var key in _keys)
        {
            var (down, up) = (input.WentDown(key), input.WentUp(key));

            // Both within one step: a tap when the key ends up, a release and a new press when it is held.
            if (down && up && input.IsKeyHeld(key))
            {
                HandleKeyUp(key);
            }

            if (down)
            {
                HandleKeyDown(key);
            }

            if (up && !input.IsKeyHeld(key))
            {
                HandleKeyUp(key);
            }
        }
    }

    /// <summary>Forgets the pressed keys and every listener.</summary>
    public void Dispose()
    {
        _pressedKeys.Clear();
        OnKeyDown = null;
        OnKeyUp = null;
    }

    private void HandleKeyDown(Key key)
    {
        if (_pressedKeys.Add(key))
        {
            OnKeyDown?.Invoke(key);
        }
    }

    private void HandleKeyUp(Key key)
    {
        _pressedKeys.Remove(key);
        OnKeyUp?.Invoke(key);
    }
}
