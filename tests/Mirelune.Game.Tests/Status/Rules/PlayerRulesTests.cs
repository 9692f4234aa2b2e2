/*
 * Checks the rules behind the player's status as plain calculations, with no game running: command
 * grades, experience, health, rune effects, career and job, birthdays and biorhythm, and access by
 * name for scripts. Tests build a `PlayerStatusInfo` directly or take the new game record, change
 * a few values and call a static rule. Rune effects come from the small `Runes` catalogue below,
 * and random choices from a seeded `GameRandom`. A command goes from its table row, through
 * multiplier and runes, to the applied values, and the bonus is worked out from those.
 */
using Mirelune.Engine.Timing;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Tests.Status.Rules;

public sealed class PlayerRulesTests
{
    /// <summary>
    /// Stands in for the rune catalogue. The outer array holds a rune's effects, and the inner one
    /// the value for each rune level. An id without an entry gives null, which the rules must take
    /// as no effect.
    /// </summary>
    private sealed class Runes(Dictionary<int, int[][]> effects) : IRuneCatalogue
    {
        public IReadOnlyList<IReadOnlyList<int>>? GetEffects(int runeId) => effects.TryGetValue(runeId, out var e) ? e : null;
    }

    /// <summary>
    /// For tests in which runes should change nothing.
    /// </summary>
    private static readonly Runes NoRunes = new([]);

    /// <summary>
    /// Each 25 levels move 2 points from bad to good and 1 from normal to excellent, with the first
    /// step at level 26. Level 500 is 19 steps up: 65 - 38 = 27, 15 - 19 = -4, 10 + 38 = 48, 10 +
    /// 19 = 29. The four add up to 100 even when normal falls below zero, and a negative level uses
    /// the first band.
    /// </summary>
    [Theory]
    [InlineData(0, 65, 15, 10, 10)]
    [InlineData(25, 65, 15, 10, 10)]
    [InlineData(26, 63, 14, 12, 11)]
    [InlineData(251, 45, 5, 30, 20)]
    [InlineData(376, 35, 0, 40, 25)]
    [InlineData(500, 27, -4, 48, 29)]
    [InlineData(-1, 65, 15, 10, 10)]
    public void Grade_bands_widen_the_good_end_with_level(int level, int bad, int normal, int good, int excellent) =>
        Assert.Equal(new GradeInfo(bad, normal, good, excellent), CommandHelper.GetGradeInfo(level));

    /// <summary>
    /// Level 480 has the bands 27, -4, 48 and 29. The running sums are 27, 23 and 71, and a roll
    /// equal to a sum still belongs to that band. 23 lies below 27, so no roll can be normal.
    /// </summary>
    [Theory]
    [InlineData(24, "bad")]
    [InlineData(27, "bad")]
    [InlineData(28, "good")] // the negative normal band is skipped
    [InlineData(71, "good")]
    [InlineData(72, "excellent")]
    public void A_roll_falls_into_its_band(int roll, string grade) =>
        Assert.Equal(grade, CommandHelper.GradeOf(roll, CommandHelper.GetGradeInfo(480)));

    /// <summary>
    /// The plain bands at level 1 give bad 65 of 100, so its absence in 2000 rolls shows that good
    /// health lifts the result. The other three grades must still turn up.
    /// </summary>
    [Fact]
    public void A_fit_player_at_level_one_never_rolls_bad()
    {
        var random = new GameRandom(3);
        var grades = Enumerable.Range(0, 2000)
            .Select(_ => CommandHelper.GetRandomAchievementWithHealthParam("literature", 1, 100, 0, _ => 0f, random))
            .ToHashSet();
        Assert.Equal(["excellent", "good", "normal"], grades.Order());
    }

    /// <summary>
    /// Two generators with one seed give both players the same rolls. The lists can differ only if
    /// health or biorhythm is used, or if one path draws a different number of times.
    /// </summary>
    [Fact]
    public void Rest_ignores_health_and_biorhythm()
    {
        var a = new GameRandom(9);
        var b = new GameRandom(9);
        var sick = Enumerable.Range(0, 200).Select(_ => CommandHelper.GetRandomAchievementWithHealthParam("rest", 1, 0, 100, _ => -1f, a));
        var fit = Enumerable.Range(0, 200).Select(_ => CommandHelper.GetRandomAchievementWithHealthParam("rest", 1, 100, 0, _ => 1f, b));
        Assert.Equal(sick, fit);
    }

    /// <summary>
    /// The cost must not depend on the grade, so that it can be known before the grade is rolled.
    /// </summary>
    [Fact]
    public void The_command_table_is_complete_and_costs_the_same_at_every_grade()
    {
        foreach (var (command, grades) in CommandData.INFO)
        {
            Assert.Equal(["bad", "excellent", "good", "normal"], grades.Keys.Order());
            Assert.Single(grades.Values.Select(r => r.ActingPower).Distinct());
        }

        // Going out has no grade of its own, so null is accepted there. An unknown command throws.
        Assert.Equal(-10, CommandHelper.GetCommandInfo("goOut", null, new GameRandom(1)).ActingPower);
        Assert.Throws<KeyNotFoundException>(() => CommandHelper.GetUpdateParameterInfoByCommand("swim"));
    }

    /// <summary>
    /// A level costs one point more than its number: level 10 needs 11, then 12, so 25 leaves 2. A
    /// loss borrows from the level below: -3 at level 10 becomes 10 - 3 = 7 at level 9. What
    /// remains above level 500 or below zero at level 0 is dropped.
    /// </summary>
    [Theory]
    [InlineData(10, 25f, 12, 2f)]
    [InlineData(10, -3f, 9, 7f)]
    [InlineData(499, 600f, 500, 0f)]
    [InlineData(500, 12f, 500, 0f)]
    [InlineData(1, -0.5f, 0, 0.5f)]
    [InlineData(0, -2f, 0, 0f)]
    [InlineData(0, 0.5f, 0, 0.5f)]
    public void Experience_carries_into_levels(int level, float exp, int nextLevel, float nextExp) =>
        Assert.Equal(new LevelExp(nextLevel, nextExp), PlayerStatusHelper.GetPlayerNextStatus(level, exp));

    /// <summary>
    /// Sick needs both stress of 50 or more and condition of 30 or less; normal needs both stress
    /// of 30 or less and condition of 70 or more. Everything between is tired.
    /// </summary>
    [Theory]
    [InlineData(50, 30, HealthState.SICK)]
    [InlineData(50, 31, HealthState.TIRED)]
    [InlineData(30, 70, HealthState.NORMAL)]
    [InlineData(31, 70, HealthState.TIRED)]
    [InlineData(30, 69, HealthState.TIRED)]
    public void Stress_and_condition_give_health(int stress, int condition, int health) =>
        Assert.Equal(health, PlayerStatusHelper.GetHealthState(stress, condition));

    /// <summary>
    /// A sick player does not pass through tired: stress 40 with condition 90 would be tired for
    /// others, but he stays sick until the values are normal. The result is 0 on falling sick, 1 on
    /// recovering and -1 in the other rows, including the step from normal to tired.
    /// </summary>
    [Theory]
    [InlineData(HealthState.NORMAL, 20, 80, 15, 0, HealthState.TIRED, -1)]
    [InlineData(HealthState.TIRED, 45, 35, 10, -10, HealthState.SICK, 0)]
    [InlineData(HealthState.SICK, 40, 90, 0, 0, HealthState.SICK, -1)]
    [InlineData(HealthState.SICK, 35, 65, -5, 5, HealthState.NORMAL, 1)]
    [InlineData(HealthState.NORMAL, 95, 5, 50, -50, HealthState.SICK, 0)] // clamped to 100 and 0
    public void Health_updates_with_its_own_recovery_rule(int old, int stress, int condition, int dStress, int dCondition, int health, int result)
    {
        // The old state is set apart from the numbers because the rule depends on it as well as on
        // stress and condition.
        var player = new PlayerStatusInfo { HealthState = old, Stress = stress, Condition = condition };
        Assert.Equal(result, PlayerStatusRules.UpdateHealthState(player, dStress, dCondition));
        Assert.Equal(health, player.HealthState);
        Assert.InRange(player.Stress, 0, 100);
    }

    [Fact]
    public void A_command_applies_its_row_times_the_multiplier()
    {
        var player = DefaultData.GetPlayerStatusInfo();
        var applied = CommandRules.GetAppliedParams(CommandHelper.GetCommandInfo("literature", "excellent", new GameRandom(1)), 4, player, NoRunes);
        Assert.Equal(new CommandParams(0, 32, 24, 24, 0, 24, 0, 0, 0, -4), applied);

        // Unlimited acting power sets the cost of 10 to 0 in the applied values themselves, so
        // later steps need no check of their own.
        player.ActingPowerInfinite = true;
        Assert.Equal(0, CommandRules.GetAppliedParams(CommandData.INFO["goOut"]["normal"], 1, player, NoRunes).ActingPower);
    }

    /// <summary>
    /// Rune level 2 picks the third value, 10%. It is added to a gain before the multiplier, and
    /// losses are left as they are.
    /// </summary>
    [Fact]
    public void Runes_enlarge_gains_only()
    {
        var player = DefaultData.GetPlayerStatusInfo();
        player.RecordBookRune = 2;
        var runes = new Runes(new() { [1001] = [[0, 5, 10]] });
        var applied = CommandRules.GetAppliedParams(CommandData.INFO["mathAndScience"]["bad"], 4, player, runes);
        Assert.Equal(4, applied.Literature); // (1 + 0.1) × 4 = 4.4
        Assert.Equal(-8, applied.Strength);
        Assert.Equal(10f, RuneRules.GetBenefitExp(player, runes, "speed"));

        // The bonus keeps the gain of 8, turns the loss into 0 and does not charge the acting
        // power again.
        var bonus = CommandRules.GetBonusParams(applied with { Literature = -4, Charm = 8 });
        Assert.Equal((0, 8, 0), (bonus.Literature, bonus.Charm, bonus.ActingPower));
    }

    /// <summary>
    /// The seconds saved are in the second effect list, read at the rune's level: 10 at level 0 and
    /// 5 at level 1, so 180 - 15 = 165. Rune 1006 would save 40, but it is not worn and does not
    /// count.
    /// </summary>
    [Fact]
    public void Runes_shorten_the_recharge()
    {
        var player = DefaultData.GetPlayerStatusInfo();
        player.TorchRune = 0;
        player.HauteCoutreRune = 1;
        var runes = new Runes(new() { [1005] = [[0], [10]], [1007] = [[0, 0], [3, 5]], [1006] = [[0], [40]] });
        Assert.Equal(165, RuneRules.GetActingPowerChargingTime(player, runes));
        Assert.Equal(180, RuneRules.GetActingPowerChargingTime(DefaultData.GetPlayerStatusInfo(), runes));
    }

    /// <summary>
    /// A chosen college needs its score, or the player repeats: course 2 asks for 80, and 79 is too
    /// low. Without a course the score does not matter, and even 100 leads to a job.
    /// </summary>
    [Theory]
    [InlineData(2, 80, FutureCareer.GOTO_COLLEGE_SECOND_CLASS)]
    [InlineData(2, 79, FutureCareer.REPEATER)]
    [InlineData(1, -1, FutureCareer.REPEATER)]
    [InlineData(3, 70, FutureCareer.GOTO_COLLEGE_THIRD_CLASS)]
    [InlineData(-1, 100, FutureCareer.GOT_A_JOB)]
    public void Course_and_score_decide_the_future(int course, int score, int career) =>
        Assert.Equal(career, PlayerStatusHelper.GetFutureCareer(course, score));

    /// <summary>
    /// A job is judged by how far the player's levels exceed its needs, and the widest margin wins.
    /// </summary>
    [Fact]
    public void The_widest_margin_wins_the_job_and_ties_are_drawn()
    {
        var player = new PlayerStatusInfo { LiteratureLevel = 250, MathAndScienceLevel = 240, ArtLevel = 100 };
        Assert.Equal(JobType.PUBLIC_OFFICIAL, PlayerStatusHelper.GetJobTypeByPlayerStatus(player, new GameRandom(1)));

        player = new PlayerStatusInfo { LiteratureLevel = 260, MathAndScienceLevel = 240, ArtLevel = 250, GeneralKnowledgeLevel = 250 };
        Assert.Equal(JobType.CONCERT_PLANNER, PlayerStatusHelper.GetJobTypeByPlayerStatus(player, new GameRandom(1)));

        // Trainer and public official both at margin 50.
        player = new PlayerStatusInfo { LiteratureLevel = 250, MathAndScienceLevel = 250, StrengthLevel = 250, PatienceLevel = 250 };
        // Many draws from one generator, so both tied jobs come up and no third one does. A new
        // player meets no job's needs and is out of work.
        var random = new GameRandom(2);
        var jobs = Enumerable.Range(0, 300).Select(_ => PlayerStatusHelper.GetJobTypeByPlayerStatus(player, random)).ToList();
        Assert.Equal([JobType.PUBLIC_OFFICIAL, JobType.TRAINER], jobs.Distinct().Order());
        Assert.Equal(JobType.OUT_OF_WORK, PlayerStatusHelper.GetJobTypeByPlayerStatus(DefaultData.GetPlayerStatusInfo(), random));
    }

    /// <summary>
    /// A day past the end of its month moves back to the last day, so 0431 gives 30 April. Text
    /// that is not a date, or null, gives 1 January.
    /// </summary>
    [Theory]
    [InlineData("0229", 2, 28)] // the birth year has no 29 February
    [InlineData("0431", 4, 30)]
    [InlineData("1117", 11, 17)]
    [InlineData("13xx", 1, 1)]
    [InlineData(null, 1, 1)]
    public void Birthdays_fall_in_the_birth_year(string? mmdd, int month, int day) =>
        Assert.Equal(new DateTime(2005, month, day), BiorhythmType.GetBirthday(mmdd));

    /// <summary>
    /// The physical cycle lasts 23 days, so after 30 whole cycles it is back at zero. Four decimals
    /// are compared because the sine of a floating point angle is not exactly 0. An unknown cycle
    /// gives NaN, which needs `IsNaN` as it is not equal to itself.
    /// </summary>
    [Fact]
    public void Biorhythm_starts_at_zero_on_the_birthday()
    {
        var birthday = BiorhythmType.GetBirthday("0320");
        Assert.Equal(0f, BiorhythmType.GetBiorhythm("physical", birthday.AddDays(23 * 30), birthday), 4);
        Assert.True(float.IsNaN(BiorhythmType.GetBiorhythm("luck", birthday, birthday)));
    }

    /// <summary>
    /// Values may come as a number or as text, and they pass through the clamping and level rules.
    /// Acting power can be read by name but not set, and a property name outside the list is
    /// refused with false.
    /// </summary>
    [Fact]
    public void Scripts_reach_player_values_only_by_listed_names_and_through_the_rules()
    {
        var player = DefaultData.GetPlayerStatusInfo();
        var names = StatusNames.Player;
        Assert.True(names.SetValue(player, "stress", 130));
        Assert.True(names.SetValue(player, "mire", -50f));
        Assert.True(names.SetValue(player, "literatureExp", "25"));
        Assert.Equal((100, 0f, 12, 2f), (player.Stress, player.Mire, player.LiteratureLevel, player.LiteratureExp));
        Assert.False(names.SetValue(player, "actingPower", 5));
        Assert.False(names.SetValue(player, "AdWatchTime", 5));
        Assert.Equal(100, names.GetValue(player, "actingPower"));
        // Pins the size of the list, so a name added for scripts must be counted here too.
        Assert.Equal(14 + 9, names.Names.Count());
    }

    /// <summary>
    /// Unworn runes have level -1 because 0 is already a real level with an effect. An unknown rune
    /// id reads as unworn.
    /// </summary>
    [Fact]
    public void A_new_player_starts_at_level_ten_without_runes()
    {
        var player = DefaultData.GetPlayerStatusInfo();
        Assert.All(PlayerSubject.All, s => Assert.Equal((10, 0f), (s.GetLevel(player), s.GetExp(player))));
        Assert.All(Rune.All, r => Assert.Equal(-1, r.GetLevel(player)));
        Assert.Equal((150000f, 100, 100, false), (player.Mire, player.Condition, player.ActingPower, player.ActingPowerInfinite));
        Assert.Equal(-1, Rune.GetRuneLevel(player, 1009));
    }
}
