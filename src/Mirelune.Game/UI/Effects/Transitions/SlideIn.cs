using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;

namespace Mirelune.Game.UI.Effects.Transitions;

/// <summary>
/// The next picture comes in from the left and pushes the previous one out to the right; the
/// diagonal form comes in from the top left and pushes towards the bottom right.
/// </summary>
public class SlideIn : PictureTransition
{
    private SpriteRenderer? _prevImage;
    private SpriteRenderer? _nextImage;
    private Vector2 _to;

    /// <summary>Whether the pictures also travel down by one picture height.</summary>
    protected virtual bool Diagonal => false;

    protected override void Build(Sprite? prev, Sprite? next, Node parent, int sortOrder)
    {
        Duration = 1f;
        _to = new Vector2(TransitionRect.X * TransitionImages.Unit, Diagonal ? -TransitionRect.Y * TransitionImages.Unit : 0f);
        _prevImage = AddImage(parent, "prevImage", prev, sortOrder);
        _nextImage = AddImage(parent, "nextImage", next, sortOrder, -_to);
    }

    protected override Tween Motion() => Progress(OnMotion, Ease.OutQuad);

    private void OnMotion(float v)
    {
        _prevImage!.Node.LocalPosition = new Vector3(_to * v, 0);
        _nextImage!.Node.LocalPosition = new Vector3((_to * v) - _to, 0);
    }
}
