using Mirelune.Game.BoardGame.Map;
using Mirelune.Game.BoardGame.Overlays;
using Mirelune.Game.BoardGame.Pieces;
using Mirelune.Game.BoardGame.Turn;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;

namespace Mirelune.Game.BoardGame.Actions;

/// <summary>
/// The enemy's pose for this turn: coming onto the board, summoning its fire or bomb, charging,
/// or winding up to attack, with the plate over it naming what it does. It reports whether the
/// enemy's part of the turn is over (true) or an attack step follows (false). The first enemy the
/// player meets opens the guide to fighting, run through <paramref name="execute"/>, and the turn
/// waits until the guide has closed.
/// </summary>
public sealed class CmdBehaveEnemy(Action<ICommand> execute, BoardMapView boardMap, WindowView window, EnemyView enemy, FireView fire, BombView bomb, ActionPanelView panel)
    : BoardActionCommand<BehaveEnemyInfo>(QueueTag.BEHAVE_ENEMY)
{
    public const string TUTORIAL = HelpManager.TYPE_BOARD_GAME_ATTACK;

    public const string TYPE_COMPLETE_BEHAVE = "TypeCompleteBehavior";
    public const float MOTION_TIME = 0.4f;
    public const int ATTACK = 3;
    public const int CREATE = 2;
    public const int CHARGE = 1;

    private int _lastIndex;

    // The guide asked for by this appearance is open or on its way; the pose's end waits for it.
    private bool _guideOpen;
    private Action? _afterGuide;

    public override void Execute()
    {
        var info = Info!;
        var loops = 1;
        switch (info.remainEnemyAttackCount)
        {
            case CHARGE or CREATE:
                Sound("effect00038");
                _lastIndex = 2;
                break;
            case ATTACK when enemy.IsVisible():
                _lastIndex = 3;
                break;
            default:
                if (HelpManager.Instance.IsShowTutorial(TUTORIAL))
                {
                    _guideOpen = true;
                    execute(new CmdShowHelpDialog(TUTORIAL, OnGuideGone, OnGuideGone));
                }

                _lastIndex = 1;
                SetEnemy(info.enemyInfo.EnemyType, info.enemyInfo.Hp);
                Sound("effect00027");
                loops = 2;
                break;
        }

        var step = -1;
        Host.Tweens.Float(0, loops, MOTION_TIME * loops, t =>
        {
            // Each play shows rest for its first half and the pose for its second, and ends on the pose.
            var v = t >= loops ? 1 : (int)(t * 2) % 2;
            if (v == step)
            {
                return;
            }

            step = v;
            enemy.SetSprite((v * _lastIndex) + 1);
            if (v == 1)
            {
                Summon(info);
            }
        }).SetEase(Engine.Timing.Ease.Linear).SetOwner(enemy.Node).OnComplete(() => Posed(info));
    }

    /// <summary>Shows the enemy on its square with its strength under it.</summary>
    public void SetEnemy(string? type, int hp)
    {
        window.CreateEnemy(type);
        enemy.SetType(type);
        enemy.SetRevisionPosition(boardMap.LocalEnemy());
        enemy.SetVisible(true);
        panel.SetRevisionPosition(boardMap.LocalEnemy());
        panel.SetVisible(true);
        panel.SetDescription(ActionPanelView.TYPE_HP_NORMAL, hp);
    }

    /// <summary>A resumed enemy, with the fire or bomb it had summoned.</summary>
    public void SetEnemy(EnemyInfo info, int remainEnemyAttackCount, int power)
    {
        SetEnemy(info.EnemyType, info.Hp);
        if (remainEnemyAttackCount is not (CHARGE or CREATE))
        {
            return;
        }

        if (info.EnemyType == EnemyData.TYPE_EVIL)
        {
            fire.SetRevisionPosition(boardMap.LocalEnemy());
            fire.StartMotion(remainEnemyAttackCount == CHARGE ? FireView.STATE_TWO : FireView.STATE_ONE);
        }
        else if (info.EnemyType == EnemyData.TYPE_BOMBER)
        {
            bomb.SetPowerType(power);
            bomb.ShowWaiting(boardMap.LocalEnemy());
        }
    }

    private void Summon(BehaveEnemyInfo info)
    {
        var evil = info.enemyInfo.EnemyType == EnemyData.TYPE_EVIL;
        switch (info.remainEnemyAttackCount)
        {
            case CHARGE when evil:
                fire.StartMotion(FireView.STATE_TWO);
                panel.SetDescription(ActionPanelView.TYPE_RECHARGE_FIRE);
                break;
            case CHARGE:
                panel.SetDescription(ActionPanelView.TYPE_RECHARGE_BOMB);
                break;
            case CREATE when evil:
                fire.SetRevisionPosition(boardMap.LocalEnemy());
                fire.StartMotion(FireView.STATE_ONE);
                panel.SetDescription(ActionPanelView.TYPE_SUMMON_FIRE);
                break;
            case CREATE:
                bomb.SetPowerType(info.power);
                bomb.ShowWaiting(boardMap.LocalEnemy());
                panel.SetDescription(ActionPanelView.TYPE_SUMMON_BOMB);
                break;
            case ATTACK when _lastIndex == 3:
                panel.SetDescription(ActionPanelView.TYPE_ATTACK);
                break;
        }
    }

    private void Posed(BehaveEnemyInfo info)
    {
        if (_guideOpen)
        {
            _afterGuide = () => Posed(info);
            return;
        }

        var evil = info.enemyInfo.EnemyType == EnemyData.TYPE_EVIL;
        var over = evil ? _lastIndex != 3 : info.enemyInfo.EnemyType == EnemyData.TYPE_BOMBER && (_lastIndex == 1 || info.remainEnemyAttackCount == CREATE);
        var wait = (evil && _lastIndex == 2) || (!evil && info.remainEnemyAttackCount == CREATE);
        if (wait)
        {
            Host.Scheduler.After(0.5f, () => Complete(TYPE_COMPLETE_BEHAVE, over), enemy.Node);
            return;
        }

        Complete(TYPE_COMPLETE_BEHAVE, over);
    }

    // The guide closed, or could not open: the turn goes on, unless the board has gone meanwhile.
    private void OnGuideGone()
    {
        _guideOpen = false;
        if (_afterGuide is not { } next || !enemy.Node.Scene.IsLoaded)
        {
            return;
        }

        _afterGuide = null;
        next();
    }
}
