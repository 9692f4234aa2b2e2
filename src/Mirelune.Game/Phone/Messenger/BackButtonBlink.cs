using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>
/// The messenger's back button blinking to say that there is nothing more to read: its pressed look
/// flips twice every 0.2 s until it is stopped, held still while a finger is on the button.
/// </summary>
public sealed class BackButtonBlink
{
    public const float BLINK_PERIOD = 0.2f;

    private readonly UIButton _button;
    private readonly Node _owner;
    private TimerHandle? _blink;
    private bool _paused;

    /// <summary>Blinks <paramref name="button"/> on a timer that ends with <paramref name="owner"/>.</summary>
    public BackButtonBlink(UIButton button, Node owner)
    {
        _button = button;
        _owner = owner;
        button.OnPressed(Pause).OnMovedOut(Play);
    }

    /// <summary>Whether a blink exists: running, or paused while the button is held.</summary>
    public bool IsRunning => _blink is { IsFinished: false };

    public void Start()
    {
        if (IsRunning)
        {
            return;
        }

        _paused = false;
        _blink = _owner.World.Host.Scheduler.Every(BLINK_PERIOD / 2, () =>
        {
            if (!_paused)
            {
                _button.focus = !_button.focus;
            }
        }, _owner);
    }

    public void Stop()
    {
        _blink?.Cancel();
        _blink = null;
        _paused = false;
        _button.focus = false;
    }

    public void Play() => _paused = false;

    public void Pause()
    {
        if (IsRunning)
        {
            _paused = true;
        }
    }
}
