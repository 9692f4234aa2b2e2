using System.Numerics;
using Mirelune.Engine.Puppets;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Tests.Puppets;
using SkiaSharp;

namespace Mirelune.Engine.Tests.Rendering;

public sealed class DecodedPicturesTests
{
    private readonly DecodedPictures _pictures = new() { IdleFrames = 3 };
    private int _decodes;

    [Fact]
    public void A_picture_not_drawn_for_a_while_lets_go_and_decodes_the_same_again()
    {
        var idle = Picture(SKColors.Coral);
        var shown = Picture(SKColors.Teal);
        var solid = Texture.Solid(SKColors.Gold);
        _ = idle.Image;
        for (var frame = 0; frame < 3; frame++)
        {
            _ = shown.Image;
            _ = solid.Image;
            _pictures.EndFrame();
        }

        _pictures.Sweep();

        Assert.False(idle.IsDecoded);
        Assert.True(shown.IsDecoded);
        Assert.Equal((1, 4L * 4 * 4, 1L), (_pictures.Count, _pictures.Bytes, _pictures.Released));
        solid.Release();
        Assert.True(solid.IsDecoded);

        Assert.Equal(SKColors.Coral, Pixel(idle.Image));
        Assert.Equal(3, _decodes);
        Assert.Equal(2, _pictures.Count);

        // A disposed picture leaves the count too, and a second dispose changes nothing.
        idle.Dispose();
        idle.Dispose();
        Assert.Equal(1, _pictures.Count);
    }

    [Fact]
    public void A_picture_decoded_ahead_and_never_drawn_counts_and_lets_go_when_idle_without_its_worker_decoding_it()
    {
        var atlas = Picture(SKColors.Coral, 8);
        var disposed = Picture(SKColors.Teal, 8);
        using (new HeldDecoders())
        {
            atlas.DecodeAhead();
            disposed.DecodeAhead();
            Assert.Equal((2, 2 * 4L * 8 * 8), (_pictures.Count, _pictures.Bytes));
            disposed.Dispose();
            Assert.Equal((1, 4L * 8 * 8), (_pictures.Count, _pictures.Bytes));

            for (var frame = 0; frame < 3; frame++)
            {
                _pictures.EndFrame();
            }

            _pictures.Sweep();
            Assert.Equal((0, 0L, 2L), (_pictures.Count, _pictures.Bytes, _pictures.Released));
        }

        // Let go while still queued, neither was decoded by the worker that got to it later; drawn
        // after all, the idle one decodes now, once, and is counted once.
        Assert.Equal((0, 0L), (_decodes, _pictures.DecodedHere));
        Assert.Equal(SKColors.Coral, Pixel(atlas.Image));
        Assert.Equal((1, 1, 1L), (_decodes, _pictures.Count, _pictures.DecodedHere));
    }

    [Fact]
    public void A_draw_that_comes_before_its_worker_is_done_waits_for_it_and_is_counted_as_waited_for()
    {
        using var gate = new ManualResetEventSlim();
        var late = _pictures.Texture(4, 4, () =>
        {
            gate.Wait(TimeSpan.FromSeconds(30));
            using var bitmap = new SKBitmap(4, 4);
            bitmap.Erase(SKColors.Coral);
            return SKImage.FromBitmap(bitmap);
        }, name: "late");
        var early = Picture(SKColors.Teal);
        early.DecodeAhead();
        late.DecodeAhead();

        // The worker is let go only once the draw has said it waits, so the draw always finds it busy.
        var opener = new Thread(() =>
        {
            SpinWait.SpinUntil(() => _pictures.WaitedHere > 0, TimeSpan.FromSeconds(30));
            gate.Set();
        });
        opener.Start();
        Assert.Equal(SKColors.Coral, Pixel(late.Image));
        opener.Join();
        Assert.True(SpinWait.SpinUntil(() => early.IsAheadDone, TimeSpan.FromSeconds(30)));
        Assert.Equal(SKColors.Teal, Pixel(early.Image));

        Assert.Equal((1L, "late", 0L), (_pictures.WaitedHere, _pictures.LastWaitedHere, _pictures.DecodedHere));
    }

    [Fact]
    public void A_kept_picture_outlasts_the_idle_sweeps_until_its_hold_ends()
    {
        var podium = Picture(SKColors.Coral, 8);
        var other = Picture(SKColors.Teal);
        podium.DecodeAhead();
        other.DecodeAhead();
        var hold = _pictures.Keep([podium, podium]);
        using (_pictures.Keep([podium]))
        {
        }

        for (var frame = 0; frame < 10; frame++)
        {
            _pictures.EndFrame();
        }

        _pictures.Sweep();
        Assert.Equal((true, false), (podium.IsDecoded || !podium.IsIdleAhead, !other.IsIdleAhead));

        // Ended twice, the hold lets go once: the picture goes at the next sweep.
        hold.Dispose();
        hold.Dispose();
        _pictures.Sweep();
        Assert.Equal((0, 0L), (_pictures.Count, _pictures.Bytes));
    }

    [Fact]
    public void A_picture_let_go_of_goes_at_once_unless_a_hold_keeps_it_or_this_frame_drew_it()
    {
        var background = Picture(SKColors.Coral);
        var kept = Picture(SKColors.Teal);
        var drawnNow = Picture(SKColors.Gold);
        _ = background.Image;
        _ = kept.Image;
        _pictures.EndFrame();
        _ = drawnNow.Image;
        using var hold = _pictures.Keep([kept]);

        Assert.Equal((true, false, false), (background.ReleaseUnlessInUse(), kept.ReleaseUnlessInUse(), drawnNow.ReleaseUnlessInUse()));
        Assert.Equal((false, true, true), (background.IsDecoded, kept.IsDecoded, drawnNow.IsDecoded));
        Assert.False(Texture.Solid(SKColors.Gold).ReleaseUnlessInUse());
    }

    [Fact]
    public void Over_budget_the_least_recently_drawn_go_first_and_the_current_frame_stays()
    {
        _pictures.IdleFrames = 1000;
        _pictures.BudgetBytes = 2 * 4 * 4 * 4;
        var oldest = Picture(SKColors.Red);
        var older = Picture(SKColors.Green);
        var now = Picture(SKColors.Blue);
        _ = oldest.Image;
        _pictures.EndFrame();
        _ = older.Image;
        _pictures.EndFrame();
        _ = now.Image;

        _pictures.Sweep();

        Assert.Equal((false, true, true), (oldest.IsDecoded, older.IsDecoded, now.IsDecoded));

        // Everything in one frame over budget: nothing on screen is pulled out from under it.
        _pictures.BudgetBytes = 1;
        _ = older.Image;
        _pictures.Sweep();
        Assert.Equal((true, true), (older.IsDecoded, now.IsDecoded));

        // Nor by the sweep that comes at the end of a frame, every second.
        do
        {
            _ = now.Image;
            _pictures.EndFrame();
        }
        while (_pictures.Frame % 60 != 0);

        Assert.Equal((false, true), (older.IsDecoded, now.IsDecoded));
    }

    [Fact]
    public void A_puppet_draws_the_same_after_its_atlas_was_released()
    {
        var atlas = Picture(SKColors.Coral, 32);
        using var puppet = FixtureRig.Puppet(RigReader.Build(FixtureRig.File(), [atlas], "fixture"));
        using var drawer = new PuppetDrawer(puppet);
        Assert.False(atlas.IsDecoded);
        puppet.Update(1f / 60f);

        var before = FixtureRig.Drawn(drawer);
        var shader = atlas.Shader;
        atlas.Release();

        // The shader the mesh parts drew with held the pixels; it goes with them.
        Assert.Equal(IntPtr.Zero, shader.Handle);
        var after = FixtureRig.Drawn(drawer);
        Assert.NotSame(shader, atlas.Shader);

        Assert.Equal(2, _decodes);
        Assert.Equal(before, after);
        Assert.Contains(SKColors.Coral, after);
    }

    // Pixels of the picture to a screen pixel at scale 1 are its density over the window's scale.
    [Theory]
    [InlineData(2f, 0.75f, 1024, 2)]
    [InlineData(2f, 1f, 1024, 2)]
    [InlineData(2f, 0.4f, 1024, 4)]
    [InlineData(2f, 0.1f, 1024, 4)]
    [InlineData(2f, 1.5f, 1024, 1)]
    [InlineData(1.5f, 0.68f, 1024, 2)]
    [InlineData(2f, 0.75f, 256, 1)]
    [InlineData(0f, 0.5f, 1024, 1)]
    [InlineData(2f, 0f, 1024, 1)]
    public void A_picture_is_kept_smaller_only_while_it_keeps_a_pixel_to_each_screen_pixel(float density, float shownScale, int size, int reduction)
    {
        var texture = Quadrants(size);
        texture.NoteDensity(density);
        _pictures.ShownScale = shownScale;

        var image = texture.Image;

        Assert.Equal(reduction, texture.Reduction);
        Assert.Equal((size / reduction, size / reduction), (image.Width, image.Height));
    }

    [Fact]
    public void Sprites_of_a_picture_kept_halved_draw_as_they_do_from_the_whole_picture()
    {
        var texture = Quadrants(1024);
        texture.NoteDensity(2f);
        var plain = new Sprite(texture, new SKRectI(512, 512, 1024, 1024), new Vector2(256, 256));
        var sliced = new Sprite(texture, new SKRectI(0, 0, 1024, 1024), new Vector2(512, 512), border: new SpriteBorder(128, 128, 128, 128));

        var whole = DrawnSprites(plain, sliced);
        Assert.Equal(1, texture.Reduction);

        // A change of scale (the window's first frame, a resize) lets the pictures go to decode afresh.
        _pictures.ShownScale = 0.75f;
        Assert.False(texture.IsDecoded);

        var kept = DrawnSprites(plain, sliced);
        Assert.Equal(2, texture.Reduction);
        Assert.Equal(SKColors.Yellow, kept[0]);
        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow], kept[1..5]);
        Assert.Equal(whole, kept);
    }

    // The plain sprite into 100 by 100 at the origin, the sliced one into 600 by 300 below it; then
    // the plain one's middle, the sliced one's four corners and a point on its stretched top edge and on its bottom one.
    private static SKColor[] DrawnSprites(Sprite plain, Sprite sliced)
    {
        using var bitmap = new SKBitmap(600, 400, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            var context = new DrawContext();
            context.Begin(canvas, null!, Matrix4x4.Identity);
            canvas.Clear(SKColors.Black);
            SpriteDrawing.Draw(context, plain, SKRect.Create(0, 0, 100, 100), context.TintPaint(SKColors.White));
            SpriteDrawing.Draw(context, sliced, SKRect.Create(0, 100, 600, 300), context.TintPaint(SKColors.White), ImageMode.Sliced);
        }

        return [.. new[] { (50, 50), (20, 120), (580, 120), (20, 380), (580, 380), (200, 110), (400, 390) }.Select(p => bitmap.GetPixel(p.Item1, p.Item2))];
    }

    // Red, lime, blue and yellow quarters, from the top left across and down.
    private Texture Quadrants(int size) => _pictures.Texture(size, size, () =>
    {
        _decodes++;
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            var half = size / 2;
            using var paint = new SKPaint();
            foreach (var (x, y, color) in new[] { (0, 0, SKColors.Red), (half, 0, SKColors.Lime), (0, half, SKColors.Blue), (half, half, SKColors.Yellow) })
            {
                paint.Color = color;
                canvas.DrawRect(x, y, half, half, paint);
            }
        }

        return SKImage.FromBitmap(bitmap);
    });

    private static SKColor Pixel(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(1, 1);
    }

    private Texture Picture(SKColor color, int size = 4) => _pictures.Texture(size, size, () =>
    {
        _decodes++;
        using var bitmap = new SKBitmap(size, size);
        bitmap.Erase(color);
        return SKImage.FromBitmap(bitmap);
    });
}
