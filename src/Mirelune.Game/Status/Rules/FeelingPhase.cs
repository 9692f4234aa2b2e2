namespace Mirelune.Game.Status.Rules;

/// <summary>How far a heroine's feeling has grown; events are filed by it.</summary>
public static class FeelingPhase
{
    public const int NOT_INTEREST = 0;
    public const int INTEREST = 1;
    public const int LIKEABLE = 2;
    public const int LOVE = 3;

    public static int Of(int feelingLevel) =>
        feelingLevel switch
        {
            <= 13 => NOT_INTEREST,
            <= 25 => INTEREST,
            <= 32 => LIKEABLE,
            _ => LOVE,
        };

    /// <summary>The coarser three steps some lines are chosen by.</summary>
    public static int ThreeStepOf(int feelingLevel) =>
        feelingLevel switch
        {
            <= 20 => 0,
            <= 32 => 1,
            _ => 2,
        };

    public static string GetTextKey(int type) => "feeling_phase_" + type.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
