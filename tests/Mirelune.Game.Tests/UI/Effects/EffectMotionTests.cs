/*
 * Tests the camera and picture motions that EffectManager makes by name and runs one at a time.
 * GetEffectObject builds a motion for a target node, Start hands it to the manager, and stepping
 * the host moves it on until CompleteEvent is raised. The tests watch the target's place, scale or
 * alpha along the way and count how often the event comes. They also cover the ways a motion can
 * end early: Stop with rollback, and a second Start.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Effects.Motions;

namespace Mirelune.Game.Tests.UI.Effects;

[Collection(HostCollection.Name)]
public sealed class EffectMotionTests
{
    [Fact]
    public void Names_are_exact_and_a_missing_motion_starts_nothing_and_raises_nothing()
    {
        using var stage = new EffectsStage();
        var manager = new EffectManager();
        var raised = 0;
        manager.CompleteEvent += () => raised++;

        Assert.Null(EffectManager.GetEffectObject("shake", stage.Root, 1f));
        // Start accepts the null that an unknown name gives, so a caller need not check first. The
        // price is that no CompleteEvent follows, and nobody may wait for one.
        manager.Start(EffectManager.GetEffectObject("shake", stage.Root, 1f));
        stage.Steps(90);

        Assert.Equal(0, raised);
        Assert.False(manager.IsRunning);
        Assert.Equal(
            [true, true, true, true, false, false, false, false],
            new[] { "Beat", "Shake", "ShakeX", "ShakeY", "ZoomIn", "FadeIn", "FadeOut", "Panning" }.Select(EffectManager.IsUsableCamera));
    }

    [Theory]
    [InlineData("ShakeX", 0.15f, 0f)]
    [InlineData("ShakeY", 0f, 0.3f)]
    [InlineData("Shake", 0.3f, 0.3f)]
    public void Shakes_stay_within_their_range_of_the_recorded_place_and_end_there(string name, float reachX, float reachY)
    {
        using var stage = new EffectsStage();
        var target = stage.Picture("Character", 300, 600).Node;
        // A start away from the origin tells a return to the recorded place from a plain reset to
        // zero.
        target.LocalPosition = new Vector3(1f, 2f, 0f);
        var manager = new EffectManager();
        var done = false;
        manager.CompleteEvent += () => done = true;
        manager.Start(EffectManager.GetEffectObject(name, target, 0.5f));
        var farthest = Vector2.Zero;

        // The condition runs after every step, so it doubles as a probe that keeps the largest
        // offset seen on each axis.
        stage.StepsUntil(() =>
        {
            var offset = target.LocalPosition - new Vector3(1f, 2f, 0f);
            farthest = Vector2.Max(farthest, new Vector2(MathF.Abs(offset.X), MathF.Abs(offset.Y)));
            return done;
        });

        // The lower bound of half the reach proves that the target really moved. ShakeX must get
        // between 0.075 and 0.15 sideways, while its height may differ by no more than rounding.
        Assert.InRange(farthest.X, reachX * 0.5f, reachX + 1e-5f);
        Assert.InRange(farthest.Y, reachY * 0.5f, reachY + 1e-5f);
        Assert.Equal(new Vector3(1f, 2f, 0f), target.LocalPosition);
    }

    [Fact]
    public void A_beat_runs_a_second_at_most_and_puts_the_target_back()
    {
        using var stage = new EffectsStage();
        var target = stage.Picture("Background", 720, 1280).Node;
        var manager = new EffectManager();
        var done = false;
        manager.CompleteEvent += () => done = true;

        manager.Start(EffectManager.GetEffectObject("Beat", target, 2f));
        var took = stage.StepsUntil(() => done);

        // Two seconds were asked for, yet the beat is over after about 60 steps, which is one
        // second.
        Assert.InRange(took, 60, 62);
        Assert.Equal((Vector3.Zero, Vector3.One), (target.LocalPosition, target.LocalScale));
        Assert.False(manager.IsRunning);
    }

    [Fact]
    public void A_zoom_grows_a_hundredth_a_frame_and_keeps_its_size()
    {
        using var stage = new EffectsStage();
        var target = stage.Picture("Background", 720, 1280).Node;
        var manager = new EffectManager();

        manager.Start(EffectManager.GetEffectObject("ZoomIn", target, 3f));
        stage.Steps(90);

        // At a hundredth a frame, 1.6 means sixty frames of growth, fewer than the ninety steps
        // taken. The scale has therefore stopped growing and not been put back; the range allows
        // two frames either way.
        Assert.InRange(target.LocalScale.X, 1.58f, 1.62f);
    }

    [Fact]
    public void Stopping_with_rollback_jumps_a_fade_to_its_end_and_a_shake_back_home()
    {
        using var stage = new EffectsStage();
        var character = stage.Picture("Character", 300, 600);
        var manager = new EffectManager();
        manager.Start(EffectManager.GetEffectObject("FadeOut", character.Node, 1f));
        stage.Steps(20);
        manager.Stop(true);
        // Twenty steps into a one-second fade the picture would still be partly visible, so an
        // alpha of exactly 0 comes from the rollback.
        Assert.Equal(0f, character.Alpha);

        // The new place has to be set before the shake is made, because the place the motion
        // records is the one that rollback returns to.
        character.Node.LocalPosition = new Vector3(0.5f, 0f, 0f);
        manager.Start(EffectManager.GetEffectObject("Shake", character.Node, 1f));
        stage.Steps(20);
        manager.Stop(true);
        Assert.Equal(new Vector3(0.5f, 0f, 0f), character.Node.LocalPosition);
    }

    [Fact]
    public void A_fade_of_an_object_without_a_picture_fades_every_picture_below_it()
    {
        using var stage = new EffectsStage();
        var group = stage.Root.CreateChild("Group");
        // The group itself has no SpriteRenderer, only its two children have. ToList is needed
        // because the query creates nodes: without it, each assertion would run it again and look
        // at fresh pictures.
        var parts = new[] { "Left", "Right" }.Select(name =>
        {
            var image = group.CreateChild(name).AddComponent<SpriteRenderer>();
            image.Sprite = EffectsStage.Screen(SkiaSharp.SKColors.White, 10, 10);
            return image;
        }).ToList();
        var manager = new EffectManager();
        var done = false;
        manager.CompleteEvent += () => done = true;

        manager.Start(EffectManager.GetEffectObject("FadeIn", group, 0.5f));
        stage.Steps(2);
        // Two steps out of about thirty put an even fade near 0.07, so both parts have started
        // from nothing.
        Assert.All(parts, p => Assert.InRange(p.Alpha, 0f, 0.1f));
        stage.StepsUntil(() => done);

        Assert.All(parts, p => Assert.Equal(1f, p.Alpha));
    }

    [Fact]
    public void A_pan_over_a_wide_picture_slides_from_its_right_edge_to_its_centre_and_shows_at_once()
    {
        using var stage = new EffectsStage();
        var picture = stage.Picture("Panorama", 1080, 1280);
        var manager = new EffectManager();
        var done = false;
        manager.CompleteEvent += () => done = true;

        var pan = (Panning)EffectManager.GetEffectObject("Panning", picture.Node, 1.2f)!;
        // The picture is 360 pixels wider than the 720 of the screen; half of that is 180 pixels,
        // or 1.8 units. At -1.8 its right edge meets the screen's right edge. The picture is moved
        // there when the pan is made, before Start.
        Assert.Equal(1.8f, pan.Distance, 4);
        Assert.Equal(-1.8f, picture.Node.LocalPosition.X, 4);
        manager.Start(pan);
        stage.Steps(8);
        Assert.Equal(1f, picture.Alpha);
        stage.StepsUntil(() => done);

        Assert.Equal(0f, picture.Node.LocalPosition.X, 4);
    }

    /// <summary>
    /// One width equals the screen and one is smaller, so neither leaves a distance to slide.
    /// </summary>
    [Theory]
    [InlineData(720)]
    [InlineData(400)]
    public void A_pan_over_a_picture_no_wider_than_the_screen_moves_nothing_but_still_answers_in_a_later_step(int width)
    {
        using var stage = new EffectsStage();
        var picture = stage.Picture("Narrow", width, 1280);
        var manager = new EffectManager();
        var answers = 0;
        manager.CompleteEvent += () => answers++;

        manager.Start(EffectManager.GetEffectObject("Panning", picture.Node, 2f));
        // The event must not come from inside Start, so a caller can finish its own work before
        // the answer arrives. Even with nothing to move, it comes exactly once within three steps.
        Assert.Equal(0, answers);
        stage.Steps(3);

        Assert.Equal(1, answers);
        Assert.Equal(Vector3.Zero, picture.Node.LocalPosition);
        Assert.False(manager.IsRunning);
    }

    [Fact]
    public void Starting_a_second_motion_stops_the_first_without_its_end()
    {
        using var stage = new EffectsStage();
        var picture = stage.Picture("Character", 300, 600);
        var manager = new EffectManager();
        var answers = 0;
        manager.CompleteEvent += () => answers++;

        manager.Start(EffectManager.GetEffectObject("FadeOut", picture.Node, 1f));
        stage.Steps(10);
        manager.Start(EffectManager.GetEffectObject("FadeIn", picture.Node, 0.2f));
        // A hundred steps have passed since the fade-out began, more than the sixty it needed. Had
        // it lived on, it would have answered too and pulled the alpha down.
        stage.Steps(90);

        Assert.Equal(1, answers);
        Assert.Equal(1f, picture.Alpha);
    }
}
