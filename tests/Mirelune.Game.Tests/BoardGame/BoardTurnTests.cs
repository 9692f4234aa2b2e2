/*
 * Tests how one turn of the board game is worked out, from the dice number to the queue of command
 * infos that the scene would play back. Two theories call the pure rules for a blow and for a
 * bomb's reach; the other tests set up a Board, change its info to reach a situation, and call
 * Turn. They then check both the returned queue, whose order matters, and the state the turn left
 * behind in the model, the player status and the recording HUD.
 */
using Mirelune.Engine.Timing;
using Mirelune.Game.BoardGame;
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.BoardGame.Turn;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Settings.Fixtures;

namespace Mirelune.Game.Tests.BoardGame;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which matters here because the turns read
/// and change the singleton status managers.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class BoardTurnTests
{
    /// <summary>
    /// Base damage is sum times die, raised by the rune percentage: 1234 * 5 = 6170, and 10% more
    /// is 6787. A critical draw makes it one and a half times as much, and a double draw doubles
    /// what that gives along with the blades: 300, 450, 900. Mire is a tenth of the final damage,
    /// rounded down, so 6787 gives 678, and a lucky coin draw doubles it. In these rows 9 is a miss
    /// for each draw.
    /// </summary>
    [Theory]
    // sum, die, rune %, critical, double, coin draws -> base, critical, doubled, damage, blades, Mire
    [InlineData(100, 6, 0, 9, 9, 9, 600, 0, 0, 600, 5, 60)]
    [InlineData(100, 6, 0, 9, 9, 0, 600, 0, 0, 600, 5, 120)]
    [InlineData(100, 3, 0, 2, 9, 9, 300, 450, 0, 450, 5, 45)]
    [InlineData(100, 3, 0, 9, 0, 9, 300, 0, 600, 600, 10, 60)]
    [InlineData(100, 3, 0, 0, 0, 0, 300, 450, 900, 900, 10, 180)]
    [InlineData(1234, 5, 10, 9, 9, 9, 6787, 0, 0, 6787, 5, 678)]
    public void A_blow_follows_the_sum_the_die_the_runes_and_three_lucky_draws(
        int sum, int die, int rune, int c1, int c2, int c3, int baseDamage, int critical, int doubled, int damage, int blades, int mire)
    {
        var blow = AttackRules.Evil(sum, die, rune, c1, c2, c3);
        Assert.Equal((baseDamage, critical, doubled, damage, blades, mire), (blow.BaseDamage, blow.CriticalDamage, blow.DoubleDamage, blow.Damage, blow.BladeCount, blow.Mire));
    }

    /// <summary>
    /// Power 0 reaches one square to each side and power 1 reaches two, wrapping from 31 to 0: a
    /// bomb on 30 with power 1 covers 28 to 32, and 32 is square 0. The last row shows that power 2
    /// gives no squares at all.
    /// </summary>
    [Theory]
    [InlineData(30, 1, new[] { 28, 29, 30, 31, 0 })]
    [InlineData(30, 0, new[] { 29, 30, 31 })]
    [InlineData(0, 0, new[] { 31, 0, 1 })]
    [InlineData(5, 2, new int[0])]
    public void A_bomb_covers_three_or_five_squares_round_the_ring(int at, int power, int[] squares) =>
        Assert.Equal(squares, CmdCalculateAction.CalcBombIndex(at, power));

    [Fact]
    public void Passing_the_start_pays_three_item_boxes_and_a_fixed_die_raises_the_chance_without_a_die_entry()
    {
        using var board = new Board();
        // Three steps from 29 reach 32, which wraps to the start, so landing exactly on it already
        // counts as passing.
        board.Info.HeroinePosition = 29;
        var queue = board.Turn(3, ActionInfo.DICE_FIXED);

        Assert.Equal(0, board.Info.HeroinePosition);
        Assert.Equal(3, board.Info.ItemCount);
        Assert.Equal(40, board.Info.DiceProbability);
        Assert.DoesNotContain(queue, static e => e is RollDiceInfo);
        var move = Assert.IsType<MoveInfo>(queue[0]);
        Assert.Equal((3, "itembox", 3, 0), (move.moveCount, move.obtainInfo.itemInfo.Type, move.obtainInfo.itemInfo.Quantity, move.obtainInfo.itemInfo.GridIndex));
        // Night points begin at 0 on a new Board and grow by one for each square moved.
        Assert.Equal(3, PlayerStatusManager.Instance.nightPoint);
    }

    [Fact]
    public void A_sure_roulette_lands_on_its_target_and_puts_the_chance_back_to_the_base()
    {
        using var board = new Board();
        // At a chance of 100 the roll must equal the number asked for, so the result does not
        // depend on the random seed.
        board.Info.DiceProbability = 100;
        var queue = board.Turn(4, ActionInfo.DICE_SINGLE);

        Assert.Equal(new RollDiceInfo(4, 1, RollDiceInfo.TYPE_SINGLE), queue[0]);
        Assert.Equal(4, board.Info.HeroinePosition);
        Assert.Equal(30, board.Info.DiceProbability);
    }

    [Fact]
    public void Drops_fall_every_third_turn_on_free_corridors_and_never_a_fifth()
    {
        using var board = new Board();
        board.Info.RemainCreateEnemyCount = -100; // no enemy to burn them
        board.Info.EnemyHeroinePosition = 14;
        // The other heroine's square is taken out of the free list by hand, since the test moves
        // her without going through a turn.
        board.Model.availableDropPositions.Remove(14);
        var dropped = new List<DropItemInfo>();
        for (var turn = 1; turn <= 12; turn++)
        {
            // Starting from 0 each time, the piece lands on square 1, a classroom, so it never
            // picks up a drop and all four stay on the board.
            board.Info.HeroinePosition = 0;
            var drops = board.Turn(1, ActionInfo.DICE_FIXED).OfType<DropInfo>().ToList();
            Assert.Equal(turn % 3 == 0 && turn <= 12 ? 1 : 0, drops.Count);
            dropped.AddRange(drops.Select(static d => d.itemInfo));
        }

        Assert.Equal(4, board.Info.DropItemArray!.Count);
        Assert.All(dropped, static d => Assert.Contains(d.GridIndex, BoardGameSceneModel.CORRIDORS));
        Assert.DoesNotContain(dropped, static d => d.GridIndex == 14);
        Assert.Equal(4, dropped.Select(static d => d.GridIndex).Distinct().Count());

        // A counter of 2 would bring a drop on the next turn, but with four already lying there
        // nothing falls and the counter stays at 2.
        board.Info.AvailableDropItem = 2;
        board.Info.HeroinePosition = 0;
        Assert.Empty(board.Turn(1, ActionInfo.DICE_FIXED).OfType<DropInfo>());
        Assert.Equal(2, board.Info.AvailableDropItem);
    }

    [Fact]
    public void Landing_where_this_turns_drop_falls_picks_it_up_after_it_falls()
    {
        using var board = new Board();
        // With square 2 as the only free one, the drop due this turn must fall just where the
        // piece lands.
        board.Model.availableDropPositions.RemoveAll(static s => s != 2);
        board.Info.AvailableDropItem = 2;
        var queue = board.Turn(2, ActionInfo.DICE_FIXED);

        var drop = queue.FindIndex(static e => e is DropInfo);
        var pickUp = queue.FindIndex(static e => e is ObtainInfo { itemInfo.GridIndex: 2 });
        Assert.True(drop >= 0 && pickUp > drop);
        Assert.Empty(board.Info.DropItemArray!);
        // Picking the drop up gives its square back to the free list, so later drops can use it.
        Assert.Contains(2, board.Model.availableDropPositions);
    }

    [Fact]
    public void Beating_the_first_enemy_pays_its_night_points_and_completes_the_removal_quest()
    {
        using var board = new Board();
        PlayerStatusManager.Instance.literatureLevel = 600;
        // The empty with expression gives the model its own copy of the row instead of the table's
        // entry. The first enemy has 500 HP, and square 4, where the piece lands, is an attack
        // square.
        board.Model.SetEnemyInfo(board.Model.enemyData.evilArray[0] with { });
        board.Info.RemainEnemyAttackCount = 3;
        var mire = PlayerStatusManager.Instance.mire;
        var queue = board.Turn(4, ActionInfo.DICE_FIXED);

        // The whole order is pinned: the move comes first, and the die is rolled before the damage
        // it multiplies is shown.
        Assert.Equal(
            [QueueTag.MOVE_USER, QueueTag.SHOW_ATTACK_VIEW, QueueTag.ROLL_DICE, QueueTag.SHOW_DAMAGE, QueueTag.ACT_WEAPON, QueueTag.ATTACK_ENEMY],
            queue.Select(static e => e.GetCommandTag()));
        var damage = Assert.IsType<ShowDamageInfo>(queue[3]);
        var blow = Assert.IsType<AttackEnemyInfo>(queue[5]);
        Assert.Equal(damage.sum * ((RollDiceInfo)queue[2]).diceNum, damage.baseDamage);
        Assert.Equal(0, blow.enemyInfo.Hp);
        Assert.Equal(mire + blow.obtainMire, PlayerStatusManager.Instance.mire);
        // Four points come from the four squares moved and 50 from the beaten enemy.
        Assert.Equal(4 + 50, PlayerStatusManager.Instance.nightPoint);
        Assert.Equal(1, board.Info.EnemyRemoveCount);
        Assert.True(board.Info.QuestArray![QuestConst.TYPE_REMOVE].IsComplete);
        Assert.Equal((0, true, 54), (board.Hud.QuestCount, board.Hud.Blinking, board.Hud.Np));
    }

    [Fact]
    public void A_bomber_takes_one_point_a_blow_and_pays_no_mire()
    {
        using var board = new Board();
        // A bomber has 3 HP and loses one a blow, with no die or damage display, so 2 are left
        // after this turn.
        board.Model.SetEnemyInfo(board.Model.enemyData.bomberArray[0] with { });
        board.Info.RemainEnemyAttackCount = 2;
        var mire = PlayerStatusManager.Instance.mire;
        var queue = board.Turn(4, ActionInfo.DICE_FIXED);

        Assert.DoesNotContain(queue, static e => e is ShowDamageInfo or RollDiceInfo);
        var blow = Assert.Single(queue.OfType<AttackEnemyInfo>());
        Assert.Equal((1, 1, 0, 2), (blow.damage, blow.bladeCount, blow.obtainMire, blow.enemyInfo.Hp));
        Assert.Equal(mire, PlayerStatusManager.Instance.mire);
    }

    [Theory]
    [InlineData(0, "evil", 500)]
    [InlineData(1, "bomber", 3)]
    [InlineData(2, "evil", 3500)]
    [InlineData(11, "bomber", 3)]
    public void Enemies_come_in_turn_by_how_many_were_removed(int removed, string kind, int hp)
    {
        using var board = new Board();
        board.Info.EnemyRemoveCount = removed;
        var turns = 0;
        // An HP of 0 means that no enemy is on the board. The limit of 200 turns makes the test
        // fail at the last check instead of looping forever if none ever comes.
        while (board.Model.GetEnemyInfo().Hp == 0 && turns++ < 200)
        {
            // Two steps from 0 end on a corridor, so the piece does not strike the enemy on the
            // turn it appears and its HP can be read in full.
            board.Info.HeroinePosition = 0;
            var queue = board.Turn(2, ActionInfo.DICE_FIXED);
            Assert.DoesNotContain(queue, static e => e is AttackUserByFireInfo or MoveBombInfo);
        }

        var enemy = board.Model.GetEnemyInfo();
        Assert.Equal((kind, hp, 3), (enemy.EnemyType, enemy.Hp, board.Info.RemainEnemyAttackCount));
    }

    [Fact]
    public void With_nothing_on_the_board_to_burn_the_fire_takes_acting_power()
    {
        using var board = new Board();
        board.Model.SetEnemyInfo(board.Model.enemyData.evilArray[0] with { });
        // A count of 1 runs out during this turn, so the enemy strikes at the end of it; the tests
        // above use 2 or 3 to keep it quiet.
        board.Info.RemainEnemyAttackCount = 1;
        var power = PlayerStatusManager.Instance.actingPower;
        var queue = board.Turn(2, ActionInfo.DICE_FIXED);

        Assert.Equal(new AttackUserByFireInfo(AttackUserByFireInfo.TYPE_USER, 2, 5), queue[^1]);
        Assert.Equal(power - 5, PlayerStatusManager.Instance.actingPower);
    }

    [Fact]
    public void A_bomb_going_off_under_the_piece_ends_the_game_and_spares_drops_further_on()
    {
        using var board = new Board();
        board.Model.SetEnemyInfo(board.Model.enemyData.bomberArray[0] with { });
        board.Info.RemainEnemyAttackCount = 1;
        // Power 1 on square 3 covers 1 to 5. The piece moves to 2, inside that reach, and is sent
        // out. The drop on 1 is destroyed, while the one on 5 survives although it is covered too.
        board.Info.EnemyBombPower = 1;
        board.Info.EnemyBombIndex = 3;
        board.Info.DropItemArray = [new DropItemInfo { Type = "ruby", Quantity = 15, GridIndex = 1 }, new DropItemInfo { Type = "np", Quantity = 5, GridIndex = 5 }];
        var queue = board.Turn(2, ActionInfo.DICE_FIXED);

        Assert.True(board.Info.IsGoOut);
        var bomb = Assert.IsType<AttackUserByBombInfo>(queue[^1]);
        Assert.Equal((3, true), (bomb.targetIndex, bomb.isGetOut));
        Assert.Equal([1], bomb.destroyIndexes);
        Assert.Equal([5], board.Info.DropItemArray.Select(static d => d.GridIndex));
    }

    /// <summary>What the turn last showed on the HUD.</summary>
    private sealed class RecordingHud : ITurnHud
    {
        public int Np { get; private set; }

        public int Items { get; private set; }

        /// <summary>
        /// Starts at -1 so that a count of 0 can only come from a call to SetQuestCount.
        /// </summary>
        public int QuestCount { get; private set; } = -1;

        public bool Blinking { get; private set; }

        public void SetNp(int np) => Np = np;

        public void SetItemCount(int count) => Items = count;

        public void SetQuestCount(int count) => QuestCount = count;

        public void StartCompleteQuest() => Blinking = true;
    }

    /// <summary>A new board for heroine "01" on a fresh store, and its turn calculator.</summary>
    private sealed class Board : IDisposable
    {
        private readonly StateGame _game = new();

        /// <summary>
        /// The field and property initialisers have already run here, so the fresh store exists
        /// before the managers load their defaults and the HUD exists before the calculator takes
        /// it. The fixed seed makes the random draws repeat from run to run.
        /// </summary>
        public Board()
        {
            HeroineStatusManager.Instance.Initialize(loadDefault: true);
            PlayerStatusManager.Instance.Initialize(loadDefault: true);
            PlayerStatusManager.Instance.nightPoint = 0;
            Model = new BoardGameSceneModel(new GameRandom(7));
            Model.Initialize(null, null, null);
            Calculator = new CmdCalculateAction(Model, Hud);
            // Squares' own games are left to their tests: no statue or quest marker in the way.
            Info.LotteryShopPosition = 0;
            Info.QuestPosition = 0;
        }

        public BoardGameSceneModel Model { get; }

        public RecordingHud Hud { get; } = new();

        public CmdCalculateAction Calculator { get; }

        public BoardGameInfo Info => Model.Info;

        public List<ICommandInfo> Turn(int number, int diceType)
        {
            // The action has to be set before Execute, which works out the turn and leaves its
            // queue in cmdInfos.
            Calculator.SetInfo(new ActionInfo(number, diceType));
            Calculator.Execute();
            return Calculator.cmdInfos;
        }

        public void Dispose() => _game.Dispose();
    }
}
