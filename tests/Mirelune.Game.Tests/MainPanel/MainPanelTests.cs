/*
 * Tests the main status panel at three levels: text helpers and reply parsing called directly, the
 * table that turns a pressed element into a command, and the built views on a WidgetStage. View
 * tests get their panel in one of two ways. Raise goes through the shared MainUIPanelManager and
 * waits for its ready callback, while Build loads the sheets itself and creates a MainUIPanelView
 * with no manager. After that a test drives time and touch through the stage and reads back
 * sprites, text and visibility. Find and Box serve the one layout test, which searches the node
 * tree and compares positions in world space.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Calendar;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.UI;

namespace Mirelune.Game.Tests.MainPanel;

/// <summary>The status panel's numbers, its server record and its views, drawn from the real bake.</summary>
[Collection(HostCollection.Name)]
public sealed class MainPanelTests
{
    /// <summary>
    /// The fraction is dropped, not rounded, so 59.9 stays at 00:59, and 125 splits into 2 minutes
    /// and 5 seconds. Minutes never roll over into hours, so 3600 reads 60:00, and a negative wait
    /// is held at 00:00.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00")]
    [InlineData(125f, "02:05")]
    [InlineData(59.9f, "00:59")]
    [InlineData(3600f, "60:00")]
    [InlineData(-3f, "00:00")]
    public void The_countdown_reads_minutes_and_seconds(float seconds, string expected) =>
        Assert.Equal(expected, MainPanelTexts.Countdown(seconds));

    [Fact]
    public void Counters_write_thousands_and_the_acting_power_limit()
    {
        // The current amount may stand above the limit and is shown as it is: 1250 of 100 is not
        // cut to 100.
        Assert.Equal("7/100", MainPanelTexts.ActingPower(7, 100));
        Assert.Equal("1,250/100", MainPanelTexts.ActingPower(1250, 100));
        // An amount loses its fraction and gains a thousands separator, so 150000.4 reads 150,000.
        Assert.Equal("150,000", MainPanelTexts.Amount(150000.4f));
        // Grade 4 shares label 3, while grade 2 keeps its own number.
        Assert.Equal(3, MainPanelTexts.GradeLabel(4));
        Assert.Equal(2, MainPanelTexts.GradeLabel(2));
    }

    /// <summary>
    /// Times are in milliseconds and a day is 86,400,000 of them, so 129,600,000 is 1.5 days and
    /// counts as 1. A result of -1 covers both an ended package and one with addedDate 0, even when
    /// its expiry still lies ahead of now, as in the third row.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000 + 129_600_000, 1)] // a day and a half left: one whole day
    [InlineData(1000, 500, -1)] // ended
    [InlineData(0, 1_000_000_000, -1)] // never bought
    [InlineData(1000, 0, -1)]
    public void A_package_counts_its_whole_days_left(long added, long expire, long remain)
    {
        // The clock stands at the moment of purchase, so the time left is expire minus added. The
        // row that was never bought has no such moment and uses 1000.
        var now = added == 0 ? 1000 : added + 0;
        // With three dollar signs only triple braces insert a value, so the single and double
        // braces stay part of the JSON. The reply claims 99 days so that the assertion can tell a
        // value worked out by CountRemain from one merely read.
        var reply = MeStatusInfo.Parse($$$"""{"package":{"addedDate":{{{added}}},"expireDate":{{{expire}}},"remain":99}}""")!;
        reply.package!.CountRemain(now);
        Assert.Equal(remain, reply.package.remain);
    }

    /// <summary>
    /// A section missing from the reply is left null while the rest is still read. Empty or
    /// malformed text gives a null reply instead of an exception, so callers have to test the reply
    /// before its sections.
    /// </summary>
    [Fact]
    public void A_reply_without_marks_or_an_unreadable_one_is_read_as_such()
    {
        var bare = MeStatusInfo.Parse("""{"mailbox":{"readed":true}}""")!;
        Assert.Null(bare.notification);
        Assert.True(bare.mailbox!.readed);
        Assert.Null(MeStatusInfo.Parse(""));
        Assert.Null(MeStatusInfo.Parse("{not json"));
    }

    /// <summary>
    /// The index only has meaning together with the name: index 0 opens the notice dialog for a
    /// button and acting power recovery for a counter. Pairs without a command give null, which the
    /// null-conditional call carries through to the comparison.
    /// </summary>
    [Theory]
    [InlineData(MainUIPanelView.TAG_BUTTON, 1, typeof(CmdShowCalendarDialog))]
    [InlineData(MainUIPanelView.TAG_BUTTON, 0, typeof(Mirelune.Game.Notices.CmdShowOfficialDialog))]
    [InlineData(MainUIPanelView.TAG_BUTTON, 3, typeof(Mirelune.Game.Settings.Options.CmdShowOptionDialog))]
    [InlineData(MainUIPanelView.TAG_ASSET_VIEW, 0, typeof(Mirelune.Game.Shop.Recovery.CmdShowActingPowerRecoveryDialog))]
    [InlineData(MainUIPanelView.TAG_ASSET_VIEW, 1, typeof(Mirelune.Game.Shop.Convenience.CmdShowConvenienceShopDialog))]
    [InlineData(MainUIPanelView.TAG_ASSET_VIEW, 2, typeof(Mirelune.Game.Shop.MireShop.CmdShowMireShop))]
    [InlineData(MainUIPanelView.TAG_ASSET_VIEW, 3, null)]
    [InlineData(MainUIPanelView.TAG_BUTTON, 4, null)]
    [InlineData("Other", 0, null)]
    public void Each_element_names_its_command(string name, int index, Type? expected) =>
        Assert.Equal(expected, MainUIPanelManager.GetOpenDialogCommand(name, index)?.GetType());

    /// <summary>
    /// The start is fixed at April 2026, so May 2026 falls in year 1 and May 2027 in year 2. May
    /// 2029 would be the fourth year by the calendar, yet the label stops at Year 3. The words are
    /// the same English ones under both locales tried.
    /// </summary>
    [Theory]
    [InlineData(Localization.Japanese, 2026, "Year 1")]
    [InlineData(Localization.Korean, 2027, "Year 2")]
    [InlineData(Localization.Japanese, 2029, "Year 3")]
    public void The_calendar_button_names_the_school_year_in_words_in_every_locale(int locale, int year, string expected)
    {
        using var stage = new WidgetStage(baked: true);
        Localization.Instance.Locale = locale;
        // The first time is the present one, which changes with the row; the second is the start
        // from which school years are counted.
        CalendarManager.Instance.Initialize(
            GameTimeCodec.ToPlayTime(new DateTime(year, 5, 10, 17, 0, 0)), GameTimeCodec.ToPlayTime(new DateTime(2026, 4, 6, 8, 0, 0)));
        var manager = Raise(stage);
        Assert.Equal(expected, manager.Panel!.GetTailBtn(MainUIPanelView.TYPE_CALENDAL)!.Label!.GetText());
        manager.Dispose();
    }

    // A panel built while acting power recharges shows the wait at once, not "00:00" until the next tick.
    [Theory]
    [InlineData(92, "92/100", "02:05")]
    [InlineData(100, "100/100", "00:00")]
    public void A_new_panel_shows_acting_power_and_the_wait_for_the_next_point(int actingPower, string count, string wait)
    {
        using var stage = new WidgetStage(baked: true);
        CalendarManager.Instance.Initialize(-1, 0);
        var status = PlayerStatusManager.Instance;
        status.Initialize(loadDefault: true);
        status.Info.ActingPower = actingPower;
        // The last charge is set back by the whole charging time less 125 seconds, which leaves
        // 125 seconds, or 02:05, until the next point whatever ChargingSeconds is. In the row with
        // 100 of 100 the same charge time must show 00:00, as a full counter waits for nothing.
        status.Info.ActingpowerChargedTime = status.GetServerTime() - ((status.ChargingSeconds - 125) * 1000L);
        var manager = Raise(stage);
        var counter = manager.Panel!.GetAssetView(MainUIPanelView.TYPE_ACTING_POWER)!;
        Assert.Equal((count, wait), (counter.Text!.GetText(), counter.BottomText!.GetText()));
        manager.Dispose();
    }

    [Fact]
    public void The_time_box_pads_its_numbers_and_picks_the_weekday_label()
    {
        using var stage = new WidgetStage(baked: true);
        var panel = Build(stage, out var ui);
        var box = panel.GetTimeBox()!;
        // Month 3 and minute 5 are single digits on purpose: two active digit nodes each prove the
        // leading zero.
        box.SetDate(3, 7);
        box.SetTime(9, 5);
        Assert.Equal(2, box.Month!.Digits.Count(d => d.Node.ActiveSelf));
        Assert.Equal(2, box.Minute!.Digits.Count(d => d.Node.ActiveSelf));
        box.SetDay(6);
        // The weekday labels lie in the sheet from index 8, so day 0 takes sprite 8 and day 6
        // takes 8 + 6 = 14.
        Assert.Same(ui[14], box.WeekOfDay!.GetSprite());
        box.SetDay(0);
        Assert.Same(ui[8], box.WeekOfDay!.GetSprite());
    }

    [Fact]
    public void The_colon_blinks_each_second_until_the_box_goes()
    {
        using var stage = new WidgetStage(baked: true);
        var box = Build(stage, out _).GetTimeBox()!;
        var first = box.Dot!.IsVisible();
        // The extra 0.05 carries the clock just past the first flip, so the next whole second ends
        // at 2.05, past the second flip and well before the third.
        stage.Seconds(1.05);
        Assert.NotEqual(first, box.Dot.IsVisible());
        stage.Seconds(1);
        Assert.Equal(first, box.Dot.IsVisible());
        box.Dispose();
        // Nothing is asserted here: the step passes if time can run over further blink moments
        // without an exception once the box is disposed.
        stage.Seconds(2.5);
    }

    [Fact]
    public void The_countdown_line_hides_and_returns_with_a_single_icon()
    {
        using var stage = new WidgetStage(baked: true);
        var counter = Build(stage, out _).GetAssetView(MainUIPanelView.TYPE_ACTING_POWER)!;
        // The icon is taken before hiding, so the later checks are made on this same object and
        // not on a replacement.
        var icon = counter.ExtraIcon;
        Assert.NotNull(icon);
        counter.SetBottomVisible(false, null);
        // The flag, the icon and the text must all be off; any one left on fails the negated test.
        Assert.False(counter.IsBottomVisible || icon.IsVisible() || counter.BottomText!.IsVisible());
        counter.SetBottomVisible(true, null);
        Assert.True(counter.IsBottomVisible && icon.IsVisible() && counter.BottomText!.IsVisible());
        // Showing the line again must reuse the icon. A second image child under the counter would
        // mean that each return adds another.
        Assert.Single(counter.Node.Children, c => c.Name == AssetView.TAG_IMAGE);
    }

    /// <summary>
    /// Sprite 4 is the badge while pressed and sprite 3 the badge at rest. Sliding off must bring
    /// back sprite 3 without a click, and the tap at the end proves that the same spot does click
    /// when the finger stays, so the zero is not just a missed counter.
    /// </summary>
    [Fact]
    public void A_press_that_slides_off_a_counter_restores_its_badge_and_clicks_nothing()
    {
        using var stage = new WidgetStage(baked: true);
        var panel = Build(stage, out var ui);
        var counter = panel.GetAssetView(MainUIPanelView.TYPE_MIRE)!;
        var clicks = 0;
        counter.TouchEvent += (type, _, _) => clicks += type == "Clicked" ? 1 : 0;
        var at = new Vector2(0, 610);
        stage.Press(at);
        Assert.Same(ui[4], counter.Badge!.GetSprite());
        stage.Move(new Vector2(0, 0)).Lift(new Vector2(0, 0));
        Assert.Same(ui[3], counter.Badge.GetSprite());
        Assert.Equal(0, clicks);
        stage.Tap(at);
        Assert.Equal(1, clicks);
    }

    // The words on a tail read as part of its button, so a tap on them presses the button too.
    [Fact]
    public void A_tap_on_the_words_of_a_tail_presses_its_button()
    {
        using var stage = new WidgetStage(baked: true);
        var panel = Build(stage, out _);
        var mail = panel.GetTailBtn(MainUIPanelView.TYPE_MAIL_BOX)!;
        var clicks = 0;
        mail.ButtonEvent += data => clicks += data.Status == Mirelune.Game.UI.Widgets.ButtonStatus.CLICKED ? 1 : 0;
        // The label's position is in world space while the stage takes canvas coordinates, hence
        // the conversion.
        var words = Vector3.Transform(mail.Label!.Node.Position, stage.Canvas.WorldToLocal);

        stage.Tap(new Vector2(words.X, words.Y));

        Assert.Equal(1, clicks);
    }

    // Away from home the mailbox stands alone under the ruby counter; its ribbon must keep off the
    // counter's package line, which reads "Get a package" whenever nothing has been bought.
    [Fact]
    public void The_lone_mailbox_keeps_its_ribbon_off_the_ruby_counters_package_line()
    {
        using var stage = new WidgetStage(baked: true);
        var manager = Raise(stage);
        manager.KeepOnlyMailbox();
        stage.Steps(1);
        var panel = Find(stage.Canvas, static n => n.GetComponent<MainUIPanelView>() is not null)!.GetComponent<MainUIPanelView>()!;
        var ruby = panel.GetAssetView(MainUIPanelView.TYPE_RUBY)!;
        var plate = Find(ruby.Node, static n => n.Name == AssetView.TAG_BOTTOM)!;
        var tail = panel.GetTailBtn(MainUIPanelView.TYPE_MAIL_BOX)!.Tail!;

        var line = Box(plate);
        var size = tail.Rect!.SizeDelta;
        // Points are sampled along the ribbon's bottom, middle and top at steps of a twentieth of
        // its width, and each is carried into world space. Box would not do for the ribbon, since
        // it holds only for pictures that are not turned. The ranges, x from 0 and y around 0,
        // place the ribbon's origin at the middle of its left edge.
        for (var x = 0f; x <= size.X; x += size.X / 20)
        {
            foreach (var y in new[] { -size.Y / 2, 0, size.Y / 2 })
            {
                var at = Vector3.Transform(new Vector3(x, y, 0), tail.LocalToWorld);
                Assert.False(line.Contains(at.X, at.Y), $"the mailbox ribbon at ({at.X:0}, {at.Y:0}) lies on the package line {line}");
            }
        }
    }

    /// <summary>
    /// Searches depth first, testing a node before its children, so the first match in tree order
    /// wins. The starting node itself can match, and null means that nothing below it did.
    /// </summary>
    private static Mirelune.Engine.Scenes.Node? Find(Mirelune.Engine.Scenes.Node node, Func<Mirelune.Engine.Scenes.Node, bool> match)
    {
        if (match(node))
        {
            return node;
        }

        foreach (var child in node.Children)
        {
            if (Find(child, match) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    // A picture's rectangle in world space, for one that is not turned.
    private static SkiaSharp.SKRect Box(Mirelune.Engine.Scenes.Node node)
    {
        var rect = node.Rect!;
        var size = rect.SizeDelta;
        // The corners are measured from the pivot: with a pivot of 0.5 and a width of 100, x runs
        // from -50 to 50 before the transform.
        var low = Vector3.Transform(new Vector3(-rect.Pivot.X * size.X, -rect.Pivot.Y * size.Y, 0), node.LocalToWorld);
        var high = Vector3.Transform(new Vector3((1 - rect.Pivot.X) * size.X, (1 - rect.Pivot.Y) * size.Y, 0), node.LocalToWorld);
        // Sorting the corners keeps left below right and top below bottom even if a scale mirrors
        // the node; Contains would reject every point otherwise.
        return new SkiaSharp.SKRect(Math.Min(low.X, high.X), Math.Min(low.Y, high.Y), Math.Max(low.X, high.X), Math.Max(low.Y, high.Y));
    }

    // The panel as a scene raises it: its pictures loaded and the panel built on the stage's canvas.
    private static MainUIPanelManager Raise(WidgetStage stage)
    {
        var manager = MainUIPanelManager.Instance;
        var ready = false;
        manager.Initialize(stage.Canvas, () => ready = true);
        // Loading finishes only as the stage steps, so the loop drives it until the callback sets
        // the flag. The limit of 300 steps turns a load that never ends into a failed assertion
        // instead of a hang.
        for (var i = 0; i < 300 && !ready; i++)
        {
            stage.Steps(1);
        }

        Assert.True(ready, "the panel was not built");
        return manager;
    }

    /// <summary>
    /// Builds the view without the manager and hands back the sheet, so tests can compare sprites
    /// by identity. The node takes the manager's tag and position, which keeps canvas points such
    /// as (0, 610) on the counters.
    /// </summary>
    private static MainUIPanelView Build(WidgetStage stage, out IReadOnlyList<Sprite> ui)
    {
        var store = stage.Host.Assets!;
        ui = store.LoadSheet("module", "Assets/bundles/image/module/main_ui.png")!;
        // Tests address this sheet by fixed index, so a sheet cut into a different number of
        // sprites should fail here first.
        Assert.Equal(25, ui.Count);
        var node = stage.Canvas.CreateChild(MainUIPanelManager.TAG);
        node.LocalPosition = MainUIPanelManager.PanelPosition;
        var panel = node.AddComponent<MainUIPanelView>();
        // The last four arguments are all sprite sheets, so the compiler will not notice if two of
        // them are swapped.
        panel.Create(
            store.LoadSprite("common", "Assets/bundles/image/common/new_icon.png"),
            ui,
            store.LoadSheet("stringimage", "Assets/bundles/image/stringimage/common/date_pack.png")!,
            store.LoadSheet("common", "Assets/bundles/image/common/number_pack_tile_size_51x51.png")!,
            store.LoadSheet("common", "Assets/bundles/image/common/number_pack_tile_size_59x58.png")!);
        stage.Steps(1);
        return panel;
    }
}
