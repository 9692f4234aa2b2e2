using System.Numerics;

namespace Mirelune.Engine.Puppets;

/// <summary>A named polygon in the rest model space that moves with one part (a head, a hand).</summary>
public sealed record PuppetHitArea(string Name, int Part, Vector2[] Polygon)
{
    /// <summary>Even-odd test of a point in the part's rest space.</summary>
    public bool Contains(Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = Polygon.Length - 1; i < Polygon.Length; j = i++)
        {
            var a = Polygon[i];
            var b = Polygon[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < ((b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y)) + a.X)
            {
                inside = !inside;
            }
        }

        return inside;
    }
}
