using System.Numerics;
using Mirelune.Engine.Rendering;

namespace Mirelune.Game.UI.Effects.Decorations;

/// <summary>A soft cloud frame round the screen for dreams: it fades in while settling from 110 % to its own size.</summary>
public sealed class DreamFrame : FadingPicture
{
    public const float StartScale = 1.1f;

    protected override (Sprite? Picture, bool Owned) MakePicture() => (Picture("dream_frame"), false);

    protected override void Show(SpriteRenderer image, float v)
    {
        image.Alpha = v;
        var scale = StartScale - (0.1f * v);
        image.Node.LocalScale = new Vector3(scale, scale, 1f);
    }
}
