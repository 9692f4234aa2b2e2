/*
 * Checks the day calendar in two layers: the date arithmetic alone, then the view that flips a
 * page to the next or previous day. The view test opens a game screen, creates the view with three
 * page frames and steps the game while flips play. Completed flips are collected from the event
 * bus, and the flips build on one another, so the date shown at each point depends on those before
 * it.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Game.Calendar;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.Calendar;

[Collection(HostCollection.Name)]
public sealed class FlipCalendarTests
{
    /// <summary>
    /// Weekdays run from 0 for Sunday to 6 for Saturday and wrap in both directions. The February
    /// rows cover a leap year and an ordinary one.
    /// </summary>
    [Theory]
    [InlineData(2025, 12, 31, 3, true, "2026-01-01 4")]
    [InlineData(2024, 2, 28, 3, true, "2024-02-29 4")]
    [InlineData(2025, 2, 28, 5, true, "2025-03-01 6")]
    [InlineData(2025, 3, 1, 6, false, "2025-02-28 5")]
    [InlineData(2026, 1, 1, 4, false, "2025-12-31 3")]
    [InlineData(2026, 5, 3, 0, false, "2026-05-02 6")]
    [InlineData(2026, 5, 2, 6, true, "2026-05-03 0")]
    public void A_flip_moves_the_date_one_day_across_months_and_years(int year, int month, int day, int weekday, bool next, string shown)
    {
        var date = new FlipCalendarDate(year, month, day, weekday);
        var moved = next ? date.Next() : date.Prev();

        Assert.Equal(shown, $"{moved.Year:0000}-{moved.Month:00}-{moved.Day:00} {moved.DayOfWeek}");
    }

    [Fact]
    public void A_flip_turns_its_frames_then_shows_the_new_day_and_says_so()
    {
        using var game = new FrameworkGame().Open(FrameworkGame.Home);
        var frames = Enumerable.Range(0, 3).Select(static _ => Sprite.Of(Texture.Solid(SKColors.White))).ToList();
        var view = UIExtension.CreateView<FlipCalendarView>(game.Live.Node, "calendar");
        view.Create(new FlipCalendarViewInfo
        {
            pageFlipImgs = frames,
            currentYear = 2025,
            currentMonth = 12,
            currentDay = 31,
            currentDayOfWeek = 3,
            sundayColor = SKColors.Red,
        });
        var done = new List<object?>();
        // The bus is shared by the whole process, so the subscription made here is removed at the
        // end of the test.
        EventBus.Instance.Subscribe(this, ViewEvent.Changed, data =>
        {
            if (data is ViewData { Type: FlipCalendarView.FLIP_COMPLETE } flip)
            {
                done.Add(flip.Data);
            }
        });

        view.FlipNext(0);
        var seen = new List<int>();
        // The step limit ends the loop if the flip never completes, so the checks below fail
        // instead of the test hanging.
        for (var step = 0; step < 30 && done.Count == 0; step++)
        {
            game.Steps(1);
            // Only changes of frame are recorded. The fallback -2 matches no expected frame, so
            // the first reading is kept even when it is -1.
            if (seen.LastOrDefault(-2) != view.FrameShown)
            {
                seen.Add(view.FrameShown);
            }
        }

        // -1 means that no flip frame is shown. Readings from before the flip are skipped, and the
        // one after it must be there.
        Assert.Equal([0, 1, 2, -1], seen.SkipWhile(static f => f == -1));
        Assert.Equal([false], done);
        Assert.Equal(("January", "1", "Thursday"), (view.MonthText, view.DayText, view.DayOfWeekText));
        Assert.False(view.IsFlipping);

        view.FlipPrev(0.1f);
        game.Steps(40);
        view.FlipPrev(0);
        game.Steps(20);
        Assert.Equal(("December", "30", "Tuesday"), (view.MonthText, view.DayText, view.DayOfWeekText));
        // The event data is false for a flip forward and true for a flip back.
        Assert.Equal([false, true, true], done);
        // Tuesday's colour is kept as the ordinary weekday colour for the last check.
        var weekday = view.DayOfWeekColor;

        // Back to Sunday the 28th, then on to Saturday the 3rd: each weekend day takes its own colour.
        view.FlipPrev(0);
        game.Steps(10);
        view.FlipPrev(0);
        game.Steps(10);
        Assert.Equal(("28", "Sunday", SKColors.Red), (view.DayText, view.DayOfWeekText, view.DayOfWeekColor));
        // Six days on from 28 December is 3 January, which crosses the year end once more.
        for (var i = 0; i < 6; i++)
        {
            view.FlipNext(0);
            game.Steps(10);
        }

        Assert.Equal(("January", "3", "Saturday"), (view.MonthText, view.DayText, view.DayOfWeekText));
        Assert.Equal(UIHelper.TEXT_COLOR_BLACK, view.DayOfWeekColor);

        // Fading the view out must not leak into the colour it reports: Friday the 2nd still gives
        // the weekday colour saved earlier.
        view.SetAlpha(0);
        view.FlipPrev(0);
        game.Steps(10);
        Assert.Equal(weekday, view.DayOfWeekColor);
        EventBus.Instance.Unsubscribe(this);
    }
}
