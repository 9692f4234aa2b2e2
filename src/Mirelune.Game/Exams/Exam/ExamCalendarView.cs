/*
 * Draws a calendar page whose month, day and weekday are text laid over a picture, and animates
 * the turn to the next day. Create must run first, since it builds the child views that the other
 * methods use. SetDate writes the texts and keeps the date in a field, which FlipNext advances by
 * one day partway through its tween. When the tween ends, a view-changed event goes out on the
 * event bus.
 */
using System.Globalization;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Exams.Exam;

/// <summary>
/// The desk calendar shown between exam days: month, day and weekday on a page, and a page that
/// flips over to the next day, saying "flip_complete" when it has.
/// </summary>
public sealed class ExamCalendarView : View
{
    public const string FLIP_COMPLETE = "flip_complete";
    public const float FRAME_SECONDS = 0.12f;

    private static readonly TextMeshViewInfo MonthFormat = Format(56);
    private static readonly TextMeshViewInfo DayFormat = Format(150);
    private static readonly TextMeshViewInfo WeekFormat = new(40, UIHelper.TEXT_COLOR_INK, TextAlign.Center, bold: true, wordWrap: false);

    private IReadOnlyList<Sprite> _frames = [];
    private ImageView? _page;
    private ImageView? _flip;
    private TextMeshView? _month;
    private TextMeshView? _day;
    private TextMeshView? _week;
    private DateTime _date;
    private Tween? _tween;

    public bool IsFlipping => _tween is not null;

    /// <summary>The page from the pack's fourth picture, the flip from its first three.</summary>
    public ExamCalendarView Create(IReadOnlyList<Sprite> pack, DateTime today)
    {
        // A pack with fewer than four pictures still builds: the frame list comes out shorter and
        // the page gets a null sprite.
        _frames = pack.Take(3).ToList();
        _page = this.AddImage(pack.ElementAtOrDefault(3), name: "page");
        _month = this.AddText("", MonthFormat, (0, 168), "month");
        _day = this.AddText("", DayFormat, (0, -10), "day");
        _week = this.AddText("", WeekFormat, (0, -178), "week");
        _flip = this.AddImage(_frames.FirstOrDefault(), name: "flip");
        _flip.SetVisible(false);
        // Comes after the three texts are made, because SetDate dereferences them without a null
        // check.
        SetDate(today);
        return this;
    }

    public void SetAlpha(float alpha)
    {
        _page?.SetAlpha(alpha);
        _month?.SetAlpha(alpha);
        _day?.SetAlpha(alpha);
        _week?.SetAlpha(alpha);
    }

    /// <summary>Tears today's page off and shows the next day.</summary>
    public void FlipNext()
    {
        // A call during a running flip, or before Create, is dropped rather than queued.
        if (_tween is not null || _flip is null)
        {
            return;
        }

        _flip.SetVisible(true);
        var shown = -1;
        // The value runs from 0 to the frame count, so three frames take 0.36 s and 1.7 shows
        // frame 1. The end value 3 is held to index 2.
        _tween = Host.Tweens.Float(0, _frames.Count, FRAME_SECONDS * _frames.Count, v =>
        {
            var frame = Math.Min((int)v, _frames.Count - 1);
            // Each picture is set once, on the first update that reaches it; an empty frame list
            // gives -1 and is skipped.
            if (frame != shown && frame >= 0)
            {
                shown = frame;
                _flip.SetImage(_frames[frame]);
                if (frame == 1)
                {
                    SetDate(_date.AddDays(1));
                }
            }
        }).SetEase(Ease.Linear).SetOwner(Node).OnComplete(() =>
        {
            // Cleared before publishing, so a handler that asks for another flip is not refused.
            _tween = null;
            _flip.SetVisible(false);
            EventBus.Instance.Publish(ViewEvent.Changed, new ViewData(FLIP_COMPLETE, this, false));
        });
    }

    protected override void OnDispose()
    {
        _tween?.Kill();
        _tween = null;
    }

    private static TextMeshViewInfo Format(float size) => new(size, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, bold: true, wordWrap: false)
    {
        Filter = TextMeshViewInfo.FilterDropShadow,
        FilterColor = UIExtension.hexToColor(0x7A3A4A),
    };

    private void SetDate(DateTime date)
    {
        _date = date;
        _month!.SetText(date.ToString("MMMM", CultureInfo.InvariantCulture));
        _day!.SetText(date.Day.ToString(CultureInfo.InvariantCulture));
        _week!.SetText(date.ToString("dddd", CultureInfo.InvariantCulture));
        _week.SetColor(date.DayOfWeek switch
        {
            DayOfWeek.Sunday => UIHelper.TEXT_COLOR_RED,
            DayOfWeek.Saturday => UIHelper.TEXT_COLOR_BLACK,
            _ => UIHelper.TEXT_COLOR_INK,
        });
    }
}
