/*
 * Plays frame animations on `AnimSpriteAtlas` and compares the frame and loop events with what is
 * on screen. The tests hand the atlas solid sprites through `SetAtlas`, subscribe to its event,
 * call `Start` with a frame time, range and loop count, and then advance the stage's clock. Frame
 * events carry the frame number, and other events are read as a finished loop with its count.
 */
using System.Numerics;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.UI;

[Collection(HostCollection.Name)]
public sealed class FrameAnimationTests
{
    // Each tick as "frame reported/frame on screen", a completed loop as "L" and its count.
    [Theory]
    [InlineData(8, 0, 3, 0, 10, "0/0 1/1 2/2 3/3 L1 0/0 1/1 2/2 3/3 L2 0/0 1/1", true)]
    [InlineData(3, 0, 2, 2, 8, "0/0 1/1 2/2 L1 0/0 1/1 2/2 L0", false)]
    [InlineData(4, 0, -1, 0, 6, "0/0 1/1 2/2 3/3 4/3 L1 0/0", true)]
    [InlineData(8, 4, 7, 0, 5, "4/4 5/5 6/6 7/7 L1 4/4", true)]
    public void Frames_play_their_range_and_report_each_frame_and_loop(int frames, int start, int end, int loops, int ticks, string expected, bool playing)
    {
        using var stage = new WidgetStage();
        var atlas = UIExtension.CreateView<AnimSpriteAtlas>(stage.Canvas, "clock");
        var sprites = Enumerable.Range(0, frames).Select(i => UIExtension.CreateSolidSprite(new SKColor((byte)(i * 20), 0, 0), new Vector2(40, 40))).ToArray();
        // The frame time and index given here are not the ones under test, since `Start` brings
        // its own 100 ms and range.
        atlas.SetAtlas(sprites, 1000, -1);
        var seen = new List<string>();
        var frameCount = 0;
        atlas.AnimEventHanlder += (type, value) =>
        {
            if (type == AnimSpriteAtlasEvent.TYPE_FRAME)
            {
                frameCount++;
                seen.Add($"{value}/{atlas.ShownIndex}");
            }
            else
            {
                // An endless run counts its loops upwards, L1 then L2. A run of two loops counts
                // down what is left, L1 then L0, and then stops.
                seen.Add($"L{value}");
            }
        };

        // With an end of -1 and four frames, the run also reports a frame 4 that has no sprite,
        // and frame 3 stays on screen for it.
        atlas.Start(100, start, end, loops);
        stage.Host.StepUntil(() => frameCount >= ticks || !atlas.isAnimating, 60 * 10);
        // Half a frame time lets an event that is already due arrive without reaching the next
        // tick.
        stage.Seconds(0.05);

        Assert.Equal(expected, string.Join(" ", seen));
        Assert.Equal(playing, atlas.isAnimating);
    }

    [Fact]
    public void Stop_keeps_the_frame_on_screen_or_shows_the_one_asked_and_a_new_start_runs_one_timer()
    {
        using var stage = new WidgetStage();
        var atlas = UIExtension.CreateView<AnimSpriteAtlas>(stage.Canvas, "icon");
        var sprites = Enumerable.Range(0, 5).Select(i => UIExtension.CreateSolidSprite(SKColors.Blue, new Vector2(40, 40))).ToArray();
        atlas.SetAtlas(sprites, 100, 4);
        var ticks = 0;
        atlas.AnimEventHanlder += (type, _) => ticks += type == AnimSpriteAtlasEvent.TYPE_FRAME ? 1 : 0;

        atlas.Start(100, 0, 4, 0);
        // The second start must replace the first one's timer. Two timers would give about twenty
        // ticks in 1.02 s instead of ten.
        atlas.Start(100, 2, 4, 0);
        stage.Seconds(1.02);
        Assert.Equal(10, ticks);

        // An index of -1 stops without changing the picture, while a real index, as below, is
        // shown even when the atlas is already stopped.
        atlas.Stop(-1);
        var shown = atlas.ShownIndex;
        stage.Seconds(0.5);
        Assert.Equal((shown, 10), (atlas.ShownIndex, ticks));
        atlas.Stop(1);
        Assert.Equal(1, atlas.ShownIndex);
    }
}
