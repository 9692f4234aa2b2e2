namespace Mirelune.Game.BoardGame;

/// <summary>The dice kinds, the chances and the six dice levels.</summary>
public static class DiceConst
{
    public const string TYPE_SINGLE = "single";
    public const string TYPE_DOUBLE = "double";
    public const string TYPE_SELECT = "select";
    public const int MAX_LEVEL = 5;
    public const int INIT_PROBABILITY = 30;
    public const int MAX_PROBABILITY = 100;

    /// <summary>Level 0 is the start; a row's price and chance are those of the upgrade that reaches it.</summary>
    public static readonly IReadOnlyList<DiceInfo> LEVEL_INFO =
    [
        //  lv  price  chance  np/square  one  two  select
        new(0, 0, 100, 1, 7, 13, 50),
        new(1, 100, 100, 2, 7, 13, 48),
        new(2, 250, 70, 2, 6, 11, 46),
        new(3, 500, 50, 3, 6, 11, 44),
        new(4, 1000, 25, 3, 5, 9, 42),
        new(5, 2000, 5, 4, 5, 9, 40),
    ];

    /// <summary>The row of a level, anything outside 0 to 5 brought inside.</summary>
    public static DiceInfo Level(int level) => LEVEL_INFO[Math.Clamp(level, 0, MAX_LEVEL)];
}
