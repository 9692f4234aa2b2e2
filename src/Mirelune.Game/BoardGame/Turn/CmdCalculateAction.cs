/*
 * Works out one turn from the throw given to SetInfo: Execute runs each stage in order, and each
 * one changes model.Info and appends what it did to cmdInfos. The caller reads cmdInfos afterwards
 * and plays it. The stages depend on each other through the heroine's position, the drop list with
 * its free squares, and the two enemy flags, so their order is part of the rules. The HUD is
 * optional, and a turn gives the same result without it.
 */
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.History;

namespace Mirelune.Game.BoardGame.Turn;

/// <summary>
/// Decides a whole turn at once: the die, the walk and its night points, the item boxes of the
/// start, drops, the square's effect, quests, the attack and the enemy's own turn. Every result is
/// applied and saved before anything moves; what is left is the queue of entries that show it.
/// </summary>
public sealed partial class CmdCalculateAction(BoardGameSceneModel model, ITurnHud? ui = null)
{
    public const int FLOOR_COUNT = BoardMapConst.FLOOR_COUNT;
    public const int START_ITEM_BOXES = 3;
    public const int MAX_DROPS = 4;
    public const int DROP_EVERY = 3;

    private ActionInfo _info;
    /// <summary>
    /// Both flags last for one turn and tell later stages what happened to the enemy earlier in it.
    /// </summary>
    private bool _isEnemyCreate;
    private bool _isEnemyRemove;

    public List<ICommandInfo> cmdInfos { get; private set; } = [];

    private BoardGameInfo Info => model.Info;

    private Engine.Timing.GameRandom Random => model.Random;

    public void SetInfo(ActionInfo info) => _info = info;

    public bool CanExecute() => true;

    public void Execute()
    {
        _isEnemyCreate = false;
        _isEnemyRemove = false;
        // A new list each turn, so a queue taken from the turn before is not changed while it
        // plays.
        cmdInfos = [];
        var move = RollDice();
        Move(move);
        // Chosen before the square's effect, so a drop picked up this turn still counts towards
        // MAX_DROPS and its square cannot be drawn yet.
        var drop = MakeDrop();
        SquareEffect(Info.HeroinePosition);
        // The new drop joins the list only now, so SquareEffect cannot pick it up before its
        // DropInfo entry is queued. If it fell on the heroine's own square, it is picked up right
        // after.
        if (drop is not null)
        {
            (Info.DropItemArray ??= []).Add(drop);
            cmdInfos.Add(new DropInfo(drop));
            if (drop.GridIndex == Info.HeroinePosition)
            {
                PickUp(drop.GridIndex);
            }
        }

        EnemyTurn();
        // Read again because EnemyTurn may have put a new enemy in place.
        var enemy = model.GetEnemyInfo();
        if (enemy.Hp > 0)
        {
            cmdInfos.Add(new BehaveEnemyInfo(Info.RemainEnemyAttackCount, Info.EnemyBombPower, enemy with { }));
            // A new enemy starts at ENEMY_CYCLE, the very count at which an evil one fires, so
            // without this test it would attack on the turn it appears.
            if (!_isEnemyCreate)
            {
                EnemyAction(enemy);
            }
        }

        model.BoardGameInfoSave();
    }

    /// <summary>The bomb entry for a bomb lying at <paramref name="index"/> with the current power, to redraw a waiting bomb.</summary>
    public MoveBombInfo GetMoveBobmInfo(int index) => new(index, CalcBombIndex(index));

    /// <summary>The squares a bomb at <paramref name="index"/> covers: three at power 0, five at power 1.</summary>
    public IReadOnlyList<int> CalcBombIndex(int index) => CalcBombIndex(index, Info.EnemyBombPower);

    public static IReadOnlyList<int> CalcBombIndex(int index, int power)
    {
        var reach = power switch
        {
            0 => 1,
            1 => 2,
            _ => -1,
        };
        // An unknown power covers no squares.
        if (reach < 0)
        {
            return [];
        }

        return [.. Enumerable.Range(-reach, (2 * reach) + 1).Select(d => Wrap(index + d))];
    }

    /// <summary>
    /// The remainder of a negative number is negative in C#, hence the added lap: -1 becomes
    /// FLOOR_COUNT - 1, and FLOOR_COUNT becomes 0.
    /// </summary>
    public static int Wrap(int square) => ((square % FLOOR_COUNT) + FLOOR_COUNT) % FLOOR_COUNT;

    private int RollDice()
    {
        // A fixed die is exact: it queues no roll and writes no history, yet raises the chance for
        // the next throw as a miss would.
        if (_info.diceType == ActionInfo.DICE_FIXED)
        {
            Info.DiceProbability = Math.Min(Info.DiceProbability + 10, DiceConst.MAX_PROBABILITY);
            return _info.moveCount;
        }

        var single = _info.diceType == ActionInfo.DICE_SINGLE;
        // DiceProbability is the percent chance of getting the target: at 40, draws 0 to 39 give
        // it. Other draws roll freely and may still land on it; a double is one draw from 2 to 12.
        var move = Random.Next(0, 100) < Info.DiceProbability
            ? _info.moveCount
            : single ? Random.Inclusive(1, 6) : Random.Inclusive(2, 12);
        // Any hit, a free roll included, puts the chance back to its starting value; a miss adds
        // 10 up to the maximum.
        Info.DiceProbability = move == _info.moveCount
            ? Math.Max(model.initDiceProbability, DiceConst.INIT_PROBABILITY)
            : Math.Min(Info.DiceProbability + 10, DiceConst.MAX_PROBABILITY);
        GameHistoryManager.Instance.UpdateBoardGameInfo(single ? BoardGameAction.USE_ONE_DICE : BoardGameAction.USE_TWO_DICE);
        cmdInfos.Add(new RollDiceInfo(move, 1, single ? RollDiceInfo.TYPE_SINGLE : RollDiceInfo.TYPE_DOUBLE));
        return move;
    }

    private void Move(int move)
    {
        model.ObtainItem("np", move * model.diceInfo.OptainNP);
        ui?.SetNp(model.GetNightPoint());
        var position = Info.HeroinePosition + move;
        var pickUp = ObtainInfo.None;
        // Landing exactly on the start counts as passing it. From FLOOR_COUNT - 2 a move of 5 ends
        // on square 3 with the boxes paid. One lap is taken off, so a move must not be longer than
        // a lap.
        if (position >= FLOOR_COUNT)
        {
            GameHistoryManager.Instance.UpdateBoardGameInfo(BoardGameAction.GO_ROUND);
            Info.ItemCount += START_ITEM_BOXES;
            ui?.SetItemCount(Info.ItemCount);
            pickUp = new ObtainInfo(0, new DropItemInfo { Type = "itembox", Quantity = START_ITEM_BOXES, GridIndex = 0 });
            position -= FLOOR_COUNT;
        }

        Info.HeroinePosition = position;
        cmdInfos.Add(new MoveInfo(move, pickUp));
    }

    private DropItemInfo? MakeDrop()
    {
        if ((Info.DropItemArray?.Count ?? 0) >= MAX_DROPS)
        {
            return null;
        }

        // Counts only turns with room for a drop, so the third such turn makes one. When no square
        // is free the count is kept, and the drop comes on the first turn that has one.
        Info.AvailableDropItem += 1;
        if (Info.AvailableDropItem < DROP_EVERY || model.availableDropPositions.Count == 0)
        {
            return null;
        }

        Info.AvailableDropItem = 0;
        var item = Weighted(model.dropItemData.dropItemArray, static r => r.Probability);
        var quantity = Weighted(item.Details, static d => d.Probability).Quantity;
        var at = Random.Next(0, model.availableDropPositions.Count);
        var square = model.availableDropPositions[at];
        // Reserves the square so that no two drops share it; RemoveDrop gives it back.
        model.availableDropPositions.RemoveAt(at);
        return new DropItemInfo { Type = DropType(item.ItemId), Quantity = quantity, GridIndex = square };
    }

    /// <summary>
    /// Weights are percents added up until they pass a draw of 0 to 99: with 50, 30 and 20, a draw
    /// of 60 passes at 80 and takes the second row. If they add up to less than 100, the last row
    /// takes the rest; an empty list throws.
    /// </summary>
    private T Weighted<T>(IReadOnlyList<T> rows, Func<T, int> weight)
    {
        var d = Random.Next(0, 100);
        var sum = 0;
        foreach (var row in rows)
        {
            sum += weight(row);
            if (sum > d)
            {
                return row;
            }
        }

        return rows[^1];
    }

    /// <summary>
    /// Any id other than these three becomes acting power, so a new kind of item needs its own line
    /// here.
    /// </summary>
    private static string DropType(int itemId) => itemId switch
    {
        700 => "mire",
        701 => "ruby",
        702 => "np",
        _ => "actingPower",
    };
}
