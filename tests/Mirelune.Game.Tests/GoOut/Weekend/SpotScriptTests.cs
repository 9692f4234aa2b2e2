/*
 * Builds weekend spot visits through SpotScriptGame and compares them with strings of line keys
 * and step names, so both the choice of scenes and their order are checked. Visit starts a new
 * model with a fresh queue of rolls; Answer and Battle then extend that model and return only the
 * steps they added. Rolls are taken in order and a draw beyond the last one throws, so a short
 * list also limits how much chance a path may use. The status, weather and calendar managers are
 * shared instances that each new game sets up again, and the shared collection keeps these tests
 * from running in parallel with others in it.
 */
using Mirelune.Game.Battle;
using Mirelune.Game.GoOut.Weekend.Scripts;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.GoOut.Weekend;

/// <summary>The weekend spots' visits, read as the keys they are built from.</summary>
[Collection(HostCollection.Name)]
public sealed class SpotScriptTests
{
    [Fact]
    public void A_visit_shows_its_four_backgrounds_in_turn_and_then_stays_on_the_last()
    {
        using var game = new SpotScriptGame();
        game.Visit("04003", 5, 0);
        var model = game.Model!;
        // Building the visit picks no background by itself; the current id stays null until
        // GetNextBackground is called.
        Assert.Null(model.GetCurrentBackgroundID());
        (model.backgrounds, model.bgIds) = (["a", "b", "c", "d"], ["10011", "04010", "10050", "10011"]);

        // Five calls on four entries: the fifth repeats the last one instead of wrapping round or
        // running off the end.
        Assert.Equal(["a", "b", "c", "d", "d"], Enumerable.Range(0, 5).Select(_ => model.GetNextBackground()));
        Assert.Equal("10011", model.GetCurrentBackgroundID());
        model.backgrounds = [];
        // An empty list yields null rather than an exception.
        Assert.Null(model.GetNextBackground());
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "deco:rain")]
    [InlineData(2, "deco:snow")]
    public void The_weather_goes_on_screen_only_in_rain_and_snow(int weather, string expected)
    {
        using var game = new SpotScriptGame();
        game.Visit("04003", 5, 0);
        // The visit has already put steps in the list, so only those after this count belong to
        // the call under test.
        var before = game.Model!.GetSimpleScripts().Count;
        game.Model.AddWeatherDecoration(weather);
        var added = game.Model.GetSimpleScripts().Skip(before).ToList();

        Assert.Equal(expected, string.Join(" ", added.Select(static s => "deco:" + s.decorationType)));
        // Assert.All also passes on an empty list, so this holds for weather that adds no step.
        Assert.All(added, static s => Assert.True(s.parseNext));
    }

    /// <summary>
    /// Text and number answers are read alike. A dictionary without a value and a null dictionary
    /// both give -1, which is not 0 and so counts as accepting.
    /// </summary>
    public static TheoryData<Dictionary<string, object>?, int> Answers => new()
    {
        { new() { ["value"] = "0" }, 0 },
        { new() { ["value"] = 0 }, 0 },
        { new() { ["value"] = "1" }, 1 },
        { new() { ["index"] = 1 }, -1 },
        { null, -1 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Only_an_answer_of_0_declines_and_a_missing_one_accepts(Dictionary<string, object>? param, int value) =>
        Assert.Equal(value, BaseGooutScriptModel.AnswerValue(param));

    /// <summary>
    /// The upper edges belong to their band: 0.2 is still p2 and 0.4 still p4, while 0.41 already
    /// falls in p6. Each band pays 1500 more than the one before.
    /// </summary>
    [Theory]
    [InlineData(0f, "p2", 1500)]
    [InlineData(0.2f, "p2", 1500)]
    [InlineData(0.4f, "p4", 3000)]
    [InlineData(0.41f, "p6", 4500)]
    [InlineData(0.604f, "p8", 6000)]
    public void Part_time_pay_follows_the_level_ratio_bands(float ratio, string tag, int pay) =>
        Assert.Equal((tag, pay), PartTimePay.For(ratio));

    [Fact]
    public void At_the_snack_bar_a_bowl_the_player_cannot_afford_is_refused_and_nothing_is_charged()
    {
        using var game = new SpotScriptGame();
        // Just short of the price of 1500, so a purse rounded to whole mire before the comparison
        // would wrongly afford the bowl.
        PlayerStatusManager.Instance.mire = 1499.9f;
        // The brackets show the value put into a line: the echoed script keeps the placeholder
        // only for keys whose real text has it, so purchase(1500) proves the price was filled in.
        Assert.Equal("background intro_sp_3 intro_sp_end stop_decoration background substance purchase(1500)", game.Visit("04003", 5, 3));
        Assert.Equal(
            "up_ph_sm_1_under_price background bh_1 background finish_start_v3 condition finish_sunny_v3 move_to_next_phase",
            game.Answer(1, 2, 0.7f, 0.6f));
        // Looks at the whole visit, not just the steps added by the answer, so a charge made
        // earlier would show as well.
        Assert.DoesNotContain("mire:", game.Trace(), StringComparison.Ordinal);
    }

    [Fact]
    public void After_the_snack_bar_bowl_a_draw_of_7_offers_a_shift_paid_by_strength_and_art()
    {
        using var game = new SpotScriptGame();
        var player = PlayerStatusManager.Instance;
        (player.mire, player.strengthLevel, player.artLevel) = (2000, 60, 40);
        game.Visit("04003", 5, 3);

        // The answer comes as text here and as a number in the refusal test, and both accept. The
        // 7 after it is a roll, and it selects the p7 line that leads to the shift.
        Assert.Equal("mire:-1500 up_ph_sm_1_over_price up_ph_sm_1_p7", game.Answer("1", 7));
        // An answer with no value takes the shift. The p2 lines and the pay of 1500 match the
        // lowest band of PartTimePay; the end of the trace is left open because only the shift and
        // the scene after it matter here.
        Assert.StartsWith("up_alba_sm_1_start up_alba_sm_1_p2_0 mire:1500 up_alba_sm_1_p2_1 background bh_alba_0", game.Answer(null, 0.3f, 0.9f), StringComparison.Ordinal);
    }

    public static TheoryData<string, int, float, string> Results => new()
    {
        { BattleResults.PLAYER_WIN, 0, 0.9f, "battle_player_win_0 battle_reward background bf_win_0 move_to_next_phase" },
        { BattleResults.PLAYER_WIN, 3, 0.9f, "battle_player_win_3 battle_reward background bf_win_1 move_to_next_phase" },
        { BattleResults.ENEMY_RUN, 5, 0.9f, "battle_enemy_run_2 battle_reward background bf_win_1 move_to_next_phase" },
        { BattleResults.PLAYER_RUN, 1, 0.9f, "battle_player_run_1 background bf_run move_to_next_phase" },
        { BattleResults.ENEMY_WIN, 0, 0.3f, "battle_player_lose_0 battle_penalty background bf_lose_0 move_to_next_phase" },
        { "", 2, 0.7f, "battle_player_lose_2 battle_penalty background bf_lose_1 move_to_next_phase" },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void A_battle_on_the_way_home_ends_the_visit_on_lines_of_its_result_and_the_battles_fought(string result, int count, float chance, string lines)
    {
        using var game = new SpotScriptGame();
        game.Visit("04003", 5, 0);
        // The first 0 declines the bowl and the rest are rolls. The row's chance must be queued
        // here because Battle adds no rolls of its own, so any draw made while the battle ends
        // takes what is left over.
        Assert.Equal("up_ph_sm_0 background bh_0 bh_battle battle_start", game.Answer(0, 0, 0.3f, 0.3f, chance));

        Assert.Equal(lines, game.Battle(result, count));
    }

    [Fact]
    public void A_milestone_visit_never_meets_a_battle_even_in_the_evening()
    {
        // The game starts at 17:00, so it is evening without a call to Day. With a single roll
        // supplied, a way home that drew more than that would throw.
        using var game = new SpotScriptGame();
        var trace = game.Visit("05002", 49, 0.1f);

        Assert.Contains("history_count_49_start levelup history_count_49_end", trace, StringComparison.Ordinal);
        Assert.DoesNotContain("bh_battle", trace, StringComparison.Ordinal);
        Assert.EndsWith("finish_start_v2 condition finish_sunny_v2 move_to_next_phase", trace, StringComparison.Ordinal);
    }

    [Fact]
    public void The_cafe_has_a_last_milestone_at_249_and_an_ordinary_visit_after_it()
    {
        using var game = new SpotScriptGame();
        // No rolls are given, so a milestone visit here must be built without any draw.
        Assert.EndsWith("history_count_249_start levelup history_count_249_end param_handling_0 param_handling_1(1000)", game.Visit("05002", 249), StringComparison.Ordinal);
        Assert.Contains("sb_start", game.Visit("05002", 250, 1, 2, 0), StringComparison.Ordinal);
    }

    /// <summary>
    /// Season 3 with weather 2 brings snow, which is put up three times along the visit. Nobody has
    /// been met in this game, so the closing lines are those of the none state instead of a weather
    /// finish.
    /// </summary>
    [Fact]
    public void The_first_visit_to_lanternmart_in_snow_walks_home_and_closes_on_having_met_them()
    {
        using var game = new SpotScriptGame();
        game.Day(season: 3, weather: 2, morning: false);
        Assert.Equal(
            "background deco:snow history_0_snow history_0 deco:snow background bh_1 background deco:snow finish_mether_start finish_mether_none_state finish_mether_end move_to_next_phase",
            game.Visit("04004", 0, 0.7f));
    }

    [Fact]
    public void A_seasonal_snack_bought_at_lanternmart_is_paid_for_and_the_visit_finishes_at_once()
    {
        using var game = new SpotScriptGame();
        game.Day(season: 2, weather: 0, morning: false);
        // Exactly the price: a purse equal to the cost is enough, where the snack bar refuses
        // 1499.9.
        PlayerStatusManager.Instance.mire = 1500;
        Assert.EndsWith("substance_start_v2 substance_hd_0_v2 substance_hd_end substance_sm(1500)", game.Visit("04004", 5, 4, 0, 0), StringComparison.Ordinal);

        // Answer supplies no rolls, so nothing on the way home may ask for more than Visit was
        // given. Season 2 picks the au lines.
        Assert.Equal("up_sm_1_hd_au_0 mire:-1500 up_sm_1_hd_au_1 up_sm_1_hd_end clear_dim background finish_start_v3 finish_sunny_v3 move_to_next_phase", game.Answer(1));
    }

    [Fact]
    public void Money_found_in_the_playground_sand_is_taken_with_its_amount()
    {
        using var game = new SpotScriptGame();
        Assert.EndsWith("add_get_mire_start add_get_mire_middle_0(700) add_get_mire_select_menu(700)", game.Visit("05003", 5, 3, 2, 0.3f, 2), StringComparison.Ordinal);

        // The 700 paid must be the amount already named in the line and the menu, so it has to
        // carry over from the visit to the answer.
        Assert.Equal(
            "update_script_get_mire_1_start mire:700 update_script_get_mire_1_end background bh_get_mire_1 background finish_start_v3 finish_middle_common_v3 finish_middle_end_v3 move_to_next_phase",
            game.Answer(1, 0.9f, 0.9f));
    }

    [Fact]
    public void The_playground_compares_its_chances_with_at_most()
    {
        using var game = new SpotScriptGame();
        // Rolls of exactly 0.5 sit on the edge: comparing with at most lets them through to the
        // battle, while a strict less-than would turn them away.
        Assert.EndsWith("sb_sp_random_0 background bh_0 bh_battle battle_start", game.Visit("05003", 5, 3, 0, 0.5f, 0.5f), StringComparison.Ordinal);
    }

    [Fact]
    public void Declining_ludo_can_still_win_at_the_shoe_shop_wheel_on_the_way_home()
    {
        using var game = new SpotScriptGame();
        Assert.EndsWith("substance_season_0 substance_season_end choice_ph", game.Visit("05000", 5, 3, 0), StringComparison.Ordinal);

        // The 0 declines the game of ludo only. The wheel has its own scene between two
        // backgrounds, ahead of the finish, and the three chances are queued for what follows the
        // answer.
        Assert.Equal("sm_0_start sm_0_p2 background bh_get_mire_0 background finish_middle_start_v3 finish_sunny_v3 finish_end_v3 move_to_next_phase", game.Answer(0, 0.1f, 0.3f, 0.9f));
    }

    [Fact]
    public void A_fond_heroine_may_be_met_on_the_way_home_with_her_lines_of_the_time_of_day()
    {
        using var game = new SpotScriptGame();
        // Meet makes the heroine fond enough to stop, and the morning hour switches the keys to
        // their m forms, as in bh_m_0 and finish_m_start_v3. Both must be set before the visit is
        // built.
        game.Meet("01").Day(season: 0, weather: 0, morning: true);
        game.Visit("04003", 5, 3);

        Assert.Equal("up_ph_sm_0 background bh_m_0 heroine_a_0 heroine_a_0_0 background finish_m_start_v3 condition finish_m_sunny_v3 finish_m_end_v3 move_to_next_phase", game.Answer(0, 0, 0.3f, 0.1f, 0.1f));
    }

    [Fact]
    public void A_spot_never_opens_on_the_line_it_opened_on_last_time()
    {
        using var game = new SpotScriptGame();
        // The first word is the background step, so the opening line is the second. A roll of 0
        // follows the opening's roll for whatever the visit draws next.
        string Opening(string spotId, int roll) => game.Visit(spotId, 5, roll, 0).Split(' ')[1];

        // The same roll on three days running: the second day is moved off the first day's line, the
        // third only off the second's; another spot keeps its own memory.
        Assert.Equal(["intro_sp_3", "intro_sp_4", "intro_sp_3"], new[] { 3, 3, 3 }.Select(roll => Opening("04003", roll)));
        Assert.Equal("intro_sp_3", Opening("05000", 3));
        Assert.Equal("intro_sp_m_3", game.Day(season: 0, weather: 0, morning: true).Visit("04003", 5, 3).Split(' ')[1]);
    }

    [Fact]
    public void Lanternmart_greets_a_regular_and_offers_the_snack_another_way_on_each_next_visit()
    {
        using var game = new SpotScriptGame();
        // Keeps only the greeting and the snack's first line. Roll and season stay the same
        // throughout, so a difference between the results comes from the visit count.
        string Greeting(int count) => string.Join(' ', game.Visit("04004", count, 4, 0, 0).Split(' ').Where(static k => k.StartsWith("substance_start", StringComparison.Ordinal) || k.StartsWith("substance_hd_0", StringComparison.Ordinal)));

        // Four versions turn with the count: 4 gives the plain one, 5 to 7 give v2 to v4, and 8 is
        // back at the plain one.
        Assert.Equal(
            ["substance_start substance_hd_0", "substance_start_v2 substance_hd_0_v2", "substance_start_v3 substance_hd_0_v3", "substance_start_v4 substance_hd_0_v4", "substance_start substance_hd_0"],
            new[] { 4, 5, 6, 7, 8 }.Select(Greeting));
    }

    [Fact]
    public void The_cafe_chat_after_the_greeting_is_not_the_one_heard_last_time()
    {
        using var game = new SpotScriptGame();
        Assert.Contains("sb_start_end sb_start_6 sb_end", game.Visit("05002", 5, 1, 6, 0), StringComparison.Ordinal);
        Assert.Contains("sb_start_end sb_start_7 sb_end", game.Visit("05002", 5, 2, 6, 0), StringComparison.Ordinal);
    }

    [Fact]
    public void The_way_home_is_told_another_way_on_each_next_visit_rain_and_all()
    {
        using var game = new SpotScriptGame();
        game.Day(season: 0, weather: 1, morning: true);
        // Cuts the trace at its last background step, because the way home is the last scene and
        // the earlier ones vary.
        string Finish(string trace) => trace[trace.LastIndexOf("background", StringComparison.Ordinal)..];

        // The finish has three versions, unlike the four of the snack greeting: 3 gives the plain
        // one, 4 v2, 5 v3, and 6 the plain one again.
        Assert.Equal(
        [
            "background finish_start finish_middle_m_rain finish_middle_m_end move_to_next_phase",
            "background finish_start_v2 finish_middle_m_rain_v2 finish_middle_m_end_v2 move_to_next_phase",
            "background finish_start_v3 finish_middle_m_rain_v3 finish_middle_m_end_v3 move_to_next_phase",
            "background finish_start finish_middle_m_rain finish_middle_m_end move_to_next_phase",
        ], new[] { 3, 4, 5, 6 }.Select(count => Finish(game.Visit("05003", count, 0.3f))));

        // A complete spot counts no more visits, yet its next visit still moves on to another finish.
        var first = Finish(game.Visit("05003", 200, complete: true, 0.3f, 4));
        var second = Finish(game.Visit("05003", 200, complete: true, 0.3f));
        // Count 6 ended on the plain finish, so the next two are v2 and v3 even though both visits
        // pass the same count of 200.
        Assert.Contains("finish_start_v2 ", first, StringComparison.Ordinal);
        Assert.Contains("finish_start_v3 ", second, StringComparison.Ordinal);
    }

    [Fact]
    public void Drawing_past_the_last_variant_leaves_each_of_the_other_seven_one_roll()
    {
        foreach (var last in Enumerable.Range(0, 8))
        {
            // Seven rolls, 0 to 6, have to cover the seven variants left once the last is barred.
            // Sorting drops the order in which they came, so only the set of results is checked.
            var drawn = Enumerable.Range(0, 7).Select(roll => new FixedDice(roll).DrawOtherThan(last)).Order();
            // With 3 as the last, the results must be 0, 1, 2, 4, 5, 6 and 7. A repeated, missing
            // or barred variant breaks the match, so each remaining one keeps an equal share of
            // the rolls.
            Assert.Equal(Enumerable.Range(0, 8).Where(v => v != last), drawn);
        }
    }

    /// <summary>Always rolls the same number, which must lie in the range asked for.</summary>
    private sealed class FixedDice(int roll) : OutingDice
    {
        public override int Int(int min, int max)
        {
            // Since 0 and 6 are both tried, a draw that asked for a narrower range would fail here
            // instead of returning a number it never allowed.
            Assert.InRange(roll, min, max);
            return roll;
        }
    }
}
