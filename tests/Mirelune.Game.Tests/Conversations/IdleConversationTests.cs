/*
 * Checks how the idle conversation reader turns a day, a phase and the player's state into script
 * keys and then into spoken lines. Key choice is tested directly on the static IdleDayKeys
 * functions, while the parse methods run on a reader made by Real, over the real scenario files or
 * a small text built by Keys. Such a text makes each line repeat its own key, so a joined result
 * from Said shows which keys were picked and in what order. Each test opens a StatusGame first,
 * because the reader also draws on game state such as heroines and the phone.
 */
using Mirelune.Game.Conversations;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Phone;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Status;
using static Mirelune.Game.Tests.Conversations.ConversationFiles;

namespace Mirelune.Game.Tests.Conversations;

/// <summary>
/// Classes sharing an xUnit collection do not run in parallel with each other. The tests rely on
/// that, since they change state reached through static instances such as PhoneManager.Instance.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class IdleConversationTests
{
    /// <summary>
    /// The morning key and the special-day key are chosen separately and can disagree.
    /// "new_school_term_1" keeps its own morning key in grades 3 and 4, but its special key is
    /// "new_school_term_0" in grade 3 and "new_school_term_1" in grade 4. "valentine_day" opens
    /// with "start_name" yet takes the holiday's common text, and "halloween" gives the same pair
    /// as an unnamed weekday.
    /// </summary>
    [Theory]
    [InlineData(null, false, 1, "start_noname", "common")]
    [InlineData(null, true, 1, "start_noname", "common_holiday")]
    [InlineData("winter_vacation", true, 1, "start_vacation", "vacation")]
    [InlineData("new_school_term_1", false, 3, "start_new_school_term_1", "new_school_term_0")]
    [InlineData("new_school_term_1", false, 4, "start_new_school_term_1", "new_school_term_1")]
    [InlineData("new_school_term_0", false, 2, "start_new_school_term_0", "new_school_term_0")]
    [InlineData("new_school_year", false, 3, "start_new_school_year", "new_school_year_1")]
    [InlineData("valentine_day", true, 2, "start_name", "common_holiday")]
    [InlineData("exam", false, 2, "start_exam", "exam")]
    [InlineData("hangul_day", true, 2, "start_name", "hangul_day")]
    [InlineData("halloween", false, 2, "start_noname", "common")]
    public void A_morning_is_keyed_by_its_day(string? dayName, bool holiday, int grade, string morning, string special)
    {
        using var game = new StatusGame();
        Assert.Equal(morning, IdleDayKeys.MorningKey(dayName, grade).Key);
        Assert.Equal(special, IdleDayKeys.SpecialDayKey(dayName, holiday, grade));
    }

    /// <summary>
    /// The hint depends on button, greyness, health and phase together. A grey "boardGame" at
    /// health 0 reads "sick" in the afternoon but "boardGame_impossible" in the morning; at health
    /// 2 and not grey it keeps its own hint, while "action" at health 2 turns to "sick". A null
    /// hint means the button has nothing to say.
    /// </summary>
    [Theory]
    [InlineData("rest", true, 1, DayPhase.PHASE_AFTERNOON_COMMNAD, "rest_tired")]
    [InlineData("rest", false, 3, DayPhase.PHASE_MORNING_COMMAND, null)]
    [InlineData("boardGame", true, 0, DayPhase.PHASE_AFTERNOON_COMMNAD, "sick")]
    [InlineData("boardGame", true, 0, DayPhase.PHASE_MORNING_COMMAND, "boardGame_impossible")]
    [InlineData("boardGame", false, 2, DayPhase.PHASE_MORNING_COMMAND, "boardGame")]
    [InlineData("literature", true, 0, DayPhase.PHASE_MORNING_COMMAND, "sick")]
    [InlineData("mathAndScience", false, 0, DayPhase.PHASE_MORNING_COMMAND, "mathAndScience")]
    [InlineData("02", true, 0, DayPhase.PHASE_MORNING_COMMAND, "dontkonw")]
    [InlineData("action", false, 2, DayPhase.PHASE_MORNING_COMMAND, "sick")]
    [InlineData("action", false, 0, DayPhase.PHASE_AFTERNOON_COMMNAD, "action_afternoon")]
    [InlineData("gotoBed", false, 0, DayPhase.PHASE_EVENING, null)]
    public void A_touched_button_shows_its_own_hint_or_the_one_its_state_calls_for(string button, bool grey, int health, int phase, string? hint)
    {
        using var game = new StatusGame();
        var reader = Real<IdleConversation>();
        reader.ParseSelected();
        // The expected text is read from the parsed file, so rewording a hint does not break the
        // test. Names longer than two characters are lowered to match the map's keys:
        // "boardGame_impossible" is looked up as "boardgame_impossible".
        var expected = hint is null ? null : (string?)reader.scriptNodeMap[hint.Length == 2 ? hint : hint.ToLowerInvariant()][0].Attribute("message");
        Assert.Equal(expected, reader.GetSelected(button, grey, health, phase));
        // A bracket left in the text would be a placeholder the reader had not filled.
        Assert.DoesNotContain("[", reader.GetSelected("03", false, 0, 2), StringComparison.Ordinal);
        Assert.Empty(reader.MissingKeys);
    }

    [Fact]
    public void The_evening_of_a_named_day_says_only_that_day_and_the_first_evening_only_its_own()
    {
        using var game = new StatusGame();
        var today = new TodayInfo(0, 2026, 12, 24, 4, "christmas_eve", false);
        // All four keys are on offer, so each result shows a choice made by the reader and not a
        // gap in the text.
        var reader = Real<IdleConversation>(("evening", Keys("start", "common", "heart_broken", "beforestart")));
        reader.ParseEvening(false, today, isHeartBorken: true);
        Assert.Equal("start", Said(reader.GetScripts()));

        // The copy clears the day's name and leaves today as it was. With the first-evening flag
        // set, "beforestart" takes the place of "heart_broken" although the heart is still broken.
        // The joined text holds nothing from the parse before, so each ParseEvening starts its
        // list afresh.
        reader.ParseEvening(true, today with { DayName = null }, isHeartBorken: true);
        Assert.Equal("start | beforestart", Said(reader.GetScripts()));

        reader.ParseEvening(false, today with { DayName = null }, isHeartBorken: true);
        Assert.Equal("start | heart_broken", Said(reader.GetScripts()));
    }

    [Fact]
    public void A_heroine_with_a_waiting_message_is_received_not_still_owed_an_answer()
    {
        using var game = new StatusGame();
        game.Heroines.AddHeroineConnection("01");
        game.Heroines.AddHeroineConnection("02");
        var phone = PhoneManager.Instance;
        // Both heroines get the same pending greeting, and then only "02" sends a message. That
        // one difference must move her from the "send_message" lines of the morning to the
        // "receive_message" lines.
        phone.SetOnGoingInfo("01", new OnGoingMessageInfo { Type = "morningGreeting" });
        phone.SetOnGoingInfo("02", new OnGoingMessageInfo { Type = "morningGreeting" });
        phone.SendMessage("02", "generalFromHeroine", 0, DayPhase.PHASE_MORNING);
        var reader = Real<IdleConversation>(("morning", Keys("send_message_01", "send_message_02", "send_message_end", "start_noname", "common")), ("messenger", Keys("receive_message_01", "receive_message_02", "receive_message_end")));

        reader.ParseMorning(new TodayInfo(0, 2026, 4, 6, 1, null, false));
        Assert.Equal("send_message_01 | send_message_end | start_noname Monday", Said(reader.GetScripts()));

        reader.ParseReceiveMessage();
        Assert.Equal("receive_message_02 | receive_message_end", Said(reader.GetScripts()));
    }

    [Fact]
    public void A_day_the_calendar_marks_without_a_name_opens_on_the_weekday_not_an_empty_name()
    {
        using var game = new StatusGame();
        // Both openings are written, so a wrong choice of "start_name" would show up as a
        // different line and not as silence.
        var reader = Real<IdleConversation>(("morning", Keys("start_noname", "start_name")));

        reader.ParseMorning(new TodayInfo(0, 2026, 10, 31, 6, "halloween", false));

        Assert.Equal("start_noname Monday", Said(reader.GetScripts()));
    }

    /// <summary>
    /// The rows fix an order of preference. A day's own name beats weather and season, an exam 5
    /// days off beats snow, and snow beats Monday. At 9 days the exam no longer counts, and Tuesday
    /// has no key in the text, so the choice falls through to "spring". With neither Wednesday nor
    /// clear weather written, the last row ends at "common".
    /// </summary>
    [Theory]
    [InlineData("exam", 3, Weather.RAINY, Season.SUMMER, 0, "exam")]
    [InlineData(null, 2, Weather.SNOWY, Season.SPRING, 5, "exam_soon")]
    [InlineData(null, 2, Weather.CLEAR, Season.SPRING, 9, "spring")]
    [InlineData(null, 5, Weather.CLOUDY, Season.AUTUMN, -1, "friday")]
    [InlineData(null, 1, Weather.SNOWY, Season.WINTER, -1, "snowy")]
    [InlineData(null, 3, Weather.WINDY, Season.WINTER, -1, "winter")]
    [InlineData(null, 3, Weather.CLEAR, Season.COMMON, -1, "common")]
    public void The_last_bell_thought_fits_the_day_and_falls_back_to_what_the_file_has(string? dayName, int weekday, int weather, int season, int daysToExam, string key)
    {
        using var game = new StatusGame();
        var reader = Real<IdleConversation>(("afterschool", Keys("exam", "exam_soon", "snowy", "monday", "friday", "spring", "winter", "common")));
        reader.ParseAfterSchool(new TodayInfo(0, 2026, 6, 1, weekday, dayName, false), weather, season, daysToExam);
        Assert.Equal(key, Said(reader.GetScripts()));

        var real = Real<IdleConversation>();
        real.ParseAfterSchool(new TodayInfo(0, 2026, 6, 1, weekday, dayName, false), weather, season, daysToExam);
        // Against the real file, each candidate key the rule lists must exist, not just the one
        // that wins; the key is passed as the failure message to name the gap.
        Assert.All(IdleDayKeys.AfterSchoolKeys(dayName, weekday, weather, season, daysToExam), k => Assert.True(real.HasKey(k), k));
        Assert.Single(real.GetScripts());
    }

    /// <summary>
    /// Health 3 brings no script at all. Said then gives an empty string, and splitting that still
    /// yields one empty element, so index 0 can be read.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "I can barely keep my eyes open. Something gentle this morning.")]
    [InlineData(false, 2, "I feel awful. Going out can wait; rest can't.")]
    [InlineData(false, 3, "")]
    public void A_command_phase_opens_with_how_the_player_feels(bool morning, int health, string line)
    {
        using var game = new StatusGame();
        var reader = Real<IdleConversation>();
        reader.ParseCommand(morning, health);

        // The thought comes in a few tellings ("A|B|C"), of which the home says one; the first is the one given here.
        Assert.Equal(line, Said(reader.GetScripts()).Split('|')[0]);
    }

    [Fact]
    public void Two_dates_append_the_question_and_its_four_choices_to_the_morning()
    {
        using var game = new StatusGame();
        var reader = Real<IdleConversation>();
        // The order of calls matters: the morning opens the list, and the schedule and the
        // question are appended to it.
        reader.ParseMorning(new TodayInfo(0, 2026, 4, 11, 6, null, true));
        reader.ParseSchedule("Rosalind, Juno");
        var before = reader.GetScripts().Count;
        reader.ParseMultiDate();

        var menu = reader.GetScripts()[^1];
        // The count must grow by at least two, the question and the menu, and the menu must come
        // last because the choices are read from the final script.
        Assert.True(reader.GetScripts().Count > before + 1);
        Assert.Equal(["Meet Rosalind", "Meet Juno", "Meet Otti", "Stay home and hide"], menu.selectMenuInfos.Select(static c => c.text));
        Assert.Contains(reader.GetScripts(), static s => s.message.Contains("Rosalind, Juno", StringComparison.Ordinal));
    }
}
