using Mirelune.Engine.Scenes;

namespace Mirelune.Dev.Bench;

/// <summary>Turns one yardstick layer exactly as the bare drawing turns it.</summary>
internal sealed class LayerTurn : Component
{
    public int Index { get; set; }

    protected override void OnUpdate() => Node.LocalRotation = Angles.AboutZ(YardstickArt.LayerAngle(Index, Host.Clock.Step));
}
