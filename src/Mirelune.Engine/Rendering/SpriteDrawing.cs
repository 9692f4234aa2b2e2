using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>Draws a sprite into a rectangle of the current local space, in any of the image modes.</summary>
public static class SpriteDrawing
{
    /// <summary>Draws the sprite; <paramref name="designPixel"/> is the length of one design pixel in the current space (1 on a canvas, 1/100 in the world).</summary>
    public static void Draw(DrawContext context, Sprite sprite, SKRect rect, SKPaint paint, ImageMode mode = ImageMode.Simple, SpriteFill fill = default, float designPixel = 1f)
    {
        var canvas = context.Canvas;

        // The image first: decoding it decides how much smaller than the full picture it is kept.
        var image = sprite.Texture.Image;
        var source = sprite.Texture.ToImage(sprite.Source);
        switch (mode)
        {
            case ImageMode.Sliced when !sprite.Border.IsEmpty:
                DrawSliced(canvas, image, sprite, rect, paint, designPixel);
                break;
            case ImageMode.Filled:
                if (fill.Amount <= 0f)
                {
                    return;
                }

                canvas.Save();
                if (fill.Amount < 1f)
                {
                    ClipToFill(canvas, rect, fill);
                }

                canvas.DrawImage(image, source, rect, context.Sampling, paint);
                canvas.Restore();
                break;
            default:
                if (context.Cover is not { } cover || !DrawAround(context, cover, image, source, rect, paint))
                {
                    canvas.DrawImage(image, source, rect, context.Sampling, paint);
                }

                break;
        }
    }

    // A picture partly under an opaque cover still to come (the screen behind a dialog) is drawn
    // only in up to four bands around it, each the same drawing clipped to whole target pixels, so
    // that what shows is exactly what the whole picture would show. The bands reach two pixels
    // under the cover. False when the picture is to be drawn whole.
    private static bool DrawAround(DrawContext context, SKRectI cover, SKImage image, SKRect source, SKRect rect, SKPaint paint)
    {
        var canvas = context.Canvas;
        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0)
        {
            return false;
        }

        var drawn = matrix.MapRect(rect);
        var hole = SKRectI.Inflate(cover, -2, -2);
        if (hole.Width <= 0 || hole.Height <= 0 || !drawn.IntersectsWith(hole))
        {
            return false;
        }

        var outside = SKRectI.Ceiling(drawn);
        outside.Inflate(2, 2);
        Band(context, image, source, rect, paint, matrix, new SKRectI(outside.Left, outside.Top, outside.Right, hole.Top));
        Band(context, image, source, rect, paint, matrix, new SKRectI(outside.Left, hole.Bottom, outside.Right, outside.Bottom));
        Band(context, image, source, rect, paint, matrix, new SKRectI(outside.Left, hole.Top, hole.Left, hole.Bottom));
        Band(context, image, source, rect, paint, matrix, new SKRectI(hole.Right, hole.Top, outside.Right, hole.Bottom));
        return true;
    }

    private static void Band(DrawContext context, SKImage image, SKRect source, SKRect rect, SKPaint paint, SKMatrix matrix, SKRectI band)
    {
        if (band.Width <= 0 || band.Height <= 0)
        {
            return;
        }

        var canvas = context.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(band);
        canvas.SetMatrix(in matrix);
        canvas.DrawImage(image, source, rect, context.Sampling, paint);
        canvas.Restore();
    }

    private static void DrawSliced(SKCanvas canvas, SKImage image, Sprite sprite, SKRect rect, SKPaint paint, float designPixel)
    {
        // Corners keep their design size: draw in texture pixels, where the border is density times larger.
        var reduction = sprite.Texture.Reduction;
        var density = sprite.Density / reduction / designPixel;
        canvas.Save();
        canvas.Scale(1f / density);
        var scaled = new SKRect(rect.Left * density, rect.Top * density, rect.Right * density, rect.Bottom * density);
        canvas.DrawImageLattice(image, sprite.LatticeFor(reduction), scaled, SKFilterMode.Linear, paint);
        canvas.Restore();
    }

    private static void ClipToFill(SKCanvas canvas, SKRect rect, SpriteFill fill)
    {
        var amount = Math.Clamp(fill.Amount, 0f, 1f);
        switch (fill.Method)
        {
            case FillMethod.Horizontal:
                var width = rect.Width * amount;
                canvas.ClipRect(fill.Origin == 0 ? new SKRect(rect.Left, rect.Top, rect.Left + width, rect.Bottom) : new SKRect(rect.Right - width, rect.Top, rect.Right, rect.Bottom));
                break;
            case FillMethod.Vertical:
                var height = rect.Height * amount;
                canvas.ClipRect(fill.Origin == 0 ? new SKRect(rect.Left, rect.Bottom - height, rect.Right, rect.Bottom) : new SKRect(rect.Left, rect.Top, rect.Right, rect.Top + height));
                break;
            default:
                RadialClip.Apply(canvas, rect, amount, fill.Origin == 0);
                break;
        }
    }
}
