/*
 * Drives the call by reacting to finished motions, touches and a doze timer. The scene model's
 * completion callback supplies the heroine id before the view starts loading its pictures; once
 * the view is created, her puppet model is loaded in sleepwear, and only a successful load plays
 * the first motion and turns touches on. After that, OnMotionComplete chooses each following
 * motion, while OnViewTouched fetches a reaction from the scene model and plays its voice and
 * motion. The two paths share the sleep timer, which a reaction cancels and a later motion
 * completion starts again, and IsPlayVoice, which blocks touches while a voice is heard.
 */
using System.Numerics;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.HeroineStatus;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;
using V = Mirelune.Game.MiniGames.Lullaby.LullabySceneView;

namespace Mirelune.Game.MiniGames.Lullaby;

/// <summary>
/// Runs the good-night call: her model in pyjamas answers a tap, greets the song list, dozes off
/// when left alone and wakes to a tap; a paid song is sung with her mouth on the melody until it
/// ends, fails or is stopped.
/// </summary>
public sealed partial class LullabyScenePresenter : BaseScenePresenter
{
    public const float SLEEP_DELAY = 5f;
    public const int MOTION_PRIORITY = 3;

    // The call frames her head and shoulders, as a phone held at arm's length would.
    public const float CALL_SCALE = 2f;
    public const float CALL_Y = -12.2f;

    private LullabySceneModel? _sceneModel;
    private V? _sceneView;
    private UIButton? _lullabyBtn;
    private UIButton? _stopBtn;
    private View? _modelContainer;
    private View? _listContainer;
    private Coroutine? _sleepTimer;

    public LullabyScenePresenter() => AutoStartBGM = false;

    public string HeroineId { get; private set; } = CharacterID.HEROINE_A;

    public FrontModelView? Model { get; private set; }

    public LullabyList? List { get; private set; }

    public List<SongInfo> ListData { get; private set; } = [];

    /// <summary>
    /// Starts at -1, which matches no row, so nothing is selected until an index of 0 or more is
    /// set.
    /// </summary>
    public int SelectedItemIndex { get; private set; } = -1;

    public string? PlayingSongId { get; private set; }

    public bool IsPlayVoice { get; private set; }

    public bool IsListOpen { get; private set; }

    public bool IsPlaying { get; private set; }

    protected override void OnSetup()
    {
        _sceneView = GetSceneView() as V;
        _sceneModel = GetSceneModel() as LullabySceneModel;
        _sceneModel?.Initialize(this, OnModelInitComplete);
    }

    private void OnModelInitComplete(bool result)
    {
        HeroineId = _sceneModel!.heroineId;
        // Runs only after HeroineId is set, because the view builds the background's path from
        // that id.
        _sceneView?.Initialize(HeroineId, new LullabyButtons(LeaveOrAsk, ToggleList, () => ExecuteCommand(new CmdShowLullabyStopDialog(HeroineId))));
    }

    protected override void OnViewCreated(object? data)
    {
        base.OnViewCreated(data);
        var view = _sceneView!;
        _listContainer = view.ListContainer;
        _lullabyBtn = view.LullabyButton;
        _stopBtn = view.StopButton;
        _modelContainer = view.ModelContainer;

        PuppetModelManager.Instance.LoadWithoutSaveCostume(HeroineId, Costume.SLEEP, OnModelLoaded);
    }

    /// <summary>
    /// On failure Model stays null, so Play does nothing and touches find no model to answer.
    /// </summary>
    private void OnModelLoaded(bool success)
    {
        if (!success || _modelContainer is null || PuppetModelManager.Instance.GetPuppetModel(HeroineId) is not { } model)
        {
            return;
        }

        Model = model;
        model.Node.SetParent(_modelContainer.Node);
        model.Node.LocalScale = new Vector3(CALL_SCALE, CALL_SCALE, 1);
        model.Node.LocalPosition = new Vector3(0, CALL_Y, 0);
        model.SetVisible(true);
        model.OnMotionComplete += OnMotionComplete;
        Play("idle", -1);
        if (_sceneView is not null)
        {
            _sceneView.UseTouchEvent = true;
        }
    }

    private void Play(string group, int index) => Model?.PlayMotion(group, index, MOTION_PRIORITY);

    /// <summary>
    /// Keeps her moving, since each finished motion must start the next. An open list forces idle,
    /// even out of sleep. Otherwise "sleep" leads to "sleeping", which repeats until a touch or the
    /// list breaks it. Any other motion returns to idle and, unless a song is playing, starts the
    /// wait for dozing off.
    /// </summary>
    private void OnMotionComplete(string id, bool loop)
    {
        if (IsListOpen)
        {
            Play("idle", -1);
        }
        else if (id is "sleep" or "sleeping")
        {
            Play("sleeping", -1);
        }
        else
        {
            Play("idle", -1);
            if (!IsPlaying)
            {
                StartSleepTimer();
            }
        }
    }

    public void StartSleepTimer()
    {
        // Stopping the earlier timer first leaves at most one pending, so the full SLEEP_DELAY
        // counts from the latest start.
        StopSleepTimer();
        _sleepTimer = Host.Scheduler.Start(SleepTimer(), Node);
    }

    public void StopSleepTimer()
    {
        _sleepTimer?.Stop();
        _sleepTimer = null;
    }

    private IEnumerator<object?> SleepTimer()
    {
        yield return Wait.Seconds(SLEEP_DELAY);
        Play("sleep", -1);
        // The coroutine is ending, so the field is cleared and no finished timer is kept.
        _sleepTimer = null;
    }

    protected override void OnViewTouched(TouchData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // Ignores touches while a voice plays, anything but the initial press, and presses that
        // land on a canvas, so tapping a button does not also touch her.
        if (IsPlayVoice || data.Status != TouchStatus.Press || Host.Input.HitTest(data.Position)?.GetComponentInParent<Canvas>() is not null)
        {
            return;
        }

        if (Model is not { } model || model.GetTouchAreaID(data.Position) is not { Length: > 0 })
        {
            return;
        }

        // The current motion tells whether she is asleep: the first doze and the repeating one
        // both lead to the wake-up reaction.
        if (model.CurrentMotionName is "sleep" or "sleeping")
        {
            WakeUp();
        }
        else
        {
            PlayIdleVoice();
        }
    }

    /// <summary>
    /// Voice and motion are each optional. The doze timer is stopped first so it cannot cut into
    /// the reaction; OnMotionComplete starts it again later.
    /// </summary>
    private void PlayReaction(ReactionInfo reaction)
    {
        StopSleepTimer();
        if (reaction.VoiceId is { } voice)
        {
            PlayVoice(voice);
        }

        if (reaction.MotionId is { } motion)
        {
            Play(motion, reaction.MotionIndex);
        }
    }

    private void PlayIdleVoice()
    {
        StopSleepTimer();
        PlayReaction(_sceneModel!.GetIdleTouchVoice());
    }

    private void WakeUp()
    {
        StopSleepTimer();
        PlayReaction(_sceneModel!.GetWakeUpVoice());
    }

    private void PlayListButtonVoice() => PlayReaction(_sceneModel!.GetListOpenVoice());

    private void PlayVoice(string voiceId) =>
        SoundManager.Instance.PlayVoice(AssetPath.GetHeroineVoiceBundleID(HeroineId) ?? "", AssetPath.GetVoicePathById(HeroineId, voiceId), voiceId, (type, id, _) =>
        {
            // Events for another voice id are ignored, so they cannot change the flag for this
            // one.
            if (id != voiceId)
            {
                return;
            }

            if (type == SoundPlayer.START)
            {
                // The flag rises on the START event, not on the request, and falls on completion,
                // stop or error alike, so a failed voice does not leave touches blocked.
                IsPlayVoice = true;
            }
            else if (type is SoundPlayer.COMPLETE or SoundPlayer.STOP or SoundPlayer.ERROR)
            {
                IsPlayVoice = false;
            }
        });

    private static void PlayButtonEffect(string id) =>
        SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(id), id, isLoop: false, isFadeIn: false, prevSoundStop: false);

    protected override void OnDispose()
    {
        StopSleepTimer();
        if (Model is not null)
        {
            // Unsubscribes before the puppet manager is disposed, so a late completion cannot
            // start a motion or timer on a closed scene.
            Model.OnMotionComplete -= OnMotionComplete;
        }

        PuppetModelManager.Instance.Dispose();
        base.OnDispose();
    }
}
