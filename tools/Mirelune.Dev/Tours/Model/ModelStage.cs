using System.Numerics;
using Mirelune.Engine.Audio;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Dev.Tours.Model;

/// <summary>
/// Heroine 01 through the game's model manager in front of a backdrop that follows the hour, season
/// and weather: what each button of the model stage does, and what the status lines say of it.
/// </summary>
internal sealed class ModelStage : Component
{
    public const string HeroineId = "01";
    public const string VoiceId = "501";

    private SpriteRenderer _backdrop = null!;
    private TextMeshView _look = null!;
    private TextMeshView _place = null!;
    private StageLook _costume = StageLook.Costumes[0];
    private StageLook? _expression;
    private StageFraming _framing = StageFraming.Full;
    private bool _loadWaiting;

    /// <summary>The moment the backdrop shows; the calendar the game's asset paths read answers from it.</summary>
    public StageMoment Moment { get; private set; } = StageMoment.All[0];

    public FrontModelView? Model => PuppetModelManager.Instance.GetPuppetModel(HeroineId);

    public string? BackdropPath { get; private set; }

    /// <summary>From the tap on Speak until her voice ends.</summary>
    public bool IsSpeaking { get; private set; }

    public void Build(SpriteRenderer backdrop, TextMeshView look, TextMeshView place)
    {
        (_backdrop, _look, _place) = (backdrop, look, place);
        var calendar = AssetServices.Instance;
        calendar.Hour = () => Moment.Hour;
        calendar.Season = () => Moment.Season;
        calendar.Weather = () => Moment.Weather;
        calendar.IsHoliday = static () => false;
        Show(Moment);
        _loadWaiting = true;
        Describe();
    }

    public void Show(StageMoment moment)
    {
        Moment = moment;
        BackdropPath = AssetPath.GetBgPathWithCheckingId(moment.BackgroundId, -1, -1, -1);
        _backdrop.Sprite = Host.Assets?.LoadSprite(AssetPath.ID_ASSET_BUNDLE_EVENT_BG, BackdropPath) ?? _backdrop.Sprite;
        Describe();
    }

    public void Dress(StageLook costume)
    {
        _costume = costume;
        PuppetModelManager.Instance.ChangeCostume(HeroineId, costume.Id, Dressed, isFixed: true);
        Describe();
    }

    public void Express(StageLook expression)
    {
        _expression = expression;
        Model?.PlayExpression(expression.Id);
        Describe();
    }

    public void Frame(StageFraming framing)
    {
        _framing = framing;
        Model?.ViewChangeWithAnim(framing.Scale, 0.5f, new Vector3(0, framing.Y, 0));
    }

    public void Speak()
    {
        if (Model is not { } model)
        {
            return;
        }

        IsSpeaking = true;
        Describe();
        var path = AssetPath.GetVoicePathById(HeroineId, VoiceId);
        model.PlayLipSyncAudio(AssetPath.GetHeroineVoiceBundleID(HeroineId)!, HeroineId + VoiceId, path, OnVoice);
    }

    public void Fade() => Model?.ShowFade(false, _ => Model?.ShowFade(true, null));

    // The model bundle can be asked for once the game has opened its bundles, a step or two after start.
    protected override void OnUpdate()
    {
        if (_loadWaiting && AssetBundleManager.Instance.Initialized)
        {
            _loadWaiting = false;
            PuppetModelManager.Instance.Load(HeroineId, _costume.Id, Dressed, ignoreFixedCostume: true);
        }
    }

    private void OnVoice(string type, string id, AudioSource? source)
    {
        if (type is SoundPlayer.COMPLETE or SoundPlayer.STOP)
        {
            IsSpeaking = false;
            Describe();
        }
    }

    // A new costume is a new model: it is placed, shown and set going like the first.
    private void Dressed(bool ok)
    {
        if (!ok || Model is not { } model)
        {
            return;
        }

        model.Node.LocalScale = new Vector3(_framing.Scale);
        model.Node.LocalPosition = new Vector3(0, _framing.Y, 0);
        model.SetSortingOrder(10);
        model.SetVisible(true);
        model.SetLookAtTarget(true);
        model.PlayMotion("idle", 0, 3);
        if (_expression is { } expression)
        {
            model.PlayExpression(expression.Id);
        }

        Describe();
    }

    private void Describe()
    {
        var look = $"Rosalind in her {_costume.Words}";
        _look.SetText(_expression is { } expression ? $"{look}, {expression.Words}" : look);
        _place.SetText(IsSpeaking ? $"{Moment.Words}, as she speaks" : Moment.Words);
    }
}
