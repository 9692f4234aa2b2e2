/*
 * Draws small scenes through a UI stage and samples pixels to see which parts of the picture a
 * shader effect reaches: one node's subtree, a group of world sprites, or all that a camera draws.
 * Each scene is built in the callback given to the stage, then drawn to a bitmap and compared with
 * colours worked out by hand. The last test needs no stage, as it only checks the messages of
 * rejected shaders and parameters.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Rendering.Effects;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Tests.UI;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Engine.Tests.Rendering.Effects;

public sealed class EffectTests
{
    // Red through the grey tint: 0.299 of full red.
    private static readonly SKColor RedAsGrey = new(76, 76, 76);

    /// <summary>
    /// Makes a one-colour image of a given size, centred at an offset from its parent. AutoSize
    /// goes off before the size is set, so that the size given here is the one that counts.
    /// </summary>
    private static Image Panel(Node parent, string name, SKColor color, Vector2 size, Vector2 at = default)
    {
        var image = parent.CreateChild(name).AddComponent<Image>();
        image.Sprite = Sprite.Of(Texture.Solid(color));
        image.AutoSize = false;
        image.Node.Rect!.SizeDelta = size;
        image.Node.LocalPosition = new Vector3(at, 0);
        return image;
    }

    /// <summary>
    /// Compares by the largest difference in red, green or blue and leaves alpha out. With the
    /// default tolerance, 73 passes for an expected 76 and 72 fails.
    /// </summary>
    private static void Near(SKColor expected, SKColor actual, int tolerance = 3)
    {
        var off = Math.Max(Math.Abs(expected.Red - actual.Red), Math.Max(Math.Abs(expected.Green - actual.Green), Math.Abs(expected.Blue - actual.Blue)));
        Assert.True(off <= tolerance, $"expected {expected}, got {actual}");
    }

    [Fact]
    public void An_effect_layer_greys_its_subtree_and_nothing_beside_it()
    {
        using var stage = UiStage.Start(canvas =>
        {
            var past = Panel(canvas, "memory", SKColors.Red, new Vector2(300, 300), new Vector2(-150, 0));
            past.Node.AddComponent<EffectLayer>().Effect = ShaderEffects.Grayscale();
            Panel(past.Node, "inner", SKColors.Lime, new Vector2(100, 100));
            Panel(canvas, "now", SKColors.Red, new Vector2(200, 200), new Vector2(200, 0));
        });

        using var bitmap = stage.Draw();
        // The canvas centre is pixel (360, 640), so "memory" spans x 60 to 360 and "inner" x 160
        // to 260. Pixel 110 therefore shows the parent alone, and 210 the child.
        Near(RedAsGrey, bitmap.GetPixel(110, 640));
        // Lime is full green, and 0.587 of 255 is about 150.
        Near(new SKColor(150, 150, 150), bitmap.GetPixel(210, 640));
        Assert.Equal(SKColors.Red, bitmap.GetPixel(560, 640));
        Assert.Equal(new SKColor(0xFF, 0xF6, 0xE8), bitmap.GetPixel(360, 300));
        stage.Screenshot("effect-grey");
    }

    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(0.5f, 1, 0)]
    [InlineData(1f, 1, 1)]
    public void A_wipe_uncovers_the_next_picture_from_the_left_as_progress_grows(float progress, int leftIsNext, int rightIsNext)
    {
        ShaderEffect wipe = null!;
        using var stage = UiStage.Start(canvas =>
        {
            var picture = Panel(canvas, "picture", SKColors.Red, new Vector2(400, 400));
            wipe = ShaderEffects.Wipe(Texture.Solid(SKColors.Blue), softness: 0.02f);
            picture.Node.AddComponent<EffectLayer>().Effect = wipe;
        });
        // Set after the layer has been given the effect, so the draw must read the value current
        // at that time.
        wipe.Set("progress", progress);

        using var bitmap = stage.Draw();
        // The picture spans x 160 to 560, so the samples lie at a tenth and nine tenths of its
        // width, well clear of the soft edge when progress is 0.5.
        Near(leftIsNext == 1 ? SKColors.Blue : SKColors.Red, bitmap.GetPixel(200, 640));
        Near(rightIsNext == 1 ? SKColors.Blue : SKColors.Red, bitmap.GetPixel(520, 640));
        if (progress == 0.5f)
        {
            stage.Screenshot("effect-wipe");
        }
    }

    [Fact]
    public void A_camera_post_effect_and_a_world_effect_group_process_what_they_cover()
    {
        using var stage = UiStage.Start(canvas =>
        {
            var world = canvas.Scene.CreateRoot("world");
            var group = world.CreateChild("faded");
            group.AddComponent<EffectGroup>().Effect = ShaderEffects.SepiaTone();
            var inside = group.CreateChild("inside").AddComponent<SpriteRenderer>();
            inside.Sprite = Sprite.Of(Texture.Solid(SKColors.Red), 4f / 100f);
            inside.Node.LocalPosition = new Vector3(-2, 0, 0);
            inside.Clickable = true;
            var beside = world.CreateChild("beside").AddComponent<SpriteRenderer>();
            beside.Sprite = Sprite.Of(Texture.Solid(SKColors.Red), 4f / 100f);
            beside.Node.LocalPosition = new Vector3(2, 0, 0);
            canvas.SetActive(false);
        });

        using (var bitmap = stage.Draw())
        {
            Near(new SKColor(76, 64, 50), bitmap.GetPixel(160, 640), 4);
            Assert.Equal(SKColors.Red, bitmap.GetPixel(560, 640));
        }

        // Being drawn through an effect must not stop a sprite from being clicked.
        Assert.Equal("inside", stage.Host.Input.HitTest(new Vector2(160, 640))?.Name);

        var camera = stage.Host.Graphics.Cameras[0];
        camera.PostEffect = ShaderEffects.Grayscale();
        using (var bitmap = stage.Draw())
        {
            // This sprite is outside the sepia group and was plain red before, so only the
            // camera's effect can have greyed it.
            Near(RedAsGrey, bitmap.GetPixel(560, 640));
            // The post effect covers the background too: 0.299 of 255, 0.587 of 246 and 0.114 of
            // 232 add up to about 247.
            Near(new SKColor(247, 247, 247), bitmap.GetPixel(360, 100));
        }

        stage.Screenshot("effect-camera");
    }

    [Fact]
    public void Misused_effects_say_what_is_wrong()
    {
        var missing = Assert.Throws<ArgumentException>(() => new ShaderEffect("half4 main(float2 p) { return half4(1); }"));
        Assert.Contains("uniform shader content", missing.Message);
        var broken = Assert.Throws<ArgumentException>(() => new ShaderEffect("uniform shader content; half4 main(float2 p) { return nonsense; }"));
        Assert.Contains("does not compile", broken.Message);
        using var tint = ShaderEffects.Grayscale();
        // Grayscale has no "strength" uniform, and the message must list the names it does have.
        var unknown = Assert.Throws<ArgumentException>(() => tint.Set("strength", 1f));
        Assert.Contains("tint, amount", unknown.Message);
    }
}
