using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Calendar;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Vacation;

/// <summary>
/// What the vacation shows: the place behind, the player's little flip-book on the trip, the desk
/// calendar, the week's experience lines, a dark layer over all of them, and the message window
/// above the dark. It keeps no rules; a fade calls back its caller when it ends.
/// </summary>
public sealed class VacationSceneView : SceneView
{
    public const string BACKGROUND = "background";
    public const string CHARACTER = "character";
    public const string CALENDAR = "calendar";
    public const string PARAM_VIEW = "PramView";
    public const string DIM = "dim";
    public const string SCRIPT_WINDOW = "ScriptWindow";
    public const float CALENDAR_SCALE = 0.7f;
    public const float CALENDAR_SECONDS = 0.4f;
    public const float DIM_SECONDS = 1f;
    public const string SOUND_FLIP = "am020";
    public const string SOUND_CALENDAR = "am021";

    private VacationSceneResource? _resourceManager;
    private ImageView? _character;
    private IReadOnlyList<Sprite> _charaImgs = [];
    private Tween? _charaTimer;
    private FlipCalendarView? _calendar;
    private Tween? _calendarTween;
    private ParamValueUpView? _paramView;
    private ImageView? _dim;
    private Tween? _dimTween;

    public bool IsAnim { get; private set; }

    public bool IsShrink { get; private set; }

    /// <summary>Whether the last calendar move showed it.</summary>
    public bool CalendarEnable { get; private set; }

    public float CharaDelay { get; private set; }

    public FlipCalendarView? Calendar => _calendar;

    /// <summary>The message window above the dark; there once the scene is built.</summary>
    public ScriptWindowView? Window { get; private set; }

    /// <summary>Loads the place's pictures and builds the scene; "ViewCreated" follows.</summary>
    public void Initialize(bool isSummer, VacationPlace place)
    {
        _resourceManager = VacationSceneResource.Instance;
        _resourceManager.EventCallBack += OnResourceLoaded;
        _resourceManager.Initialize(isSummer, place);
    }

    public void FlipCalendar(float delay)
    {
        _calendar?.FlipNext(delay);
        PlaySound(SOUND_FLIP);
    }

    public void SetParam(int value, uint txtColor) => _paramView?.SetAllStatValue(value, txtColor);

    public void ParamViewAnim(bool isShrink)
    {
        IsShrink = isShrink;
        _paramView?.StartAnim(isShrink);
    }

    /// <summary>Turns the flip-book's pages every <paramref name="delay"/> seconds, from the second page on, until stopped.</summary>
    public void StartCharaAnim(float delay)
    {
        StopCharaAnim();
        CharaDelay = delay;
        _charaTimer = Host.Tweens.Float(0, 1, delay, static _ => { }).SetEase(Ease.Linear).SetLoops(-1).SetOwner(Node)
            .OnLoop(k => _character?.SetImage(_charaImgs.Count == 0 ? null : _charaImgs[k % _charaImgs.Count]));
    }

    /// <summary>Stops the flip-book on the page it shows.</summary>
    public void StopCharaAnim()
    {
        _charaTimer?.Kill();
        _charaTimer = null;
    }

    /// <summary>Brings the calendar in, growing, or sends it away, shrinking.</summary>
    public void MoveCalendar(bool isShow)
    {
        PlaySound(SOUND_CALENDAR);
        CalendarEnable = isShow;
        _calendar?.SetAlpha(0);
        _calendarTween?.Kill();
        _calendarTween = Host.Tweens.Float(0, 1, CALENDAR_SECONDS, v =>
        {
            var w = isShow ? 1 - v : v;
            _calendar?.SetAlpha(isShow ? v : 1 - v);
            if (_calendar is not null)
            {
                var scale = CALENDAR_SCALE - (0.2f * w);
                _calendar.Node.LocalScale = new System.Numerics.Vector3(scale, scale, 1);
                _calendar.At(0, 440);
            }
        }).SetOwner(Node).OnComplete(() => _calendarTween = null);
    }

    /// <summary>Fades the dark layer in or out over a second, then calls <paramref name="done"/>; asked again while it fades, it does nothing.</summary>
    public void DimAnim(bool isDim, Action? done = null)
    {
        if (IsAnim)
        {
            return;
        }

        IsAnim = true;
        _dimTween = Host.Tweens.Float(isDim ? 0 : 1, isDim ? 1 : 0, DIM_SECONDS, v => _dim?.SetAlpha(v)).SetEase(Ease.Linear).SetOwner(Node).OnComplete(() =>
        {
            _dimTween = null;
            IsAnim = false;
            done?.Invoke();
        });
    }

    public void PlayVoice(string heroineID, string voiceID)
    {
        SoundManager.Instance.ClearSound(SoundManager.VOICE, voiceID);
        if (AssetPath.GetHeroineVoiceBundleID(heroineID) is { } bundle)
        {
            SoundManager.Instance.PlayVoice(bundle, AssetPath.GetVoicePathById(heroineID, voiceID), voiceID, null);
        }
    }

    public void PlaySound(string id)
    {
        if (AssetPath.GetSoundPath("effect", id) is { } path)
        {
            SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, path, id, false, false, false);
        }
    }

    // Everything waits for the pictures.
    protected override void OnBuild()
    {
    }

    protected override void OnDispose()
    {
        StopCharaAnim();
        _calendarTween?.Kill();
        _dimTween?.Kill();
        if (_resourceManager is not null)
        {
            _resourceManager.EventCallBack -= OnResourceLoaded;
            _resourceManager.Dispose();
        }
    }

    private void OnResourceLoaded()
    {
        var resource = _resourceManager!;
        resource.EventCallBack -= OnResourceLoaded;
        var size = Context!.GetScreenResolution();
        var bgCanvas = Canvas.Create(Node.CreateChild("BG_Canvas"), size, sortingOrder: -10).Node;
        bgCanvas.AddImage(resource.Background, name: BACKGROUND);
        var ui = Canvas.Create(Node.CreateChild("UI_Canvas"), size, sortingOrder: 100).Node;

        _charaImgs = resource.CharacterFrames;
        _character = ui.AddImage(_charaImgs.FirstOrDefault(), (0, -240), CHARACTER);
        AddView(_character, CHARACTER);

        _calendar = UIExtension.CreateView<FlipCalendarView>(ui, CALENDAR);
        _calendar.Create(FlipCalendarViewInfo.FromPack(resource.CalendarPack, CalendarManager.Instance.date));
        _calendar.At(0, 430).Node.LocalScale = new System.Numerics.Vector3(CALENDAR_SCALE, CALENDAR_SCALE, 1);
        _calendar.SetAlpha(0);
        AddView(_calendar, CALENDAR);

        _paramView = UIExtension.CreateView<ParamValueUpView>(ui, PARAM_VIEW).Create(VacationFormats.ParamLine, resource.ParamBand);
        _paramView.At(0, -100);
        AddView(_paramView, PARAM_VIEW);

        _dim = ui.AddImage(UIExtension.CreateSolidSprite(SKColors.Black, Framework.Areas.Config.DefaultScreenSize), name: DIM);
        _dim.SetAlpha(1);
        AddView(_dim, DIM);

        var window = Window = UIExtension.CreateView<ScriptWindowView>(ui, SCRIPT_WINDOW);
        window.Initialize(VacationFormats.Message(), null);
        AddView(window, SCRIPT_WINDOW);
        window.PreloadBaseImagesAndInitialize(_ =>
        {
            window.SetPosition(new System.Numerics.Vector3(0, -515, 0));
            UseTouchEvent = true;
            EventBus.Instance.Publish(ViewEvent.Created);
        });
    }
}
