namespace Mirelune.Game.Vacation;

/// <summary>
/// The arithmetic of a vacation of D days: how fast the desk calendar flips after each day, which
/// weeks end on which day, and at the end of which week each heroine may cheer.
/// </summary>
public static class VacationPace
{
    public const int WEEK = 7;
    public const float MAX_FLIP_DELAY = 0.05f;
    public const float MIN_FLIP_DELAY = 0.02f;
    public const float SLOWING_FLIP_DELAY = 0.03f;
    public const float FAST_SPEED = 4f;

    /// <summary>The speed factor of the day after day n, and the frame delay of day n's page flip.</summary>
    public static (float Speed, float FlipDelay) AfterDay(int n, int days) => n switch
    {
        <= 6 => (1 + (0.2f * n), MAX_FLIP_DELAY),
        WEEK => (1 + (0.2f * n), MIN_FLIP_DELAY),
        _ when n >= days => (1, MAX_FLIP_DELAY),
        _ when n < days - WEEK => (FAST_SPEED, MIN_FLIP_DELAY),
        _ => (1 + (0.2f * (days - n)), SLOWING_FLIP_DELAY),
    };

    /// <summary>The week after which heroine "01" may cheer; "02" and "03" follow one week apart.</summary>
    public static int WeekPhase(int days) => ((days + 1) / WEEK) - 3;

    /// <summary>Complete weeks in a vacation; the days after the last one grant nothing.</summary>
    public static int Weeks(int days) => Math.Max(0, (days + 1) / WEEK);

    /// <summary>Day n closes a week.</summary>
    public static bool EndsWeek(int n) => n % WEEK == 6;

    /// <summary>Day n folds the experience lines away again, halfway into the next week.</summary>
    public static bool FoldsLines(int n) => n % WEEK == 3;

    /// <summary>The heroine who may cheer at the end of week <paramref name="week"/>, by the order 01, 02, 03; null for none.</summary>
    public static string? CheerAfter(int week, int weekPhase) => (week - weekPhase) switch
    {
        0 => "01",
        1 => "02",
        2 => "03",
        _ => null,
    };
}
