namespace Mirelune.Game.Events;

/// <summary>One row of an exam's ranking, as the exam scene keeps it in the event history.</summary>
public sealed record ExamResultInfo(int Rank, string? Id, int Score);
