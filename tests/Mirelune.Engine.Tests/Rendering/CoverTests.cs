/*
 * Draws a layered screen with a dialog over it, and checks that marking the dialog's sheet and
 * panel as opaque saves work without changing a pixel. Stage builds, loads and steps the scene in
 * its constructor, and its Draw then renders a frame at a fixed window size. The probe textures
 * decode only when something asks for their image, so reading IsDecoded after Draw tells which
 * pictures were drawn. One test compares a marked stage with an unmarked one; the other alters the
 * sheet through a callback and expects the screen below to be drawn again.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Engine.Tests.Rendering;

/// <summary>An opaque dialog sheet leaves out what it hides of the screen drawn before it, and nothing else.</summary>
public sealed class CoverTests
{
    // The window's size, so that the bands around the sheet land between design pixels.
    private static readonly SKSizeI Window = new(490, 870);

    // A screen below (a backdrop sprite, a dimming layer, a button under the sheet and one beside
    // it, a line reaching out from under it, a sliced frame half under it), then a dialog canvas above with its 500 by 800 sheet,
    // opaque 20 pixels in from its edges, and on the sheet a badge, then a 400 by 300 panel over the
    // badge that reaches past the sheet's side, opaque 10 pixels in.
    private sealed class Stage : IDisposable
    {
        /// <summary>
        /// The change runs last in the scene builder, after the insets are set, so it can undo
        /// them. With cover false no inset is set, and the same scene is drawn in full.
        /// </summary>
        public Stage(Action<Image, CanvasGroup>? change = null, bool cover = true)
        {
            Host = new GameHost(new HostOptions());
            Host.Scenes.Register("Test", scene =>
            {
                var camera = scene.CreateRoot("MainCamera").AddComponent<Camera>();
                camera.Node.LocalPosition = new Vector3(0, 0, -10);
                var backdrop = scene.CreateRoot("Backdrop").AddComponent<SpriteRenderer>();
                backdrop.Sprite = new Sprite(Texture.FromImage(Gradient(72, 128)), new SKRectI(0, 0, 72, 128), new Vector2(720, 1280));

                var below = Canvas.Create(scene.CreateRoot("Screen"));
                var dim = below.Node.CreateChild("dim").AddComponent<Image>();
                dim.AutoSize = false;
                dim.Sprite = Sprite.Of(Texture.Solid(SKColors.Black));
                dim.Node.EnsureRect().Fill();
                dim.Color = SKColors.White.WithAlpha(90);
                // Spans x -60 to 60 and y 70 to 130 from the centre, well inside the sheet's
                // opaque part.
                Hidden = new Texture(4, 4, () => Texture.Solid(SKColors.Red).Image);
                Picture(below.Node, "hidden", Hidden, new Vector3(0, 100, 0));
                // A line on a small object under the sheet, whose points run out past its edge.
                var line = below.Node.CreateChild("line").AddComponent<GradientLine>();
                line.Node.EnsureRect().SizeDelta = new Vector2(10, 10);
                // The object's own 10 by 10 rectangle lies wholly under the sheet, whose right
                // edge is at 263.3, but the line runs on to 340. Leaving it out by its rectangle
                // would lose that visible end.
                line.Line.SetPoints([new Vector2(0, -200), new Vector2(340, -200)]);
                line.Line.SetGradient([SKColors.Lime, SKColors.Yellow]);
                // A framed panel, drawn in nine slices, half under the sheet and half beside it.
                var frame = below.Node.CreateChild("frame").AddComponent<Image>();
                frame.AutoSize = false;
                frame.Sprite = new Sprite(Texture.FromImage(Gradient(24, 24)), new SKRectI(0, 0, 24, 24), new Vector2(12, 12), border: new SpriteBorder(8, 8, 8, 8));
                frame.Mode = ImageMode.Sliced;
                frame.Node.EnsureRect().SizeDelta = new Vector2(300, 500);
                // Spans x -400 to -100 while the sheet begins at -236.7, so the frame's left part
                // must still be drawn.
                frame.Node.LocalPosition = new Vector3(-250, 50, 0);
                Shown = new Texture(4, 4, () => Texture.Solid(SKColors.Blue).Image);
                // Spans x 180 to 300 and y -410 to -350, so it overlaps the sheet's corner but
                // sticks out past its right and bottom edges and has to be drawn.
                Picture(below.Node, "shown", Shown, new Vector3(240, -380, 0));

                var dialog = Canvas.Create(scene.CreateRoot("Dialog"));
                dialog.OverrideSorting = true;
                dialog.SortingOrder = 200;
                var group = dialog.Node.AddComponent<CanvasGroup>();
                var sheet = dialog.Node.CreateChild("sheet").AddComponent<Image>();
                sheet.AutoSize = false;
                sheet.Sprite = Sprite.Of(Texture.Solid(SKColors.Wheat));
                sheet.Node.EnsureRect().SizeDelta = new Vector2(500, 800);
                sheet.Node.LocalPosition = new Vector3(13.3f, -7.7f, 0);
                OnSheet = new Texture(4, 4, () => Texture.Solid(SKColors.Orange).Image);
                // Placed relative to the sheet, the badge spans x 103.3 to 223.3 and y 162.3 to
                // 222.3 from the centre. That is wholly inside the panel's opaque part, so the
                // panel hides it although it is itself on a covering sheet.
                Picture(sheet.Node, "badge", OnSheet, new Vector3(150, 200, 0));
                var panel = dialog.Node.CreateChild("panel").AddComponent<Image>();
                panel.AutoSize = false;
                panel.Sprite = Sprite.Of(Texture.Solid(SKColors.Navy));
                panel.Node.EnsureRect().SizeDelta = new Vector2(400, 300);
                panel.Node.LocalPosition = new Vector3(160.4f, 180.6f, 0);
                if (cover)
                {
                    // With 20 off each side, the sheet is opaque over x -216.7 to 243.3 and y
                    // -387.7 to 372.3; the panel below it, with 10 off, over x -29.6 to 350.4 and
                    // y 40.6 to 320.6.
                    sheet.OpaqueInset = 20;
                    panel.OpaqueInset = 10;
                }

                change?.Invoke(sheet, group);
            });
            Host.Scenes.Load("Test");
            Host.Step();
        }

        public GameHost Host { get; }

        public Texture Hidden { get; private set; } = null!;

        public Texture Shown { get; private set; } = null!;

        public Texture OnSheet { get; private set; } = null!;

        public SKBitmap Draw() => DrawingTests.Draw(Host, Window);

        public void Dispose() => Host.Dispose();

        private static void Picture(Node parent, string name, Texture texture, Vector3 at)
        {
            var image = parent.CreateChild(name).AddComponent<Image>();
            image.Sprite = new Sprite(texture, new SKRectI(0, 0, 4, 4), new Vector2(120, 60));
            image.Node.LocalPosition = at;
        }

        private static SKImage Gradient(int width, int height)
        {
            using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    // At the largest size used, 72 by 128, red reaches 213 and green 254, so
                    // neither wraps; the product in blue does, hence the modulo. The varied
                    // colours make a shifted or missing strip show up in the comparison.
                    bitmap.SetPixel(x, y, new SKColor((byte)(x * 3), (byte)(y * 2), (byte)((x * y) % 256)));
                }
            }

            return SKImage.FromBitmap(bitmap);
        }
    }

    [Fact]
    public void The_screen_under_an_opaque_sheet_is_left_out_and_the_frame_is_the_same()
    {
        SKColor[] expected;
        using (var plain = new Stage(cover: false))
        {
            using var frame = plain.Draw();
            // Shows that the picture is drawn when nothing covers it, so that the opposite result
            // below means it was left out.
            Assert.True(plain.Hidden.IsDecoded);
            expected = frame.Pixels;
        }

        using var covered = new Stage();
        using var actual = covered.Draw();

        Assert.False(covered.Hidden.IsDecoded);
        Assert.False(covered.OnSheet.IsDecoded);
        Assert.True(covered.Shown.IsDecoded);
        // The decode flags alone would pass if too much were left out; comparing the whole frame
        // catches a lost line end, frame slice or edge band.
        Assert.Equal(expected, actual.Pixels);
    }

    /// <summary>
    /// Each entry breaks one condition for covering, and its text is the message shown on failure.
    /// The limits are strict: alpha 250 of 255 already counts as see-through, and a pink tint
    /// uncovers the screen although pink itself is opaque.
    /// </summary>
    public static TheoryData<string, Action<Image, CanvasGroup>> Uncovering => new()
    {
        { "see-through", static (sheet, _) => sheet.Color = SKColors.White.WithAlpha(250) },
        { "tinted", static (sheet, _) => sheet.Color = SKColors.Pink },
        { "faded with its dialog", static (_, group) => group.Alpha = 0.5f },
        { "turned", static (sheet, _) => sheet.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.1f) },
        { "hidden", static (sheet, _) => sheet.Node.SetActive(false) },
        { "no longer opaque", static (sheet, _) => sheet.OpaqueInset = null },
    };

    [Theory]
    [MemberData(nameof(Uncovering))]
    public void A_sheet_that_may_let_the_screen_show_through_hides_nothing(string why, Action<Image, CanvasGroup> change)
    {
        using var stage = new Stage(change);

        using var _ = stage.Draw();

        // The panel stays marked as opaque in these cases, but it starts at x -39.6 and the
        // picture at -60, so the panel alone can't hide it.
        Assert.True(stage.Hidden.IsDecoded, why);
    }
}
