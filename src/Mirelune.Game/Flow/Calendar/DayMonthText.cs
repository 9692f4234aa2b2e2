using System.Globalization;

namespace Mirelune.Game.Flow.Calendar;

/// <summary>
/// A day as the town writes it for the player: the day, then the month's name ("12 May"), never
/// figures alone, which a reader may take either way round.
/// </summary>
public static class DayMonthText
{
    /// <summary>"12 May", "3 September".</summary>
    public static string Of(int month, int day) => Day(day) + " " + CultureInfo.InvariantCulture.DateTimeFormat.GetMonthName(Math.Clamp(month, 1, 12));

    /// <summary>"12 May", "3 Sep": for a cell or a label with little room.</summary>
    public static string Short(int month, int day) => Day(day) + " " + CultureInfo.InvariantCulture.DateTimeFormat.GetAbbreviatedMonthName(Math.Clamp(month, 1, 12));

    private static string Day(int day) => day.ToString(CultureInfo.InvariantCulture);
}
