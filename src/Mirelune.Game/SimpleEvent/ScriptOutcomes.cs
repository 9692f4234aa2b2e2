using System.Globalization;
using Mirelune.Game.Dates;
using Mirelune.Game.Flow;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.SimpleEvent;

/// <summary>What a simple event's commands change in the game: a heroine's feelings and appointments, the player's health.</summary>
public static class ScriptOutcomes
{
    /// <summary>
    /// Applies an action code to the heroine once. Calling off, bailing, cheating or leaving early
    /// also removes her appointment, without applying the code a second time.
    /// </summary>
    public static void ToHeroine(string heroineId, object? param)
    {
        if (heroineId.Length == 0 || Code(param) is not { } code || HeroineStatusManager.Instance.GetHeroineInfo(heroineId) is null)
        {
            return;
        }

        HeroineStatusManager.Instance.UpdateByActionType(heroineId, code);
        if (code is >= ActionToHeroine.CANCEL_DATE and <= ActionToHeroine.LEAVE_WITH_DATING_NOT_DONE)
        {
            DateManager.Instance.CancelSchedule(heroineId, -1);
        }

        PhaseGains.Keep();
    }

    public static void UpdateHealthState(object? param)
    {
        if (param is not IReadOnlyDictionary<string, int> values)
        {
            return;
        }

        var stress = values.GetValueOrDefault(ParameterID.STRESS);
        var condition = values.GetValueOrDefault(ParameterID.CONDITION);
        if (stress != 0 || condition != 0)
        {
            PlayerStatusManager.Instance.UpdateHealthState(stress, condition);
            PhaseGains.Keep();
        }
    }

    private static int? Code(object? param) =>
        param switch
        {
            int code => code,
            string text when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var code) => code,
            _ => null,
        };
}
