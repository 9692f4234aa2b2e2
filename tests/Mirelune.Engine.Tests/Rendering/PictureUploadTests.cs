using Mirelune.Engine.Rendering;
using SkiaSharp;

namespace Mirelune.Engine.Tests.Rendering;

public sealed class PictureUploadTests
{
    // Pictures of odd and even sizes, written in bands of a few rows (the fewest a band takes), of
    // some more (rounded down to a multiple of the fewest) or of more than all of them, come out the
    // very pixels that the whole picture uploaded, or halved once or twice, would be.
    [Theory]
    [InlineData(97, 301, 1, 1, 5)]
    [InlineData(97, 301, 2, 1, 5)]
    [InlineData(96, 300, 2, 110, 5)]
    [InlineData(97, 301, 4, 1, 5)]
    [InlineData(64, 130, 2, 1000, 1)]
    public void A_picture_written_in_bands_is_the_picture_written_whole(int width, int height, int reduction, int rowsPerWrite, int writes)
    {
        using var pixels = Noise(width, height);
        using var whole = reduction == 1 ? pixels.ToRasterImage() : PicturePixels.Reduced(pixels, reduction, gpu: null)!;
        using var upload = PictureUpload.Begin(Noise(width, height), reduction, SKSurface.Create, gpu: null)!;

        var written = new List<long>();
        while (!upload.IsDone)
        {
            written.Add(upload.Write(rowsPerWrite * 4L * width));
        }

        using var banded = upload.Finish(out var kept);
        Assert.Equal((writes, 4L * width * height, reduction), (written.Count, written.Sum(), kept));
        Assert.Equal((whole.Width, whole.Height), (banded.Width, banded.Height));
        Assert.True(Bytes(whole).AsSpan().SequenceEqual(Bytes(banded)), "The banded picture differs from the whole one.");
    }

    private static byte[] Bytes(SKImage image)
    {
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Assert.True(image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes));
        return bitmap.Bytes;
    }

    // Premultiplied pixels of every alpha, the same for each size.
    private static SKImage Noise(int width, int height)
    {
        var random = new Random(width * 31 + height);
        var bytes = new byte[4 * width * height];
        for (var i = 0; i < bytes.Length; i += 4)
        {
            var alpha = (byte)(i % 12 == 0 ? 255 : random.Next(256));
            bytes[i] = (byte)random.Next(alpha + 1);
            bytes[i + 1] = (byte)random.Next(alpha + 1);
            bytes[i + 2] = (byte)random.Next(alpha + 1);
            bytes[i + 3] = alpha;
        }

        return SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), bytes);
    }
}
