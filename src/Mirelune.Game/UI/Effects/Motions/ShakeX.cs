using System.Numerics;
using Mirelune.Engine.Scenes;

namespace Mirelune.Game.UI.Effects.Motions;

/// <summary>A sideways jitter of half the range either way.</summary>
public sealed class ShakeX(Node target, float duration, float range) : Shake(target, duration, range)
{
    protected override Vector3 Offset() => new(Random(0f, Range) - (Range / 2f), 0f, 0f);
}
