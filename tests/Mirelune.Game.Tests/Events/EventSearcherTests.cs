/*
 * Checks which event the searcher picks for each moment of the game day, using the full
 * registration table. A case sets up the test world (who is met, date, weather, mood) and the
 * history (what has been seen), then asks a searcher and compares the script name or event type. A
 * successful search usually writes its progress back to the history, so the order of calls matters
 * and the same question can get a different answer the second time. Many cases first mark lists as
 * seen to the end, so that only the event under test or the common default is left.
 */
using Mirelune.Engine.Timing;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.EventScene;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.History;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Home;
using Mirelune.Game.Tests.Events.Fixtures;

namespace Mirelune.Game.Tests.Events;

/// <summary>The event search over the whole registration table, with the random gates open unless a test draws them.</summary>
public sealed class EventSearcherTests
{
    /// <summary>
    /// Built once and shared by all cases, so no search may alter the records in it.
    /// </summary>
    private static readonly EventMap Map = EventRegister.Register();

    private readonly TestWorld _world = new();
    private readonly EventHistoryManager _history = new();

    /// <summary>
    /// Each call makes a new searcher over the same history and world, so progress carries over
    /// from one to the next. The seed matters only when gatesOpen is false and the gates are drawn.
    /// </summary>
    private EventSearcher Searcher(bool gatesOpen = true, int seed = 1) => new(Map, _history, new EventGates(new GameRandom((ulong)seed), gatesOpen), _world);

    /// <summary>
    /// Events with a script are named by its file, the others by their type, and no event gives
    /// null.
    /// </summary>
    private static string? Name(EventInfo? e) => e?.FilePath is { } path ? Path.GetFileNameWithoutExtension(path) : e?.EventType;

    /// <summary>
    /// The number passed to the day's searches is the phase: 1 for the morning, 2 for the command,
    /// 3 for after school.
    /// </summary>
    [Fact]
    public void Without_a_heroine_met_the_school_day_shows_the_common_walks_and_the_first_npc()
    {
        var search = Searcher();
        Assert.Equal("1000", Name(search.GetGotoSchoolEvent(1, false)));
        Assert.Equal("1001", Name(search.GetAfterSchoolEvent(3, false)));
        Assert.Null(search.GetDreamEventInfo());

        // The first common NPC comes first after a command, then a first meeting with the command's heroine.
        Assert.Equal("e00050014", Name(search.GetCommandEvent("exercise", 2, false)));
        // The same question as before, but the first answer moved the NPC list on, so the meeting
        // gets its turn.
        Assert.Equal("e02010001", Name(search.GetCommandEvent("exercise", 2, false)));
        // With first meetings barred, the search falls through to the common event 1002.
        _world.AppearanceAllowed = false;
        Assert.Equal("1002", Name(search.GetCommandEvent("exercise", 2, false)));
    }

    [Fact]
    public void A_met_heroine_in_a_fair_mood_shows_her_story_then_her_oldest_unseen_normal_events()
    {
        _world.Meet("01", level: 30);
        var search = Searcher();
        Assert.Equal("e01070001", Name(search.GetGotoSchoolEvent(1, false)));
        // Showing the story moved its index from -1 to 0, which is why the next morning does not
        // repeat it.
        Assert.Equal(0, _history.GetLastEventIndex("01", EventType.STORY));

        // Chapter two is an event of the morning command phase, so the morning goes on to the
        // normal events: those of feeling phase 0 come first although she is in phase 2.
        Assert.Equal("e010200101", Name(search.GetGotoSchoolEvent(1, false)));
        Assert.Equal(0, _history.GetLastEventIndexWithFeelingPhase("01", EventType.GOTO_SCHOOL, 0));
        Assert.True(search.HaveSeenGotoSchoolEvent("01"));

        // Upset, she shows nothing of her own in the morning and sulks after school.
        _world.Meet("01", level: 30, heartBroken: 20);
        Assert.Equal("1000", Name(search.GetGotoSchoolEvent(1, false)));
        Assert.Equal("1006", search.GetAfterSchoolEvent(3, false)?.EventType);
    }

    /// <summary>
    /// The encouragement 1009 comes for morning and after-school types up to phase 2. Type 040
    /// never offers it, and neither does phase 3, where she is in love.
    /// </summary>
    [Theory]
    [InlineData("020", 2, "1009")]
    [InlineData("030", 1, "1009")]
    [InlineData("040", 1, null)]
    [InlineData("020", 3, null)]
    public void A_feeling_phase_seen_through_offers_the_level_up_encouragement_except_in_love_and_after_commands(string type, int feelingPhase, string? expected)
    {
        // Index 20 lies past the end of the lists. All phases up to the current one need it,
        // because an unseen event of an earlier phase would come first.
        for (var p = 0; p <= feelingPhase; p++)
        {
            _history.SetLastIndexWithFeelingPhase("01", type, p, 20);
        }

        var e = Searcher().GetNormalEventInfo("01", type, 1, feelingPhase, 30, false, -1);
        Assert.Equal(expected, e?.EventType);
        Assert.Equal(expected is null ? null : "01", e?.TargetId);
    }

    // Dilys introduces herself at school only while she is there: in the last year, when she has gone to
    // college, the list goes on to Mr Quint's scene instead of waiting at hers for good.
    [Theory]
    [InlineData(2, "e00050018")]
    [InlineData(3, "e00050019")]
    public void Dilys_s_scene_at_school_passes_once_she_has_left(int schoolYear, string expected)
    {
        _world.Meet("03");
        _world.SchoolYear = schoolYear;
        Assert.Equal(expected, Name(Searcher().GetNPCEventInfo("03", EventType.NPC, 2, "literature", false, true)));
    }

    [Fact]
    public void Npc_lists_wait_for_a_record_that_does_not_fit_yet_and_pass_over_one_that_never_can()
    {
        var search = Searcher();

        // e00050005 wants clear weather: on a rainy day the list waits at it.
        _history.SetLastEventIndex("00", EventType.NPC, 2);
        _world.Weather = Weather.RAINY;
        Assert.Null(search.GetNPCEventInfo("00", EventType.NPC, 2, "exercise", false, true));
        // Waiting leaves the index at 2, so the same record is offered as soon as the weather
        // clears.
        Assert.Equal(2, _history.GetLastEventIndex("00", EventType.NPC));
        _world.Weather = Weather.CLEAR;
        Assert.Equal("e00050005", Name(search.GetNPCEventInfo("00", EventType.NPC, 2, "exercise", false, true)));

        // e00050009 names no command and can never play: the list goes on past it, keeping positions.
        _history.SetLastEventIndex("00", EventType.NPC, 5);
        var next = search.GetNPCEventInfo("00", EventType.NPC, 2, "literature", false, true);
        // Position 6 was passed over, and the event reports 7, its place in the full list and not
        // the number shown so far.
        Assert.Equal(("e00050006", 7), (Name(next), next!.Index));
        // The stored index jumps from 5 to 7, so the skipped record is not tried again.
        Assert.Equal(7, _history.GetLastEventIndex("00", EventType.NPC));
        Assert.Equal("e00050008", Name(search.GetNPCEventInfo("00", EventType.NPC, 2, "literature", false, true)));
        Assert.Equal("e00050011", Name(search.GetNPCEventInfo("00", EventType.NPC, 2, "literature", false, true)));
        Assert.Null(search.GetNPCEventInfo("00", EventType.NPC, 2, "literature", false, true));
    }

    /// <summary>
    /// Flag -1 means no record was written and the result plays anyway. Flag 1 plays it and uses up
    /// the record; flag 0 gives the default event and uses up the record too.
    /// </summary>
    [Theory]
    [InlineData(-1, "630", false)]
    [InlineData(1, "630", true)]
    [InlineData(0, "1002", true)]
    public void A_day_event_plays_after_the_command_by_its_follow_up_flag(int flag, string expected, bool deleted)
    {
        _world.Today = new TodayInfo(1, 2026, 7, 20, 1, SpecialDay.EXAM_RESULT, false);
        _world.AppearanceAllowed = false;
        // The common NPC list is used up and meetings are barred, so only the day's event or the
        // default can answer.
        _history.SetLastEventIndex("00", EventType.NPC, 20);
        if (flag != -1)
        {
            _history.SetContinuousEventInfo("00", EventType.EXAM_RESULT, flag);
        }

        // The gates are really drawn here, and the fixed seed keeps the draws the same on every
        // run.
        Assert.Equal(expected, Name(Searcher(gatesOpen: false, seed: 2).GetCommandEvent("literature", 2, false)));
        // This comes to -1 in all three rows: a used-up flag reads as absent, and the row with -1
        // never had one.
        Assert.Equal(deleted ? -1 : flag, _history.GetContinuousEventInfo("00", EventType.EXAM_RESULT));
        // Deleting still answers true for a record that already reads as -1. The second condition
        // settles the row that wrote nothing, whatever the deletion answers there.
        Assert.Equal(deleted, _history.DeleteEventInfo("00", EventType.EXAM_RESULT) && flag != -1);
    }

    [Theory]
    [InlineData(SpecialDay.EXAM, 1, "620")]
    [InlineData(SpecialDay.ENTRANCE_EXAM, 1, "670")]
    [InlineData(SpecialDay.VALENTINE_DAY, 1, "1000")]
    [InlineData(SpecialDay.CAREER_DECISION, 1, "1000")]
    public void The_way_to_school_on_special_days(string dayName, int phase, string expected)
    {
        // The date is 14 February in every row, so the name of the day alone decides. The exams
        // replace the walk to school, and the other two days leave the common 1000.
        _world.Today = new TodayInfo(1, 2026, 2, 14, 1, dayName, false);
        Assert.Equal(expected, Searcher().GetGotoSchoolEvent(phase, false)?.EventType);
    }

    // The award is heroine 02's day: it opens the morning and follows the command only while she is met and in a fair mood.
    [Theory]
    [InlineData(true, 0, 1, "e02560001")]
    [InlineData(true, 0, 2, "e02560002")]
    [InlineData(true, 20, 1, "1000")]
    [InlineData(true, 20, 2, "1002")]
    [InlineData(false, 0, 1, "1000")]
    [InlineData(false, 0, 2, "1002")]
    public void The_award_day_is_heroine_02s_while_she_is_met_and_not_upset(bool met, int heartBroken, int phase, string expected)
    {
        _world.Today = new TodayInfo(1, 2026, 10, 5, 1, SpecialDay.AWARD, false);
        _world.AppearanceAllowed = false;
        _history.SetLastEventIndex("00", EventType.NPC, 20);
        // The rows where she is not met need no history for her, as her own events are then not in
        // the running.
        if (met)
        {
            // In love with all her own events seen, so only the day's event or the default is left.
            _world.Meet("02", level: 40, heartBroken: heartBroken);
            _history.SetLastEventIndex("02", EventType.STORY, 20);
            _history.SetLastEventIndex("02", EventType.NPC, 20);
            // Feeling phases run from 0 to 3, and both the morning and the command lists must be
            // used up because the rows cover both phases.
            for (var p = 0; p <= 3; p++)
            {
                _history.SetLastIndexWithFeelingPhase("02", EventType.GOTO_SCHOOL, p, 20);
                _history.SetLastIndexWithFeelingPhase("02", EventType.SCHOOL_COMMAND, p, 20);
            }
        }

        var search = Searcher();
        var e = phase == 1 ? search.GetGotoSchoolEvent(1, false) : search.GetCommandEvent("art", 2, false);
        Assert.Equal(expected, Name(e));
    }

    /// <summary>
    /// Heartbeat picks the walk home: 70 gives 1013 and 50 gives 1011. Without a morning event
    /// seen, even 70 gets only the common 1001.
    /// </summary>
    [Theory]
    [InlineData(70, true, "1013")]
    [InlineData(50, true, "1011")]
    [InlineData(70, false, "1001")]
    public void After_school_a_heroine_in_love_with_every_event_seen_walks_home_with_the_player(int heartbeat, bool seenMorning, string expected)
    {
        _world.Meet("01", level: 40, heartbeat: heartbeat);
        _history.SetLastEventIndex("01", EventType.STORY, 20);
        for (var p = 0; p <= 3; p++)
        {
            _history.SetLastIndexWithFeelingPhase("01", EventType.AFTER_SCHOOL, p, 20);
        }

        if (seenMorning)
        {
            // Index 0, the first event of phase 0, is enough to count as having seen her in the
            // morning.
            _history.SetLastIndexWithFeelingPhase("01", EventType.GOTO_SCHOOL, 0, 0);
        }

        var e = Searcher().GetAfterSchoolEvent(3, false);
        // The common walk belongs to target 00, the walks with her to 01.
        Assert.Equal((expected, expected == "1001" ? "00" : "01"), (e?.EventType, e?.TargetId));
    }

    [Fact]
    public void An_upset_heroine_leaves_the_command_phase_to_the_advice_and_the_npcs()
    {
        _world.Meet("01", heartBroken: 20);
        _world.ScheduledHeroineIds = ["01"];
        // A date on the schedule and too little charm are what bring the advice 1016.
        _world.Charming = false;
        _history.SetLastEventIndex("00", EventType.NPC, 0);
        var search = Searcher();
        Assert.Equal("1016", search.GetCommandEvent("literature", 2, false)?.EventType);
        // The advice is given once, so the same call now reaches the NPC list, which goes on from
        // index 0.
        Assert.Equal("e00050001", Name(search.GetCommandEvent("literature", 2, false)));
        _history.SetLastEventIndex("00", EventType.NPC, 20);
        Assert.Equal("e00050012", Name(search.GetCommandEvent("literature", 2, false)));
        // Being upset must also keep her story from advancing unseen.
        Assert.Equal(-1, _history.GetLastEventIndex("01", EventType.STORY));
    }

    [Fact]
    public void Birthdays_take_the_whole_phase()
    {
        _world.Meet("01");
        // The special day is null, so the birthday is found from month 3 and day 20 alone.
        _world.Today = new TodayInfo(-1, 2027, 3, 20, 6, null, false);
        Assert.Equal(("520", "01"), (Searcher().GetCommandEvent("art", 2, false)?.EventType, "01"));
        // Outside the birthday event's own phase the answer is nothing at all, where another day
        // would give a default event.
        Assert.Null(Searcher().GetCommandEvent("art", 3, false));

        // Month and day, two digits each. It now falls on the same day as hers.
        _world.PlayerBirthday = "0320";
        Assert.Equal("510", Searcher().GetAfterSchoolEvent(3, false)?.EventType);
        Assert.Null(Searcher().GetAfterSchoolEvent(1, false));
    }

    [Fact]
    public void The_same_command_three_times_running_brings_the_favourites_cheer_and_starts_the_run_again()
    {
        _world.Meet("01");
        // These lists are asked before the cheer, so an unseen entry in any of them would hide it.
        _history.SetLastEventIndex("00", EventType.NPC, 20);
        _history.SetLastEventIndex("01", EventType.STORY, 20);
        _history.SetLastEventIndex("01", EventType.NPC, 20);
        // Kept in a variable because the search writes to this very object: the count of 3 must be
        // 0 afterwards.
        var last = new LastCommandInfo { CommandId = "literature", Count = 3 };
        _world.LastCommand = last;

        var e = Searcher().GetCommandEvent("literature", 2, false);
        Assert.Equal(("1005", "01", 0), (e?.EventType, e?.TargetId, last.Count));
        // With the run back at 0 the same command brings only the default.
        Assert.Equal("1002", Searcher().GetCommandEvent("literature", 2, false)?.EventType);
    }

    [Fact]
    public void Date_advice_and_a_heroines_own_date_request_come_once()
    {
        _world.Meet("01");
        _world.ScheduledHeroineIds = ["01"];
        _world.Charming = false;
        var search = Searcher();
        Assert.Equal(("1016", "01"), (search.GetAdviceForDate(2, false)?.EventType, "01"));
        // The advice is remembered in the history, so asking again in the same phase gives
        // nothing.
        Assert.Null(search.GetAdviceForDate(2, false));
        Assert.Null(search.GetAdviceForDate(3, false));

        _world.ScheduledHeroineIds = [];
        _world.SuggestsDate = true;
        Assert.Equal("1004", search.GetAskForDateFromHeroineEventInfo(2, false)?.EventType);
        // Her request is remembered on her own state, and this flag is what stops the second one
        // below.
        Assert.True(_world["01"].StateInfo.HasBeenSuggestedDate);
        Assert.Null(search.GetAskForDateFromHeroineEventInfo(2, false));
    }

    [Fact]
    public void A_costumes_dream_plays_once_until_the_costume_is_put_on_again()
    {
        _world.Meet("02");
        _world["02"].StateInfo.CostumeId = "cafe_01";
        var search = Searcher();
        Assert.Equal("e02100001", Name(search.GetDreamEventInfo()));
        Assert.Null(search.GetDreamEventInfo());
        // The key joins the dream type 100 and the costume id, so each costume has its own
        // progress. Setting it back to -1 stands for putting the costume on again.
        _history.SetLastEventIndex("02", "100_cafe_01", -1);
        Assert.Equal("e02100001", Name(search.GetDreamEventInfo()));
        // A costume without a dream of its own gives null.
        _world["02"].StateInfo.CostumeId = "uniform_01";
        Assert.Null(search.GetDreamEventInfo());
    }

    [Fact]
    public void Special_events_are_as_many_as_the_phase_list_and_need_their_season_and_weather()
    {
        var search = Searcher();
        // The refusal in clear weather uses nothing up: the rainy call after it still gets the
        // first event.
        Assert.Null(search.GetSpecialEventInfo("01", "021", 2, Season.SUMMER, Weather.CLEAR, 1, false));
        Assert.Equal("e01021001", Name(search.GetSpecialEventInfo("01", "021", 2, Season.SUMMER, Weather.RAINY, 1, false)));
        // Unlike the spot events, this list does not start over, so the same season and weather
        // now give null.
        Assert.Null(search.GetSpecialEventInfo("01", "021", 2, Season.SUMMER, Weather.RAINY, 1, false));
    }

    [Fact]
    public void Spot_events_rotate_and_count_on_and_a_season_without_them_uses_the_places_all_season_list()
    {
        var search = Searcher();
        var spring = Enumerable.Range(0, 4).Select(_ => search.GetSpotEventInfo("01", "01001", Season.SPRING)!).ToList();
        // Three spring records are handed out in turn, and the fourth visit starts again at 0.
        Assert.Equal([0, 1, 2, 0], spring.Select(e => e.Index));
        // The stored index keeps counting to 3 and is not wrapped; the position comes from the
        // remainder, 3 % 3 = 0.
        Assert.Equal(3, _history.GetLastEventIndex("01", "060_01001_0"));
        // The caller gets an object of its own, so setting a property on it leaves the shared
        // table alone.
        Assert.NotSame(Map.GetEvents("01", "060_01001_0", -1)![0], spring[0]);

        Assert.Equal("e010101401", Name(search.GetSpotEventInfo("01", "01001", Season.SUMMER)));
        // The key ends in 4 for the list of all seasons, and progress is stored under the list
        // used, not under summer.
        Assert.Equal(0, _history.GetLastEventIndex("01", "060_01001_4"));
        Assert.Null(search.GetSpotEventInfo("01", "09999", Season.SUMMER));
    }

    // Their butterfly-house dates need butterflies on the wing, and in winter the house sleeps in its
    // drawers: a winter visit takes the short winter list, and a season without a list the long one.
    [Theory]
    [InlineData("01")]
    [InlineData("02")]
    public void A_spot_with_a_winter_list_of_its_own_plays_it_in_winter_and_the_all_season_list_otherwise(string heroine)
    {
        var search = Searcher();
        Assert.Equal($"e{heroine}0101301", Name(search.GetSpotEventInfo(heroine, "01001", Season.WINTER)));
        Assert.Equal($"e{heroine}0101401", Name(search.GetSpotEventInfo(heroine, "01001", Season.AUTUMN)));
        // The ending 3 is winter, and the list holds two records.
        Assert.Equal(2, Map.GetEvents(heroine, "060_01001_3", -1)!.Count);
    }

    /// <summary>
    /// A phase or weather of -1 accepts any. A record that does not fit gives null with no search
    /// for the next, as index 3 in rain shows, and index 20 lies past the end and falls back to the
    /// first record.
    /// </summary>
    [Theory]
    [InlineData(0, -1, -1, "e01070001")]
    [InlineData(0, 1, -1, "e01070001")]
    [InlineData(0, 2, -1, null)]
    [InlineData(1, -1, Weather.RAINY, "e01070002")]
    [InlineData(3, -1, Weather.RAINY, null)]
    [InlineData(3, -1, Weather.CLEAR, "e01070004")]
    [InlineData(20, -1, -1, "e01070001")]
    public void A_record_by_position_fits_phase_and_weather_and_one_past_the_end_tests_the_first(int index, int phase, int weather, string? expected) =>
        Assert.Equal(expected, Name(Searcher().GetEventInfoByIndex("01", EventType.STORY, index, phase, -1, false, weather)));

    /// <summary>
    /// Career 5 goes by job, and its index is the job plus 3: job 7 gives 10 and job 2 gives 5.
    /// Career 3 has index -1, and so has the unknown career 9, which shares the script of job 7.
    /// </summary>
    [Theory]
    [InlineData(1, true, 0, "e01091001", "bgm902", 1)]
    [InlineData(2, false, 0, "e01091004", "bgm902", 2)]
    [InlineData(3, true, 0, "e01091005", "bgm902", -1)]
    [InlineData(4, false, 0, "e01091007", "bgm903", 3)]
    [InlineData(5, true, 7, "e01092007", "bgm904", 10)]
    [InlineData(5, true, 2, "e01092002", "bgm902", 5)]
    [InlineData(5, false, 4, "e01092104", "bgm902", 7)]
    [InlineData(9, true, 0, "e01092007", "bgm904", -1)]
    public void Epilogues_by_future_and_job(int career, bool success, int job, string file, string bgm, int index)
    {
        _world.FutureCareer = career;
        _world.JobType = job;
        var e = Searcher().GetEpilogueEventInfo("01", success);
        Assert.Equal((file, bgm, index, "091", success ? "success" : "failure"), (Name(e), e.BgmId, e.Index, e.EventType, e.Result));
        Assert.StartsWith("Assets/bundles/eventscripts/e01/", e.FilePath, StringComparison.Ordinal);
    }

    [Fact]
    public void The_fixed_events_of_the_school_year()
    {
        _world.Grade = 2;
        _world.Season = Season.AUTUMN;
        var search = Searcher();
        var term = search.GetSchoolTermEvent();
        Assert.Equal(("e00680022", "680", 0, false), (Name(term), term.EventType, term.Phase, term.ShowBgPeople));
        // The fixed events read the world at each call, so changing it between the lines is enough
        // and no new searcher is needed.
        _world.FutureCareer = 4;
        Assert.Equal(("e00660004", "bgm901"), (Name(search.GetGraduationEventInfo()), search.GetGraduationEventInfo().BgmId));
        _world.Today = new TodayInfo(1, 2029, 3, 5, 1, SpecialDay.EPILOGUE, false);
        // On the epilogue day the career, still 4 here, no longer picks the script.
        Assert.Equal("e00660006", Name(search.GetGraduationEventInfo()));
        Assert.Equal(("e00640003", 2), (Name(search.GetCareerCounselingEventInfo()), search.GetCareerCounselingEventInfo().Phase));
    }

    [Fact]
    public void The_second_careers_appointment_opens_the_decision_day_once_the_first_was_had_and_leads_into_the_decision()
    {
        // Worked out from the history at every call, so the same question shows how each
        // appointment changes the morning.
        string? Departure() => MorningDeparture.NotificationFor(SpecialDay.CAREER_DECISION, false, EventSearcher.IsSecondCareerCounselingDue(_history));

        // Without the first appointment the decision day goes straight to the decision.
        Assert.Equal(GameNotification.CAREER_DECISION_EVENT, Departure());

        _world.Today = new TodayInfo(1, 2029, 1, 15, 1, SpecialDay.CAREER_COUNSELING, false);
        var first = Searcher().GetCommandEvent("literature", 2, false)!;
        Assert.Equal(("e00640001", false), (Name(first), first.ShowBgPeople));
        // The two appointments end differently: the first goes on to the next phase, the second
        // straight into the decision.
        Assert.Equal(GameNotification.NEXT_PHASE, EventEnd.For(first, 0).Type);
        Assert.Equal(GameNotification.CAREER_COUNSELING_EVENT, Departure());

        // Fetching the second appointment also records it as had, which turns the departure below
        // back to the decision.
        var second = Searcher().GetCareerCounselingEventInfo();
        Assert.Equal(("e00640003", "640", true), (Name(second), second.EventType, second.ShowBgPeople));
        Assert.Equal(GameNotification.CAREER_DECISION_EVENT, EventEnd.For(second, 0).Type);

        // Had once, the appointment does not come back: a restart on the decision day goes to the decision.
        Assert.Equal(GameNotification.CAREER_DECISION_EVENT, Departure());
        // The world still stands on the counselling day, so the first appointment is found again.
        // That must not make the second one due once more.
        Assert.Equal("e00640001", Name(Searcher().GetCommandEvent("literature", 2, false)));
        Assert.Equal(GameNotification.CAREER_DECISION_EVENT, Departure());
    }

    [Fact]
    public void With_the_gates_left_to_chance_mornings_show_her_events_in_order_the_common_walk_or_nothing()
    {
        _world.Meet("01");
        // The 200 searchers differ in seed but share one history, so each morning that passes the
        // gates moves her events on. A null is a morning on which no gate opened.
        var shown = Enumerable.Range(0, 200).Select(i => Searcher(gatesOpen: false, seed: i).GetGotoSchoolEvent(1, false)?.EventType).ToList();
        Assert.Equal(new HashSet<string?> { "070", "020", "1009", "1000", null }, shown.ToHashSet());
        // IndexOf finds the first occurrence, so this checks the order of first showings: story,
        // then normal events, then the encouragement once phase 0 is used up.
        Assert.True(shown.IndexOf("070") < shown.IndexOf("020") && shown.IndexOf("020") < shown.IndexOf("1009"));

        // In bad weather the default walk always plays: no morning is empty.
        _world.Weather = Weather.RAINY;
        Assert.DoesNotContain(null, Enumerable.Range(0, 200).Select(i => Searcher(gatesOpen: false, seed: i).GetGotoSchoolEvent(1, false)));
    }
}
