using SDL;
using SkiaSharp;

namespace Mirelune.Desktop.Window;

/// <summary>
/// The window's icon: the baked title icon when the bundles are found, else a pale crescent moon on
/// a night-blue disc drawn here, so a window opened without content still has one.
/// </summary>
internal static unsafe class WindowIcon
{
    private const int Size = 64;

    // The resources bundle keeps its files at their places under content/resources.
    private static readonly string BakedFile = Path.Combine("resources", "scenes", "splashscene", "icons", "app_icon.png");

    public static void Apply(SDL_Window* window)
    {
        // SDL wants straight (not premultiplied) alpha, in the byte order it calls BGRA32.
        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            if (!DrawBaked(canvas))
            {
                Draw(canvas);
            }
        }

        var surface = SDL3.SDL_CreateSurfaceFrom(Size, Size, SDL3.SDL_PIXELFORMAT_BGRA32, bitmap.GetPixels(), bitmap.RowBytes);
        if (surface is null)
        {
            return;
        }

        // SDL keeps its own copy of the picture.
        SDL3.SDL_SetWindowIcon(window, surface);
        SDL3.SDL_DestroySurface(surface);
    }

    private static bool DrawBaked(SKCanvas canvas)
    {
        if (Boot.BundleFolder.Find() is not { } bundles || !File.Exists(Path.Combine(bundles, BakedFile)))
        {
            return false;
        }

        using var baked = SKBitmap.Decode(Path.Combine(bundles, BakedFile));
        if (baked is null)
        {
            return false;
        }

        canvas.Clear(SKColors.Transparent);
        using var image = SKImage.FromBitmap(baked);
        canvas.DrawImage(image, SKRect.Create(Size, Size), new SKSamplingOptions(SKCubicResampler.Mitchell));
        return true;
    }

    private static void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x2B, 0x3A, 0x6B) };
        canvas.DrawCircle(Size / 2f, Size / 2f, Size / 2f - 1, paint);
        var night = paint.Color;
        paint.Color = new SKColor(0xFB, 0xF1, 0xD6);
        canvas.DrawCircle(Size * 0.46f, Size * 0.5f, Size * 0.3f, paint);

        // A night-coloured disc over the moon's upper right leaves the crescent.
        paint.Color = night;
        canvas.DrawCircle(Size * 0.6f, Size * 0.42f, Size * 0.26f, paint);
    }
}
