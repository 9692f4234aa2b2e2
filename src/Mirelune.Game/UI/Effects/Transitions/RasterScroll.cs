using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;

namespace Mirelune.Game.UI.Effects.Transitions;

/// <summary>
/// The previous picture, cut into rasters two pixel rows high, ripples sideways in a sine wave that
/// runs down the screen while its amplitude shrinks to nothing and it fades out over the next
/// picture, in two seconds.
/// </summary>
public class RasterScroll : PictureTransition
{
    public const int RasterWidth = 4;
    public const int RasterHeight = 2;
    public const float WaveWidth = 1f;
    public const float WaveHeight = 3f;

    /// <summary>The pieces of the previous picture, in order from the top (or from the left).</summary>
    protected List<SpriteRenderer> Rasters { get; } = [];

    protected SpriteRenderer? NextImage { get; private set; }

    protected override void Build(Sprite? prev, Sprite? next, Node parent, int sortOrder)
    {
        Duration = 2f;
        BuildRasters(PrevOrBlack(prev), parent, sortOrder + 2);
        NextImage = AddImage(parent, "nextImage", next, sortOrder + 1);
        NextImage.Alpha = 0f;
    }

    /// <summary>One raster per two pixel rows of the picture's texture; none for a picture under two rows.</summary>
    protected virtual void BuildRasters(Sprite picture, Node parent, int sortOrder)
    {
        var count = picture.Source.Height / RasterHeight;
        if (count < 1)
        {
            return;
        }

        var pieces = TransitionImages.Slice(picture, count, 1, new Vector2(0.5f, 0.5f));
        var top = TransitionRect.Y * 0.5f * TransitionImages.Unit;
        var step = RasterHeight / picture.Density * TransitionImages.Unit;
        for (var k = 0; k < count; k++)
        {
            Rasters.Add(AddImage(parent, "raster_tile_" + k, pieces[k, 0], sortOrder, new Vector2(0f, top - (step * k))));
        }
    }

    protected override Tween Motion() => Progress(OnMotion, Ease.Linear);

    protected virtual void OnMotion(float v)
    {
        var amplitude = WaveWidth * (1f - v);
        var alpha = 1f - v;
        foreach (var raster in Rasters)
        {
            var node = raster.Node;
            var y = node.LocalPosition.Y;
            node.LocalPosition = new Vector3(amplitude * MathF.Sin(2f * MathF.PI * (v - (y / WaveHeight))), y, 0f);
            raster.Alpha = alpha;
        }

        NextImage!.Alpha = v;
    }
}
