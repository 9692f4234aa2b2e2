/*
 * Checks that the hint mark shows its frames for equal times and returns to the first once
 * stopped, by stepping a stage and comparing the mark's frame counter with the sprite on its
 * image.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using Mirelune.Game.GoOut.MapScene;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.UI;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.GoOut;

[Collection(HostCollection.Name)]
public sealed class HintMarkViewTests
{
    [Fact]
    public void The_heart_gives_each_of_its_frames_an_equal_share_of_the_beat_and_stopping_rests_it_on_the_first()
    {
        using var stage = new WidgetStage();
        var frames = Enumerable.Range(0, 4).Select(i => UIExtension.CreateSolidSprite(SKColors.White, new(10 + i, 10))).ToArray();
        var mark = UIExtension.CreateView<HintMarkView>(stage.Canvas, "hint");
        mark.Create(frames);
        var image = mark.Node.Find(HintMarkView.IMAGE)!.GetComponent<Image>()!;
        stage.Steps(1);

        // Two beats of half a second, a step at a time: the picture is always the frame counted.
        var steps = new int[frames.Length];
        for (var i = 0; i < 60; i++)
        {
            stage.Steps(1);
            steps[mark.frame]++;
            Assert.Same(frames[mark.frame], image.Sprite);
        }

        // Sixty steps over four frames make 15 each; 13 to 17 leaves room for a beat already
        // begun.
        Assert.All(steps, count => Assert.InRange(count, 13, 17));

        mark.StopMotion();
        // A frame lasts about 7.5 steps, so ten would carry a mark still running off frame 0.
        stage.Steps(10);
        Assert.Equal(0, mark.frame);
        Assert.Same(frames[0], image.Sprite);
    }
}
