using System.Globalization;
using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Dev.Commands.CrashTest;

/// <summary>
/// Where a playthrough stands: the game's date and the day's phase. Marks order as play moves on,
/// so a restart that lands before where the killed game had been shows up as a smaller mark.
/// </summary>
internal readonly record struct PlayMark(DateOnly Day, int Phase) : IComparable<PlayMark>
{
    // The phases in the order a day plays them; the career decision comes before the epilogue.
    private static readonly int[] _order =
    [
        DayPhase.PHASE_BEFORE_START, DayPhase.PHASE_MORNING, DayPhase.PHASE_GOTO_SCHOOL, DayPhase.PHASE_MORNING_COMMAND,
        DayPhase.PHASE_AFTER_SCHOOL, DayPhase.PHASE_AFTERNOON_COMMNAD, DayPhase.PHASE_DATE, DayPhase.PHASE_EVENING,
        DayPhase.PHASE_ENDING, DayPhase.PHASE_AFTER_EPILOGUE,
    ];

    /// <summary>The playthrough is at its end; what follows it is the next playthrough's start.</summary>
    public bool IsEnding => Phase is DayPhase.PHASE_ENDING or DayPhase.PHASE_AFTER_EPILOGUE;

    public static PlayMark Parse(string text)
    {
        var parts = text.Split(' ');
        return new PlayMark(
            DateOnly.ParseExact(parts[0], "yyyy-MM-dd", CultureInfo.InvariantCulture),
            int.Parse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture));
    }

    public int CompareTo(PlayMark other) =>
        Day != other.Day ? Day.CompareTo(other.Day) : Rank(Phase).CompareTo(Rank(other.Phase));

    public override string ToString() =>
        Day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) + " " + Phase.ToString(CultureInfo.InvariantCulture);

    public static bool operator <(PlayMark a, PlayMark b) => a.CompareTo(b) < 0;

    public static bool operator >(PlayMark a, PlayMark b) => a.CompareTo(b) > 0;

    public static bool operator <=(PlayMark a, PlayMark b) => a.CompareTo(b) <= 0;

    public static bool operator >=(PlayMark a, PlayMark b) => a.CompareTo(b) >= 0;

    private static int Rank(int phase) => Array.IndexOf(_order, phase);
}
