using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Conversations;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.Scenario;
using Mirelune.Game.UI.Widgets;
using V = Mirelune.Game.MiniGames.Lunch.LunchTimeSceneView;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>
/// Runs the lunch walk: from the schoolyard to two places, a meeting at the first and perhaps a
/// heroine to talk to at the second, each state's lines from the lunch conversations played a tap
/// at a time; at the end a lunch is counted with every heroine whose model was shown.
/// </summary>
public sealed partial class LunchTimeScenePresenter : BaseScenePresenter, ILunchTimeTalks
{
    public const float CHOICE_DURATION = 10f;
    public const float FADE_SPEED = 2f;
    public const uint LONG_PRESS_COLOR = 0xF45219;
    public const float CLOSE_UP_SCALE = 1.5f;
    public const int MAX_PIXEL_SIZE_X = 72;
    public const int MAX_PIXEL_SIZE_Y = 128;
    public const string STATE_START = "start";
    public const string STATE_END = "end";
    public const string STATE_NONE = "none";
    public const string STATE_FIND_HEROINE = "find_heroine";
    public const string STATE_APPROACH_TO_HEROINE = "approach_to_heroine";
    public const string STATE_START_TALK = "start_talk";
    public const string STATE_PROGRESS_TALK = "progress_talk";
    public const string STATE_END_TALK = "end_talk";
    public const string STATE_LEAVE = "leave";
    public const string STATE_TIMEOUT = "timeout";
    public const string STATE_ENCOUNTER_NPC = "encounter_npc";

    public const string SOUND_VOICE = "voice";
    public const string SOUND_EFFECT = "effect";

    private V? _sceneView;
    private LunchTimeSceneModel? _sceneModel;
    private LunchTimeWalk? _walk;
    private NPCView? _npcView;
    private LunchTimeBtnPanel? _btnPanel;
    private HeroineStatusGauageView? _heartGauge;
    private LunchScriptRunner? _script;
    private LunchHeroineModel? _heroine;
    private LunchGains? _gains;
    private bool _isEnd;

    public IReadOnlyList<string> selectedBgs => _walk?.SelectedBgs ?? [];

    public LunchTimeWalk? Walk => _walk;

    public string CurrentState { get; private set; } = STATE_NONE;

    public string? CurBgId => _places?.CurBgId;

    public int MoveCount { get; private set; }

    public int MeetCount { get; private set; }

    public IReadOnlyList<string> MetHeroineIds => _heroine?.MetHeroineIds ?? [];

    /// <summary>The walk is over and the day has been asked to go on.</summary>
    public bool IsFinished { get; private set; }

    public FrontModelView? Model => _heroine?.Model;

    public bool IsScriptProgress => _script?.IsScriptProgress ?? false;

    /// <summary>Whether the walk is waiting for the player: a line shown, no routine or dialog pending.</summary>
    public bool IsWaitingForTap => _script?.IsWaitingForTap == true && !IsMoving;

    protected override void OnSetup()
    {
        _walk = LunchTimeWalk.Today(Host.Random);
        _sceneView = GetSceneView() as V;
        _sceneModel = GetSceneModel() as LunchTimeSceneModel;
        _sceneModel?.Initialize(this, OnModelInitComplete);
    }

    private void OnModelInitComplete(bool result) => _sceneView?.Initialize(selectedBgs, _walk?.TargetId);

    protected override void OnViewCreated(object? data)
    {
        base.OnViewCreated(data);
        var view = _sceneView!;
        view.BgPeople?.SetAlpha(0);
        _places = new LunchPlaces(view.PlaceBg, view.BgPeople, view, () => selectedBgs);
        _npcView = view.Npc;
        _btnPanel = view.ButtonPanel;
        var talk = _talk = new LunchTalk(_btnPanel, view.WaterGauges, view.TouchIndicator, _sceneModel!, () => _walk?.HeroineId, () => Host.Input.PointerPosition);
        if (_btnPanel is { } panel)
        {
            panel.alpha = 0;
            panel.SetButtonTouchEnable(false);
            panel.SetVisible(false);
            panel.SetButtonEventHandler(talk.Press, talk.Release, talk.EndHold);
        }

        if (_walk?.HeroineId is not null)
        {
            InitGaugeValue();
        }

        view.WaterGauges?.SetVisible(false);
        _heartGauge = view.HeartGauge;
        _heroine = new LunchHeroineModel(view.CharacterLayerView, _heartGauge);
        _gains = new LunchGains(_heroine);
        _script = new LunchScriptRunner(view.ScriptWindow, Execute, FallThrough, PlaySound, () => Dialogs?.IsOpened() == true);

        SetScriptInfos(STATE_START);
    }

    /// <summary>Enters a state and plays its lines.</summary>
    public void SetScriptInfos(string state)
    {
        CurrentState = state;
        List<SimpleScript>? scripts = null;
        var model = _sceneModel!;
        var target = _walk?.TargetId;
        var heroine = _walk?.HeroineId;
        switch (state)
        {
            case STATE_START:
                scripts = model.GetConversation(LunchTimeConversation.KEY_START, target);
                break;
            case STATE_NONE:
                scripts = model.GetConversation(LunchTimeConversation.KEY_NOBODY, target);
                break;
            case STATE_ENCOUNTER_NPC:
                MeetCount++;
                scripts = model.GetEncounterConversation(CurBgId, target);
                break;
            case STATE_FIND_HEROINE or STATE_APPROACH_TO_HEROINE or STATE_START_TALK or STATE_PROGRESS_TALK or STATE_END_TALK:
                scripts = model.GetConversation(state, heroine);
                break;
            case STATE_LEAVE or STATE_TIMEOUT:
                scripts = model.GetConversation(state, target);
                break;
            case STATE_END:
                PlaySound("am099", SOUND_EFFECT);
                scripts = model.GetConversation(MetHeroineIds.Count > 0 || MeetCount > 0 ? LunchTimeConversation.KEY_END_WITH_NPC : LunchTimeConversation.KEY_END_WITH_NOBODY, target);
                break;
        }

        _script!.Play(scripts);
    }

    /// <summary>Runs steps until one waits for a tap, or the list runs out.</summary>
    public void ShowNextScript() => _script?.ShowNextScript();

    // At a keyboard, Space and Enter read on through the lunch's lines as a tap on them does.
    public override bool OnAdvancePressed() => _script?.Advance() ?? false;

    public void PlaySound(string soundId, string soundType)
    {
        if (soundType == SOUND_VOICE)
        {
            var speaker = CurrentState == STATE_ENCOUNTER_NPC ? _walk?.TargetId : _walk?.HeroineId;
            if (speaker is null)
            {
                return;
            }

            _heroine?.Speak(speaker, soundId);
        }
        else if (soundType == SOUND_EFFECT && AssetPath.GetSoundPath("effect", soundId) is { } effect)
        {
            SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, effect, soundId, isLoop: false, isFadeIn: false, prevSoundStop: false);
        }
    }

    /// <summary>
    /// A state whose lines are missing or have run out without moving on: the walk goes on to the
    /// next place, or to the bell, rather than wait for a tap that can do nothing.
    /// </summary>
    private void FallThrough()
    {
        if (IsFinished || IsMoving)
        {
            return;
        }

        if (CurrentState == STATE_END)
        {
            MoveToNextPhase();
            return;
        }

        Log.Warning(nameof(LunchTimeScenePresenter), $"The lunch state '{CurrentState}' has no more lines; the walk goes on.");
        Execute(SimpleScript.Builder.action(SimpleScript.ACTION_MOVE_TO_NEXT_PLACE).Build());
    }

    /// <summary>What the lunch does to her feelings, saved at once with the mark that the phase is spent.</summary>
    public void PayFeeling(string? heroineId, int actionType) => _gains?.PayFeeling(heroineId, actionType);

    /// <summary>Counts a lunch with every heroine shown, in order, and lets the day go on.</summary>
    public void MoveToNextPhase()
    {
        _gains?.CountLunches();
        IsFinished = true;
        GetContext()?.SendNotification(new GameNotification(GameNotification.NEXT_PHASE));
    }

    protected override void OnDispose()
    {
        StopRoutines();
        _script?.Dispose();
        _heroine?.Remove();
        SoundManager.Instance.StopSound(SoundManager.EFFECT, "am099", false);
        _places?.DestroyPixelator();
        base.OnDispose();
    }
}
