using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.BoardGame.Overlays;

/// <summary>The label that rises from a pick-up and fades: the item's picture and "ruby x 15".</summary>
public sealed class ObtainInfoView : View
{
    public const string TEXT = "ObtainInfoText";

    private static readonly TextMeshViewInfo Style = new TextMeshViewInfo(40, SKColors.White, Engine.Text.TextAlign.Center, bold: true).WithDropShadow(new SKColor(217, 107, 48));

    private ImageView? _image;
    private TextMeshView? _text;
    private Vector3 _start;

    public string Text => _text?.GetText() ?? "";

    public void Create()
    {
        _image = Node.AddImage(null, at: (0, 50), name: "Image");
        _text = Node.AddText("", Style, at: (0, -10), name: TEXT);
        SetVisible(false);
    }

    /// <summary>Stands over a point of the board's layer with the picture and the text.</summary>
    public void SetObtainInfo(Sprite? picture, string type, int count, Vector3 boardPixels)
    {
        _start = boardPixels + new Vector3(0, 250, 0);
        Node.LocalPosition = _start;
        SetVisible(true);
        _image?.SetImage(picture);
        _image?.SetVisible(picture is not null);
        _text?.SetText(BoardGame.Scene.BoardTexts.Format("board_obtain", Framework.Resources.Texts.Get("board_item_" + type), count));
        SetAlpha(1);
    }

    /// <summary>Rises and fades with the pick-up's progress, 0 to 1; gone at 1.</summary>
    public void MoveObtainInfo(float progress)
    {
        if (!IsVisible())
        {
            return;
        }

        SetAlpha(1 - progress);
        Node.LocalPosition = _start + new Vector3(0, progress * 80, 0);
        if (progress >= 1)
        {
            SetVisible(false);
        }
    }

    private void SetAlpha(float a)
    {
        _image?.SetAlpha(a);
        _text?.SetAlpha(a);
    }
}
