namespace Mirelune.Game.Flow.Calendar;

/// <summary>The named slots of a day, for lines that greet by the hour.</summary>
public static class TimeSlot
{
    public const int NONE = -1;
    public const int DAWN = 0;
    public const int EARLY_MORNING = 1;
    public const int MORNING = 2;
    public const int LUNCH_TIME = 3;
    public const int AFTERNOON = 4;
    public const int EVENING = 5;
    public const int NIGHT = 6;
    public const int MIDNIGHT = 7;

    /// <summary>The slot of an hour; 11 o'clock belongs to no slot, nor does a negative hour.</summary>
    public static int GetTimeSlot(int hour) =>
        hour switch
        {
            6 => EARLY_MORNING,
            >= 7 and <= 10 => MORNING,
            12 or 13 => LUNCH_TIME,
            >= 14 and <= 17 => AFTERNOON,
            >= 18 and <= 20 => EVENING,
            >= 21 => NIGHT,
            0 or 1 => MIDNIGHT,
            >= 2 and <= 5 => DAWN,
            _ => NONE,
        };
}
