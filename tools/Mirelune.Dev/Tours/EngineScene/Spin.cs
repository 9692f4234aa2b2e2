using Mirelune.Engine.Scenes;

namespace Mirelune.Dev.Tours.EngineScene;

/// <summary>Turns its object about z at a steady rate.</summary>
internal sealed class Spin : Component
{
    public float DegreesPerSecond { get; set; } = 45f;

    protected override void OnUpdate() =>
        Node.LocalRotation = Angles.AboutZ((float)(Host.Clock.Seconds * DegreesPerSecond % 360.0));
}
