using System.Globalization;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Calendar;

/// <summary>
/// A tear-off desk calendar: the month, the day and the weekday on a page, and a page that turns
/// over while the date moves one day. It keeps its own date and never moves the game's calendar;
/// each flip ends with "flip_complete" on the event bus.
/// </summary>
public sealed class FlipCalendarView : View
{
    public const string FLIP_COMPLETE = "flip_complete";
    public const float DELAY = 0.05f;

    private static readonly TextMeshViewInfo MonthFormat = new TextMeshViewInfo(56, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, bold: true, wordWrap: false).WithDropShadow(UIExtension.hexToColor(0x7A3A4A));

    private static readonly TextMeshViewInfo DayFormat = new(150, UIHelper.TEXT_COLOR_INK, TextAlign.Center, bold: true, wordWrap: false);
    private static readonly TextMeshViewInfo WeekFormat = new(40, UIHelper.TEXT_COLOR_INK, TextAlign.Center, bold: true, wordWrap: false);

    private ImageView? _bg;
    private TextMeshView? _monthTf;
    private TextMeshView? _dayTf;
    private TextMeshView? _dayOfWeekTf;
    private ImageView? _flipPage;
    private Tween? _timer;
    private bool _isPrev;
    private int _maxCount;
    private FlipCalendarDate _date;
    private FlipCalendarViewInfo? _info;
    private SKColor _weekdayColor;

    public FlipCalendarDate Date => _date;

    public bool IsFlipping => _timer is not null;

    /// <summary>The frame the turning page shows, or -1 while it is hidden.</summary>
    public int FrameShown { get; private set; } = -1;

    public string MonthText => _monthTf?.GetText() ?? "";

    public string DayText => _dayTf?.GetText() ?? "";

    public string DayOfWeekText => _dayOfWeekTf?.GetText() ?? "";

    public SKColor DayOfWeekColor => _dayOfWeekTf?.GetColor() ?? SKColors.Transparent;

    public void Create(FlipCalendarViewInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        _info = info;
        _date = new FlipCalendarDate(info.currentYear, info.currentMonth, info.currentDay, info.currentDayOfWeek);
        _bg = Node.AddImage(info.bgImg, default, "_bg");
        _monthTf = Node.AddText("", info.monthTfm ?? MonthFormat, (0, 168), "_monthTf");
        _dayTf = Node.AddText("", info.dayTfm ?? DayFormat, (0, -10), "_dayTf");
        _dayOfWeekTf = Node.AddText("", info.weekOfDayTfm ?? WeekFormat, (0, -164), "_dayOfWeekTf");
        _weekdayColor = _dayOfWeekTf.GetColor();
        SetTxt();
        _flipPage = Node.AddImage(info.pageFlipImgs.At(0), default, "_flipPage");
        _flipPage.SetVisible(false);
        _maxCount = info.pageFlipImgs.Count + 1;
    }

    /// <summary>The month and the weekday written out; only the weekday takes the weekend's colours.</summary>
    public void SetTxt()
    {
        var names = CultureInfo.InvariantCulture.DateTimeFormat;
        _monthTf?.SetText(names.GetMonthName(_date.Month));
        _dayTf?.SetText(_date.Day.ToString(CultureInfo.InvariantCulture));
        _dayOfWeekTf?.SetText(names.GetDayName((DayOfWeek)_date.DayOfWeek));
        _dayOfWeekTf?.SetColor(_date.DayOfWeek switch
        {
            0 => _info?.sundayColor ?? _weekdayColor,
            6 => _info?.saturdayColor ?? _weekdayColor,
            _ => _weekdayColor,
        });
    }

    public void FlipNext(float delay) => Flip(_date.Next(), isPrev: false, delay);

    public void FlipPrev(float delay) => Flip(_date.Prev(), isPrev: true, delay);

    /// <summary>Fades the page, the turning page and the texts together; the texts keep their colours.</summary>
    public void SetAlpha(float v)
    {
        _bg?.SetAlpha(v);
        _flipPage?.SetAlpha(v);
        _monthTf?.SetAlpha(v);
        _dayTf?.SetAlpha(v);
        _dayOfWeekTf?.SetAlpha(v);
    }

    public void SetFlipPageImg(int index)
    {
        var frames = _info?.pageFlipImgs ?? [];
        if (frames.Count == 0)
        {
            return;
        }

        FrameShown = Math.Clamp(index, 0, frames.Count - 1);
        _flipPage?.SetImage(frames[FrameShown]);
    }

    protected override void OnDispose()
    {
        // A flip cut short by the view going away ends quietly: nothing is left to show it on.
        _timer?.Kill();
        _timer = null;
    }

    private void Flip(FlipCalendarDate next, bool isPrev, float delay)
    {
        _isPrev = isPrev;
        _timer?.Kill();
        _date = next;
        _timer = Host.Tweens.Float(0f, 1f, delay > 0 ? delay : DELAY, static _ => { })
            .SetEase(Ease.Linear)
            .SetLoops(_maxCount)
            .SetOwner(Node)
            .OnLoop(OnTime);
    }

    private void OnTime(int completed)
    {
        if (completed >= _maxCount)
        {
            _timer?.Kill();
            _timer = null;
            _flipPage?.SetVisible(false);
            FrameShown = -1;
            EventBus.Instance.Publish(ViewEvent.Changed, new ViewData(FLIP_COMPLETE, this, _isPrev));
            return;
        }

        if (completed == 1)
        {
            _flipPage?.SetVisible(true);
            SetTxt();
        }

        var frames = _info?.pageFlipImgs.Count ?? 0;
        SetFlipPageImg(_isPrev ? frames - completed : completed - 1);
    }
}
