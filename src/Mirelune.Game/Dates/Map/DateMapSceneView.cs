using System.Numerics;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.EventScene.Loading;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.GoOut.Map;
using Mirelune.Game.MainPanel;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Dates.Map;

/// <summary>
/// The date map's screen: the place's map on a canvas behind, the heroine standing in front of it,
/// and above them the mood gauge, the spot panel, the message window and the top panel. It reports
/// "ViewCreated" once every part has loaded; without her model the map still opens.
/// </summary>
public sealed class DateMapSceneView : SceneView
{
    public const string TAG_MAP = "DateMapSceneMapView";
    public const string TAG_GAUGE = "DateMapSceneSpotGaugeView";
    public const string TAG_SPOT_DETAIL = "DateMapSceneSpotDetailView";
    public const string TAG_SCRIPT_WINDOW = "DateMapSceneScritWindow";
    public const string TAG_MAP_CANVAS = "DateMapSceneMapCanvas";
    public const string TAG_UI_CANVAS = "DateMapSceneUICanvas";
    public const int PUPPET_SORT_ORDER = 50;

    // The gauge stands where it does on the conversation screen; the spots' labels make room for it.
    public static readonly Vector3 GaugePosition = new(297, 110, 0);

    // How far a spot's label keeps from the gauge's edge, its glow included.
    public const float LABEL_MARGIN = 10;

    // She stands as on the story stage, her whole figure in front of the map.
    public static readonly Vector3 PuppetPosition = new(0, -3.5f, 0);
    public const float PUPPET_SCALE = 1f;

    // The map with her model, the gauge, the spot panel, the message window and the top panel.
    private int _pendingParts;
    private Node? _mapCanvas;
    private Node? _uiCanvas;
    private MapView? _map;
    private DateGaugeView? _gauge;
    private SpotDetailView? _spotDetail;
    private ScriptWindowView? _scriptWindow;

    public string placeId { get; private set; } = "";

    public string heroineId { get; private set; } = "";

    public MapView? Map => _map;

    /// <summary>The mood gauge above the map.</summary>
    public DateGaugeView? Gauge => _gauge;

    /// <summary>The panel of the chosen spot.</summary>
    public SpotDetailView? SpotDetail => _spotDetail;

    public ScriptWindowView? ScriptWindow => _scriptWindow;

    /// <summary>Her model on the map, or null when it did not load.</summary>
    public FrontModelView? Puppet { get; private set; }

    public void Initialize(string heroine, string place)
    {
        heroineId = heroine;
        placeId = place;
        _pendingParts = 5;
        var size = Context?.GetScreenResolution() ?? Framework.Areas.Config.DefaultScreenSize;

        _mapCanvas = Node.CreateChild(TAG_MAP_CANVAS);
        Canvas.Create(_mapCanvas, size, -10).OverrideSorting = true;
        _map = UIExtension.CreateView<MapView>(_mapCanvas, TAG_MAP);
        AddView(_map, TAG_MAP);
        _map.Create(placeId, OnLoadedMap);

        _uiCanvas = Node.CreateChild(TAG_UI_CANVAS);
        Canvas.Create(_uiCanvas, size, 100).OverrideSorting = true;
        _gauge = UIExtension.CreateView<DateGaugeView>(_uiCanvas, TAG_GAUGE);
        _gauge.Node.LocalPosition = GaugePosition;
        AddView(_gauge, TAG_GAUGE);
        _gauge.Create(OnLoadedPart);

        _spotDetail = UIExtension.CreateView<SpotDetailView>(_uiCanvas, TAG_SPOT_DETAIL).At(0, -523);
        AddView(_spotDetail, TAG_SPOT_DETAIL);

        // The spot's button taps like the map's spots, and is refused softly while it is greyed.
        _spotDetail.PressSound = UISound.Tap;
        _spotDetail.Create(OnLoadedSpotDetail);

        _scriptWindow = UIExtension.CreateView<ScriptWindowView>(_uiCanvas, TAG_SCRIPT_WINDOW);
        AddView(_scriptWindow, TAG_SCRIPT_WINDOW);
        _scriptWindow.PreloadBaseImagesAndInitialize(_ =>
        {
            _scriptWindow.SetTagEnable(true);
            _scriptWindow.SetPosition(CmdInitView.ScriptWindowPosition);
            OnLoadedPart();
        });

        MainUIPanelManager.Instance.Initialize(_uiCanvas, OnMainUiInitialize);
    }

    /// <summary>Keeps the spots' labels on the screen and out from under the mood gauge.</summary>
    public void KeepLabelsClearOfGauge() => _map?.KeepLabelsClear(_gauge is null ? null : UIExtension.DrawnBounds(_map.Node, _gauge.Node), LABEL_MARGIN);

    protected override void OnBuild()
    {
    }

    protected override void OnDispose()
    {
        _gauge?.Dispose();
        _scriptWindow?.Dispose();
        _spotDetail?.Dispose();
        MainUIPanelManager.Instance.Dispose();
        _uiCanvas?.Destroy();
        _map?.Dispose();
        _mapCanvas?.Destroy();
        Puppet = null;
        PuppetModelManager.Instance.Remove(heroineId, isClear: false);
    }

    private void OnLoadedSpotDetail()
    {
        _spotDetail?.SetButtonString(Texts.Get("button_move"));
        _spotDetail?.SetVisible(false);
        OnLoadedPart();
    }

    // Only the mailbox stays on the top panel, turned to face the map; the clock is not needed on a date.
    private void OnMainUiInitialize()
    {
        var panel = MainUIPanelManager.Instance;
        panel.KeepOnlyMailbox();
        OnLoadedPart();
    }

    private void OnLoadedMap() =>
        PuppetModelManager.Instance.Load(heroineId, null, OnPuppetLoaded, ignoreFixedCostume: false);

    private void OnPuppetLoaded(bool isSuccess)
    {
        if (Node.IsDestroying || Node.IsDestroyed)
        {
            return;
        }

        if (isSuccess && PuppetModelManager.Instance.GetPuppetModel(heroineId) is { } model)
        {
            Puppet = model;
            model.Node.SetParent(Node);
            model.Node.LocalScale = new Vector3(PUPPET_SCALE, PUPPET_SCALE, PUPPET_SCALE);
            model.Node.Position = PuppetPosition;
            model.SetSortingOrder(PUPPET_SORT_ORDER);
            model.SetVisible(true);
            model.PlayMotion("idle", -1, 3);
            model.ShowFade(true, null);
        }
        else
        {
            // The map is worth more than her picture: the date goes on, her lines played as plain voices.
            Log.Warning(nameof(DateMapSceneView), $"The model of {heroineId} did not load; the date map opens without her.");
        }

        OnLoadedPart();
    }

    private void OnLoadedPart()
    {
        if (--_pendingParts == 0 && !Node.IsDestroying && !Node.IsDestroyed)
        {
            AnnounceCreated();
        }
    }
}
