/*
 * Drives the number picker by taps and by code to check how it steps, wraps and reports. `Make`
 * builds a picker with its range and first value and collects what it reports in a list. Taps
 * reach the buttons by their position on the stage, so layout and input are tested along with the
 * arithmetic.
 */
using System.Numerics;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.UI;

[Collection(HostCollection.Name)]
public sealed class NumberPickerTests
{
    /// <summary>
    /// These are stage positions, so moving or resizing the picker's buttons can make the taps
    /// miss.
    /// </summary>
    private static readonly Vector2 Plus = new(0, 60);
    private static readonly Vector2 Minus = new(0, -60);

    private static (WidgetStage Stage, NumberPicker Picker, List<int> Heard) Make(int min, int max, int init)
    {
        var stage = new WidgetStage();
        var art = new ButtonArt(
            UIExtension.CreateSolidSprite(SKColors.Red, new Vector2(60, 40)),
            UIExtension.CreateSolidSprite(SKColors.Green, new Vector2(60, 40)));
        var picker = UIExtension.CreateView<NumberPicker>(stage.Canvas, "day");
        var heard = new List<int>();
        picker.Initialize(new NumberPickerInfo(art.ToInfo(), art.ToInfo(), UIHelper.TEXT_FORMAT_PANEL_TEXT, min, max, init, "d"), heard.Add);
        return (stage, picker, heard);
    }

    // Taps by the buttons' places: "+" above the number, "-" below it; the range wraps both ways.
    [Theory]
    [InlineData(1, 12, 12, "+", 1, "1d")]
    [InlineData(1, 12, 1, "-", 12, "12d")]
    [InlineData(1, 31, 5, "+-+", 6, "6d")]
    [InlineData(-3, 3, 0, "-", -1, "-1d")]
    [InlineData(-3, 3, 1, "--", -1, "-1d")]
    public void Each_tap_steps_the_value_round_its_range_and_reports_it(int min, int max, int init, string taps, int end, string shown)
    {
        var (stage, picker, heard) = Make(min, max, init);
        using var _ = stage;

        foreach (var tap in taps)
        {
            stage.Tap(tap == '+' ? Plus : Minus);
        }

        // Each tap must report exactly once. From 5, the taps "+-+" pass through 6, 5 and 6, and
        // the last report equals the value shown.
        Assert.Equal(taps.Length, heard.Count);
        Assert.Equal(end, heard[^1]);
        Assert.Equal((end, shown), (picker.value, picker.ValueText.GetText()));
    }

    [Fact]
    public void Values_set_by_code_wrap_and_a_shorter_month_drops_the_day_without_a_report()
    {
        // A first value of -1 lies outside 1 to 31: the picker takes 1 as its value but shows no
        // text yet.
        var (stage, picker, heard) = Make(1, 31, -1);
        using var _ = stage;
        Assert.Equal((1, ""), (picker.value, picker.ValueText.GetText()));

        picker.SetValue(0);
        Assert.Equal(31, picker.value);
        // Lowering the maximum pulls 31 down to 28, whereas `SetValue` with 29 wraps round to 1.
        picker.ChangeMaxValue(28);
        Assert.Equal((28, "28d"), (picker.value, picker.ValueText.GetText()));
        picker.SetValue(29);
        Assert.Equal(1, picker.value);
        // The list stays empty because only taps report, not changes made by code.
        Assert.Empty(heard);
    }
}
