/*
 * Checks the screen transitions, from lookup by name to disposal, on a stage that moves only when
 * the test steps it. A typical test opens an `EffectsStage`, adds a transition to its root, calls
 * `Create` with the previous and next pictures, then `StartMotion`, and steps until the event or
 * state it wants appears. Create has to come before StartMotion, and nothing moves between steps,
 * so durations are checked as step counts. The `Images` helper collects the renderers under the
 * root, and the tests tell tiles apart by their node names.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Transitions;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Effects.Transitions;
using SkiaSharp;

namespace Mirelune.Game.Tests.UI.Effects;

/// <summary>
/// xunit runs the tests of one collection one after another, which matters here because the capture
/// test works through the shared `TransitionUtil.Instance`.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class TransitionTests
{
    /// <summary>
    /// Lookup is by exact case, so "Fade" resolves and "fade" gives null. Several names can share
    /// one type: RotationX, RotationY and RasterFade all give a `RasterFade`.
    /// </summary>
    [Theory]
    [InlineData("Curtain", typeof(Curtain))]
    [InlineData("DiagonalSlideIn", typeof(DiagonalSlideIn))]
    [InlineData("Fade", typeof(Fade))]
    [InlineData("RotationX", typeof(RasterFade))]
    [InlineData("RotationY", typeof(RasterFade))]
    [InlineData("SlideIn", typeof(SlideIn))]
    [InlineData("WaitAndGo", typeof(Mirelune.Game.UI.Effects.Cover.WaitAndGo))]
    [InlineData("Wave", typeof(Wave))]
    [InlineData("Wave2", typeof(Wave2))]
    [InlineData("RasterScroll", typeof(RasterScroll))]
    [InlineData("RoundCross", typeof(RoundCross))]
    [InlineData("RasterFade", typeof(RasterFade))]
    [InlineData("fade", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void Each_name_gives_a_fresh_transition_of_its_kind_and_other_names_add_nothing(string? name, Type? expected)
    {
        using var stage = new EffectsStage();

        var first = TransitionList.GetTransition(stage.Root, name);
        var second = TransitionList.GetTransition(stage.Root, name);

        Assert.Equal(expected, first?.GetType());
        // Both calls add a component of their own to the root, hence two for a known name. An
        // unknown, empty or null name must leave the root without any transition.
        Assert.Equal(expected is null ? 0 : 2, stage.Root.Components.Count(c => c is TransitionBase));
        Assert.False(first is not null && ReferenceEquals(first, second));
    }

    [Fact]
    public void A_capture_without_a_camera_takes_the_whole_screen_once_for_the_latest_request()
    {
        using var stage = new EffectsStage();
        var first = new List<Texture>();
        var second = new List<Texture>();

        // Two requests are made before any step runs, so the second replaces the first while the
        // capture is still pending.
        TransitionUtil.Instance.CaptureScreen(first.Add, null);
        TransitionUtil.Instance.CaptureScreen(second.Add, null);
        stage.Steps(3);

        // The replaced request's callback is dropped, not served with the same picture.
        Assert.Empty(first);
        var picture = Assert.Single(second);
        Assert.Equal((720, 1280), (picture.Width, picture.Height));
        // The component that did the capture must be gone from the node once the picture is
        // delivered.
        Assert.DoesNotContain(TransitionUtil.Instance.Node.Components, c => c is ScreenShot);
        // The callback's receiver holds the texture, so the test disposes it itself.
        picture.Dispose();
    }

    [Theory]
    [InlineData("Fade", 60)]
    [InlineData("SlideIn", 60)]
    [InlineData("DiagonalSlideIn", 60)]
    [InlineData("Curtain", 108)]
    [InlineData("Wave2", 108)]
    [InlineData("Wave", 144)]
    [InlineData("RasterScroll", 120)]
    [InlineData("RasterFade", 120)]
    [InlineData("RoundCross", 120)]
    public void A_transition_reports_once_when_its_motion_ends(string name, int steps)
    {
        using var stage = new EffectsStage();
        var transition = TransitionList.GetTransition(stage.Root, name)!;
        var events = new List<string>();
        // The handler is attached before the motion starts, so no early report can be missed.
        transition.EventHandler += events.Add;
        transition.Create(EffectsStage.Screen(SKColors.Red), EffectsStage.Screen(SKColors.Blue), stage.Root, 300);
        transition.StartMotion();

        var took = stage.StepsUntil(() => events.Count > 0);
        // Thirty more steps after the first report give a wrongly repeated one time to show up in
        // the list.
        stage.Steps(30);

        // The listed count is a lower bound with two steps of slack: a Wave may report after 144,
        // 145 or 146 steps, but not after 143.
        Assert.InRange(took, steps, steps + 2);
        Assert.Equal([TransitionBase.CompleteTransition], events);
        Assert.False(transition.IsRunning);
    }

    [Fact]
    public void Without_a_previous_picture_the_curtain_draws_black_columns_over_the_next_picture()
    {
        using var stage = new EffectsStage();
        var curtain = stage.Root.AddComponent<Curtain>();
        // A null previous picture is allowed, and the curtain then has to supply its own black
        // tiles.
        curtain.Create(null, EffectsStage.Screen(SKColors.Blue), stage.Root, 0);

        // The prefix fixes the first index at 0, so the nine tiles counted are one group of the
        // grid and not the whole of it.
        var tiles = Images(stage).Where(i => i.Node.Name.StartsWith("prevImage_tile_0_", StringComparison.Ordinal)).ToList();

        Assert.Equal(9, tiles.Count);
        Assert.All(tiles, t => Assert.Equal(2, t.SortingOrder));
        Assert.All(tiles, t => Assert.Equal(SKColors.Black, t.Sprite!.Texture.Image.PeekPixels().GetPixelColor(0, 0)));
        // The next picture sorts at 1 and the tiles at 2, so the black columns cover it until they
        // move away.
        Assert.Equal(1, Images(stage).Single(i => i.Node.Name == "nextImage").SortingOrder);
    }

    [Theory]
    [InlineData("RasterScroll", 640)]
    [InlineData("RasterFade", 180)]
    public void The_previous_picture_is_cut_into_rows_of_two_pixels_or_strips_of_four(string name, int count)
    {
        using var stage = new EffectsStage();
        var transition = TransitionList.GetTransition(stage.Root, name)!;
        // On a screen of 720 by 1280, rows two pixels high give 1280 / 2 = 640 tiles, and strips
        // four pixels wide give 720 / 4 = 180.
        transition.Create(EffectsStage.Screen(SKColors.Red), EffectsStage.Screen(SKColors.Blue), stage.Root, 0);

        var rasters = Images(stage).Where(i => i.Node.Name.StartsWith("raster_tile_", StringComparison.Ordinal)).Select(i => i.Node.Name).ToList();

        Assert.Equal(count, rasters.Count);
        // Tiles are numbered from zero in the order they are found, so the last of 640 is
        // raster_tile_639.
        Assert.Equal("raster_tile_" + (count - 1), rasters[^1]);
    }

    [Fact]
    public void The_iris_shows_the_previous_picture_until_half_way_and_then_the_next_switching_once()
    {
        using var stage = new EffectsStage();
        var (prev, next) = (EffectsStage.Screen(SKColors.Red), EffectsStage.Screen(SKColors.Blue));
        var iris = stage.Root.AddComponent<RoundCross>();
        iris.Create(prev, next, stage.Root, 0);
        var image = Images(stage).Single(i => i.Node.Name == "nextImage");
        var seen = new List<Sprite?>();
        iris.StartMotion();

        // The iris takes 120 steps with up to two of slack, so 125 steps carry it past its end.
        for (var step = 0; step < 125; step++)
        {
            stage.Steps(1);
            // A sprite is recorded only when it differs from the last one seen, so switching back
            // and forth would leave more than two entries.
            if (seen.Count == 0 || seen[^1] != image.Sprite)
            {
                seen.Add(image.Sprite);
            }

            // Step 58 is the 59th one run, just short of the half of 120, so the previous picture
            // must still be up.
            if (step == 58)
            {
                Assert.Same(prev, image.Sprite);
            }
        }

        Assert.Equal([prev, next], seen);
        Assert.Equal(MaskInteraction.VisibleInsideMask, image.MaskInteraction);
        // The diagonal of a 720 by 1280 screen is about 1468.6, and the diameter equals its whole
        // part.
        Assert.Equal(1468, RoundCross.CircleDiameter);
    }

    [Fact]
    public void Stopping_half_way_leaves_the_tiles_as_they_are_and_raises_nothing()
    {
        using var stage = new EffectsStage();
        var wave = stage.Root.AddComponent<Wave>();
        var raised = 0;
        wave.EventHandler += _ => raised++;
        wave.Create(EffectsStage.Screen(SKColors.Red), EffectsStage.Screen(SKColors.Blue), stage.Root, 0);
        wave.StartMotion();
        // Forty steps out of the wave's 144 leave it in mid-motion.
        stage.Steps(40);

        wave.StopMotion();
        var faded = Images(stage).Where(i => i.Node.Name.StartsWith("prevImage_tile_", StringComparison.Ordinal)).Select(i => i.Alpha).ToList();
        // Two hundred steps are more than the wave had left, so a motion still running would
        // finish and report here.
        stage.Steps(200);

        Assert.Equal(0, raised);
        Assert.False(wave.IsRunning);
        // A partly faded tile proves the stop came in mid-fade. Without it, the comparison of
        // alphas below could pass on tiles that had never begun to change.
        Assert.Contains(faded, a => a is > 0f and < 1f);
        Assert.Equal(faded, Images(stage).Where(i => i.Node.Name.StartsWith("prevImage_tile_", StringComparison.Ordinal)).Select(i => i.Alpha));
    }

    [Fact]
    public void A_built_transition_that_is_never_started_never_reports_and_disposing_takes_its_images_and_itself_away()
    {
        using var stage = new EffectsStage();
        var fade = stage.Root.AddComponent<Fade>();
        var raised = 0;
        fade.EventHandler += _ => raised++;
        fade.Create(EffectsStage.Screen(SKColors.Red), EffectsStage.Screen(SKColors.Blue), stage.Root, 0);
        // This is twice the 60 steps a started fade needs.
        stage.Steps(120);

        Assert.Equal(0, raised);
        Assert.False(fade.IsRunning);

        fade.Dispose();
        // The images and the component are looked for only after a step has followed `Dispose`.
        stage.Steps(1);

        Assert.Empty(Images(stage));
        Assert.True(fade.IsDestroyed);
        Assert.False(stage.Root.IsDestroyed);
    }

    /// <summary>
    /// Inactive renderers are included, so tiles a transition has hidden still count in the totals.
    /// </summary>
    private static List<SpriteRenderer> Images(EffectsStage stage)
    {
        var images = new List<SpriteRenderer>();
        stage.Root.GetComponentsInChildren(images, includeInactive: true);
        return images;
    }
}
