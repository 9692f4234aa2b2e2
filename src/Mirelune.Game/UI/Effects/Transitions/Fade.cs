/*
 * Stacks the previous picture above the next and lowers only the upper one's opacity, so Build
 * must run before Motion.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;

namespace Mirelune.Game.UI.Effects.Transitions;

/// <summary>The previous picture fades out over the next one in a second.</summary>
public sealed class Fade : PictureTransition
{
    private SpriteRenderer? _prevImage;

    protected override void Build(Sprite? prev, Sprite? next, Node parent, int sortOrder)
    {
        Duration = 1f;
        AddImage(parent, "nextImage", next, sortOrder);
        _prevImage = AddImage(parent, "prevImage", prev, sortOrder + 1);
    }

    /// <summary>
    /// OutQuad falls fastest at first: at half time v is 0.75, leaving the previous picture at
    /// 0.25.
    /// </summary>
    protected override Tween Motion() => Progress(v => _prevImage!.Alpha = 1f - v, Ease.OutQuad);
}
