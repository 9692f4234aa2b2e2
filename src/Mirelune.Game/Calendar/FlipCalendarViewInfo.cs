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

    public SKColor saturdayColor { get; init; }

    public SKColor sundayColor { get; init; }

    public TextMeshViewInfo? monthTfm { get; init; }

    public TextMeshViewInfo? dayTfm { get; init; }

    public TextMeshViewInfo? weekOfDayTfm { get; init; }
}
