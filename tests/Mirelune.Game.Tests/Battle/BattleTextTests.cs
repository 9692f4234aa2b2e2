/*
 * Covers the small pure functions that turn battle values into what the screen shows: coloured
 * words in a log line, the gauge's percentage and the avatar's state. They take plain arguments
 * and return a value, so no game or stage is needed.
 */
using Mirelune.Game.Battle.Views;

namespace Mirelune.Game.Tests.Battle;

public sealed class BattleTextTests
{
    /// <summary>
    /// Each occurrence of a chosen word is wrapped, not just the first. The words are joined with a
    /// bar only to fit in one attribute argument; an empty string splits into no words and leaves
    /// the line as it is.
    /// </summary>
    [Theory]
    [InlineData("Bench Pigeon will hit twice as hard!", "Bench Pigeon|twice as hard", "<color=#CC6600FF>Bench Pigeon</color> will hit <color=#CC6600FF>twice as hard</color>!")]
    [InlineData("Bonk! Bench Pigeon takes 4. Bench Pigeon sulks.", "Bench Pigeon|4", "Bonk! <color=#CC6600FF>Bench Pigeon</color> takes <color=#CC6600FF>4</color>. <color=#CC6600FF>Bench Pigeon</color> sulks.")]
    [InlineData("Hart ducks. Missed!", "Parade Dragon", "Hart ducks. Missed!")] // a word that is not there changes nothing
    [InlineData("Bench Pigeon takes 0.", "Bench Pigeon|Pigeon", "<color=#CC6600FF>Bench Pigeon</color> takes 0.")] // never inside markup already added
    [InlineData("Bonk!", "", "Bonk!")]
    public void Chosen_words_of_a_log_line_show_in_the_side_s_colour(string line, string words, string shown) =>
        Assert.Equal(shown, BattleLogView.Colour(line, words.Split('|', StringSplitOptions.RemoveEmptyEntries), 0xCC6600));

    [Theory]
    [InlineData(1f, "100.00%")]
    [InlineData(0.5f, "50.00%")]
    [InlineData(0f, "0.00%")]
    [InlineData(1f / 3, "33.33%")]
    public void The_gauge_reads_its_fill_with_two_decimals(float ratio, string text) => Assert.Equal(text, BattleControlPanel.GaugeLabel(ratio));

    /// <summary>
    /// The state follows the share of the maximum: 14 of 20 is 70% and still NORMAL, 13 is 65% and
    /// HARD, 8 is 40% and HARD, 7 is 35% and BLOODY. DEATH is shown at 0.
    /// </summary>
    [Theory]
    [InlineData(20, 20, AvatarState.NORMAL)]
    [InlineData(14, 20, AvatarState.NORMAL)]
    [InlineData(13, 20, AvatarState.HARD)]
    [InlineData(8, 20, AvatarState.HARD)]
    [InlineData(7, 20, AvatarState.BLOODY)]
    [InlineData(0, 20, AvatarState.DEATH)]
    [InlineData(1, 1, AvatarState.NORMAL)] // a player with no strength still stands at full
    public void The_avatar_follows_the_hit_points(int current, int max, int state) => Assert.Equal(state, AvatarState.ByHitPoints(current, max));
}
