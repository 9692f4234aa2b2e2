/*
 * Gives calendar code one shared spelling for each named day; the dates, types and holiday flags
 * sit in the SpecialDayInfo records instead. SpecialDayBook finds a record by comparing its Name
 * with one of these strings exactly, case included, so a value changed here stops matching records
 * that keep the old one. GetVacationDuration also pairs each vacation name with the name of the
 * day that ends it.
 */
namespace Mirelune.Game.Flow.Calendar;

/// <summary>
/// The names of special days. Each name is also the text key of the day's display name, and events
/// and conversations are chosen by these names.
/// </summary>
public static class SpecialDay
{
    public const string VALENTINE_DAY = "valentine_day";
    public const string WHITE_DAY = "white_day";
    public const string HALLOWEEN = "halloween";
    public const string ROSE_DAY = "rose_day";
    public const string KISS_DAY = "kiss_day";
    public const string PHOTO_DAY = "photo_day";
    public const string MOVIE_DAY = "movie_day";
    public const string HUG_DAY = "hug_day";
    public const string PI_DAY = "pi_day";
    public const string CHRISTMAS_EVE = "christmas_eve";
    public const string CHRISTMAS = "christmas";
    /// <summary>
    /// A lunar record for month 1, day 1 is filed as 0101L, so it cannot replace a solar record
    /// filed as 0101.
    /// </summary>
    public const string LUNAR_NEW_YEAR = "lunar_new_year";
    public const string MEMORIAL_DAY = "memorial_day";
    public const string LIBERATION_DAY = "liveration_day";
    public const string BUDDHA_COMING_DAY = "buddha_coming_day";
    public const string THANKSGIVING_DAY = "thanksgiving_day";
    public const string HANGUL_DAY = "hangul_day";
    public const string COMING_OF_AGE_DAY = "coming_of_age_day";
    public const string EMPERERS_BIRTHDAY = "emperers_birthday";
    public const string SHOWA_DAY = "showa_day";
    public const string GREENERY_DAY = "greenery_day";
    public const string MARINE_DAY = "marine_day";
    public const string PHYSICAL_EDUCATION_DAY = "physical_education_day";
    public const string MOUNTAIN_DAY = "mountain_day";
    public const string RESPECT_FOR_THE_AGED_DAY = "respect_for_the_aged_day";
    public const string CULTURE_DAY = "culture_day";
    public const string LABOR_THANKSGIVING_DAY = "labor_thanksgiving_day";
    public const string FOUNDATION_DAY = "foundation_day";
    public const string CONSTITUTION_MEMORIAL_DAY = "constitution_memorial_day";
    public const string CHILDRENS_DAY = "childrens_day";
    public const string NEW_YEARS_DAY = "new_years_day";
    public const string VERNAL_EQUINOX_DAY = "vernal_equinox_day";
    public const string AUTUMNAL_EQUINOX_DAY = "autumnal_equinox_day";
    public const string ENTRANCE_CEREMONY = "entrance_ceremony";
    public const string AWARD = "award";
    /// <summary>
    /// Runs until NEW_SCHOOL_TERM_0; with that day 10 days off, GetVacationDuration gives 9.
    /// </summary>
    public const string SUMMER_VACATION = "summer_vacation";
    public const string ATHLETIC_MEETING = "athletic_meeting";
    /// <summary>
    /// The calendar decides its end: NEW_SCHOOL_YEAR in the Korean one, NEW_SCHOOL_TERM_1 in the
    /// other.
    /// </summary>
    public const string WINTER_VACATION = "winter_vacation";
    public const string NEW_SCHOOL_TERM_0 = "new_school_term_0";
    public const string NEW_SCHOOL_TERM_1 = "new_school_term_1";
    /// <summary>
    /// Ends at NEW_SCHOOL_YEAR under either calendar.
    /// </summary>
    public const string SPRING_VACATION = "spring_vacation";
    public const string NEW_SCHOOL_YEAR = "new_school_year";
    /// <summary>
    /// Names are compared whole, so looking this up does not also find "exam_result" or
    /// "exam_rest".
    /// </summary>
    public const string EXAM = "exam";
    public const string EXAM_RESULT = "exam_result";
    public const string EXAM_REST = "exam_rest";
    public const string ENTRANCE_EXAM = "entrance_exam";
    public const string PRIVATE_UNIV_EXAM = "private_univ_exam";
    public const string CAREER_COUNSELING = "career_counseling";
    public const string CAREER_DECISION = "career_decision";
    public const string EPILOGUE = "epilogue";
}
