using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;

namespace Mirelune.Game.UI.Effects.Transitions;

/// <summary>
/// The previous picture turns about an axis until it stands edge-on, then the next picture turns
/// back from edge-on to face the viewer, in a second. The list hands out a raster fade for these
/// names; a rotation plays only where it is added directly.
/// </summary>
public abstract class Rotation : PictureTransition
{
    private SpriteRenderer? _prevImage;
    private SpriteRenderer? _nextImage;

    protected abstract Vector3 Axis { get; }

    protected override void Build(Sprite? prev, Sprite? next, Node parent, int sortOrder)
    {
        Duration = 1f;
        _prevImage = AddImage(parent, "prevImage", prev, sortOrder);
        _nextImage = AddImage(parent, "nextImage", next, sortOrder);
        _nextImage.Node.SetActive(false);
    }

    protected override Tween Motion() => Host.Tweens.Float(0f, 180f, Duration, OnMotion).OnComplete(RaiseComplete);

    private void OnMotion(float angle)
    {
        if (angle < 90f)
        {
            _prevImage!.Node.LocalEulerAngles = Axis * angle;
            return;
        }

        _nextImage!.Node.LocalEulerAngles = Axis * (180f - angle);
        _nextImage.Node.SetActive(true);
        _prevImage!.Node.SetActive(false);
    }
}
