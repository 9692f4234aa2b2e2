namespace Mirelune.Game.Flow.Calendar;

/// <summary>The hours the day phases keep: which phase an hour belongs to, where each starts, and where a restart lands.</summary>
public static class PhaseClock
{
    /// <summary>The phase that follows at <paramref name="hour"/>; on the entrance-exam holiday the morning is the way to school.</summary>
    public static int NextPhase(int hour, bool isHoliday, bool goesToSchoolOnHoliday) => hour switch
    {
        >= 23 => DayPhase.PHASE_MORNING,
        22 => DayPhase.PHASE_EVENING,
        >= 17 => DayPhase.PHASE_AFTERNOON_COMMNAD,
        _ when isHoliday => goesToSchoolOnHoliday ? DayPhase.PHASE_GOTO_SCHOOL : DayPhase.PHASE_MORNING_COMMAND,
        <= 8 => DayPhase.PHASE_GOTO_SCHOOL,
        <= 15 => DayPhase.PHASE_MORNING_COMMAND,
        _ => DayPhase.PHASE_AFTER_SCHOOL,
    };

    /// <summary>The hour a phase set by hand starts at; null for a phase that keeps the clock.</summary>
    public static int? StartHour(int phase) => phase switch
    {
        DayPhase.PHASE_BEFORE_START or DayPhase.PHASE_MORNING => GameEngine.DAY_START_TIME,
        DayPhase.PHASE_MORNING_COMMAND => GameEngine.MORNING_COMMAND_START_TIME,
        DayPhase.PHASE_AFTER_SCHOOL => 16,
        DayPhase.PHASE_AFTERNOON_COMMNAD => GameEngine.AFTERNOON_COMMAND_START_TIME,
        DayPhase.PHASE_EVENING => GameEngine.DAY_END_TIME,
        _ => null,
    };

    /// <summary>
    /// Where a restart at this time lands: the start of the phase the clock is in, so no phase is
    /// played twice or skipped; null when the clock stays. Eleven at night is the next morning, which
    /// the caller moves to.
    /// </summary>
    public static (int Hour, int Phase)? RestartPoint(int hour, int minute, bool isHoliday) => hour switch
    {
        >= 18 and <= 21 => (GameEngine.DAY_END_TIME, DayPhase.PHASE_EVENING),
        <= 7 => (GameEngine.DAY_START_TIME, DayPhase.PHASE_MORNING),
        >= 10 and <= 16 when isHoliday => (GameEngine.AFTERNOON_COMMAND_START_TIME, DayPhase.PHASE_AFTERNOON_COMMNAD),
        _ when isHoliday => null,
        >= 10 and <= 15 => (16, DayPhase.PHASE_AFTER_SCHOOL),
        9 when minute == 50 => (16, DayPhase.PHASE_AFTER_SCHOOL),
        8 when minute == 50 => (GameEngine.MORNING_COMMAND_START_TIME, DayPhase.PHASE_MORNING_COMMAND),
        16 when minute == 50 => (GameEngine.AFTERNOON_COMMAND_START_TIME, DayPhase.PHASE_AFTERNOON_COMMNAD),
        _ => null,
    };
}
