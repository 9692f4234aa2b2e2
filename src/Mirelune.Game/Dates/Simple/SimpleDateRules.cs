using Mirelune.Game.Events.Registry;

namespace Mirelune.Game.Dates.Simple;

/// <summary>
/// The counted parts of a date conversation: how many times the player may watch, speak and give a
/// present (watch, speak, present), and the goodbye she says for the date's result.
/// </summary>
public static class SimpleDateRules
{
    // A meeting in town by her feeling phase: the closer she feels, the more the player may try.
    private static readonly int[][] _meetingLimits = [[1, 1, 1], [2, 1, 1], [2, 1, 2], [2, 2, 2]];

    /// <summary>
    /// A date earns its uses on the map: spots 1 and 4 a watch, 2 and 5 a talk, 3 a present; the
    /// entrance earns nothing.
    /// </summary>
    public static int[] DateLimits(IEnumerable<int> visitedSpots)
    {
        ArgumentNullException.ThrowIfNull(visitedSpots);
        var limits = new int[3];
        foreach (var spot in visitedSpots)
        {
            var slot = (spot - 1) % 3;
            if (slot is >= 0 and <= 2)
            {
                limits[slot]++;
            }
        }

        return limits;
    }

    public static int[] MeetingLimits(int feelingPhase) => [.. _meetingLimits[Math.Clamp(feelingPhase, 0, _meetingLimits.Length - 1)]];

    /// <summary>Her goodbye voice as the date ends, by its result from 1 to 5.</summary>
    public static string GoodbyeVoice(int moodPhase) => EventGates.GetResultByMoodPhase(moodPhase) switch
    {
        1 => DateVoices.DATE_END_FLAT,
        2 => DateVoices.DATE_END_NICE,
        3 => DateVoices.DATE_END_GOOD,
        _ => DateVoices.DATE_END_PERFECT,
    };
}
