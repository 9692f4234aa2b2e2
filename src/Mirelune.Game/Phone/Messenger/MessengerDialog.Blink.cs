using Mirelune.Engine.Timing;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>The back button's blink: its pressed look flips twice every 0.2 s until it is stopped.</summary>
public sealed partial class MessengerDialog
{
    public const float BLINK_PERIOD = 0.2f;

    private TimerHandle? _blink;
    private bool _blinkPaused;

    /// <summary>Whether a blink exists: running, or paused while the button is held.</summary>
    public bool GetIsMotioning() => _blink is { IsFinished: false };

    public void StartBackBtnMotion()
    {
        if (_blink is { IsFinished: false })
        {
            return;
        }

        _blinkPaused = false;
        _blink = Host.Scheduler.Every(BLINK_PERIOD / 2, () =>
        {
            if (!_blinkPaused)
            {
                _backBtn.focus = !_backBtn.focus;
            }
        }, Node);
    }

    public void StopBackBtnMotion()
    {
        _blink?.Cancel();
        _blink = null;
        _blinkPaused = false;
        _backBtn.focus = false;
    }

    public void PlayMotion() => _blinkPaused = false;

    public void PauseMotion()
    {
        if (_blink is { IsFinished: false })
        {
            _blinkPaused = true;
        }
    }
}
