/*
 * Shows one row of the schedule as a memo with two lines of text. Create builds it with the first
 * picture and sets both line positions; SetType and SetText may then be called again for each
 * month, so the same memo can serve an appointment in one month and a school event in the next.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Calendar;

/// <summary>One memo under the grid: the day or days on the upper line, what happens on the lower.</summary>
public sealed class CalendarScheduleItem : View
{
    public const string TYPE_A = "typeA";
    public const string TYPE_B = "typeB";
    public const string BG = "CalendarScheduleItemBg";
    public const string DATE_TEXT = "CalendarScheduleItemDateText";
    public const string TITLE = "CalendarScheduleItemTitle";

    public static readonly SKColor APPOINTMENT_COLOR = new(170, 51, 51, 255);

    private Sprite? _memoA;
    private Sprite? _memoB;
    private ImageView? _bg;
    private TextMeshView? _dateText;
    private TextMeshView? _title;

    public TextMeshView? DateText => _dateText;

    public TextMeshView? Title => _title;

    public void Create(Sprite? memoA, Sprite? memoB)
    {
        _memoA = memoA;
        _memoB = memoB;
        _bg = Node.AddImage(memoA, default, BG);
        // Each line gets half the memo, less a margin. At 320 by 100 the half is 50, so the lines
        // are 290 wide and 40 high, placed at 25 and -25.
        var size = memoA?.Size ?? new Vector2(320, 100);
        var half = size.Y / 2;
        _dateText = Line(DATE_TEXT, size.X - 30, half - 10, half / 2);
        _title = Line(TITLE, size.X - 30, half - 10, -half / 2);
    }

    public void SetType(string type)
    {
        // A type other than TYPE_A takes the second picture and black.
        _bg?.SetImage(type == TYPE_A ? _memoA : _memoB);
        _dateText?.SetColor(type == TYPE_A ? APPOINTMENT_COLOR : SKColors.Black);
    }

    public void SetText(string upStr, string downStr)
    {
        _dateText?.SetText(upStr);
        _title?.SetText(downStr);
    }

    private TextMeshView Line(string name, float width, float height, float y)
    {
        var format = new TextMeshViewInfo(24, SKColors.Black, TextAlign.Center, TextMeshViewInfo.Rect(0, y, width, height)).WithGlow(SKColors.White);
        return UIExtension.CreateTextView(Node, name, format);
    }
}
