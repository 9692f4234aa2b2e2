using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Transitions;
using Mirelune.Game.UI.Effects.Transitions;
using SkiaSharp;

namespace Mirelune.Game.UI.Effects.Cover;

/// <summary>
/// The cover of a slow scene change: a picture of the moment slides (or fades) in over the old
/// screen and reports; the next scene loads under it; then it stays at least a second and leaves
/// towards the opposite side, uncovering the next screen, and reports again.
/// </summary>
public sealed class WaitAndGo : PictureTransition, ICoverTransition
{
    /// <summary>Seconds of each move of the cover.</summary>
    public const float CommonDuration = 0.5f;

    /// <summary>The least seconds the cover stays once it is in.</summary>
    public const float StepIntervalDuration = 1f;

    private static readonly SKColor _fallbackCream = new(0xFF, 0xF6, 0xE6);

    private SpriteRenderer? _prevImage;
    private SpriteRenderer? _nextImage;
    private SpriteRenderer? _coverImage;
    private Vector2 _startPos;
    private string? _chosen;
    private IDisposable? _held;

    /// <summary>The picture shown by the last first stage.</summary>
    public string? CoverName { get; private set; }

    protected override bool KeepsScreenRect => true;

    public void StartGooutMotion(Sprite? next, float loadedTime)
    {
        StopMotion();
        if (next is not null)
        {
            _nextImage!.Sprite = next;
            _nextImage.Node.SetActive(true);
        }

        if (_prevImage is { } prev)
        {
            RemoveImage(prev);
            _prevImage = null;
        }

        var wait = Math.Max(0f, StepIntervalDuration - loadedTime);
        Play(Host.Tweens.Move(_coverImage!.Node, new Vector3(-_startPos, 0f), CommonDuration).SetDelay(wait).OnComplete(RaiseComplete));
    }

    // The picture is chosen as the cover is readied, so that only the one it shows is decoded.
    public void WhenReady(Action ready)
    {
        _chosen = LoadingCovers.PictureName(LoadingCovers.Current.Situation(), Host.Random);
        _held?.Dispose();
        _held = LoadingCovers.Ready(Host, _chosen, ready);
    }

    protected override void OnDispose()
    {
        base.OnDispose();
        LetGoOfCover();
    }

    // A change overtaken by another unloads the cover without disposing it.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        LetGoOfCover();
    }

    private void LetGoOfCover()
    {
        _held?.Dispose();
        _held = null;
    }

    protected override void Build(Sprite? prev, Sprite? next, Node parent, int sortOrder)
    {
        Duration = CommonDuration;
        _prevImage = AddImage(parent, "prevImage", prev, sortOrder);
        _nextImage = AddImage(parent, "nextImage", next, sortOrder + 1);
        _nextImage.Node.SetActive(false);
        _coverImage = AddImage(parent, "coverImage", null, sortOrder + 2);
    }

    protected override Tween Motion()
    {
        CoverName = _chosen ?? LoadingCovers.PictureName(LoadingCovers.Current.Situation(), Host.Random);
        var picture = LoadingCovers.Load(Host, CoverName) ?? Own(TransitionImages.Solid(_fallbackCream, TransitionRect));
        _coverImage!.Sprite = picture;
        var size = picture.Size;
        var cornerY = Host.Random.Next(0, 2) == 0 ? 0f : (TransitionRect.Y + size.Y) * 0.5f * TransitionImages.Unit;
        _startPos = new Vector2((TransitionRect.X + size.X) * 0.5f * TransitionImages.Unit, cornerY);
        var from = Host.Random.Next(0, 2) == 0 ? Vector2.Zero : _startPos;
        var cover = _coverImage.Node;
        cover.LocalPosition = new Vector3(from, 0f);
        _coverImage.Alpha = 0f;
        return Host.Tweens.Float(0f, 1f, CommonDuration, t =>
            {
                cover.LocalPosition = new Vector3(Vector2.Lerp(from, Vector2.Zero, Easing.Evaluate(Ease.OutQuad, t)), 0f);
                _coverImage.Alpha = t;
            })
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                _coverImage.Alpha = 1f;
                RaiseComplete();
            });
    }
}
