using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.UI.Effects.Decorations;

/// <summary>
/// What the decorations share: an endless tween that paces them, a move on every frame while it
/// runs, the screen they cover, their pictures and their random numbers.
/// </summary>
public abstract class Decoration : View, IDecoration
{
    /// <summary>The screen the decorations cover, in pixels.</summary>
    public static readonly Vector2 Stage = new(720, 1280);

    private Tween? _tween;

    public virtual bool IsRunning => _tween is { IsActive: true, IsPaused: false };

    public abstract void Create();

    public Node GetRoot() => Node;

    public virtual void StartMotion()
    {
        _tween?.Kill();
        _tween = Motion().SetOwner(Node);
    }

    public virtual void StopMotion()
    {
        _tween?.Kill();
        _tween = null;
    }

    /// <summary>The tween that paces the decoration, made now and started on the next step.</summary>
    protected abstract Tween Motion();

    /// <summary>One frame of movement while the decoration runs.</summary>
    protected virtual void Move()
    {
    }

    protected override void OnUpdate()
    {
        if (IsRunning)
        {
            Move();
        }
    }

    protected override void OnDispose() => StopMotion();

    protected float Random(float min, float max) => MathUtil.RandomFloat(Host.Random, min, max);

    protected int RandomInt(int min, int max) => MathUtil.RandomInt(Host.Random, min, max);

    protected Sprite? Picture(string name) => DecorationArt.Sprite(Host, name);
}
