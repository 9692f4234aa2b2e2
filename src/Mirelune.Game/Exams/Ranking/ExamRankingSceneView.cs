/*
 * Builds the ranking screen in two stages. Initialize keeps the list and starts loading the
 * pictures; when the load reports back, OnInitializeResource builds the background, sheet, focus
 * lines and hint, then announces the view. Only then does the presenter fill the rows and start
 * the focus lines. After a flick the presenter calls StartSlide, whose end is published as a view
 * change, the presenter's cue to move to the next scene.
 */
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Events;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using R = Mirelune.Game.Exams.Ranking.ExamRankingSceneResource;

namespace Mirelune.Game.Exams.Ranking;

/// <summary>The ranking pinned up in the corridor, a burst of focus lines over it, and the hint to flick it away.</summary>
public sealed class ExamRankingSceneView : SceneView
{
    public const string BACKGROUND = "background";
    public const string RANKING_VIEW = "RankingView";
    public const string TOUCH_INDICATOR = "TouchIndicator";
    public const string FOCUS_FX = "FocusFx";
    public const string NOTI_SLIDE_COMPLETE = "slide_complete";
    public const float SLIDE_DURATION = 0.4f;

    private static readonly TextMeshViewInfo TitleFormat = new(42, UIExtension.hexToColor(0xCE8368), TextAlign.Center, bold: true, wordWrap: false);
    private static readonly TextMeshViewInfo RankFormat = new(30, UIExtension.hexToColor(0x3A1E10), TextAlign.Center, wordWrap: false);

    private readonly R _resource = new();
    private IReadOnlyList<ExamResultInfo> _list = [];
    private Node? _uiLayer;
    private Engine.Timing.Tween? _slide;

    public ExamResultView? Ranking { get; private set; }

    public AnimSpriteAtlas? FocusFx { get; private set; }

    public TouchIndicatorView? TouchIndicator { get; private set; }

    public void Initialize(IReadOnlyList<ExamResultInfo> list)
    {
        // The list is kept before loading starts because the load callback takes the row count
        // from it, and the callback is attached first so that even an immediate finish is heard.
        _list = list;
        _resource.EventCallBack += OnInitializeResource;
        _resource.Initialize();
    }

    /// <summary>The list leaves through the top of the screen, then says "slide_complete".</summary>
    public void StartSlide()
    {
        _slide?.Kill();
        // The tween runs from 0 to 1 and is multiplied by the screen height, so halfway through
        // the sheet sits half a screen above its starting place.
        _slide = Host.Tweens.Float(0, 1, SLIDE_DURATION, v => Ranking?.At(0, Framework.Areas.Config.DefaultScreenSize.Y * v)).SetOwner(Node).OnComplete(() =>
        {
            _slide = null;
            EventBus.Instance.Publish(ViewEvent.Changed, new ViewData(NOTI_SLIDE_COMPLETE, null));
        });
    }

    protected override void OnBuild()
    {
    }

    protected override void OnDispose()
    {
        // A running slide is stopped before the pictures it moves are released.
        _slide?.Kill();
        _slide = null;
        _resource.Dispose();
    }

    private void OnInitializeResource(bool loaded)
    {
        var size = Context!.GetScreenResolution();
        var bgLayer = Canvas.Create(Node.CreateChild("BG_Canvas"), size, sortingOrder: -10).Node;
        bgLayer.AddImage(_resource.Image(R.BG), name: BACKGROUND);
        _uiLayer = Canvas.Create(Node.CreateChild("UI_Canvas"), size, sortingOrder: 100).Node;

        // This creates one blank row for each entry in the list; the texts and band gaps come
        // later, from SetRankList.
        Ranking = UIExtension.CreateView<ExamResultView>(_uiLayer, RANKING_VIEW)
            .Create(_resource.Image(R.URL_RANKING_BG), _resource.Image(R.URL_SECTION_ICON), TitleFormat, RankFormat, _list.Count, Texts.Get("examranking_title"));
        AddView(Ranking, RANKING_VIEW);

        FocusFx = UIExtension.CreateView<AnimSpriteAtlas>(_uiLayer, FOCUS_FX);
        FocusFx.SetAtlas(_resource.Pack(R.URL_FOCUS_IMG_PACK), 50, 3);
        // The 400-pixel tile is blown up to cover the whole screen.
        FocusFx.Node.LocalScale = new System.Numerics.Vector3(3.3f, 3.3f, 1);
        FocusFx.SetAlpha(0.7f);
        AddView(FocusFx, FOCUS_FX);

        TouchIndicator = UIExtension.CreateView<TouchIndicatorView>(_uiLayer, TOUCH_INDICATOR);
        TouchIndicator.Create();
        AddView(TouchIndicator, TOUCH_INDICATOR);
        UseTouchEvent = true;
        // Announced last, since the presenter reaches for Ranking and FocusFx as soon as it hears
        // that the view exists.
        AnnounceCreated();
    }
}
