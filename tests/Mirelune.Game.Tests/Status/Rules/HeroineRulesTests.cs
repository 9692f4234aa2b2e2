/*
 * Checks the rules for heroines without a running game: feeling levels, moods, reactions to
 * actions and commands, dates, confession, and the lookup tables for characters and costumes. Most
 * tests pass plain numbers to static helpers, or build a record with the `Heroine` factory and
 * change it through `Update`. Random rules take a seeded `GameRandom`, so a run can be repeated;
 * where a share or a range matters, one generator serves many draws. Rows of a theory mostly sit
 * on both sides of a limit, so they show exactly where a rule changes.
 */
using Mirelune.Engine.Timing;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Tests.Status.Rules;

public sealed class HeroineRulesTests
{
    /// <summary>
    /// Joins a heroine's fixed profile with a new state, so a test can change the record without
    /// touching another test's. The defaults are a connected heroine at feeling level 5 in a
    /// neutral mood. Text lookups return the key itself, so no language data is needed.
    /// </summary>
    private static HeroineInfo Heroine(string id, int level = 5, float exp = 0, int heartbeat = 0, int heartBroken = 0, bool connected = true) =>
        new(DefaultData.GetHeroineProfile(id, key => key, splitAtBar: false), new HeroineState
        {
            CharacterId = id,
            FeelingLevel = level,
            FeelingExp = exp,
            Heartbeat = heartbeat,
            HeartBroken = heartBroken,
            IsConnected = connected,
        });

    /// <summary>
    /// Level 1 needs 25 points, so 30 gives level 2 with 5 over. A loss goes back through the same
    /// table: 10 - 30 = -20 at level 2 becomes 25 - 20 = 5 at level 1. Points beyond level 50 or
    /// below level 1 with 0 are dropped.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 30f, 2, 5f)]
    [InlineData(49, 0f, 5000f, 50, 0f)]
    [InlineData(2, 10f, -30f, 1, 5f)]
    [InlineData(1, 0f, -100f, 1, 0f)]
    [InlineData(2, 10f, -40f, 1, 0f)]
    [InlineData(10, 0f, 350f, 12, 50f)]
    public void Feeling_experience_carries_over_the_level_table(int level, float exp, float add, int nextLevel, float nextExp)
    {
        var heroine = Heroine("01", level, exp);
        heroine.Update(add, 0, 0);
        Assert.Equal((nextLevel, nextExp), (heroine.FeelingLevel, heroine.FeelingExp));
    }

    /// <summary>
    /// Both values are held within 0 to 100: 95 + 10 gives 100 and 5 - 10 gives 0.
    /// </summary>
    [Fact]
    public void Heartbeat_and_heartbroken_stay_within_bounds()
    {
        var heroine = Heroine("02", heartbeat: 95, heartBroken: 5);
        heroine.Update(0, 10, -10);
        Assert.Equal((100, 0), (heroine.Heartbeat, heroine.HeartBroken));
        // Level 50 has no next level, which is reported as -1 and not as a cost of 0.
        Assert.Equal(-1, HeroineLevels.GetRequiredExpForNextLevel(50));
        Assert.Equal(500, HeroineLevels.GetRequiredExpForNextLevel(49));
    }

    /// <summary>
    /// The phases start at levels 14, 26 and 33; the rows hold the level on either side of each
    /// step.
    /// </summary>
    [Theory]
    [InlineData(13, FeelingPhase.NOT_INTEREST)]
    [InlineData(14, FeelingPhase.INTEREST)]
    [InlineData(25, FeelingPhase.INTEREST)]
    [InlineData(26, FeelingPhase.LIKEABLE)]
    [InlineData(32, FeelingPhase.LIKEABLE)]
    [InlineData(33, FeelingPhase.LOVE)]
    public void Feeling_phases(int level, int phase) => Assert.Equal(phase, HeroineStatusHelper.GetFeelingPhase(level));

    /// <summary>
    /// Three conditions must hold together: level 25 or more, heartbeat 60 or more, and heartbroken
    /// below 20. Each false row breaks just one of them.
    /// </summary>
    [Theory]
    [InlineData(25, 60, 19, true)]
    [InlineData(24, 100, 0, false)]
    [InlineData(30, 59, 0, false)]
    [InlineData(30, 80, 20, false)]
    public void She_takes_the_initiative_only_in_a_good_mood(int level, int heartbeat, int heartBroken, bool shows) =>
        Assert.Equal(shows, HeroineStatusHelper.IsSatisfiedShowEventFromHeroine(level, heartbeat, heartBroken));

    /// <summary>
    /// The change values are feeling experience, heartbeat and heartbroken, in that order. The
    /// heroine who was asked comes first in the result, and the others follow in the order they
    /// were passed in.
    /// </summary>
    [Fact]
    public void A_proposal_on_the_others_moves_every_other_connected_heroine()
    {
        var changes = HeroineReactions.ForAction("02", ActionToHeroine.ACCEPT_PROPOSAL, ["01", "02", "03"], new GameRandom(1));
        Assert.Equal(
            [new("02", new(10, 10, -10)), new("01", new(0, -3, 3)), new("03", new(0, -3, 3))],
            changes);
        // With no other heroine connected, the list holds her own change and nothing more.
        Assert.Single(HeroineReactions.ForAction("01", ActionToHeroine.REFUSE_PROPOSAL, ["01"], new GameRandom(1)));
    }

    /// <summary>
    /// An unknown code gives an empty list, not an error. A competition result has no single
    /// heroine, so its id may be null and it reaches those in the list. For an action aimed at one
    /// heroine, such as `SUGGEST`, a null id throws.
    /// </summary>
    [Fact]
    public void Codes_without_a_row_do_nothing_and_competitions_can_reach_everyone()
    {
        var random = new GameRandom(1);
        Assert.All([56, 15, 75, -1], code => Assert.Empty(HeroineReactions.ForAction("01", code, ["01"], random)));
        Assert.Empty(HeroineReactions.ForAction(null, ActionToHeroine.COMPETITIVE_RESULT_GOOD, [], random));
        Assert.Equal(2, HeroineReactions.ForAction(null, ActionToHeroine.COMPETITIVE_RESULT_BEST, ["01", "03"], random).Count);
        Assert.Throws<ArgumentNullException>(() => HeroineReactions.ForAction(null, ActionToHeroine.SUGGEST, ["01"], random));
    }

    /// <summary>
    /// Both ends of the ranges belong to them: heartbeat is 2 or 3, heartbroken -3 or -2. With 400
    /// draws from one seeded generator, each end turns up as well as nothing outside.
    /// </summary>
    [Fact]
    public void Random_reactions_stay_in_their_ranges()
    {
        var random = new GameRandom(4);
        var drawn = Enumerable.Range(0, 400)
            .Select(_ => HeroineReactions.ForAction("03", ActionToHeroine.SEND_MESSAGE_SINCERLY_LOVE, ["03"], random)[0].Change)
            .ToList();
        Assert.Equal([2, 3], drawn.Select(c => c.Heartbeat).Distinct().Order());
        Assert.Equal([-3, -2], drawn.Select(c => c.HeartBroken).Distinct().Order());
    }

    /// <summary>
    /// 0 and null differ: 0 is a known heroine whom the command leaves cold, null means there is no
    /// entry for her.
    /// </summary>
    [Fact]
    public void Heroines_answer_the_commands_they_like_and_dislike()
    {
        var player = DefaultData.GetPlayerStatusInfo();
        // 0.1 × (10 + 10 + 10) + 5 = 8, from the level 10 of a new player's subjects.
        Assert.Equal(8f, HeroineReactions.FeelingByCommand("01", "art", player));
        Assert.Equal(-4f, HeroineReactions.FeelingByCommand("01", "exercise", player));
        Assert.Equal(0f, HeroineReactions.FeelingByCommand("03", "game", player));
        Assert.Null(HeroineReactions.FeelingByCommand("04", "art", player));
        Assert.Null(HeroineReactions.ParameterByCommand("01", "game", 1));
        Assert.Equal(new FeelingChange(0, 1, -1), HeroineReactions.ParameterByCommand("02", "game", 1));
        // The daily change starts at exactly 100; at 99 it is the default value, which changes
        // nothing.
        Assert.Equal(new FeelingChange(0, -4, 2), HeroineReactions.DailyChange(100));
        Assert.Equal(default, HeroineReactions.DailyChange(99));
    }

    /// <summary>
    /// The future is checked as well as her own demands. A repeater needs a score of 80, while the
    /// first class college passes even with the unset score of -1. The third class college fails
    /// with a score of 100. The last two rows show her demand for 150 general knowledge.
    /// </summary>
    [Theory]
    [InlineData(FutureCareer.GOTO_COLLEGE_THIRD_CLASS, 100, 150, false)]
    [InlineData(FutureCareer.REPEATER, 79, 150, false)]
    [InlineData(FutureCareer.REPEATER, 80, 150, true)]
    [InlineData(FutureCareer.GOTO_COLLEGE_FIRST_CLASS, -1, 150, true)]
    [InlineData(FutureCareer.GOTO_COLLEGE_FIRST_CLASS, -1, 149, false)]
    public void A_confession_needs_a_settled_future_and_her_row(int career, int score, int generalKnowledge, bool success)
    {
        var player = new PlayerStatusInfo { CharmLevel = 170, LiteratureLevel = 250, GeneralKnowledgeLevel = generalKnowledge };
        Assert.Equal(success, HeroineStatusHelper.GetResultForConfessionOflove(Heroine("01", level: 42), player, career, score, JobType.OUT_OF_WORK));
    }

    /// <summary>
    /// Phase 1 starts at 26, and phase 4 is kept for a full heartbeat of 100.
    /// </summary>
    [Theory]
    [InlineData(25, 0)]
    [InlineData(26, 1)]
    [InlineData(75, 2)]
    [InlineData(99, 3)]
    [InlineData(100, 4)]
    public void Heartbeat_phases(int heartbeat, int phase) => Assert.Equal(phase, HeroineStatusHelper.GetHeartbeatPhase(heartbeat));

    // She proposes only in a very good mood and at least liking the player; the draw is made either way.
    [Theory]
    [InlineData(40, 80, 0, true, true)]
    [InlineData(40, 79, 0, true, false)]
    [InlineData(25, 100, 0, true, false)]
    [InlineData(40, 100, 20, true, false)]
    [InlineData(40, 100, 0, false, false)]
    public void A_date_proposal_needs_love_a_racing_heart_and_a_free_day(int level, int heartbeat, int heartBroken, bool dayAllows, bool ever)
    {
        // One generator is shared by the 400 calls. A new one with the same seed in each call
        // would repeat a single draw, and the count would be 0 or 400.
        var random = new GameRandom(4);
        var proposals = Enumerable.Range(0, 400).Count(_ => HeroineStatusHelper.IsSatisfiedConditionForDateSuggestion(level, heartbeat, heartBroken, dayAllows, random));
        // A row that breaks a condition must give no proposal in 400 tries. The row that meets
        // them should give about 80, so 120 leaves wide room for chance.
        Assert.Equal(ever, proposals > 0);
        Assert.InRange(proposals, 0, 120); // about one in five in love
    }

    /// <summary>
    /// Results run from 1, the worst, to 5, the best. Feeling and heartbroken move in opposite
    /// directions, and a result outside that range, such as 0 or 6, changes neither.
    /// </summary>
    [Theory]
    [InlineData(1, -30f, 5)]
    [InlineData(3, 30f, -5)]
    [InlineData(5, 80f, -15)]
    [InlineData(0, 0f, 0)]
    [InlineData(6, 0f, 0)]
    public void A_date_result_moves_her_feeling(int result, float exp, int heartBroken) =>
        Assert.Equal((exp, heartBroken), (HeroineStatusHelper.GetVariationOfExpForDateResult(result), HeroineStatusHelper.GetVariationOfHeartbrokenForDateResult(result)));

    /// <summary>
    /// Heartbroken outweighs heartbeat: at 60 she is angry and at 20 serious, even with a heartbeat
    /// of 100. Below level 25 a full heartbeat does not show. The same good mood gives a different
    /// face by heroine, "happy2" for 02 and "joy2" for 03.
    /// </summary>
    [Theory]
    [InlineData("01", 30, 100, 60, "angry1")]
    [InlineData("01", 30, 100, 20, "serious1")]
    [InlineData("01", 24, 100, 0, "normal1")]
    [InlineData("02", 30, 70, 0, "happy2")]
    [InlineData("03", 30, 70, 0, "joy2")]
    [InlineData("03", 30, 80, 0, "lovely1")]
    public void Her_face_follows_her_mood(string id, int level, int heartbeat, int heartBroken, string expression) =>
        Assert.Equal(expression, HeroineStatusHelper.GetHeroineExpression(Heroine(id, level: level, heartbeat: heartbeat, heartBroken: heartBroken)));

    /// <summary>
    /// Grades past the third keep its demand of 50.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 30)]
    [InlineData(3, 50)]
    [InlineData(4, 50)]
    public void A_date_needs_more_charm_each_school_year(int grade, int charm) => Assert.Equal(charm, HeroineStatusHelper.GetCharmLevelForDate(grade));

    /// <summary>
    /// For heroine 02 the limit lies between levels 42 and 43. The last line shows that even level
    /// 50 does not help one who is not connected.
    /// </summary>
    [Fact]
    public void Graduation_needs_a_connected_heroine_fond_enough()
    {
        Assert.False(HeroineStatusHelper.WillBeHeroineAppearedInGraduation(Heroine("02", level: 42)));
        Assert.True(HeroineStatusHelper.WillBeHeroineAppearedInGraduation(Heroine("02", level: 43)));
        Assert.False(HeroineStatusHelper.WillBeHeroineAppearedInGraduation(Heroine("03", level: 50, connected: false)));
    }

    [Fact]
    public void Outing_reactions_follow_the_sorted_weights()
    {
        // The generator stays outside the loop so that the 1100 draws differ; the heroine is built
        // anew for each and stays at the same values.
        var random = new GameRandom(8);
        var tiers = Enumerable.Range(0, 1100).Select(_ => HeroineStatusHelper.GetReactionByHeroineParameter(Heroine("01", level: 5), random)).ToList();

        // Weights [0, 3, 7]: d of 0 gives 0, 1 to 3 give 1, 4 to 7 give 2, 8 to 10 give 0 again.
        Assert.InRange(tiers.Count(t => t == 0) / 1100.0, 0.30, 0.42);
        // d has eleven equally likely values. Tiers 0 and 2 get four of them each, a share of
        // about 0.36, and tier 1 gets three. The windows leave room for chance.
        Assert.InRange(tiers.Count(t => t == 2) / 1100.0, 0.31, 0.43);
    }

    /// <summary>
    /// The argument is the last place visited. The first two results hold for seed 1, so a change
    /// in how many numbers are drawn can alter them. With null there is nothing to avoid, and any
    /// listed place will do.
    /// </summary>
    [Fact]
    public void A_new_date_place_differs_from_the_last()
    {
        Assert.Equal("01", HeroineStatusHelper.GetDatePlaceIdForHeroine("02", new GameRandom(1)));
        Assert.Equal("02", HeroineStatusHelper.GetDatePlaceIdForHeroine("03", new GameRandom(1)));
        Assert.Contains(HeroineStatusHelper.GetDatePlaceIdForHeroine(null, new GameRandom(1)), HeroineStatusHelper.DATE_PLACES);
    }

    /// <summary>
    /// Highest level first. The sort must be stable: a and c both have level 10 and keep their
    /// order, which `List.Sort` would not promise.
    /// </summary>
    [Fact]
    public void Sorting_by_feeling_keeps_equal_levels_in_place()
    {
        var a = Heroine("01", level: 10);
        var b = Heroine("02", level: 20);
        var c = Heroine("03", level: 10);
        Assert.Equal([b, a, c], HeroineStatusHelper.GetHeroineInfoSortedByFeeling([a, b, c]));
    }

    /// <summary>
    /// Goes through the fallbacks of the lookup tables, where an id that is not found gives a
    /// usable entry in some and null in others.
    /// </summary>
    [Fact]
    public void Lookups_fall_back_as_documented()
    {
        Assert.Equal(("107", 13f), (NpcTable.GetNPCInfo("107_4").Id, NpcTable.GetNPCInfo("107_4").Bounds.X));
        // A variant can borrow the base entry and replace the name and role, while 107_4 above
        // resolves to plain 107. An unknown id gives the entry "000", with an age of -1, in place
        // of null.
        Assert.Equal(NpcTable.GetNPCInfo("121") with { Name = "npc_121_4_name", Position = "npc_121_4_role" }, NpcTable.GetNPCInfo("121_4"));
        Assert.Equal(("000", -1, 0xFAC800u), (NpcTable.GetNPCInfo("123").Id, NpcTable.GetNPCInfo("123").Age, NpcTable.GetNPCInfo("123").TextColor));
        Assert.Equal("110", NpcTable.GetNPCIDByHeroine("04").Id);
        Assert.True(CharacterID.IsNPCID("000") && CharacterID.IsNPCID("107_4") && !CharacterID.IsNPCID("04"));
        // The uniform lookup accepts -1 and gives the same uniform as 4, but the costume lookup
        // below returns null for numbers without an entry.
        Assert.Equal("summer_school_01", Costume.GetSchoolUniform(4));
        Assert.Equal("summer_school_01", Costume.GetSchoolUniform(-1));
        Assert.Null(Costume.GetCostumeId(99));
        Assert.Null(Costume.GetCostumeId(142));
        Assert.Equal("spring_01", Costume.GetCostumeId(134));
        Assert.True(Costume.CheckValidation("sleep"));
    }

    /// <summary>
    /// The lookup here knows one key and returns null for the rest, so the zodiac text becomes an
    /// empty string. Splitting at the bar gives "Han" and "Sora"; without it the first character is
    /// taken as the family name.
    /// </summary>
    [Fact]
    public void New_heroines_get_their_profiles_and_names_split_by_locale()
    {
        var profile = DefaultData.GetHeroineProfile("04", key => key == "heroine_a_fullname" ? "Han|Sora" : null, splitAtBar: true);
        Assert.Equal(("0320", "Han", "Sora", ""), (profile.BirthDay, profile.FamilyName, profile.Name, profile.Zodiac));
        Assert.Equal(("K", "im"), DefaultData.SplitName("Kim", splitAtBar: false));
        // A new game starts with three heroines. 04 has a profile but is not in this list.
        Assert.Equal(["01", "02", "03"], DefaultData.GetHeroines(k => k, false).Select(h => h.CharacterId));
        Assert.Equal(5, DefaultData.GetHeroineState("02").FeelingLevel);
    }

    /// <summary>
    /// Setting a value by name follows the same rules as play: 30 points at level 1 pay 25 and
    /// leave level 2 with 5, and a heartbeat of 150 stops at 100. Her full name cannot be set this
    /// way, which is reported by false and not by an exception.
    /// </summary>
    [Fact]
    public void Scripts_reach_heroine_values_through_her_record()
    {
        var heroine = Heroine("01", level: 1);
        Assert.True(StatusNames.Heroine.SetValue(heroine, "feelingExp", 30));
        Assert.True(StatusNames.Heroine.SetValue(heroine, "heartbeat", 150));
        Assert.Equal((2, 5f, 100), (heroine.FeelingLevel, heroine.FeelingExp, heroine.Heartbeat));
        Assert.False(StatusNames.Heroine.SetValue(heroine, "fullName", "x"));
    }
}
