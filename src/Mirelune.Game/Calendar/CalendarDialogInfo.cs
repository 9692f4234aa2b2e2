using Mirelune.Engine.Rendering;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Calendar;

/// <summary>What the calendar dialog is opened with: its pictures, today, and the first and last days it may show.</summary>
public sealed record CalendarDialogInfo : DialogInfo
{
    public Sprite? bg { get; set; }

    public Sprite? memo1 { get; set; }

    public Sprite? memo2 { get; set; }

    public ButtonArt closeBtn { get; set; } = new(null, null);

    public ButtonArt leftBtn { get; set; } = new(null, null);

    public ButtonArt rightBtn { get; set; } = new(null, null);

    public TodayInfo? todayInfo { get; set; }

    public DateTime startDate { get; set; }

    /// <summary>The epilogue, the last month the calendar pages to.</summary>
    public SpecialDayInfo? endDate { get; set; }

    public Action OnClose { get; set; } = static () => { };

    /// <summary>Pages by a month: -1 back, 1 on.</summary>
    public Action<int> OnPage { get; set; } = static _ => { };
}
