/*
 * Checks the number rules behind the board game's dialogs as plain calculations: the tests call
 * static members directly, with no game, scene or save behind them. They cover the roulette's
 * arcs, the reward draw, the ring of squares, the costume stakes and the signed shop text. Random
 * draws are passed in as floats or through a delegate, so each expected outcome is fixed. The
 * tests share no state and need no order.
 */
using System.Numerics;
using Mirelune.Game.BoardGame.Dialogs;

namespace Mirelune.Game.Tests.BoardGame.Dialogs;

public sealed class BoardDialogRulesTests
{
    /// <summary>
    /// Type 0 splits the gauge into six arcs of about 0.16667, so 0.1666 still reads 1 and 0.1667
    /// reads 2. Type 1 has eleven arcs for 2 to 12, each about 0.0909 wide. A gauge of exactly 1
    /// falls back to the first number.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 1)]
    [InlineData(0, 0.1666f, 1)]
    [InlineData(0, 0.1667f, 2)]
    [InlineData(0, 0.9999f, 6)]
    [InlineData(0, 1f, 1)]
    [InlineData(1, 0f, 2)]
    [InlineData(1, 0.0908f, 2)]
    [InlineData(1, 0.0910f, 3)]
    [InlineData(1, 0.9999f, 12)]
    [InlineData(1, 1f, 2)]
    public void The_roulette_reads_its_number_off_equal_arcs_and_a_full_gauge_as_empty(int type, float frame, int number) =>
        Assert.Equal(number, DiceThrow.RouletteNumber(type, frame));

    [Fact]
    public void The_reward_table_holds_69_items_whose_chances_make_100()
    {
        Assert.Equal(69, EndRewardTable.ITEM_INFOS.Count);
        Assert.Equal(100f, EndRewardTable.ITEM_INFOS.Sum(static r => r.Probability), 3);
        Assert.Equal(69, EndRewardTable.ITEM_INFOS.Select(static r => r.ItemId).Distinct().Count());
    }

    /// <summary>
    /// A row's upper edge belongs to the next row: item 200 covers draws from 0 up to 0.75, and
    /// 0.75 itself already wins 201.
    /// </summary>
    [Theory]
    [InlineData(0f, 200)]
    [InlineData(0.7499f, 200)]
    [InlineData(0.75f, 201)]
    [InlineData(99.9999f, 409)]
    public void A_draw_wins_the_first_row_whose_running_total_passes_it(float draw, int item) =>
        Assert.Equal(item, EndRewardTable.Draw(draw));

    [Fact]
    public void Boxes_keep_the_order_of_first_wins_and_count_repeats()
    {
        // One draw is taken per box, and a fourth would throw because the queue is empty. The item
        // won at 20 comes first with a count of 2, although item 200 was won between its two wins.
        var draws = new Queue<float>([20f, 0f, 20f]);
        var won = EndRewardTable.Open(3, draws.Dequeue);

        Assert.Equal([(EndRewardTable.Draw(20f), 2), (200, 1)], won);
        Assert.Empty(EndRewardTable.Open(0, static () => 0f));
    }

    [Fact]
    public void The_map_ring_runs_up_across_down_and_back_and_the_numbers_wrap_past_31()
    {
        // The corners lie eight squares apart on a ring of 32, so square 32 is square 0 again.
        Assert.Equal(BoardMapLayout.Start, BoardMapLayout.Position(0));
        Assert.Equal(BoardMapLayout.Start + new Vector2(0, 560), BoardMapLayout.Position(8));
        Assert.Equal(BoardMapLayout.Start + new Vector2(560, 560), BoardMapLayout.Position(16));
        Assert.Equal(BoardMapLayout.Start + new Vector2(560, 0), BoardMapLayout.Position(24));
        Assert.Equal(BoardMapLayout.Position(0), BoardMapLayout.Position(32));

        var reach = BoardMapLayout.Reach(25);
        // Entry i stands for square (25 + i) modulo 32: entry 7 is 32, hence square 0, and entry
        // 12 is 37, hence square 5.
        Assert.Equal(BoardMapLayout.Position(26), reach[1]);
        Assert.Equal(BoardMapLayout.Position(0), reach[7]);
        Assert.Equal(BoardMapLayout.Position(5), reach[12]);
        Assert.Equal(0, BoardMapLayout.Picture(1));
        Assert.Equal(4, BoardMapLayout.Picture(0));
    }

    [Theory]
    [InlineData(0, 0.01f, "0.01", true)]
    [InlineData(0, 0.0101f, "0.01", false)]
    [InlineData(4, 0.99f, "1", true)]
    [InlineData(8, 99.9999f, "100", true)]
    public void Each_stake_wins_with_exactly_the_chance_on_its_button(int stake, float draw, string shown, bool wins)
    {
        var s = CostumeLottery.Stakes[stake];
        Assert.Equal(shown, s.ChanceText);
        // A winning draw is moved just below the limit, because a draw that lands exactly on a
        // float boundary would make the result depend on rounding.
        Assert.Equal(wins, CostumeLottery.IsWin(s, draw - (wins ? 0.0001f : 0)));
    }

    [Fact]
    public void Nine_stakes_stand_in_two_columns_with_the_last_centred()
    {
        Assert.Equal((-160f, -50f), CostumeLottery.ButtonPosition(0, 9));
        Assert.Equal((160f, -50f), CostumeLottery.ButtonPosition(1, 9));
        // The ninth stake has no partner in its row, so it moves from the left column to the
        // middle.
        Assert.Equal(0f, CostumeLottery.ButtonPosition(8, 9).X);
        Assert.Equal((136, 137, 138, 0), (CostumeLottery.CostumeOf("01"), CostumeLottery.CostumeOf("02"), CostumeLottery.CostumeOf("03"), CostumeLottery.CostumeOf("04")));
    }

    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(0, "+0")]
    [InlineData(3, "+3")]
    public void A_shop_row_shows_costs_as_negatives_and_gains_with_a_plus(int value, string text) =>
        Assert.Equal(text, DiceReinforceView.Signed(value));
}
