using System.Numerics;
using Mirelune.Game.BoardGame.Actions;
using Mirelune.Game.BoardGame.Map;
using Mirelune.Game.BoardGame.Overlays;
using Mirelune.Game.BoardGame.Turn;
using Mirelune.Game.Conversations;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Platform.Analytics;

namespace Mirelune.Game.BoardGame.Scene;

/// <summary>
/// A turn on screen: decided and saved at once, then played entry by entry, each step waiting for
/// the one before, with the camera moved where an entry needs it; when the queue is over the camera
/// comes back to the piece and the board takes input again. It owns the board's action steps.
/// </summary>
public sealed class BoardTurnPlayback
{
    public const string BGM_ENEMY = "bgm412";
    public const string BGM_ENEMY_ACTS = "bgm414";

    private readonly BoardGameSceneModel _model;
    private readonly BoardSceneParts _parts;
    private readonly BoardCamera _camera;
    private readonly CmdMoveCamera _moveCamera;
    private readonly BoardZoom _zoom;
    private readonly Action<ICommand> _execute;
    private readonly Action _playBgm;
    private readonly Action _bombHit;
    private readonly CmdCalculateAction _calculateAction;
    private readonly CmdObtainItem _obtainItem;
    private readonly CmdDropItem _dropItem;
    private readonly CmdBehaveEnemy _behaveEnemy;
    private readonly CmdMoveBomb _moveBomb;
    private readonly CmdAttackUserByBomb _attackUserByBomb;
    private readonly CmdAttackEnemy _attackEnemy;

    // The steps that play where the camera already stands, some at a zoom of their own.
    private readonly Dictionary<string, (IBoardAction Step, float? Scale)> _inPlace;

    // The square games that start at once, by the name the play log gives each.
    private static readonly Dictionary<string, string> _squareGameLogs = new(StringComparer.Ordinal)
    {
        [QueueTag.MINIGAME_EAT] = "EatGame",
        [QueueTag.MINIGAME_STATUSUP] = "StausUpGame",
        [QueueTag.MINIGAME_SHUFFLE] = "ShuffleGame",
    };

    // execute runs a step or a dialog's command on the scene, playBgm brings the board's own music
    // back after an interruption, and bombHit ends the game when the bomb blows the piece off the board.
    public BoardTurnPlayback(
        BoardGameSceneModel model, BoardSceneParts parts, BoardCamera camera, CmdMoveCamera moveCamera, BoardZoom zoom,
        Action<ICommand> execute, Action playBgm, Action bombHit)
    {
        (_model, _parts, _camera, _moveCamera, _zoom) = (model, parts, camera, moveCamera, zoom);
        (_execute, _playBgm, _bombHit) = (execute, playBgm, bombHit);
        var (map, user, attack, window, dim) = (parts.Map, parts.User, parts.Attack, parts.Window, parts.Dim);
        Listen(moveCamera);
        _calculateAction = new CmdCalculateAction(model, parts.Hud);
        _obtainItem = Listen(new CmdObtainItem(map, user, parts.Quest, parts.ObtainInfo));
        var moveUser = Listen(new CmdMoveUser(model, map, user, moveCamera, _obtainItem));
        _dropItem = Listen(new CmdDropItem(map));
        _behaveEnemy = Listen(new CmdBehaveEnemy(execute, map, window, parts.Enemy, parts.Fire, parts.Bomb, parts.EnemyPanel));
        var attackUserByFire = Listen(new CmdAttackUserByFire(map, user, parts.Fire, parts.UserPanel, moveCamera));
        _moveBomb = Listen(new CmdMoveBomb(map, parts.Bomb, moveCamera));
        _attackUserByBomb = Listen(new CmdAttackUserByBomb(map, user, parts.Bomb, parts.UserPanel));
        var showAttackView = Listen(new CmdShowAttackView(map, window, attack, dim));
        var actWeapon = Listen(new CmdActWeapon(map, user, parts.UserPanel));
        var rollDice = Listen(new CmdRollDice(parts.Dice, dim));
        var showDamage = Listen(new CmdShowDamage(parts.Damage, dim));
        _attackEnemy = Listen(new CmdAttackEnemy(map, window, parts.Enemy, parts.Fire, parts.Bomb, parts.EnemyPanel, attack, dim, _obtainItem));
        _attackEnemy.RemovedLines = OnEnemyRemoved;
        _inPlace = new(StringComparer.Ordinal)
        {
            [QueueTag.ROLL_DICE] = (rollDice, null),
            [QueueTag.MOVE_USER] = (moveUser, null),
            [QueueTag.OBTAIN_ITEM] = (_obtainItem, null),
            [QueueTag.SHOW_ATTACK_VIEW] = (showAttackView, 1f),
            [QueueTag.SHOW_DAMAGE] = (showDamage, null),
            [QueueTag.ACT_WEAPON] = (actWeapon, null),
            [QueueTag.ATTACK_USER_BY_FIRE] = (attackUserByFire, null),
            [QueueTag.MOVE_BOMB] = (_moveBomb, 0.4f),
        };
    }

    /// <summary>A turn, or the camera's way back after it, is running: buttons, drags and the back key do nothing.</summary>
    public bool IsActing { get; private set; }

    /// <summary>Turns played in this scene, for the tests and tours that count them.</summary>
    public int TurnsPlayed { get; private set; }

    /// <summary>The entries still to play of the turn under way.</summary>
    public IReadOnlyList<ICommandInfo> Queue => _calculateAction.cmdInfos;

    private T Listen<T>(T command)
        where T : IBoardAction
    {
        command.EventCallBack += OnCompleteCommand;
        return command;
    }

    /// <summary>The enemy, its planted bombs and the drops back where the record has them, without animation.</summary>
    public void RestorePieces()
    {
        var info = _model.Info;
        var enemy = _model.GetEnemyInfo();
        if (enemy.Hp > 0)
        {
            _behaveEnemy.SetEnemy(enemy, info.RemainEnemyAttackCount, info.EnemyBombPower);
            if (enemy.EnemyType == EnemyData.TYPE_BOMBER && info.RemainEnemyAttackCount == 1)
            {
                _moveBomb.SetInfo(_calculateAction.GetMoveBobmInfo(info.EnemyBombIndex));
                _moveBomb.SyncExecute();
                _parts.Bomb.SetAlpha(1);
                _parts.Bomb.StartMoveMotion();
            }
        }

        foreach (var drop in info.DropItemArray ?? [])
        {
            _dropItem.SynceExecute(drop);
        }
    }

    /// <summary>Decides the turn, saves it and starts playing it.</summary>
    public void StartCalculateAction(int diceNum, int diceType)
    {
        _model.Info.IsPlaying = true;
        _parts.Hud.SetVisible(false);
        IsActing = true;
        TurnsPlayed++;
        _calculateAction.SetInfo(new ActionInfo(diceNum, diceType));
        _calculateAction.Execute();
        StartActionCommand();
    }

    /// <summary>The game ends under way (the bomb's hit, the player's exit): nothing on the board takes input again.</summary>
    public void Hold() => IsActing = true;

    /// <summary>The camera comes back from a square shown on the board map, and the HUD with it.</summary>
    public void ReturnToPiece()
    {
        IsActing = true;
        StartMoveCameraMotion(_parts.Map.GetFloorPosition(_model.Info.HeroinePosition), null);
    }

    /// <summary>Plays the next entry; false when the queue is over and the camera goes back to the piece.</summary>
    public bool StartActionCommand()
    {
        var entry = SearchActionCommand();
        if (entry is null || !Dispatch(entry))
        {
            StartMoveCameraMotion(_parts.User.Node.LocalPosition / BoardGeometry.PIXELS_PER_UNIT * _parts.Map.Scale, null);
            return false;
        }

        return true;
    }

    private ICommandInfo? SearchActionCommand()
    {
        var queue = _calculateAction.cmdInfos;
        if (queue is not { Count: > 0 })
        {
            return null;
        }

        var first = queue[0];
        queue.RemoveAt(0);
        return first;
    }

    private bool Dispatch(ICommandInfo entry)
    {
        var tag = entry.GetCommandTag();
        if (_inPlace.TryGetValue(tag, out var plain))
        {
            if (plain.Scale is { } scale)
            {
                _zoom.SetMapScale(scale);
            }

            Run(plain.Step, entry);
            return true;
        }

        if (_squareGameLogs.TryGetValue(tag, out var logged))
        {
            _execute(SquareGame(tag));
            AnalyticsLog.Instance.SendLogToServer("play_mini_game", logged);
            return true;
        }

        var map = _parts.Map;
        switch (tag)
        {
            case QueueTag.DROP_ITEM:
                _dropItem.SetInfo(entry);
                StartMoveCameraMotion(map.GetFloorPosition(((DropInfo)entry).itemInfo.GridIndex), _dropItem);
                break;
            case QueueTag.ATTACK_ENEMY:
                _attackEnemy.SetInfo(entry);
                StartMoveCameraMotion(map.GetEnemyPosition(), _attackEnemy);
                break;
            case QueueTag.BEHAVE_ENEMY:
                _behaveEnemy.SetInfo(entry);
                if (_parts.Enemy.IsVisible())
                {
                    BoardGameSceneResourceManager.Instance.PlayBGM(((BehaveEnemyInfo)entry).remainEnemyAttackCount == CmdBehaveEnemy.ATTACK ? BGM_ENEMY_ACTS : BGM_ENEMY);
                    StartMoveCameraMotion(map.GetEnemyPosition(), _behaveEnemy);
                }
                else
                {
                    StartMoveCameraMotion(map.GetEnemyPosition(), Conversation(BoardGameConversation.TYPE_APPEARANCE_ENEMY_CONVERSATION, _behaveEnemy));
                }

                break;
            case QueueTag.ATTACK_USER_BY_BOMB:
                _zoom.SetMapScale(0.4f);
                _moveCamera.SyncExecute(map.GetFloorPosition(((AttackUserByBombInfo)entry).targetIndex));
                Run(_attackUserByBomb, entry);
                break;
            case QueueTag.MINIGAME_COUNT:
                _parts.EnemyHeroine.SetVisible(false);
                _execute(Conversation(BoardGameConversation.TYPE_COUNT_GAME_INTRO_CONVERSATION, SquareGame(QueueTag.MINIGAME_COUNT), isEndButton: true));
                break;
            case QueueTag.CLOTHES_OBTAIN:
                _parts.Stone.SetVisible(false);
                var lottery = _model.GetNightPoint() >= BoardGameConversation.LOTTERY_PRICE ? SquareGame(QueueTag.CLOTHES_OBTAIN) : null;
                _execute(Conversation(BoardGameConversation.TYPE_LOTTERY_SHOP_CONVERSATION, lottery));
                break;
            default:
                return false;
        }

        return true;
    }

    private void Run(IBoardAction step, ICommandInfo entry)
    {
        step.SetInfo(entry);
        _execute(step);
    }

    /// <summary>A board conversation over the dimmed board; its close runs the step chained to it, or takes the next entry.</summary>
    public ICommand Conversation(string type, ICommand? next, bool isEndButton = false) =>
        new Dialogs.CmdShowConversationDialog(_parts.Dim, type, _model.GetConversation(type), next, isEndButton);

    /// <summary>A square's game or the costume lottery, by the queue entry's tag.</summary>
    private ICommand SquareGame(string tag)
    {
        var board = _model.manager;
        return tag switch
        {
            QueueTag.MINIGAME_COUNT => new MiniGames.CmdShowMinigameCount(board),
            QueueTag.CLOTHES_OBTAIN => new Dialogs.CmdShowClothesObtainDialog(board),
            QueueTag.MINIGAME_EAT => new MiniGames.CmdShowMinigameEat(board),
            QueueTag.MINIGAME_STATUSUP => new MiniGames.CmdShowMinigameStatusup(_parts.Dim, board),
            QueueTag.MINIGAME_SHUFFLE => new MiniGames.CmdShowMinigameShuffle(board),
            _ => throw new ArgumentOutOfRangeException(nameof(tag), tag, "No square game has this tag."),
        };
    }

    /// <summary>Moves the camera over a board point, then runs what waits for it; at once when it is already there.</summary>
    private void StartMoveCameraMotion(Vector3 target, ICommand? next)
    {
        var raised = BoardCamera.Reise(target);
        var at = _camera.Position;
        if (MathF.Abs(at.X - raised.X) < 0.1f && MathF.Abs(at.Y - raised.Y) < 0.1f)
        {
            OnCompleteCommand(CmdMoveCamera.TYPE_COMPLETE_MOVE, next);
            return;
        }

        _moveCamera.SetInfo(new CmdMoveCamera.MoveCameraInfo(raised, next));
        _execute(_moveCamera);
    }

    private void OnCompleteCommand(string type, object? obj)
    {
        var hud = _parts.Hud;
        switch (type)
        {
            case CmdMoveCamera.TYPE_COMPLETE_MOVE when obj is ICommand next:
                _execute(next);
                break;
            case CmdMoveCamera.TYPE_COMPLETE_MOVE:
                ResetEnemy();
                IsActing = false;
                break;
            case CmdRollDice.TYPE_COMPLETE_ROLL or CmdMoveUser.TYPE_COMPLETE_MOVE or CmdDropItem.TYPE_COMPLETE_DROP
                or CmdShowAttackView.TYPE_COMPLETE_SHOW or CmdShowDamage.TYPE_COMPLETE_SHOW or CmdActWeapon.TYPE_COMPLETE_ACT:
                StartActionCommand();
                break;
            case CmdObtainItem.TYPE_COMPLETE_OBTAIN:
                _parts.Dim.ClearDim();
                hud.SetNp(_model.GetNightPoint());
                hud.SetItemCount(_model.Info.ItemCount);
                StartActionCommand();
                break;
            case CmdAttackEnemy.TYPE_COMPLETE_ATTACK:
                _zoom.SetMapScale(_model.mapScale);
                StartActionCommand();
                break;
            case CmdBehaveEnemy.TYPE_COMPLETE_BEHAVE:
                if (obj is true)
                {
                    _playBgm();
                }

                StartActionCommand();
                break;
            case CmdAttackUserByFire.TYPE_COMPLETE_ATTACK:
                _playBgm();
                StartActionCommand();
                break;
            case CmdMoveBomb.TYPE_COMPLETE_MOVE or CmdAttackUserByBomb.TYPE_COMPLETE_ATTACK:
                _playBgm();
                if (obj is true)
                {
                    _bombHit();
                    return;
                }

                _zoom.SetMapScale(_model.mapScale);
                StartActionCommand();
                break;
        }
    }

    /// <summary>After the queue: the panels go back to the enemy's strength and the HUD returns.</summary>
    private void ResetEnemy()
    {
        if (_parts.UserPanel.IsVisible())
        {
            _parts.UserPanel.SetVisible(false);
        }

        if (_parts.Enemy.IsVisible())
        {
            _parts.Enemy.SetSprite(1);
            _parts.EnemyPanel.SetDescription(ActionPanelView.TYPE_HP_NORMAL, _model.GetEnemyInfo().Hp);
        }

        _zoom.SetMapScale(_model.mapScale);
        _parts.Hud.SetVisible(true);
    }

    /// <summary>The enemy is beaten: its lines, then its night points picked up over its square.</summary>
    private void OnEnemyRemoved(ICommandInfo? np)
    {
        var pickUp = np is null ? null : new PickUp(_attackEnemy, np);
        _execute(Conversation(BoardGameConversation.TYPE_REMOVE_ENEMY_CONVERSATION, pickUp));
    }

    /// <summary>A conversation closed: its chained step runs, or the queue takes its next entry.</summary>
    public void OnConversationClosed(Dialogs.CmdShowConversationDialog.ReturnValue? result)
    {
        if (result?.type == BoardGameConversation.TYPE_REMOVE_ENEMY_CONVERSATION)
        {
            _playBgm();
        }

        if (result?.cmd is not { } next)
        {
            // Nothing follows the lines (the statue with too few night points to wish): the
            // conversation's music would otherwise play on over the board.
            _playBgm();
            _parts.Dim.ClearDim();
            StartActionCommand();
            return;
        }

        if (next is PickUp)
        {
            // The pick-up plays on the board, above the darkened sky.
            _parts.Dim.SetDim(Dialogs.IBoardDim.DIM_ALL, DimView.BEHIND_BOARD_ORDER);
        }
        else
        {
            _parts.Dim.ClearDim();
        }

        _execute(next);
    }

    /// <summary>A square's game or the lottery closed: the board's music, the HUD's counts, and the next entry.</summary>
    /// <returns>False for a dialog that is not one of the queue's.</returns>
    public bool OnSquareGameClosed(string id)
    {
        var hud = _parts.Hud;
        switch (id)
        {
            case DialogIds.ClothesObtainDialog:
                hud.SetNp(_model.GetNightPoint());
                break;
            case DialogIds.MinigameEatDialog:
                hud.SetItemCount(_model.Info.ItemCount);
                break;
            case DialogIds.MinigameStatusupDialog:
                _parts.Dim.ClearDim();
                break;
            case DialogIds.MinigameCountDialog or DialogIds.MinigameShuffleDialog:
                break;
            default:
                return false;
        }

        _playBgm();
        StartActionCommand();
        return true;
    }

    /// <summary>Hands a beaten enemy's night points to the shared pick-up step when the lines are read.</summary>
    private sealed class PickUp(CmdAttackEnemy attack, ICommandInfo np) : ICommand
    {
        public void Execute() => attack.ObtainRemoveNp(np);

        public bool CanExecute() => true;

        public void Abort()
        {
        }
    }
}
