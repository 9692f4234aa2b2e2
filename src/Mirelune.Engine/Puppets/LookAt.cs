using System.Numerics;

namespace Mirelune.Engine.Puppets;

/// <summary>
/// Eases the head, eyes and body towards a target. The target runs from -1 to 1 on each axis
/// (y up); without a target the puppet eases back to looking ahead.
/// </summary>
public sealed class LookAt
{
    private Vector2 _current;

    /// <summary>Seconds for most of the way to the target.</summary>
    public float Smoothing { get; set; } = 0.15f;

    public Vector2? Target { get; set; }

    public Vector2 Current => _current;

    public void Update(float dt, LookRule[] rules, float[] values)
    {
        var target = Target is { } t ? Vector2.Clamp(t, -Vector2.One, Vector2.One) : Vector2.Zero;
        var k = Smoothing > 0f ? 1f - MathF.Exp(-dt / Smoothing) : 1f;
        _current += (target - _current) * k;
        foreach (var r in rules)
        {
            values[r.Parameter] += (r.Vertical ? _current.Y : _current.X) * r.Factor;
        }
    }
}
