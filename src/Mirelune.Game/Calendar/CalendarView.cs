/*
 * Arranges a fixed set of day boxes under seven headings and refills them for each month. Create
 * must run before SetMonth, as it builds the boxes and stores today and the first school day,
 * which SetMonth hands to CalendarMonth.Cells. Touches on a day box pass through OnTouch to
 * whichever handler is set; the headings are not subscribed.
 */
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Calendar;

/// <summary>The month grid: a row of weekday names and six weeks of day cells, Sunday first.</summary>
public sealed class CalendarView : View
{
    /// <summary>
    /// Six weeks of seven fit the longest case: 31 days from a Saturday fill boxes 6 to 36.
    /// </summary>
    public const int ITEM_COUNT = 42;
    public const int LINE_COUNT = 7;
    public const int ITEM_GAP_X = 95;
    public const int ITEM_GAP_Y = 57;
    public const string ITEM = "CalendarViewItem";
    public const string HEADER = "CalendarViewHeader";

    private readonly List<CalendarDateItem> _headers = [];
    private readonly List<CalendarDateItem> _items = [];
    private TodayInfo? _todayInfo;
    private DateTime _startDay;
    private Action<string, PointerEventData, Node>? _touchEvent;

    public IReadOnlyList<CalendarDateItem> Items => _items;

    public void Create(TodayInfo todayInfo, DateTime startDay, Sprite pixel)
    {
        _todayInfo = todayInfo;
        _startDay = startDay;
        for (var column = 0; column < LINE_COUNT; column++)
        {
            var header = UIExtension.CreateView<CalendarDateItem>(Node, HEADER);
            header.Create(pixel);
            header.At((ITEM_GAP_X * column) - 285, 340);
            header.SetOutLineVisible(false);
            header.SetDayOfWeek(column);
            header.SetDay((DateUtil.DAY_EN[column]), true);
            _headers.Add(header);
        }

        for (var i = 0; i < ITEM_COUNT; i++)
        {
            var item = UIExtension.CreateView<CalendarDateItem>(Node, ITEM);
            item.Create(pixel);
            // Box 8 is column 1 of row 1, so it lies at (-190, 243).
            item.At((ITEM_GAP_X * (i % LINE_COUNT)) - 285, 300 - (ITEM_GAP_Y * (i / LINE_COUNT)));
            item.SetDayOfWeek(i % LINE_COUNT);
            item.TouchEvent += OnTouch;
            _items.Add(item);
        }
    }

    public void SetTouchEvent(Action<string, PointerEventData, Node>? handler) => _touchEvent = handler;

    public void SetMonth(CalendarMonth month)
    {
        // DayOfWeek counts from Sunday as 0, so it equals the number of blank boxes before day 1.
        // For a month that starts on a Wednesday it is 3, and box 3 shows cells[0].
        var first = (int)new DateTime(month.Year, month.Month, 1).DayOfWeek;
        var cells = month.Cells(_startDay, _todayInfo!, Texts.Get);
        for (var i = 0; i < _items.Count; i++)
        {
            // Done for boxes outside the month too, so that they lose the last month's day.
            _items[i].Init();
            var day = i - first;
            if (day >= 0 && day < cells.Count)
            {
                _items[i].Show(cells[day]);
            }
        }
    }

    public override void Dispose()
    {
        _touchEvent = null;
        foreach (var item in _items)
        {
            item.TouchEvent -= OnTouch;
            item.Dispose();
        }

        foreach (var header in _headers)
        {
            header.Dispose();
        }

        _items.Clear();
        _headers.Clear();
        base.Dispose();
    }

    private void OnTouch(string type, PointerEventData data, Node touched) => _touchEvent?.Invoke(type, data, touched);
}
