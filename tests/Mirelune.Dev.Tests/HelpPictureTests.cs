using System.Numerics;
using Mirelune.Dev.Tours.Help;
using Mirelune.Game.Help;
using SkiaSharp;

namespace Mirelune.Dev.Tests;

/// <summary>
/// A guide picture sets its control down inside the page's outline, as the help dialog draws that
/// outline over the picture; a tour compares it with the committed one and writes it only on purpose.
/// </summary>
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

    // A picture is current when it is the committed one, or differs by the encoder's rounding only;
    // a moved button, or no committed picture at all, is not.
    [Theory]
    [InlineData("same", true)]
    [InlineData("rounding", true)]
    [InlineData("moved", false)]
    [InlineData("missing", false)]
    public void A_fresh_picture_is_current_only_when_it_shows_the_committed_screen(string change, bool current)
    {
        var committed = Jpeg(button: 100, noise: false);
        var fresh = change switch
        {
            "same" => Jpeg(button: 100, noise: false),
            "rounding" => Jpeg(button: 100, noise: true),
            _ => Jpeg(button: 160, noise: false),
        };

        Assert.Equal(current, HelpPictures.IsCurrent(change == "missing" ? null : committed, fresh));
    }

    [Fact]
    public void A_stale_picture_names_the_command_that_retakes_it()
    {
        var message = HelpPictures.StaleMessage("help/gotoSchool1", "help");
        Assert.Contains("help/gotoSchool1", message, StringComparison.Ordinal);
        Assert.Contains("./dev tour help --retake-help", message, StringComparison.Ordinal);
    }

    // A cream screen with one coral button at the given height; noise nudges a pixel in fifty by one step.
    private static byte[] Jpeg(int button, bool noise)
    {
        using var bitmap = new SKBitmap(90, 160);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(0xFF, 0xF6, 0xE7));
            using var paint = new SKPaint { Color = new SKColor(0xF1, 0x7F, 0x8F) };
            canvas.DrawRect(20, button / 2f, 50, 20, paint);
        }

        if (noise)
        {
            for (var i = 0; i < bitmap.Width * bitmap.Height; i += 50)
            {
                var (x, y) = (i % bitmap.Width, i / bitmap.Width);
                var c = bitmap.GetPixel(x, y);
                bitmap.SetPixel(x, y, new SKColor((byte)Math.Max(0, c.Red - 1), c.Green, c.Blue));
            }
        }

        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Jpeg, 82);
        return data.ToArray();
    }
}
