/*
 * Pins down the messenger's rules that need no open dialog: scoring what is sent and answered, the
 * clock texts on lines, and the choice of a heroine's photo. Each test passes plain values to a
 * static method of MessengerResults, MessengerClock or MessengerArt and compares what comes back.
 * No scene or shared state is set up, so the tests can run in any order.
 */
using Mirelune.Game.Phone;
using Mirelune.Game.Phone.Messenger;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Tests.Phone.Messenger;

public sealed class MessengerRulesTests
{
    /// <summary>
    /// The greeting rows sit on the edges of the feeling bands: 13 is still no interest, 14 to 25
    /// is interest, 26 is like, and 33 and 50 are love. Wording picks the light or sincere code
    /// within a band. A type the player is not scored for gives null.
    /// </summary>
    [Theory]
    [InlineData(MessageType.APOLOGY, 40, false, ActionToHeroine.APOLOGIZE)]
    [InlineData(MessageType.LOOK_FORWARD_DATE, 10, true, ActionToHeroine.SEND_MESSAGE_ABOUT_DATE)]
    [InlineData(MessageType.EVENING_GREETING, 13, false, ActionToHeroine.SEND_MESSAGE_LIGHTLY_NO_INTEREST)]
    [InlineData(MessageType.MORNING_GREETING, 13, true, ActionToHeroine.SEND_MESSAGE_SINCERLY_NO_INTEREST)]
    [InlineData(MessageType.MORNING_GREETING, 14, false, ActionToHeroine.SEND_MESSAGE_LIGHTLY_INTEREST)]
    [InlineData(MessageType.EVENING_GREETING, 25, true, ActionToHeroine.SEND_MESSAGE_SINCERLY_INTEREST)]
    [InlineData(MessageType.EVENING_GREETING, 26, true, ActionToHeroine.SEND_MESSAGE_SINCERLY_LIKE)]
    [InlineData(MessageType.EVENING_GREETING, 33, false, ActionToHeroine.SEND_MESSAGE_LIGHTLY_LOVE)]
    [InlineData(MessageType.MORNING_GREETING, 50, true, ActionToHeroine.SEND_MESSAGE_SINCERLY_LOVE)]
    [InlineData(MessageType.GENERAL_FROM_HEROINE, 30, false, null)]
    public void What_the_player_sends_is_scored_by_type_and_her_feeling(string type, int level, bool sincere, int? code) =>
        Assert.Equal(code, MessengerResults.SendCode(type, level, sincere));

    // From the heart to a girl who hardly knows him yet may go either way: the loss is explained, a gain is not.
    [Theory]
    [InlineData(MessageType.MORNING_GREETING, 13, true, -1, 0, "messenger_sincere_too_soon")]
    [InlineData(MessageType.EVENING_GREETING, 13, true, 0, 1, "messenger_sincere_too_soon")]
    [InlineData(MessageType.MORNING_GREETING, 13, true, 1, 0, null)]
    [InlineData(MessageType.MORNING_GREETING, 13, false, -1, 0, null)]
    [InlineData(MessageType.MORNING_GREETING, 14, true, -1, 0, null)]
    [InlineData(MessageType.APOLOGY, 13, true, -1, 0, null)]
    public void A_heartfelt_greeting_that_puts_her_off_says_why(string type, int level, bool sincere, int beat, int ache, string? note) =>
        Assert.Equal(note, MessengerResults.SendNote(type, level, sincere, beat, ache));

    /// <summary>
    /// The phase sent must equal the phase now. Lateness outweighs wording: a sincere greeting sent
    /// in phase 0 and answered in 5 is simply late, as is one with no phase recorded (-1).
    /// </summary>
    [Theory]
    [InlineData(false, 5, 5, ActionToHeroine.RECEIVE_NORMAL_MESSAGE_ONTIME)]
    [InlineData(true, 0, 0, ActionToHeroine.RECEIVE_SINCERELY_MESSAGE_ONTIME)]
    [InlineData(true, 0, 5, ActionToHeroine.RECEIVE_MESSAGE_LATE)]
    [InlineData(false, -1, 5, ActionToHeroine.RECEIVE_MESSAGE_LATE)]
    public void Her_answer_counts_on_time_only_in_the_phase_the_greeting_went(bool sincere, int sentPhase, int dayPhase, int code) =>
        Assert.Equal(code, MessengerResults.GreetingAnswerCode(sincere, sentPhase, dayPhase));

    /// <summary>
    /// Within a level the gain is the difference, 8 - 5 = 3. Across one it is what was left plus
    /// the new part: 30 - 28 + 2 = 4. At level 50 the need is -1 and the gain is 0.
    /// </summary>
    [Theory]
    [InlineData(10, 5f, 10, 8f, 30, 3)]
    [InlineData(10, 28f, 11, 2f, 30, 4)] // up a level: the level's worth counts
    [InlineData(50, 0f, 50, 0f, -1, 0)]
    public void Her_feeling_gain_counts_across_a_level(int levelBefore, float expBefore, int levelAfter, float expAfter, int needed, int gain) =>
        Assert.Equal(gain, MessengerResults.FeelingGain(levelBefore, expBefore, levelAfter, expAfter, needed));

    /// <summary>
    /// The shown lines are added as minutes to a real date, so 23:59 plus 2 also moves the weekday
    /// on, from Tuesday to Wednesday.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 0, "Tue 08:00")]
    [InlineData(8, 58, 3, "Tue 09:01")] // minutes carry into the hour: never "08:61"
    [InlineData(23, 59, 2, "Wed 00:01")]
    public void A_live_line_reads_the_clock_a_minute_on_per_line_shown(int hour, int minute, int shown, string expected) =>
        Assert.Equal(expected, MessengerClock.Live(new DateTime(2026, 5, 12, hour, minute, 0), shown));

    [Fact]
    public void A_line_of_an_earlier_message_reads_six_minutes_after_it_came()
    {
        // Built at offset zero and expected as 21:57 + 6 = 22:03, so the result must not shift
        // with the time zone of the machine.
        var sent = new DateTimeOffset(2026, 5, 12, 21, 57, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();
        Assert.Equal("Tue 22:03", MessengerClock.Format(MessengerClock.Received(sent)));
        Assert.Equal("Tuesday 12 May 2026", MessengerClock.DateBar(new DateTime(2026, 5, 12)));
    }

    /// <summary>
    /// The letter follows the heroine and the number her condition; conditions 3 and 2 share a
    /// picture. An id without photos gives null, not a path.
    /// </summary>
    [Theory]
    [InlineData("01", 4, "phone_photo_a_1.png")]
    [InlineData("02", 3, "phone_photo_b_2.png")]
    [InlineData("02", 2, "phone_photo_b_2.png")]
    [InlineData("03", 1, "phone_photo_c_3.png")]
    [InlineData("03", 0, "phone_photo_c_4.png")]
    [InlineData("118", 4, null)]
    public void Her_photo_follows_her_mood(string id, int condition, string? file) =>
        Assert.Equal(file is null ? null : MessengerArt.PHOTO_FOLDER + file, MessengerArt.PhotoPath(id, condition));
}
