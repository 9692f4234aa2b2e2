using System.Numerics;
using Mirelune.Game.BoardGame.Scene;

namespace Mirelune.Game.BoardGame.Pieces;

/// <summary>A drop lying on a corridor: a coin, a ruby, night points or acting power.</summary>
public sealed class DropItemView : PieceView
{
    protected override float LiftY => 50;

    public string? Type { get; private set; }

    public void SetType(string? type)
    {
        Type = type;
        SetImage(BoardGameSceneResourceManager.Instance.Image("drop/" + type));
        SetRevisionPosition(Node.LocalPosition);
    }

    /// <summary>Lifted above its square while it falls.</summary>
    public void SetFall(float height) => Image.Node.LocalPosition = new Vector3(0, LiftY + height, 0);
}
