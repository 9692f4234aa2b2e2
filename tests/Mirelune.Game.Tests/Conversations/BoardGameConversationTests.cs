/*
 * Checks which lines the board game's conversations give, who speaks them and in what order. Most
 * tests build a StatusGame first and then a BoardGameConversation reader, over either the real
 * text or a small set of keys. Reading the real text also verifies through MissingKeys that the
 * keys asked for exist. The last test needs neither, since it passes script steps straight to a
 * static method.
 */
using Mirelune.Game.Conversations;
using Mirelune.Game.Scenario;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Status;
using static Mirelune.Game.Tests.Conversations.ConversationFiles;

namespace Mirelune.Game.Tests.Conversations;

[Collection(HostCollection.Name)]
public sealed class BoardGameConversationTests
{
    /// <summary>
    /// 100 points are enough, so only the two usual lines are said. At 99 the explanation adds four
    /// more.
    /// </summary>
    [Theory]
    [InlineData(100, 2)]
    [InlineData(99, 6)]
    public void The_lottery_shop_explains_night_points_only_to_a_player_who_lacks_them(int np, int lines)
    {
        using var game = new StatusGame();
        var reader = Real<BoardGameConversation>();
        var said = reader.GetLotteryShopConversation("01", np);
        Assert.Equal(lines, said.Count);
        Assert.All(said, static l => Assert.Equal("01", l.characterId));
        Assert.Empty(reader.MissingKeys);
    }

    /// <summary>
    /// Each expected entry is a line's key and its speaker. The evil enemy's later visit takes the
    /// heroine's _end line, the bomber's first visit has a line made for heroine 01, and an enemy
    /// without lines leaves her to speak alone.
    /// </summary>
    [Theory]
    [InlineData("02", "evil", false, "appearance_evil:121_4 appearance_evil_end:02")]
    [InlineData("02", "other", true, "appearance_02:02")]
    [InlineData("01", "bomber", true, "appearance_bomber:107_4 appearance_bomber_01:01")]
    public void An_enemy_appears_with_its_own_line_before_hers(string heroine, string enemy, bool first, string expected)
    {
        using var game = new StatusGame();
        // The small text table returns the key itself as the speech, which lets the test see
        // exactly which key was chosen.
        var reader = Real<BoardGameConversation>(("Appearance", Keys("appearance_evil", "appearance_evil_end", "appearance_02", "appearance_bomber", "appearance_bomber_01")));
        Assert.Equal(expected, string.Join(" ", reader.GetAppearanceEnemyCoversation(heroine, enemy, first).Select(static l => l.speech.Trim() + ":" + l.characterId)));
        // An enemy without lines of its own also leaves without a word, giving an empty list and
        // not an error.
        Assert.Empty(reader.GetRemoveEnemyConversation("01", "other", true));
    }

    // In Night School the Examiner and the Bomber speak under their own dream names and pictures:
    // never under her tag, nor as the teacher and the fireworks maker they are by day.
    [Fact]
    public void The_night_school_enemies_speak_as_their_dream_selves_in_the_real_lines()
    {
        using var game = new StatusGame();
        var reader = Real<BoardGameConversation>();
        foreach (var heroine in (string[])["01", "02", "03"])
        {
            foreach (var (enemy, speaker) in (ReadOnlySpan<(string, string)>)[("evil", "121_4"), ("bomber", "107_4")])
            {
                // A first and a later visit may differ in wording, but the speakers must be the
                // same.
                foreach (var first in (bool[])[true, false])
                {
                    Assert.Equal([speaker, heroine], reader.GetAppearanceEnemyCoversation(heroine, enemy, first).Select(static l => l.characterId));
                    Assert.Equal([speaker], reader.GetRemoveEnemyConversation(heroine, enemy, first).Select(static l => l.characterId));
                }
            }

            // When an enemy sets her free, the bomber speaks once and the heroine answers with two
            // lines.
            Assert.Equal(["107_4", heroine, heroine], reader.GetReleaseByEnemyConversation(heroine).Select(static l => l.characterId));
        }

        Assert.Empty(reader.MissingKeys);
    }

    [Fact]
    public void A_motion_goes_with_the_next_line_only()
    {
        // Four steps give two lines, because the motion and the sound are not lines themselves.
        // The motion waits past the sound for message a and is then used up, so b has an empty
        // motion.
        var lines = BoardGameConversation.GetStartConversation(
        [
            new SimpleScript { action = SimpleScript.ACTION_PUPPET_RANDOM_MOTION, motion = "m1" },
            new SimpleScript { action = SimpleScript.ACTION_PLAY_SOUND },
            new SimpleScript { action = SimpleScript.ACTION_MESSAGE, message = "a" },
            new SimpleScript { action = SimpleScript.ACTION_MESSAGE, message = "b" },
        ]);
        Assert.Equal([("a", "m1"), ("b", "")], lines.Select(static l => (l.speech, l.motion)));
    }
}
