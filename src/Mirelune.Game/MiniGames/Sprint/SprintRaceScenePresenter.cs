/*
 * Prepares the race from the player's status, starts it when the start card closes and hands the
 * player's place to the result event. OnViewCreated needs the scene view that OnSetup stores; it
 * takes over the view's parts, sets up the race and schedules the card. Closing the card starts
 * the tick and the tap check, and from there OnTick drives the race. IsProgress and IsGameOver
 * decide what a touch does, and OnDispose kills the timers and tweens.
 */
using System.Globalization;
using Mirelune.Engine.Timing;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Profile;
using Mirelune.Game.UI.Widgets;
using V = Mirelune.Game.MiniGames.Sprint.SprintRaceSceneView;

namespace Mirelune.Game.MiniGames.Sprint;

/// <summary>
/// Runs the sports-day sprint: the start card, the count-down, the race tick by tick with the
/// player's taps as a bonus, the fade to the podium and, on a touch, the result event with the
/// player's place.
/// </summary>
public sealed partial class SprintRaceScenePresenter : BaseScenePresenter
{
    public const float LAYER_0_V = 0.1f;
    public const float LAYER_1_V = 0.2f;
    public const float LAYER_2_V = 0.6f;
    public const string NOTI_FADE_COMPLETE = "FadeComplete";
    public const float START_DIALOG_DELAY = 2f;
    public const float FADE_SECONDS = 2f;
    /// <summary>
    /// Counted from the end of the race, like the fade-out. The two fades take 2 seconds each, so
    /// the loser's picture starts about 2 seconds after the podium is in full view.
    /// </summary>
    public const float LOSER_DELAY = 6f;
    public const float LOSER_SECONDS = 3f;
    public const float LOSER_TOP = -400;

    private V? _sceneView;
    private readonly Runner?[] _runners = new Runner?[SprintRace.RUNNERS];
    private Runner? _player;
    private SprintTrackScroll? _track;
    private View? _cheerLeader;
    private View? _msgBalloon;
    private ImageView? _loser;
    private ImageView? _finishLine;
    private TextMeshView? _stopWatchTf;
    private ImageView? _fadeView;
    private Tween? _timer;
    private Tween? _speedCheckTimer;
    private Tween? _stopWatchTimer;
    private Tween? _fadeTween;
    private Tween? _loserTween;
    private bool _isCuttedFinishLine;
    private bool _resultSent;
    /// <summary>
    /// The player's x at the start, which Run also uses as the distance left at which the track
    /// stops scrolling.
    /// </summary>
    private float _initPx;

    /// <summary>The race in numbers; null until the track is built.</summary>
    public SprintRace? Race { get; private set; }

    public SprintStopwatch Stopwatch { get; } = new();

    /// <summary>
    /// Presses since the last one-second check, which turns them into the tap bonus and sets this
    /// back to 0.
    /// </summary>
    public int ClickCount { get; private set; }

    /// <summary>
    /// Stays true through the fade-out after the finish, because the fade's completion acts on it;
    /// ShowResultScreen clears it.
    /// </summary>
    public bool IsProgress { get; private set; }

    public bool IsGameOver { get; private set; }

    /// <summary>Ticks since the start card closed.</summary>
    public int Tick { get; private set; }

    protected override void OnSetup()
    {
        // Has to be stored before the model is initialized: the model calls OnModelInitComplete
        // straight away, and that initializes this view.
        _sceneView = GetSceneView() as V;
        (GetSceneModel() as SprintRaceSceneModel)?.Initialize(this, OnModelInitComplete);
    }

    private void OnModelInitComplete(bool result) => _sceneView?.Initialize();

    protected override void OnViewCreated(object? data)
    {
        base.OnViewCreated(data);
        if (_sceneView is not { } view)
        {
            return;
        }

        _cheerLeader = view.CheerLeader;
        for (var i = 0; i < SprintRace.RUNNERS; i++)
        {
            // A view with fewer runners leaves null in the remaining slots, which is why the loops
            // over them test for null.
            _runners[i] = view.Runners.ElementAtOrDefault(i);
        }

        _player = view.Player;
        _msgBalloon = view.Balloon;
        _msgBalloon?.SetVisible(false);
        _loser = view.Loser;
        _finishLine = view.FinishLine;
        _stopWatchTf = view.Stopwatch;
        _fadeView = view.Fade;
        _track = new SprintTrackScroll(view, _runners);
        InitView();
        Host.Scheduler.After(START_DIALOG_DELAY, StartDialog, Node);
    }

    private void InitView()
    {
        _fadeView?.SetAlpha(0);
        // A condition of 50 gives a base speed of 13 pixels a tick. The rivals' speeds are drawn
        // from the same base, so a better condition makes them faster too.
        Race = new SprintRace(SprintRaceRules.BaseSpeed(PlayerStatusManager.Instance.condition), DrawRunnerSpeeds());
        foreach (var runner in _runners.Append(_player))
        {
            if (runner is not null)
            {
                runner.Distance = SprintRaceRules.DISTANCE;
            }
        }

        // Read before anything moves, since Run later changes the player's x.
        _initPx = _player?.Node.LocalPosition.X ?? 0;
        if (_finishLine is not null && _runners[0] is { } first)
        {
            // Runners move towards smaller x, so the line lies to the left: with the first rival
            // at 200 it stands at 200 - 6500 + 60, or -6240.
            _finishLine.At(first.Node.LocalPosition.X - SprintRaceRules.DISTANCE + 60, _finishLine.Node.LocalPosition.Y);
        }
    }

    private float[] DrawRunnerSpeeds()
    {
        var baseSpeed = SprintRaceRules.BaseSpeed(PlayerStatusManager.Instance.condition);
        // One draw for each pace range, in runner order. At a base of 13 the first rival gets
        // between 19.5 and 20.8 pixels a tick.
        return [.. SprintRaceRules.RunnerPace.Select(p => baseSpeed * MathUtil.RandomFloat(Host.Random, p.Min, p.Max))];
    }

    private float TapUnit => SprintRaceRules.TapUnit(PlayerStatusManager.Instance.strengthLevel);

    private void StartDialog() => ExecuteCommand(new CmdShowSprintRaceStartDialog());

    protected override void OnDialogClose(DialogManagerData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // The timer is kept until disposal, so a second close of the card cannot start another set
        // of timers.
        if (data.Id != CmdShowSprintRaceStartDialog.DIALOG_ID || IsProgress || _timer is not null)
        {
            return;
        }

        PlayMusic("bgm701");
        _timer = Loop(SprintRaceRules.RUNNER_DELAY, OnTick);
        // Runs during the count-down as well, but presses are not counted until IsProgress is set,
        // so the bonus stays 0 until then.
        _speedCheckTimer = Loop(1f, _ => OnSpeedCheck());
        _sceneView?.SetBalloonTxt(string.Format(CultureInfo.InvariantCulture, Texts.Get("sprintrace_player_balloon_0"), PlayerName()));
        _msgBalloon?.SetVisible(true);
    }

    private static string PlayerName() => UserData.Instance.GetLocalizedName();

    protected override void OnViewTouched(TouchData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // Leaving takes a release and the bonus takes presses, so one touch event never does both.
        // Presses stop counting once the player is recorded as finished.
        if (data.Status == TouchStatus.Release && IsGameOver)
        {
            SendResult();
        }
        else if (data.Status == TouchStatus.Press && IsProgress && Race is { PlayerFinished: false })
        {
            ClickCount++;
        }
    }

    private void SendResult()
    {
        // The touch can be repeated before the scene changes, so the flag lets the result go out
        // once.
        if (_resultSent || Race is null)
        {
            return;
        }

        _resultSent = true;
        var info = new EventInfo(targetId: "00", eventType: EventType.ATHLETIC_MEETING_RESULT, phase: DayPhase.PHASE_AFTERNOON_COMMNAD)
        {
            Result = Race.PlayerRanking.ToString(CultureInfo.InvariantCulture),
        };
        GetContext()?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.SimpleEventScene, info, useHistoryStack: true)));
    }

    protected override void OnViewChanged(object? data)
    {
        // The fade-in ends with IsProgress already cleared, so just the fade-out leads to the
        // podium.
        if (data is ViewData { Type: NOTI_FADE_COMPLETE } && IsProgress)
        {
            ShowResultScreen();
        }
    }

    protected override void OnDispose()
    {
        // Covers the timers that repeat without end and the tweens that may still be running when
        // the scene closes.
        foreach (var tween in (Tween?[])[_fadeTween, _timer, _speedCheckTimer, _stopWatchTimer, _loserTween])
        {
            tween?.Kill();
        }

        _fadeTween = _timer = _speedCheckTimer = _stopWatchTimer = _loserTween = null;
        base.OnDispose();
    }

    /// <summary>A repeating timer that hears every period that has passed, with the count of periods so far.</summary>
    private Tween Loop(float period, Action<int> onPeriod) =>
        Host.Tweens.Delay(period).SetLoops(-1).OnLoop(onPeriod).SetOwner(Node);

    private static void PlayMusic(string id) =>
        SoundManager.Instance.PlayBgm(AssetPath.ID_ASSET_BUNDLE_BGM, AssetPath.GetSoundPath("bgm", id)!, id, isLoop: true, isFadeIn: true, prevSoundStop: true);

    /// <summary>
    /// Asks for earlier sounds to be left alone, as the finish sound am019 comes while the looped
    /// am017 has not been stopped; EndRace makes the call that stops effects.
    /// </summary>
    private static void PlaySound(string id, bool loop) =>
        SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundPath("effect", id)!, id, loop, isFadeIn: false, prevSoundStop: false);
}
