using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.EventScene.Loading;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Scenario;
using Mirelune.Game.UI.Message;

namespace Mirelune.Game.GoOut.Weekday;

/// <summary>
/// Runs one stop: loads the lines and pictures, builds the stage, and plays the lines a tap at a
/// time through its script command, which sends the player back to the map at the end.
/// </summary>
public sealed class GooutWeekdayScenePresenter : BaseScenePresenter
{
    public const string SCRIPT = "gooutweekday";

    private GooutWeekdaySceneModel _sceneModel = null!;
    private GooutWeekdaySceneView _sceneView = null!;
    private string _placeId = GooutWeekdaySceneContext.DEFAULT_SPOT;
    private ScriptWindowView? _scriptWindow;
    private CmdGooutWeekdayScript? _instruction;
    private bool _isLateInit;

    public CmdGooutWeekdayScript? Instruction => _instruction;

    public string PlaceId => _placeId;

    /// <summary>Whether the loading scene has handed over; until then the stop shows but takes no tap.</summary>
    public bool IsLateInit() => _isLateInit;

    public override void PlayBGM() =>
        SoundWrapper.PlaySound(SoundWrapper.TYPE_BGM, SoundHelper.GetGoOutWeekdayBgmBySpotID(_placeId) ?? SoundHelper.GetBGMIdBySeason(AssetServices.Instance.Season()) ?? "", isFade: true, isLoop: true);

    protected override void OnSetup()
    {
        _sceneModel = (GooutWeekdaySceneModel)GetSceneModel()!;
        _sceneView = (GooutWeekdaySceneView)GetSceneView()!;
        if (GetSceneInfo()?.UserParam is string { Length: > 0 } spot)
        {
            _placeId = spot;
        }

        ExecuteCommand(new CmdLoadXmlScript(AssetPath.ID_ASSET_BUNDLE_SCENE_SCRIPTS, AssetPath.GetSceneScriptPath(SCRIPT, SCRIPT), OnLoadedScript));
    }

    private void OnLoadedScript(string? text)
    {
        _sceneModel.Intialize(_placeId, text);
        LoadAssetInfo();
    }

    // A picture that fails to load is left out; the stop is played without it.
    private void LoadAssetInfo()
    {
        List<AssetInfo> assets = [.. _sceneModel.GetPreloadResources() ?? [], .. GooutWeekdaySceneResources.GetResultDialogAssetInfo(), .. GooutWeekdaySceneResources.GetViewAssetInfo()];
        ExecuteCommand(new CmdLoadAssetInfo(GooutWeekdaySceneResources.Instance.loader, assets, static () => EventBus.Instance.Publish(ViewEvent.Created)));
    }

    protected override void OnViewCreated(object? data)
    {
        var emotions = GooutWeekdaySceneResources.Instance.loader.GetPackImage(GooutWeekdaySceneResources.ID_EMOTION_PACK)?.OfType<Engine.Rendering.Sprite>().ToList() ?? [];
        _sceneView.OnInitialize(emotions, () =>
        {
            base.OnViewCreated(data);
            InitView();
        });
    }

    private void InitView()
    {
        _instruction ??= new CmdGooutWeekdayScript();
        _scriptWindow = _sceneView.ScriptWindow;
        ExecuteCommand(_instruction);
        ProcessInstruction();
        if (_isLateInit)
        {
            StartTaps();
        }
    }

    protected override void OnLateInit()
    {
        _isLateInit = true;

        // A stop started on its own may hand over before its stage is built; the build then starts the taps.
        if (_scriptWindow is not null)
        {
            StartTaps();
        }
    }

    private void StartTaps()
    {
        _scriptWindow!.TouchEvent -= OnTouchScriptWindow;
        _scriptWindow.TouchEvent += OnTouchScriptWindow;
        ProcessInstruction();
    }

    private void OnTouchScriptWindow(string type, PointerEventData data, Node touched)
    {
        if (type == TouchType.Clicked && _scriptWindow?.IsVisible() == true)
        {
            ProcessInstruction();
        }
    }

    /// <summary>A tap: finishes a line still typing, or plays on.</summary>
    public void ProcessInstruction()
    {
        if (_scriptWindow?.IsAnimating() == true)
        {
            _scriptWindow.SkipMotion(false);
            return;
        }

        _instruction?.ProcessInstruction();
    }

    // Space and Enter read on through the stop's lines as a tap on them does, while no dialog stands over them.
    public override bool OnAdvancePressed()
    {
        if (Dialogs?.IsOpened() == true || _scriptWindow?.IsVisible() != true)
        {
            return false;
        }

        ProcessInstruction();
        return true;
    }

    /// <summary>The back key closes an open dialog (the item's goes on with the lines); a stop is never left by it.</summary>
    public override bool OnBackPressed()
    {
        if (base.OnBackPressed())
        {
            return true;
        }

        if (Dialogs is { } dialogs && dialogs.IsOpened())
        {
            SoundWrapper.PlaySound(SoundWrapper.TYPE_EFFECT, "effect00007", isFade: false, isLoop: false);
            dialogs.Close(dialogs.GetDialog()?.GetDialogInfo()?.Id, null);
        }

        return true;
    }

    protected override void OnDispose()
    {
        if (_scriptWindow is not null)
        {
            _scriptWindow.TouchEvent -= OnTouchScriptWindow;
        }

        _instruction?.Dispose();
        GooutWeekdaySceneResources.Instance.Dispose();
        base.OnDispose();
    }
}
