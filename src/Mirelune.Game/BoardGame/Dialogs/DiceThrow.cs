namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>What a dice dialog closes with: the HUD's dice index (0 single, 1 double, 2 chosen) and the number.</summary>
public readonly record struct DiceThrow(int diceType, int diceNumber)
{
    public const int TYPE_SINGLE = 0;
    public const int TYPE_DOUBLE = 1;
    public const int TYPE_SELECT = 2;

    /// <summary>
    /// The roulette's target at a gauge position from 0 to 1: the gauge is cut into 6 equal arcs for
    /// a single die and 11 for double dice, and a full gauge reads as an empty one.
    /// </summary>
    public static int RouletteNumber(int type, float frame)
    {
        var f = frame is >= 0 and < 1 ? frame : 0;
        return type == TYPE_SINGLE ? 1 + (int)MathF.Floor(6 * f) : 2 + (int)MathF.Floor(11 * f);
    }

    /// <summary>The analytics value of a confirmed throw.</summary>
    public static string AnalyticsParam(int type) => type switch
    {
        TYPE_SINGLE => "type_one",
        TYPE_SELECT => "type_fixed",
        _ => "type_two",
    };
}
