/*
 * Calls the static helpers of ItemText, PresentResult and ProfileText with plain values and
 * compares the whole result, so neither a game host nor a scene is needed.
 */
using Mirelune.Game.HeroineStatus;
using Mirelune.Game.HeroineStatus.Dialogs;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Tests.HeroineStatus;

/// <summary>The numbers the heroine status screens print: effect ranges, rounded shares of a level, birthdays.</summary>
public sealed class HeroineStatusTextTests
{
    /// <summary>
    /// The arrow replaces the minus sign, so -30 to -10 reads as a fall of 30 to 10. A range across
    /// zero gets an arrow at each end, and a lower end of zero is not printed.
    /// </summary>
    [Theory]
    [InlineData(-30, -10, "\n▼ 30 ~ 10")]
    [InlineData(-5, 20, "\n▼ 5 ~ ▲ 20")]
    [InlineData(0, 35, "\n▲ 35")]
    [InlineData(20, 35, "\n▲ 20 ~ 35")]
    public void A_present_effect_reads_by_the_signs_of_its_range(int min, int max, string text) =>
        Assert.Equal(text, ItemText.EffectRange(new EffectInfo("feeling", min, max)));

    // Halves go to the even neighbour: the tenfold 122.5 gives 12.2 and 127.5 gives 12.8.
    [Theory]
    [InlineData(12.25, 12.2)]
    [InlineData(12.75, 12.8)]
    [InlineData(3.04, 3.0)]
    [InlineData(0.0, 0.0)]
    public void A_share_of_a_level_is_rounded_to_a_tenth(double percent, double shown) =>
        Assert.Equal(shown, PresentResult.RoundToTenth(percent));

    [Fact]
    public void Up_and_down_signs_are_coloured_and_other_texts_left_alone()
    {
        Assert.Equal("<color=#3C8CE0>▼</color> 5 ~ <color=#E2475B>▲</color> 20", ItemText.ColourUpAndDown("▼ 5 ~ ▲ 20"));
        Assert.Equal("Plain words", ItemText.ColourUpAndDown("Plain words"));
        Assert.Equal("", ItemText.ColourUpAndDown(""));
    }

    /// <summary>
    /// The stored text is month, then day: "0305" is 5 March. A month of 13, letters or an empty
    /// text give an empty string and no exception.
    /// </summary>
    [Theory]
    [InlineData("0305", "5 March")]
    [InlineData("1117", "17 November")]
    [InlineData("0921", "21 September")]
    [InlineData("13xx", "")]
    [InlineData("", "")]
    public void A_birthday_reads_as_day_and_month(string stored, string shown) => Assert.Equal(shown, ProfileText.Birthday(stored));
}
