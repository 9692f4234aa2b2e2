using System.Globalization;
using Mirelune.Game.BoardGame.Actions;
using Mirelune.Game.BoardGame.Hud;
using Mirelune.Game.BoardGame.Map;
using Mirelune.Game.BoardGame.Pieces;
using Mirelune.Game.BoardGame.Turn;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Platform.Analytics;
using V = Mirelune.Game.BoardGame.Scene.BoardGameSceneView;

namespace Mirelune.Game.BoardGame.Scene;

/// <summary>
/// The spine of the board game: it sets the board out, new or resumed, turns the HUD's buttons
/// into dialogs, starts a turn when a throw is made and hands it to the turn's playback, and
/// answers the board's dialogs as they close. It decides no rule itself.
/// </summary>
public sealed partial class BoardGameScenePresenter : BaseScenePresenter
{
    public const string TUTORIAL = "TutorialBoardGame";
    public const float DRAG_MIN_X = -4;
    public const float DRAG_MAX_X = 60;
    public const float DRAG_MIN_Y = 0;
    public const float DRAG_MAX_Y = 36;

    private V? _mainView;
    private BoardGameSceneModel? _mainModel;
    private string? _heroineId;
    private long _startStep;
    private BoardMapView? _boardMap;
    private UserView? _user;
    private MarkerView? _enemyHeroine;
    private QuestView? _quest;
    private MarkerView? _stone;
    private UIView? _ui;
    private BoardCamera? _camera;
    private CmdMoveCamera? _moveCamera;
    private BoardZoom? _zoom;
    private BoardTurnPlayback? _turn;
    private BoardPackages? _packages;

    public BoardGameSceneModel? Model => _mainModel;

    public UIView? Hud => _ui;

    /// <summary>A turn, or the camera's way back after it, is running: buttons, drags and the back key do nothing.</summary>
    public bool IsActing => _turn?.IsActing ?? false;

    /// <summary>The board is set out and waits for the player.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The camera shows a square picked on the board map; the next press brings it back.</summary>
    public bool IsNeedRecoveryMove { get; private set; }

    /// <summary>Turns played in this scene, for the tests and tours that count them.</summary>
    public int TurnsPlayed => _turn?.TurnsPlayed ?? 0;

    /// <summary>The entries still to play of the turn under way.</summary>
    public IReadOnlyList<ICommandInfo> Queue => _turn?.Queue ?? [];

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
        _enemyHeroine = parts.EnemyHeroine;
        _quest = parts.Quest;
        _stone = parts.Stone;
        _ui = parts.Hud;
        if (view.DragArea is { } drag)
        {
            drag.Pressed += OnBoardPressed;
            drag.Dragged += OnBoardDragged;
        }

        _camera = new BoardCamera(_boardMap.Node);
        _moveCamera = new CmdMoveCamera(_camera);
        _zoom = new BoardZoom(_boardMap, _camera, _moveCamera);
        _turn = new BoardTurnPlayback(model, parts, _camera, _moveCamera, _zoom, ExecuteCommand, PlayBGM, () => EndBoardGame(isRelease: true));
        _packages = new BoardPackages(model, _heroineId, _ui, _stone);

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
        _turn!.RestorePieces();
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
        _packages!.Restore();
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

    protected override void OnDispose()
    {
        var seconds = (int)((Host.Clock.Step - _startStep) / (float)Engine.Timing.StepClock.StepsPerSecond);
        AnalyticsLog.Instance.SendLogToServer("play_board_game", seconds.ToString(CultureInfo.InvariantCulture), characterId: _heroineId);
        _heroineId = null;
        MainUIPanelManager.Instance.SetButtonEvent(null);
        base.OnDispose();
    }
}
