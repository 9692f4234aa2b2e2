using System.Numerics;
using Mirelune.Engine.Rendering;
using SkiaSharp;

namespace Mirelune.Dev.Tours.EngineScene;

/// <summary>The engine tour's pictures, drawn in code so that the tour needs nothing baked.</summary>
internal static class DrawnArt
{
    /// <summary>A rounded panel with a rim, nine-sliced so its corners keep their size.</summary>
    public static Sprite Panel(SKColor fill, SKColor rim) => Draw(48, 48, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = rim };
        canvas.DrawRoundRect(SKRect.Create(0, 0, 48, 48), 14, 14, paint);
        paint.Color = fill;
        canvas.DrawRoundRect(SKRect.Create(3, 3, 42, 42), 11, 11, paint);
    }, border: new SpriteBorder(16, 16, 16, 16));

    /// <summary>Diagonal stripes in two colours.</summary>
    public static Sprite Stripes(SKColor a, SKColor b) => Draw(64, 64, canvas =>
    {
        canvas.Clear(a);
        using var paint = new SKPaint { IsAntialias = true, Color = b, StrokeWidth = 12, Style = SKPaintStyle.Stroke };
        for (var x = -64; x <= 128; x += 32)
        {
            canvas.DrawLine(x, 0, x + 64, 64, paint);
        }
    });

    /// <summary>A disc shaded from the centre out.</summary>
    public static Sprite Disc(SKColor inner, SKColor outer, int size = 96) => Draw(size, size, canvas =>
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(size / 2f, size / 2f), size / 2f, [inner, outer], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(size / 2f, size / 2f, size / 2f, paint);
    });

    /// <summary>A small round figure with eyes, the tour's stand-in for a character until puppets join it.</summary>
    public static Sprite Figure() => Draw(96, 96, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xC8, 0x9E) };
        canvas.DrawCircle(48, 48, 44, paint);
        paint.Color = new SKColor(0x4A, 0x3B, 0x52);
        canvas.DrawCircle(34, 42, 6, paint);
        canvas.DrawCircle(62, 42, 6, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 4;
        canvas.DrawArc(SKRect.Create(32, 46, 32, 22), 20, 140, false, paint);
    });

    private static Sprite Draw(int width, int height, Action<SKCanvas> paint, SpriteBorder border = default)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }

        var texture = Texture.FromImage(SKImage.FromBitmap(bitmap));
        return new Sprite(texture, new SKRectI(0, 0, width, height), new Vector2(width, height), border: border);
    }
}
