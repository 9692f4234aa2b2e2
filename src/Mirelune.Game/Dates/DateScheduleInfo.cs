namespace Mirelune.Game.Dates;

/// <summary>
/// The saved value "dateScheduleInfo": every appointment, and the one played today. Written with
/// references kept, so an ongoing appointment that stands in the list is read back as that entry.
/// </summary>
public sealed class DateScheduleInfo
{
    public List<DateInfo>? Schedules { get; set; }

    public DateInfo? OnGoingSchedule { get; set; }
}
