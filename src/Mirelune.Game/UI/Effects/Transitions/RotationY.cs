using System.Numerics;

namespace Mirelune.Game.UI.Effects.Transitions;

/// <summary>The pictures turn about the vertical axis, like a page turned.</summary>
public sealed class RotationY : Rotation
{
    protected override Vector3 Axis => Vector3.UnitY;
}
