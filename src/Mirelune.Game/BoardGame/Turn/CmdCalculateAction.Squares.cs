/*
 * Applies the effect of the square the heroine has just reached: results go into the model at
 * once, and entries are added to cmdInfos in the order they are to be shown. Execute calls
 * SquareEffect after the walk and before EnemyTurn, which reads the _isEnemyRemove flag that
 * Attack sets. RemoveDrop also serves the enemy's fire and bombs, so a drop leaves the board the
 * same way whoever takes it.
 */
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.History;
using Mirelune.Game.Quest;

namespace Mirelune.Game.BoardGame.Turn;

/// <summary>What the square a turn ends on does: drops, quests, the square's games and the attack.</summary>
public sealed partial class CmdCalculateAction
{
    /// <summary>The weekly mission counted by the first enemy removed in a game.</summary>
    public const int WEEKLY_REMOVE_QUEST = 310;

    /// <summary>
    /// Guarded cases must stay above the plain case of the same floor type, as the first match
    /// wins. A corridor square with EnemyHeroinePosition on it therefore starts the count game and
    /// leaves a drop lying there untouched.
    /// </summary>
    private void SquareEffect(int square)
    {
        switch (BoardMapConst.FLOOR_TYPE_LIST[square])
        {
            case BoardMapConst.FLOOR_TYPE_CORRIDOR when Info.EnemyHeroinePosition == square:
                // Cleared as the entry is queued, so the game is offered once and a later landing
                // here is an ordinary corridor.
                Info.EnemyHeroinePosition = 0;
                cmdInfos.Add(new SquareEventInfo(QueueTag.MINIGAME_COUNT));
                break;
            case BoardMapConst.FLOOR_TYPE_CORRIDOR:
                PickUp(square);
                break;
            case BoardMapConst.FLOOR_TYPE_CLASS when Info.QuestPosition == square:
                CompleteQuest(QuestConst.TYPE_MOVE);
                break;
            case BoardMapConst.FLOOR_TYPE_CLASS when Info.LotteryShopPosition == square:
                Info.LotteryShopPosition = 0;
                cmdInfos.Add(new SquareEventInfo(QueueTag.CLOTHES_OBTAIN));
                break;
            case BoardMapConst.FLOOR_TYPE_CLASS:
                // A draw of 2 has no case: a plain class square then does nothing.
                switch (Random.Inclusive(0, 2))
                {
                    case 1:
                        cmdInfos.Add(new SquareEventInfo(QueueTag.MINIGAME_EAT));
                        break;
                    case 0:
                        cmdInfos.Add(new SquareEventInfo(QueueTag.MINIGAME_STATUSUP));
                        break;
                }

                break;
            case BoardMapConst.FLOOR_TYPE_CAFETERIA:
                cmdInfos.Add(new SquareEventInfo(QueueTag.MINIGAME_SHUFFLE));
                break;
            case BoardMapConst.FLOOR_TYPE_ATTECK:
                Attack(square);
                break;
        }
    }

    /// <summary>The first drop on the square is credited and picked up; a square without one gives nothing.</summary>
    private void PickUp(int square)
    {
        if (RemoveDrop(square) is not { } drop)
        {
            return;
        }

        model.ObtainItem(drop.Type, drop.Quantity);
        GameHistoryManager.Instance.UpdateBoardGameInfo(BoardGameAction.GET_DROP_BOX);
        cmdInfos.Add(new ObtainInfo(Info.HeroinePosition, drop));
    }

    /// <summary>Takes the first drop lying on a square off the board, its square free again; null when none lies there.</summary>
    private DropItemInfo? RemoveDrop(int square)
    {
        // Stores a new list when there was none, so the model holds the same list that is changed
        // here.
        var drops = Info.DropItemArray ??= [];
        var at = drops.FindIndex(d => d.GridIndex == square);
        if (at < 0)
        {
            return null;
        }

        var drop = drops[at];
        drops.RemoveAt(at);
        // Undoes the reservation made in MakeDrop; without it the square could not be drawn for a
        // drop again.
        model.availableDropPositions.Add(square);
        return drop;
    }

    private void CompleteQuest(int index)
    {
        // The removal quest has no marker on the board, so only the other branch clears
        // QuestPosition and queues a pick-up, whose empty item stands for the marker.
        if (index == QuestConst.TYPE_REMOVE)
        {
            WeeklyQuestManager.Instance.CompleteQuest(WEEKLY_REMOVE_QUEST);
        }
        else
        {
            Info.QuestPosition = 0;
            cmdInfos.Add(new ObtainInfo(Info.HeroinePosition, new DropItemInfo()));
        }

        model.CompleteQuest(index);
        ui?.StartCompleteQuest();
        ui?.SetQuestCount(model.OpenQuestCount());
    }

    /// <summary>
    /// Queues the attack view, then for an evil enemy the die and the damage, then the weapon and
    /// the hit. With no living enemy the square does nothing.
    /// </summary>
    private void Attack(int square)
    {
        var enemy = model.GetEnemyInfo();
        if (enemy.Hp < 1)
        {
            return;
        }

        var die = Random.Inclusive(1, 6);
        cmdInfos.Add(new ShowAttackViewInfo(square));
        var blow = enemy.EnemyType == EnemyData.TYPE_EVIL ? EvilBlow(die) : AttackRules.Blow.Single;
        if (enemy.EnemyType == EnemyData.TYPE_EVIL)
        {
            model.ObtainItem("mire", blow.Mire);
        }

        cmdInfos.Add(new ActWeaponInfo(blow.Damage, square));
        enemy.Hp -= blow.Damage;
        if (enemy.Hp <= 0)
        {
            // Tested before the count goes up below, so only the first removal completes the
            // quest.
            if (Info.EnemyRemoveCount == 0)
            {
                CompleteQuest(QuestConst.TYPE_REMOVE);
            }

            model.ObtainItem("np", enemy.RemoveNp);
            // Damage may exceed what was left: 30 Hp less 42 gives -12, which is stored as 0.
            enemy.Hp = 0;
            ui?.SetNp(model.GetNightPoint());
            Info.EnemyRemoveCount += 1;
            // Keeps EnemyTurn on its attack countdown for this turn, so the count towards a new
            // enemy starts a turn later.
            _isEnemyRemove = true;
        }

        // The copy fixes the Hp at this moment, so later changes to the enemy do not reach the
        // queued entry.
        cmdInfos.Add(new AttackEnemyInfo(enemy with { }, blow.BladeCount, blow.Damage, blow.Mire, blow.IsDoubleCoin));
    }

    private AttackRules.Blow EvilBlow(int die)
    {
        cmdInfos.Add(new RollDiceInfo(die, 0, RollDiceInfo.TYPE_SINGLE));
        var sum = model.GetStatusSum();
        var increase = BoardGameSceneModel.GetAttackRuneBonus();
        // The draws go in as critical, double and coin, each landing on 0 to 2. With sum 20, die 4
        // and no rune bonus the base is 80; draws 1, 2 and 5 make it 120, then 240, and pay 24
        // Mire.
        var blow = AttackRules.Evil(sum, die, increase, Random.Inclusive(0, 9), Random.Inclusive(0, 9), Random.Inclusive(0, 9));
        cmdInfos.Add(new ShowDamageInfo(sum, die, blow.BaseDamage, increase, blow.CriticalDamage, blow.DoubleDamage, blow.IsDoubleCoin));
        return blow;
    }
}
