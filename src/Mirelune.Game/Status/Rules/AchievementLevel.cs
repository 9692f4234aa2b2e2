namespace Mirelune.Game.Status.Rules;

/// <summary>The grades a daily command can reach, worst first.</summary>
public static class AchievementLevel
{
    public const string BAD = "bad";
    public const string NORMAL = "normal";
    public const string GOOD = "good";
    public const string EXCELLENT = "excellent";

    /// <summary>1 bad, 2 normal, 3 good, 4 excellent; any other number is normal.</summary>
    public static string GetAchievementLevelByEventResult(int result) =>
        result switch
        {
            1 => BAD,
            3 => GOOD,
            4 => EXCELLENT,
            _ => NORMAL,
        };
}
