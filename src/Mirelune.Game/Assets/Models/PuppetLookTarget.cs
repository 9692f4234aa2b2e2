using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Scenes;

namespace Mirelune.Game.Assets.Models;

/// <summary>
/// Where a heroine looks: at the finger while it is held (a little below it, so that she looks at
/// the player's face rather than the fingertip), else at the target object's own place.
/// </summary>
public sealed class PuppetLookTarget : Component
{
    /// <summary>The finger is this many design pixels below what she looks at.</summary>
    public Vector2 HedGap { get; set; } = new(0, 400);

    public bool IsActive { get; set; }

    /// <summary>From -1 to 1 on each axis, y up: the screen's centre is (0, 0).</summary>
    public Vector2 GetPosition()
    {
        var input = Host.Input;
        if (!input.PointerHeld)
        {
            return new Vector2(Node.LocalPosition.X, Node.LocalPosition.Y);
        }

        // The pointer is in design pixels, y down; HedGap is y up like the screen's viewport.
        var x = (input.PointerPosition.X - HedGap.X) / ScreenFit.DesignWidth;
        var y = 1f - ((input.PointerPosition.Y + HedGap.Y) / ScreenFit.DesignHeight);
        return new Vector2((x * 2f) - 1f, (y * 2f) - 1f);
    }
}
