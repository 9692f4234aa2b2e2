using Mirelune.Engine.Timing;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Dates.Simple.Commands;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.EventScene.Loading;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.UI.Message;
using V = Mirelune.Game.Dates.Simple.SimpleDateSceneView;

namespace Mirelune.Game.Dates.Simple;

/// <summary>
/// Runs the face-to-face conversation of a date, or of a meeting on an outing: the buttons to watch
/// her, speak with her, give her a present or leave, each a short timed sequence of her motions and
/// voice lines played by the step commands, ending in a change of the date's mood or her feelings.
/// </summary>
public sealed partial class SimpleDateScenePresenter : BaseScenePresenter
{
    public const string EFFECT_WATCH = "am013";
    public const string MOVE_CONFIRM_KEY = "date_move_confirm";

    private V? _sceneView;
    private SimpleDateSceneModel? _sceneModel;
    private DateStage? _stage;
    private DateGauges? _gauges;
    private CommonResourceLoader? _loader;
    private TimerHandle? _delayCall;
    private int _mode = MODE.IDLE;

    /// <summary>The modes of the scene: what the player is doing with her.</summary>
    public static class MODE
    {
        public const int FIRST = 0;
        public const int IDLE = 1;
        public const int WATCH = 2;
        public const int SPEAK = 3;
        public const int PRESENT = 4;
        public const int MOVE = 5;
    }

    /// <summary>The current mode; setting it runs the new mode's entry first (so the entry still reads the old mode).</summary>
    public int mode
    {
        get => _mode;
        set => ChangeViewMode(value);
    }

    /// <summary>Steps of the running timed sequence; -1 after every stop.</summary>
    public int timePhase { get; set; } = -1;

    /// <summary>A zoom-out started by <see cref="Cancel"/>, at whose end the scene is back to choosing.</summary>
    public bool isCanceled { get; set; }

    public int selectedParameter { get; set; } = -1;

    public int selectedIndex { get; private set; }

    public EventInfo eventInfo { get; private set; } = SimpleDateSceneContext.DummyEvent();

    public bool IsDate => SimpleDateSceneModel.IsDate(eventInfo);

    /// <summary>The scene has sent the notification that ends it; it sends no other.</summary>
    public bool HasEnded { get; private set; }

    public SimpleDateSceneModel? SceneModel => _sceneModel;

    public V? SceneView => _sceneView;

    /// <summary>Her model, the background, her voice and the message window.</summary>
    public DateStage Stage => _stage ?? throw new InvalidOperationException("The date conversation has no stage before its scene is set up.");

    public ScriptWindowView? ScriptWindow => _stage?.ScriptWindow;

    public DecisionMenu? Menu => _stage?.Menu;

    public DateGaugeView? MoodGauge => _gauges?.Mood;

    /// <summary>Her model on the stage, once placed.</summary>
    public FrontModelView? Puppet => _stage?.Puppet;

    public bool IsTimerRunning => _delayCall is { IsFinished: false };

    /// <summary>The voice played last, or null.</summary>
    public string? PlayingVoiceId => _stage?.PlayingVoiceId;

    public void ChangeViewMode(int next)
    {
        ExecuteCommand(new CmdChangeViewMode(next));
        _mode = next;
    }

    public void StartTimer(float seconds)
    {
        _delayCall?.Dispose();
        _delayCall = Host.Scheduler.After(seconds, () => ExecuteCommand(new CmdChangeStatusByTimePhase()), Node);
    }

    public void StopTimer()
    {
        _delayCall?.Dispose();
        _delayCall = null;
        timePhase = -1;
    }

    /// <summary>Ends the current action: zoomed in, the zoom goes out first and its end returns to choosing.</summary>
    public void Cancel()
    {
        if (_sceneView is { isZoomIn: true } view)
        {
            view.SetVisibleButtons(false, -1);
            isCanceled = true;
            SetZoomMotion(false);
        }
        else
        {
            mode = MODE.IDLE;
        }

        Assets.Sound.SoundManager.Instance.StopVoice(fadeOut: false);
        Assets.Sound.SoundManager.Instance.StopEffect(fadeOut: false);
    }

    public void SetZoomMotion(bool zoomIn) => _sceneView?.Zoom(zoomIn, () => ExecuteCommand(new CmdOnTweenComplete()));

    /// <summary>The date's end on a date, the way back to the outing map on a meeting; only the first call sends.</summary>
    public void SendEnd()
    {
        if (HasEnded || GetContext() is not { } context)
        {
            return;
        }

        HasEnded = true;
        StopTimer();
        context.SendNotification(IsDate
            ? new GameNotification(GameNotification.NEXT_DATE_PHASE)
            : new UINotification(UINotification.BackScene));
    }

    protected override void OnSetup()
    {
        _sceneView = GetSceneView() as V;
        _sceneModel = GetSceneModel() as SimpleDateSceneModel;
        eventInfo = GetSceneInfo()?.UserParam as EventInfo ?? SimpleDateSceneContext.DummyEvent();
        eventInfo.EventType ??= "";
        Debug.GameSimulator.ShowEventInfoOnScreen(eventInfo);
        _loader = SimpleDateSceneResources.Instance.loader;
        _stage = new DateStage(_sceneView, () => _loader?.Picture(_sceneModel?.backgroundId ?? ""), () => _loader?.GetPuppetModel(eventInfo.TargetId ?? ""),
            id => ExecuteCommand(new CmdOnSoundComplete(id)));
        _gauges = new DateGauges(_sceneView, eventInfo);

        // A voice table that cannot be read costs the words under her voice, never the date.
        var voices = VoiceScriptTable.Instance;
        if (voices.isReady)
        {
            LoadAssets();
        }
        else
        {
            voices.LoadScriptData(_ => LoadAssets());
        }
    }

    // The scene announces itself once its stage is built and shown (see RunFirstMode), so that the
    // loading scene readies every picture of it before its first frame instead of that frame decoding them.
    protected override void OnViewCreated(object? data)
    {
        if (_sceneView?.Stage is null)
        {
            base.OnViewCreated(data);
            return;
        }

        ExecuteCommand(new CmdInitView(OnInitializedBaseView));
    }

    protected override void OnModelChanged(BaseModelData data)
    {
        switch (data.DataType)
        {
            case SimpleDateSceneModel.ON_CHANGE_HEROINE_PARAMETER:
                _gauges?.UpdateHeart(true);
                break;
            case SimpleDateSceneModel.ON_CHANGE_MOOD when data.Data is int delta:
                _gauges?.AddMood(delta);
                break;
        }
    }

    /// <summary>The place's music, or her theme where the place has none.</summary>
    public override void PlayBGM()
    {
        var id = Assets.Sound.SoundHelper.GetPlaceBgmId(eventInfo.Place ?? "")
            ?? Assets.Sound.SoundHelper.GetBGMIdByHeroineID(eventInfo.TargetId ?? "", IsDate);
        if (id is not null)
        {
            Assets.Sound.SoundWrapper.PlaySound(Assets.Sound.SoundWrapper.TYPE_BGM, id, isFade: true, isLoop: true);
        }
    }

    protected override void OnDialogClose(DialogManagerData data)
    {
        if (data.Id == DialogIds.HelpDialog)
        {
            mode = MODE.FIRST;
        }
        else if (data.Id == DialogIds.SimpleDialog && data.UserParam as string == "button_yes")
        {
            mode = MODE.MOVE;
        }
    }

    protected override void OnDispose()
    {
        Debug.GameSimulator.ClearEventInfoOnScreen();
        SimpleDateSceneResources.Instance.Dispose();
        _loader = null;
        if (ScriptWindow is { } window)
        {
            window.TouchEvent -= OnTouchScriptWindow;
        }

        if (Menu is { } menu)
        {
            menu.SelectedItemHandler -= OnSelectedMenuItem;
        }

        StopTimer();
        base.OnDispose();
    }
}
