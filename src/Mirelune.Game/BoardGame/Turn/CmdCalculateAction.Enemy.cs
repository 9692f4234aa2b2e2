namespace Mirelune.Game.BoardGame.Turn;

/// <summary>
/// The enemy's own turn. Counted from its creation an enemy acts every third turn: its count reads
/// 3 at creation, then 2, 1 and 3 again, the turn it acts. A bomber picks its bomb's size at 2,
/// places the bomb at 1 and lets it go off at 3, after the player's move of that turn.
/// </summary>
public sealed partial class CmdCalculateAction
{
    public const int ENEMY_CYCLE = 3;

    /// <summary>Evil enemies are taken from the table in order until twice its rows were removed; then at random.</summary>
    public const int ORDERED_REMOVALS = 12;

    private void EnemyTurn()
    {
        var enemy = model.GetEnemyInfo();
        if (_isEnemyRemove || enemy.Hp > 0)
        {
            Info.RemainEnemyAttackCount -= 1;
            if (Info.RemainEnemyAttackCount <= 0)
            {
                Info.RemainEnemyAttackCount = ENEMY_CYCLE;
            }
            else if (Info.RemainEnemyAttackCount == 2 && enemy.EnemyType == EnemyData.TYPE_BOMBER)
            {
                Info.EnemyBombPower = Random.Inclusive(0, 1);
            }

            return;
        }

        Info.RemainCreateEnemyCount += 1;
        if (Info.RemainCreateEnemyCount < ENEMY_CYCLE)
        {
            return;
        }

        if (Random.Inclusive(0, 2) != 1)
        {
            Info.RemainCreateEnemyCount = ENEMY_CYCLE;
            return;
        }

        _isEnemyCreate = true;
        Info.RemainCreateEnemyCount = 0;
        Info.RemainEnemyAttackCount = ENEMY_CYCLE;
        var n = Info.EnemyRemoveCount;
        var row = n % 2 == 1
            ? model.enemyData.bomberArray[0]
            : model.enemyData.evilArray[n < ORDERED_REMOVALS ? n / 2 : Random.Inclusive(1, 5)];
        model.SetEnemyInfo(enemy with
        {
            EnemyType = row.EnemyType,
            Hp = row.Hp,
            DamgeParameter = row.DamgeParameter,
            Damage = row.Damage,
            RemoveNp = row.RemoveNp,
        });
    }

    private void EnemyAction(EnemyInfo enemy)
    {
        switch (enemy.EnemyType)
        {
            case EnemyData.TYPE_EVIL when Info.RemainEnemyAttackCount == ENEMY_CYCLE:
                Fire(enemy);
                break;
            case EnemyData.TYPE_BOMBER when Info.RemainEnemyAttackCount == 1:
                var b = Wrap(Random.Inclusive(Info.HeroinePosition + 3, Info.HeroinePosition + 9));
                Info.EnemyBombIndex = b;
                cmdInfos.Add(new MoveBombInfo(b, CalcBombIndex(b)));
                break;
            case EnemyData.TYPE_BOMBER when Info.RemainEnemyAttackCount == ENEMY_CYCLE:
                Explode();
                break;
        }
    }

    private void Fire(EnemyInfo enemy)
    {
        var drops = Info.DropItemArray ?? [];
        if (drops.Count > 0 && Random.Inclusive(0, 1) == 0)
        {
            var square = drops[Random.Next(0, drops.Count)].GridIndex;
            RemoveDrop(square);
            cmdInfos.Add(new AttackUserByFireInfo(AttackUserByFireInfo.TYPE_ITEM, square, 0));
            return;
        }

        model.UseActionPower(enemy.Damage);
        cmdInfos.Add(new AttackUserByFireInfo(AttackUserByFireInfo.TYPE_USER, Info.HeroinePosition, enemy.Damage));
    }

    private void Explode()
    {
        var destroyed = new List<int>();
        var isGetOut = false;
        foreach (var square in CalcBombIndex(Info.EnemyBombIndex))
        {
            if (square == Info.HeroinePosition)
            {
                Info.IsGoOut = true;
                isGetOut = true;
                break;
            }

            if (RemoveDrop(square) is not null)
            {
                destroyed.Add(square);
            }
        }

        cmdInfos.Add(new AttackUserByBombInfo(Info.EnemyBombIndex, isGetOut, destroyed));
    }
}
