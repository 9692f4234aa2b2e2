namespace Mirelune.Game.Startup.Splash;

/// <summary>The rules of the birthday pickers: the days of each month (February always has 29) and the wrap at either end.</summary>
public static class BirthdayRules
{
    public static int DaysIn(int month) => month switch
    {
        2 => 29,
        4 or 6 or 9 or 11 => 30,
        _ => 31,
    };

    /// <summary>One step of a picker: below the least it gives the most, above the most the least.</summary>
    public static int Step(int value, int delta, int min, int max)
    {
        var next = value + delta;
        return next < min ? max : next > max ? min : next;
    }
}
