using System.Numerics;
using Mirelune.Engine.Scenes;

namespace Mirelune.Game.UI.Effects.Motions;

/// <summary>
/// The target grows by 0.01 of its size every frame, for at most a second (to about 1.6 at 60
/// frames a second), and stays that size afterwards.
/// </summary>
public sealed class ZoomIn(Node target, float duration, float range) : Beat(target, duration, range)
{
    public const float StepPerFrame = 0.01f;

    private float _step = 1f;

    protected override void OnMotion(float value)
    {
        _step += StepPerFrame;
        if (Target is { } target)
        {
            target.LocalScale = new Vector3(_step, _step, target.LocalScale.Z);
        }
    }

    protected override void Init()
    {
    }
}
