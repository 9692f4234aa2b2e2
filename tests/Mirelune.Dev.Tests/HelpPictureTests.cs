using System.Numerics;
using Mirelune.Dev.Tours.Help;
using Mirelune.Game.Help;

namespace Mirelune.Dev.Tests;

/// <summary>A guide picture sets its control down inside the page's outline, as the help dialog draws that outline over the picture.</summary>
public sealed class HelpPictureTests
{
    [Fact]
    public void An_outline_over_the_whole_thumbnail_is_the_whole_screen()
    {
        var (min, max) = HelpPictures.OnScreen(new HelpHighlight(0, 35, 500, 890));
        Assert.Equal(Vector2.Zero, min);
        Assert.Equal(new Vector2(720, 1280), max);
    }

    [Theory]
    [InlineData(400, 100, 500, 200, 100, 100, 300, 300)]   // wider than the outline: shrinks
    [InlineData(10, 10, 30, 20, 500, 0, 700, 200)]         // far smaller, elsewhere: grows and moves
    public void The_control_lands_centred_inside_the_outline(float x0, float y0, float x1, float y1, float t0, float u0, float t1, float u1)
    {
        var box = (new Vector2(x0, y0), new Vector2(x1, y1));
        var target = (Min: new Vector2(t0, u0), Max: new Vector2(t1, u1));
        var (scale, offset) = HelpPictures.Framing(box, target);
        var min = (box.Item1 * scale) + offset;
        var max = (box.Item2 * scale) + offset;

        Assert.True(min.X >= target.Min.X && min.Y >= target.Min.Y && max.X <= target.Max.X && max.Y <= target.Max.Y, $"{min} {max}");
        var centre = (min + max) / 2;
        Assert.Equal((target.Min + target.Max) / 2, centre);
    }

    [Theory]
    [InlineData(50, 1080, 440, 1265)]   // the board's dice along the bottom
    [InlineData(324, 812, 396, 884)]    // a drop in the middle
    [InlineData(0, 0, 720, 120)]        // the whole top edge
    public void The_outline_around_a_control_holds_it_on_the_screen(float x0, float y0, float x1, float y1)
    {
        var box = (Min: new Vector2(x0, y0), Max: new Vector2(x1, y1));
        var (min, max) = HelpPictures.OnScreen(HelpPictures.Around(box));
        Assert.True(min.X <= box.Min.X && min.Y <= box.Min.Y && max.X >= box.Max.X && max.Y >= box.Max.Y, $"{min} {max}");
    }
}
