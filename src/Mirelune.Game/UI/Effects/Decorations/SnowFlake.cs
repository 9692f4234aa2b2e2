using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;

namespace Mirelune.Game.UI.Effects.Decorations;

/// <summary>One flake of snow: a white dot whose random type sets its size, brightness and speed.</summary>
internal sealed class SnowFlake(SpriteRenderer image)
{
    public Node Node => image.Node;

    /// <summary>The flake's type, 0 to 1: larger, brighter and faster towards 1.</summary>
    public float V { get; private set; }

    public void ChangeType(float v)
    {
        V = v;
        var scale = v + 0.5f;
        image.Node.LocalScale = new Vector3(scale, scale, 1f);
        image.Alpha = (v * 0.4f) + 0.2f;
    }
}
