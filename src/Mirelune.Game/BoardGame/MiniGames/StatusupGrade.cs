using SkiaSharp;

namespace Mirelune.Game.BoardGame.MiniGames;

/// <summary>One grade of the status-up gauge: the level it starts at, the experience it gives, and how it is shown.</summary>
public sealed record StatusupGrade(string Result, float From, int Exp, string Sound, int FigureFrame, SKColor Color, string Suffix)
{
    /// <summary>The grades from the lowest, each holding from its level up to the next one's.</summary>
    public static readonly IReadOnlyList<StatusupGrade> All =
    [
        //   result       from   exp  sound          frames  colour                 suffix
        new("bad",        0f,    2,   "effect00021", 2,      new(190, 184, 204),    " BAD"),
        new("normal",     0.5f,  4,   "effect00022", 4,      SKColors.White,        " NORMAL"),
        new("good",       0.75f, 6,   "effect00024", 6,      new(173, 255, 47),     " GOOD"),
        new("excellent",  0.94f, 10,  "effect00023", 8,      new(255, 255, 0),      " EXCELLENT"),
    ];

    /// <summary>The grade of a gauge level from 0 to 1; a level exactly on a border takes the higher grade.</summary>
    public static StatusupGrade Of(float level) => All.Last(g => level >= g.From || g == All[0]);
}
