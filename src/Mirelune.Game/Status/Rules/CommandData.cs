/*
 * Builds, once, when the type is first used, the lookup from command id to grade to changes that
 * CommandHelper reads for every roll and preview. The graded commands are written out in one array
 * and those with a single row in another, and Build spreads the latter over the four grades and
 * groups everything by command. Both arrays must stay above INFO, because static fields initialise
 * in the order they are written and Build would otherwise read null. A command listed in neither
 * array, such as SLEEP or DELIVERY, makes CommandHelper throw KeyNotFoundException when its row is
 * asked for.
 */
using static Mirelune.Game.Status.Rules.AchievementLevel;
using static Mirelune.Game.Status.Rules.CommandID;

namespace Mirelune.Game.Status.Rules;

/// <summary>
/// The daily command table: for every command and grade, what it changes. The rows are shared and
/// never change. Commands without a roll have the same row for every grade.
/// </summary>
public static class CommandData
{
    /// <summary>
    /// Columns follow the positional parameters of CommandParams, all of them int, so two swapped
    /// values still compile. ART at GOOD gives condition -1, art 8, stress 1 and acting power -4;
    /// applied twice without a rune bonus that is -2, 16 and 2, while the cost stays -4. Keep the
    /// last column equal within a command, since GetCommandInfo draws a random grade when it is
    /// asked only for the cost.
    /// </summary>
    private static readonly (string Command, string Grade, CommandParams Row)[] _rows =
    [
        //                                    cond  lit  math art  str  gen  charm pat  stress ap
        (LITERATURE, BAD,                 new(-1,   3,   1,   1,   -1,  1,   -1,   -1,  3,     -4)),
        (LITERATURE, NORMAL,              new(-1,   5,   3,   3,   -1,  3,   -1,   -1,  2,     -4)),
        (LITERATURE, GOOD,                new(-1,   8,   6,   6,   -1,  6,   0,    -1,  1,     -4)),
        (LITERATURE, EXCELLENT,           new(0,    8,   6,   6,   0,   6,   0,    0,   0,     -4)),
        (MATH_AND_SCIENCE, BAD,           new(-1,   1,   3,   1,   -2,  1,   -1,   1,   3,     -4)),
        (MATH_AND_SCIENCE, NORMAL,        new(-1,   3,   5,   3,   -2,  3,   -1,   3,   2,     -4)),
        (MATH_AND_SCIENCE, GOOD,          new(-1,   6,   8,   6,   -2,  6,   0,    6,   1,     -4)),
        (MATH_AND_SCIENCE, EXCELLENT,     new(0,    6,   8,   6,   0,   6,   0,    6,   0,     -4)),
        (ART, BAD,                        new(-1,   1,   1,   3,   -1,  1,   -1,   -1,  3,     -4)),
        (ART, NORMAL,                     new(-1,   3,   3,   5,   -1,  3,   -1,   -1,  2,     -4)),
        (ART, GOOD,                       new(-1,   6,   6,   8,   -1,  6,   0,    -1,  1,     -4)),
        (ART, EXCELLENT,                  new(0,    6,   6,   8,   0,   6,   0,    0,   0,     -4)),
        (EXERCISE, BAD,                   new(-2,   -1,  -1,  -1,  3,   1,   -1,   3,   3,     -4)),
        (EXERCISE, NORMAL,                new(-2,   -1,  -1,  -1,  5,   3,   1,    5,   2,     -4)),
        (EXERCISE, GOOD,                  new(-2,   -1,  -1,  -1,  8,   6,   2,    8,   1,     -4)),
        (EXERCISE, EXCELLENT,             new(0,    0,   0,   0,   8,   6,   3,    8,   0,     -4)),
        (HOBBY, BAD,                      new(-2,   -1,  -1,  -1,  -2,  3,   2,    -1,  3,     -4)),
        (HOBBY, NORMAL,                   new(-2,   -1,  -1,  -1,  -2,  5,   4,    -1,  2,     -4)),
        (HOBBY, GOOD,                     new(-2,   -1,  -1,  -1,  -2,  8,   7,    -1,  1,     -4)),
        (HOBBY, EXCELLENT,                new(0,    0,   0,   0,   0,   8,   7,    0,   0,     -4)),
        (FASHION, BAD,                    new(-1,   -1,  -1,  -1,  -1,  1,   3,    -2,  3,     -4)),
        (FASHION, NORMAL,                 new(-1,   -1,  -1,  -1,  -1,  5,   4,    -2,  2,     -4)),
        (FASHION, GOOD,                   new(-1,   -1,  -1,  -1,  -1,  6,   8,    -2,  1,     -4)),
        (FASHION, EXCELLENT,              new(0,    0,   0,   0,   0,   6,   8,    0,   0,     -4)),
        (REST, BAD,                       new(3,    0,   0,   0,   0,   -2,  -1,   -1,  -4,    -4)),
        (REST, NORMAL,                    new(5,    0,   0,   0,   0,   -2,  0,    -1,  -6,    -4)),
        (REST, GOOD,                      new(8,    0,   0,   0,   0,   -2,  0,    -1,  -8,    -4)),
        (REST, EXCELLENT,                 new(8,    0,   0,   0,   0,   0,   0,    0,   -10,   -4)),
        (GOTO_BED, BAD,                   new(3,    0,   0,   0,   0,   0,   0,    0,   -5,    0)),
        (GOTO_BED, NORMAL,                new(5,    0,   0,   0,   0,   0,   0,    0,   -5,    0)),
        (GOTO_BED, GOOD,                  new(8,    0,   0,   0,   0,   0,   0,    0,   -5,    0)),
        (GOTO_BED, EXCELLENT,             new(10,   0,   0,   0,   0,   0,   0,    0,   -5,    0)),
    ];

    /// <summary>
    /// Each row here stands for all four grades, so a command must not also appear among the graded
    /// rows: its grades would then occur twice and Build would throw.
    /// </summary>
    private static readonly (string Command, CommandParams Row)[] _flatRows =
    [
        (GO_OUT,         new(0, 0, 0, 0, 0, 0, 0, 0, 0, -10)),
        (GO_OUT_HOLIDAY, new(0, 0, 0, 0, 0, 0, 0, 0, 0, -5)),
        (ARBEIT,         new(0, 0, 0, 0, 0, 0, 0, 0, 0, -10)),
    ];

    /// <summary>Command id → grade → row.</summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyDictionary<string, CommandParams>> INFO = Build();

    /// <summary>
    /// A failure in here surfaces as a TypeInitializationException at the first use of the table.
    /// </summary>
    private static Dictionary<string, IReadOnlyDictionary<string, CommandParams>> Build()
    {
        // A grade left out here would be missing for the flat commands, and CommandHelper would
        // throw for it.
        var grades = new[] { BAD, NORMAL, GOOD, EXCELLENT };
        // The 3 flat rows become 12, which with the 32 graded rows makes 44 entries for 11
        // commands.
        var all = _rows.Concat(_flatRows.SelectMany(f => grades.Select(g => (f.Command, Grade: g, f.Row))));
        // The inner ToDictionary throws on a repeated grade, so a duplicated row is caught instead
        // of silently winning. The cast is needed because a dictionary's value type is not
        // covariant.
        return all.GroupBy(r => r.Command, StringComparer.Ordinal).ToDictionary(
            g => g.Key,
            g => (IReadOnlyDictionary<string, CommandParams>)g.ToDictionary(r => r.Grade, r => r.Row, StringComparer.Ordinal),
            StringComparer.Ordinal);
    }
}
