using Mirelune.Engine.Rendering;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Calendar;

/// <summary>What a tear-off calendar is made with: its pictures, the first date it shows, and its text settings.</summary>
public sealed class FlipCalendarViewInfo
{
    public Sprite? bgImg { get; init; }

    /// <summary>The frames of the page turning over, in order.</summary>
    public IReadOnlyList<Sprite> pageFlipImgs { get; init; } = [];

    public int currentYear { get; init; }

    public int currentMonth { get; init; }

    public int currentDay { get; init; }

    /// <summary>0 Sunday to 6 Saturday.</summary>
    public int currentDayOfWeek { get; init; }

    public SKColor saturdayColor { get; init; } = UIHelper.TEXT_COLOR_BLACK;

    public SKColor sundayColor { get; init; } = UIHelper.TEXT_COLOR_RED;

    public TextMeshViewInfo? monthTfm { get; init; }

    public TextMeshViewInfo? dayTfm { get; init; }

    public TextMeshViewInfo? weekOfDayTfm { get; init; }

    /// <summary>A calendar on <paramref name="date"/> from the desk-calendar sheet: its fourth picture is the page, its first three the turning page.</summary>
    public static FlipCalendarViewInfo FromPack(IReadOnlyList<Sprite> pack, DateTime date, TextMeshViewInfo? dayTfm = null)
    {
        ArgumentNullException.ThrowIfNull(pack);
        return new FlipCalendarViewInfo
        {
            bgImg = pack.ElementAtOrDefault(3),
            pageFlipImgs = [.. pack.Take(3)],
            currentYear = date.Year,
            currentMonth = date.Month,
            currentDay = date.Day,
            currentDayOfWeek = (int)date.DayOfWeek,
            dayTfm = dayTfm,
        };
    }
}
