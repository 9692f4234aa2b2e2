using Mirelune.Engine.Timing;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Phone;

/// <summary>How likely and how soon a character answers on the phone.</summary>
public static class MessageRules
{
    /// <summary>Delay of a character who is not one of the cast, or of a heroine the player has not met.</summary>
    public const int OTHER_DELAY = 5;

    /// <summary>0.5 for anyone but the cast; 0.8 for a heroine, and 1 once her feeling is at its peak (no gradual rise).</summary>
    public static float ReceiveProbability(string? targetId, int feelingLevel) =>
        CharacterID.IsNPCID(targetId) ? 0.5f : 0.8f + (0.2f * (feelingLevel / HeroineLevels.FEELING_LEVEL_MAX));

    /// <summary>
    /// Whether a message goes, given its chance and a draw from 0 to 1. The draw can come out at 1
    /// itself, so a certain message (her fondest, or her answer to a cancelled date) goes whatever it is.
    /// </summary>
    public static bool Sends(float probability, float draw) => probability >= 1 || probability > draw;

    /// <summary>Seconds before a connected heroine's message arrives: slower at night, quicker the more she likes the player.</summary>
    public static int Delay(int dayPhase, int feelingLevel, GameRandom random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var delay = 10 + (dayPhase == Flow.Calendar.DayPhase.PHASE_EVENING ? random.Inclusive(2, 4) : 0);
        return delay + HeroineStatusHelper.GetFeelingPhase(feelingLevel) switch
        {
            0 => 4,
            1 => 2,
            2 => -6,
            _ => -8,
        };
    }
}
