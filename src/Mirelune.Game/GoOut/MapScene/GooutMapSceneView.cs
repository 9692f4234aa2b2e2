/*
 * Builds the street map's parts in two stages. Initialize starts loading the sheets, and their
 * callback runs Build, which puts the map on a low canvas and everything else on a high one. The
 * map, the status panel, the spot panel and the message window finish through callbacks, each
 * reporting to PartBuilt, and the last report announces the view. The presenter then attaches to
 * the parts through the properties, which are null until their part has been made.
 */
using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.GoOut.Map;
using Mirelune.Game.MainPanel;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.GoOut.MapScene;

/// <summary>
/// The street map under its own canvas, and above it the back button, the hint's heart, the spot
/// panel, the message window and the status panel. It announces itself once every part is built.
/// </summary>
public sealed class GooutMapSceneView : SceneView
{
    public const string TAG_MAP = "GooutMapSceneMapView";
    public const string TAG_BTN_BACK = "GooutMapSceneBackBtnView";
    public const string TAG_BTN_HINT = "GooutMapSceneHintBtnView";
    public const string TAG_SPOT_DETAIL = "GooutMapSceneSpotDetailView";
    public const string TAG_SCRIPT_WINDOW = "GooutMapSceneScritWindow";
    public const string MAP_CANVAS = "GooutMapSceneMapCanvas";
    public const string UI_CANVAS = "GooutMapSceneUICanvas";

    public static readonly Vector3 BackButtonPosition = new(280, 460, 0);
    public static readonly Vector3 HintPosition = new(280, 260, 0);
    public static readonly Vector3 SpotDetailPosition = new(0, -523, 0);
    public static readonly Vector3 ScriptWindowPosition = new(0, -515, 0);

    private Node? _mapCanvas;
    private Node? _uiCanvas;
    /// <summary>
    /// Parts that have yet to report; set in Build and counted down by PartBuilt.
    /// </summary>
    private int _pending;

    public MapView? Map { get; private set; }

    public HintMarkView? HintMark { get; private set; }

    public SpotDetailView? SpotDetail { get; private set; }

    public ScriptWindowView? ScriptWindow { get; private set; }

    public TextButton? BackButton { get; private set; }

    // Everything waits for the scene's sheets.
    protected override void OnBuild()
    {
    }

    /// <summary>Loads the sheets and builds the map of <paramref name="placeId"/>; "ViewCreated" follows.</summary>
    public void Initialize(string placeId)
    {
        var resources = GooutMapSceneResources.Instance;
        // Subscribed before the load starts, so that a load finishing at once is not missed.
        // OnDispose drops the resource instance, so callbacks don't pile up from entry to entry.
        resources.EventCallBack += () => Build(placeId, resources);
        resources.Initialize();
    }

    private void Build(string placeId, GooutMapSceneResources resources)
    {
        // The sheets can arrive after the scene has been left, and nothing may be built on a node
        // that is going away.
        if (Node.IsDestroying || Node.IsDestroyed)
        {
            return;
        }

        var resolution = Context!.GetScreenResolution();
        // Set before the first part starts, since a part may report while Build is still running.
        // The back button and the heart are complete when their Create returns and are not
        // counted; another part with a callback would need this number raised.
        _pending = 4;
        _mapCanvas = Canvas.Create(Node.CreateChild(MAP_CANVAS), resolution, sortingOrder: -10).Node;
        var map = UIExtension.CreateView<MapView>(_mapCanvas, TAG_MAP);
        AddView(map, TAG_MAP);
        Map = map;
        map.Create(placeId, PartBuilt);

        _uiCanvas = Canvas.Create(Node.CreateChild(UI_CANVAS), resolution, sortingOrder: 100).Node;
        MainUIPanelManager.Instance.Initialize(_uiCanvas, () =>
        {
            MainUIPanelManager.Instance.KeepOnlyMailbox();
            PartBuilt();
        });

        var back = UIExtension.CreateView<BackButtonView>(_uiCanvas, TAG_BTN_BACK);
        back.Node.LocalPosition = BackButtonPosition;
        back.Create(resources.Pack(GooutMapSceneResources.ID_BTN_BACK_PACK), TAG_BTN_BACK);
        AddView(back, TAG_BTN_BACK);
        // Read after Create, as GetButton returns null before it.
        BackButton = back.GetButton();

        var hint = UIExtension.CreateView<HintMarkView>(_uiCanvas, TAG_BTN_HINT);
        hint.Node.LocalPosition = HintPosition;
        hint.Create(resources.Pack(GooutMapSceneResources.ID_HINT_PACK));
        AddView(hint, TAG_BTN_HINT);
        HintMark = hint;

        var detail = UIExtension.CreateView<SpotDetailView>(_uiCanvas, TAG_SPOT_DETAIL);
        detail.Node.LocalPosition = SpotDetailPosition;
        AddView(detail, TAG_SPOT_DETAIL);
        SpotDetail = detail;
        detail.PressSound = UISound.Tap;
        // The panel is hidden before it reports, so it first appears when a spot is selected.
        detail.Create(() =>
        {
            detail.SetButtonString(Texts.Get("button_move"));
            detail.SetVisible(false);
            PartBuilt();
        });

        var window = UIExtension.CreateView<ScriptWindowView>(_uiCanvas, TAG_SCRIPT_WINDOW);
        // The property is filled only in the callback, just ahead of the report, so the window is
        // in place by the time the view is announced.
        window.PreloadBaseImagesAndInitialize(_ =>
        {
            window.SetPosition(ScriptWindowPosition);
            AddView(window, TAG_SCRIPT_WINDOW);
            ScriptWindow = window;
            PartBuilt();
        });
    }

    private void PartBuilt()
    {
        // Tested for exactly zero: the reports take 4 down to 0 and announce once, and a surplus
        // one would give -1 and do nothing.
        if (--_pending == 0)
        {
            AnnounceCreated();
        }
    }

    protected override void OnDispose()
    {
        // The null checks cover a scene left before Build ran. Parts go before the canvas that
        // holds them, and the sheets go last, when the button and the heart that draw from them
        // are gone.
        ScriptWindow?.Dispose();
        SpotDetail?.Dispose();
        HintMark?.Dispose();
        MainUIPanelManager.Instance.Dispose();
        _uiCanvas?.Destroy();
        Map?.Dispose();
        _mapCanvas?.Destroy();
        GooutMapSceneResources.Instance.Destroy();
    }
}
