using System.Numerics;
using Mirelune.Engine.Scenes;

namespace Mirelune.Dev.Tours.EngineScene;

/// <summary>Sways its object left and right about where it started, with a little hop.</summary>
internal sealed class Bounce : Component
{
    private Vector3 _home;

    public float Reach { get; set; } = 1f;

    protected override void OnStart() => _home = Node.LocalPosition;

    protected override void OnUpdate()
    {
        var t = (float)Host.Clock.Seconds;
        Node.LocalPosition = _home + new Vector3(MathF.Sin(t * 1.5f) * Reach, MathF.Abs(MathF.Sin(t * 3f)) * 0.2f, 0);
    }
}
