using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Assets;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.EventScene.Commands;
using Mirelune.Game.EventScene.Loading;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Script;
using Mirelune.Game.Settings;
using Mirelune.Game.UI.Message;

namespace Mirelune.Game.EventScene;

/// <summary>
/// Plays one scripted event: loads and parses the script, preloads what it declares, builds the
/// stage, then runs the instructions one at a time as commands. Instructions that need no input
/// chain by themselves; a line waits for a tap, a menu for a choice; skip mode taps for the player
/// up to the next menu. The script's <c>return</c> tells the game flow where to go next.
/// </summary>
public sealed partial class EventScenePresenter : BaseScenePresenter
{
    private const string TAG = nameof(EventScenePresenter);

    private EventSceneModel? _sceneModel;
    private bool _isFinishedEvent;
    private ScriptWindowView? _scriptWindow;
    private DecisionMenu? _decisionMenu;
    private readonly ScriptSkip _skip;
    private readonly ScriptLoop _loop;
    private bool _isViewReady;
    private bool _tapsSubscribed;

    public EventScenePresenter()
    {
        _skip = new ScriptSkip(this, () => IsMenuShowing, () => _isFinishedEvent, ProcessInstruction);
        _loop = new ScriptLoop(this);
    }

    /// <summary>The event being played: the scene's user parameter when it is an event record.</summary>
    public EventInfo? eventInfo { get; private set; }

    public bool IsFinishedEvent => _isFinishedEvent;

    /// <summary>The loader of the scene's pictures and model; it lives as long as the scene.</summary>
    public CommonResourceLoader Loader { get; } = new();

    public EventModel? Model => _sceneModel?.Event;

    public SimpleEventView? StageView => (GetSceneView() as EventSceneView)?.Stage;

    /// <summary>The command whose finish report the loop waits for, if any.</summary>
    public CmdNovelCommand? AwaitedCommand => _loop.Awaited;

    /// <summary>The talk box of the stage, once it is ready.</summary>
    internal ScriptWindowView? ScriptWindow => _scriptWindow;

    /// <summary>Moves the play position in the current block and plays from there.</summary>
    public void ProcessInstructionByIndex(int index)
    {
        Model?.MoveInstructionPointerToIndex(index);
        ProcessInstruction();
    }

    protected override void OnSetup()
    {
        _sceneModel = GetSceneModel() as EventSceneModel;
        eventInfo = GetSceneInfo()?.UserParam as EventInfo;
        Debug.GameSimulator.ShowEventInfoOnScreen(eventInfo);
        ExecuteCommand(new CmdLoadScript(Loader));
    }

    protected override void OnModelChanged(BaseModelData data)
    {
        if (data.ModelTag != EventModel.TAG)
        {
            return;
        }

        switch (data.DataType)
        {
            case EventModel.LOAD_COMPLTED:
                ExecuteCommand(new CmdLoadResource(Loader, data.Data as IReadOnlyList<ScriptResource>, _ => EventBus.Instance.Publish(ViewEvent.Created)));
                break;
            case EventModel.LOAD_FAILED:
                // It ends as it would have ended when played, so that a missing graduation or epilogue still leads on to the end.
                Log.Warning(TAG, $"The script of {eventInfo?.FilePath} cannot be played; the game goes on without it.");
                GetContext()?.SendNotification(eventInfo is null ? new GameNotification(GameNotification.NEXT_PHASE) : EventEnd.For(eventInfo, 0));
                break;
        }
    }

    protected override void OnViewCreated(object? data)
    {
        base.OnViewCreated(data);
        ExecuteCommand(new CmdInitView(OnStageReady));
    }

    protected override void OnLateInit()
    {
        _loop.IsLateInit = true;

        // Opened without a transition, the scene starts before its stage is built; the taps and the
        // first steps then wait for the stage. A first line already on screen waits for its tap.
        if (_isViewReady)
        {
            SubscribeTaps();
            if (_loop.HeldForLateInit)
            {
                _loop.HeldForLateInit = false;
                ProcessInstruction();
            }
        }
    }

    protected override void OnDispose()
    {
        Debug.GameSimulator.ClearEventInfoOnScreen();
        _skip.Dispose();
        if (_scriptWindow is not null && _tapsSubscribed)
        {
            _scriptWindow.TouchEvent -= OnTouchScriptWindow;
        }

        if (_decisionMenu is not null)
        {
            _decisionMenu.ShowMenuHandler -= OnShowDecisionMenu;
            _decisionMenu.SelectedItemHandler -= OnSelectedDecisionMenu;
        }

        Loader.DisposePuppetModel();
        Loader.Dispose();
        LocalSettingManager.Instance.ApplyVolumes();
        base.OnDispose();
    }

    private void OnStageReady()
    {
        if (StageView is not { } stage || _isViewReady)
        {
            return;
        }

        _isViewReady = true;
        _scriptWindow = stage.ScriptWindow;
        _decisionMenu = stage.ChoiceMenu;
        if (_decisionMenu is not null)
        {
            _decisionMenu.ShowMenuHandler += OnShowDecisionMenu;
            _decisionMenu.SelectedItemHandler += OnSelectedDecisionMenu;
        }

        _skip.Attach((GetSceneView() as EventSceneView)?.CreateSkipButton(Loader), AskToSkip);

        SetHeroineHeartGauage();
        if (_loop.IsLateInit)
        {
            SubscribeTaps();
        }

        ProcessInstruction();
    }

    /// <summary>Refreshes the feeling gauge to the heroine's numbers now; nothing in a common event or before it exists.</summary>
    public void UpdateHeartGauge(bool hasAnimate) => EventHeartGauge.Update(GetSceneView() as EventSceneView, eventInfo, hasAnimate);

    /// <summary>Shows or hides the gauge, as the stage shows and hides her model; a common event never shows it.</summary>
    public void SetHeartGaugeVisible(bool visible) => EventHeartGauge.SetVisible(GetSceneView() as EventSceneView, eventInfo, visible);

    private void SetHeroineHeartGauage() => EventHeartGauge.Create(GetSceneView() as EventSceneView, eventInfo, Loader);

    private void SubscribeTaps()
    {
        if (_tapsSubscribed || _scriptWindow is null)
        {
            return;
        }

        _tapsSubscribed = true;
        _scriptWindow.TouchEvent += OnTouchScriptWindow;
    }
}
