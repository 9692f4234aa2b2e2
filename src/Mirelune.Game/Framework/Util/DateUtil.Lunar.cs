using System.Globalization;

namespace Mirelune.Game.Framework.Util;

/// <summary>
/// Conversion between Gregorian dates and the Korean lunisolar calendar, for the lunar holidays of the
/// Korean locale. Month numbers are those people use: a leap month carries the number of the month it
/// follows, so a year has months 1 to 12 and at most one leap month among them.
/// </summary>
public static partial class DateUtil
{
    private static readonly KoreanLunisolarCalendar _lunar = new();

    /// <summary>Gregorian dates the conversion covers.</summary>
    public static DateTime LunarMinSupported => _lunar.MinSupportedDateTime;

    public static DateTime LunarMaxSupported => _lunar.MaxSupportedDateTime;

    /// <summary>The leap month of a lunar year (it follows the regular month of that number); 0 for none.</summary>
    public static int GetLunarLeapMonth(int year)
    {
        var slot = _lunar.GetLeapMonth(year);
        return slot == 0 ? 0 : slot - 1;
    }

    public static bool IsLunarLeapMonth(int year, int month)
    {
        var leap = GetLunarLeapMonth(year);
        return leap != 0 && leap == month;
    }

    /// <summary>
    /// The lunar date of a Gregorian one as "yyyyMMdd". A leap month gives the same digits as the
    /// regular month of its number. Null outside <see cref="LunarMinSupported"/> to <see cref="LunarMaxSupported"/>.
    /// </summary>
    public static string? ConvertSolarToLunar(int year, int month, int date)
    {
        if (!TryDate(year, month, date, out var solar) || solar < LunarMinSupported || solar > LunarMaxSupported)
        {
            return null;
        }

        var lunarYear = _lunar.GetYear(solar);
        var slot = _lunar.GetMonth(solar);
        var leapSlot = _lunar.GetLeapMonth(lunarYear);
        var lunarMonth = leapSlot != 0 && slot >= leapSlot ? slot - 1 : slot;
        return Digits(lunarYear, lunarMonth, _lunar.GetDayOfMonth(solar));
    }

    /// <summary>
    /// The Gregorian date of a lunar one as "yyyyMMdd"; <paramref name="isLeapMonth"/> picks the leap
    /// month of that number, where the year has one. A day past the month's end runs on into the next
    /// month. Null for a year, month or day the calendar cannot place.
    /// </summary>
    public static string? ConvertLunarToSolar(int year, int month, int date, bool isLeapMonth = false)
    {
        if (month is < 1 or > 12 || date < 1 || year < _lunar.GetYear(LunarMinSupported) || year > _lunar.GetYear(LunarMaxSupported))
        {
            return null;
        }

        var leap = GetLunarLeapMonth(year);
        var slot = leap != 0 && (month > leap || (month == leap && isLeapMonth)) ? month + 1 : month;
        try
        {
            var solar = _lunar.ToDateTime(year, slot, 1, 0, 0, 0, 0).AddDays(date - 1);
            return Digits(solar.Year, solar.Month, solar.Day);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    private static bool TryDate(int year, int month, int day, out DateTime result)
    {
        result = default;
        if (year is < 1 or > 9999 || day < 1 || day > GetSolarYearMonthDays(year, month))
        {
            return false;
        }

        result = new DateTime(year, month, day, 0, 0, 0, DateTimeKind.Unspecified);
        return true;
    }

    private static string Digits(int year, int month, int day) =>
        string.Create(CultureInfo.InvariantCulture, $"{year:D4}{month:D2}{day:D2}");
}
