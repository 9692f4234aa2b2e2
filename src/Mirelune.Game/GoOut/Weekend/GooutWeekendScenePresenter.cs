using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Assets;
using Mirelune.Game.EventScene;
using Mirelune.Game.EventScene.Loading;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Scenario;

namespace Mirelune.Game.GoOut.Weekend;

/// <summary>
/// Runs a weekend visit: loads the spot's file, has its script build the visit, loads every picture
/// the visit shows, builds the screen and plays the steps a tap at a time, with choices, the battle
/// and the skip. Pictures that fail to load are left out; the visit plays without them.
/// </summary>
public sealed partial class GooutWeekendScenePresenter : BaseScenePresenter
{
    private GooutWeekendSceneModel? _sceneModel;
    private GooutSpotInfo? _spotInfo;
    private CmdGooutWeekendScript? _instruction;
    private GooutWeekendSceneView? _sceneview;
    private readonly ScriptPlay _play;

    public GooutWeekendScenePresenter() => _play = new ScriptPlay(
        this,
        () => _instruction?.ProcessInstruction(),
        () => _instruction is not { HasEnded: false },
        itemData => _sceneModel?.Script?.UpdateSimpleScript(itemData),
        mayTap: () => !IsAnimating() && _sceneModel is not null && _instruction?.ProcessPreviousView() == false,
        skipPass: SkipPass);

    /// <summary>The scene has finished fading in; taps are taken from here on.</summary>
    public bool IsLateInit { get; private set; }

    public CmdGooutWeekendScript? Runner => _instruction;

    public GooutSpotInfo? SpotInfo => _spotInfo;

    protected override void OnSetup()
    {
        _sceneModel = GetSceneModel() as GooutWeekendSceneModel;
        _spotInfo = GetSceneInfo()?.UserParam as GooutSpotInfo;

        // A tester sees which spot record the visit plays.
        Debug.GameSimulator.ShowMessageOnScreen(_spotInfo?.ToStringForTest());
        var path = GooutWeekendSceneModel.GetScriptPath(_spotInfo);
        ExecuteCommand(new CmdLoadXmlScript(AssetPath.ID_ASSET_BUNDLE_SCENE_SCRIPTS, path, OnLoadedScript));
    }

    private void OnLoadedScript(string? text)
    {
        if (_spotInfo is null || _sceneModel is null || !_sceneModel.Initialize(_spotInfo, text))
        {
            // A spot the scene cannot play: the day goes on as after a visit.
            Log.Warning(nameof(GooutWeekendScenePresenter), $"The weekend spot {_spotInfo?.Id} has no script; the day goes on without the visit.");
            GetContext()?.SendNotification(new GameNotification(GameNotification.NEXT_PHASE));
            return;
        }

        LoadAssetInfo();
    }

    private void LoadAssetInfo()
    {
        // A picture that did not come leaves its part of the screen empty; the visit goes on.
        ExecuteCommand(new CmdLoadAssetInfo(GooutWeekendSceneResources.Instance.loader, _sceneModel!.GetPreloadResources(), static () => EventBus.Instance.Publish(ViewEvent.Created)));
    }

    protected override void OnViewCreated(object? data)
    {
        EventBus.Instance.Publish(ViewEvent.Started);
        _sceneview = GetSceneView() as GooutWeekendSceneView;
        _sceneview?.OnInitialize(OnCompletedInitView);
    }

    private void OnCompletedInitView()
    {
        if (_sceneview is not { } view)
        {
            return;
        }

        _instruction ??= new CmdGooutWeekendScript(_spotInfo);
        _play.Bind(view.GetScriptWindow(), view.GetDecisionMenu());
        _play.Skip.Attach(view.GetSkipBtn(), AskToSkip);
        ExecuteCommand(_instruction);
        ProcessInstruction();
        if (IsStarted)
        {
            // The fade-in ended before the screen was ready: start playing now.
            StartPlaying();
        }
    }

    protected override void OnLateInit()
    {
        if (_instruction is not null)
        {
            StartPlaying();
        }
    }

    private void StartPlaying()
    {
        if (IsLateInit)
        {
            return;
        }

        IsLateInit = true;
        _play.TakeTaps();

        _instruction!.IsNeedToWait = false;
        ProcessInstruction();
    }

    /// <summary>A tap's worth: a line still typing is completed; otherwise the visit plays on.</summary>
    public void ProcessInstruction() => _play.Step();

    /// <summary>A waited-for animation has ended: the visit plays on as after a tap.</summary>
    public void ShowNextScriptAfterFade() => ProcessInstruction();

    public bool IsAnimating() => (_sceneview?.IsAnimating() ?? false) || (_instruction?.IsAnimating() ?? false);

    protected override void OnDispose()
    {
        GooutWeekendSceneResources.Instance.Dispose();
        _play.Dispose();

        _instruction?.Dispose();
        Debug.GameSimulator.ClearEventInfoOnScreen();
        base.OnDispose();
    }
}
