/*
 * Builds the heroine status scene's screen once its pictures have loaded. Initialize stores the
 * actions and starts the load; OnInitializeResource then either publishes RESOURCE_FAILED or runs
 * the Create methods and gathers their results in Screen. CreateBaseView must come first, because
 * it makes _canvas, on which the other builders hang their views. After that, CreateCostumeList or
 * CreatePresentList fills the drawer and ClearList empties and hides it, finding it by its
 * registered name.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.MainPanel;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;
using R = Mirelune.Game.HeroineStatus.HeroineStatusSceneResourceManager;

namespace Mirelune.Game.HeroineStatus;

/// <summary>
/// The heroine status scene's screen: her room behind her platform, the layer her model stands in,
/// and on the canvas the item panel, the button column, the list base, her feeling gauge and the
/// curtain. Every element is registered by name for the presenter.
/// </summary>
public sealed class HeroineStatusSceneView : SceneView
{
    public const string BG = "bg";
    public const string PLATFORM = "platform";
    public const string DIM = "dim";
    public const string SILHOUETTE = "silhouette";
    public const string CHARLAYER = "charlayer";
    public const string ITEM_DATA_VIEW = "ItemDataView";
    public const string BUTTON_PANEL = "StatusView";
    public const string LIST_BASE = "ListBase";
    public const string LIST_EMPTY = "ListEmptyNote";
    public const string LIST_TITLE = "ListTitle";
    public const string LIST_CLOSE_BTN = "listCloseBtn";
    public const string LIST = "list";
    public const string STATUS_GAUGE = "StatusGauge";
    public const string CURTAIN = "curtain";
    public const string UICANVAS = "UICANVAS";
    /// <summary>
    /// CreateBaseView applies this opacity while the black sheet is still hidden, so showing the
    /// sheet needs no further alpha change.
    /// </summary>
    public const float LIST_DIM_ALPHA = 0.6f;

    /// <summary>The view data published when the scene's pictures cannot be had.</summary>
    public const string RESOURCE_FAILED = "ResourceFailed";

    /// <summary>
    /// Width and height given to either kind of list; a costume cell is 158 wide and so fits within
    /// the 176.
    /// </summary>
    private static readonly Vector2 _listSize = new(176, 880);

    /// <summary>
    /// Null until CreateBaseView runs; the later builders use it without a check.
    /// </summary>
    private Node? _canvas;
    private TextMeshView? _emptyNote;
    private TextMeshView? _listTitle;

    public R Resources { get; } = new();

    public string HeroineId { get; private set; } = "";

    /// <summary>The parts the scene works with; null until the pictures have come and the screen is built.</summary>
    public HeroineStatusScreen? Screen { get; private set; }

    /// <summary>
    /// Must be replaced before loading starts: the builders read its delegates while making the
    /// buttons, so assigning this field afterwards would not rewire them.
    /// </summary>
    private HeroineStatusActions _actions = new();

    /// <summary>Loads the pictures and builds the screen, its buttons doing what <paramref name="actions"/> says.</summary>
    public void Initialize(string heroineId, HeroineStatusActions actions)
    {
        HeroineId = heroineId;
        _actions = actions;
        // Subscribed before the load starts, so the result is heard even if it arrives during the
        // Initialize call.
        Resources.EventCallBack += OnInitializeResource;
        Resources.Initialize();
    }

    /// <summary>
    /// The costume pack is looked up each time a cell is made, not once here, so the resources must
    /// stay loaded while the list lives. The empty note is not touched, which is why ClearList has
    /// to hide it.
    /// </summary>
    public HeroineStatusList CreateCostumeList(Action<string, int, Node> eventHandler, int count)
    {
        _listTitle?.SetText(Texts.Get("heroine_list_costumes"));
        return CreateList(eventHandler, count, CostumeListItem.Height, parent => CostumeListItem.Make(parent, Resources.Pack(R.ID_COSTUME_ITEM_PACK)));
    }

    /// <summary>The present list; with nothing to give, the drawer says so rather than stand empty.</summary>
    public HeroineStatusList CreatePresentList(Action<string, int, Node> eventHandler, int count)
    {
        _listTitle?.SetText(Texts.Get("heroine_list_presents"));
        var list = CreateList(eventHandler, count, PresentListItem.Height, parent => PresentListItem.Make(parent, Resources.Pack(R.ID_PRESENT_ITEM_PACK)));
        // With a count of 0 the list is still created and registered, and the note shows as well;
        // with 3 the note is hidden.
        _emptyNote?.SetVisible(count == 0);
        return list;
    }

    /// <summary>
    /// The drawer itself is kept for the next list. The note has its own visibility, so without
    /// hiding it here, closing an empty present list and opening the costumes would show it over
    /// them.
    /// </summary>
    public void ClearList()
    {
        RemoveView(LIST);
        _emptyNote?.SetVisible(false);
        GetViewByName(LIST_BASE)?.SetVisible(false);
    }

    /// <summary>
    /// Stays empty because the build needs the loaded pictures, and so happens in
    /// OnInitializeResource.
    /// </summary>
    protected override void OnBuild()
    {
    }

    /// <summary>
    /// Two of these are shared managers reached through a static Instance, so their disposal is
    /// tied to the end of this scene.
    /// </summary>
    protected override void OnDispose()
    {
        Resources.Dispose();
        PuppetModelManager.Instance.Dispose();
        MainUIPanelManager.Instance.Dispose();
    }

    /// <summary>
    /// Receives the outcome of the load. On failure Screen stays null and AnnounceCreated is not
    /// reached, so code waiting for the scene must also listen for the failure event.
    /// </summary>
    private void OnInitializeResource(bool loaded)
    {
        if (!loaded)
        {
            EventBus.Instance.Publish(ViewEvent.Changed, new ViewData(RESOURCE_FAILED, null));
            return;
        }

        var (bg, platform, silhouette, dim, charLayer) = CreateBaseView();
        var item = CreateItemDataView();
        var panel = CreateButtonPanel();
        var (listBase, close) = CreateListBase();
        var gauge = CreateStatusGauge();
        var curtain = CreateCurtainView();
        // The arguments go by position, and the first four are all ImageView, so swapping two of
        // them would still compile.
        Screen = new HeroineStatusScreen(bg, platform, silhouette, dim, charLayer, listBase, curtain, gauge, panel, close, item);

        // The status panel shows only its counters here: no tail buttons and no clock.
        MainUIPanelManager.Instance.Initialize(_canvas!, static () =>
        {
            // A static lambda cannot capture anything, so it asks for the manager again.
            var panel = MainUIPanelManager.Instance;
            // Both ends are included, so this relies on the button types being consecutive numbers
            // from TYPE_OFFICIAL to TYPE_SETTING.
            for (var button = MainUIPanelView.TYPE_OFFICIAL; button <= MainUIPanelView.TYPE_SETTING; button++)
            {
                panel.SetButtonVisible(button, false);
            }

            panel.SetTimeBoxVisible(false);
        });
        // Comes last so that whoever reacts finds Screen set and the elements registered.
        AnnounceCreated();
    }

    /// <summary>
    /// Makes the pictures outside the canvas, then the canvas itself. The sort orders put the dim
    /// (5) over the room (-10) and the platform (-9) but under the silhouette (6), so dimming
    /// leaves the silhouette clear.
    /// </summary>
    private (ImageView Bg, ImageView Platform, ImageView Silhouette, ImageView Dim, View CharLayer) CreateBaseView()
    {
        var hour = AssetServices.Instance.Hour();
        // Hours 7 to 12 take the first room, 13 to 18 the second, and the rest the third: 12 gives
        // ID_BG_1, 13 gives ID_BG_2, and both 19 and 0 give ID_BG_3. The hour is read once, at
        // build time.
        var room = World(BG, Resources.Image(hour switch { >= 7 and <= 12 => R.ID_BG_1, >= 13 and <= 18 => R.ID_BG_2, _ => R.ID_BG_3 }), -10);
        Register(room, BG);
        var platform = World(PLATFORM, Resources.Image(R.ID_PLATFORM), -9);
        // The same constant is HeroineZoom's target when zooming out, so the platform returns to
        // exactly this height.
        platform.Node.LocalPosition = new Vector3(0, HeroineStatusScenePresenter.PLATFORM_Y_NORMAL, 0);
        Register(platform, PLATFORM);
        var dim = World(DIM, UIExtension.CreateSolidSprite(SKColors.Black, Config.DefaultScreenSize), 5);
        dim.SetAlpha(LIST_DIM_ALPHA);
        dim.SetVisible(false);
        Register(dim, DIM);
        var silhouette = World(SILHOUETTE, null, 6);
        Register(silhouette, SILHOUETTE);
        var charLayer = Node.CreateChild(CHARLAYER).AddComponent<CharLayer>();
        Register(charLayer, CHARLAYER);
        _canvas = Canvas.Create(Node.CreateChild(UICANVAS), Context!.GetScreenResolution(), sortingOrder: 100).Node;
        return (room, platform, silhouette, dim, charLayer);
    }

    /// <summary>
    /// The dictionary must hold all four states that HeroineItemDataView.Create looks up, since a
    /// missing key throws there; STATE_NONE has no button and needs no entry. The four buttons
    /// share OnConfirm, which takes no argument, so its handler must learn from elsewhere, such as
    /// the view's State, which action is meant.
    /// </summary>
    private HeroineItemDataView CreateItemDataView()
    {
        var view = UIExtension.CreateView<HeroineItemDataView>(_canvas!, ITEM_DATA_VIEW).Create(new Dictionary<string, (Sprite?, Sprite?)>
        {
            [HeroineItemDataView.STATE_PURCHASE] = Pair(R.ID_PURCHASE_BTN_PACK),
            [HeroineItemDataView.STATE_CHANGE] = Pair(R.ID_CHANGE_BTN_PACK),
            [HeroineItemDataView.STATE_PRESENT] = Pair(R.ID_GIVE_BTN_PACK),
            [HeroineItemDataView.STATE_UNEQUIP] = Pair(R.ID_UNEQUIP_BTN_PACK),
        }, _actions.OnConfirm);
        view.Node.LocalPosition = new Vector3(-60, 0, 0);
        view.SetVisible(false);
        Register(view, ITEM_DATA_VIEW);
        return view;
    }

    private HeroineButtonPanel CreateButtonPanel()
    {
        // This pack is read up to index 15, and the back and zoom packs at 0 and 1, so a shorter
        // pack would fail during the build.
        var functions = Resources.Pack(R.ID_FUNCTION_BTNS_PACK);
        var back = Resources.Pack(R.ID_BACK_BTN_PACK);
        var zoom = Resources.Pack(R.ID_ZOOM_BTN_PACK);
        var labelFormat = new TextMeshViewInfo(20, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, bold: true).WithDropShadow(UIHelper.TEXT_COLOR_INK);
        // Takes two indexes into the function pack and swaps them for the selected look. Tail(4,
        // 5, "progress") shows 4 at rest and 5 when focused, but 5 when selected and 4 when
        // selected and focused. Picture 12 is the tail for each of them.
        TailUIButtonInfo Tail(int normal, int focus, string key) => new()
        {
            normalImg = functions[normal],
            focusImg = functions[focus],
            selectImg = functions[focus],
            selectFocusImg = functions[normal],
            grayoutImg = functions[normal],
            grayoutFocusImg = functions[focus],
            pressSound = UISound.Tap,
            tailImg = functions[12],
            text = Texts.Get(key),
            textInfo = labelFormat,
            textGap = 40,
            rotate = 30,
        };
        var panel = UIExtension.CreateView<HeroineButtonPanel>(_canvas!, BUTTON_PANEL).Create(new HeroineButtonPanelInfo
        {
            bgImg = Resources.Image(R.ID_BTN_BG),
            backButtonInfo = new ButtonArt(back[0], back[1], PressSound: UISound.Tap).ToInfo(),
            zoomButtonInfo = new ButtonArt(zoom[0], zoom[1], Select: functions[15], PressSound: UISound.Tap).ToInfo(),
            clearButtonInfo = new ButtonArt(functions[0], functions[1], Select: functions[1], PressSound: UISound.Tap).ToInfo(),
            eventChkButtonInfo = Tail(4, 5, "progress"),
            costumeButtonInfo = Tail(2, 3, "costume"),
            presentButtonInfo = Tail(6, 7, "present"),
            sleepButtonInfo = Tail(10, 11, "lullaby"),
            profileButtonInfo = Tail(8, 9, "profile"),
            biorhythmButtonInfo = Tail(13, 14, "biorhythm"),
        }, _actions);
        Register(panel, BUTTON_PANEL);
        return panel;
    }

    private (View ListBase, UIButton Close) CreateListBase()
    {
        // The order in which children are added matters: CreateList places the list by sibling
        // index and counts on the background being first.
        var listBase = UIExtension.CreateView<ListBase>(_canvas!, LIST_BASE);
        listBase.AddImage(Resources.Image(R.ID_LIST_BG), at: (262, -160), name: "listBg");
        listBase.AddImage(Resources.Image(R.ID_LIST_TOP_BG), at: (272, 290), name: "listTopBg");
        // The drawer's name sits on its tab, between the two hearts.
        _listTitle = listBase.AddText("", new TextMeshViewInfo(20, SKColors.White, TextAlign.Center, TextMeshViewInfo.Rect(272, 290, 104, 34), bold: true), name: LIST_TITLE);
        var close = Resources.Pack(R.ID_LIST_CLOSE_BTN_PACK);
        var closeButton = listBase.AddButton(LIST_CLOSE_BTN, new ButtonArt(close[0], close[1], PressSound: UISound.Tap), at: (150, 292)).OnClick(_actions.OnListClose);
        Register(closeButton, LIST_CLOSE_BTN);
        _emptyNote = listBase.AddText(Texts.Get("present_list_empty"), new TextMeshViewInfo(22, UIHelper.TEXT_COLOR_INK, TextAlign.Center, TextMeshViewInfo.Rect(262, 110, 156, 300), wordWrap: true), name: LIST_EMPTY);
        // Both the note and the drawer start hidden; CreateList shows the drawer, and an empty
        // present list shows the note.
        _emptyNote.SetVisible(false);
        listBase.SetVisible(false);
        Register(listBase, LIST_BASE);
        return (listBase, closeButton);
    }

    private HeroineStatusGauageView CreateStatusGauge()
    {
        var gauge = UIExtension.CreateView<HeroineStatusGauageView>(_canvas!, STATUS_GAUGE);
        gauge.InitializeWithPreload(Resources.Pack(R.ID_FEELING_GAUGE_PACK), Resources.Pack(R.ID_NUMBER_PACK));
        gauge.Node.LocalPosition = new Vector3(232, 470, 0);
        Register(gauge, STATUS_GAUGE);
        return gauge;
    }

    private CurtainView CreateCurtainView()
    {
        var pack = Resources.Pack(R.ID_CURTAIN_PACK);
        var curtain = UIExtension.CreateView<CurtainView>(_canvas!, CURTAIN).Create(pack[0], pack[1]);
        // At zero width the cloth is gone but its bar would still stand at the left edge, so the
        // whole view is hidden until StartAnim shows it.
        curtain.SetVisible(false);
        Register(curtain, CURTAIN);
        return curtain;
    }

    /// <summary>
    /// Shared by both kinds of list; the kinds differ in cell height and in the function that makes
    /// a cell. It needs a finished build, as the drawer is looked up by name without a null check.
    /// Each call makes and registers a new list under the same name, so clear the previous one
    /// first.
    /// </summary>
    private HeroineStatusList CreateList<T>(Action<string, int, Node> eventHandler, int count, float cellHeight, Func<Node, T> make)
        where T : HeroineListItem
    {
        var listBase = GetViewByName(LIST_BASE)!;
        listBase.SetVisible(true);
        var list = UIExtension.CreateView<HeroineStatusList>(listBase.Node, LIST);
        list.Node.LocalPosition = new Vector3(262, -200, 0);
        // Index 1 puts the list right after the background and ahead of the top strip, title and
        // close button, which were added before it.
        list.Node.SetSiblingIndex(1);
        list.Create(_listSize, count, make, eventHandler, cellHeight);
        Register(list, LIST);
        return list;
    }

    /// <summary>
    /// Pictures 0 and 1 of a pack, which the item view uses as the normal and pressed faces.
    /// </summary>
    private (Sprite?, Sprite?) Pair(string pack) => (Resources.Pack(pack)[0], Resources.Pack(pack)[1]);

    /// <summary>
    /// Makes a picture under the view's own node instead of the canvas, with its sort order
    /// deciding what covers what. The sprite may be null, as it is for the silhouette.
    /// </summary>
    private ImageView World(string name, Sprite? sprite, int order)
    {
        var image = Node.CreateChild(name).AddComponent<ImageView>().Create(ImageView.TYPE_3D, sprite);
        image.ChangeSortOrder(order);
        return image;
    }

    private void Register(View view, string name) => AddView(view, name);

    /// <summary>The parent of the heroine's model.</summary>
    private sealed class CharLayer : View;

    /// <summary>The list's backgrounds, its close button and the list itself.</summary>
    private sealed class ListBase : View;
}
