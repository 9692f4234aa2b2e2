using System.Numerics;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.BoardGame.Overlays;

/// <summary>The darkening layer: over the whole screen, or a band across its middle behind the die.</summary>
public sealed class DimView : View
{
    public const string TYPE_ALL = "BoardGameDimAll";
    public const string TYPE_HALF = "BoardGameDimHalf";

    private ImageView? _image;

    public string type { get; private set; } = "";

    public void Create(Vector2 screen)
    {
        _image = Node.AddImage(UIExtension.CreateSolidSprite(new SKColor(0, 0, 0, 170), screen), name: "Dim");
        SetVisible(false);
    }

    public void SetDim(string dimType)
    {
        type = dimType;
        _image?.SetAlpha(dimType == TYPE_HALF ? 0.6f : 1f);
        SetVisible(true);
    }

    /// <summary>Under the board (the board stays bright, only the sky darkens) or over it.</summary>
    public void SetBehindBoard(bool behind)
    {
        var board = Node.Parent?.Children.FirstOrDefault(static c => c.Name == Scene.BoardGameSceneView.TAG_DRAG);
        if (board is null)
        {
            return;
        }

        var boardIndex = board.SiblingIndex;
        var mine = Node.SiblingIndex;
        if (behind && mine > boardIndex)
        {
            Node.SetSiblingIndex(boardIndex);
        }
        else if (!behind && mine < boardIndex)
        {
            Node.SetSiblingIndex(boardIndex);
        }
    }

    public void ClearDim()
    {
        type = "";
        SetVisible(false);
    }
}
