/*
 * Feeds plain values to static rules, so no host is needed: how a name is measured, how long a
 * month is and where a picker wraps.
 */
using Mirelune.Game.Startup.Splash;

namespace Mirelune.Game.Tests.Startup;

/// <summary>The rules of the new player's form and its birthday picker, without a scene.</summary>
public sealed class ProfileFormRulesTests
{
    /// <summary>
    /// O'Brien is seven halves, 3.5, and a surrogate pair counts as one character. Accents are free
    /// up to a point: six on the e of Ze add 4 to the 1 of its letters, and two without a letter
    /// count 1 each.
    /// </summary>
    [Theory]
    [InlineData("Mori", 2f)]
    [InlineData("Morimoto", 4f)]
    [InlineData("森", 1f)]
    [InlineData("하루", 2f)]
    [InlineData("𠀋子", 2f)]
    [InlineData("Rene\u0301", 2f)]
    [InlineData("O'Brien", 3.5f)]
    [InlineData("D\u2019Arcy", 3f)]
    [InlineData("Nguyễn", 3f)]
    [InlineData("Nguye\u0302\u0303n", 3f)]
    [InlineData("\u02BBAna", 2f)]
    [InlineData("Ze\u0301\u0301\u0301\u0301\u0301\u0301", 5f)]
    [InlineData("\u0301\u0301", 2f)]
    public void A_latin_letter_counts_as_half_a_character(string name, float count) =>
        Assert.Equal(count, UserInformation.CountCharacters(name));

    /// <summary>
    /// DaysIn gets no year, so 29 February can be picked.
    /// </summary>
    [Theory]
    [InlineData(1, 31)]
    [InlineData(2, 29)]
    [InlineData(4, 30)]
    [InlineData(9, 30)]
    [InlineData(12, 31)]
    public void February_has_29_days_in_every_year(int month, int days) => Assert.Equal(days, BirthdayRules.DaysIn(month));

    [Theory]
    [InlineData(1, -1, 1, 12, 12)]
    [InlineData(12, 1, 1, 12, 1)]
    [InlineData(31, 1, 1, 31, 1)]
    [InlineData(5, 1, 1, 12, 6)]
    public void The_pickers_wrap_at_their_ends(int value, int delta, int min, int max, int next) =>
        Assert.Equal(next, BirthdayRules.Step(value, delta, min, max));
}
