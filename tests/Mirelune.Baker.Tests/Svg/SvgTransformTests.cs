using Mirelune.Baker.Fonts;
using Mirelune.Baker.Svg;
using SkiaSharp;

namespace Mirelune.Baker.Tests.Svg;

public sealed class SvgTransformTests
{
    private static readonly InterFont Font = InterFont.Load(InterFont.PackagePath);

    // A 20 by 20 square at (40, 40) on a 100 by 100 picture, drawn at 1x. A shear moves one pair of its
    // edges; the probes sit where a corner lands when the transform is applied and where it stays when not.
    [Theory]
    [InlineData("skewY(30)", 50, 73, 50, 45)]                  // y += x tan 30: the square drops by 23 to 35 pixels
    [InlineData("skewX(30)", 73, 50, 45, 50)]                  // x += y tan 30
    [InlineData("skewY(-30 40 40)", 55, 38, 55, 58)]           // about (40, 40): the left edge stays, the right edge rises
    [InlineData("skewX(-30 40 40)", 38, 55, 58, 55)]           // about (40, 40): the top stays, the bottom goes left
    [InlineData("translate(10 0) skewY(-30 40 40)", 65, 38, 65, 58)]
    [InlineData("skewY(-30, 40, 40) scale(1)", 55, 38, 55, 58)]
    public void A_sheared_square_lands_where_its_transform_puts_it(string transform, int paintedX, int paintedY, int clearX, int clearY)
    {
        var svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
              <rect x="40" y="40" width="20" height="20" fill="#FF0000" transform="{transform}"/>
            </svg>
            """;

        using var bitmap = SvgRenderer.Render(svg, 100, 100, 1, Font, "test.svg");

        Assert.True(bitmap.GetPixel(paintedX, paintedY).Alpha > 200, $"({paintedX}, {paintedY}) should be painted");
        Assert.Equal(0, bitmap.GetPixel(clearX, clearY).Alpha);
    }
}
