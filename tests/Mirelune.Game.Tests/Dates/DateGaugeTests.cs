/*
 * Checks the mood gauge of a date: its number, the fill of its tube and the heart beside it, as
 * SetFeel takes the mood up to 100, past it and back. Each test gets a stage, a gauge and the
 * sprite sheet from Make, lets time pass with stage.Seconds or stage.Steps, and compares the shown
 * sprites by reference with entries of that sheet. The stage belongs to the test that asked for
 * it, which disposes it.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using Mirelune.Game.Dates;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.UI;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.Dates;

[Collection(HostCollection.Name)]
public sealed class DateGaugeTests
{
    // Thirteen sprites told apart by width, in the sheet's order, and ten digits.
    private static (WidgetStage Stage, DateGaugeView Gauge, Sprite[] Sheet) Make(int? earlyMood = null)
    {
        var stage = new WidgetStage();
        var sheet = Enumerable.Range(0, 13).Select(i => UIExtension.CreateSolidSprite(SKColors.White, new(10 + i, 10))).ToArray();
        // The height carries the digit, so Digits can read it back: the sprite for 7 is 12 high,
        // and 12 - 5 gives 7.
        var digits = Enumerable.Range(0, 10).Select(i => UIExtension.CreateSolidSprite(SKColors.Black, new(5, 5 + i))).ToArray();
        var gauge = UIExtension.CreateView<DateGaugeView>(stage.Canvas, "gauge");
        // Set before Create, the mood has no sprites to show yet, so the gauge has to keep it
        // until they arrive.
        if (earlyMood is { } mood)
        {
            gauge.SetFeel(mood);
        }

        gauge.Create(sheet, digits, null);
        return (stage, gauge, sheet);
    }

    /// <summary>
    /// Joins the digits from the heights of their sprites. Inactive digit nodes are left out, so
    /// "045" also proves that three digits are switched on.
    /// </summary>
    private static string Digits(DateGaugeView gauge) =>
        string.Concat(gauge.Number!.Digits.Where(static d => d.Node.ActiveSelf).Select(static d => (int)(d.Sprite!.Size.Y - 5)));

    [Fact]
    public void It_starts_empty_at_000_with_the_resting_heart()
    {
        var (stage, gauge, sheet) = Make();
        using var _ = stage;
        Assert.True(gauge.IsReady);
        Assert.Equal("000", Digits(gauge));
        Assert.Equal(0f, gauge.Gauge!.GetGaugeFillAmount());
        Assert.Same(sheet[8], gauge.Heart!.Sprite);
    }

    [Fact]
    public void A_mood_set_before_the_sheets_are_in_shows_once_they_are()
    {
        var (stage, gauge, _) = Make(earlyMood: 45);
        using var __ = stage;
        Assert.Equal("045", Digits(gauge));
        Assert.Equal(0.45f, gauge.Gauge!.GetGaugeFillAmount(), 3);
    }

    [Fact]
    public void A_full_mood_beats_on_one_loop_that_pauses_below_100_and_restarts_from_its_first_frame()
    {
        var (stage, gauge, sheet) = Make();
        using var _ = stage;
        gauge.SetFeel(99);
        stage.Seconds(0.3f);
        Assert.False(gauge.IsFullMotion);
        Assert.Same(sheet[6], gauge.Gauge!.bg.Sprite);

        gauge.SetFeel(150);
        Assert.Equal("150", Digits(gauge));
        // The number goes on to 150 while the tube stops at full.
        Assert.Equal(1f, gauge.Gauge.GetGaugeFillAmount());
        Assert.Same(sheet[7], gauge.Gauge.bg.Sprite);
        stage.Seconds(0.4f);
        Assert.True(gauge.IsFullMotion);
        // A pass lasts half a second, 0.125 for each frame, so 0.4 seconds in the loop has left
        // frame 0.
        Assert.InRange(gauge.MotionIndex, 1, 3);
        Assert.Same(sheet[9 + gauge.MotionIndex], gauge.Heart!.Sprite);

        // Full again while beating: the loop goes on where it was.
        var frame = gauge.MotionIndex;
        gauge.SetFeel(100);
        Assert.Equal(frame, gauge.MotionIndex);

        gauge.SetFeel(80);
        stage.Seconds(0.3f);
        Assert.False(gauge.IsFullMotion);
        Assert.Same(sheet[6], gauge.Gauge.bg.Sprite);
        Assert.Same(sheet[8], gauge.Heart.Sprite);

        gauge.SetFeel(120);
        // No time has passed since SetFeel, so 0 here comes from the restart and not from the loop
        // coming round.
        Assert.Equal(0, gauge.MotionIndex);
        stage.Seconds(0.1f);
        Assert.True(gauge.IsFullMotion);
    }

    [Fact]
    public void The_full_mood_loop_gives_each_of_its_four_frames_an_equal_share()
    {
        var (stage, gauge, sheet) = Make();
        using var _ = stage;
        gauge.SetFeel(100);
        stage.Steps(1);

        // Two passes of half a second, a step at a time: the tube and the heart agree on every step.
        var steps = new int[4];
        for (var i = 0; i < 60; i++)
        {
            stage.Steps(1);
            steps[gauge.MotionIndex]++;
            Assert.Same(sheet[9 + gauge.MotionIndex], gauge.Heart!.Sprite);
            Assert.Same(sheet[2 + gauge.MotionIndex], gauge.Gauge!.Node.Find(UIGauge.GAUGE)!.GetComponent<Image>()!.Sprite);
        }

        // Sixty steps over four frames make 15 each; two either way allow for where a frame's edge
        // falls between steps.
        Assert.All(steps, count => Assert.InRange(count, 13, 17));
    }

    [Fact]
    public void Disposed_while_beating_it_changes_no_sprite_again()
    {
        var (stage, gauge, _) = Make();
        using var __ = stage;
        gauge.SetFeel(100);
        stage.Seconds(0.2f);
        var heart = gauge.Heart!;
        var shown = heart.Sprite;

        gauge.Dispose();
        // At 0.2 seconds the loop stands on frame 1, and at 0.8 it would stand on frame 2, so a
        // loop still running would show another sprite.
        stage.Seconds(0.6f);
        Assert.False(gauge.IsFullMotion);
        Assert.Same(shown, heart.Sprite);
    }
}
