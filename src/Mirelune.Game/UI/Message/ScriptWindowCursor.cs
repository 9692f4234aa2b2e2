using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;

namespace Mirelune.Game.UI.Message;

/// <summary>The "more to come" mark of the message window: it blinks, on and off each half period, once a line is out.</summary>
public sealed class ScriptWindowCursor : IDisposable
{
    public const string TAG = nameof(ScriptWindowCursor);

    private readonly Node _cursor;
    private readonly int _delay;
    private TimerHandle? _timer;

    public ScriptWindowCursor(Node parent, Sprite? image, int delay)
    {
        _cursor = parent.CreateChild(TAG);
        _cursor.Layer = Layers.UI;
        var picture = _cursor.AddComponent<Image>();
        picture.RaycastTarget = false;
        picture.Sprite = image;
        _delay = delay;
    }

    /// <summary>Whether the cursor may show at all; while false, showing and hiding do nothing.</summary>
    public bool isVisible { get; private set; } = true;

    public Node gameObject => _cursor;

    public bool IsBlinking => _timer is not null;

    public void Show()
    {
        if (!isVisible)
        {
            return;
        }

        _cursor.SetActive(true);
        StartTimer();
    }

    public void Hide()
    {
        if (!isVisible)
        {
            return;
        }

        _cursor.SetActive(false);
        StopTiemr();
    }

    public void SetVisible(bool visible)
    {
        isVisible = visible;
        _cursor.SetActive(visible);
        if (!visible)
        {
            StopTiemr();
        }
    }

    public void SetPosition(Vector3 pos, bool isLocal)
    {
        if (isLocal)
        {
            _cursor.LocalPosition = pos;
        }
        else
        {
            _cursor.Position = pos;
        }
    }

    /// <summary>Starts blinking, the first toggle one period from now; a running blink goes on.</summary>
    public void StartTimer() => _timer ??= _cursor.World.Host.Scheduler.Every(_delay / 1000f, OnTick, _cursor);

    public void StopTiemr()
    {
        _timer?.Cancel();
        _timer = null;
    }

    public void OnTick() => _cursor.SetActive(!_cursor.ActiveSelf);

    public void Dispose()
    {
        StopTiemr();
        _cursor.Destroy();
    }
}
