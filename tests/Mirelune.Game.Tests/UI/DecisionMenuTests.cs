/*
 * Drives a DecisionMenu through its timer, its look, its picture loading and its input. A test
 * makes the menu with CreateView, calls Show and steps the stage before it looks at the rows in
 * Items. Answers come back through SelectedItemHandler as a row index with that row's data, and -1
 * stands for time running out. Where sprite names, sprite sizes or font sizes matter, the stage is
 * made with baked: true. Row positions are relative to the menu, so taps and presses add the
 * menu's own height to the row's.
 */
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.UI;

[Collection(HostCollection.Name)]
public sealed class DecisionMenuTests
{
    /// <summary>
    /// The order matters to the tests: row 0 carries data, row 1 has none and can still be taken,
    /// and row 2 is greyed. The array is shared, so a test that needs a fourth row builds its own
    /// copy.
    /// </summary>
    private static readonly DecisionMenuInfo[] Choices =
    [
        new("Walk her to the station", new Dictionary<string, object> { ["go"] = "station" }),
        new("Say goodbye at the gate"),
        new("Ask about the festival", grayout: true),
    ];

    [Fact]
    public void A_timed_menu_empties_its_gauge_rings_at_half_time_and_answers_no_choice()
    {
        using var stage = new WidgetStage();
        var menu = UIExtension.CreateView<DecisionMenu>(stage.Canvas, "menu");
        var answers = new List<int>();
        menu.SelectedItemHandler += (i, _) => answers.Add(i);

        menu.Show(Choices, duration: 10);
        stage.Steps(2);
        Assert.Equal(3, menu.Items.Count);

        // Just over 5.05 of the 10 seconds are gone, which leaves the gauge near 0.495. The range
        // allows for the steps already taken and for the gauge moving in small jumps.
        stage.Seconds(5.05);
        Assert.InRange(menu.TimeGauge!.GetGaugeFillAmount(), 0.48f, 0.52f);
        Assert.Equal(4, menu.TimeIcon!.startIndex);

        // A row clicked meanwhile does not stop the clock; the owner did not hide the menu.
        menu.Items[0].focus = true;
        stage.Seconds(5.1);
        // The two waits add up to 10.15 seconds, so the limit has passed. The single -1 shows that
        // the focused row was not taken in its place, and the rows go without a call to Hide.
        Assert.Equal([-1], answers);
        Assert.Empty(menu.Items);
        Assert.False(menu.IsCounting);
    }

    // A hundredth of most limits is no whole number of steps; the clock still runs out on time.
    [Theory]
    [InlineData(7f)]
    [InlineData(3f)]
    [InlineData(1f)]
    public void A_timed_menu_runs_out_when_its_time_is_up_whatever_the_length(float seconds)
    {
        using var stage = new WidgetStage();
        var menu = UIExtension.CreateView<DecisionMenu>(stage.Canvas, "menu");
        var answers = new List<int>();
        menu.SelectedItemHandler += (i, _) => answers.Add(i);
        menu.Show(Choices, duration: seconds);
        // Waits for the clock itself to start, so that the times below are measured from there and
        // not from Show.
        Assert.True(stage.Host.StepUntil(() => menu.IsCounting, 10));

        // For 7 seconds this is 3.52, which leaves 0.497 of the gauge; for 1 second it is 0.52,
        // which leaves 0.48. Both fall inside the range.
        stage.Seconds((seconds / 2) + 0.02);
        Assert.InRange(menu.TimeGauge!.GetGaugeFillAmount(), 0.47f, 0.5f);
        Assert.Equal(4, menu.TimeIcon!.startIndex);
        // The two waits now total the limit less 0.05 seconds, such as 6.95 of 7, so no answer may
        // have come yet. The next 0.1 goes 0.05 past the limit, which pins the end from both
        // sides.
        stage.Seconds((seconds / 2) - 0.07);
        Assert.Empty(answers);
        stage.Seconds(0.1);
        Assert.Equal([-1], answers);
    }

    [Fact]
    public void Rows_take_the_module_sheet_s_backgrounds_in_turn_and_stack_under_each_other()
    {
        using var stage = new WidgetStage(baked: true);
        var menu = UIExtension.CreateView<DecisionMenu>(stage.Canvas, "menu");
        DecisionMenuInfo[] four = [.. Choices, new("Stay and help tidy up")];

        menu.Show(four);
        Assert.True(stage.Host.StepUntil(() => menu.Items.Count == 4, 60));

        var backgrounds = menu.Items.Select(r => r.Node.GetComponent<Mirelune.Engine.UI.Image>()!.Sprite!.Name).ToArray();
        var first = Mirelune.Game.Assets.AssetPath.PATH_MODULE + DecisionMenuResources.ID_ANSWER_SINGLE_LINE_NORMAL;
        // Three backgrounds serve the rows in turn, so the fourth row starts again at the first.
        Assert.Equal([first + "1.png", first + "2.png", first + "3.png", first + "1.png"], backgrounds);
        var h = menu.Items[0].Node.GetComponent<Mirelune.Engine.UI.Image>()!.Sprite!.Size.Y;
        // Rows are one sprite height plus a gap of 12 apart. With a height of 100 they would sit
        // at 0, -112, -224 and -336, and the menu at 224, which brings the third row to height 0
        // in the menu's parent.
        Assert.Equal([0f, -(h + 12), -2 * (h + 12), -3 * (h + 12)], menu.Items.Select(r => r.Node.LocalPosition.Y));
        Assert.Equal(2 * (h + 12), menu.Node.LocalPosition.Y);
        Assert.Equal(23f, menu.Items[0].GetTextView()!.GetTxtInfo()!.FontSize);

        // A lit row, and one that has been lit and let go, keeps its own colour.
        for (var i = 0; i < 4; i++)
        {
            menu.Highlight(i);
            menu.Highlight(-1);
            Assert.Equal([first + "1.png", first + "2.png", first + "3.png", first + "1.png"], menu.Items.Select(r => r.Node.GetComponent<Mirelune.Engine.UI.Image>()!.Sprite!.Name));
        }
    }

    [Fact]
    public void In_the_window_the_first_rows_wait_for_the_sheet_to_decode_ahead_and_it_stays_while_the_menu_lives()
    {
        using var stage = new WidgetStage(baked: true, window: true);
        var pictures = stage.Host.Assets!.Pictures;
        // With these limits at 1, a picture that nothing holds is dropped soon, so the 200 frames
        // further down are a real test of the hold.
        pictures.IdleFrames = 1;
        pictures.ClosedFrames = 1;
        var menu = UIExtension.CreateView<DecisionMenu>(stage.Canvas, "menu");
        menu.Show(Choices);
        // Decoding ahead runs in real time, so the wait is bounded by ten seconds of wall clock
        // and not by a number of frames. Each try draws one frame to let the menu go on.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            stage.Frames(1);
            return menu.Items.Count == 3;
        }, TimeSpan.FromSeconds(10)));

        // No picture the rows or a pressed row show is left for a frame to decode.
        var backgrounds = menu.Items.Select(r => r.Node.GetComponent<Mirelune.Engine.UI.Image>()!.Sprite!.Texture).ToList();
        Assert.All(backgrounds, static t => Assert.True(t.IsDecoded));
        var before = pictures.DecodedHere;

        // Hidden past many idle sweeps, the sheet is still there; once the menu is gone, it may go.
        menu.Node.SetActive(false);
        stage.Frames(200);
        Assert.All(backgrounds, static t => Assert.True(t.IsDecoded));
        menu.Dispose();
        stage.Frames(200);
        // One texture no longer decoded is enough here, since the rows may share a sheet. The
        // unchanged DecodedHere count then shows that no frame had to decode a picture itself
        // since the rows appeared.
        Assert.Contains(backgrounds, static t => !t.IsDecoded);
        Assert.Equal(before, pictures.DecodedHere);
    }

    [Fact]
    public void An_answer_that_wraps_is_set_smaller_to_sit_clear_of_the_gloss_and_the_edge_in_every_state()
    {
        using var stage = new WidgetStage(baked: true);
        var menu = UIExtension.CreateView<DecisionMenu>(stage.Canvas, "menu");
        const string Long = "Bargain: you'll do the stairs if she does the maths homework with you";
        menu.Show([new("Walk her to the station"), new(Long), new(Long + ", and on Sundays too", grayout: true)]);
        Assert.True(stage.Host.StepUntil(() => menu.Items.Count == 3, 60));

        var rowHeight = menu.Items[0].Node.GetComponent<Mirelune.Engine.UI.Image>()!.Sprite!.Size.Y;
        // Reads the size afresh at each call, so the same helper serves before and after the
        // highlight.
        float Size(int i) => menu.Items[i].GetTextView()!.GetTxtInfo()!.FontSize;
        Assert.Equal([23f, 20f, 20f], [Size(0), Size(1), Size(2)]);
        foreach (var i in new[] { 1, 2 })
        {
            var text = menu.Items[i].GetTextView()!;
            // Two lines are the premise of the height check: had the text stayed on one line, it
            // would fit the row at nearly any size.
            Assert.Equal(2, text.GetMaxVisibleLines());

            // The gloss takes the row's top dozen pixels; the two lines leave room for it and the edge.
            Assert.True(text.GetRenderedHeight() <= rowHeight - 24, $"{text.GetRenderedHeight()} in a row of {rowHeight}");
        }

        // Lit and let go, the wrapped answers keep their smaller size.
        menu.Highlight(1);
        menu.Highlight(-1);
        Assert.Equal([23f, 20f, 20f], [Size(0), Size(1), Size(2)]);
    }

    [Fact]
    public void A_row_s_icon_rests_on_its_second_frame_beats_while_pressed_and_a_greyed_row_shows_the_first()
    {
        using var stage = new WidgetStage(baked: true);
        var menu = UIExtension.CreateView<DecisionMenu>(stage.Canvas, "menu");
        menu.Show(Choices);
        Assert.True(stage.Host.StepUntil(() => menu.Items.Count == 3, 60));
        string Shown(int row) => menu.Items[row].Icon.Node.GetComponent<Mirelune.Engine.UI.Image>()!.Sprite!.Name;
        // Single throws unless the row has exactly one child with this name, so a renamed or
        // doubled line fails here.
        var line = menu.Items[0].Node.Children.Single(c => c.Name == DecisionMenuItem.TAG_FOCUS_BUTTON);

        Assert.EndsWith(DecisionMenuResources.ID_BALLOON_ICON + "1.png", Shown(0));
        Assert.EndsWith(DecisionMenuResources.ID_BALLOON_ICON + "0.png", Shown(2));
        Assert.False(line.ActiveSelf);

        var at = new System.Numerics.Vector2(0, menu.Node.LocalPosition.Y + menu.Items[0].Node.LocalPosition.Y);
        // The press is held for 0.15 seconds so that the icon can leave its resting frame 1. The
        // beat may stand at any frame from 2 to 4 by then, hence a range; lifting must return it
        // to 1 at once, with no step between.
        stage.Press(at).Seconds(0.15);
        Assert.True(line.ActiveSelf);
        Assert.InRange(menu.Items[0].Icon.ShownIndex, 2, 4);
        stage.Lift(at);
        Assert.Equal(1, menu.Items[0].Icon.ShownIndex);
        Assert.False(line.ActiveSelf);

        // A timed menu's rows take the heart's beats after the first two balloon frames.
        menu.Show(Choices, duration: 10);
        // Show has built the rows anew for the timed menu, so Items is read again after this step
        // and no row from before is kept.
        stage.Steps(1);
        // Setting focus by hand starts the same beat as a press, without a pointer that would also
        // take the choice on lifting.
        menu.Items[0].focus = true;
        stage.Seconds(0.15);
        Assert.Contains(DecisionMenuResources.ID_HEART_ICON, Shown(0));
        menu.Items[0].focus = false;
        Assert.EndsWith(DecisionMenuResources.ID_BALLOON_ICON + "1.png", Shown(0));
    }

    [Fact]
    public void A_tap_takes_a_choice_and_a_greyed_one_cannot_be_taken()
    {
        using var stage = new WidgetStage();
        var menu = UIExtension.CreateView<DecisionMenu>(stage.Canvas, "menu");
        var answers = new List<(int, object?)>();
        // Rows without data hand over null, so the lookup is guarded.
        menu.SelectedItemHandler += (i, data) => answers.Add((i, data?["go"]));
        menu.Show(Choices);
        stage.Steps(2);

        var y = menu.Node.LocalPosition.Y;
        // The greyed row is tapped first: had it been taken, its answer would stand ahead of row 0
        // in the list.
        stage.Tap(new(0, y + menu.Items[2].Node.LocalPosition.Y));
        stage.Tap(new(0, y + menu.Items[0].Node.LocalPosition.Y));

        Assert.Equal([(0, (object?)"station")], answers);
        Assert.Null(menu.TimeGauge);
    }

    [Fact]
    public void The_arrows_light_the_rows_that_can_be_taken_in_turn_and_Enter_takes_the_lit_one()
    {
        using var stage = new WidgetStage();
        var menu = UIExtension.CreateView<DecisionMenu>(stage.Canvas, "menu");
        var answers = new List<int>();
        menu.SelectedItemHandler += (i, _) => answers.Add(i);
        menu.Show(Choices);
        stage.Steps(2);

        // Passes one key-down straight to the menu. The result tells whether the menu kept the
        // key, which is not the same as a choice being taken: Space with no row lit returns true
        // and answers nothing.
        bool Press(Mirelune.Engine.Input.Key key) => menu.OnKey(new Mirelune.Engine.Input.KeyInput(key, Down: true));

        // Space read on into the menu takes nothing while no row is lit.
        Assert.True(Press(Mirelune.Engine.Input.Key.Space));
        Assert.Equal(-1, menu.Highlighted);
        Assert.Empty(answers);

        // The greyed third row is passed over both ways, and the highlight wraps round.
        (Mirelune.Engine.Input.Key Key, int Lit)[] walk = [(Mirelune.Engine.Input.Key.Down, 0), (Mirelune.Engine.Input.Key.Down, 1), (Mirelune.Engine.Input.Key.Down, 0), (Mirelune.Engine.Input.Key.Up, 1)];
        foreach (var (key, lit) in walk)
        {
            Assert.True(Press(key));
            Assert.Equal(lit, menu.Highlighted);
            Assert.Equal([lit == 0, lit == 1, false], menu.Items.Select(static r => r.focus));
        }

        // Escape is handed back as unused, so whoever passes keys to the menu can still act on it.
        Assert.False(Press(Mirelune.Engine.Input.Key.Escape));
        Assert.True(Press(Mirelune.Engine.Input.Key.Enter));
        Assert.Equal([1], answers);

        // The pointer over a row lights it as the arrows do, and Space takes it.
        var y = menu.Node.LocalPosition.Y;
        stage.Move(new(0, y + menu.Items[0].Node.LocalPosition.Y));
        Assert.Equal(0, menu.Highlighted);
        Assert.Equal([true, false, false], menu.Items.Select(static r => r.focus));
        Assert.True(Press(Mirelune.Engine.Input.Key.Space));
        Assert.Equal([1, 0], answers);

        // The menu stays up after an answer, as the second one above shows. Only once hidden does
        // it stop keeping Enter.
        menu.Hide();
        Assert.False(Press(Mirelune.Engine.Input.Key.Enter));
    }
}
