using System.Numerics;
using Mirelune.Engine.Scenes;

namespace Mirelune.Game.UI.Effects.Motions;

/// <summary>Every frame the target jumps by up to the range in both directions, around where it was.</summary>
public class Shake(Node target, float duration, float range) : Beat(target, duration, range)
{
    protected override void OnMotion(float value)
    {
        if (Target is { } target)
        {
            target.LocalPosition = OriginalPosition + Offset();
        }
    }

    /// <summary>This frame's jump from the recorded place.</summary>
    protected virtual Vector3 Offset() => new(Random(-Range, Range), Random(-Range, Range), 0f);
}
