/*
 * Pins down the numbers behind dates and meetings: prices, the state of the spot panel, the uses
 * each action gets and the voice of the goodbye. The rules are static methods that work on plain
 * values, so the tests start no game and share no state. Most rows sit on either side of a limit,
 * which is where a changed comparison would show.
 */
using Mirelune.Game.Dates.Map;
using Mirelune.Game.Dates.Simple;
using Mirelune.Game.GoOut;

namespace Mirelune.Game.Tests.Dates;

public sealed class DateRulesTests
{
    /// <summary>
    /// Past a feeling of 20 the price falls by 5%, past 35 by 10%, and the rune adds its own points
    /// to that. For 30000 at 36 with rune 3, 10 + 3 makes 13% off, or 26100; one discount after the
    /// other would give 26190.
    /// </summary>
    [Theory]
    [InlineData(10000, 20, 0, 10000)]
    [InlineData(10000, 21, 0, 9500)]
    [InlineData(10000, 35, 0, 9500)]
    [InlineData(10000, 36, 0, 9000)]
    [InlineData(30000, 36, 3, 26100)]
    [InlineData(5000, 40, 5, 4250)]
    [InlineData(0, 50, 5, 0)]
    public void A_spot_costs_less_the_fonder_she_is_and_with_the_rune(int mire, int feeling, int rune, int cost) =>
        Assert.Equal(cost, DateMapRules.DiscountMire(mire, feeling, rune));

    /// <summary>
    /// The level is judged before the purse: at 49 the button is hidden (0) however much money
    /// there is. At 50 a purse of exactly 4750 is enough, while 4749 sets the lower warning and
    /// half greys the button.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 0f, 0, SpotPanelKind.Entrance, true, true, 1f)]
    [InlineData(2, true, 300, 99999f, 4750, SpotPanelKind.Visited, false, true, 0.5f)]
    [InlineData(2, false, 49, 99999f, 4750, SpotPanelKind.Spot, true, false, 0f)]
    [InlineData(2, false, 50, 4750f, 4750, SpotPanelKind.Spot, false, false, 1f)]
    [InlineData(2, false, 50, 4749f, 4750, SpotPanelKind.Spot, false, true, 0.5f)]
    public void The_spot_panel_warns_and_greys_by_level_purse_and_visit(int index, bool visited, int level, float mire, int cost, SpotPanelKind kind, bool upper, bool lower, float alpha) =>
        Assert.Equal(new SpotPanelState(kind, upper, lower, alpha), DateMapRules.PanelState(index, visited, level, mire, cost));

    [Fact]
    public void Spots_offered_leave_out_the_entrance_the_locked_and_those_being_built()
    {
        var icons = Enumerable.Range(0, 6).Select(static i => new MapIconInfo("0100" + i, null, default, false, 1, 1, "", null)).ToArray();
        Assert.Equal(1, DateMapRules.AvailableVisitSpotCount(icons, 0));
        Assert.Equal(5, DateMapRules.AvailableVisitSpotCount(icons, 300));

        // At level 300 five of the six icons were open, all but the entrance; marking one as being
        // prepared takes it out of the count, leaving four.
        icons[4] = icons[4] with { IsPrepare = true };
        Assert.Equal(4, DateMapRules.AvailableVisitSpotCount(icons, 300));
    }

    /// <summary>
    /// The results are watches, talks and presents in that order. Spots 1 and 4 earn a watch, 2 and
    /// 5 a talk, 3 a present and the entrance nothing, so 0, 1, 4, 3 give 2, 0, 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 4, 3 }, new[] { 2, 0, 1 })]
    [InlineData(new[] { 2, 5 }, new[] { 0, 2, 0 })]
    [InlineData(new int[0], new[] { 0, 0, 0 })]
    public void A_date_earns_its_watches_talks_and_presents_on_the_map(int[] spots, int[] limits) =>
        Assert.Equal(limits, SimpleDateRules.DateLimits(spots));

    /// <summary>
    /// Each phase adds one use to the phase before: first a watch, then a present, then a talk.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 1, 1 })]
    [InlineData(1, new[] { 2, 1, 1 })]
    [InlineData(2, new[] { 2, 1, 2 })]
    [InlineData(3, new[] { 2, 2, 2 })]
    public void A_meeting_allows_more_the_closer_she_feels(int phase, int[] limits) =>
        Assert.Equal(limits, SimpleDateRules.MeetingLimits(phase));

    /// <summary>
    /// The voice changes between 19 and 20, and 70 and 100 share one.
    /// </summary>
    [Theory]
    [InlineData(19, "920")]
    [InlineData(20, "018")]
    [InlineData(45, "026")]
    [InlineData(70, "402")]
    [InlineData(100, "402")]
    public void Her_goodbye_follows_how_the_date_went(int mood, string voice) =>
        Assert.Equal(voice, SimpleDateRules.GoodbyeVoice(mood));
}
