/*
 * Turns the phase, the holiday flag and the day's name into the command lists the home scene
 * builds its menus from. For picks the lists, and IsGrayout then looks a command up in them by its
 * place, so the order of the entries carries meaning. The arrays are shared between the records,
 * so writing to one would change later menus too.
 */
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Home;

/// <summary>The command lists the home scene offers, decided by the day and its phase; an absent list is null.</summary>
public sealed record HomeCommandMenu(string[]? Main, string[]? Study, string[]? GoOut, string[]? Arbeit)
{
    /// <summary>
    /// Rest must stay first: IsGrayout exempts index 0, which leaves it open to a sick player.
    /// </summary>
    public static readonly string[] StudyList =
    [
        CommandID.REST, CommandID.MATH_AND_SCIENCE, CommandID.EXERCISE, CommandID.FASHION, CommandID.HOBBY, CommandID.ART, CommandID.LITERATURE,
    ];

    /// <summary>
    /// HomeMenus folds onto places 0 and 1, and IsGrayout knows the board game as place 2.
    /// </summary>
    private static readonly string[] _fullMain = [CommandID.ACTION, CommandID.GO_OUT, CommandID.BOARD_GAME, CommandID.ARBEIT];
    private static readonly string[] _arbeitList = [CommandID.SALE, CommandID.DELIVERY];

    public static HomeCommandMenu For(int phase, bool isHoliday, string? dayName)
    {
        // Tested before the holiday flag, so bed is the one command on either kind of day.
        if (phase == DayPhase.PHASE_EVENING)
        {
            return new([CommandID.GOTO_BED], null, null, null);
        }

        if (!isHoliday)
        {
            return phase switch
            {
                DayPhase.PHASE_BEFORE_START or DayPhase.PHASE_MORNING => new([CommandID.GOTO_SCHOOL], null, null, null),
                DayPhase.PHASE_MORNING_COMMAND => new([CommandID.ACTION], StudyList, null, null),
                DayPhase.PHASE_AFTER_SCHOOL => new([CommandID.AFTER_SCHOOL], null, null, null),
                _ => new(_fullMain, StudyList, [CommandID.RESIDENTIAL_STREET, CommandID.MIRE_SHOP, CommandID.CONVENIENCE_STORE], _arbeitList),
            };
        }

        if (dayName == "entrance_exam")
        {
            return new([CommandID.GOTO_SCHOOL], null, null, null);
        }

        return phase is DayPhase.PHASE_MORNING_COMMAND or DayPhase.PHASE_AFTERNOON_COMMNAD
            ? new(_fullMain, StudyList, [CommandID.GO_OUT_HOLIDAY, CommandID.MIRE_SHOP, CommandID.CONVENIENCE_STORE], _arbeitList)
            : new(null, null, null, null);
    }

    /// <summary>
    /// Which buttons are greyed in the command phases: a sick player may only rest, and the board
    /// game is never played in the morning.
    /// </summary>
    public bool IsGrayout(string commandId, int phase, int healthState)
    {
        if (phase is not (DayPhase.PHASE_MORNING_COMMAND or DayPhase.PHASE_AFTERNOON_COMMNAD))
        {
            return false;
        }

        var sick = healthState > HealthState.TIRED;
        // Above 0 rules out both rest (0) and a command not in the list (-1).
        if (Study is { } study && Array.IndexOf(study, commandId) > 0)
        {
            return sick;
        }

        // On a sick morning "action" at 0 stays open, since it leads to rest.
        if (Main is { Length: > 1 } main && Array.IndexOf(main, commandId) is > 0 and var index)
        {
            return sick || (index == 2 && phase == DayPhase.PHASE_MORNING_COMMAND);
        }

        return false;
    }
}
