using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Transitions;

namespace Mirelune.Game.UI.Effects.Motions;

/// <summary>
/// A short motion of one object (a character, the background, a view or the camera): it moves,
/// scales or fades the object for a while and says when it is done. Built once, started once.
/// </summary>
public abstract class EffectMotion : IMotion, IDisposable
{
    private readonly List<IFadable> _children = [];

    protected EffectMotion(Node target, float duration, float range)
    {
        ArgumentNullException.ThrowIfNull(target);
        Target = target;
        Host = target.World.Host;
        Duration = duration;
        Range = range;
        OriginalPosition = target.LocalPosition;
        OriginalScale = target.LocalScale;
    }

    /// <summary>Raised when the motion ends by itself, never when it is stopped.</summary>
    public event Action? CompletedEvent;

    public abstract bool IsRunning { get; }

    protected GameHost Host { get; }

    protected Node? Target { get; private set; }

    protected float Duration { get; set; }

    /// <summary>The amplitude in world units; what it means depends on the motion.</summary>
    protected float Range { get; }

    protected Vector3 OriginalPosition { get; private set; }

    protected Vector3 OriginalScale { get; private set; }

    /// <summary>The target's own picture, for fades and pans; none when it has no picture of its own.</summary>
    protected IFadable? TargetRenderer { get; set; }

    /// <summary>True when the target has no picture of its own and fades work on the pictures below it.</summary>
    protected bool IsParent { get; private set; }

    protected IReadOnlyList<IFadable> Children => _children;

    /// <summary>The opacity <see cref="BackToOrigin"/> restores.</summary>
    protected float TargetAlpha { get; set; } = 1f;

    public abstract void StartMotion();

    public abstract void StopMotion();

    /// <summary>Puts the target back where, at the size and the opacity, it was when the motion was made.</summary>
    public virtual void BackToOrigin()
    {
        if (Target is not { } target)
        {
            return;
        }

        target.LocalPosition = OriginalPosition;
        target.LocalScale = OriginalScale;
        if (IsParent)
        {
            foreach (var child in _children)
            {
                child.Alpha = TargetAlpha;
            }
        }
        else if (TargetRenderer is { } renderer)
        {
            renderer.Alpha = TargetAlpha;
        }
    }

    /// <summary>Sets the opacity of the target's own picture, at most 1; nothing without one.</summary>
    public virtual void SetAlpha(float value)
    {
        if (TargetRenderer is { } renderer)
        {
            renderer.Alpha = Math.Min(1f, value);
        }
    }

    public virtual void Dispose() => GC.SuppressFinalize(this);

    /// <summary>Lets go of the target: later calls leave it alone.</summary>
    protected void ForgetTarget()
    {
        Target = null;
        OriginalPosition = Vector3.Zero;
        OriginalScale = Vector3.Zero;
    }

    protected void NotifyComplete() => CompletedEvent?.Invoke();

    /// <summary>The target's own picture, remembering its opacity.</summary>
    protected IFadable? GetSingleRender()
    {
        var own = Target?.GetComponent<IFadable>();
        if (own is not null)
        {
            TargetAlpha = own.Alpha;
        }

        return own;
    }

    /// <summary>The pictures below the target that are shown now; the first one's opacity is remembered.</summary>
    protected void FindChildren()
    {
        _children.Clear();
        Target?.GetComponentsInChildren(_children);
        if (_children.Count > 0)
        {
            IsParent = true;
            TargetAlpha = _children[0].Alpha;
        }
    }
}
