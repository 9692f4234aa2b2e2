using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>What is done to a picture's pixels on their way to being drawn: made smaller, put in the GPU's order, moved there.</summary>
internal static class PicturePixels
{
    // Halved as many times as asked, each time by drawing at half size with smooth filtering, which
    // on a half-size target averages each two by two block exactly. On the GPU where the picture
    // is, in memory otherwise; null where no target can be had, and the picture stays as it is.
    public static SKImage? Reduced(SKImage image, int reduction, GRContext? gpu)
    {
        var current = image;
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        for (var done = 1; done < reduction; done *= 2)
        {
            var info = new SKImageInfo(Math.Max(1, (current.Width + 1) / 2), Math.Max(1, (current.Height + 1) / 2), SKColorType.Rgba8888, current.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
            using var surface = (gpu is not null && current.IsTextureBacked ? SKSurface.Create(gpu, false, info) : null) ?? SKSurface.Create(info);
            if (surface is null)
            {
                if (!ReferenceEquals(current, image))
                {
                    current.Dispose();
                }

                return null;
            }

            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Scale(0.5f);
            surface.Canvas.DrawImage(current, 0, 0, DrawContext.Linear, paint);
            surface.Canvas.Flush();
            var next = surface.Snapshot();
            if (!ReferenceEquals(current, image))
            {
                current.Dispose();
            }

            current = next;
        }

        return current;
    }

    // The pixels move to the GPU and the copy in memory goes: drawn from there, a picture costs its
    // size once, not once here and once more in Skia's cache of uploads. Where the upload fails, the
    // picture is drawn from memory as before.
    public static SKImage OnGpu(SKImage decoded, GRContext gpu)
    {
        if (decoded.IsTextureBacked || decoded.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } uploaded || ReferenceEquals(uploaded, decoded))
        {
            return decoded;
        }

        decoded.Dispose();
        return uploaded;
    }

    // The GPU takes pixels in its own channel order without turning each one round on the way,
    // several times faster under a software driver; done on the worker for a picture bound there.
    // The decoded pixels are the texture's own (it disposes them once uploaded), so they are turned
    // round where they lie: a fresh block of many megabytes would cost more in first touches than
    // the turning itself.
    public static SKImage InGpuOrder(SKImage raster)
    {
        if (raster.ColorType != SKColorType.Bgra8888 || raster.PeekPixels() is not { } pixels)
        {
            return raster;
        }

        using (pixels)
        {
            var info = pixels.Info.WithColorType(SKColorType.Rgba8888);
            if (!pixels.ReadPixels(info, pixels.GetPixels(), pixels.RowBytes))
            {
                return raster;
            }

            using var turned = new SKPixmap(info, pixels.GetPixels(), pixels.RowBytes);
            return SKImage.FromPixels(turned, static (_, owner) => ((SKImage)owner!).Dispose(), raster);
        }
    }
}
