/*
 * Draws images, nine-slices and gradient lines on a 720 by 1280 stage and checks single pixels of
 * the result. Each test builds its scene in the callback given to UiStage.Start, then calls Draw,
 * or draws through the host's graphics to count draws. Scene positions start at the centre with y
 * upwards, while pixels start at the top left with y downwards, so canvas (0, 300) is pixel (360,
 * 340). A world unit is 100 pixels.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Rendering.Effects;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Engine.Tests.UI;

public sealed class ImageModeTests
{
    /// <summary>
    /// What a pixel shows where nothing is drawn over the stage.
    /// </summary>
    private static readonly SKColor Paper = new(0xFF, 0xF6, 0xE8);

    /// <summary>A 40-pixel design frame at twice its size: a 10-pixel coral border around a white middle.</summary>
    private static Sprite Frame()
    {
        using var bitmap = new SKBitmap(80, 80, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Coral);
        using (var canvas = new SKCanvas(bitmap))
        {
            // White fills pixels 20 to 60 of 80, leaving 20 on each side, which is 10 at design
            // size.
            canvas.DrawRect(SKRect.Create(20, 20, 40, 40), new SKPaint { Color = SKColors.White });
        }

        var texture = Texture.FromImage(SKImage.FromBitmap(bitmap));
        // The size and the border are in design pixels, half the numbers of the texture rectangle.
        return new Sprite(texture, new SKRectI(0, 0, 80, 80), new Vector2(40, 40), border: new SpriteBorder(10, 10, 10, 10));
    }

    // A 200-pixel image at the centre covers x 260..460 and y 540..740; each case names a pixel that shows and one that does not.
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.5f, 300, 640, 420, 640)]
    [InlineData(FillMethod.Horizontal, 1, 0.5f, 420, 640, 300, 640)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, 360, 700, 360, 580)]
    [InlineData(FillMethod.Vertical, 1, 0.5f, 360, 580, 360, 700)]
    [InlineData(FillMethod.Radial, 0, 0.25f, 420, 580, 300, 580)]
    [InlineData(FillMethod.Radial, 0, 0.25f, 420, 580, 420, 700)]
    [InlineData(FillMethod.Radial, 1, 0.25f, 300, 580, 420, 580)]
    [InlineData(FillMethod.Radial, 0, 0.75f, 300, 700, 300, 580)]
    [InlineData(FillMethod.Radial, 1, 0.75f, 420, 700, 420, 580)]
    [InlineData(FillMethod.Radial, 0, 0.5f, 420, 700, 300, 700)]
    public void Filled_images_show_the_part_their_amount_asks_for(FillMethod method, int origin, float amount, int shownX, int shownY, int hiddenX, int hiddenY)
    {
        using var stage = UiStage.Start(canvas =>
        {
            var image = canvas.CreateChild("gauge").AddComponent<Image>();
            // 4/200 stretches the small solid texture over the 200 by 200 pixels the cases are
            // worked out for.
            image.Sprite = Sprite.Of(Texture.Solid(SKColors.Coral), 4f / 200f);
            image.Mode = ImageMode.Filled;
            // Origin 0 fills from the left, from the bottom, or clockwise from the top; origin 1
            // from the opposite side or the opposite way round. Horizontal 0.5 from origin 0
            // covers x 260 to 360, so 300 shows and 420 does not. Radial 0.25 from origin 0 covers
            // the top right quarter, with (420, 580) in it.
            image.Fill = new SpriteFill(method, amount, origin);
        });

        using var bitmap = stage.Draw();
        Assert.Equal(SKColors.Coral, bitmap.GetPixel(shownX, shownY));
        Assert.Equal(Paper, bitmap.GetPixel(hiddenX, hiddenY));
    }

    [Fact]
    public void Nine_slice_corners_keep_their_design_size_on_a_canvas_and_in_the_world()
    {
        using var stage = UiStage.Start(canvas =>
        {
            var panel = canvas.CreateChild("panel").AddComponent<Image>();
            // Off, so that the panel keeps the 300 by 100 set below and the slices have something
            // to stretch over.
            panel.AutoSize = false;
            panel.Sprite = Frame();
            panel.Mode = ImageMode.Sliced;
            panel.Node.Rect!.SizeDelta = new Vector2(300, 100);
            panel.Node.LocalPosition = new Vector3(0, 300, 0);

            var sign = canvas.Scene.CreateRoot("sign").AddComponent<SpriteRenderer>();
            sign.Sprite = Frame();
            sign.Mode = ImageMode.Sliced;
            sign.Size = new Vector2(300, 100);
            // Three units down is 300 pixels below the centre at 640, so the sign's middle is at y
            // 940 and the panel's at 340. The same offsets then fit both.
            sign.Node.LocalPosition = new Vector3(0, -3, 0);
        });

        using var bitmap = stage.Draw();
        stage.Screenshot("nine-slice");
        foreach (var middleY in new[] { 340, 940 })
        {
            // The 300 by 100 panel spans x 210..510: 10 pixels of border, then the white middle.
            Assert.Equal(SKColors.Coral, bitmap.GetPixel(215, middleY));
            // The white runs from x 220 to 500, so 225 and 495 lie just inside it and 215 and 505
            // in the border.
            Assert.Equal(SKColors.White, bitmap.GetPixel(225, middleY));
            Assert.Equal(SKColors.White, bitmap.GetPixel(495, middleY));
            Assert.Equal(SKColors.Coral, bitmap.GetPixel(505, middleY));
            Assert.Equal(SKColors.Coral, bitmap.GetPixel(360, middleY - 45));
            // The top edge is 50 above the middle: 45 above is still border, 35 above is past its
            // 10 pixels.
            Assert.Equal(SKColors.White, bitmap.GetPixel(360, middleY - 35));
        }
    }

    [Fact]
    public void A_gradient_line_runs_from_its_first_colour_to_its_last_along_its_length()
    {
        using var stage = UiStage.Start(canvas =>
        {
            var route = canvas.CreateChild("route").AddComponent<GradientLine>();
            route.Line.Width = 24;
            route.Line.SetGradient([SKColors.Coral, SKColors.SkyBlue]);
            // In pixels this runs from (60, 340) to (660, 340) and down to (660, 940): two legs of
            // 600, so the corner is exactly halfway.
            route.Line.SetPoints([new Vector2(-300, 300), new Vector2(300, 300), new Vector2(300, -300)]);

            var trail = canvas.Scene.CreateRoot("trail").AddComponent<GradientLineRenderer>();
            trail.Line.Width = 0.2f;
            trail.Line.SetGradient([SKColors.Gold, SKColors.Gold.WithAlpha(0)]);
            // The trail starts at pixel (60, 940), where the gold is still opaque; only this end
            // is checked below.
            trail.Line.SetPoints([new Vector2(-3, -3), new Vector2(0, -5), new Vector2(2, -4)]);
        });

        using var bitmap = stage.Draw();
        stage.Screenshot("gradient-line");
        // Two pixels in from the line's start, and below two before its end, where the blend has
        // not yet visibly left the pure colours.
        Assert.Equal(SKColors.Coral, bitmap.GetPixel(62, 340));
        Assert.Equal(SKColors.SkyBlue, bitmap.GetPixel(660, 938));

        // Halfway along the length is the corner, where the colours meet half and half.
        var corner = bitmap.GetPixel(660, 340);
        // Coral has red 255 and blue 80, sky blue has 135 and 235. Their halfway values are 195
        // and about 158, and the ranges leave room around them.
        Assert.InRange(corner.Red, 150, 200);
        Assert.InRange(corner.Blue, 110, 170);
        Assert.Equal(SKColors.Gold, bitmap.GetPixel(60, 940));
    }

    [Fact]
    public void A_clear_picture_is_not_drawn_but_still_takes_hits()
    {
        Node catcher = null!;
        using var stage = UiStage.Start(canvas =>
        {
            catcher = canvas.CreateChild("catcher");
            catcher.EnsureRect().SizeDelta = new Vector2(360, 1280);
            // 360 wide and moved 180 to the left, the catcher covers the left half of the screen,
            // x 0 to 360. Pixel 180 lies under it and 540 is the mirrored place beside it.
            catcher.LocalPosition = new Vector3(-180, 0, 0);
            var image = catcher.AddComponent<Image>();
            image.AutoSize = false;
            image.Sprite = Sprite.Of(Texture.Solid(SKColors.Transparent));
        });

        // Each draw over a pixel counts one on the overdraw canvas: under the catcher as many as beside it.
        using var counts = new SKBitmap(new SKImageInfo(720, 1280, SKColorType.Alpha8));
        // Both canvases are disposed before the counts are read, so the drawing is complete by
        // then.
        using (var target = new SKCanvas(counts))
        using (var overdraw = new SKOverdrawCanvas(target))
        {
            stage.Host.Graphics.DrawScreen(overdraw, new SKSizeI(720, 1280));
        }

        Assert.Equal(counts.GetPixel(540, 640).Alpha, counts.GetPixel(180, 640).Alpha);
        // Being left out of the drawing must not take the node out of hit testing.
        Assert.Equal(catcher, stage.Host.Input.HitTest(new Vector2(180, 640)));
    }
}
