/*
 * Checks WaveTextView over time: how long a text stays up, how its colours travel along the
 * letters and how far they sway. Make returns a view with its stage, and the tests move time on by
 * stepping that stage, 60 steps to a second. The colours and offsets are read from the functions
 * on the text renderer's Effects, by letter index.
 */
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.UI;

[Collection(HostCollection.Name)]
public sealed class WaveTextTests
{
    private static (WidgetStage Stage, WaveTextView View) Make()
    {
        var stage = new WidgetStage();
        var view = UIExtension.CreateView<WaveTextView>(stage.Canvas, "effect");
        view.Initialize(new TextMeshViewInfo(30, SKColors.White));
        return (stage, view);
    }

    [Fact]
    public void A_text_hides_itself_two_seconds_after_its_last_show()
    {
        var (stage, view) = Make();
        using var _ = stage;
        var text = view.Text.Node;

        view.Show("Got it!", motion: false);
        stage.Seconds(1.5);
        // Shown again at 1.5 seconds, so at 3.0 the text is up only if the two seconds were
        // counted afresh. The last 0.6 brings it to 2.1 after this show.
        view.Show("See you there", motion: true);
        stage.Seconds(1.5);
        Assert.True(text.ActiveSelf);
        Assert.Equal("See you there", view.Text.GetText());

        stage.Seconds(0.6);
        Assert.False(text.ActiveSelf);
        Assert.False(view.IsShowing);
    }

    [Fact]
    public void Each_letter_takes_the_colour_the_letter_before_had_a_tenth_of_a_second_earlier()
    {
        var (stage, view) = Make();
        using var _ = stage;
        view.Show("Hello", motion: true);
        var effects = view.Text.TextRenderer!.Effects;

        stage.Steps(20);
        var before = Enumerable.Range(0, 4).Select(i => effects.CharacterColor!(i)!.Value).ToArray();
        // Six steps are a tenth of a second, so letter 1 must now have the colour letter 0 had,
        // and so on up to letter 4.
        stage.Steps(6);
        var after = Enumerable.Range(1, 4).Select(i => effects.CharacterColor!(i)!.Value).ToArray();
        Assert.All(before.Zip(after), pair => Assert.True(Near(pair.First, pair.Second), $"{pair.First} then {pair.Second}"));

        // The default runs from green at 80 % to opaque yellow in a second, and back in the next.
        Assert.Equal((byte)204, view.Gradient(0).Alpha);
        // The 204 above is 80 % of 255, the alpha at the green end.
        Assert.Equal((byte)255, view.Gradient(1).Alpha);
        Assert.True(view.Gradient(0).Green > view.Gradient(0).Red && view.Gradient(1).Red > 200);

        // The sway keeps the letters about their line however long it runs.
        stage.Seconds(1.5);
        Assert.All(Enumerable.Range(0, 5), i => Assert.InRange(effects.CharacterOffset!(i).Y, -6.01f, 6.01f));
    }

    /// <summary>
    /// Allows one level of rounding per channel. Bytes subtract as int, so a negative difference
    /// does not wrap.
    /// </summary>
    private static bool Near(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= 1 && Math.Abs(a.Green - b.Green) <= 1 && Math.Abs(a.Blue - b.Blue) <= 1 && Math.Abs(a.Alpha - b.Alpha) <= 1;
}
