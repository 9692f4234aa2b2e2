using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Status;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Home;

/// <summary>
/// The home scene's screen: the room or classroom behind, the message window with the player's
/// thoughts, the heroine buttons, the phase's command menu with its study ring, the dim behind an
/// open sub-menu, and the phone. Every element is registered by name for the presenter.
/// </summary>
public sealed class IdleSceneView : SceneView
{
    public const string BG = "IdleSceneViewBg";
    public const string SCRIPT_WINDOW = "IdleSceneViewScriptWindow";
    public const string SCRIPT_TEXT = "IdleSceneViewScriptText";
    public const string SCRIPT_FRAME = "IdleSceneViewScriptFrame";
    public const string HEROINE_BTN_VIEW = "IdleSceneViewHeroineBtnView";
    public const string DIM = "IdleSceneViewDim";
    public const string ACTION_COMMAND_VIEW = "IdleSceneViewActionCommandBtnView";
    public const string MAIN_COMMAND_VIEW = "IdleSceneViewMainCommandBtnView";
    public const string GO_OUT_COMMAND_VIEW = "IdleSceneViewGoOutCommandBtnView";
    public const string PHONE_BTN = "IdleSceneViewPhoneBtn";
    public const string DECISION_MENU = "IdleSceneViewDecisionMenu";
    public const string PLAYER_BTN = "playerButtonViewBtn";

    /// <summary>The bag's button beside the player's status.</summary>
    public const string PLAYER_BTN_BAG = "playerButtonViewBag";
    public const string LOTTERY_BTN = "IdleSceneViewLotteryBtn";

    /// <summary>The accomplishments' button beside the bag, with its badge while something can be claimed.</summary>
    public const string PLAYER_BTN_ACCOMPLISHMENT = "playerButtonViewAccomplishment";
    public const string ACCOMPLISHMENT_BADGE = "playerButtonViewSuccessImg";
    public const string QUEST_BTN = "IdleSceneViewQuestBtn";

    /// <summary>The player buttons by index.</summary>
    public const int PLAYER_BTN_ACCOMPLISHMENT_INDEX = 0;
    public const int PLAYER_BTN_INVENTORY = 1;
    public const int PLAYER_BTN_MY_STATUS = 2;
    public const string HEROINE_BTN = "HeroineButtonViewBtn";

    /// <summary>The mark on a heroine button while the player has a date with her.</summary>
    public const string HEROINE_EVENT_IMAGE = "HeroineButtonEventImage";

    /// <summary>The phone button's dot while a message is unread.</summary>
    public const string PHONE_NEW_ICON = "PhoneButtonNewIcon";
    public const string UICANVAS = "Canvas";

    /// <summary>The dim behind an open sub-menu: black at 80 %, so the menu and the line in front stand out.</summary>
    public const float DIM_ALPHA = 0.8f;

    /// <summary>
    /// The places of the main commands: the first in the middle of the screen, where the study ring
    /// opens around it, and the others in a row beneath; going out stands on the left of the row.
    /// </summary>
    public static readonly (float X, float Y)[] MainCommandPlaces = [(0, -10), (-220, -235), (0, -235), (220, -235)];

    /// <summary>The places of the study ring: rest on top, the six subjects clockwise from the upper right.</summary>
    public static readonly (float X, float Y)[] StudyRing = [(0, 300), (200, 170), (255, -40), (130, -270), (-130, -270), (-255, -40), (-200, 170)];

    /// <summary>The places to go out to, from the main "goOut" place: above it, above its right neighbour, and on that neighbour.</summary>
    public static readonly (float X, float Y)[] GoOutPlaces = [(0, 235), (220, 235), (220, 0)];

    // Tiles are drawn a size smaller than their picture: the main row stands 220 apart, and the ring's
    // neighbours closer still, so each keeps a gap around it.
    private const float MAIN_TILE_SCALE = 0.9f;
    private const float RING_TILE_SCALE = 0.78f;
    private const float PLAYER_BUTTON_SCALE = 0.9f;

    private static readonly TextMeshViewInfo _commandFormat = new TextMeshViewInfo(26, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, bold: true).WithDropShadow(UIHelper.TEXT_COLOR_INK);

    // The ring's tiles are drawn smallest, so their names are set larger to read the same.
    private static readonly TextMeshViewInfo _ringFormat = new TextMeshViewInfo(28, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, bold: true).WithDropShadow(UIHelper.TEXT_COLOR_INK);

    private static readonly TextMeshViewInfo _heroineFormat = new TextMeshViewInfo(24, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, bold: true).WithDropShadow(UIHelper.TEXT_COLOR_INK);

    private static readonly TextMeshViewInfo _unknownFormat = new(24, UIExtension.hexToColor(0x6E6578), TextAlign.Center, bold: true);

    private static readonly TextMeshViewInfo _playerFormat = new(22, UIHelper.TEXT_COLOR_INK, TextAlign.Center, bold: true);

    private Node? _canvas;
    private int _dimIndex = -1;
    private readonly HomeScriptWindow _script;

    private int _season;

    private HomeButtonActions _actions = new();

    public HomeCommandMenu Menu { get; private set; } = new(null, null, null, null);

    public IdleSceneView() => _script = new HomeScriptWindow(this);

    /// <summary>
    /// Names the lists to build, the season the heroine buttons dress for and what the buttons do;
    /// the screen builds once the scene hands it its context.
    /// </summary>
    public void Initialize(HomeCommandMenu menu, int season, HomeButtonActions actions)
    {
        Menu = menu;
        _season = season;
        _actions = actions;
    }

    // The pictures of the phase's menus load first; then the room, the status panel, and the widgets over it.
    protected override void OnBuild()
    {
        var resources = IdleSceneResources.Instance;
        resources.EventCallBack += OnInitializeResource;
        resources.Initialize(_season, Menu.Main, Menu.Study, Menu.GoOut, Menu.Arbeit);
    }

    private void OnInitializeResource()
    {
        IdleSceneResources.Instance.EventCallBack -= OnInitializeResource;
        if (Node.IsDestroying || Node.IsDestroyed)
        {
            return;
        }

        CreateBaseView();
        MainUIPanelManager.Instance.Initialize(_canvas!, OnMainUiInitialize);
    }

    protected override void OnDispose()
    {
        IdleSceneResources.Instance.EventCallBack -= OnInitializeResource;
        _script.Dispose();
        MainUIPanelManager.Instance.Dispose();
        IdleSceneResources.Instance.Destroy();
    }

    /// <summary>Asked once a line is out: whether a tap on the window would bring something on.</summary>
    public Func<bool>? ReadsOn
    {
        get => _script.ReadsOn;
        set => _script.ReadsOn = value;
    }

    /// <summary>Whether the window's read-on mark is showing (it blinks while it does).</summary>
    public bool IsReadOnMarkShown => _script.IsReadOnMarkShown;

    /// <summary>Shows the read-on mark while a whole line is out and a tap would read on, as the other message windows do.</summary>
    public void UpdateReadOnMark() => _script.UpdateReadOnMark();

    // The status panel builds first on the canvas, so that the scene's own widgets draw above it. The
    // message window stands in front of the dim, so the line about the open study ring stays readable.
    private void OnMainUiInitialize()
    {
        CreateHeroineButtons();
        CreateDim();
        CreateScriptWindow();
        CreateStudyRing();
        CreateGoOutMenu();
        CreateMainMenu();
        CreatePhoneButton();
        CreateDecisionMenu();
        EventBus.Instance.Publish(ViewEvent.Created);
    }

    /// <summary>Types a line into the message window at the player's script speed; the empty line clears it.</summary>
    public void SetScript(string? text) => _script.SetScript(text);

    /// <summary>Whether a line is still being typed.</summary>
    public bool IsAnimating() => _script.IsAnimating;

    /// <summary>Shows the line being typed whole at once.</summary>
    public void SkipMotion() => _script.SkipMotion();

    private void CreateBaseView()
    {
        // The room stays decoded while the home lives: kept under a scene on top for a while, it is
        // still there when the home shows again.
        var bg = Node.CreateChild(BG).AddComponent<ImageView>().Create(ImageView.TYPE_3D, IdleSceneResources.Instance.GetBg());
        bg.ChangeSortOrder(-10);
        AddView(bg, BG);
        _canvas = Canvas.Create(Node.CreateChild(UICANVAS), Context!.GetScreenResolution(), sortingOrder: 100).Node;
    }

    private void CreateScriptWindow() =>
        _script.Create(UIExtension.CreateView<Panel>(_canvas!, SCRIPT_WINDOW), Ui("panel/dialog_frame"));

    private void CreateHeroineButtons()
    {
        var row = UIExtension.CreateView<Panel>(_canvas!, HEROINE_BTN_VIEW);
        row.Node.LocalPosition = new Vector3(0, 335, 0);
        // Each heroine's pack holds her look and her pressed look, side by side; the hidden pack is a heroine not met yet.
        var resources = IdleSceneResources.Instance;
        var pack = resources.Pack(IdleSceneResources.ID_HEROINE_BTN_PACK);
        var hidden = resources.Pack(IdleSceneResources.ID_HEROINE_BTN_HIDDEN_PACK);
        string[] ids = [Status.Rules.CharacterID.HEROINE_A, Status.Rules.CharacterID.HEROINE_B, Status.Rules.CharacterID.HEROINE_C];
        for (var i = 0; i < ids.Length; i++)
        {
            var heroine = HeroineStatusManager.Instance.GetHeroineInfo(ids[i]);
            var met = heroine is not null && HeroineStatusManager.Instance.IsConnected(ids[i]);
            var id = ids[i];
            var art = new ButtonArt(PackAt(pack, 2 * i), PackAt(pack, (2 * i) + 1), PackAt(hidden, 2 * i), PressSound: UISound.Tap);
            var button = row.Node.AddTextButton(HEROINE_BTN, art, met ? HeroineStatus.HeroineNames.Short(heroine!) : Texts.Get("home_heroine_unknown"), at: ((i - 1) * 224, 0), _heroineFormat, _unknownFormat)
                .OnClick(() => _actions.OnHeroine(id));
            button.Node.Name = HEROINE_BTN + "_" + id;
            button.index = i;
            button.grayout = !met;
            button.Node.AddImage(resources.Image(IdleSceneResources.ID_EVENT), (90, 26), HEROINE_EVENT_IMAGE).SetVisible(false);
        }

        AddView(row, HEROINE_BTN_VIEW);
    }

    private void CreateDim()
    {
        var dim = _canvas!.AddImage(UIExtension.CreateSolidSprite(SKColors.Black, Config.DefaultScreenSize), name: DIM);
        dim.SetAlpha(DIM_ALPHA);
        dim.SetVisible(false);
        AddView(dim, DIM);
    }

    private void CreateStudyRing()
    {
        if (Menu.Study is not { } study)
        {
            return;
        }

        var ring = UIExtension.CreateView<Panel>(_canvas!, ACTION_COMMAND_VIEW);
        ring.Node.LocalPosition = new Vector3(0, -20, 0);

        // The ring is drawn a little tighter than its places so the side buttons keep clear of the screen's edge.
        ring.Node.LocalScale = new Vector3(0.88f, 0.88f, 1);
        var infos = CreateCommandInfos(study);
        for (var i = 0; i < study.Length; i++)
        {
            DrawSmaller(AddCommandButton(ring.Node, infos[i], i, StudyRing[i], _ringFormat, _actions), RING_TILE_SCALE);
        }

        ring.SetVisible(false);
        AddView(ring, ACTION_COMMAND_VIEW);
    }

    // The places to go out to stand on the main menu's "goOut" place and open upward and to its right,
    // into the places the folded main commands leave free.
    private void CreateGoOutMenu()
    {
        if (Menu.GoOut is not { } places)
        {
            return;
        }

        var row = UIExtension.CreateView<Panel>(_canvas!, GO_OUT_COMMAND_VIEW);
        row.Node.LocalPosition = new Vector3(MainCommandPlaces[1].X, MainCommandPlaces[1].Y, 0);
        var infos = CreateCommandInfos(places);
        for (var i = 0; i < places.Length && i < GoOutPlaces.Length; i++)
        {
            DrawSmaller(AddCommandButton(row.Node, infos[i], i, GoOutPlaces[i], _commandFormat, _actions), MAIN_TILE_SCALE);
        }

        row.SetVisible(false);
        AddView(row, GO_OUT_COMMAND_VIEW);
    }

    private void CreateMainMenu()
    {
        if (Menu.Main is not { } main)
        {
            return;
        }

        var menu = UIExtension.CreateView<Panel>(_canvas!, MAIN_COMMAND_VIEW);
        var infos = CreateCommandInfos(main);
        for (var i = 0; i < main.Length && i < MainCommandPlaces.Length; i++)
        {
            DrawSmaller(AddCommandButton(menu.Node, infos[i], i, MainCommandPlaces[i], _commandFormat, _actions), MAIN_TILE_SCALE);
        }

        AddView(menu, MAIN_COMMAND_VIEW);
    }

    private void CreatePhoneButton()
    {
        var phone = _canvas!.AddButton(PHONE_BTN, new ButtonArt(Ui("button/icon_phone_normal"), Ui("button/icon_phone_pressed"), PressSound: UISound.Button), at: (-290, -380))
            .OnClick(_actions.OnPhone);
        phone.Node.AddImage(Ui("badge/red_dot"), (26, 28), PHONE_NEW_ICON).SetVisible(false);
        AddView(phone, PHONE_BTN);

        var me = AddPlayerButton(PLAYER_BTN, PLAYER_BTN_MY_STATUS, Texts.Get("home_player_status"), (232, -395));
        AddView(me, PLAYER_BTN);
        var bag = AddPlayerButton(PLAYER_BTN_BAG, PLAYER_BTN_INVENTORY, Texts.Get("inventory"), (62, -395));
        AddView(bag, PLAYER_BTN_BAG);
        var lottery = _canvas!.AddTextButton(LOTTERY_BTN, new ButtonArt(Ui("button/secondary_normal"), Ui("button/secondary_pressed"), PressSound: UISound.Tap), Texts.Get("home_lottery"), at: (250, 175), new TextMeshViewInfo(24, UIHelper.TEXT_COLOR_INK, TextAlign.Center, bold: true))
            .OnClick(_actions.OnLottery);
        DrawSmaller(lottery, 0.8f);
        AddView(lottery, LOTTERY_BTN);
        var goals = AddPlayerButton(PLAYER_BTN_ACCOMPLISHMENT, PLAYER_BTN_ACCOMPLISHMENT_INDEX, Texts.Get("achieve"), (-108, -395));
        AddView(goals, PLAYER_BTN_ACCOMPLISHMENT);
        var badge = goals.Node.AddImage(IdleSceneResources.Instance.Image(IdleSceneResources.ID_SUCCESS_ICON), (80, 26), ACCOMPLISHMENT_BADGE);
        badge.SetVisible(false);
        AddView(badge, ACCOMPLISHMENT_BADGE);
        var quest = _canvas!.AddTextButton(QUEST_BTN, new ButtonArt(Ui("button/gold_normal"), Ui("button/gold_pressed"), PressSound: UISound.Tap), "", at: (250, 250), new TextMeshViewInfo(22, UIExtension.hexToColor(0x6B4210), TextAlign.Center, bold: true) { WordWrap = false })
            .OnClick(_actions.OnQuest);
        var questHolder = DrawSmaller(quest, 0.75f);
        quest.SetVisible(false);
        AddView(quest, QUEST_BTN);

        // The missions stand behind the dim, so that they darken with the rest while a menu is open.
        if (GetViewByName(DIM) is { } dim)
        {
            questHolder.SetSiblingIndex(dim.Node.SiblingIndex);
        }
    }

    // The date and vacation menus open over everything, with the dim moved in just behind them.
    private void CreateDecisionMenu()
    {
        var menu = UIExtension.CreateView<DecisionMenu>(_canvas!, DECISION_MENU);
        menu.Node.LocalPosition = new Vector3(0, 40, 0);
        menu.SetVisible(false);
        AddView(menu, DECISION_MENU);
    }

    /// <summary>Puts the dim directly behind <paramref name="front"/>, which then draws over it alone.</summary>
    public void MoveDimBehind(View front)
    {
        ArgumentNullException.ThrowIfNull(front);
        if (GetViewByName(DIM) is not { } dim)
        {
            return;
        }

        if (_dimIndex < 0)
        {
            _dimIndex = dim.Node.SiblingIndex;
        }

        dim.SetVisible(true);
        dim.Node.SetSiblingIndex(Math.Max(0, front.Node.SiblingIndex - (dim.Node.SiblingIndex < front.Node.SiblingIndex ? 1 : 0)));
    }

    /// <summary>Hides the dim and puts it back under the study ring, where the menus expect it.</summary>
    public void HideDim()
    {
        if (GetViewByName(DIM) is not { } dim)
        {
            return;
        }

        dim.SetVisible(false);
        if (_dimIndex >= 0)
        {
            dim.Node.SetSiblingIndex(_dimIndex);
            _dimIndex = -1;
        }
    }

    /// <summary>Shows or hides the date mark on the button of a heroine ("01" to "03").</summary>
    public void SetEventImageVisible(string heroineId, bool visible) =>
        ButtonIn(GetViewByName(HEROINE_BTN_VIEW)?.Node, HEROINE_BTN + "_" + heroineId)?.Node.Find(HEROINE_EVENT_IMAGE)?.SetActive(visible);

    /// <summary>Shows or hides the phone's unread-message dot.</summary>
    public void SetPhoneNewIconVisible(bool visible) => GetViewByName(PHONE_BTN)?.Node.Find(PHONE_NEW_ICON)?.SetActive(visible);

    /// <summary>The buttons of a menu or row, whether each stands in it or in a holder of its own.</summary>
    public static IEnumerable<UIButton> ButtonsIn(Node? menu) =>
        (menu?.Children ?? []).Select(static n => n.GetComponent<UIButton>() ?? HeldButton(n)).OfType<UIButton>();

    /// <summary>The button of that name in a menu or row, standing in it or in its holder.</summary>
    public static UIButton? ButtonIn(Node? menu, string name) =>
        menu?.Find(name)?.GetComponent<UIButton>() ?? (menu?.Find(name + HOLDER) is { } holder ? HeldButton(holder) : null);

    /// <summary>What stands in a menu's place for a button: its holder, or the button itself.</summary>
    public static Node PlaceOf(UIButton button) => button.Node.Parent is { } up && up.Name == button.Node.Name + HOLDER ? up : button.Node;

    private const string HOLDER = "Holder";

    private static UIButton? HeldButton(Node holder) =>
        holder.Name.EndsWith(HOLDER, StringComparison.Ordinal) ? holder.Find(holder.Name[..^HOLDER.Length])?.GetComponent<UIButton>() : null;

    // A press gives a button its picture's own size back, so a button drawn smaller than its picture
    // takes its scale from a holder in its place instead.
    private static Node DrawSmaller(UIButton button, float scale)
    {
        var node = button.Node;
        var holder = node.Parent!.CreateChild(node.Name + HOLDER);
        holder.Layer = node.Layer;
        holder.SetSiblingIndex(node.SiblingIndex);
        holder.LocalPosition = node.LocalPosition;
        holder.LocalScale = new Vector3(scale, scale, 1);
        node.SetParent(holder);
        node.LocalPosition = Vector3.Zero;
        return holder;
    }

    /// <summary>The records of a menu's tiles, their plates taking the six colours in turn.</summary>
    private static List<CommandButtonInfo> CreateCommandInfos(string[] ids)
    {
        var resources = IdleSceneResources.Instance;
        return CommandButtonInfo.CreateCommandInfos(ids, resources.Pack(IdleSceneResources.ID_COMMAND_NAME_BG_PACK), resources.Pack);
    }

    private static CommandButton AddCommandButton(Node menu, CommandButtonInfo info, int index, (float X, float Y) at, TextMeshViewInfo format, HomeButtonActions actions)
    {
        var button = UIExtension.CreateView<CommandButton>(menu, info.id);
        button.Create(info, Texts.Get("home_command_" + info.id), format);
        button.OnClick(() => actions.OnCommand(info.id));
        button.Node.LocalPosition = new Vector3(at.X, at.Y, 0);
        button.index = index;
        return button;
    }

    // The player's buttons carry their picture on the left, so the word stands right of centre.
    private TextButton AddPlayerButton(string name, int index, string label, (float X, float Y) at)
    {
        var pack = IdleSceneResources.Instance.Pack(IdleSceneResources.ID_PLAYER_BTN_PACK);
        var button = _canvas!.AddTextButton(name, new ButtonArt(PackAt(pack, 2 * index), PackAt(pack, (2 * index) + 1), PressSound: UISound.Tap), label, at, _playerFormat)
            .OnClick(() => _actions.OnPlayer(index));
        if (button.GetTextView() is { } text)
        {
            text.Node.LocalPosition = new Vector3(20, 1, 0);
        }

        button.index = index;
        DrawSmaller(button, PLAYER_BUTTON_SCALE);
        return button;
    }

    private static Sprite? PackAt(IReadOnlyList<Sprite> pack, int index) => index < pack.Count ? pack[index] : null;

    private static Sprite? Ui(string name) => GameHost.Current.Assets?.LoadSprite(UIAssets.Bundle, "Assets/bundles/ui/" + name + ".png");

    /// <summary>A group of the screen's widgets, shown and hidden together.</summary>
    private sealed class Panel : View;
}
