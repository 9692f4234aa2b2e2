using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Engine.Puppets;
using Mirelune.Engine.Puppets.Format;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Tests.Rendering;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Engine.Tests.Puppets;

public sealed class PuppetRendererTests
{
    [Fact]
    public void A_puppet_in_the_scene_moves_on_the_step_clock_and_is_hit_only_on_its_areas()
    {
        using var host = TestHost.Start();
        var renderer = Stage(host, Vector3.Zero, show: false);
        var puppet = renderer.Show(FixtureRig.Rig());
        var ended = 0;
        Assert.True(puppet.PlayMotion(puppet.Rig.MotionGroupNames.First(), 0, MotionPriority.Normal, _ => ended++));
        host.StepUntil(() => ended > 0, 60 * 30);
        Assert.Equal(1, ended);

        // The fixture's face is the model square (0, 0) to (10, 10), y down; at scale 10 that is 100 design pixels right and below the centre.
        Assert.Equal(renderer.Node, host.Input.HitTest(new Vector2(360 + 50, 640 + 50)));
        Assert.Equal("Face", renderer.LastHitArea);
        Assert.Null(host.Input.HitTest(new Vector2(360 - 50, 640 - 50)));
    }

    [Fact]
    public void A_puppet_tells_the_world_extent_of_its_pose_so_that_a_camera_can_skip_it()
    {
        using var host = TestHost.Start();
        var renderer = Stage(host, new Vector3(1, 2, 0), show: true);

        // At rest the face, arm and strand span the model rectangle (0, 0) to (20, 30), y down: at scale 10, 2 units right and 3 down.
        Assert.True(renderer.TryGetWorldBounds(out var bounds));
        Assert.Equal(1f, bounds.Left, 0.01f);
        Assert.Equal(3f, bounds.Right, 0.01f);
        Assert.Equal(-1f, bounds.Top, 0.01f);
        Assert.Equal(2f, bounds.Bottom, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_puppet_draws_in_place_whatever_was_drawn_before_it(bool canvasFirst)
    {
        using var host = TestHost.Start();
        host.Scenes.Register("Test", scene =>
        {
            scene.CreateRoot("MainCamera").AddComponent<Camera>().Node.LocalPosition = new Vector3(0, 0, -10);
            if (canvasFirst)
            {
                Canvas.Create(scene.CreateRoot("Canvas")).Node.CreateChild("child").AddComponent<Label>().Text = "before";
            }

            var renderer = scene.CreateRoot("heroine").AddComponent<PuppetRenderer>();
            renderer.Node.LocalScale = new Vector3(10, 10, 1);
            renderer.Show(FixtureRig.Rig());
        });
        host.Scenes.Load("Test");
        host.Step();

        using var bitmap = DrawingTests.Draw(host, new SKSizeI(720, 1280));
        var coral = 0;
        for (var y = 640; y < 840; y += 4)
        {
            for (var x = 360; x < 560; x += 4)
            {
                coral += bitmap.GetPixel(x, y) == SKColors.Coral ? 1 : 0;
            }
        }

        Assert.InRange(coral, 100, int.MaxValue);
    }

    [Fact]
    public void A_puppet_whose_page_is_still_decoding_or_let_go_is_left_out_of_the_frame_and_asks_for_it_once()
    {
        using var host = new GameHost(new HostOptions { HasWindow = true });
        using var gate = new ManualResetEventSlim();
        var pictures = new DecodedPictures();
        var page = pictures.Texture(32, 32, () =>
        {
            gate.Wait(TimeSpan.FromSeconds(10));
            return Texture.Solid(SKColors.Coral, 32, 32).Image;
        });
        var rig = RigReader.Build(FixtureRig.File(), [page], "fixture");
        rig.DecodesAhead = true;
        var renderer = Stage(host, Vector3.Zero, show: false);
        renderer.Show(rig);
        host.Step();
        Assert.False(page.IsIdleAhead);

        // Were the frame to wait for the worker, it would draw her after the gate's ten seconds.
        // However many frames she waits, her page is asked for once.
        for (var frame = 0; frame < 3; frame++)
        {
            using var waiting = DrawingTests.Draw(host, new SKSizeI(720, 1280));
            Assert.False(page.IsDecoded);
            Assert.NotEqual(SKColors.Coral, waiting.GetPixel(360 + 50, 640 + 50));
        }

        Assert.Equal(1, host.Graphics.Requests);
        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => page.IsAheadDone, TimeSpan.FromSeconds(10)));
        using (var shown = DrawingTests.Draw(host, new SKSizeI(720, 1280)))
        {
            Assert.True(page.IsDecoded);
            Assert.Equal(SKColors.Coral, shown.GetPixel(360 + 50, 640 + 50));
        }

        // A page let go while she stood (the idle sweep, off stage) decodes again on its worker,
        // not inside the frame that draws her next.
        host.Step();
        Assert.Equal(0, host.Graphics.Requests);
        page.Release();
        using (var released = DrawingTests.Draw(host, new SKSizeI(720, 1280)))
        {
            Assert.False(page.IsDecoded);
            Assert.NotEqual(SKColors.Coral, released.GetPixel(360 + 50, 640 + 50));
        }

        Assert.True(SpinWait.SpinUntil(() => page.IsAheadDone, TimeSpan.FromSeconds(10)));
        using var back = DrawingTests.Draw(host, new SKSizeI(720, 1280));
        Assert.Equal(SKColors.Coral, back.GetPixel(360 + 50, 640 + 50));
    }

    // A camera and a puppet at scale 10 at the given place, the fixture rig shown while the scene is built or after.
    private static PuppetRenderer Stage(GameHost host, Vector3 position, bool show)
    {
        PuppetRenderer renderer = null!;
        host.Scenes.Register("Test", scene =>
        {
            scene.CreateRoot("MainCamera").AddComponent<Camera>().Node.LocalPosition = new Vector3(0, 0, -10);
            renderer = scene.CreateRoot("heroine").AddComponent<PuppetRenderer>();
            renderer.Node.LocalScale = new Vector3(10, 10, 1);
            renderer.Node.LocalPosition = position;
            if (show)
            {
                renderer.Show(FixtureRig.Rig());
            }
        });
        host.Scenes.Load("Test");
        host.Step();
        return renderer;
    }
}
