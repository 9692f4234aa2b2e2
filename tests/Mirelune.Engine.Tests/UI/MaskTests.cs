/*
 * Checks that a round mask limits both what its children draw and where they can be clicked. A
 * disc picture is the mask's shape, and a coral photo larger than it sits inside with a click
 * counter. The same few points are then read as pixels and tapped, so that drawing and hit testing
 * are held to one outline.
 */
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Engine.Tests.UI;

public sealed class MaskTests
{
    /// <summary>
    /// Counts the clicks that reach the photo.
    /// </summary>
    private sealed class Clicks : Component, IPointerClickHandler
    {
        public int Count { get; private set; }

        public void OnPointerClick(PointerEventData data) => Count++;
    }

    /// <summary>A white disc on clear pixels, drawn at twice its design size as the game's pictures are.</summary>
    internal static Texture Disc(int size)
    {
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true, Color = SKColors.White })
        {
            // Pixels outside the circle stay fully transparent, which is what gives the mask a
            // round outline and not a square one.
            canvas.Clear(SKColors.Transparent);
            canvas.DrawCircle(size / 2f, size / 2f, size / 2f, paint);
        }

        return Texture.FromImage(SKImage.FromBitmap(bitmap));
    }

    [Fact]
    public void A_round_mask_cuts_drawing_and_refuses_hits_outside_its_disc()
    {
        Clicks clicks = null!;
        using var stage = UiStage.Start(canvas =>
        {
            // A 300-pixel portrait frame at the centre, with a square photo larger than it inside.
            var frame = canvas.CreateChild("portrait").AddComponent<Image>();
            // 600 pixels at density 2 make a frame 300 wide, so the disc's radius is 150 on the
            // screen.
            frame.Sprite = Sprite.Of(Disc(600), density: 2f);
            frame.Node.AddComponent<Mask>();
            var photo = frame.Node.CreateChild("photo").AddComponent<Image>();
            photo.Sprite = Sprite.Of(Texture.Solid(SKColors.Coral));
            photo.AutoSize = false;
            // The photo reaches 200 from the centre, past the disc on every side; anything missing
            // there was cut by the mask.
            photo.Node.Rect!.SizeDelta = new Vector2(400, 400);
            clicks = photo.Node.AddComponent<Clicks>();
        });

        var centre = new Vector2(360, 640);
        // At (130, 130) the distance from the centre is about 184, outside the radius of 150 but
        // inside the frame's square and the photo. A mask that clipped to its rectangle would fail
        // here. The other point, 180 to the right, is outside the square too.
        var corner = centre + new Vector2(130, 130);
        var outside = centre + new Vector2(180, 0);
        using (var bitmap = stage.Draw())
        {
            Assert.Equal(SKColors.Coral, bitmap.GetPixel(360, 640));
            // 145 above the centre, just inside the disc's edge, so the mask must not cut too much
            // either.
            Assert.Equal(SKColors.Coral, bitmap.GetPixel(360, 495));
            Assert.Equal(new SKColor(0xFF, 0xF6, 0xE8), bitmap.GetPixel((int)corner.X, (int)corner.Y));
            Assert.Equal(new SKColor(0xFF, 0xF6, 0xE8), bitmap.GetPixel((int)outside.X, (int)outside.Y));
        }

        // Both points lie on the photo's own rectangle, so it is the mask that has to refuse them.
        stage.Tap(corner).Tap(outside);
        Assert.Equal(0, clicks.Count);
        stage.Tap(centre + new Vector2(100, 0)).Tap(centre);
        Assert.Equal(2, clicks.Count);
        stage.Screenshot("mask");
    }
}
