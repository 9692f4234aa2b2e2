using System.Numerics;
using Mirelune.Game.BoardGame.Actions;
using Mirelune.Game.BoardGame.Map;

namespace Mirelune.Game.BoardGame.Scene;

/// <summary>
/// The board's scale and the camera's reach over it: scaling keeps the camera over the same point of
/// the board, and a drag moves the camera within limits that grow with the scale.
/// </summary>
public sealed class BoardZoom(BoardMapView map, BoardCamera camera, CmdMoveCamera moveCamera)
{
    public float CurrentScale { get; private set; }

    public (float MinX, float MaxX, float MinY, float MaxY) DragLimits { get; private set; }

    public void SetMapScale(float scale)
    {
        if (scale <= 0 || MathF.Abs(scale - CurrentScale) < 0.0001f)
        {
            return;
        }

        var previous = CurrentScale;
        map.Node.LocalScale = new Vector3(scale, scale, 1);
        if (previous > 0)
        {
            var c = camera.Position;
            moveCamera.SyncExecute(new Vector3(c.X / previous * scale, ((c.Y - BoardCamera.CAMERA_GAP_Y) / previous) * scale, 0));
        }

        CurrentScale = scale;
        DragLimits = (BoardGameScenePresenter.DRAG_MIN_X * scale, BoardGameScenePresenter.DRAG_MAX_X * scale, BoardGameScenePresenter.DRAG_MIN_Y * scale, BoardGameScenePresenter.DRAG_MAX_Y * scale);
    }

    /// <summary>Drags the board; the camera is held inside the board's limits before each step.</summary>
    public void Drag(Vector2 delta)
    {
        // The finger's step is in screen pixels, y down; the board follows it, so the camera goes the other way.
        var (minX, maxX, minY, maxY) = DragLimits;
        var x = Math.Clamp(camera.Position.X, minX, maxX) - (delta.X / BoardGeometry.PIXELS_PER_UNIT);
        var y = Math.Clamp(camera.Position.Y, minY, maxY) + (delta.Y / BoardGeometry.PIXELS_PER_UNIT);
        moveCamera.OnMove(new Vector3(x, y, 0));
    }
}
