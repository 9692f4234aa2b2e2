namespace Mirelune.Game.Epilogue;

/// <summary>What the epilogue tells of a playthrough: the study counts by command, the shifts worked and the board-game laps.</summary>
public sealed record EpilogueRecord(IReadOnlyDictionary<string, int> CommandCounts, int ArbeitCount, int LapCount);
