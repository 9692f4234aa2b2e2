/*
 * Plays drags, flings, wheel turns and taps on a ScrollView and checks the one offset they all
 * move. Each test calls Start for a stage of thirty rows, sends input through UiStage, then reads
 * Offset, Velocity or the click count of row 0. Motion advances with the stage's steps, so the
 * number of steps in a drag sets its speed, and the steps after it let a fling run. Content of
 * 3000 pixels in a view of 800 leaves offsets from 0 to 2200.
 */
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Engine.Tests.UI;

public sealed class ScrollViewTests
{
    // A 600 by 800 view in the middle of the screen (x 60..660, y 240..1040) over 3000 pixels of rows.
    private static readonly Vector2 Middle = new(360, 640);

    private sealed class Clicks : Component, IPointerClickHandler
    {
        public int Count { get; private set; }

        public void OnPointerClick(PointerEventData data) => Count++;
    }

    /// <summary>
    /// Returns the stage undisposed, so the caller owns it. The build callback has run by the time
    /// UiStage.Start returns, which is why the two null! locals can be used straight after.
    /// </summary>
    private static (UiStage Stage, ScrollView View, Clicks FirstRow) Start(ScrollEnds ends = ScrollEnds.Clamped)
    {
        ScrollView view = null!;
        Clicks first = null!;
        var stage = UiStage.Start(canvas =>
        {
            view = ScrollView.Create(canvas, "scroll", new Vector2(600, 800));
            view.Ends = ends;
            view.SetContentSize(new Vector2(600, 3000));
            for (var i = 0; i < 30; i++)
            {
                var row = view.Content.CreateChild($"row{i}");
                var image = row.AddComponent<Image>();
                image.Sprite = Sprite.Of(Texture.Solid(i % 2 == 0 ? SKColors.Coral : SKColors.SkyBlue));
                image.AutoSize = false;
                var rect = row.Rect!;
                // With anchors and pivot at the top left, positions count down from the top of the
                // content: row 3 starts at y -300.
                rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0, 1);
                rect.SizeDelta = new Vector2(600, 100);
                row.LocalPosition = new Vector3(0, -i * 100, 0);
                var clicks = row.AddComponent<Clicks>();
                first ??= clicks;
            }
        });
        return (stage, view, first);
    }

    [Fact]
    public void A_drag_follows_the_finger_and_clamps_at_both_ends()
    {
        var (stage, view, _) = Start();
        using var _ = stage;
        // The finger goes from y 840 to 540, which scrolls by 300. Holding it there keeps any
        // release speed out of the first checks.
        stage.Drag(Middle + new Vector2(0, 200), Middle - new Vector2(0, 100), release: false);
        Assert.Equal(300f, view.Offset.Y, 0.01f);
        Assert.Equal(300f, view.Content.LocalPosition.Y, 0.01f);
        stage.Lift();
        Assert.Equal(300f, view.Offset.Y, 0.01f);

        // Pulls back 650 pixels with only 300 to give, so the offset must stop at 0 and leftover
        // speed must not move it in the 30 steps that follow.
        stage.Drag(Middle - new Vector2(0, 300), Middle + new Vector2(0, 350), steps: 40);
        Assert.Equal(0f, view.Offset.Y);
        stage.Steps(30);
        Assert.Equal(0f, view.Offset.Y);

        // Five pulls of 700 make 3500, more than the 2200 there is to scroll.
        for (var i = 0; i < 5; i++)
        {
            stage.Drag(Middle + new Vector2(0, 350), Middle - new Vector2(0, 350), steps: 40);
        }

        Assert.Equal(2200f, view.Offset.Y, 0.01f);
        Assert.Equal(new Vector2(0, 1), view.NormalizedPosition);
        Assert.Empty(stage.Exceptions);
    }

    [Fact]
    public void A_fling_carries_on_slowing_down_and_stops_dead_at_the_end()
    {
        var (stage, view, _) = Start();
        using var _ = stage;
        stage.Drag(Middle + new Vector2(0, 150), Middle - new Vector2(0, 150), steps: 3);
        var atRelease = view.Offset.Y;
        Assert.True(view.Velocity.Y > 1000f, $"fling speed {view.Velocity.Y}");

        stage.Steps(10);
        var early = view.Offset.Y - atRelease;
        stage.Steps(10);
        var later = view.Offset.Y - atRelease - early;
        Assert.True(early > later && later > 0f, $"moved {early} then {later}");

        stage.Steps(600);
        Assert.Equal(Vector2.Zero, view.Velocity);

        // Flings towards the end land on it exactly and never pass it.
        for (var i = 0; i < 6; i++)
        {
            stage.Drag(Middle + new Vector2(0, 300), Middle - new Vector2(0, 300), steps: 2);
            stage.Steps(20);
            Assert.InRange(view.Offset.Y, 0f, 2200f);
        }

        stage.Steps(300);
        Assert.Equal(2200f, view.Offset.Y, 0.01f);
    }

    [Fact]
    public void A_drag_that_rests_before_release_does_not_fling()
    {
        var (stage, view, _) = Start();
        using var _ = stage;
        // Lift waits ten steps before the release, long enough for the speed of the drag to be
        // forgotten.
        stage.Drag(Middle + new Vector2(0, 150), Middle - new Vector2(0, 150), steps: 3, release: false).Lift();
        stage.Steps(5);
        Assert.Equal(Vector2.Zero, view.Velocity);
        Assert.Equal(300f, view.Offset.Y, 0.01f);
    }

    [Fact]
    public void The_wheel_normalized_position_and_change_event_move_the_same_offset()
    {
        var (stage, view, _) = Start();
        using var _ = stage;
        var seen = new List<Vector2>();
        view.PositionChanged += seen.Add;

        // A negative wheel value scrolls towards the end. The 5 that follows asks for more than
        // these two notches gained, so it stops at 0.
        stage.Host.Input.Push(new WheelInput(Middle, -2));
        stage.Steps(1);
        Assert.Equal(2 * InputSystem.WheelStep, view.Offset.Y);
        stage.Host.Input.Push(new WheelInput(Middle, 5));
        stage.Steps(1);
        Assert.Equal(0f, view.Offset.Y);

        // Half of 2200 is 1100. The 0.3 is dropped because content and view are equally wide, and
        // the event reports 0 for it too.
        view.NormalizedPosition = new Vector2(0.3f, 0.5f);
        Assert.Equal(new Vector2(0, 1100), view.Offset);
        Assert.Equal(new Vector2(0, 0.5f), seen[^1]);
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void A_tap_on_a_row_clicks_it_but_a_drag_from_it_only_scrolls()
    {
        var (stage, view, first) = Start();
        using var _ = stage;
        // At offset 0 the first row covers y 240 to 340, so this is its middle.
        var firstRow = new Vector2(360, 290);
        stage.Tap(firstRow);
        Assert.Equal(1, first.Count);

        stage.Drag(firstRow + new Vector2(0, 300), firstRow, release: false).Lift();
        Assert.Equal(1, first.Count);
        Assert.Equal(300f, view.Offset.Y, 0.01f);
    }

    [Fact]
    public void A_drag_whose_release_was_lost_ends_with_the_next_press_and_a_tap_then_clicks()
    {
        var (stage, view, first) = Start();
        using var _ = stage;

        // Let go outside the window: the release never arrives, and the next thing is a tap.
        stage.Drag(Middle + new Vector2(0, 200), Middle - new Vector2(0, 100), release: false);
        Assert.True(view.IsDragging);
        // At offset 300 this tap lands 700 pixels down the content, away from row 0, so it adds
        // nothing to the count checked at the end.
        stage.Tap(Middle).Steps(30);
        Assert.False(view.IsDragging);
        Assert.Equal(300f, view.Offset.Y, 0.01f);

        // The list still drags, flings and takes taps on its rows.
        stage.Drag(Middle - new Vector2(0, 100), Middle + new Vector2(0, 250), steps: 3).Steps(120);
        Assert.Equal(0f, view.Offset.Y);
        stage.Tap(new Vector2(360, 290));
        Assert.Equal(1, first.Count);
        Assert.False(view.IsDragging);
    }

    [Fact]
    public void An_elastic_end_gives_under_a_pull_and_springs_back()
    {
        var (stage, view, _) = Start(ScrollEnds.Elastic);
        using var _ = stage;
        stage.Drag(Middle - new Vector2(0, 200), Middle + new Vector2(0, 200), steps: 20, release: false);
        // The finger pulls 400 past the top, and the offset follows by less than that because the
        // end resists.
        Assert.InRange(view.Offset.Y, -399f, -50f);
        stage.Host.Input.Push(new PointerInput(PointerPhase.Up, Middle + new Vector2(0, 200)));
        stage.Steps(60);
        // An exact 0 means the spring settles instead of creeping ever closer.
        Assert.Equal(0f, view.Offset.Y);
        stage.Screenshot("scroll-view");
    }
}
