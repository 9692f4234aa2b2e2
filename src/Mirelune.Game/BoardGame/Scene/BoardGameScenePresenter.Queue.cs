/*
 * Plays a throw as a queue of entries that is worked out in full before anything is shown.
 * StartCalculateAction fills the queue; StartActionCommand takes the head entry, Dispatch prepares
 * and runs its step, and the completion type that comes back goes to OnCompleteCommand, which
 * usually asks for the next entry. When no entry can be played, the camera moves to the piece, and
 * its arrival there is what clears IsActing. Input therefore stays shut until a chain of
 * completions reaches that last camera move, so a new step needs both a case in Dispatch and a way
 * to continue.
 */
using System.Numerics;
using Mirelune.Game.BoardGame.Actions;
using Mirelune.Game.BoardGame.Map;
using Mirelune.Game.BoardGame.Overlays;
using Mirelune.Game.BoardGame.Turn;
using Mirelune.Game.Conversations;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Platform.Analytics;

namespace Mirelune.Game.BoardGame.Scene;

/// <summary>A turn: decided and saved at once, then played entry by entry, each waiting for the one before.</summary>
public sealed partial class BoardGameScenePresenter
{
    public const string BGM_ENEMY = "bgm412";
    public const string BGM_ENEMY_ACTS = "bgm414";

    /// <summary>The entries still to play of the turn under way.</summary>
    public IReadOnlyList<ICommandInfo> Queue => _calculateAction?.cmdInfos ?? [];

    /// <summary>Decides the turn, saves it and starts playing it.</summary>
    public void StartCalculateAction(int diceNum, int diceType)
    {
        _mainModel!.Info.IsPlaying = true;
        _ui!.SetVisible(false);
        // Raised before playback starts: with an empty queue and the camera already over the
        // piece, StartActionCommand runs through to the end of the turn and lowers it again before
        // returning.
        IsActing = true;
        TurnsPlayed++;
        // The throw has to be set before Execute, and Execute has to run before playback, which
        // reads its entries from cmdInfos.
        _calculateAction!.SetInfo(new ActionInfo(diceNum, diceType));
        _calculateAction.Execute();
        StartActionCommand();
    }

    /// <summary>Plays the next entry; false when the queue is over and the camera goes back to the piece.</summary>
    private bool StartActionCommand()
    {
        var entry = SearchActionCommand();
        // An entry whose tag Dispatch does not know ends playback just as an empty queue does.
        if (entry is null || !Dispatch(entry))
        {
            // The piece's local position is in pixels, so it is divided into units and then
            // multiplied by the board's current scale. The null is the signal that the turn is
            // over.
            StartMoveCameraMotion(_user!.Node.LocalPosition / BoardGeometry.PIXELS_PER_UNIT * _boardMap!.Scale, null);
            return false;
        }

        return true;
    }

    private ICommandInfo? SearchActionCommand()
    {
        var queue = _calculateAction?.cmdInfos;
        if (queue is not { Count: > 0 })
        {
            return null;
        }

        // The entry leaves the queue before it is played, so Queue lists only what comes after the
        // one on screen.
        var first = queue[0];
        queue.RemoveAt(0);
        return first;
    }

    private bool Dispatch(ICommandInfo entry)
    {
        var model = _mainModel!;
        switch (entry.GetCommandTag())
        {
            case QueueTag.ROLL_DICE:
                Run(_rollDice!, entry);
                break;
            case QueueTag.MOVE_USER:
                Run(_moveUser!, entry);
                break;
            case QueueTag.DROP_ITEM:
                // The step gets its entry before the camera sets off, because a camera already in
                // place runs the step at once.
                _dropItem!.SetInfo(entry);
                StartMoveCameraMotion(_boardMap!.GetFloorPosition(((DropInfo)entry).itemInfo.GridIndex), _dropItem);
                break;
            case QueueTag.OBTAIN_ITEM:
                Run(_obtainItem!, entry);
                break;
            case QueueTag.SHOW_ATTACK_VIEW:
                // Changes only the scale shown; model.mapScale keeps the player's own zoom, and
                // the later completions restore the board from it.
                SetMapScale(1);
                Run(_showAttackView!, entry);
                break;
            case QueueTag.SHOW_DAMAGE:
                Run(_showDamage!, entry);
                break;
            case QueueTag.ACT_WEAPON:
                Run(_actWeapon!, entry);
                break;
            case QueueTag.ATTACK_ENEMY:
                _attackEnemy!.SetInfo(entry);
                StartMoveCameraMotion(_boardMap!.GetEnemyPosition(), _attackEnemy);
                break;
            case QueueTag.BEHAVE_ENEMY:
                _behaveEnemy!.SetInfo(entry);
                // A visible enemy acts once the camera is over it, with the music chosen by its
                // remaining count. A hidden one first has its appearance conversation, which then
                // leads to the same step.
                if (_enemy!.IsVisible())
                {
                    BoardGameSceneResourceManager.Instance.PlayBGM(((BehaveEnemyInfo)entry).remainEnemyAttackCount == CmdBehaveEnemy.ATTACK ? BGM_ENEMY_ACTS : BGM_ENEMY);
                    StartMoveCameraMotion(_boardMap!.GetEnemyPosition(), _behaveEnemy);
                }
                else
                {
                    StartMoveCameraMotion(_boardMap!.GetEnemyPosition(), Conversation(BoardGameConversation.TYPE_APPEARANCE_ENEMY_CONVERSATION, _behaveEnemy));
                }

                break;
            case QueueTag.ATTACK_USER_BY_FIRE:
                Run(_attackUserByFire!, entry);
                break;
            case QueueTag.MOVE_BOMB:
                // 0.4 lies below ZOOM_MIN (0.5), so the board is shown smaller here than the zoom
                // buttons allow.
                SetMapScale(0.4f);
                Run(_moveBomb!, entry);
                break;
            case QueueTag.ATTACK_USER_BY_BOMB:
                SetMapScale(0.4f);
                // The camera is placed directly instead of through StartMoveCameraMotion, so the
                // step is run here and not passed along as the next command.
                _moveCamera!.SyncExecute(_boardMap!.GetFloorPosition(((AttackUserByBombInfo)entry).targetIndex));
                Run(_attackUserByBomb!, entry);
                break;
            case QueueTag.MINIGAME_COUNT:
                _enemyHeroine!.SetVisible(false);
                ExecuteCommand(Conversation(BoardGameConversation.TYPE_COUNT_GAME_INTRO_CONVERSATION, SquareGame(QueueTag.MINIGAME_COUNT), isEndButton: true));
                break;
            case QueueTag.CLOTHES_OBTAIN:
                _stone!.SetVisible(false);
                // Night points equal to the price are enough. With fewer, the conversation gets
                // null and no lottery follows it.
                var lottery = model.GetNightPoint() >= BoardGameConversation.LOTTERY_PRICE ? SquareGame(QueueTag.CLOTHES_OBTAIN) : null;
                ExecuteCommand(Conversation(BoardGameConversation.TYPE_LOTTERY_SHOP_CONVERSATION, lottery));
                break;
            case QueueTag.MINIGAME_EAT:
                ExecuteCommand(SquareGame(QueueTag.MINIGAME_EAT));
                AnalyticsLog.Instance.SendLogToServer("play_mini_game", "EatGame");
                break;
            case QueueTag.MINIGAME_STATUSUP:
                ExecuteCommand(SquareGame(QueueTag.MINIGAME_STATUSUP));
                AnalyticsLog.Instance.SendLogToServer("play_mini_game", "StausUpGame");
                break;
            case QueueTag.MINIGAME_SHUFFLE:
                ExecuteCommand(SquareGame(QueueTag.MINIGAME_SHUFFLE));
                AnalyticsLog.Instance.SendLogToServer("play_mini_game", "ShuffleGame");
                break;
            default:
                return false;
        }

        return true;
    }

    private void Run(IBoardAction step, ICommandInfo entry)
    {
        // Step objects are reused from turn to turn, so each must receive its new entry before it
        // runs.
        step.SetInfo(entry);
        ExecuteCommand(step);
    }

    /// <summary>Moves the camera over a board point, then runs what waits for it; at once when it is already there.</summary>
    private void StartMoveCameraMotion(Vector3 target, ICommand? next)
    {
        var raised = BoardCamera.Reise(target);
        var at = _camera!.Position;
        // Each axis is compared alone and depth is ignored: a gap of 0.05 in both X and Y counts
        // as arrived, while 0.05 and 0.2 still needs a move.
        if (MathF.Abs(at.X - raised.X) < 0.1f && MathF.Abs(at.Y - raised.Y) < 0.1f)
        {
            // Takes the same route as a finished motion, so callers need not know whether the
            // camera moved.
            OnCompleteCommand(CmdMoveCamera.TYPE_COMPLETE_MOVE, next);
            return;
        }

        _moveCamera!.SetInfo(new CmdMoveCamera.MoveCameraInfo(raised, next));
        ExecuteCommand(_moveCamera);
    }

    private void OnCompleteCommand(string type, object? obj)
    {
        switch (type)
        {
            // Must stay above the unguarded case: a waiting command continues the turn, and only a
            // null falls through to end it.
            case CmdMoveCamera.TYPE_COMPLETE_MOVE when obj is ICommand next:
                ExecuteCommand(next);
                break;
            case CmdMoveCamera.TYPE_COMPLETE_MOVE:
                // The panels, scale and HUD are restored before input opens again.
                ResetEnemy();
                IsActing = false;
                break;
            case CmdRollDice.TYPE_COMPLETE_ROLL or CmdMoveUser.TYPE_COMPLETE_MOVE or CmdDropItem.TYPE_COMPLETE_DROP
                or CmdShowAttackView.TYPE_COMPLETE_SHOW or CmdShowDamage.TYPE_COMPLETE_SHOW or CmdActWeapon.TYPE_COMPLETE_ACT:
                StartActionCommand();
                break;
            case CmdObtainItem.TYPE_COMPLETE_OBTAIN:
                _dim?.ClearDim();
                _ui!.SetNp(_mainModel!.GetNightPoint());
                _ui.SetItemCount(_mainModel.Info.ItemCount);
                StartActionCommand();
                break;
            case CmdAttackEnemy.TYPE_COMPLETE_ATTACK:
                SetMapScale(_mainModel!.mapScale);
                StartActionCommand();
                break;
            case CmdBehaveEnemy.TYPE_COMPLETE_BEHAVE:
                // The board's music returns only when the step reports true; otherwise the current
                // music plays on.
                if (obj is true)
                {
                    PlayBGM();
                }

                StartActionCommand();
                break;
            case CmdAttackUserByFire.TYPE_COMPLETE_ATTACK:
                PlayBGM();
                StartActionCommand();
                break;
            case CmdMoveBomb.TYPE_COMPLETE_MOVE or CmdAttackUserByBomb.TYPE_COMPLETE_ATTACK:
                PlayBGM();
                // True ends the game: the early return leaves the remaining entries unplayed and
                // the scale as it is.
                if (obj is true)
                {
                    EndBoardGame(isRelease: true);
                    return;
                }

                SetMapScale(_mainModel!.mapScale);
                StartActionCommand();
                break;
        }
    }

    /// <summary>After the queue: the panels go back to the enemy's strength and the HUD returns.</summary>
    private void ResetEnemy()
    {
        // Runs after every completed turn, with or without a fight, hence the visibility checks.
        if (_userPanel!.IsVisible())
        {
            _userPanel.SetVisible(false);
        }

        if (_enemy!.IsVisible())
        {
            _enemy.SetSprite(1);
            _enemyPanel!.SetDescription(ActionPanelView.TYPE_HP_NORMAL, _mainModel!.GetEnemyInfo().Hp);
        }

        SetMapScale(_mainModel!.mapScale);
        _ui!.SetVisible(true);
    }

    /// <summary>The enemy is beaten: its lines, then its night points picked up over its square.</summary>
    private void OnEnemyRemoved(ICommandInfo? np)
    {
        // Without night points the farewell lines have no command to follow them.
        var pickUp = np is null ? null : new PickUp(this, np);
        ExecuteCommand(Conversation(BoardGameConversation.TYPE_REMOVE_ENEMY_CONVERSATION, pickUp));
    }

    /// <summary>Hands a beaten enemy's night points to the shared pick-up step when the lines are read.</summary>
    private sealed class PickUp(BoardGameScenePresenter presenter, ICommandInfo np) : ICommand
    {
        public void Execute() => presenter._attackEnemy!.ObtainRemoveNp(np);

        public bool CanExecute() => true;

        public void Abort()
        {
        }
    }
}
