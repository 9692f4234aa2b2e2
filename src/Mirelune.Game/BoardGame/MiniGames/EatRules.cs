using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.BoardGame.MiniGames;

/// <summary>
/// The eating game's rules: a tap inside the target zone scores 1, inside its 36-wide centre 2, and
/// the first tap outside ends the game. Each hit speeds the marker up, to five times at most.
/// </summary>
public static class EatRules
{
    public const int TYPE_FAIL = 0;
    public const int TYPE_SUCCESS = 1;
    public const int TYPE_DOUBLE = 2;
    public const int DOUBLE_ZONE_WIDTH = 36;
    public const int MAX_SPEED = 5;
    public const int SUCCESS_REWARD = 5;
    public const int COMBO_ACCOMPLISHMENT = 10;

    /// <summary>The dishes: the key of the name and pictures, and the subject each may feed (the second when the draw is 0.5 or less).</summary>
    public static readonly IReadOnlyList<(string Key, string First, string Second)> Dishes =
    [
        ("hamburg_steak", ParameterID.LITERATURE, ParameterID.ART),
        ("sirloin_steak", ParameterID.MATH_AND_SCIENCE, ParameterID.STRENGTH),
        ("kimchi_fried_rice", ParameterID.CHARM, ParameterID.ART),
        ("salad", ParameterID.GENERAL_KNOWLEDGE, ParameterID.GENERAL_KNOWLEDGE),
    ];

    /// <summary>What a tap at marker place <paramref name="x"/> scores; an edge counts as outside.</summary>
    public static int Judge(float x, float zoneX, float zoneWidth)
    {
        if (!(x > zoneX - (zoneWidth / 2) && x < zoneX + (zoneWidth / 2)))
        {
            return TYPE_FAIL;
        }

        return x > zoneX - (DOUBLE_ZONE_WIDTH / 2f) && x < zoneX + (DOUBLE_ZONE_WIDTH / 2f) ? TYPE_DOUBLE : TYPE_SUCCESS;
    }

    /// <summary>The marker's speed after the score reaches <paramref name="score"/>.</summary>
    public static float Speed(int score) => Math.Clamp(score, 1, MAX_SPEED);

    /// <summary>Item boxes for a final score: one for every two points.</summary>
    public static int Boxes(int score) => Math.Max(0, score) / 2;
}
