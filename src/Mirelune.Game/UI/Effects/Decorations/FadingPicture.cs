using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.UI.Effects.Transitions;

namespace Mirelune.Game.UI.Effects.Decorations;

/// <summary>
/// A picture that fades in over two seconds and stays; stopping takes the picture away, so a
/// second start without <see cref="Create"/> has nothing to show.
/// </summary>
public abstract class FadingPicture : Decoration
{
    public const float FadeSeconds = 2f;

    private SpriteRenderer? _image;
    private bool _ownsPicture;

    public bool HasPicture => _image is not null;

    public override void Create()
    {
        if (_image is not null)
        {
            return;
        }

        var (picture, owned) = MakePicture();
        _ownsPicture = owned;
        _image = TransitionImages.Add(Node, "Image", picture, 90);
    }

    public override void StartMotion()
    {
        if (_image is { } image)
        {
            Show(image, 0f);
        }

        base.StartMotion();
    }

    public override void StopMotion()
    {
        base.StopMotion();
        DestroyPicture();
    }

    /// <summary>The picture, and whether the decoration drew it itself (and so releases it).</summary>
    protected abstract (Sprite? Picture, bool Owned) MakePicture();

    /// <summary>How the picture looks at progress v of its fade.</summary>
    protected virtual void Show(SpriteRenderer image, float v) => image.Alpha = v;

    protected override Tween Motion() => Host.Tweens.Float(0f, 1f, FadeSeconds, v =>
    {
        if (_image is { } image)
        {
            Show(image, v);
        }
    });

    protected override void OnDispose()
    {
        base.OnDispose();
        DestroyPicture();
    }

    private void DestroyPicture()
    {
        if (_image is not { } image)
        {
            return;
        }

        _image = null;
        image.Node.Destroy();
        if (_ownsPicture && image.Sprite is { } picture)
        {
            Host.Scheduler.Post(picture.Texture.Dispose);
        }
    }
}
