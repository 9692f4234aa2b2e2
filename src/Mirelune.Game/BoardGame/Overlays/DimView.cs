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

    /// <summary>The HUD's order: a dim above it lies over everything of the board, the status panel too.</summary>
    public const int HUD_ORDER = 100;

    /// <summary>Over the board and the heroine's window, under the die and the HUD.</summary>
    private const int OVER_BOARD_ORDER = 51;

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

    /// <summary>
    /// Under the board (the board stays bright, only the sky darkens) or over it, and over the
    /// heroine's window beside it; the die, the damage and the attack layers and the HUD stay above.
    /// </summary>
    public void SetBehindBoard(bool behind) => Place(behind ? BEHIND_BOARD_ORDER : OVER_BOARD_ORDER);

    public void ClearDim()
    {
        type = "";
        SetVisible(false);
    }

    /// <summary>
    /// A dialog's darkening: under the board when its order says the pieces play above, over the HUD
    /// and the status panel when it says the dialog stands above everything, else over the board.
    /// </summary>
    public void SetDim(string name, int order)
    {
        SetDim(name);
        Place(order);
    }

    void IBoardDim.Clear() => ClearDim();

    private void Place(int order)
    {
        var parent = Node.Parent;
        if (parent is null)
        {
            return;
        }

        if (order > HUD_ORDER)
        {
            Node.SetAsLastSibling();
            return;
        }

        var others = parent.Children.Where(c => c != Node).ToList();
        var board = others.FindIndex(static c => c.Name == Scene.BoardGameSceneView.TAG_DRAG);
        if (board < 0)
        {
            return;
        }

        // The window stands just over the board unless an attack has sunk it under the board.
        var window = others.FindIndex(static c => c.Name == Scene.BoardGameSceneView.TAG_WINDOW);
        Node.SetSiblingIndex(order <= BEHIND_BOARD_ORDER ? board : Math.Max(board, window) + 1);
    }
}
