using System.Numerics;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>The board map's chart: where each of the 32 squares stands on the ring, and which picture shows its kind.</summary>
public static class BoardMapLayout
{
    public const int BOARD_GAP = 70;
    public const int LINE_GAP = 35;
    public const int ENEMY_INDEX = 32;

    /// <summary>Chart pictures by square kind: 0 class, 1 cafeteria, 2 empty (attack), 3 corridor, 4 entry.</summary>
    private static readonly Dictionary<string, int> PictureOfKind = new(StringComparer.Ordinal)
    {
        [BoardMapConst.FLOOR_TYPE_CLASS] = 0,
        [BoardMapConst.FLOOR_TYPE_CAFETERIA] = 1,
        [BoardMapConst.FLOOR_TYPE_ATTECK] = 2,
        [BoardMapConst.FLOOR_TYPE_CORRIDOR] = 3,
        [BoardMapConst.FLOOR_TYPE_ENTRY] = 4,
    };

    public static readonly Vector2 Start = new(-280, -110);

    public static readonly Vector2 EnemyPosition = new(0, 170);

    /// <summary>The chart picture of each square.</summary>
    public static int Picture(int square) => PictureOfKind[BoardMapConst.FLOOR_TYPE_LIST[Wrap(square)]];

    /// <summary>
    /// Square i's place: up the left side from the start, along the top, down the right side and
    /// back along the bottom, 70 apart; the corners are squares 0, 8, 16 and 24.
    /// </summary>
    public static Vector2 Position(int square)
    {
        var i = Wrap(square);
        var side = i / 8;
        var step = i % 8;
        var corner = side switch
        {
            0 => Start,
            1 => Start + new Vector2(0, 8 * BOARD_GAP),
            2 => Start + new Vector2(8 * BOARD_GAP, 8 * BOARD_GAP),
            _ => Start + new Vector2(8 * BOARD_GAP, 0),
        };
        return corner + (Direction(side) * (step * BOARD_GAP));
    }

    /// <summary>The line that joins square i to the next: its place and whether it runs up and down.</summary>
    public static (Vector2 At, bool IsVertical) Line(int square)
    {
        var i = Wrap(square);
        var side = i / 8;
        return (Position(i) + (Direction(side) * LINE_GAP), side is 0 or 2);
    }

    /// <summary>The player's square and the twelve ahead of it, where the numbers 1 to 12 stand.</summary>
    public static IReadOnlyList<Vector2> Reach(int playerSquare) => [.. Enumerable.Range(0, 13).Select(k => Position(playerSquare + k))];

    public static int Wrap(int square) => ((square % BoardMapConst.FLOOR_COUNT) + BoardMapConst.FLOOR_COUNT) % BoardMapConst.FLOOR_COUNT;

    private static Vector2 Direction(int side) => side switch
    {
        0 => Vector2.UnitY,
        1 => Vector2.UnitX,
        2 => -Vector2.UnitY,
        _ => -Vector2.UnitX,
    };
}
