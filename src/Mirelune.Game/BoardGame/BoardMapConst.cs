namespace Mirelune.Game.BoardGame;

/// <summary>The ring of 32 squares and the kind of each.</summary>
public static class BoardMapConst
{
    public const int FLOOR_COUNT = 32;
    public const string FLOOR_TYPE_ENTRY = "entry";
    public const string FLOOR_TYPE_CORRIDOR = "corridor";
    public const string FLOOR_TYPE_CLASS = "class";

    /// <summary>The square where an enemy is attacked.</summary>
    public const string FLOOR_TYPE_ATTECK = "empty";
    public const string FLOOR_TYPE_CAFETERIA = "cafeteria";

    private const string E = FLOOR_TYPE_ENTRY;
    private const string C = FLOOR_TYPE_CLASS;
    private const string R = FLOOR_TYPE_CORRIDOR;
    private const string A = FLOOR_TYPE_ATTECK;
    private const string F = FLOOR_TYPE_CAFETERIA;

    /// <summary>Square 0 is the start; every odd square a classroom; drops and the rival stand on corridors.</summary>
    public static readonly IReadOnlyList<string> FLOOR_TYPE_LIST =
    [
        E, C, R, C, A, C, R, C,
        F, C, R, C, A, C, R, C,
        A, C, R, C, A, C, R, C,
        F, C, R, C, A, C, R, C,
    ];
}
