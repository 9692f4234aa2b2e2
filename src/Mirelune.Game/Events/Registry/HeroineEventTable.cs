/*
 * Holds the per-heroine numbers from which EventRegistrationTable makes script names and rows.
 * Positions carry meaning: in the two count lists the position is the feeling phase from 0, and in
 * StoryPhases it is the chapter number less one. StoryAnyWeather and StoryNoBgPeople instead hold
 * chapter numbers from 1. SchoolCommandCount applies to each entry of SchoolCommandPhases, so the
 * number of such events is the product of the two.
 */
namespace Mirelune.Game.Events.Registry;

/// <summary>
/// The scripted events of one heroine, as data: how many going-to-school and after-school events
/// each feeling phase has, her special and school-command events, and the day phases of her ten
/// story chapters.
/// </summary>
internal sealed record HeroineEventTable(
    string Heroine,
    IReadOnlyList<int> GotoSchoolCounts,
    IReadOnlyList<int> AfterSchoolCounts,
    IReadOnlyList<SpecialEventRow> Specials,
    IReadOnlyList<int> SchoolCommandPhases,
    int SchoolCommandCount,
    IReadOnlyList<int> StoryPhases,
    IReadOnlyList<int> StoryAnyWeather,
    IReadOnlyList<int> StoryNoBgPeople)
{
    /// <summary>
    /// Raising a count adds an event at the end of its list: making the first GotoSchoolCounts
    /// entry of heroine 01 a 7 would add e010200107 at index 6 of "020_0" and move nothing else.
    /// Inserting into StoryPhases is different, because each later chapter would get another file
    /// number and index, and the chapter numbers in the two lists below it would point at other
    /// chapters. Specials of the same type and feeling phase would be indexed in the order written
    /// here.
    /// </summary>
    public static readonly IReadOnlyList<HeroineEventTable> All =
    [
        new("01",
            GotoSchoolCounts: [6, 5, 7, 5],
            AfterSchoolCounts: [6, 4, 5, 3],
            Specials:
            [
                new(EventType.GOTO_SCHOOL_SPECIAL, 1, 2, Season: 1, Weather: 1), new(EventType.GOTO_SCHOOL_SPECIAL, 2, 3, Season: 3, Weather: 2),
                new(EventType.AFTER_SCHOOL_SPECIAL, 1, 2, Season: 1, Weather: 1), new(EventType.AFTER_SCHOOL_SPECIAL, 2, 3, Season: 3, Weather: 2),
            ],
            SchoolCommandPhases: [1],
            SchoolCommandCount: 5,
            StoryPhases: [1, 2, 3, 1, 3, 1, 3, 3, 2, 1],
            StoryAnyWeather: [2, 3, 9],
            StoryNoBgPeople: []),
        new("02",
            GotoSchoolCounts: [7, 5, 6, 4],
            AfterSchoolCounts: [5, 3, 4, 3],
            Specials:
            [
                new(EventType.GOTO_SCHOOL_SPECIAL, 2, 3, Season: 3, Weather: 2),
                new(EventType.AFTER_SCHOOL_SPECIAL, 1, 2, Season: 1, Weather: 1), new(EventType.AFTER_SCHOOL_SPECIAL, 2, 3, Season: 3, Weather: 2),
            ],
            SchoolCommandPhases: [0, 1, 2, 3],
            SchoolCommandCount: 1,
            StoryPhases: [2, 1, 3, 2, 3, 3, 2, 3, 2, 2],
            StoryAnyWeather: [1],
            StoryNoBgPeople: [9]),
        new("03",
            GotoSchoolCounts: [8, 5, 3, 3],
            AfterSchoolCounts: [8, 5, 4, 3],
            Specials:
            [
                new(EventType.GOTO_SCHOOL_SPECIAL, 1, 2, Season: 3, Weather: 1), new(EventType.GOTO_SCHOOL_SPECIAL, 2, 3, Season: 3, Weather: 2),
                new(EventType.AFTER_SCHOOL_SPECIAL, 1, 2, Season: 1, Weather: 1), new(EventType.AFTER_SCHOOL_SPECIAL, 2, 3, Season: 3, Weather: 2),
            ],
            SchoolCommandPhases: [0, 1, 2, 3],
            SchoolCommandCount: 1,
            StoryPhases: [2, 1, 3, 3, 3, 3, 2, 3, 3, 2],
            StoryAnyWeather: [7],
            StoryNoBgPeople: []),
    ];
}

/// <summary>A special going-to-school ("021") or after-school ("031") event: its file number, feeling phase, season and weather.</summary>
internal sealed record SpecialEventRow(string Type, int Sequence, int FeelingPhase, int Season, int Weather);
