/*
 * Pins the numbers the board game is built on: the ring of squares, the dice levels, the drop and
 * enemy tables and the quest rewards. The tests read these tables directly, with no scene or
 * player state, so a change to a value in one of them has to be matched here.
 */
using Mirelune.Game.BoardGame;

namespace Mirelune.Game.Tests.BoardGame;

public sealed class BoardTablesTests
{
    [Fact]
    public void The_ring_has_one_start_five_attack_squares_two_cafeterias_and_a_classroom_on_every_odd_square()
    {
        var squares = BoardMapConst.FLOOR_TYPE_LIST;
        Assert.Equal(BoardMapConst.FLOOR_COUNT, squares.Count);
        // Gives the positions of one kind of square as text, to compare with the lists below.
        string[] IndexesOf(string kind) => [.. squares.Select((k, i) => (k, i)).Where(p => p.k == kind).Select(static p => p.i.ToString(System.Globalization.CultureInfo.InvariantCulture))];
        Assert.Equal(["0"], IndexesOf(BoardMapConst.FLOOR_TYPE_ENTRY));
        Assert.Equal(["4", "12", "16", "20", "28"], IndexesOf(BoardMapConst.FLOOR_TYPE_ATTECK));
        Assert.Equal(["8", "24"], IndexesOf(BoardMapConst.FLOOR_TYPE_CAFETERIA));
        Assert.Equal(["2", "6", "10", "14", "18", "22", "26", "30"], IndexesOf(BoardMapConst.FLOOR_TYPE_CORRIDOR));
        // The odd squares 1 to 31 are 16 classrooms; with 1 start, 5 attack squares, 2 cafeterias
        // and 8 corridors they make up the 32.
        Assert.All(Enumerable.Range(0, 16), i => Assert.Equal(BoardMapConst.FLOOR_TYPE_CLASS, squares[(i * 2) + 1]));
    }

    [Fact]
    public void The_dice_levels_run_from_zero_to_five_and_get_cheaper()
    {
        Assert.Equal([0, 1, 2, 3, 4, 5], DiceConst.LEVEL_INFO.Select(static d => d.Lv));
        // A level out of range is clamped to the nearest end: -3 gives level 0 and 6 gives level
        // 5.
        Assert.Equal(DiceConst.LEVEL_INFO[0], DiceConst.Level(-3));
        Assert.Equal(DiceConst.LEVEL_INFO[5], DiceConst.Level(6));
        Assert.Equal(new DiceInfo(3, 500, 50, 3, 6, 11, 44), DiceConst.LEVEL_INFO[3]);
    }

    [Theory]
    [InlineData(false, 4, 5)]
    [InlineData(true, 3, 0)]
    public void Unlimited_acting_power_drops_none_and_fire_takes_none(bool unlimited, int rows, int damage)
    {
        var drops = new DropItemData(unlimited).dropItemArray;
        Assert.Equal(rows, drops.Count);
        // Chances add up to 100 in both modes, so the three rows left without item 703 must also
        // cover its share.
        Assert.Equal(100, drops.Sum(static d => d.Probability));
        Assert.All(drops, d => Assert.Equal(100, d.Details.Sum(static q => q.Probability)));
        Assert.Equal(!unlimited, drops.Any(static d => d.ItemId == 703));

        var enemies = new EnemyData(unlimited ? 0 : 5);
        Assert.All(enemies.evilArray, e => Assert.Equal(damage, e.Damage));
        // The bomber's row is the same whichever damage the table is built with.
        Assert.Equal(new EnemyInfo("bomber", "getOut", 0, 100, 3, 50), Assert.Single(enemies.bomberArray));
    }

    [Fact]
    public void Every_quest_pays_five_night_points_in_its_last_set()
    {
        // The table is indexed by quest type, then by set, then by reward row.
        Assert.All(QuestConst.OBTAINMENT_ITEMS, sets =>
        {
            Assert.Equal(3, sets.Count);
            Assert.Equal(new ObtainmentItemInfo(702, 0, 5), Assert.Single(sets[2]));
        });
        Assert.Equal(7, QuestConst.OBTAINMENT_ITEMS[QuestConst.TYPE_MOVE][1].Count);
        Assert.Equal([500, 1000, 1500], QuestConst.OBTAINMENT_ITEMS[QuestConst.TYPE_REMOVE][1].Select(static r => r.Count));
    }
}
