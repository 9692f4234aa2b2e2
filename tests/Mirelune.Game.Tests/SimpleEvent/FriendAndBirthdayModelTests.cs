/*
 * Plays the friend's information events and the two birthdays through EventModelGame and compares
 * the keys each model picked. Choices are fed in through Choose with the value the menu entry
 * would carry: a constant, a heroine's id, "0" or "1", or a present itself. What must outlast one
 * event, such as the hint count and the heartbeat, is read back from the heroine, while the school
 * year comes from the calendar and has to be set before Play. The remaining tests compare the keys
 * and present names the code can ask for with the real content files.
 */
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.SimpleEvent.Events;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.SimpleEvent;

/// <summary>Teddy's hints and reputations, a friend's advice before a date, and the two birthdays.</summary>
[Collection(HostCollection.Name)]
public sealed class FriendAndBirthdayModelTests
{
    /// <summary>
    /// Play makes a new model for each question, so the progress from hint to hint cannot live in
    /// the model; it is kept in the heroine's HintIndex.
    /// </summary>
    [Fact]
    public void Each_question_about_her_gives_the_next_of_eight_hints_then_the_default()
    {
        using var game = new EventModelGame();
        game.Meet("02");
        var hints = new List<string>();
        for (var question = 0; question < 9; question++)
        {
            game.Play(EventType.ASK_HEROINE_INFORMATION, "00");
            game.Choose(AskHeroineInformationModel.ABOUT_HEROINE_INFO);
            // The slice cuts off the keys shared by every question and leaves just the hint. It
            // goes by the length of that opening, so a change to the opening keys must be made
            // here as well.
            hints.Add(game.Choose("02")[("start selection_about_heroine selection_heroine selection_else@02 ".Length)..]);
        }

        Assert.Equal("heroine_02_hint_0@02 heroine_remain_hint@02 end", hints[0]);
        Assert.Equal("heroine_02_hint_7@02 heroine_remain_hint@02 end", hints[7]);
        // The ninth question finds all eight hints used, numbers 0 to 7, and gets the default line
        // with heroine_max_hint in place of heroine_remain_hint.
        Assert.Equal("heroine_02_hint_default@02 heroine_max_hint@02 end", hints[8]);
        // Nine questions leave the index at 8: the default answer does not move it on.
        Assert.Equal(8, game.Heroines.GetHeroineInfo("02")!.StateInfo.HintIndex);
    }

    [Fact]
    public void Reputations_name_the_met_heroines_in_order_and_say_when_one_is_hurt()
    {
        using var game = new EventModelGame();
        // The heartbreak of 30 is what adds reputationtext_soso for "03"; "01" has none and goes
        // straight from start to end.
        game.Meet("01").Meet("03", heartBroken: 30);
        game.Play(EventType.ASK_HEROINE_INFORMATION, "00");
        Assert.Equal(
            "start reputationinfo_start reputationinfo_connected_first@01 reputationtext_start@01 reputationtext_end@01 "
            + "reputationinfo_connected_next@03 reputationtext_start@03 reputationtext_soso reputationtext_end@03 reputationinfo_end reputationinfo_finish end",
            game.Choose(AskHeroineInformationModel.ABOUT_MY_REPUTATION));
        // A second Play starts a new model, so the trace no longer holds the reputations from the
        // first.
        game.Play(EventType.ASK_HEROINE_INFORMATION, "00");
        Assert.Equal("start selection_null end", game.Choose(""));
    }

    /// <summary>
    /// Her friend "103" speaks the advice, hence the mark. A target of "00" has no advice and gives
    /// an empty script, without even an ending.
    /// </summary>
    [Theory]
    [InlineData("03", "unsatisfied_heroine_03@103 move_to_next_phase")]
    [InlineData("00", "")]
    public void Before_a_date_her_friend_gives_the_advice(string target, string script)
    {
        using var game = new EventModelGame();
        Assert.Equal(script, game.Play(EventType.DATE_INFORMATION, target));
    }

    // Dilys leaves for college after the second year; from then on her advice about Otti is a message.
    [Theory]
    [InlineData(2, "unsatisfied_heroine_03@103 move_to_next_phase")]
    [InlineData(3, "unsatisfied_heroine_03_away move_to_next_phase")]
    public void In_the_third_year_dilys_advises_from_college(int schoolYear, string script)
    {
        using var game = new EventModelGame();
        var calendar = CalendarManager.Instance;
        calendar.SetDate(5, 10, calendar.zeroDate.Year + schoolYear - 1);
        Assert.Equal(script, game.Play(EventType.DATE_INFORMATION, "03"));
    }

    [Theory]
    [InlineData(90, "start congrats_start@03 congrats_middle_03 congrats_end@03 move_to_next_phase")]
    [InlineData(20, "start alone move_to_next_phase")]
    public void On_the_players_birthday_the_favourite_comes_if_she_likes_them_enough(int heartbeat, string script)
    {
        using var game = new EventModelGame();
        // Both heroines get the same heartbeat, so the feeling level decides the favourite: 50
        // puts "03" before "01". The heartbeat then decides whether she comes, with 90 enough and
        // 20 too low.
        game.Meet("01", level: 30, heartbeat: heartbeat).Meet("03", level: 50, heartbeat: heartbeat);
        Assert.Equal(script, game.Play(EventType.PLAYER_BIRTH_DAY, "00"));
    }

    /// <summary>
    /// From a heartbeat of 90 an excellent present adds 5, a normal one nothing, and a bad one
    /// takes 5 away. The best pick moves with the year: entry 0 in the first, entry 1 in the third.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "excellent", 95)]
    [InlineData(1, 1, "normal", 90)]
    [InlineData(3, 1, "excellent", 95)]
    [InlineData(3, 2, "bad", 85)]
    [InlineData(3, 0, "normal", 90)]
    public void Her_birthday_present_suits_her_by_the_school_year(int grade, int pick, string result, int heartbeat)
    {
        using var game = new EventModelGame();
        game.Meet("02");
        var calendar = CalendarManager.Instance;
        // Just the year moves, with grade 1 meaning the starting year. It is done before Play so
        // that both the opening and the presents follow it.
        calendar.SetDate(calendar.date.Month, calendar.date.Day, calendar.date.Year + grade - 1);
        game.Play(EventType.HEROINE_BIRTH_DAY, "02");
        // The value "0" agrees to the meeting and leads on to the three presents; "1" would take
        // the ignore scene.
        Assert.Equal($"start_02_{grade} give_gift menu(3)", game.Choose("0"));
        var present = HeroineBirthdayModel.GetPresents("02", grade)[pick];
        Assert.Equal(result, present.Result);
        // The chosen value is the present object itself, and the model takes the reaction from its
        // Result. The start of the trace was checked above, so the ending is enough.
        Assert.EndsWith($"reaction_heroine_start reaction_heroine_02_{grade} achieve_{result}_02_{grade} move_to_next_phase", game.Choose(present), StringComparison.Ordinal);
        Assert.Equal(heartbeat, game.Heroines.GetHeroineInfo("02")!.Heartbeat);
    }

    [Fact]
    public void Every_present_on_offer_has_its_name_in_the_text_table()
    {
        var table = System.Xml.Linq.XDocument.Load(Path.Combine(Assets.AssetsGame.RepoRoot(), "content", "resources", "common", "stringtable", "strings.xml"))
            .Root!.Elements("item").Select(static i => (string)i.Attribute("id")!).ToHashSet(StringComparer.Ordinal);
        var names = from heroine in new[] { "01", "02", "03" } from grade in new[] { 1, 2, 3 } from present in HeroineBirthdayModel.GetPresents(heroine, grade) select present.Name;
        // A present's Name is an id in the string table, not the text shown, so a name missing
        // there would have no text to show.
        Assert.All(names, name => Assert.Contains(name, table));
    }

    // The school is shut on a day off, so she is met in town, and the present still follows the year.
    [Fact]
    public void On_a_day_without_school_her_birthday_is_met_in_town()
    {
        using var game = new EventModelGame();
        game.Meet("03");
        var calendar = CalendarManager.Instance;
        // The TodayInfo passed in marks the day as a holiday directly, so the test does not rely
        // on which dates the calendar itself counts as free.
        calendar.SetDate(9, 21, calendar.date.Year, new TodayInfo(0, calendar.date.Year, 9, 21, 0, null, IsHoliday: true));
        game.Play(EventType.HEROINE_BIRTH_DAY, "03");
        Assert.Equal("start_03_holiday_1 ignore_03_holiday_1 move_to_next_phase", game.Choose("1"));
        calendar.SetDate(9, 21, calendar.date.Year + 1, new TodayInfo(0, calendar.date.Year + 1, 9, 21, 0, null, IsHoliday: true));
        game.Play(EventType.HEROINE_BIRTH_DAY, "03");
        Assert.Equal("start_03_holiday_2 ignore_03_holiday_2 move_to_next_phase", game.Choose("1"));
        // The year is read back from the calendar, which the step before moved on by one, so
        // taking one away returns to the first school year.
        calendar.SetDate(9, 21, calendar.date.Year - 1, new TodayInfo(0, calendar.date.Year - 1, 9, 21, 0, null, IsHoliday: true));
        game.Play(EventType.HEROINE_BIRTH_DAY, "03");
        game.Choose("0");
        // Just the opening and the refusal have holiday versions; the reaction and the result use
        // the same keys as on a school day.
        Assert.EndsWith("reaction_heroine_03_1 achieve_excellent_03_1 move_to_next_phase", game.Choose(HeroineBirthdayModel.GetPresents("03", 1)[0]), StringComparison.Ordinal);
    }

    // Every birthday the calendar can bring has its own scene in the file: each heroine, each year,
    // each way the present can land, and her opening on a day off, which differs from year to year too.
    [Fact]
    public void Each_heroine_has_a_birthday_of_her_own_for_every_year()
    {
        var file = System.Xml.Linq.XDocument.Load(Path.Combine(Assets.AssetsGame.RepoRoot(), "content", "scenescripts", "simpleevent", "heroinebirthday.xml"));
        var keys = file.Root!.Elements("key").Select(static k => (string)k.Attribute("id")!).ToHashSet(StringComparer.Ordinal);
        // Three heroines, three years and six scenes make 54 keys, built with the model's own
        // YearKey so that the test follows its naming.
        var wanted = from heroine in new[] { "01", "02", "03" }
                     from grade in new[] { 1, 2, 3 }
                     from name in new[] { "start", "ignore", "reaction_heroine", "achieve_excellent", "achieve_normal", "achieve_bad" }
                     select HeroineBirthdayModel.YearKey(name, heroine, grade);
        Assert.All(wanted, key => Assert.Contains(key, keys));
        Assert.All(
            from heroine in new[] { "01", "02", "03" } from grade in new[] { 1, 2, 3 } from name in new[] { "start", "ignore" } select HeroineBirthdayModel.HolidayKey(name, heroine, grade),
            key => Assert.Contains(key, keys));
        var openings = file.Root.Elements("key").Where(static k => ((string)k.Attribute("id")!).StartsWith("start_", StringComparison.Ordinal))
            .Select(static k => (string)k.Elements("script").First().Attribute("message")!).ToList();
        // Nine school-day openings and nine holiday ones make 18. The first line of each is
        // compared, so two openings that begin with the same message would lower the count.
        Assert.Equal(18, openings.Distinct(StringComparer.Ordinal).Count());
    }

    [Fact]
    public void Juno_in_the_third_year_is_offered_shoes_a_dobok_and_an_eraser_and_a_no_ends_it()
    {
        // The order is part of the check, because a pick is a position in this list.
        Assert.Equal(["present_shoes", "present_taekwondo_suit", "present_eraser"], HeroineBirthdayModel.GetPresents("02", 3).Select(static p => p.Name));
        // An id without presents gives an empty list, not null.
        Assert.Empty(HeroineBirthdayModel.GetPresents("00", 3));
        using var game = new EventModelGame();
        game.Meet("02");
        game.Play(EventType.HEROINE_BIRTH_DAY, "02");
        // The calendar has not been moved, so the scene is that of the first year even though the
        // list above was for the third.
        Assert.Equal("start_02_1 ignore_02_1 move_to_next_phase", game.Choose("1"));
        // Turning her down costs nothing: the heartbeat stays at the 90 that Meet gave.
        Assert.Equal(90, game.Heroines.GetHeroineInfo("02")!.Heartbeat);
    }
}
