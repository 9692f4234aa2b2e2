/*
 * Plays dates from the meeting to the walk home, and the invitation that books one, and compares
 * the resulting script steps. Book writes today's appointments and makes the first the current
 * one; that must happen before the meeting is played, because the number of appointments and their
 * places decide which script runs. Steps such as to_heroine:01:9 carry a heroine's id and the
 * action applied to her, so the expected strings also check who was let down. Outcomes that depend
 * on chance are searched for over many seeds.
 */
using Mirelune.Game.Dates;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.SimpleEvent;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.SimpleEvent;

/// <summary>The meeting of a date in its three situations, the invitation and the walk home.</summary>
[Collection(HostCollection.Name)]
public sealed class DateEventModelTests
{
    private const int Bailed = ActionToHeroine.BAILED_ON_HEROINE;
    private const int Cheated = ActionToHeroine.CHEAT_ON_HER;

    // Today's appointments, heroine and place; the first is the one being played.
    private static void Book(params (string Heroine, string Place)[] dates)
    {
        var today = CalendarManager.Instance.date;
        foreach (var (heroine, place) in dates)
        {
            DateManager.Instance.makeSchedule(heroine, place, today.Month, today.Day, today.Year, heroine);
        }

        // Set after the loop because the lookup only finds appointments that have been made. An
        // empty list would fail here, so at least one date is required.
        DateManager.Instance.onGoingSchedule = DateManager.Instance.GetScheduleByHeroineId(dates[0].Heroine);
    }

    private static EventInfo Date(string target) => new(target, eventType: EventType.DATE, phase: 6, showBgPeople: false);

    /// <summary>
    /// An entry is the heroine and the place, so "01:02" is heroine 01 at place 02. One appointment
    /// gives the plain meeting, two at the same place overlap, and two at different places do not.
    /// </summary>
    [Theory]
    [InlineData(new[] { "01:02" }, SimpleEventTypes.MEETING)]
    [InlineData(new[] { "01:02", "03:02" }, SimpleEventTypes.MEETING_OVERLAP)]
    [InlineData(new[] { "01:02", "03:01" }, SimpleEventTypes.MEETING_NO_OVERLAP)]
    public void The_days_appointments_pick_the_meeting(string[] dates, string script)
    {
        using var game = new EventModelGame();
        // Splits "03:01" into "03" and "01": the first two characters, then everything after the
        // colon.
        Book([.. dates.Select(static d => (d[..2], d[3..]))]);
        Assert.Equal(script, SimpleEventTypes.ScriptName(EventType.DATE));
    }

    /// <summary>
    /// With no charm the script contains finish_day, which ends the date early. With 60 charm and
    /// the target "00" it only moves on.
    /// </summary>
    [Theory]
    [InlineData(0, "01", "satified_charming_level finish_day move_to_next_date_phase")]
    [InlineData(60, "00", "move_to_next_date_phase")]
    public void One_date_goes_on_only_with_enough_charm(int charm, string target, string script)
    {
        using var game = new EventModelGame();
        Book((target, "01"));
        game.Player.charmLevel = charm;
        Assert.Equal(script, game.Play(Date(target)));
    }

    /// <summary>
    /// The three dates are at different places, so nobody meets. With enough charm only 01 and 03,
    /// who were left waiting, receive action 9. Without it 02 receives action 4 as well, ahead of
    /// the others, and the day ends.
    /// </summary>
    [Theory]
    [InlineData(60, "other_schedules_0 other_schedules_1 other_schedules_2 other_schedules_3 satisfied_start satisfied_heroine_02 to_heroine:01:9 to_heroine:03:9 move_to_next_date_phase")]
    [InlineData(0, "other_schedules_0 other_schedules_1 other_schedules_2 other_schedules_3 unsatisfied_start unsatisfied_heroine_02 unsatisfied_end to_heroine:02:4 to_heroine:01:9 to_heroine:03:9 finish_day")]
    public void Going_to_one_date_stands_up_the_others(int charm, string script)
    {
        using var game = new EventModelGame();
        Book(("02", "01"), ("01", "02"), ("03", "03"));
        game.Player.charmLevel = charm;
        Assert.Equal(script, game.Play(Date("02")));
    }

    /// <summary>
    /// Answer "1" goes to the second heroine. If it works, the date continues with 03 while 01 and
    /// 02 receive action 9. If the player is caught, all three receive action 10 and the day is
    /// over.
    /// </summary>
    [Fact]
    public void Caught_going_to_the_other_one_lets_all_three_down()
    {
        var (escaped, caught) = OverlapOutcomes("1");
        Assert.Equal(
            "start_0 start_1 selection_1_start normal_start@03 normal_middle_03 normal_middle_end_03 "
            + "appearance_01 selection_1_noescape_0 reaction_03_first@03 reaction_03_remain@03 selection_1_noescape_1@03 "
            + "reaction_01_first reaction_01_remain selection_1_noescape_2 selection_1_noescape_others_0@02 reaction_02_remain@02 selection_1_noescape_others_1@02 "
            + "selection_1_noescape_end to_heroine:01:10 to_heroine:03:10 to_heroine:02:10 finish_day",
            caught);
        Assert.Equal("start_0 start_1 selection_1_start normal_start@03 normal_middle_03 normal_middle_end_03 to_heroine:01:9 to_heroine:02:9 move_to_next_date_phase", escaped.Script);
        // The event began with 01 as its target; a successful switch rewrites TargetId, and later
        // phases of the date would follow it.
        Assert.Equal("03", escaped.Target);
    }

    [Fact]
    public void Hiding_with_her_and_leaving_both_end_as_they_should()
    {
        // Answer "0" stays with the first heroine and hides, so the target remains 01 and the
        // other two receive action 9.
        var (escaped, _) = OverlapOutcomes("0");
        Assert.EndsWith("selection_0_escape normal_concealing_start normal_concealing_01 normal_concealing_end normal_middle_concealing_01 normal_middle_end_01 to_heroine:03:9 to_heroine:02:9 move_to_next_date_phase", escaped.Script, StringComparison.Ordinal);
        Assert.Equal("01", escaped.Target);

        using var game = new EventModelGame();
        // Two heroines at one place are enough for the third way out: no answer at all leads to
        // selection_2, which lets both down and ends the day.
        Book(("01", "02"), ("03", "02"));
        game.Play(Date("01"));
        Assert.Equal("start_0 start_1 selection_2 to_heroine:01:9 to_heroine:03:9 finish_day", game.Choose(null));
    }

    // Plays the three-heroine meeting with one choice on many seeds: one escaped script and one caught.
    private static ((string Script, string? Target) Escaped, string Caught) OverlapOutcomes(string value)
    {
        (string, string?)? escaped = null;
        string? caught = null;
        // Whether the player escapes depends on the seed. Seeds 1 to 39 are tried, and the loop
        // stops as soon as both endings have been seen.
        for (var seed = 1UL; seed < 40 && (escaped is null || caught is null); seed++)
        {
            using var game = new EventModelGame(seed);
            Book(("01", "02"), ("03", "02"), ("02", "02"));
            // Kept in a variable because playing can change its TargetId, which is read after the
            // choice.
            var info = Date("01");
            game.Play(info);
            var script = game.Choose(value);
            // Only the caught ending closes with finish_day; an escape closes with
            // move_to_next_date_phase.
            if (script.EndsWith("finish_day", StringComparison.Ordinal))
            {
                caught ??= script;
            }
            else
            {
                escaped ??= (script, info.TargetId);
            }
        }

        // If no seed led to an escape, Value throws here. A missing caught script comes back as
        // null and fails in the test that compares it.
        return (escaped!.Value, caught!);
    }

    /// <summary>
    /// She proposes one of three places by chance, so the opening is matched with a pattern. Yes
    /// books the coming date on a Sunday under her own id.
    /// </summary>
    [Fact]
    public void Saying_yes_to_her_invitation_books_sunday_once()
    {
        using var game = new EventModelGame();
        game.Meet("02");
        var opening = game.Play(EventType.ASKING_FOR_DATE, "02");
        Assert.Matches("^start middle_02_start middle_02_(park|downtown|themepark) middle_02_end end_question middle_02_select$", opening);
        Assert.EndsWith("selection_0_middle_02 selection_0_end end", game.Choose("0"), StringComparison.Ordinal);
        var booked = DateManager.Instance.GetScheduleByHeroineId("02");
        Assert.Equal(("02", DayOfWeek.Sunday), (booked?.From, new DateTime(booked!.Year, booked.Month, booked.Day).DayOfWeek));

        game.Play(EventType.ASKING_FOR_DATE, "02");
        Assert.EndsWith("selection_0_middle_02 selection_0_end end", game.Choose("0"), StringComparison.Ordinal);
        // The same object must come back, so a second yes neither replaces the appointment nor
        // changes it for a new one.
        Assert.Same(booked, DateManager.Instance.GetScheduleByHeroineId("02"));
    }

    /// <summary>
    /// The mood picks one of the numbered results: 10 plays result 1, 39 result 3 and 100 result 5.
    /// The optional suffix in the pattern allows for the numbered versions of her line.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(39, 3)]
    [InlineData(100, 5)]
    public void The_walk_home_follows_the_dates_mood(int mood, int result)
    {
        using var game = new EventModelGame();
        Assert.Matches(
            $"^dateresult_{result}_start dateresult_{result}_middle_03(_[0-9])? dateresult_{result}_end move_to_next_date_phase$",
            game.Play(new EventInfo("03", eventType: EventType.RETURN_HOME_FROM_DATE, showBgPeople: false, moodPhase: mood)));
    }

    // Her goodbye on the walk home comes in versions for the mood the date ended in, and every one comes up.
    [Fact]
    public void The_walk_home_draws_each_of_her_goodbyes_for_the_mood()
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (ulong seed = 1; seed <= 40; seed++)
        {
            using var game = new EventModelGame(seed);
            game.Meet("02");
            var played = game.Play(new EventInfo("02", eventType: EventType.RETURN_HOME_FROM_DATE, phase: 4, showBgPeople: false, moodPhase: 999)).Split(' ');
            // The prefix matches the plain line and its numbered versions alike, and Single makes
            // sure that one walk plays exactly one of them.
            seen.Add(Assert.Single(played, w => w.StartsWith("dateresult_5_middle_02", StringComparison.Ordinal)));
        }

        // Sorted because a set keeps no promised order. All three versions have to turn up within
        // the 40 seeds, and no other may.
        Assert.Equal(["dateresult_5_middle_02", "dateresult_5_middle_02_2", "dateresult_5_middle_02_3"], seen.Order(StringComparer.Ordinal));
    }
}
