namespace Mirelune.Game.Flow.Calendar;

/// <summary>
/// The two school calendars of the game. The Korean locale plays the year from March with lunar
/// holidays; every other locale plays it from April.
/// </summary>
public enum SchoolCalendar
{
    Japanese,
    Korean,
}
