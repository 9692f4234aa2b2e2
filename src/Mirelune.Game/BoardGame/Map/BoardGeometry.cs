using System.Numerics;

namespace Mirelune.Game.BoardGame.Map;

/// <summary>
/// Where the squares stand, in world units at map scale 1: a diamond with square 0 at the bottom
/// (28, 0), 8 on the left, 16 at the top and 24 on the right, each step 3.5 across and 2 up or
/// down, and the enemy's own square in its middle.
/// </summary>
public static class BoardGeometry
{
    public const float PIXELS_PER_UNIT = 100f;

    public static readonly Vector3 ENEMY_BOARD = new(28, 16, 0);

    public static Vector3 Floor(int i) => i switch
    {
        < 8 => new Vector3(28 - (3.5f * i), 2 * i, 0),
        < 16 => new Vector3(3.5f * (i - 8), 2 * i, 0),
        < 24 => new Vector3(28 + (3.5f * (i - 16)), 32 - (2 * (i - 16)), 0),
        _ => new Vector3(56 - (3.5f * (i - 24)), 32 - (2 * (i - 16)), 0),
    };

    /// <summary>On the two far sides of the ring a piece faces the other way.</summary>
    public static bool FacesBack(int i) => i is >= 8 and <= 23;

    /// <summary>A world point as pixels on the board's own layer.</summary>
    public static Vector3 Pixels(Vector3 world) => world * PIXELS_PER_UNIT;
}
