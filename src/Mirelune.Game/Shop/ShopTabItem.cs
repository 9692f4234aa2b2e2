using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Shop;

/// <summary>One tab's label: white on the bar, gold while pressed or selected.</summary>
public sealed class ShopTabItem : TouchableView
{
    public const string TEXT = "ShopTabItemText";
    public static readonly SKColor SelectedColor = new(255, 226, 142);

    // The raised slot is 160 wide inside a 3-pixel rim; the label keeps 13 pixels of air within it
    // on each side, and a longer word shrinks rather than running into the rim.
    private static readonly TextMeshViewInfo LabelFormat = new TextMeshViewInfo(26, UIHelper.TEXT_COLOR_INK, TextAlign.Center, TextMeshViewInfo.Rect(0, 0, 128, 56), bold: true).WithGlow(UIHelper.TEXT_COLOR_INK);

    private TextMeshView? _text;
    private bool _selected;

    public int index { get; private set; }

    public string Label => _text?.GetText() ?? "";

    public SKColor LabelColor => _text?.GetColor() ?? SKColors.Transparent;

    public static ShopTabItem Make(Node parent, string label, int index, (float X, float Y) at)
    {
        var item = UIExtension.CreateView<ShopTabItem>(parent, ShopTab.BTN);
        item.Node.EnsureRect().SizeDelta = new(160, 60);
        item.At(at.X, at.Y);
        item.index = index;

        // A clear plate the size of the tab takes the touches, so a tap between the letters counts.
        var hit = item.Node.AddImage(UIExtension.CreateSolidSprite(SKColors.Transparent, new(160, 60)), name: "ShopTabHit");
        hit.imageComponent!.RaycastTarget = true;
        item._text = hit.Node.AddText(label, LabelFormat, name: TEXT);
        return item;
    }

    public void SetSelected(bool isSelected)
    {
        _selected = isSelected;
        Paint(isSelected);
    }

    protected override void OnPress() => Paint(true);

    protected override void OnRelease() => Paint(false);

    protected override void OnClick() => Paint(false);

    protected override void OnExit() => Paint(false);

    // The tabs not chosen read in ink: white words vanished into the pale tab bar.
    private void Paint(bool gold) => _text?.SetColor(gold ? SelectedColor : UIHelper.TEXT_COLOR_INK);
}
