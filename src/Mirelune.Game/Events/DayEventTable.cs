using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Events;

/// <summary>The special days that have an event of their own: which target and type it is.</summary>
public static class DayEventTable
{
    public sealed record DayEvent(string DayName, string Target, string Type);

    public static readonly IReadOnlyList<DayEvent> All =
    [
        new(SpecialDay.ATHLETIC_MEETING, CharacterID.COMMON, EventType.ATHLETIC_MEETING),
        new(SpecialDay.EXAM, CharacterID.COMMON, EventType.EXAM),
        new(SpecialDay.EXAM_RESULT, CharacterID.COMMON, EventType.EXAM_RESULT),
        new(SpecialDay.CAREER_COUNSELING, CharacterID.COMMON, EventType.CAREER_COUNSELING),
        new(SpecialDay.CAREER_DECISION, CharacterID.COMMON, EventType.CAREER_DECISION),
        new(SpecialDay.ENTRANCE_EXAM, CharacterID.COMMON, EventType.ENTRANCE_EXAM_START),
        new(SpecialDay.VALENTINE_DAY, CharacterID.COMMON, EventType.VALENTINE_DAY),
        new(SpecialDay.WHITE_DAY, CharacterID.COMMON, EventType.WHITE_DAY),
        new(SpecialDay.AWARD, CharacterID.HEROINE_B, EventType.AWARD),
    ];

    /// <summary>The days whose event the way to school shows (the award day only once heroine 02 is met).</summary>
    public static readonly IReadOnlyList<string> MorningDays =
        [SpecialDay.ATHLETIC_MEETING, SpecialDay.EXAM, SpecialDay.EXAM_RESULT, SpecialDay.ENTRANCE_EXAM, SpecialDay.CAREER_COUNSELING];

    public static DayEvent? Find(string? dayName) => All.FirstOrDefault(d => d.DayName == dayName);
}
