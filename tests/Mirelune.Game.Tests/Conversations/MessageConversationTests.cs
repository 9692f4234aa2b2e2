/*
 * Checks the text messages exchanged with the heroines in two layers. The static MessageKeys
 * functions are tested as plain rules from date, weather, phase and feeling to a key or a piece of
 * one. MessageConversation is then run over the real files, or over a small text in place of one,
 * to show which lines those keys bring. Its Get methods append to one script list that GetScripts
 * exposes, so the order of calls is the order of the dialogue until ClearConversation empties it.
 */
using Mirelune.Game.Conversations;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Status;
using static Mirelune.Game.Tests.Conversations.ConversationFiles;

namespace Mirelune.Game.Tests.Conversations;

/// <summary>
/// Shares the host collection because the reader tests set state behind static instances, such as
/// the calendar's date, which parallel tests would overwrite.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class MessageConversationTests
{
    /// <summary>
    /// The number in a weekday key fits the day's remainder by five: 23 gives 3 and 17 gives 2. On
    /// a day off the same 23 gives 1 when sending and 2 when receiving. A cloudy day off, when
    /// receiving, drops both heroine and number. In the evening the key ends in "late", even with
    /// both the sincere and the receive flags set.
    /// </summary>
    [Theory]
    [InlineData(23, false, 0, 0, true, false, "morning_02_3_send_sincerely")]
    [InlineData(23, true, 0, 0, true, false, "morning_weekend_02_1_send_sincerely")]
    [InlineData(23, true, 0, 0, false, true, "morning_weekend_02_2_receive")]
    [InlineData(23, true, 3, 0, false, true, "morning_weekend_receive")]
    [InlineData(23, false, 3, 0, false, false, "morning_cloudy_02_3_send")]
    [InlineData(23, false, 1, 0, false, false, "morning_rainy_02_3_send")]
    [InlineData(23, true, 1, 0, true, false, "morning_weekend_rainy_02_1_send_sincerely")]
    [InlineData(17, false, 2, 0, false, true, "morning_snowy_02_2_receive")]
    [InlineData(23, false, 0, DayPhase.PHASE_EVENING, true, true, "morning_02_3_late")]
    public void A_morning_greeting_is_keyed_by_day_weather_and_manner(int day, bool holiday, int weather, int phase, bool sincerely, bool receive, string key) =>
        Assert.Equal(key, MessageKeys.MorningGreeting("02", day, holiday, weather, phase, sincerely, receive));

    // On the entrance exam's morning the school-day greetings sent the player to registration, PE and lunch.
    [Theory]
    [InlineData(DayPhase.PHASE_MORNING, false, true, "morning_entranceexam_03_receive")]
    [InlineData(DayPhase.PHASE_MORNING, true, false, "morning_entranceexam_03_send_sincerely")]
    [InlineData(DayPhase.PHASE_EVENING, false, true, "morning_03_3_late")]
    public void The_entrance_exam_morning_has_greetings_of_its_own(int phase, bool sincerely, bool receive, string key) =>
        Assert.Equal(key, MessageKeys.MorningGreeting("03", 13, false, 0, phase, sincerely, receive, isEntranceExam: true));

    /// <summary>
    /// Runs the whole path from calendar to text, where the theory above checks the key alone.
    /// </summary>
    [Fact]
    public void The_real_file_answers_the_entrance_exam_morning_with_good_luck()
    {
        using var game = new StatusGame();
        var reader = Real<MessageConversation>();
        // The greeting call takes no date, so the calendar must be set before it. The day is
        // flagged as a holiday as well, and the exam's name has to win over that.
        CalendarManager.Instance.SetDate(1, 13, 2029, new TodayInfo(-1, 2029, 1, 13, 6, SpecialDay.ENTRANCE_EXAM, true));
        var answer = Said(reader.GetMorningGreetingMessage("01", sincerely: false, isReceive: true));
        // Splitting on the bar separates both joined scripts and alternative tellings within one
        // message, so each must wish her luck by itself. An empty answer fails too, since it
        // splits into one empty line.
        Assert.All(answer.Split('|'), line => Assert.Contains("Good luck", line, StringComparison.Ordinal));
    }

    // The entrance exam's Saturday once had the heroines wish the player a lie-in on the way to it.
    [Theory]
    [InlineData(6, null, true, true)]
    [InlineData(6, SpecialDay.ENTRANCE_EXAM, true, false)]
    [InlineData(3, null, false, false)]
    [InlineData(1, "greenery_day", true, true)]
    public void The_entrance_exam_morning_is_greeted_as_a_school_day(int dayOfWeek, string? dayName, bool isHoliday, bool dayOff) =>
        Assert.Equal(dayOff, MessageKeys.GreetsDayOff(new TodayInfo(-1, 2029, 1, 13, dayOfWeek, dayName, isHoliday)));

    /// <summary>
    /// The variant is the day's remainder by five, so day 14 gives 4. Day 10 gives 0, and that
    /// variant leaves out the season even in summer. Season 7 adds no season piece, so day 13 gives
    /// plain variant 3.
    /// </summary>
    [Theory]
    [InlineData(10, 1, "evening_01_0_send")]
    [InlineData(11, 1, "evening_summer_01_1_send")]
    [InlineData(14, 3, "evening_winter_01_4_send")]
    [InlineData(13, 7, "evening_01_3_send")]
    public void An_evening_greeting_takes_the_season_except_in_its_first_variant(int day, int season, string key) =>
        Assert.Equal(key, MessageKeys.EveningGreeting("01", day, season, sincerely: false, isReceive: false));

    /// <summary>
    /// Dates are passed as text because attribute arguments must be constants, and are parsed with
    /// the invariant culture so that the machine's locale plays no part. A date two days off is not
    /// an eve. The apology needs more than its flag: with a bonus of 0 the menu stays "goodnight".
    /// A bonus of 2 puts the apology ahead of tomorrow's date, and the morning row ignores the
    /// date.
    /// </summary>
    [Theory]
    [InlineData(DayPhase.PHASE_EVENING, "2026-04-30", "2026-05-01", -1, true, "goodnight_date")]
    [InlineData(DayPhase.PHASE_EVENING, "2026-12-31", "2027-01-01", 0, false, "goodnight_date")]
    [InlineData(DayPhase.PHASE_EVENING, "2026-04-08", "2026-04-10", 0, true, "goodnight")]
    [InlineData(DayPhase.PHASE_EVENING, "2026-04-08", "2026-04-09", 2, true, "goodnight_apology")]
    [InlineData(DayPhase.PHASE_EVENING, "2026-04-08", null, 0, false, "goodnight")]
    [InlineData(DayPhase.PHASE_MORNING, "2026-04-08", "2026-04-09", -1, true, "goodmorning_apology")]
    public void The_eve_of_a_date_asks_about_tomorrow_across_a_months_end(int phase, string today, string? date, int bonus, bool apology, string key) =>
        Assert.Equal(key, MessageKeys.GreetingMenu(phase, DateOnly.Parse(today, System.Globalization.CultureInfo.InvariantCulture), date is null ? null : DateOnly.Parse(date, System.Globalization.CultureInfo.InvariantCulture), bonus, apology));

    /// <summary>
    /// Bailing out has a separate piece for each of the five conditions, while leaving folds 3 and
    /// 4 into "_goodfeeling". Scenario keys are built from these pieces, so a changed piece no
    /// longer matches its key in the file.
    /// </summary>
    [Theory]
    [InlineData(0, "_terrible", "_terrible")]
    [InlineData(1, "_unlikeable", "_unlikeable")]
    [InlineData(2, "_soso", "_soso")]
    [InlineData(3, "_good", "_goodfeeling")]
    [InlineData(4, "_very_good", "_goodfeeling")]
    public void The_fondest_heroine_is_never_read_as_the_coldest(int condition, string bailedOn, string leave)
    {
        Assert.Equal(bailedOn, MessageKeys.BailedOnPiece(condition));
        Assert.Equal(leave, MessageKeys.LeavePiece(condition));
    }

    [Fact]
    public void Her_message_and_answer_come_in_order_from_the_real_file_each_filled_for_its_own_heroine()
    {
        using var game = new StatusGame();
        // The key is built from the condition "01" really has in this game, so the text below
        // matches whatever feeling she starts with.
        var piece = MessageKeys.BailedOnPiece(HeroineStatusHelper.GetConditionOfFeeling(game.Heroines.GetHeroineInfo("01")!));
        var reader = Real<MessageConversation>(("bailedOn", "<scenario>"
            + "<key id=\"bailedon_01" + piece + "\"><script action=\"message\" targetId=\"heroineId\" message=\"[heroineId] waited\"/></key>"
            + "<key id=\"bailedon\"><script action=\"message\" targetId=\"04\" message=\"sorry\"/></key>"
            + "<key id=\"bailedon_answer\"><script action=\"message\" targetId=\"04\" message=\"again?\"/></key>"
            + "<key id=\"bailedon_answer_02\"><script action=\"message\" targetId=\"heroineId\" message=\"[heroineId] forgives\"/></key></scenario>"));
        // The message puts her own line before the shared one, and the answer puts the shared line
        // first. Calling the answer for "02" shows that each call fills the name of its own
        // heroine and leaves earlier lines alone.
        reader.GetBailedOn("01");
        reader.GetBailedOnAnswer("02");
        Assert.Equal("Rosalind waited | sorry | again? | Juno forgives", Said(reader.GetScripts()));

        // The real file: specific, then the line every heroine shares, then her answer.
        var real = Real<MessageConversation>();
        real.GetLeaveWithDatingNotDone("03");
        real.GetLeaveWithDatingNotDoneAnswer("03");
        Assert.Equal(["03", "04", "04", "03"], real.GetScripts().Select(static s => s.targetId));
        Assert.Empty(real.MissingKeys);
    }

    [Fact]
    public void Only_one_of_the_specific_and_general_keys_adds_nothing_and_an_answer_first_finds_nothing()
    {
        using var game = new StatusGame();
        // The text holds her own line without the shared one for the message, and the shared line
        // without her own for the answer. Neither half may be spoken alone.
        var reader = Real<MessageConversation>(("bailedOn", Keys("bailedon_01_terrible", "bailedon_answer")));
        reader.GetBailedOnAnswer("01");
        Assert.Empty(reader.GetScripts());
        reader.GetBailedOn("01");
        Assert.Empty(reader.GetScripts());
        // The shared key that stopped the message is recorded, so the gap can still be found
        // although nothing was said.
        Assert.Contains("bailedon", reader.MissingKeys);
    }

    [Fact]
    public void A_quiz_answer_quotes_the_choice_and_a_right_answer_without_lines_reads_as_wrong()
    {
        using var game = new StatusGame();
        var reader = Real<MessageConversation>(("questionFromHeroine", Keys("questionfromheroine_answer", "questionfromheroine_answer_bad_01", "questionfromheroine_answer_good_02")));
        // The file is parsed by name before any answer is asked for; the answer calls then append
        // to the list.
        reader.ParseSimpleScript("questionFromHeroine");
        // Heroine "01" has a "bad" line and no "good" one, so her right answer falls back to it,
        // while "02" gets her "good" line. The chosen text fills the placeholder in the shared
        // line and in hers.
        reader.GetQuestionFromHeroineAnswer("01", "Penguins", isSuccess: true);
        reader.GetQuestionFromHeroineAnswer("02", "Otters", isSuccess: true);
        Assert.Equal("questionfromheroine_answer Penguins | questionfromheroine_answer_bad_01 Penguins | questionfromheroine_answer Otters | questionfromheroine_answer_good_02 Otters", Said(reader.GetScripts()));

        reader.ClearConversation();
        Assert.Empty(reader.GetScripts());
    }
}
