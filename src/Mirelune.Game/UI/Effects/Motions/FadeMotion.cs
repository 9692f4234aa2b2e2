using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;

namespace Mirelune.Game.UI.Effects.Motions;

/// <summary>
/// A fade of the target's picture, or of every picture below it when it has none of its own, from
/// one opacity to the other over the duration. A stopped fade put back jumps to its end.
/// </summary>
public abstract class FadeMotion : EffectMotion
{
    private Tween? _tween;

    protected FadeMotion(Node target, float duration)
        : base(target, duration, 0f)
    {
        TargetRenderer = GetSingleRender();
        if (TargetRenderer is null)
        {
            FindChildren();
        }
    }

    public override bool IsRunning => _tween is { IsActive: true, IsPaused: false };

    protected abstract float From { get; }

    protected abstract float To { get; }

    public override void StartMotion()
    {
        if (_tween is not null)
        {
            return;
        }

        SetAlpha(From);
        _tween = Host.Tweens.Float(From, To, Duration, SetAlpha).SetEase(Ease.Linear).OnComplete(NotifyComplete);
    }

    public override void StopMotion()
    {
        _tween?.Kill();
        _tween = null;
    }

    public override void SetAlpha(float value)
    {
        if (!IsParent)
        {
            base.SetAlpha(value);
            return;
        }

        foreach (var child in Children)
        {
            child.Alpha = Math.Min(1f, value);
        }
    }

    public override void BackToOrigin()
    {
        TargetAlpha = To;
        base.BackToOrigin();
    }

    public override void Dispose()
    {
        StopMotion();
        base.Dispose();
    }
}
