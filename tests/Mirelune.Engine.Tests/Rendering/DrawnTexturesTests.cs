/*
 * Checks drawn textures by copying their images into bitmaps and reading single pixels. One test
 * samples boxes and discs inside and at the corners; the other takes a striped texture through PNG
 * and back, then expects null for undecodable bytes and an exception for a size of zero.
 */
using Mirelune.Engine.Rendering;
using SkiaSharp;

namespace Mirelune.Engine.Tests.Rendering;

public sealed class DrawnTexturesTests
{
    [Fact]
    public void Shapes_fill_inside_and_leave_their_corners_clear()
    {
        using var box = DrawnTextures.RoundedBox(SKColors.Coral, 40, 20, 8);
        using var smooth = DrawnTextures.Disc(SKColors.Teal, 16, smooth: true);
        using var crisp = DrawnTextures.Disc(SKColors.Teal, 16, smooth: false);

        using (var pixels = SKBitmap.FromImage(box.Image))
        {
            Assert.Equal(SKColors.Coral, pixels.GetPixel(20, 10));
            // The top edge is straight between the two 8-pixel corners, from x 8 to x 32, so x 20
            // is filled even in row 0, while (0, 0) is cut away.
            Assert.Equal(SKColors.Coral, pixels.GetPixel(20, 0));
            Assert.Equal(0, pixels.GetPixel(0, 0).Alpha);
        }

        foreach (var disc in new[] { smooth, crisp })
        {
            using var pixels = SKBitmap.FromImage(disc.Image);
            Assert.Equal(SKColors.Teal, pixels.GetPixel(8, 8));
            Assert.Equal(0, pixels.GetPixel(0, 0).Alpha);
            Assert.Equal(0, pixels.GetPixel(15, 15).Alpha);
        }

        // A crisp disc has no half-covered rim pixel; a smooth one does.
        using var crispPixels = SKBitmap.FromImage(crisp.Image);
        using var smoothPixels = SKBitmap.FromImage(smooth.Image);
        Assert.All(crispPixels.Pixels, p => Assert.True(p.Alpha is 0 or 255));
        Assert.Contains(smoothPixels.Pixels, p => p.Alpha is > 0 and < 255);
    }

    [Fact]
    public void Rows_take_their_colour_from_the_top_down_and_bytes_that_are_no_picture_give_none()
    {
        // The rows get red 0, 100 and 200. A fourth row would reach 300, which does not fit the
        // byte.
        using var rows = DrawnTextures.Rows(2, 3, y => new SKColor((byte)(y * 100), 0, 0, 255));
        using var pixels = SKBitmap.FromImage(rows.Image);
        Assert.Equal([0, 100, 200], Enumerable.Range(0, 3).Select(y => (int)pixels.GetPixel(1, y).Red));

        using var png = rows.Image.Encode(SKEncodedImageFormat.Png, 100);
        using var decoded = DrawnTextures.Decode(png.ToArray());
        Assert.Equal((2, 3), (decoded!.Width, decoded.Height));
        Assert.Null(DrawnTextures.Decode("not a picture"u8.ToArray()));
        Assert.Throws<ArgumentOutOfRangeException>(() => DrawnTextures.Disc(SKColors.Teal, 0, smooth: true));
    }
}
