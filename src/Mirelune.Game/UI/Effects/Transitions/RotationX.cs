using System.Numerics;

namespace Mirelune.Game.UI.Effects.Transitions;

/// <summary>The pictures turn about the horizontal axis, like a card flipped top over bottom.</summary>
public sealed class RotationX : Rotation
{
    protected override Vector3 Axis => Vector3.UnitX;
}
