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
                DrawSliced(context, image, sprite, rect, paint, designPixel);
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
                if (PiecesAround(context, rect) is { } pieces)
                {
                    var matrix = canvas.TotalMatrix;
                    foreach (var piece in pieces)
                    {
                        BeginPiece(canvas, matrix, piece);
                        canvas.DrawImage(image, source, rect, context.Sampling, paint);
                        canvas.Restore();
                    }
                }
                else
                {
                    canvas.DrawImage(image, source, rect, context.Sampling, paint);
                }

                break;
        }
    }

    // A picture partly under opaque covers still to come (the screen behind a dialog, the paper
    // under its panels) is drawn only in the pieces around them, each the same drawing clipped to
    // whole target pixels, so that what shows is exactly what the whole picture would show. The
    // pieces reach two pixels under each cover. Null when the picture is to be drawn whole.
    private static List<SKRectI>? PiecesAround(DrawContext context, SKRect rect)
    {
        if (!context.HasCover)
        {
            return null;
        }

        var matrix = context.Canvas.TotalMatrix;
        return matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0
            ? null
            : context.PiecesAroundCovers(matrix.MapRect(rect), reach: 2);
    }

    // Clips to one piece of target pixels, keeping the drawing's matrix; ended by a restore.
    private static void BeginPiece(SKCanvas canvas, SKMatrix matrix, SKRectI piece)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(piece);
        canvas.SetMatrix(in matrix);
    }

    private static void DrawSliced(DrawContext context, SKImage image, Sprite sprite, SKRect rect, SKPaint paint, float designPixel)
    {
        // Corners keep their design size: draw in texture pixels, where the border is density times larger.
        var canvas = context.Canvas;
        var reduction = sprite.Texture.Reduction;
        var density = sprite.Density / reduction / designPixel;
        var scaled = new SKRect(rect.Left * density, rect.Top * density, rect.Right * density, rect.Bottom * density);
        var lattice = sprite.LatticeFor(reduction);
        if (PiecesAround(context, rect) is { } pieces)
        {
            var matrix = canvas.TotalMatrix;
            foreach (var piece in pieces)
            {
                BeginPiece(canvas, matrix, piece);
                canvas.Scale(1f / density);
                canvas.DrawImageLattice(image, lattice, scaled, SKFilterMode.Linear, paint);
                canvas.Restore();
            }

            return;
        }

        canvas.Save();
        canvas.Scale(1f / density);
        canvas.DrawImageLattice(image, lattice, scaled, SKFilterMode.Linear, paint);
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
