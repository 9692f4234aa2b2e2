using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;

namespace Mirelune.Game.UI.Effects.Transitions;

/// <summary>
/// The previous picture, cut into strips four pixel columns wide, fades out from the right: the
/// rightmost strips begin at once, the leftmost only half way, and all are gone at the end, over
/// the next picture fading in. The names "RotationX" and "RotationY" give this transition too.
/// </summary>
public sealed class RasterFade : RasterScroll
{
    protected override void BuildRasters(Sprite picture, Node parent, int sortOrder)
    {
        var count = picture.Source.Width / RasterWidth;
        if (count < 1)
        {
            return;
        }

        var pieces = TransitionImages.Slice(picture, 1, count, new Vector2(0f, 0.5f));
        var left = -TransitionRect.X * 0.5f * TransitionImages.Unit;
        var step = RasterWidth / picture.Density * TransitionImages.Unit;
        for (var k = 0; k < count; k++)
        {
            Rasters.Add(AddImage(parent, "raster_tile_" + k, pieces[0, k], sortOrder, new Vector2(left + (step * k), 0f)));
        }
    }

    protected override void OnMotion(float v)
    {
        var count = (float)Rasters.Count;
        for (var k = 0; k < Rasters.Count; k++)
        {
            Rasters[k].Alpha = Math.Min(1f, (1f - v) * (2f - (k / count)));
        }

        NextImage!.Alpha = v;
    }
}
