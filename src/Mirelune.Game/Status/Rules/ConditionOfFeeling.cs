namespace Mirelune.Game.Status.Rules;

/// <summary>A heroine's mood toward the player, worst first.</summary>
public static class ConditionOfFeeling
{
    public const int TERRIBLE = 0;
    public const int UNLIKEABLE = 1;
    public const int SOSO = 2;
    public const int GOOD_FEELING = 3;
    public const int VERY_GOOD_FEELING = 4;

    private static readonly string[] _names = ["terrible", "unlikeable", "soso", "good_feeling", "very_good_feeling"];

    /// <summary>Hurt feelings decide first; below level 25 she is neutral; then her heartbeat decides.</summary>
    public static int Of(int feelingLevel, int heartbeat, int heartBroken) =>
        heartBroken > 50 ? TERRIBLE
        : heartBroken > 19 ? UNLIKEABLE
        : feelingLevel <= 24 ? SOSO
        : heartbeat > 79 ? VERY_GOOD_FEELING
        : heartbeat > 59 ? GOOD_FEELING
        : SOSO;

    public static string GetTextKey(int type) => "condition_feeling_" + type.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The plain name of a condition, or null for a value that is none.</summary>
    public static string? GetFeelingString(int type) => type is >= 0 and < 5 ? _names[type] : null;
}
