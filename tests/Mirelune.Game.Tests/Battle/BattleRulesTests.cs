/*
 * Pins down the battle arithmetic of BattleRules and the foe table without starting a game. Chance
 * comes in from outside, either as a number r or as a function that yields the next draw, so each
 * outcome here is fixed. The attack tests feed draws from a queue in the order the rules take
 * them: evasion, spread, critical. The other theories sit close to the limits where an outcome
 * changes, so moving a threshold or swapping two draws shows up as a failure.
 */
using Mirelune.Game.Battle;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Tests.Battle;

public sealed class BattleRulesTests
{
    /// <summary>
    /// Shared by the attack tests, which change them only through with expressions; those make
    /// copies, so one test cannot disturb another.
    /// </summary>
    private static readonly BattleFighter Player = new(rank: 1, hp: 19, atk: 100, def: 19, agi: 19);
    private static readonly BattleFighter Foe = new(rank: 1, hp: 80, atk: 30, def: 40, agi: 20);

    /// <summary>
    /// The rank rises by one for each full 500 points of all seven levels together: 499 gives 1,
    /// 500 gives 2 and 7 * 500 = 3500 gives 8. Strength alone sets the hit points in these rows: 10
    /// gives 19, 100 gives 199 and 500 gives 999, with 1 as the least.
    /// </summary>
    [Theory]
    // str, lit, math, art, gk, charm, pat -> rank, hp, atk, def, agi
    [InlineData(10, 10, 10, 10, 10, 10, 10, 1, 19, 19, 19, 19)] // a new game's player
    [InlineData(0, 0, 0, 0, 0, 0, 0, 1, 1, 0, 0, 0)] // no strength still gives one hit point, not a gauge of 0/0
    [InlineData(500, 500, 500, 500, 500, 500, 500, 8, 999, 999, 999, 999)]
    [InlineData(100, 100, 100, 100, 99, 0, 0, 1, 199, 199, 98, 133)] // 499 in all: still rank 1
    [InlineData(100, 100, 100, 100, 100, 0, 0, 2, 199, 199, 99, 133)] // 500 in all: rank 2
    public void The_players_values_come_from_the_seven_levels(int str, int lit, int math, int art, int gk, int charm, int pat, int rank, int hp, int atk, int def, int agi)
    {
        var player = new PlayerStatusInfo
        {
            StrengthLevel = str,
            LiteratureLevel = lit,
            MathAndScienceLevel = math,
            ArtLevel = art,
            GeneralKnowledgeLevel = gk,
            CharmLevel = charm,
            PatienceLevel = pat,
        };
        Assert.Equal(new BattleFighter(rank, hp, atk, def, agi), BattleRules.PlayerValues(player));
    }

    [Theory]
    [InlineData(1, "enemy_000 enemy_003")]
    [InlineData(2, "enemy_000 enemy_001 enemy_003")]
    [InlineData(3, "enemy_000 enemy_001 enemy_002 enemy_003 enemy_004")]
    [InlineData(4, "enemy_000 enemy_001 enemy_002 enemy_003 enemy_004 enemy_005")]
    public void A_rank_meets_only_foes_of_its_rank_or_lower(int rank, string ids) =>
        Assert.Equal(ids, string.Join(' ', BattleRules.EnemiesForRank(rank)));

    /// <summary>
    /// Only the last two digits matter, so enemy_100 and enemy_000 share a row, and so do enemy_101
    /// and enemy_001.
    /// </summary>
    [Theory]
    [InlineData("enemy_004", 3, 600)]
    [InlineData("enemy_100", 1, 80)] // the last two digits pick the row
    [InlineData("enemy_101", 2, 300)]
    public void An_id_finds_its_row_by_its_last_two_digits(string id, int rank, int hp)
    {
        var row = BattleEnemyData.Find(id)!;
        Assert.Equal((rank, hp), (row.rank, row.hp));
    }

    /// <summary>
    /// Digits that do not parse, a number without a row and a null id all give null instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData("enemy_0xy")]
    [InlineData("enemy_009")]
    [InlineData(null)]
    public void An_id_without_a_row_finds_nothing(string? id) => Assert.Null(BattleEnemyData.Find(id));

    /// <summary>
    /// Each row lists exactly the draws its case consumes. An evaded blow stops after the first,
    /// concentration skips the evasion draw and a guard skips the critical one. With the foe's
    /// agility of 20 the evasion limit is 20 / 999, about 0.02, so 0.01 evades and 0.5 does not. A
    /// condition of 100 puts the critical limit at 0.1, and a critical multiplies 40 by 1.5. The
    /// comparison is strict: with condition 0 even a draw of 0 is no critical.
    /// </summary>
    public static TheoryData<string, float[], bool, bool, bool, int, string, int> Attacks => new()
    {
        // case, draws, concentrating, guarded, powered, condition, action, damage
        // base (100 - 40 * 0.5) * 0.5 = 40; spread nearest(r * 4)
        { "plain hit", [0.5f, 0f, 0.9f], false, false, false, 100, BattleResults.HIT, 40 },
        { "hit with full spread", [0.5f, 1f, 0.9f], false, false, false, 100, BattleResults.HIT, 44 },
        { "evaded below agility / 999", [0.01f], false, false, false, 100, BattleResults.EVADE, 0 },
        { "concentration draws no evasion number", [0f, 0.9f], true, false, false, 100, BattleResults.HIT, 40 },
        { "critical under condition / 1000", [0.5f, 0f, 0.05f], false, false, false, 100, BattleResults.CRITICAL_HIT, 60 },
        { "no critical with no condition", [0.5f, 0f, 0f], false, false, false, 0, BattleResults.HIT, 40 },
        { "guard halves and draws no critical", [0.5f, 0f], false, true, false, 100, BattleResults.GUARD, 20 },
        { "power-up doubles", [0.5f, 0f, 0.9f], false, false, true, 100, BattleResults.HIT, 80 },
        { "guarded and powered is a plain hit", [0.5f, 0f], false, true, true, 100, BattleResults.GUARD, 40 },
    };

    [Theory]
    [MemberData(nameof(Attacks))]
    public void The_players_attack(string name, float[] draws, bool concentrating, bool guarded, bool powered, int condition, string action, int damage)
    {
        // The queue checks the number of draws both ways: Dequeue throws if the rules ask for one
        // too many, and the final assert fails if one is left over.
        var queue = new Queue<float>(draws);
        var result = BattleRules.PlayerAttack(Player, Foe, condition, concentrating, guarded, powered, queue.Dequeue);
        Assert.True((action, damage) == (result.action, result.damage), $"{name}: {result}");
        Assert.Empty(queue);
    }

    [Fact]
    public void An_attack_that_cannot_get_through_defence_does_no_damage_but_still_lands()
    {
        var weak = Player with { atk = 10 };
        var tough = Foe with { def = 100, agi = 0 };
        // The base is (10 - 100 * 0.5) * 0.5 = -20, which must end as 0 and not as a blow that
        // heals. The result is still HIT rather than EVADE, and the power-up has nothing to
        // double.
        Assert.Equal(new AttackResult(BattleResults.HIT, 0), BattleRules.PlayerAttack(weak, tough, 0, false, false, true, new Queue<float>([0.5f, 1f, 0.9f]).Dequeue));
    }

    [Theory]
    [InlineData(1, 0.01f, BattleResults.CRITICAL_HIT)] // rank 1: 1%, edge included
    [InlineData(1, 0.011f, BattleResults.HIT)]
    [InlineData(4, 0.04f, BattleResults.CRITICAL_HIT)]
    public void The_foes_critical_chance_is_one_percent_a_rank(int rank, float critDraw, string action)
    {
        var foe = Foe with { rank = rank, atk = 100 };
        // The player's agility of 0 rules out evasion, so the blow always reaches the third draw,
        // the one under test.
        var result = BattleRules.EnemyAttack(foe, Player with { agi = 0 }, false, false, new Queue<float>([0.5f, 0f, critDraw]).Dequeue);
        Assert.Equal(action, result.action);
    }

    /// <summary>
    /// The share is 10% plus r times another 10%: for a maximum of 80 and r = 0.5 that is 15%, or
    /// 12 points.
    /// </summary>
    [Theory]
    [InlineData(20, 0f, 2)]
    [InlineData(20, 1f, 4)]
    [InlineData(80, 0.5f, 12)]
    public void A_heal_restores_ten_to_twenty_percent(int max, float r, int amount) =>
        Assert.Equal(amount, BattleRules.HealAmount(max, r));

    /// <summary>
    /// The second argument is added to the current hit points and the sum is kept within 0 and 19:
    /// 10 - 30 gives 0 and 10 + 30 gives 19.
    /// </summary>
    [Theory]
    [InlineData(10, -30, 0)]
    [InlineData(10, 30, 19)]
    [InlineData(10, -3, 7)]
    public void Hit_points_stay_between_zero_and_the_maximum(int current, int adj, int after) =>
        Assert.Equal(after, BattleRules.ClampHp(current, adj, 19));

    /// <summary>
    /// One draw is split into bands that differ by rank. A wounded rank 2 foe, for example, heals
    /// at 0.49, guards at 0.69 and powers up at 0.89. Guarding and power-up change what a band
    /// yields: at 0.45 a rank 3 foe that already guards powers up instead, and one already powered
    /// up attacks at 0.1.
    /// </summary>
    [Theory]
    // rank, wounded, guarding, powered, r -> action
    [InlineData(3, true, false, false, 0.29f, "heal")]
    [InlineData(3, true, false, false, 0.45f, "guard")]
    [InlineData(3, true, true, false, 0.45f, "power_up")]
    [InlineData(3, true, false, false, 0.75f, "attack")]
    [InlineData(3, false, false, false, 0.39f, "power_up")]
    [InlineData(3, false, false, true, 0.1f, "attack")]
    [InlineData(2, true, false, false, 0.49f, "heal")]
    [InlineData(2, true, false, false, 0.69f, "guard")]
    [InlineData(2, true, false, false, 0.89f, "power_up")]
    [InlineData(2, false, false, false, 0.31f, "attack")]
    [InlineData(1, true, false, false, 0.49f, "guard")]
    [InlineData(1, true, true, false, 0.49f, "guard")] // a rank-1 foe guards whether it is guarding or not
    [InlineData(1, true, false, false, 0.69f, "heal")]
    [InlineData(1, true, false, false, 0.89f, "attack")]
    [InlineData(1, true, false, false, 0.9f, "run")]
    [InlineData(1, false, false, false, 0.99f, "attack")] // at full hit points it never runs
    [InlineData(1, false, false, false, 0.19f, "power_up")]
    [InlineData(4, true, false, false, 0f, "attack")]
    public void The_foes_choice_by_rank_and_wounds(int rank, bool wounded, bool guarding, bool powered, float r, string action) =>
        Assert.Equal(action, BattleRules.EnemyAction(rank, wounded, guarding, powered, r));

    /// <summary>
    /// The maximum is 20, so 5 hit points are 25% and count as wounded, while 6 are exactly 30% and
    /// do not. A healthy fighter that is already powered up attacks instead of powering up again.
    /// </summary>
    [Theory]
    // hp, powered, draws -> action
    [InlineData(5, false, 0.1f, "heal")]
    [InlineData(5, false, 0.3f, "guard")]
    [InlineData(5, false, 0.5f, "attack")]
    [InlineData(6, false, 0.1f, "power_up")] // exactly 30% is healthy
    [InlineData(6, true, 0.1f, "attack")]
    [InlineData(20, false, 0.2f, "attack")]
    public void The_automatic_battle_never_concentrates_or_runs(int hp, bool powered, float r, string action) =>
        Assert.Equal(action, BattleRules.AutoAction(hp, 20, powered, () => r));

    /// <summary>
    /// The player moves when r lies below their share of both agilities: 19 / (19 + 20) is about
    /// 0.4872, so 0.487 is in and 0.488 is out. With both at 0 there is no share to compute, and at
    /// r = 0.5 the turn goes to the player.
    /// </summary>
    [Theory]
    [InlineData(19, 20, 0.487f, true)]
    [InlineData(19, 20, 0.488f, false)]
    [InlineData(0, 0, 0.5f, true)]
    public void The_agility_draw_favours_the_quicker(int playerAgi, int enemyAgi, float r, bool playerTurn) =>
        Assert.Equal(playerTurn, BattleRules.IsPlayerTurn(playerAgi, enemyAgi, r));
}
