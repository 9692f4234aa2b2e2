/*
 * Checks how a star button turns a count into one of three star sprites: the value written is
 * reduced to an index from 0 to 2, and both the stored count and the icon must agree with it.
 */
using Mirelune.Game.Dates.Simple;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.UI;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.Dates;

[Collection(HostCollection.Name)]
public sealed class StarButtonTests
{
    /// <summary>
    /// 3 becomes 0 and 4 becomes 1, but -1 becomes 0 and not 2, so negative counts don't wrap.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(-1, 0)]
    public void The_uses_left_pick_their_star_and_wrap_round_the_three(int written, int shown)
    {
        using var stage = new WidgetStage();
        var stars = Enumerable.Range(0, 3).Select(static i => UIExtension.CreateSolidSprite(SKColors.Gold, new(10 + i, 10))).ToArray();
        var button = UIExtension.CreateView<StarButton>(stage.Canvas, "WatchButton");
        button.Initialize(new StarButtonInfo { starPackImg = stars });

        button.count = written;

        Assert.Equal(shown, button.count);
        Assert.Same(stars[shown], button.StarIcon!.GetSprite());
    }
}
