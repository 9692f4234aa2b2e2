using Mirelune.Engine.Timing;

namespace Mirelune.Game.UI.Widgets;

/// <summary>A button whose idle picture cycles through frames; a press shows its state picture until the next frame.</summary>
public sealed class AnimUIButton : UIButton
{
    private AnimUIButtonInfo? _anim;
    private TimerHandle? _timer;
    private int _frame;

    public bool IsPlaying => _timer is not null;

    public override void Initialize(UIButtonInfo? info)
    {
        if (info is null)
        {
            return;
        }

        base.Initialize(info);
        _anim = info as AnimUIButtonInfo;
        _frame = 0;
        if (_anim is { arrNormalImg.Length: > 0 })
        {
            ChangeImage(_anim.arrNormalImg[0]);
        }
    }

    /// <summary>Steps to the next frame at once, then every delay; a second call does nothing.</summary>
    public void PlayAnim()
    {
        if (_timer is not null || _anim is not { arrNormalImg.Length: > 0 })
        {
            return;
        }

        NextFrame();
        _timer = Host.Scheduler.Every(_anim.delay, NextFrame, Node);
    }

    /// <summary>Stops where it is; playing again goes on from the next frame.</summary>
    public void StopAnim()
    {
        _timer?.Cancel();
        _timer = null;
    }

    protected override void OnDispose()
    {
        StopAnim();
        _anim = null;
        base.OnDispose();
    }

    private void NextFrame()
    {
        if (_anim is null)
        {
            return;
        }

        var frames = _anim.arrNormalImg;
        _frame = _frame < frames.Length - 1 ? _frame + 1 : 0;
        ChangeImage(frames[_frame]);
    }
}
