using System.Numerics;
using Mirelune.Game.BoardGame.Map;
using Mirelune.Game.BoardGame.Overlays;
using Mirelune.Game.BoardGame.Pieces;
using Mirelune.Game.BoardGame.Turn;

namespace Mirelune.Game.BoardGame.Actions;

/// <summary>
/// The blow lands on the enemy: stars rain down, its strength counts down star by star, it flinches
/// and its square shakes, the Mire flies to the player; a beaten enemy leaves its night points
/// behind; the player confirms to go on.
/// </summary>
public sealed class CmdAttackEnemy(BoardMapView boardMap, WindowView window, EnemyView enemy, FireView fire, BombView bomb, ActionPanelView panel, AttackView attack, DimView dim, CmdObtainItem obtainItem)
    : BoardActionCommand<AttackEnemyInfo>(QueueTag.ATTACK_ENEMY)
{
    public const string TYPE_COMPLETE_ATTACK = "TypeCompleteAttackEnemy";
    public const float MOTION_TIME = 1f;
    public const float SHAKE_INTENSITY = 50f;
    public const float BLADE_TOP = 800;
    public const float BLADE_END = -200;

    private int _dropCount;

    /// <summary>Called by the runner when the removal's lines have been read, to hand over the night points.</summary>
    public Action<ICommandInfo?>? RemovedLines { get; set; }

    public override void Execute()
    {
        _dropCount = 0;
        attack.SetVisible(true);
        attack.Init();
        Sound("effect00034");
        attack.DropBlade(0, new Vector3(0, BLADE_TOP, 0), BLADE_END, MOTION_TIME, OnOneDropComplete);
    }

    /// <summary>The first star has landed: the enemy flinches and its square shakes.</summary>
    private void OnOneDropComplete()
    {
        var info = Info!;
        _dropCount++;
        CalcRemainDamage(info.damage, info.bladeCount, isFirst: true);
        enemy.SetSprite(Host.Random.Inclusive(5, 6));
        Shake();
        Sound("effect00031");
        if (info.bladeCount < 2)
        {
            OnAttackComplete();
            return;
        }

        if (info.isDoubleCoin)
        {
            attack.SetDouble();
        }

        attack.SetMire(info.obtainMire);
        Sound("effect00033");
        for (var i = _dropCount; i < info.bladeCount; i++)
        {
            var from = new Vector3(Host.Random.Inclusive(-100, 99), Host.Random.Inclusive(800, 999), 0);
            attack.DropBlade(i, from, BLADE_END, Host.Random.Range(MOTION_TIME - 0.1f, MOTION_TIME + 0.1f), OnAlldropComplete);
        }
    }

    private void OnAlldropComplete()
    {
        var info = Info!;
        CalcRemainDamage(info.damage, info.bladeCount, isFirst: false);
        _dropCount++;
        if (_dropCount == info.bladeCount)
        {
            OnAttackComplete();
        }
    }

    /// <summary>Counts the enemy's strength down by one star's share; the first star carries the remainder.</summary>
    public void CalcRemainDamage(int totalDamage, int bladeCount, bool isFirst)
    {
        var n = panel.number;
        if (n <= 0)
        {
            return;
        }

        var share = bladeCount > 1 ? (totalDamage / bladeCount) + (isFirst ? totalDamage % bladeCount : 0) : totalDamage;
        n -= share;
        if (n < 1)
        {
            fire.StopMotion();
            bomb.StopMotion();
            n = 0;
        }

        panel.SetDescription(ActionPanelView.TYPE_HP_DAMAGE, n);
    }

    // The enemy's square shakes under the blow, and the enemy with it.
    private void Shake()
    {
        var home = boardMap.LocalEnemy();
        var square = boardMap.enemyBoard?.Node;
        void Place(Vector3 at)
        {
            if (square is not null)
            {
                square.LocalPosition = at;
            }

            enemy.SetRevisionPosition(at);
        }

        Host.Tweens.Float(0, 1, MOTION_TIME, t =>
        {
            var a = MathF.Sin(MathF.PI * t);
            Place(home + new Vector3(a * Host.Random.Range(-SHAKE_INTENSITY, SHAKE_INTENSITY), a * Host.Random.Range(-SHAKE_INTENSITY, SHAKE_INTENSITY), 0));
        }).SetOwner(enemy.Node).OnComplete(() => Place(home));
    }

    private void OnAttackComplete() => Host.Scheduler.After(0.1f, () =>
    {
        var info = Info!;
        if (panel.number < 1)
        {
            enemy.SetVisible(false);
            window.DestroyEnemy();
            var np = new ObtainInfo(0, new DropItemInfo { Type = "np", Quantity = info.enemyInfo.RemoveNp, GridIndex = 0 })
            {
                position = boardMap.LocalEnemy() + new Vector3(0, -200, 0),
                eventCallBack = _ => { },
            };
            RemovedLines?.Invoke(np);
        }

        attack.SetButton(AttackView.TYPE_CONFIRM, OnClick);
    }, enemy.Node);

    private void OnClick()
    {
        if (Info!.enemyInfo.Hp < 1)
        {
            panel.SetVisible(false);
        }
        else
        {
            panel.SetDescription(ActionPanelView.TYPE_HP_NORMAL, Info.enemyInfo.Hp);
            enemy.SetSprite(1);
        }

        dim.ClearDim();
        window.SetOrder(WindowView.ORDER_NORMAL);
        attack.SetVisible(false);
        Complete(TYPE_COMPLETE_ATTACK);
    }

    /// <summary>The night points a beaten enemy leaves, picked up over its square.</summary>
    public void ObtainRemoveNp(ICommandInfo np)
    {
        obtainItem.SetInfo(np);
        obtainItem.Execute();
    }
}
