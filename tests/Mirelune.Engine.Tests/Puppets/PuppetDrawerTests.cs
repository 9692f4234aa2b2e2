using Mirelune.Engine.Puppets;
using Mirelune.Engine.Puppets.Format;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using SkiaSharp;

namespace Mirelune.Engine.Tests.Puppets;

public sealed class PuppetDrawerTests
{
    // A turned eye with an iris clipped by it, hanging over the eye's edge; the atlas holds the eye's
    // white at the left and the iris's teal at the right.
    private static RigFile Eye() => new()
    {
        Name = "eye",
        Parameters = [new("TURN", 0, 1, 1)],
        Parts =
        [
            new PartFile
            {
                Name = "eye", Order = 1, Pivot = [10, 10], Skin = new([0, 0, 20, 20], [0, 0, 20, 20]),
                Bindings = [new BindingFile { Param = "TURN", Keys = [0, 1], Frames = [new(), new() { Rot = 33, X = 0.3f }] }],
            },
            new PartFile { Name = "iris", Parent = "eye", Order = 2, Clip = "eye", Skin = new([20, 0, 12, 12], [12, 6, 12, 12]) },
        ],
    };

    // The last two hang the eye over the target's top left corner, where the iris alone still shows:
    // a part is left out only when none of it would show.
    [Theory]
    [InlineData(1f, 0.37f, 7.4f, 5.6f)]
    [InlineData(0.6f, 0.37f, 7.4f, 5.6f)]
    [InlineData(0.6f, 2.3f, 7.4f, 5.6f)]
    [InlineData(1f, 2.3f, -30f, -24f)]
    [InlineData(0.6f, 3f, -40f, -6f)]
    public void A_clipped_part_and_a_faded_puppet_draw_as_in_layers_over_the_whole_target(float opacity, float scale, float x, float y)
    {
        using var atlas = Atlas();
        var rig = RigReader.Build(Eye(), [atlas], "eye");
        using var puppet = new Puppet(rig, new GameRandom(1)) { Opacity = opacity };
        puppet.Update(1f / 60f);
        using var drawer = new PuppetDrawer(puppet);
        var matrix = SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateTranslation(x, y));

        var drawn = Draw(canvas => drawer.Draw(canvas, matrix));

        var expected = Draw(canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            using var clipped = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.SrcATop };
            using var fade = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(opacity * 255f)) };
            canvas.Concat(in matrix);
            canvas.SaveLayer(opacity < 1f ? fade : null);
            canvas.SaveLayer(null);
            Part(canvas, puppet, 0, paint);
            Part(canvas, puppet, 1, clipped);
            canvas.Restore();
            canvas.Restore();
        });
        Assert.Equal(expected, drawn);
        Assert.Contains(drawn, c => c.Alpha > 0 && c.Blue > c.Red);
    }

    [Fact]
    public void A_puppet_whose_page_is_kept_halved_draws_as_from_the_whole_page()
    {
        var pictures = new DecodedPictures();
        var page = pictures.Texture(1024, 1024, () => Atlas(1024).Image);
        var rig = RigReader.Build(Eye(), [page], "eye");
        using var puppet = new Puppet(rig, new GameRandom(1));
        puppet.Update(1f / 60f);
        using var drawer = new PuppetDrawer(puppet);
        var matrix = SKMatrix.CreateScale(2.3f, 2.3f).PostConcat(SKMatrix.CreateTranslation(7.4f, 5.6f));
        var whole = Draw(canvas => drawer.Draw(canvas, matrix));

        // The page holds two pixels to a model unit; a window at design size needs only one.
        pictures.ShownScale = 1f;
        var kept = Draw(canvas => drawer.Draw(canvas, matrix));

        Assert.Equal(2, page.Reduction);
        Assert.Contains(kept, c => c.Alpha > 0 && c.Blue > c.Red);
        var off = whole.Zip(kept).Count(p => Math.Max(Math.Max(Math.Abs(p.First.Red - p.Second.Red), Math.Abs(p.First.Green - p.Second.Green)), Math.Max(Math.Abs(p.First.Blue - p.Second.Blue), Math.Abs(p.First.Alpha - p.Second.Alpha))) > 24);
        // Drawn this much enlarged, the halved page softens the eye's edges a little, and only those.
        Assert.True(off < whole.Length / 16, $"{off} of {whole.Length} pixels differ");
    }

    private static void Part(SKCanvas canvas, Puppet puppet, int part, SKPaint paint)
    {
        var m = puppet.Pose.World[part];
        var skin = puppet.Pose.Skins[part]!;
        canvas.Save();
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0f, 0f, 1f));
        canvas.DrawImage(puppet.Rig.Pages[0].Image, skin.Source, skin.Rect, DrawContext.Linear, paint);
        canvas.Restore();
    }

    // The eye's white and the iris's teal at the top left, in a picture of the given size.
    private static Texture Atlas(int size = 0)
    {
        using var bitmap = size > 0 ? new SKBitmap(size, size) : new SKBitmap(32, 20);
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var white = new SKPaint { Color = SKColors.WhiteSmoke };
            using var teal = new SKPaint { Color = SKColors.Teal };
            canvas.DrawRect(SKRect.Create(0, 0, 20, 20), white);
            canvas.DrawRect(SKRect.Create(20, 0, 12, 12), teal);
        }

        return Texture.FromImage(SKImage.FromBitmap(bitmap));
    }

    // An eye's clip layer is the eye's few pixels, not the whole corner of the screen above and left of it.
    [Theory]
    [InlineData(300.4f, 400.6f, 340.2f, 430.9f, 298f, 398f, 343f, 433f)]
    [InlineData(-20f, -5f, 30f, 40f, 0f, 0f, 32f, 42f)]
    [InlineData(600f, 1200f, 800f, 1400f, 598f, 1198f, 720f, 1280f)]
    public void A_layer_takes_the_pixels_drawn_into_it_and_two_more_inside_the_clip(float left, float top, float right, float bottom, float l, float t, float r, float b)
    {
        var bounds = PuppetDrawer.LayerBounds(new SKRect(left, top, right, bottom), new SKRectI(0, 0, 720, 1280));

        Assert.Equal(new SKRect(l, t, r, b), bounds);
    }

    private static SKColor[] Draw(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(80, 80));
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
