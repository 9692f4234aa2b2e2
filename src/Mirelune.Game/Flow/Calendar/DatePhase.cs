namespace Mirelune.Game.Flow.Calendar;

/// <summary>The steps of a date; -1 when no date runs. The number 3 is not used.</summary>
public static class DatePhase
{
    public const int NONE = -1;
    public const int MEETING = 0;
    public const int DATE = 1;
    public const int CONVERSATION = 2;
    public const int RETURN_HOME_FROM_DATE = 4;
}
