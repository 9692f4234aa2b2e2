/*
 * Plays the scenes of walking to school and after school, and compares the list of script steps
 * they produce. Play runs a scene up to its choice and returns the steps so far; Choose answers
 * and returns the whole list, opening included, which is why expectations repeat the opening or
 * look only at the end. Meet prepares a heroine first, and the weather or the date is set before
 * Play because both can add steps.
 */
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.SimpleEvent;

/// <summary>The scenes in company: the way to school and after school, proposed by the player or by her.</summary>
[Collection(HostCollection.Name)]
public sealed class CompanyEventModelTests
{
    /// <summary>
    /// The border lies at a starting heartbeat of 55: 55 still plays the good feeling, 54 the bad
    /// one. The rest of the branch is the same.
    /// </summary>
    [Theory]
    [InlineData(70, "selection_0_start selection_0_02 selection_0_feeling_good_02 selection_0_end move_to_next_phase")]
    [InlineData(55, "selection_0_start selection_0_02 selection_0_feeling_good_02 selection_0_end move_to_next_phase")]
    [InlineData(54, "selection_0_start selection_0_02 selection_0_feeling_bad_02 selection_0_end move_to_next_phase")]
    public void Walking_up_together_goes_well_when_the_suggestion_leaves_her_in_a_good_mood(int heartbeat, string branch)
    {
        using var game = new EventModelGame();
        game.Meet("02", heartbeat: heartbeat);
        Assert.Equal("start", game.Play(EventType.GOTO_SCHOOL_FROM_PLAYER, "02"));
        Assert.Equal("start " + branch, game.Choose("0"));
    }

    /// <summary>
    /// Accepting raises the heartbeat from 70 to 80. Declining lowers it to 55, and an unknown
    /// answer or none at all is treated as declining, with the same steps and the same loss.
    /// </summary>
    [Theory]
    [InlineData("0", "selection_0_middle_03 selection_0_end move_to_next_phase", 80)]
    [InlineData("1", "selection_1_middle_03 selection_1_end move_to_next_phase", 55)]
    [InlineData("2", "selection_1_middle_03 selection_1_end move_to_next_phase", 55)]
    [InlineData(null, "selection_1_middle_03 selection_1_end move_to_next_phase", 55)]
    public void Her_proposal_to_walk_is_taken_or_else_declined(string? value, string branch, int heartbeat)
    {
        using var game = new EventModelGame();
        game.Meet("03", heartbeat: 70);
        var opening = game.Play(EventType.GOTO_SCHOOL_FROM_HEROINE, "03");
        Assert.Equal("normal_start normal_middle_03 normal_end normal_select_common", opening);
        Assert.Equal(opening + " " + branch, game.Choose(value));
        Assert.Equal(heartbeat, game.Heroines.GetHeroineInfo("03")!.Heartbeat);
    }

    /// <summary>
    /// The target "00" has no heroine steps, and the scene closes with a plain end instead of
    /// move_to_next_phase. The rain set beforehand adds its decoration step in front.
    /// </summary>
    [Fact]
    public void An_after_school_suggestion_to_nobody_in_particular_ends_plainly()
    {
        using var game = new EventModelGame();
        WeatherManager.Instance.UpdateWeather(1);
        Assert.Equal("weather_rain_decoration start", game.Play(EventType.AFTER_SCHOOL_FROM_PLAYER, "00"));
        Assert.Equal("weather_rain_decoration start selection_0_start end", game.Choose("0"));
    }

    [Fact]
    public void A_coming_vacation_is_told_once_and_a_new_term_is_only_marked()
    {
        using var game = new EventModelGame();
        game.Meet("02");
        // Moves the calendar to shortly before the vacation, so it has to come before Play.
        var summer = Soon(SpecialDay.SUMMER_VACATION);
        game.Play(EventType.AFTER_SCHOOL_FROM_HEROINE, "02");
        Assert.EndsWith(
            "selection_0_middle_02 selection_0_end specialday_start specialday_summer_vacation_02 specialday_vacation_02 move_to_next_phase",
            game.Choose("0"),
            StringComparison.Ordinal);

        // The date has not changed since the first telling, so only the recorded history can turn
        // the announcement into no_specialday.
        game.Play(EventType.AFTER_SCHOOL_FROM_HEROINE, "02");
        Assert.EndsWith("selection_0_end no_specialday move_to_next_phase", game.Choose("0"), StringComparison.Ordinal);

        var term = Soon(SpecialDay.NEW_SCHOOL_TERM_0);
        game.Play(EventType.AFTER_SCHOOL_FROM_PLAYER, "02");
        Assert.EndsWith("selection_0_middle_02_feeling_good selection_0_middle_02_feeling_good_no_specialday end", game.Choose("0"), StringComparison.Ordinal);
        // The key begins with the sum of year and day, not with the two written side by side: year
        // 2000 and day 2 would give "2002_" and the name. Index 1 shows that the term was recorded
        // although no step announced it.
        Assert.Equal(1, EventHistoryManager.Instance.GetLastEventIndex("02", (term.Year + term.Day).ToString(System.Globalization.CultureInfo.InvariantCulture) + "_" + term.Name));
        // Guards the test itself: if both searches returned the same day, the second half would
        // prove nothing new.
        Assert.NotEqual(summer, term);
    }

    /// <summary>
    /// Differs from her proposal on the way to school, where the answer "2" counts as declining.
    /// Here it plays no branch and adds only the closing step.
    /// </summary>
    [Fact]
    public void After_school_her_answers_other_than_yes_and_no_add_only_the_ending()
    {
        using var game = new EventModelGame();
        game.Meet("01");
        var opening = game.Play(EventType.AFTER_SCHOOL_FROM_HEROINE, "01");
        Assert.Equal(opening + " move_to_next_phase", game.Choose("2"));
        Assert.Equal(90, game.Heroines.GetHeroineInfo("01")!.Heartbeat);
    }

    // A few days before the special day; the search looks eight days ahead within the month that window ends in.
    private static SpecialDayInfo Soon(string name)
    {
        var calendar = CalendarManager.Instance;
        var day = calendar.specialDayInfo.Entries.Select(static e => e.Value).First(d => d.Name == name);
        // A yearly day takes the calendar's current year; a day bound to one year keeps its own,
        // which may move the calendar to another year.
        var date = new DateTime(day.IsEveryYear ? calendar.date.Year : day.Year, day.Month, day.Day);
        // Steps back at least one day and at most seven. Day 20 of a 31-day month gives -3, so one
        // day back to the 19th. Day 28 gives 5, so the 23rd, whose eight-day window ends on the
        // 31st, still in the same month. Day 1 goes back to the last day of the month before, and
        // the window then ends in the special day's month.
        var on = date.AddDays(-Math.Clamp(day.Day + 8 - DateTime.DaysInMonth(date.Year, date.Month), 1, 7));
        calendar.SetDate(on.Month, on.Day, on.Year);
        return day;
    }
}
