namespace Mirelune.Game.Framework.Util;

/// <summary>A Gregorian date as plain fields, for day numbers outside what a date-time can hold.</summary>
public readonly record struct CalendarDate(int Year, int Month, int Day);
