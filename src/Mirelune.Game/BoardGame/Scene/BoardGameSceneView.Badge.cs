using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Game.BoardGame.Overlays;

namespace Mirelune.Game.BoardGame.Scene;

public sealed partial class BoardGameSceneView
{
    /// <summary>How far inside the screen's edge a plate kept on screen stays.</summary>
    private const float BadgeMargin = 6f;

    /// <summary>
    /// Keeps a plate that hangs under a piece whole on the screen while the piece shows, however the
    /// board is dragged or zoomed: at an edge it slides along to the piece's inner side. Once the
    /// piece has gone past the edge the plate goes wholly off with it, rather than show cut.
    /// </summary>
    private sealed class BadgeOnScreen : Component
    {
        private Node? _canvas;
        private Vector2 _screen;
        private Vector2 _size;
        private Vector3 _placed;
        private Vector3? _shown;

        public void Keep(Node canvas, Vector2 screen, Vector2 size)
        {
            _canvas = canvas;
            _screen = screen;
            _size = size;
        }

        protected override void OnLateUpdate()
        {
            if (_canvas is null || Node.Parent is not { } parent || !Matrix4x4.Invert(_canvas.LocalToWorld, out var toCanvas))
            {
                return;
            }

            // A position the board's commands set since the last frame is the plate's own place again.
            if (Node.LocalPosition != _shown)
            {
                _placed = Node.LocalPosition;
            }

            var toScreen = parent.LocalToWorld * toCanvas;
            var scale = new Vector3(toScreen.M11, toScreen.M12, toScreen.M13).Length();
            if (scale <= 0)
            {
                return;
            }

            var at = Vector3.Transform(_placed, toScreen);
            var piece = Vector3.Transform(_placed - new Vector3(0, ActionPanelView.GAP_Y, 0), toScreen);
            var x = Within(at.X, piece.X, _size.X * scale / 2, _screen.X / 2);
            var y = Within(at.Y, piece.Y, _size.Y * scale / 2, _screen.Y / 2);
            _shown = _placed + new Vector3((x - at.X) / scale, (y - at.Y) / scale, 0);
            Node.LocalPosition = _shown.Value;
        }

        /// <summary>The plate's centre along one way of the screen (its middle at 0), from its own place and the piece's.</summary>
        private static float Within(float centre, float piece, float half, float edge)
        {
            if (piece > edge)
            {
                return MathF.Max(centre, edge + half);
            }

            if (piece < -edge)
            {
                return MathF.Min(centre, -edge - half);
            }

            var reach = MathF.Max(0, edge - half - BadgeMargin);
            return Math.Clamp(centre, -reach, reach);
        }
    }
}
