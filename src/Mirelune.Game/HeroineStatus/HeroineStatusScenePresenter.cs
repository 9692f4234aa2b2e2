/*
 * Sets up the scene and drives the heroine's model. OnSetup reads her id from the scene parameter,
 * builds the helpers and starts the view; once the view's screen exists, OnViewCreated takes its
 * widgets, picks a costume and calls LoadPuppetModel. Loading ends in OnModelLoaded, which places
 * the model, opens a closed curtain and has her greet. Greetings, touches and presents all reach
 * the model through Play, which does nothing while _puppetModel is null. OnDispose undoes the
 * purchase subscription made in OnViewCreated.
 */
using System.Numerics;
using Mirelune.Engine.UI;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Events;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Help;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Market;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;
using V = Mirelune.Game.HeroineStatus.HeroineStatusSceneView;

namespace Mirelune.Game.HeroineStatus;

/// <summary>
/// Runs the heroine status scene: which heroine and costume, her model greeting, speaking and
/// answering touches and the feeling gauge. The buttons, the item panel and the lists are the
/// other parts of this class; the zoom, the lists, the item actions and presents own their state.
/// </summary>
public sealed partial class HeroineStatusScenePresenter : BaseScenePresenter
{
    public const float MODEL_RATIO_DURATION = 0.5f;

    // In world units: the whole figure stands on the platform, and the zoom ends on face and shoulders.
    public static readonly Vector3 PUPPET_SCALE_NORMAL = new(0.8f, 0.8f, 1);
    /// <summary>
    /// Scaling from 0.8 to 2 while moving from -2.3 to -11.5 keeps one height still: a point 7.67
    /// up the model lies at about 3.83 both before (-2.3 + 6.13) and after (-11.5 + 15.33).
    /// Changing one of the four numbers alone shifts what the zoom ends on.
    /// </summary>
    public static readonly Vector3 PUPPET_SCALE_ZOOM = new(2, 2, 1);
    public static readonly Vector3 PUPPET_POS_NORMAL = new(0, -2.3f, 0);
    public static readonly Vector3 PUPPET_POS_ZOOM = new(0, -11.5f, 0);
    public const float PLATFORM_Y_NORMAL = -5.1f;
    public const float PLATFORM_Y_ZOOM = -14f;

    /// <summary>
    /// The model and view are set in OnSetup, the widgets below only in OnViewCreated, so code that
    /// runs between the two must not touch the widgets.
    /// </summary>
    private HeroineStatusSceneModel _sceneModel = null!;
    private V _sceneView = null!;
    private string _heroineID = CharacterID.HEROINE_A;
    private CostumeData _costumeData = new("", false);
    /// <summary>
    /// Null before the first load and again while another costume is loading; voices, motions and
    /// touches check it and are skipped meanwhile.
    /// </summary>
    private FrontModelView? _puppetModel;
    private ImageView _silhouette = null!;
    private View _charLayer = null!;
    private CurtainView _curtain = null!;
    private HeroineStatusGauageView _statusGauge = null!;
    private HeroineButtonPanel _btnPanel = null!;
    private readonly HeroineZoom _zoom;
    /// <summary>
    /// Keeps the gauge from being filled again by OnModelLoaded at each change of costume.
    /// </summary>
    private bool _isFirstModelLoad = true;

    // The market's age class of the game, from the service status, must be above this for touches.
    private const int MinTouchAgeLevel = 12;

    /// <summary>Touches on her model play reactions when the game's age class, read from the service status, allows them.</summary>
    public bool heroineTouch { get; private set; }

    public bool IsZoomed => _zoom.IsZoomed;

    public bool IsZooming => _zoom.IsZooming;

    public FrontModelView? PuppetModel => _puppetModel;

    public string HeroineId => _heroineID;

    public CostumeData Costume => _costumeData;

    public CurtainView? Curtain => _curtain;

    public HeroineStatusScenePresenter() => _zoom = new HeroineZoom(this);

    protected override void OnSetup()
    {
        _sceneModel = (HeroineStatusSceneModel)GetSceneModel()!;
        _sceneView = (V)GetSceneView()!;
        // The comparison is strict: level 12 refuses touches, 13 allows them.
        heroineTouch = KelvoMarketManager.Instance.ageLevel > MinTouchAgeLevel;
        // A parameter that is absent, not a string or empty falls back to HEROINE_A, and the model
        // is given the same id so that its lists and info match the heroine shown.
        _heroineID = GetSceneInfo()?.UserParam as string is { Length: > 0 } id ? id : CharacterID.HEROINE_A;
        _sceneModel.heroineId = _heroineID;
        _presents = new HeroinePresents(this, _sceneModel);
        _lists = new HeroineItemLists(this, _sceneModel, _sceneView);
        _items = new HeroineItemActions(this, _lists, _presents, _sceneView);
        // Comes last because the model answers at once: the view's Initialize runs inside this
        // call, and the helpers its actions use must already exist.
        _sceneModel.Initialize(_ => _sceneView.Initialize(_heroineID, Actions()));
    }

    protected override void OnViewCreated(object? data)
    {
        _lists.Reset();
        // The widgets are taken from the built screen, so a view that reports too early stops here
        // with a clear message instead of failing later on a null widget.
        var screen = _sceneView.Screen ?? throw new InvalidOperationException("The heroine status screen announced itself before it was built.");
        (_silhouette, _charLayer, _curtain, _statusGauge, _btnPanel) = (screen.Silhouette, screen.CharLayer, screen.Curtain, screen.StatusGauge, screen.ButtonPanel);
        MainUIPanelManager.Instance.SetButtonEvent(data =>
        {
            // A shop or the recovery opens over her alone: the list goes and she stops speaking.
            if (MainUIPanelManager.GetOpenDialogCommand(data.Name, data.Index) is { } command)
            {
                ClearListView();
                SoundManager.Instance.StopVoice(fadeOut: false);
                ExecuteCommand(command);
            }
        });
        // The manager is a shared instance, so OnDispose has to remove this handler or it would
        // keep calling a presenter that is gone.
        PurchaseManager.Instance.ResultEventCallback += OnPurchaseEvent;

        if (_sceneModel.GetHeroineInfo() is { } heroine)
        {
            // The stored costume counts only when it is both named and fixed; otherwise she wears
            // the school uniform for the current season.
            var costume = heroine.StateInfo.CostumeId is { Length: > 0 } stored && heroine.StateInfo.IsFixedCostume
                ? stored
                : Status.Rules.Costume.GetSchoolUniform(AssetServices.Instance.Season());
            _costumeData = new CostumeData(costume, false);
            LoadPuppetModel(_costumeData);
        }

        if (HelpManager.Instance.IsShowTutorial(HelpManager.TYPE_HEROINE_DETAIL))
        {
            ExecuteCommand(new CmdShowHelpDialog(HelpManager.TYPE_HEROINE_DETAIL));
        }

        _presents.Reset();
        base.OnViewCreated(data);
    }

    /// <summary>
    /// Takes one of three ways: a first load when no model is held, an immediate OnModelLoaded when
    /// she already wears the costume, or a change of costume. All of them end in OnModelLoaded,
    /// which is what reopens the curtain.
    /// </summary>
    public void LoadPuppetModel(CostumeData costumeData)
    {
        ArgumentNullException.ThrowIfNull(costumeData);
        var manager = PuppetModelManager.Instance;
        if (_puppetModel is null)
        {
            manager.Load(_heroineID, costumeData.id, OnModelLoaded, ignoreFixedCostume: false);
            return;
        }

        if (_puppetModel.CostumeId == costumeData.id)
        {
            // Nothing to load: the curtain opens on her as she is.
            OnModelLoaded(true);
            return;
        }

        // Dropped before the change is asked for, so nothing plays on the old model; OnModelLoaded
        // sets the new one.
        _puppetModel = null;
        manager.ChangeCostume(_heroineID, costumeData.id, OnModelLoaded, costumeData.isFixed);
        // Dressed for the café again, she may meet its event once more.
        if (costumeData.id == HeroineReactionTables.CafeCostume)
        {
            EventHistoryManager.Instance.SetLastEventIndex(_heroineID, "100_" + costumeData.id, -1);
        }

        Platform.Analytics.AnalyticsLog.Instance.SendLogToServer(Platform.Analytics.AnalyticsEventId.CLOTHS_CHANGED, itemId: costumeData.id, characterId: _heroineID);
    }

    public Vector3 GetPuppetScale() => IsZoomed ? PUPPET_SCALE_ZOOM : PUPPET_SCALE_NORMAL;

    /// <summary>
    /// HEROINE_B stands 0.2 higher in the normal view, at -2.3 + 0.2 = -2.1; zoomed in, all share
    /// one position.
    /// </summary>
    public Vector3 GetPuppetPosition() =>
        IsZoomed ? PUPPET_POS_ZOOM : _heroineID == CharacterID.HEROINE_B ? PUPPET_POS_NORMAL + new Vector3(0, 0.2f, 0) : PUPPET_POS_NORMAL;

    /// <summary>
    /// Reads the heroine's info afresh, so call it after her level or experience has changed. The
    /// level is set before the percentage, which is worked out within that level, and the presents
    /// helper is told when the gauge is done.
    /// </summary>
    public void UpdateFeeling(bool hasMotion)
    {
        if (_sceneModel.GetHeroineInfo() is not { } heroine)
        {
            return;
        }

        _statusGauge.SetGuageInfo(heroine);
        _statusGauge.SetGaugeByLevel(heroine.FeelingLevel);
        _statusGauge.SetGaugeByPercent(HeroineLevels.FeelingPercent(heroine.FeelingLevel, heroine.FeelingExp), hasMotion, _presents.OnCompleteGaugeRatioChange);
    }

    /// <summary>
    /// Silent when there is no model, no voice id or no voice bundle for her, so callers may pass a
    /// null voice.
    /// </summary>
    public void PlayVoice(string? voiceID)
    {
        if (_puppetModel is null || string.IsNullOrEmpty(voiceID) || AssetPath.GetHeroineVoiceBundleID(_heroineID) is not { } bundle)
        {
            return;
        }

        _puppetModel.PlayLipSyncAudio(bundle, voiceID, AssetPath.GetVoicePathById(_heroineID, voiceID), null);
    }

    public static void PlayButtonEffect(string id) =>
        SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(id), id, false, false, false);

    protected override void OnViewTouched(TouchData data)
    {
        // A press on the interface is the interface's; the room, the dim and her model lie outside any canvas.
        if (data.Status != TouchStatus.Press || Host.Input.HitTest(data.Position)?.GetComponentInParent<Canvas>() is not null)
        {
            return;
        }

        // With a list open, a press outside the interface only closes it; she reacts to the next
        // one.
        if (CurrentState != ListStatus.NOLIST)
        {
            ClearListView();
        }
        else if (heroineTouch && _puppetModel is { } model && model.Node.ActiveInHierarchy && model.GetTouchAreaID(data.Position) is { Length: > 0 } area)
        {
            PlayReactionByHitArea(area);
        }
    }

    protected override void OnDispose()
    {
        // A scene torn down before its setup has no lists yet.
        _lists?.Dispose();
        _zoom.Dispose();
        PurchaseManager.Instance.ResultEventCallback -= OnPurchaseEvent;
        base.OnDispose();
    }

    /// <summary>
    /// Goes by whether the manager now has a model for her, not by the result passed in. It also
    /// runs directly from LoadPuppetModel when the costume is unchanged, so each step must bear
    /// being repeated on the same model.
    /// </summary>
    private void OnModelLoaded(bool result)
    {
        if (PuppetModelManager.Instance.GetPuppetModel(_heroineID) is not { } model)
        {
            return;
        }

        _puppetModel = model;
        model.Node.SetParent(_charLayer.Node, keepWorldPlacement: false);
        // Scale and position are local to the layer and so come after the parent is set; both
        // follow the zoom, so a costume changed while zoomed in appears at the zoomed size.
        model.Node.LocalScale = GetPuppetScale();
        model.Node.LocalPosition = GetPuppetPosition();
        model.SetSortingOrder(0);
        model.SetVisible(true);
        model.ShowFade(true, null);
        model.SetLookAtTarget(true);
        _sceneView.UseTouchEvent = true;
        if (_isFirstModelLoad)
        {
            _isFirstModelLoad = false;
            UpdateFeeling(false);
        }

        // Closed only when a change of costume brought us here; a first load finds it open and
        // skips this. The item panel is refreshed because what she wears has changed.
        if (_curtain.isClose)
        {
            StartCurtainAnim(false);
            SetItemDataView();
        }

        PlayGreetingAction(false);
        _silhouette.SetVisible(false);
    }

    private void PlayGreetingAction(bool isLeaving) =>
        Play(_sceneModel.GetActionBySituation(isLeaving ? "goodbye" : "greeting", _costumeData.id, -1));

    /// <summary>
    /// A hit area without an entry in the table is ignored.
    /// </summary>
    private void PlayReactionByHitArea(string hitAreaID)
    {
        if (HeroineReactionTables.TouchByHitArea.TryGetValue(hitAreaID, out var reactionId))
        {
            Play(_sceneModel.GetTouchReaction(reactionId, _costumeData.id));
        }
    }

    /// <summary>
    /// Motion and voice are independent: a reaction with only a voice still speaks, and one with
    /// only a motion moves without a word.
    /// </summary>
    private void Play(ReactionInfo reaction)
    {
        if (_puppetModel is not { } model || reaction.IsEmpty)
        {
            return;
        }

        if (reaction.MotionId is { } motion)
        {
            model.PlayMotion(motion, reaction.MotionIndex, 3);
        }

        PlayVoice(reaction.VoiceId);
    }

    private void ToggleModelRatioChange() => _zoom.Toggle(_sceneView.Screen!, _sceneView.Node);
}
