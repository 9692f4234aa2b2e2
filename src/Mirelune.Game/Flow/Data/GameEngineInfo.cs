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

    /// <summary>Whether the phases are ones a game can resume in: day phase -1 to 8 but the unused 6, date phase -1 to 4.</summary>
    [Newtonsoft.Json.JsonIgnore]
    public bool IsPlayable => dayPhase is >= -1 and <= 8 and not DayPhase.PHASE_DATE && datePhase is >= -1 and <= 4;
}
