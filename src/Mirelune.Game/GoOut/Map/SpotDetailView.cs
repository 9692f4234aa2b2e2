using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.GoOut.Map;

/// <summary>
/// The panel a map screen shows for the chosen spot: its thumbnail, its name, two coloured lines of
/// conditions and one action button. The owner fills it and listens to the button.
/// </summary>
public sealed class SpotDetailView : View
{
    public const string TAG_BTN = "SpotDetailViewBtn";
    public const string TAG_THUMBNAIL_BG = "SpotDetailViewThumbnailBg";
    public const string TAG_THUMBNAIL = "SpotDetailViewThumbnail";
    public const string TAG_TEXT = "SpotDetailViewText";
    public const string TAG_SUB_UP_TEXT = "SpotDetailViewSubUpText";
    public const string TAG_SUB_DOWN_TEXT = "SpotDetailViewSubDownText";
    public const string ID_IMAGE_PACK = "spot_detail";

    private const string BUNDLE_MODULE = "module";
    private const string PackPath = "Assets/bundles/image/module/spot_detail.png";

    /// <summary>The height of the button's centre on the panel.</summary>
    public const float ButtonY = -10;

    private readonly UIAssetLoader _loader = new();
    private Action? _loaded;
    private Image? _panel;
    private ImageView? _thumbnailBg;
    private ImageView? _thumbnail;
    private TextMeshView? _text;
    private TextMeshView? _subUp;
    private TextMeshView? _subDown;
    private TextButton? _button;
    private IDisposable? _kept;

    /// <summary>What a click of the action button does.</summary>
    public Action? Clicked { get; set; }

    /// <summary>The effect the action button plays as it is pressed, the softer refusal while greyed; none leaves the press quiet.</summary>
    public string? PressSound { get; set; }

    // The texts hang from their left middle at x -100, so their 300-pixel boxes are centred 150 to the right of it.
    private static TextMeshViewInfo MainFormat => new(25, UIHelper.TEXT_COLOR_INK, TextAlign.Left, TextMeshViewInfo.Rect(50, 25, 300, 80), wordWrap: false, leading: -10);

    private static TextMeshViewInfo SubFormat(float y) => new(25, UIHelper.TEXT_COLOR_INK, TextAlign.Left, TextMeshViewInfo.Rect(50, y, 300, 40), wordWrap: false, leading: -10);

    private static TextMeshViewInfo ButtonFormat => new TextMeshViewInfo(30, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, TextMeshViewInfo.Rect(0, -57, 110, 46), wordWrap: false).WithGlow(SKColors.Black);

    public void Create(Action? loadedCallback)
    {
        _loaded = loadedCallback;
        _loader.CompleteLoadBundle += OnBundles;
        _loader.LoadBundles([BUNDLE_MODULE]);
    }

    public void SetInfo(Sprite? thumbnail, string str)
    {
        _thumbnail!.SetImage(thumbnail);
        _text!.SetText(str);
    }

    public void SetSubUpText(string str, SKColor color)
    {
        _subUp!.SetText(str);
        _subUp.SetColor(color);
    }

    public void SetSubDownText(string str, SKColor color)
    {
        _subDown!.SetText(str);
        _subDown.SetColor(color);
    }

    public void SetButtonString(string str) => _button!.SetText(str);

    /// <summary>Greys the button unless <paramref name="alpha"/> is exactly 1, and hides it at exactly 0.</summary>
    public void SetButtonDimAlpha(float alpha)
    {
        _button!.grayout = alpha != 1f;
        _button.SetVisible(alpha != 0f);
        _button.SetAlpha(alpha);
    }

    public bool GetButtonDim() => _button!.grayout;

    protected override void OnCreate()
    {
        Node.Layer = Layers.UI;
        _panel = Node.AddComponent<Image>();
        _panel.RaycastTarget = false;
        _thumbnailBg = Node.AddImage(null, (-190, -25), TAG_THUMBNAIL_BG);
        _thumbnail = Node.AddImage(null, (-190, -25), TAG_THUMBNAIL);
        _text = Node.AddText("", MainFormat, name: TAG_TEXT);
        _subUp = Node.AddText("", SubFormat(-40), name: TAG_SUB_UP_TEXT);
        _subDown = Node.AddText("", SubFormat(-80), name: TAG_SUB_DOWN_TEXT);
        // Raised so that the button's foot stands on the card, clear of its rim, not on the rim itself.
        _button = UIExtension.CreateView<TextButton>(Node, TAG_BTN).At(275, ButtonY);
        Node.SetActive(false);
    }

    protected override void OnDispose()
    {
        _loaded = null;
        Clicked = null;
        _kept?.Dispose();
        _kept = null;
        _loader.Dispose();
        _text?.Dispose();
        _subUp?.Dispose();
        _subDown?.Dispose();
        _button?.Dispose();
        _thumbnailBg?.Node.Destroy();
        _thumbnail?.Node.Destroy();
    }

    private void OnBundles(string type, string? id, bool success)
    {
        if (type != UIAssetLoader.ON_READY_USE_BUNDLE)
        {
            return;
        }

        _loader.CompleteLoadBundle -= OnBundles;
        _loader.CompleteLoadAsset += OnPack;
        _loader.RequestAsyncLoadSubAsset(BUNDLE_MODULE, ID_IMAGE_PACK, PackPath);
    }

    private void OnPack(string type, string? id, bool success)
    {
        if (type != UIAssetLoader.ON_LOAD_COMPLETE_ASSETS || Node.IsDestroying || Node.IsDestroyed)
        {
            return;
        }

        _loader.CompleteLoadAsset -= OnPack;
        var pack = _loader.GetSubAsset(ID_IMAGE_PACK)?.OfType<Sprite>().ToList() ?? [];
        Node.SetActive(true);
        _panel!.Sprite = pack.ElementAtOrDefault(3);
        _thumbnailBg!.SetImage(pack.ElementAtOrDefault(2));
        _button!.Initialize(new ButtonArt(pack.ElementAtOrDefault(0), pack.ElementAtOrDefault(1), PressSound: PressSound).ToTextInfo(ButtonFormat));
        _button.OnClick(() => Clicked?.Invoke());

        // The panel hides until a spot is chosen; held meanwhile, it is not decoded inside the frame that opens it.
        _kept = PicturesAhead.ReadyAndKeep([.. pack.Select(static s => s.Texture)]);
        _loaded?.Invoke();
    }
}
