using System.Numerics;
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.BoardGame.Overlays;

/// <summary>The darkening layer: over the whole screen, or a band across its middle behind the die.</summary>
public sealed class DimView : View, IBoardDim
{
    public const string TYPE_ALL = IBoardDim.DIM_ALL;
    public const string TYPE_HALF = IBoardDim.DIM_HALF;

    /// <summary>Orders at or below this lie under the board: only the sky darkens and the pieces stay bright.</summary>
    public const int BEHIND_BOARD_ORDER = 50;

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

    /// <summary>A dialog's darkening: over the whole board, or under it when its order says the pieces play above.</summary>
    public void SetDim(string name, int order)
    {
        SetDim(name);
        SetBehindBoard(order <= BEHIND_BOARD_ORDER);
    }

    void IBoardDim.Clear() => ClearDim();
}
