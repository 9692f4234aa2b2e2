/*
 * Drives one date from meeting to home, then the endings and special school scenes, and checks
 * which scene the engine asks for. The constructor prepares a game whose scene requests go to a
 * SceneRecorder, so nothing is loaded and each notification can be checked as soon as it is sent.
 * StartDate opens the meeting; each NEXT_DATE_PHASE then leads on to the map, the talk, the way
 * home and the home scene, with a spot's result as its data while on the map. The tests set the
 * visited spots and the allowed number on the engine's own EventInfo, which is the state that
 * decides the next step.
 */
using Mirelune.Game.Events.Registry;
using Mirelune.Game.EventScene.Loading;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Flow;

/// <summary>A date through its phases, its spots and their results, and the ending scenes, by notifications.</summary>
[Collection(HostCollection.Name)]
public sealed class DatePhaseTests : IDisposable
{
    private readonly FlowSandbox _sandbox = new();
    private readonly FlowGame _game;
    private readonly SceneRecorder _scenes;

    public DatePhaseTests()
    {
        // The order is fixed: Initialize provides the engine, RecordScenes initializes that engine
        // again with the recorder, and the start comes last so that its scenes are recorded too.
        _game = _sandbox.Game("device");
        Assert.True(_game.Initialize());
        _scenes = _game.RecordScenes();
        _game.Send(GameNotification.START_GAME_WITH_DATE, new StartGameInfo(2026, 5, 16));
    }

    private GameEngine Engine => _game.Context.Engine!;

    /// <summary>
    /// Read from the engine at each use. It is still there on the way home, when the date phase is
    /// already NONE.
    /// </summary>
    private EventInfo Date => Engine.OnGoingEventInfo!;

    /// <summary>
    /// Scene, phase and clock in one tuple, so a failure shows all three together. The meeting, for
    /// example, gives ("SimpleEventScene", DatePhase.MEETING, "11:00").
    /// </summary>
    private (string? Scene, int DatePhase, string Clock) Where() =>
        (_scenes.Last?.SceneName, Engine.CurrentDatePhase, CalendarManager.Instance.date.ToString("HH:mm", System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// The mood is 50 when the one who asked is the heroine of the date, "01". It is 0 when nobody
    /// is named or when the name is another's, such as "04".
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("04", 0)]
    [InlineData("01", 50)]
    public void A_date_starts_with_the_meeting_in_a_mood_set_by_who_asked(string? from, int mood)
    {
        Engine.StartDate("01", "01001", from);
        Assert.Equal(("SimpleEventScene", DatePhase.MEETING, "11:00"), Where());
        Assert.Equal(("060", "01", "01001", mood), (Date.EventType, Date.TargetId, Date.Place, Date.MoodPhase));
        Assert.Equal(0, Mirelune.Game.Events.EventHistoryManager.Instance.GetLastEventIndex("01", "1016"));
        Assert.Equal("01001", GameHistoryManager.Instance.GetLastDateInfoByHeroine("01")?.PlaceId);

        // The last date keeps the date's own list of spots, so the spots visited later are in it.
        Date.VisitSpotArr!.Add(2);
        Assert.Equal([2], GameHistoryManager.Instance.GetLastDateInfoByHeroine("01")?.SpotIds);
    }

    /// <summary>
    /// The first row goes from 0 to -10 with spot 1 and result 1; the second from 0 to 50 with spot
    /// 2 and result 3; the third from 50 to 60 with spot 1 and result 2. A result of -1 leaves 50
    /// as it was. The next column stands for the map (1), the talk (2) or the way home (4).
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 2, 4, -10)] // a bad first spot sends the player home without a talk
    [InlineData(0, 2, 3, 1, 2, 50)] // the last allowed spot leads to the talk
    [InlineData(50, 1, 2, 3, 1, 60)] // a spot to go: back to the map
    [InlineData(50, 1, -1, 3, 2, 50)] // no result: the talk
    public void Each_spot_moves_the_mood_by_its_number_and_result(int mood, int spot, int result, int allowed, int next, int moodAfter)
    {
        // The starting mood is reached through the asker and not set by hand: null gives 0 and
        // "01" gives 50.
        Engine.StartDate("01", "01001", mood == 0 ? null : "01");
        _game.Send(GameNotification.NEXT_DATE_PHASE);
        Assert.Equal(GameEngine.DateMapScene, _scenes.Last?.SceneName);
        // One spot counts as visited. With one allowed the spots are used up and the talk follows;
        // with two allowed a good result leads back to the map. The first row goes home although a
        // second spot was allowed, and the last goes to the talk with two still open.
        Date.VisitSpotArr = [spot];
        Date.AvailableVisitSpotCount = allowed;
        _game.Send(GameNotification.NEXT_DATE_PHASE, result);
        Assert.Equal(moodAfter, Date.MoodPhase);
        var expected = next switch
        {
            1 => (GameEngine.DateMapScene, DatePhase.DATE),
            2 => (GameEngine.SimpleDateScene, DatePhase.CONVERSATION),
            _ => (GameEngine.SimpleEventScene, DatePhase.NONE),
        };
        Assert.Equal(expected, (_scenes.Last?.SceneName, Engine.CurrentDatePhase));
    }

    [Fact]
    public void The_talk_and_the_way_home_end_the_date_at_six_and_the_day_at_ten()
    {
        Engine.StartDate("01", "01001", "01");
        _game.Send(GameNotification.NEXT_DATE_PHASE);
        // One visited spot out of one allowed, so the result that follows closes the map and
        // starts the talk.
        Date.VisitSpotArr = [1];
        Date.AvailableVisitSpotCount = 1;
        _game.Send(GameNotification.NEXT_DATE_PHASE, 2);
        Assert.Equal(("SimpleDateScene", DatePhase.CONVERSATION, "17:00"), Where());
        _game.Send(GameNotification.NEXT_DATE_PHASE);
        // The phase is already NONE while the way home still plays as event "1007". The next
        // NEXT_DATE_PHASE therefore arrives without a date phase and must still finish the day.
        Assert.Equal(("SimpleEventScene", DatePhase.NONE, "18:00"), Where());
        Assert.Equal("1007", Date.EventType);
        _game.Send(GameNotification.NEXT_DATE_PHASE);
        Assert.Equal((GameEngine.HomeScene, DatePhase.NONE, "22:00"), Where());
        Assert.Equal(DayPhase.PHASE_EVENING, GameEngine.DAY_PHASE);
    }

    [Fact]
    public void A_spot_result_before_any_spot_was_visited_ends_the_spots_without_a_change()
    {
        Engine.StartDate("01", "01001", "01");
        _game.Send(GameNotification.NEXT_DATE_PHASE);
        // Result 3 raised the mood by 50 for spot 2 in the table above. Here the list of visited
        // spots is empty, so there is no spot number to score, the mood stays at 50 and the talk
        // begins.
        _game.Send(GameNotification.NEXT_DATE_PHASE, 3);
        Assert.Equal((50, GameEngine.SimpleDateScene), (Date.MoodPhase, _scenes.Last?.SceneName));
    }

    [Fact]
    public void A_spot_plays_its_event_and_charges_its_price_and_a_spot_without_one_ends_the_spots()
    {
        // Writes six scripts, from e010101001 to e010101403, so the test does not depend on which
        // of these the engine picks.
        foreach (var name in from season in new[] { 0, 4 } from n in new[] { 1, 2, 3 } select $"e010101{season}0{n}")
        {
            EventScriptTexts.Use(_game.Host, EventScripts.File(EventScripts.DateFolder("01"), name), "label start:\n\treturn 2\n");
        }

        Engine.StartDate("01", "01001", "01");
        _game.Send(GameNotification.NEXT_DATE_PHASE);
        var mire = PlayerStatusManager.Instance.mire;
        _game.Send(GameNotification.SHOW_SPOT_EVENT, new Dictionary<string, object> { ["targetId"] = "01", ["spotId"] = "01001", ["costMire"] = 300 });
        Assert.Equal((GameEngine.EventScene, "060"), (_scenes.Last?.SceneName, (_scenes.Last?.UserParam as EventInfo)?.EventType));
        Assert.Equal(mire - 300, PlayerStatusManager.Instance.mire);

        // No event is found for spot 77777, so its price is not taken: the balance is still just
        // 300 below the start, and the date goes on to the talk.
        _game.Send(GameNotification.SHOW_SPOT_EVENT, new Dictionary<string, object> { ["targetId"] = "01", ["spotId"] = "77777", ["costMire"] = 300 });
        Assert.Equal((GameEngine.SimpleDateScene, mire - 300), (_scenes.Last?.SceneName, PlayerStatusManager.Instance.mire));
    }

    [Fact]
    public void A_spot_whose_scene_is_not_written_is_visited_without_it_and_the_date_goes_on()
    {
        // No script is put in place here, unlike in the test before. The spot still counts and its
        // price of 4750 is charged, but the mood does not move because no scene gave a result.
        Engine.StartDate("01", "01", "01");
        _game.Send(GameNotification.NEXT_DATE_PHASE);
        Date.AvailableVisitSpotCount = 2;
        Date.VisitSpotArr = [2];
        var (mire, mood) = (PlayerStatusManager.Instance.mire, Date.MoodPhase);

        _game.Send(GameNotification.SHOW_SPOT_EVENT, new Dictionary<string, object> { ["targetId"] = "01", ["spotId"] = "01002", ["costMire"] = 4750 });
        Assert.Equal((GameEngine.DateMapScene, DatePhase.DATE, mood, mire - 4750), (_scenes.Last?.SceneName, Engine.CurrentDatePhase, Date.MoodPhase, PlayerStatusManager.Instance.mire));

        // This makes two visited spots out of two allowed, so the date moves to the talk where the
        // first spot led back to the map.
        Date.VisitSpotArr.Add(1);
        _game.Send(GameNotification.SHOW_SPOT_EVENT, new Dictionary<string, object> { ["targetId"] = "01", ["spotId"] = "01001", ["costMire"] = 0 });
        Assert.Equal((GameEngine.SimpleDateScene, DatePhase.CONVERSATION), (_scenes.Last?.SceneName, Engine.CurrentDatePhase));
    }

    [Fact]
    public void Without_a_date_the_date_notifications_move_the_day_on_or_do_nothing()
    {
        _game.Send(GameNotification.SHOW_DATE_EVENT);
        Assert.Equal(DatePhase.NONE, Engine.CurrentDatePhase);
        // Taken after SHOW_DATE_EVENT, so the change of day phase checked below comes from
        // NEXT_DATE_PHASE alone.
        var phase = GameEngine.DAY_PHASE;
        _game.Send(GameNotification.NEXT_DATE_PHASE, 3);
        Assert.NotEqual(phase, GameEngine.DAY_PHASE);
        Assert.Equal(DatePhase.NONE, Engine.CurrentDatePhase);
    }

    /// <summary>
    /// 101 and 102 are in each row. Indexes 0 and 2 both add 111 and 112, index 3 adds 113, index 5
    /// adds 122, and -1 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { 101, 102 })]
    [InlineData(0, new[] { 101, 102, 111, 112 })]
    [InlineData(2, new[] { 101, 102, 111, 112 })]
    [InlineData(3, new[] { 101, 102, 113 })]
    [InlineData(5, new[] { 101, 102, 122 })]
    public void A_successful_ending_records_the_endings_of_its_epilogue(int index, int[] endings) =>
        Assert.Equal(endings, GameEngine.ClearedEndings(index));

    [Fact]
    public void The_ending_runs_from_the_confession_to_the_epilogue_and_a_confession_without_a_heroine_ends_the_game()
    {
        _game.Send(GameNotification.CONFESSION_EVENT);
        Assert.Equal((GameEngine.SelectScene, DayPhase.PHASE_AFTER_SCHOOL), (_scenes.Last?.SceneName, GameEngine.DAY_PHASE));
        _game.Send(GameNotification.CONFESSION_EVENT_FINISHED, new EventInfo(targetId: "03") { Result = "failure" });
        var epilogue = Assert.IsType<EventInfo>(_scenes.Last?.UserParam);
        Assert.Equal(("091", "failure", "bgm904"), (epilogue.EventType, epilogue.Result, epilogue.BgmId));
        // A failed confession still gets its epilogue but is not collected, and the heroine's
        // record is null rather than an empty list.
        Assert.Null(GameHistoryManager.Instance.GetCollectedEndings("03"));

        // The data is not an EventInfo, so there is no heroine or result to take from it. The
        // engine still has to reach the epilogue, with "01" and "failure" as its fallback.
        _game.Send(GameNotification.CONFESSION_EVENT_FINISHED, "not an event");
        Assert.Equal((GameEngine.EpilogueScene, DayPhase.PHASE_AFTER_EPILOGUE), (_scenes.Last?.SceneName, GameEngine.DAY_PHASE));
        Assert.Equal(("01", "failure"), ((_scenes.Last?.UserParam as EventInfo)?.TargetId, (_scenes.Last?.UserParam as EventInfo)?.Result));
    }

    [Theory]
    [InlineData(GameNotification.SCHOOL_TERM_EVENT, "680", "Curtain")]
    [InlineData(GameNotification.GRADUATION_EVENT, "660", "Wave")]
    [InlineData(GameNotification.CAREER_COUNSELING_EVENT, "640", "Wave")]
    public void The_school_years_special_scenes(string notification, string type, string transition)
    {
        _game.Send(notification);
        Assert.Equal((GameEngine.EventScene, type, transition), (_scenes.Last?.SceneName, (_scenes.Last?.UserParam as EventInfo)?.EventType, _scenes.Last?.Transition));
        // Compares two booleans, so it checks both ways: graduation must bring snow, and the other
        // two scenes must not.
        Assert.Equal(notification == GameNotification.GRADUATION_EVENT, WeatherManager.Instance.weather == Weather.SNOWY);
    }

    public void Dispose()
    {
        // The game came from the sandbox and runs on it, so it is closed first.
        _game.Dispose();
        _sandbox.Dispose();
    }
}
