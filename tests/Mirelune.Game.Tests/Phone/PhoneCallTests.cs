/*
 * Checks when heroines phone the player, how proposals and cancelled dates turn out, and which
 * messages follow. Each test starts a PhoneGame, moves the calendar to a chosen day and phase,
 * sets the heroine's feelings, then calls PhoneManager directly. The outcome is read from
 * PhoneManager, DateManager and the status objects, which are shared singletons. The date has to
 * be set before the call, because the rules look at the day, the phase and the distance to the
 * next exam.
 */
using Mirelune.Game.Dates;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Phone;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Phone.Fixtures;

namespace Mirelune.Game.Tests.Phone;

/// <summary>
/// The phone, date and calendar managers are shared by the whole process, so these tests must not
/// run at the same time as others that use them.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class PhoneCallTests
{
    /// <summary>
    /// Both conditions have to hold: nine days before the exam and the morning phase. The other two
    /// rows break one condition each.
    /// </summary>
    [Theory]
    [InlineData(9, DayPhase.PHASE_MORNING, true)]
    [InlineData(9, DayPhase.PHASE_AFTER_SCHOOL, false)]
    [InlineData(8, DayPhase.PHASE_MORNING, false)]
    public void She_reminds_of_the_exam_nine_days_ahead_in_the_morning_and_once(int daysBefore, int phase, bool calls)
    {
        using var game = new PhoneGame();
        var exam = CalendarManager.Instance.specialDayInfo.GetDateOfNextSpecialDay(SpecialDay.EXAM, PhoneGame.Next(DayOfWeek.Monday))!.Value;
        game.On(exam.AddDays(-daysBefore), phase);
        InMood(game, "02");
        var phone = PhoneManager.Instance;

        Assert.Equal(calls, phone.CheckCallFromHeroine());
        Assert.Equal(calls ? new CallInfo("02", CallType.EXAM_INFORM, null) : null, phone.callInfo);
        // Clearing the call removes only the call itself. The record that she rang stays, so a
        // second check on the same morning finds nothing.
        phone.ClearCall();
        Assert.False(phone.CheckCallFromHeroine());

        // The next morning's counts start afresh.
        PhoneDayStart.PenaliseUnreadAndClear();
        Assert.Equal(calls, phone.CheckCallFromHeroine());
    }

    /// <summary>
    /// Takes the edge of the rule, exactly 14 days before the exam, with three heroines fond enough
    /// to ask.
    /// </summary>
    [Fact]
    public void Heroines_never_ask_for_dates_when_the_exam_is_two_weeks_off_or_less()
    {
        using var game = new PhoneGame();
        var exam = CalendarManager.Instance.specialDayInfo.GetDateOfNextSpecialDay(SpecialDay.EXAM, PhoneGame.Next(DayOfWeek.Monday))!.Value;
        game.On(exam.AddDays(-14), DayPhase.PHASE_AFTER_SCHOOL);
        foreach (var id in new[] { "01", "02", "03" })
        {
            InMood(game, id);
            game.Heroine(id).FeelingLevel = 40;
        }

        // One check without a call would prove little if a call comes only on some checks, so the
        // check is repeated 200 times.
        Assert.DoesNotContain(true, Enumerable.Range(0, 200).Select(_ => PhoneManager.Instance.CheckCallFromHeroine()));
    }

    /// <summary>
    /// Puts three fond heroines outside the two weeks before the exam. Only the two without a date
    /// may ask, once each and not in the morning.
    /// </summary>
    [Fact]
    public void A_heroine_in_love_asks_the_player_out_once_a_week_and_never_in_the_morning()
    {
        using var game = new PhoneGame();
        var exam = CalendarManager.Instance.specialDayInfo.GetDateOfNextSpecialDay(SpecialDay.EXAM, PhoneGame.Next(DayOfWeek.Monday))!.Value;
        var day = exam.AddDays(-20);
        // A Sunday is moved to the Saturday before, 21 days ahead of the exam instead of 20, so
        // that the after-school phase used below does not fall on a Sunday.
        day = day.DayOfWeek == DayOfWeek.Sunday ? day.AddDays(-1) : day;
        game.On(day, DayPhase.PHASE_MORNING);
        foreach (var id in new[] { "01", "02", "03" })
        {
            InMood(game, id);
            game.Heroine(id).FeelingLevel = 40;
        }

        // "03" is booked already: she has her date.
        DateManager.Instance.makeSchedule("03", "01", -1, -1, -1, DateInfo.FROM_PLAYER);
        var phone = PhoneManager.Instance;
        Assert.DoesNotContain(true, Enumerable.Range(0, 200).Select(_ => phone.CheckCallFromHeroine()));

        game.On(day, DayPhase.PHASE_AFTER_SCHOOL);
        var calls = new List<CallInfo>();
        // Callers are gathered over 400 checks. Exactly two calls may come out, so a heroine who
        // asked again in the same week would fail the comparison.
        for (var i = 0; i < 400; i++)
        {
            if (phone.CheckCallFromHeroine())
            {
                calls.Add(phone.callInfo!);
            }
        }

        // Sorted by id, since it is not fixed which of the two rings first.
        Assert.Equal(["01", "02"], calls.Select(static c => c.targetId).Order());
        Assert.All(calls, static c => Assert.Equal(CallType.ASKING_FOR_DATE, c.type));
        Assert.All(calls, static c => Assert.Contains(c.param, new[] { "01", "02", "03" }));
        Assert.True(game.Heroine("01").HasBeenSuggestedDate && game.Heroine("02").HasBeenSuggestedDate);
        Assert.True(phone.CheckCallHistory("01", CallType.ASKING_FOR_DATE));
    }

    /// <summary>
    /// The outcome turns on her hurt after the 15 are taken off: 34 - 15 = 19 accepts, 35 - 15 = 20
    /// refuses. A refusal leaves no date and adds 10 to the player's stress.
    /// </summary>
    [Theory]
    [InlineData(34, true)] // asking takes 15 off: 19 is below 20
    [InlineData(35, false)]
    public void Asked_out_she_accepts_while_she_is_not_hurt_and_a_no_stings(int heartBroken, bool accepts)
    {
        using var game = new PhoneGame();
        game.On(PhoneGame.Next(DayOfWeek.Wednesday), DayPhase.PHASE_AFTER_SCHOOL);
        game.Heroine("01").HeartBroken = heartBroken;
        var stress = PlayerStatusManager.Instance.Info.Stress;

        Assert.Equal(accepts, PhoneManager.Instance.IsSuccessDatePropose("01", "02"));
        Assert.Equal(accepts ? DateInfo.FROM_PLAYER : null, DateManager.Instance.GetScheduleByHeroineId("01")?.From);
        Assert.Equal(accepts ? stress : stress + 10, PlayerStatusManager.Instance.Info.Stress);
    }

    /// <summary>
    /// A null place stands for giving up. It returns false like a refusal, but without the easing
    /// of her hurt that asking brings.
    /// </summary>
    [Fact]
    public void Giving_up_before_a_place_is_a_no_that_leaves_her_feelings_alone()
    {
        using var game = new PhoneGame();
        game.On(PhoneGame.Next(DayOfWeek.Wednesday), DayPhase.PHASE_AFTER_SCHOOL);
        var before = game.Heroine("03").HeartBroken;

        Assert.False(PhoneManager.Instance.IsSuccessDatePropose("03", null));
        Assert.Equal(before, game.Heroine("03").HeartBroken);
        Assert.Null(DateManager.Instance.GetScheduleByHeroineId("03"));
    }

    /// <summary>
    /// The date falls on the coming Sunday. From Wednesday there are days left to look forward to
    /// it, while on Saturday no message is sent.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Wednesday, true)]
    [InlineData(DayOfWeek.Saturday, false)] // the date is tomorrow: nothing left to look forward to
    public void A_yes_during_the_week_brings_her_message_five_seconds_later(DayOfWeek day, bool writes)
    {
        using var game = new PhoneGame();
        game.On(PhoneGame.Next(day), DayPhase.PHASE_EVENING);
        var heroine = game.Heroine("01");
        heroine.FeelingLevel = 30;
        heroine.Heartbeat = 70;

        Assert.True(PhoneManager.Instance.IsSuccessDatePropose("01", "01"));
        // Stops just short of the five seconds, then steps to 5.1, so that both a message too
        // early and one too late would fail.
        game.Seconds(4.9f);
        Assert.Null(PhoneManager.Instance.GetMessageInfo("01"));
        game.Seconds(0.2f);
        Assert.Equal(writes ? MessageType.LOOKING_FOR_DATE : null, PhoneManager.Instance.GetMessageInfo("01")?.Type);
    }

    /// <summary>
    /// On a yes the schedule names the heroine herself as the one who asked, not the player, and
    /// falls on a Sunday. On a no there is no schedule.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Her_own_proposal_is_booked_in_her_name_only_on_a_yes(bool accept)
    {
        using var game = new PhoneGame();
        game.On(PhoneGame.Next(DayOfWeek.Tuesday), DayPhase.PHASE_AFTER_SCHOOL);

        PhoneManager.Instance.SetSuggestDate(accept, new CallInfo("02", CallType.ASKING_FOR_DATE, "03"));

        var date = DateManager.Instance.GetScheduleByHeroineId("02");
        // Both sides become null when she is turned down, so one comparison serves the two rows.
        Assert.Equal(accept ? ("02", "03", DayOfWeek.Sunday) : default((string, string, DayOfWeek)?), date is null ? null : (date.From, date.PlaceId!, new DateTime(date.Year, date.Month, date.Day).DayOfWeek));
    }

    /// <summary>
    /// A time-out only matters while a call is ringing, and then it ends the call and raises her
    /// hurt.
    /// </summary>
    [Fact]
    public void A_call_left_ringing_costs_her_good_mood_and_is_gone()
    {
        using var game = new PhoneGame();
        var phone = PhoneManager.Instance;
        var heard = new List<string>();
        phone.EventCallBack += heard.Add;
        var mood = game.Heroine("03").HeartBroken;

        // Nothing is ringing yet, so this must raise no event; the single entry expected in the
        // list below would show it if it did.
        phone.NotifyTimeOutCall();
        phone.SetIncomingCall("03", CallType.ASKING_FOR_DATE, "01");
        phone.NotifyTimeOutCall();

        Assert.Equal([PhoneManager.RECEIVE_CALL], heard);
        Assert.False(phone.HasIncomingCall());
        Assert.True(game.Heroine("03").HeartBroken > mood);
    }

    /// <summary>
    /// The date goes in either phase, but only the evening brings her disappointed message, which
    /// arrives about five seconds later.
    /// </summary>
    [Theory]
    [InlineData(DayPhase.PHASE_EVENING, true)]
    [InlineData(DayPhase.PHASE_AFTER_SCHOOL, false)] // she writes only at home, morning or evening
    public void Calling_off_a_date_removes_it_and_a_fond_heroine_writes_back(int phase, bool writes)
    {
        using var game = new PhoneGame();
        game.On(PhoneGame.Next(DayOfWeek.Wednesday), phase);
        var heroine = game.Heroine("02");
        heroine.FeelingLevel = 30;
        heroine.Heartbeat = 70;
        heroine.Status = 1;
        DateManager.Instance.makeSchedule("02", "01", -1, -1, -1, DateInfo.FROM_PLAYER);

        PhoneManager.Instance.CancelDate("02");

        // Her hurt is saved at once, so the appointment's end must be too: a game killed now comes back without it.
        DateManager.Instance.Initialize();
        Assert.Null(DateManager.Instance.GetScheduleByHeroineId("02"));

        game.Seconds(5.1f);

        // Asked again after the wait, so that the delayed message cannot have brought the date
        // back.
        Assert.Null(DateManager.Instance.GetScheduleByHeroineId("02"));
        Assert.Equal(writes ? MessageType.DISAPPOINT_DATE_CANCEL : null, PhoneManager.Instance.GetMessageInfo("02")?.Type);
    }

    /// <summary>
    /// Gives a heroine warm feelings and no hurt, so that only the day and phase decide whether she
    /// rings. It sets the feeling level to 30, so a test that wants 40 has to set it after this
    /// call.
    /// </summary>
    private static void InMood(PhoneGame game, string id)
    {
        var heroine = game.Heroine(id);
        heroine.FeelingLevel = 30;
        heroine.Heartbeat = 80;
        heroine.HeartBroken = 0;
    }
}
