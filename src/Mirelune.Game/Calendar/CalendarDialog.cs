/*
 * Lays out one screen that shows a month at a time and is refilled when the month changes.
 * OnCreate builds the widgets from the CalendarDialogInfo; SetMonth then fills the title, grid and
 * memos from a CalendarMonth. The arrows do not change the month here: they call OnPage on the
 * info, and the command behind it works out the next month and calls SetMonth again. Touches on
 * the grid go out through a handler that the command sets once the dialog is open.
 */
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Calendar;

/// <summary>One month of the school calendar: a title with arrows to page, the grid, and six schedule memos.</summary>
public sealed class CalendarDialog : Dialog
{
    public const string BG = "CalendarDialogBg";
    public const string TITLE = "CalendarDialogTitle";
    public const string CALENDAR = "CalendarDialogCalendar";
    public const string SCHEDULE_ITEM = "CalendarDialogScheduleItem";
    public const string BTN_LEFT = "CalendarDialogLeftBtn";
    public const string BTN_RIGHT = "CalendarDialogRightBtn";
    public const string BTN_CLOSE = "CalendarDialogCloseBtn";
    public const string SCHEDULE_TITLE = "CalendarDialogScheduleTitle";
    public const string SCHEDULE_EMPTY = "CalendarDialogScheduleEmpty";

    private readonly List<CalendarScheduleItem> _scheduleItems = [];
    /// <summary>
    /// Null when the dialog is opened with another kind of info; the pictures are then missing, the
    /// buttons do nothing and SetMonth leaves both arrows as they are.
    /// </summary>
    private CalendarDialogInfo? _info;
    private TextMeshView? _title;
    private TextMeshView? _scheduleEmpty;
    private CalendarView? _calendar;
    private UIButton? _left;
    private UIButton? _right;
    private Action<string, PointerEventData, Node>? _touchEvent;

    public CalendarView? Calendar => _calendar;

    public UIButton? LeftButton => _left;

    public UIButton? RightButton => _right;

    public string Title => _title?.GetText() ?? "";

    public void SetTouchEvent(Action<string, PointerEventData, Node>? handler) => _touchEvent = handler;

    public void SetMonth(CalendarMonth month)
    {
        _title?.SetText(CalendarMonth.Title(month.Year, month.Month));
        if (_info is { } info)
        {
            // Hiding an arrow is what stops the paging at the ends, as the page handler checks no
            // limit. With a first day in April 2026, the left arrow is gone in April and back in
            // May; with no end date the right arrow stays.
            _left?.SetVisible(!(month.Year == info.startDate.Year && month.Month == info.startDate.Month));
            _right?.SetVisible(info.endDate is not { } end || !(month.Year == end.Year && month.Month == end.Month));
        }

        _calendar?.SetMonth(month);
        var rows = month.Schedule(Texts.Get, static id => Status.Rules.CharacterID.GetTextKey(id) is { } key ? Texts.Get(key) : null);
        // There are ScheduleRows memos and Schedule returns no more rows than that, so each row
        // has a memo and the memos left over are hidden.
        for (var i = 0; i < _scheduleItems.Count; i++)
        {
            if (i < rows.Count)
            {
                SetScheduleItem(i, rows[i].Type, rows[i].Upper, rows[i].Lower);
            }
            else
            {
                _scheduleItems[i].SetVisible(false);
            }
        }

        _scheduleEmpty?.SetVisible(rows.Count == 0);
    }

    /// <summary>
    /// Reuses the memo at the index, which must be below the number of memos built in OnCreate.
    /// </summary>
    public void SetScheduleItem(int index, string type, string upStr, string downStr)
    {
        var item = _scheduleItems[index];
        item.SetVisible(true);
        item.SetType(type);
        item.SetText(upStr, downStr);
    }

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as CalendarDialogInfo;
        var root = GetParent()!;
        root.AddImage(_info?.bg, default, BG);
        var titleFormat = new TextMeshViewInfo(30, SKColors.Black, TextAlign.Center)
        {
            WordWrap = false,
            Bold = true,
            Filter = TextMeshViewInfo.FilterGlow,
            FilterColor = SKColors.White,
        };
        _title = root.AddText("", titleFormat, (0, 435), TITLE);

        var pixel = Sprite.Of(Node.Own(Texture.Solid(SKColors.White, 1, 1)));
        _calendar = UIExtension.CreateView<CalendarView>(root, CALENDAR);
        _calendar.Create(_info?.todayInfo ?? new Flow.Calendar.TodayInfo(-1, 1, 1, 1, 1, null, false), _info?.startDate ?? default, pixel);
        // The field is read at touch time, so a handler set after the grid is built, or cleared
        // later, takes effect.
        _calendar.SetTouchEvent((type, data, touched) => _touchEvent?.Invoke(type, data, touched));

        // Changed on a copy so that the month title keeps its size of 30.
        var scheduleTitle = titleFormat.Copy();
        scheduleTitle.FontSize = 26;
        root.AddText(Texts.Get("calendar_schedule_title"), scheduleTitle, (0, -50), SCHEDULE_TITLE);
        var emptyFormat = new TextMeshViewInfo(24, new SKColor(0x7A, 0x6A, 0x66), TextAlign.Center) { WordWrap = false };
        _scheduleEmpty = root.AddText(Texts.Get("calendar_schedule_empty"), emptyFormat, (0, -120), SCHEDULE_EMPTY);
        _scheduleEmpty.SetVisible(false);

        for (var i = 0; i < CalendarMonth.ScheduleRows; i++)
        {
            var item = UIExtension.CreateView<CalendarScheduleItem>(root, SCHEDULE_ITEM);
            item.Create(_info?.memo1, _info?.memo2);
            // Two columns, three rows: memo 0 lies at (-170, -120), memo 3 at (170, -240) and memo
            // 5 at (170, -360).
            item.At(i % 2 == 0 ? -170 : 170, -120 - (120 * (i / 2)));
            item.SetVisible(false);
            _scheduleItems.Add(item);
        }

        var none = new ButtonArt(null, null);
        _left = root.AddButton(BTN_LEFT, _info?.leftBtn ?? none, (-160, 435)).OnClick(() => _info?.OnPage(-1));
        _right = root.AddButton(BTN_RIGHT, _info?.rightBtn ?? none, (160, 435)).OnClick(() => _info?.OnPage(1));
        root.AddButton(BTN_CLOSE, _info?.closeBtn ?? none, (310, 435)).OnClick(() => _info?.OnClose());
    }

    protected override void OnDisposed()
    {
        _touchEvent = null;

        _calendar?.Dispose();
        _scheduleItems.Clear();
    }

}
