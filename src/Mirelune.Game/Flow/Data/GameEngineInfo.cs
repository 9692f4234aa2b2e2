using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Game.Flow.Data;

/// <summary>The day-phase engine's saved state, the value of "gameStatus".</summary>
public sealed class GameEngineInfo
{
    public int dayPhase { get; set; } = -1;

    public int datePhase { get; set; } = -1;

    public int prologueIndex { get; set; }

    public bool isReversedNextPhase { get; set; }

    public string? targetId { get; set; }

    public string result { get; set; } = "";

    public int index { get; set; }

    /// <summary>
    /// Whether the phases are ones a game can resume in: day phase -1 to 8, date phase -1 to 4. The date's own
    /// day phase 6 has no work of its own, so it is only resumable with a date under way (which is then called off).
    /// </summary>
    [Newtonsoft.Json.JsonIgnore]
    public bool IsPlayable => dayPhase is >= -1 and <= 8 && datePhase is >= -1 and <= 4 && (dayPhase != DayPhase.PHASE_DATE || datePhase != -1);
}
