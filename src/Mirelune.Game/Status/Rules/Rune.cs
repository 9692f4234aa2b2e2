namespace Mirelune.Game.Status.Rules;

/// <summary>
/// The eight runes: where each one's level sits in the saved record. Rune 1001 speeds up every
/// subject, 1002 to 1008 one subject each; 1005 to 1007 also shorten the acting-power recharge and
/// 1008 lowers the Mire cost of a date.
/// </summary>
public sealed record Rune(int Id, Func<PlayerStatusInfo, int> GetLevel, Action<PlayerStatusInfo, int> SetLevel)
{
    public const int ALL_SUBJECTS = 1001;

    /// <summary>A rune level that means the rune is not owned.</summary>
    public const int NOT_OWNED = -1;

    public const int MAX_LEVEL = 10;

    public static readonly IReadOnlyList<Rune> All =
    [
        new(1001, p => p.RecordBookRune, (p, v) => p.RecordBookRune = v),
        new(1002, p => p.NovelPrizeInLiteratureRune, (p, v) => p.NovelPrizeInLiteratureRune = v),
        new(1003, p => p.ErlenmeyerFlaskRune, (p, v) => p.ErlenmeyerFlaskRune = v),
        new(1004, p => p.BramaroRune, (p, v) => p.BramaroRune = v),
        new(1005, p => p.TorchRune, (p, v) => p.TorchRune = v),
        new(1006, p => p.QuizBellRune, (p, v) => p.QuizBellRune = v),
        new(1007, p => p.HauteCoutreRune, (p, v) => p.HauteCoutreRune = v),
        new(1008, p => p.AnguishAndPatienceRune, (p, v) => p.AnguishAndPatienceRune = v),
    ];

    /// <summary>The owned level of a rune; -1 when not owned or for an id that is no rune.</summary>
    public static int GetRuneLevel(PlayerStatusInfo player, int runeId) =>
        All.FirstOrDefault(r => r.Id == runeId) is { } rune ? rune.GetLevel(player) : NOT_OWNED;

    /// <summary>Stores a rune's level; an id that is no rune changes nothing.</summary>
    public static void SetRuneLevel(PlayerStatusInfo player, int runeId, int level)
    {
        if (All.FirstOrDefault(r => r.Id == runeId) is { } rune)
        {
            rune.SetLevel(player, level);
        }
    }
}
