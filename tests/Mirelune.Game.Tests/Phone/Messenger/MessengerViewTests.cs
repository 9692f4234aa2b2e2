/*
 * Checks the messenger's widgets by themselves on a bare canvas: the typing dots, the stacking of
 * message rows and the width of bubbles. Each test opens a WidgetStage, creates the view on its
 * canvas and steps frames where motion matters, then reads positions, sizes and the lit dot from
 * the view.
 */
using Mirelune.Game.Phone;
using Mirelune.Game.Phone.Messenger;
using Mirelune.Game.Phone.Pages;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Phone.Messenger;

/// <summary>
/// The widget stages are kept in the shared host collection, so these tests do not run beside
/// others that use it.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class MessengerViewTests
{
    /// <summary>
    /// Without animation the dots wait for Step, and -1 means none is lit yet. With it they advance
    /// by frames; hiding freezes the lit dot, and showing starts again at the first.
    /// </summary>
    [Fact]
    public void The_dots_walk_left_to_right_on_their_own_or_when_stepped()
    {
        using var stage = new WidgetStage();
        var still = UIExtension.CreateView<PhoneLoadingView>(stage.Canvas, "still").Create(null, 20, null, hasAnim: false);
        still.Show();
        stage.Steps(60);
        Assert.Equal(-1, still.BrightDot);
        still.Step();
        Assert.Equal(0, still.BrightDot);

        var walking = UIExtension.CreateView<PhoneLoadingView>(stage.Canvas, "walking").Create(null, 30, null, hasAnim: true);
        walking.Show();
        Assert.Equal(0, walking.BrightDot);
        // Rounding to one decimal keeps float error in the alpha from failing the comparison.
        Assert.Equal([1f, 0.7f, 0.7f], walking.Dots.Select(static d => MathF.Round(d.GetAlpha(), 1)));
        stage.Steps(39);
        Assert.Equal(2, walking.BrightDot);

        walking.Hide();
        stage.Steps(60);
        Assert.Equal(2, walking.BrightDot);
        walking.Show();
        Assert.Equal(0, walking.BrightDot);
    }

    [Fact]
    public void Rows_stack_down_from_the_top_and_the_oldest_go_when_the_page_is_full()
    {
        using var stage = new WidgetStage();
        var page = Page(stage);
        page.SetMesssage(new MessageViewInfo(true, "Hello!", "Tue 22:00", null), 1);
        Assert.Equal(MessengerView.FIRST_ROW_Y, page.Rows[0].Node.LocalPosition.Y);
        Assert.Equal("1", page.Rows[0].Count);

        page.ShowLoading();
        // The read count gives way to the typing dots, so it is blanked while they show.
        Assert.Equal("", page.Rows[0].Count);
        page.HideLoading();

        var sent = 1;
        // Adds lines until the page holds fewer rows than were sent, which is the moment the first
        // trim happens.
        while (page.Rows.Count == sent)
        {
            page.SetMesssage(new MessageViewInfo(sent % 2 == 0, "A line long enough to wrap once or twice in its bubble, line " + sent, "Tue 22:0" + (sent % 10), sent % 2 == 0 ? null : "01"), -1);
            sent++;
        }

        var last = page.Rows[^1];
        // Y falls going down the page, so a row's lower edge is its position minus its height.
        Assert.True(last.Node.LocalPosition.Y - last.Height >= MessengerView.LOWER_LIMIT, "the newest row fits on the page after trimming");
        Assert.Equal(MessengerView.FIRST_ROW_Y, page.Rows[0].Node.LocalPosition.Y);
        // After a trim the remaining rows must have moved up with no gap: each starts where the
        // row above says the next one belongs.
        for (var i = 1; i < page.Rows.Count; i++)
        {
            Assert.Equal(page.GetPrevMessagePosition(i - 1), page.Rows[i].Node.LocalPosition.Y);
        }
    }

    [Fact]
    public void A_long_line_wraps_and_a_short_one_hugs_its_text()
    {
        using var stage = new WidgetStage();
        var page = Page(stage);
        page.SetMesssage(new MessageViewInfo(false, "Hi.", "Tue 22:00", "01"), -1);
        page.SetMesssage(new MessageViewInfo(false, string.Join(' ', Enumerable.Repeat("regrettably", 12)), "Tue 22:01", "01"), -1);

        var (shortBubble, longBubble) = (page.Rows[0].Bubble.Size, page.Rows[1].Bubble.Size);
        Assert.True(shortBubble.X < 100, $"a short line's bubble is {shortBubble.X} wide");
        // Precision 0 compares whole units, as the measured text width may carry a fraction.
        Assert.Equal(MessageView.MAX_TEXT_WIDTH + MessageView.BUBBLE_GAP, longBubble.X, 0);
        Assert.True(longBubble.Y > shortBubble.Y * 2);
    }

    private static MessengerView Page(WidgetStage stage) => UIExtension.CreateView<MessengerView>(stage.Canvas, "page").Create(new MessengerViewInfo());
}
