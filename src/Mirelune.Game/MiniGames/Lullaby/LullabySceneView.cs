using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.MiniGames.Lullaby;

/// <summary>
/// The good-night call's screen: her room at night behind the call, the layer her model sits in,
/// and over it the close, song-list and stop buttons, the song list and the music box. Held upright
/// for every heroine: a phone screen that would be turned uses its portrait layout.
/// </summary>
public sealed class LullabySceneView : SceneView
{
    public const string VIEW_TAG_LIST_CONTAINER = "list_container";
    public const string VIEW_TAG_LIST = "list";
    public const string VIEW_TAG_LIST_TOP_BG = "list_top_bg";
    public const string VIEW_TAG_LIST_BOTTOM_BG = "list_bottom_bg";
    public const string VIEW_TAG_ORGEL_ANI = "orgel_ani";
    public const string VIEW_ID_BTN_CLOSE = "btn_close";
    public const string VIEW_ID_BTN_LULLABY = "btn_lullaby";
    public const string VIEW_ID_BTN_STOP = "btn_stop";
    public const string VIEW_TAG_MODEL_LAYER = "model_layer";
    public const string VIEW_TAG_CALL_BG = "call_bg";
    public const float ORGEL_MOVE_SECONDS = 0.5f;

    public const string PATH_COMMON_BUTTON = "Assets/bundles/image/common/button/";
    public const string PATH_LULLABY = "Assets/bundles/image/lullaby/";
    public const string ID_CLOSE_BTN_PACK = PATH_COMMON_BUTTON + "close_btn.png";
    public const string ID_LIST_ITEM_BG_PACK = PATH_LULLABY + "list_item_bg_pack.png";
    public const string ID_LULLABY_BTN_PACK = PATH_LULLABY + "lullaby_btn_pack.png";
    public const string ID_STOP_BTN_PACK = PATH_LULLABY + "stop_btn_pack.png";
    public const string ID_BOTTOM_BG = PATH_LULLABY + "orgel_bg.png";
    public const string ID_TOP_BG = PATH_LULLABY + "top_bg.png";
    public const string ID_ORGEL_ANI_PACK = PATH_LULLABY + "orgel_517x299.png";
    public const string ID_COUPON_BTN_PACK = "Assets/bundles/image/stringimage/button/coupon_btn_pack.png";
    public const string ID_RUBY_BTN_PACK = "Assets/bundles/image/stringimage/button/ruby_btn_pack.png";

    public static readonly Vector2 OrgelRest = new(101, -490);
    public static readonly Vector2 OrgelAway = new(301, -789);

    private MiniGameResources? _resourceManager;
    private Node? _canvas;
    private View? _listContainer;
    private AnimSpriteAtlas? _orgel;
    private Tween? _orgelTween;
    private LullabyButtons? _buttons;

    public string HeroineId { get; private set; } = "";

    /// <summary>The song list's backgrounds and the list.</summary>
    public View? ListContainer => _listContainer;

    /// <summary>The parent of her model.</summary>
    public View? ModelContainer { get; private set; }

    public LullabyList? List { get; private set; }

    /// <summary>Hangs up, or asks first while she is being sung to.</summary>
    public UIButton? CloseButton { get; private set; }

    /// <summary>Opens or closes the song list.</summary>
    public UIButton? LullabyButton { get; private set; }

    /// <summary>Stands in for the list button while a song plays.</summary>
    public UIButton? StopButton { get; private set; }

    /// <summary>The picture behind her: her own room at night.</summary>
    public static string CallBackground(string heroineId) => PATH_LULLABY + "call_bg_" + heroineId + ".jpg";

    /// <summary>Loads the pictures of <paramref name="heroineId"/>'s call and builds it; the three buttons do what <paramref name="buttons"/> says.</summary>
    public void Initialize(string heroineId, LullabyButtons buttons)
    {
        HeroineId = heroineId;
        _buttons = buttons;
        _resourceManager = new MiniGameResources(nameof(LullabySceneView));
        _resourceManager.EventCallBack += OnInitializeResource;
        _resourceManager.Initialize(
        [
            ("common", ID_CLOSE_BTN_PACK, ID_CLOSE_BTN_PACK, true),
            ("lullaby", ID_LIST_ITEM_BG_PACK, ID_LIST_ITEM_BG_PACK, true),
            ("lullaby", ID_LULLABY_BTN_PACK, ID_LULLABY_BTN_PACK, true),
            ("lullaby", ID_STOP_BTN_PACK, ID_STOP_BTN_PACK, true),
            ("lullaby", ID_BOTTOM_BG, ID_BOTTOM_BG, false),
            ("lullaby", ID_TOP_BG, ID_TOP_BG, false),
            ("lullaby", ID_ORGEL_ANI_PACK, ID_ORGEL_ANI_PACK, true),
            ("lullaby", CallBackground(heroineId), CallBackground(heroineId), false),
            ("stringimage", ID_COUPON_BTN_PACK, ID_COUPON_BTN_PACK, true),
            ("stringimage", ID_RUBY_BTN_PACK, ID_RUBY_BTN_PACK, true),
        ]);
    }

    /// <summary>Makes the song list with a row for each song; the row events go to <paramref name="handler"/>.</summary>
    public LullabyList CreateList(ListItemEventHandler handler, int count, Func<int, bool> isSelected)
    {
        var res = _resourceManager!;
        var art = new LullabyRowArt(res.Pack(ID_LIST_ITEM_BG_PACK), res.Pack(ID_COUPON_BTN_PACK), res.Pack(ID_RUBY_BTN_PACK));
        List = UIExtension.CreateView<LullabyList>(_listContainer!.Node, VIEW_TAG_LIST)
            .Create(new LullabyListInfo(new Vector2(LullabyListItem.WIDTH, 1000), art, count), handler, isSelected)
            .At(0, -135);
        AddView(List, VIEW_TAG_LIST);
        return List;
    }

    /// <summary>Brings the music box in, gliding when <paramref name="motion"/>, at once otherwise.</summary>
    public void ShowOrgel(bool motion)
    {
        if (_orgel is not { } orgel)
        {
            return;
        }

        _orgelTween?.Kill();
        orgel.SetVisible(true);
        orgel.Start(-1, 0, -1, 0);
        if (motion)
        {
            _orgelTween = Host.Tweens.Move(orgel.Node, new Vector3(OrgelRest, 0), ORGEL_MOVE_SECONDS).SetOwner(orgel.Node);
        }
        else
        {
            orgel.At(OrgelRest.X, OrgelRest.Y);
        }
    }

    /// <summary>Sends the music box away below the screen, gliding when <paramref name="motion"/>; at once it only hides.</summary>
    public void HideOrgel(bool motion)
    {
        if (_orgel is not { } orgel)
        {
            return;
        }

        _orgelTween?.Kill();
        if (motion)
        {
            _orgelTween = Host.Tweens.Move(orgel.Node, new Vector3(OrgelAway, 0), ORGEL_MOVE_SECONDS).SetOwner(orgel.Node).OnComplete(() =>
            {
                orgel.SetVisible(false);
                orgel.Stop();
            });
        }
        else
        {
            orgel.SetVisible(false);
            orgel.Stop();
        }
    }

    protected override void OnBuild()
    {
    }

    protected override void OnDispose()
    {
        _orgelTween?.Kill();
        _orgelTween = null;
        _resourceManager?.Dispose();
        _resourceManager = null;
    }

    private void OnInitializeResource()
    {
        var res = _resourceManager!;
        var backdrop = Node.CreateChild(VIEW_TAG_CALL_BG).AddComponent<ImageView>().Create(ImageView.TYPE_3D, res.Image(CallBackground(HeroineId)));
        backdrop.ChangeSortOrder(-10);
        AddView(backdrop, VIEW_TAG_CALL_BG);
        ModelContainer = Node.CreateChild(VIEW_TAG_MODEL_LAYER).AddComponent<ModelLayer>();
        AddView(ModelContainer, VIEW_TAG_MODEL_LAYER);
        _canvas = Canvas.Create(Node.CreateChild("UI_Canvas"), Context!.GetScreenResolution(), sortingOrder: 100).Node;
        _listContainer = UIExtension.CreateView<Holder>(_canvas, VIEW_TAG_LIST_CONTAINER);
        _listContainer.SetVisible(false);
        AddView(_listContainer, VIEW_TAG_LIST_CONTAINER);
        var buttons = _buttons!;
        CloseButton = Button(VIEW_ID_BTN_CLOSE, ID_CLOSE_BTN_PACK, new(270, 550), UISound.Button).OnClick(buttons.Close);
        AddView(CloseButton, VIEW_ID_BTN_CLOSE);
        LullabyButton = Button(VIEW_ID_BTN_LULLABY, ID_LULLABY_BTN_PACK, new(-234, 520), UISound.Tap).OnClick(buttons.Lullaby);
        AddView(LullabyButton, VIEW_ID_BTN_LULLABY);
        StopButton = Button(VIEW_ID_BTN_STOP, ID_STOP_BTN_PACK, new(-250, 540), UISound.Tap).OnClick(buttons.Stop);
        StopButton.SetVisible(false);
        AddView(StopButton, VIEW_ID_BTN_STOP);

        var top = _listContainer.AddImage(res.Image(ID_TOP_BG), at: (-260, 540), name: VIEW_TAG_LIST_TOP_BG);
        top.Node.SetSiblingIndex(0);
        _listContainer.AddImage(res.Image(ID_BOTTOM_BG), at: (60, -352), name: VIEW_TAG_LIST_BOTTOM_BG);

        _orgel = UIExtension.CreateView<AnimSpriteAtlas>(_canvas, VIEW_TAG_ORGEL_ANI);
        _orgel.SetAtlasInfo(new AnimSpriteAtlasInfo(res.Pack(ID_ORGEL_ANI_PACK), 50));
        _orgel.At(OrgelRest.X, OrgelRest.Y);
        _orgel.SetVisible(false);
        AddView(_orgel, VIEW_TAG_ORGEL_ANI);
        AnnounceCreated();
    }

    private UIButton Button(string name, string pack, Vector2 at, string sound)
    {
        var sprites = _resourceManager!.Pack(pack);
        return _canvas!.AddButton(name, new ButtonArt(sprites.ElementAtOrDefault(0), sprites.ElementAtOrDefault(1), PressSound: sound), at: (at.X, at.Y));
    }

    /// <summary>The parent of her model.</summary>
    private sealed class ModelLayer : View;

    /// <summary>The list's backgrounds and the list.</summary>
    private sealed class Holder : View;
}
