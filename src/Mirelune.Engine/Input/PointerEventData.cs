using System.Numerics;
using Mirelune.Engine.Scenes;

namespace Mirelune.Engine.Input;

/// <summary>What a pointer handler is told: where the pointer is, where it went down, and what it hit.</summary>
public sealed class PointerEventData
{
    /// <summary>Design-screen position, y down from the top left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the last event, in design pixels, y down.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The world point under the pointer on the camera that was hit.</summary>
    public Vector2 WorldPosition { get; internal set; }

    /// <summary>The wheel's turn for scroll events, in design pixels (positive moves content down).</summary>
    public float Scroll { get; internal set; }

    public int Button { get; internal set; }

    /// <summary>The object under the pointer now.</summary>
    public Node? Hit { get; internal set; }

    /// <summary>The object that took the press.</summary>
    public Node? Pressed { get; internal set; }

    public bool IsDragging { get; internal set; }
}
