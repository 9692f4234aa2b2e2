using System.Globalization;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Vacation;

/// <summary>
/// The desk calendar of the vacation: month, day and weekday on a page, torn off to the next day
/// in three frames at whatever pace the vacation is running.
/// </summary>
public sealed class VacationCalendarView : View
{
    private static readonly TextMeshViewInfo MonthFormat = new(56, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, bold: true, wordWrap: false)
    {
        Filter = TextMeshViewInfo.FilterDropShadow,
        FilterColor = UIExtension.hexToColor(0x7A3A4A),
    };

    private static readonly TextMeshViewInfo DayFormat = new(150, UIHelper.TEXT_COLOR_INK, TextAlign.Center, bold: true, wordWrap: false);
    private static readonly TextMeshViewInfo WeekFormat = new(40, UIHelper.TEXT_COLOR_INK, TextAlign.Center, bold: true, wordWrap: false);

    private IReadOnlyList<Sprite> _frames = [];
    private readonly List<ImageView> _images = [];
    private readonly List<TextMeshView> _texts = [];
    private ImageView? _flip;
    private TextMeshView? _month;
    private TextMeshView? _day;
    private TextMeshView? _week;
    private Tween? _tween;

    public DateTime Date { get; private set; }

    /// <summary>The page from the sheet's fourth picture, the tearing page from its first three.</summary>
    public VacationCalendarView Create(IReadOnlyList<Sprite> pack, DateTime today)
    {
        _frames = [.. pack.Take(3)];
        _images.Add(this.AddImage(pack.ElementAtOrDefault(3), name: "page"));
        _month = this.AddText("", MonthFormat, (0, 168), "month");
        _day = this.AddText("", DayFormat, (0, -10), "day");
        _week = this.AddText("", WeekFormat, (0, -178), "week");
        _texts.AddRange([_month, _day, _week]);
        _flip = this.AddImage(_frames.FirstOrDefault(), name: "flip");
        _flip.SetVisible(false);
        SetDate(today);
        return this;
    }

    public void SetAlpha(float alpha)
    {
        _images.ForEach(i => i.SetAlpha(alpha));
        _texts.ForEach(t => t.SetAlpha(alpha));
        _flip?.SetAlpha(alpha);
    }

    /// <summary>Tears today's page off, <paramref name="delay"/> seconds a frame; the next day shows from the second frame.</summary>
    public void FlipNext(float delay)
    {
        if (_flip is null || _frames.Count == 0)
        {
            SetDate(Date.AddDays(1));
            return;
        }

        // A flip still under way is finished first, so that no day is skipped.
        _tween?.Kill(complete: true);
        var target = Date.AddDays(1);
        _flip.SetVisible(true);
        var shown = -1;
        _tween = Host.Tweens.Float(0, _frames.Count, delay * _frames.Count, v =>
        {
            var frame = Math.Min((int)v, _frames.Count - 1);
            if (frame != shown)
            {
                shown = frame;
                _flip.SetImage(_frames[frame]);
                if (frame >= 1 && Date != target)
                {
                    SetDate(target);
                }
            }
        }).SetEase(Ease.Linear).SetOwner(Node).OnComplete(() =>
        {
            _tween = null;
            SetDate(target);
            _flip.SetVisible(false);
        });
    }

    protected override void OnDispose()
    {
        _tween?.Kill();
        _tween = null;
    }

    private void SetDate(DateTime date)
    {
        Date = date;
        _month?.SetText(date.ToString("MMMM", CultureInfo.InvariantCulture));
        _day?.SetText(date.Day.ToString(CultureInfo.InvariantCulture));
        _week?.SetText(date.ToString("dddd", CultureInfo.InvariantCulture));
        _week?.SetColor(date.DayOfWeek switch
        {
            DayOfWeek.Sunday => UIHelper.TEXT_COLOR_RED,
            DayOfWeek.Saturday => UIHelper.TEXT_COLOR_BLACK,
            _ => UIHelper.TEXT_COLOR_INK,
        });
    }
}
