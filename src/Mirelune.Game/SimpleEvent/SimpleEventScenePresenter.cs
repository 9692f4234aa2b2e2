/*
 * Control passes through callbacks and view events rather than one method. OnSetup starts the file
 * load, OnLoadedScript lets the model build its script, and LoadAssetInfo ends by publishing
 * ViewEvent.Created. That leads to OnViewCreated and, once the view is initialised, to
 * OnCompletedInitView, which makes the runner and takes the first step. The runner field stays
 * null until then, and ScriptPlay reaches it only through delegates.
 */
using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Assets;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.EventScene;
using Mirelune.Game.EventScene.Loading;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Scenario;
using Mirelune.Game.UI.Message;

namespace Mirelune.Game.SimpleEvent;

/// <summary>
/// Runs the simple-event scene: loads the event's scenario file, has its model build the script,
/// loads what the script shows, builds the stage and plays the script a tap at a time. The scene
/// is left only by the script's ending command, or through the load failure when there is no script.
/// </summary>
public sealed partial class SimpleEventScenePresenter : BaseScenePresenter
{
    private CmdShowEventScript? _instruction;
    private SimpleEventSceneModel? _sceneModel;
    private readonly ScriptPlay _play;
    private CommonResourceLoader? _loader;

    /// <summary>
    /// The delegates read the fields when called, because both are still null here. The HasEnded
    /// pattern is true for a missing runner as well as a finished one.
    /// </summary>
    public SimpleEventScenePresenter() =>
        _play = new ScriptPlay(this, () => _instruction?.ProcessInstruction(), () => _instruction is not { HasEnded: false }, itemData => _sceneModel?.Event?.UpdateSimpleScript(itemData), () => _sceneModel is not null);

    public EventInfo? eventInfo { get; private set; }

    public CmdShowEventScript? Runner => _instruction;

    public ScriptWindowView? ScriptWindow => _play.Window;

    private SimpleEventView? Stage => (GetSceneView() as SimpleEventSceneView)?.Stage;

    protected override void OnSetup()
    {
        _sceneModel = GetSceneModel() as SimpleEventSceneModel;
        eventInfo = GetSceneInfo()?.UserParam as EventInfo;
        Debug.GameSimulator.ShowEventInfoOnScreen(eventInfo);
        var path = SimpleEventSceneModel.GetScriptPath(eventInfo);
        ExecuteCommand(new CmdLoadXmlScript(AssetPath.ID_ASSET_BUNDLE_SCENE_SCRIPTS, path, text => OnLoadedScript(path, text)));
    }

    private void OnLoadedScript(string? path, string? text)
    {
        // A null path is no failure: the devil's deal has an empty script name, so its model
        // builds without a file. Only a path that yielded no text counts as a failed load.
        // Initialize stands last because it registers the model.
        if (eventInfo is null || _sceneModel is null || (path is not null && text is null) || !_sceneModel.Initialize(eventInfo, text))
        {
            // Nothing to play: the day goes on as after the event.
            Log.Warning(nameof(SimpleEventScenePresenter), $"The simple event {eventInfo?.EventType} has no script at {path} or no model; the day goes on without it.");
            GetContext()?.SendNotification(new GameNotification(
                eventInfo?.EventType == EventType.DATE ? GameNotification.NEXT_DATE_PHASE : GameNotification.NEXT_PHASE, eventInfo));
            return;
        }

        LoadAssetInfo();
    }

    private void LoadAssetInfo()
    {
        _loader = SimpleEventResources.Instance.Initialize();
        if (!AssetBundleManager.Instance.Initialized)
        {
            // A host without bundles plays the script plainly.
            Host.Scheduler.Post(static () => EventBus.Instance.Publish(ViewEvent.Created));
            return;
        }

        // Queued before the load command below runs, so the skip button is loaded along with the
        // event's own pictures.
        _loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_COMMON, SimpleEventSceneView.VIEW_TAG_DIALOG_SKIP_BUTTON, CmdLoadResource.SkipButtonPath, true);
        ExecuteCommand(new CmdLoadAssetInfo(_loader, _sceneModel?.Event?.GetPreloadResources(), static () => EventBus.Instance.Publish(ViewEvent.Created)));
    }

    protected override void OnViewCreated(object? data) => ExecuteCommand(new CmdInitView(OnCompletedInitView));

    private void OnCompletedInitView()
    {
        // Without a stage there is nothing to bind, and an existing runner means the play has
        // already begun; a second pass would restart it.
        if (Stage is not { } stage || _instruction is not null)
        {
            return;
        }

        // Assigned before the play is bound, since its delegates would otherwise still see no
        // runner.
        _instruction = new CmdShowEventScript(eventInfo);
        _play.Bind(stage.ScriptWindow, stage.ChoiceMenu);
        _play.TakeTaps();
        EventBus.Instance.Publish(ViewEvent.Started);
        if (_loader is not null)
        {
            _play.Skip.Attach((GetSceneView() as SimpleEventSceneView)?.CreateSkipButton(_loader), AskToSkip);
        }

        ExecuteCommand(_instruction);
        _play.Step();
    }

    protected override void OnDispose()
    {
        Debug.GameSimulator.ClearEventInfoOnScreen();
        _play.Dispose();
        SimpleEventResources.Instance.Dispose();
        // PlayBGM starts the rain as a looping effect, so it has to be stopped here; the flag
        // leaves effects alone when this scene started no rain.
        if (_hasPlayedSoundEffect)
        {
            Assets.Sound.SoundManager.Instance.StopEffect(false);
        }

        base.OnDispose();
    }
}
