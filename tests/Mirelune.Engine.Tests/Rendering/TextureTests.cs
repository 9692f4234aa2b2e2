using Mirelune.Engine.Rendering;
using SkiaSharp;

namespace Mirelune.Engine.Tests.Rendering;

public sealed class TextureTests
{
    [Fact]
    public void A_picture_decoded_ahead_is_decoded_on_a_worker_and_its_first_draw_finds_the_pixels_ready()
    {
        using var png = Texture.Solid(SKColors.Teal, 64, 64).Image.Encode(SKEncodedImageFormat.Png, 100);
        var bytes = png.ToArray();
        var calls = 0;
        var thread = -1;
        using var texture = new Texture(64, 64, () =>
        {
            calls++;
            thread = Environment.CurrentManagedThreadId;
            return SKImage.FromEncodedData(bytes);
        });

        texture.DecodeAhead();
        texture.DecodeAhead();

        // The worker's own pace, not the step clock's: nothing here steps the host.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref thread) != -1, TimeSpan.FromSeconds(10)));
        var image = texture.Image;

        Assert.Equal(1, calls);
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
        // An encoded picture left lazy would still be decoded by the first frame that draws it.
        Assert.False(image.IsLazyGenerated);
        using var pixels = SKBitmap.FromImage(image);
        Assert.Equal(SKColors.Teal, pixels.GetPixel(10, 10));
    }
}
