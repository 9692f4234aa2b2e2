namespace Mirelune.Game.Flow.Calendar;

/// <summary>
/// The steps of a school day. The numbers are saved with the game status, so they never change.
/// </summary>
public static class DayPhase
{
    public const int PHASE_BEFORE_START = -1;
    public const int PHASE_MORNING = 0;
    public const int PHASE_GOTO_SCHOOL = 1;
    public const int PHASE_MORNING_COMMAND = 2;
    public const int PHASE_AFTER_SCHOOL = 3;
    public const int PHASE_AFTERNOON_COMMNAD = 4;
    public const int PHASE_EVENING = 5;
    public const int PHASE_DATE = 6;
    public const int PHASE_AFTER_EPILOGUE = 7;
    public const int PHASE_ENDING = 8;
}
