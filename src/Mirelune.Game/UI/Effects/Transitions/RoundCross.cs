using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using SkiaSharp;

namespace Mirelune.Game.UI.Effects.Transitions;

/// <summary>
/// An iris: a circle closes on the previous picture, vanishes half way and opens again on the next
/// one, in two seconds. Outside the circle the transition draws nothing.
/// </summary>
public sealed class RoundCross : PictureTransition
{
    /// <summary>The design screen's diagonal, so that the open circle covers every corner.</summary>
    public static readonly int CircleDiameter = (int)MathF.Sqrt((720f * 720f) + (1280f * 1280f));

    private SpriteRenderer? _image;
    private Node? _mask;
    private Sprite? _nextSprite;

    /// <summary>Whether the picture in the circle is the next one yet.</summary>
    public bool IsOverHalf { get; private set; }

    protected override void Build(Sprite? prev, Sprite? next, Node parent, int sortOrder)
    {
        Duration = 2f;
        _nextSprite = next;
        _image = AddImage(parent, "nextImage", PrevOrBlack(prev), sortOrder + 2);
        _image.MaskInteraction = MaskInteraction.VisibleInsideMask;
        _mask = _image.Node.CreateChild("circleMask");
        _mask.Layer = parent.Layer;
        var mask = _mask.AddComponent<SpriteMask>();
        mask.Sprite = Own(TransitionImages.Circle(SKColors.Black, CircleDiameter));
        mask.AlphaCutoff = 1f;
    }

    protected override Tween Motion()
    {
        IsOverHalf = false;
        return Progress(OnMotion, Ease.Linear);
    }

    private void OnMotion(float v)
    {
        var scale = 1f - MathF.Sin(MathF.PI * v);
        _mask!.LocalScale = new Vector3(scale, scale, 1f);
        if (v >= 0.5f && !IsOverHalf)
        {
            _image!.Sprite = _nextSprite;
            IsOverHalf = true;
        }
    }
}
