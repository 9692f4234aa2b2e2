using System.Globalization;

namespace Mirelune.Game.Framework.Util;

/// <summary>Two-digit clock and date fields, and the spans that weekly and monthly rewards count in.</summary>
public static class TimeUtil
{
    public const int ONE_WEEK_SECS = 7 * 24 * 60 * 60;
    public const int ONE_MONTH_SECS = 30 * 24 * 60 * 60;

    /// <summary>Weekday marks, Sunday first.</summary>
    public static readonly IReadOnlyList<string> DAY_STR = ["日", "月", "火", "水", "木", "金", "土"];

    /// <summary>
    /// Numbers above 9 as they are; every other number with the padding in front, so 7 gives "07"
    /// and -3 gives "0-3".
    /// </summary>
    public static string GetTwoDigit(int digit, string paddingStr = "0")
    {
        var text = digit.ToString(CultureInfo.InvariantCulture);
        return digit > 9 ? text : paddingStr + text;
    }
}
