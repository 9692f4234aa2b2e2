using System.Globalization;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>One stake of the statue's lottery: night points for a chance, in percent, at the heroine's cafe costume.</summary>
public readonly record struct SelectButtonInfo(int np, float probability)
{
    /// <summary>The chance as its button shows it, in its shortest form: "0.01", "1", "100".</summary>
    public string ChanceText => probability.ToString("0.##", CultureInfo.InvariantCulture);
}

/// <summary>The stone statue's costume lottery: the nine stakes, the costume of each heroine, and the draw.</summary>
public static class CostumeLottery
{
    public const int USE_MIRE = 100;

    public static readonly IReadOnlyList<SelectButtonInfo> Stakes =
    [
        //  night points  chance in percent
        new(100, 0.01f),
        new(500, 0.05f),
        new(1000, 0.1f),
        new(2000, 0.5f),
        new(4000, 1),
        new(8000, 2),
        new(10000, 4),
        new(20000, 8),
        new(250000, 100),
    ];

    /// <summary>The cafe costume of a heroine; 0 for anyone else.</summary>
    public static int CostumeOf(string? heroineId) => heroineId switch
    {
        "01" => 136,
        "02" => 137,
        "03" => 138,
        _ => 0,
    };

    /// <summary>A wish wins when its chance is greater than a draw in [0, 100), so each stake wins with exactly its chance.</summary>
    public static bool IsWin(SelectButtonInfo stake, float draw) => stake.probability > draw;

    /// <summary>The place of stake button i: two columns, and the last of an odd count centred below them.</summary>
    public static (float X, float Y) ButtonPosition(int i, int count)
    {
        var y = -50 - (92 * (i / 2));
        return count % 2 == 1 && i == count - 1 ? (0, y) : (i % 2 == 0 ? -160 : 160, y);
    }
}
