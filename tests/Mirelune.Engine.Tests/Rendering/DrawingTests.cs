/*
 * Builds small scenes, renders them into bitmaps or render textures, and checks sorting,
 * letterboxing, camera clears, culling and captures. The tests register a scene, load it and step
 * the host once before drawing, since the nodes come from the registered builder. Results are read
 * either as pixels at known places or from whether a lazily decoded texture was decoded. At the
 * design size of 720 by 1280, a world unit is 100 pixels and y points up, so with the camera at
 * the origin the world point (x, y) lands on pixel (360 + 100x, 640 - 100y). Draw is shared with
 * other test classes.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Engine.Tests.Rendering;

public sealed class DrawingTests
{
    [Fact]
    public void Items_sort_by_order_then_depth_and_canvases_draw_in_tree_order()
    {
        using var host = TestHost.Start();
        host.Scenes.Register("Test", scene =>
        {
            var camera = scene.CreateRoot("MainCamera");
            camera.LocalPosition = new Vector3(0, 0, -10);
            camera.AddComponent<Camera>();

            // A red sprite at order 1 covers a green canvas at order 0 in the top half only.
            var canvas = Canvas.Create(scene.CreateRoot("Canvas"));
            var green = canvas.Node.CreateChild("green").AddComponent<Image>();
            green.Sprite = Sprite.Of(Texture.Solid(SKColors.Lime));
            // The image would otherwise size itself by its sprite; here it has to fill the canvas.
            green.AutoSize = false;
            green.Node.Rect!.Fill();
            var blue = canvas.Node.CreateChild("blue").AddComponent<Image>();
            blue.Sprite = Sprite.Of(Texture.Solid(SKColors.Blue), 4f / 100f);
            // Created after green, so it draws over it. 400 below the centre is pixel row 1040.
            blue.Node.LocalPosition = new Vector3(0, -400, 0);

            var red = scene.CreateRoot("red").AddComponent<SpriteRenderer>();
            red.Sprite = Sprite.Of(Texture.Solid(SKColors.Red), 4f / 720f);
            red.Node.LocalPosition = new Vector3(0, 3.2f, 0);
            // Squeezes a square 720 high to 640. Centred 3.2 units up, it covers world y from 0 to
            // 6.4, which is pixel rows 0 to 640.
            red.Node.LocalScale = new Vector3(1, 640f / 720f, 1);
            red.SortingOrder = 1;
        });
        host.Scenes.Load("Test");
        host.Step();

        using var bitmap = Draw(host, new SKSizeI(720, 1280));
        Assert.Equal(SKColors.Red, bitmap.GetPixel(360, 300));
        Assert.Equal(SKColors.Lime, bitmap.GetPixel(360, 900));
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(360, 1040));
    }

    [Fact]
    public void A_wide_window_letterboxes_the_design_screen_in_black()
    {
        using var host = TestHost.Start();
        host.Scenes.Register("Test", scene =>
        {
            var camera = scene.CreateRoot("MainCamera").AddComponent<Camera>();
            camera.Node.LocalPosition = new Vector3(0, 0, -10);
            camera.Background = SKColors.White;
        });
        host.Scenes.Load("Test");
        host.Step();

        using var bitmap = Draw(host, new SKSizeI(1280, 720));
        var fit = ScreenFit.For(new SKSizeI(1280, 720));
        // The height limits the fit: 720 / 1280 = 0.5625, and 720 * 0.5625 = 405. That leaves a
        // bar of 437.5 pixels on each side, so x 100 is in the left bar and x 640 in the middle of
        // the screen.
        Assert.Equal(405f, fit.Viewport.Width, 0.5f);
        Assert.Equal(SKColors.Black, bitmap.GetPixel(100, 360));
        Assert.Equal(SKColors.White, bitmap.GetPixel(640, 360));
    }

    // The first camera's black fill is left out over the black the screen was cleared to; a later one's never is.
    [Theory]
    [InlineData(0xFF000000u)]
    [InlineData(0xFFFFFFFFu)]
    [InlineData(0x00000000u)]
    public void A_camera_clearing_after_another_hides_what_the_one_before_drew(uint background)
    {
        using var host = TestHost.Start();
        host.Scenes.Register("Test", scene =>
        {
            var back = scene.CreateRoot("MainCamera").AddComponent<Camera>();
            back.Node.LocalPosition = new Vector3(0, 0, -10);
            var red = scene.CreateRoot("red").AddComponent<SpriteRenderer>();
            red.Sprite = Sprite.Of(Texture.Solid(SKColors.Red), 4f / 100f);
            var front = scene.CreateRoot("FrontCamera").AddComponent<Camera>();
            // Films x from 46.4 to 53.6, so the red sprite at 0 is out of its view and it adds
            // nothing but its clear.
            front.Node.LocalPosition = new Vector3(50, 0, -10);
            // Cameras of greater depth draw later, so this one clears over what the first has
            // drawn.
            front.Depth = 1;
            front.Background = new SKColor(background);
        });
        host.Scenes.Load("Test");
        host.Step();

        using var bitmap = Draw(host, new SKSizeI(720, 1280));
        // The see-through case needs the clear to replace pixels: blending a colour of alpha 0
        // over the red would leave the red standing.
        Assert.Equal(new SKColor(background), bitmap.GetPixel(360, 640));
    }

    // The screen shows x from -3.6 to 3.6; each sprite is 40 design pixels (0.4) wide, its pivot at its left edge.
    [Theory]
    [InlineData(0f, false, true)]
    [InlineData(3.5f, false, true)]
    [InlineData(3.9f, false, false)]
    [InlineData(3.9f, true, true)]
    [InlineData(-3.7f, false, true)]
    [InlineData(-4.1f, false, false)]
    [InlineData(40f, false, false)]
    public void A_sprite_wholly_outside_the_view_is_not_drawn(float x, bool flipX, bool drawn)
    {
        using var host = TestHost.Start();
        // Decoded only when its image is asked for, so IsDecoded tells whether the sprite was
        // drawn.
        var texture = new Texture(4, 4, () => Texture.Solid(SKColors.Red).Image);
        host.Scenes.Register("Test", scene =>
        {
            scene.CreateRoot("MainCamera").AddComponent<Camera>().Node.LocalPosition = new Vector3(0, 0, -10);
            var sprite = scene.CreateRoot("sprite").AddComponent<SpriteRenderer>();
            sprite.Sprite = new Sprite(texture, new SKRectI(0, 0, 4, 4), new Vector2(40, 40), new Vector2(0, 0.5f));
            // The flip mirrors the sprite about its pivot. At x 3.9 it spans 3.9 to 4.3 unflipped,
            // outside the view, but 3.5 to 3.9 flipped, of which 0.1 shows.
            sprite.FlipX = flipX;
            sprite.Node.LocalPosition = new Vector3(x, 0, 0);
        });
        host.Scenes.Load("Test");
        host.Step();

        using var bitmap = Draw(host, new SKSizeI(720, 1280));
        Assert.Equal(drawn, texture.IsDecoded);
        if (drawn)
        {
            // What is drawn still shows on the screen.
            var red = 0;
            for (var px = 0; px < 720; px++)
            {
                red += bitmap.GetPixel(px, 640) == SKColors.Red ? 1 : 0;
            }

            // A sprite across the edge shows in part: about 10 columns at x 3.5 and 30 at x -3.7,
            // against the full 40 at x 0.
            Assert.InRange(red, 1, 40);
        }
    }

    [Fact]
    public void A_camera_drawing_into_a_texture_sees_what_lies_before_it_though_the_screen_camera_does_not()
    {
        using var host = TestHost.Start();
        var texture = new Texture(4, 4, () => Texture.Solid(SKColors.Red).Image);
        RenderTexture target = null!;
        host.Scenes.Register("Test", scene =>
        {
            scene.CreateRoot("MainCamera").AddComponent<Camera>().Node.LocalPosition = new Vector3(0, 0, -10);
            target = new RenderTexture(100, 100);
            var side = scene.CreateRoot("SideCamera").AddComponent<Camera>();
            side.Node.LocalPosition = new Vector3(-20, -20, -10);
            // Half the height of the view, so the square target films 2 by 2 units around (-20,
            // -20).
            side.OrthographicSize = 1;
            side.TargetTexture = target;
            // A disabled camera takes no part in the host's frame, so only the explicit Render
            // below can decode the texture. It is still listed among the cameras, which is how the
            // test finds it.
            side.Enabled = false;
            var sprite = scene.CreateRoot("sprite").AddComponent<SpriteRenderer>();
            sprite.Sprite = new Sprite(texture, new SKRectI(0, 0, 4, 4), new Vector2(40, 40));
            sprite.Node.LocalPosition = new Vector3(-20, -20, 0);
        });
        host.Scenes.Load("Test");
        host.Step();
        using (Draw(host, new SKSizeI(720, 1280)))
        {
            // The main camera sees x from -3.6 to 3.6 only, and must leave the sprite out.
            Assert.False(texture.IsDecoded);
        }

        host.Graphics.Cameras.First(c => c.TargetTexture is not null).Render();
        Assert.True(texture.IsDecoded);
        target.Dispose();
    }

    [Fact]
    public void A_see_through_clear_leaves_nothing_of_the_last_frame_in_a_texture()
    {
        using var host = TestHost.Start();
        RenderTexture target = null!;
        SpriteRenderer sprite = null!;
        host.Scenes.Register("Test", scene =>
        {
            scene.CreateRoot("MainCamera").AddComponent<Camera>().Node.LocalPosition = new Vector3(0, 0, -10);
            target = new RenderTexture(100, 100);
            var side = scene.CreateRoot("SideCamera").AddComponent<Camera>();
            side.Node.LocalPosition = new Vector3(-20, -20, -10);
            // One unit fills the 100 pixels of the target, so world x -20.25 falls on column 25
            // and -19.75 on column 75.
            side.OrthographicSize = 0.5f;
            side.Clear = CameraClear.SolidColor;
            side.Background = SKColors.Transparent;
            side.TargetTexture = target;
            side.Enabled = false;
            sprite = scene.CreateRoot("sprite").AddComponent<SpriteRenderer>();
            sprite.Sprite = Sprite.Of(Texture.Solid(SKColors.Red), 0.25f);
            sprite.Node.LocalPosition = new Vector3(-20.25f, -20, 0);
        });
        host.Scenes.Load("Test");
        host.Step();
        var side = host.Graphics.Cameras.First(c => c.TargetTexture is not null);
        side.Render();
        Assert.Equal(SKColors.Red, PixelAt(target, 25, 50));

        // The model moves to the other half: where it stood is see-through again.
        sprite.Node.LocalPosition = new Vector3(-19.75f, -20, 0);
        // Drawn into the same target with no host step between, so only the camera's own clear can
        // remove the first picture.
        side.Render();
        // Only the alpha is compared, as that alone decides whether the spot is see-through.
        Assert.Equal(0, PixelAt(target, 25, 50).Alpha);
        Assert.Equal(SKColors.Red, PixelAt(target, 75, 50));
        target.Dispose();
    }

    [Fact]
    public void A_capture_of_the_whole_screen_takes_every_camera_at_the_window_size_and_one_camera_only_its_own()
    {
        using var host = TestHost.Start();
        host.Scenes.Register("Test", scene =>
        {
            var back = scene.CreateRoot("MainCamera").AddComponent<Camera>();
            back.Node.LocalPosition = new Vector3(0, 0, -10);
            back.Background = SKColors.White;
            var red = scene.CreateRoot("red").AddComponent<SpriteRenderer>();
            red.Sprite = Sprite.Of(Texture.Solid(SKColors.Red), 4f / 100f);
            // Three units up is design pixel (360, 340); the blue square, three down before its
            // own camera, is at (360, 940).
            red.Node.LocalPosition = new Vector3(0, 3, 0);

            // A second camera over the first, far off in the world, puts a blue square low on the screen.
            var front = scene.CreateRoot("FrontCamera").AddComponent<Camera>();
            front.Node.LocalPosition = new Vector3(50, 0, -10);
            front.Depth = 1;
            // Keeps the first camera's picture, so that a capture of the whole screen has to show
            // both squares.
            front.Clear = CameraClear.Nothing;
            var blue = scene.CreateRoot("blue").AddComponent<SpriteRenderer>();
            blue.Sprite = Sprite.Of(Texture.Solid(SKColors.Blue), 4f / 100f);
            blue.Node.LocalPosition = new Vector3(50, -3, 0);
        });
        host.Scenes.Load("Test");
        host.Step();
        // No frame has been drawn into a window yet, and the capture comes out at the design size.
        Assert.Equal(new SKSizeI(720, 1280), Size(host.Graphics.CaptureScreenNow()));

        var window = new SKSizeI(1280, 720);
        using var drawn = Draw(host, window);
        Texture? screen = null;
        Texture? own = null;
        // Both captures are only requested here. The callbacks have not run after the call or
        // after the next drawn frame; the step after that frame delivers them.
        host.Graphics.CaptureScreen(picture => screen = picture);
        host.Graphics.Capture(host.Graphics.Cameras.First(c => c.Depth == 0), picture => own = picture);
        Assert.Null(screen);
        using (Draw(host, window))
        {
            Assert.Null(screen);
        }

        host.Step();
        using var screenPixels = SKBitmap.FromImage(screen!.Image);
        using var ownPixels = SKBitmap.FromImage(own!.Image);
        Assert.Equal(window, new SKSizeI(screenPixels.Width, screenPixels.Height));
        var fit = ScreenFit.For(window);
        // Maps design pixels to window pixels. With the scale 0.5625 and the 437.5 wide bar, (360,
        // 340) becomes (640, 191.25) and (360, 940) becomes (640, 528.75).
        var top = fit.ToTarget(new Vector2(360, 340));
        var low = fit.ToTarget(new Vector2(360, 940));
        // One point in the left bar, one on each square and one on the plain background, compared
        // with the frame drawn before the captures were asked for.
        foreach (var (x, y) in new[] { (50, 360), ((int)top.X, (int)top.Y), ((int)low.X, (int)low.Y), (640, 100) })
        {
            Assert.Equal(drawn.GetPixel(x, y), screenPixels.GetPixel(x, y));
        }

        Assert.Equal(SKColors.Black, screenPixels.GetPixel(50, 360));
        Assert.Equal(SKColors.Red, screenPixels.GetPixel((int)top.X, (int)top.Y));
        Assert.Equal(SKColors.Blue, screenPixels.GetPixel((int)low.X, (int)low.Y));
        // A single camera's capture keeps the design size with no bars, whatever the window. The
        // spot where the second camera puts blue is the first one's white background.
        Assert.Equal(new SKSizeI(720, 1280), new SKSizeI(ownPixels.Width, ownPixels.Height));
        Assert.Equal(SKColors.Red, ownPixels.GetPixel(360, 340));
        Assert.Equal(SKColors.White, ownPixels.GetPixel(360, 940));
        screen.Dispose();
        own.Dispose();
    }

    /// <summary>
    /// Takes over the texture and disposes it once its size is read, so pass only one that nothing
    /// else uses.
    /// </summary>
    private static SKSizeI Size(Texture texture)
    {
        using (texture)
        {
            return new SKSizeI(texture.Image.Width, texture.Image.Height);
        }
    }

    /// <summary>
    /// Takes a fresh snapshot on each call, so it reads what the last render left. The snapshot
    /// must not be null, so render into the texture first.
    /// </summary>
    private static SKColor PixelAt(RenderTexture texture, int x, int y)
    {
        using var image = texture.Snapshot()!;
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(x, y);
    }

    // The side camera films x and y from -21 to -19 into a texture; the canvas, 7.2 wide, is drawn whole when any of it is in view.
    [Theory]
    [InlineData(0f, false)]
    [InlineData(-20f, true)]
    [InlineData(-16.5f, true)]
    [InlineData(-15f, false)]
    public void A_camera_looking_away_from_a_canvas_does_not_draw_it(float canvasX, bool drawn)
    {
        using var host = TestHost.Start();
        var texture = new Texture(4, 4, () => Texture.Solid(SKColors.Red).Image);
        using var target = new RenderTexture(100, 100);
        host.Scenes.Register("Test", scene =>
        {
            var side = scene.CreateRoot("SideCamera").AddComponent<Camera>();
            side.Node.LocalPosition = new Vector3(-20, -20, -10);
            side.OrthographicSize = 1;
            // The camera stays enabled, so the host's frame draws it into the target, and no other
            // camera in the scene could decode the texture.
            side.TargetTexture = target;
            var canvas = Canvas.Create(scene.CreateRoot("Canvas"));
            canvas.Node.LocalPosition = new Vector3(canvasX, -20, 0);
            var image = canvas.Node.CreateChild("picture").AddComponent<Image>();
            image.Sprite = new Sprite(texture, new SKRectI(0, 0, 4, 4), new Vector2(40, 40));
        });
        host.Scenes.Load("Test");
        host.Step();
        using (Draw(host, new SKSizeI(720, 1280)))
        {
            // At -16.5 the canvas spans -20.1 to -12.9 and reaches into the view. The picture at
            // its middle, -16.7 to -16.3, is outside but is decoded all the same, because the
            // canvas is drawn whole. At -15 the canvas begins at -18.6, past the view's edge at
            // -19.
            Assert.Equal(drawn, texture.IsDecoded);
        }
    }

    /// <summary>
    /// Renders one frame at the given window size and hands the bitmap to the caller, who must
    /// dispose it. The drawing is itself a host step, so it also moves the host on, which matters
    /// to tests that count steps or wait for callbacks.
    /// </summary>
    internal static SKBitmap Draw(GameHost host, SKSizeI size)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        host.Step(canvas, size);
        return bitmap;
    }
}
