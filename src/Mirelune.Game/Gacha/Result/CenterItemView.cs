using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Gacha.Result;

/// <summary>The prize shown large in the middle of the circle, with its name and count below.</summary>
public sealed class CenterItemView : View
{
    private ImageView? _image;
    private TextMeshView? _tfName;

    public CenterItemView Create()
    {
        _image = Node.AddImage(null, name: "_image");
        _image.SetVisible(false);
        _tfName = Node.AddText("", new TextMeshViewInfo(26, SkiaSharp.SKColor.Parse("#CCFFFF"), TextAlign.Center, TextMeshViewInfo.Rect(0, -130, 600, 40), bold: true).WithDropShadow(UIHelper.TEXT_COLOR_BLACK), name: "_tfName");
        return this;
    }

    /// <summary>Shows a prize's picture; none clears the view, its name included.</summary>
    public void SetImage(Sprite? sprite)
    {
        if (sprite is null)
        {
            _tfName?.SetText("");
            _image?.SetVisible(false);
            return;
        }

        _image?.SetImage(sprite);
        _image?.SetVisible(true);
    }

    public void SetName(string text) => _tfName?.SetText(text);
}
