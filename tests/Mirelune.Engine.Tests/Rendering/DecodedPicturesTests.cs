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
    public void A_picture_decoded_ahead_and_never_drawn_counts_and_lets_go_when_idle()
    {
        var atlas = Picture(SKColors.Coral, 8);
        atlas.DecodeAhead();
        Assert.Equal((1, 4L * 8 * 8), (_pictures.Count, _pictures.Bytes));

        for (var frame = 0; frame < 3; frame++)
        {
            _pictures.EndFrame();
        }

        _pictures.Sweep();
        Assert.Equal((0, 0L, 1L), (_pictures.Count, _pictures.Bytes, _pictures.Released));

        // Drawn after all, it decodes again and is counted once.
        Assert.Equal(SKColors.Coral, Pixel(atlas.Image));
        Assert.Equal((2, 1), (_decodes, _pictures.Count));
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
