/*
 * Calls the two static lookups behind a decision menu directly, with no scene or host: Items
 * builds the rows, and ReplyKeys turns a picked value into text keys. Text comes through a
 * function the test passes in, so expected strings are plain keys or names.
 */
using Mirelune.Game.Decision;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Tests.Decision;

public sealed class DecisionMenusTests
{
    private static HeroineInfo Heroine(string id, string name) =>
        new(new HeroineProfile { Name = name }, new HeroineState { CharacterId = id });

    [Fact]
    public void Heroines_are_offered_for_a_confession_in_the_order_of_their_ids()
    {
        // The ids go in as 03, 01, so rows left in input order would fail.
        var items = DecisionMenus.Items(DecisionMenus.TYPE_CONFESS_LOVE, [Heroine("03", "Ottilie"), Heroine("01", "Rosalind")], -1, static key => key);

        Assert.Equal([("Rosalind", "01"), ("Ottilie", "03")], items.Select(static i => (i.text, i.param as string)));
    }

    // The menu names her as everybody does, not by the given name of her profile.
    [Fact]
    public void A_confession_names_her_by_her_short_name()
    {
        var items = DecisionMenus.Items(DecisionMenus.TYPE_CONFESS_LOVE, [Heroine("03", "Ottilie")], -1, static key => key == "heroine_c" ? "Otti" : key);

        Assert.Equal("Otti", Assert.Single(items).text);
    }

    /// <summary>
    /// Career 2 gets its own key and then the common one; id 07 falls to the two none keys; type 5
    /// gives an empty list.
    /// </summary>
    [Theory]
    [InlineData(DecisionMenus.TYPE_LUNCH_TIME, "00", "selected_searching_for_friends")]
    [InlineData(DecisionMenus.TYPE_LUNCH_TIME, null, "selected_sleep")]
    [InlineData(DecisionMenus.TYPE_CAREER_CHOICE, 2, "selected_career_2,selected_career_common")]
    [InlineData(DecisionMenus.TYPE_CONFESS_LOVE, "02", "selected_confess_heroine_b")]
    [InlineData(DecisionMenus.TYPE_CONFESS_LOVE, "07", "selected_confess_heroine_none_0,selected_confess_heroine_none_1")]
    [InlineData(5, null, "")]
    public void Each_choice_has_its_reply(int menuType, object? value, string keys) =>
        Assert.Equal(keys, string.Join(',', DecisionMenus.ReplyKeys(menuType, value)));
}
