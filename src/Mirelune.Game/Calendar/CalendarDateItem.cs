/*
 * Draws one box of the month grid, and also serves as a weekday heading when its outline is
 * switched off. Create builds the parts once and ends with Init, which blanks the box but keeps
 * the weekday colour. Show then lays a worked-out CalendarCell on top. Show turns parts on and
 * does not turn any off, so Init has to run before each Show, or the last month's background,
 * label and mark would stay.
 */
using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Calendar;

/// <summary>One day of the calendar grid: a tinted box, its outline, the day number, the appointment mark and the day's label.</summary>
public sealed class CalendarDateItem : TouchableView
{
    public const string BG = "CalendarDateItemBg";
    public const string OUT_LINE = "CalendarDateItemOutLine";
    public const string DAY_TEXT = "CalendarDateItemDayText";
    public const string DATE_TEXT = "CalendarDateItemDateText";
    public const string EVENT_TEXT = "CalendarDateItemEventText";

    public static readonly Vector2 Size = new(92, 52);
    public static readonly SKColor NORMAL_COLOR = SKColors.Black;
    public static readonly SKColor SUNDAY_COLOR = new(170, 51, 51, 255);
    public static readonly SKColor SATURDAY_COLOR = new(51, 51, 170, 255);
    public static readonly SKColor DATE_COLOR = new(169, 104, 210, 255);
    public static readonly SKColor EVENT_BG_COLOR = new(169, 158, 247, 255);
    public static readonly SKColor TODAY_BG_COLOR = new(130, 216, 185, 255);
    public static readonly SKColor VACATION_BG_COLOR = new(204, 204, 204, 255);

    private ImageView? _bg;
    private RectOutLine? _outLine;
    private TextMeshView? _dayText;
    private TextMeshView? _dateText;
    private TextMeshView? _eventText;
    /// <summary>
    /// Outlives Init, so a day number turned red for a holiday in one month gets its weekday colour
    /// back in the next.
    /// </summary>
    private SKColor _weekdayColor = NORMAL_COLOR;

    public TextMeshView? DayText => _dayText;

    public TextMeshView? EventText => _eventText;

    public TextMeshView? DateText => _dateText;

    public ImageView? Background => _bg;

    public void Create(Sprite pixel)
    {
        Node.EnsureRect().SizeDelta = Size;
        _bg = Node.AddImage(pixel, default, BG);
        // The sprite is a plain pixel stretched over the cell, so the size is set by hand and not
        // taken from the picture.
        _bg.imageComponent!.AutoSize = false;
        _bg.Node.EnsureRect().SizeDelta = Size;
        _bg.imageComponent.RaycastTarget = true;
        _outLine = UIExtension.CreateView<RectOutLine>(Node, OUT_LINE);
        _outLine.Create(pixel);
        _outLine.SetSize(Size, 2);
        foreach (var line in _outLine.Lines)
        {
            line.Color = new SKColor(0x4A, 0x3F, 0x55, 0x60);
        }

        _dayText = Text(DAY_TEXT, 21, TextAlign.TopRight, 82, 44, NORMAL_COLOR);
        _dateText = Text(DATE_TEXT, 15, TextAlign.TopLeft, 82, 44, DATE_COLOR);
        // One line under the day number: two lines and the number do not fit in the cell at a readable size.
        _eventText = Text(EVENT_TEXT, 14, TextAlign.BottomLeft, 86, 48, NORMAL_COLOR, wrap: false);
        Init();
    }

    /// <summary>
    /// Blanks the box for reuse. The label and mark are hidden with their old strings still in
    /// them; the day number is emptied, so GetDayText gives an empty string for a box outside the
    /// month and a tap there parses to no day.
    /// </summary>
    public void Init()
    {
        _dayText?.SetText("");
        _dayText?.SetColor(_weekdayColor);
        _bg?.SetVisible(false);
        _eventText?.SetVisible(false);
        _dateText?.SetVisible(false);
    }

    /// <summary>The weekday's colour for the day number: 0 Sunday red, 6 Saturday blue, else black.</summary>
    public void SetDayOfWeek(int d)
    {
        _weekdayColor = d switch { 6 => SATURDAY_COLOR, 0 => SUNDAY_COLOR, _ => NORMAL_COLOR };
        _dayText?.SetColor(_weekdayColor);
    }

    public void SetDay(string text, bool isCenter)
    {
        if (_dayText is null)
        {
            return;
        }

        if (isCenter)
        {
            // Top centres the text sideways and keeps it at the upper edge. The change stays until
            // another format is set, as Init does not touch the alignment.
            var info = _dayText.GetTxtInfo()!.Copy();
            info.Align = TextAlign.Top;
            _dayText.SetTxtInfo(info);
        }

        _dayText.SetText(text);
    }

    public void SetDate(string? text)
    {
        // Null or empty leaves the mark as it is, which after Init means hidden.
        if (!string.IsNullOrEmpty(text))
        {
            _dateText?.SetText(text);
            _dateText?.SetVisible(true);
        }
    }

    public void SetOutLineVisible(bool v) => _outLine?.SetVisible(v);

    /// <summary>Shows a worked-out cell: its background, label and appointment mark.</summary>
    public void Show(CalendarCell cell)
    {
        SetDay(cell.Day.ToString(CultureInfo.InvariantCulture), false);
        // Runs after Init has set the weekday colour, so a holiday on a Saturday goes from blue to
        // red.
        if (cell.IsHolidayDay)
        {
            _dayText?.SetColor(SUNDAY_COLOR);
        }

        if (cell.Background is { } type)
        {
            _bg?.SetVisible(true);
            _bg?.SetColor(type switch
            {
                CalendarCell.TYPE_TODAY => TODAY_BG_COLOR,
                CalendarCell.TYPE_VACATION => VACATION_BG_COLOR,
                _ => EVENT_BG_COLOR,
            });
        }

        if (cell.Label is { } label)
        {
            _eventText?.SetText(label);
            // The two reds can differ: with a holiday first and a plain event after it on one day,
            // the label ends up black while the day number stays red.
            _eventText?.SetColor(cell.IsHolidayLabel ? SUNDAY_COLOR : NORMAL_COLOR);
            _eventText?.SetVisible(true);
        }

        SetDate(cell.DateText);
    }

    public string GetDayText() => _dayText?.GetText() ?? "";

    /// <summary>
    /// Visibility is checked first because Init leaves the old label in the hidden text.
    /// </summary>
    public string GetEventText() => _eventText?.IsVisible() == true ? _eventText.GetText() : "";

    public override void Dispose()
    {
        _bg?.Node.Destroy();
        _outLine?.Dispose();
        _dayText?.Dispose();
        _dateText?.Dispose();
        _eventText?.Dispose();
        base.Dispose();
    }

    private TextMeshView Text(string name, float size, TextAlign align, float width, float height, SKColor color, bool wrap = true)
    {
        var format = new TextMeshViewInfo(size, color, align, TextMeshViewInfo.Rect(0, 0, width, height), wordWrap: wrap);
        var text = UIExtension.CreateTextView(Node, name, format);
        return text;
    }
}
