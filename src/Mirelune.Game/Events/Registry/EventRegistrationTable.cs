/*
 * Produces the flat list of EventRow objects that EventRegister turns into records and files in an
 * EventMap. Build joins the common and NPC rows, then the day, date and story rows of each heroine
 * in HeroineEventTable.All, then the events without a script, the endings, the dreams and two last
 * common rows. A record's index is the number of records already filed under the same target and
 * key, so only the order of rows that share both decides it. Rows with different targets or keys
 * can change places without moving an index.
 */
using Mirelune.Game.Status.Rules;
using static Mirelune.Game.Events.Registry.EventScripts;

namespace Mirelune.Game.Events.Registry;

/// <summary>
/// Every event the game registers, in registration order. Saved data refers to the positions of
/// records in their lists, so the order within each list must never change; new events go at the
/// end of their list.
/// </summary>
public static class EventRegistrationTable
{
    private const string Common = CharacterID.COMMON;
    private static readonly string[] _heroines = [CharacterID.HEROINE_A, CharacterID.HEROINE_B, CharacterID.HEROINE_C];

    /// <summary>
    /// Makes a new list on each call. The helpers that return lazy queries are run by AddRange, so
    /// their rows take their place in the order right here.
    /// </summary>
    public static IReadOnlyList<EventRow> Build()
    {
        var rows = new List<EventRow>();
        rows.AddRange(CommonOpening());
        rows.AddRange(NpcEvents());
        foreach (var table in HeroineEventTable.All)
        {
            rows.AddRange(HeroineDays(table));
            rows.AddRange(Dates(table.Heroine));
            rows.AddRange(Story(table));
        }

        rows.AddRange(SimpleEvents());
        // For heroine 01 this gives e01090001 and e01090002, which become positions 0 and 1 of her
        // "090" list.
        rows.AddRange(_heroines.SelectMany(h => Seq3($"e{h}090", 2).Select(f => Script(h, EventType.ENDING, 0, f) with { ShowBgPeople = false })));
        rows.AddRange(_heroines.Select(h => Script(h, EventType.DREAM, 5, $"e{h}100001") with { CostumeId = "cafe_01" }));
        rows.Add(Simple(Common, EventType.ENTRANCE_EXAM_START, 1));
        rows.Add(Script(Common, EventType.CAREER_COUNSELING, 2, "e00640001") with { ShowBgPeople = false });
        return rows;
    }

    private static IEnumerable<EventRow> CommonOpening() =>
    [
        Script(Common, EventType.PROLOGUE_DREAM, -1, "e00000000") with { BgmId = "bgm112", ShowBgPeople = false },
        Script(Common, EventType.PROLOGUE_DREAM_END, -1, "e00000001") with { BgmId = "no_bgm" },
        Script(Common, EventType.PROLOGUE, -1, "e00000002"),
        Script(Common, EventType.VALENTINE_DAY, 2, "e00540001"),
        Script(Common, EventType.WHITE_DAY, 2, "e00550001"),
    ];

    /// <summary>
    /// The target picks the list a row is filed in, while the script path is built from the common
    /// folder. Npc("02", 4) is therefore filed under heroine 02 but reads e00050004 from e00/.
    /// Script would look in e02/ instead, which is why these rows have their own helper.
    /// </summary>
    private static IEnumerable<EventRow> NpcEvents()
    {
        // NPC scripts all lie in the common folder, whichever heroine they are filed under.
        EventRow Npc(string target, int number) => new(target, EventType.NPC, 2, File(Folder(Common), "e00050" + number.ToString("000", System.Globalization.CultureInfo.InvariantCulture)));

        // The numbers are script numbers, not positions. In the common list script 14 has index 0,
        // script 1 has index 1 and script 11 has index 10, so sorting these rows by number would
        // change the indexes.
        return
        [
            Npc(Common, 14) with { Weather = -1, UserParam = "010" },
            Npc(Common, 1) with { Weather = -1 },
            Npc(Common, 3) with { Weather = -1 },
            Npc(Common, 5) with { Usable = new UsableCommand("exercise", 0) },
            Npc(Common, 7) with { Weather = -1 },
            Npc(Common, 2) with { Weather = -1 },
            Npc(Common, 9) with { Usable = new UsableCommand(null, 0) },
            Npc(Common, 6) with { Weather = -1 },
            Npc(Common, 8) with { Weather = -1 },
            Npc(Common, 10) with { Usable = new UsableCommand(null, 0) },
            Npc(Common, 11) with { Weather = -1 },
            .. new[] { 12, 13, 16, 17, 15 }.Select(n => Npc("01", n) with { Weather = -1 }),
            Npc("02", 4) with { Usable = new UsableConnected("02") },
            Npc("03", 18) with { Usable = new UsableConnectedWhileAtSchool("03", LastSchoolYear: 2) },
            Npc("03", 19) with { Usable = new UsableConnected("03") },
        ];
    }

    private static IEnumerable<EventRow> HeroineDays(HeroineEventTable table)
    {
        var h = table.Heroine;
        var rows = new List<EventRow>();
        // Heroine 01 gets no appearance row; the other two get one each, tied to a different daily
        // command.
        if (h != CharacterID.HEROINE_A)
        {
            rows.Add(Script(h, EventType.APPEARANCE, 2, $"e{h}010001") with { CommandId = h == CharacterID.HEROINE_B ? "exercise" : "mathAndScience" });
        }

        rows.AddRange(WaysToSchool(h, EventType.GOTO_SCHOOL, 1, table.GotoSchoolCounts));
        rows.AddRange(Specials(table, EventType.GOTO_SCHOOL_SPECIAL, 1));
        rows.AddRange(WaysToSchool(h, EventType.AFTER_SCHOOL, 3, table.AfterSchoolCounts));
        rows.AddRange(Specials(table, EventType.AFTER_SCHOOL_SPECIAL, 3));
        if (h == CharacterID.HEROINE_B)
        {
            // Both award rows share the key "560", so the order counts: the phase 1 row with
            // HasNextEvent gets index 0 and the phase 2 row index 1.
            rows.Add(Script(h, EventType.AWARD, 1, "e02560001") with { HasNextEvent = true });
            rows.Add(Script(h, EventType.AWARD, 2, "e02560002"));
        }

        // Declared outside the loops so that file numbers run on from one feeling phase to the
        // next. Heroine 02 has phases 0 to 3 with one event each, giving e02040001 for phase 0 up
        // to e02040004 for phase 3. Heroine 01 has only phase 1 with five events, e01040001 to
        // e01040005.
        var sequence = 1;
        foreach (var feelingPhase in table.SchoolCommandPhases)
        {
            foreach (var _ in Enumerable.Range(0, table.SchoolCommandCount))
            {
                rows.Add(Script(h, EventType.SCHOOL_COMMAND, 2, $"e{h}040{sequence++:000}") with { FeelingPhase = feelingPhase });
            }
        }

        return rows;
    }

    /// <summary>
    /// The position in counts is the feeling phase, counted from 0, but file names count it from 1.
    /// With type "020" and counts starting 6, 5, heroine 01 gets e010200101 to e010200106 for phase
    /// 0 and e010200201 to e010200205 for phase 1. A count of 0 gives no rows for that phase.
    /// </summary>
    private static IEnumerable<EventRow> WaysToSchool(string h, string type, int phase, IReadOnlyList<int> counts) =>
        counts.SelectMany((count, feelingPhase) =>
            Seq2($"e{h}{type}{D2(feelingPhase + 1)}", count).Select(f => Script(h, type, phase, f) with { FeelingPhase = feelingPhase }));

    /// <summary>
    /// The file number comes from the row's Sequence, not from its place in the list. Heroine 02
    /// has a single going-to-school special with Sequence 2, so its script is e02021002 although
    /// its index under "021_3" is 0.
    /// </summary>
    private static IEnumerable<EventRow> Specials(HeroineEventTable table, string type, int phase) =>
        table.Specials.Where(s => s.Type == type).Select(s =>
            Script(table.Heroine, type, phase, $"e{table.Heroine}{type}{s.Sequence:000}") with
            {
                FeelingPhase = s.FeelingPhase,
                Season = s.Season,
                Weather = s.Weather,
            });

    /// <summary>
    /// Walks spots, then seasons, then file numbers, so the scripts of one spot and season are
    /// filed in the order of their two-digit numbers. FeelingPhase stays -1 because date rows are
    /// filed by place and season.
    /// </summary>
    private static IEnumerable<EventRow> Dates(string h) =>
        from spot in DateEventTable.Spots
        let lists = spot.For(h)
        from season in lists.Seasons
        from name in Seq2($"e{h}{spot.Area}{spot.Spot}{season}", lists.CountFor(season))
        select new EventRow(h, EventType.DATE, -1, File(DateFolder(h), name))
        {
            // Place and Season must both be set, since EventMap.AddDateEvent builds the key from
            // them. The music is looked up by the bare script name, without folder or extension; a
            // name that has no entry leaves BgmId null.
            Place = spot.Place,
            Season = season,
            BgmId = DateEventTable.Music.GetValueOrDefault(name),
        };

    /// <summary>
    /// Chapters count from 1 and positions from 0, hence i + 1 in the file name and in both
    /// lookups. For heroine 01, chapter 2 is e01070002 with day phase 2 and Weather 5, because
    /// StoryAnyWeather holds 2; chapter 1 keeps Weather 0. All her chapters share the key "070", so
    /// a chapter's index is its number less one.
    /// </summary>
    private static IEnumerable<EventRow> Story(HeroineEventTable table) =>
        table.StoryPhases.Select((phase, i) => Script(table.Heroine, EventType.STORY, phase, $"e{table.Heroine}070{i + 1:000}") with
        {
            Weather = table.StoryAnyWeather.Contains(i + 1) ? 5 : 0,
            ShowBgPeople = !table.StoryNoBgPeople.Contains(i + 1),
        });

    private static IEnumerable<EventRow> SimpleEvents()
    {
        var rows = new List<EventRow> { Simple(Common, EventType.GOTO_SCHOOL_DEFAULT, 1), Simple(Common, EventType.AFTER_SCHOOL_DEFAULT, 3), Simple(Common, EventType.SCHOOL_COMMAND_DEFAULT, 2) };
        foreach (var (type, phase) in new[] { (EventType.GOTO_SCHOOL_FROM_PLAYER, 1), (EventType.GOTO_SCHOOL_FROM_HEROINE, 1), (EventType.AFTER_SCHOOL_FROM_PLAYER, 3), (EventType.AFTER_SCHOOL_FROM_HEROINE, 3) })
        {
            rows.AddRange(_heroines.Select(h => Simple(h, type, phase)));
        }

        // The phases go in as 1, 3, 2, so in each heroine's "1006" list index 1 is the phase 3
        // record and index 2 the phase 2 record.
        rows.AddRange(_heroines.SelectMany(h => new[] { 1, 3, 2 }.Select(phase => Simple(h, EventType.HEART_BROKEN, phase))));
        rows.AddRange(_heroines.Select(h => Simple(h, EventType.CHEER_UP, 2)));
        rows.AddRange([Simple(Common, EventType.ATHLETIC_MEETING, 1), Simple(Common, EventType.EXAM, 1), Simple(Common, EventType.EXAM_RESULT, 2), Simple(Common, EventType.PLAYER_BIRTH_DAY, 3)]);
        rows.AddRange(_heroines.Select(h => Simple(h, EventType.HEROINE_BIRTH_DAY, 2)));
        return rows;
    }

    private static EventRow Script(string target, string type, int phase, string name) => new(target, type, phase, File(Folder(target), name));

    /// <summary>
    /// The null path makes HasScript false.
    /// </summary>
    private static EventRow Simple(string target, string type, int phase) => new(target, type, phase, null);
}
