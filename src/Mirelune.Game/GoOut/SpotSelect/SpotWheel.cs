using System.Numerics;

namespace Mirelune.Game.GoOut.SpotSelect;

/// <summary>
/// Where a spot stands on the weekend wheel by its angle: 90 degrees is the front, largest and
/// clearest; 270 the back, smallest and faintest. A swipe turns the wheel once it passes ten pixels.
/// </summary>
public static class SpotWheel
{
    public const float RADIUS_X = 150;
    public const float RADIUS_Y = -100;
    public const float MOVE_X_MIN = 10;
    public static readonly Vector2 Centre = new(0, 90);

    /// <summary>The position, scale and alpha of a spot at <paramref name="degree"/>.</summary>
    public static (Vector2 Position, float Scale, float Alpha) Place(float degree)
    {
        var radians = degree * MathF.PI / 180f;
        var (s, c) = MathF.SinCos(radians);
        return (new Vector2(Centre.X + (RADIUS_X * c), Centre.Y + (RADIUS_Y * s)), 1 + (0.2f * s), 1 - (0.3f * (1 - s)));
    }

    /// <summary>The angle of spot <paramref name="index"/> of <paramref name="count"/> when the wheel is at rest with the first in front.</summary>
    public static float StartDegree(int index, int count) => (360f / count * index) + 90;

    /// <summary>-1 turns left, +1 right, 0 leaves the wheel for a horizontal move of <paramref name="dx"/> pixels.</summary>
    public static int Swipe(float dx) => dx < -MOVE_X_MIN ? -1 : dx > MOVE_X_MIN ? 1 : 0;

    /// <summary>The focus after a turn: left goes back one, right on one, wrapping round.</summary>
    public static int Turn(int focused, int direction, int count) => ((focused + direction) % count + count) % count;
}
