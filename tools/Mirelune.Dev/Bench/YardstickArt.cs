using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using SkiaSharp;

namespace Mirelune.Dev.Bench;

/// <summary>
/// The yardstick scene's pictures, text and placement, shared by the bare drawing and the engine's
/// objects so that both draw the same frame: one full-screen picture, twelve rotating 300-pixel
/// layers, sixty 96-pixel sprites and twenty lines of text.
/// </summary>
internal sealed class YardstickArt : IDisposable
{
    public const int Layers = 12;
    public const int Sprites = 60;
    public const int Lines = 20;
    public const float LayerSize = 300;
    public const float SpriteSize = 96;
    public const float TextSize = 24;

    public YardstickArt()
    {
        Backdrop = Picture(ScreenFit.DesignWidth, ScreenFit.DesignHeight, SKColors.LightSkyBlue, SKColors.MistyRose);
        Layer = Picture((int)LayerSize, (int)LayerSize, SKColors.Coral.WithAlpha(200), SKColors.Gold.WithAlpha(120));
        Sprite = Picture((int)SpriteSize, (int)SpriteSize, SKColors.MediumPurple, SKColors.White);
        Typeface = FontLibrary.Get(FontLibrary.DefaultFamily, bold: false, italic: false);
    }

    public Texture Backdrop { get; }

    public Texture Layer { get; }

    public Texture Sprite { get; }

    public SKTypeface Typeface { get; }

    /// <summary>The centre of layer <paramref name="i"/>, in design pixels.</summary>
    public static SKPoint LayerCentre(int i) => new(150 + (i % 3 * 210), 170 + (i / 3 * 300));

    /// <summary>Layer <paramref name="i"/>'s angle in degrees at step <paramref name="step"/>.</summary>
    public static float LayerAngle(int i, long step) => ((i * 30) + (step * 0.75f)) % 360f;

    public static SKPoint SpriteCentre(int i) => new(60 + (i % 10 * 66), 90 + (i / 10 * 200));

    public static SKPoint LineOrigin(int i) => new(24, 40 + (i * 60));

    public static string LineText(int i) => $"Line {i + 1}: the quick brown fox jumps over the lazy dog";

    public void Dispose()
    {
        Backdrop.Dispose();
        Layer.Dispose();
        Sprite.Dispose();
    }

    private static Texture Picture(int width, int height, SKColor a, SKColor b)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(width, height), [a, b], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawRoundRect(SKRect.Create(0, 0, width, height), width / 8f, width / 8f, paint);
        }

        return Texture.FromImage(SKImage.FromBitmap(bitmap));
    }
}
