/*
 * Pins down the event table and the map that registration builds from it: how many records there
 * are, which lists they are filed in, where lists start and which settings single records carry.
 * Most tests look records up by target, type key and feeling phase, with -1 when no separate phase
 * is given. They share one map and must only read it; a test that needs to write uses a map of its
 * own or a clone.
 */
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Tests.Events.Fixtures;

namespace Mirelune.Game.Tests.Events.Registry;

public sealed class EventRegistrationTests
{
    /// <summary>
    /// Static because xUnit makes a new instance of the class for each test case, while the
    /// registration needs to run only once.
    /// </summary>
    private static readonly EventMap Map = EventRegister.Register();

    /// <summary>
    /// Reduces a path such as "e00/e00050004.txt" to "e00050004". Meant for records with a script,
    /// since FilePath can be null.
    /// </summary>
    private static string Name(EventInfo info) => Path.GetFileNameWithoutExtension(info.FilePath!);

    [Fact]
    public void The_table_names_583_scripts()
    {
        var rows = EventRegistrationTable.Build();
        var scripts = rows.Where(r => r.HasScript).ToList();
        Assert.Equal(618, rows.Count);
        Assert.Equal(583, scripts.Count);
        // As many distinct paths as scripts means that no script is registered twice. The other 35
        // of the 618 rows have none.
        Assert.Equal(583, scripts.Select(r => r.FilePath).Distinct().Count());
        Assert.Equal(
            [("00", 17), ("01", 190), ("02", 187), ("03", 189)],
            scripts.GroupBy(r => r.Target).OrderBy(g => g.Key).Select(g => (g.Key, g.Count())));
        Assert.Equal(374, scripts.Count(r => r.Type == EventType.DATE));
        Assert.Equal(117, scripts.Count(r => r.Type is EventType.GOTO_SCHOOL or EventType.AFTER_SCHOOL));
        Assert.Equal(30, scripts.Count(r => r.Type == EventType.STORY));
    }

    /// <summary>
    /// The records of the four targets add up to 25 + 199 + 196 + 198 = 618, the number of rows in
    /// the table, so no row is lost on the way into the map.
    /// </summary>
    [Theory]
    [InlineData("00", 25, 15)]
    [InlineData("01", 199, 56)]
    [InlineData("02", 196, 59)]
    [InlineData("03", 198, 61)]
    public void Each_target_has_its_records_in_its_lists(string target, int records, int lists)
    {
        var keys = Map.GetKeys(target).ToList();
        Assert.Equal(lists, keys.Count);
        // The keys from GetKeys already contain the feeling phase where a list has one, as in
        // "020_0", so -1 is passed to keep a second one from being asked for.
        Assert.Equal(records, keys.Sum(k => Map.GetEventCount(target, k, -1)));
    }

    /// <summary>
    /// For "020" the phase counts from 0 but the script name from 1: phase 2 of heroine 01 starts
    /// at e010200301. The date rows pass -1 because their key, such as "060_01001_0", is already
    /// complete.
    /// </summary>
    [Theory]
    [InlineData("01", "020", 2, "e010200301", 7)]
    [InlineData("02", "020", 0, "e020200101", 7)]
    [InlineData("03", "030", 0, "e030300101", 8)]
    [InlineData("01", "040", 1, "e01040001", 5)]
    [InlineData("02", "040", 3, "e02040004", 1)]
    [InlineData("03", "070", -1, "e03070001", 10)]
    [InlineData("01", "060_01001_0", -1, "e010101001", 3)]
    [InlineData("02", "060_01001_4", -1, "e020101401", 10)]
    [InlineData("01", "060_01001_3", -1, "e010101301", 2)]
    [InlineData("02", "060_01001_3", -1, "e020101301", 2)]
    [InlineData("03", "060_01005_4", -1, "e030104401", 6)]
    [InlineData("01", "060_03006_4", -1, "e010305401", 6)]
    public void Lists_start_where_the_files_start(string target, string key, int feelingPhase, string first, int count)
    {
        var list = Map.GetEvents(target, key, feelingPhase)!;
        Assert.Equal((first, count), (Name(list[0]), list.Count));
        // The index of a record is its place in its own list, from 0 and without gaps.
        Assert.Equal(Enumerable.Range(0, count), list.Select(e => e.Index));
    }

    [Theory]
    [InlineData("01", "020", -1)] // going to school is filed by feeling phase only
    [InlineData("01", "040", 0)]
    [InlineData("01", "040", 2)]
    [InlineData("02", "021", 2)]
    [InlineData("04", "020", 0)]
    [InlineData("01", "1004", -1)]
    [InlineData("01", "060_02006_4", -1)] // no dates at the net café
    public void Lists_that_do_not_exist_give_nothing(string target, string type, int feelingPhase)
    {
        // A missing list gives null here but a count of 0 below, so a caller can count without
        // checking first. The unknown target "04" is no error when reading, though adding a record
        // for it throws.
        Assert.Null(Map.GetEvents(target, type, feelingPhase));
        Assert.Equal(0, Map.GetEventCount(target, type, feelingPhase));
    }

    [Fact]
    public void The_common_npc_list_keeps_its_order_and_conditions()
    {
        var npc = Map.GetEvents("00", "050", -1)!;
        // The order is not that of the script numbers: e00050014 comes first. The indexes used
        // below refer to this order, so 3 is e00050005, and 6 and 9 are e00050009 and e00050010.
        Assert.Equal(
            ["e00050014", "e00050001", "e00050003", "e00050005", "e00050007", "e00050002", "e00050009", "e00050006", "e00050008", "e00050010", "e00050011"],
            npc.Select(Name));
        Assert.Equal("010", npc[0].UserParam);

        var clear = new TestWorld { Weather = 0 };
        var rainy = new TestWorld { Weather = 1 };
        Assert.True(npc[3].IsUsable("rest", clear));
        Assert.False(npc[3].IsUsable("exercise", rainy));
        Assert.All([npc[6], npc[9]], e => Assert.False(e.IsUsable("exercise", clear)));
        Assert.True(npc[1].IsUsable(null, rainy));
    }

    [Fact]
    public void Npc_events_of_later_heroines_wait_until_she_is_met()
    {
        var event02 = Map.GetEvents("02", "050", -1)!.Single();
        // The record is filed under heroine 02 although its script lies in the common folder e00,
        // so the target cannot be told from the path.
        Assert.Equal(EventScripts.ROOT + "e00/e00050004.txt", event02.FilePath);
        Assert.False(event02.IsUsable(null, new TestWorld()));
        Assert.True(event02.IsUsable(null, new TestWorld().Meet("02")));

        var list03 = Map.GetEvents("03", "050", -1)!;
        // Each of the two records carries a condition object of its own.
        Assert.NotSame(list03[0].Usable, list03[1].Usable);
    }

    [Fact]
    public void Settings_that_differ_from_the_defaults_are_carried()
    {
        var special01 = Map.GetEvents("01", "021", 2)!.Single();
        var special03 = Map.GetEvents("03", "021", 2)!.Single();
        Assert.Equal((1, 1, 1), (special01.Season, special01.Weather, special01.Phase));
        Assert.Equal((3, 1), (special03.Season, special03.Weather));

        Assert.Equal("bgm112", Map.GetDateEvents("01", "060", "03003", 4)![4].BgmId);
        Assert.Equal("bgm121", Map.GetDateEvents("02", "060", "01005", 4)![5].BgmId);
        // Counts over the whole map, so no second record may use this music.
        Assert.Equal(1, Map.AllWith(e => e.BgmId == "bgm132"));
        // The joined key and the separate type, place and phase lead to the very same list object,
        // not just to equal contents.
        Assert.Same(Map.GetEvents("01", "060_01001_0", -1), Map.GetDateEvents("01", "060", "01001", 0));

        var story01 = Map.GetEvents("01", "070", -1)!;
        // This and the next line list the ten story records in order, so they pair up by position:
        // the second has phase 2 and weather 5.
        Assert.Equal([1, 2, 3, 1, 3, 1, 3, 3, 2, 1], story01.Select(e => e.Phase));
        Assert.Equal([0, 5, 5, 0, 0, 0, 0, 0, 5, 0], story01.Select(e => e.Weather));
        Assert.False(Map.GetEvents("02", "070", -1)![8].ShowBgPeople);
        Assert.True(Map.GetEvents("02", "560", -1)![0].HasNextEvent);
        Assert.Equal("exercise", Map.GetEvents("02", "010", -1)![0].CommandId);
        Assert.Equal([1, 3, 2], Map.GetEvents("03", "1006", -1)!.Select(e => e.Phase));
        Assert.Null(Map.GetEvents("00", "1000", -1)![0].FilePath);
        Assert.Equal("cafe_01", Map.GetEvents("02", "100", -1)![0].CostumeId);
        Assert.False(Map.GetEvents("00", "000", -1)![0].ShowBgPeople);
    }

    [Fact]
    public void Adding_gives_each_record_its_position()
    {
        var map = new EventMap();
        var record = EventInfo.Builder.TargetId("01").EventType("020").FeelingPhase(0).Build();
        Assert.Equal(-1, record.Index);
        map.AddEvent(record);
        // The same object is added twice on purpose. The list then holds it at 0 and 1, and its
        // Index keeps the later position, so a record should be added only once if its index is to
        // be relied on.
        map.AddEvent(record);
        Assert.Equal(1, record.Index);
        // AddEvent has joined type and feeling phase into the key "020_0".
        Assert.Equal(2, map.GetEventCount("01", "020_0", -1));
        Assert.Throws<ArgumentException>(() => map.AddEvent(EventInfo.Builder.TargetId("04").Build()));
    }

    [Fact]
    public void A_clone_keeps_the_registration_and_drops_what_a_play_wrote()
    {
        var original = Map.GetEvents("00", "050", -1)![3];
        var copy = original.Clone();
        // Written to the copy, because the original belongs to the map shared by the tests.
        copy.Result = "win";
        Assert.Equal((original.Index, original.FilePath), (copy.Index, copy.FilePath));
        Assert.Same(original.Usable, copy.Usable);
        // The expression is null only if both clones have no UserParam. The first record in the
        // list is registered with "010", so this shows that Clone drops even a registered value.
        Assert.Null(original.Clone().UserParam ?? Map.GetEvents("00", "050", -1)![0].Clone().UserParam);
    }

    [Theory]
    [InlineData("540", "540")]
    [InlineData("050", "NPC")]
    [InlineData("001", "")]
    [InlineData("999", "")]
    [InlineData(null, "")]
    public void Type_names(string? type, string name) => Assert.Equal(name, EventType.GetString(type));
}

internal static class EventMapTestExtensions
{
    /// <summary>
    /// Looks through the records of all targets and lists at once, where the map's own lookups need
    /// a target and a key.
    /// </summary>
    public static int AllWith(this EventMap map, Func<EventInfo, bool> predicate) => map.All.Count(predicate);
}
