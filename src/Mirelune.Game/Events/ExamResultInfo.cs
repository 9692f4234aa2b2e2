using Newtonsoft.Json;

namespace Mirelune.Game.Events;

/// <summary>One row of an exam's ranking, as the exam scene keeps it in the event history: rank (1 best), pupil and score.</summary>
public sealed record ExamResultInfo(
    [property: JsonProperty("rank")] int Rank,
    [property: JsonProperty("id")] string? Id,
    [property: JsonProperty("score")] int Score);
