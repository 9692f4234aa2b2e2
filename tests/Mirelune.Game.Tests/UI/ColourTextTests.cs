/*
 * Pins how UIExtension.hexToColor turns a text or a number into a colour, red first and alpha
 * last, with alpha full when none is given.
 */
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.UI;

public sealed class ColourTextTests
{
    [Theory]
    [InlineData("00D2D7", 0x00, 0xD2, 0xD7, 0xFF)]
    [InlineData("0x00D2D7", 0x00, 0xD2, 0xD7, 0xFF)]
    [InlineData("#00D2D7", 0x00, 0xD2, 0xD7, 0xFF)]
    [InlineData("FED50880", 0xFE, 0xD5, 0x08, 0x80)]
    [InlineData("#F55219FF", 0xF5, 0x52, 0x19, 0xFF)]
    public void A_colour_text_reads_as_red_green_blue_and_alpha_when_it_has_eight_digits(string text, int r, int g, int b, int a) =>
        Assert.Equal(new SKColor((byte)r, (byte)g, (byte)b, (byte)a), UIExtension.hexToColor(text));

    /// <summary>
    /// Leading zeros are lost in a number, yet 0x0000FF still reads as six digits. The seven digits
    /// of 0x1234567 give 12, 34 and 56; the last digit is left out and alpha stays full.
    /// </summary>
    [Theory]
    [InlineData(0xF45219u, 0xF4, 0x52, 0x19, 0xFF)]
    [InlineData(0x0000FFu, 0x00, 0x00, 0xFF, 0xFF)]
    [InlineData(0xFF99CC80u, 0xFF, 0x99, 0xCC, 0x80)]
    [InlineData(0x1234567u, 0x12, 0x34, 0x56, 0xFF)]
    public void A_colour_number_is_read_by_its_hexadecimal_digits(uint hex, int r, int g, int b, int a) =>
        Assert.Equal(new SKColor((byte)r, (byte)g, (byte)b, (byte)a), UIExtension.hexToColor(hex));
}
