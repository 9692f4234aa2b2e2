/*
 * Tests decoding a Texture before it is drawn, on worker threads rather than the caller's. Each
 * texture gets a callback that records its calls and thread, then makes an image from PNG bytes
 * encoded beforehand. The tests ask for each picture twice, wait with a time limit, then read the
 * pixels and the records on the test's own thread.
 */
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
        // The callback sets the thread before it returns its image, so the wait above shows only
        // that decoding has begun. Reading Image here must still give the finished picture without
        // a second call.
        var image = texture.Image;

        Assert.Equal(1, calls);
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
        // An encoded picture left lazy would still be decoded by the first frame that draws it.
        Assert.False(image.IsLazyGenerated);
        using var pixels = SKBitmap.FromImage(image);
        Assert.Equal(SKColors.Teal, pixels.GetPixel(10, 10));
    }

    [Fact]
    public void Pictures_asked_for_ahead_are_shared_among_the_workers_and_each_is_decoded_once()
    {
        using var png = Texture.Solid(SKColors.Teal, 64, 64).Image.Encode(SKEncodedImageFormat.Png, 100);
        var bytes = png.ToArray();
        var calls = new int[24];
        var threads = new HashSet<int>();
        using var gate = new ManualResetEventSlim();
        // Keeps its worker busy until the gate is set. The 30 seconds outlast the 10 second wait
        // below, yet let the worker go if the test fails before setting the gate.
        using var slow = new Texture(64, 64, () =>
        {
            gate.Wait(TimeSpan.FromSeconds(30));
            return SKImage.FromEncodedData(bytes);
        });
        var textures = new Texture[calls.Length];
        for (var i = 0; i < textures.Length; i++)
        {
            // A copy for each turn of the loop: callbacks that captured i would share one
            // variable, which ends at 24, past the end of calls.
            var index = i;
            textures[i] = new Texture(64, 64, () =>
            {
                Interlocked.Increment(ref calls[index]);
                // Several workers may add at the same time, and HashSet does not allow that
                // without a lock.
                lock (threads)
                {
                    threads.Add(Environment.CurrentManagedThreadId);
                }

                return SKImage.FromEncodedData(bytes);
            });
        }

        slow.DecodeAhead();
        foreach (var texture in textures)
        {
            texture.DecodeAhead();
            texture.DecodeAhead();
        }

        // Where there are several workers, one held up by a slow picture does not hold up the rest.
        if (PictureDecoder.Workers > 1)
        {
            Assert.True(SpinWait.SpinUntil(() => textures.All(static t => t.IsAheadDone), TimeSpan.FromSeconds(10)));
            Assert.False(slow.IsAheadDone);
        }

        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.IsAheadDone && textures.All(static t => t.IsAheadDone), TimeSpan.FromSeconds(10)));
        foreach (var texture in textures)
        {
            using var pixels = SKBitmap.FromImage(texture.Image);
            Assert.Equal(SKColors.Teal, pixels.GetPixel(10, 10));
            texture.Dispose();
        }

        Assert.All(calls, static count => Assert.Equal(1, count));
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, threads);
        // Only the 24 quick pictures record their thread; the slow one does not.
        Assert.InRange(threads.Count, 1, PictureDecoder.Workers);
    }
}
