using Mirelune.Game.Framework.Util;
using SkiaSharp;

namespace Mirelune.Game.MyStatus;

/// <summary>
/// The numbers behind the biorhythm graph: four curves over the days of the game month, where each
/// point sits on screen, and the grade of a value.
/// </summary>
public static class BiorhythmGraph
{
    public const int Points = 32;
    public const float LINE_HEIGHT_RANGE = 1.825f;
    public const float PointGap = 0.22065f;
    public const float FirstX = -3.42f;

    /// <summary>The four curves: their periods in days and their colours from the first point to the last.</summary>
    public static readonly IReadOnlyList<(string Type, int Period, SKColor From, SKColor To)> Curves =
    [
        (Status.Rules.BiorhythmType.PHYSICAL, 23, new SKColor(255, 255, 255), new SKColor(255, 0, 0)),
        (Status.Rules.BiorhythmType.EMOTIONAL, 28, new SKColor(0, 255, 255), new SKColor(0, 0, 255)),
        (Status.Rules.BiorhythmType.INTELLECTUAL, 33, new SKColor(255, 235, 4), new SKColor(0, 255, 0)),
        (Status.Rules.BiorhythmType.AESTHETIC, 43, new SKColor(192, 192, 192), new SKColor(238, 130, 238)),
    ];

    /// <summary>The values of each curve for days 1 to 32 from the month's start; null on the birthday itself, where nothing is drawn.</summary>
    public static float[][]? Values(DateTime birthday, DateTime monthStart, DateTime deviceToday)
    {
        if (birthday.Date == deviceToday.Date)
        {
            return null;
        }

        var d = (monthStart.Date - birthday.Date).Days;
        return [.. Curves.Select(c => Enumerable.Range(0, Points).Select(k => BiorhythmUtils.CalcBiorhythm(c.Period, d + k)).ToArray())];
    }

    /// <summary>
    /// The point that holds a day's values: point 0 is the first of the month. The marker stops here,
    /// so its icons grade the same values that the day's lunch and messages go by.
    /// </summary>
    public static int DayPoint(int dayOfMonth) => dayOfMonth - 1;

    /// <summary>Point k's x in world units.</summary>
    public static float X(int k) => (k * PointGap) + FirstX;

    /// <summary>A value from -1 to 1 as a whole percent from 0 to 100.</summary>
    public static int GetPercentage(float min, float max, float value) => (int)MathF.Round((value - min) / (max - min) * 100f, MidpointRounding.AwayFromZero);

    /// <summary>The icon a value's percent shows, 0 (low) to 4 (high).</summary>
    public static int Grade(float value) => GetPercentage(-100, 100, value * 100) switch
    {
        >= 90 => 4,
        >= 60 => 3,
        >= 30 => 2,
        >= 20 => 1,
        _ => 0,
    };
}
