/*
 * Tests the talk window: how it is built, how lines type, scroll and end, and when its cursor,
 * name plate and tap area respond. `Make` gives a view that is not yet built, and `Built` also
 * initializes it and steps until it is ready, so tests about loading or early calls use the first
 * and the rest the second. A line goes in through `ShowMessageWithMotion`, types on the stage's
 * step clock, and ends with its callback and a blinking cursor. `SkipMotion` ends it early. One
 * test instead puts a window together with `ScriptWindowBuilder`, without the view.
 */
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.UI;

/// <summary>
/// Sharing a collection keeps these tests from running in parallel with the others in it, which
/// matters because the locale is set on a shared instance.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class ScriptWindowTests
{
    /// <summary>
    /// The line has 43 characters, so at the default 0.04 s each it takes 1.72 s to type. The waits
    /// in the tests below depend on that length.
    /// </summary>
    private const string Line = "The bell is about to ring, so walk with me.";

    private static (WidgetStage Stage, ScriptWindowView View) Make()
    {
        var stage = new WidgetStage();
        var view = UIExtension.CreateView<ScriptWindowView>(stage.Canvas, "message");
        return (stage, view);
    }

    /// <summary>A window without pictures, built plainly and ready for lines.</summary>
    private static (WidgetStage Stage, ScriptWindowView View) Built()
    {
        var (stage, view) = Make();
        // The cast tells the compiler which delegate type the null is meant for.
        view.PreloadBaseImagesAndInitialize((Action<bool>?)null);
        stage.Steps(2);
        return (stage, view);
    }

    [Fact]
    public void Without_its_pictures_the_window_still_builds_and_answers()
    {
        var (stage, view) = Make();
        using var _ = stage;
        // Null means that no answer has come yet. The check for false below fails on null, so it
        // also proves the callback ran.
        bool? loaded = null;
        var shown = 0;

        view.PreloadBaseImagesAndInitialize(ok => loaded = ok);
        stage.Steps(2);
        view.ShowMessageWithMotion("Hello.", callback: () => shown++);
        stage.Seconds(1);

        // A failed load is reported as false, but the window is still built and can complete a
        // line.
        Assert.False(loaded);
        Assert.True(view.IsInitialized);
        Assert.Equal(1, shown);
    }

    // Every locale reads the same texts, so every locale sets them in the same four-line window.
    [Theory]
    [InlineData(Mirelune.Game.Framework.Resources.Localization.Korean)]
    [InlineData(Mirelune.Game.Framework.Resources.Localization.Japanese)]
    [InlineData(Mirelune.Game.Framework.Resources.Localization.English)]
    [InlineData(Mirelune.Game.Framework.Resources.Localization.Chinese)]
    public void The_window_is_built_from_the_module_sheet_with_its_layout_and_one_format_in_every_locale(int locale)
    {
        using var stage = new WidgetStage(baked: true);
        // The locale is set before the view exists, so the whole build runs under it.
        Mirelune.Game.Framework.Resources.Localization.Instance.Locale = locale;
        var view = UIExtension.CreateView<ScriptWindowView>(stage.Canvas, "message");
        bool? loaded = null;

        view.PreloadBaseImagesAndInitialize(ok => loaded = ok);
        Assert.True(stage.Host.StepUntil(() => loaded is not null, 60));

        Assert.True(loaded);
        var window = view.GetScriptWindow()!;
        // `Single` throws unless exactly one child has the name, so a doubled background would
        // fail here as well.
        var bg = window.gameObject.Children.Single(c => c.Name == ScriptWindow.TAG_BG).GetComponent<Mirelune.Engine.UI.Image>()!;
        Assert.Equal(Mirelune.Game.Assets.AssetPath.PATH_MODULE + ScriptWindowView.ID_SCRIPT_WINDOW_BG + ".png", bg.Sprite!.Name);
        Assert.Equal(new System.Numerics.Vector3(-160, 115, 0), view.GetScriptWindowTag()!.gameObject.LocalPosition);
        Assert.Equal(new System.Numerics.Vector3(290, -80, 0), window.GetScriptCursor()!.gameObject.LocalPosition);
        var format = view.GetScriptTxt()!.GetTxtInfo()!;
        Assert.Equal((26f, 550f, 150f, -1f), (format.FontSize, format.ContentRect.Width, format.ContentRect.Height, format.Leading));
        Assert.Equal(32f, view.GetScriptWindowTag()!.textView!.GetTxtInfo()!.FontSize);

        // The visible height is read once a text has been started, and dividing it by the height
        // of one line must give four.
        window.StartTypingMotion("Ag", null);
        Assert.Equal(4, (int)MathF.Round(window.VisibleHeight / view.GetScriptTxt()!.GetOneLineHeight()));
    }

    [Fact]
    public void In_the_window_the_talk_box_is_built_only_once_its_pictures_have_decoded_on_workers()
    {
        // The `window` option is what brings the workers in; the locale test above uses the same
        // baked assets without it.
        using var stage = new WidgetStage(baked: true, window: true);
        var pictures = stage.Host.Assets!.Pictures;
        var view = UIExtension.CreateView<ScriptWindowView>(stage.Canvas, "message");
        var decodedWhenBuilt = false;
        bool? loaded = null;

        view.PreloadBaseImagesAndInitialize(ok =>
        {
            // The decode state is read inside the callback, because by a later check the picture
            // could have been decoded anyway.
            var bg = view.GetScriptWindow()!.gameObject.Children.Single(c => c.Name == ScriptWindow.TAG_BG).GetComponent<Mirelune.Engine.UI.Image>()!;
            decodedWhenBuilt = bg.Sprite!.Texture.IsDecoded;
            loaded = ok;
        });
        // Workers decode in real time, not on the step clock, so this keeps drawing frames until
        // the answer comes, for ten seconds at most. The null comparison only lets the frame call
        // sit inside the condition.
        Assert.True(SpinWait.SpinUntil(() => stage.Frames(1) is not null && loaded is not null, TimeSpan.FromSeconds(10)));

        Assert.True(loaded);
        Assert.True(decodedWhenBuilt);
        // Both counters at zero mean that no picture was decoded on this thread and that this
        // thread waited for none.
        Assert.Equal((0, 0), (pictures.DecodedHere, pictures.WaitedHere));
    }

    [Fact]
    public void The_cursor_stays_hidden_while_a_line_types_even_when_switched_on_meanwhile()
    {
        var (stage, view) = Built();
        using var _ = stage;
        var cursor = view.GetScriptWindow()!.GetScriptCursor()!;
        view.SetCursorVisible(false);
        view.ShowMessageWithMotion(Line);
        stage.Steps(3);

        // The request made during typing is remembered, not applied: the cursor stays off now and
        // comes on when the skip ends the line.
        view.SetCursorVisible(true);
        stage.Steps(40);
        // 43 steps are about 0.7 s of the line's 1.72 s, so it must still be typing.
        Assert.True(view.IsAnimating());
        Assert.False(cursor.gameObject.ActiveSelf);

        view.SkipMotion(true);
        Assert.True(cursor.gameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(1, 0.08)]
    [InlineData(2, 0.04)]
    [InlineData(3, 0.0266)]
    [InlineData(7, 0.016)]
    public void A_line_types_on_the_step_clock_at_the_speed_of_its_phase(int phase, double secondsPerCharacter)
    {
        var (stage, view) = Make();
        using var _ = stage;
        // The speed is set before the window is built, and phase 1 then needs 0.08 * 43 = 3.44 s
        // for the line, phase 7 about 0.69 s.
        MessageSettings.Of(stage.Host).ScriptSpeed = phase;
        view.PreloadBaseImagesAndInitialize((Action<bool>?)null);
        stage.Steps(2);
        var done = false;
        view.ShowMessageWithMotion(Line, callback: () => done = true);
        var total = secondsPerCharacter * Line.Length;

        // The end is bracketed: not done 0.1 s before the computed time, done 0.05 s after it.
        stage.Seconds(total - 0.1);
        Assert.False(done);
        // Some letters but not all must be visible here, which rules out a line that appears whole
        // and only delays its callback.
        Assert.InRange(view.GetScriptTxt()!.TextRenderer!.Effects.VisibleCharacters, 1, Line.Length - 1);
        stage.Seconds(0.15);
        Assert.True(done);
        Assert.True(view.GetScriptWindow()!.GetScriptCursor()!.gameObject.ActiveSelf);
    }

    [Fact]
    public void A_line_with_tags_is_timed_by_the_letters_it_shows()
    {
        var (stage, view) = Built();
        using var _ = stage;
        var done = false;

        // Eleven letters at the default phase: 0.44 s, not the 18 characters written.
        view.ShowMessageWithMotion("<b>Hello</b> there", callback: () => done = true);
        // The two waits, 0.40 s and 0.48 s in total, lie either side of 0.44 s. Counting the tags
        // too would take 18 * 0.04 = 0.72 s and fail the second check.
        stage.Seconds(0.40);
        Assert.False(done);
        stage.Seconds(0.08);
        Assert.True(done);
    }

    [Fact]
    public void An_empty_line_is_out_at_once_without_a_cursor_and_a_null_one_keeps_the_words_and_changes_the_plate()
    {
        var (stage, view) = Built();
        using var _ = stage;
        var cursor = view.GetScriptWindow()!.GetScriptCursor()!;
        var tag = view.GetScriptWindowTag()!;
        // A finished line leaves words and a cursor in place for the next two calls to keep or
        // clear.
        view.ShowMessageWithMotion(Line);
        view.SkipMotion(true);

        // A null message leaves the old words but still applies the name and hides the cursor.
        view.ShowMessageWithMotion(null, name: "Rin");
        Assert.Equal(Line, view.GetScriptTxt()!.GetText());
        Assert.True(tag.gameObject.ActiveSelf);
        Assert.Equal("Rin", tag.textView!.GetText());
        Assert.False(cursor.gameObject.ActiveSelf);

        var done = 0;
        // An empty message differs from a null one: it counts as a line, so its callback runs
        // once, and having no name it hides the plate.
        view.ShowMessageWithMotion("", callback: () => done++);
        stage.Steps(2);
        Assert.Equal(1, done);
        Assert.False(view.IsAnimating());
        Assert.False(tag.gameObject.ActiveSelf);
        Assert.False(cursor.gameObject.ActiveSelf);
        // More than two blink intervals pass, so a blink left running would have had its chance to
        // turn the cursor on.
        stage.Seconds(1.2);
        Assert.False(cursor.gameObject.ActiveSelf);
    }

    [Fact]
    public void Lines_asked_for_before_the_window_is_built_show_only_the_last_and_taps_wait_for_it()
    {
        var (stage, view) = Make();
        using var _ = stage;
        var clicks = 0;
        view.TouchEvent += (type, _, _) => clicks += type == Mirelune.Game.Framework.Views.TouchType.Clicked ? 1 : 0;
        var first = 0;
        var last = 0;

        // Showing a line is enough to get the window built; no separate preload call is made here.
        view.ShowMessageWithMotion("First.", callback: () => first++);
        view.ShowMessageWithMotion("Last.", callback: () => last++);
        // The same tap is made before and after the build, and only the second may be counted.
        stage.Tap(new System.Numerics.Vector2(0, 400));
        Assert.Equal(0, clicks);
        stage.Seconds(1);

        // The first line is replaced while waiting, and its callback is dropped along with it.
        Assert.Equal((0, 1), (first, last));
        Assert.Equal("Last.", view.GetScriptTxt()!.GetText());
        stage.Tap(new System.Numerics.Vector2(0, 400));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_window_moved_down_keeps_the_whole_screen_as_its_tap_area()
    {
        var (stage, view) = Built();
        using var _ = stage;
        var clicks = 0;
        view.TouchEvent += (type, _, _) => clicks += type == Mirelune.Game.Framework.Views.TouchType.Clicked ? 1 : 0;

        view.SetPosition(new System.Numerics.Vector3(0, -300, 0));
        // The tap area is a child of the moved node, so it needs the opposite offset, +300 against
        // -300, to stay where it was on screen.
        var area = view.Node.Children.Single(c => c.Name == ScriptWindowView.TAG_CLICKABLE_VIEW);
        Assert.Equal(new System.Numerics.Vector3(0, 300, 0), area.LocalPosition);

        // One tap is far above the lowered window and the other near the bottom left corner.
        stage.Tap(new System.Numerics.Vector2(0, 620)).Tap(new System.Numerics.Vector2(-350, -620));
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_skip_shows_the_whole_line_and_runs_the_callback_only_when_asked()
    {
        var (stage, view) = Built();
        using var _ = stage;
        var first = 0;
        view.ShowMessageWithMotion(Line, callback: () => first++);
        stage.Steps(5);

        view.SkipMotion(false);
        Assert.False(view.IsAnimating());
        // A value of -1 lifts the limit on visible characters, so the whole line shows.
        Assert.Equal(-1, view.GetScriptTxt()!.TextRenderer!.Effects.VisibleCharacters);
        Assert.Equal(0, first);

        // The kept callback runs when the next line without one of its own completes.
        view.ShowMessageWithMotion("Yes.");
        stage.Seconds(1);
        Assert.Equal(1, first);
    }

    [Fact]
    public void The_cursor_blinks_each_half_second_once_the_line_is_out()
    {
        var (stage, view) = Built();
        using var _ = stage;
        var done = false;
        view.ShowMessageWithMotion("Hi.", callback: () => done = true);
        var cursor = view.GetScriptWindow()!.GetScriptCursor()!;
        Assert.False(cursor.gameObject.ActiveSelf);
        // The test steps until the callback runs, so the blink is timed from the line's end.
        while (!done)
        {
            stage.Steps(1);
        }

        var seen = new List<bool>();
        // The quarter second shifts the samples to the middle of each half-second phase, at 0.25,
        // 0.75, 1.25 and 1.75 s, away from the moments of change.
        stage.Seconds(0.25);
        for (var i = 0; i < 4; i++)
        {
            seen.Add(cursor.gameObject.ActiveSelf);
            stage.Seconds(0.5);
        }

        Assert.Equal([true, false, true, false], seen);
    }

    [Fact]
    public void A_long_line_is_masked_and_ends_scrolled_by_its_overflow()
    {
        var (stage, view) = Built();
        using var _ = stage;
        var text = string.Join(" ", Enumerable.Repeat(Line, 5));
        view.ShowMessageWithMotion(text);
        var window = view.GetScriptWindow()!;
        Assert.True(window.IsMasked);

        view.SkipMotion(true);
        var txt = view.GetScriptTxt()!;
        // The last line sits at the foot of the window when the scroll equals the text's height
        // less the visible height.
        Assert.Equal(txt.GetRenderedHeight() - window.VisibleHeight, window.ScrollOffset, 1);

        // A short line after a long one must clear both the mask and the offset, or it would start
        // out of view.
        view.ShowMessageWithMotion("Short.");
        Assert.False(window.IsMasked);
        Assert.Equal(0, window.ScrollOffset);
    }

    [Fact]
    public void A_long_line_rises_one_whole_line_at_a_time_as_it_types()
    {
        var (stage, view) = Built();
        using var _ = stage;
        var window = view.GetScriptWindow()!;
        var text = string.Join(" ", Enumerable.Repeat(Line, 6));
        view.ShowMessageWithMotion(text);
        var line = view.GetScriptTxt()!.GetOneLineHeight();
        // The starting offset goes in first, so the first rise can be measured too.
        var offsets = new List<float> { window.ScrollOffset };

        while (view.IsAnimating())
        {
            stage.Steps(1);
            if (window.ScrollOffset != offsets[^1])
            {
                offsets.Add(window.ScrollOffset);
            }
        }

        // Three entries mean at least two rises, without which the check on their size would prove
        // little.
        Assert.True(offsets.Count >= 3, $"the line rose {offsets.Count - 1} times");
        // Zipping the list with itself shifted by one pairs each offset with the next, and every
        // difference must be one line's height.
        Assert.All(offsets.Zip(offsets.Skip(1)), pair => Assert.Equal(line, pair.Second - pair.First, 1));
    }

    [Fact]
    public void A_long_line_started_from_the_last_line_s_callback_still_scrolls_as_it_types()
    {
        var (stage, view) = Built();
        using var _ = stage;
        var window = view.GetScriptWindow()!;
        var text = string.Join(" ", Enumerable.Repeat(Line, 5));
        var second = false;
        // The second line starts from within the first one's completion, so any clean-up after
        // that callback must not undo the new line's scrolling.
        view.ShowMessageWithMotion("Hi.", callback: () => view.ShowMessageWithMotion(text, callback: () => second = true));

        // The limit of 30 s leaves ample room: five copies joined by spaces are 219 characters,
        // about 8.8 s at 0.04 s each.
        Assert.True(stage.Host.StepUntil(() => window.ScrollOffset > 0, 60 * 30));
        // Still animating here shows that the scroll happened during typing and was not just set
        // at the end.
        Assert.True(view.IsAnimating());
        Assert.True(stage.Host.StepUntil(() => second, 60 * 30));
        Assert.Equal(view.GetScriptTxt()!.GetRenderedHeight() - window.VisibleHeight, window.ScrollOffset, 1);
    }

    [Fact]
    public void A_built_window_puts_an_unplaced_cursor_at_the_message_area_s_foot_and_takes_down_all_it_built()
    {
        using var stage = new WidgetStage();
        var container = stage.Canvas.CreateChild("own_window");
        var window = new ScriptWindowBuilder()
            .backgroundImage(UIExtension.CreateSolidSprite(SkiaSharp.SKColors.Black, new System.Numerics.Vector2(600, 200)))
            .messageTextInfo(new TextMeshViewInfo(24, SkiaSharp.SKColors.White, contentRect: TextMeshViewInfo.Rect(10, -5, 400, 100), wordWrap: true))
            .tagImage(UIExtension.CreateSolidSprite(SkiaSharp.SKColors.Gray, new System.Numerics.Vector2(200, 50)))
            .tagTextInfo(ScriptWindowView.GetDefaultTagTxtInfo())
            .cursorImage(UIExtension.CreateSolidSprite(SkiaSharp.SKColors.White, new System.Numerics.Vector2(20, 30)))
            .Build(container);

        // No cursor position was given to the builder. Its x of 210 is the message area's 10 plus
        // half its width of 400.
        Assert.Equal(new System.Numerics.Vector3(210, -35, 0), window.GetScriptCursor()!.gameObject.LocalPosition);

        // Typing is under way when the window is disposed, so the last check proves that disposal
        // also ends the motion.
        window.StartTypingMotion(Line, null);
        window.Dispose();
        stage.Steps(1);
        Assert.Empty(container.Children);
        Assert.Null(window.GetScriptTxt());
        Assert.False(window.IsAnimating());
    }

    [Theory]
    [InlineData("Rin", false)]
    [InlineData("Mr Okafor", false)]
    [InlineData("Mrs Hartley", true)]
    [InlineData("", false)]
    public void A_name_over_five_characters_widens_the_plate_with_Latin_letters_counting_half(string name, bool widened)
    {
        var (stage, view) = Built();
        using var _ = stage;
        var tag = view.GetScriptWindowTag()!;
        // The plate's own width is read before any name is set, as the measure for names that do
        // not widen it.
        var natural = tag.PlateWidth;

        // A long name goes first, so a short one has to bring the plate back and not merely leave
        // it alone.
        tag.SetText("Principal Brackwater", SkiaSharp.SKColors.White);
        tag.SetText(name, SkiaSharp.SKColors.White);

        // Latin letters and spaces count half: "Mr Okafor" has 9, giving 4.5, and stays narrow,
        // while "Mrs Hartley" has 11, giving 5.5, and passes the limit of five.
        Assert.Equal(widened ? ScriptWindowTag.EXPANDED_WIDTH : natural, tag.PlateWidth);
        // A widened plate also moves 10 units to the right, and a narrow one returns to its normal
        // place.
        var at = new System.Numerics.Vector3(ScriptWindowView.TagPosition, 0) + (widened ? new System.Numerics.Vector3(10, 0, 0) : default);
        Assert.Equal(at, tag.gameObject.LocalPosition);
    }

    // The plate's picture keeps a heart in its right end (the last 27 to 42 pixels); a long name
    // must end before it and still fit its box whole.
    [Theory]
    [InlineData("Principal Brackwater")]
    [InlineData("Mrs Hartley")]
    public void A_long_name_stays_clear_of_the_plate_s_heart(string name)
    {
        var (stage, view) = Built();
        using var _ = stage;
        var tag = view.GetScriptWindowTag()!;

        tag.SetText(name, SkiaSharp.SKColors.White);
        stage.Steps(1);

        var text = tag.textView!;
        var box = text.Node.Rect!.Size.X;
        // The node's position is the middle of its box, so half the width is added to reach the
        // right edge.
        var right = text.Node.LocalPosition.X + (box / 2);
        // The limit lies 44 in from the plate's right end, just clear of the 42 that the heart
        // takes up.
        Assert.True(right <= (ScriptWindowTag.EXPANDED_WIDTH / 2) - 44, $"the name's box reaches {right}, into the heart");
        // The name must also fit its box, with half a unit allowed for rounding in the measured
        // width.
        Assert.True(text.GetPreferredWidth() <= box + 0.5f, $"\"{name}\" needs {text.GetPreferredWidth()} in a box of {box}");
    }
}
