/*
 * Plays the exam, sports, feeling, health and devil's deal events through EventModelGame, whose
 * echoed script file turns each line into the name of its key, so an expected string is the order
 * in which the model chose its keys. Each test builds its own game, sets player figures, heroines
 * or weather, and only then calls Play, because the game's constructor sets defaults of its own
 * and the model chooses its keys from the state it finds. Choose continues the same model and
 * returns the whole trace so far, not just the new part. The deal tests also read the player
 * afterwards to see what the choice changed.
 */
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.SimpleEvent.Events;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.SimpleEvent;

/// <summary>The exams, Sports Day, the feeling and health scenes and the devil's deal.</summary>
[Collection(HostCollection.Name)]
public sealed class DayEventModelTests
{
    /// <summary>
    /// The cases stand on both sides of two limits: a good morning needs condition above 50 and
    /// stress below 50. At 50/50 both fail, at 51/50 just stress, at 50/49 just condition, and at
    /// 51/49 neither, which adds no key. The suffixes differ between the events: stress alone is
    /// stress_0 for the exam but bad_status_2 for the entrance exam.
    /// </summary>
    [Theory]
    [InlineData(50, 50, "stress_2", "bad_status_0")]
    [InlineData(51, 50, "stress_0", "bad_status_2")]
    [InlineData(50, 49, "stress_1", "bad_status_1")]
    [InlineData(51, 49, "", "")]
    public void Exam_mornings_follow_condition_and_stress(int condition, int stress, string exam, string entrance)
    {
        using var game = new EventModelGame();
        (game.Player.condition, game.Player.stress) = (condition, stress);
        // Meet has not been called, so the exam closes with the unsatisfied key; the cheering test
        // below shows the other branch.
        Assert.Equal(Words("start", exam, "unsatisfied scene:ExamScene"), game.Play(EventType.EXAM, "00"));
        Assert.Equal(Words("intro", entrance, "end scene:EntranceExamScene"), game.Play(EventType.ENTRANCE_EXAM_START, "00"));
    }

    /// <summary>
    /// Condition 51 and stress 49 keep the status key out of the script, so an extra key here could
    /// come just from the weather.
    /// </summary>
    [Fact]
    public void The_entrance_exam_opens_indoors_so_a_snowy_morning_lays_no_snow_over_the_hall()
    {
        using var game = new EventModelGame();
        (game.Player.condition, game.Player.stress) = (51, 49);
        // This must follow the constructor, which sets the weather to 0, and precede Play. Weather
        // 2 is the value that brings weather_snow_decoration into the walks to and from school.
        WeatherManager.Instance.UpdateWeather(2);
        Assert.Equal("intro end scene:EntranceExamScene", game.Play(EventType.ENTRANCE_EXAM_START, "00"));
    }

    [Fact]
    public void The_favourite_cheers_on_exam_and_sports_mornings()
    {
        using var game = new EventModelGame();
        game.Meet("03");
        Assert.Equal("start satisfied_start@03 satisfied_middle_03 satisfied_end scene:ExamScene", game.Play(EventType.EXAM, "00"));
        Assert.Equal("start satisfied_showevent@03 satisfied_heroine_03 satisfied_end scene:SprintRaceScene", game.Play(EventType.ATHLETIC_MEETING, "00"));
    }

    /// <summary>
    /// The rival's row stands at place 10 throughout. Place 9 beats it, while an equal 10 goes to
    /// the rival. Place 1 has a line of its own, 10 is named rank_100 and 300 rank_400. With -1 the
    /// player has no row, so the place is left out and the rival part reads as a win for the
    /// player.
    /// </summary>
    [Theory]
    [InlineData(1, "rank_top rank_top_1 rivalrank_start rivalrank_player_win_top1")]
    [InlineData(9, "rank_top rank_top_not_1 rivalrank_start rivalrank_player_win")]
    [InlineData(10, "rank_100 rivalrank_start rivalrank_rival_win")]
    [InlineData(300, "rank_400 rivalrank_start rivalrank_rival_win")]
    [InlineData(-1, "rivalrank_start rivalrank_player_win")]
    public void The_ranking_names_the_players_place_and_the_rivals(int rank, string keys)
    {
        using var game = new EventModelGame();
        List<ExamResultInfo> rows = [new(10, "109", 80)];
        if (rank > 0)
        {
            rows.Add(new ExamResultInfo(rank, "04", 70));
        }

        Assert.Equal(keys + " move_to_next_phase", game.Play(new EventInfo("00", eventType: EventType.EXAM_RESULT_END, showBgPeople: false) { UserParam = rows }));
    }

    // Building the results event hands the ranking to its scene but keeps it stored: a game stopped
    // before the board was read (the history saved meanwhile, then loaded again) still shows it.
    [Fact]
    public void The_ranking_board_stays_stored_until_its_scene_has_shown_it()
    {
        using var game = new EventModelGame();
        var history = EventHistoryManager.Instance;
        // Play is given no UserParam in this test, so the ranking can reach the model just through
        // this stored entry, kept as JSON under the common slot.
        history.SetData(EventHistoryManager.COMMON, EventType.EXAM_RESULT, Newtonsoft.Json.Linq.JToken.FromObject(new List<ExamResultInfo> { new(3, "04", 90) }));
        Assert.Equal("start scene:ExamRankingScene", game.Play(EventType.EXAM_RESULT, "00"));

        // Saving after the first Play is what gives the test its force: had that Play removed the
        // entry, the saved history would lack it and the second Play would have no ranking to hand
        // over.
        history.Save();
        history.Initialize();
        Assert.Equal("start scene:ExamRankingScene", game.Play(EventType.EXAM_RESULT, "00"));
    }

    /// <summary>
    /// A score of 90 already counts as above 90 in the entrance exam, while 89 in the ordinary exam
    /// drops to the over_70 line.
    /// </summary>
    [Theory]
    [InlineData(EventType.EXAM_END, 95, "start examresult_over_90 finish_day")]
    [InlineData(EventType.EXAM_END, 89, "start examresult_over_70 finish_day")]
    [InlineData(EventType.ENTRANCE_EXAM_END, 49, "score_under_50 finish_day")]
    [InlineData(EventType.ENTRANCE_EXAM_END, 90, "score_above_90 finish_day")]
    public void After_an_exam_the_score_sets_the_mood(string type, int score, string script)
    {
        using var game = new EventModelGame();
        // The ordinary exam takes a list and the entrance exam a bare number. The other row scores
        // 99, so a model reading the wrong row would answer over_90 in the case of 89.
        object param = type == EventType.EXAM_END ? new List<ExamResultInfo> { new(1, "109", 99), new(5, "04", score) } : score;
        Assert.Equal(script, game.Play(new EventInfo("00", eventType: type, showBgPeople: false) { UserParam = param }));
    }

    /// <summary>
    /// Both heroines start from Meet's default heartbeat of 90. First place adds 5, third place or
    /// no result adds 3, and fourth place takes 3 away, giving 87.
    /// </summary>
    [Theory]
    [InlineData("4", 87, "rank_heroine_02_else")]
    [InlineData(null, 93, "rank_heroine_02_else")]
    [InlineData("1", 95, "rank_heroine_02_1")]
    [InlineData("3", 93, "rank_heroine_02_2_3")]
    public void The_sprint_result_reaches_every_heroine(string? result, int heartbeat, string key)
    {
        using var game = new EventModelGame();
        game.Meet("01").Meet("02");
        Assert.Equal($"start satisfied_showevent {key} finish_day", game.Play(new EventInfo("02", eventType: EventType.ATHLETIC_MEETING_RESULT, showBgPeople: false) { Result = result }));
        // The event is aimed at "02" alone, yet "01" must show the same change.
        Assert.All(new[] { "01", "02" }, id => Assert.Equal(heartbeat, game.Heroines.GetHeroineInfo(id)!.Heartbeat));
    }

    [Theory]
    [InlineData("mathAndScience", "03", "command_mathandscience_start command_mathandscience_03")]
    [InlineData("arbeit", "01", "command_default_start command_default_01")]
    [InlineData("art", "00", "command_art_start")]
    public void A_cheer_fits_the_command_just_done(string command, string target, string keys)
    {
        using var game = new EventModelGame();
        var script = game.Play(new EventInfo(target, eventType: EventType.CHEER_UP, commandId: command, showBgPeople: false));
        // Either start_over_random or start_under_random is accepted, and the anchors hold the
        // rest of the script to an exact match.
        Assert.Matches($"^start_(over|under)_random start {keys} end move_to_next_phase$", script);
    }

    /// <summary>
    /// Rain is set for every case but shows just in the after-school heartbreak. A health value of
    /// 0 gains the _home ending in the afternoon phase, 1 keeps its plain key there, and null falls
    /// to healthstate_2.
    /// </summary>
    [Theory]
    [InlineData(EventType.HEART_BROKEN, DayPhase.PHASE_MORNING_COMMAND, null, "start move_to_next_phase")]
    [InlineData(EventType.HEART_BROKEN, DayPhase.PHASE_AFTER_SCHOOL, null, "weather_rain_decoration start move_to_next_phase")]
    [InlineData(EventType.ENCOURAGE_LEVEL_UP, DayPhase.PHASE_GOTO_SCHOOL, null, "phase_goto_school end move_to_next_phase")]
    [InlineData(EventType.ENCOURAGE_LEVEL_UP, DayPhase.PHASE_EVENING, null, "end move_to_next_phase")]
    [InlineData(EventType.HEALTH_STATE_CHANGED, 1, 0, "healthstate_0 move_to_next_phase")]
    [InlineData(EventType.HEALTH_STATE_CHANGED, DayPhase.PHASE_AFTERNOON_COMMNAD, 0, "healthstate_0_home move_to_next_phase")]
    [InlineData(EventType.HEALTH_STATE_CHANGED, DayPhase.PHASE_AFTERNOON_COMMNAD, 1, "healthstate_1 move_to_next_phase")]
    [InlineData(EventType.HEALTH_STATE_CHANGED, 1, null, "healthstate_2 move_to_next_phase")]
    public void Feeling_and_health_scenes_pick_their_lines(string type, int phase, object? param, string script)
    {
        using var game = new EventModelGame();
        WeatherManager.Instance.UpdateWeather(1);
        Assert.Equal(script, game.Play(new EventInfo("01", eventType: type, phase: phase, showBgPeople: false) { UserParam = param }));
    }

    /// <summary>
    /// Equal levels go to art. At level 27 the menu has one entry, which changes nothing; from 28
    /// there are two, and entry 0 takes the deal. Level 28 brings at least 400 experience and 50
    /// acting power (100 to 150), level 35 at least 600 for a loss of 1. Entry 1 leaves both as
    /// they were.
    /// </summary>
    [Theory]
    [InlineData(27, 27, 0, 1, "art", 0, 100)]
    [InlineData(28, 27, 0, 2, "literature", 400, 150)]
    [InlineData(28, 27, 1, 2, "literature", 0, 100)]
    [InlineData(35, 27, 0, 2, "literature", 600, 99)]
    [InlineData(28, 28, 0, 2, "art", 400, 150)]
    public void The_deal_offers_the_most_worked_subject(int literature, int art, int pick, int choices, string target, int gained, int actingPower)
    {
        using var game = new EventModelGame();
        (game.Player.literatureLevel, game.Player.artLevel) = (literature, art);
        (game.Player.Info.ActingPowerInfinite, game.Player.Info.ActingPower) = (false, 100);
        Assert.Equal($"menu({choices})", game.Play(EventType.DEAL_WITH_THE_DEVIL, "00"));
        Assert.Equal(target, ((DealWithDevilModel)game.Model!).Target!.Type);

        // Taken after Play and before Choose, so the difference measures the choice alone.
        var before = Worked(game)[target];
        Assert.Equal($"menu({choices}) move_to_next_phase", game.Choose(pick));
        // The gain may reach one and a half times the base, so 400 allows up to 600. For a gain of
        // 0 the range closes to exactly 0.
        Assert.InRange(Worked(game)[target] - before, gained, gained * 1.5f);
        Assert.Equal(actingPower, game.Player.actingPower);
    }

    /// <summary>
    /// The offer must state the result after the limits: 0 less 1 stays 0, and 9990 plus 50 stops
    /// at 9999.
    /// </summary>
    [Theory]
    [InlineData(35, 0, "Acting power -1 → 0")]
    [InlineData(35, 40, "Acting power -1 → 39")]
    [InlineData(28, 9990, "Acting power +50 → 9999")]
    public void The_deal_names_the_acting_power_the_player_will_really_have(int literature, int actingPower, string tail)
    {
        using var game = new EventModelGame();
        game.Player.literatureLevel = literature;
        (game.Player.Info.ActingPowerInfinite, game.Player.Info.ActingPower) = (false, actingPower);
        game.Play(EventType.DEAL_WITH_THE_DEVIL, "00");
        var offer = game.Model!.GetSimpleScripts()[0].selectMenuInfos[0].text;
        Assert.EndsWith(tail, offer, StringComparison.Ordinal);

        game.Choose(0);
        // The leading space makes the whole number match; without it a real value of 39 would also
        // fit an offer ending in 139.
        Assert.EndsWith(" " + game.Player.actingPower.ToString(System.Globalization.CultureInfo.InvariantCulture), offer, StringComparison.Ordinal);
    }

    private static Dictionary<string, float> Worked(EventModelGame game) =>
        PlayerStatusHelper.GetCumulativeExps(game.Player.Info).ToDictionary(static p => p.Key, static p => p.Value);

    /// <summary>
    /// Empty parts are dropped before joining, since a case without a status key would otherwise
    /// leave a double space that Trace never produces.
    /// </summary>
    private static string Words(params string[] parts) => string.Join(" ", parts.Where(static p => p.Length > 0));
}
