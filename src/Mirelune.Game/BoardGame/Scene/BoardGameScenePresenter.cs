using System.Globalization;
using Mirelune.Game.BoardGame.Actions;
using Mirelune.Game.BoardGame.Hud;
using Mirelune.Game.BoardGame.Map;
using Mirelune.Game.BoardGame.Overlays;
using Mirelune.Game.BoardGame.Pieces;
using Mirelune.Game.BoardGame.Turn;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Platform.Analytics;
using V = Mirelune.Game.BoardGame.Scene.BoardGameSceneView;

namespace Mirelune.Game.BoardGame.Scene;

/// <summary>
/// The spine of the board game: it sets the board out, new or resumed, turns the HUD's buttons
/// into dialogs, starts a turn when a throw is made, and plays the turn's queue one entry at a
/// time, each waiting for the step before it; then the camera comes back to the piece and the
/// board takes input again. It decides no rule itself.
/// </summary>
public sealed partial class BoardGameScenePresenter : BaseScenePresenter
{
    public const string TUTORIAL = "TutorialBoardGame";
    public const float DRAG_MIN_X = -4;
    public const float DRAG_MAX_X = 60;
    public const float DRAG_MIN_Y = 0;
    public const float DRAG_MAX_Y = 36;

    /// <summary>The packages that change the board when bought: dice buffs, then the cafe costumes.</summary>
    public static readonly int[] PACKAGE_ITEMS =
    [
        FixedItemID.DICE_PROBABILITY_UP_10, FixedItemID.DICE_PROBABILITY_UP_20, FixedItemID.PACKAGE_CAFE_UNIFORM_HEROINE_A,
        FixedItemID.PACKAGE_CAFE_UNIFORM_HEROINE_B, FixedItemID.PACKAGE_CAFE_UNIFORM_HEROINE_C, FixedItemID.PACKAGE_CAFE_UNIFORM_SET,
    ];

    private V? _mainView;
    private BoardGameSceneModel? _mainModel;
    private string? _heroineId;
    private long _startStep;
    private BoardMapView? _boardMap;
    private UserView? _user;
    private EnemyView? _enemy;
    private MarkerView? _enemyHeroine;
    private QuestView? _quest;
    private MarkerView? _stone;
    private ActionPanelView? _userPanel;
    private ActionPanelView? _enemyPanel;
    private FireView? _fire;
    private BombView? _bomb;
    private DimView? _dim;
    private UIView? _ui;
    private BoardCamera? _camera;
    private CmdMoveCamera? _moveCamera;
    private BoardZoom? _zoom;
    private CmdCalculateAction? _calculateAction;
    private CmdObtainItem? _obtainItem;
    private CmdMoveUser? _moveUser;
    private CmdDropItem? _dropItem;
    private CmdBehaveEnemy? _behaveEnemy;
    private CmdAttackUserByFire? _attackUserByFire;
    private CmdMoveBomb? _moveBomb;
    private CmdAttackUserByBomb? _attackUserByBomb;
    private CmdShowAttackView? _showAttackView;
    private CmdActWeapon? _actWeapon;
    private CmdRollDice? _rollDice;
    private CmdShowDamage? _showDamage;
    private CmdAttackEnemy? _attackEnemy;

    public BoardGameSceneModel? Model => _mainModel;

    public UIView? Hud => _ui;

    /// <summary>A turn, or the camera's way back after it, is running: buttons, drags and the back key do nothing.</summary>
    public bool IsActing { get; private set; }

    /// <summary>The board is set out and waits for the player.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The camera shows a square picked on the board map; the next press brings it back.</summary>
    public bool IsNeedRecoveryMove { get; private set; }

    /// <summary>Turns played in this scene, for the tests and tours that count them.</summary>
    public int TurnsPlayed { get; private set; }

    public BoardCamera? Camera => _camera;

    public float CurrentScale => _zoom?.CurrentScale ?? 0;

    public (float MinX, float MaxX, float MinY, float MaxY) DragLimits => _zoom?.DragLimits ?? default;

    protected override void OnSetup()
    {
        _startStep = Host.Clock.Step;
        _mainView = GetSceneView() as V;
        _mainModel = GetSceneModel() as BoardGameSceneModel;
        _mainModel?.Initialize(GetSceneInfo()?.UserParam, this, OnModelInitialize);
    }

    public override void PlayBGM() => BoardGameSceneResourceManager.Instance.PlayBGM(BoardGameSceneResourceManager.BGM_BOARD);

    private void OnModelInitialize()
    {
        _heroineId = _mainModel!.heroineId;
        _mainView?.Initialize(_heroineId, _mainModel.Info.EnemyHeroinePosition > 0 ? _mainModel.Info.EnemyHeroineId : null, HudActions());
    }

    protected override void OnViewCreated(object? data)
    {
        base.OnViewCreated(data);
        var view = _mainView!;
        var model = _mainModel!;
        var parts = view.Parts ?? throw new InvalidOperationException("The board scene announced itself before it built its parts.");
        _boardMap = parts.Map;
        _user = parts.User;
        _enemy = parts.Enemy;
        _enemyHeroine = parts.EnemyHeroine;
        _quest = parts.Quest;
        _stone = parts.Stone;
        _userPanel = parts.UserPanel;
        _enemyPanel = parts.EnemyPanel;
        _fire = parts.Fire;
        _bomb = parts.Bomb;
        _dim = parts.Dim;
        _ui = parts.Hud;
        var attack = parts.Attack;
        var window = parts.Window;
        var obtainInfo = parts.ObtainInfo;
        if (view.DragArea is { } drag)
        {
            drag.Pressed += OnBoardPressed;
            drag.Dragged += OnBoardDragged;
        }

        _camera = new BoardCamera(_boardMap.Node);
        _moveCamera = Listen(new CmdMoveCamera(_camera));
        _zoom = new BoardZoom(_boardMap, _camera, _moveCamera);
        _calculateAction = new CmdCalculateAction(model, _ui);
        _obtainItem = Listen(new CmdObtainItem(_boardMap, _user, _quest, obtainInfo));
        _moveUser = Listen(new CmdMoveUser(model, _boardMap, _user, _moveCamera, _obtainItem));
        _dropItem = Listen(new CmdDropItem(_boardMap));
        _behaveEnemy = Listen(new CmdBehaveEnemy(ExecuteCommand, _boardMap, window, _enemy, _fire, _bomb, _enemyPanel));
        _attackUserByFire = Listen(new CmdAttackUserByFire(_boardMap, _user, _fire, _userPanel, _moveCamera));
        _moveBomb = Listen(new CmdMoveBomb(_boardMap, _bomb, _moveCamera));
        _attackUserByBomb = Listen(new CmdAttackUserByBomb(_boardMap, _user, _bomb, _userPanel));
        _showAttackView = Listen(new CmdShowAttackView(_boardMap, window, attack, _dim));
        _actWeapon = Listen(new CmdActWeapon(_boardMap, _user, _userPanel));
        _rollDice = Listen(new CmdRollDice(parts.Dice, _dim));
        _showDamage = Listen(new CmdShowDamage(parts.Damage, _dim));
        _attackEnemy = Listen(new CmdAttackEnemy(_boardMap, window, _enemy, _fire, _bomb, _enemyPanel, attack, _dim, _obtainItem));
        _attackEnemy.RemovedLines = OnEnemyRemoved;

        if (model.Info.IsGoOut)
        {
            // A game that was left or lost: only its rewards remain.
            ShowEndDialog();
            return;
        }

        if (HelpManager.Instance.IsShowTutorial(TUTORIAL))
        {
            ExecuteCommand(new CmdShowHelpDialog(TUTORIAL));
        }

        init();
        MainUIPanelManager.Instance.SetButtonEvent(OnUIButtonEvent);
    }

    private T Listen<T>(T command)
        where T : IBoardAction
    {
        command.EventCallBack += OnCompleteCommand;
        return command;
    }

    /// <summary>Sets the board out as the record has it.</summary>
    private void init()
    {
        var model = _mainModel!;
        var info = model.Info;
        var p = info.HeroinePosition;
        _user!.Rotate(BoardGeometry.FacesBack(p) ? 180 : 0);
        SetMapScale(model.mapScale);
        _user.SetRevisionPosition(_boardMap!.LocalFloor(p));
        _moveCamera!.SyncExecute(_boardMap.GetFloorPosition(p));
        _user.SetVisible(true);
        var enemy = model.GetEnemyInfo();
        if (enemy.Hp > 0)
        {
            _behaveEnemy!.SetEnemy(enemy, info.RemainEnemyAttackCount, info.EnemyBombPower);
            if (enemy.EnemyType == EnemyData.TYPE_BOMBER && info.RemainEnemyAttackCount == 1)
            {
                _moveBomb!.SetInfo(_calculateAction!.GetMoveBobmInfo(info.EnemyBombIndex));
                _moveBomb.SyncExecute();
                _bomb!.SetAlpha(1);
                _bomb.StartMoveMotion();
            }
        }

        foreach (var drop in info.DropItemArray ?? [])
        {
            _dropItem!.SynceExecute(drop);
        }

        _ui!.SetNp(model.GetNightPoint());
        _ui.SetItemCount(info.ItemCount);
        _ui.SetDiceBtnString(model.diceInfo.UseOneDice, model.diceInfo.UseTwoDice, model.diceInfo.UseSelect);
        Place(_quest!, info.QuestPosition);
        if (info.QuestPosition > 0)
        {
            _quest!.StartMotion();
        }
        else
        {
            _quest!.StopMotion();
        }

        _ui.SetQuestCount(model.OpenQuestCount());
        Place(_enemyHeroine!, info.EnemyHeroinePosition);
        Place(_stone!, info.LotteryShopPosition);
        if (info.FixedItemIds is { Count: > 0 })
        {
            ShowDiceBuffIcon();
        }

        // Only what the player owns: a package not bought changes nothing.
        foreach (var item in PACKAGE_ITEMS)
        {
            if (InventoryManager.Instance.HasIvItem(item))
            {
                CheckLockedPackageItem(item);
            }
        }

        CheckEachCafeCostume();
        IsReady = true;
    }

    private void Place(PieceView mark, int square)
    {
        mark.SetVisible(square > 0);
        if (square > 0)
        {
            mark.SetRevisionPosition(_boardMap!.LocalFloor(square));
        }
    }

    private void ShowDiceBuffIcon() => _ui?.SetDiceBuff(_mainModel!.initDiceProbability - DiceConst.INIT_PROBABILITY);

    private void CheckLockedPackageItem(int itemId)
    {
        switch (itemId)
        {
            case FixedItemID.DICE_PROBABILITY_UP_10 or FixedItemID.DICE_PROBABILITY_UP_20:
                if (_mainModel!.UpgradeDiceBuffItem(itemId))
                {
                    ShowDiceBuffIcon();
                }

                break;
            case >= FixedItemID.PACKAGE_CAFE_UNIFORM_HEROINE_A and <= FixedItemID.PACKAGE_CAFE_UNIFORM_SET:
                CheckEachCafeCostume();
                break;
        }
    }

    /// <summary>A heroine who already has her cafe costume is offered no lottery for it.</summary>
    private void CheckEachCafeCostume()
    {
        var costume = _heroineId switch
        {
            "02" => FixedItemID.CAFE_UNIFORM_HEROINE_B,
            "03" => FixedItemID.CAFE_UNIFORM_HEROINE_C,
            _ => FixedItemID.CAFE_UNIFORM_HEROINE_A,
        };
        if (_stone?.IsVisible() == true && InventoryManager.Instance.HasIvItem(costume))
        {
            _mainModel!.Info.LotteryShopPosition = 0;
            _stone.SetVisible(false);
        }
    }

    protected override void OnDispose()
    {
        var seconds = (int)((Host.Clock.Step - _startStep) / (float)Engine.Timing.StepClock.StepsPerSecond);
        AnalyticsLog.Instance.SendLogToServer("play_board_game", seconds.ToString(CultureInfo.InvariantCulture), characterId: _heroineId);
        _heroineId = null;
        MainUIPanelManager.Instance.SetButtonEvent(null);
        base.OnDispose();
    }
}
