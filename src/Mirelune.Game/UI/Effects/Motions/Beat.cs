using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.UI.Effects.Motions;

/// <summary>
/// A heartbeat: every frame, for at most a second, the target grows by a random share up to the
/// range and jumps by up to the range up and right; then it is put back. The base of the shakes and the zoom.
/// </summary>
public class Beat(Node target, float duration, float range) : EffectMotion(target, duration, range)
{
    /// <summary>The longest a beat, shake or zoom runs.</summary>
    public const float MaxDuration = 1f;

    private Tween? _tween;

    public override bool IsRunning => _tween is { IsActive: true, IsPaused: false };

    public override void StartMotion()
    {
        if (_tween is not null)
        {
            return;
        }

        Duration = Math.Min(Duration, MaxDuration);
        _tween = Host.Tweens.Float(0f, 1f, Duration, OnMotion).SetEase(Ease.Linear).OnComplete(() =>
        {
            Init();
            NotifyComplete();
        });
    }

    public override void StopMotion()
    {
        _tween?.Kill();
        _tween = null;
    }

    public override void Dispose()
    {
        StopMotion();
        Init();
        ForgetTarget();
        base.Dispose();
    }

    /// <summary>One frame of the motion at progress <paramref name="value"/>, with fresh random numbers.</summary>
    protected virtual void OnMotion(float value)
    {
        if (Target is not { } target)
        {
            return;
        }

        var r = Random(1f, Range);
        target.LocalScale = new Vector3(r, r, OriginalScale.Z);
        target.LocalPosition = OriginalPosition + new Vector3(Random(0f, Range), Random(0f, Range), 0f);
    }

    /// <summary>Puts the target back at its recorded place and size once the motion is over.</summary>
    protected virtual void Init()
    {
        if (Target is { } target)
        {
            target.LocalPosition = OriginalPosition;
            target.LocalScale = OriginalScale;
        }
    }

    protected float Random(float min, float max) => MathUtil.RandomFloat(Host.Random, min, max);
}
