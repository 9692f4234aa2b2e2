using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Conversations;
using Mirelune.Game.Events;
using Mirelune.Game.EventScene;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;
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

    private static readonly SKColor _narration = new(0x99, 0x99, 0x99);

    private V? _sceneView;
    private LunchTimeSceneModel? _sceneModel;
    private LunchTimeWalk? _walk;
    private ImageView? _placeBg;
    private ImageView? _bgPeople;
    private NPCView? _npcView;
    private View? _charLayer;
    private LunchTimeBtnPanel? _btnPanel;
    private WaterGaugePanel? _gaugePanel;
    private HeroineStatusGauageView? _heartGauge;
    private ScriptWindowView? _scriptWindow;
    private List<SimpleScript>? _scripts;
    private int _scriptIndex;
    private bool _isScriptProgress;
    private bool _isEnd;
    private List<string>? _metHeroineIds;
    private int _countedLunches;

    public IReadOnlyList<string> selectedBgs => _walk?.SelectedBgs ?? [];

    public LunchTimeWalk? Walk => _walk;

    public string CurrentState { get; private set; } = STATE_NONE;

    public string? CurBgId => _places?.CurBgId;

    public int MoveCount { get; private set; }

    public int MeetCount { get; private set; }

    public IReadOnlyList<string> MetHeroineIds => _metHeroineIds ?? [];

    /// <summary>The walk is over and the day has been asked to go on.</summary>
    public bool IsFinished { get; private set; }

    public FrontModelView? Model { get; private set; }

    public bool IsScriptProgress => _isScriptProgress;

    /// <summary>Whether the walk is waiting for the player: a line shown, no routine or dialog pending.</summary>
    public bool IsWaitingForTap => _isScriptProgress && _scriptWindow is { } window && window.IsVisible() && !window.IsAnimating() && !IsMoving;

    protected override void OnSetup()
    {
        _walk = new LunchTimeWalk(Host.Random, MeetableHeroines(), DilysAround(), WeatherManager.Instance.season == 0);
        _sceneView = GetSceneView() as V;
        _sceneModel = GetSceneModel() as LunchTimeSceneModel;
        _sceneModel?.Initialize(this, OnModelInitComplete);
    }

    // Heroines whose hearts are not bruised: a heartBroken above 19 keeps her away at lunch.
    private static IEnumerable<string> MeetableHeroines() =>
        HeroineStatusManager.Instance.GetConnectedHeroineInfo(false)
            .Where(static h => HeroineStatusHelper.GetConditionOfFeeling(h.FeelingLevel, h.Heartbeat, h.HeartBroken) >= 2)
            .Select(static h => h.CharacterId);

    private static bool DilysAround() =>
        EventHistoryManager.Instance.GetLastEventIndex(CharacterID.HEROINE_C, "050") >= 2
        && GameClock.GetSchoolYear(CalendarManager.Instance.date, CalendarManager.Instance.zeroDate) <= 2;

    private void OnModelInitComplete(bool result) => _sceneView?.Initialize(selectedBgs, _walk?.TargetId);

    protected override void OnViewCreated(object? data)
    {
        base.OnViewCreated(data);
        var view = _sceneView!;
        _placeBg = view.PlaceBg;
        _bgPeople = view.BgPeople;
        _bgPeople?.SetAlpha(0);
        _places = new LunchPlaces(_placeBg, _bgPeople, view, () => selectedBgs);
        _npcView = view.Npc;
        _charLayer = view.CharacterLayerView;
        _btnPanel = view.ButtonPanel;
        _gaugePanel = view.WaterGauges;
        var talk = _talk = new LunchTalk(_btnPanel, _gaugePanel, view.TouchIndicator, _sceneModel!, () => _walk?.HeroineId, () => Host.Input.PointerPosition);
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

        _gaugePanel?.SetVisible(false);
        _heartGauge = view.HeartGauge;
        _scriptWindow = view.ScriptWindow;
        if (_scriptWindow is not null)
        {
            _scriptWindow.TouchEvent += OnScriptWindowTouchEvent;
        }

        SetScriptInfos(STATE_START);
    }

    /// <summary>Enters a state and plays its lines.</summary>
    public void SetScriptInfos(string state)
    {
        CurrentState = state;
        _scripts = null;
        var model = _sceneModel!;
        var target = _walk?.TargetId;
        var heroine = _walk?.HeroineId;
        switch (state)
        {
            case STATE_START:
                _scripts = model.GetConversation(LunchTimeConversation.KEY_START, target);
                break;
            case STATE_NONE:
                _scripts = model.GetConversation(LunchTimeConversation.KEY_NOBODY, target);
                break;
            case STATE_ENCOUNTER_NPC:
                MeetCount++;
                _scripts = model.GetEncounterConversation(CurBgId, target);
                break;
            case STATE_FIND_HEROINE or STATE_APPROACH_TO_HEROINE or STATE_START_TALK or STATE_PROGRESS_TALK or STATE_END_TALK:
                _scripts = model.GetConversation(state, heroine);
                break;
            case STATE_LEAVE or STATE_TIMEOUT:
                _scripts = model.GetConversation(state, target);
                break;
            case STATE_END:
                PlaySound("am099", SOUND_EFFECT);
                _scripts = model.GetConversation(_metHeroineIds is { Count: > 0 } || MeetCount > 0 ? LunchTimeConversation.KEY_END_WITH_NPC : LunchTimeConversation.KEY_END_WITH_NOBODY, target);
                break;
        }

        _scriptIndex = 0;
        _isScriptProgress = true;
        ShowNextScript();
    }

    /// <summary>Runs steps until one waits for a tap, or the list runs out.</summary>
    public void ShowNextScript()
    {
        if (_scripts is not { } list || _scriptIndex >= list.Count)
        {
            FallThrough();
            return;
        }

        while (_scripts is { } scripts && _scriptIndex < scripts.Count)
        {
            var step = scripts[_scriptIndex++];
            var stop = Execute(step);
            if (stop || !step.parseNext)
            {
                return;
            }
        }
    }

    private void OnScriptWindowTouchEvent(string type, PointerEventData data, Node touched)
    {
        if (Dialogs?.IsOpened() == true || _scriptWindow is not { } window)
        {
            return;
        }

        // The window sounds the tap itself.
        if (type == TouchType.Clicked)
        {
            ReadOn(window);
        }
    }

    // At a keyboard, Space and Enter read on through the lunch's lines as a tap on them does.
    public override bool OnAdvancePressed()
    {
        if (Dialogs?.IsOpened() == true || _scriptWindow is not { } window || !window.IsVisible())
        {
            return false;
        }

        ReadOn(window);
        return true;
    }

    // A line typing out shows whole; a whole one gives way to the next while the talk goes on.
    private void ReadOn(ScriptWindowView window)
    {
        if (window.IsAnimating())
        {
            window.SkipMotion(true);
        }
        else if (_isScriptProgress)
        {
            ShowNextScript();
        }
    }

    private void ShowScriptWindow(SimpleScript step)
    {
        if (_scriptWindow is not { } window)
        {
            return;
        }

        window.ClearText();
        window.SetVisible(true);
        var speaker = step.targetId.Length > 0 ? step.targetId : null;
        var colours = new TextDataHelper(new EventTextSource());
        var tag = speaker is null ? _narration : UIExtension.UIntToColor(colours.GetScriptWindowTagColor(speaker));
        var text = speaker is null ? _narration : UIExtension.UIntToColor(colours.GetScriptWindowTextColor(speaker));
        if (step.soundId.Length > 0 && step.soundType.Length > 0)
        {
            PlaySound(step.soundId, step.soundType);
        }

        window.ShowMessageWithMotion(step.message, text, step.name, tag);
    }

    public void PlaySound(string soundId, string soundType)
    {
        if (soundType == SOUND_VOICE)
        {
            var speaker = CurrentState == STATE_ENCOUNTER_NPC ? _walk?.TargetId : _walk?.HeroineId;
            if (speaker is null)
            {
                return;
            }

            var bundle = AssetPath.GetHeroineVoiceBundleID(speaker) ?? "";
            var path = AssetPath.GetVoicePathById(speaker, soundId);
            if (Model is { } model)
            {
                model.PlayLipSyncAudio(bundle, soundId, path, null);
            }
            else
            {
                SoundManager.Instance.PlayVoice(bundle, path, soundId, null);
            }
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

    /// <summary>
    /// What the lunch does to her feelings, saved at once with the mark that the phase is spent: a
    /// game closed from here on comes back at the next phase instead of a second lunch and a second change.
    /// The lunches with the heroines shown so far are counted in the same save, since that restart
    /// never comes to the bell that counts them.
    /// </summary>
    public void PayFeeling(string? heroineId, int actionType)
    {
        HeroineStatusManager.Instance.UpdateByActionType(heroineId, actionType);
        CountLunches();
        PhaseGains.Keep();
    }

    /// <summary>Counts a lunch with every heroine shown, in order, and lets the day go on.</summary>
    public void MoveToNextPhase()
    {
        CountLunches();
        IsFinished = true;
        GetContext()?.SendNotification(new GameNotification(GameNotification.NEXT_PHASE));
    }

    // A lunch with each heroine shown and not yet counted; one shown twice counts twice.
    private void CountLunches()
    {
        for (; _countedLunches < MetHeroineIds.Count; _countedLunches++)
        {
            GameHistoryManager.Instance.UpdateLunchTimeInfo(MetHeroineIds[_countedLunches]);
        }
    }

    protected override void OnDispose()
    {
        StopRoutines();
        if (_scriptWindow is not null)
        {
            _scriptWindow.TouchEvent -= OnScriptWindowTouchEvent;
        }

        RemoveModel();
        SoundManager.Instance.StopSound(SoundManager.EFFECT, "am099", false);
        _places?.DestroyPixelator();
        base.OnDispose();
    }
}
