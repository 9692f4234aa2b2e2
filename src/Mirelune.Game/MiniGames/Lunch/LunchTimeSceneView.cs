/*
 * Builds the lunch walk's screen in stages, each started by the one before. Initialize requests
 * the pictures listed by Requests, and their arrival runs OnInitializeResource, which sets up the
 * background, the person met and the layers. The message window then loads its own images, and
 * FinishBuild adds the rest of the interface. The view properties stay null until their stage has
 * run, and AnnounceCreated comes last so that the presenter finds them set.
 */
using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>
/// The lunch walk's screen: the place behind, its crowd, the person met, the layer the heroine's
/// model stands in, the weather layer, and on the interface canvas the message window, the topic
/// buttons, the four water gauges, the hold hint and her feeling gauge. All pictures are in memory
/// before it builds, so moving between places never waits.
/// </summary>
public sealed class LunchTimeSceneView : SceneView
{
    /// <summary>
    /// These names serve both as the node's name and as the id the view is registered under with
    /// AddView.
    /// </summary>
    public const string PLACE_BG = "PlaceBg";
    public const string BG_PEOPLE = "BgPeople";
    public const string NPC_VIEW = "NpcView";
    public const string LAYER_CHARACTER = "LayerCharacter";
    public const string LAYER_EFFECT = "LayerEffect";
    public const string SCRIPT_WINDOW = "ScriptWindow";
    public const string BUTTON_PANEL = "ButtonPanel";
    public const string WATER_GAUGE_PANEL = "WaterGauge";
    public const string TOUCH_INDICATOR = "TouchIndicator";
    public const string HEART_GAUGE = "HeartGauage";

    public const string ID_EMOTION = "effect/emotion";
    public const string ID_WATER_GAUGE = "watergauge/water_gauge_pack";
    public const string ID_BUTTON_PACK = "button_pack";
    /// <summary>
    /// One key serves whoever is met; only the path in Requests depends on the person.
    /// </summary>
    public const string ID_NPC = "id_npc";
    public const string PATH_LUNCH = "Assets/bundles/image/lunchtime/";

    public static readonly Vector2 WaterGaugePosition = new(170, 470);

    private MiniGameResources? _resourceManager;
    private Node? _canvas;
    /// <summary>
    /// The target and the places are kept from Initialize because the build that needs them runs
    /// later, once the pictures have loaded.
    /// </summary>
    private string? _targetId;
    private IReadOnlyList<string> _selectedBgs = [];

    /// <summary>
    /// Created inactive.
    /// </summary>
    public Node? decorationContainer { get; private set; }

    public MiniGameResources? Resources => _resourceManager;

    public ImageView? PlaceBg { get; private set; }

    /// <summary>The crowd over the place; none where no place of the walk has one.</summary>
    public ImageView? BgPeople { get; private set; }

    /// <summary>The schoolmate met on the way; none when the walk meets a heroine.</summary>
    public NPCView? Npc { get; private set; }

    /// <summary>The parent of the heroine's model.</summary>
    public View? CharacterLayerView { get; private set; }

    public ScriptWindowView? ScriptWindow { get; private set; }

    public LunchTimeBtnPanel? ButtonPanel { get; private set; }

    public WaterGaugePanel? WaterGauges { get; private set; }

    public TouchIndicatorView? TouchIndicator { get; private set; }

    public HeroineStatusGauageView? HeartGauge { get; private set; }

    /// <summary>
    /// Index 0 is the schoolyard, giving "id_place_bg_1"; the first drawn place is index 1, giving
    /// "id_place_bg_2".
    /// </summary>
    public static string PlaceKey(int index) => "id_place_bg_" + (index + 1);

    public static string WaterPack(int i) => "watergauge/water_pack_" + i;

    /// <summary>
    /// False for nobody and also for a heroine, who appears as a model in the character layer
    /// instead of as a still picture.
    /// </summary>
    public static bool NpcExist(string? targetId) => targetId is not null && !CharacterID.IsHeroineID(targetId);

    /// <summary>
    /// The fields are set and the handler attached before loading starts, so the build has what it
    /// needs even if the loader calls back at once.
    /// </summary>
    public void Initialize(IReadOnlyList<string> selectedBgs, string? targetId)
    {
        _selectedBgs = selectedBgs;
        _targetId = targetId;
        _resourceManager = new MiniGameResources(nameof(LunchTimeSceneView));
        _resourceManager.EventCallBack += OnInitializeResource;
        _resourceManager.Initialize(Requests(selectedBgs, targetId));
    }

    /// <summary>The scene's pictures by key: the sheets, the three places, the crowds and the person met.</summary>
    public static IEnumerable<(string Bundle, string Id, string Path, bool IsPack)> Requests(IReadOnlyList<string> selectedBgs, string? targetId)
    {
        // As this is an iterator, the check runs when the sequence is first enumerated, not when
        // Requests is called.
        ArgumentNullException.ThrowIfNull(selectedBgs);
        var season = WeatherManager.Instance.season;
        yield return ("common", ID_EMOTION, "Assets/bundles/image/common/effect/emotion.png", true);
        yield return ("lunchtime", ID_WATER_GAUGE, PATH_LUNCH + ID_WATER_GAUGE + ".png", true);
        yield return ("lunchtime", ID_BUTTON_PACK, PATH_LUNCH + ID_BUTTON_PACK + ".png", true);
        // FinishBuild reads packs 0 to 3 by name, so TOPICS must not fall below four.
        for (var i = 0; i < LunchTimeRules.TOPICS; i++)
        {
            yield return ("lunchtime", WaterPack(i), PATH_LUNCH + WaterPack(i) + ".png", true);
        }

        // Only the schoolyard is asked for in today's weather; the drawn places pass -1 in its
        // place.
        yield return ("eventbg", PlaceKey(0), AssetPath.GetBgPathWithCheckingId(LunchTimeWalk.START_BG, 0, season, WeatherManager.Instance.weather), false);
        for (var k = 0; k < selectedBgs.Count; k++)
        {
            yield return ("eventbg", PlaceKey(k + 1), AssetPath.GetBgPathWithCheckingId(selectedBgs[k], 0, season, -1), false);
        }

        foreach (var bg in selectedBgs)
        {
            // The crowd's picture is keyed by its people id, not by the place. A place lacking
            // either the id or a path adds no request.
            if (AssetPath.GetBackgroundPeopleId(bg, -1, -1) is { } people && AssetPath.GetBackgroundPeoplePath(bg, 0, season) is { } path)
            {
                yield return ("eventpeople", people, path, false);
            }
        }

        if (NpcExist(targetId))
        {
            yield return ("npc", ID_NPC, AssetPath.GetNPCImagePathById(targetId!, season), false);
        }
    }

    /// <summary>
    /// Left empty because nothing can be built before the pictures arrive; OnInitializeResource
    /// does the work.
    /// </summary>
    protected override void OnBuild()
    {
    }

    protected override void OnDispose()
    {
        _resourceManager?.Dispose();
        _resourceManager = null;
        // The model manager is a shared instance, so this reaches beyond the view's own nodes.
        PuppetModelManager.Instance.Dispose();
    }

    private void OnInitializeResource()
    {
        var res = _resourceManager!;
        var resolution = Context!.GetScreenResolution();
        // Sorting orders of -10 and 100 keep the place behind and the interface in front.
        var bgCanvas = Canvas.Create(Node.CreateChild("BG_Canvas"), resolution, sortingOrder: -10).Node;
        _canvas = Canvas.Create(Node.CreateChild("UI_Canvas"), resolution, sortingOrder: 100).Node;
        PlaceBg = bgCanvas.AddImage(res.Image(PlaceKey(0)), name: PLACE_BG);
        AddView(PlaceBg, PLACE_BG);
        // One image serves both drawn places and starts without a picture, as the walk opens in
        // the schoolyard. If neither place has a crowd, BgPeople stays null and users must allow
        // for that.
        if (_selectedBgs.Any(static bg => AssetPath.GetBackgroundPeopleId(bg, -1, -1) is not null))
        {
            BgPeople = bgCanvas.AddImage(null, name: BG_PEOPLE);
            AddView(BgPeople, BG_PEOPLE);
        }

        // If the picture is missing, Npc stays null and the presenter's show and hide steps do
        // nothing.
        if (NpcExist(_targetId) && res.Image(ID_NPC) is { } npcImage)
        {
            var npc = UIExtension.CreateView<NPCView>(Node.CreateChild("NpcContainer"), NPC_VIEW);
            npc.Create(NPCView.NPC_SORT_ORDER);
            var icons = res.Pack(ID_EMOTION);
            // The icons are picked by position up to index 9, so a sheet with fewer than ten is
            // not used at all rather than read past its end.
            if (icons.Count >= 10)
            {
                npc.SetInfo(new NPCViewInfo(icons[6], icons[7], icons[8], icons[2], icons[3], icons[0], icons[4], icons[5], icons[9]));
            }

            npc.SetNPC(npcImage, NpcTable.GetNPCInfo(_targetId!));
            // Hidden until a script step shows the person.
            npc.SetVisible(false);
            AddView(npc, NPC_VIEW);
            Npc = npc;
        }

        CharacterLayerView = Node.CreateChild(LAYER_CHARACTER).AddComponent<CharacterLayer>();
        AddView(CharacterLayerView, LAYER_CHARACTER);
        decorationContainer = Node.CreateChild(LAYER_EFFECT);
        decorationContainer.SetActive(false);

        var window = UIExtension.CreateView<ScriptWindowView>(_canvas, SCRIPT_WINDOW);
        // The window is passed on through the callback because ScriptWindow is not assigned until
        // FinishBuild.
        window.PreloadBaseImagesAndInitialize(_ => FinishBuild(window));
    }

    // The message window loads its own frame; the rest of the interface is built once it has.
    private void FinishBuild(ScriptWindowView window)
    {
        var res = _resourceManager!;
        window.SetPosition(new Vector3(0, -515, 0));
        // Stays hidden while the remaining parts are added.
        window.SetVisible(false);
        AddView(window, SCRIPT_WINDOW);
        ScriptWindow = window;
        ButtonPanel = UIExtension.CreateView<LunchTimeBtnPanel>(_canvas!, BUTTON_PANEL).Create(res.Pack(ID_BUTTON_PACK));
        AddView(ButtonPanel, BUTTON_PANEL);
        // The four packs go in topic order, 0 to 3, the same numbering WaterPack gives them in
        // Requests.
        var gauges = UIExtension.CreateView<WaterGaugePanel>(_canvas!, WATER_GAUGE_PANEL)
            .Create(new WaterGaugePanelInfo(res.Pack(ID_WATER_GAUGE), res.Pack(WaterPack(0)), res.Pack(WaterPack(1)), res.Pack(WaterPack(2)), res.Pack(WaterPack(3))))
            .At(WaterGaugePosition.X, WaterGaugePosition.Y);
        AddView(gauges, WATER_GAUGE_PANEL);
        WaterGauges = gauges;
        var indicator = UIExtension.CreateView<TouchIndicatorView>(_canvas!, TOUCH_INDICATOR);
        indicator.Create();
        AddView(indicator, TOUCH_INDICATOR);
        TouchIndicator = indicator;
        // Where her room shows it: further in than (287, 550), which cuts her birthday at the edge.
        var heart = UIExtension.CreateView<HeroineStatusGauageView>(_canvas!, HEART_GAUGE).At(232, 470);
        // Hidden as soon as it has initialized; the presenter's ShowHeartGauge makes it visible
        // after the talk.
        heart.Initialize(_ => heart.SetVisible(false));
        AddView(heart, HEART_GAUGE);
        HeartGauge = heart;
        UseTouchEvent = true;
        // Must stay last: the presenter takes the panel, gauges, indicator and window from this
        // view when it is told of the creation, and starts the first lines at once.
        AnnounceCreated();
    }

    /// <summary>The parent of the heroine's model.</summary>
    private sealed class CharacterLayer : View;
}
