using System.Numerics;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;

namespace Mirelune.Game.UI.Effects.Motions;

/// <summary>
/// A look across a picture wider than the screen: it fades in quickly while it slides from one
/// edge to its centre (from the left) or from its centre to the other edge. A picture that is not
/// wider than the screen cannot pan; it still reports its end, on the next step, so a caller
/// waiting for it goes on.
/// </summary>
public sealed class Panning : EffectMotion
{
    /// <summary>The screen's width in pixels.</summary>
    public const float BoundW = 720f;

    /// <summary>How much faster than the move the picture becomes opaque.</summary>
    public const float AlphaMulti = 12f;

    private readonly bool _isLeft;
    private Tween? _tween;

    public Panning(Node target, float duration, bool isLeft)
        : base(target, duration, 0f)
    {
        var (bounds, inUnits) = GetBounds(target);
        var screen = inUnits ? BoundW / SpriteRenderer.PixelsPerUnit : BoundW;
        Distance = (bounds.X - screen) * 0.5f;
        if (Distance <= 0f || bounds == Vector2.Zero)
        {
            Log.Debug(nameof(Panning), "Target's width is not enough to act the panning effect!!");
            IsImpossible = true;
            return;
        }

        _isLeft = isLeft;
        TargetRenderer = GetSingleRender();
        SetPosX(isLeft ? -Distance : 0f);
    }

    /// <summary>How far the target overhangs each side of the screen, in its own measure.</summary>
    public float Distance { get; }

    public bool IsImpossible { get; }

    public override bool IsRunning => _tween is { IsActive: true, IsPaused: false };

    public override void StartMotion()
    {
        if (_tween is not null)
        {
            return;
        }

        if (IsImpossible)
        {
            // Nothing moves, but whoever waits for the end must hear it, and never inline.
            _tween = Host.Tweens.Delay(0f).OnComplete(NotifyComplete);
            return;
        }

        SetAlpha(0f);
        _tween = Host.Tweens.Float(0f, 1f, Duration, OnUpdate).SetEase(Ease.Linear).OnComplete(NotifyComplete);
    }

    public override void StopMotion()
    {
        _tween?.Kill();
        _tween = null;
        if (IsImpossible)
        {
            return;
        }

        SetAlpha(1f);
        SetPosX(_isLeft ? 0f : -Distance);
    }

    public override void Dispose()
    {
        _tween?.Kill();
        _tween = null;
        base.Dispose();
    }

    private static (Vector2 Size, bool InUnits) GetBounds(Node target)
    {
        if (target.GetComponent<SpriteRenderer>() is { Sprite: not null } renderer)
        {
            var local = renderer.LocalBounds();
            var world = target.LocalToWorld;
            var scale = new Vector2(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
            return (new Vector2(local.Width * scale.X, local.Height * scale.Y), true);
        }

        return target.Rect is { } rect ? (rect.Size, false) : (Vector2.Zero, false);
    }

    private void OnUpdate(float v)
    {
        SetAlpha(v * AlphaMulti);
        SetPosX(_isLeft ? -(Distance * (1f - v)) : -(Distance * v));
    }

    private void SetPosX(float x)
    {
        if (Target is { } target)
        {
            target.LocalPosition = target.LocalPosition with { X = x };
        }
    }
}
