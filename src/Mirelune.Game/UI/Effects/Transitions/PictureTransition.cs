using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Transitions;
using SkiaSharp;

namespace Mirelune.Game.UI.Effects.Transitions;

/// <summary>
/// What every picture transition shares: the images it made and the pictures it drew itself, one
/// tween (or sequence) that drives it, and their clean-up. A subclass builds its images in
/// <see cref="Build"/> and its tween in <see cref="Motion"/>.
/// </summary>
public abstract class PictureTransition : TransitionBase
{
    private readonly List<Node> _images = [];
    private readonly List<Texture> _ownTextures = [];
    private Tween? _tween;

    /// <summary>The size of the pictures in design pixels; the next sprite's once built.</summary>
    protected Vector2 TransitionRect { get; private set; } = new(720, 1280);

    /// <summary>Whether the transition plays over the design screen whatever the next picture's size.</summary>
    protected virtual bool KeepsScreenRect => false;

    /// <summary>Seconds of the motion, or of each tile's part of it.</summary>
    protected float Duration { get; set; } = 1f;

    public override bool IsRunning => _tween is { IsActive: true, IsPaused: false };

    public override void Create(Sprite? prev, Sprite? next, Node parent, int sortOrder)
    {
        TransitionRect = KeepsScreenRect ? TransitionRect : TransitionImages.RectOf(next);
        Build(prev, next, parent, sortOrder);
    }

    public override void StartMotion() => Play(Motion());

    public override void StopMotion()
    {
        _tween?.Kill();
        _tween = null;
    }

    /// <summary>Kills the motion that runs and makes <paramref name="tween"/> the transition's motion.</summary>
    protected void Play(Tween tween)
    {
        _tween?.Kill();
        _tween = tween.SetOwner(Node);
    }

    protected abstract void Build(Sprite? prev, Sprite? next, Node parent, int sortOrder);

    /// <summary>The motion, made now and started on the next step; it raises the completion itself.</summary>
    protected abstract Tween Motion();

    /// <summary>A float from 0 to 1 over <see cref="Duration"/> that ends the transition.</summary>
    protected Tween Progress(Action<float> onMotion, Ease ease) =>
        Host.Tweens.Float(0f, 1f, Duration, onMotion).SetEase(ease).OnComplete(RaiseComplete);

    protected SpriteRenderer AddImage(Node parent, string name, Sprite? sprite, int sortOrder, Vector2 at = default)
    {
        var image = TransitionImages.Add(parent, name, sprite, sortOrder, at);
        _images.Add(image.Node);
        return image;
    }

    /// <summary>Takes away one of the transition's images before the transition ends.</summary>
    protected void RemoveImage(SpriteRenderer image)
    {
        image.Node.SetActive(false);
        image.Node.Destroy();
        _images.Remove(image.Node);
    }

    /// <summary>The previous picture, or black of the transition's size where there is none.</summary>
    protected Sprite PrevOrBlack(Sprite? prev) => prev ?? Own(TransitionImages.Solid(SKColors.Black, TransitionRect));

    /// <summary>Keeps a sprite this transition drew, to release its texture with the transition.</summary>
    protected Sprite Own(Sprite sprite)
    {
        _ownTextures.Add(sprite.Texture);
        return sprite;
    }

    protected override void OnDispose()
    {
        foreach (var image in _images)
        {
            image.Destroy();
        }

        _images.Clear();

        // The images go at the end of this step, so the pictures they show are released after that.
        var textures = _ownTextures.ToArray();
        _ownTextures.Clear();
        if (textures.Length > 0)
        {
            Host.Scheduler.Post(() => Array.ForEach(textures, static t => t.Dispose()));
        }
    }
}
