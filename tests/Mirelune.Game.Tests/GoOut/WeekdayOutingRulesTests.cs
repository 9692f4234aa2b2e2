/*
 * Sets out the rules of a weekday outing as tables of input and result: how the hour opens the
 * map, how long a stop takes, what is said and given by whoever was met, and how an item is
 * described. Draws and coin tosses are passed in as plain numbers, so no row hangs on chance. The
 * item texts are the one case here that needs a StateGame.
 */
using Mirelune.Game.GoOut.MapScene;
using Mirelune.Game.GoOut.Weekday;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Settings.Fixtures;

namespace Mirelune.Game.Tests.GoOut;

[Collection(HostCollection.Name)]
public sealed class WeekdayOutingRulesTests
{
    /// <summary>
    /// Of these hours, 9 and 17 cost an hour of travel and name the hour to be home by. 16 and 21
    /// cost nothing and end the outing; 12 and 19 open the map without lines.
    /// </summary>
    [Theory]
    [InlineData(9, 1, "Morning", "17", false)]
    [InlineData(17, 1, "Evening", "22", false)]
    [InlineData(16, 0, "MorningGoHome", "", true)]
    [InlineData(21, 0, "EveningGoHome", "", true)]
    [InlineData(12, 0, "None", "", false)]
    [InlineData(19, 0, "None", "", false)]
    public void An_entry_to_the_map_opens_by_the_hour(int hour, int travel, string lines, string homeBy, bool ends)
    {
        var opening = GooutMapOpening.For(hour);

        Assert.Equal((travel, lines, homeBy, ends), (opening.TravelHours, opening.Kind.ToString(), opening.HomeBy, opening.EndsOuting));
    }

    [Theory]
    [InlineData(10, 2)]
    [InlineData(16, 2)]
    [InlineData(17, 1)]
    [InlineData(20, 1)]
    public void A_stop_takes_two_hours_by_day_and_one_in_the_evening(int hour, int hours) =>
        Assert.Equal(hours, GooutMapOpening.StopHours(hour));

    /// <summary>
    /// The tenth is cut to a whole number, so 4321 loses 432 and 9 loses nothing. 25000 would lose
    /// 2500 and is held at 1000.
    /// </summary>
    [Theory]
    [InlineData(9f, 0)]
    [InlineData(4321f, 432)]
    [InlineData(25000f, 1000)]
    [InlineData(0f, 0)]
    public void A_sick_player_drops_a_tenth_of_the_purse_and_never_more_than_a_thousand(float balance, int lost) =>
        Assert.Equal(lost, GooutMapSceneModel.LostMire(balance));

    /// <summary>
    /// For 00 the number before the hour picks the line, and 5 still lands on player_2. For the
    /// others the coin picks between variants 0 and 1 where there are two, and hint decides between
    /// spot and nospot. The checkhour line closes the hinted rows at 16 and 21, the hours that end
    /// an outing, but not those at 14 and 20. 129 has no lines and gives an empty list.
    /// </summary>
    [Theory]
    [InlineData("00", false, 0, false, 0, 10, "player_0")]
    [InlineData("00", false, 0, true, 1, 10, "player_1")]
    [InlineData("00", true, 1, true, 5, 10, "player_2")]
    [InlineData("103", true, 1, true, 0, 21, "npc_103_1")]
    [InlineData("112", false, 0, true, 0, 16, "npc_112_day_0")]
    [InlineData("108", true, 1, true, 0, 21, "npc_108")]
    [InlineData("110", false, 1, false, 0, 16, "npc_110_day_1_start npc_110_day_1_nospot")]
    [InlineData("110", false, 0, true, 0, 14, "npc_110_day_0_start npc_110_day_0_spot*")]
    [InlineData("110", true, 1, true, 0, 21, "npc_110_1_start npc_110_1_spot* npc_110_1_spot_end*3 npc_110_checkhour")]
    [InlineData("000", true, 0, true, 0, 16, "npc_000_0_start npc_000_0_spot*4 npc_000_checkhour")]
    [InlineData("000", true, 1, true, 0, 20, "npc_000_1_start npc_000_1_spot*5 npc_000_1_spot_end*6")]
    [InlineData("000", true, 1, false, 0, 21, "npc_000_1_start npc_000_1_nospot")]
    [InlineData("129", true, 1, true, 0, 21, "")]
    public void A_stop_plays_the_keys_of_whoever_was_met(string target, bool night, int coin, bool hint, int alone, int hour, string keys)
    {
        var lines = GooutWeekdayLines.For(target, night, coin, hint, alone, hour);

        // A key that names the hinted spot is marked "*", followed by the particle after the name when it has one.
        Assert.Equal(keys, string.Join(" ", lines.Select(static l => l.Key + (l.NamesSpot ? "*" + l.Particle : ""))));
    }

    /// <summary>
    /// The draw runs from 0 to 100 and low draws are the rare ones: 311 needs exactly 0, while 66
    /// and up give 300.
    /// </summary>
    [Theory]
    [InlineData(0, 311)]
    [InlineData(1, 310)]
    [InlineData(2, 308)]
    [InlineData(3, 308)]
    [InlineData(10, 305)]
    [InlineData(11, 304)]
    [InlineData(40, 302)]
    [InlineData(65, 301)]
    [InlineData(66, 300)]
    [InlineData(100, 300)]
    public void The_street_hands_over_its_prize_ladder(int draw, int item) =>
        Assert.Equal(item, GooutWeekdayItems.For("000", draw));

    [Fact]
    public void An_extra_gives_one_of_three_grades_of_their_own_gift_and_the_others_nothing()
    {
        // Both ends of each grade are drawn: 0 to 55, 56 to 80, and 81 to 100.
        Assert.Equal([231, 231, 232, 232, 233, 233], new[] { 0, 55, 56, 80, 81, 100 }.Select(static r => GooutWeekdayItems.For("110", r)));
        Assert.Equal([GooutWeekdayItems.NONE, GooutWeekdayItems.NONE, GooutWeekdayItems.NONE], new[] { "101", "00", "129" }.Select(static t => GooutWeekdayItems.For(t, 50)));
        // The ladder steps from 310 to 308, and going through the whole range of draws shows that
        // 309 does not come up.
        Assert.DoesNotContain(309, Enumerable.Range(0, 101).Select(static r => GooutWeekdayItems.For("000", r)));
    }

    /// <summary>
    /// A range is written out only when its ends differ and the lower is not 0; otherwise the upper
    /// end stands alone. Acting power also names just the upper end, 20 of 5 to 20. Type 2 and an
    /// item without effects show the name only.
    /// </summary>
    [Theory]
    [InlineData(1, "literature", 6, 10, "Name: Bookmark\nEffect: Literature changes by 6 ~ 10 points")]
    [InlineData(1, "literature", 0, 10, "Name: Bookmark\nEffect: Literature changes by 10 points")]
    [InlineData(1, "stress", -15, -15, "Name: Bookmark\nEffect: Stress changes by -15 points")]
    [InlineData(1, "actingPower", 5, 20, "Name: Bookmark\nEffect: Acting power 20 restored")]
    [InlineData(2, "literature", 6, 10, "Name: Bookmark")]
    [InlineData(1, null, 0, 0, "Name: Bookmark")]
    public void The_result_names_the_item_and_what_its_first_effect_does(int type, string? target, int min, int max, string text)
    {
        using var game = new StateGame();
        // The second effect, art, is there to show that it is left out of the text.
        var item = new ItemInfo { itemId = 228, name = "Bookmark", type = type, effectInfo = target is null ? [] : [new EffectInfo(target, min, max), new EffectInfo("art", 1, 1)] };

        Assert.Equal(text, CmdShowItemResultDialog.GetItemText(item));
        Assert.Equal(type == 2 ? "Bookmark picked up!" : "Bookmark received as a present!", CmdShowItemResultDialog.GetMessageText(item));
    }
}
