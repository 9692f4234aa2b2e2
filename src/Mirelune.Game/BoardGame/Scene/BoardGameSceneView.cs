using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.BoardGame.Hud;
using Mirelune.Game.BoardGame.Map;
using Mirelune.Game.BoardGame.Overlays;
using Mirelune.Game.BoardGame.Pieces;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.MainPanel;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.BoardGame.Scene;

/// <summary>
/// Builds the board scene: the night sky, the board's layer with its squares and pieces (which pans
/// and zooms), the dim, the die, the attack and damage layers, the HUD and the status panel, each
/// registered under its name for the presenter.
/// </summary>
public sealed partial class BoardGameSceneView : SceneView
{
    public const string TAG_BACKGROUND = "BoardGameSceneBgView";
    public const string TAG_DIM = "BoardGameSceneDimView";
    public const string TAG_MAP = "BoardGameSceneMapView";
    public const string TAG_USER = "BoardGameSceneUserView";
    public const string TAG_ENEMY = "BoardGameSceneEnemyView";
    public const string TAG_ENEMY_HEROINE = "BoardGameSceneEnemyHeroineView";
    public const string TAG_OBTAIN_INFO = "BoardGameSceneObtainInfoView";
    public const string TAG_QUEST = "BoardGameSceneQuestView";
    public const string TAG_STONE = "BoardGameSceneStoneView";
    public const string TAG_USER_PANEL = "BoardGameSceneUsePanelView";
    public const string TAG_ENEMY_PANEL = "BoardGameSceneEnemyPanelView";
    public const string TAG_FIRE = "BoardGameSceneFireView";
    public const string TAG_BOMB = "BoardGameSceneBombView";
    public const string TAG_DICE = "BoardGameSceneDiceView";
    public const string TAG_ATTACK = "BoardGameSceneAttackView";
    public const string TAG_DAMAGE = "BoardGameSceneDamageView";
    public const string TAG_UI = "BoardGameSceneUIView";
    public const string TAG_DRAG = "BoardGameSceneDragArea";
    public const string TAG_WINDOW = "BoardGameScenWindowView";
    public const string TAG_PUPPET_WINDOW = "BoardGameScenePuppetWindowView";

    /// <summary>The heroine in the window: her scale and place before the model camera, set low enough that her head and shoulders fill it.</summary>
    public static readonly Vector3 PUPPET_SCALE = new(1.3f, 1.3f, 1.3f);
    public static readonly Vector3 PUPPET_POSITION = new(0, -7.9f, 0);

    private string _heroineId = "01";
    private PuppetWindowView? _puppetWindow;

    private Node? _canvas;

    public BoardDragArea? DragArea { get; private set; }

    /// <summary>The board's layers and controls, once built.</summary>
    public BoardSceneParts? Parts { get; private set; }

    protected override void OnBuild()
    {
    }

    /// <summary>Builds everything for the game's heroine and rival, the HUD doing <paramref name="hud"/>; "ViewCreated" follows once the status panel is in.</summary>
    public void Initialize(string heroineId, string? enemyHeroineId, HudActions hud)
    {
        var res = BoardGameSceneResourceManager.Instance;
        var screen = Context!.GetScreenResolution();
        _canvas = Canvas.Create(Node.CreateChild("BoardGameCanvas"), screen, sortingOrder: 0).Node;
        Add<BackGround>(_canvas, TAG_BACKGROUND).SetImage(res.Image("bg"));

        var drag = _canvas.CreateChild(TAG_DRAG);
        drag.AllowOverlap("the board is dragged about under the controls drawn over it");
        // Pictures take no touches of their own; this clear one over the whole screen is what a
        // finger on the board lands on, for a drag or for the press that ends a map preview.
        drag.AddImage(UIExtension.CreateSolidSprite(SKColors.Transparent, screen), name: "DragCatcher").imageComponent!.RaycastTarget = true;
        DragArea = drag.AddComponent<BoardDragArea>();
        var map = Add<BoardMapView>(drag, TAG_MAP);
        map.Create();
        var layer = map.Node;
        var quest = Add<QuestView>(layer, TAG_QUEST);
        quest.Create(res.Pack(QuestView.ID_QUEST_MARK_PACK)).SetVisible(false);
        var stone = Add<MarkerView>(layer, TAG_STONE);
        stone.Create(res.Image("effect/statue_" + heroineId), 27, 110).SetVisible(false);
        var enemyHeroine = Add<MarkerView>(layer, TAG_ENEMY_HEROINE);
        enemyHeroine.Create(enemyHeroineId is { Length: > 0 } rival ? res.Image($"piece/piece_{rival}_stand") : null, 0, 90).SetVisible(false);
        var enemy = Add<EnemyView>(layer, TAG_ENEMY);
        enemy.SetVisible(false);
        var fire = Add<FireView>(layer, TAG_FIRE);
        fire.Create();
        var bomb = Add<BombView>(layer, TAG_BOMB);
        bomb.Create();
        var user = Add<UserView>(layer, TAG_USER);
        user.Create(heroineId);
        user.SetVisible(false);
        var userPanel = Add<ActionPanelView>(layer, TAG_USER_PANEL);
        userPanel.Create();
        var enemyPanel = Add<ActionPanelView>(layer, TAG_ENEMY_PANEL);
        enemyPanel.Create();
        enemyPanel.Node.AddComponent<BadgeOnScreen>().Keep(_canvas, screen, enemyPanel.Node.Find("bg")?.Rect?.Size ?? Vector2.Zero);
        var obtainInfo = Add<ObtainInfoView>(layer, TAG_OBTAIN_INFO);
        obtainInfo.Create();

        var window = Add<WindowView>(_canvas, TAG_WINDOW);
        window.Create();
        window.Node.LocalPosition = new Vector3(-190, 245, 0);
        var dim = Add<DimView>(_canvas, TAG_DIM);
        dim.Create(screen);
        var dice = Add<DiceView>(_canvas, TAG_DICE);
        dice.Create();
        var damage = Add<DamageView>(_canvas, TAG_DAMAGE);
        damage.Create();
        var attack = Add<AttackView>(_canvas, TAG_ATTACK);
        attack.Create();
        var ui = Add<UIView>(_canvas, TAG_UI);
        ui.Create(hud);
        Parts = new BoardSceneParts(map, user, enemy, enemyHeroine, quest, stone, userPanel, enemyPanel, fire, bomb, dim, ui, attack, window, obtainInfo, dice, damage);
        MainUIPanelManager.Instance.Initialize(_canvas, OnMainUiInitialize);

        // Everything the board will show, hidden pieces and the talk box of its conversations too,
        // decodes now while the board comes in.
        res.ReadyAll([]);
        ModulePack.Load(ScriptWindowView.ID_SCRIPT_WINDOW, pack =>
        {
            if (!Node.IsDestroyed)
            {
                res.Ready(pack.Values.Select(static s => s.Texture));
            }
        });

        // The model camera stands far from the board, where the main camera never looks.
        _heroineId = heroineId;
        _puppetWindow = UIExtension.CreateView<PuppetWindowView>(Node, TAG_PUPPET_WINDOW);
        AddView(_puppetWindow, TAG_PUPPET_WINDOW);
        _puppetWindow.Node.Position = new Vector3(-20, -20, 0);
        _puppetWindow.Create(300, 300);
        window.SetPuppetRawImage(_puppetWindow.GetTexture());
        PuppetModelManager.Instance.Load(heroineId, null, OnPuppetLoaded, false);
    }

    /// <summary>Puts the heroine back into the board's window after a dialog borrowed her model.</summary>
    public void ReturnPuppet() => OnPuppetLoaded(true);

    /// <summary>A model that fails to load leaves the window empty; the board plays on.</summary>
    private void OnPuppetLoaded(bool isSuccess)
    {
        if (!isSuccess || _puppetWindow is null || PuppetModelManager.Instance.GetPuppetModel(_heroineId) is not { } model)
        {
            return;
        }

        _puppetWindow.SetPuppet(model, PUPPET_SCALE, PUPPET_POSITION);
        model.PlayMotion("idle", -1, 3);
    }

    /// <summary>Of the status panel's tail buttons only the mailbox stays on the board.</summary>
    private void OnMainUiInitialize()
    {
        var panel = MainUIPanelManager.Instance;
        panel.KeepOnlyMailbox();
        UseTouchEvent = true;
        AnnounceCreated();
    }

    protected override void OnDispose()
    {
        PuppetModelManager.Instance.Remove(_heroineId, false);
        _puppetWindow?.Dispose();
        MainUIPanelManager.Instance.Dispose();
        BoardGameSceneResourceManager.Instance.Destroy();
    }

    private T Add<T>(Node parent, string name)
        where T : View, new()
    {
        var view = UIExtension.CreateView<T>(parent, name);
        AddView(view, name);
        return view;
    }

    /// <summary>The night sky behind the board; it never scrolls.</summary>
    private sealed class BackGround : View
    {
        public void SetImage(Engine.Rendering.Sprite? sprite) => Node.AddImage(sprite, name: "bg");
    }
}
