/*
 * Pins down the small rules behind the script commands by calling them directly, with no stage or
 * host running. Values go straight into the static methods, while script lines first pass through
 * ScriptParser, so those cases also depend on the parser's reading. Nothing is shared between the
 * cases.
 */
using System.Numerics;
using Mirelune.Game.EventScene.Commands;
using Mirelune.Game.Script;
using SkiaSharp;

namespace Mirelune.Game.Tests.EventScene;

/// <summary>How the commands count, compare, time and place: plain rules over plain values.</summary>
public sealed class ScriptRuleTests
{
    /// <summary>
    /// A leading sign works on the current value, and text without one replaces it: 3 with "10"
    /// gives 10. Text that is no number counts as 0 on either side, and "*-2" leaves the 3 as it
    /// was.
    /// </summary>
    [Theory]
    [InlineData("3", "+2", 5.0)]
    [InlineData(5.0, "+2", 7.0)]
    [InlineData("3", "10", 10.0)]
    [InlineData("3", "abc", 0.0)]
    [InlineData("3", "-2", 1.0)]
    [InlineData("3", "*-2", 3.0)]
    [InlineData("0", "/0", 0.0)]
    [InlineData("6", "/0", 6.0)]
    [InlineData("6", "/4", 1.5)]
    [InlineData("not a number", "+2", 2.0)]
    public void Arithmetic_works_on_the_current_value_and_dividing_by_zero_keeps_it(object current, string expression, double expected) =>
        Assert.Equal(expected, CmdVariable.Evaluate(current, isDefined: true, expression));

    [Fact]
    public void A_variable_not_yet_defined_takes_the_text_as_written() =>
        Assert.Equal("+2", CmdVariable.Evaluate(null, isDefined: false, "+2"));

    /// <summary>
    /// 5.5 is false for both "==" and "!=" against 5, so "!=" is not the opposite of "==". With an
    /// empty operator only true or "True" holds; the number 1 does not.
    /// </summary>
    [Theory]
    [InlineData("5", "==", "5", true)]
    [InlineData(5.0, "==", "5", true)]
    [InlineData("5.5", "==", "5", false)]
    [InlineData("5.5", "!=", "5", false)]
    [InlineData(null, "!=", "5", false)]
    [InlineData(null, "<", "5", false)]
    [InlineData("3", "<", "5", true)]
    [InlineData("7", ">=", "7", true)]
    [InlineData("True", "", null, true)]
    [InlineData(true, "", null, true)]
    [InlineData(1, "", null, false)]
    [InlineData(null, "", null, false)]
    [InlineData("yes", "[", null, false)]
    public void Conditions_compare_whole_numbers_and_an_undefined_side_is_false(object? value, string op, string? compare, bool expected) =>
        Assert.Equal(expected, ScriptValues.Compare(value, op, compare));

    /// <summary>
    /// Large durations are milliseconds and small ones seconds: 1500 becomes 1.5, but 1000 still
    /// means 1000 seconds. NaN falls back to 0.5.
    /// </summary>
    [Theory]
    [InlineData("effect Shake bg", 0.5f)]
    [InlineData("effect Shake bg 1500", 1.5f)]
    [InlineData("effect Shake bg 1000", 1000f)]
    [InlineData("effect FadeOut bg 2.5", 2.5f)]
    [InlineData("effect FadeOut bg NaN", 0.5f)]
    public void An_effect_without_a_duration_lasts_half_a_second(string line, float seconds)
    {
        var effect = Assert.IsType<LabelBlockParam.Effect>(ParseOne(line));
        Assert.Equal(seconds, CmdEffect.Seconds(effect));
    }

    [Theory]
    [InlineData("3", 3)]
    [InlineData("-3", 3)]
    [InlineData("", 0)]
    [InlineData("good", 0)]
    public void A_return_result_is_the_size_of_its_whole_number(string text, int expected) => Assert.Equal(expected, CmdReturn.ResultOf(text));

    /// <summary>
    /// A picture too large for the 720 by 1280 area shrinks evenly, 1280 / 2000 = 0.64, while a
    /// small one grows only with object-fit auto. Offsets count from the centre, and y is parsed
    /// here but not compared.
    /// </summary>
    [Theory]
    [InlineData("show m object-fit auto", 360, 640, 2f, 2f, 0f)]
    [InlineData("show m", 720, 2000, 0.64f, 0.64f, 0f)]
    [InlineData("show m at left", 200, 400, 1f, 1f, -160f)]
    [InlineData("show m at right", 200, 400, 1f, 1f, 160f)]
    [InlineData("show m at middle", 200, 400, 1f, 1f, 0f)]
    [InlineData("show m at left", 720, 1280, 1f, 1f, -180f)]
    [InlineData("show m at right", 720, 1280, 1f, 1f, 180f)]
    [InlineData("show m at left", 1440, 2560, 0.5f, 0.5f, -180f)]
    [InlineData("show m,x=40,y=-30", 200, 400, 1f, 1f, 40f)]
    public void A_picture_is_scaled_and_placed_by_its_line(string line, float w, float h, float sx, float sy, float x)
    {
        var show = Assert.IsType<LabelBlockParam.Show>(ParseOne(line));
        var (scale, position) = CmdShow.Placement(show, new Vector2(w, h), SKRect.Create(720, 1280));
        Assert.Equal(new Vector2(sx, sy), scale);
        Assert.Equal(x, position.X);
    }

    [Fact]
    public void A_printed_line_joins_quoted_text_and_variable_values()
    {
        // Parsing alone gives score its 12, as the script is never run. A name without a value
        // prints as itself.
        var script = new ScriptParser().Parse("$ score = 12\nlabel start:\n\treturn\n").Script!;
        Assert.Equal("score: 12 missing", CmdPrint.Compose("\"score: \"+ score +\" \"+missing", script));
    }

    /// <summary>
    /// The define line gives m a meaning before the tested line, which must parse to the first
    /// instruction of the first label.
    /// </summary>
    private static LabelBlockParam ParseOne(string line) =>
        new ScriptParser().Parse("define m = NPC(101)\nlabel start:\n\t" + line + "\n").Script!.GetLabelBlocks()[0].Instructions[0].Param;
}
