/*
 * Checks whom the player can meet on an outing: heroines standing at spots, and extras drawn by
 * GetRandomNpc. Street sets the date and the known heroines and then calls GooutManager.Clear, so
 * that nothing remains from an earlier outing. Meet removes a heroine until the next Clear. Spots
 * and draws vary, so the tests check membership, sets and repeated draws instead of one exact
 * outcome.
 */
using Mirelune.Game.Flow;
using Mirelune.Game.GoOut;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Settings.Fixtures;

namespace Mirelune.Game.Tests.GoOut;

[Collection(HostCollection.Name)]
public sealed class GooutManagerTests
{
    // 2026-04-05 is a Sunday.
    [Theory]
    [InlineData(5, "")]
    [InlineData(6, "01")]
    [InlineData(7, "02")]
    [InlineData(8, "03")]
    [InlineData(9, "02")]
    [InlineData(10, "01,03")]
    [InlineData(11, "")]
    public void Each_heroine_walks_the_street_on_her_own_weekdays_at_one_of_her_two_spots(int day, string standing)
    {
        // All three are connected, so the weekday alone decides who stands: day 10 is a Friday and
        // brings out 01 and 03.
        using var game = Street(day, "01", "02", "03");
        var spots = GooutManager.Instance.GetHeroineSpotIds();

        Assert.Equal(standing, string.Join(",", spots.Select(static s => s.Heroine)));
        Assert.All(spots, static s => Assert.Contains(s.Spot, Spots(s.Heroine)));
        // Spot 05000 is open to both 01 and 02, so sharing has to be ruled out separately.
        Assert.Equal(spots.Count, spots.Select(static s => s.Spot).Distinct().Count());
        Assert.Equal(spots.Count > 0, GooutManager.Instance.IsHeroineExist());
    }

    [Fact]
    public void A_heroine_not_met_yet_never_stands_and_an_empty_street_has_no_hint()
    {
        // Heroine 01 also walks on a Friday but is not connected here, so 03 stands alone.
        using var game = Street(10, "03");
        var manager = GooutManager.Instance;

        Assert.Equal(["03"], manager.GetHeroineSpotIds().Select(static s => s.Heroine));
        manager.Meet("03");

        Assert.False(manager.IsHeroineExist());
        Assert.Null(manager.GetRandomHeroineSpot());
        Assert.All(Spots("03"), spot => Assert.Null(manager.GetHeroinIdBySpotId(spot)));
        // An id with no spots gives an empty string, whereas an empty street gives a null hint.
        Assert.Equal("", GooutManager.GetHeroineSpot("04"));
    }

    [Fact]
    public void Once_met_she_is_gone_for_the_outing_and_the_hint_points_only_at_whoever_is_left()
    {
        using var game = Street(10, "01", "03");
        var manager = GooutManager.Instance;
        // Noted before anyone is met, since a heroine who has been met drops out of the list.
        var spots = manager.GetHeroineSpotIds().ToDictionary(static s => s.Heroine, static s => s.Spot);

        // Heroine 02 is not on the street, so meeting her must leave the other two in place.
        manager.Meet("02");
        Assert.Equal(2, manager.GetHeroineSpotIds().Count);
        manager.Meet("01");

        Assert.Null(manager.GetHeroinIdBySpotId(spots["01"]));
        Assert.Equal("03", manager.GetHeroinIdBySpotId(spots["03"]));
        // The hint is random, so one draw could miss a leftover spot by luck; twenty evenly split
        // draws would miss it about once in a million.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(spots["03"], manager.GetRandomHeroineSpot()));
    }

    [Fact]
    public void The_extras_are_met_once_each_per_outing_and_a_new_outing_starts_afresh()
    {
        using var game = Street(6);
        var manager = GooutManager.Instance;
        manager.aloneCount = 2;

        // One draw more than there are extras: seven differ, in any order, and the eighth finds
        // nobody and gives null.
        var drawn = Enumerable.Range(0, 8).Select(_ => manager.GetRandomNpc()).ToList();

        Assert.Equal([.. GooutManager.Extras.Order(StringComparer.Ordinal)], drawn.Take(7).Order(StringComparer.Ordinal));
        Assert.Null(drawn[7]);
        GooutManager.Clear();
        // Instance is read again after Clear, and its count is back from 2 to 0.
        Assert.Equal(0, GooutManager.Instance.aloneCount);
        Assert.NotNull(GooutManager.Instance.GetRandomNpc());
    }

    // Dilys leaves for Northwake after the second year: the third year's weekday street has the others only.
    [Theory]
    [InlineData(2026, true)]
    [InlineData(2027, true)]
    [InlineData(2028, false)]
    public void Otti_s_cousin_is_on_the_weekday_street_only_while_she_is_still_at_school(int year, bool met)
    {
        // 9 June is a Tuesday, a Wednesday and a Friday in these years, so only the year changes
        // the outcome.
        using var game = new StateGame().On(year, 6, 9);
        GooutManager.Clear();
        var manager = GooutManager.Instance;

        var drawn = Enumerable.Range(0, 7).Select(_ => manager.GetRandomNpc()).ToList();

        Assert.Equal(met, drawn.Contains("103"));
        // Without her only six extras remain, so the seventh draw is null.
        Assert.Equal(met ? 7 : 6, drawn.Count(static id => id is not null));
    }

    /// <summary>
    /// The last arm stands for 03, though any other id would get her spots too.
    /// </summary>
    private static string[] Spots(string heroine) => heroine switch
    {
        "01" => ["05000", "05001"],
        "02" => ["05000", "05003"],
        _ => ["05002", "05004"],
    };

    private static StateGame Street(int day, params string[] connected)
    {
        var game = new StateGame().On(2026, 4, day);
        // Defaults are loaded first, so that the connections are added on top of them.
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        foreach (var id in connected)
        {
            HeroineStatusManager.Instance.AddHeroineConnection(id);
        }

        GooutManager.Clear();
        // Guards the setup: 5 April counts as day 0, so the 10th must give 5.
        Assert.Equal((day - 5) % 7, CalendarManager.Instance.dayOfWeek);
        return game;
    }
}
