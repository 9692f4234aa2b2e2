using Mirelune.Engine.Rendering;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Calendar;

/// <summary>What the calendar dialog is opened with: its pictures, today, and the first and last days it may show.</summary>
public sealed record CalendarDialogInfo : DialogInfo
{
    public Sprite? bg { get; set; }

    public Sprite? memo1 { get; set; }

    public Sprite? memo2 { get; set; }

    /// <summary>Idle and pressed.</summary>
    public IReadOnlyList<Sprite> closeBtn { get; set; } = [];

    /// <summary>Left idle and pressed, then right idle and pressed.</summary>
    public IReadOnlyList<Sprite> arrowBtn { get; set; } = [];

    public TodayInfo? todayInfo { get; set; }

    public DateTime startDate { get; set; }

    /// <summary>The epilogue, the last month the calendar pages to.</summary>
    public SpecialDayInfo? endDate { get; set; }
}
