/*
 * Holds the special days of the Korean and Japanese school calendars as a pair of lists each, one
 * pair of which SpecialDayRegister.Build picks. The every-year lists are finished records, added
 * unchanged after the dated ones. The dated lists are only rules: Build turns a Week row into one
 * record a year, counted from the zero date's year, and keeps those records until the next Week
 * row so that the After rows beneath can count from them. A Week row put between an exam and its
 * After rows would therefore move the results.
 */
using static System.DayOfWeek;
using static Mirelune.Game.Flow.Calendar.SpecialDay;
using static Mirelune.Game.Flow.Calendar.SpecialDayRow;

namespace Mirelune.Game.Flow.Calendar;

/// <summary>
/// The special days of the two school calendars. Dated rows are filed in this order, so a later row
/// that lands on the date of an earlier one replaces it (a term start over a holiday, say).
/// </summary>
internal static class SpecialDayTables
{
    /// <summary>
    /// Passed as the holiday flag and ends up in SpecialDayInfo.IsHoliday. It is independent of the
    /// type: a vacation start is a type 1 school event and still a day off.
    /// </summary>
    private const bool Off = true;
    /// <summary>
    /// The opposite flag, also for days that are no school event: White Day is type 0 and carries
    /// it.
    /// </summary>
    private const bool School = false;

    /// <summary>
    /// MakeWithMD gives these the year -1, so they do not depend on the zero date. The same month
    /// and day can stand twice when one record is lunar: 8/15 is Liberation Day in the solar
    /// calendar and Thanksgiving in the lunar one.
    /// </summary>
    public static readonly IReadOnlyList<SpecialDayInfo> KoreanEveryYear =
    [
        SpecialDayInfo.MakeWithMD(0, 3, 14, WHITE_DAY, School),
        SpecialDayInfo.MakeWithMD(0, 10, 31, HALLOWEEN, School),
        SpecialDayInfo.MakeWithMD(0, 5, 14, ROSE_DAY, School),
        SpecialDayInfo.MakeWithMD(0, 6, 14, KISS_DAY, School),
        SpecialDayInfo.MakeWithMD(0, 9, 14, PHOTO_DAY, School),
        SpecialDayInfo.MakeWithMD(0, 12, 14, HUG_DAY, School),
        SpecialDayInfo.MakeWithMD(0, 7, 1, PI_DAY, School),
        SpecialDayInfo.MakeWithMD(0, 6, 6, MEMORIAL_DAY, Off),
        SpecialDayInfo.MakeWithMD(0, 8, 15, LIBERATION_DAY, Off),
        SpecialDayInfo.MakeWithMD(0, 10, 3, FOUNDATION_DAY, Off),
        SpecialDayInfo.MakeWithMD(0, 10, 9, HANGUL_DAY, Off),
        SpecialDayInfo.MakeWithMD(0, 4, 8, BUDDHA_COMING_DAY, Off, isLunar: true),
        SpecialDayInfo.MakeWithMD(0, 1, 1, NEW_YEARS_DAY, Off),
        SpecialDayInfo.MakeWithMD(0, 1, 1, LUNAR_NEW_YEAR, Off, isLunar: true),
        SpecialDayInfo.MakeWithMD(0, 5, 5, CHILDRENS_DAY, Off),
        SpecialDayInfo.MakeWithMD(0, 8, 15, THANKSGIVING_DAY, Off, isLunar: true),
        SpecialDayInfo.MakeWithMD(0, 12, 25, CHRISTMAS, Off),
    ];

    /// <summary>
    /// The year column is an offset and the week column picks the first such weekday on or after
    /// day 1 + 7 × (week − 1). With a zero year of 2024 the April exam searches from 15 April, a
    /// Monday, runs four further days to the 19th, and its result falls nine days after the start,
    /// on the 24th. Week 5 searches from the 29th and can cross the month: the winter vacation of
    /// 2026 starts on 4 January 2027. Type 1 also makes WeatherRules keep the day clear, which the
    /// award's -1 does not.
    /// </summary>
    public static readonly IReadOnlyList<SpecialDayRow> KoreanDated =
    [
        //   name               type year month week weekday  years  holiday onGoing
        Week(NEW_SCHOOL_YEAR,      1, 1,  3, 1, Monday, 2, School),
        Week(AWARD,               -1, 0,  7, 2, Monday, 1, School),
        Week(SUMMER_VACATION,      1, 0,  7, 4, Monday, 3, Off),
        Week(WINTER_VACATION,      1, 0, 12, 5, Monday, 2, Off),
        Week(NEW_SCHOOL_TERM_0,    1, 0,  9, 1, Monday, 3, School),
        Week(ATHLETIC_MEETING,     1, 0,  5, 1, Friday, 3, School),
        Week(EXAM,                 1, 0,  4, 3, Monday, 3, School, 4),
        After(EXAM_RESULT,         1, interval: 9, School),
        Week(EXAM,                 1, 0,  7, 1, Monday, 3, School, 4),
        After(EXAM_RESULT,         1, interval: 9, School),
        Week(EXAM,                 1, 0, 10, 2, Monday, 3, School, 4),
        After(EXAM_RESULT,         1, interval: 9, School),
        Week(EXAM,                 1, 0, 12, 2, Monday, 2, School, 4),
        After(EXAM_RESULT,         1, interval: 9, School),
        Week(ENTRANCE_EXAM,        1, 2, 11, 3, Monday, 1, School),
        Week(CAREER_COUNSELING,    1, 2, 11, 4, Monday, 1, School),
        Week(CAREER_DECISION,      1, 2, 11, 5, Monday, 1, School),
        Week(EPILOGUE,             1, 3,  1, 1, Monday, 1, School),
    ];

    /// <summary>
    /// Only holidays with a fixed month and day fit here; those tied to a Monday need a weekday
    /// search and so stand in JapaneseDated.
    /// </summary>
    public static readonly IReadOnlyList<SpecialDayInfo> JapaneseEveryYear =
    [
        SpecialDayInfo.MakeWithMD(0, 1, 1, NEW_YEARS_DAY, Off),
        SpecialDayInfo.MakeWithMD(0, 2, 11, FOUNDATION_DAY, Off),
        SpecialDayInfo.MakeWithMD(0, 2, 23, EMPERERS_BIRTHDAY, Off),
        SpecialDayInfo.MakeWithMD(0, 3, 21, VERNAL_EQUINOX_DAY, Off),
        SpecialDayInfo.MakeWithMD(0, 4, 29, SHOWA_DAY, Off),
        SpecialDayInfo.MakeWithMD(0, 5, 3, CONSTITUTION_MEMORIAL_DAY, Off),
        SpecialDayInfo.MakeWithMD(0, 5, 4, GREENERY_DAY, Off),
        SpecialDayInfo.MakeWithMD(0, 5, 5, CHILDRENS_DAY, Off),
        SpecialDayInfo.MakeWithMD(0, 8, 11, MOUNTAIN_DAY, Off),
        SpecialDayInfo.MakeWithMD(0, 9, 23, AUTUMNAL_EQUINOX_DAY, Off),
        SpecialDayInfo.MakeWithMD(0, 11, 3, CULTURE_DAY, Off),
        SpecialDayInfo.MakeWithMD(0, 11, 23, LABOR_THANKSGIVING_DAY, Off),
        SpecialDayInfo.MakeWithMD(0, 12, 25, CHRISTMAS, School),
    ];

    /// <summary>
    /// Both After rows under an exam count from the exam's first day, not from each other. In 2024
    /// the July exam starts on the 1st, the rest makes five records from the 8th to the 12th, and
    /// the result falls on the 15th. That is also the third Monday, Marine Day, so the order of the
    /// rows decides which one holds the date.
    /// </summary>
    public static readonly IReadOnlyList<SpecialDayRow> JapaneseDated =
    [
        //   name                    type year month week weekday  years  holiday onGoing
        Week(COMING_OF_AGE_DAY,         0, 0,  1, 2, Monday,   3, Off),
        Week(MARINE_DAY,                0, 0,  7, 3, Monday,   3, Off),
        Week(RESPECT_FOR_THE_AGED_DAY,  0, 0,  9, 3, Monday,   3, Off),
        Week(PHYSICAL_EDUCATION_DAY,    0, 0, 10, 2, Monday,   3, Off),
        Week(NEW_SCHOOL_YEAR,           1, 1,  4, 1, Monday,   2, School),
        Week(AWARD,                    -1, 0,  6, 2, Monday,   1, School),
        Week(SUMMER_VACATION,           1, 0,  7, 4, Monday,   3, Off),
        Week(NEW_SCHOOL_TERM_0,         1, 0,  8, 4, Monday,   3, School),
        Week(WINTER_VACATION,           1, 0, 12, 4, Monday,   3, Off),
        Week(NEW_SCHOOL_TERM_1,         1, 1,  1, 2, Monday,   3, School),
        Week(SPRING_VACATION,           1, 1,  3, 4, Saturday, 2, Off),
        Week(ATHLETIC_MEETING,          1, 0,  6, 2, Friday,   3, School),
        Week(EXAM,                      1, 0,  7, 1, Monday,   3, School, 4),
        After(EXAM_REST,                1, interval: 7, Off, 4),
        After(EXAM_RESULT,              1, interval: 14, School),
        Week(EXAM,                      1, 0, 12, 1, Monday,   3, School, 4),
        After(EXAM_REST,                1, interval: 7, Off, 4),
        After(EXAM_RESULT,              1, interval: 14, School),
        Week(ENTRANCE_EXAM,             1, 3,  1, 2, Saturday, 1, School, 1),
        Week(CAREER_COUNSELING,         1, 3,  1, 3, Monday,   1, School),
        Week(CAREER_DECISION,           1, 3,  1, 3, Tuesday,  1, School),
        Week(EPILOGUE,                  1, 3,  3, 1, Monday,   1, School),
    ];
}
