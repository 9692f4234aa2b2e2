/*
 * Checks the rules that decide whether an event may happen and what comes of it. Static rules are
 * called with literal values, often on both sides of a limit, and those that depend on progress
 * get a history filled by the test. Rules that draw get a seeded GameRandom, so their shares over
 * many calls come out the same on every run.
 */
using Mirelune.Engine.Timing;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Tests.Events.Registry;

public sealed class EventGatesTests
{
    private static HeroineInfo Heroine(string id, int level) =>
        new(new HeroineProfile(), new HeroineState { CharacterId = id, FeelingLevel = level, IsConnected = true });

    /// <summary>
    /// Level 4 is enough for position 0 but not for position 1, which level 5 opens. The last row
    /// shows that a high level does not make up for a heartbeat of 59.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 0, false)]
    [InlineData(4, 60, 0, true)]
    [InlineData(4, 60, 1, false)]
    [InlineData(5, 60, 1, true)]
    [InlineData(40, 59, 0, false)]
    public void Story_chapters_open_four_levels_apart(int level, int heartbeat, int position, bool open) =>
        Assert.Equal(open, EventGates.IsSatisfiedConditionForStoryEvent(level, heartbeat, position));

    // Heroine 01 is in feeling phase 1 (level 20) with these records; the monitor reads her progress by type.
    [Theory]
    [InlineData("01", "020", 4)]
    [InlineData("01", "040", -1)]
    [InlineData("01", "021", 0)]
    [InlineData("01", "070", 6)]
    [InlineData("01", "060", 2)]
    [InlineData("01", "050", -1)]
    [InlineData("00", "070", -1)]
    public void The_monitor_reads_a_heroines_progress_by_type(string target, string type, int expected)
    {
        // Types "020" and "040" are kept by feeling phase: phase 1 reads the 4 and not the 9, and
        // "040" has no entry for it, hence -1. Type "060" is read from the key with the season
        // added, "0602". For "050" and for the common target the answer is -1 although a lastIndex
        // is stored.
        var history = new Mirelune.Game.Events.EventHistoryManager();
        history.AssignToHistoryMap("""
            {"00": {"070": {"lastIndex": 3}}, "01": {"020": {"0": 9, "1": 4}, "040": {"0": 2}, "021": {"lastIndex": 0},
             "070": {"lastIndex": 6}, "0602": {"lastIndex": 2}, "050": {"lastIndex": 5}}}
            """);
        var heroine = target == "00" ? null : Heroine(target, 20);
        Assert.Equal(expected, EventGates.GetLastEventIndex(target, type, heroine, Season.AUTUMN, history));
    }

    /// <summary>
    /// The rows sit at the upper ends of the bands: 99 still gives 4 and 100 gives 5. A negative
    /// mood falls into the lowest band.
    /// </summary>
    [Theory]
    [InlineData(99, 4)]
    [InlineData(100, 5)]
    [InlineData(69, 3)]
    [InlineData(39, 2)]
    [InlineData(19, 1)]
    [InlineData(-5, 1)]
    public void Date_results_by_mood(int mood, int result) => Assert.Equal(result, EventGates.GetResultByMoodPhase(mood));

    [Fact]
    public void Default_events_always_play_in_bad_weather()
    {
        var gates = new EventGates(new GameRandom(3));
        Assert.All(Enumerable.Range(0, 200), _ => Assert.True(gates.IsSatisfiedConditionForDefaultEvent(Weather.RAINY)));
        // The share of passes is expected near 0.4, so between 700 and 900 of the 2000 calls must
        // pass.
        var clear = Enumerable.Range(0, 2000).Count(_ => gates.IsSatisfiedConditionForDefaultEvent(Weather.CLEAR)) / 2000.0;
        Assert.InRange(clear, 0.35, 0.45);
    }

    [Fact]
    public void The_debug_switch_passes_every_gate_without_drawing()
    {
        // Equal seeds give equal sequences, so a single draw inside a gate would put this
        // generator ahead of its twin and the last comparison would fail.
        var random = new GameRandom(1);
        var twin = new GameRandom(1);
        var gates = new EventGates(random, eventChecker: true);
        Assert.True(gates.IsAllowedShowNPCEvent() && gates.IsSatisfiedConditionForSimpleEvent(0, 100) && gates.IsSatisfiedCondition(0) == 1);
        Assert.Equal(twin.NextUInt(), random.NextUInt());
    }

    [Fact]
    public void The_favourite_is_chosen_most_often()
    {
        var gates = new EventGates(new GameRandom(6));
        var a = Heroine("01", 30);
        var b = Heroine("02", 10);
        var c = Heroine("03", 20);
        // The favourite stands last in the list, so being picked most cannot come from her
        // position. 2020 picks are 20 rounds of 101, which makes about 1020 for heroine 01 and 400
        // for heroine 02.
        var picks = Enumerable.Range(0, 2020).Select(_ => gates.GetHeroineInfoForEvent([b, c, a])!.CharacterId).ToList();
        Assert.InRange(picks.Count(id => id == "01") / 2020.0, 0.45, 0.56); // 51 of 101 draws
        Assert.InRange(picks.Count(id => id == "02") / 2020.0, 0.14, 0.24); // 20 of 101

        Assert.Same(a, gates.GetHeroineInfoForEvent([a]));
        Assert.Null(gates.GetHeroineInfoForEvent([]));
    }

    [Fact]
    public void Dates_are_not_asked_for_on_sundays_or_in_the_long_vacations()
    {
        // 9 March 2025 is a Sunday without a special day, and 28 July is a Monday, so there the
        // weekday is not the reason. The Saturday before that Sunday is allowed, and so is a
        // missing day.
        Assert.False(EventGates.IsAllowedAskingForDate(new TodayInfo(-1, 2025, 3, 9, 0, null, true)));
        Assert.False(EventGates.IsAllowedAskingForDate(new TodayInfo(1, 2025, 7, 28, 1, SpecialDay.SUMMER_VACATION, true)));
        Assert.True(EventGates.IsAllowedAskingForDate(new TodayInfo(-1, 2025, 3, 8, 6, null, true)));
        Assert.True(EventGates.IsAllowedAskingForDate(null));
    }

    [Theory]
    [InlineData("01", 1, 4, new[] { 50, 38, 35, 30, 33, 40 })]
    [InlineData("02", 2, 10, new[] { 106, 123, 106, 119, 115, 106 })]
    [InlineData("03", 5, 1, new[] { 75, 75, 75, 75, 75, 75 })]
    public void What_a_heroine_hopes_for_by_grade_and_month(string heroine, int grade, int month, int[] expected) =>
        Assert.Equal(expected, HeroineDemand.GetHeroineDemandValue(heroine, grade, month));

    /// <summary>
    /// The limit of 20 is inclusive. The last two rows use 5, well below it, so the refusal comes
    /// from the infinite power or from the earlier explanation.
    /// </summary>
    [Theory]
    [InlineData(false, 20, false, true)]
    [InlineData(false, 21, false, false)]
    [InlineData(true, 5, false, false)]
    [InlineData(false, 5, true, false)]
    public void Acting_power_is_explained_once_when_it_runs_low(bool infinite, int actingPower, bool explained, bool expected)
    {
        var history = new Mirelune.Game.Events.EventHistoryManager();
        if (explained)
        {
            // A record of type ILLUSION at index 1 under the common target "00" is what marks the
            // explanation as given.
            history.SetLastEventIndex("00", EventType.ILLUSION, 1);
        }

        Assert.Equal(expected, EventGates.IsTimingForAPExplain(infinite, actingPower, history));
    }
}
