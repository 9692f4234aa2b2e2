namespace Mirelune.Game.Flow.Calendar;

/// <summary>
/// The record of one game day: its Gregorian date and weekday (0 Sunday), whether it is a day off, and
/// the special day it is, if any (type -1 and no name when it is none).
/// </summary>
public sealed record TodayInfo(int Type, int Year, int Month, int Day, int DayOfWeek, string? DayName, bool IsHoliday);
