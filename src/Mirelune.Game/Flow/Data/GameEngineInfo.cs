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
}
