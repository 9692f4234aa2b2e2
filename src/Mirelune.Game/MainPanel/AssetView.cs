using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.MainPanel;

/// <summary>
/// One counter of the status panel: a pill with its emblem, the amount, a plus badge that darkens
/// while pressed, and an optional second line under it (the countdown, the package days).
/// </summary>
public sealed class AssetView : TouchableView
{
    public const string TAG_BOTTOM = "AssetViewBottom";
    public const string TAG_BOTTOM_TEXT = "AssetViewBottomText";
    public const string TAG_BG = "AssetViewBg";
    public const string TAG_TEXT = "AssetViewText";
    public const string TAG_PLUST = "AssetViewPlus";
    public const string TAG_IMAGE = "AssetViewImage";

    private AssetViewInfo _info;
    private ImageView? _bgImage;
    private TextMeshView? _text;
    private ImageView? _plustImage;
    private ImageView? _bottomImage;
    private TextMeshView? _bottomText;
    private ImageView? _image;

    public int index { get; set; }

    public TextMeshView? Text => _text;

    public TextMeshView? BottomText => _bottomText;

    public ImageView? Badge => _plustImage;

    public ImageView? ExtraIcon => _image;

    public bool IsBottomVisible => _bottomImage?.IsVisible() == true;

    public void Create(AssetViewInfo info)
    {
        _info = info;
        Node.Layer = Layers.UI;
        // The second line's plate ends under the pill's right end: further right, the counter at the
        // screen's right edge would lose the plate's end and its words would seem to run off the screen.
        _bottomImage = Node.AddImage(info.bottom, (4, -20), TAG_BOTTOM);
        _bottomImage.SetVisible(false);
        _bottomText = AddRightText(TAG_BOTTOM_TEXT, 18, new SKColor(170, 170, 170, 255));
        _bottomText.SetVisible(false);
        _bgImage = Node.AddImage(info.bg, default, TAG_BG);
        _bgImage.imageComponent!.RaycastTarget = true;
        _text = AddRightText(TAG_TEXT, 20, SKColors.White);
        _plustImage = Node.AddImage(info.normal, (HalfWidth, 0), TAG_PLUST);
        _plustImage.Node.EnsureRect().Pivot = new Vector2(1, 0.5f);

        // The counter's own box is its pill, so that a tap anywhere on it counts.
        Node.EnsureRect().SizeDelta = info.bg?.Size ?? new Vector2(200, 40);
    }

    public void SetText(string str)
    {
        _text?.SetText(str);
        _text?.At(HalfWidth - 40, 5);
    }

    public void SetBottomText(string str)
    {
        _bottomText?.SetText(str);
        _bottomText?.At(HalfWidth - 9, -25);
    }

    public void SetBottomTextSize(float size) => _bottomText?.SetFontSize(size);

    /// <summary>Shows or hides the second line; the extra icon is made once, from the first picture given.</summary>
    public void SetBottomVisible(bool isBool, Sprite? image)
    {
        if (image is not null && _image is null)
        {
            _image = Node.AddImage(image, (20, -25), TAG_IMAGE);
            _image.Node.SetSiblingIndex(_bgImage?.Node.SiblingIndex ?? 0);
        }

        _bottomImage?.SetVisible(isBool);
        _bottomText?.SetVisible(isBool);
        _image?.SetVisible(isBool);
    }

    public override void Dispose()
    {
        _text?.Dispose();
        _bottomText?.Dispose();
        foreach (var image in new[] { _bgImage, _plustImage, _bottomImage, _image })
        {
            image?.Node.Destroy();
        }

        _bgImage = _plustImage = _bottomImage = _image = null;
        _text = _bottomText = null;
        base.Dispose();
    }

    protected override void OnPress() => _plustImage?.SetImage(_info.press);

    protected override void OnRelease() => _plustImage?.SetImage(_info.normal);

    protected override void OnExit() => _plustImage?.SetImage(_info.normal);

    private float HalfWidth => (_info.bg?.Size.X ?? 200) / 2;

    private TextMeshView AddRightText(string name, float size, SKColor color)
    {
        var format = new TextMeshViewInfo(size, color, TextAlign.Right) { WordWrap = false };
        var text = UIExtension.CreateTextView(Node, name, format);
        text.Node.EnsureRect().Pivot = new Vector2(1, 0.5f);
        return text;
    }
}

/// <summary>The four pictures of a counter: its pill, the badge idle and pressed, and the bar of its second line.</summary>
public readonly record struct AssetViewInfo(Sprite? bg, Sprite? normal, Sprite? press, Sprite? bottom);
