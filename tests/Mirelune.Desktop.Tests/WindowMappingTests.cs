using System.Numerics;
using Mirelune.Desktop.Window;
using SkiaSharp;

namespace Mirelune.Desktop.Tests;

public sealed class WindowMappingTests
{
    // window size, pixel size, a point in window coordinates, where it lands on the design screen
    public static TheoryData<SKSizeI, SKSizeI, Vector2, Vector2> Points => new()
    {
        { new(720, 1280), new(720, 1280), new(360, 640), new(360, 640) },
        { new(450, 800), new(450, 800), new(0, 0), new(0, 0) },
        { new(450, 800), new(450, 800), new(450, 800), new(720, 1280) },
        // A dense display: twice the pixels, the same window coordinates.
        { new(450, 800), new(900, 1600), new(225, 400), new(360, 640) },
        { new(450, 800), new(900, 1600), new(45, 80), new(72, 128) },
        // Wide and dense: bars at the sides; the left bar is left of design x 0.
        { new(1000, 800), new(2000, 1600), new(275, 0), new(0, 0) },
        { new(1000, 800), new(2000, 1600), new(500, 400), new(360, 640) },
        { new(1000, 800), new(2000, 1600), new(100, 400), new(-280, 640) },
        // Tall: bars above and below.
        { new(400, 1000), new(600, 1500), new(200, 500), new(360, 640) },
        { new(400, 1000), new(600, 1500), new(0, 144.4444f), new(0, 0) },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void Window_points_land_on_the_design_screen(SKSizeI window, SKSizeI pixels, Vector2 point, Vector2 design)
    {
        var mapping = new WindowMapping(window, pixels);
        var landed = mapping.ToDesign(point);
        Assert.Equal(design.X, landed.X, 0.05f);
        Assert.Equal(design.Y, landed.Y, 0.05f);

        var back = mapping.ToWindow(design);
        Assert.Equal(point.X, back.X, 0.05f);
        Assert.Equal(point.Y, back.Y, 0.05f);
    }

    [Fact]
    public void The_input_method_area_is_in_window_coordinates_on_a_dense_wide_window()
    {
        // Design screen is 450 by 800 window units, starting 275 units in.
        var mapping = new WindowMapping(new SKSizeI(1000, 800), new SKSizeI(2000, 1600));
        var area = mapping.ToWindow(SKRect.Create(72, 640, 576, 64));
        Assert.Equal(SKRectI.Create(320, 400, 360, 40), area);
    }

    [Theory]
    [InlineData(1280, 1024, 490, 870)]
    [InlineData(2560, 1400, 669, 1190)]
    // A narrow portrait display: the width runs out first, and the window keeps 9:16.
    [InlineData(600, 2000, 510, 907)]
    [InlineData(0, 0, 450, 800)]
    public void The_window_opens_portrait_at_most_85_percent_of_the_desktop(int usableWidth, int usableHeight, int width, int height)
    {
        Assert.Equal(new SKSizeI(width, height), WindowSizing.Initial(new SKSizeI(usableWidth, usableHeight)));
    }
}
