namespace Mirelune.Game.Calendar;

/// <summary>
/// The look of one day cell, built up by the same steps the calendar takes: a label can be set and
/// then coloured over, so a later step wins the background while the label stays.
/// </summary>
public sealed class CalendarCell(int day)
{
    public const string TYPE_TODAY = "TypeToday";
    public const string TYPE_VACATION = "TypeVacation";
    public const string TYPE_EVENT = "TypeEvent";
    public const string TYPE_NORMAL = "TypeNormal";
    public const string TYPE_HOLIDAY = "TypeHoliday";

    public int Day { get; } = day;

    /// <summary>The background's type, or null when it is hidden.</summary>
    public string? Background { get; private set; }

    public string? Label { get; private set; }

    /// <summary>The label and the day number are in the holiday red.</summary>
    public bool IsHolidayLabel { get; private set; }

    /// <summary>The day number has turned holiday red.</summary>
    public bool IsHolidayDay { get; private set; }

    /// <summary>The small line for an appointment on that day, or null.</summary>
    public string? DateText { get; set; }

    public void SetType(string type, string? text)
    {
        switch (type)
        {
            case TYPE_TODAY or TYPE_VACATION:
                Background = type;
                break;
            case TYPE_EVENT:
                Background = type;
                SetLabel(text, false);
                break;
            case TYPE_NORMAL:
                Background = null;
                SetLabel(text, false);
                break;
            case TYPE_HOLIDAY:
                SetLabel(text, true);
                break;
        }
    }

    private void SetLabel(string? text, bool holiday)
    {
        if (text is not null)
        {
            Label = text;
        }

        IsHolidayLabel = holiday;
        IsHolidayDay |= holiday;
    }
}
