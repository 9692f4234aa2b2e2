using System.Numerics;
using Mirelune.Engine.Scenes;

namespace Mirelune.Game.UI.Effects.Motions;

/// <summary>An up-and-down jitter of the whole range either way.</summary>
public sealed class ShakeY(Node target, float duration, float range) : Shake(target, duration, range)
{
    protected override Vector3 Offset() => new(0f, Random(-Range, Range), 0f);
}
