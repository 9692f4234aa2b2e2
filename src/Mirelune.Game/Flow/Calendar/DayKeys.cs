using System.Globalization;

namespace Mirelune.Game.Flow.Calendar;

/// <summary>
/// The keys special days are filed under: [YYYY]MMDD[L]. An every-year record has no year part,
/// and a lunar one ends in "L", so 25 December is 1225 and the lunar new year 0101L.
/// </summary>
public static class DayKeys
{
    public const string LUNAR_SUFFIX = "L";

    public static string GetDigitNumber(int number) => number.ToString("00", CultureInfo.InvariantCulture);

    public static string MakeKeyString(SpecialDayInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        var year = info.Year != -1 ? info.Year.ToString(CultureInfo.InvariantCulture) : "";
        return year + GetDigitNumber(info.Month) + GetDigitNumber(info.Day) + (info.IsLunar ? LUNAR_SUFFIX : "");
    }

    /// <summary>"MMDD" of a date.</summary>
    public static string MakeKeyStringUsingDate(DateTime date) => MakeKeyString(date.Month, date.Day);

    /// <summary>"MMDD" of a month and day.</summary>
    public static string MakeKeyString(int month, int day) => GetDigitNumber(month) + GetDigitNumber(day);

    /// <summary>"YYYYMMDD" of a date, the key of a dated record on that day.</summary>
    public static string MakeDatedKey(DateTime date) => date.Year.ToString(CultureInfo.InvariantCulture) + MakeKeyStringUsingDate(date);
}
