using System.Numerics;
using Mirelune.Engine.Scenes;

namespace Mirelune.Game.BoardGame.Map;

/// <summary>
/// The board's view point, in world units at the map's zoom. Moving it moves the board's layer the
/// other way, so the background, the HUD and the overlays stay put while the board pans.
/// </summary>
public sealed class BoardCamera(Node layer)
{
    /// <summary>The camera stands this far above the point it shows, so a piece sits below the middle of the screen.</summary>
    public const float CAMERA_GAP_Y = 2.7f;

    public Vector3 Position { get; private set; }

    /// <summary>The layer that moves; the camera's tweens end with it.</summary>
    public Node Layer => layer;

    public void MoveTo(Vector3 position)
    {
        Position = position with { Z = 0 };
        layer.LocalPosition = -Position * BoardGeometry.PIXELS_PER_UNIT;
    }

    /// <summary>The camera point that shows a board point.</summary>
    public static Vector3 Reise(Vector3 boardPoint) => boardPoint with { Y = boardPoint.Y + CAMERA_GAP_Y, Z = 0 };
}
