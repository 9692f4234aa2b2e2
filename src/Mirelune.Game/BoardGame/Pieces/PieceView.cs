using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.Pieces;

/// <summary>
/// A picture standing on the board: it sits at a square's point, lifted by its own height so that
/// its feet touch the tile, and can be mirrored to face the other way.
/// </summary>
public abstract class PieceView : View
{
    private ImageView? _image;

    /// <summary>How far above the square's point the picture's centre stands, in board pixels.</summary>
    protected virtual float LiftY => 80;

    protected virtual float LiftX => 0;

    public ImageView Image => _image ??= Node.AddImage(null, name: ImageName);

    protected virtual string ImageName => "Image";

    public void SetImage(Sprite? sprite) => Image.SetImage(sprite);

    /// <summary>Stands on a point of the board's layer, in board pixels.</summary>
    public void SetRevisionPosition(Vector3 boardPixels)
    {
        Node.LocalPosition = boardPixels;
        Image.Node.LocalPosition = new Vector3(LiftX, LiftY, 0);
    }

    /// <summary>0 faces the viewer's left, 180 the right.</summary>
    public void Rotate(float degrees) => Image.Node.LocalScale = new Vector3(MathF.Abs(degrees - 180) < 1 ? -1 : 1, 1, 1);
}
