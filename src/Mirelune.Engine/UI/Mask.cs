using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using SkiaSharp;

namespace Mirelune.Engine.UI;

/// <summary>
/// Clips its subtree, drawing and hits alike, to the opaque pixels of the image on its object:
/// a rounded panel, a round portrait. The image itself still shows; give it a clear colour to
/// keep only the cut. Works beside the rectangle clip, not instead of it.
/// </summary>
public sealed class Mask : Component, ICanvasModifier
{
    private readonly SKPaint _cut = new() { IsAntialias = true, BlendMode = SKBlendMode.DstIn };
    private readonly byte[] _pixel = new byte[4];

    /// <summary>Pixels whose alpha is below this do not take hits.</summary>
    public float HitAlphaCutoff { get; set; } = 0.5f;

    private Image? Shape => Node.GetComponent<Image>();

    public void BeginDraw(DrawContext context)
    {
        var rect = DrawContext.LocalRect(Node.Rect!.Local);
        context.Canvas.SaveLayer(rect, null);
    }

    public void EndDraw(DrawContext context)
    {
        // The shape's own alpha keeps the content; its colour does not matter.
        if (Shape is { Sprite: { } sprite } image)
        {
            context.SetLocal(Node.LocalToWorld);
            SpriteDrawing.Draw(context, sprite, image.DrawRect, _cut, image.Mode, image.Fill);
        }
        else
        {
            context.Canvas.Clear(SKColors.Transparent);
        }

        context.Canvas.Restore();
    }

    public bool AllowsHit(Vector2 worldPoint)
    {
        if (Shape is not { Sprite: { } sprite } image || Node.Rect is not { } rect)
        {
            return false;
        }

        var local = Vector3.Transform(new Vector3(worldPoint, Node.Position.Z), Node.WorldToLocal);
        var (left, bottom, width, height) = rect.Local;
        if (width <= 0 || height <= 0 || local.X < left || local.X > left + width || local.Y < bottom || local.Y > bottom + height)
        {
            return false;
        }

        // From the rectangle (y up) to the sprite's pixels (y down), through the nine-slice border when sliced.
        var fromLeft = local.X - left;
        var fromTop = bottom + height - local.Y;
        var sliced = image.Mode == ImageMode.Sliced && !sprite.Border.IsEmpty;
        var u = sliced ? Slice(fromLeft, width, sprite.Size.X, sprite.Border.Left, sprite.Border.Right) : fromLeft / width * sprite.Size.X;
        var v = sliced ? Slice(fromTop, height, sprite.Size.Y, sprite.Border.Top, sprite.Border.Bottom) : fromTop / height * sprite.Size.Y;
        var x = sprite.Source.Left + (int)Math.Clamp(u * sprite.Density, 0, sprite.Source.Width - 1);
        var y = sprite.Source.Top + (int)Math.Clamp(v * sprite.Density, 0, sprite.Source.Height - 1);
        var picture = sprite.Texture.Image;
        var reduction = sprite.Texture.Reduction;
        return AlphaAt(picture, Math.Min(x / reduction, picture.Width - 1), Math.Min(y / reduction, picture.Height - 1)) >= HitAlphaCutoff * 255f;
    }

    protected internal override void OnDestroy() => _cut.Dispose();

    private static float Slice(float at, float length, float spriteLength, float startBorder, float endBorder)
    {
        if (at <= startBorder)
        {
            return at;
        }

        if (at >= length - endBorder)
        {
            return spriteLength - (length - at);
        }

        var middle = length - startBorder - endBorder;
        var spriteMiddle = spriteLength - startBorder - endBorder;
        return startBorder + (middle > 0 ? (at - startBorder) / middle * spriteMiddle : 0f);
    }

    private unsafe byte AlphaAt(SKImage image, int x, int y)
    {
        var info = new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* pixel = _pixel)
        {
            return image.ReadPixels(info, (nint)pixel, 4, x, y) ? _pixel[3] : (byte)0;
        }
    }
}
